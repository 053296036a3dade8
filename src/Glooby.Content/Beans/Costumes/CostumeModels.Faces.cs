/*
 * Builds eyewear and a moustache, placed from the eye position and eye radius in CostumeReference
 * so that they follow the usual bean's face. Paired glasses pass one lens, modelled at the origin,
 * to OverEyes, which sets it on both eyes and adds a bridge; Temples then adds side arms. The
 * visor, the mask and the goggles have a strap round the back of the head instead, as points from
 * FromFace. There, angles are in degrees with 0 at the front and 180 at the back, and the last
 * number is the distance out from the surface.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans.Costumes;

internal static partial class CostumeModels
{
    /// <summary>Something worn over each eye of the usual bean, modelled facing +z at the origin; a bridge joins the two.</summary>
    private static Shape OverEyes(Shape lens, Colour bridge, float lift = 0f)
    {
        var eye = CostumeReference.Eye;
        // The lens centre sits three quarters of an eye radius ahead of the eye centre, so it
        // moves forward if the eyes grow.
        float forward = CostumeReference.EyeRadius * 0.75f;
        var right = lens.Turn(0, 14, 0).Move(eye.X, eye.Y + lift, eye.Z + forward);
        // The lens is flipped before it is turned and moved, so an off-centre detail such as a
        // glint is mirrored on the left eye. Turning while still at the origin pivots the lens on
        // its own centre.
        var left = lens.Reflect(Axis.X).Turn(0, -14, 0).Move(-eye.X, eye.Y + lift, eye.Z + forward);
        // The two middle control points coincide, which gives a symmetric arch. It never reaches
        // them: its top is 0.0425 above the eye line, not 0.05.
        var join = Shape.Tube(Curve.Bezier(new(-eye.X * 0.45f, eye.Y + lift + 0.02f, eye.Z + forward + 0.01f), new(0, eye.Y + lift + 0.05f, eye.Z + forward + 0.03f),
            new(0, eye.Y + lift + 0.05f, eye.Z + forward + 0.03f), new(eye.X * 0.45f, eye.Y + lift + 0.02f, eye.Z + forward + 0.01f), 5), 0.013f, sides: 5).Paint(bridge);
        return right + left + join;
    }

    /// <summary>Arms from the lenses back over the cheeks, so glasses read as worn rather than stuck on.</summary>
    private static Shape Temples(Colour colour, float lift = 0f)
    {
        // FromFace takes a share of the body height, so the lift, a distance, is divided by the
        // height. Give OverEyes the same lift, or the arms will not be level with the lenses.
        float t = CostumeReference.EyeShare + lift / CostumeReference.Figure.Height;
        var from = CostumeReference.FromFace(t, 40f, 0.02f);
        var to = CostumeReference.FromFace(t, 85f, 0.01f);
        var arm = Shape.Tube(Curve.Sag(from, to, -0.01f, 5), 0.011f, sides: 4).Paint(colour);
        return arm.Mirror(Axis.X);
    }

    private static Shape Shades()
    {
        var frame = Shape.RoundedBox(0.2f, 0.14f, 0.03f, 0.045f, 2).Paint(BeanPalette.Ink);
        // The glass front is at 0.012 + 0.01 = 0.022, ahead of the frame front at 0.015, so the
        // frame does not hide it.
        var glass = Shape.RoundedBox(0.17f, 0.11f, 0.02f, 0.04f, 2).Gradient(Colour.Hex("#1C1830"), Colour.Hex("#4A3F6B")).Move(0, 0, 0.012f);
        var glint = Shape.Capsule(0.009f, 0.06f, 5, 2).Turn(0, 0, -40).Paint(Colour.White).Move(0.03f, 0.02f, 0.025f);
        return OverEyes(frame + glass + glint, BeanPalette.Ink) + Temples(BeanPalette.Ink);
    }

    private static Shape Visor()
    {
        float t = CostumeReference.EyeShare;
        // Thirteen points run from -72 to 72 degrees in steps of 12, so index 6 is the middle of
        // the face; the glint below relies on that. The lift is added after the lookup, so every
        // arc keeps the curve of the head at eye height.
        Vector3[] Arc(float lift, float outward) => [.. Enumerable.Range(0, 13).Select(i => CostumeReference.FromFace(t, -72f + i * 12f, outward) + new Vector3(0, lift, 0))];
        // Four tubes 0.035 apart with radius 0.024 overlap into one sheet. The gradient goes on
        // the group, so it runs over the whole shield and not over each tube.
        var shield = Shape.Group(Enumerable.Range(0, 4).Select(k => Shape.Tube(Arc(-0.05f + k * 0.035f, 0.05f + k * 0.004f), 0.024f, sides: 6)))
            .Gradient(BeanPalette.Teal.Shade(0.85f), BeanPalette.Sky.Shade(1.1f));
        var rim = Shape.Tube(Arc(0.075f, 0.055f), 0.016f, sides: 5).Paint(Colour.White) + Shape.Tube(Arc(-0.07f, 0.048f), 0.012f, sides: 5).Paint(Colour.White);
        // Nine points 27 degrees apart go from 72 to 288 degrees, which is -72, so the band ends
        // where the shield's arcs end.
        var strap = Enumerable.Range(0, 9).Select(i => CostumeReference.FromFace(t, 72f + i * (216f / 8f), 0.015f)).ToArray();
        var band = Shape.Tube(strap, 0.022f, sides: 4).Paint(BeanPalette.Charcoal);
        var glint = Shape.Capsule(0.012f, 0.08f, 5, 2).Turn(0, 0, -60).Paint(Colour.White).Move(0.07f, 0.02f, Arc(0, 0.08f)[6].Z);
        return shield + rim + band + glint;
    }

    private static Shape HeartGlasses()
    {
        var heart = Outline.Heart(0.16f);
        var frame = Shape.Extrude(heart, 0.03f, 0.008f).Paint(BeanPalette.Pink).Turn(0, 180, 0);
        // The glass is moved forward after the half turn; moved before it, the same step would put
        // it behind the frame.
        var glass = Shape.Extrude(heart, 0.02f).Scale(0.78f, 0.78f, 1f).Paint(BeanPalette.Ruby.Shade(1.1f)).Turn(0, 180, 0).Move(0, 0.005f, 0.012f);
        var lens = (frame + glass).Move(0, -0.015f, 0);
        return OverEyes(lens, BeanPalette.Pink) + Temples(BeanPalette.Pink);
    }

    private static Shape DivingMask()
    {
        var eye = CostumeReference.Eye;
        float z = eye.Z + CostumeReference.EyeRadius * 0.9f;
        // One frame covers both eyes and reaches 0.13 past each eye centre, so its width follows
        // the eye spacing.
        var frame = Shape.RoundedBox(eye.X * 2f + 0.26f, 0.2f, 0.07f, 0.07f, 2).Paint(Hazard).Move(0, eye.Y, z);
        var glass = Shape.RoundedBox(eye.X * 2f + 0.2f, 0.15f, 0.04f, 0.055f, 2).Paint(BeanPalette.Glass).Move(0, eye.Y, z + 0.025f);
        var glint = Shape.Capsule(0.012f, 0.08f, 5, 2).Turn(0, 0, -45).Paint(Colour.White).Move(eye.X + 0.03f, eye.Y + 0.03f, z + 0.05f);
        float t = CostumeReference.EyeShare;
        // The strap runs from 55 to 305 degrees and leaves the front 110 degrees to the frame.
        var strap = Enumerable.Range(0, 11).Select(i => CostumeReference.FromFace(t, 55f + i * (250f / 10f), 0.012f)).ToArray();
        var band = Shape.Tube(strap, 0.03f, sides: 4).Paint(BeanPalette.Charcoal);
        var snorkel = Shape.Tube(Curve.Bezier(new(-eye.X - 0.16f, eye.Y - 0.16f, z - 0.02f), new(-eye.X - 0.22f, eye.Y, z - 0.06f),
            new(-eye.X - 0.22f, eye.Y + 0.2f, z - 0.1f), new(-eye.X - 0.16f, eye.Y + 0.32f, z - 0.12f), 8), 0.026f, sides: 8).Paint(BeanPalette.Orange)
            + Shape.Cylinder(0.034f, 0.04f, 8).Paint(BeanPalette.Charcoal).Move(-eye.X - 0.16f, eye.Y + 0.3f, z - 0.12f);
        return frame + glass + glint + band + snorkel;
    }

    private static Shape MonocleAndMoustache()
    {
        var eye = CostumeReference.Eye;
        float r = CostumeReference.EyeRadius * 1.35f;
        var rim = Shape.Torus(r, 0.017f, 18, 5).Paint(BeanPalette.Gold).Turn(90, 0, 0);
        var glass = Shape.Cylinder(r, 0.006f, 16).Paint(BeanPalette.Glass).Turn(90, 0, 0);
        var at = new Vector3(eye.X, eye.Y, eye.Z + CostumeReference.EyeRadius * 0.75f);
        // The chain starts 0.4r out and 0.9r down from the centre of the glass, about 0.98r away,
        // which puts it on the rim.
        var chain = Shape.Tube(Curve.Sag(at + new Vector3(r * 0.4f, -r * 0.9f, 0), at + new Vector3(0.13f, -0.3f, -0.1f), 0.05f, 8), 0.007f, sides: 4).Paint(BeanPalette.Gold);
        var curl = Shape.Tube(Curve.Bezier(new(0, 0, 0), new(0.06f, -0.03f, 0), new(0.12f, -0.01f, 0), new(0.13f, 0.04f, -0.01f), 8), 0.028f, 0.01f, sides: 7).Paint(Leather.Shade(0.8f));
        // The moustache hangs one eye radius plus 0.02 below the origin, so bigger eyes push it
        // down.
        float mouth = -CostumeReference.EyeRadius - 0.02f;
        var moustache = curl.Mirror(Axis.X).Move(0, mouth, 0.02f);
        return (rim + glass).Turn(0, 14, 0).Move(at) + chain + moustache;
    }

    private static Shape WindGoggles()
    {
        // The parts stack along z: the housing ends at 0.03, the ring sits at 0.032, the glass
        // ends at 0.038 and the glint is at 0.04. Keep that order or the front parts vanish into
        // the housing.
        var lens = Shape.Cylinder(0.085f, 0.05f, 14, edgeRadius: 0.012f).Paint(Leather).Turn(90, 0, 0).Move(0, 0, -0.02f)
            + Shape.Torus(0.075f, 0.016f, 14, 4).Paint(BeanPalette.GoldDeep).Turn(90, 0, 0).Move(0, 0, 0.032f)
            + Shape.Cylinder(0.07f, 0.01f, 14).Paint(BeanPalette.Leaf.Shade(1.2f)).Turn(90, 0, 0).Move(0, 0, 0.028f)
            + Shape.Sphere(0.014f, 6, 3).Paint(Colour.White).Move(0.025f, 0.025f, 0.04f);
        float t = CostumeReference.EyeShare;
        var strap = Enumerable.Range(0, 11).Select(i => CostumeReference.FromFace(t, 50f + i * (260f / 10f), 0.014f)).ToArray();
        var band = Shape.Tube(strap, 0.032f, sides: 4).Paint(Leather.Shade(0.75f));
        return OverEyes(lens, BeanPalette.GoldDeep) + band;
    }

    private static Shape StarGlasses()
    {
        var frame = Shape.Star(5, 0.11f, 0.06f, thickness: 0.03f, bevel: 0.006f).Paint(BeanPalette.Gold).Turn(0, 180, 0);
        var glass = Shape.Star(5, 0.085f, 0.045f, thickness: 0.02f).Paint(BeanPalette.Gem).Turn(0, 180, 0).Move(0, 0, 0.012f);
        var sparkle = Shape.Sphere(0.014f, 6, 3).Paint(Colour.White).Move(0.03f, 0.03f, 0.03f);
        var spark = Shape.Star(4, 0.035f, 0.01f, thickness: 0.01f).Paint(Colour.Hex("#FFF3B0"));
        var eye = CostumeReference.Eye;
        // These are added outside the lens, so they are not mirrored and can differ in size and
        // height. Scaling comes before Move, or the offset would shrink as well.
        var sparks = spark.Move(eye.X + 0.16f, eye.Y + 0.12f, eye.Z) + spark.Scale(0.7f).Move(-eye.X - 0.15f, eye.Y + 0.14f, eye.Z);
        return OverEyes(frame + glass + sparkle, BeanPalette.Gold) + Temples(BeanPalette.Gold) + sparks;
    }
}
