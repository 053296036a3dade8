/*
 * Evaluates a cubic curve and its derivative at a parameter, and turns a travelled distance into a
 * point or chord along a sampled curve. GetLengths builds the running distances; the two distance
 * lookups need that array together with the samples it came from, index for index, and share
 * Segment to find the piece to use. Nothing is stored between calls.
 */
using System.Numerics;

namespace Glooby.Game.Foundation.Splines;

/// <summary>One cubic curve, and lookups along a curve sampled into short straight pieces.</summary>
public static class Bezier
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float u = 1f - t;
        return 3f * u * u * (p1 - p0) + 6f * u * t * (p2 - p1) + 3f * t * t * (p3 - p2);
    }

    public static Vector3[] GetCurveAtIndex(BezierSpline spline, int curveIndex)
    {
        int i = curveIndex * 3;
        return [spline.GetControlPoint(i), spline.GetControlPoint(i + 1), spline.GetControlPoint(i + 2), spline.GetControlPoint(i + 3)];
    }

    /// <summary>The distance travelled along the samples up to each one.</summary>
    public static float[] GetLengths(Vector3[] controlPoints)
    {
        // Entry 0 stays 0 and the last entry is the whole length: samples at x = 0, 3, 7 give 0,
        // 3, 7.
        var lengths = new float[controlPoints.Length];
        for (int i = 1; i < controlPoints.Length; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(controlPoints[i - 1], controlPoints[i]);
        return lengths;
    }

    public static Vector3 GetDistancePoint(Vector3[] controlPoints, float[] lengths, float distance)
    {
        if (distance <= 0f) return controlPoints[0];
        if (distance >= lengths[^1]) return controlPoints[^1];
        int k = Segment(lengths, distance);
        float span = lengths[k] - lengths[k - 1];
        // With lengths 0, 3, 7 and distance 5, k is 2, the span 4 and f 0.5. Coincident samples
        // give a span of 0, which must not be divided by.
        float f = span == 0f ? 0f : Math.Clamp((distance - lengths[k - 1]) / span, 0f, 1f);
        return Vector3.Lerp(controlPoints[k - 1], controlPoints[k], f);
    }

    /// <summary>The chord between the samples either side of the distance; not normalised.</summary>
    public static Vector3 GetDistanceVelocity(Vector3[] controlPoints, float[] lengths, float distance)
    {
        if (distance <= 0f) return controlPoints[1] - controlPoints[0];
        if (distance >= lengths[^1]) return controlPoints[^1] - controlPoints[^2];
        int k = Segment(lengths, distance);
        return controlPoints[k] - controlPoints[k - 1];
    }

    private static int Segment(float[] lengths, float distance)
    {
        // Starting at 1 keeps k - 1 a valid index for the callers. A distance equal to lengths[k]
        // stays in the piece that ends there.
        int k = 1;
        while (k < lengths.Length - 1 && lengths[k] < distance) k++;
        return k;
    }
}
