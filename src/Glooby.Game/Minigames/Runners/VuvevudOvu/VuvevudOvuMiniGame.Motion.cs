/*
 * Runs the bean as a state machine whose input is read per frame and whose motion happens in the
 * physics step. UpdateGamePlay turns a press or release into a state change, and while dead it
 * waits to end the round. FixedUpdateGamePlay calls UpdateState, then Move, then hands a dead bean
 * to StepWhileDead. Land and TranslatePlayer keep groundHeight right, since a running bean is
 * placed at that height without a ground query. jumpVelocity and fallSpeed carry over from jump to
 * fall, so the arc has no break.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>The runner's states, its input, and its motion in the physics step.</summary>
public sealed partial class VuvevudOvuMiniGame
{
    public const float FallOutHeight = -10f;
    /// <summary>
    /// Seconds of running before lost ground counts, so the ground check cannot undo a landing that
    /// has just happened.
    /// </summary>
    public const float GroundLossGrace = 0.1f;
    public const float LandLift = 0.05f;

    public void SetPlayerState(VuvevudOvuPlayerState next)
    {
        // A jump may be refused, so the state finally stored can differ from the one asked for.
        var resulting = next;
        if (runningPFX is not null && (next == VuvevudOvuPlayerState.Jumping || currentState == VuvevudOvuPlayerState.Jumping)) runningPFX.Stop();
        switch (next)
        {
            case VuvevudOvuPlayerState.Dead:
                MinigameScreens.HidePause?.Invoke();
                break;
            case VuvevudOvuPlayerState.Stopped:
                currentSpeed = 0f;
                Trigger("Idle");
                break;
            case VuvevudOvuPlayerState.Running:
                Trigger("Run");
                runningPFX?.Play();
                break;
            case VuvevudOvuPlayerState.Jumping:
                // With a cooldown of 0.2 and jumpTimer at 0.15 the jump is refused and the current
                // state stays. Move counts the timer up.
                if (currentState != VuvevudOvuPlayerState.Jumping && jumpTimer >= jumpCooldown)
                {
                    jumpVelocity = 0f;
                    // A jump let go before any step must still fall: start from the curve's first pull.
                    fallSpeed = gravityForceCurve.Evaluate(0f);
                    Trigger("Jump");
                    World.Audio.Play("Temple_Jump");
                    jumpPFX?.Play();
                    jumpTimer = 0f;
                }
                else resulting = currentState;
                break;
        }
        currentState = resulting;
        timeInCurrentState = 0f;
    }

    /// <summary>A stumble's clip ends: the bean runs on. Nothing in the temple makes it stumble yet.</summary>
    public void FinishStumbling() => SetPlayerState(VuvevudOvuPlayerState.Running);

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (state != MiniGameStates.InPlay) return;
        var input = World.Input;
        if (IsDead())
        {
            timeDead += Time.Delta;
            if (timeDead > EORDelay || InputUtil.MousePressed(input))
            {
                // The round can end in the middle of the death zoom, with time still slowed, so
                // normal speed comes back first.
                World.Time.TimeScale = 1f;
                SetState(MiniGameStates.EOR);
            }
            return;
        }
        if (!InputBufferPassed) return;
        // A press must be over the world, but a release counts anywhere; otherwise letting go over
        // a button would leave the bean rising until maxJumpTime.
        if (InputUtil.MousePressed(input) && InputUtil.IsWorldHovered(World))
        {
            // A falling bean may jump again once ground is within maxDoubleJumpHeight below it, so
            // a press just before landing is not lost.
            if (currentState == VuvevudOvuPlayerState.Running) SetPlayerState(VuvevudOvuPlayerState.Jumping);
            else if (currentState == VuvevudOvuPlayerState.Falling && GroundWithin(maxDoubleJumpHeight)) SetPlayerState(VuvevudOvuPlayerState.Jumping);
        }
        else if (InputUtil.MouseReleased(input) && currentState == VuvevudOvuPlayerState.Jumping)
            SetPlayerState(VuvevudOvuPlayerState.Falling);
    }

    public override void FixedUpdateGamePlay()
    {
        base.FixedUpdateGamePlay();
        if (state == MiniGameStates.Paused) return;
        if (state == MiniGameStates.InPlay)
        {
            if (!IsDead() && player.Transform.Position.Y < FallOutHeight)
            {
                PlayerShouldDie(VuvevudOvuDeathType.TripDeath);
                UpdateScore();
            }
            // Must come before Move: it advances timeInCurrentState, and Move reads the jump curve
            // from that time minus one step up to that time.
            UpdateState();
            Move();
            UpdateShadow(instant: false);
        }
        if (IsDead()) StepWhileDead();
    }

    private void UpdateState()
    {
        float step = Time.StepDelta;
        timeInCurrentState += step;
        switch (currentState)
        {
            case VuvevudOvuPlayerState.Running:
                if (timeInCurrentState > GroundLossGrace && !IsGrounded())
                {
                    // Running off an edge starts with a slight downward speed. fallSpeed is the
                    // pull for the whole fall, since Move changes only jumpVelocity while falling.
                    jumpVelocity = -0.05f;
                    SetPlayerState(VuvevudOvuPlayerState.Falling);
                    Trigger("Fall");
                    fallSpeed = 0.1f;
                }
                break;
            case VuvevudOvuPlayerState.Jumping:
                if (timeInCurrentState >= maxJumpTime) SetPlayerState(VuvevudOvuPlayerState.Falling);
                break;
        }
    }

    private void Move()
    {
        float step = Time.StepDelta;
        if (jumpTimer < jumpCooldown) jumpTimer += step;
        if (IsDead()) return;
        currentSpeed = speed + speedIncreaseOverDistance.Evaluate(currentScore);
        var p = player.Transform.Position;
        float x = p.X + currentSpeed * step, y = p.Y;
        switch (currentState)
        {
            case VuvevudOvuPlayerState.Running:
                // No ground query here: the height comes from the last landing plus any platform
                // movement since.
                y = groundHeight;
                break;
            case VuvevudOvuPlayerState.Jumping:
                float t = timeInCurrentState;
                // The curve's gain over this one step, not a speed per second. The steps add up,
                // so if the curve goes from 0 to 0.6 by the release, the bean has risen 0.6 times
                // jumpHeight.
                jumpVelocity = jumpCurve.Evaluate(t) - jumpCurve.Evaluate(t - step);
                // Kept up to date so that a release at any moment starts the fall with the pull
                // that belongs to that point of the jump.
                fallSpeed = gravityForceCurve.Evaluate(t);
                y += jumpVelocity * jumpHeight;
                break;
            case VuvevudOvuPlayerState.Falling:
                // Per step, not per frame, so a fall is the same at any frame rate.
                jumpVelocity = MathF.Max(jumpVelocity - step * fallSpeed, maxFallSpeed);
                // jumpVelocity is in jump heights per step: at -0.05 and a jumpHeight of 4 the
                // bean drops 0.2 in this step.
                var target = new Vector3(x, y + jumpVelocity * jumpHeight, p.Z);
                y = target.Y;
                var path = target - p;
                float distance = path.Length();
                if (distance > 0f)
                {
                    var direction = path / distance;
                    // The whole path is swept, so a fast fall cannot skip through a thin floor
                    // between two steps.
                    foreach (var hit in PhysicsSystem.For(World).SweepAll(PlayerCollider, direction, distance, groundLayerMask))
                    {
                        if (!IsGround(hit.Collider)) continue;
                        // The bean's own height at contact: from 3, with direction.Y at -0.8 and a
                        // hit after 0.5, it is 2.6.
                        float height = p.Y + direction.Y * hit.Distance;
                        Land(height);
                        // Land has already moved the player, but the position is written again
                        // after the switch, so y must carry the same height.
                        y = height;
                    }
                }
                break;
        }
        player.Transform.Position = new Vector3(x, y, p.Z);
        UpdateScore();
    }

    private void UpdateScore()
    {
        if (IsDead()) return;
        int score = (int)(player.Transform.Position.X * scoreMultiplier);
        // The score only rises: being carried back by a platform costs nothing, and listeners hear
        // only of a new whole number.
        if (score <= currentScore) return;
        currentScore = score;
        Core.Economy.Inventory.Currencies.Set(Core.Economy.Inventory.CurrencyTypes.CurrentScore, score);
        MinigameScreens.ShowScore?.Invoke(score);
        ScoreUpdated();
    }

    public void Land(float targetHeight)
    {
        // Ground touched while still rising must not cut the jump short.
        if (currentState == VuvevudOvuPlayerState.Jumping) return;
        var p = player.Transform.Position;
        player.Transform.Position = new Vector3(p.X, targetHeight, p.Z);
        SetPlayerState(VuvevudOvuPlayerState.Running);
        Trigger("Land");
        // Running then holds the bean slightly above the floor: a landing at 2 gives 2.05.
        groundHeight = targetHeight + LandLift;
        World.Audio.Play("Temple_Land");
        Haptics.Play(HapticTypes.MediumImpact);
        // With a threshold of 3, a landing at 5 aims the camera at 2, and one at 3 or lower
        // returns it to the default height.
        targetCameraHeight = targetHeight > cameraMinHeightToMove ? targetHeight - cameraMinHeightToMove : defaultCameraHeight;
    }

    /// <summary>
    /// A platform carries the runner. Its rise is added to the running height too, or the next step
    /// would put the bean back on the old ground.
    /// </summary>
    public void TranslatePlayer(Vector3 translation)
    {
        player.Transform.Position += translation;
        if (currentState == VuvevudOvuPlayerState.Running) groundHeight += translation.Y;
    }

    public bool IsGrounded()
    {
        var physics = PhysicsSystem.For(World);
        // Two rays, 0.2 ahead and 0.2 behind, start half a unit up and reach half a unit below, so
        // one foot over an edge still counts as grounded. The sweep of the whole collider is the
        // last resort.
        var p = player.Transform.Position + Vector3.UnitY * 0.5f;
        if (physics.Raycast(p + Vector3.UnitX * 0.2f, -Vector3.UnitY, out _, 1f, groundLayerMask, QueryTriggers.Ignore)) return true;
        if (physics.Raycast(p - Vector3.UnitX * 0.2f, -Vector3.UnitY, out _, 1f, groundLayerMask, QueryTriggers.Ignore)) return true;
        return GroundWithin(maxDoubleJumpHeight);
    }

    private bool GroundWithin(float distance)
    {
        foreach (var hit in PhysicsSystem.For(World).SweepAll(PlayerCollider, -Vector3.UnitY, distance, groundLayerMask))
            if (IsGround(hit.Collider)) return true;
        return false;
    }

    /// <summary>
    /// Solid colliders whose layer bit is in the mask: layer 3, for example, needs the bit of value
    /// 8.
    /// </summary>
    private bool IsGround(Collider c) => !c.IsTrigger && (groundLayerMask & (1 << c.Object.Layer)) != 0;
}
