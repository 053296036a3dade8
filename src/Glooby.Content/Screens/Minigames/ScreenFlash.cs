using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Minigames;

/// <summary>A full-screen flash of colour that fades on real time: a token rush starting or ending, a death.</summary>
public sealed class ScreenFlash : Component
{
    public const float Strength = 0.85f;

    public Image Veil = null!;
    private float left, length;
    private Colour colour;

    public static ScreenFlash Build(SceneObject parent)
    {
        var layer = UIKit.Fill("ScreenFlash", parent);
        var flash = layer.AddComponent(new ScreenFlash());
        flash.Veil = UIKit.Picture(layer, "Panel", Colour.White.WithAlpha(0f), sliced: true);
        return flash;
    }

    public void Flash(Colour c, float seconds)
    {
        colour = c;
        length = left = MathF.Max(seconds, 0.01f);
        Veil.Colour = colour.WithAlpha(Strength * c.A);
    }

    protected override void OnUpdate()
    {
        if (left <= 0f) return;
        left -= Time.UnscaledDelta;
        Veil.Colour = colour.WithAlpha(MathF.Max(0f, left / length) * Strength * colour.A);
    }
}
