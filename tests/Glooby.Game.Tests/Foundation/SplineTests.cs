/*
 * Tests BezierSpline, a chain of cubic curves that share their joints, placed in the world by its
 * object's transform. Spline builds a fresh one, and Near compares points within a tolerance. The
 * tests cover lookup by parameter from 0 to 1, the way moving a control point adjusts its
 * neighbours according to the joint's mode, and lookup by distance. Distance queries read lengths
 * sampled by CalculateCurveLengths, so that call comes after the last change of shape.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Splines;

namespace Glooby.Game.Tests.Foundation;

public class SplineTests
{
    /// <summary>
    /// The object is placed before the spline is added to it, so each test starts with the final
    /// transform.
    /// </summary>
    private static BezierSpline Spline(Action<SceneObject>? place = null)
    {
        var world = new World();
        var o = new SceneObject("track");
        place?.Invoke(o);
        world.Add(o);
        return o.AddComponent<BezierSpline>();
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void A_fresh_spline_is_one_straight_curve()
    {
        var s = Spline();
        Assert.Equal(1, s.CurveCount);
        // The points of a fresh curve lie at x = 0, 50, 100 and 150, so the middle is (0 + 3 * 50
        // + 3 * 100 + 150) / 8 = 75. Parameters outside 0 to 1 are clamped to the ends.
        Near(new Vector3(75, 0, 0), s.GetPoint(0.5f));
        Near(Vector3.UnitX, s.GetDirection(0.5f));
        Near(Vector3.Zero, s.GetPoint(-1f));
        Near(new Vector3(150, 0, 0), s.GetPoint(1f));
        Near(new Vector3(150, 0, 0), s.GetPoint(3f));
    }

    [Fact]
    public void Points_and_directions_follow_the_object_but_directions_ignore_its_position()
    {
        var s = Spline(o =>
        {
            o.Transform.LocalPosition = new Vector3(10, 5, 0);
            o.Transform.LocalRotation = Rotation.Euler(0, 90, 0); // +x turns to -z
            o.Transform.LocalScale = new Vector3(2, 2, 2);
        });
        // The local point (75, 0, 0) is doubled to 150, turned to -z and then moved by (10, 5, 0).
        Near(new Vector3(10, 5, -150), s.GetPoint(0.5f));
        Near(-Vector3.UnitZ, s.GetDirection(0.5f));
        Near(new Vector3(0, 0, -300), s.GetVelocity(0.5f)); // derivative 150, scaled by 2
    }

    [Fact]
    public void With_two_curves_the_middle_parameter_starts_the_second()
    {
        var s = Spline();
        s.AddCurve();
        Assert.Equal(2, s.CurveCount);
        // A curve has four points and each added one shares a joint, so 4 + 3 = 7, with one mode
        // for each of the three joints.
        Assert.Equal(7, s.ControlPointCount);
        Assert.Equal([BezierControlPointMode.Free, BezierControlPointMode.Mirrored, BezierControlPointMode.Free], s.modes);
        // 0.5 * 2 curves = 1, which is the start of the second curve: the joint at 150.
        Near(new Vector3(150, 0, 0), s.GetPoint(0.5f));
        Near(new Vector3(300, 0, 0), s.GetPoint(1f));
        // Point 4 belongs to the second curve, so the jump covers parameters from that curve, and
        // 1 still counts as part of it.
        s.SetJump(4, true);
        Assert.False(s.IsJump(0.25f));
        Assert.True(s.IsJump(0.75f));
        Assert.True(s.IsJump(1f));
    }

    [Fact]
    public void Moving_a_joint_carries_its_handles()
    {
        var s = Spline();
        s.AddCurve();
        var offset = new Vector3(0, 10, 0);
        s.SetControlPoint(3, s.points[3] + offset);
        Near(new Vector3(100, 10, 0), s.points[2]);
        Near(new Vector3(200, 10, 0), s.points[4]);
        // The first point has just one handle, so point 1 follows it and point 2 stays where the
        // joint's move left it.
        s.SetControlPoint(0, offset);
        Near(new Vector3(50, 10, 0), s.points[1]);
        Near(new Vector3(100, 10, 0), s.points[2]);
    }

    [Fact]
    public void In_a_loop_the_first_point_drags_the_last_and_both_handles()
    {
        var s = Spline();
        s.AddCurve();
        // Closing the loop puts the last point on the first. From then on the two act as one
        // joint, with points 1 and ^2 as its handles.
        s.Loop = true;
        Near(s.points[0], s.points[^1]);
        var before = (Handle: s.points[^2], One: s.points[1]);
        var offset = new Vector3(0, 0, 7);
        s.SetControlPoint(0, s.points[0] + offset);
        Near(s.points[0], s.points[^1]);
        Near(before.One + offset, s.points[1]);
        Near(before.Handle + offset, s.points[^2]);
    }

    [Fact]
    public void Aligned_keeps_the_handle_length_and_mirrored_reflects_it()
    {
        var s = Spline();
        s.AddCurve(); // joint 3 at (150, 0, 0) is mirrored
        s.SetControlPoint(2, new Vector3(150, -30, 0));
        // Mirrored reflects the handle through the joint: 2 * (150, 0, 0) - (150, -30, 0) = (150,
        // 30, 0).
        Near(new Vector3(150, 30, 0), s.points[4]);

        // The argument is the index of a control point, not of a mode: point 3 is the joint held
        // in modes[1].
        s.SetControlPointMode(3, BezierControlPointMode.Aligned);
        // Writing to the array directly skips the joint's rule, which allows a handle length that
        // mirroring would not.
        s.points[4] = new Vector3(160, 0, 0); // a short handle, 10 long
        s.SetControlPoint(2, new Vector3(120, 0, 0));
        Near(new Vector3(160, 0, 0), s.points[4]);
        s.SetControlPoint(2, new Vector3(150, -60, 0));
        // Aligned turns the far handle to point away from the moved one but keeps its length:
        // opposite (0, -60, 0) at length 10 is (0, 10, 0).
        Near(new Vector3(150, 10, 0), s.points[4]);

        // The end of an open spline has no handle on its other side, so the mode has nothing to
        // adjust.
        s.SetControlPointMode(0, BezierControlPointMode.Mirrored); // an open end: left alone
        s.SetControlPoint(1, new Vector3(0, 40, 0));
        Near(new Vector3(0, 40, 0), s.points[1]);
    }

    [Fact]
    public void Distance_queries_read_the_sampled_lengths()
    {
        var s = Spline();
        s.AddCurve();
        s.SetJump(4, true);
        // Fills the length samples that the distance queries below depend on.
        s.CalculateCurveLengths();
        Assert.Equal(300f, s.TotalLength, 0.01f);
        Assert.Equal(150f, s.GetCurveLength(0), 0.01f);
        Near(new Vector3(100, 0, 0), s.GetPointDistance(100f), 0.05f);
        Near(Vector3.Zero, s.GetPointDistance(-5f));
        Near(new Vector3(300, 0, 0), s.GetPointDistance(1000f));
        // Distance 50 lies on the first curve and 250 on the second, the one marked as a jump.
        // Distances beyond either end are clamped.
        s.GetPointDistance(50f, out bool early);
        s.GetPointDistance(250f, out bool late);
        Assert.False(early);
        Assert.True(late);
        Assert.Equal(Vector3.UnitX, Vector3.Normalize(s.GetVelocityDistance(200f)));
        // Steps of 10 land exactly on 120, straight below the point. The flag chooses the result:
        // the distance along the track (120) or the gap to the point (40).
        Assert.Equal(120f, s.FindClosestTrackDistanceIncrementally(new Vector3(120, 40, 0), 10f, returnPointDistance: false, ignoreY: false));
        Assert.Equal(40f, s.FindClosestTrackDistanceIncrementally(new Vector3(120, 40, 0), 10f, returnPointDistance: true, ignoreY: false), 0.01f);
        // Without height the point lies on the track, so the gap shrinks from 40 to about 0.
        Assert.Equal(0f, s.FindClosestTrackDistanceToPoint(new Vector3(120, 40, 0), 0.01f, returnPointDistance: true, ignoreY: true), 0.5f);
    }
}
