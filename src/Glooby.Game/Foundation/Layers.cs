namespace Glooby.Game.Foundation;

/// <summary>
/// The layer table by name, filled from <see cref="Layer"/>: some rules and camera masks name their
/// layers instead of numbering them.
/// </summary>
public static class Layers
{
    private static readonly Dictionary<string, int> byName = new(StringComparer.Ordinal);
    private static readonly Dictionary<int, string> byNumber = [];

    static Layers()
    {
        foreach (var layer in Enum.GetValues<Layer>())
        {
            byName[layer.ToString()] = (int)layer;
            byNumber[(int)layer] = layer.ToString();
        }
    }

    /// <summary>The layer number for a name, or -1 for a name the table does not hold.</summary>
    public static int NameToLayer(string? name) => name is not null && byName.TryGetValue(name, out var n) ? n : -1;

    /// <summary>The name of a layer number, or an empty text for an unnamed layer.</summary>
    public static string LayerToName(int layer) => byNumber.TryGetValue(layer, out var name) ? name : "";

}
