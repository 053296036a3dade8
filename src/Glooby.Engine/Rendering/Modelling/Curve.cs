using System.Numerics;

namespace Glooby.Engine.Rendering.Modelling;

/// <summary>Paths through space for <see cref="Shape.Tube"/>: handles, pipes, sprouts, washing lines.</summary>
public static class Curve
{
    /// <summary>A smooth bend from <paramref name="start"/> to <paramref name="end"/>, pulled toward the two handles.</summary>
    public static Vector3[] Bezier(Vector3 start, Vector3 handle1, Vector3 handle2, Vector3 end, int steps = 8)
    {
        steps = Math.Max(steps, 1);
        var points = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps, u = 1f - t;
            points[i] = u * u * u * start + 3f * u * u * t * handle1 + 3f * u * t * t * handle2 + t * t * t * end;
        }
        return points;
    }

    /// <summary>
    /// A curl rising from the origin: straight up for <paramref name="stem"/>, then rolling over toward +x
    /// into a tightening spiral of <paramref name="turns"/> turns, like a sprout's tendril.
    /// </summary>
    public static Vector3[] Curl(float stem, float radius, float turns = 1.25f, int steps = 16)
    {
        steps = Math.Max(steps, 2);
        var points = new List<Vector3> { Vector3.Zero };
        // The spiral's centre sits to the side of the stem top; the angle starts pointing back at the stem.
        var centre = new Vector3(radius, stem, 0);
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            float angle = MathF.PI - t * turns * MathF.Tau;
            float r = radius * (1f - 0.6f * t);
            points.Add(centre + new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0));
        }
        return [.. points];
    }

    /// <summary>A line sagging under its own weight between two pegs.</summary>
    public static Vector3[] Sag(Vector3 start, Vector3 end, float sag, int steps = 8)
    {
        steps = Math.Max(steps, 1);
        var points = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            points[i] = Vector3.Lerp(start, end, t) - Vector3.UnitY * (sag * 4f * t * (1f - t));
        }
        return points;
    }
}
