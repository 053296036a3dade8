using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>
/// A gold coin centred on the origin and standing on edge, faces toward ±z, so it spins about y:
/// a thick disc with a raised rim and an embossed star on both faces.
/// </summary>
public static class Coin
{
    public const float Radius = 0.35f;
    private const float Thickness = 0.12f;

    public static Shape Build()
    {
        // Sixteen sides are round at a coin's size on screen; a run shows two dozen coins at once.
        var disc = Shape.Cylinder(Radius, Thickness, segments: 16, edgeRadius: 0.03f).Paint(Palette.Gold)
            .Move(0, -Thickness / 2f, 0).Turn(90, 0, 0);
        var rim = Shape.Torus(Radius - 0.04f, 0.035f, segments: 16, sides: 5).Paint(Palette.GoldDeep).Turn(90, 0, 0).Move(0, 0, -Thickness / 2f).Mirror(Axis.Z);
        var star = Shape.Star(5, Radius * 0.55f, thickness: 0.05f, bevel: 0.015f).Paint(Palette.GoldDeep).Move(0, 0, -Thickness / 2f).Mirror(Axis.Z);
        return disc + rim + star;
    }
}
