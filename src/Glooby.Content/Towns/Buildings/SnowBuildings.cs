/*
 * Builds the snow town's buildings as procedural shapes, most of them under a gable roof with a
 * matching layer of snow. Methods generally fix their size as constants, derive the height of the
 * wall top, model pieces around the origin and move them into place with the front towards
 * positive Z. They return plinth, walls, roof and dressing together with footprint, height and
 * main colour. Objects standing on a roof depend on a ridge height worked out from the same depth
 * and pitch as that roof, so these values must change together. Only fixed colours are shared
 * between calls.
 */
using System.Numerics;
using Glooby.Content.Towns.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using static Glooby.Content.Towns.Kit.Parts;

namespace Glooby.Content.Towns.Buildings;

/// <summary>The snow town: deep green walls, red trims, steep roofs under cushions of snow, icicles and warm windows.</summary>
public static class SnowBuildings
{
    /// <summary>
    /// Snow doubles as the colour of window frames, steam, marshmallows and the scarf, so changing
    /// it affects far more than the roofs.
    /// </summary>
    private static readonly Colour Snow = Colour.White;
    private static readonly Colour Ice = Colour.Hex("#CFEFFF");
    private static readonly Colour Log = Colour.Hex("#A8734A");
    private static readonly Colour Cocoa = Colour.Hex("#7A4A32");

    /// <summary>
    /// The roof and its snow receive the same size, height and pitch, which is what keeps the snow
    /// lying on the slopes. Gable ends take the palette's main colour even where the walls below
    /// use another one.
    /// </summary>
    private static Shape SnowyGable(TownPalette p, Colour tiles, float w, float d, float top, float pitch = 44f) =>
        GableRoof(tiles, p.Main, w, d, top, pitch) + SnowOnGable(w, d, top, pitch);

    /// <summary>A chalet with a steep snowy roof and a snowman peeking round the corner.</summary>
    public static BuildingParts Chalet(TownPalette p)
    {
        const float W = 3f, D = 2.4f, H = 1.8f;
        float top = PlinthHeight + H;
        // The snowman's centre is 0.6 beyond the side wall and its body has a radius of 0.45,
        // which leaves a gap of 0.15.
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f), Window(p, -0.95f, 1.3f, D / 2f, lit: true, frame: Snow), Window(p, 0.95f, 1.3f, D / 2f, lit: true, frame: Snow),
            Snowman(p).Move(W / 2f + 0.6f, 0, D / 2f - 0.2f), Shape.RoundedBox(0.6f, 0.06f, 0.3f, radius: 0.02f, segments: 1).Paint(p.Wood).Move(0, top - 0.1f, D / 2f + 0.15f));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D) + CornerPosts(Log, W, H, D), SnowyGable(p, p.Accent, W, D, top) + Chimney(p, p.Stone).Move(0.8f, top + 0.7f, -0.5f), dressing, W, D, H, p.Main);
    }

    /// <summary>An igloo of ice blocks with a tunnel door and a flag on top.</summary>
    public static BuildingParts Igloo(TownPalette p)
    {
        const float R = 1.6f;
        // The dome is flattened to 0.85 of its radius, so it rises 1.36 above the plinth. Both ice
        // rings derive their radius from R, but their heights are fixed and need adjusting if R
        // changes.
        var body = Dome(Snow, R, PlinthHeight, 0.85f, 14) + Shape.Torus(R * 0.82f, 0.05f, segments: 14, sides: 3).Paint(Ice).Move(0, PlinthHeight + 0.55f, 0)
            + Shape.Torus(R * 0.6f, 0.05f, segments: 14, sides: 3).Paint(Ice).Move(0, PlinthHeight + 1.05f, 0);
        // The tunnel starts at R - 0.8, well inside the dome, so no gap opens where they meet. Its
        // axis is only 0.1 above the plinth, which leaves little more than the upper half showing
        // as an arch.
        var tunnel = Shape.Capsule(0.6f, 1.6f, segments: 10, capRings: 3).Turn(90, 0, 0).Scale(1, 1, 1).Paint(Snow).Move(0, PlinthHeight + 0.1f, R - 0.8f);
        var door = Shape.Cylinder(0.42f, 0.1f, segments: 10).Turn(90, 0, 0).Paint(p.Ink).Move(0, PlinthHeight + 0.5f, R + 0.75f);
        // Repeats the dome's flattening factor to find its top, then sinks the flag by 0.05.
        var top = Flag(p.Ink, p.Accent, 1f).Move(0, PlinthHeight + R * 0.85f - 0.05f, 0);
        var dressing = Shape.Group(tunnel, door, Fish(p).Move(1.3f, 0.05f, R + 0.5f));
        // There is no wall constant here; 1.2 is passed directly as the height, a little under the
        // dome's 1.36.
        return new BuildingParts(RoundPlinth(p, R), body, top, dressing, 2f * R, 2f * R, 1.2f, Snow) { Round = true };
    }

    /// <summary>The cocoa shop: a giant steaming mug with marshmallows on its roof.</summary>
    public static BuildingParts CocoaShop(TownPalette p)
    {
        const float W = 3.2f, D = 2.4f, H = 1.8f;
        float top = PlinthHeight + H;
        // The mug stands on the origin so that it can be set on the ridge by its base. The handle
        // is a whole ring whose inner side disappears into the mug, and the marshmallows straddle
        // the rim's height of 1. The steam is a curved tube that narrows from 0.09 to 0.03.
        var mug = Shape.Cylinder(0.7f, 1f, segments: 12, edgeRadius: 0.06f).Paint(p.Accent) + Shape.Cylinder(0.6f, 0.04f, segments: 12).Paint(Cocoa).Move(0, 0.95f, 0)
            + Shape.Torus(0.32f, 0.1f, segments: 10, sides: 5).Turn(90, 0, 0).Paint(p.Accent).Move(0.75f, 0.5f, 0)
            + Shape.RoundedBox(0.2f, 0.2f, 0.2f, radius: 0.06f, segments: 1).Paint(Snow).Move(0.2f, 1.02f, 0.1f) + Shape.RoundedBox(0.2f, 0.2f, 0.2f, radius: 0.06f, segments: 1).Paint(Snow).Move(-0.2f, 1.04f, -0.15f)
            + Shape.Tube(Curve.Bezier(new(0, 1.1f, 0), new(0.3f, 1.5f, 0), new(-0.3f, 1.7f, 0), new(0.1f, 2.1f, 0), 6), 0.09f, endRadius: 0.03f, sides: 5).Paint(Snow);
        // The ridge lies above the middle of the depth, so it rises by half the depth times the
        // tangent of the pitch: 1.2 * tan 40° is about 1.01. The angle must equal the pitch given
        // to the roof on the next line, or the mug will float or sink.
        float ridge = top + D / 2f * MathF.Tan(float.DegreesToRadians(40f));
        var roof = SnowyGable(p, p.Accent.Shade(0.85f), W, D, top, 40f) + mug.Move(-0.2f, ridge, 0.1f);
        var dressing = Shape.Group(Door(p, Log, D / 2f), Window(p, -1.05f, 1.2f, D / 2f, 0.7f, lit: true, frame: Snow), Window(p, 1.05f, 1.2f, D / 2f, 0.7f, lit: true, frame: Snow),
            Awning(p.Accent, Snow, W - 0.3f, 1.9f, D / 2f));
        return new BuildingParts(Plinth(p, W, D), Block(Colour.Hex("#F7E8D8"), W, H, D), roof, dressing, W, D, H, Colour.Hex("#F7E8D8"));
    }

    /// <summary>The ski lodge: a tall A-frame of logs with crossed skis over the door.</summary>
    public static BuildingParts SkiLodge(TownPalette p)
    {
        // The walls are low because the steep roof supplies most of the height: 1.4 * tan 62° adds
        // about 2.63 above them.
        const float W = 3.2f, D = 2.8f, H = 0.9f;
        float top = PlinthHeight + H;
        var roof = SnowyGable(p, p.Main, W, D, top, 62f);
        // The ski stands upright with a short piece tilted back at its upper end for the curved
        // tip.
        var ski = Shape.RoundedBox(0.14f, 1.8f, 0.05f, radius: 0.03f, segments: 1).Paint(p.Accent) + Shape.Cylinder(0.07f, 0.2f, segments: 6).Paint(p.Accent).Turn(-40, 0, 0).Move(0, 0.9f, 0.05f);
        // Each ski leans about its own centre before being moved aside. The upper ends spread
        // apart and the two cross low down, about 0.67 below their centres.
        var skis = ski.Turn(0, 0, 24).Move(-0.3f, 1.9f, D / 2f + 0.15f) + ski.Turn(0, 0, -24).Move(0.3f, 1.9f, D / 2f + 0.15f);
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f, height: 1.05f), Window(p, 0, 2.7f, D / 2f - 0.1f, 0.45f, lit: true, frame: Snow), skis,
            Window(p, -1.05f, 0.8f, D / 2f, 0.35f, lit: true, frame: Snow), Window(p, 1.05f, 0.8f, D / 2f, 0.35f, lit: true, frame: Snow),
            Shape.Cylinder(0.05f, 1.3f, segments: 5).Paint(p.Metal).Turn(0, 0, 12).Move(W / 2f + 0.5f, 0, D / 2f + 0.3f).Repeat(2, new Vector3(0.25f, 0, 0)));
        // An upright log triangle on top of the front wall, since the roof's own slope leans away
        // from the street there. It is as wide as the building is deep and uses the roof's pitch,
        // so its peak is level with the ridge. It also backs the upper window and must follow any
        // change to the pitch.
        var gableFront = Shape.Extrude([new(-D / 2f, 0), new(D / 2f, 0), new(0, D / 2f * MathF.Tan(float.DegreesToRadians(62f)))], 0.1f).Paint(Log).Move(0, top, D / 2f - 0.05f);
        // The reported height adds 1.5 to the low walls, which still stays below the ridge.
        return new BuildingParts(Plinth(p, W, D), Block(Log, W, H, D) + gableFront, roof, dressing, W, D, H + 1.5f, Log);
    }

    /// <summary>The observatory: a drum under a dome split by its telescope's slot.</summary>
    public static BuildingParts Observatory(TownPalette p)
    {
        const float R = 1.4f, H = 2f;
        float top = PlinthHeight + H;
        // The telescope starts inside the dome and leans 55 degrees forward. Its far end is about
        // 2.4 from the dome's centre, against a radius of 1.45, so nearly 1 unit sticks out. It
        // widens from 0.22 to 0.28 towards that end.
        var dome = Dome(Colour.Hex("#D9E2EA"), R + 0.05f, top + 0.05f, 1f) + Shape.RoundedBox(0.45f, 0.2f, R * 1.5f, radius: 0.05f, segments: 1).Paint(p.Ink).Turn(-30, 0, 0).Move(0, top + 0.95f, 0.35f)
            + Shape.Cylinder(0.22f, 1.6f, segments: 10, topRadius: 0.28f).Paint(p.Accent).Turn(55, 0, 0).Move(0, top + 0.8f, 0.4f);
        var dressing = Shape.Group(Door(p, p.Accent, R - 0.05f, width: 0.7f), Porthole(p, 0, 1.7f, R - 0.02f, 0.22f, Snow, lit: true), Snowman(p).Scale(0.8f).Move(1.6f, 0, 1.2f));
        // The snow ring covers the seam where the dome meets the drum.
        return new BuildingParts(RoundPlinth(p, R), Drum(p.Main, R, H) + Shape.Torus(R + 0.02f, 0.08f, segments: 14, sides: 4).Paint(Snow).Move(0, top, 0), dome, dressing, 2f * R, 2f * R, H, p.Main) { Round = true };
    }

    /// <summary>The knitting shop: a giant ball of red wool with two needles stuck in it on the roof, a scarf trailing down.</summary>
    public static BuildingParts KnitShop(TownPalette p)
    {
        const float W = 3.2f, D = 2.4f, H = 1.8f;
        float top = PlinthHeight + H;
        // The strands are rings of radius 0.74 with a tube of 0.04, so they reach 0.78 and stand
        // 0.03 out of the ball.
        var ball = Shape.Sphere(0.75f, segments: 12, rings: 7).Paint(p.Accent) + Shape.Torus(0.74f, 0.04f, segments: 12, sides: 3).Turn(60, 0, 0).Paint(p.AccentDeep) + Shape.Torus(0.74f, 0.04f, segments: 12, sides: 3).Turn(-30, 20, 0).Paint(p.AccentDeep);
        var needles = Shape.Rod(new(-0.6f, 1.2f, 0), new(0.2f, -0.1f, 0), 0.04f, sides: 4).Paint(p.Wood) + Shape.Rod(new(0.6f, 1.1f, 0.2f), new(-0.1f, -0.1f, 0), 0.04f, sides: 4).Paint(p.Wood);
        // Starts about 0.71 from the ball's centre, just under its surface at 0.75, so it seems to
        // unwind from the wool. Once placed, it ends about 0.56 below the eaves and 0.3 in front
        // of the wall.
        var scarf = Shape.Tube(Curve.Bezier(new(0.5f, -0.3f, 0.4f), new(0.9f, -0.9f, 1f), new(1.1f, -1.4f, 1.4f), new(1.2f, -2f, 1.5f), 6), 0.1f, sides: 4).Scale(1, 1, 1).Paint(Snow);
        // Rises by 1.2 * tan 38°, about 0.94. The angle has to match the roof's pitch on the next
        // line.
        float ridge = top + D / 2f * MathF.Tan(float.DegreesToRadians(38f));
        // Ball, needles and scarf move as one. Raising the centre by 0.5 with a radius of 0.75
        // sets the ball 0.25 into the ridge.
        var roof = SnowyGable(p, p.Main.Shade(0.8f), W, D, top, 38f) + (ball + needles + scarf).Move(0.4f, ridge + 0.5f, 0);
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f), Window(p, -1.05f, 1.25f, D / 2f, 0.65f, lit: true, frame: Snow), Window(p, 1.05f, 1.25f, D / 2f, 0.65f, lit: true, frame: Snow),
            HangingSign(p, -W / 2f - 0.05f, top - 0.15f, D / 2f - 0.3f, Shape.Sphere(0.14f, segments: 8, rings: 5).Paint(p.Accent)));
        return new BuildingParts(Plinth(p, W, D), Block(Colour.Hex("#EADDC8"), W, H, D) + CornerPosts(p.Main, W, H, D), roof, dressing, W, D, H, Colour.Hex("#EADDC8"));
    }

    /// <summary>The sauna: a log cabin with a puffing stovepipe and a bucket and ladle at the door.</summary>
    public static BuildingParts Sauna(TownPalette p)
    {
        const float W = 2.6f, D = 2.2f, H = 1.5f;
        float top = PlinthHeight + H;
        // Stacks five logs across the front wall only. They are 0.32 thick but 0.29 apart, so they
        // overlap by 0.03 and leave no gaps; the top one ends at 1.48, just under the wall height
        // of 1.5. Alternate logs are darker to keep them distinct. A turned log runs from the
        // origin towards negative X, so moving it by half its length centres it.
        var logs = Shape.Group(Enumerable.Range(0, 5).Select(i => Shape.Capsule(0.16f, W + 0.3f, segments: 6, capRings: 1).Turn(0, 0, 90).Move(W / 2f + 0.15f, PlinthHeight + 0.16f + i * 0.29f, D / 2f).Paint(Log.Shade(i % 2 == 0 ? 1f : 0.9f))));
        // Each puff is higher, larger and further along X than the last, which suggests drifting
        // steam.
        var pipe = Shape.Cylinder(0.13f, 1f, segments: 8).Paint(p.Metal).Move(0.6f, top + 0.5f, -0.3f) + Shape.Sphere(0.25f, segments: 7, rings: 4).Paint(Snow).Move(0.7f, top + 1.7f, -0.3f) + Shape.Sphere(0.35f, segments: 7, rings: 4).Paint(Snow).Move(0.9f, top + 2.2f, -0.3f);
        // The logs bulge 0.16 out of the wall, so the door and window are brought forward by 0.15
        // to avoid being buried.
        var dressing = Shape.Group(logs, Door(p, Log.Shade(0.8f), D / 2f + 0.15f, width: 0.65f, arch: 0.1f), Window(p, 0.8f, 1.1f, D / 2f + 0.15f, 0.35f, lit: true, frame: Snow),
            Shape.Cylinder(0.16f, 0.24f, segments: 8).Paint(p.Wood).Move(-0.9f, 0, D / 2f + 0.6f) + Shape.Rod(new(-0.9f, 0.2f, D / 2f + 0.6f), new(-0.7f, 0.6f, D / 2f + 0.7f), 0.02f, sides: 4).Paint(p.Wood));
        return new BuildingParts(Plinth(p, W, D), Block(Log, W, H, D), SnowyGable(p, p.WoodDark, W, D, top, 35f) + pipe, dressing, W, D, H, Log);
    }

    /// <summary>The skating hall: a wide low hall under a round roof with a giant skate for a sign.</summary>
    public static BuildingParts SkatingHall(TownPalette p)
    {
        const float W = 4.2f, D = 2.8f, H = 1.4f;
        float top = PlinthHeight + H;
        // A cylinder of radius 1 lets the scale factors act directly as the vault's half height,
        // 0.9, and half depth, 1.6. It is centred and scaled before being lifted, otherwise the
        // scale would also shrink the height of the wall top. The lower half sinks into the hall.
        var vault = Shape.Cylinder(1f, W + 0.4f, segments: 14).Turn(0, 0, 90).Move(W / 2f + 0.2f, 0, 0).Scale(1, 0.9f, D / 2f + 0.2f).Move(0, top, 0).Paint(p.Accent)
            + Shape.Ellipsoid(W / 2f + 0.3f, 0.3f, D / 2f * 0.7f, segments: 12, rings: 5).Paint(Snow).Move(0, top + 0.72f, 0);
        // Modelled with its blade along Z, then turned a quarter when placed so that the street
        // sees it from the side.
        var skate = Shape.RoundedBox(0.35f, 0.6f, 0.9f, radius: 0.14f, segments: 1).Paint(Snow).Move(0, 0.5f, 0) + Shape.RoundedBox(0.06f, 0.08f, 1.1f, radius: 0.03f, segments: 1).Paint(p.Metal).Move(0, 0.12f, 0.05f)
            + Shape.Rod(new(0, 0.17f, -0.3f), new(0, 0.2f, 0.4f), 0.03f, sides: 4).Paint(p.Metal);
        // The ice rink is a thin disc beside the left front corner; like the skate, it extends
        // beyond the footprint reported below.
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f, width: 1.1f, arch: 0.5f), Window(p, -1.4f, 1.1f, D / 2f, 0.55f, lit: true, frame: Snow), Window(p, 1.4f, 1.1f, D / 2f, 0.55f, lit: true, frame: Snow),
            skate.Turn(0, 90, 0).Move(0, top + 0.3f, D / 2f + 0.4f), Shape.Cylinder(1.2f, 0.04f, segments: 14).Paint(Ice).Move(-W / 2f - 0.8f, 0.02f, D / 2f + 0.6f));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D), vault, dressing, W, D, H, p.Main);
    }

    /// <summary>
    /// The long slab of snow is passed unmoved, centred on the origin, for Landmarks to use with
    /// the station it builds.
    /// </summary>
    public static BuildingParts Station(TownPalette p) =>
        Landmarks.Station(p, p.Main, p.Accent, Shape.RoundedBox(6.6f, 0.2f, 0.7f, radius: 0.1f, segments: 2).Paint(Snow));

    public static BuildingParts Statue(TownPalette p) => Landmarks.StatuePlinth(p, Ice.Shade(0.95f), Snow);

    /// <summary>
    /// Stands at the origin facing positive Z, so callers can scale it before moving it and its
    /// feet stay at ground level.
    /// </summary>
    private static Shape Snowman(TownPalette p)
    {
        // The head spans 0.68 to 1.32 and the body reaches 0.85, so they overlap; the scarf at
        // 0.75 covers the join.
        var body = Shape.Sphere(0.45f, segments: 10, rings: 6).Paint(Snow).Move(0, 0.4f, 0) + Shape.Sphere(0.32f, segments: 10, rings: 6).Paint(Snow).Move(0, 1f, 0);
        // The cone is turned to point forward and starts at 0.28, inside the head's radius of
        // 0.32, so its base is hidden.
        var nose = Shape.Cone(0.06f, 0.28f, segments: 5).Turn(90, 0, 0).Paint(Colour.Hex("#FF9A3C")).Move(0, 1f, 0.28f);
        var eyes = Shape.Sphere(0.04f, segments: 5, rings: 3).Paint(p.Ink).Move(0.1f, 1.1f, 0.27f).Mirror(Axis.X);
        var hat = Shape.Cylinder(0.2f, 0.3f, segments: 8).Paint(p.Ink).Move(0, 1.25f, 0) + Shape.Cylinder(0.3f, 0.04f, segments: 8).Paint(p.Ink).Move(0, 1.25f, 0);
        var scarf = Shape.Torus(0.25f, 0.07f, segments: 10, sides: 4).Paint(p.Accent).Move(0, 0.75f, 0);
        return body + nose + eyes + hat + scarf;
    }

    /// <summary>
    /// The body's half height is 0.2 * 0.7 = 0.14, the same as its lift, so it rests on the ground.
    /// The tail begins at -0.25, inside the half length of 0.3, which joins the two.
    /// </summary>
    private static Shape Fish(TownPalette p) =>
        Shape.Sphere(0.2f, segments: 7, rings: 4).Scale(1.5f, 0.7f, 0.5f).Paint(Colour.Hex("#8AB4D0")).Move(0, 0.14f, 0)
        + Shape.Cone(0.15f, 0.2f, segments: 4).Turn(0, 0, 90).Paint(Colour.Hex("#8AB4D0")).Move(-0.25f, 0.14f, 0);
}
