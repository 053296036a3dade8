/*
 * Models a second set of town buildings with the same kit of solids and the same BuildingParts
 * order as the home town. A method chooses wall sizes, takes the wall top from the plinth height,
 * and stacks roof pieces by adding offsets to it. Many offsets are sums of neighbouring part
 * heights, so resizing one piece usually means moving the ones above it. Paired features are often
 * modelled on one side and mirrored. Jar and Table make props at the origin for the callers to
 * place.
 */
using System.Numerics;
using Glooby.Content.Towns.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using static Glooby.Content.Towns.Kit.Parts;

namespace Glooby.Content.Towns.Buildings;

/// <summary>The desert town: sun-baked walls, flat roofs, teal trims and gold caps.</summary>
public static class EgyptBuildings
{
    /// <summary>
    /// Gold and Sandstone are fixed here, while the other main colours follow the palette.
    /// </summary>
    private static readonly Colour Gold = Colour.Hex("#FFC531");
    private static readonly Colour Sandstone = Colour.Hex("#E9C98F");

    /// <summary>A mud-brick house under a stepped pyramid roof, a sun hat on its capstone.</summary>
    public static BuildingParts PyramidHouse(TownPalette p)
    {
        const float W = 3f, D = 2.6f, H = 1.6f;
        float top = PlinthHeight + H;
        // Steps are 0.38 thick and rise by 0.38, so they stack without gaps and end at top + 1.52.
        // Their widths run 3.4, 2.5, 1.6 and 0.7. A fifth step would come out at -0.2, so adding
        // one means shrinking by less each time.
        var steps = Shape.Group(Enumerable.Range(0, 4).Select(i => Shape.RoundedBox(W + 0.4f - i * 0.9f, 0.38f, D + 0.4f - i * 0.8f, radius: 0.05f, segments: 1).Paint(Sandstone.Shade(1f - i * 0.04f)).Move(0, top + 0.19f + i * 0.38f, 0)));
        // A cone with four segments is a pyramid, and the 45 degree turn lines its sides up with
        // the square steps. It starts exactly where the top step ends.
        var cap = Shape.Cone(0.5f, 0.55f, segments: 4).Turn(0, 45, 0).Paint(Gold).Move(0, top + 1.52f, 0);
        // The hat sits part way down the capstone, and its crown ends at top + 2.12, just above
        // the capstone's tip at top + 2.07, so the point does not poke through.
        var hat = Shape.Cylinder(0.55f, 0.04f, segments: 12).Paint(Colour.Hex("#F6E2B3")).Move(0, top + 1.85f, 0) + Shape.Cylinder(0.25f, 0.25f, segments: 10, topRadius: 0.2f).Paint(Colour.Hex("#F6E2B3")).Move(0, top + 1.87f, 0)
            + Shape.Torus(0.25f, 0.04f, segments: 10, sides: 4).Paint(p.Accent).Move(0, top + 1.93f, 0);
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f, width: 0.75f, arch: 0.05f),
            Window(p, -0.95f, 1.3f, D / 2f, 0.45f, frame: p.Accent), Window(p, 0.95f, 1.3f, D / 2f, 0.45f, frame: p.Accent),
            Jar(p, 0.9f).Move(1.4f, 0, D / 2f + 0.5f));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D) + Band(p.Accent, W, D, top - 0.1f, 0.12f), steps + cap + hat, dressing, W, D, H, p.Main);
    }

    /// <summary>A market stall of jars under a striped awning, one jar tipped over and spilling coins.</summary>
    public static BuildingParts Market(TownPalette p)
    {
        const float W = 3.6f, D = 2.4f, H = 1.7f;
        float top = PlinthHeight + H;
        var roof = FlatRoof(Sandstone, W, D, top) + Shape.Cylinder(0.6f, 0.8f, segments: 4, topRadius: 0.2f).Turn(0, 45, 0).Paint(p.Accent).Move(0, top + 0.3f, 0);
        var coins = Shape.Cylinder(0.12f, 0.04f, segments: 8).Paint(Gold);
        // Two coins lie on the ground at 0.02, and the third is raised by one coin's thickness,
        // 0.04, to rest across them.
        var spill = Jar(p, 0.8f).Turn(0, 0, 80).Move(1.9f, 0.3f, D / 2f + 0.9f) + coins.Move(2.5f, 0.02f, D / 2f + 1f) + coins.Move(2.7f, 0.02f, D / 2f + 0.7f) + coins.Move(2.6f, 0.06f, D / 2f + 0.9f);
        // The counter is 0.7 tall and centred at 0.65, so its surface is at 1.0, the height at
        // which the three jars stand. Move one and the other must move too.
        var dressing = Shape.Group(
            Awning(p.Accent, p.Trim, W - 0.2f, 1.9f, D / 2f, 6),
            Shape.RoundedBox(W - 0.6f, 0.7f, 0.5f, radius: 0.05f, segments: 1).Paint(p.Wood).Move(0, 0.65f, D / 2f + 0.3f),
            Jar(p, 0.6f).Move(-1.1f, 1f, D / 2f + 0.3f), Jar(p, 0.7f).Move(-0.3f, 1f, D / 2f + 0.3f), Jar(p, 0.55f).Move(0.6f, 1f, D / 2f + 0.3f),
            Window(p, 1.2f, 1.4f, D / 2f, 0.4f, frame: p.Accent), spill);
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D), roof, dressing, W, D, H, p.Main);
    }

    /// <summary>A temple with a row of fat columns under a painted lintel, and an obelisk each side with a bird on one.</summary>
    public static BuildingParts Temple(TownPalette p)
    {
        const float W = 4.2f, D = 2.6f, H = 2.3f;
        float top = PlinthHeight + H;
        // The lintel stands in for the roof and reaches well beyond the front wall to cover the
        // columns: it is 4.2 deep and centred at z 0.5, so its front is at 2.6. The painted strip
        // and gold disc sit just proud of that face.
        var lintel = Shape.RoundedBox(W + 0.6f, 0.45f, D + 1.6f, radius: 0.06f, segments: 1).Paint(Sandstone).Move(0, top + 0.22f, 0.5f)
            + Shape.RoundedBox(W + 0.7f, 0.14f, 0.1f, radius: 0.03f, segments: 1).Paint(p.Accent).Move(0, top + 0.22f, D / 2f + 1.32f)
            + Shape.Cylinder(0.3f, 0.06f, segments: 12).Turn(90, 0, 0).Paint(Gold).Move(0, top + 0.22f, D / 2f + 1.35f);
        // Four columns 1.3 apart, moved back by 1.95, which is half of the three gaps, stand
        // evenly about the middle at -1.95, -0.65, 0.65 and 1.95.
        var columns = Column(Sandstone, 0.2f, H - 0.1f, p.Accent).Move(0, PlinthHeight, D / 2f + 1f).Repeat(4, new Vector3(1.3f, 0, 0)).Move(-1.95f, 0, 0);
        var obelisk = Shape.Cylinder(0.3f, 2.8f, segments: 4, topRadius: 0.18f).Turn(0, 45, 0).Paint(Sandstone) + Shape.Cone(0.26f, 0.35f, segments: 4).Turn(0, 45, 0).Paint(Gold).Move(0, 2.8f, 0);
        // The obelisk's tip is at 2.8 + 0.35 = 3.15, and the bird's body, centred at 3.3 with a
        // radius of 0.14, comes down to 3.16, so it perches on the point. It is joined to the
        // right-hand obelisk before that one is moved.
        var bird = Shape.Sphere(0.14f, segments: 6, rings: 4).Scale(1.3f, 1, 1).Paint(p.White).Move(0, 3.3f, 0) + Shape.Cone(0.04f, 0.12f, segments: 4).Turn(0, 0, -90).Paint(Gold).Move(0.18f, 3.33f, 0);
        var dressing = Shape.Group(columns, Door(p, p.Accent, D / 2f, width: 1f, height: 1.6f, arch: 0.05f),
            obelisk.Move(-W / 2f - 0.9f, 0, D / 2f + 0.6f), (obelisk + bird).Move(W / 2f + 0.9f, 0, D / 2f + 0.6f), Steps(p, 3f, D / 2f + 1.1f, 2));
        // The plinth is made 1.4 deeper and moved 0.6 forward so that the columns have something
        // to stand on. The depth passed on is still D, that of the walls alone. Survivors repeats
        // the leftmost column, so its numbers must be kept in step with the row above.
        return new BuildingParts(Plinth(p, W, D + 1.4f).Move(0, 0, 0.6f), Block(p.Main, W, H, D), lintel, dressing, W, D, H, p.Main)
        {
            Survivors = Column(Sandstone, 0.2f, H - 0.1f, p.Accent).Move(-1.95f, PlinthHeight, D / 2f + 1f),
        };
    }

    /// <summary>A café with a great cat-faced head lying on its roof, wearing a striped headdress.</summary>
    public static BuildingParts SphinxCafe(TownPalette p)
    {
        const float W = 3.4f, D = 2.6f, H = 1.6f;
        float top = PlinthHeight + H;
        // The head is pushed forward to z 0.4, which puts its front near 1.11. The eyes at 1.1 are
        // therefore half sunk in the face, and have to move whenever the head is moved or resized.
        var head = Shape.Sphere(0.75f, segments: 12, rings: 8).Scale(1, 1.05f, 0.95f).Paint(Sandstone).Move(0, top + 1.1f, 0.4f);
        var dress = Shape.Cone(1.1f, 1.5f, segments: 12, tipRadius: 0.3f).Paint(p.Accent).Move(0, top + 0.3f, 0.2f)
            + Shape.Torus(0.85f, 0.08f, segments: 12, sides: 4).Paint(Gold).Move(0, top + 1.15f, 0.25f);
        var eyes = Shape.Sphere(0.09f, segments: 6, rings: 4).Paint(p.Ink).Move(0.26f, top + 1.2f, 1.1f).Mirror(Axis.X);
        // The ear is tilted before it is moved, so it leans outwards on its own base. Mirroring
        // then gives the other ear the opposite lean.
        var ears = Shape.Cone(0.22f, 0.4f, segments: 4).Paint(Sandstone).Turn(0, 0, -20).Move(0.45f, top + 1.7f, 0.4f).Mirror(Axis.X);
        // Turned about x, the capsule points forward from z 0.2 to about 1.6, so the paws hang
        // some 0.3 over the front wall.
        var paws = Shape.Capsule(0.25f, 1.4f, segments: 8, capRings: 2).Turn(90, 0, 0).Paint(Sandstone).Move(0.7f, top + 0.25f, 0.2f).Mirror(Axis.X);
        var roof = FlatRoof(Sandstone, W, D, top) + dress + head + eyes + ears + paws;
        var dressing = Shape.Group(Door(p, p.Wood, D / 2f, width: 0.8f), Awning(p.Accent, p.Trim, 1.4f, 1.75f, D / 2f, 4),
            ArchWindow(p, -1.1f, 1.2f, D / 2f, 0.5f, 0.8f, p.Accent), ArchWindow(p, 1.1f, 1.2f, D / 2f, 0.5f, 0.8f, p.Accent),
            Table(p).Move(-2.2f, 0, D / 2f + 0.6f));
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D), roof, dressing, W, D, H, p.Main);
    }

    /// <summary>The palace: a teal onion dome on a drum, a slim tower beside it, and gold everywhere.</summary>
    public static BuildingParts Palace(TownPalette p)
    {
        const float W = 3.8f, D = 3f, H = 2.2f;
        float top = PlinthHeight + H;
        // Points are radius, then height. The outline starts and ends at radius 0 to close the
        // dome, swells to 1.35 at height 0.7, and draws in to a thin neck below the tip.
        Vector2[] onion = [new(0, 0), new(1.2f, 0.2f), new(1.35f, 0.7f), new(1f, 1.3f), new(0.35f, 1.85f), new(0.08f, 2.2f), new(0, 2.3f)];
        // The pieces overlap by 0.05 so that no seam shows: the drum ends at top + 0.65 and the
        // onion begins at top + 0.6, then ends at top + 2.9 with the finial set at top + 2.85.
        var dome = Shape.Cylinder(1.3f, 0.5f, segments: 14).Paint(p.Trim).Move(0, top + 0.15f, 0) + Shape.Lathe(onion, 14).Gradient(p.Accent.Shade(0.8f), p.Accent).Move(0, top + 0.6f, 0) + Finial(Gold).Move(0, top + 2.85f, 0);
        // The slim tower is built from height 0 and moved as a whole further down, so its inner
        // heights do not depend on top. It goes in with the dressing, not the roof.
        var tower = Drum(p.Trim, 0.35f, 3.6f, 0, 8) + Dome(p.Accent, 0.42f, 3.6f, 1.4f, 10) + Finial(Gold, 0.1f).Move(0, 4.2f, 0);
        var roof = FlatRoof(Sandstone, W, D, top) + dome;
        var dressing = Shape.Group(Door(p, Gold, D / 2f, width: 0.9f, height: 1.5f, arch: 0.44f),
            ArchWindow(p, -1.3f, 1.4f, D / 2f, 0.5f, 0.9f, Gold), ArchWindow(p, 1.3f, 1.4f, D / 2f, 0.5f, 0.9f, Gold), tower.Move(W / 2f + 0.5f, PlinthHeight, -D / 2f + 0.5f));
        return new BuildingParts(Plinth(p, W, D), Block(p.Trim, W, H, D) + Band(p.Accent, W, D, top - 0.3f, 0.12f), roof, dressing, W, D, H, p.Trim);
    }

    /// <summary>A round bath house under a low dome, with a plunge pool and a rubber duck at the front.</summary>
    public static BuildingParts BathHouse(TownPalette p)
    {
        const float R = 1.5f, H = 1.6f;
        float top = PlinthHeight + H;
        var roof = Dome(p.Trim, R + 0.1f, top + 0.05f, 0.6f) + Shape.Cylinder(0.3f, 0.4f, segments: 8).Paint(p.Accent).Move(0, top + 0.9f, 0) + Finial(Gold, 0.12f).Move(0, top + 1.3f, 0);
        // The basin is 0.3 high, and the water's surface comes to 0.31, just above it. Any lower
        // than the rim and the solid basin would hide the water.
        var pool = Shape.RoundedBox(1.8f, 0.3f, 1.1f, radius: 0.1f, segments: 1).Paint(Sandstone).Move(0, 0.15f, R + 0.9f) + Shape.Box(1.5f, 0.04f, 0.8f).Paint(p.Sea).Move(0, 0.29f, R + 0.9f);
        // The duck's underside is at about 0.26, a little below the water's surface, so it looks
        // afloat. Raising the pool means raising both parts of the duck.
        var duck = Shape.Sphere(0.16f, segments: 7, rings: 4).Scale(1.3f, 0.9f, 1).Paint(Gold).Move(0.3f, 0.4f, R + 0.9f) + Shape.Sphere(0.1f, segments: 6, rings: 4).Paint(Gold).Move(0.45f, 0.56f, R + 0.9f);
        var dressing = Shape.Group(Door(p, p.Accent, R - 0.05f, width: 0.7f, arch: 0.34f), Porthole(p, -0.95f, 1.3f, R * 0.7f, 0.22f, p.Accent).Turn(0, -40, 0), Porthole(p, 0.95f, 1.3f, R * 0.7f, 0.22f, p.Accent).Turn(0, 40, 0), pool, duck);
        return new BuildingParts(RoundPlinth(p, R), Drum(p.Main, R, H) + Shape.Torus(R + 0.02f, 0.07f, segments: 14, sides: 4).Paint(p.Accent).Move(0, top - 0.2f, 0), roof, dressing, 2f * R, 2f * R, H, p.Main) { Round = true };
    }

    /// <summary>The bank: a strong box with a giant golden scarab sitting on the roof.</summary>
    public static BuildingParts ScarabBank(TownPalette p)
    {
        const float W = 3.2f, D = 2.6f, H = 2f;
        float top = PlinthHeight + H;
        var shell = Shape.Sphere(0.9f, segments: 12, rings: 6).Scale(1, 0.55f, 1.3f).Paint(Gold).Move(0, top + 0.55f, 0);
        var split = Shape.Box(0.05f, 0.3f, 2.2f).Paint(Colour.Hex("#E3981C")).Move(0, top + 1f, 0);
        var scarabHead = Shape.Sphere(0.4f, segments: 8, rings: 5).Paint(Colour.Hex("#E3981C")).Move(0, top + 0.5f, 1.3f);
        // The leg starts at x 0.7, inside the shell whose half-width is 0.9, so its cut end is
        // hidden, and it bends down to about 0.1 above the wall top.
        var leg = Shape.Tube(Curve.Bezier(Vector3.Zero, new(0.4f, 0.1f, 0), new(0.6f, -0.1f, 0), new(0.75f, -0.4f, 0), 4), 0.05f, sides: 4).Paint(p.Ink).Move(0.7f, top + 0.5f, 0);
        // Three legs along one side become six when mirrored across x. The outer two are set 0.6
        // from the middle, where the shell is still wide enough to cover their starts.
        var legs = Shape.Group(leg.Move(0, 0, -0.6f), leg, leg.Move(0, 0, 0.6f)).Mirror(Axis.X);
        var roof = FlatRoof(Sandstone, W, D, top) + shell + split + scarabHead + legs;
        var dressing = Shape.Group(Door(p, Gold, D / 2f, width: 0.9f, arch: 0.05f), Window(p, -1f, 1.4f, D / 2f, 0.45f, frame: Gold), Window(p, 1f, 1.4f, D / 2f, 0.45f, frame: Gold),
            Column(Sandstone, 0.13f, H).Move(-0.7f, PlinthHeight, D / 2f + 0.25f), Column(Sandstone, 0.13f, H).Move(0.7f, PlinthHeight, D / 2f + 0.25f));
        return new BuildingParts(Plinth(p, W, D), Block(Sandstone, W, H, D) + Band(p.Accent, W, D, PlinthHeight + 0.2f, 0.12f), roof, dressing, W, D, H, Sandstone);
    }

    /// <summary>The well house: a square tower with a pulley wheel and a bucket dangling from its arm.</summary>
    public static BuildingParts WellTower(TownPalette p)
    {
        const float W = 2f, D = 2f, H = 3f;
        float top = PlinthHeight + H;
        var roof = HipRoof(p.Accent, W, D, top, 1f, 0.25f) + Finial(Gold, 0.12f).Move(0, top + 1.05f, 0);
        // The arm is 1.4 long and centred 0.6 in front of the wall, so its inner end is 0.1 inside
        // the wall and looks built in.
        var arm = Shape.RoundedBox(0.14f, 0.14f, 1.4f, radius: 0.03f, segments: 1).Paint(p.Wood).Move(0, top - 0.3f, D / 2f + 0.6f);
        var wheel = Shape.Torus(0.3f, 0.05f, segments: 10, sides: 4).Turn(0, 0, 90).Paint(p.Wood).Move(0, top - 0.6f, D / 2f + 1.1f);
        // The rope runs from the level of the wheel's lower edge, 0.3 below its centre, to y 1.4,
        // where the bucket's rim is (1.1 + 0.3). Rope, bucket and well share the z of D / 2 + 1.25
        // and must move together to stay in line.
        var rope = Shape.Rod(new(0, top - 0.9f, D / 2f + 1.25f), new(0, 1.4f, D / 2f + 1.25f), 0.02f, sides: 4).Paint(p.Trim);
        var bucket = Shape.Cylinder(0.16f, 0.3f, segments: 8, topRadius: 0.2f).Paint(p.Accent).Move(0, 1.1f, D / 2f + 1.25f);
        var wellRing = Shape.Torus(0.55f, 0.18f, segments: 12, sides: 5).Paint(Sandstone).Move(0, 0.18f, D / 2f + 1.25f) + Shape.Cylinder(0.45f, 0.05f, segments: 12).Paint(p.Sea).Move(0, 0.2f, D / 2f + 1.25f);
        var dressing = Shape.Group(Door(p, p.Wood, D / 2f, width: 0.7f), Window(p, 0, 2.4f, D / 2f, 0.4f, frame: p.Accent), arm, wheel, rope, bucket, wellRing);
        return new BuildingParts(Plinth(p, W, D), Block(p.Main, W, H, D) + Band(Sandstone, W, D, top - 0.15f, 0.15f), roof, dressing, W, D, H, p.Main);
    }

    /// <summary>
    /// Passes this town's colours and a gold pyramid as the topper; the layout itself comes from
    /// Landmarks, as it does for the home town's station.
    /// </summary>
    public static BuildingParts Station(TownPalette p) =>
        Landmarks.Station(p, Sandstone, p.Accent, Shape.Cone(0.5f, 0.6f, segments: 4).Turn(0, 45, 0).Paint(Gold));

    public static BuildingParts Statue(TownPalette p) => Landmarks.StatuePlinth(p, Sandstone, p.Accent);

    private static Shape Jar(TownPalette p, float height)
    {
        // The outline scales with height, from a foot of 0.22 to a belly of 0.36 and a neck of
        // 0.2. At height 0.9 the belly is 0.324 wide from the axis, at 0.36 up. The end points at
        // radius 0 close the base and the mouth.
        Vector2[] profile = [new(0, 0), new(height * 0.22f, 0), new(height * 0.36f, height * 0.4f), new(height * 0.2f, height * 0.85f), new(height * 0.24f, height), new(0, height)];
        return Shape.Lathe(profile, 10).Paint(Colour.Hex("#D9884F")) + Shape.Torus(height * 0.33f, 0.03f, segments: 10, sides: 3).Paint(p.Accent).Move(0, height * 0.45f, 0);
    }

    /// <summary>
    /// The table top is at 0.7; the pole runs on from there to 1.9 and carries a wider disc as a
    /// sunshade.
    /// </summary>
    private static Shape Table(TownPalette p) =>
        Shape.Cylinder(0.4f, 0.06f, segments: 10).Paint(p.Trim).Move(0, 0.7f, 0) + Shape.Cylinder(0.05f, 0.7f, segments: 5).Paint(p.Ink)
        + Shape.Cylinder(0.5f, 0.02f, segments: 10).Paint(p.Accent).Move(0, 1.9f, 0) + Shape.Rod(new(0, 0.7f, 0), new(0, 1.9f, 0), 0.03f, sides: 4).Paint(p.Trim);
}
