/*
 * Flies the plane frame by frame. UpdateGamePlay first handles the wait after a crash, then reads
 * input and score while alive, and StepState turns the input state into a pitch.
 * UpdatePositionAndRotation moves the plane along its nose, adds the wind and writes the pose. The
 * state, timeDead and godMode are shared with the contact handling, where PlayerShouldDie sets the
 * death that stops the steering.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>The plane's input, its pitch and speed, the wind's push and the score, each frame.</summary>
public sealed partial class RuvuderorAravidManager
{
    /// <summary>God mode's speed-up, for looking at far kits quickly.</summary>
    public const float GodSpeedFactor = 5f;

    public override void UpdateGamePlay()
    {
        // A crash waits in real time, but not under the pause screen: losing focus after a crash must
        // not open the end of round over the pause.
        if (state == MiniGameStates.Paused) return;
        // The pattern covers both death states and binds tighter than the &&, so InPlay is
        // required for either. Once SetState has moved on to EOR, the wait cannot run again.
        if (currentState is RuvuderorAravidPlayerState.Dead or RuvuderorAravidPlayerState.RagdollDeath && state == MiniGameStates.InPlay)
        {
            timeDead += Time.UnscaledDelta;
            // A press skips the rest of the wait. Unscaled time keeps it the same length when game
            // time is slowed.
            if (InputUtil.MousePressed(World.Input) || timeDead >= eorDelay)
            {
                timeDead = 0f;
                SetState(MiniGameStates.EOR);
                return;
            }
        }
        base.UpdateGamePlay();
        // Checked after the base call, which may have changed the state.
        if (state != MiniGameStates.InPlay) return;
        bool alive = currentState is not (RuvuderorAravidPlayerState.Dead or RuvuderorAravidPlayerState.RagdollDeath);
        if (alive)
        {
            if (InputBufferPassed) ReadInput();
            UpdateScore();
        }
        // StepState must come before the pose is written, as it sets the pitch for this frame. The
        // score above was taken from the position of the frame before.
        StepState();
        UpdateShadow();
        SpinPropeller();
        UpdatePositionAndRotation();
        StepRingCombo();
    }

    public override void FixedUpdateGamePlay()
    {
        if (state != MiniGameStates.Paused) base.FixedUpdateGamePlay();
    }

    private void ReadInput()
    {
        var input = World.Input;
        // A press must begin over the world, but once it is held, a release anywhere ends the
        // climb, so the plane can't stay stuck rising when the pointer slides onto a button.
        if (mouseDown)
        {
            if (!InputUtil.IsMouseDown(input))
            {
                mouseDown = false;
                SetPlayerState(RuvuderorAravidPlayerState.MovingDown);
                World.Audio.Stop("Aero_Plane_PitchUp");
                World.Audio.Play("Aero_Tap_Off");
                Steered?.Invoke(false);
            }
        }
        else if (InputUtil.MousePressed(input) && InputUtil.IsWorldHovered(World))
        {
            mouseDown = true;
            SetPlayerState(RuvuderorAravidPlayerState.MovingUp);
            if (!World.Audio.IsPlaying("Aero_Plane_PitchUp")) World.Audio.Play("Aero_Plane_PitchUp");
            World.Audio.Play("Aero_Tap");
            Steered?.Invoke(true);
        }
        if (World.Options.Developer && input.KeyPressed("F")) godMode = !godMode;
    }

    private void StepState()
    {
        float dt = Time.Delta;
        timeInCurrentState += dt;
        timeSinceRoundStart += dt;
        switch (currentState)
        {
            case RuvuderorAravidPlayerState.MovingUp:
                currentRotation = Mathf.MoveTowards(currentRotation, riseRotCap, riseRotSpeed * dt);
                yVelocity = riseSpeed;
                break;
            case RuvuderorAravidPlayerState.MovingDown:
                currentRotation = Mathf.MoveTowards(currentRotation, -fallRotCap, fallRotSpeed * dt);
                yVelocity = fallSpeed;
                break;
            case RuvuderorAravidPlayerState.Idle:
                // The plane flies level until the start kit is behind it, unless a press has
                // already changed the state.
                if (kitManager is { playerPassedStartKit: true }) SetPlayerState(RuvuderorAravidPlayerState.MovingDown);
                break;
        }
    }

    /// <summary>The forward speed now: the bean's own, a start boost that fades, a ring boost that decays, and more further on.</summary>
    public float GetCurrentSpeed()
    {
        // Only the surplus over the normal speed: with startSpeed 15, speed 10 and a decay time of
        // 2, one second in gives 12.5 - 10 = 2.5. A startSpeed below speed gives 0, not a slow
        // start.
        float start = MathF.Max(0f, Mathf.Lerp(startSpeed, speed, Math.Clamp(timeSinceRoundStart / startSpeedDecayTime, 0f, 1f)) - speed);
        float s = speed + start + hoopDecay.Evaluate(timeSinceRoundStart - lastHoopFlownThroughTime) * hoopSpeedBoost + speedOverDistance.Evaluate(player.Position.X);
        return godMode ? s * GodSpeedFactor : s;
    }

    private void UpdatePositionAndRotation()
    {
        if (currentState is RuvuderorAravidPlayerState.Dead or RuvuderorAravidPlayerState.RagdollDeath) return;
        float dt = Time.Delta;
        var right = player.Right;
        // The nose, not the input, picks the speed: after a release riseSpeed still applies until
        // the pitch falls below level. Right is still last frame's heading, as the rotation is
        // written at the end.
        yVelocity = right.Y < 0f ? fallSpeed : riseSpeed;
        windZoneForce = Vector2.Zero;
        bool touched = false;
        foreach (var zone in activeWindZones)
        {
            if (!zone.Update(dt)) continue;
            windZoneForce += zone.GetForce();
            touched = true;
        }
        // The wind's X part shifts the plane directly; its Y part acts only through the pitch
        // below.
        currentPosition.X += (GetCurrentSpeed() + windZoneForce.X) * dt;
        currentPosition.Y += right.Y * yVelocity * dt;
        player.Position = currentPosition;

        // The lowest point of the collider must pass the ceiling, so the whole plane has to be
        // above it.
        if (playerCollider.Bounds.Min.Y > heightCap.Position.Y + cameraYMax && !IsDead())
        {
            PlayerShouldDie(RuvuderorAravidDeathType.HitCeiling);
            World.Audio.Play("Aero_Impact");
            return;
        }

        if (touched && windZoneForce.LengthSquared() > 0f)
        {
            // Normalised, so the wind's direction sets the target pitch and its strength does not.
            // With riseSpeed and fallSpeed 4 and both caps 30, a wind straight up gives t = 5 / 8
            // and a target of 60 * 0.625 - 30 = 7.5 degrees.
            var wind = Vector2.Normalize(windZoneForce);
            float t = (wind.Y + MathF.Abs(fallSpeed)) / (riseSpeed + MathF.Abs(fallSpeed));
            float target = (fallRotCap + riseRotCap) * Math.Clamp(t, 0f, 1f) - fallRotCap;
            float bent = Mathf.MoveTowards(currentRotation, target, dt * t * MathF.Max(riseRotSpeed, fallRotSpeed));
            // The bend is kept only if it goes the wind's way, so an updraught never lowers a nose
            // already steeper than the target. A level wind leaves the pitch alone.
            if ((wind.Y > 0f && bent > currentRotation) || (wind.Y < 0f && bent < currentRotation)) currentRotation = bent;
        }
        player.Position = currentPosition;
        player.Rotation = Quaternion.CreateFromAxisAngle(rotationAxis, currentRotation * Rotation.Deg2Rad);
    }

    private void UpdateScore()
    {
        // The cast drops the fraction: X 12.7 with multiplier 1 and bonus 10 gives 22. The check
        // below keeps the currency and the display from being written when the whole number is
        // unchanged.
        int score = (int)(player.Position.X * scoreMultiplier + bonusScore);
        if (score == currentScore) return;
        currentScore = score;
        Core.Economy.Inventory.Currencies.Set(Core.Economy.Inventory.CurrencyTypes.CurrentScore, score);
        MinigameScreens.ShowScore?.Invoke(score);
        ScoreUpdated();
    }

    private void StepRingCombo()
    {
        // Runs once per combo, when no new ring has moved the end time on; the ring sound's
        // variants then start over.
        if (!isInCoinCombo || Time.StepTime <= endCoinComboTime) return;
        isInCoinCombo = false;
        World.Audio.RestartVariants("Aero_Ring");
    }
}
