using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>
/// Slides an image's texture rectangle every physics step: a scrolling backdrop pattern. The rectangle
/// is the image's own material's texture offset (x, y) and scale (width, height).
/// </summary>
public sealed class UIScrollingUV : Component
{
    public Image? targetImage;
    public bool autoScroll;
    public Vector2 scrollValue;
    public Vector2 scrollRate;
    public Material? targetMaterial;
    public Rect newUVRect;
    public Vector2 originalSize = Vector2.One;
    private Material? own;

    protected override void OnCreate()
    {
        if (targetImage is null) return;
        own = (targetImage.Material ?? SpriteMaterials.For(null)).Copy();
        targetImage.Material = own;
        originalSize = own.TextureScale;
        newUVRect = new Rect(own.TextureOffset.X, own.TextureOffset.Y, originalSize.X, originalSize.Y);
    }

    protected override void OnStep()
    {
        if (own is null) return;
        if (autoScroll) scrollValue = scrollRate * Time.StepDelta;
        newUVRect = new Rect(newUVRect.X + scrollValue.X, newUVRect.Y + scrollValue.Y, originalSize.X, originalSize.Y);
        own.TextureOffset = new Vector2(newUVRect.X, newUVRect.Y);
        own.TextureScale = originalSize;
    }
}
