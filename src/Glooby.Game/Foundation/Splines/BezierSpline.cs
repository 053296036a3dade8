using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Splines;

/// <summary>
/// A chain of cubic curves in the object's local space: 3n + 1 control points for n curves, the
/// points 0, 3, 6... being the joints with a handle either side. Scenery asks for the world point and
/// direction at a parameter t in [0, 1]; the sampled tables answer questions by travelled distance.
/// </summary>
public sealed partial class BezierSpline : Component
{
    /// <summary>Samples taken along each curve when its length is measured.</summary>
    public const int SamplesPerCurve = 10_000;

    public readonly record struct CurveLengthData(float[] lengths, bool jump);

    public readonly record struct ControlPointSet(Vector3[] points);

    public Vector3[] points = [new(0, 0, 0), new(50, 0, 0), new(100, 0, 0), new(150, 0, 0)];
    public BezierControlPointMode[] modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];
    public bool[] jumps = [false, false];
    public bool loop;
    public List<CurveLengthData> curveLengths = [];
    public List<ControlPointSet> interpolatedControlPoints = [];

    public float TotalLength { get; set; }

    public int CurveCount => (points.Length - 1) / 3;
    public int ControlPointCount => points.Length;

    public Vector3 GetControlPoint(int index) => points[index];

    public BezierControlPointMode GetControlPointMode(int index) => modes[(index + 1) / 3];

    public bool GetJump(int curveIndex)
    {
        ResizeJumps();
        return jumps[curveIndex];
    }

    public bool IsJump(float t) => GetJump(Locate(t, out _) / 3);

    // ---- By parameter ----

    /// <summary>The first control point of the curve that t falls in, and the curve's own parameter.</summary>
    private int Locate(float t, out float local)
    {
        if (t >= 1f)
        {
            local = 1f;
            return points.Length - 4;
        }
        t = Math.Clamp(t, 0f, 1f) * CurveCount;
        int curve = (int)t;
        local = t - curve;
        return curve * 3;
    }

    public Vector3 GetPointIgnoreTransform(float t)
    {
        int i = Locate(t, out float local);
        return Bezier.GetPoint(points[i], points[i + 1], points[i + 2], points[i + 3], local);
    }

    public Vector3 GetPoint(float t) => Transform.TransformPoint(GetPointIgnoreTransform(t));

    public Vector3 GetVelocity(float t)
    {
        int i = Locate(t, out float local);
        return ToWorldDirection(Bezier.GetFirstDerivative(points[i], points[i + 1], points[i + 2], points[i + 3], local));
    }

    public Vector3 GetDirection(float t) => Normalised(GetVelocity(t));

    public Vector3 GetPointInCurveIgnoreTransform(int curveIndex, float t)
    {
        int i = curveIndex * 3;
        return Bezier.GetPoint(points[i], points[i + 1], points[i + 2], points[i + 3], t);
    }

    public Vector3 GetVelocityInCurve(int curveIndex, float t)
    {
        int i = curveIndex * 3;
        return ToWorldDirection(Bezier.GetFirstDerivative(points[i], points[i + 1], points[i + 2], points[i + 3], t));
    }

    public float GetCurveLength(int index) => curveLengths[index].lengths[^1];

    public float CurrentCurveLength(float t) => GetCurveLength(Locate(t, out _) / 3);

    /// <summary>Rotation and scale apply, translation does not.</summary>
    private Vector3 ToWorldDirection(Vector3 local) => Transform.TransformPoint(local) - Transform.Position;

    private static Vector3 Normalised(Vector3 v)
    {
        float len = v.Length();
        return len > 1e-5f ? v / len : Vector3.Zero;
    }

    private void ResizeJumps()
    {
        if (jumps.Length != modes.Length) Array.Resize(ref jumps, modes.Length);
    }

    public static Vector3 SetY(Vector3 v, float y) => v with { Y = y };
}
