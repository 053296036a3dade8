/*
 * Assembles the lamp from fixed parts stacked up the y axis, with no randomness, so each call
 * gives the same shape. Build places the base, pole and arm from the origin, while Lantern models
 * the lamp head about the middle of its glowing box, and Build moves it out to the arm's end.
 */
using System.Numerics;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>A street lamp standing on the origin: stepped base, fluted pole, curled arm and a lantern with a glowing bulb.</summary>
public static class LampPost
{
    /// <summary>
    /// The pole's own length, not the height of its top: the pole starts at 0.28, so it ends at
    /// 2.88, and the arm springs from inside it at 2.6.
    /// </summary>
    private const float PoleHeight = 2.6f;

    public static Shape Build()
    {
        var foot = Shape.Cylinder(0.28f, 0.16f, segments: 12, edgeRadius: 0.05f).Paint(Palette.Ink);
        // Starting at 0.14, the step sinks 0.02 into the 0.16 high foot, which leaves no gap.
        var step = Shape.Cylinder(0.2f, 0.16f, segments: 12, edgeRadius: 0.04f).Paint(Palette.Ink).Move(0, 0.14f, 0);
        var pole = Shape.Cylinder(0.07f, PoleHeight, segments: 8, topRadius: 0.055f).Paint(Palette.Ink).Move(0, 0.28f, 0);
        var collar = Shape.Torus(0.08f, 0.03f, segments: 10, sides: 5).Paint(Palette.Gold).Move(0, 1.2f, 0);
        var arm = Shape.Tube(Curve.Bezier(new(0, PoleHeight, 0), new(0, PoleHeight + 0.35f, 0), new(0.5f, PoleHeight + 0.4f, 0), new(0.62f, PoleHeight + 0.15f, 0), 8), 0.04f, sides: 6)
            .Paint(Palette.Ink);
        var curl = Shape.Tube(Curve.Curl(0.05f, 0.08f, turns: 1f, steps: 10), 0.02f, sides: 5).Paint(Palette.Ink)
            .Scale(1.4f).Turn(0, 180, 0).Move(0, PoleHeight - 0.05f, 0);
        // The x of 0.62 repeats the arm curve's end point, so change both together.
        var lantern = Lantern().Move(0.62f, PoleHeight - 0.4f, 0);
        var finial = Shape.Sphere(0.07f, segments: 8, rings: 6).Paint(Palette.Gold).Move(0, PoleHeight + 0.32f, 0);
        return foot + step + pole + collar + arm + curl + lantern + finial;
    }

    private static Shape Lantern()
    {
        var body = Shape.RoundedBox(0.26f, 0.3f, 0.26f, radius: 0.05f, segments: 1).Paint(Palette.Glow);
        var bulb = Shape.Sphere(0.09f, segments: 10, rings: 6).Paint(Palette.White);
        var bars = Shape.RoundedBox(0.04f, 0.32f, 0.04f, radius: 0.015f, segments: 1).Move(0.13f, 0, 0.13f).Mirror(Axis.X).Mirror(Axis.Z);
        var floor = Shape.RoundedBox(0.3f, 0.05f, 0.3f, radius: 0.02f, segments: 1).Move(0, -0.17f, 0);
        // Four segments make the cone a pyramid, and the 45 degree turn lines its sides up with
        // the square box.
        var hood = Shape.Cone(0.24f, 0.2f, segments: 4, tipRadius: 0.02f).Turn(0, 45, 0).Move(0, 0.15f, 0);
        var hook = Shape.Torus(0.04f, 0.012f, segments: 8, sides: 4).Turn(90, 0, 0).Move(0, 0.38f, 0);
        return body + bulb + (bars + floor + hood + hook).Paint(Palette.Ink);
    }
}
