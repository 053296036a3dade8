using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Overlays;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Screens.Minigames;

/// <summary>The round's full-screen flash (a token rush starting or ending, a death): at its brightest at once, then fading straight out.</summary>
public static class ScreenFlash
{
    public const float Strength = 0.85f;

    public static UIScreenFlash Build(SceneObject parent)
    {
        var layer = UIKit.Fill("ScreenFlash", parent);
        // The veil sits on a child, so the flash switches it off between flashes while it keeps running.
        var veil = UIKit.Fill("Veil", layer);
        var flash = layer.AddComponent(new UIScreenFlash
        {
            graphic = UIKit.Picture(veil, "Panel", Colour.White.WithAlpha(0f), sliced: true),
            alpha = new KeyCurve((0f, Strength), (1f, 0f)),
        });
        veil.SetActive(false);
        return flash;
    }
}
