/*
 * Builds two trees from the same recipe: draw a height from a seeded GameRandom, size and place
 * the parts from it, then pass the joined shape through Vary with the same seed. Round and Pine
 * share no state, but within each the order of the draws matters, since a new one shifts all that
 * follow.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>Two kinds of toy tree standing on the origin; the seed changes height, lean, lumps and tint.</summary>
public static class Tree
{
    private const int CrownPuffs = 5;
    private const int PineTiers = 4;

    /// <summary>A lollipop tree: a curved trunk and a crown of leafy puffs, darker underneath.</summary>
    public static Shape Round(int seed = 0)
    {
        var random = new GameRandom(seed);
        float height = random.Range(1.5f, 2.1f);
        float lean = random.Range(-0.15f, 0.15f);
        var top = new Vector3(lean, height, 0);
        // The last two control points share the x of lean, so the trunk bends midway and arrives
        // upright under the crown.
        var trunk = Shape.Tube(Curve.Bezier(Vector3.Zero, new(0, height * 0.4f, 0), new(lean, height * 0.6f, 0), top, 5), 0.16f, endRadius: 0.09f, sides: 8)
            .Paint(Palette.Trunk).DarkenBase(0.3f);
        var flare = Shape.Cone(0.26f, 0.35f, segments: 8, tipRadius: 0.1f).Paint(Palette.Trunk).DarkenBase(0.35f);
        var branch = Shape.Tube(Curve.Bezier(new(0, height * 0.55f, 0), new(0.2f, height * 0.65f, 0), new(0.3f, height * 0.8f, 0), new(0.38f, height * 0.95f, 0), 4), 0.06f, endRadius: 0.04f, sides: 6)
            .Paint(Palette.Trunk).Turn(0, random.Range(0f, 360f), 0);

        var puffs = new List<Shape> { Shape.Ellipsoid(0.85f, 0.7f, 0.85f).Move(top + new Vector3(0, 0.45f, 0)) };
        for (int i = 0; i < CrownPuffs; i++)
        {
            // Five puffs sit 72 degrees apart, and the jitter of 0.3 radians is about 17 degrees,
            // so neighbours stay at least 37 degrees apart and ring the crown without bunching.
            float angle = MathF.Tau * i / CrownPuffs + random.Range(-0.3f, 0.3f);
            float size = random.Range(0.42f, 0.6f);
            var spot = top + new Vector3(MathF.Cos(angle) * 0.6f, random.Range(0.15f, 0.75f), MathF.Sin(angle) * 0.6f);
            puffs.Add(Shape.Ellipsoid(size, size * 0.85f, size, segments: 12, rings: 8).Move(spot));
        }
        // Grouping first lets one gradient span the whole crown instead of restarting on each
        // puff.
        var crown = Shape.Group(puffs).Gradient(Palette.LeafDeep, Palette.LeafLight);
        var apples = Shape.Sphere(0.08f, segments: 8, rings: 6).Paint(Palette.Roof);
        var fruit = Shape.Group(
            apples.Move(top + new Vector3(0.75f, 0.2f, 0.45f)),
            apples.Move(top + new Vector3(-0.55f, 0.05f, 0.65f)),
            apples.Move(top + new Vector3(0.2f, 0.4f, -0.85f)));
        return (trunk + flare + branch + crown + fruit).Vary(seed, size: 0.1f, turn: 180f, tint: 0.06f);
    }

    /// <summary>A pine: stacked, round-tipped cones with drooping skirts on a short stout trunk.</summary>
    public static Shape Pine(int seed = 0)
    {
        var random = new GameRandom(seed);
        float height = random.Range(2.2f, 3.0f);
        var trunk = Shape.Cylinder(0.15f, 0.6f, segments: 8, edgeRadius: 0.03f, topRadius: 0.11f).Paint(Palette.Trunk).DarkenBase(0.35f);
        var tiers = new List<Shape>();
        // The factor 1.25 makes tiers taller than their spacing so they overlap: at height 2.4 a
        // tier is 0.75 tall and the next starts about 0.41 higher.
        float tierHeight = height / PineTiers * 1.25f;
        for (int i = 0; i < PineTiers; i++)
        {
            // Runs from 0 at the bottom tier to 1 at the top. PineTiers must be at least 2, as a
            // single tier would divide zero by zero and give NaN.
            float t = (float)i / (PineTiers - 1);
            // Before the 8 percent jitter the radii are about 0.95, 0.77, 0.6 and 0.42, far enough
            // apart that a tier stays narrower than the one below.
            float radius = Mathf.Lerp(0.95f, 0.42f, t) * random.Range(0.92f, 1.08f);
            float baseY = 0.45f + i * (height - 0.45f) / PineTiers * 0.85f;
            var tier = Shape.Cone(radius, tierHeight, segments: 12, tipRadius: 0.08f).Gradient(Palette.Pine, Palette.PineLight);
            var skirt = Shape.Torus(radius * 0.92f, 0.09f, segments: 12, sides: 5).Paint(Palette.Pine).Move(0, 0.04f, 0);
            tiers.Add((tier + skirt).Turn(random.Range(-4f, 4f), random.Range(0f, 360f), random.Range(-4f, 4f)).Move(0, baseY, 0));
        }
        // Repeats the baseY formula for the top tier, so the 3 must remain PineTiers - 1. At
        // height 2.4 the ball sits at about 2.42.
        var snowCap = Shape.Sphere(0.12f, segments: 8, rings: 6).Paint(Palette.PineLight).Move(0, 0.45f + 3 * (height - 0.45f) / PineTiers * 0.85f + tierHeight - 0.02f, 0);
        return (trunk + Shape.Group(tiers) + snowCap).Vary(seed, size: 0.1f, turn: 180f, tint: 0.06f);
    }
}
