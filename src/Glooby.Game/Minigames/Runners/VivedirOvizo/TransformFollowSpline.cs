/*
 * Turns elapsed time into a pose on a spline, in two independent ways. For the stepped way, call
 * Reset, then UpdatePositionAndRotationOnSpline with each delta, and read the pose properties
 * until FinishedInterpolation is true; this moves no object itself. MoveAlongSplineCoroutine keeps
 * its own clock and drives a rigidbody and camera directly.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Splines;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>Rides a path over a set time, eased by a curve: the start kit's slope down to the track.</summary>
public sealed class TransformFollowSpline : Component
{
    public BezierSpline spline = null!;
    public float duration = 2f;
    public Curve speedCurve = Curve.Linear(0f, 0f, 1f, 1f);

    public BezierSpline Spline => spline;
    public float elapsedTimeOnSpline { get; set; }
    public Vector3 positionOnSpline { get; set; }
    public Quaternion rotationOnSpline { get; set; } = Quaternion.Identity;

    public void Reset()
    {
        elapsedTimeOnSpline = 0f;
        positionOnSpline = Vector3.Zero;
        rotationOnSpline = Quaternion.Identity;
    }

    public void UpdatePositionAndRotationOnSpline(float delta)
    {
        // Capping at duration lets FinishedInterpolation become true exactly at the end and holds
        // the pose there on further calls.
        elapsedTimeOnSpline = MathF.Min(elapsedTimeOnSpline + delta, duration);
        float t = GetPointOnSpline();
        positionOnSpline = spline.GetPoint(t);
        var direction = spline.GetDirection(t);
        // A near-zero direction cannot define a facing, so the rotation falls back to identity.
        rotationOnSpline = direction.LengthSquared() < 1e-8f ? Quaternion.Identity : Engine.Maths.Rotation.LookRotation(direction, Vector3.UnitY);
    }

    /// <summary>
    /// With a duration of 2 and 0.5 elapsed, the curve is read at 0.25. A duration of zero or less
    /// reads it at 1, avoiding the division, and the clamp keeps an overshooting curve on the path.
    /// </summary>
    public float GetPointOnSpline() => Math.Clamp(speedCurve.Evaluate(duration <= 0f ? 1f : elapsedTimeOnSpline / duration), 0f, 1f);

    public bool FinishedInterpolation() => elapsedTimeOnSpline >= duration;

    /// <summary>A ride by frames with the camera easing from its override offset back to its own; nothing in a round starts it.</summary>
    public IEnumerator<object?> MoveAlongSplineCoroutine(Rigidbody target, VivedirOvizoManager manager, ThirdPersonFollowCamera? tpCamera)
    {
        float elapsed = 0f;
        var remembered = target.Rotation;
        if (tpCamera is not null) tpCamera.offsetMode = ThirdPersonFollowCamera.OffsetMode.OverrideOffset;
        while (elapsed < duration)
        {
            // Outside play neither the body nor the clock advances, so the ride resumes where it
            // stopped.
            if (manager.state == MiniGameStates.InPlay)
            {
                float t = Math.Clamp(speedCurve.Evaluate(elapsed / duration), 0f, 1f);
                target.MovePosition(spline.GetPoint(t));
                var direction = spline.GetDirection(t);
                if (direction.LengthSquared() > 1e-8f) target.MoveRotation(Engine.Maths.Rotation.LookRotation(direction, Vector3.UnitY));
                if (tpCamera is not null)
                {
                    float share = Math.Clamp(elapsed / duration, 0f, 1f);
                    // Each step closes a share of the gap that remains, so the easing compounds: a
                    // gap of 10 becomes 9 at a share of 0.1, then 7.2 at 0.2.
                    tpCamera.overrideOffsetFromTarget += (tpCamera.offsetFromTarget - tpCamera.overrideOffsetFromTarget) * share;
                }
                manager.PlayerController.UpdateDustTrailVelocity();
                elapsed += Time.StepDelta;
            }
            yield return null;
        }
        if (tpCamera is not null) tpCamera.offsetMode = ThirdPersonFollowCamera.OffsetMode.DefaultOffset;
        // The body gets back the rotation it had before the ride, not the one at the spline's end.
        target.Rotation = remembered;
    }
}
