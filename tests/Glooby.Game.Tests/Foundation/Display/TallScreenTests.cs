/*
 * Checks how a stretched panel is padded on a tall portrait screen and which positions then count
 * as safe. Each test builds a canvas through the Panel helper, runs one frame so that the
 * component can act, and reads the resulting layout. The decision that a screen is tall is static
 * and outlives a world, so it is reset before and after each test.
 */
using System.Numerics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Display;

namespace Glooby.Game.Tests.Foundation.Display;

public sealed class TallScreenTests : IDisposable
{
    public TallScreenTests() => iPhoneXCompliance.ResetForTests();

    public void Dispose() => iPhoneXCompliance.ResetForTests();

    private static (UIRect Panel, Canvas Canvas) Panel(int width, int height)
    {
        // The world gets its own screen here, so the size under test must be known before the
        // canvas and panel are laid out.
        var world = new World(new WorldOptions { Screen = new ScreenInfo(width, height, 320f) });
        var canvas = Canvas.Create("Screens");
        var panel = new SceneObject("Panel").With<UIRect>(r => r.Stretch()).With<iPhoneXCompliance>();
        canvas.Object.Add(panel);
        world.Add(canvas.Object);
        new HeadlessHost(world).Frame();
        return (panel.GetComponent<UIRect>()!, canvas);
    }

    [Fact]
    public void Our_sixteen_by_nine_screen_is_not_tall_and_nothing_moves()
    {
        var (panel, canvas) = Panel(1080, 1920);
        Assert.Equal(canvas.Size, panel.Size);
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
        // Even the very corner passes, because no margins apply while the screen is not tall.
        Assert.True(iPhoneXCompliance.IsPosInSafeZone(Vector2.Zero));
    }

    [Fact]
    public void A_tall_portrait_screen_loses_eighty_at_the_top_and_fifty_at_the_bottom()
    {
        var (panel, canvas) = Panel(1080, 2160);
        Assert.Equal(new Vector2(1080, 2160), canvas.Size);
        Assert.Equal(new Vector2(1080, 2160 - 130), panel.Size);
        // Taking 80 from the top and 50 from the bottom moves the centre by (50 - 80) / 2 = -15.
        Assert.Equal(new Vector2(0, -15), panel.AnchoredPosition);
        Assert.Equal(0f, canvas.MatchWidthOrHeight);
        Assert.Equal(new Vector2(1080, 1920), canvas.ReferenceResolution);

        Assert.True(iPhoneXCompliance.IsPosInSafeZone(new Vector2(540, 1080)));
        Assert.False(iPhoneXCompliance.IsPosInSafeZone(new Vector2(540, 80)));    // under 4 % of the height
        // The margin is 86.4 pixels at the top end too, so 2090 lies beyond 2160 - 86.4 = 2073.6.
        Assert.False(iPhoneXCompliance.IsPosInSafeZone(new Vector2(540, 2090)));
        Assert.False(iPhoneXCompliance.IsPosInSafeZone(new Vector2(30, 1080)));   // under 3.6 % of the width
        Assert.True(iPhoneXCompliance.IsPosInSafeZone(new Vector2(50, 1080)));

        // The first panel decided for the whole run: a later one pads even on a screen that is not tall.
        var (later, _) = Panel(1080, 1920);
        Assert.Equal(new Vector2(0, -15), later.AnchoredPosition);
    }
}
