/*
 * Splits the round into a per-frame update and a per-physics-step update, both idle unless the
 * game is in play and the bean is Playing. The frame turns score into scroll speed and the drag
 * into a steering share; the step then uses both to raise the tower, move the bean and derive the
 * score from the distance travelled. Trigger touches arrive separately and are sorted by layer
 * into obstacles, platinum, cash and the totem that starts a token rush.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>The round's frame and step: steering from the drag, the speed-up, the scroll, the score, and what the bean touches.</summary>
public sealed partial class ZoravOvaredezManager
{
    public override void UpdateGamePlay()
    {
        multiTouchTracker.UpdateTouches();
        if (state != MiniGameStates.InPlay || CurrentPlayerState != PlayerState.Playing) return;
        // The rush has no timer: it lasts until the last coin-only kit is gone.
        if (coinRushActivated && !zoravOvaredezKitManager.HasKitsOfDifficulty(KitDifficulty.CoinOnly)) ActivateTokenRush(false);
        UpdateGameSpeed();
        if (CheckForOffscreenDeath()) return;
        Steer();
    }

    public void UpdateGameSpeed()
    {
        // Speed climbs linearly until the score reaches the low end of the hard range, then holds.
        // With speeds 2 to 6 and a hard range from 100, a score of 50 gives 4. The floor of 1
        // prevents a division by zero.
        float hard = MathF.Max(1f, zoravOvaredezKitManager.hardRange.Min);
        gameSpeed = gameSpeedRange.Min + (gameSpeedRange.Max - gameSpeedRange.Min) * Math.Clamp(currentScore / hard, 0f, 1f);
    }

    /// <summary>Carried above the top of the view: the round ends at once, shields or not.</summary>
    public bool CheckForOffscreenDeath()
    {
        if (player.GetCurrentPlayerColliderPosition().Y <= zoravOvaredezKitManager.GetTop().Y) return false;
        HandlePlayerDeath(PlayerDeathType.FellBehindScreen, null);
        return true;
    }

    /// <summary>The finger that moved farthest sideways this frame steers, as a share of the screen's width.</summary>
    private void Steer()
    {
        var finger = multiTouchTracker.GetTouchWithLargestDelta();
        if (finger is null)
        {
            horizontalDraggingThisFrame = 0f;
            return;
        }
        float dx = finger.delta.X;
        float width = MathF.Max(1f, World.Screen.Width);
        // The sign survives, so a drag of -108 on a 1080 wide screen at multiplier 1 gives -0.1.
        // Physics steps reuse the value until the next frame replaces it.
        horizontalDraggingThisFrame = (dx < 0f ? -1f : 1f) * rotationSpeedMultiplier * MathF.Abs(dx) / width;
    }

    public override void FixedUpdateGamePlay()
    {
        if (state != MiniGameStates.InPlay || CurrentPlayerState != PlayerState.Playing) return;
        float dt = Time.StepDelta;
        currentInvulnerabilityPeriod = MathF.Max(0f, currentInvulnerabilityPeriod - dt);
        float predicted = player.PredictVerticalPosition();
        float v = dt * gameSpeed;
        // The bean is not let below scrollAltitude, so the rest of its fall is given to the tower
        // as extra rise. A scroll of 0.1 with a predicted overshoot of 0.3 moves the tower 0.4.
        if (predicted < player.scrollAltitude) v += player.scrollAltitude - predicted;
        zoravOvaredezKitManager.MoveKits(v, MathF.Max(predicted, player.scrollAltitude), translate: false);
        radialEnvironment?.MoveActiveInstances(new Vector3(0f, v, 0f));
        if (player.currentControlType == ZoravOvaredezPlayer.ControlType.Gameplay)
            player.UpdateMovement(Vector3.UnitY * dt * gameSpeed, horizontalDraggingThisFrame);
        // Dividing by the scale keeps scores equal across tower sizes: 37.9 travelled at scale 1
        // and 18.95 at scale 0.5 both score 37.
        int s = (int)MathF.Floor(zoravOvaredezKitManager.DistanceTravelled / scaleFactor);
        if (s > currentScore) UpdateScore(s);
        zoravOvaredezKitManager.UpdateCoinEventCooldown(dt);
    }

    public void UpdateScore(int score)
    {
        currentScore = score;
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, score);
        MinigameScreens.ShowScore?.Invoke(score);
        ScoreUpdated();
    }

    public override void HandlePlayerTriggerEnter(Collider other)
    {
        if (CurrentPlayerState != PlayerState.Playing || !other.Object.ActiveInHierarchy) return;
        base.HandlePlayerTriggerEnter(other);
        // The totem shares the Pickup layer with cash, so its tag must be tested before the plain
        // pickup case or it would be paid out as cash.
        int layer = other.Object.Layer;
        if (layer == (int)Layer.Obstacle)
        {
            var obstacle = other.GetComponent<ZoravOvaredezObstacle>() ?? other.GetComponentInParent<ZoravOvaredezObstacle>();
            if (obstacle is not null) PlayerHitObstacle(obstacle);
        }
        else if (layer == (int)Layer.PlatinumCurrency)
        {
            CollectPlatinum(other.Transform.Position, FlyoutCamera, "");
            PickupOf(other)?.Collect();
        }
        else if (layer == (int)Layer.Pickup && other.Object.Tag == CoinEventPickup.TotemTag) CollectTotem(other);
        else if (layer == (int)Layer.Pickup)
        {
            CollectCash(other.Transform.Position, FlyoutCamera, "");
            PickupOf(other)?.Collect();
        }
    }

    /// <summary>
    /// Looks on the collider's rigidbody first, then up its parents; null when neither holds a
    /// pickup.
    /// </summary>
    private static Pickup? PickupOf(Collider c) => c.AttachedRigidbody?.GetComponent<Pickup>() ?? c.GetComponentInParent<Pickup>();

    private void CollectTotem(Collider other)
    {
        (other.GetComponentInParent<CoinEventPickup>() ?? PickupOf(other))?.Collect();
        var kits = zoravOvaredezKitManager;
        // During the cooldown a totem is still collected, but starts no rush.
        if (kits.coinEventCooldownTracker > 0f) return;
        kits.InitCoinKits(player.GetCurrentPlayerColliderPosition().Y);
        ActivateTokenRush(true);
        Core.CoreHooks.CurrencySource?.Invoke(miniGameType.ToString(), "TokenRush", 1);
        TrophyManager.IncrementTrophyProgress("token_rush");
        Foundation.Platform.Haptics.Play(Foundation.Platform.HapticTypes.Success);
    }
}
