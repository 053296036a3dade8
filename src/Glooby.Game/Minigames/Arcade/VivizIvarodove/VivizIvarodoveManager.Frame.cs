using System.Numerics;
using Glooby.Engine.Routines;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>
/// The round's rhythm: the start lights count down while the boat already moves, then each physics step
/// steers, moves the boat and the camera and checks the screen's edges; after a crash the round ends
/// after a moment or at a touch. Frame-only events (a touch, the once-a-second difficulty check) are
/// held until the next step, so a frame without a step cannot lose them.
/// </summary>
public sealed partial class VivizIvarodoveManager
{
    public const int DifficultyCheckFrames = 60;
    public const float CountdownSeconds = 1.5f;
    public const int CountdownFrom = 3;
    public const float ShadowHeight = 0.2f;

    private Routine? countdown;
    private bool checkDifficulty;
    private bool skipPressed;
    private long deathFrame;

    public bool CountingDown => countdown is not null;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (state != MiniGameStates.InPlay) return;
        if (World.Options.Developer && World.Input.KeyPressed("D")) Shake();
        if (World.Time.FrameCount % DifficultyCheckFrames == 0) checkDifficulty = true;
        // Only a touch that begins after the crash skips it: a finger put down to steer that same frame does not.
        if (IsDead() && World.Time.FrameCount > deathFrame && InputUtil.MousePressed(World.Input)) skipPressed = true;
    }

    public override void FixedUpdateGamePlay()
    {
        base.FixedUpdateGamePlay();
        if (state != MiniGameStates.InPlay) return;
        if (IsDead())
        {
            UpdateDeath();
            return;
        }
        if (!playerHasControl && countdown is null) countdown = StartRoutine(CountDown());
        if (checkDifficulty)
        {
            checkDifficulty = false;
            var d = kitManager?.CalculateNextKitDifficulty() ?? KitDifficulty.VeryEasy;
            if (d != lastDifficulty)
            {
                lastDifficulty = d;
                playerController.StartChangeSpeedCoroutine(d);
            }
        }
        playerController.UpdatePlayerMovement(inIntro: !playerHasControl);
        UpdateCamera(immediate: !playerHasControl);
        if (!playerHasControl) return;
        float x = GameCameras.Find(World, cameraToUse)?.WorldToViewportPoint(BoatPosition).X ?? 0f;
        if (x > maxBounds || x < minBounds) PlayerShouldDie(VivizIvarodoveDeathType.Ragdoll);
    }

    /// <summary>Three half-second lights on real time; the pause holds them.</summary>
    private IEnumerator<object?> CountDown()
    {
        float each = CountdownSeconds / CountdownFrom;
        for (int n = CountdownFrom; n >= 1; n--)
        {
            CountdownShown?.Invoke(n);
            World.Audio.Play("UI_Tick");
            float t = 0f;
            while (t < each)
            {
                yield return null;
                if (state == MiniGameStates.InPlay) t += Time.UnscaledDelta;
            }
        }
        CountdownShown?.Invoke(0);
        World.Audio.Play("UI_Gong");
        playerHasControl = true;
    }

    public override void PostUpdateGamePlay()
    {
        base.PostUpdateGamePlay();
        if (state is MiniGameStates.InPlay) UpdateScore();
    }

    private void UpdateDeath()
    {
        if (state == MiniGameStates.EOR) return;
        timeDead += Time.StepDelta;
        if (timeDead >= eorDelay || skipPressed)
        {
            skipPressed = false;
            SetState(MiniGameStates.EOR);
        }
    }

    public void UpdateCamera(bool immediate)
    {
        if (thirdPersonCamera is null) return;
        var g = playerController.GetGroundPosition(Vector3.UnitY);
        if (playerShadow is not null) playerShadow.Position = new Vector3(g.X, ShadowHeight, g.Z);
        var follow = new Vector3(0f, ShadowHeight, g.Z);
        thirdPersonCamera.UpdateCamera(immediate, grounded: false, follow, follow, Quaternion.Identity, 0f);
    }

    private void UpdateScore()
    {
        if (IsDead()) return;
        int score = (int)((playerController.Transform.Position.Z - playerStartLocation.Position.Z) * scoreMultiplier);
        if (score <= currentScore) return;
        currentScore = score;
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, score);
        MinigameScreens.ShowScore?.Invoke(score);
        ScoreUpdated();
    }
}
