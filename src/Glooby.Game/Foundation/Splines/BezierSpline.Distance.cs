/*
 * Answers questions by travelled distance from two tables, the samples and the running lengths of
 * each curve. CalculateCurveLengths fills both and TotalLength, so it must run before the lookups
 * and again after control points change. A lookup goes through LocateDistance to a curve and a
 * remainder, then to Bezier for the point or chord. The closest-point searches work the other way,
 * probing GetPointDistance to get from a world point to a distance. Lengths are measured in local
 * space, so the object's scale does not alter them.
 */
using System.Numerics;

namespace Glooby.Game.Foundation.Splines;

public sealed partial class BezierSpline
{
    /// <summary>Measures every curve by sampling it densely; done when the spline is authored.</summary>
    public void CalculateCurveLengths()
    {
        curveLengths = [];
        interpolatedControlPoints = [];
        TotalLength = 0f;
        for (int c = 0; c < CurveCount; c++)
        {
            var samples = BezierInterpolator.Resolve(Bezier.GetCurveAtIndex(this, c), SamplesPerCurve);
            var lengths = Bezier.GetLengths(samples);
            TotalLength += lengths[^1];
            // The jump flag is copied here, so a later SetJump reaches GetPointDistance only after
            // measuring again.
            curveLengths.Add(new CurveLengthData(lengths, GetJump(c)));
            interpolatedControlPoints.Add(new ControlPointSet(samples));
        }
    }

    /// <summary>The curve a travelled distance reaches, and how far into it.</summary>
    private int LocateDistance(float distance, out float remaining)
    {
        remaining = Math.Clamp(distance, 0f, TotalLength);
        int curve = 0;
        // With curves of 100 and 50, a distance of 120 gives curve 1 with 20 remaining. Exactly
        // 100 stays at the end of curve 0, because the test is strict. The last curve takes
        // whatever is left.
        while (curve < curveLengths.Count - 1 && remaining > GetCurveLength(curve))
        {
            remaining -= GetCurveLength(curve);
            curve++;
        }
        return curve;
    }

    public Vector3 GetPointDistanceIgnoreTransform(float totalDist)
    {
        int c = LocateDistance(totalDist, out float d);
        return GetPointDistanceIgnoreTransform(c, d);
    }

    public Vector3 GetPointDistanceIgnoreTransform(int curveIndex, float dist) =>
        Bezier.GetDistancePoint(interpolatedControlPoints[curveIndex].points, curveLengths[curveIndex].lengths, dist);

    public Vector3 GetPointDistance(float dist) => Transform.TransformPoint(GetPointDistanceIgnoreTransform(dist));

    public Vector3 GetPointDistance(float dist, out bool jump)
    {
        int c = LocateDistance(dist, out float d);
        jump = curveLengths[c].jump;
        return Transform.TransformPoint(GetPointDistanceIgnoreTransform(c, d));
    }

    public Vector3 GetVelocityDistanceIgnoreTransform(float totalDist)
    {
        int c = LocateDistance(totalDist, out float d);
        return GetVelocityDistanceIgnoreTransform(c, d);
    }

    public Vector3 GetVelocityDistanceIgnoreTransform(int curveIndex, float dist) =>
        Bezier.GetDistanceVelocity(interpolatedControlPoints[curveIndex].points, curveLengths[curveIndex].lengths, dist);

    /// <summary>The local chord turned by the object's rotation, without scale.</summary>
    public Vector3 GetVelocityDistance(float dist) => Vector3.Transform(GetVelocityDistanceIgnoreTransform(dist), Transform.Rotation);

    /// <summary>Halves its way to the nearest track point; error must not be negative.</summary>
    public float FindClosestTrackDistanceToPoint(Vector3 point, float error, bool returnPointDistance, bool ignoreY) =>
        FindClosestTrackDistanceToPoint(point, error, TotalLength / 2f, TotalLength / 2f, float.PositiveInfinity, returnPointDistance, ignoreY);

    /// <summary>
    /// Each pass probes both sides of distanceToTry and moves to the nearer probe. On a track of
    /// 100 the first probes are at 25 and 75; if 25 is nearer, the next are at 12.5 and 37.5.
    /// </summary>
    public float FindClosestTrackDistanceToPoint(Vector3 point, float error, float distanceToTry, float sectionLength, float prevLength, bool returnPointDistance, bool ignoreY)
    {
        // Height is dropped after the probes are in world space, so the comparison is made on the
        // world's horizontal plane.
        if (ignoreY) point = SetY(point, 0f);
        while (true)
        {
            sectionLength /= 2f;
            var a = GetPointDistance(distanceToTry - sectionLength);
            var b = GetPointDistance(distanceToTry + sectionLength);
            if (ignoreY) { a = SetY(a, 0f); b = SetY(b, 0f); }
            float da = Vector3.Distance(point, a), db = Vector3.Distance(point, b);
            // The search ends when a probe's distance to the point differs from the previous
            // pass's best by no more than error. The infinite starting prevLength keeps a finite
            // error from ending it on the first pass.
            if (MathF.Abs(da - prevLength) <= error) return returnPointDistance ? da : distanceToTry - sectionLength;
            if (MathF.Abs(db - prevLength) <= error) return returnPointDistance ? db : distanceToTry + sectionLength;
            if (da < db) { distanceToTry -= sectionLength; prevLength = da; }
            else { distanceToTry += sectionLength; prevLength = db; }
        }
    }

    /// <summary>Walks the track in steps; the first of equal minima wins. increment must be positive.</summary>
    public float FindClosestTrackDistanceIncrementally(Vector3 point, float increment, bool returnPointDistance, bool ignoreY)
    {
        if (ignoreY) point = SetY(point, 0f);
        float best = float.PositiveInfinity, bestAt = 0f;
        // The increment bounds the precision: a track of 10 walked by 4 is tested at 0, 4 and 8.
        for (float d = 0f; d <= TotalLength; d += increment)
        {
            var p = GetPointDistance(d);
            if (ignoreY) p = SetY(p, 0f);
            float dist = Vector3.Distance(point, p);
            if (dist < best) { best = dist; bestAt = d; }
        }
        // No sample came closer than infinity, as with NaN coordinates; the answer is then 0
        // whichever result was asked for.
        if (float.IsPositiveInfinity(best)) return 0f;
        return returnPointDistance ? best : bestAt;
    }
}
