using System.Globalization;
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Assets;

namespace Glooby.Game.Foundation.Util;

/// <summary>
/// Helpers every part of the game leans on: cached vectors, the screen size, layers and children, the
/// cell parsers of the design tables and a weighted pick.
/// </summary>
public static class CoreUtil
{
    public delegate float GetItemWeight<in T>(T item);

    /// <summary>The logical screen, read once: later changes of the screen size are not followed.</summary>
    public static readonly int ScreenWidth = ScreenInfo.Portrait.Width;
    public static readonly int ScreenHeight = ScreenInfo.Portrait.Height;

    public static readonly Vector3 V3Zero = Vector3.Zero;
    public static readonly Vector3 V3Half = new(0.5f, 0.5f, 0.5f);
    public static readonly Vector3 V3One = Vector3.One;
    public static readonly Vector3 V3Up = Vector3.UnitY;
    public static readonly Vector3 V3Right = Vector3.UnitX;
    public static readonly Vector3 V3Forward = Vector3.UnitZ;
    public static readonly Vector2 V2Zero = Vector2.Zero;
    public static readonly Vector2 V2One = Vector2.One;
    public static readonly Vector2 V2Half = new(0.5f, 0.5f);
    public static readonly Quaternion QIdentity = Quaternion.Identity;

    /// <summary>Sets the layer of the object and of everything below it, depth first in child order.</summary>
    public static void SetLayerRecursive(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children) SetLayerRecursive(child.Object, layer);
    }

    public static void SetLayerRecursive(SceneObject obj, string layerName)
    {
        obj.Layer = Layers.NameToLayer(layerName);
        foreach (var child in obj.Transform.Children) SetLayerRecursive(child.Object, layerName);
    }

    /// <summary>Destroys every child of the container: at once, or at the end of the frame.</summary>
    public static void ClearChildObjects(Transform container, bool immediate)
    {
        var world = container.Object.World;
        foreach (var child in container.Children.ToArray())
        {
            if (world is null) child.SetParent(null, keepWorldPose: false); // a detached tree: just let it go
            else if (immediate) world.DestroyImmediate(child.Object);
            else world.Destroy(child.Object);
        }
    }

    /// <summary>Starts a helper that releases what nothing uses any more (after a language change).</summary>
    public static void UnloadUnusedAssets(World world)
    {
        var helper = world.Create("UnloadUnusedAssetsHelper").AddComponent<UnloadUnusedAssetsHelper>();
        helper.Run();
    }

    public static int ParseInt(string? text)
    {
        if (text is not null && int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v)) return v;
        throw Failure(text, "int");
    }

    public static long ParseLong(string? text)
    {
        if (text is not null && long.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var v)) return v;
        throw Failure(text, "long");
    }

    /// <summary>Invariant, with thousands separators ignored wherever they stand: "1,5" reads as 15.</summary>
    public static float ParseFloat(string? text)
    {
        const NumberStyles style = NumberStyles.Float | NumberStyles.AllowThousands;
        if (text is not null && float.TryParse(text, style, CultureInfo.InvariantCulture, out var v)) return v;
        throw Failure(text, "float");
    }

    /// <summary>True or False in any case; digits and other words fail.</summary>
    public static bool ParseBool(string? text)
    {
        if (text is not null && bool.TryParse(text.Trim(), out var v)) return v;
        throw Failure(text, "bool");
    }

    public static T ParseEnum<T>(string? text) where T : struct, Enum
    {
        if (TryMatchEnum<T>(text, ignoreCase: true, out var v)) return v;
        // The message has no closing quote after the text; tables' error reports match it as it stands.
        throw new FormatException("Could not parse '" + text + " into " + typeof(T).FullName);
    }

    /// <summary>Never throws: a failure logs (unless silent) and gives the zero value.</summary>
    public static T TryParseEnum<T>(string? text, bool ignoreCase, bool silent) where T : struct, Enum
    {
        if (TryMatchEnum<T>(text, ignoreCase, out var v)) return v;
        if (!silent) Log.Error(string.Format(CultureInfo.InvariantCulture, "Failed to parse enum '{0}' of type {1}", text, typeof(T).FullName));
        return default;
    }

    private static bool TryMatchEnum<T>(string? text, bool ignoreCase, out T value) where T : struct, Enum
    {
        value = default;
        if (text is null) return false;
        var trimmed = text.Trim();
        if (trimmed.Length == 0) return false;
        return Enum.TryParse(trimmed, ignoreCase, out value);
    }

    private static FormatException Failure(string? text, string type) => new("Could not parse '" + text + "' into " + type + ".");

    /// <summary>One item with a chance proportional to its weight; weights of 0 or less never win.</summary>
    public static T? GetWeightedRandom<T>(IEnumerable<T> list, GetItemWeight<T> getItemWeight, GameRandom random) where T : class
    {
        float sum = 0f;
        foreach (var item in list)
        {
            float w = getItemWeight(item);
            if (w > 0f) sum += w;
        }
        if (!(sum > 0f)) return null;
        float r = random.Value;
        float total = 0f;
        foreach (var item in list)
        {
            float w = getItemWeight(item);
            if (!(w > 0f)) continue;
            total += w;
            if (sum * r <= total) return item;
        }
        return null;
    }

    public static T Last<T>(T[] array) => array[^1];

    /// <summary>Where <paramref name="current"/> sits between the bounds, not clamped.</summary>
    public static float GetNormalizedValue(float current, float min, float max) => (current - min) / (max - min);

    /// <summary>Marks a place where a table may lack a field; checks nothing.</summary>
    public static void AssertMissingField(string id, object? obj) { }
}
