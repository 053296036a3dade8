using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>The darkened screen edge, driven through the floats of its own copy of the vignette material.</summary>
public sealed class UIVignette : Component
{
    public const string PinchProperty = "_Pinch";
    public const string IntensityProperty = "_Intensity";

    public Image? VignetteImage;
    public Material? imageMat;
    public float defaultVignettePinch;

    public void Init()
    {
        if (VignetteImage is null) return;
        // The copy keeps the sprite's own texture; a plain material would paint the whole screen.
        imageMat = (VignetteImage.Material ?? SpriteMaterials.For(VignetteImage.Sprite?.Texture)).Copy();
        VignetteImage.Material = imageMat;
        defaultVignettePinch = imageMat.GetFloat(PinchProperty);
    }

    public void SetVignetteIntensity(float intensity) => imageMat?.SetFloat(IntensityProperty, intensity);

    public void SetVignettePinch(float pinch) => imageMat?.SetFloat(PinchProperty, pinch);

    public void ResetPinch() => imageMat?.SetFloat(PinchProperty, defaultVignettePinch);
}
