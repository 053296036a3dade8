/*
 * Checks the cache in SpriteManager through its log: a real lookup writes one message and a cached
 * answer writes none, so counting messages tells the two apart.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.Assets;

[Collection(SharedLogCollection.Name)]
public sealed class SpriteCacheTests
{
    [Fact]
    public void A_sprite_is_found_once_a_miss_every_time_and_clearing_leaves_held_sprites_whole()
    {
        var texture = new Texture("ATL_Test", 64, 64, Enumerable.Repeat((byte)200, 64 * 64 * 4).ToArray());
        var coin = new Sprite("Coin", texture, new Rect(0, 0, 32, 32));
        // Registered before Init, so the atlas is there when the manager comes to load it.
        ResourceLibrary.Register(SpriteManager.AtlasPath, new SpriteAtlas("ATL_Test", texture, new Dictionary<string, Sprite> { ["Coin"] = coin }));
        SpriteManager.Init();
        using var log = Log.Capture();

        Assert.Same(coin, SpriteManager.GetSprite("Coin"));
        Assert.Same(coin, SpriteManager.GetSprite("Coin"));
        Assert.Equal(["Sprite found with name Coin"], log.Messages);

        log.Clear();
        Assert.Null(SpriteManager.GetSprite("Gem"));
        Assert.Null(SpriteManager.GetSprite("Gem"));
        // Two calls give two messages: a miss is not remembered, unlike the hit above.
        Assert.Equal(["No sprite found with name Gem", "No sprite found with name Gem"], log.Messages);

        var held = SpriteManager.GetSprite("Coin")!;
        SpriteManager.Clear();
        Assert.Same(texture, held.Texture);
        // The texture was filled with 200 throughout, so pixels released or wiped by Clear would
        // show up here.
        Assert.All(held.Texture.Pixels, b => Assert.Equal(200, b));
        log.Clear();
        Assert.Same(coin, SpriteManager.GetSprite("Coin")); // looked up afresh
        Assert.Equal(["Sprite found with name Coin"], log.Messages);
    }
}
