/*
 * Sorts the boat's trigger contacts by layer and carries out what each one means. Obstacles go
 * through HitObstacle, which shows the crash and then either spends a shield or calls
 * PlayerShouldDie. That method is the one entry to death, also used by the physics step when the
 * boat leaves the screen. It sets the state, timer and frame number that the per-frame code reads
 * to end the round. Shields are counted in remainingSafeImpacts, and Raise and DeathShown report
 * what happened.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>What the boat touches: coins, gems, the totem, rings and ramps, penguins, and what ends the run.</summary>
public sealed partial class VivizIvarodoveManager
{
    public const float RagdollForce = 750f;

    public override void HandlePlayerTriggerEnter(Collider other)
    {
        base.HandlePlayerTriggerEnter(other);
        switch ((Layer)other.Object.Layer)
        {
            case Layer.Obstacle:
                // After death further obstacles are ignored, so one crash cannot spend a shield or
                // play its effects once the run is over. The obstacle is found through the
                // collider's rigidbody; a collider without one does nothing.
                if (IsDead() || other.AttachedRigidbody?.GetComponent<Obstacle>() is not { } obstacle) return;
                // The kind is asked for per collider, so the part that was touched can decide the
                // outcome.
                HitObstacle(obstacle.TypeFor(other), obstacle, other);
                break;
            // The totem shares the Pickup layer and is told apart by its tag. This case comes
            // before the plain one, so a totem is not paid out as a coin.
            case Layer.Pickup when other.Object.Tag == CoinEventPickup.TotemTag:
                CollectTotem(other);
                break;
            case Layer.Pickup:
                // The coin is paid from the contact itself, even when no Pickup component is found
                // to collect.
                CollectCash(other.Transform.Position, CameraTypes.VivizIvarodoveMiniGame, "");
                PickupOf(other)?.Collect();
                break;
            case Layer.ObstacleTrigger:
                if (other.AttachedRigidbody?.GetComponent<Obstacle>() is not { } ramp) return;
                // Ramps and rings go by the obstacle's own type, not by the collider touched, and
                // any other type on this layer is ignored.
                if (ramp.type == ObstacleType.VivizIvarodove_Jump)
                {
                    playerController.StartJump();
                    PlayIfThere("Ski_Combo");
                    PlayIfThere("Tower_Pogo_Bounce");
                    Raise("Jump");
                }
                else if (ramp.type == ObstacleType.VivizIvarodove_SpeedRing)
                {
                    playerController.StartBoostCoroutine();
                    World.Audio.Play("Aero_Ring");
                    Raise("Boost");
                }
                break;
            case Layer.Collidable:
                // Other things on this layer have no penguin component and are left alone.
                if (other.GetComponent<VivizIvarodovePenguin>() is not { } penguin) return;
                PlayerCollidedWithSpecialObstacle(penguin);
                World.Audio.Play("Water_Penguin_Hit");
                World.Audio.Play("Water_Penguin_VO");
                World.Audio.Play("Space_Release");
                break;
            case Layer.PlatinumCurrency:
                CollectPlatinum(other.Transform.Position, CameraTypes.VivizIvarodoveMiniGame, "");
                PickupOf(other)?.Collect();
                break;
        }
    }

    /// <summary>Sounds that belong to other rounds play when those rounds are installed.</summary>
    private void PlayIfThere(string sound)
    {
        if (World.Audio.Has(sound)) World.Audio.Play(sound);
    }

    /// <summary>
    /// Looks on the rigidbody first and then up through the parents, so a pickup without a
    /// rigidbody is found too.
    /// </summary>
    private static Pickup? PickupOf(Collider c) => c.AttachedRigidbody?.GetComponent<Pickup>() ?? c.GetComponentInParent<Pickup>();

    private void CollectTotem(Collider other)
    {
        // The totem is collected before the cooldown check, so touching one during the cooldown
        // uses it up without starting a rush.
        other.AttachedRigidbody?.GetComponent<CoinEventPickup>()?.Collect();
        PickupOf(other)?.Collect();
        if (kitManager is null || kitManager.IsCoinEventCooldownActive) return;
        World.Audio.Play("UI_Hospital_Heal");
        kitManager.InitCoinKits();
        ActivateTokenRush(true);
        Core.CoreHooks.CurrencySource?.Invoke(miniGameType.ToString(), "TokenRush", 1);
        TrophyManager.IncrementTrophyProgress("token_rush");
        Foundation.Platform.Haptics.HandleVibrate();
    }

    /// <summary>
    /// Every hit shows its crash and silences the engine, shielded or not; then a shield left takes it,
    /// except on the banks, which always throw the bean out.
    /// </summary>
    private void HitObstacle(ObstacleType kind, Obstacle obstacle, Collider other)
    {
        // Kinds not listed leave before the engine is silenced or any effect plays. A new deadly
        // kind has to be added both here and to the switch below.
        if (kind is not (ObstacleType.VivizIvarodove_Side or ObstacleType.VivizIvarodove_Island or ObstacleType.VivizIvarodove_Barrel
            or ObstacleType.VivizIvarodove_Rocks or ObstacleType.VivizIvarodove_Shipwreck or ObstacleType.VivizIvarodove_Shark
            or ObstacleType.VivizIvarodove_Whirlpool))
            return;
        obstacle.RaisePlayerKill();
        World.Audio.Stop("Water_Engine_Accelerate");
        World.Audio.Stop("Water_Engine_Lp");
        PlayAudioOnObstacleHit(kind);
        PlayPFXOnObstacleHit(kind, other);
        // With one shield left, the hit below takes the count from 1 to 0 and the run goes on; the
        // next such hit ends it.
        bool shield = remainingSafeImpacts > 0;
        switch (kind)
        {
            case ObstacleType.VivizIvarodove_Island or ObstacleType.VivizIvarodove_Barrel or ObstacleType.VivizIvarodove_Rocks
                or ObstacleType.VivizIvarodove_Shipwreck:
                if (shield) SpendShield();
                else
                {
                    World.Audio.Play("Aero_Impact_Bird");
                    PlayerShouldDie(VivizIvarodoveDeathType.Ragdoll, kind);
                }
                // Outside the if, so the camera shakes for a shielded hit as well as a fatal one.
                Shake();
                break;
            case ObstacleType.VivizIvarodove_Side:
                World.Audio.Play("Aero_Impact_Bird");
                PlayerShouldDie(VivizIvarodoveDeathType.Ragdoll, kind);
                Shake();
                break;
            case ObstacleType.VivizIvarodove_Shark:
                // This break leaves the whole switch, so a shielded hit skips the death and its
                // sounds.
                if (shield) { SpendShield(); break; }
                PlayerShouldDie(VivizIvarodoveDeathType.Fall, kind);
                (obstacle as WhirlpoolSharkObstacle)?.PlayDeath();
                World.Audio.Play("Water_Death_Shark");
                World.Audio.Play("Water_Shark_Splash");
                break;
            case ObstacleType.VivizIvarodove_Whirlpool:
                if (shield) { SpendShield(); break; }
                PlayerShouldDie(VivizIvarodoveDeathType.Fall, kind);
                World.Audio.Play("Water_Splash");
                break;
        }
    }

    /// <summary>
    /// The caller has already checked that a shield is left; nothing here keeps the count from
    /// going below zero.
    /// </summary>
    private void SpendShield()
    {
        remainingSafeImpacts--;
        PlaySafeImpactPFX(artContainer?.Position ?? BoatPosition);
        characterFlash?.OnSafeHit();
        Raise("Hit");
    }

    private void Shake()
    {
        if (directionalCameraShake is null) return;
        // Stops a shake still running, so a second hit soon after the first starts a full new one.
        directionalCameraShake.ForceStop();
        directionalCameraShake.Init(hitShake);
    }

    /// <summary>
    /// Covers only part of the kinds; sounds for the others are played in HitObstacle, next to the
    /// outcome they belong to.
    /// </summary>
    public void PlayAudioOnObstacleHit(ObstacleType kind)
    {
        switch (kind)
        {
            case ObstacleType.VivizIvarodove_Side or ObstacleType.VivizIvarodove_Island: World.Audio.Play("Aero_Impact_Bird"); break;
            case ObstacleType.VivizIvarodove_Barrel: World.Audio.Play("Aero_Impact"); break;
        }
    }

    public void PlayPFXOnObstacleHit(ObstacleType kind, Collider other)
    {
        switch (kind)
        {
            case ObstacleType.VivizIvarodove_Side:
                engineExplodePFX?.SetActive(true);
                frontDustPFX?.SetActive(true);
                break;
            case ObstacleType.VivizIvarodove_Island:
                World.Audio.Play("Aero_Impact_Bird");
                engineExplodePFX?.SetActive(true);
                frontDustPFX?.SetActive(true);
                PlayPFX("VivizIvarodove_IslandCrash_PFX", BoatPosition);
                break;
            case ObstacleType.VivizIvarodove_Barrel:
                // The barrel breaks where its collider is, while the island and rock effects
                // appear at the boat.
                PlayPFX("VivizIvarodove_BarrelBreak_PFX", other.Bounds.Center);
                break;
            case ObstacleType.VivizIvarodove_Rocks or ObstacleType.VivizIvarodove_Shipwreck:
                PlayPFX("VivizIvarodove_RockSpray_PFX", BoatPosition);
                break;
            case ObstacleType.VivizIvarodove_Shark:
                bloodPFX?.SetActive(true);
                break;
        }
    }

    public void PlayerCollidedWithSpecialObstacle(VivizIvarodovePenguin penguin)
    {
        // A penguin already rescued is passed over, so touching it again does not count towards
        // the achievement twice.
        if (penguin.Rescued) return;
        penguin.SetAppearance(true);
        IncrementGameSpecificAchievement(AchievementRequirement.ShipwreckedPenguin);
        Raise("Penguin");
    }

    /// <summary>
    /// The default cause serves the screen-edge check, which has no obstacle to name and so reports
    /// the same cause as hitting a bank.
    /// </summary>
    public void PlayerShouldDie(VivizIvarodoveDeathType type, ObstacleType cause = ObstacleType.VivizIvarodove_Side)
    {
        // The first death wins: a later call in the same run cannot change the type or restart the
        // timer.
        if (IsDead()) return;
        currentPlayerState = VivizIvarodovePlayerState.Dead;
        lastDeath = type;
        // UpdateDeath counts this up to eorDelay, or ends the wait early once skipPressed is set.
        // Clearing both keeps an earlier crash from shortening this wait.
        timeDead = 0f;
        skipPressed = false;
        // Only a touch in a later frame may skip the wait, so the press that steered into the
        // crash does not.
        deathFrame = World.Time.FrameCount;
        World.Audio.PauseCategory("Music", 1.5f);
        MinigameScreens.ShowPauseButton?.Invoke(false);
        MinigameScreens.HidePause?.Invoke();
        var forward = playerContainer.Forward;
        switch (type)
        {
            // Without RagdollForce the push is only about 1.4 long, enough to point the bean
            // forward and down rather than throw it.
            case VivizIvarodoveDeathType.Fall: ragdoll?.ActivateRagdoll(forward - Vector3.UnitY); break;
            // Up and forward are scaled together: on level water this is 750 each way, about 1061
            // along the diagonal. Other death types get no push but are still reported below.
            case VivizIvarodoveDeathType.Ragdoll: ragdoll?.ActivateRagdoll((Vector3.UnitY + forward) * RagdollForce); break;
        }
        DeathShown?.Invoke(type, cause);
    }
}
