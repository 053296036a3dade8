/*
 * Edits the control points, joint modes and jump flags of a spline. Moving a point or changing a
 * mode ends in EnforceMode, which repositions the handle across the joint. Adding or inserting a
 * curve resizes points by three and modes by one, then calls CloseLoop so that a looped spline's
 * last joint matches its first. The distance tables are not touched here, so CalculateCurveLengths
 * has to follow an edit before distances are looked up.
 */
using System.Numerics;

namespace Glooby.Game.Foundation.Splines;

/// <summary>Authoring a spline: each change keeps the handle modes and the closed loop intact.</summary>
public sealed partial class BezierSpline
{
    private static readonly Vector3 CurveStep = new(50f, 0f, 0f);

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (!value) return;
            modes[^1] = modes[0];
            // Setting point 0 to its own position shifts no handle by the delta, but copies it
            // onto the last point and enforces the mode across the seam.
            SetControlPoint(0, points[0]);
        }
    }

    public void SetControlPoint(int index, Vector3 point)
    {
        // A joint carries its handles along by the same delta, which keeps the shape around it. In
        // a loop the first and last points are one joint, so its handles are points[1] and
        // points[^2].
        if (index % 3 == 0)
        {
            var delta = point - points[index];
            if (loop)
            {
                if (index == 0)
                {
                    points[1] += delta;
                    points[^2] += delta;
                    points[^1] = point;
                }
                else if (index == points.Length - 1)
                {
                    points[0] = point;
                    points[1] += delta;
                    points[index - 1] += delta;
                }
                else
                {
                    points[index - 1] += delta;
                    points[index + 1] += delta;
                }
            }
            else
            {
                if (index > 0) points[index - 1] += delta;
                if (index + 1 < points.Length) points[index + 1] += delta;
            }
        }
        points[index] = point;
        // Runs after the point is stored, since it reads the new position to place the opposite
        // handle.
        EnforceMode(index);
    }

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        // A joint and its two handles share one mode: points 2, 3 and 4 all map to entry 1.
        int m = (index + 1) / 3;
        modes[m] = mode;
        if (loop)
        {
            if (m == 0) modes[^1] = mode;
            else if (m == modes.Length - 1) modes[0] = mode;
        }
        EnforceMode(index);
    }

    public void SetJump(int index, bool jump)
    {
        // The flags are brought to the length of modes only when used; entries gained this way are
        // false.
        ResizeJumps();
        jumps[(index + 1) / 3] = jump;
    }

    internal void EnforceMode(int index)
    {
        int m = (index + 1) / 3;
        var mode = modes[m];
        // The end joints of an open spline have a handle on one side only, so there is nothing to
        // match.
        if (mode == BezierControlPointMode.Free || !loop && (m == 0 || m == modes.Length - 1)) return;

        int middle = m * 3, fixedIndex, enforced;
        // The joint or the handle before it keeps the earlier handle and moves the later one; the
        // handle after it does the reverse. Indices past either end wrap to the handle beyond the
        // seam, skipping the duplicated joint.
        if (index <= middle)
        {
            fixedIndex = middle - 1;
            if (fixedIndex < 0) fixedIndex = points.Length - 2;
            enforced = middle + 1;
            if (enforced >= points.Length) enforced = 1;
        }
        else
        {
            fixedIndex = middle + 1;
            if (fixedIndex >= points.Length) fixedIndex = 1;
            enforced = middle - 1;
            if (enforced < 0) enforced = points.Length - 2;
        }

        // For a joint at x = 10 with the fixed handle at 4, the tangent is 6. Mirrored puts the
        // other handle at 16; Aligned, if that handle was 3 away, puts it at 13.
        var tangent = points[middle] - points[fixedIndex];
        if (mode == BezierControlPointMode.Aligned)
        {
            float len = tangent.Length();
            tangent = len > 1e-5f ? tangent / len : Vector3.Zero;
            tangent *= Vector3.Distance(points[middle], points[enforced]);
        }
        points[enforced] = points[middle] + tangent;
    }

    public void AddCurve()
    {
        var p = points[^1];
        Array.Resize(ref points, points.Length + 3);
        points[^3] = p + CurveStep;
        points[^2] = p + 2f * CurveStep;
        points[^1] = p + 3f * CurveStep;

        Array.Resize(ref modes, modes.Length + 1);
        modes[^1] = modes[^2];
        // The former end is now an inner joint and becomes Mirrored, so the new curve leaves it
        // smoothly. EnforceMode then replaces the first new handle's provisional place.
        if (modes.Length >= 3) modes[^2] = BezierControlPointMode.Mirrored;
        EnforceMode(points.Length - 4);
        CloseLoop();
    }

    /// <summary>Splits the curve that ends at the joint <paramref name="controlPointIndex"/> in two.</summary>
    public void InsertCurve(int controlPointIndex)
    {
        var a = points[controlPointIndex - 3];
        var b = points[controlPointIndex];
        int oldLength = points.Length;
        Array.Resize(ref points, oldLength + 3);
        // Copies from the end backwards so that no point is overwritten before it moves. For joint
        // 3 of a single curve, old points 2 and 3 go to 5 and 6, and the new 2, 3 and 4 lie on the
        // straight line between the joints.
        for (int i = oldLength - 1; i >= controlPointIndex - 1; i--) points[i + 3] = points[i];
        points[controlPointIndex - 1] = a + (b - a) * 0.25f;
        points[controlPointIndex] = a + (b - a) * 0.5f;
        points[controlPointIndex + 1] = a + (b - a) * 0.75f;

        Array.Resize(ref modes, modes.Length + 1);
        // The new joint takes the mode of the joint that ended the split curve, as that entry is
        // now held twice.
        for (int i = modes.Length - 1; i >= (controlPointIndex + 1) / 3 + 1; i--) modes[i] = modes[i - 1];
        EnforceMode(points.Length - 4);
        CloseLoop();
    }

    public void DeleteCurve(int controlPointIndex)
    {
        // Closes the gap over the joint and its two handles: with 7 points and joint 3, points 5
        // and 6 move to 2 and 3.
        for (int i = controlPointIndex - 1; i + 3 < points.Length; i++) points[i] = points[i + 3];
        Array.Resize(ref points, points.Length - 3);
        for (int i = (controlPointIndex + 1) / 3; i + 1 < modes.Length; i++) modes[i] = modes[i + 1];
        Array.Resize(ref modes, modes.Length - 1);
    }

    public void Reset()
    {
        points = [new(0, 0, 0), new(50, 0, 0), new(100, 0, 0), new(150, 0, 0)];
        modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];
        jumps = [false, false];
    }

    private void CloseLoop()
    {
        if (!loop) return;
        points[^1] = points[0];
        modes[^1] = modes[0];
        EnforceMode(0);
    }
}
