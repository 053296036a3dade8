using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using P = Glooby.Content.Minigames.RurOdazozoda.SnowPalette;

namespace Glooby.Content.Minigames.RurOdazozoda.Obstacles;

/// <summary>The mountain's models: snow-laden pines, capped rocks, logs, icy ponds and snow mounds.</summary>
public static class SnowShapes
{
    /// <summary>
    /// A pine of stacked cones, each tier wearing a drooping cap of snow; height about 1.3 x scale. Woods
    /// far from the run take fewer tiers and facets: the same outline at a fraction of the triangles.
    /// </summary>
    public static Shape Pine(int seed, float height, float width, int tiers = 4, int segments = 9)
    {
        var random = new GameRandom(seed);
        var parts = new List<Shape>
        {
            Shape.Cylinder(0.16f * width, 0.5f, segments: Math.Min(7, segments), topRadius: 0.12f * width).Paint(P.Bark).DarkenBase(0.3f),
        };
        float tierHeight = height / tiers * 1.35f;
        for (int i = 0; i < tiers; i++)
        {
            float t = i / (float)(tiers - 1);
            float r = Mathf.Lerp(0.95f, 0.4f, t) * width * random.Range(0.92f, 1.08f);
            float y = 0.35f + i * (height - 0.4f) / tiers * 0.85f;
            var green = i % 2 == 0 ? P.Pine : P.PineLight;
            parts.Add(Shape.Cone(r, tierHeight, segments: segments, tipRadius: 0.06f).Gradient(P.PineDark, green).Move(0, y, 0));
            parts.Add(Shape.Cone(r * 0.72f, tierHeight * 0.5f, segments: segments, tipRadius: 0.08f).Paint(P.Snow).Move(0, y + tierHeight * 0.52f, 0));
        }
        return Shape.Group(parts).Vary(seed, size: 0.08f, turn: 180f, tint: 0.05f);
    }

    public static Shape PineGroup(int seed, float height, int count)
    {
        var random = new GameRandom(seed);
        var parts = new List<Shape>();
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count + random.Range(-0.3f, 0.3f);
            float d = count == 1 ? 0f : 0.55f;
            float h = height * random.Range(0.8f, 1.1f);
            parts.Add(Pine(seed * 7 + i, h, random.Range(0.7f, 0.9f)).Move(MathF.Cos(a) * d, 0, MathF.Sin(a) * d));
        }
        parts.Add(Mound(seed, 1.1f));
        return Shape.Group(parts);
    }

    /// <summary>A low lump of snow, for the feet of things and for scattering on the slope.</summary>
    public static Shape Mound(int seed, float radius) =>
        Shape.Ellipsoid(radius, radius * 0.28f, radius * 0.85f, segments: 10, rings: 5).Lumpy(seed, radius * 0.06f).Gradient(P.SnowShade, P.Snow);

    public static Shape Rock(int seed, float size) => Shape.Group(
        Shape.Sphere(size, segments: 8, rings: 6).Scale(1.1f, 0.8f, 1f).Lumpy(seed, size * 0.18f).Gradient(P.RockDark, P.Rock).Faceted().Move(0, size * 0.5f, 0),
        Shape.Sphere(size * 0.55f, segments: 7, rings: 5).Lumpy(seed + 3, size * 0.1f).Gradient(P.RockDark, P.Rock).Faceted().Move(size * 0.8f, size * 0.25f, size * 0.3f),
        Shape.Ellipsoid(size * 0.8f, size * 0.22f, size * 0.7f, segments: 9, rings: 4).Lumpy(seed, size * 0.05f).Paint(P.Snow).Move(-0.05f, size * 1.1f, 0),
        Mound(seed, size * 1.2f));

    /// <summary>A fallen log across the slope (along x), with cut ends, a broken branch and a line of snow on top.</summary>
    public static Shape Log(float length) => Shape.Group(
        Shape.Cylinder(0.32f, length, segments: 9, edgeRadius: 0.04f).Paint(P.Bark).Turn(0, 0, 90).Move(length / 2f, 0.32f, 0),
        Shape.Cylinder(0.26f, 0.04f, segments: 9).Paint(P.BarkLight).Turn(0, 0, 90).Move(-length / 2f - 0.01f, 0.32f, 0),
        Shape.Cylinder(0.26f, 0.04f, segments: 9).Paint(P.BarkLight).Turn(0, 0, 90).Move(length / 2f + 0.03f, 0.32f, 0),
        Shape.Cylinder(0.08f, 0.5f, segments: 6).Paint(P.Bark).Turn(0, 0, -40).Move(length * 0.2f, 0.55f, 0),
        Shape.Capsule(0.14f, length * 0.8f, segments: 8).Paint(P.Snow).Turn(0, 0, 90).Move(0, 0.62f, 0).Scale(1, 1, 1.4f));

    /// <summary>A frozen pond: a rim of snow round a glossy ice disc with a few white cracks.</summary>
    public static Shape Pond(int seed, float radius)
    {
        var parts = new List<Shape>
        {
            Shape.Torus(radius, radius * 0.16f, segments: 18, sides: 5).Scale(1, 0.5f, 1).Lumpy(seed, radius * 0.04f).Paint(P.Snow).Move(0, 0.05f, 0),
            Shape.Cylinder(radius, 0.04f, segments: 18).Gradient(P.IceDeep, P.Ice).Move(0, 0.02f, 0),
        };
        var random = new GameRandom(seed);
        for (int i = 0; i < 4; i++)
        {
            float a = random.Range(0f, MathF.Tau);
            parts.Add(Shape.Box(radius * random.Range(0.4f, 0.8f), 0.01f, 0.05f).Paint(P.IceCrack).Turn(0, a * Rotation.Rad2Deg, 0).Move(MathF.Cos(a) * radius * 0.3f, 0.065f, MathF.Sin(a) * radius * 0.3f));
        }
        return Shape.Group(parts);
    }
}
