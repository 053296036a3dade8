/*
 * Steers and moves the skier in a fixed order: HandlePlayerInput sets characterState,
 * HandleRotation turns it into an angle, HandleTranslation moves along that angle, and
 * CheckPlayerBounds may end the run. Score and camera come after, so they work from the new
 * position. A press restarts timeTurning and the angle grows along turnCurve; a release stops
 * both, so the skier holds the angle it had reached.
 */
using System.Numerics;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>The frame: taps switch the turning side, the skier turns and glides, and the score and camera follow.</summary>
public sealed partial class RurOdazozodaMiniGame
{
    /// <summary>
    /// A direction this short counts as none, since normalizing a zero vector would give NaN and
    /// spoil the position.
    /// </summary>
    public const float NoHeading = 1e-5f;
    public const float TightTurn = 0.6f;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (state == MiniGameStates.InPlay)
        {
            if (characterState == CharacterState.Dead) UpdateDeath();
            else
            {
                // Until the buffer has passed only the taps are ignored; the skier still turns and
                // glides.
                if (InputBufferPassed) HandlePlayerInput();
                HandleRotation();
                HandleTranslation();
                CheckPlayerBounds();
            }
        }
        // The score stops with the round: once it is paid out, the multiplied score must stand.
        if (state != MiniGameStates.EOR && !PaidOut) UpdateScore();
        HandleCamera();
        if (safeImpactFollower is { } shield && artContainer is not null) shield.Position = artContainer.Position;
    }

    /// <summary>The shield effect, when the scene gives one, follows the bean.</summary>
    public Engine.Scenes.Transform? safeImpactFollower;

    public override void PostUpdateGamePlay()
    {
        base.PostUpdateGamePlay();
        // The plane stays under the skier on X and Z at height 0, so the ground doesn't run out.
        if (groundPlane is not null) groundPlane.Position = new Vector3(player.Position.X, 0, player.Position.Z);
    }

    public void HandlePlayerInput()
    {
        timeSinceInput += Time.UnscaledDelta;
        var input = World.Input;
        // A press counts only when the world is hovered and more than inputDelay of real time has
        // gone by since the last accepted one.
        if (InputUtil.MousePressed(input) && InputUtil.IsWorldHovered(World) && timeSinceInput > inputDelay)
        {
            timeSinceInput = 0f;
            // From either left state the skier turns right, and from either right state left.
            SetCharacterState(characterState is CharacterState.TurningLeft or CharacterState.MovingLeft ? CharacterState.TurningRight : CharacterState.TurningLeft);
            World.Audio.Play("Aero_Tap");
        }
        // Tested after the press, so a tap that starts and ends in one frame still finishes in a
        // Moving state.
        if (InputUtil.MouseReleased(input))
        {
            if (characterState == CharacterState.TurningLeft) SetCharacterState(CharacterState.MovingLeft);
            else if (characterState == CharacterState.TurningRight) SetCharacterState(CharacterState.MovingRight);
        }
    }

    public void SetCharacterState(CharacterState s)
    {
        var audio = World.Audio;
        switch (s)
        {
            case CharacterState.TurningLeft or CharacterState.TurningRight:
                bool right = s == CharacterState.TurningRight;
                timeTurning = 0f;
                audio.Play("Ski_Turn");
                audio.Play("Ski_Land");
                audio.Stop("Ski_Move_Lp");
                audio.Stop("Ski_Move_Tight_Lp");
                Trigger(right ? "TurnRight" : "TurnLeft");
                (right ? rightPressPFX : leftPressPFX)?.Play();
                break;
            case CharacterState.MovingLeft or CharacterState.MovingRight:
                bool toRight = s == CharacterState.MovingRight;
                // With no angle built up yet the skier would go straight, so the start of the
                // curve supplies one: a curve value of 0.2 and a maxAngle of 60 give 12 to the
                // right or -12 to the left.
                if (MathF.Abs(targetRot) < 1e-5f)
                {
                    targetRot = (toRight ? maxAngle : -maxAngle) * turnCurve.Evaluate(0f);
                    Trigger(toRight ? "TurnRight" : "TurnLeft");
                }
                // The sound depends on how far the turn got before the release; a curve value
                // above 0.6 is a tight one.
                audio.Play(turnCurve.Evaluate(timeTurning) > TightTurn ? "Ski_Move_Tight_Lp" : "Ski_Move_Lp");
                (toRight ? rightPressPFX : leftPressPFX)?.Stop();
                break;
        }
        characterState = s;
    }

    public void HandleRotation()
    {
        if (characterState == CharacterState.TurningRight)
        {
            timeTurning += Time.Delta;
            targetRot = turnCurve.Evaluate(timeTurning) * maxAngle;
        }
        else if (characterState == CharacterState.TurningLeft)
        {
            timeTurning += Time.Delta;
            targetRot = turnCurve.Evaluate(timeTurning) * -maxAngle;
        }
        // Listeners get the curve value without a side, not the angle in degrees.
        AngleChanged?.Invoke(turnCurve.Evaluate(timeTurning));
        float step = rotationSpeed * Time.Delta;
        // At 200 degrees a second and 0.02 s the step is 4: from 10 toward 30 the skier reaches
        // 14. Within one step of the target it lands on it exactly, so it doesn't swing back and
        // forth around it.
        lastRot = MathF.Abs(targetRot - lastRot) <= step ? targetRot : lastRot + MathF.Sign(targetRot - lastRot) * step;
        rotateObject.LocalRotation = Engine.Maths.Rotation.Euler(0, defaultEulerRotation.Y + lastRot, 0);
    }

    public bool MovingRight => characterState is CharacterState.TurningRight or CharacterState.MovingRight;

    public void HandleTranslation()
    {
        // The time of the turn as a share of the curve's length; a curve without length gives 0
        // instead of a division by zero.
        mountainSpeed = turnCurveLength > 0f ? timeTurning / turnCurveLength : 0f;
        var f = rotateObject.Forward;
        float push = windManager?.GetWindInfluence(player.Position.Z - lastWindTriggerPos, MovingRight) ?? 0f;
        // The wind is added before normalizing, so it bends the heading but leaves the speed to
        // GetSpeed.
        var dir = new Vector2(f.X + push, f.Z);
        dir = dir.Length() <= NoHeading ? Vector2.Zero : Vector2.Normalize(dir);
        float d = GetSpeed() * Time.Delta;
        player.Position += new Vector3(dir.X * d, 0, dir.Y * d);
        if (playerBody is not null) playerBody.Position = player.Position;
    }

    public void CheckPlayerBounds()
    {
        float x = ScreenPos.X;
        if (x < leftBound || x > rightBound) PlayerShouldDie(DeathType.OffScreen);
    }

    /// <summary>Distance down the slope times the multiplier, plus the gates.</summary>
    public void UpdateScore()
    {
        // Downhill is negative Z: with 30 from gates, a Z of -50 and a multiplier of 2 the score
        // is 130. The cast drops the fraction.
        int score = (int)(scoreFromGates - player.Position.Z * scoreMultiplier);
        if (score == currentScore) return;
        currentScore = score;
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, score);
        MinigameScreens.ShowScore?.Invoke(score);
        ScoreUpdated();
    }

    /// <summary>The camera follows the skier down the slope, and sideways only once it has fallen.</summary>
    public void HandleCamera()
    {
        if (mainCamera is null) return;
        // While the skier lives the camera keeps its X, so turning carries the skier across the
        // screen toward the bounds CheckPlayerBounds tests.
        float x = cameraOffset.X + (characterState == CharacterState.Dead ? player.Position.X : 0f);
        mainCamera.Position = new Vector3(x, player.Position.Y + cameraOffset.Y, player.Position.Z + cameraOffset.Z);
    }
}
