using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans;

/// <summary>Pieces a bean wears only in one minigame, fitted like the signature items.</summary>
internal static partial class BeanItems
{
    /// <summary>A puffed white chef's hat for the kitchen, pulled down over the sprout.</summary>
    public static Shape ChefHat(BeanModel model)
    {
        var fit = new Fit(model);
        float r = fit.Figure.Radius * 0.66f;
        var white = BeanPalette.White;
        var band = Shape.Cylinder(r, 0.1f, 18, edgeRadius: 0.012f).Gradient(white.Shade(0.86f), white.Shade(0.96f));
        var seam = Shape.Torus(r * 1.01f, 0.008f, 18, 3).Paint(white.Shade(0.8f)).Move(0, 0.085f, 0);
        // Five puffs round a taller middle one, a little lumpy, so it reads as cloth and not a bucket.
        var puff = Shape.Sphere(r * 0.5f, 10, 6).Paint(white).Move(r * 0.52f, 0.16f, 0).Repeat(5, Vector3.Zero, new Vector3(0, 72, 0));
        var crown = Shape.Sphere(r * 0.68f, 12, 7).Scale(1f, 0.85f, 1f).Paint(white).Move(0, 0.2f, 0);
        float sink = fit.Height * (1f - SurfaceShareAtRadius(fit, r * 0.97f));
        return (band + seam + (puff + crown).Lumpy(5, 0.008f)).Scale(1f, 1f, fit.Depth).Move(0, -sink - 0.01f, 0);
    }

    /// <summary>Swimming goggles for the speedboat, against the spray: a coral frame and sea-blue lenses.</summary>
    public static Shape SwimGoggles(BeanModel model, Colour frame, Colour lens) => Goggles(new Fit(model), frame, lens);
}
