/*
 * Turns contact with an obstacle into its result: a death, a shield respawn, a ramp jump, a boost
 * or crystal points. Solid hits enter at PlayerHitObstacle and trigger contacts at
 * PlayerTriggeredObstacle, which hands deadly ones on to it; both act only while
 * currentPlayerState is Playing. HandlePlayerDeath then either spends a safe impact and starts the
 * respawn routine, or plays a look and marks the rider Dead. A fall goes through PlayerDeath,
 * which asks for no shield. Both kinds of death end in DeathSpectacleCoroutine, which moves the
 * round to EOR.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>What an obstacle does to the sled: the deaths and their looks, boosts, ramps, crystals, the shield respawn.</summary>
public sealed partial class VivedirOvizoManager
{
    public const string ExplosionEffect = "VivedirOvizo_TNT_Explosion";
    public const string SplashEffect = "VivedirOvizo_WaterSplash_PFX";
    public const string GibsEffect = "VivedirOvizo_BloodSplatter_PFX";
    public const string CrystalEffect = "Vivedirovizo_Crystalshard_FX";
    public const float FlashInterval = 0.1f;
    public const float RespawnFlashSeconds = 0.2f;
    public const float EmptySledStopSeconds = 1f;
    /// <summary>
    /// Not a unit vector: its length is about 3.16, so with LaunchForce 200 the push handed to
    /// RagdollLaunched is (0, 600, 200), about 632 long.
    /// </summary>
    public static readonly Vector3 LaunchDirection = new(0, 3, 1);
    public const float LaunchForce = 200f;

    /// <summary>
    /// Shake and sound come before the switch, so they play even when a shield then absorbs the
    /// hit. Ramps, crystals and boost zones cause no death; a type without a case, such as a spike
    /// pit, ends in the launch.
    /// </summary>
    public void PlayerHitObstacle(Obstacle obstacle)
    {
        if (currentPlayerState != PlayerState.Playing) return;
        obstacle.RaisePlayerKill();
        StartShake(deathShake);
        PlayAudioForObstacleCollision(obstacle);
        switch (obstacle.type)
        {
            // For an ordinary sled the slam only starts an animation; gibs and shattering follow
            // when the lid's event calls PlayerCrushedBySarcophagusLid.
            case ObstacleType.VivedirOvizo_ConstructionWall or ObstacleType.VivedirOvizo_SpikeBlocks or ObstacleType.VivedirOvizo_UfoBlock
                or ObstacleType.VivedirOvizo_SpikeDoor or ObstacleType.VivedirOvizo_Platform_High or ObstacleType.VivedirOvizo_Pillar
                or ObstacleType.VivedirOvizo_Pillar_Broken:
                HandlePlayerDeath(PlayerDeathType.SarcophagusSlamPlayer);
                break;
            case ObstacleType.VivedirOvizo_MachinePress:
                HandlePlayerDeath(PlayerDeathType.ShatterSarcophagusGibsplodePlayer);
                break;
            case ObstacleType.VivedirOvizo_ExplosiveCrate:
                // The crate blows up and goes before the death is decided, so it is gone even when
                // a shield saves the rider.
                SpawnExplosion(obstacle.Transform.Position);
                obstacle.Object.SetActive(false);
                HandlePlayerDeath(PlayerDeathType.ShatterSarcophagusGibsplodePlayer);
                break;
            case ObstacleType.VivedirOvizo_SwingingAxe:
                HandlePlayerDeath(PlayerDeathType.SarcophagusContinuesPlayerGibsplodes);
                break;
            case ObstacleType.VivedirOvizo_Stream:
                HandlePlayerDeath(PlayerDeathType.DrownDeath);
                break;
            case ObstacleType.VivedirOvizo_Ramp:
                Haptics.Play(HapticTypes.HeavyImpact);
                break;
            case ObstacleType.VivedirOvizo_Crystal or ObstacleType.VivedirOvizo_BoostZone:
                break;
            default:
                HandlePlayerDeath(PlayerDeathType.ShatterSarcophagusLaunchPlayer);
                break;
        }
    }

    /// <summary>
    /// Deadly types are passed to PlayerHitObstacle and so share its shake, sound and choice of
    /// death, while crystals, ramps and boost zones are dealt with here.
    /// </summary>
    public void PlayerTriggeredObstacle(Obstacle obstacle)
    {
        if (currentPlayerState != PlayerState.Playing) return;
        obstacle.RaisePlayerKill();
        switch (obstacle.type)
        {
            case ObstacleType.VivedirOvizo_SpikePit or ObstacleType.VivedirOvizo_MachinePress or ObstacleType.VivedirOvizo_ExplosiveCrate
                or ObstacleType.VivedirOvizo_SwingingAxe or ObstacleType.VivedirOvizo_Stream:
                PlayerHitObstacle(obstacle);
                break;
            case ObstacleType.VivedirOvizo_Crystal:
                PlayerHitCrystal(obstacle);
                World.Audio.Play("Sled_GemSmash");
                break;
            case ObstacleType.VivedirOvizo_Ramp:
                playerController.RampJump();
                break;
            case ObstacleType.VivedirOvizo_BoostZone:
                playerController.ApplyForwardBoost();
                World.Audio.Play("Sled_BoostPad");
                break;
        }
    }

    /// <summary>
    /// Score, shake and achievement do not depend on the effect: with no pooled shards the crystal
    /// still counts. The points go into the crystal total, which UpdateGamePlay adds to the
    /// distance: 120 for distance and two crystals at 25 give 170.
    /// </summary>
    public void PlayerHitCrystal(Obstacle obstacle)
    {
        var shards = TakeEffect(CrystalEffect);
        PlayAudioForObstacleCollision(obstacle);
        if (shards is not null)
        {
            var follow = shards.Object.AddComponent(new FollowTransformUntilDisabled { followZ = true, removeComponentWhenDisabled = true });
            shards.Transform.Position = obstacle.Transform.Position;
            if (artContainer is not null) follow.SetTarget(artContainer);
        }
        StartShake(crystalBreakShake);
        scoreEarnedFromCollectingCrystals += crystalScoreValue;
        IncrementGameSpecificAchievement(AchievementRequirement.CrystalShards);
        obstacle.RaisePlayerKill();
    }

    public void PlayAudioForObstacleCollision(Obstacle obstacle)
    {
        var audio = World.Audio;
        switch (obstacle.type)
        {
            case ObstacleType.VivedirOvizo_ConstructionWall: audio.Play("Sled_FenceBreak"); break;
            case ObstacleType.VivedirOvizo_SpikeBlocks or ObstacleType.VivedirOvizo_SpikeDoor or ObstacleType.VivedirOvizo_SpikeHole: audio.Play("Sled_SpikeDeath"); break;
            case ObstacleType.VivedirOvizo_Crystal: audio.Play("Sled_GemSmash"); break;
            case ObstacleType.VivedirOvizo_ExplosiveCrate: audio.Play("Sled_DynamiteDeath"); audio.Play("Sled_DeathGeneric"); break;
            case ObstacleType.VivedirOvizo_Ramp: audio.Play("Sled_RampJump"); break;
            case ObstacleType.VivedirOvizo_BoostZone: audio.Play("Sled_BoostPad"); break;
            case ObstacleType.VivedirOvizo_SwingingAxe: audio.Play("Sled_SwingAxeDeath"); break;
            default: audio.Play("Sled_DeathGeneric"); break;
        }
    }

    public void PlayerBrokeBarrier()
    {
        if (shaker is null || barrierBreakShake is null) return;
        Haptics.Play(HapticTypes.HeavyImpact);
        StartShake(barrierBreakShake);
    }

    /// <summary>
    /// With the default minimum of 0.25 s, a hop of 0.2 s lands without a shake and one of exactly
    /// 0.25 s gets it.
    /// </summary>
    public void PlayerLandingCameraShake(float airTime)
    {
        if (shakeCameraOnLanding && airTime >= minimumAirTimeForLandingShake) StartShake(landingShake);
    }

    /// <summary>
    /// The running shake is stopped first, so a new one replaces it. A missing shaker or unset
    /// shake is skipped, which lets callers pass optional fields unchecked.
    /// </summary>
    private void StartShake(DirectionalCameraShake.ShakeInfo? shake)
    {
        if (shaker is null || shake is null) return;
        shaker.ForceStop();
        shaker.Init(shake);
    }

    /// <summary>An obstacle death: a shield puts the sled back instead; otherwise the death of that kind plays.</summary>
    public void HandlePlayerDeath(PlayerDeathType deathtype)
    {
        // A dead rider cannot die twice, and in the immune frame of a respawn a hit costs neither
        // the life nor a shield.
        if (currentPlayerState == PlayerState.Dead || playerImmuneToCollisions) return;
        if (remainingSafeImpacts > 0)
        {
            remainingSafeImpacts--;
            PlaySafeImpactPFX(artContainer?.Position ?? playerContainer.Position);
            RespawnPlayerToMostRecentCheckpoint();
            return;
        }
        if (deathtype != PlayerDeathType.SarcophagusContinuesPlayerGibsplodes)
        {
            playerController.ShowSideDustTrail(false);
            playerController.ShowFrontDustTrail(false);
        }
        // A character that is its own sled has none to shatter or slam, so the look the obstacle
        // asked for is replaced, and LastDeath and DeathShown report TazzleDeath too.
        if (playerController.sarcophagusType == VivedirOvizoPlayerController.SarcophagusType.CharacterIsSarcophagus) deathtype = PlayerDeathType.TazzleDeath;
        var art = ArtPosition;
        switch (deathtype)
        {
            case PlayerDeathType.ShatterSarcophagusGibsplodePlayer or PlayerDeathType.FallDeath:
                playerController.controlState = VivedirOvizoPlayerController.PlayerControlState.NoPhysics;
                playerController.ShatterSarcophagus();
                HideArt();
                SpawnBloodGibs(art, ArtRotation);
                break;
            case PlayerDeathType.SarcophagusContinuesPlayerGibsplodes:
                SpawnBloodGibs(art, ArtRotation);
                HideArt();
                // controlState is left alone so that the sled keeps moving; the player loses
                // control and the speed runs down over EmptySledStopSeconds.
                playerController.allowPlayerControl = false;
                playerController.DecellerateSpeedToZero(EmptySledStopSeconds);
                break;
            case PlayerDeathType.ShatterSarcophagusLaunchPlayer:
                playerController.controlState = VivedirOvizoPlayerController.PlayerControlState.NoPhysics;
                // HideArt is not called in this case, because the launched art has to stay visible
                // for its tumble.
                RagdollPlayerCharacter(LaunchDirection, LaunchForce);
                playerController.ShatterSarcophagus();
                break;
            case PlayerDeathType.TazzleDeath:
                playerController.controlState = VivedirOvizoPlayerController.PlayerControlState.NoPhysics;
                SpawnExplosion(art);
                // Needed here because the test above saw the type before it became TazzleDeath: an
                // axe hit arrives as SarcophagusContinuesPlayerGibsplodes and leaves the trails
                // on.
                playerController.ShowSideDustTrail(false);
                playerController.ShowFrontDustTrail(false);
                HideArt();
                break;
            case PlayerDeathType.DrownDeath:
                // The camera stays where it is from here on; StartGame turns its updates back on.
                shouldUpdateCamera = false;
                playerController.controlState = VivedirOvizoPlayerController.PlayerControlState.NoPhysics;
                SpawnSplash(art);
                HideArt();
                playerController.sarcophagusGameObject?.SetActive(false);
                break;
            default:
                playerController.controlState = VivedirOvizoPlayerController.PlayerControlState.NoPhysics;
                playerController.PlayDeathSplatAnimations();
                break;
        }
        // LastDeath is written before the event so that listeners can read it, but
        // currentPlayerState changes only afterwards, so IsDead is still false inside the
        // handlers.
        LastDeath = deathtype;
        DeathShown?.Invoke(deathtype);
        StopActiveCharacterFlash();
        currentPlayerState = PlayerState.Dead;
        World.Audio.Stop("Sled_Sled_Loop");
        MinigameScreens.HidePause?.Invoke();
        MinigameScreens.ShowPauseButton?.Invoke(false);
        activeDeathSpectacleRoutine = StartRoutine(DeathSpectacleCoroutine());
    }

    /// <summary>A death with no shield to stop it: the fall off the run.</summary>
    public void PlayerDeath(DeathType deathType)
    {
        // Tests the running spectacle and not currentPlayerState, because UpdateGamePlay has
        // already set Dead when it reports a fall; the check used in HandlePlayerDeath would drop
        // that call.
        if (activeDeathSpectacleRoutine is { IsDone: false }) return;
        World.Audio.Stop("Sled_Sled_Loop");
        switch (deathType)
        {
            case DeathType.HitObstacle:
                playerController.controlState = VivedirOvizoPlayerController.PlayerControlState.NoPhysics;
                playerController.PlayDeathSplatAnimations();
                break;
            case DeathType.FallDeath:
                playerController.controlState = VivedirOvizoPlayerController.PlayerControlState.NoPhysics;
                LastDeath = PlayerDeathType.FallDeath;
                DeathShown?.Invoke(PlayerDeathType.FallDeath);
                break;
            case DeathType.Explosion:
                HideArt();
                playerController.allowPlayerControl = false;
                playerController.DecellerateSpeedToZero(EmptySledStopSeconds);
                World.Audio.Play("Sled_DynamiteDeath");
                break;
        }
        currentPlayerState = PlayerState.Dead;
        MinigameScreens.HidePause?.Invoke();
        MinigameScreens.ShowPauseButton?.Invoke(false);
        activeDeathSpectacleRoutine = StartRoutine(DeathSpectacleCoroutine());
    }

    /// <summary>From the lid's animation event: the hood comes down on the bean.</summary>
    public void PlayerCrushedBySarcophagusLid()
    {
        SpawnBloodGibs(ArtPosition, ArtRotation);
        playerController.ShatterSarcophagus();
        HideArt();
    }

    /// <summary>
    /// Detaches the art and frees its pose; the push is only passed on through RagdollLaunched, and
    /// moving the art is up to the listeners. loadedPlayerArtPrefab still points at it, so the next
    /// LoadPlayerArt or Unload destroys it.
    /// </summary>
    public void RagdollPlayerCharacter(Vector3 direction, float force)
    {
        if (loadedPlayerArtPrefab is not { } art || !art.IsAlive()) return;
        art.Transform.SetParent(null, keepWorldPose: true);
        if (playerController.characterAnimator is { } animator) animator.Enabled = false;
        RagdollLaunched?.Invoke(direction * force);
    }

    /// <summary>
    /// Falls back from the live art to its container and then to the player container, so effects
    /// have a place even when no art is loaded.
    /// </summary>
    private Vector3 ArtPosition => loadedPlayerArtPrefab.IsAlive() ? loadedPlayerArtPrefab!.Transform.Position : artContainer?.Position ?? playerContainer.Position;

    private Quaternion ArtRotation => loadedPlayerArtPrefab.IsAlive() ? loadedPlayerArtPrefab!.Transform.Rotation : Quaternion.Identity;

    private void HideArt()
    {
        if (loadedPlayerArtPrefab.IsAlive()) loadedPlayerArtPrefab!.SetActive(false);
    }

    /// <summary>
    /// Counts deathSpectacleDuration in unpaused frame time, then ends the round. While the state
    /// is Paused, neither the clock nor the skip press is looked at.
    /// </summary>
    public IEnumerator<object?> DeathSpectacleCoroutine()
    {
        float elapsed = 0f;
        while (elapsed < deathSpectacleDuration)
        {
            if (state != MiniGameStates.Paused)
            {
                // A press moves the clock to the end, but not on the first counted frame, when
                // elapsed is still 0, so a press made at the moment of death does not cut the
                // scene.
                if (elapsed > 0f && InputUtil.MousePressed(World.Input)) elapsed = deathSpectacleDuration;
                elapsed += Time.Delta;
            }
            yield return null;
        }
        activeDeathSpectacleRoutine = null;
        SetState(MiniGameStates.EOR);
        World.Audio.Stop("Sled_Sled_Loop");
        World.Audio.PauseCategory("Music");
    }

    public void RespawnPlayerToMostRecentCheckpoint()
    {
        // Without a current kit or a respawn point nothing moves, and the sled rides on from where
        // it was hit.
        if (SledKits?.GetCurrentKit()?.GetRespawnPoint() is not { } point) return;
        // Two respawn routines at once would both write globalSpeedMultiplier, so the older one is
        // stopped.
        StopRoutine(activeRespawnRoutine);
        activeRespawnRoutine = StartRoutine(RespawnPlayerCoroutine(point));
    }

    /// <summary>
    /// Runs in two parts: one frame in which the sled is immune, without physics and set down at
    /// the point, then a speed-up with the controls back. activeRespawnRoutine stays set through
    /// both, which keeps UpdateCamera in its immediate mode.
    /// </summary>
    public IEnumerator<object?> RespawnPlayerCoroutine(Engine.Scenes.Transform respawnPoint)
    {
        RespawnsBegun++;
        shouldUpdatePlayerController = false;
        playerImmuneToCollisions = true;
        playerController.controlState = VivedirOvizoPlayerController.PlayerControlState.NoPhysics;
        playerController.globalSpeedMultiplier = 0f;
        forceCameraImmediate = true;
        playerController.PlayerRigidBody.Position = respawnPoint.Position;
        playerContainer.Position = respawnPoint.Position;
        playerController.ZeroOut();
        Respawned?.Invoke();
        yield return null;
        forceCameraImmediate = false;
        playerController.PlayerRigidBody.MoveRotation(VivedirOvizoPlayerController.StandingOn(respawnPoint.Up));
        playerController.controlState = VivedirOvizoPlayerController.PlayerControlState.GameplayPhysics;
        float acceleration = respawnAccellerationDuration;
        // The lane is taken from where the point lies across the run, since the index from before
        // the hit may belong to another lane.
        playerController.currentLaneIndex = playerController.FindNearestTargetLaneIndexToHorizontalPosition(respawnPoint.Position.X);
        shouldUpdatePlayerController = true;
        // Immunity ends before the blink starts: the flashing is only a look, and a hit during it
        // counts.
        playerImmuneToCollisions = false;
        MinigameScreens.Flash?.Invoke(Colour.White, RespawnFlashSeconds);
        StopActiveCharacterFlash();
        activeCharacterFlashRoutine = StartRoutine(CharacterFlashRoutine(respawnFlashDuration, FlashInterval));
        float elapsed = 0f;
        // With a speed-up of 2 s the multiplier is 0 on the first pass and 0.25 after half a
        // second. A duration of 0 skips the loop, so nothing is divided by it and full speed is
        // set below.
        while (elapsed < acceleration)
        {
            playerController.globalSpeedMultiplier = Math.Clamp(elapsed / acceleration, 0f, 1f);
            elapsed += Time.Delta;
            yield return null;
        }
        playerController.globalSpeedMultiplier = 1f;
        activeRespawnRoutine = null;
    }

    /// <summary>The bean blinks on and off for a while after a shield hit.</summary>
    public IEnumerator<object?> CharacterFlashRoutine(float duration, float interval)
    {
        float elapsed = 0f, toggle = 0f;
        bool shown = true;
        while (elapsed < duration)
        {
            elapsed += Time.Delta;
            toggle += Time.Delta;
            if (toggle >= interval)
            {
                // Reset to 0 and not reduced by the interval, so overshoot is dropped: at 0.03 s a
                // frame and an interval of 0.1 s, the art switches every fourth frame, at 0.12 s.
                toggle = 0f;
                shown = !shown;
                ShowArtRenderers(shown);
            }
            yield return null;
        }
        // The loop can end in a hidden half, so the art is shown again.
        ShowArtRenderers(true);
        activeCharacterFlashRoutine = null;
    }

    /// <summary>
    /// A stopped routine does not reach its own closing lines, so the handle and the renderers are
    /// put right here.
    /// </summary>
    public void StopActiveCharacterFlash()
    {
        if (activeCharacterFlashRoutine is null) return;
        StopRoutine(activeCharacterFlashRoutine);
        activeCharacterFlashRoutine = null;
        ShowArtRenderers(true);
    }

    private void ShowArtRenderers(bool shown)
    {
        if (!loadedPlayerArtPrefab.IsAlive()) return;
        foreach (var r in loadedPlayerArtPrefab!.GetComponentsInChildren<MeshRenderer>(true)) r.Enabled = shown;
    }

    // ---- Effects, each only when the pool has one ----

    public void SpawnExplosion(Vector3 location)
    {
        if (TakeEffect(ExplosionEffect) is { } effect) effect.Transform.Position = location;
    }

    public void SpawnSplash(Vector3 location)
    {
        if (TakeEffect(SplashEffect) is { } effect) effect.Transform.Position = location;
    }

    public void SpawnBloodGibs(Vector3 location, Quaternion rotation)
    {
        if (TakeEffect(GibsEffect) is not { } effect) return;
        effect.Transform.Position = location;
        effect.Transform.Rotation = rotation;
    }

    /// <summary>
    /// The round's own pool comes first, and the shared one is asked only when effects is null, not
    /// when the own pool lacks the name. With no pool or no free effect the result is null, and
    /// callers go without.
    /// </summary>
    private ParticleSystem? TakeEffect(string name)
    {
        var pools = effects ?? Core.Managers.ManagersMaster.PFXManager;
        return pools is not null && pools.GetPFX(name, out var effect) ? effect : null;
    }

    // ---- Further routines, which no step of a round starts ----

    public IEnumerator<object?> InterpolateCameraFOV(float targetFov, float duration)
    {
        if (gameplayCam is null) yield break;
        float from = gameplayCam.FieldOfView, elapsed = 0f;
        // Linear: from 60 to 80 over 2 s gives 65 after half a second. The last pass can stop
        // short, so the target is set after the loop; a duration of 0 goes straight there.
        while (elapsed < duration)
        {
            gameplayCam.FieldOfView = from + (targetFov - from) * Math.Clamp(elapsed / duration, 0f, 1f);
            elapsed += Time.Delta;
            yield return null;
        }
        gameplayCam.FieldOfView = targetFov;
    }

    public IEnumerator<object?> RampJumpEffectCoroutine(float duration)
    {
        yield return Wait.Seconds(duration * 0.5f);
        activeJumpEffectRoutine = null;
    }

    public IEnumerator<object?> SinkCharacterCoroutine(float distance, float duration)
    {
        var from = Transform.Position;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            // Worked out from the starting position each time, so frame steps add no drift: a
            // distance of 2 over 4 s is 0.5 down after one second.
            Transform.Position = from - Vector3.UnitY * (distance * Math.Clamp(elapsed / duration, 0f, 1f));
            elapsed += Time.Delta;
            yield return null;
        }
        HideArt();
        playerController.sarcophagusGameObject?.SetActive(false);
    }
}
