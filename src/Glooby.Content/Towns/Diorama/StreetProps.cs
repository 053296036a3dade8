/*
 * Assembles small street props from painted primitives, each standing on y = 0 around the origin
 * so that the caller can move it into place. Random choices come from the seed alone, so a prop
 * can be rebuilt identically. The crates, barrel and tub are varied as a whole at the end, but the
 * signpost only has its boards turned.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Diorama;

/// <summary>The little things left about the streets that make a town look lived in: crates, barrels, tubs of flowers, signposts.</summary>
public static class StreetProps
{
    public static Shape Crates(TownPalette p, int seed)
    {
        var random = new GameRandom(seed);
        var crate = Shape.Box(0.5f, 0.5f, 0.5f).Paint(p.Wood) + Shape.Box(0.52f, 0.08f, 0.52f).Paint(p.WoodDark).Move(0, 0.18f, 0);
        // The third crate, scaled to 0.8, is 0.4 tall, so a centre at 0.7 rests it exactly on the
        // 0.5 high pair.
        return (crate.Move(0, 0.25f, 0) + crate.Turn(0, random.Range(-30f, 30f), 0).Move(0.55f, 0.25f, 0.1f) + crate.Scale(0.8f).Turn(0, random.Range(0f, 90f), 0).Move(0.25f, 0.7f, 0.05f)).Vary(seed, 0.1f, 180f, 0.06f);
    }

    public static Shape Barrel(TownPalette p, int seed) =>
        (Shape.Cylinder(0.3f, 0.75f, segments: 8, topRadius: 0.28f).Paint(p.Wood) + Shape.Torus(0.31f, 0.03f, segments: 8, sides: 3).Paint(p.Metal).Move(0, 0.2f, 0).Repeat(2, new Vector3(0, 0.35f, 0))).Vary(seed, 0.12f, 180f, 0.08f);

    public static Shape FlowerTub(TownPalette p, int seed)
    {
        var random = new GameRandom(seed);
        var tub = Shape.Cylinder(0.35f, 0.4f, segments: 8, topRadius: 0.42f).Paint(p.Accent.Shade(0.9f));
        var soil = Shape.Cylinder(0.38f, 0.04f, segments: 8).Paint(p.WoodDark).Move(0, 0.38f, 0);
        // The colour is drawn once, before the bloom is repeated, so all four blooms in a tub
        // match.
        var blooms = Shape.Sphere(0.12f, segments: 5, rings: 3).Paint(random.Chance(0.5f) ? p.Gold : Colour.White).Move(0.15f, 0.5f, 0).RepeatAround(4)
            + Shape.Sphere(0.28f, segments: 6, rings: 4).Paint(p.Leaf).Move(0, 0.45f, 0);
        return (tub + soil + blooms).Vary(seed, 0.15f, 180f, 0.05f);
    }

    /// <summary>A post with two arrow boards pointing different ways.</summary>
    public static Shape Signpost(TownPalette p, int seed)
    {
        var random = new GameRandom(seed);
        var post = Shape.Box(0.12f, 1.7f, 0.12f).Paint(p.Wood).Move(0, 0.85f, 0);
        var arrow = Shape.Extrude(Outline.Arrow(0.9f, 0.22f, 0.25f, 0.32f), 0.05f).Paint(p.Trim).Move(0.35f, 0, 0);
        // Boards are offset before turning, so they swing about the post. The second is repainted
        // and faces 180 degrees away, give or take 30.
        return post + arrow.Turn(0, random.Range(-30f, 30f), 0).Move(0, 1.45f, 0) + arrow.Paint(p.Accent).Turn(0, 180 + random.Range(-30f, 30f), 0).Move(0, 1.15f, 0);
    }
}
