/*
 * Samples a Bezier curve of any degree at evenly spaced parameters, building each point by
 * recursively blending two curves of one control point fewer.
 */
using System.Numerics;

namespace Glooby.Game.Foundation.Splines;

/// <summary>A Bezier curve of any degree, by repeated linear interpolation.</summary>
public static class BezierInterpolator
{
    public static Vector3[] Resolve(Vector3[] controlPoints, int numPoints)
    {
        if (controlPoints.Length < 2) return controlPoints;
        var result = new Vector3[numPoints];
        // Dividing by numPoints - 1 puts the last sample on the curve's end: 5 points give t = 0,
        // 0.25, 0.5, 0.75, 1. At least 2 are needed.
        for (int i = 0; i < numPoints; i++)
            result[i] = GetBezierPoint(i / (float)(numPoints - 1), controlPoints, 0, controlPoints.Length);
        return result;
    }

    public static Vector3 GetBezierPoint(float t, Vector3[] controlPoints, int index, int count)
    {
        if (count == 1) return controlPoints[index];
        var a = GetBezierPoint(t, controlPoints, index, count - 1);
        var b = GetBezierPoint(t, controlPoints, index + 1, count - 1);
        return Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));
    }
}
