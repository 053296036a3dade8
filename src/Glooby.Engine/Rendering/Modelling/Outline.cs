using System.Numerics;

namespace Glooby.Engine.Rendering.Modelling;

/// <summary>
/// Flat outlines in the x-y plane (x right, y up), counter-clockwise, centred on the origin:
/// the cut-outs that <see cref="Shape.Extrude"/> gives thickness to, and the profiles that
/// <see cref="Shape.Lathe"/> turns.
/// </summary>
public static class Outline
{
    private const int DefaultCircleSegments = 24;
    private const int DefaultCornerSegments = 3;
    private const float HeartSpacing = 0.04f;

    public static Vector2[] Circle(float radius, int segments = DefaultCircleSegments)
    {
        segments = Math.Max(segments, 3);
        var points = new Vector2[segments];
        for (int i = 0; i < segments; i++)
        {
            float a = MathF.Tau * i / segments;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    public static Vector2[] RoundedRect(float width, float height, float cornerRadius, int cornerSegments = DefaultCornerSegments)
    {
        float hx = MathF.Abs(width) / 2f, hy = MathF.Abs(height) / 2f;
        Vector2[] corners = [new(-hx, -hy), new(hx, -hy), new(hx, hy), new(-hx, hy)];
        return RoundCorners(corners, cornerRadius, cornerSegments, closed: true);
    }

    /// <summary>A star with its first point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius)
    {
        points = Math.Max(points, 2);
        var outline = new Vector2[points * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            float a = MathF.PI / 2f + MathF.PI * i / points;
            outline[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? outerRadius : innerRadius);
        }
        return outline;
    }

    /// <summary>A cog: flat-topped teeth reaching <paramref name="radius"/>, with roots <paramref name="toothDepth"/> lower.</summary>
    public static Vector2[] Gear(int teeth, float radius, float toothDepth)
    {
        teeth = Math.Max(teeth, 3);
        float root = MathF.Max(radius - toothDepth, 0f), pitch = MathF.Tau / teeth;
        // Fractions of a pitch where the flank leaves the root, reaches the tip, leaves it and lands.
        ReadOnlySpan<float> steps = [0f, 0.15f, 0.45f, 0.6f];
        var outline = new Vector2[teeth * steps.Length];
        for (int t = 0; t < teeth; t++)
        {
            for (int s = 0; s < steps.Length; s++)
            {
                float a = pitch * (t + steps[s]);
                float r = s is 1 or 2 ? radius : root;
                outline[t * steps.Length + s] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
        }
        return outline;
    }

    /// <summary>A heart about <paramref name="size"/> wide and tall.</summary>
    public static Vector2[] Heart(float size, int segments = 32)
    {
        segments = Math.Max(segments, 8);
        // The classic heart curve spans about 32 by 29 units; scale it to the asked size.
        float scale = size / 32f;
        // The curve crowds its samples into the two cusps; thin them so bevels there stay tidy.
        float spacing = size * HeartSpacing;
        var outline = new List<Vector2>(segments);
        for (int i = 0; i < segments; i++)
        {
            float t = MathF.Tau * i / segments;
            float s = MathF.Sin(t);
            float x = 16f * s * s * s;
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2 * t) - 2f * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            var p = new Vector2(x, y + 4f) * scale;
            if (i == segments / 2)
                while (outline.Count > 1 && Vector2.Distance(outline[^1], p) < spacing) outline.RemoveAt(outline.Count - 1);
            if (i == 0 || i == segments / 2 || Vector2.Distance(outline[^1], p) >= spacing) outline.Add(p);
        }
        while (outline.Count > 1 && Vector2.Distance(outline[^1], outline[0]) < spacing) outline.RemoveAt(outline.Count - 1);
        return CounterClockwise([.. outline]);
    }

    /// <summary>An arrow pointing along +x, centred on the origin, as on a signpost.</summary>
    public static Vector2[] Arrow(float length, float width, float headLength, float headWidth)
    {
        float hx = length / 2f, shaftEnd = hx - MathF.Min(headLength, length), hw = width / 2f, hh = headWidth / 2f;
        return [new(-hx, -hw), new(shaftEnd, -hw), new(shaftEnd, -hh), new(hx, 0), new(shaftEnd, hh), new(shaftEnd, hw), new(-hx, hw)];
    }

    /// <summary>Points on a circular arc, from one angle to another in degrees (0 is +x, 90 is +y).</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int segments)
    {
        segments = Math.Max(segments, 1);
        var points = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float a = float.DegreesToRadians(fromDegrees + (toDegrees - fromDegrees) * i / segments);
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    /// <summary>
    /// Rounds the corners of a polyline by <paramref name="radius"/> (less where an edge is too short).
    /// An open line keeps its two ends sharp.
    /// </summary>
    public static Vector2[] RoundCorners(IReadOnlyList<Vector2> points, float radius, int segments = DefaultCornerSegments, bool closed = false)
    {
        int n = points.Count;
        if (radius <= 0f || segments < 1 || n < 3) return [.. points];
        var rounded = new List<Vector2>(n * (segments + 1));
        for (int i = 0; i < n; i++)
        {
            bool end = !closed && (i == 0 || i == n - 1);
            if (end) { rounded.Add(points[i]); continue; }
            AddFillet(rounded, points[(i - 1 + n) % n], points[i], points[(i + 1) % n], radius, segments);
        }
        return [.. rounded];
    }

    private static void AddFillet(List<Vector2> into, Vector2 previous, Vector2 corner, Vector2 next, float radius, int segments)
    {
        Vector2 toPrevious = previous - corner, toNext = next - corner;
        float lengthPrevious = toPrevious.Length(), lengthNext = toNext.Length();
        if (lengthPrevious < 1e-6f || lengthNext < 1e-6f) { into.Add(corner); return; }
        Vector2 u = toPrevious / lengthPrevious, w = toNext / lengthNext;
        float angle = MathF.Acos(Math.Clamp(Vector2.Dot(u, w), -1f, 1f));
        if (angle < 1e-3f || angle > MathF.PI - 1e-3f) { into.Add(corner); return; }
        float tanHalf = MathF.Tan(angle / 2f);
        // Never eat more than half of either edge, so neighbouring fillets don't overlap.
        float reach = MathF.Min(radius / tanHalf, 0.5f * MathF.Min(lengthPrevious, lengthNext));
        float fitted = reach * tanHalf;
        var centre = corner + Vector2.Normalize(u + w) * (fitted / MathF.Sin(angle / 2f));
        Vector2 start = corner + u * reach, finish = corner + w * reach;
        float a0 = MathF.Atan2(start.Y - centre.Y, start.X - centre.X);
        float a1 = MathF.Atan2(finish.Y - centre.Y, finish.X - centre.X);
        float sweep = a1 - a0;
        if (sweep > MathF.PI) sweep -= MathF.Tau;
        if (sweep < -MathF.PI) sweep += MathF.Tau;
        for (int s = 0; s <= segments; s++)
        {
            float a = a0 + sweep * s / segments;
            into.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * fitted);
        }
    }

    /// <summary>Twice the enclosed area; positive when the outline runs counter-clockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline)
    {
        float sum = 0f;
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    internal static Vector2[] CounterClockwise(Vector2[] outline)
    {
        if (SignedArea(outline) < 0) Array.Reverse(outline);
        return outline;
    }

    /// <summary>Drops repeated neighbouring points (and a closing repeat of the first) and faces the outline counter-clockwise.</summary>
    internal static Vector2[] Cleaned(IReadOnlyList<Vector2> outline)
    {
        var kept = new List<Vector2>(outline.Count);
        foreach (var p in outline)
            if (kept.Count == 0 || Vector2.DistanceSquared(kept[^1], p) > 1e-12f) kept.Add(p);
        while (kept.Count > 1 && Vector2.DistanceSquared(kept[0], kept[^1]) <= 1e-12f) kept.RemoveAt(kept.Count - 1);
        return CounterClockwise([.. kept]);
    }

    /// <summary>The outline moved inward by <paramref name="distance"/>, corner by corner.</summary>
    internal static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        // A mitre at a very sharp tip would shoot far past the middle; cap how far a corner may travel.
        const float SharpestCosine = 0.3f;
        int n = outline.Count;
        var inset = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            Vector2 previous = outline[(i - 1 + n) % n], here = outline[i], next = outline[(i + 1) % n];
            var inPrevious = Inward(here - previous);
            var inNext = Inward(next - here);
            var mitre = Directions.Normalised(inPrevious + inNext, inPrevious);
            float cosine = MathF.Max(Vector2.Dot(mitre, inPrevious), SharpestCosine);
            inset[i] = here + mitre * (distance / cosine);
        }
        // Near a sharp tip the moved corners overtake each other; an edge that now runs backward is
        // folded to its middle, a few times over, so the chamfer never turns inside out.
        const int FoldPasses = 16;
        for (int pass = 0; pass < FoldPasses; pass++)
        {
            bool folded = false;
            for (int i = 0; i < n; i++)
            {
                int next = (i + 1) % n;
                if (Vector2.Dot(inset[next] - inset[i], outline[next] - outline[i]) >= 0f) continue;
                inset[i] = inset[next] = (inset[i] + inset[next]) / 2f;
                folded = true;
            }
            if (!folded) break;
        }
        return inset;
    }

    private static Vector2 Inward(Vector2 edge) => Directions.Normalised(new Vector2(-edge.Y, edge.X), Vector2.Zero);
}
