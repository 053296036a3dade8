/*
 * Models things a bean wears at its neck, eyes and back, each as one Shape joined from painted
 * primitives in the space of the point it hangs from. Build, in the same class, hands the private
 * methods a Fit and the look's colours, while WindScarf is public and makes its own Fit from the
 * model. Neck pieces begin with a Band round the body's axis and hang the rest from a point on the
 * skin. Eye pieces begin with EyeFromFace and are pushed forward along the eye's own direction.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans;

internal static partial class BeanItems
{
    private static Shape Scarf(Fit fit, Colour main, Colour accent)
    {
        var wrap = fit.Band(fit.NeckShare, 0.05f, 1.2f, main, 18);
        // The stripe ring is 0.002 thicker than the wrap but far less tall, so it stands just
        // proud and shows as a line round the middle.
        var stripe = fit.Band(fit.NeckShare, 0.052f, 0.35f, accent, 18);
        var front = fit.NeckFront(-0.02f);
        var knot = Shape.Sphere(0.05f, 8, 4).Paint(main.Shade(0.92f));
        var tail = Shape.RoundedBox(0.085f, 0.2f, 0.03f, 0.012f, 1).Paint(main).Move(0, -0.1f, 0)
            + Shape.Box(0.089f, 0.025f, 0.034f).Paint(accent).Move(0, -0.09f, 0)
            + Shape.Box(0.089f, 0.025f, 0.034f).Paint(accent).Move(0, -0.15f, 0);
        // Four strands 0.022 apart span 0.066, so the shift of -0.033 centres them, and -0.2 puts
        // them at the tail's bottom edge.
        var fringe = Shape.Rod(Vector3.Zero, new(0, -0.03f, 0), 0.007f, 4).Paint(accent).Repeat(4, new Vector3(0.022f, 0, 0)).Move(-0.033f, -0.2f, 0);
        // Each tail has its top at the origin, so the turns swing it from the knot. The second is
        // scaled after its move, which shrinks the offset too: 0.035 forward becomes 0.0315.
        var hanging = (tail + fringe).Turn(-8, 0, 12).Move(0.06f, 0.01f, 0.02f) + (tail + fringe).Turn(-4, 0, -6).Move(0.0f, -0.02f, 0.035f).Scale(0.9f);
        return wrap + stripe + front.Place(knot.Move(0.06f, 0, 0) + hanging);
    }

    /// <summary>
    /// A thick woolly scarf for a fast ride: a wide band round the neck and two long tails streaming out
    /// behind in the wind, so a bean seen from behind is marked out by a bright stripe and a flutter.
    /// </summary>
    public static Shape WindScarf(BeanModel model, Colour main, Colour accent)
    {
        var fit = new Fit(model);
        var wrap = fit.Band(fit.NeckShare, 0.09f, 2.2f, main, 18);
        var stripe = fit.Band(fit.NeckShare, 0.093f, 0.6f, accent, 18);
        // The back of the neck is taken from the figure and made relative to the neck point, the
        // space the wrap is already in.
        var back = model.Figure.On(fit.NeckShare, 180f).Position - model.NeckPoint.Position;
        // The wind lifts the tails: they stream back and a little up, over the sled's back board.
        Shape Tail(float side, float lift) => Shape.Tube(
            [back + new Vector3(side, 0f, 0.03f), back + new Vector3(side * 1.5f, 0.03f + lift, -0.2f),
             back + new Vector3(side * 2.2f, 0.08f + lift, -0.42f), back + new Vector3(side * 3.0f, 0.06f + lift, -0.64f)],
            0.07f, 0.055f).Scale(1f, 0.5f, 1f).Paint(main);
        // These positions follow the path in Tail, so both need the same side and lift. At z
        // -0.32, about halfway between the tail's points at -0.2 and -0.42, the path is near side
        // * 1.9 and 0.06 up.
        Shape Bands(float side, float lift) => Shape.Group(
            Shape.Sphere(0.075f, 8, 4).Scale(1f, 0.55f, 0.45f).Paint(accent).Move(back + new Vector3(side * 1.9f, 0.06f + lift, -0.32f)),
            Shape.Sphere(0.065f, 8, 4).Scale(1f, 0.55f, 0.45f).Paint(accent).Move(back + new Vector3(side * 2.7f, 0.07f + lift, -0.55f)));
        var knot = Shape.Sphere(0.09f, 8, 4).Paint(main.Shade(0.9f)).Move(back + new Vector3(0, 0f, -0.03f));
        return wrap + stripe + knot + Tail(0.05f, 0.05f) + Tail(-0.05f, -0.02f) + Bands(0.05f, 0.05f) + Bands(-0.05f, -0.02f);
    }

    private static Shape BowTie(Fit fit, Colour main, Colour accent)
    {
        var wing = Shape.Cone(0.045f, 0.075f, 8, tipRadius: 0.01f).Scale(1f, 1f, 0.5f).Turn(0, 0, 90).Move(0.08f, 0, 0);
        var tie = wing.Mirror(Axis.X).Paint(main) + Shape.Sphere(0.026f, 8, 4).Paint(main.Shade(0.85f))
            + Shape.Sphere(0.01f, 6, 3).Paint(accent).Move(0.05f, 0.012f, 0.018f).Mirror(Axis.X);
        return fit.NeckFront(-0.01f).Place(tie);
    }

    private static Shape Medal(Fit fit, Colour main, Colour accent)
    {
        var collar = fit.Band(fit.NeckShare, 0.014f, 1.2f, accent, 16);
        var front = fit.NeckFront(-0.008f);
        var ribbon = Shape.RoundedBox(0.04f, 0.09f, 0.01f, 0.004f, 1).Paint(accent);
        var ribbons = ribbon.Turn(0, 0, 18).Move(-0.017f, -0.035f, 0) + ribbon.Paint(accent.Shade(0.8f)).Turn(0, 0, -18).Move(0.017f, -0.035f, 0);
        var disc = Shape.Cylinder(0.045f, 0.016f, 14).Paint(main).Turn(90, 0, 0).Move(0, -0.1f, 0);
        // The disc is 0.016 deep once laid flat to the front, so 0.018 sets the star on its face.
        var star = Shape.Star(5, 0.028f, thickness: 0.012f, bevel: 0.003f).Paint(main.Shade(0.8f)).Turn(0, 180, 0).Move(0, -0.1f, 0.018f);
        return collar + front.Place(ribbons + disc + star);
    }

    private static Shape Monocle(Fit fit, Colour main)
    {
        var eye = fit.EyeFromFace(right: true);
        float r = MathF.Max(fit.EyeSize.X, fit.EyeSize.Y) * 1.3f;
        var glass = Shape.Cylinder(r, 0.006f, 16).Paint(BeanPalette.Glass.WithAlpha(1f)).Turn(-90, 0, 0);
        var rim = Shape.Torus(r, 0.014f, 18, 5).Paint(main).Turn(90, 0, 0);
        var forward = Vector3.Transform(Vector3.UnitZ, eye.Rotation) * fit.EyeSize.Y * 0.62f;
        var lens = (rim + glass.Move(0, 0, -0.004f)).Turn(eye.Rotation).Move(eye.Position + forward);
        // The chain is not turned with the lens, so it adds the eye position and forward push
        // itself. The offset of 0.3r and -0.95r is about 0.996r long, which starts it on the rim.
        var start = eye.Position + forward + new Vector3(r * 0.3f, -r * 0.95f, 0);
        var end = start + new Vector3(0.08f, -0.22f, -0.1f);
        var chain = Shape.Tube(Curve.Sag(start, end, 0.05f, 8), 0.006f, sides: 4).Paint(main);
        return lens + chain;
    }

    private static Shape Glasses(Fit fit, Colour main)
    {
        float r = MathF.Max(fit.EyeSize.X, fit.EyeSize.Y) * 1.22f;
        var pieces = new List<Shape>();
        var ends = new Vector3[2];
        foreach (bool right in new[] { false, true })
        {
            var eye = fit.EyeFromFace(right);
            var forward = Vector3.Transform(Vector3.UnitZ, eye.Rotation) * fit.EyeSize.Y * 0.6f;
            var rim = Shape.Torus(r, 0.015f, 18, 5).Paint(main).Turn(90, 0, 0);
            pieces.Add(rim.Turn(eye.Rotation).Move(eye.Position + forward));
            ends[right ? 1 : 0] = eye.Position + forward;
        }
        var inner = (ends[0] + ends[1]) / 2f;
        // The bridge runs from the left rim's inner edge to the right one's. Both middle control
        // points are the same, and a cubic curve takes three quarters of their height at its
        // middle, so it rises 0.75 * 0.03 + 0.25 * 0.01 = 0.025.
        pieces.Add(Shape.Tube(Curve.Bezier(ends[0] + new Vector3(r, 0.01f, 0), inner + new Vector3(0, 0.03f, 0.01f), inner + new Vector3(0, 0.03f, 0.01f), ends[1] + new Vector3(-r, 0.01f, 0), 5), 0.01f, sides: 5).Paint(main));
        return Shape.Group(pieces);
    }

    private static Shape Backpack(Fit fit, Colour main, Colour accent)
    {
        var bag = Shape.RoundedBox(0.3f, 0.3f, 0.13f, 0.05f, 2).Gradient(main.Shade(0.85f), main).Move(0, 0, 0.05f);
        var flap = Shape.RoundedBox(0.31f, 0.11f, 0.14f, 0.04f, 1).Paint(main.Shade(0.82f)).Move(0, 0.11f, 0.055f);
        // Pieces stack outwards along z and overlap to leave no gap: the bag ends at 0.115 and the
        // pocket starts at 0.1, while the flap ends at 0.125 and the buckle starts at 0.12.
        var pocket = Shape.RoundedBox(0.18f, 0.1f, 0.05f, 0.025f, 1).Paint(accent).Move(0, -0.07f, 0.125f);
        var buckle = Shape.RoundedBox(0.04f, 0.04f, 0.02f, 0.01f, 1).Paint(BeanPalette.Gold).Move(0, 0.06f, 0.13f);
        return bag + flap + pocket + buckle;
    }
}
