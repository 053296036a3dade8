/*
 * Assembles figures by painting primitives, moving each to hand-set coordinates and adding them
 * up. Because most offsets are literals, resizing a piece does not carry its neighbours along, and
 * the touching pieces have to be adjusted by hand. WobblyCups is different: it works out each
 * cup's height from the cups beneath it. Teapot, SproutPath and PadOutline supply a reusable part
 * or a list of points to the figure builders, and GardenGnome dresses a bean made by StatueBean.
 */
using System.Numerics;
using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Rewards;

public static partial class Statues
{
    /// <summary>A fat acorn with a knobbly cap and stalk, a round door and a lit window: someone lives in it.</summary>
    private static Shape GiantAcorn()
    {
        // In this profile x is the distance from the upright axis and y the height. It starts and
        // ends on the axis to close the solid, and the flat top at 0.85 is hidden inside the cap,
        // which is centred at that height.
        Vector2[] nut = [new(0, 0), new(0.12f, 0.02f), new(0.32f, 0.18f), new(0.44f, 0.45f), new(0.46f, 0.7f), new(0.44f, 0.85f), new(0, 0.85f)];
        var body = Shape.Lathe(nut, 18).Gradient(RewardColours.Oak.Shade(0.9f), Palette.FreshWood);
        var cap = Shape.Ellipsoid(0.52f, 0.3f, 0.52f, segments: 18, rings: 8).Paint(RewardColours.AcornCap).Move(0, 0.85f, 0);
        var bumps = new List<Shape>();
        for (int ring = 0; ring < 2; ring++)
            for (int i = 0; i < 10; i++)
            {
                // The second ring is shifted by half a step so its bumps fall between those below:
                // ring 0 starts at 0 degrees and goes up by 36, while ring 1 starts at 18.
                float a = MathF.Tau * (i + ring * 0.5f) / 10f;
                // The upper ring sits 0.14 higher, where the domed cap is narrower, so it needs
                // the smaller radius for its bumps to stay half sunk in the surface.
                float r = ring == 0 ? 0.47f : 0.32f;
                bumps.Add(Shape.Sphere(0.06f, segments: 6, rings: 4).Move(MathF.Cos(a) * r, 0.9f + ring * 0.14f, MathF.Sin(a) * r));
            }
        var knobbles = Shape.Group(bumps).Paint(RewardColours.AcornCap.Shade(0.8f));
        var stalk = Shape.Tube(Curve.Bezier(new(0, 1.1f, 0), new(0, 1.25f, 0), new(0.08f, 1.32f, 0), new(0.16f, 1.3f, 0), 5), 0.06f, endRadius: 0.04f, sides: 6)
            .Paint(RewardColours.OakDark);
        var door = Shape.Extrude(Outline.RoundCorners([new(-0.12f, 0), new(0.12f, 0), new(0.12f, 0.2f), new(0, 0.32f), new(-0.12f, 0.2f)], 0.06f, 3, closed: true), 0.05f, bevel: 0.01f)
            .Paint(Palette.Roof).Move(0, 0.08f, 0.36f);
        var knob = Shape.Sphere(0.025f, segments: 6, rings: 4).Paint(Palette.Gold).Move(0.06f, 0.2f, 0.4f);
        // Pane and frame are made lying flat, then turned a quarter turn about x to face forward.
        // They share x and y, so move both together.
        var window = Shape.Cylinder(0.07f, 0.04f, segments: 10).Paint(Palette.Glow).Turn(90, 0, 0).Move(0.2f, 0.55f, 0.44f)
            + Shape.Torus(0.075f, 0.018f, segments: 10, sides: 4).Paint(RewardColours.OakDark).Turn(90, 0, 0).Move(0.2f, 0.55f, 0.43f);
        var step = Shape.Cylinder(0.16f, 0.04f, segments: 10, edgeRadius: 0.01f).Paint(Palette.Stone).Move(0, 0, 0.42f);
        return body + cap + knobbles + stalk + door + knob + window + step;
    }

    /// <summary>A snail in a dented helmet with a red plume, its lance raised and a shield on its shell.</summary>
    private static Shape SnailKnight()
    {
        // The capsule is laid along z first and squashed afterwards, so the scale lowers its
        // height and not its length. Its radius of 0.16 becomes about 0.11, which just clears the
        // ground from a centre at 0.12, and it reaches from z -0.45 to 0.5.
        var foot = Shape.Capsule(0.16f, 0.95f).Turn(90, 0, 0).Scale(1f, 0.7f, 1f).Paint(RewardColours.SnailSkin).Move(0, 0.12f, -0.45f);
        var neck = Shape.Tube(Curve.Bezier(new(0, 0.15f, 0.28f), new(0, 0.4f, 0.36f), new(0, 0.6f, 0.34f), new(0, 0.72f, 0.3f), 6), 0.14f, endRadius: 0.13f, sides: 10)
            .Paint(RewardColours.SnailSkin);
        var head = Shape.Sphere(0.16f, segments: 12, rings: 8).Paint(RewardColours.SnailSkin).Move(0, 0.78f, 0.3f);
        var helmet = Shape.Ellipsoid(0.19f, 0.15f, 0.19f, segments: 12, rings: 6).Paint(RewardColours.Steel).Move(0, 0.84f, 0.3f);
        var visor = Shape.RoundedBox(0.3f, 0.05f, 0.06f, radius: 0.02f, segments: 1).Paint(RewardColours.SteelDark).Move(0, 0.84f, 0.47f);
        var eye = Shape.Sphere(0.035f, segments: 6, rings: 4).Paint(Palette.Ink).Move(0.06f, 0.76f, 0.45f).Mirror(Axis.X);
        var plume = Shape.Tube(Curve.Bezier(new(0, 0.98f, 0.3f), new(0, 1.18f, 0.28f), new(0, 1.2f, 0.05f), new(0, 1.05f, -0.08f), 6), 0.06f, endRadius: 0.02f, sides: 6)
            .Paint(Palette.Roof);
        // The quarter turn about y brings the coil into the side plane, where the stripe ring also
        // lies. Both take the same final offset, so moving the shell means moving the stripes too.
        var shell = Shape.Tube(Curve.Curl(0.0f, 0.3f, turns: 1.6f, steps: 22), 0.2f, endRadius: 0.06f, sides: 10)
            .Turn(0, 90, 0).Gradient(RewardColours.ShellDeep, RewardColours.Shell).Move(0, 0.62f, -0.2f);
        var stripes = Shape.Torus(0.3f, 0.025f, segments: 16, sides: 4).Turn(0, 0, 90).Paint(Palette.Cream).Move(0, 0.62f, -0.2f);
        var shield = Shape.Extrude(Outline.RoundCorners([new(-0.16f, 0.12f), new(0.16f, 0.12f), new(0.14f, -0.08f), new(0, -0.2f), new(-0.14f, -0.08f)], 0.04f, 2, closed: true), 0.05f, bevel: 0.012f)
            .Paint(Palette.Blue).Turn(0, 90, 0).Move(0.24f, 0.4f, -0.1f);
        // The cross stands slightly further out in x than the shield so that it shows on its face.
        // The first bar is turned to fit the side-on shield, while the second is already given its
        // length along z. Both stay unpainted until the final sum, which makes them gold together.
        var cross = Shape.Box(0.06f, 0.2f, 0.03f).Turn(0, 90, 0).Move(0.27f, 0.38f, -0.1f) + Shape.Box(0.03f, 0.06f, 0.2f).Move(0.27f, 0.41f, -0.1f);
        // Lance and guard share the 40 degree forward tilt and must keep it in common. With a
        // length of 0.9, the tip ends near y 1.04 and z 0.70.
        var lance = Shape.Cone(0.07f, 0.9f, segments: 8, tipRadius: 0.015f).Paint(Palette.Cream).Turn(40, 0, 0).Move(-0.22f, 0.35f, 0.12f);
        var guard = Shape.Cone(0.12f, 0.08f, segments: 10).Paint(RewardColours.Steel).Turn(40, 0, 0).Move(-0.22f, 0.33f, 0.1f);
        // Shown in three-quarter profile, so the spiral of the shell faces the onlooker.
        return (foot + neck + head + helmet + visor + eye + plume + shell + stripes + shield + cross.Paint(Palette.Gold) + lance + guard).Turn(0, 60, 0);
    }

    /// <summary>Three teapots of different sizes and paints, stacked crooked, each with its spout out another way.</summary>
    private static Shape TeapotTower()
    {
        var one = Teapot(0.36f, Palette.Blue).Turn(0, 20, 0);
        // The heights are set by hand from the pot beneath. A pot's knob tops out at 1.34 times
        // its size, so the first reaches about 0.48 and this one starts at 0.5; its own knob then
        // reaches about 0.89, under the third at 0.92. Changing a size means changing the offsets
        // above it.
        var two = Teapot(0.29f, Palette.Roof).Turn(0, 150, 6).Move(0.04f, 0.5f, 0);
        var three = Teapot(0.23f, RewardColours.Teal).Turn(0, -60, -8).Move(-0.02f, 0.92f, 0.02f);
        return one + two + three;
    }

    /// <summary>
    /// Every length is a multiple of size, the radius of the belly at its widest, so pots of
    /// different sizes keep the same proportions. The base is on the origin with the spout towards
    /// +x and the handle towards -x, which lets a caller turn the pot about its base before moving
    /// it.
    /// </summary>
    private static Shape Teapot(float size, Colour paint)
    {
        Vector2[] belly = [new(0, 0), new(size * 0.7f, 0), new(size, size * 0.45f), new(size * 0.85f, size * 0.95f), new(size * 0.45f, size * 1.1f), new(0, size * 1.1f)];
        var body = Shape.Lathe(belly, 16).Paint(paint);
        // The dot is moved out to the belly before it is repeated, so the 60 degree steps about y
        // carry it round the pot; six of them make the full circle.
        var dots = Shape.Sphere(size * 0.09f, segments: 6, rings: 4).Paint(Palette.White).Move(size * 0.97f, size * 0.5f, 0).Repeat(6, Vector3.Zero, new Vector3(0, 60, 0));
        var lid = Shape.Cylinder(size * 0.48f, size * 0.1f, segments: 14, edgeRadius: size * 0.03f).Paint(paint.Shade(0.85f)).Move(0, size * 1.05f, 0);
        var knob = Shape.Sphere(size * 0.12f, segments: 8, rings: 5).Paint(Palette.Gold).Move(0, size * 1.22f, 0);
        // The spout starts at 0.8 of size, inside the belly, which hides its open end.
        var spout = Shape.Tube(Curve.Bezier(new(size * 0.8f, size * 0.35f, 0), new(size * 1.2f, size * 0.4f, 0), new(size * 1.25f, size * 0.8f, 0), new(size * 1.5f, size * 1.0f, 0), 6), size * 0.14f, endRadius: size * 0.08f, sides: 7)
            .Paint(paint);
        // The ring is centred close to the belly's surface, so about half of it is buried and the
        // rest reads as a handle.
        var handle = Shape.Torus(size * 0.3f, size * 0.07f, segments: 12, sides: 5).Turn(90, 0, 0).Paint(paint.Shade(0.85f)).Move(-size * 0.95f, size * 0.6f, 0);
        return body + dots + lid + knob + spout + handle;
    }

    /// <summary>A big rubber duck bobbing in a puddle, wearing a navy admiral's hat with gold trim.</summary>
    private static Shape RubberDuck()
    {
        var puddle = Shape.Cylinder(0.5f, 0.05f, segments: 18, edgeRadius: 0.02f).Paint(RewardColours.Water);
        // The lowest point is 0.3 - 0.3 = 0, below the puddle's top at 0.05, so the duck sits in
        // the water and not on it.
        var body = Shape.Ellipsoid(0.42f, 0.3f, 0.5f, segments: 16, rings: 10).Paint(RewardColours.Duck).Move(0, 0.3f, -0.05f);
        var tail = Shape.Cone(0.15f, 0.25f, segments: 8, tipRadius: 0.05f).Turn(-60, 0, 0).Paint(RewardColours.Duck).Move(0, 0.42f, -0.45f);
        // The wing is tilted about its own centre before it is moved, and mirrored last so that
        // both sides get the same tilt and offset.
        var wing = Shape.Ellipsoid(0.08f, 0.16f, 0.26f, segments: 10, rings: 6).Paint(RewardColours.Duck.Shade(0.9f)).Turn(-15, 0, 0).Move(0.38f, 0.36f, -0.08f).Mirror(Axis.X);
        var head = Shape.Sphere(0.27f, segments: 16, rings: 10).Paint(RewardColours.Duck).Move(0, 0.78f, 0.18f);
        var beak = Shape.Ellipsoid(0.15f, 0.06f, 0.14f, segments: 10, rings: 6).Paint(RewardColours.Beak).Move(0, 0.72f, 0.44f);
        var eye = Shape.Sphere(0.045f, segments: 8, rings: 5).Paint(Palette.Ink).Move(0.11f, 0.84f, 0.4f).Mirror(Axis.X)
            + Shape.Sphere(0.015f, segments: 5, rings: 3).Paint(Palette.White).Move(0.12f, 0.86f, 0.44f).Mirror(Axis.X);
        var hat = Shape.Extrude(Outline.RoundCorners([new(-0.42f, 0), new(0.42f, 0), new(0.2f, 0.18f), new(0, 0.26f), new(-0.2f, 0.18f)], 0.06f, 3, closed: true), 0.2f, bevel: 0.03f)
            .Paint(RewardColours.Navy).Move(0, 0.98f, 0.14f);
        var trim = Shape.Box(0.8f, 0.04f, 0.22f).Paint(Palette.Gold).Move(0, 1.0f, 0.14f);
        var cockade = Shape.Star(6, 0.07f, thickness: 0.03f, bevel: 0.01f).Paint(Palette.Gold).Move(0, 1.1f, 0.25f);
        return puddle + body + tail + wing + head + beak + eye + hat + trim + cockade;
    }

    /// <summary>A stone basin of water with a bean sprout curling up out of it, spouting water from its tip.</summary>
    private static Shape SproutFountain()
    {
        // The profile climbs the outside to the lip at 0.34, then turns inward and down to a floor
        // at 0.28. Those last points are what make the basin hollow enough to show water.
        Vector2[] bowl = [new(0, 0), new(0.2f, 0), new(0.25f, 0.12f), new(0.5f, 0.22f), new(0.52f, 0.34f), new(0.44f, 0.34f), new(0.42f, 0.28f), new(0, 0.28f)];
        var basin = Shape.Lathe(bowl, 18).Paint(Palette.Stone).DarkenBase(0.2f);
        // The disc rests on the basin's floor and ends at 0.30, below the lip. Its radius of 0.43
        // slightly overlaps the sloping inner wall, so no gap shows round the edge.
        var water = Shape.Cylinder(0.43f, 0.02f, segments: 18).Paint(RewardColours.Water).Move(0, 0.28f, 0);
        var sprout = Shape.Tube(SproutPath(), 0.09f, endRadius: 0.05f, sides: 8).Gradient(Palette.LeafDeep, Palette.LeafLight);
        var bean = Shape.Ellipsoid(0.13f, 0.1f, 0.1f, segments: 10, rings: 6).Paint(Palette.Cream).Move(0, 0.34f, 0);
        // One leaf serves as a pattern for two, so it is left at the origin; the half turn about y
        // points the second the other way.
        var leaf = Shape.Ellipsoid(0.18f, 0.03f, 0.08f, segments: 8, rings: 4).Paint(Palette.Leaf);
        var leaves = leaf.Turn(0, 0, 25).Move(0.16f, 0.78f, 0.02f) + leaf.Turn(0, 180, 25).Move(-0.14f, 0.98f, 0);
        var jet = Shape.Tube(Curve.Bezier(new(0.2f, 1.42f, 0), new(0.38f, 1.5f, 0.02f), new(0.5f, 1.1f, 0.03f), new(0.48f, 0.36f, 0.02f), 8), 0.035f, endRadius: 0.02f, sides: 6)
            .Paint(RewardColours.WaterLight);
        // The drops are spread from x -0.3 to 0.3 in steps of 0.2, and i % 2 swaps them between z
        // 0.25 and -0.15 so that they don't form a row.
        var drops = Shape.Group(Enumerable.Range(0, 4).Select(i =>
            Shape.Sphere(0.04f, segments: 6, rings: 4).Move(-0.3f + i * 0.2f, 0.34f, 0.25f - (i % 2) * 0.4f))).Paint(RewardColours.WaterLight);
        return basin + water + bean + sprout + leaves + jet + drops;
    }

    /// <summary>
    /// Gives the centre line that Tube sweeps into the sprout: sixteen points climbing from y 0.32
    /// with a sideways sway, the last three then replaced by a fixed hook.
    /// </summary>
    private static Vector3[] SproutPath()
    {
        var path = new Vector3[16];
        for (int i = 0; i < path.Length; i++)
        {
            // Subtracting 1f makes this a float division, and t runs from 0 at the first point to
            // exactly 1 at the last.
            float t = i / (path.Length - 1f);
            // The sine covers 1.4 half waves, so the stem leans towards +x, furthest at about t
            // 0.36, crosses the middle near 0.71 and then leans towards -x before the hook brings
            // it back.
            float sway = MathF.Sin(t * MathF.PI * 1.4f) * 0.18f;
            path[i] = new Vector3(sway, 0.32f + t * 1.0f, 0);
        }
        // The tip curls over like a shepherd's crook.
        path[^3] = new Vector3(0.05f, 1.38f, 0);
        path[^2] = new Vector3(0.12f, 1.44f, 0);
        // This is also where the water jet in SproutFountain begins, written there as a literal;
        // change both or the jet leaves the tip.
        path[^1] = new Vector3(0.2f, 1.42f, 0);
        return path;
    }

    /// <summary>A bean in a tall red pointed hat and a fluffy white beard, leaning on a spade.</summary>
    private static Shape GardenGnome()
    {
        var bean = StatueBean.Build(RewardColours.BeanBlue, smiling: true);
        // The beard reaches up to 0.66 and forward to 0.36, so the bean's mouth, at a height of
        // about 0.5, is hidden behind it.
        var beard = Shape.Ellipsoid(0.22f, 0.26f, 0.12f, segments: 12, rings: 8).Paint(Palette.White).Move(0, 0.4f, 0.24f)
            + Shape.Sphere(0.07f, segments: 6, rings: 4).Paint(Palette.White).Move(0.12f, 0.5f, 0.28f).Mirror(Axis.X);
        var nose = Shape.Sphere(0.06f, segments: 8, rings: 5).Paint(Colour.Hex("#FFB3A0")).Move(0, 0.56f, 0.33f);
        var hat = Shape.Tube(Curve.Bezier(new(0, 0.78f, 0), new(0, 1.1f, 0), new(0.05f, 1.3f, -0.05f), new(0.2f, 1.42f, -0.12f), 8), 0.32f, endRadius: 0.03f, sides: 12)
            .Paint(Palette.Roof);
        var brim = Shape.Torus(0.29f, 0.05f, segments: 14, sides: 5).Paint(Palette.RoofDeep).Move(0, 0.8f, 0);
        // The ring radius of 0.3 repeats StatueBean.Radius as a literal, which leaves the belt
        // half sunk in the body. A change to the bean's radius will not reach it.
        var belt = Shape.Torus(0.3f, 0.035f, segments: 14, sides: 4).Paint(Palette.Ink).Move(0, 0.26f, 0)
            + Shape.RoundedBox(0.1f, 0.08f, 0.03f, radius: 0.01f, segments: 1).Paint(Palette.Gold).Move(0, 0.26f, 0.32f);
        // The arms are left at rest, which puts a hand at (0.46, 0.42, 0.06). The handle passes
        // through that hand at the same height, so raising the arms would leave the spade standing
        // by itself.
        var handle = Shape.Rod(new(0.46f, 0.05f, 0.12f), new(0.48f, 0.8f, 0.12f), 0.025f, sides: 6).Paint(Palette.Wood);
        var grip = Shape.Rod(new(0.4f, 0.82f, 0.12f), new(0.56f, 0.82f, 0.12f), 0.03f, sides: 6).Paint(Palette.Wood);
        var blade = Shape.RoundedBox(0.16f, 0.2f, 0.03f, radius: 0.03f, segments: 1).Paint(Palette.Metal).Move(0.46f, 0.06f, 0.12f);
        var mushroom = Shape.Cylinder(0.04f, 0.1f, segments: 8).Paint(Palette.Cream).Move(-0.42f, 0, 0.2f)
            + Shape.Ellipsoid(0.1f, 0.06f, 0.1f, segments: 10, rings: 5).Paint(Palette.Roof).Move(-0.42f, 0.11f, 0.2f);
        return bean + beard + nose + hat + brim + belt + handle + grip + blade + mushroom;
    }

    /// <summary>Five cups that have nothing in common, balanced in a tower that leans one way and then the other.</summary>
    private static Shape WobblyCups()
    {
        (float Radius, float Height, Colour Paint, float Lean, float Shift)[] cups =
        [
            (0.34f, 0.32f, Palette.Blue, 0f, 0f),
            (0.27f, 0.3f, Palette.Gold, 7f, 0.05f),
            (0.3f, 0.22f, RewardColours.Pink, -5f, 0.1f),
            (0.22f, 0.3f, RewardColours.Teal, 9f, 0.04f),
            (0.2f, 0.2f, Palette.Roof, -12f, 0.12f),
        ];
        var parts = new List<Shape>();
        // Height of the next cup's base, measured from the top of the saucer.
        float y = 0f;
        for (int i = 0; i < cups.Length; i++)
        {
            var (radius, height, paint, lean, shift) = cups[i];
            // The base has 0.72 of the rim's radius, so the cup widens upwards.
            var cup = Shape.Cylinder(radius * 0.72f, height, segments: 14, edgeRadius: 0.02f, topRadius: radius).Paint(paint);
            var band = Shape.Torus(radius * 0.9f, 0.02f, segments: 14, sides: 4).Paint(Palette.White).Move(0, height * 0.7f, 0);
            // The handle is sized from the height and not the radius, so it fits a short, wide cup
            // as well as a tall one.
            var handle = Shape.Torus(height * 0.3f, 0.03f, segments: 10, sides: 5).Turn(90, 0, 0).Paint(paint.Shade(0.85f)).Move(radius * 0.95f, height * 0.5f, 0);
            var coffee = Shape.Cylinder(radius * 0.92f, 0.02f, segments: 14).Paint(RewardColours.OakDark).Move(0, height - 0.04f, 0);
            // The last cup in the list is the top one, and it alone gets coffee; Shape.Empty adds
            // nothing for the others. Steps of 97 degrees scatter the handles, as in 0, 97 and
            // 194. Turning before moving makes a cup lean about its own base, and the sign of the
            // shift alternates, giving x offsets of 0, -0.05, 0.1, -0.04 and 0.12.
            var whole = (cup + band + handle + (i == cups.Length - 1 ? coffee : Shape.Empty)).Turn(0, i * 97f, lean).Move(i % 2 == 0 ? shift : -shift, y, 0);
            parts.Add(whole);
            // Each cup sinks 0.02 into the one below, which helps to cover the gap a lean would
            // open. The bases come out at 0, 0.30, 0.58, 0.78 and 1.06.
            y += height - 0.02f;
        }
        var saucer = Shape.Cylinder(0.45f, 0.04f, segments: 18, edgeRadius: 0.015f, topRadius: 0.5f).Paint(Palette.Cream);
        // The lift equals the saucer's thickness, so the two values must change together.
        return saucer + Shape.Group(parts).Move(0, 0.04f, 0);
    }

    /// <summary>A frog frozen mid-leap above a lily pad, held up by its own splash, legs flung out behind.</summary>
    private static Shape LeapingFrog()
    {
        var pond = Shape.Cylinder(0.52f, 0.04f, segments: 18).Paint(RewardColours.Water);
        // The outline is drawn upright and turned a quarter turn about x to lie flat on the pond;
        // the notch still opens towards +x.
        var pad = Shape.Extrude(Outline.RoundCorners(PadOutline(), 0.02f, 1, closed: true), 0.04f, bevel: 0.01f).Turn(90, 0, 0).Paint(RewardColours.LilyPad).Move(0, 0.07f, 0);
        var flower = Shape.Cone(0.06f, 0.08f, segments: 6).Paint(RewardColours.Pink).Move(-0.22f, 0.08f, 0.12f);
        // The column rises from the pond to y 0.68, close to the frog's underside, and is what
        // appears to hold it up. Raising the body means raising this end too.
        var splash = Shape.Tube(Curve.Bezier(new(0, 0.05f, -0.15f), new(0, 0.3f, -0.18f), new(0, 0.5f, -0.1f), new(0, 0.68f, 0), 6), 0.09f, endRadius: 0.05f, sides: 8)
            .Paint(RewardColours.WaterLight);
        var droplets = Shape.Sphere(0.04f, segments: 6, rings: 4).Paint(RewardColours.WaterLight);
        var spray = droplets.Move(0.14f, 0.2f, -0.2f) + droplets.Move(-0.16f, 0.28f, -0.22f) + droplets.Move(0.1f, 0.42f, -0.26f);
        // The negative turn about x lifts the front, so the frog points upwards in its leap.
        var body = Shape.Ellipsoid(0.26f, 0.18f, 0.34f, segments: 14, rings: 8).Gradient(RewardColours.FrogBelly, RewardColours.Frog).Turn(-25, 0, 0).Move(0, 0.85f, 0.05f);
        // Lid, white and pupil get smaller but sit further forward, with fronts at 0.34, 0.37 and
        // 0.395, so each shows in front of the last.
        var eyes = Shape.Sphere(0.09f, segments: 10, rings: 6).Paint(RewardColours.Frog).Move(0.13f, 1.03f, 0.25f).Mirror(Axis.X)
            + Shape.Sphere(0.06f, segments: 8, rings: 5).Paint(Palette.White).Move(0.14f, 1.05f, 0.31f).Mirror(Axis.X)
            + Shape.Sphere(0.035f, segments: 6, rings: 4).Paint(Palette.Ink).Move(0.14f, 1.06f, 0.36f).Mirror(Axis.X);
        var grin = Shape.Tube(Curve.Bezier(new(-0.14f, 0.9f, 0.35f), new(-0.05f, 0.85f, 0.39f), new(0.05f, 0.85f, 0.39f), new(0.14f, 0.9f, 0.35f), 6), 0.015f, sides: 4).Paint(Palette.Ink);
        var legBack = Shape.Tube(Curve.Bezier(new(0.16f, 0.78f, -0.2f), new(0.3f, 0.65f, -0.35f), new(0.3f, 0.6f, -0.55f), new(0.26f, 0.66f, -0.7f), 6), 0.07f, endRadius: 0.04f, sides: 7)
            .Paint(RewardColours.Frog).Mirror(Axis.X);
        // The foot shares x and y with the end of the leg and overlaps it in z, so the two read as
        // joined.
        var footBack = Shape.Ellipsoid(0.08f, 0.02f, 0.1f, segments: 8, rings: 4).Paint(RewardColours.FrogBelly).Move(0.26f, 0.66f, -0.76f).Mirror(Axis.X);
        var arm = Shape.Tube(Curve.Bezier(new(0.18f, 0.85f, 0.2f), new(0.28f, 0.85f, 0.32f), new(0.3f, 0.9f, 0.42f), new(0.32f, 0.98f, 0.5f), 5), 0.045f, endRadius: 0.035f, sides: 6)
            .Paint(RewardColours.Frog).Mirror(Axis.X);
        return pond + pad + flower + splash + spray + body + eyes + grin + legBack + footBack + arm;
    }

    /// <summary>A round pad with the wedge cut out that every lily pad has.</summary>
    private static Vector2[] PadOutline()
    {
        // The centre comes first and forms the inner corner of the notch; the closed outline joins
        // it to both ends of the arc.
        var points = new List<Vector2> { Vector2.Zero };
        for (int i = 0; i <= 16; i++)
        {
            // Seventeen points run from 20 to 340 degrees in steps of 20, leaving a 40 degree gap
            // centred on +x. The loop has to include 16, or the gap would widen to 60.
            float a = float.DegreesToRadians(20f + 320f * i / 16f);
            points.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.4f);
        }
        return [.. points];
    }
}
