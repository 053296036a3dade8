/*
 * Advances a sled by one physics step, switches its vertical state, and lets a spline carry it
 * instead. UpdatePlayerController sums forward, sideways, jump and gravity displacements into
 * movementDirection, passes the sum through the ground and then the obstacle correction, moves the
 * rigidbody and finally picks the vertical state. Jump and RampJump move nothing themselves: they
 * set currentJumpForce, which later steps spend and fade. SetSplineToFollow switches the step off
 * through controlState, and UpdatePositionOnSpline must then be called repeatedly until the spline
 * finishes and physics is switched back on.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>The sled's physics step, its vertical states, jumps and the spline ride.</summary>
public sealed partial class VivedirOvizoPlayerController
{
    /// <summary>
    /// One step: build the displacement, correct it against the ground and the obstacles, move. The
    /// obstacle pass may start a shield respawn, which puts the sled at the respawn point: the rest of
    /// the step is then skipped, or the move would carry it back into the obstacle.
    /// </summary>
    public void UpdatePlayerController()
    {
        if (controlState == PlayerControlState.NoPhysics) return;
        float step = Time.StepDelta;
        currentPosition = cachedPlayerTransform.Position;
        movementDirection = Vector3.Zero;
        // Levelling comes before Forward and Up are read, so this step's displacement already
        // follows the turned axes. On the ground, CorrectVelocityForEnvironment sets the normal
        // instead.
        if (currentVerticalState != VerticalState.Grounded) RotateGroundNormalToWorldUp(step);
        movementDirection += Forward * (CalculateTotalForwardSpeed() * step);
        // The boost fades in a straight line after being used for this step: 30 at a multiplier of
        // 10 lasts three seconds.
        currentForwardBoost = MathF.Max(0f, currentForwardBoost - step * boostDecayMultiplier);
        // This assigns the X part instead of adding to it, so it must follow the forward term,
        // whose sideways share it replaces, and precede the jump and gravity terms, which add to
        // it.
        ApplyHorizontalMovement(step);
        movementDirection += Up * (currentJumpForce * step);
        currentJumpForce = MathF.Max(0f, currentJumpForce - gravityForce * step);
        ApplyGravity(step);
        // Ground goes first so that the obstacle ray is cast along the move that will really be
        // made.
        movementDirection = CorrectVelocityForEnvironment(movementDirection);
        int respawns = parentGame.RespawnsBegun;
        movementDirection = CorrectVelocityForObstacleCollisions(movementDirection);
        if (parentGame.RespawnsBegun != respawns) return;
        currentPosition += movementDirection;
        playerRigidbody.MovePosition(currentPosition);
        UpdateCurrentVerticalState();
        UpdateDustTrailVelocity();
    }

    /// <summary>
    /// Eases groundNormal toward the normal of the ground straight below, or toward world up when
    /// nothing is hit, by at most raftLevelingSpeed radians per second. The vector is normalised
    /// before use because its length is eased as well.
    /// </summary>
    private void RotateGroundNormalToWorldUp(float step)
    {
        var n = Physics.Raycast(Top, -Vector3.UnitY, out var hit, GroundRayLength, groundCollisionMask, QueryTriggers.Ignore) ? hit.Normal : Vector3.UnitY;
        groundNormal = RotateTowards(groundNormal, n, raftLevelingSpeed * step, step);
        StandOn(Vector3.Normalize(groundNormal));
    }

    /// <summary>
    /// Turns the direction by at most maxRadians and changes the length by at most maxLength. The
    /// target must not be zero, since it is divided by its own length.
    /// </summary>
    private static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxLength)
    {
        float lc = current.Length(), lt = target.Length();
        if (lc < 1e-5f) return target;
        var a = current / lc;
        var b = target / lt;
        // Rounding can push the dot product just past 1, for which Acos would give NaN.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        Vector3 dir;
        if (angle <= maxRadians || angle < 1e-5f) dir = b;
        else
        {
            var axis = Vector3.Cross(a, b);
            // Opposite vectors have no usable cross product to turn about, so the direction goes
            // straight to the target.
            dir = axis.LengthSquared() < 1e-10f ? b : Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), maxRadians));
        }
        float length = lc + Math.Clamp(lt - lc, -maxLength, maxLength);
        return dir * length;
    }

    private void ApplyHorizontalMovement(float step)
    {
        if (laneHorizontalPositions.Count == 0) return;
        float target = laneHorizontalPositions[Math.Clamp(currentLaneIndex, 0, laneHorizontalPositions.Count - 1)];
        float x = cachedPlayerTransform.Position.X;
        // Taking the smaller value prevents overshoot: speed 12 and a step of 0.02 allow 0.24, but
        // with 0.1 left the sled moves 0.1.
        float move = MathF.Min(laneChangeSpeed * step, MathF.Abs(x - target));
        movementDirection.X = target > x ? move : -move;
    }

    /// <summary>The pull grows by the acceleration factor at every step off the ground, with no cap.</summary>
    private void ApplyGravity(float step)
    {
        // With the default values and a step of 0.02, the first airborne step gives 1.1 * 5 = 5.5
        // and the second 1.1 * (5.5 + 0.1) = 6.16. The factor applies once per call, so the growth
        // depends on the step rate.
        if (IsGrounded()) currentDownForce = 0f;
        else currentDownForce = gravityAcceleration * MathF.Max(gravityForce, currentDownForce + gravityForce * step);
        // The pull runs against the ground normal, not straight down, so it follows the tilt of
        // the sled.
        movementDirection -= groundNormal * (currentDownForce * step);
    }

    /// <summary>When the move would sink the sled's bottom into the ground, the move ends with the bottom on it.</summary>
    public Vector3 CorrectVelocityForEnvironment(Vector3 velocity)
    {
        // The ray runs from the current top to the moved bottom, so ground crossed anywhere along
        // that line is found, even when the bottom would end well below it.
        var top = Top;
        var end = Bottom + velocity;
        float length = Vector3.Distance(top, end);
        if (!Physics.Raycast(top, end - top, out var hit, length, groundCollisionMask, QueryTriggers.Ignore)) return velocity;
        var dir = end - top;
        // The normal is compared with the ground object's own up, so a tilted ramp counts as
        // standable while the side face of a box, with a dot product of 0, does not. Otherwise the
        // sled keeps its present tilt.
        if (Physics.Raycast(top, dir, out var standing, colliderHeight + maxGroundedAltitude, groundCollisionMask, QueryTriggers.Ignore)
            && 1f - Vector3.Dot(standing.Normal, standing.Transform.Up) <= FlatEnoughToStand)
        {
            StandOn(standing.Normal);
            groundNormal = standing.Normal;
        }
        currentJumpForce = 0f;
        // The whole move is replaced by the way from the present bottom to the hit point. On flat
        // ground with height 1, a move of 0.55 forward and 0.1 down crosses the ground at 1 / 1.1
        // of the ray, giving 0.5 forward and 0 down.
        return hit.Point - (Centre - groundNormal * (colliderHeight / 2f));
    }

    /// <summary>
    /// One ray from the sled's back to its moved front: barrier triggers are fired, trigger obstacles
    /// reported and passed, and the first solid obstacle stops the move at its face.
    /// </summary>
    public Vector3 CorrectVelocityForObstacleCollisions(Vector3 velocity)
    {
        var c = Centre;
        // Starting at the back face lets the ray find an obstacle that the sled already overlaps.
        var back = c - Forward * (colliderDepth / 2f);
        var front = c + Forward * (colliderDepth / 2f) + velocity;
        float length = Vector3.Distance(back, front);
        if (length <= 0f) return velocity;
        foreach (var hit in Physics.RaycastAll(back, front - back, length, forwardCollisionLayerMask, QueryTriggers.Hit))
        {
            // The hits were gathered before the handlers below ran, so each one is checked again
            // in case its object has been switched off since.
            if (!hit.Collider.Enabled || !hit.Object.ActiveInHierarchy) continue;
            if (hit.Object.Layer == (int)Layer.ObstacleTrigger)
            {
                hit.Object.GetComponent<ObstacleTrigger>()?.ManualTrigger(playerCollider);
                continue;
            }
            var obstacle = hit.Object.GetComponent<Obstacle>() ?? hit.Object.GetComponentInParent<Obstacle>();
            if (obstacle is null) continue;
            if (hit.Collider.IsTrigger)
            {
                parentGame.PlayerTriggeredObstacle(obstacle);
                continue;
            }
            parentGame.PlayerHitObstacle(obstacle);
            // Takes off the part of the move beyond the face: a front due at 10.5 with the face at
            // 10 turns a move of 0.8 into 0.3. If the front is already past the face, the result
            // points backwards.
            velocity -= front - hit.Point;
            break;
        }
        return velocity;
    }

    public void UpdateCurrentVerticalState()
    {
        float d = GetDistanceOfBottomFromGround();
        VerticalState next;
        if (d < maxGroundedAltitude)
        {
            UpdateLastGroundPosition();
            next = VerticalState.Grounded;
        }
        else
        {
            airTime += Time.StepDelta;
            // A jump turns into a fall once the growing down force reaches the fading jump force,
            // not when the jump force runs out.
            next = currentJumpForce > currentDownForce ? VerticalState.Jumping : VerticalState.Falling;
        }
        if (next != currentVerticalState) SetVerticalState(next);
    }

    private void UpdateLastGroundPosition()
    {
        var top = Top;
        if (Physics.Raycast(top, Bottom - top, out var hit, GroundRayLength, groundCollisionMask, QueryTriggers.Ignore)) lastGroundedAltitude = hit.Point.Y;
    }

    /// <summary>
    /// Runs the entry effects of a state without checking for a change, so the caller must do that
    /// or the triggers and sounds repeat.
    /// </summary>
    public void SetVerticalState(VerticalState next)
    {
        var audio = World.Audio;
        switch (next)
        {
            case VerticalState.Jumping:
                if (raftAnimator is not null)
                {
                    if (boostedButNotJumpedYet) { raftAnimator.SetTrigger("Jump_Trick01"); audio.Play("Sled_BoostPad"); }
                    else raftAnimator.SetTrigger("Jump");
                    audio.Stop("Sled_Sled_Loop");
                }
                characterAnimator?.SetTrigger(boostedButNotJumpedYet ? "Jump_Trick01" : "Jump");
                // Cleared after both animators have read it, so one boost gives one trick.
                boostedButNotJumpedYet = false;
                break;
            case VerticalState.Grounded:
                landingDustCloudPfx?.Play();
                if (!audio.IsPlaying("Sled_Sled_Loop")) audio.Play("Sled_Sled_Loop");
                // airTime must be read here and by the camera shake before it is reset below.
                if (airTime > minAirTimeForLandingHaptics) Haptics.Play(HapticTypes.MediumImpact);
                currentJumpForce = 0f;
                parentGame.PlayerLandingCameraShake(airTime);
                airTime = 0f;
                if (raftAnimator is not null)
                {
                    raftAnimator.SetTrigger("Land");
                    audio.Play("Sled_JumpLand");
                }
                characterAnimator?.SetTrigger("Land");
                break;
            case VerticalState.Falling:
                // Coming from a jump, the jump animation is already running, so the fall trigger
                // is only for leaving the ground without one, such as over an edge.
                if (currentVerticalState == VerticalState.Grounded)
                {
                    string trigger = boostedButNotJumpedYet ? "Jump_Trick01" : "Fall";
                    raftAnimator?.SetTrigger(trigger);
                    characterAnimator?.SetTrigger(trigger);
                    boostedButNotJumpedYet = false;
                    audio.Stop("Sled_Sled_Loop");
                }
                break;
        }
        ShowSideDustTrail(next == VerticalState.Grounded);
        ShowFrontDustTrail(next == VerticalState.Grounded);
        // Stored last because the falling case still needs the previous state.
        currentVerticalState = next;
    }

    public void Jump()
    {
        // Right after a jump the sled is still within ground range until a step moves it, so the
        // remaining jump force is what blocks a second jump.
        if (!IsGrounded() || currentJumpForce > 0f) return;
        currentDownForce = 0f;
        currentJumpForce = MathF.Max(currentJumpForce, jumpPower);
        ShowSideDustTrail(false);
        World.Audio.Play("Sled_JumpStart");
    }

    public void RampJump()
    {
        currentDownForce = 0f;
        // There is no ground test here, unlike in Jump. The default power gives 14 * 1.5 = 21, and
        // a stronger force already acting is kept.
        currentJumpForce = MathF.Max(currentJumpForce, jumpPower * RampJumpFactor);
        ShowSideDustTrail(false);
        boostedButNotJumpedYet = true;
        World.Audio.Play("Sled_RampJump");
        raftAnimator?.SetTrigger("Jump");
        characterAnimator?.SetTrigger("Jump");
    }

    // ---- The start kit's slope ----

    public void SetSplineToFollow(TransformFollowSpline spline)
    {
        splineToFollow = spline;
        // With this state set, UpdatePlayerController returns at once, so the two do not both move
        // the rigidbody.
        controlState = PlayerControlState.NoPhysics;
        spline.Reset();
        ShowSideDustTrail(false);
        parentGame.UpdateCamera(true);
    }

    public void UpdatePositionOnSpline(TransformFollowSpline spline)
    {
        spline.UpdatePositionAndRotationOnSpline(Time.StepDelta);
        playerRigidbody.MovePosition(spline.positionOnSpline);
        playerRigidbody.MoveRotation(spline.rotationOnSpline);
        UpdateDustTrailVelocity();
        parentGame.UpdateCamera(true);
        // Until the spline is finished only the position, dust and camera are updated. The lines
        // below then hand the sled back to physics.
        if (!spline.FinishedInterpolation()) return;
        parentGame.UpdateCamera(false);
        splineToFollow = null;
        controlState = PlayerControlState.GameplayPhysics;
        ShowSideDustTrail(true);
    }
}
