/*
 * Models the buildings of one town out of simple solids, coloured mostly from the palette passed
 * in. A method fixes its footprint and wall height, works out the wall top, and places roof and
 * dressing relative to those, with y up and the front at positive z. The pieces go into
 * BuildingParts in a set order: plinth, walls, roof, dressing, then width, depth, height and a
 * colour. Small private methods make props around their own origin, and the caller moves them into
 * place. Station and Statue leave the modelling to Landmarks and supply only colours and a topper.
 */
using System.Numerics;
using Glooby.Content.Towns.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using static Glooby.Content.Towns.Kit.Parts;

namespace Glooby.Content.Towns.Buildings;

/// <summary>The home town: cream walls, red tiled roofs, flower boxes, and a joke on every house.</summary>
public static class DarorazadaBuildings
{
    /// <summary>
    /// These four colours stay the same whatever palette is passed in.
    /// </summary>
    private static readonly Colour Blue = Colour.Hex("#3FA9F5");
    private static readonly Colour Mint = Colour.Hex("#6FBF73");
    private static readonly Colour Bread = Colour.Hex("#E8A860");
    private static readonly Colour Pumpkin = Colour.Hex("#FF9A3C");

    /// <summary>A gabled cottage with a leaning chimney wearing a sock.</summary>
    public static BuildingParts Cottage(TownPalette p)
    {
        const float W = 3f, D = 2.4f, H = 1.7f;
        // Walls stand on the plinth, so their top is the plinth height plus H. Roof parts are
        // measured from here, which lets H change without leaving the roof behind.
        float top = PlinthHeight + H;
        var dressing = Shape.Group(
            Door(p, Blue, D / 2f),
            Window(p, -0.95f, 1.3f, D / 2f), Window(p, 0.95f, 1.3f, D / 2f),
            Steps(p, 1f, D / 2f, 1),
            HangingSign(p, W / 2f + 0.1f, top - 0.1f, D / 2f - 0.3f, Shape.Sphere(0.12f, segments: 8, rings: 5).Paint(p.Accent)));
        // The sock is placed on the chimney first, then the pair is moved as one, so it ends at x
        // 0.24 + 0.85 = 1.09. Shift the chimney by the outer Move and the sock goes with it.
        var roof = GableRoof(p.Accent, p.Main, W, D, top) + (Chimney(p, Colour.Hex("#D98A6C")) + Sock(p).Move(0.24f, 0.9f, 0)).Move(0.85f, top + 0.5f, -0.55f);
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D) + CornerPosts(p.WoodDark, W, H, D), roof, dressing, W, D, H, p.Main);
    }

    /// <summary>A shop with a striped awning and a loaf on the roof bigger than the chimney.</summary>
    public static BuildingParts Bakery(TownPalette p)
    {
        const float W = 3.6f, D = 2.6f, H = 2f;
        float top = PlinthHeight + H;
        var loaf = Loaf().Scale(1.6f).Move(0, 0, 0);
        // The sign's loaf is tipped 90 degrees about x, which brings its slashed top round to face
        // the street.
        var dressing = Shape.Group(
            Door(p, Colour.Hex("#C98A56"), D / 2f, width: 0.8f),
            Window(p, -1.15f, 1.15f, D / 2f, 0.75f, lit: true), Window(p, 1.15f, 1.15f, D / 2f, 0.75f, lit: true),
            Awning(p.Accent, p.White, W - 0.2f, 1.85f, D / 2f),
            Sign(p, 0, top - 0.05f, D / 2f, Loaf().Scale(0.5f).Turn(90, 0, 0), board: p.Trim, width: 1.2f),
            Planter(p, p.Accent).Move(-1.9f, 0, D / 2f + 0.4f));
        var roof = GableRoof(p.Accent, p.Main, W, D, top, pitch: 32f) + loaf.Move(-0.5f, top + 0.95f, 0) + Chimney(p, p.Stone, 0.6f).Move(1.1f, top + 0.55f, 0.4f);
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D) + Band(p.Accent, W, D, PlinthHeight + 0.12f), roof, dressing, W, D, H, p.Main);
    }

    /// <summary>A stout round windmill with four sails, one patched with a sock-coloured darn.</summary>
    public static BuildingParts Windmill(TownPalette p)
    {
        const float R = 1.3f, H = 3.2f;
        float top = PlinthHeight + H;
        // The tower narrows to 0.78 of its base radius, about 1.01 from 1.3. Things fixed higher
        // up, such as the porthole and sails, therefore use a smaller share of R than the door
        // does.
        var tower = Drum(p.Main, R, H, topRadius: R * 0.78f);
        var cap = ConeRoof(p.Accent, R * 0.95f, 1.3f, top) + Finial(p.Gold).Move(0, top + 1.3f, 0);
        var sails = Sails(p).Move(0, top - 0.1f, R * 0.85f + 0.2f);
        var dressing = Shape.Group(
            Door(p, Mint, R - 0.05f),
            Porthole(p, 0, 2.5f, R * 0.86f),
            Sacks(p).Move(1.2f, 0, 1.1f));
        // A round building has no width or depth of its own, so the diameter, 2.6 here, is passed
        // for both and Round is set.
        return new BuildingParts(RoundPlinth(p, R), tower, cap + sails, dressing, 2f * R, 2f * R, H, p.Main) { Round = true };
    }

    /// <summary>A tea room whose roof is a giant teapot lid, spout for a chimney.</summary>
    public static BuildingParts TeaRoom(TownPalette p)
    {
        const float R = 1.5f, H = 1.8f;
        float top = PlinthHeight + H;
        var body = Drum(Colour.Hex("#FFE0E6"), R, H) + Shape.Torus(R + 0.02f, 0.07f, segments: 16, sides: 5).Paint(p.Accent).Move(0, 1.2f, 0);
        // The lid's radius is 0.2 more than the wall's, which makes an overhanging rim. The knob's
        // height of 1.35 is a plain number, so a change to the lid's size or flatness means
        // setting it again.
        var lid = Dome(Colour.Hex("#FF9BC2"), R + 0.2f, top + 0.05f, 0.75f) + Shape.Sphere(0.25f, segments: 10, rings: 6).Paint(p.Gold).Move(0, top + 1.35f, 0);
        // The spout starts on the wall line at x = R and thins from 0.26 to 0.14 as it climbs to
        // half a unit above the wall top.
        var spout = Shape.Tube(Curve.Bezier(new(R, top - 0.6f, 0), new(R + 0.7f, top - 0.5f, 0), new(R + 0.8f, top + 0.2f, 0), new(R + 1.1f, top + 0.5f, 0), 6), 0.26f, endRadius: 0.14f, sides: 8).Paint(Colour.Hex("#FF9BC2"));
        // A torus lies flat until turned, so 90 degrees about x stands it upright. Its centre is
        // 0.3 outside the wall but its radius is 0.65, so the inner part of the ring is hidden in
        // the body and the rest reads as a handle.
        var handle = Shape.Torus(0.65f, 0.13f, segments: 12, sides: 6).Turn(90, 0, 0).Paint(Colour.Hex("#FF9BC2")).Move(-R - 0.3f, top - 0.6f, 0);
        var dressing = Shape.Group(
            Door(p, p.Accent, R - 0.05f, width: 0.7f),
            ArchWindow(p, -0.95f, 1.25f, R * 0.62f, 0.45f, 0.7f).Turn(0, -40, 0),
            ArchWindow(p, 0.95f, 1.25f, R * 0.62f, 0.45f, 0.7f).Turn(0, 40, 0),
            Cup(p).Move(-1.5f, 0, 1.4f), Cup(p).Move(1.6f, 0, 1.3f));
        return new BuildingParts(RoundPlinth(p, R), body, lid + spout + handle, dressing, 2f * R, 2f * R, H, Colour.Hex("#FFE0E6")) { Round = true };
    }

    /// <summary>The town hall: two floors, columns at the door, and a clock tower whose clock has a face.</summary>
    public static BuildingParts TownHall(TownPalette p)
    {
        const float W = 4.2f, D = 2.8f, H = 2.6f;
        float top = PlinthHeight + H;
        var tower = Block(p.Main, 1.2f, 1.3f, 1.2f, top) + HipRoof(p.Accent, 1.2f, 1.2f, top + 1.3f, 1.2f, 0.2f) + Flag(p.Ink, p.Accent).Move(0, top + 2.55f, 0);
        // The clock is built up in layers towards the viewer: the tower's front is at z 0.6, the
        // dial starts at 0.64, and the eyes and mouth sit at 0.7. One eye is modelled and mirrored
        // across x. The mouth ring is squashed along z before it is turned upright, so the squash
        // ends up vertical and gives a wide, flat mouth.
        var clock = Shape.Cylinder(0.38f, 0.08f, segments: 14).Paint(p.White).Turn(90, 0, 0).Move(0, top + 0.65f, 0.64f)
            + Shape.Torus(0.4f, 0.05f, segments: 14, sides: 5).Turn(90, 0, 0).Paint(p.Gold).Move(0, top + 0.65f, 0.66f)
            + Shape.Sphere(0.05f, segments: 6, rings: 4).Paint(p.Ink).Move(0.13f, top + 0.73f, 0.7f).Mirror(Axis.X)
            + Shape.Torus(0.12f, 0.025f, segments: 8, sides: 4).Scale(1, 1, 0.5f).Turn(90, 0, 0).Paint(p.Ink).Move(0, top + 0.52f, 0.7f);
        var roof = GableRoof(p.Accent, p.Main, W, D, top, pitch: 28f) + tower + clock;
        // Door, steps, columns and porch slab stand forward of the wall by different amounts, all
        // counted from D / 2, so a deeper hall carries the porch along with it.
        var dressing = Shape.Group(
            Door(p, p.Accent, D / 2f + 0.3f, width: 0.9f, height: 1.4f),
            Column(p.White, 0.14f, 1.8f).Move(-0.75f, PlinthHeight, D / 2f + 0.55f), Column(p.White, 0.14f, 1.8f).Move(0.75f, PlinthHeight, D / 2f + 0.55f),
            Shape.RoundedBox(1.9f, 0.2f, 0.7f, radius: 0.05f, segments: 1).Paint(p.White).Move(0, PlinthHeight + 1.95f, D / 2f + 0.4f),
            Window(p, -1.5f, 1.1f, D / 2f), Window(p, 1.5f, 1.1f, D / 2f), Window(p, -1.5f, 2.2f, D / 2f), Window(p, 1.5f, 2.2f, D / 2f),
            Steps(p, 1.8f, D / 2f + 0.3f, 2));
        // Survivors repeats the right-hand porch column with the same size and position as in
        // dressing. Change one and the other must follow, or the two no longer line up.
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D) + Band(p.Stone, W, D, PlinthHeight + 1.5f, 0.1f), roof, dressing, W, D, H, p.Main)
        {
            Survivors = Column(p.White, 0.14f, 1.8f).Move(0.75f, PlinthHeight, D / 2f + 0.55f),
        };
    }

    /// <summary>The tinker's workshop: a barn with big doors and a gear on the roof.</summary>
    public static BuildingParts Workshop(TownPalette p)
    {
        const float W = 3.4f, D = 2.8f, H = 1.9f;
        float top = PlinthHeight + H;
        var gear = Shape.Gear(10, 0.7f, thickness: 0.18f).Paint(p.Gold).Move(0, 0, 0) + Shape.Cylinder(0.16f, 0.3f, segments: 8).Turn(90, 0, 0).Paint(p.Metal).Move(0, 0, 0.15f);
        var roof = GableRoof(Colour.Hex("#B8493F"), Colour.Hex("#E9D6B0"), W, D, top, pitch: 42f) + gear.Move(0, top + 1.4f, D / 2f - 0.3f).Turn(0, 0, 0);
        // The door is 1.45 tall and centred 0.73 above the plinth, so its foot rests on the
        // plinth. The crossed boards are turned about their own middle before moving, and sit
        // slightly further forward so that they show against the door.
        var barnDoor = Shape.RoundedBox(1.5f, 1.45f, 0.1f, radius: 0.04f, segments: 1).Paint(p.Accent).Move(0, PlinthHeight + 0.73f, D / 2f + 0.04f)
            + (Shape.Box(1.55f, 0.1f, 0.05f).Turn(0, 0, 42) + Shape.Box(1.55f, 0.1f, 0.05f).Turn(0, 0, -42)).Paint(p.White).Move(0, PlinthHeight + 0.73f, D / 2f + 0.1f);
        var dressing = Shape.Group(barnDoor, Window(p, -1.25f, 1.5f, D / 2f, 0.45f), Window(p, 1.25f, 1.5f, D / 2f, 0.45f),
            Spanner(p).Move(1.4f, 0.15f, D / 2f + 0.9f), Barrel(p).Move(-1.8f, 0, D / 2f + 0.3f));
        return new BuildingParts(Plinth(p, W, D), Block(Colour.Hex("#E9D6B0"), W, H, D) + CornerPosts(p.WoodDark, W, H, D), roof, dressing, W, D, H, Colour.Hex("#E9D6B0"));
    }

    /// <summary>The school: a bell turret on the ridge and a paper plane stuck in the roof.</summary>
    public static BuildingParts School(TownPalette p)
    {
        const float W = 4f, D = 2.4f, H = 2f;
        float top = PlinthHeight + H;
        // The roof rises over half the depth, so the ridge is 1.2 × tan 35°, about 0.84, above the
        // wall top. The angle is written again in the GableRoof call below and the two must agree,
        // or turret and plane will float or sink.
        float ridge = top + D / 2f * MathF.Tan(float.DegreesToRadians(35f));
        // The turret starts 0.2 below the ridge so that the sloping tiles leave no gap under it.
        // Being 0.7 tall, it ends at ridge + 0.5, which is where its own roof begins.
        var turret = Block(p.White, 0.7f, 0.7f, 0.7f, ridge - 0.2f) + HipRoof(Blue, 0.7f, 0.7f, ridge + 0.5f, 0.8f, 0.15f)
            + Shape.Cylinder(0.2f, 0.3f, segments: 10, topRadius: 0.08f).Paint(p.Gold).Turn(180, 0, 0).Move(0, ridge + 0.4f, 0.36f);
        // A dart shape with its nose at the top; the third point, pulled in to -0.15, cuts the
        // notch between the wings.
        Vector2[] planeOutline = [new(0, 0.5f), new(0.35f, -0.3f), new(0, -0.15f), new(-0.35f, -0.3f)];
        var plane = Shape.Extrude(planeOutline, 0.04f).Paint(p.White).Turn(70, 0, 0).Turn(0, 30, 0).Move(-1.2f, ridge - 0.4f, 0.6f);
        var roof = GableRoof(Blue, p.Main, W, D, top, pitch: 35f) + turret + plane;
        // The blackboard is raised, then leaned back 12 degrees while still at the origin, and
        // only then moved out. The lean therefore pivots at ground level, and the rod behind it
        // slopes by nearly the same amount.
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f, width: 0.8f),
            Window(p, -1.3f, 1.35f, D / 2f, 0.7f), Window(p, 1.3f, 1.35f, D / 2f, 0.7f),
            Sign(p, 0, top - 0.15f, D / 2f, Shape.Star(5, 0.16f, thickness: 0.04f).Paint(p.Gold).Turn(0, 180, 0), board: Mint, width: 1f, height: 0.4f),
            Shape.RoundedBox(0.7f, 0.5f, 0.06f, radius: 0.03f, segments: 1).Paint(Colour.Hex("#2F5E45")).Move(0, 0.95f, 0).Turn(-12, 0, 0).Move(1.9f, 0, D / 2f + 0.6f)
            + Shape.Rod(new(1.9f, 0, D / 2f + 0.7f), new(1.9f, 1.05f, D / 2f + 0.5f), 0.03f, sides: 4).Paint(p.Wood));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D) + Band(Blue, W, D, PlinthHeight + 0.1f, 0.12f), roof, dressing, W, D, H, p.Main);
    }

    /// <summary>The greenhouse, full of plants, with a pumpkin too big for its door.</summary>
    public static BuildingParts Greenhouse(TownPalette p)
    {
        const float W = 3.4f, D = 2.2f, H = 1.5f;
        float top = PlinthHeight + H;
        var glass = Block(p.Glass.Shade(1.02f), W, H, D, radius: 0.03f);
        // Five ribs spaced W / 4 apart and shifted back by W / 2 stand at x -1.7, -0.85, 0, 0.85
        // and 1.7, so the outer two mark the corners. Mirroring across z gives the back wall the
        // same set.
        var ribs = Shape.RoundedBox(0.08f, H, 0.08f, radius: 0.02f, segments: 1).Paint(p.White).Move(0, PlinthHeight + H / 2f, D / 2f + 0.02f)
            .Repeat(5, new Vector3(W / 4f, 0, 0)).Move(-W / 2f, 0, 0).Mirror(Axis.Z);
        var plants = Shape.Sphere(0.4f, segments: 8, rings: 5).Paint(p.Leaf).Move(-1, PlinthHeight + 0.5f, 0) + Shape.Sphere(0.45f, segments: 8, rings: 5).Paint(p.LeafDeep).Move(0.9f, PlinthHeight + 0.55f, -0.2f);
        // The ridge bar is a cylinder that grows up from its base, so it is lowered by half its
        // length before being laid on its side; otherwise it would stick out at one end. The
        // factor 0.84 is very near tan 40°, so it has to change along with the roof pitch.
        var roof = GableRoof(p.Glass, p.Glass, W, D, top, pitch: 40f, overhang: 0.1f) + Shape.Cylinder(0.07f, W + 0.2f, segments: 6).Paint(p.White).Move(0, -W / 2f - 0.1f, 0).Turn(0, 0, 90).Move(0, top + D / 2f * 0.84f + 0.18f, 0);
        // Squashing the sphere to 0.8 makes its half-height 0.48, and lifting it by the same
        // amount rests it on the ground. It comes out 1.38 wide against a door of 0.7.
        var pumpkin = Shape.Sphere(0.6f, segments: 12, rings: 6).Scale(1.15f, 0.8f, 1.1f).Paint(Pumpkin).Move(0, 0.48f, 0)
            + Shape.Tube(Curve.Curl(0.2f, 0.1f, 1f, 8), 0.05f, sides: 5).Paint(p.LeafDeep).Move(0, 0.9f, 0);
        var dressing = Shape.Group(Door(p, Mint, D / 2f, width: 0.7f, arch: 0.05f), pumpkin.Move(1.9f, 0, D / 2f + 0.6f),
            Shape.Cylinder(0.18f, 0.3f, segments: 8, topRadius: 0.22f).Paint(p.Accent).Move(-1.9f, 0, D / 2f + 0.4f));
        return new BuildingParts(Plinth(p, W, D), glass + ribs + plants, roof, dressing, W, D, H, p.Glass.Shade(0.9f));
    }

    /// <summary>The hospital: a white block with a red cross, a sticking plaster on one corner and a windsock.</summary>
    public static BuildingParts Hospital(TownPalette p)
    {
        const float W = 4.4f, D = 3f, H = 2.8f;
        float top = PlinthHeight + H;
        // The cross is left unpainted and centred on the origin because it is used twice, once on
        // the roof block and once above the door.
        var cross = Shape.RoundedBox(0.9f, 0.28f, 0.08f, radius: 0.04f, segments: 1) + Shape.RoundedBox(0.28f, 0.9f, 0.08f, radius: 0.04f, segments: 1);
        var roof = FlatRoof(p.White, W, D, top) + Block(p.White, 1.4f, 0.8f, 1.4f, top + 0.1f) + cross.Paint(p.Accent).Move(0, top + 0.55f, 0.75f)
            + Flag(p.Ink, p.Accent, 1.2f).Move(1.6f, top + 0.15f, -0.8f) + Planter(p, p.Accent).Move(-1.6f, top + 0.15f, 0.9f);
        // The strip is 0.06 thick and sits 0.03 in front of the wall, so its back is flush. Tilted
        // by 35 degrees, it reaches just past the corner at x -2.2.
        var plaster = Shape.RoundedBox(1.1f, 0.32f, 0.06f, radius: 0.12f, segments: 1).Paint(Colour.Hex("#F7C79A")).Turn(0, 0, 35).Move(-W / 2f + 0.45f, 2.3f, D / 2f + 0.03f);
        var dressing = Shape.Group(
            Door(p, p.Accent, D / 2f, width: 1.1f, height: 1.3f, arch: 0.05f),
            cross.Paint(p.Accent).Move(0, 2.35f, D / 2f + 0.05f),
            Window(p, -1.5f, 1.2f, D / 2f), Window(p, 1.5f, 1.2f, D / 2f), Window(p, -1.5f, 2.3f, D / 2f), Window(p, 1.5f, 2.3f, D / 2f),
            Awning(p.Accent, p.White, 1.6f, 1.75f, D / 2f, 4), plaster, Steps(p, 1.6f, D / 2f, 2));
        return new BuildingParts(Plinth(p, W, D), Block(p.White, W, H, D) + Band(p.Accent, W, D, PlinthHeight + 0.15f, 0.12f), roof, dressing, W, D, H, p.White);
    }

    public static BuildingParts Station(TownPalette p) =>
        Landmarks.Station(p, p.Main, p.Accent, Flag(p.Ink, p.Accent, 0.9f));

    public static BuildingParts Statue(TownPalette p) => Landmarks.StatuePlinth(p, p.Stone, p.White);

    /// <summary>
    /// The origin is near the sock's opening and the leg hangs to y -0.3, so callers place it by
    /// its top edge. The foot overlaps the end of the tube to hide the join.
    /// </summary>
    private static Shape Sock(TownPalette p) =>
        Shape.Tube(Curve.Bezier(new(-0.1f, 0.02f, 0), new(0.02f, 0.08f, 0), new(0.06f, 0.02f, 0), new(0.06f, -0.3f, 0), 5), 0.06f, sides: 6).Paint(p.Gold)
        + Shape.Sphere(0.065f, segments: 6, rings: 4).Scale(1.4f, 1, 1).Paint(Blue).Move(0.12f, -0.34f, 0);

    private static Shape Loaf()
    {
        // Once on its side the capsule runs from the origin towards negative x, so moving it 0.6,
        // half its length, centres it. Flattening comes after the turn so that it lowers the loaf
        // rather than shortening it.
        var bun = Shape.Capsule(0.32f, 1.2f, segments: 10, capRings: 3).Turn(0, 0, 90).Scale(1, 0.75f, 1).Move(0.6f, 0, 0).Paint(Bread);
        // Three slashes 0.3 apart, shifted back by 0.3, fall at x -0.3, 0 and 0.3. Their height of
        // 0.23 puts them at the crust, as the flattened bun is 0.32 × 0.75 = 0.24 high from its
        // middle.
        var slashes = Shape.RoundedBox(0.08f, 0.05f, 0.4f, radius: 0.02f, segments: 1).Paint(Colour.Hex("#FFE4B0")).Turn(0, 25, 0)
            .Repeat(3, new Vector3(0.3f, 0, 0)).Move(-0.3f, 0.23f, 0);
        return bun + slashes;
    }

    private static Shape Sails(TownPalette p)
    {
        // Raised by half its length, the arm has its inner end on the origin, which is the point
        // the blades turn about.
        var arm = Shape.RoundedBox(0.12f, 2.1f, 0.08f, radius: 0.03f, segments: 1).Paint(p.Wood).Move(0, 1.05f, 0);
        var cloth = Shape.RoundedBox(0.55f, 1.5f, 0.04f, radius: 0.03f, segments: 1).Paint(p.White).Move(0.32f, 1.25f, 0.03f);
        var blade = arm + cloth;
        var hub = Shape.Cylinder(0.22f, 0.3f, segments: 10, edgeRadius: 0.05f).Turn(90, 0, 0).Paint(p.Accent);
        var patch = Shape.RoundedBox(0.25f, 0.25f, 0.05f, radius: 0.04f, segments: 1).Paint(p.Gold).Move(0.3f, 1.6f, 0.06f);
        // Four blades 90 degrees apart, starting at 20. The patch is turned by the same 20 degrees
        // as the first blade to stay on its cloth, so those two angles must change together.
        return (blade.Turn(0, 0, 20) + blade.Turn(0, 0, 110) + blade.Turn(0, 0, 200) + blade.Turn(0, 0, 290) + patch.Turn(0, 0, 20)).Move(0, 0, 0.05f) + hub.Move(0, 0, -0.1f);
    }

    private static Shape Sacks(TownPalette p)
    {
        var sack = Shape.Sphere(0.3f, segments: 8, rings: 5).Scale(1, 1.15f, 0.9f).Paint(Colour.Hex("#E6D3A8")).Move(0, 0.32f, 0)
            + Shape.Cylinder(0.1f, 0.14f, segments: 6).Paint(Colour.Hex("#CDB585")).Move(0, 0.62f, 0);
        // The second sack is shrunk before it is moved, so it stays on the ground and its offset
        // is not shrunk too.
        return sack + sack.Scale(0.85f).Move(0.5f, 0, 0.15f);
    }

    private static Shape Cup(TownPalette p)
    {
        // Cylinders stand on their base, so the parts stack by adding heights: the leg ends at
        // 0.7, the top is 0.06 thick, and the cup stands at 0.76.
        var table = Shape.Cylinder(0.4f, 0.06f, segments: 10).Paint(p.White).Move(0, 0.7f, 0) + Shape.Cylinder(0.05f, 0.7f, segments: 6).Paint(p.Ink);
        var cup = Shape.Cylinder(0.1f, 0.14f, segments: 8, topRadius: 0.12f).Paint(p.Accent).Move(0, 0.76f, 0);
        return table + cup;
    }

    private static Shape Spanner(TownPalette p) =>
        (Shape.RoundedBox(0.12f, 0.05f, 0.9f, radius: 0.02f, segments: 1) + Shape.Torus(0.13f, 0.05f, segments: 8, sides: 4).Move(0, 0, 0.5f)).Paint(p.Metal).Turn(0, 35, 0);

    /// <summary>
    /// Repeat applies to the hoop alone, giving hoops at 0.2 and 0.6, the same distance from both
    /// ends of the 0.8 barrel. They are 0.01 wider than the wood so that they stand out.
    /// </summary>
    private static Shape Barrel(TownPalette p) =>
        Shape.Cylinder(0.32f, 0.8f, segments: 10, edgeRadius: 0.06f).Paint(p.Wood) + Shape.Torus(0.33f, 0.03f, segments: 10, sides: 4).Paint(p.Metal).Move(0, 0.2f, 0).Repeat(2, new Vector3(0, 0.4f, 0));
}
