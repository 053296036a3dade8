/*
 * Answers from a dictionary keyed by exact path and turns to ResourceLibrary only on a miss.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;

namespace Glooby.Game.Foundation.Assets;

/// <summary>Materials by resource path, cached after the first load. Materials are shared: clearing never destroys them.</summary>
public static class MaterialManager
{
    private static readonly Dictionary<string, Material> materialDatabase = new(StringComparer.Ordinal);

    public static void Init() => Clear();

    /// <summary>
    /// Callers keep the materials they hold; the next request for a path goes back to
    /// ResourceLibrary.
    /// </summary>
    public static void Clear() => materialDatabase.Clear();

    public static Material? GetMaterial(string path)
    {
        if (materialDatabase.TryGetValue(path, out var cached)) return cached;
        var material = ResourceLibrary.Load<Material>(path);
        if (material is null)
        {
            // A miss is not remembered, so repeated requests for a bad path load and log each
            // time.
            Log.Error("No material found at path: " + path);
            return null;
        }
        materialDatabase[path] = material;
        return material;
    }
}
