/*
 * Builds a bush from a core, a ring of leafy puffs and scattered berries, all placed by one seeded
 * random stream, so the same seed gives the same bush.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>A round bush of a few squashed puffs with berries, standing on the origin.</summary>
public static class Bush
{
    private const int Puffs = 4;
    private const int Berries = 5;

    public static Shape Build(int seed = 0)
    {
        var random = new GameRandom(seed);
        var parts = new List<Shape> { Shape.Ellipsoid(0.5f, 0.42f, 0.5f).Move(0, 0.36f, 0) };
        for (int i = 0; i < Puffs; i++)
        {
            // Puffs sit 90 degrees apart, give or take 23, so neighbours keep at least 44 degrees
            // between them.
            float angle = MathF.Tau * i / Puffs + random.Range(-0.4f, 0.4f);
            float size = random.Range(0.28f, 0.38f);
            parts.Add(Shape.Ellipsoid(size, size * 0.85f, size, segments: 12, rings: 8)
                .Move(MathF.Cos(angle) * 0.42f, size * 0.7f, MathF.Sin(angle) * 0.42f));
        }
        var leaves = Shape.Group(parts).Gradient(Palette.LeafDeep, Palette.Leaf);
        var berries = new List<Shape>();
        for (int i = 0; i < Berries; i++)
        {
            // The height is at least 0.1, so the vector is never zero when normalised and berries
            // stay on the upper half.
            var onSurface = Vector3.Normalize(new Vector3(random.Range(-1f, 1f), random.Range(0.1f, 1f), random.Range(-1f, 1f)));
            berries.Add(Shape.Sphere(0.055f, segments: 6, rings: 4).Move(onSurface * new Vector3(0.62f, 0.5f, 0.62f) + new Vector3(0, 0.36f, 0)));
        }
        return (leaves + Shape.Group(berries).Paint(Palette.Roof)).Vary(seed, size: 0.15f, turn: 180f, tint: 0.06f);
    }
}
