using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Assets;

/// <summary>
/// Sprites of the game's one atlas by name, looked up once. Clearing forgets only the cache's own
/// handles: the sprites are the atlas's, and widgets that took one before keep showing it.
/// </summary>
public static class SpriteManager
{
    public const string AtlasPath = "Sprites/ATL_Sprites";

    private static readonly Dictionary<string, Sprite> spriteDatabase = new(StringComparer.Ordinal);

    public static void Init() => Clear();

    public static void Clear() => spriteDatabase.Clear();

    public static Sprite? GetSprite(string name)
    {
        if (spriteDatabase.TryGetValue(name, out var cached)) return cached;
        var atlas = ResourceLibrary.Load<SpriteAtlas>(AtlasPath);
        var sprite = atlas is not null && atlas.Has(name) ? atlas.Get(name) : null;
        if (sprite is null)
        {
            Log.Error("No sprite found with name " + name);
            return null;
        }
        Log.Info("Sprite found with name " + name);
        spriteDatabase[name] = sprite;
        return sprite;
    }
}
