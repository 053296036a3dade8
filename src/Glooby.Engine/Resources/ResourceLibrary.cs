using Glooby.Engine.Diagnostics;

namespace Glooby.Engine.Resources;

/// <summary>
/// Everything the game loads by path: texts (tables), templates, materials, settings, atlases. Content
/// registers them at start-up, made on first use. A miss returns nothing and never throws.
/// </summary>
public static class ResourceLibrary
{
    private static readonly Dictionary<string, Lazy<object?>> items = new(StringComparer.Ordinal);
    private static readonly object gate = new();

    public static void Register(string path, object value)
    {
        lock (gate) items[path] = new Lazy<object?>(value);
    }

    public static void Register(string path, Func<object?> make)
    {
        lock (gate) items[path] = new Lazy<object?>(make, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public static bool Has(string path) { lock (gate) return items.ContainsKey(path); }

    public static IEnumerable<string> Paths { get { lock (gate) return [.. items.Keys]; } }

    /// <summary>The resource at a path if it is of the asked type; otherwise nothing.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (string.IsNullOrEmpty(path)) return null;
        Lazy<object?>? entry;
        lock (gate) items.TryGetValue(path, out entry);
        if (entry is null) return null;
        try { return entry.Value as T; }
        catch (Exception e)
        {
            Log.Exception(e, $"loading '{path}'");
            return null;
        }
    }

    /// <summary>A text resource (a table, a settings file).</summary>
    public static string? LoadText(string path) => Load<string>(path);

    /// <summary>Starts a load that completes no earlier than the next frame.</summary>
    public static ResourceRequest<T> LoadAsync<T>(Scenes.World world, string path) where T : class =>
        new(world.Time.FrameCount, () => Load<T>(path));

    /// <summary>Forgets everything: only for tests that build their own library.</summary>
    public static void Clear() { lock (gate) items.Clear(); }
}
