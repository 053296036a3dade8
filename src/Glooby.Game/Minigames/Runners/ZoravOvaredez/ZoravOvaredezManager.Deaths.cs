/*
 * Decides what an obstacle touch does to the player and plays out the deaths. PlayerHitObstacle
 * settles the harmless kinds itself and sends the rest through DeathFor, where SafeImpact may
 * spend a shield before HandlePlayerDeath is reached. HandlePlayerDeath marks the player dead,
 * shows the effects for that death and usually starts a spectacle routine, which ends the round by
 * setting the EOR state. activeDeathSpectacleRoutine is shared by these paths and keeps a second
 * spectacle from starting while one runs. The effects come from TakeEffect, which tries the shared
 * manager first and then the pools kept here.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>What a touch does: bounces, coins, flights, chests, the princess, the mimic and the deadly kinds, with shields; and the deaths.</summary>
public sealed partial class ZoravOvaredezManager
{
    public const float DiscardedPogoLife = 3f;
    /// <summary>
    /// One pool per effect name, created by TakeEffect the first time that name is needed.
    /// </summary>
    private readonly Dictionary<string, RecycleStack> effectPools = new(StringComparer.Ordinal);
    /// <summary>
    /// Parent for effects that have been given back, so they do not stay attached to the storey
    /// they were shown on.
    /// </summary>
    private Transform? effectStorage;

    /// <summary>The death a deadly kind brings, and whether a shield that saves the bean also bounces it.</summary>
    public static (PlayerDeathType Death, bool BounceIfShielded)? DeathFor(ObstacleType kind) => kind switch
    {
        ObstacleType.ZoravOvaredez_Lava => (PlayerDeathType.Lava, true),
        ObstacleType.ZoravOvaredez_AcidPipe => (PlayerDeathType.Acid, true),
        ObstacleType.ZoravOvaredez_MovingSpikePlatform or ObstacleType.ZoravOvaredez_SpikeWindow => (PlayerDeathType.SpikePlatform, true),
        ObstacleType.ZoravOvaredez_DragonWindow => (PlayerDeathType.DragonConsumption, false),
        ObstacleType.ZoravOvaredez_UFO => (PlayerDeathType.LaserBeam, true),
        _ => null,
    };

    /// <summary>
    /// The shared reactions (bounce, extra coins, hit sounds) come before the kind is looked at, so
    /// deadly obstacles give them too, even when a shield then saves the player.
    /// </summary>
    public void PlayerHitObstacle(ZoravOvaredezObstacle obstacle)
    {
        // Once HandlePlayerDeath has set Dead, further touches in the same round stop here.
        if (CurrentPlayerState != PlayerState.Playing) return;
        // The flag lets an obstacle force only one jump until it is reset. The dragon window is
        // left out, in line with DeathFor, where its shielded hit does not bounce either.
        if (obstacle.triggerBounceOnCollision && !obstacle.hasTriggeredBounce && obstacle.type != ObstacleType.ZoravOvaredez_DragonWindow)
        {
            player.forceJump = true;
            obstacle.hasTriggeredBounce = true;
        }
        SpawnExtraCoinRewardsFromObstacle(obstacle);
        foreach (var sound in obstacle.playerHitAudio)
            if (sound.Length > 0) World.Audio.Play(sound);

        // Every case returns, so only kinds not listed here reach the DeathFor lookup below the
        // switch.
        switch (obstacle.type)
        {
            case ObstacleType.ZoravOvaredez_WoodPlatform_Regular or ObstacleType.ZoravOvaredez_WoodPlatform_Small:
                obstacle.RaisePlayerKill();
                Haptics.Play(HapticTypes.HeavyImpact);
                SpawnParticleSystemAtLocation("ZoravOvaredez_PlatformBreak_PFX", player.GetCurrentPlayerColliderPosition(), obstacle.Transform);
                return;
            case ObstacleType.ZoravOvaredez_SpringBoard:
                // The spent flag is set before launching, so a board that is touched again gives
                // no second thrust.
                if (obstacle is ZoravOvaredezSpringboard board && !board.spent)
                {
                    board.spent = true;
                    board.Launch();
                    player.ReceivePackage(board.thrustPackage);
                }
                return;
            case ObstacleType.ZoravOvaredez_Chest:
                // The bounce comes once a placement, but every touch counts a chest.
                if (!obstacle.hasTriggeredBounce)
                {
                    player.forceJump = true;
                    obstacle.hasTriggeredBounce = true;
                }
                IncrementGameSpecificAchievement(AchievementRequirement.TreasureChests);
                obstacle.RaisePlayerKill();
                return;
            case ObstacleType.ZoravOvaredez_MimicChest:
                if (obstacle is ZoravOvaredezMimic mimic) TouchMimic(mimic);
                return;
            case ObstacleType.ZoravOvaredez_Princess:
                // Falls back to the obstacle's own position when it has no locator. The effect is
                // hung on the storey so that it rises and turns with it.
                var at = obstacle.pfxLocator?.Position ?? obstacle.Transform.Position;
                SpawnParticleSystemAtLocation("ZoravOvaredez_Princess_Collect_PFX", at, obstacle.parentKit?.Transform);
                obstacle.RaisePlayerKill();
                return;
        }
        if (DeathFor(obstacle.type) is not { } deadly) return;
        // SafeImpact has to be asked first because it spends the shield. With one shield and no
        // protection left, the first touch uses the shield and starts the protection time; a
        // second touch within that time finds no shield but is still survived; a touch after it
        // kills.
        if (!SafeImpact(deadly.BounceIfShielded) && currentInvulnerabilityPeriod <= 0f) HandlePlayerDeath(deadly.Death, obstacle);
    }

    /// <summary>
    /// A mimic that is not yet lethal only wakes, at no cost to the player. Once lethal it follows
    /// the same shield and protection rule as the other deadly kinds, and its impact sound plays
    /// only when the touch kills.
    /// </summary>
    private void TouchMimic(ZoravOvaredezMimic mimic)
    {
        if (!mimic.isLethal)
        {
            World.Audio.Play("Tower_Mimic_Asleep_Impact");
            mimic.WakeUpAndBeAngry();
            return;
        }
        if (SafeImpact(true) || currentInvulnerabilityPeriod > 0f) return;
        World.Audio.Play("Tower_Mimic_Awake_Impact");
        HandlePlayerDeath(PlayerDeathType.Mimic, mimic);
    }

    /// <summary>A shield takes the hit (even during the protection time) and the bean blinks, bounced away unless told not.</summary>
    public bool SafeImpact(bool shouldBounceIfSafe)
    {
        // Without a shield nothing changes, and the caller must check the protection time itself.
        if (remainingSafeImpacts <= 0) return false;
        remainingSafeImpacts--;
        // Restarts the full protection time; what was left of an earlier one is not added.
        currentInvulnerabilityPeriod = invulnerabilityPeriod;
        PlaySafeImpactPFX(artContainer?.Position ?? player.GetCurrentPlayerColliderPosition());
        if (shouldBounceIfSafe)
        {
            player.forceJump = true;
            player.Bounce(true);
        }
        return true;
    }

    /// <summary>Coins at every extra-coin point of the obstacle, at every touch.</summary>
    public void SpawnExtraCoinRewardsFromObstacle(ZoravOvaredezObstacle obstacle)
    {
        // Missing or destroyed points are passed over, so the list may have gaps.
        foreach (var point in obstacle.extraCoinPickupLocators)
            if (point is not null && point.Object.IsAlive()) CollectCash(point.Position, FlyoutCamera, "");
    }

    /// <summary>
    /// May be called again after death: the obstacle's kill sounds then repeat, but the pause
    /// button, flash and DeathShown are handled once. The obstacle may be null, in which case there
    /// are no kill sounds and a mimic or dragon death falls back to the plain spectacle.
    /// </summary>
    public void HandlePlayerDeath(PlayerDeathType deathType, Obstacle? obstacle)
    {
        Log.Info("HandlePlayerDeath : " + deathType);
        // Must be read before the next line sets Dead, or no call would count as the first.
        bool first = CurrentPlayerState != PlayerState.Dead;
        CurrentPlayerState = PlayerState.Dead;
        player.EnableGrindParticles(false, false);
        player.ResetPlayer();
        if (obstacle is ZoravOvaredezObstacle tower)
            foreach (var sound in tower.playerKilledAudio)
                if (sound.Length > 0) World.Audio.Play(sound);
        if (first)
        {
            MinigameScreens.ShowPauseButton?.Invoke(false);
            MinigameScreens.Flash?.Invoke(Engine.Maths.Colour.White, 0.15f);
            DeathShown?.Invoke(deathType);
        }
        // Read once, before a branch clears the art or hides the vehicle, so the effects below
        // share the same spot.
        var at = player.GetCurrentPlayerColliderPosition();
        switch (deathType)
        {
            case PlayerDeathType.Lava:
                SpawnDiscardedPogo(false);
                player.ClearArtContainers();
                player.ActiveVehicleAnimator?.Object.SetActive(false);
                World.Audio.Play("Tower_Lava_Impact");
                SpawnParticleSystemAtLocation("ZoravOvaredez_LavaExplode_PFX", at);
                PlayDeathSpectacle();
                break;
            case PlayerDeathType.Acid:
                player.ClearArtContainers();
                SpawnDiscardedPogo(false);
                SpawnParticleSystemAtLocation("ZoravOvaredez_AcidDeath_PFX", at, Transform.Rotation);
                player.ActiveVehicleAnimator?.Object.SetActive(false);
                PlayDeathSpectacle();
                break;
            case PlayerDeathType.Mimic:
                // This branch starts its routine directly and so needs its own check; returning
                // here also avoids a second blood effect and pogo.
                if (activeDeathSpectacleRoutine is not null) return;
                SpawnParticleSystemAtLocation("ZoravOvaredez_Blood_Explode_PFX", at);
                SpawnDiscardedPogo(false);
                // The art is not cleared in this branch, because the routine hands it to the mimic
                // to be eaten.
                if (obstacle is ZoravOvaredezMimic mimic) activeDeathSpectacleRoutine = StartRoutine(PlayMimicDeathSpectacleRoutine(mimic));
                else PlayDeathSpectacle();
                break;
            case PlayerDeathType.DragonConsumption:
                if (activeDeathSpectacleRoutine is not null) return;
                // The routine discards the pogo and clears the art itself, since the character
                // must stay visible while the dragon carries it.
                if (obstacle is ZoravOvaredezDragon dragon) activeDeathSpectacleRoutine = StartRoutine(PlayDragonDeathSpectacleRoutine(dragon));
                else PlayDeathSpectacle();
                break;
            // These two deaths differ only in the effect they show.
            case PlayerDeathType.SpikePlatform:
            case PlayerDeathType.LaserBeam:
                player.ClearArtContainers();
                SpawnDiscardedPogo(false);
                SpawnParticleSystemAtLocation(deathType == PlayerDeathType.SpikePlatform ? "ZoravOvaredez_Blood_Explode_PFX" : "ZoravOvaredez_Laser_Death_PFX", at);
                player.ActiveVehicleAnimator?.Object.SetActive(false);
                PlayDeathSpectacle();
                break;
            // Any other death has no spectacle and goes to EOR at once.
            default:
                World.Audio.Play("Ski_Death_Generic");
                SpawnDiscardedPogo(false);
                SetState(MiniGameStates.EOR);
                break;
        }
    }

    /// <summary>
    /// The running routine is kept and the new request dropped, so the end of the round is not put
    /// off by a further death.
    /// </summary>
    public void PlayDeathSpectacle()
    {
        if (activeDeathSpectacleRoutine is not null) return;
        activeDeathSpectacleRoutine = StartRoutine(DeathSpectacleRoutine());
    }

    /// <summary>
    /// Counts only time outside the paused state: with a duration of 2 seconds, a 5 second pause
    /// stretches the wait to about 7. A duration of zero or less ends it at once.
    /// </summary>
    private IEnumerator<object?> WaitSpectacle()
    {
        float elapsed = 0f;
        while (elapsed < deathSpectacleDuration)
        {
            if (state != MiniGameStates.Paused) elapsed += Time.Delta;
            yield return null;
        }
    }

    private IEnumerator<object?> DeathSpectacleRoutine()
    {
        yield return WaitSpectacle();
        EndSpectacle();
    }

    /// <summary>
    /// The wait starts after the eating has finished, so this death lasts longer than the plain one
    /// by that much. Without living art the eating is skipped and the round still ends.
    /// </summary>
    private IEnumerator<object?> PlayMimicDeathSpectacleRoutine(ZoravOvaredezMimic mimic)
    {
        if (characterArtObject is { } art && art.IsAlive()) yield return mimic.EatPlayerRoutine(art.Transform, player);
        yield return WaitSpectacle();
        EndSpectacle();
    }

    private IEnumerator<object?> PlayDragonDeathSpectacleRoutine(ZoravOvaredezDragon dragon)
    {
        dragon.EatPlayer();
        player.currentControlType = ZoravOvaredezPlayer.ControlType.None;
        var art = characterArtObject;
        var capture = dragon.playerCaptureLocator ?? dragon.Transform;
        // Keeps the world pose, so the character does not jump to the dragon; the loop below draws
        // it in.
        if (art is not null && art.IsAlive()) art.Transform.SetParent(capture, keepWorldPose: true);
        SpawnDiscardedPogo(false);
        float elapsed = 0f;
        while (elapsed < deathSpectacleDuration)
        {
            if (state != MiniGameStates.Paused)
            {
                if (art is not null && art.IsAlive())
                {
                    // Each unpaused pass closes 35 percent of the remaining gap: a distance of 10
                    // becomes 6.5, then about 4.2. The target is read anew each time because the
                    // capture point may move.
                    art.Transform.Position = Vector3.Lerp(art.Transform.Position, capture.Position, 0.35f);
                    art.Transform.Rotation = capture.Rotation;
                }
                elapsed += Time.Delta;
            }
            yield return null;
        }
        // Left until the end, because clearing earlier would take away the character the loop is
        // still moving.
        player.ClearArtContainers();
        EndSpectacle();
    }

    /// <summary>
    /// The field is cleared before the state changes, so whatever SetState sets off sees no
    /// spectacle running.
    /// </summary>
    private void EndSpectacle()
    {
        activeDeathSpectacleRoutine = null;
        SetState(MiniGameStates.EOR);
    }

    /// <summary>The pogo (or spring) flies off on its own, tumbling away, and is gone after a few seconds.</summary>
    public void SpawnDiscardedPogo(bool reparentCharacter)
    {
        // Comes before the template check, so the ridden vehicle disappears even when there is no
        // pogo to throw.
        player.ShowActiveVehicle(false);
        if (discardedPogoTemplate is null) return;
        var pogo = discardedPogoTemplate.Instantiate(World, Transform);
        pogo.Transform.LocalScale *= scaleFactor;
        pogo.Transform.Position = player.GetCurrentPlayerColliderPosition();
        // Forward and up are at right angles, so the sum points 45 degrees upward. Normalising
        // brings its length from about 1.41 to 1, which leaves the speed to the scale factor
        // passed on.
        var direction = Vector3.Normalize(Transform.Forward + Transform.Up);
        pogo.GetComponent<SimpleVelocityObject>()?.SetInMotion(direction, scaleFactor);
        // A template without its own timer gets one here; otherwise the thrown pogo would have no
        // countdown to remove it.
        var timer = pogo.GetComponent<SelfDestructTimer>() ?? pogo.AddComponent(new SelfDestructTimer());
        timer.BeginCountdown(DiscardedPogoLife);
    }

    /// <summary>
    /// Size and position are set first and the parent last with the world pose kept, so the effect
    /// stays where it was put and then follows the parent. A null parent leaves it unattached.
    /// </summary>
    public void SpawnParticleSystemAtLocation(string name, Vector3 position, Transform? parent)
    {
        if (TakeEffect(name) is not { } effect) return;
        effect.Transform.LocalScale = Vector3.One * scaleFactor;
        effect.Transform.Position = position;
        effect.Transform.SetParent(parent, keepWorldPose: true);
    }

    /// <summary>
    /// Here the parent is the manager, so the effect does not follow a storey. The scale is set
    /// after parenting and is therefore relative to the manager.
    /// </summary>
    public void SpawnParticleSystemAtLocation(string name, Vector3 position)
    {
        if (TakeEffect(name) is not { } effect) return;
        effect.Transform.SetParent(Transform, keepWorldPose: true);
        effect.Transform.Position = position;
        effect.Transform.LocalScale = Vector3.One * scaleFactor;
    }

    /// <summary>
    /// The rotation is set in world terms after parenting, so the parent's own turn is not added to
    /// it.
    /// </summary>
    public void SpawnParticleSystemAtLocation(string name, Vector3 position, System.Numerics.Quaternion rotation)
    {
        if (TakeEffect(name) is not { } effect) return;
        effect.Transform.SetParent(Transform, keepWorldPose: true);
        effect.Transform.Position = position;
        effect.Transform.LocalScale = Vector3.One * scaleFactor;
        effect.Transform.Rotation = rotation;
    }

    /// <summary>An effect from the game's pools, or else from the round's own; a name neither knows gives none.</summary>
    private SceneObject? TakeEffect(string name)
    {
        // The shared manager wins when both know the name, and its effects skip the pool set-up
        // below.
        if (ManagersMaster.PFXManager is { } shared && shared.GetPFX(name, out var pfx)) return pfx.Object;
        if (!effectTemplates.TryGetValue(name, out var template)) return null;
        if (!effectPools.TryGetValue(name, out var pool)) effectPools[name] = pool = new RecycleStack();
        effectStorage ??= Transform;
        // Fetched inactive so that giveBack and the parent are in place before SetActive(true)
        // starts it.
        var o = pool.RetrieveOrCreate(World, template, setActive: false);
        o.Name = template.Name;
        if (o.GetComponent<ZoravOvaredezEffect>() is { } effect)
            effect.giveBack = e =>
            {
                pool.Recycle(e.Object);
                // Moves the effect off the storey it may hang on, so it is not destroyed along
                // with that storey while waiting in the pool. Skipped when the storage itself is
                // gone.
                if (effectStorage.IsAlive()) e.Transform.SetParent(effectStorage, keepWorldPose: false);
            };
        o.Transform.SetParent(Transform, keepWorldPose: false);
        o.SetActive(true);
        return o;
    }
}
