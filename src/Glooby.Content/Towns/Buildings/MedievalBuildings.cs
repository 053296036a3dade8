/*
 * Builds the stone and plaster buildings of the castle town as procedural shapes coloured partly
 * from the caller's palette. A typical method fixes its width, depth and wall height as constants,
 * derives the height of the wall top, then models pieces around the origin and moves them into
 * place. The result is handed back as plinth, walls, roof and dressing, followed by footprint,
 * wall height and a main colour. The front faces positive Z, so the front wall lies at D / 2, or
 * at R for round buildings. Nothing but fixed colours is shared, so calls are independent and may
 * come in any order.
 */
using System.Numerics;
using Glooby.Content.Towns.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using static Glooby.Content.Towns.Kit.Parts;

namespace Glooby.Content.Towns.Buildings;

/// <summary>The castle town: grey stone, red pennants, plaster and dark beams, slate cones and battlements.</summary>
public static class MedievalBuildings
{
    /// <summary>
    /// These four colours stay the same whatever palette is passed in; walls, doors and accents
    /// mostly take theirs from the palette instead.
    /// </summary>
    private static readonly Colour Plaster = Colour.Hex("#F2E8D4");
    private static readonly Colour Beam = Colour.Hex("#5E3F2A");
    private static readonly Colour Slate = Colour.Hex("#6C6F8E");
    private static readonly Colour Gold = Colour.Hex("#FFC531");

    /// <summary>
    /// Lays a timber frame over a front wall of width w and height h whose face is at frontZ.
    /// Heights are counted from PlinthHeight, so a caller framing an upper storey has to lift the
    /// result by the height of the storey below.
    /// </summary>
    private static Shape Beams(float w, float h, float frontZ)
    {
        // The post is centred on X here and placed twice below. Its centre is 0.02 in front of the
        // wall and it is 0.06 deep, so 0.01 is buried and 0.05 stands out.
        var post = Shape.RoundedBox(0.14f, h, 0.06f, radius: 0.02f, segments: 1).Paint(Beam).Move(0, PlinthHeight + h / 2f, frontZ + 0.02f);
        var rail = Shape.RoundedBox(w, 0.14f, 0.06f, radius: 0.02f, segments: 1).Paint(Beam).Move(0, PlinthHeight + h * 0.5f, frontZ + 0.02f);
        // The turn comes before the move so that the brace tilts about its own centre; mirroring
        // last gives the opposite brace with the opposite slant.
        var brace = Shape.RoundedBox(0.1f, h * 0.62f, 0.05f, radius: 0.02f, segments: 1).Paint(Beam).Turn(0, 0, 35).Move(w * 0.36f, PlinthHeight + h * 0.75f, frontZ + 0.03f).Mirror(Axis.X);
        // The 0.07 is half the post's width, which keeps its outer edge flush with the wall's end.
        // For w = 3.6 the posts stand at -1.73 and 1.73.
        return post.Move(-w / 2f + 0.07f, 0, 0) + post.Move(w / 2f - 0.07f, 0, 0) + rail + brace;
    }

    /// <summary>The watchtower: a round stone tower with battlements, a slate cone and a pennant.</summary>
    public static BuildingParts Tower(TownPalette p)
    {
        const float R = 1.2f, H = 3.6f;
        float top = PlinthHeight + H;
        // The cone starts at top + 0.1 and is 1.6 high, so its tip is at top + 1.7. Setting the
        // flag at top + 1.6 sinks the pole's foot 0.1 into the cone and leaves no gap.
        var roof = RoundBattlements(p.Main, R, top) + ConeRoof(Slate, R - 0.1f, 1.6f, top + 0.1f, 12) + Flag(p.Ink, p.Accent, 1f).Move(0, top + 1.6f, 0);
        // A flat door on a round wall needs the 0.05 inset: at the door's half width of 0.325 a
        // circle of radius 1.2 has curved back to about 1.155, so a door at the full radius would
        // stand off the wall at its edges.
        var dressing = Shape.Group(Door(p, p.Wood, R - 0.05f, width: 0.65f, arch: 0.32f), ArchWindow(p, 0, 2.6f, R - 0.05f, 0.3f, 0.55f, Beam),
            Shape.RoundedBox(0.5f, 0.7f, 0.06f, radius: 0.04f, segments: 1).Paint(p.Accent).Move(0, 1.9f, R + 0.01f) + Shape.Star(4, 0.15f, thickness: 0.04f).Paint(Gold).Move(0, 1.95f, R + 0.05f));
        // A round building reports its diameter as both width and depth and also sets Round.
        return new BuildingParts(RoundPlinth(p, R), Drum(p.Main, R, H, segments: 12), roof, dressing, 2f * R, 2f * R, H, p.Main) { Round = true };
    }

    /// <summary>The tavern: plaster and beams, an overhanging upper floor, and a foaming tankard sign.</summary>
    public static BuildingParts Tavern(TownPalette p)
    {
        const float W = 3.2f, D = 2.4f, H = 1.3f;
        float upper = PlinthHeight + H;
        var ground = Block(p.Main, W, H, D);
        // The upper storey is 0.4 wider and deeper than the ground floor, an overhang of 0.2 on
        // each side. The box is placed by its centre, hence half of its 1.3 height.
        var first = Shape.RoundedBox(W + 0.4f, 1.3f, D + 0.4f, radius: 0.05f, segments: 1).Paint(Plaster).Move(0, upper + 0.65f, 0);
        float top = upper + 1.3f;
        // Modelled around the origin because HangingSign receives the position separately.
        var tankard = Shape.Cylinder(0.16f, 0.3f, segments: 8).Paint(Gold).Move(0, -0.15f, 0) + Shape.Sphere(0.17f, segments: 6, rings: 4).Scale(1, 0.6f, 1).Paint(p.White).Move(0, 0.16f, 0);
        // Pieces on the upper storey use D / 2 + 0.2 to reach the overhanging face, while those on
        // the ground floor use D / 2. The frame is lifted by upper - PlinthHeight, which is just
        // H, because Beams has already added the plinth.
        var dressing = Shape.Group(Door(p, p.Wood, D / 2f, width: 0.75f, arch: 0.35f), Window(p, 1f, 0.95f, D / 2f, 0.45f, frame: Beam, lit: true),
            Beams(W + 0.4f, 1.3f, D / 2f + 0.2f).Move(0, upper - PlinthHeight, 0), Window(p, -0.8f, upper + 0.65f, D / 2f + 0.2f, 0.45f, frame: Beam), Window(p, 0.8f, upper + 0.65f, D / 2f + 0.2f, 0.45f, frame: Beam),
            HangingSign(p, -W / 2f - 0.2f, upper - 0.05f, D / 2f, tankard), Barrel(p).Move(-2f, 0, D / 2f + 0.3f), Barrel(p).Move(-1.5f, 0, D / 2f + 0.8f));
        // The roof takes the enlarged upper size and the height covers both storeys, but the
        // reported width and depth remain those of the ground floor.
        return new BuildingParts(Plinth(p, W, D), ground + first, GableRoof(Slate, Plaster, W + 0.4f, D + 0.4f, top, 45f) + Chimney(p, p.Main).Move(-0.9f, top + 0.6f, -0.5f), dressing, W, D, H + 1.3f, Plaster);
    }

    /// <summary>The smithy: a squat stone forge with a glowing hearth, an anvil and a horseshoe over the door.</summary>
    public static BuildingParts Smithy(TownPalette p)
    {
        const float W = 3.2f, D = 2.6f, H = 1.6f;
        float top = PlinthHeight + H;
        // Stacked from the ground up: the foot fills 0 to 0.4 and the head 0.4 to 0.6. The cone is
        // turned on its side to form a horn pointing along X, starting inside the head.
        var anvil = Shape.RoundedBox(0.3f, 0.4f, 0.3f, radius: 0.04f, segments: 1).Paint(p.Ink).Move(0, 0.2f, 0) + Shape.RoundedBox(0.7f, 0.2f, 0.3f, radius: 0.05f, segments: 1).Paint(p.Ink).Move(0.05f, 0.5f, 0)
            + Shape.Cone(0.12f, 0.3f, segments: 5).Turn(0, 0, -90).Paint(p.Ink).Move(0.4f, 0.5f, 0);
        var hearth = Shape.Extrude(Outline.RoundedRect(1.1f, 0.8f, 0.35f, 3), 0.06f).Paint(Colour.Hex("#FF9A3C")).Move(1f, PlinthHeight + 0.45f, D / 2f + 0.03f);
        // The torus lies flat by default, so a quarter turn about X makes it face the street. It
        // shares the door's offset of -0.6 and must move with it.
        var shoe = Shape.Torus(0.2f, 0.05f, segments: 10, sides: 4).Turn(90, 0, 0).Paint(Gold).Move(-0.6f, top - 0.3f, D / 2f + 0.06f);
        var roof = HipRoof(Slate, W, D, top, 1.1f) + Chimney(p, p.Main, 1.2f).Move(0.9f, top + 0.3f, 0) + Shape.Sphere(0.3f, segments: 7, rings: 4).Paint(Colour.Hex("#D0D0DA")).Move(1f, top + 1.9f, 0);
        // The water disc ends at 0.41, just above the tub's top at 0.4; any lower and the solid
        // tub would cover it.
        var dressing = Shape.Group(Door(p, p.Wood, D / 2f, width: 0.8f, arch: 0.38f).Move(-0.6f, 0, 0), hearth, shoe, anvil.Move(0.9f, 0, D / 2f + 0.9f),
            Shape.Cylinder(0.3f, 0.4f, segments: 8).Paint(p.Wood).Move(1.9f, 0, D / 2f + 0.5f) + Shape.Cylinder(0.26f, 0.03f, segments: 8).Paint(p.Sea).Move(1.9f, 0.38f, D / 2f + 0.5f));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D), roof, dressing, W, D, H, p.Main);
    }

    /// <summary>The chapel: a tall gable with a rose window, a spire with a bell, and a bean-shaped weathervane.</summary>
    public static BuildingParts Chapel(TownPalette p)
    {
        const float W = 2.6f, D = 3.2f, H = 2.4f;
        float top = PlinthHeight + H;
        // The ridge runs along X as built, so the quarter turn points a gable end at the street.
        var roof = GableRoof(Slate, p.Main, W, D, top, 50f).Turn(0, 90, 0);
        // A cone with four sides needs the 45 degree turn to line its edges up with the square
        // belfry. Its radius of 0.75 slightly exceeds the block's half diagonal of about 0.71, so
        // the corners stay covered. Both are turned or built at the origin and only then moved,
        // since a later turn would swing them around the building.
        var belfry = Block(p.Main, 1f, 1f, 1f, top + 0.9f).Move(0, 0, D / 2f - 0.6f) + ConeRoof(Slate, 0.75f, 1.8f, top + 1.95f, 4).Turn(0, 45, 0).Move(0, 0, D / 2f - 0.6f)
            + Shape.Cylinder(0.18f, 0.28f, segments: 8, topRadius: 0.08f).Turn(180, 0, 0).Paint(Gold).Move(0, top + 1.6f, D / 2f - 0.05f);
        // The spire's tip is at top + 1.95 + 1.8 = top + 3.75, so the rod starts 0.05 inside it. A
        // change to the spire's height has to be carried over to these numbers.
        var vane = Shape.Capsule(0.1f, 0.4f, segments: 6, capRings: 2).Turn(0, 0, 70).Paint(Gold).Move(0.15f, top + 3.85f, D / 2f - 0.6f) + Shape.Rod(new(0, top + 3.7f, D / 2f - 0.6f), new(0, top + 4.2f, D / 2f - 0.6f), 0.03f, sides: 4).Paint(p.Ink);
        var rose = Porthole(p, 0, top + 0.55f, D / 2f, 0.4f, p.Accent) + Shape.Star(6, 0.32f, thickness: 0.04f).Paint(p.Accent).Move(0, top + 0.55f, D / 2f + 0.12f);
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f, width: 0.8f, height: 1.4f, arch: 0.4f), rose, ArchWindow(p, -0.8f, 1.5f, D / 2f, 0.35f, 0.8f, p.Main.Shade(0.8f), true), ArchWindow(p, 0.8f, 1.5f, D / 2f, 0.35f, 0.8f, p.Main.Shade(0.8f), true), Steps(p, 1.4f, D / 2f, 2));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D), roof + belfry + vane, dressing, W, D, H, p.Main);
    }

    /// <summary>The keep: a square block with battlements, a turret at each front corner and a banner over the gate.</summary>
    public static BuildingParts Keep(TownPalette p)
    {
        const float W = 3.6f, D = 3f, H = 2.6f;
        float top = PlinthHeight + H;
        // One turret is modelled at the origin and placed twice below. Its drum is 0.6 taller than
        // the walls, which is why the cone starts at top + 0.6 and the flag sits on the tip at top
        // + 1.7.
        var turret = Drum(p.Main, 0.5f, H + 0.6f, segments: 10) + ConeRoof(p.Accent, 0.62f, 1.1f, top + 0.6f, 10) + Flag(p.Ink, Gold, 0.7f).Move(0, top + 1.7f, 0);
        var roof = Battlements(p.Main, W, D, top) + turret.Move(W / 2f, 0, D / 2f) + turret.Move(-W / 2f, 0, D / 2f);
        var banner = Shape.RoundedBox(0.7f, 1.1f, 0.04f, radius: 0.03f, segments: 1).Paint(p.Accent).Move(0, top - 0.7f, D / 2f + 0.03f) + Shape.Star(5, 0.2f, thickness: 0.04f).Paint(Gold).Move(0, top - 0.65f, D / 2f + 0.07f);
        // Four bars spaced 0.25 apart span 0.75, so shifting them by about half of that centres
        // the row on the gate, at -0.37, -0.12, 0.13 and 0.38.
        var gate = Door(p, p.Wood, D / 2f, width: 1.1f, height: 1.4f, arch: 0.54f) + Shape.Box(0.05f, 1.3f, 0.03f).Paint(p.Ink).Move(0, PlinthHeight + 0.65f, D / 2f + 0.14f).Repeat(4, new Vector3(0.25f, 0, 0)).Move(-0.37f, 0, 0);
        var dressing = Shape.Group(gate, banner, ArchWindow(p, -1.1f, 2f, D / 2f, 0.25f, 0.5f, Beam), ArchWindow(p, 1.1f, 2f, D / 2f, 0.25f, 0.5f, Beam));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D), roof, dressing, W, D, H, p.Main);
    }

    /// <summary>The stables: a long timber barn with a half door, a horse's head over it and hay bales.</summary>
    public static BuildingParts Stables(TownPalette p)
    {
        const float W = 3.8f, D = 2.4f, H = 1.5f;
        float top = PlinthHeight + H;
        // Turned on its side, the bale rests on the ground when its centre is at its radius, 0.35.
        var hay = Shape.Cylinder(0.35f, 0.6f, segments: 10, edgeRadius: 0.06f).Turn(0, 0, 90).Paint(Gold.Shade(0.9f));
        // The head is assembled around the origin, with one eye and one ear each mirrored across
        // X, and is moved to the door opening as a whole.
        var horse = Shape.Capsule(0.2f, 0.7f, segments: 8, capRings: 2).Turn(60, 0, 0).Paint(Colour.Hex("#B07A52")).Move(0, 0, 0) + Shape.Sphere(0.08f, segments: 5, rings: 3).Paint(p.Ink).Move(0.15f, 0.35f, 0.2f).Mirror(Axis.X)
            + Shape.Cone(0.07f, 0.18f, segments: 4).Paint(Colour.Hex("#B07A52")).Move(0.1f, 0.5f, 0).Mirror(Axis.X) + Shape.RoundedBox(0.06f, 0.3f, 0.2f, radius: 0.02f, segments: 1).Paint(p.Ink).Move(0, 0.45f, -0.15f);
        // The lower leaf covers 0 to 0.7 above the plinth. The dark panel from 0.75 to 1.35 stands
        // for the open upper half, and the horse is later centred on it.
        var halfDoor = Shape.RoundedBox(0.9f, 0.7f, 0.1f, radius: 0.03f, segments: 1).Paint(p.Accent).Move(-0.8f, PlinthHeight + 0.35f, D / 2f + 0.05f) + Shape.Box(0.85f, 0.6f, 0.04f).Paint(p.Ink).Move(-0.8f, PlinthHeight + 1.05f, D / 2f + 0.01f);
        // The third bale lies midway between the lower two and 0.6 higher, about 0.72 from each
        // centre, so with a radius of 0.35 it seems to rest in the groove.
        var dressing = Shape.Group(halfDoor, horse.Move(-0.8f, PlinthHeight + 1.05f, D / 2f + 0.2f), Window(p, 1f, 1.1f, D / 2f, 0.4f, frame: Beam),
            hay.Move(2.3f, 0.35f, D / 2f + 0.2f), hay.Move(2.3f, 0.35f, D / 2f + 1f), hay.Move(2.3f, 0.95f, D / 2f + 0.6f), Beams(W, H, D / 2f));
        // The wall, the gable ends and the reported main colour repeat one hex value and need to
        // change together, or the gables will no longer match the walls.
        return new BuildingParts(Plinth(p, W, D), Block(Colour.Hex("#A8754E"), W, H, D), GableRoof(Colour.Hex("#C9A25A"), Colour.Hex("#A8754E"), W, D, top, 40f), dressing, W, D, H, Colour.Hex("#A8754E"));
    }

    /// <summary>The mill: a stone house with a big paddle wheel turning at its side and sacks of flour.</summary>
    public static BuildingParts WaterMill(TownPalette p)
    {
        const float W = 3f, D = 2.4f, H = 1.9f;
        float top = PlinthHeight + H;
        // Stands the ring upright with its axle along X, the axis that the paddles and spokes are
        // repeated around.
        var rim = Shape.Torus(1.2f, 0.08f, segments: 14, sides: 4).Turn(0, 0, 90).Paint(p.Wood);
        // The paddle is first moved out to 1.1, so each repeated turn carries it around the axle;
        // ten steps of 36 degrees close the circle.
        var paddles = Shape.RoundedBox(0.3f, 0.5f, 0.08f, radius: 0.02f, segments: 1).Paint(p.WoodDark).Move(0, 1.1f, 0).Turn(0, 90, 0).Repeat(10, Vector3.Zero, new Vector3(36f, 0, 0));
        // Each bar crosses the full wheel and serves as two spokes, so three bars at 60 degree
        // steps are enough for six.
        var spokes = Shape.RoundedBox(0.08f, 2.3f, 0.08f, radius: 0.02f, segments: 1).Paint(p.Wood).Repeat(3, Vector3.Zero, new Vector3(60f, 0, 0));
        // With a tube of 0.08 around a radius of 1.2, the rim's lowest point is 0.02 above the
        // ground. The wheel becomes part of the dressing, with no motion set here.
        var wheel = (rim + paddles + spokes).Move(W / 2f + 0.35f, 1.3f, 0);
        var sack = Shape.Sphere(0.28f, segments: 8, rings: 5).Scale(1, 1.15f, 0.9f).Paint(Plaster).Move(0, 0.3f, 0) + Shape.Cylinder(0.09f, 0.12f, segments: 6).Paint(Plaster.Shade(0.85f)).Move(0, 0.6f, 0);
        // The smaller sack is scaled before it is moved, which keeps its base on the ground and
        // its position unscaled.
        var dressing = Shape.Group(Door(p, p.Wood, D / 2f, arch: 0.36f), Window(p, -0.9f, 1.4f, D / 2f, 0.45f, frame: Beam), wheel, sack.Move(-1.9f, 0, D / 2f + 0.4f), sack.Scale(0.85f).Move(-1.45f, 0, D / 2f + 0.7f));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D), GableRoof(p.Accent, p.Main, W, D, top, 42f), dressing, W, D, H, p.Main);
    }

    /// <summary>The archery range: a striped pavilion tent with a pennant and a straw target with an arrow in the gold.</summary>
    public static BuildingParts Pavilion(TownPalette p)
    {
        const float R = 1.5f, H = 1.4f;
        float top = PlinthHeight + H;
        // One stripe is set at the wall's radius and copied around the centre every 45 degrees.
        // The drum has 16 sides, so each stripe meets the facets in the same way.
        var walls = Drum(Plaster, R, H, segments: 16) + Shape.RoundedBox(0.3f, H, 0.04f, radius: 0.01f, segments: 1).Paint(p.Accent).Move(0, PlinthHeight + H / 2f, R).RepeatAround(8);
        var roof = ConeRoof(p.Accent, R + 0.3f, 1.5f, top, 16) + Shape.Torus(R + 0.25f, 0.07f, segments: 16, sides: 4).Paint(Gold).Move(0, top + 0.05f, 0) + Flag(p.Ink, Gold, 1f).Move(0, top + 1.45f, 0);
        // Each smaller disc is 0.02 thicker than the one around it, so its face stands clear
        // instead of sharing a plane. The arrow begins at 0.2, inside the gold disc.
        var target = Shape.Cylinder(0.5f, 0.18f, segments: 14).Turn(90, 0, 0).Paint(Gold.Shade(0.85f)) + Shape.Cylinder(0.35f, 0.2f, segments: 14).Turn(90, 0, 0).Paint(p.Accent) + Shape.Cylinder(0.16f, 0.22f, segments: 12).Turn(90, 0, 0).Paint(Gold)
            + Shape.Rod(new(0.05f, 0.02f, 0.2f), new(0.3f, 0.15f, 0.9f), 0.02f, sides: 4).Paint(p.Wood);
        var stand = Shape.Rod(new(-0.3f, 0, -0.3f), new(0, 1.2f, 0), 0.05f, sides: 4).Paint(p.Wood) + Shape.Rod(new(0.3f, 0, -0.3f), new(0, 1.2f, 0), 0.05f, sides: 4).Paint(p.Wood);
        // Target and stand are turned together before the move, so they swivel on the spot rather
        // than around the tent.
        var dressing = Shape.Group(Door(p, p.Accent.Shade(0.7f), R - 0.05f, width: 0.7f, height: 1f, arch: 0.34f), (target.Move(0, 1.1f, 0) + stand).Turn(0, -20, 0).Move(2.1f, 0, R));
        return new BuildingParts(RoundPlinth(p, R), walls, roof, dressing, 2f * R, 2f * R, H, Plaster) { Round = true };
    }

    /// <summary>
    /// Landmarks does the building; only the wall and roof colours and the flag are chosen here.
    /// </summary>
    public static BuildingParts Station(TownPalette p) =>
        Landmarks.Station(p, Plaster, Slate, Flag(p.Ink, p.Accent, 1f));

    public static BuildingParts Statue(TownPalette p) => Landmarks.StatuePlinth(p, p.Main, p.Accent);

    /// <summary>
    /// Stands on the ground at the origin. The hoops are 0.01 wider than the staves so that they
    /// show, and they sit at heights 0.18 and 0.58.
    /// </summary>
    private static Shape Barrel(TownPalette p) =>
        Shape.Cylinder(0.3f, 0.75f, segments: 10, edgeRadius: 0.06f).Paint(p.Wood) + Shape.Torus(0.31f, 0.03f, segments: 10, sides: 4).Paint(p.Metal).Move(0, 0.18f, 0).Repeat(2, new Vector3(0, 0.4f, 0));
}
