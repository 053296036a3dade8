using Glooby.Engine.Diagnostics;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.UI;

/// <summary>Sprites by name, all on one texture, so a screen's widgets share one material.</summary>
public sealed class SpriteAtlas(string name, Texture texture, IReadOnlyDictionary<string, Sprite> sprites)
{
    private readonly HashSet<string> reported = [];

    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public IEnumerable<string> Names => sprites.Keys;
    public int Count => sprites.Count;

    public bool Has(string sprite) => sprites.ContainsKey(sprite);

    /// <summary>The sprite of that name; a miss is logged once and gives nothing.</summary>
    public Sprite? Get(string sprite)
    {
        if (sprites.TryGetValue(sprite, out var s)) return s;
        lock (reported)
            if (reported.Add(sprite)) Log.Warning($"Atlas '{Name}' has no sprite '{sprite}'.");
        return null;
    }

    public Sprite? this[string sprite] => Get(sprite);
}
