/*
 * Builds the wares carried on a bean's back by joining painted primitives into one Shape per
 * method. Coordinates are relative to the back point: +z leads away from the bean, and negative z
 * reaches over the shoulders toward its chest. Most packs finish by adding Straps, while the
 * satchel and the wings bring their own harness. CostumeFit scales back pieces about this origin
 * without shifting them, so a part modelled at z = 0 stays there on a bean of another girth.
 * BeanCostumes bakes a design's Shape once per mesh name, and the icon is painted from that same
 * mesh.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans.Costumes;

internal static partial class CostumeModels
{
    /// <summary>Two straps from the top of a pack over the shoulders, so it is worn and not glued.</summary>
    private static Shape Straps(Colour colour, float top = 0.14f)
    {
        // The heights after the first are offsets from top, so changing it slides the whole strap
        // without bending it: 0.14 ends the strap at y = 0.28, and the parasol's 0.05 ends it at
        // 0.19.
        var strap = Shape.Tube(Curve.Bezier(new(0.09f, top, 0.02f), new(0.1f, top + 0.16f, -0.06f), new(0.12f, top + 0.2f, -0.2f), new(0.13f, top + 0.14f, -0.32f), 6), 0.018f, sides: 4).Paint(colour);
        // Mirror keeps the strap and adds its twin across x; Reflect, used further down, gives the
        // twin alone and has to be added to the source.
        return strap.Mirror(Axis.X);
    }

    private static Shape Satchel()
    {
        var bag = Shape.RoundedBox(0.3f, 0.22f, 0.1f, 0.04f, 2).Gradient(Leather.Shade(0.85f), Leather).Move(0, -0.04f, 0.06f);
        // Slightly wider and deeper than the bag and set 0.01 further out, so the flap covers the
        // bag's front instead of sharing a surface with it.
        var flap = Shape.RoundedBox(0.31f, 0.13f, 0.11f, 0.035f, 2).Paint(Leather.Shade(0.78f)).Move(0, 0.03f, 0.07f);
        var buckle = Shape.Torus(0.025f, 0.007f, 8, 3).Turn(90, 0, 0).Paint(BeanPalette.Gold).Move(0, -0.01f, 0.13f) + Shape.Box(0.03f, 0.06f, 0.01f).Paint(Leather.Shade(0.6f)).Move(0, 0, 0.125f);
        // A single strap running diagonally from one hip over the opposite shoulder, which is why
        // this pack does not call Straps.
        var strap = Shape.Tube(Curve.Bezier(new(-0.15f, 0.02f, 0.05f), new(-0.2f, 0.3f, 0), new(0.1f, 0.36f, -0.15f), new(0.2f, 0.3f, -0.34f), 8), 0.02f, sides: 4).Paint(Leather.Shade(0.7f));
        var scroll = Shape.Cylinder(0.03f, 0.2f, 8).Turn(0, 0, 80).Paint(BeanPalette.Cream).Move(0.1f, 0.11f, 0.05f);
        return bag + flap + buckle + strap + scroll;
    }

    private static Shape ShieldPack()
    {
        var rim = Shape.Cylinder(0.24f, 0.05f, 22, edgeRadius: 0.015f).Turn(90, 0, 0).Paint(BeanPalette.Steel);
        var face = Shape.Cylinder(0.21f, 0.055f, 22).Turn(90, 0, 0).Paint(BeanPalette.Navy);
        // Cylinders grow from their base, so the turned face ends at z = 0.055; the cross spans
        // 0.051 to 0.061 and therefore stands just proud of it.
        var cross = (Shape.Box(0.07f, 0.36f, 0.01f) + Shape.Box(0.36f, 0.07f, 0.01f)).Paint(BeanPalette.Gold).Move(0, 0, 0.056f);
        var boss = Shape.Sphere(0.06f, 10, 5).Scale(1f, 1f, 0.6f).Paint(BeanPalette.Steel.Shade(1.1f)).Move(0, 0, 0.06f);
        // Ten steps of 36 degrees close the circle, and 0.225 lies midway between the face's
        // radius of 0.21 and the rim's 0.24, on the bare steel ring.
        var studs = Shape.Sphere(0.014f, 5, 3).Paint(BeanPalette.Steel.Shade(0.8f)).Move(0.225f, 0, 0.05f).Repeat(10, Vector3.Zero, new(0, 0, 36));
        return (rim + face + cross + boss + studs).Move(0, 0.02f, 0.02f) + Straps(Leather.Shade(0.7f));
    }

    private static Shape KitePack()
    {
        Vector2[] diamond = [new(0, 0.3f), new(0.18f, 0.05f), new(0, -0.22f), new(-0.18f, 0.05f)];
        var kite = Shape.Extrude(diamond, 0.015f).Paint(BeanPalette.Coral);
        // Two opposite quarters of the diamond, extruded 0.003 thicker than the kite so their
        // colour is not lost in its surface.
        var panes = Shape.Extrude([new(0, 0.3f), new(0.18f, 0.05f), new(0, 0.05f)], 0.018f).Paint(Hazard) + Shape.Extrude([new(0, 0.05f), new(-0.18f, 0.05f), new(0, -0.22f)], 0.018f).Paint(Hazard);
        var spars = (Shape.Rod(new(0, 0.3f, 0.015f), new(0, -0.22f, 0.015f), 0.008f, 4) + Shape.Rod(new(-0.18f, 0.05f, 0.015f), new(0.18f, 0.05f, 0.015f), 0.008f, 4)).Paint(Leather);
        var bow = Shape.Sphere(1f, 6, 3).Scale(0.03f, 0.018f, 0.01f).Move(0.025f, 0, 0).Mirror(Axis.X);
        // Bow i sits on tail point 2i, because both use the same sine and drop: bow 1 and point 2
        // share sin(2.2) and y = -0.32. Change the tail's step or sway and the bows' numbers must
        // change with it.
        var tail = Shape.Tube(Enumerable.Range(0, 8).Select(i => new Vector3(MathF.Sin(i * 1.1f) * 0.05f, -0.22f - i * 0.05f, 0.02f)).ToArray(), 0.005f, sides: 3).Paint(BeanPalette.Charcoal)
            + Shape.Group(Enumerable.Range(1, 3).Select(i => bow.Paint(i % 2 == 0 ? BeanPalette.Sky : Hazard).Move(MathF.Sin(i * 2.2f) * 0.05f, -0.22f - i * 0.1f, 0.02f)));
        // The half turn puts the spars and tail on the side toward the bean. The tilt comes after
        // it, so its direction is not reversed by the turn.
        return (kite + panes + spars + tail).Turn(0, 180, 0).Turn(0, 0, 12).Move(0.02f, 0.18f, 0.05f) + Straps(BeanPalette.Charcoal);
    }

    private static Shape PiggyBank()
    {
        var pink = BeanPalette.Pink;
        var body = Shape.Sphere(1f, 16, 8).Scale(0.17f, 0.14f, 0.13f).Gradient(pink.Shade(0.85f), pink);
        var snout = Shape.Cylinder(0.05f, 0.04f, 12, edgeRadius: 0.01f).Turn(0, 0, 90).Paint(pink.Shade(0.9f)).Move(0.16f, 0, 0)
            + Shape.Sphere(0.01f, 5, 3).Paint(BeanPalette.Berry).Move(0.2f, 0.015f, 0.02f) + Shape.Sphere(0.01f, 5, 3).Paint(BeanPalette.Berry).Move(0.2f, 0.015f, -0.02f);
        // The pig faces along x, so its left and right are the two sides of z: ears and eyes are
        // paired by reflecting in z, not x.
        var ear = Shape.Cone(0.04f, 0.06f, 6).Paint(pink.Shade(0.9f)).Move(0.08f, 0.12f, 0.05f);
        var legs = Shape.Cylinder(0.03f, 0.06f, 8).Paint(pink.Shade(0.85f)).Move(0.08f, -0.17f, 0.06f).Mirror(Axis.X).Mirror(Axis.Z);
        var slot = Shape.Box(0.08f, 0.01f, 0.02f).Paint(BeanPalette.Ink).Move(0, 0.14f, 0);
        // The coin's radius of 0.04 below its centre at 0.18 brings its lower edge to 0.14,
        // exactly the height of the slot.
        var coin = Shape.Cylinder(0.04f, 0.012f, 12).Turn(90, 0, 0).Paint(BeanPalette.Gold).Move(0, 0.18f, 0);
        var eye = Shape.Sphere(0.014f, 6, 3).Paint(BeanPalette.Ink).Move(0.13f, 0.05f, 0.07f);
        var tail = Shape.Tube(Curve.Curl(0.02f, 0.025f, 1.2f, 10), 0.007f, sides: 4).Turn(0, 0, 90).Paint(pink.Shade(0.8f)).Move(-0.17f, 0.02f, 0);
        var pig = body + snout + ear + ear.Reflect(Axis.Z) + legs + slot + coin + eye + eye.Reflect(Axis.Z) + tail;
        // The shift equals the body's half depth, so the belly touches z = 0 instead of sinking
        // into the bean's back.
        return pig.Move(0, 0, 0.13f) + Straps(pink.Shade(0.7f));
    }

    private static Shape Parasol()
    {
        var lace = Colour.Hex("#FFF6E3");
        var pole = Shape.Rod(new(0.1f, -0.05f, 0.06f), new(0.16f, 0.95f, -0.05f), 0.014f, 6).Paint(Leather);
        var canopy = Shape.Cone(0.42f, 0.18f, 16).Gradient(BeanPalette.Pink.Shade(0.9f), BeanPalette.Pink) + Shape.Sphere(0.03f, 8, 4).Paint(BeanPalette.Gold).Move(0, 0.19f, 0);
        // Sixteen scallops stand 22.5 degrees apart and the eight stripes 45, so every second
        // scallop caps the end of a stripe.
        var scallops = Shape.Sphere(0.045f, 6, 3).Scale(1f, 0.6f, 1f).Paint(lace).Move(0.41f, 0, 0).RepeatAround(16);
        var stripes = Shape.Group(Enumerable.Range(0, 8).Select(i => Shape.Rod(new(0, 0.18f, 0), new(0.42f, 0.005f, 0), 0.008f, 3).Turn(0, i * 45f, 0))).Paint(lace);
        // The canopy is tilted only once complete, since its radial copies need an upright axis.
        // Its base lands 0.05 below the pole's tip, so the pole ends inside it.
        return pole + (canopy + scallops + stripes).Turn(-8, 0, -4).Move(0.16f, 0.9f, -0.05f) + Straps(Leather, 0.05f);
    }

    private static Shape RocketPack()
    {
        var tank = Shape.Cylinder(0.07f, 0.26f, 12, edgeRadius: 0.02f).Paint(Colour.White) + Shape.Cone(0.07f, 0.1f, 12, tipRadius: 0.01f).Paint(BeanPalette.Coral).Move(0, 0.26f, 0)
            + Shape.Cylinder(0.072f, 0.04f, 12).Paint(BeanPalette.Coral).Move(0, 0.08f, 0)
            + Shape.Cylinder(0.05f, 0.05f, 10, topRadius: 0.04f).Paint(BeanPalette.Charcoal).Move(0, -0.04f, 0);
        // The fin's root starts at x = 0.065, inside the tank's radius of 0.07, so no gap shows
        // against the curved wall.
        var fin = Shape.Extrude([new(0, 0), new(0.06f, -0.05f), new(0.06f, 0.02f), new(0, 0.09f)], 0.012f).Paint(BeanPalette.Coral).Move(0.065f, 0, 0);
        var flame = Shape.Cone(0.04f, 0.12f, 8).Turn(180, 0, 0).Paint(BeanPalette.Orange).Move(0, -0.05f, 0) + Shape.Cone(0.025f, 0.08f, 6).Turn(180, 0, 0).Paint(Hazard).Move(0, -0.06f, 0);
        var rocket = tank + fin + fin.Reflect(Axis.X) + flame;
        // Wide enough to reach both tanks, and deep enough to overlap their near sides, which
        // begin at z = 0.03; this joins the pair.
        var frame = Shape.RoundedBox(0.3f, 0.08f, 0.05f, 0.02f, 1).Paint(BeanPalette.Steel).Move(0, 0.1f, 0.04f);
        return rocket.Move(0.09f, -0.1f, 0.1f) + rocket.Move(-0.09f, -0.1f, 0.1f) + frame + Straps(BeanPalette.Charcoal);
    }

    private static Shape ShellPack()
    {
        var whorls = new List<Shape>();
        for (int i = 0; i < 14; i++)
        {
            // Each ball is 12% smaller and 0.55 radians further round, its distance from the
            // centre shrinking with its size. The radius falls from 0.16 to about 0.03 over a
            // little more than one turn, which draws the spiral.
            float a = i * 0.55f, size = 0.16f * MathF.Pow(0.88f, i);
            var at = new Vector3(MathF.Cos(a) * size * 0.9f, MathF.Sin(a) * size * 0.9f, size * 0.5f + i * 0.004f);
            // Cycles through coral, an even mix and cream; dividing by 2f matters, as whole-number
            // division would lose the middle shade.
            var colour = Colour.Lerp(BeanPalette.Coral, BeanPalette.Cream, (i % 3) / 2f);
            whorls.Add(Shape.Sphere(size, 12, 6).Scale(1f, 1f, 0.75f).Paint(colour).Move(at));
        }
        // The largest ball reaches back to z = -0.04, so this shift sets it flush with z = 0.
        return Shape.Group(whorls).Move(0, 0.02f, 0.04f) + Straps(BeanPalette.Teal.Shade(0.7f));
    }

    private static Shape MothWings()
    {
        var lilac = Colour.Hex("#D9C7F2");
        // Moved out before being turned, so the wing swings about its root at the origin rather
        // than spinning about its own middle.
        var upper = Shape.Sphere(1f, 14, 6).Scale(0.24f, 0.15f, 0.012f).Move(0.22f, 0.08f, 0).Turn(0, 0, 18).Gradient(lilac.Shade(0.85f), lilac);
        var lower = Shape.Sphere(1f, 12, 6).Scale(0.15f, 0.11f, 0.012f).Move(0.16f, -0.1f, 0).Turn(0, 0, -20).Paint(lilac.Shade(0.9f));
        var spot = Shape.Cylinder(0.045f, 0.01f, 12).Turn(90, 0, 0).Paint(BeanPalette.Gem) + Shape.Cylinder(0.022f, 0.014f, 10).Turn(90, 0, 0).Paint(BeanPalette.Ink);
        var wing = (upper + lower + spot.Move(0.26f, 0.14f, 0.004f) + spot.Scale(0.6f).Move(0.17f, -0.12f, 0.004f)).Turn(0, -28, 0);
        var harness = Shape.Capsule(0.04f, 0.16f, 8, 3).Paint(BeanPalette.Gem.Shade(0.8f));
        // Mirroring follows the 28-degree sweep, so both wings sweep the same way; the other order
        // would send one forward and one back.
        return wing.Mirror(Axis.X).Move(0, 0.08f, 0.05f) + harness.Move(0, 0.04f, 0.04f);
    }
}
