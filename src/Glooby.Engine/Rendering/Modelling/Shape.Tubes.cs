using System.Numerics;

namespace Glooby.Engine.Rendering.Modelling;

public sealed partial class Shape
{
    private const int DefaultTubeSides = 8;

    /// <summary>
    /// A round tube following <paramref name="path"/> (see <see cref="Curve"/>), tapering from
    /// <paramref name="radius"/> to <paramref name="endRadius"/>: sprouts, handles, pipes, rods between two points.
    /// </summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = DefaultTubeSides, bool capped = true)
    {
        var points = new List<Vector3>(path.Count);
        foreach (var p in path)
            if (points.Count == 0 || Vector3.DistanceSquared(points[^1], p) > 1e-12f) points.Add(p);
        if (points.Count < 2) return Empty;
        sides = Math.Max(sides, 3);
        int n = points.Count;
        float last = endRadius ?? radius;

        var builder = new MeshBuilder();
        var rings = new int[n][];
        var tangents = new Vector3[n];
        // Carry the ring's orientation along the path (parallel transport) so the tube never twists.
        Vector3 across = default;
        for (int i = 0; i < n; i++)
        {
            var ahead = points[Math.Min(i + 1, n - 1)] - points[i];
            var behind = points[i] - points[Math.Max(i - 1, 0)];
            var tangent = Directions.Normalised(Directions.Normalised(ahead, Vector3.Zero) + Directions.Normalised(behind, Vector3.Zero), Vector3.UnitY);
            tangents[i] = tangent;
            across = i == 0 ? Directions.Perpendicular(tangent) : Directions.Normalised(across - tangent * Vector3.Dot(across, tangent), Directions.Perpendicular(tangent));
            // Going round from "across" toward across x tangent runs rightward seen from outside, so quads wind clockwise.
            var side = Vector3.Cross(across, tangent);
            float r = MathF.Max(float.Lerp(radius, last, (float)i / (n - 1)), 0f);
            rings[i] = new int[sides + 1];
            for (int j = 0; j <= sides; j++)
            {
                float a = MathF.Tau * (j % sides) / sides;
                var outward = across * MathF.Cos(a) + side * MathF.Sin(a);
                rings[i][j] = builder.Add(points[i] + outward * r, outward);
            }
        }
        for (int i = 0; i + 1 < n; i++)
            for (int j = 0; j < sides; j++)
                builder.Quad(rings[i][j], rings[i + 1][j], rings[i + 1][j + 1], rings[i][j + 1]);

        if (capped)
        {
            EndCap(builder, points[0], -tangents[0], rings[0], sides);
            EndCap(builder, points[n - 1], tangents[n - 1], rings[n - 1], sides);
        }
        return builder.ToShape();
    }

    /// <summary>A straight rod from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = DefaultTubeSides) => Tube([from, to], radius, sides: sides);

    private static void EndCap(MeshBuilder builder, Vector3 centre, Vector3 front, int[] ring, int sides)
    {
        int middle = builder.Add(centre, front);
        var rim = new int[sides];
        for (int j = 0; j < sides; j++) rim[j] = builder.Add(builder.PositionOf(ring[j]), front);
        for (int j = 0; j < sides; j++)
            builder.TriangleFacing(middle, rim[j], rim[(j + 1) % sides], front);
    }
}
