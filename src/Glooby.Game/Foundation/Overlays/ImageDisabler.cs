using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>Hides an image while it is fully clear and shows it again when it is not, so a clear image costs no drawing.</summary>
public sealed class ImageDisabler : Component
{
    public bool canvasCheck;
    public CanvasGroup? cg;
    public Image? image;

    protected override void OnCreate()
    {
        image = GetComponent<Image>();
        if (canvasCheck) cg = GetComponent<CanvasGroup>();
        if (image is null) Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (image is null) return;
        float a = canvasCheck ? cg?.Alpha ?? 1f : image.Colour.A;
        if (a == 0f && image.Enabled) image.Enabled = false;
        else if (a > 0f && !image.Enabled) image.Enabled = true;
    }
}
