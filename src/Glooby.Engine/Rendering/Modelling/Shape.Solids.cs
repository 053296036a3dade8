using System.Numerics;

namespace Glooby.Engine.Rendering.Modelling;

public sealed partial class Shape
{
    private const int DefaultSphereRings = 8;
    private const int DefaultCapRings = 4;
    private const int DefaultTorusSegments = 16;
    private const int DefaultTorusSides = 8;
    private const int EdgeRoundingSteps = 3;
    private const int TipRoundingSteps = 4;
    /// <summary>Round solids shade smooth all over, however coarse the detail asked for.</summary>
    private const float NeverCrease = 181f;

    /// <summary>A ball centred on the origin. The defaults give 224 triangles.</summary>
    public static Shape Sphere(float radius, int segments = DefaultRoundSegments, int rings = DefaultSphereRings)
    {
        rings = Math.Max(rings, 2);
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = -MathF.PI / 2f + MathF.PI * i / rings;
            float across = i == 0 || i == rings ? 0f : MathF.Cos(a);
            profile[i] = new Vector2(across, MathF.Sin(a)) * radius;
        }
        return Lathe(profile, segments, NeverCrease);
    }

    /// <summary>A squashed or stretched ball with the given radius along each axis.</summary>
    public static Shape Ellipsoid(Vector3 radii, int segments = DefaultRoundSegments, int rings = DefaultSphereRings) =>
        Sphere(1f, segments, rings).Scale(radii);

    public static Shape Ellipsoid(float x, float y, float z, int segments = DefaultRoundSegments, int rings = DefaultSphereRings) =>
        Ellipsoid(new Vector3(x, y, z), segments, rings);

    /// <summary>A pill standing on the origin, <paramref name="height"/> tall overall (at least its width).</summary>
    public static Shape Capsule(float radius, float height, int segments = DefaultRoundSegments, int capRings = DefaultCapRings)
    {
        radius = MathF.Max(radius, 0f);
        height = MathF.Max(height, 2f * radius);
        capRings = Math.Max(capRings, 1);
        var profile = new List<Vector2>();
        for (int i = 0; i <= capRings; i++)
        {
            float a = -MathF.PI / 2f + MathF.PI / 2f * i / capRings;
            profile.Add(new Vector2(i == 0 ? 0f : MathF.Cos(a) * radius, radius + MathF.Sin(a) * radius));
        }
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI / 2f * i / capRings;
            profile.Add(new Vector2(i == capRings ? 0f : MathF.Cos(a) * radius, height - radius + MathF.Sin(a) * radius));
        }
        return Lathe(profile, segments, NeverCrease);
    }

    /// <summary>
    /// A drum standing on the origin with flat ends. Give <paramref name="topRadius"/> to taper it
    /// (a trunk, a post, a bucket) and <paramref name="edgeRadius"/> to round its rims.
    /// </summary>
    public static Shape Cylinder(float radius, float height, int segments = DefaultRoundSegments, float edgeRadius = 0f, float? topRadius = null)
    {
        float top = MathF.Max(topRadius ?? radius, 0f);
        Vector2[] profile = [new(0, 0), new(MathF.Max(radius, 0f), 0), new(top, height), new(0, height)];
        return Lathe(Outline.RoundCorners(profile, edgeRadius, EdgeRoundingSteps), segments);
    }

    /// <summary>A cone standing on the origin, its base flat and its tip rounded by <paramref name="tipRadius"/> if asked.</summary>
    public static Shape Cone(float radius, float height, int segments = DefaultRoundSegments, float tipRadius = 0f)
    {
        radius = MathF.Max(radius, 0f);
        var profile = new List<Vector2> { new(0, 0), new(radius, 0) };
        float slant = MathF.Sqrt(radius * radius + height * height);
        if (tipRadius <= 0f || slant < 1e-6f || radius < 1e-6f)
        {
            profile.Add(new Vector2(0, height));
            return Lathe(profile, segments);
        }
        // A ball sitting snugly inside the tip: its centre is tipRadius / sin(half angle) below the apex.
        float sinHalf = radius / slant;
        float fitted = MathF.Min(tipRadius, height * sinHalf * 0.9f);
        float centreY = height - fitted / sinHalf;
        float startDegrees = float.RadiansToDegrees(MathF.Atan2(radius, height));
        var arc = Outline.Arc(new Vector2(0, centreY), fitted, startDegrees, 90f, TipRoundingSteps);
        arc[^1] = new Vector2(0, arc[^1].Y);
        profile.AddRange(arc);
        return Lathe(profile, segments);
    }

    /// <summary>A ring lying flat around the y axis, centred on the origin: <paramref name="radius"/> to the middle of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int segments = DefaultTorusSegments, int sides = DefaultTorusSides)
    {
        sides = Math.Max(sides, 3);
        var profile = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            profile[i] = new Vector2(radius + MathF.Cos(a) * thickness, MathF.Sin(a) * thickness);
        }
        return Lathe(profile, segments, NeverCrease, closed: true);
    }
}
