using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Rewards;

/// <summary>
/// The paint pot a chest can hold: a tin pail with a wire handle, and the paint itself (brimming over, a drip
/// down the side, a splash on the label and a wet brush) kept apart in white, for the game to tint.
/// </summary>
public static class PaintBucketModel
{
    private const float Radius = 0.34f;
    private const float Height = 0.5f;

    public static Shape Pail()
    {
        var pail = Shape.Cylinder(Radius * 0.9f, Height, segments: 18, edgeRadius: 0.03f, topRadius: Radius).Paint(RewardColours.Steel).DarkenBase(0.15f);
        var rims = Shape.Torus(Radius, 0.025f, segments: 18, sides: 5).Paint(RewardColours.SteelDark).Move(0, Height, 0)
            + Shape.Torus(Radius * 0.95f, 0.02f, segments: 18, sides: 4).Paint(RewardColours.SteelDark).Move(0, Height * 0.35f, 0);
        var label = Shape.Cylinder(Radius * 0.94f + 0.01f, 0.16f, segments: 18, topRadius: Radius * 0.97f + 0.01f).Paint(Palette.Cream).Move(0, Height * 0.42f, 0);
        var brush = Shape.Rod(new(-0.25f, 0.05f, 0.55f), new(0.2f, 0.02f, 0.55f), 0.03f, sides: 6).Paint(Palette.Wood)
            + Shape.RoundedBox(0.12f, 0.05f, 0.1f, radius: 0.02f, segments: 1).Paint(RewardColours.Steel).Move(0.25f, 0.03f, 0.55f);
        var handle = Shape.Tube(Curve.Bezier(new(-Radius, Height - 0.05f, 0), new(-Radius, Height + 0.4f, 0), new(Radius, Height + 0.4f, 0), new(Radius, Height - 0.05f, 0), 10), 0.015f, sides: 5)
            .Paint(Palette.Metal).Turn(-35, 0, 0);
        var grip = Shape.Cylinder(0.035f, 0.16f, segments: 8).Turn(0, 0, 90).Move(0.08f, 0, 0).Paint(Palette.WoodDark).Move(0, Height + 0.29f, 0).Turn(-35, 0, 0);
        return pail + rims + label + brush + handle + grip;
    }

    /// <summary>The paint: a domed surface in the pail, two drips over the rim and a splash on the label, all white.</summary>
    public static Shape Paint()
    {
        var surface = Shape.Ellipsoid(Radius - 0.02f, 0.06f, Radius - 0.02f, segments: 18, rings: 6).Move(0, Height - 0.01f, 0);
        var drip = Shape.Capsule(0.04f, 0.22f, segments: 8, capRings: 3).Move(0, Height - 0.2f, Radius + 0.005f);
        var drips = drip + drip.Scale(1f, 0.7f, 1f).Move(0, 0.06f, 0).Turn(0, 40, 0) + drip.Scale(1.2f, 1.2f, 1f).Move(0, -0.02f, 0).Turn(0, -70, 0);
        var splash = Shape.Extrude(Outline.Star(7, 0.1f, 0.06f), 0.02f).Move(0.02f, Height * 0.5f, -(Radius + 0.005f)).Turn(0, 180, 0);
        var brushTip = Shape.RoundedBox(0.1f, 0.06f, 0.11f, radius: 0.03f, segments: 1).Move(0.35f, 0.03f, 0.55f);
        var puddle = Shape.Ellipsoid(0.18f, 0.015f, 0.12f, segments: 12, rings: 3).Move(0.1f, 0.01f, Radius + 0.1f);
        return (surface + drips + splash + brushTip + puddle).Paint(Colour.White);
    }
}
