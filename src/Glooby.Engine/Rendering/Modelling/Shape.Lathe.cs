using System.Numerics;

namespace Glooby.Engine.Rendering.Modelling;

public sealed partial class Shape
{
    private const int DefaultRoundSegments = 16;
    private const float DefaultCreaseDegrees = 50f;
    private const float AxisTolerance = 1e-6f;

    /// <summary>
    /// Spins a profile about the y axis. Profile points are (distance from the axis, height), listed
    /// from the bottom up for a solid. Where the profile bends by more than <paramref name="creaseDegrees"/>
    /// the edge stays hard (a cylinder's rim, a cone's base); gentler bends shade smooth.
    /// A <paramref name="closed"/> profile joins its last point to its first, like the ring of a torus.
    /// </summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int segments = DefaultRoundSegments, float creaseDegrees = DefaultCreaseDegrees, bool closed = false)
    {
        var points = Deduplicated(profile, closed);
        if (points.Count < 2) return Empty;
        segments = Math.Max(segments, 3);
        int n = points.Count, spans = closed ? n : n - 1;
        var spanNormals = new Vector2[spans];
        for (int k = 0; k < spans; k++)
        {
            var d = points[(k + 1) % n] - points[k];
            spanNormals[k] = Directions.Normalised(new Vector2(d.Y, -d.X), k > 0 ? spanNormals[k - 1] : Vector2.UnitX);
        }
        float smoothCosine = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        float smoothAxisCosine = MathF.Cos(float.DegreesToRadians(creaseDegrees / 2f));

        var builder = new MeshBuilder();
        int[]? sharedRow = null;
        for (int k = 0; k < spans; k++)
        {
            var own = spanNormals[k];
            int[] startRow = sharedRow ?? Ring(builder, points[k], StartNormal(k), segments);
            var (endNormal, smoothEnd) = EndNormal(k);
            int[] endRow = Ring(builder, points[(k + 1) % n], endNormal, segments);
            for (int j = 0; j < segments; j++)
                builder.Quad(startRow[j], endRow[j], endRow[j + 1], startRow[j + 1]);
            sharedRow = smoothEnd ? endRow : null;

            Vector2 StartNormal(int span)
            {
                if (span > 0 || closed)
                {
                    var before = spanNormals[(span - 1 + spans) % spans];
                    return Vector2.Dot(before, own) >= smoothCosine ? Directions.Normalised(before + own, own) : own;
                }
                return AxisNormal(points[0], own);
            }

            (Vector2, bool) EndNormal(int span)
            {
                if (span < spans - 1 || closed)
                {
                    var after = spanNormals[(span + 1) % spans];
                    return Vector2.Dot(after, own) >= smoothCosine ? (Directions.Normalised(after + own, own), true) : (own, false);
                }
                return (AxisNormal(points[n - 1], own), false);
            }
        }
        return builder.ToShape();

        // An end on the axis is shared by the whole ring: round it off unless it is a sharp tip.
        Vector2 AxisNormal(Vector2 point, Vector2 own)
        {
            if (MathF.Abs(point.X) > AxisTolerance || own.Y == 0f) return own;
            var along = new Vector2(0, MathF.Sign(own.Y));
            return Vector2.Dot(along, own) >= smoothAxisCosine ? along : own;
        }
    }

    private static int[] Ring(MeshBuilder builder, Vector2 point, Vector2 normal, int segments)
    {
        var ring = new int[segments + 1];
        for (int j = 0; j <= segments; j++)
        {
            float a = MathF.Tau * (j % segments) / segments;
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            ring[j] = builder.Add(
                new Vector3(point.X * cos, point.Y, point.X * sin),
                new Vector3(normal.X * cos, normal.Y, normal.X * sin));
        }
        return ring;
    }

    private static List<Vector2> Deduplicated(IReadOnlyList<Vector2> points, bool closed)
    {
        var kept = new List<Vector2>(points.Count);
        foreach (var p in points)
            if (kept.Count == 0 || Vector2.DistanceSquared(kept[^1], p) > 1e-12f) kept.Add(p);
        if (closed)
            while (kept.Count > 1 && Vector2.DistanceSquared(kept[0], kept[^1]) <= 1e-12f) kept.RemoveAt(kept.Count - 1);
        return kept;
    }
}
