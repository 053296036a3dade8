/*
 * Models props a bean holds, together with head, eye, neck and back pieces, as Shapes built from
 * primitives in the space of their rig point. Build calls one method for the look's item, and
 * PointFor must name the point that method was modelled for. Lollipop, Umbrella, Quill and Lantern
 * are built upright with the grip at the origin and finish through Held, which tips the whole prop
 * at once. Magnet and Purse hang down from the grip and skip Held. Worn pieces that follow the
 * body's shape take their measurements from Fit.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans;

/// <summary>The odd things beans carry or stick on: held ones hang from the right mitten, pointing forward and up.</summary>
internal static partial class BeanItems
{
    /// <summary>Held things are modelled upright from the grip and tipped a little forward, as a bean holds them.</summary>
    private static Shape Held(Shape upright) => upright.Turn(20, 0, -10).Move(0, 0, 0.03f);

    /// <summary>
    /// The stick starts 0.06 below the grip, so its top is at length - 0.06. Lollipop's 0.26 ends
    /// at 0.2, just inside candy whose lower edge is at 0.19; a change of length must keep that
    /// overlap.
    /// </summary>
    private static Shape Stick(float length, Colour colour) => Shape.Cylinder(0.012f, length, 6).Paint(colour).Move(0, -0.06f, 0);

    private static Shape Magnet(Colour main, Colour accent)
    {
        var arc = Curve.Bezier(new(-0.05f, 0, 0), new(-0.05f, -0.07f, 0), new(0.05f, -0.07f, 0), new(0.05f, 0, 0), 8);
        var horseshoe = Shape.Tube(arc, 0.022f, sides: 6).Paint(main);
        // The sleeves are 0.001 wider than the horseshoe's tube, so the accent colour covers its
        // two ends.
        var tips = (Shape.Cylinder(0.023f, 0.03f, 6).Paint(accent)).Move(-0.05f, 0, 0) + Shape.Cylinder(0.023f, 0.03f, 6).Paint(accent).Move(0.05f, 0, 0);
        var magnet = (horseshoe + tips).Move(0, -0.26f, 0);
        var line = Shape.Rod(Vector3.Zero, new(0, -0.2f, 0), 0.004f, 4).Paint(BeanPalette.Ink);
        return line + magnet;
    }

    private static Shape Plaster(Fit fit, Colour main, Colour accent)
    {
        var strip = Shape.RoundedBox(0.16f, 0.045f, 0.012f, 0.01f, 1).Paint(main) + Shape.Box(0.05f, 0.035f, 0.016f).Paint(accent);
        var cross = strip.Turn(0, 0, 35) + strip.Turn(0, 0, -35);
        var at = fit.OnHead(0.9f, -30f, -0.004f);
        // Place uses the whole pose, rotation included, so the crossed strips lie along the skin
        // at that spot.
        return at.Place(cross);
    }

    private static Shape Sweatband(Fit fit, Colour main, Colour accent)
    {
        const float T = 0.84f;
        // Band is centred on height zero, but this space starts at the top of the head, so the
        // ring is lowered by the share above it. With a height of 0.5 that is -0.08. The stripe
        // needs the same shift.
        var band = fit.Band(T, 0.03f, 1.6f, main, 18).Move(0, (T - 1f) * fit.Height, 0);
        var stripe = fit.Band(T, 0.032f, 0.4f, accent, 18).Move(0, (T - 1f) * fit.Height, 0);
        return band + stripe;
    }

    private static Shape Lollipop(Colour main, Colour accent)
    {
        // The candy is 0.035 deep, so moving it back 0.017 centres it on the stick. Its front is
        // then at 0.018, and the swirl at 0.02 sits half sunk in it.
        var candy = Shape.Cylinder(0.11f, 0.035f, 16, edgeRadius: 0.012f).Gradient(main, accent).Turn(90, 0, 0).Move(0, 0.3f, -0.017f);
        var swirl = Shape.Torus(0.06f, 0.014f, 12, 4).Paint(accent).Turn(90, 0, 0).Move(0, 0.3f, 0.02f);
        return Held(Stick(0.26f, BeanPalette.White) + candy + swirl);
    }

    private static Shape Umbrella(Colour main, Colour accent)
    {
        var pad = Shape.Sphere(1f, 14, 4).Scale(0.26f, 0.08f, 0.26f).Gradient(main.Shade(0.8f), main).Move(0, 0.42f, 0);
        var vein = Shape.Rod(new(0, 0.48f, 0), new(0.22f, 0.45f, 0), 0.008f, 4).Paint(accent).RepeatAround(5);
        return Held(Stick(0.44f, BeanPalette.Brown) + pad + vein);
    }

    private static Shape Snorkel(Fit fit, Colour main, Colour accent)
    {
        var pieces = new List<Shape>();
        foreach (bool right in new[] { false, true })
        {
            var eye = fit.EyeFromFace(right);
            var forward = Vector3.Transform(Vector3.UnitZ, eye.Rotation) * fit.EyeSize.Y * 0.55f;
            // The ring is first stood up to face forward and only then given the eye's rotation;
            // swapping the turns would tilt it wrongly.
            pieces.Add(Shape.Torus(MathF.Max(fit.EyeSize.X, fit.EyeSize.Y) * 1.2f, 0.02f, 14, 4).Paint(main).Turn(90, 0, 0).Turn(eye.Rotation).Move(eye.Position + forward));
        }
        var side = fit.EyeFromFace(true).Position + new Vector3(0.1f, -0.05f, -0.02f);
        var tube = Shape.Tube(Curve.Bezier(side + new Vector3(0, -0.12f, 0.02f), side, side + new Vector3(0.02f, 0.12f, 0), side + new Vector3(0.02f, 0.22f, -0.01f), 6), 0.018f, sides: 6).Paint(accent);
        // The cap starts 0.02 below the tube's end and is 0.03 tall, so it covers the end and
        // closes it.
        var top = Shape.Cylinder(0.022f, 0.03f, 6).Paint(main).Move(side + new Vector3(0.02f, 0.2f, -0.01f));
        return Shape.Group(pieces) + tube + top;
    }

    private static Shape Pencil(Fit fit, Colour main, Colour accent)
    {
        var shaft = Shape.Cylinder(0.018f, 0.2f, 6).Paint(main);
        // The lead starts 0.027 up the wooden cone, where the wood has narrowed to about 0.006.
        // Its 0.007 base covers that, and its point ends at 0.242, just past the wood's 0.24.
        var tip = Shape.Cone(0.018f, 0.04f, 6).Paint(BeanPalette.Pinto).Move(0, 0.2f, 0) + Shape.Cone(0.007f, 0.015f, 6).Paint(BeanPalette.Ink).Move(0, 0.227f, 0);
        var rubber = Shape.Cylinder(0.019f, 0.03f, 6, edgeRadius: 0.006f).Paint(accent).Move(0, -0.03f, 0);
        var at = fit.OnHead(0.72f, 95f, -0.01f);
        // Moving down by half the shaft's length first makes the turns pivot on the pencil's
        // middle. Only the position of the head pose is used, so the angle is the same for each
        // bean.
        return (shaft + tip + rubber).Move(0, -0.1f, 0).Turn(0, 0, -70).Turn(0, 15, 0).Move(at.Position);
    }

    private static Shape Saucepan(Fit fit, Colour main, Colour accent)
    {
        float r = fit.Figure.Radius * 0.86f;
        // The profile makes an upturned pan: from the centre of the closed base at 0.16, out to
        // the wall, down to the opening and out to a small lip.
        Vector2[] profile = [new(0, 0.16f), new(r, 0.16f), new(r, 0), new(r * 1.05f, -0.01f)];
        var pan = Shape.Lathe(profile, 16).Paint(main);
        var rim = Shape.Torus(r * 1.03f, 0.012f, 16, 4).Paint(main.Shade(0.85f));
        var handle = Shape.RoundedBox(0.26f, 0.03f, 0.05f, 0.012f, 1).Paint(accent).Move(r + 0.13f, 0.04f, 0);
        var dent = Shape.Sphere(0.03f, 6, 3).Paint(main.Shade(0.8f)).Move(r * 0.4f, 0.16f, r * 0.3f);
        // The pan drops to where the body is nearly as wide as its wall. With a height of 0.5 and
        // a share of 0.8, sink is 0.1.
        float sink = fit.Height * (1f - SurfaceShareAtRadius(fit, r * 0.98f));
        return (pan + rim + handle + dent).Turn(0, 0, 6).Move(0, -sink - 0.02f, 0);
    }

    private static Shape Quill(Colour main, Colour accent)
    {
        var shaft = Shape.Cylinder(0.008f, 0.5f, 5).Paint(accent).Move(0, -0.05f, 0);
        var vane = Shape.Sphere(1f, 10, 5).Scale(0.06f, 0.2f, 0.01f).Gradient(main.Shade(0.85f), main).Move(0.02f, 0.27f, 0).Turn(0, 0, -6);
        // The nib starts at the shaft's lower end, -0.05, and is turned over to point down, so the
        // two offsets must change together.
        var nib = Shape.Cone(0.01f, 0.04f, 5).Paint(BeanPalette.Ink).Turn(180, 0, 0).Move(0, -0.05f, 0);
        return Held(shaft + vane + nib);
    }

    private static Shape Pinwheel(Colour main, Colour accent)
    {
        var blade = Shape.Extrude([new(0, 0), new(0.09f, 0.01f), new(0.02f, 0.08f)], 0.008f).Move(0.005f, 0.005f, 0);
        var blades = blade.Paint(main) + blade.Turn(0, 0, 90).Paint(accent) + blade.Turn(0, 0, 180).Paint(main) + blade.Turn(0, 0, 270).Paint(accent);
        // The hub sits at negative z because the half turn below brings that side to the front.
        var pin = Shape.Sphere(0.014f, 6, 3).Paint(BeanPalette.Gold).Move(0, 0, -0.01f);
        var stick = Shape.Cylinder(0.008f, 0.2f, 5).Paint(BeanPalette.Brown);
        return stick + (blades + pin).Turn(0, 180, 0).Move(0, 0.2f, 0.012f);
    }

    private static Shape Purse(Colour main, Colour accent)
    {
        var bag = Shape.Sphere(1f, 10, 5).Scale(0.08f, 0.065f, 0.045f).Gradient(main.Shade(0.8f), main).Move(0, -0.08f, 0);
        var clasp = Shape.Torus(0.035f, 0.008f, 10, 4).Paint(accent).Turn(90, 0, 0).Move(0, -0.02f, 0)
            + Shape.Sphere(0.012f, 6, 3).Paint(accent).Move(-0.012f, 0.012f, 0) + Shape.Sphere(0.012f, 6, 3).Paint(accent).Move(0.012f, 0.012f, 0);
        return bag + clasp;
    }

    private static Shape Necklace(Fit fit, Colour main, Colour accent)
    {
        var beads = new List<Shape>();
        float r = fit.RadiusAt(fit.NeckShare) + 0.01f;
        for (int i = 0; i < 11; i++)
        {
            // Eleven beads run from -85 to 85 degrees in steps of 17, so bead 5 lands at 0, the
            // front, and is the large one.
            float a = float.DegreesToRadians(-85f + i * 17f);
            // Depth scales z as Band does for the cord, so the beads follow the same oval. The
            // beads hang lowest at the front, 0.03 down, and about 0.022 at the ends.
            var at = new Vector3(MathF.Sin(a) * r, -MathF.Abs(MathF.Cos(a * 0.5f)) * 0.03f, MathF.Cos(a) * r * fit.Depth);
            float size = i == 5 ? 0.035f : 0.02f + (i % 3) * 0.003f;
            beads.Add(Shape.Sphere(1f, 6, 3).Scale(size, size * 0.85f, size).Lumpy(i, size * 0.15f).Paint(i % 2 == 0 ? main : accent).Move(at));
        }
        var cord = fit.Band(fit.NeckShare, 0.006f, 1f, BeanPalette.Brown, 16);
        return Shape.Group(beads) + cord;
    }

    private static Shape WindUpKey(Colour main)
    {
        var shaft = Shape.Cylinder(0.02f, 0.12f, 8).Paint(main).Turn(90, 0, 0);
        var loop = Shape.Torus(0.05f, 0.016f, 10, 4).Paint(main).Turn(0, 0, 90).Move(0, 0, 0);
        // Each loop's radius equals its offset of 0.05, so the two meet on the shaft's line. Their
        // 0.016 tube reaches back to 0.114, inside the shaft's end at 0.12.
        var bow = loop.Move(0, 0.05f, 0.13f) + loop.Move(0, -0.05f, 0.13f);
        return shaft + bow;
    }

    private static Shape Cherry(Colour main, Colour accent)
    {
        var berry = Shape.Sphere(0.05f, 12, 6).Gradient(main.Shade(0.75f), main) + Shape.Sphere(0.012f, 5, 3).Paint(BeanPalette.Gloss).Move(0.02f, 0.025f, 0.035f);
        // The stalk starts at 0.045, inside the berry's radius of 0.05, so no gap shows.
        var stalk = Shape.Tube(Curve.Bezier(new(0, 0.045f, 0), new(0, 0.09f, 0), new(0.03f, 0.12f, 0), new(0.05f, 0.13f, 0), 5), 0.006f, sides: 4).Paint(accent);
        return (berry + stalk).Move(-0.07f, 0.03f, 0.02f);
    }

    private static Shape Lantern(Colour main, Colour accent)
    {
        var pole = Stick(0.7f, BeanPalette.Brown);
        var arm = Shape.Rod(new(0, 0.62f, 0), new(0.16f, 0.62f, 0), 0.01f, 4).Paint(BeanPalette.Charcoal);
        var glass = Shape.Cylinder(0.05f, 0.1f, 8).Paint(accent).Move(0.16f, 0.46f, 0);
        var cap = Shape.Cone(0.065f, 0.05f, 8).Paint(main).Move(0.16f, 0.56f, 0) + Shape.Cylinder(0.06f, 0.015f, 8).Paint(main).Move(0.16f, 0.445f, 0);
        // The string joins the arm at 0.62 to the cap, whose tip is at 0.61. The lantern's parts
        // hang at x 0.16, the arm's end, so they must move together.
        var string_ = Shape.Rod(new(0.16f, 0.6f, 0), new(0.16f, 0.62f, 0), 0.005f, 4).Paint(BeanPalette.Charcoal);
        return Held(pole + arm + glass + cap + string_);
    }
}
