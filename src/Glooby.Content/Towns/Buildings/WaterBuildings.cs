/*
 * Builds the seaside town's buildings from primitive shapes, coloured from a palette plus a few
 * fixed colours. The building methods work upwards from the ground: a plinth or stilts, then the
 * walls, then a roof placed from the wall's top, then doors, windows and props gathered as
 * dressing on the +Z side or around the building. BuildingParts takes these by position as base,
 * body, top and dressing, followed by width, depth, height and a colour, and round buildings also
 * set Round. Station and Statue pass this town's colours to Landmarks instead. No state is shared
 * beyond the colours, so calls are independent of each other.
 */
using System.Numerics;
using Glooby.Content.Towns.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using static Glooby.Content.Towns.Kit.Parts;

namespace Glooby.Content.Towns.Buildings;

/// <summary>The seaside town: sandy walls, coral trims, thatch and planks, shells, boats and a lighthouse.</summary>
public static class WaterBuildings
{
    /// <summary>
    /// These do not follow the palette, so a building painted with them keeps its look when the
    /// palette changes.
    /// </summary>
    private static readonly Colour Thatch = Colour.Hex("#E0B562");
    private static readonly Colour Plank = Colour.Hex("#B57A4A");
    private static readonly Colour Aqua = Colour.Hex("#3FC7D9");
    private static readonly Colour Gold = Colour.Hex("#FFC531");

    /// <summary>
    /// One post, set 0.15 in from the wall's corner, is mirrored across X and Z to give four. The
    /// deck is 0.5 larger than the walls each way, 0.25 per side, and is centred on h with a
    /// thickness of 0.16, so its walking surface is at h + 0.08.
    /// </summary>
    private static Shape Stilts(TownPalette p, float w, float d, float h) =>
        Shape.Cylinder(0.12f, h, segments: 6).Paint(Plank.Shade(0.8f)).Move(w / 2f - 0.15f, 0, d / 2f - 0.15f).Mirror(Axis.X).Mirror(Axis.Z)
        + Shape.RoundedBox(w + 0.5f, 0.16f, d + 0.5f, radius: 0.04f, segments: 1).Paint(Plank).Move(0, h, 0);

    /// <summary>A beach hut on stilts under a shaggy thatch, a towel drying on its rail.</summary>
    public static BuildingParts BeachHut(TownPalette p)
    {
        // Lift plays the part PlinthHeight has elsewhere: the walls, posts, door and window all
        // start from it.
        const float W = 2.4f, D = 2.2f, H = 1.5f, Lift = 0.8f;
        float top = Lift + H;
        // The fringe is a ring of radius 1 stretched to 1.6 by 1.5, following the walls with 0.4
        // to spare. The stretch also widens the tube sideways, while its height is left alone.
        var thatch = HipRoof(Thatch, W, D, top, 1.4f, 0.45f) + Shape.Torus(1f, 0.12f, segments: 12, sides: 4).Scale(W / 2f + 0.4f, 1, D / 2f + 0.4f).Paint(Thatch.Shade(0.85f)).Move(0, top + 0.05f, 0);
        // The towel is 0.5 tall and centred at Lift + 0.55, so its upper edge is at Lift + 0.8,
        // the height of the rail. Move the two together. The stripe is set slightly further
        // forward so that it shows on the cloth.
        var towel = Shape.RoundedBox(0.6f, 0.5f, 0.04f, radius: 0.02f, segments: 1).Paint(p.Accent).Move(0.6f, Lift + 0.55f, D / 2f + 0.32f) + Shape.RoundedBox(0.6f, 0.08f, 0.05f, radius: 0.02f, segments: 1).Paint(p.White).Move(0.6f, Lift + 0.6f, D / 2f + 0.34f);
        var rail = Shape.RoundedBox(W + 0.4f, 0.06f, 0.06f, radius: 0.02f, segments: 1).Paint(p.White).Move(0, Lift + 0.8f, D / 2f + 0.3f);
        // The ladder is tilted about its own foot first and only then set in front of the deck.
        var ladder = Scaffold.Ladder(p, 1f).Turn(-20, 0, 0).Move(-0.6f, 0, D / 2f + 0.5f);
        var dressing = Shape.Group(Door(p, Aqua, D / 2f, width: 0.65f, height: 1f, baseY: Lift), Window(p, 0.7f, Lift + 0.9f, D / 2f, 0.4f, frame: p.Accent), towel, rail, ladder);
        // Passing Lift - 0.08 takes off half the deck's thickness, so the top of the deck comes
        // out exactly at Lift, where the walls begin.
        return new BuildingParts(Stilts(p, W, D, Lift - 0.08f), Block(p.Main, W, H, D, Lift) + CornerPosts(Plank, W, H, D, Lift), thatch, dressing, W, D, H, p.Main);
    }

    /// <summary>The lighthouse: a striped tapering tower with a lamp room and a gull on the rail.</summary>
    public static BuildingParts Lighthouse(TownPalette p)
    {
        const float R = 1.1f, H = 4.2f;
        float top = PlinthHeight + H;
        var tower = Drum(p.White, R, H, segments: 12, topRadius: R * 0.7f);
        // The tower narrows from R to 0.7 R, so each band needs its own pair of radii. At 0.6
        // above the plinth the wall is at about 0.957 R, and the lowest band starts at 0.97 R, a
        // thin skin over it. A change to H or to the taper means working these figures out again.
        var stripes = Shape.Cylinder(R * 0.97f, 0.6f, segments: 12, topRadius: R * 0.92f).Paint(p.Accent).Move(0, PlinthHeight + 0.6f, 0) + Shape.Cylinder(R * 0.86f, 0.6f, segments: 12, topRadius: R * 0.81f).Paint(p.Accent).Move(0, PlinthHeight + 2f, 0)
            + Shape.Cylinder(R * 0.76f, 0.6f, segments: 12, topRadius: R * 0.72f).Paint(p.Accent).Move(0, PlinthHeight + 3.3f, 0);
        // The heights form a stack: the gallery floor is 0.15 thick, the lamp adds 0.8 and the
        // dome starts at 0.95. The dome rises by its radius of 0.65, which puts the finial at 1.6.
        // Change one and those above it must shift.
        var lamp = Shape.Cylinder(R * 0.95f, 0.15f, segments: 12, edgeRadius: 0.04f).Paint(p.Ink).Move(0, top, 0) + Shape.Cylinder(0.55f, 0.8f, segments: 10).Paint(p.Glow).Move(0, top + 0.15f, 0)
            + Shape.Torus(R * 0.9f, 0.04f, segments: 12, sides: 3).Paint(p.Ink).Move(0, top + 0.5f, 0) + Dome(p.Accent, 0.65f, top + 0.95f, 1f, 10) + Finial(p.Ink, 0.1f).Move(0, top + 1.6f, 0);
        var gull = Shape.Sphere(0.14f, segments: 6, rings: 4).Scale(1.4f, 1, 1).Paint(p.White).Move(0, 0.12f, 0) + Shape.Cone(0.04f, 0.12f, segments: 4).Turn(0, 0, -90).Paint(Gold).Move(0.2f, 0.16f, 0);
        // The gull's lowest point is 0.02 under its own origin, so at top + 0.55 it settles on the
        // rail, whose upper edge is at top + 0.54.
        var dressing = Shape.Group(stripes, Door(p, Aqua, R - 0.05f, width: 0.65f), Porthole(p, 0, 2.8f, R * 0.8f, 0.2f, p.Ink), gull.Move(0.6f, top + 0.55f, 0.7f));
        return new BuildingParts(RoundPlinth(p, R), tower, lamp, dressing, 2f * R, 2f * R, H, p.White) { Round = true };
    }

    /// <summary>The fish shop, a giant fish lying along its roof with its tail in the air.</summary>
    public static BuildingParts FishShop(TownPalette p)
    {
        const float W = 3.2f, D = 2.4f, H = 1.7f;
        float top = PlinthHeight + H;
        // The body is centred on the origin and reaches 1.36 along X. The tail's root is at 1.3,
        // inside it, so the two join without a gap.
        var fish = Shape.Sphere(0.8f, segments: 12, rings: 7).Scale(1.7f, 0.85f, 0.6f).Paint(Aqua) + Shape.Extrude([new(0, 0), new(0.8f, 0.7f), new(0.65f, 0), new(0.8f, -0.6f)], 0.12f).Paint(p.Accent).Move(1.3f, 0.1f, 0)
            + Shape.Sphere(0.16f, segments: 6, rings: 4).Paint(p.White).Move(-0.9f, 0.2f, 0.4f) + Shape.Sphere(0.08f, segments: 5, rings: 3).Paint(p.Ink).Move(-0.95f, 0.22f, 0.52f);
        // Height of the roof's ridge: half the depth times the tangent of the pitch, 1.2 x 0.577 =
        // 0.69 above the walls. The 30 degrees must match the pitch given to GableRoof, or the
        // fish floats or sinks. The fish is centred 0.6 above the ridge and is 0.68 from middle to
        // belly, so before its slight tilt it beds in by 0.08.
        float ridge = top + D / 2f * MathF.Tan(float.DegreesToRadians(30f));
        var roof = GableRoof(Aqua.Shade(0.8f), p.Main, W, D, top, 30f) + fish.Turn(0, 0, -8).Move(0, ridge + 0.6f, 0.1f);
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f), Awning(Aqua, p.White, W - 0.2f, 1.85f, D / 2f), Window(p, -1.05f, 1.15f, D / 2f, 0.65f, frame: p.White), Window(p, 1.05f, 1.15f, D / 2f, 0.65f, frame: p.White),
            Shape.Cylinder(0.3f, 0.5f, segments: 8, topRadius: 0.34f).Paint(Plank).Move(-1.9f, 0, D / 2f + 0.4f));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D) + Band(Aqua, W, D, PlinthHeight + 0.12f), roof, dressing, W, D, H, p.Main);
    }

    /// <summary>A house grown in a giant spiral shell, door in its mouth.</summary>
    public static BuildingParts ShellHouse(TownPalette p)
    {
        const float R = 1.5f, H = 1.2f;
        float top = PlinthHeight + H;
        // The same colour is written again as the last argument of BuildingParts; change both
        // together.
        var body = Drum(Colour.Hex("#FFD7C7"), R, H, segments: 14);
        var whorls = new List<Shape>();
        // Each turn of the shell is a smaller, thinner, darker ring set 0.42 higher. The first has
        // radius 1.425 and tube 0.28, the fourth 0.435 and 0.13 at top + 1.36, just below the
        // spire's foot at top + 1.5. The count can't grow freely: at i = 5 the radius factor would
        // be 0.95 - 1.1, below zero.
        for (int i = 0; i < 4; i++)
            whorls.Add(Shape.Torus(R * (0.95f - i * 0.22f), 0.28f - i * 0.05f, segments: 14, sides: 6).Paint(Colour.Hex("#FFC2AE").Shade(1f - i * 0.04f)).Move(0, top + 0.1f + i * 0.42f, 0));
        var spire = Shape.Cone(0.35f, 0.8f, segments: 10, tipRadius: 0.05f).Paint(p.Accent).Move(0, top + 1.5f, 0);
        // The ring is stood upright to frame the door. Its inner radius is 0.55 - 0.16 = 0.39,
        // wider than half the door's 0.65, so the doorway stays clear at the ring's middle.
        var mouth = Shape.Torus(0.55f, 0.16f, segments: 12, sides: 5).Turn(90, 0, 0).Paint(p.Accent).Move(0, PlinthHeight + 0.65f, R + 0.02f);
        var dressing = Shape.Group(Door(p, Aqua, R - 0.02f, width: 0.65f, height: 1f, arch: 0.32f), mouth, Porthole(p, -1f, 1f, R * 0.72f, 0.2f, p.Accent).Turn(0, -42, 0),
            Shape.Sphere(0.18f, segments: 7, rings: 4).Scale(1, 0.5f, 1).Paint(p.Accent).Move(1.4f, 0.06f, R + 0.4f) + Shape.Star(5, 0.22f, thickness: 0.06f).Turn(90, 0, 0).Paint(Gold).Move(-1.3f, 0.04f, R + 0.5f));
        return new BuildingParts(RoundPlinth(p, R), body, Shape.Group(whorls) + spire, dressing, 2f * R, 2f * R, H, Colour.Hex("#FFD7C7")) { Round = true };
    }

    /// <summary>The boathouse: a wide plank shed with a little rowing boat parked in its open front.</summary>
    public static BuildingParts Boathouse(TownPalette p)
    {
        const float W = 3.4f, D = 2.6f, H = 1.8f;
        float top = PlinthHeight + H;
        // Eight boards have seven gaps, hence the step of W / 7. The row starts at the centre and
        // runs to W, and the final move by -W / 2 lays it from one corner to the other.
        var boards = Shape.RoundedBox(0.05f, H, 0.04f, radius: 0.01f, segments: 1).Paint(Plank.Shade(0.8f)).Move(0, PlinthHeight + H / 2f, D / 2f + 0.02f).Repeat(8, new Vector3(W / 7f, 0, 0)).Move(-W / 2f, 0, 0);
        var boat = Shape.Sphere(0.6f, segments: 10, rings: 5).Scale(0.7f, 0.4f, 1.6f).Paint(p.Accent).Move(0, 0.45f, 0) + Shape.RoundedBox(0.7f, 0.05f, 1.8f, radius: 0.02f, segments: 1).Paint(Plank).Move(0, 0.5f, 0)
            + Shape.RoundedBox(0.08f, 0.05f, 1.6f, radius: 0.02f, segments: 1).Paint(Plank).Turn(0, 30, 0).Move(0.6f, 0.5f, 0);
        // The dark panel is 1.3 tall and centred 0.65 above the plinth, so it starts at the
        // plinth's top. It sits slightly further out than the boards, which keeps them from
        // showing across it.
        var opening = Shape.Extrude(Outline.RoundedRect(1.6f, 1.3f, 0.5f, 3), 0.06f).Paint(p.Ink).Move(0, PlinthHeight + 0.65f, D / 2f + 0.03f);
        // The lifebuoy is two rings. The white one has only four segments, so it is a square: its
        // corners lie on the red ring's centre line, 0.28 out, while its sides cut in to about
        // 0.2. The slightly thicker tube lets white show through at the corners.
        var dressing = Shape.Group(boards, opening, boat.Move(0, PlinthHeight, D / 2f + 0.6f), Window(p, 1.3f, 1.5f, D / 2f, 0.4f, frame: p.White),
            Shape.Torus(0.28f, 0.08f, segments: 10, sides: 4).Turn(90, 0, 0).Paint(p.Accent).Move(-1.3f, 1.5f, D / 2f + 0.07f) + Shape.Torus(0.28f, 0.082f, segments: 4, sides: 4).Turn(90, 45, 0).Paint(p.White).Move(-1.3f, 1.5f, D / 2f + 0.08f));
        return new BuildingParts(Plinth(p, W, D), Block(Plank, W, H, D), GableRoof(Aqua, Plank, W, D, top, 28f), dressing, W, D, H, Plank);
    }

    /// <summary>The surf shack: a little hut with surfboards stuck in the sand and a palm-leaf roof.</summary>
    public static BuildingParts SurfShack(TownPalette p)
    {
        const float W = 2.8f, D = 2.2f, H = 1.6f;
        float top = PlinthHeight + H;
        // One board, thinned to a quarter of its depth, is painted and placed three times below.
        // This relies on Paint, Turn and Move giving a new shape and leaving this one as it was.
        var board = Shape.Capsule(0.24f, 2f, segments: 10, capRings: 3).Scale(1, 1, 0.25f);
        var boards = board.Paint(p.Accent).Turn(0, 0, -8).Move(-1.9f, 0, D / 2f + 0.2f) + board.Paint(Gold).Turn(0, 0, 6).Move(-1.4f, 0, D / 2f + 0.5f) + board.Paint(Aqua).Turn(0, 0, 10).Move(1.9f, 0, D / 2f + 0.3f);
        // A single leaf is tilted and pushed 0.6 outwards, then repeated every 72 degrees. Since
        // it is 1.6 long each way from its middle, the leaves still cross at the centre.
        // RepeatAround applies to the leaf only, not to the flat roof before it.
        var roof = FlatRoof(Thatch, W, D, top) + Shape.Ellipsoid(1.6f, 0.06f, 0.35f, segments: 6, rings: 3).Paint(p.Leaf).Turn(0, 0, -12).Move(0.6f, top + 0.35f, 0).RepeatAround(5);
        var dressing = Shape.Group(Door(p, Gold, D / 2f, width: 0.7f), Window(p, 0.85f, 1.2f, D / 2f, 0.5f, frame: p.Accent), boards,
            Sign(p, -0.2f, top - 0.05f, D / 2f, Shape.Sphere(0.14f, segments: 8, rings: 5).Scale(1, 1, 0.4f).Paint(p.Accent), board: Aqua, width: 1f, height: 0.35f));
        return new BuildingParts(Plinth(p, W, D), Block(Colour.Hex("#FFF3CF"), W, H, D) + Band(p.Accent, W, D, PlinthHeight + 0.4f, 0.18f), roof, dressing, W, D, H, Colour.Hex("#FFF3CF"));
    }

    /// <summary>The aquarium: a glass drum of water with a fish and bubbles, under a coral dome.</summary>
    public static BuildingParts Aquarium(TownPalette p)
    {
        const float R = 1.6f, H = 1.8f;
        float top = PlinthHeight + H;
        var tank = Drum(Aqua.Shade(1.1f), R, H, segments: 14);
        // The fish is placed at the drum's front face, not within it: about half of its depth
        // stands out from the wall, so it shows even though the drum is solid colour.
        var fish = Shape.Sphere(0.3f, segments: 8, rings: 5).Scale(1.5f, 0.9f, 0.6f).Paint(Gold).Move(0.2f, 1.3f, R + 0.02f) + Shape.Cone(0.2f, 0.25f, segments: 4).Turn(0, 0, 90).Paint(Gold).Move(-0.35f, 1.3f, R + 0.02f);
        var bubbles = Shape.Sphere(0.08f, segments: 5, rings: 3).Paint(p.White).Move(0.7f, 1.6f, R + 0.03f) + Shape.Sphere(0.06f, segments: 5, rings: 3).Paint(p.White).Move(0.8f, 1.85f, R + 0.03f);
        // The dome overhangs the drum by 0.15 and its crest is 1.75 x 0.7 = 1.225 above its base,
        // at about top + 1.275. The pearl, centred at top + 1.2, covers that point.
        var roof = Dome(p.Accent, R + 0.15f, top + 0.05f, 0.7f) + Shape.Sphere(0.3f, segments: 8, rings: 5).Paint(p.White).Move(0, top + 1.2f, 0);
        var dressing = Shape.Group(Door(p, p.White, R * 0.3f + 1.2f, width: 0.6f, height: 0.8f, arch: 0.3f), fish, bubbles, Shape.Torus(R + 0.02f, 0.08f, segments: 14, sides: 4).Paint(p.White).Move(0, PlinthHeight + 0.1f, 0));
        return new BuildingParts(RoundPlinth(p, R), tank, roof, dressing, 2f * R, 2f * R, H, Aqua) { Round = true };
    }

    /// <summary>The ice-cream kiosk: a round stand with an enormous cone on its roof, a cherry on top.</summary>
    public static BuildingParts IceCream(TownPalette p)
    {
        const float R = 1.2f, H = 1.5f;
        float top = PlinthHeight + H;
        // Turned over, the cone hangs down from where it is placed: the wide mouth is at top + 1.6
        // and the point at top + 0.2, which is the upper face of the roof slab. The small white
        // cylinder there hides the point.
        var cone = Shape.Cone(0.55f, 1.4f, segments: 10).Turn(180, 0, 0).Paint(Thatch).Move(0, top + 1.6f, 0);
        // Each ball overlaps the one below: the first dips into the cone's mouth, the second
        // starts at 2.0 where the first ends at 2.4, and the cherry starts at 2.9 where the second
        // ends at 3.0.
        var scoops = Shape.Sphere(0.6f, segments: 10, rings: 6).Paint(Colour.Hex("#FFB3C8")).Move(0, top + 1.8f, 0) + Shape.Sphere(0.5f, segments: 10, rings: 6).Paint(Colour.Hex("#FFF1D6")).Move(0, top + 2.5f, 0)
            + Shape.Sphere(0.15f, segments: 6, rings: 4).Paint(p.Accent).Move(0, top + 3.05f, 0);
        var roof = Shape.Cylinder(R + 0.35f, 0.2f, segments: 14, edgeRadius: 0.06f).Paint(p.Accent).Move(0, top, 0) + Shape.Cylinder(0.3f, 0.2f, segments: 8).Paint(p.White).Move(0, top + 0.2f, 0) + cone + scoops;
        var counter = Shape.Torus(R + 0.05f, 0.1f, segments: 14, sides: 4).Paint(p.White).Move(0, 1.1f, 0);
        // The bench is moved before it is turned, so it travels 30 degrees around the kiosk, 2.4
        // from its axis, and still faces along the same radius.
        var dressing = Shape.Group(counter, Awning(p.Accent, p.White, 1.6f, 1.6f, R - 0.1f, 4), Shape.Extrude(Outline.RoundedRect(1.2f, 0.6f, 0.1f, 2), 0.05f).Paint(p.Ink).Move(0, 1.45f, R + 0.02f),
            Landmarks.Bench(p).Move(0, 0, R + 1.2f).Turn(0, 30, 0));
        return new BuildingParts(RoundPlinth(p, R), Drum(p.Main, R, H) + Shape.Torus(R + 0.02f, 0.06f, segments: 14, sides: 4).Paint(Aqua).Move(0, 0.6f, 0), roof, dressing, 2f * R, 2f * R, H, p.Main) { Round = true };
    }

    /// <summary>
    /// The ornament is an upright ring; its centre is raised 0.4, less than its outer radius of
    /// 0.45, so it dips slightly below its own base.
    /// </summary>
    public static BuildingParts Station(TownPalette p) =>
        Landmarks.Station(p, p.Main, Aqua, Shape.Torus(0.35f, 0.1f, segments: 10, sides: 4).Turn(90, 0, 0).Paint(p.Accent).Move(0, 0.4f, 0));

    public static BuildingParts Statue(TownPalette p) => Landmarks.StatuePlinth(p, p.Main, Aqua);
}
