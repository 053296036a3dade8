/*
 * Cuts an outline by repeatedly taking a convex corner whose triangle holds no other remaining
 * point, emitting that triangle and dropping the corner until three are left. The results are
 * indices into the outline, wound as it is.
 */
using System.Numerics;

namespace Glooby.Engine.Rendering.Modelling;

/// <summary>Cuts a simple counter-clockwise outline, convex or not, into triangles by clipping ears.</summary>
internal static class Triangulation
{
    public static List<(int A, int B, int C)> Ears(IReadOnlyList<Vector2> outline)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count > 3)
        {
            // Each pass drops one corner, so n points (three or more) give n - 2 triangles; a
            // square 0 to 3 gives (3, 0, 1), then (1, 2, 3).
            int ear = FindEar(outline, left);
            int n = left.Count;
            triangles.Add((left[(ear - 1 + n) % n], left[ear], left[(ear + 1) % n]));
            left.RemoveAt(ear);
        }
        if (left.Count == 3) triangles.Add((left[0], left[1], left[2]));
        return triangles;
    }

    private static int FindEar(IReadOnlyList<Vector2> outline, List<int> left)
    {
        int n = left.Count;
        for (int i = 0; i < n; i++)
        {
            Vector2 a = outline[left[(i - 1 + n) % n]], b = outline[left[i]], c = outline[left[(i + 1) % n]];
            if (Cross(b - a, c - b) <= 0f) continue;
            bool empty = true;
            for (int j = 0; j < n && empty; j++)
            {
                var p = outline[left[j]];
                // Compared by position, so a repeated point cannot block an ear it touches.
                if (p == a || p == b || p == c) continue;
                empty = !Inside(p, a, b, c);
            }
            if (empty) return i;
        }
        // Only a broken outline (crossing itself, all in a line) gets here; clip anything rather than stall.
        return 0;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>
    /// Expects a counter-clockwise triangle; points on an edge count as inside.
    /// </summary>
    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f;
}
