/*
 * Builds low-polygon plants, rocks and street furniture by joining primitive shapes and painting
 * them, mostly from the town's palette. Pieces are modelled around the origin with their feet at
 * about y = 0, so a caller only has to move the result to its spot. Methods that draw at random
 * make their own GameRandom from the seed, so no state is shared and a seed gives the same piece
 * again. Tree picks a species by town and varies the result, while the species methods return
 * theirs unvaried. Lamp and Fence take no seed, so their copies match.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Game.Core;

namespace Glooby.Content.Towns.Diorama;

/// <summary>
/// The light props strewn over a town's ground, each in its town's style and a few hundred triangles at most,
/// since dozens of them share a frame. The seed varies size, turn and tint.
/// </summary>
public static class Flora
{
    private static readonly Colour Bark = Colour.Hex("#9A6440");
    private static readonly Colour Snowcap = Colour.Hex("#FFFFFF");
    private static readonly Colour Coconut = Colour.Hex("#7A5236");

    /// <summary>
    /// Vary is applied here, once for whichever species is chosen, so calling a species method
    /// directly gives a tree without the spread of size, turn and tint. Towns not named in the
    /// switch get the round tree.
    /// </summary>
    public static Shape Tree(MapType town, TownPalette p, int seed) => (town switch
    {
        MapType.Snow => SnowyPine(p, seed),
        MapType.Egypt or MapType.Water => Palm(p, seed),
        MapType.Space => CrystalTree(p, seed),
        _ => RoundTree(p, seed),
    }).Vary(seed, size: 0.18f, turn: 180f, tint: 0.07f);

    public static Shape RoundTree(TownPalette p, int seed)
    {
        var random = new GameRandom(seed);
        float h = random.Range(1.3f, 1.9f);
        // The curve ends at x = 0.1, which is why the largest crown ball is also centred there.
        // That ball reaches 0.4 below h and hides the open end of the trunk.
        var trunk = Shape.Tube(Curve.Bezier(Vector3.Zero, new(0, h * 0.4f, 0), new(0.1f, h * 0.7f, 0), new(0.1f, h, 0), 3), 0.16f, endRadius: 0.09f, sides: 6).Paint(Bark).DarkenBase(0.3f);
        var crown = Shape.Group(
            Shape.Sphere(0.85f, segments: 8, rings: 5).Move(0.1f, h + 0.45f, 0),
            Shape.Sphere(0.55f, segments: 7, rings: 4).Move(0.65f, h + 0.15f, 0.2f),
            Shape.Sphere(0.5f, segments: 7, rings: 4).Move(-0.5f, h + 0.2f, -0.25f)).Gradient(p.LeafDeep, p.Leaf.Shade(1.15f));
        // Both fruits sit about on the surface of the largest ball: their centres are 0.85 and
        // 0.82 from its centre, against a radius of 0.85. Changing the crown means moving them
        // too.
        var fruit = Shape.Sphere(0.08f, segments: 5, rings: 3).Paint(p.Accent);
        return trunk + crown + fruit.Move(0.7f, h + 0.4f, 0.6f) + fruit.Move(-0.4f, h + 0.1f, 0.55f);
    }

    public static Shape SnowyPine(TownPalette p, int seed)
    {
        var random = new GameRandom(seed);
        float h = random.Range(2f, 2.8f);
        var parts = new List<Shape> { Shape.Cylinder(0.14f, 0.5f, segments: 6).Paint(Bark) };
        for (int i = 0; i < 3; i++)
        {
            // Tiers narrow through 0.95, 0.7 and 0.45 and rise by 0.26h, less than their height of
            // 0.45h, so they overlap. For h = 2 they start at 0.35, 0.87 and 1.39 and are 0.9
            // tall.
            float r = 0.95f - i * 0.25f, y = 0.35f + i * h * 0.26f;
            parts.Add(Shape.Cone(r, h * 0.45f, segments: 7).Gradient(p.Leaf.Shade(0.8f), p.Leaf).Move(0, y, 0));
            // The snow starts 0.24h up the tier, where a pointed cone has narrowed to about 0.47r.
            // At 0.55r the cap is wider than that, so it lies outside the green, and its tip ends
            // 0.01h higher.
            parts.Add(Shape.Cone(r * 0.55f, h * 0.22f, segments: 7).Paint(Snowcap).Move(0, y + h * 0.24f, 0));
        }
        return Shape.Group(parts);
    }

    public static Shape Palm(TownPalette p, int seed)
    {
        var random = new GameRandom(seed);
        float h = random.Range(2.2f, 3f), bend = random.Range(0.4f, 0.8f);
        var top = new Vector3(bend, h, 0);
        var trunk = Shape.Tube(Curve.Bezier(Vector3.Zero, new(0, h * 0.5f, 0), new(bend * 0.5f, h * 0.85f, 0), top, 5), 0.15f, endRadius: 0.1f, sides: 6).Paint(Colour.Hex("#B98A5A")).DarkenBase(0.25f);
        // Moving before turning puts the frond's inner end near the origin, so the tilt droops the
        // outer end and later turns swing it about the trunk.
        var frond = Shape.Ellipsoid(0.9f, 0.05f, 0.22f, segments: 6, rings: 3).Move(0.8f, 0, 0).Turn(0, 0, -22).Paint(p.Leaf);
        // Fronds stand 60 degrees apart, give or take 10 each, so neighbours are 40 to 80 degrees
        // apart. The group is moved to the trunk's top only after they are turned.
        var fronds = Shape.Group(Enumerable.Range(0, 6).Select(i => frond.Turn(0, i * 60f + random.Range(-10f, 10f), 0))).Move(top);
        var nuts = Shape.Sphere(0.12f, segments: 5, rings: 3).Paint(Coconut);
        return trunk + fronds + nuts.Move(top + new Vector3(0.12f, -0.15f, 0.08f)) + nuts.Move(top + new Vector3(-0.1f, -0.15f, -0.08f));
    }

    public static Shape CrystalTree(TownPalette p, int seed)
    {
        var random = new GameRandom(seed);
        var parts = new List<Shape> { Shape.Cylinder(0.5f, 0.25f, segments: 6, edgeRadius: 0.05f).Paint(p.StoneDark) };
        for (int i = 0; i < 4; i++)
        {
            float h = random.Range(1.0f, 2.2f);
            // The draws run left to right after h, so adding or reordering one changes the later
            // shards for the same seed. Shards start at y = 0.1, inside the 0.25 high base, which
            // hides their tilted feet.
            parts.Add(Shape.Cone(random.Range(0.18f, 0.3f), h, segments: 5).Faceted().Gradient(p.Accent.Shade(0.7f), p.Accent.Shade(1.2f))
                .Turn(random.Range(-22f, 22f), random.Range(0f, 360f), random.Range(-22f, 22f)).Move(random.Range(-0.2f, 0.2f), 0.1f, random.Range(-0.2f, 0.2f)));
        }
        return Shape.Group(parts);
    }

    public static Shape Bush(MapType town, TownPalette p, int seed)
    {
        var random = new GameRandom(seed);
        var colour = town == MapType.Snow ? Snowcap : town == MapType.Space ? p.Accent.Shade(0.75f) : p.Leaf;
        // The puffs reach 0.1 to 0.13 below y = 0, so the bush looks rooted instead of balanced on
        // round undersides.
        var puffs = Shape.Group(
            Shape.Sphere(0.45f, segments: 7, rings: 4).Move(0, 0.32f, 0),
            Shape.Sphere(0.32f, segments: 6, rings: 4).Move(0.4f, 0.22f, 0.1f),
            Shape.Sphere(0.3f, segments: 6, rings: 4).Move(-0.35f, 0.2f, -0.1f)).Gradient(colour.Shade(0.72f), colour.Shade(1.08f));
        var berry = Shape.Sphere(0.06f, segments: 4, rings: 3).Paint(p.Accent);
        return (puffs + berry.Move(0.2f, 0.6f, 0.3f) + berry.Move(-0.3f, 0.4f, 0.3f) + berry.Move(0.5f, 0.35f, 0.25f)).Vary(seed, 0.2f, 180f, 0.06f);
    }

    public static Shape Flowers(MapType town, TownPalette p, int seed)
    {
        var random = new GameRandom(seed);
        Colour[] heads = [p.Accent, p.Gold, Colour.Hex("#B06BF2"), Colour.White, Colour.Hex("#FF9BC2"), Colour.Hex("#3FA9F5")];
        var parts = new List<Shape> { Shape.Ellipsoid(0.6f, 0.1f, 0.5f, segments: 7, rings: 2).Paint(p.Leaf.Shade(0.9f)) };
        for (int i = 0; i < 6; i++)
        {
            // The 0.45 limit keeps stems within the leafy mat, whose half-widths are 0.6 and 0.5.
            // The circle's Y becomes z on the ground.
            var spot = random.InsideUnitCircle() * 0.45f;
            float h = random.Range(0.2f, 0.4f);
            // This needs Range to leave out its upper bound, as an index equal to the length would
            // throw.
            var head = heads[random.Range(0, heads.Length)];
            parts.Add(Shape.Cylinder(0.015f, h, segments: 3).Paint(p.LeafDeep).Move(spot.X, 0, spot.Y));
            parts.Add(Shape.Sphere(0.08f, segments: 4, rings: 2).Scale(1, 0.6f, 1).Paint(head).Move(spot.X, h, spot.Y));
        }
        return Shape.Group(parts).Vary(seed, 0.2f, 180f, 0.05f);
    }

    /// <summary>A cut stump with a ring of rot, for the bare ground of a town still in ruins.</summary>
    public static Shape Stump(TownPalette p, int seed) =>
        (Shape.Cylinder(0.26f, 0.35f, segments: 7, edgeRadius: 0.04f, topRadius: 0.22f).Paint(Bark).DarkenBase(0.3f)
        + Shape.Cylinder(0.2f, 0.02f, segments: 7).Paint(Colour.Hex("#E3C08F")).Move(0, 0.35f, 0)).Vary(seed, 0.25f, 180f, 0.08f);

    /// <summary>
    /// Both stones dip slightly below y = 0, and seed + 1 gives the small one its own lumps.
    /// </summary>
    public static Shape Rock(TownPalette p, int seed) =>
        (Shape.Ellipsoid(0.5f, 0.35f, 0.4f, segments: 7, rings: 4).Lumpy(seed, 0.06f).Faceted().Paint(p.Stone).DarkenBase(0.3f).Move(0, 0.25f, 0)
        + Shape.Ellipsoid(0.22f, 0.16f, 0.2f, segments: 5, rings: 3).Lumpy(seed + 1, 0.03f).Faceted().Paint(p.StoneDark).Move(0.5f, 0.12f, 0.1f)).Vary(seed, 0.3f, 180f, 0.08f);

    /// <summary>A dry tuft of weeds for parched ground.</summary>
    public static Shape Weeds(TownPalette p, int seed)
    {
        var blade = Shape.Cone(0.05f, 0.3f, segments: 3).Paint(Colour.Hex("#B59A5A"));
        return (blade.Turn(0, 0, 20) + blade.Turn(0, 0, -20) + blade.Turn(18, 0, 0) + blade).Vary(seed, 0.3f, 180f, 0.1f);
    }

    /// <summary>A street lamp in the town's trim with a glowing lantern.</summary>
    public static Shape Lamp(TownPalette p)
    {
        var foot = Shape.Cylinder(0.22f, 0.2f, segments: 6).Paint(p.Ink);
        var pole = Shape.Cylinder(0.06f, 2.2f, segments: 6, topRadius: 0.045f).Paint(p.Ink);
        var lantern = Shape.RoundedBox(0.3f, 0.36f, 0.3f, radius: 0.06f, segments: 1).Paint(p.Glow).Move(0, 2.38f, 0);
        // The four-sided cone is turned 45 degrees to bring its edges parallel to the lantern's
        // sides.
        var hood = Shape.Cone(0.28f, 0.22f, segments: 4, tipRadius: 0.02f).Turn(0, 45, 0).Paint(p.Accent).Move(0, 2.55f, 0);
        var knob = Shape.Sphere(0.06f, segments: 5, rings: 3).Paint(p.Gold).Move(0, 2.8f, 0);
        return foot + pole + lantern + hood + knob;
    }

    /// <summary>A short run of picket fence along x, <paramref name="length"/> long.</summary>
    public static Shape Fence(TownPalette p, float length, Colour pickets)
    {
        // At least two pickets are needed, because the spacing divides by count - 1. A length of
        // 1.4 gives 4 pickets 0.47 apart, and 3 gives 8 pickets 0.43 apart.
        int count = Math.Max(2, (int)(length / 0.35f));
        var picket = Shape.Box(0.14f, 0.7f, 0.05f).Paint(pickets).Move(0, 0.35f, 0)
            + Shape.Cone(0.1f, 0.14f, segments: 4).Turn(0, 45, 0).Scale(1, 1, 0.35f).Paint(pickets).Move(0, 0.7f, 0);
        // Pickets run from 0 to length, so moving back by half centres the row on the rails.
        var row = picket.Repeat(count, new Vector3(length / (count - 1), 0, 0)).Move(-length / 2f, 0, 0);
        var rail = Shape.Box(length, 0.08f, 0.05f).Paint(p.Wood).Move(0, 0.25f, -0.05f);
        return row + rail + rail.Move(0, 0.25f, 0);
    }
}
