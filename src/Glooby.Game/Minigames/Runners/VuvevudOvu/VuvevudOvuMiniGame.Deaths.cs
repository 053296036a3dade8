/*
 * Turns the runner's trigger contacts into pickups, landings or a death, then plays that death
 * out. HandlePlayerTriggerEnter sorts a contact by layer, and TouchObstacle asks DeathFor which
 * death it brings and whether a shield may absorb it. PlayerShouldDie records the death in
 * currentDeathType, starts the effects and sets the Dead state, after which StepWhileDead moves
 * the body in each physics step while DeathZoom bends camera and time scale on real time. The
 * phases share groundHeight, timeDead, hasHitGround and blastBodyDown, so PlayerShouldDie clears
 * the last three for each new death.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Game.Core.Characters;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>What the runner touches: coins, gems, totems, obstacles, and the ten deaths.</summary>
public sealed partial class VuvevudOvuMiniGame
{
    public const float DeathFlashSeconds = 0.2f;

    /// <summary>The death a touch of this kind brings, and whether a shield stops it.</summary>
    public (VuvevudOvuDeathType Death, bool Shieldable) DeathFor(ObstacleType kind, bool airborne) => kind switch
    {
        ObstacleType.Pyramid_LastSpike or ObstacleType.Pyramid_Obstacle_SpikesSM => (VuvevudOvuDeathType.LastSpike, true),
        ObstacleType.Pyramid_Axe or ObstacleType.Pyramid_LowAxe or ObstacleType.Pyramid_AxeMedium or ObstacleType.Pyramid_AxeHard
            or ObstacleType.Pyramid_Moving_Y => (VuvevudOvuDeathType.Axe, true),
        ObstacleType.Pyramid_Water => (VuvevudOvuDeathType.Drown, false),
        ObstacleType.Pyramid_Crate or ObstacleType.Pyramid_Obstacle_CrateMED or ObstacleType.Pyramid_Obstacle_CrateLG
            or ObstacleType.Pyramid_Obstacle_CrateTALL or ObstacleType.Pyramid_Obstacle_CrateTALLEST => (VuvevudOvuDeathType.Explosion, true),
        ObstacleType.Pyramid_Mummy or ObstacleType.Pyramid_Wall => (VuvevudOvuDeathType.RunIntoObstacle, true),
        ObstacleType.Pyramid_Pit => (VuvevudOvuDeathType.Fall, false),
        ObstacleType.Pyramid_Obstacle_FireTrapSM or ObstacleType.Pyramid_Obstacle_FireTrapMED or ObstacleType.Pyramid_Obstacle_FireTrapLG
            or ObstacleType.Pyramid_Obstacle_FireTrapLGFLAME => (VuvevudOvuDeathType.Fire, true),
        ObstacleType.Pyramid_Obstacle_FireTrapMEDFLAME => airborne ? (VuvevudOvuDeathType.Fire, true) : (VuvevudOvuDeathType.RunIntoObstacle, true),
        ObstacleType.Pyramid_Obstacle_SpikesMED or ObstacleType.Pyramid_Obstacle_SpikesLG =>
            (airborne ? VuvevudOvuDeathType.Spikes : VuvevudOvuDeathType.RunIntoObstacle, true),
        ObstacleType.Pyramid_Obstacle_FloorBlade or ObstacleType.Pyramid_Obstacle_WallBlade => (VuvevudOvuDeathType.Sawblade, true),
        _ => (VuvevudOvuDeathType.TripDeath, true),
    };

    /// <summary>
    /// Feeds DeathFor, where it matters for medium flames and for medium and large spikes: met in
    /// the air they burn or impale, met on foot they count as running into an obstacle.
    /// </summary>
    private bool Airborne => currentState is VuvevudOvuPlayerState.Jumping or VuvevudOvuPlayerState.Falling;

    public override void HandlePlayerTriggerEnter(Collider other)
    {
        base.HandlePlayerTriggerEnter(other);
        int layer = other.Object.Layer;
        // This branch does not ask IsDead, unlike the pickup branch below, so platinum touched by
        // a dead body is still collected.
        if (layer == (int)Layer.PlatinumCurrency)
        {
            CollectPlatinum(other.Transform.Position, CameraTypes.PyramidMiniGame, "");
            PickupOf(other)?.Collect();
        }
        else if (layer == (int)Layer.Pickup && !IsDead())
        {
            if (other.Object.Tag == CoinEventPickup.TotemTag) CollectTotem(other);
            else
            {
                CollectCash(other.Transform.Position, CameraTypes.PyramidMiniGame, "");
                PickupOf(other)?.Collect();
            }
        }
        else if (layer == (int)Layer.Obstacle && !godMode && !cantDieAgain) TouchObstacle(other);

        // A second way to land beside the sweep in Move. The closest point is sought from one unit
        // above the art, so feet slightly sunk into a slab still find its top: with the art at 1.9
        // and the top at 2, the query starts at 2.9 and gives 2. If TouchObstacle has just killed
        // the bean, the state is Dead and no landing follows.
        if (IsGround(other) && state == MiniGameStates.InPlay && currentState == VuvevudOvuPlayerState.Falling)
            Land(other.ClosestPoint(ArtPosition + Vector3.UnitY).Y);
    }

    /// <summary>
    /// Looks on the rigidbody first, then up the parents, so the collider may sit on a child of the
    /// pickup. The result can be null, which is why callers use a conditional call.
    /// </summary>
    private static Pickup? PickupOf(Collider c) => c.AttachedRigidbody?.GetComponent<Pickup>() ?? c.GetComponentInParent<Pickup>();

    private void CollectTotem(Collider other)
    {
        PickupOf(other)?.Collect();
        // During the cooldown the totem is still collected, but it starts neither coin kits nor a
        // token rush.
        if (kitManager is null || kitManager.IsCoinEventCooldownActive) return;
        World.Audio.Play("UI_Hospital_Heal");
        kitManager.InitCoinKits();
        ActivateTokenRush(true);
        Core.CoreHooks.CurrencySource?.Invoke(miniGameType.ToString(), "TokenRush", 1);
        Core.Progression.TrophyManager.IncrementTrophyProgress("token_rush");
        Haptics.HandleVibrate();
    }

    private void TouchObstacle(Collider other)
    {
        // The obstacle is looked up on the attached rigidbody alone. A collider on the obstacle
        // layer without one counts as a plain trip, and no shield is asked for.
        var obstacle = other.AttachedRigidbody?.GetComponent<Obstacle>();
        if (obstacle is null)
        {
            PlayerShouldDie(VuvevudOvuDeathType.TripDeath);
            return;
        }
        if (obstacle.nonCollidable) return;
        var kind = obstacle.TypeFor(other);
        obstacle.RaisePlayerKill();
        var (death, shieldable) = DeathFor(kind, Airborne);
        bool fireTrap = death == VuvevudOvuDeathType.Fire;
        // Checked before the shields, so an immune bean passes through fire without spending one.
        // It covers whatever DeathFor calls Fire; a medium flame met on foot is RunIntoObstacle
        // and still hurts.
        if (fireTrap && PerkAmount(PerkTypes.FireImmune) == 1f)
        {
            PlaySafeImpactPFX(ArtPosition);
            return;
        }
        // With one safe impact left, the first shieldable hit brings the count to 0 and the next
        // one kills. Water and pits are not shieldable and kill whatever the count.
        if (shieldable && remainingSafeImpacts > 0)
        {
            remainingSafeImpacts--;
            PlaySafeImpactPFX(ArtPosition);
            // These two are disabled after a blocked hit; obstacles of other kinds are left as
            // they are.
            if (kind is ObstacleType.Pyramid_Mummy or ObstacleType.Pyramid_Wall) obstacle.DisableUntilReset();
            return;
        }
        if (kind == ObstacleType.Pyramid_Snake) MinigameScreens.Flash?.Invoke(Colour.White, DeathFlashSeconds);
        // Taken before the death moves anything, because the drowning placement at the end needs
        // the X and Z of the touch.
        var body = player.Transform.Position;
        switch (death)
        {
            case VuvevudOvuDeathType.LastSpike:
                // Moves the body onto the spike sideways and keeps its height. StepWhileDead does
                // not move this death, so the body stays where it is put here.
                var point = other.ClosestPoint(body);
                player.Transform.Position = point with { Y = body.Y };
                break;
            case VuvevudOvuDeathType.Drown:
                // For drowning, groundHeight becomes a water mark half a unit above the surface.
                // With the surface at 2 it is 2.5; the body is then set to 1.6, and StepWhileDead
                // lets it sink no lower than 0.9.
                groundHeight = other.Bounds.Max.Y + 0.5f;
                break;
        }
        if (death == VuvevudOvuDeathType.Fire) onFirePFX?.Object.SetActive(true);
        PlayerShouldDie(death);
        if (death == VuvevudOvuDeathType.Sawblade) MinigameScreens.Flash?.Invoke(Colour.White, DeathFlashSeconds);
        // Runs after PlayerShouldDie and relies on groundHeight as set in the switch above: the
        // body starts 0.4 below the surface.
        if (death == VuvevudOvuDeathType.Drown) player.Transform.Position = body with { Y = groundHeight - 0.5f - 0.4f };
    }

    /// <summary>
    /// Where the visible bean is, which effects and ground checks use; without an art container it
    /// is the player's own position.
    /// </summary>
    private Vector3 ArtPosition => artContainer?.Position ?? player.Transform.Position;

    public void PlayerShouldDie(VuvevudOvuDeathType deathType)
    {
        // The first death wins: later calls while dead change nothing, so callers need not check
        // for themselves.
        if (godMode || IsDead()) return;
        PlayCameraShake(0);
        MinigameScreens.Flash?.Invoke(Colour.White, DeathFlashSeconds);
        World.Audio.PauseCategory("Music", 1f);
        hasHitGround = false;
        blastBodyDown = false;
        currentDeathType = deathType;
        MinigameScreens.ShowPauseButton?.Invoke(false);
        zazododoToaster?.Object.SetActive(false);
        // A fall into a pit skips the Land and Death triggers and the zoom, so neither the camera
        // distance nor the time scale is touched for it.
        if (deathType != VuvevudOvuDeathType.Fall)
        {
            Trigger("Land");
            DeathShown?.Invoke(deathType);
            Trigger("Death");
            zoom = StartRoutine(DeathZoom());
        }
        else DeathShown?.Invoke(deathType);
        // For the deaths not listed, this stops HandlePlayerTriggerEnter from passing further
        // obstacle contacts to TouchObstacle, which could otherwise move the body again.
        cantDieAgain = deathType is not (VuvevudOvuDeathType.Drown or VuvevudOvuDeathType.TripDeath or VuvevudOvuDeathType.Fall or VuvevudOvuDeathType.Explosion);
        // A heavy bonk or a blast whites the screen out once more.
        if (deathType is VuvevudOvuDeathType.RunIntoObstacle or VuvevudOvuDeathType.Explosion)
            MinigameScreens.Flash?.Invoke(Colour.White, DeathFlashSeconds);
        // TripDeath has no sound of its own, so DeathSound gives null and nothing plays.
        if (DeathSound(deathType) is { } sound) World.Audio.Play(sound);
        if (cachedCharacterID == TazzleId && TazzleBursts(deathType)) Trigger(TazzleBurstTrigger);
        characterOnDeath?.onCharacterDead?.Invoke();
        runningPFX?.Stop();
        // UpdateGamePlay counts this up from here to time the end of the round, and RagdollLanded
        // and the burn-out measure against it.
        timeDead = 0f;
        SetPlayerState(VuvevudOvuPlayerState.Dead);
    }

    public static string? DeathSound(VuvevudOvuDeathType death) => death switch
    {
        VuvevudOvuDeathType.RunIntoObstacle => "Temple_Death_Ragdoll_Hit",
        VuvevudOvuDeathType.LastSpike or VuvevudOvuDeathType.Spikes => "Temple_Death_Spike",
        VuvevudOvuDeathType.Drown => "Temple_Death_Water",
        VuvevudOvuDeathType.Axe or VuvevudOvuDeathType.Sawblade => "Temple_Death_Blade",
        VuvevudOvuDeathType.Fire => "Temple_Death_Fire",
        VuvevudOvuDeathType.Fall => "Temple_Death_Pit",
        VuvevudOvuDeathType.Explosion => "Temple_Death_Explo",
        _ => null,
    };

    /// <summary>
    /// The camera closes in while time slows, on real time. It holds while the round is paused, so a
    /// pause by lost focus is not undone by the slow motion writing the time scale.
    /// </summary>
    private IEnumerator<object?> DeathZoom()
    {
        // z is the place on the zoom curve and s the real seconds on the time curve. z ends at 2,
        // so the routine lasts twice timeToZoom: at 0.5 that is one real second, not counting
        // pauses.
        float z = 0f, s = 0f;
        while (z < 2f)
        {
            if (state != MiniGameStates.Paused)
            {
                // Unscaled, because this loop writes the time scale itself; scaled time would
                // stretch the zoom by its own slow motion.
                float dt = Time.UnscaledDelta;
                z += dt / timeToZoom;
                s += dt;
                idleCameraOffset.Z = -cameraDistanceRange.Lerp(cameraZoomCurve.Evaluate(z));
                World.Time.TimeScale = timeScaleCurve.Evaluate(s);
            }
            yield return null;
        }
        // The time curve need not end at 1, so normal speed is restored by hand.
        World.Time.TimeScale = 1f;
        yield return null;
    }

    private void StopZoomWhilePaused()
    {
        // Without a zoom there is no slow motion to hold back, so the time scale is left alone.
        if (zoom is null) return;
        World.Time.TimeScale = 0f;
    }

    /// <summary>The wind-up bean comes apart in springs and cogs at anything sharp, hot or explosive.</summary>
    public static bool TazzleBursts(VuvevudOvuDeathType death) => death is VuvevudOvuDeathType.LastSpike or VuvevudOvuDeathType.Axe
        or VuvevudOvuDeathType.Sawblade or VuvevudOvuDeathType.Spikes or VuvevudOvuDeathType.Fire or VuvevudOvuDeathType.Explosion;

    /// <summary>The art hears this when the wind-up bean bursts instead of showing its death.</summary>
    public const string TazzleBurstTrigger = "TazzleBurst";

    /// <summary>The art hears this when the bean is cut in two (a blade death).</summary>
    public event Action? SplitShown;

    /// <summary>A blade cuts the bean in two: the halves fly apart with a slice.</summary>
    public void Split()
    {
        World.Audio.Play("Temple_Death_Slice");
        SplitShown?.Invoke();
    }

    /// <summary>
    /// The tumbling bean hits the floor after a death: one thump, one shake and a flash, the first time
    /// only, and not straight off the hit that threw it.
    /// </summary>
    public override void RagdollLanded(bool isSplitMesh, Vector3 impactPos)
    {
        base.RagdollLanded(isSplitMesh, impactPos);
        // A landing at timeDead 0.05 is ignored, one at 0.3 counts. hasHitGround is shared with
        // the RunIntoObstacle case in StepWhileDead, so whichever sees the floor first sends
        // HitGround and the other stays quiet.
        if (!IsDead() || timeDead <= 0.1f || hasHitGround) return;
        hasHitGround = true;
        Trigger("HitGround");
        PlayCameraShake(0);
        if (state != MiniGameStates.EOR) MinigameScreens.Flash?.Invoke(Colour.White, DeathFlashSeconds);
        World.Audio.Play("Temple_Death_Ragdoll_Hit");
    }

    /// <summary>The art hears this when a burnt bean crumbles away.</summary>
    public const string BurntOutTrigger = "BurntOut";

    private void StepWhileDead()
    {
        // FixedUpdateGamePlay also calls this in states outside play, where the body must hold
        // still.
        if (state != MiniGameStates.InPlay) return;
        // The ActiveSelf test makes this happen once: hiding the art turns the condition false for
        // later steps.
        if (currentDeathType == VuvevudOvuDeathType.Fire && timeDead > timeAfterFireDeathToDisableMesh && artContainer is { } art && art.Object.ActiveSelf)
        {
            art.Object.SetActive(false);
            shadow?.Object.SetActive(false);
            World.Audio.Play("Temple_Death_Fire_End");
            Trigger(BurntOutTrigger);
        }
        float step = Time.StepDelta;
        var p = player.Transform.Position;
        var next = p;
        switch (currentDeathType)
        {
            case VuvevudOvuDeathType.RunIntoObstacle:
                // Falls at twice deathFallSpeed until the floor is within 0.2, then returns before
                // the position is written, so the body rests.
                if (GroundBelow(0.2f))
                {
                    if (!hasHitGround)
                    {
                        hasHitGround = true;
                        Trigger("HitGround");
                        PlayCameraShake(0);
                    }
                    return;
                }
                next.Y -= 2f * deathFallSpeed * step;
                break;
            case VuvevudOvuDeathType.Fall:
                // No ground check here, so the body keeps dropping while play lasts.
                next.Y -= 2f * deathFallSpeed * step;
                break;
            case VuvevudOvuDeathType.LastSpike:
            case VuvevudOvuDeathType.Spikes:
                return;
            case VuvevudOvuDeathType.Drown:
                // Sinks at three tenths of deathFallSpeed and stops 1.6 under the water mark,
                // which is 1.1 below the surface.
                next.Y = MathF.Max(p.Y - deathFallSpeed * step * 0.3f, groundHeight - 1.6f);
                break;
            case VuvevudOvuDeathType.Explosion:
                // The body slides on until it meets the floor; the thrown bean's own landing is heard apart.
                next.X += 5f * step * (blastBodyDown ? 0f : 1f);
                // Finding ground sets blastBodyDown after this step's X is worked out, so the
                // slide stops from the next step on. The flag stays set until another death clears
                // it.
                if (!GroundBelow(0.5f)) next.Y -= deathFallSpeed * step;
                else blastBodyDown = true;
                break;
            default:
                if (!GroundBelow(0.5f)) next.Y -= deathFallSpeed * step;
                break;
        }
        player.Transform.Position = next;
        timeDeadSteps += step;
    }

    private float timeDeadSteps;
    private bool blastBodyDown;

    private bool GroundBelow(float distance)
    {
        // The ray starts 0.2 above the feet, so a floor level with them is not missed, and is 0.2
        // longer to make up for it: a distance of 0.5 gives a ray of 0.7 that ends 0.5 below.
        var from = ArtPosition + Vector3.UnitY * 0.2f;
        return PhysicsSystem.For(World).Raycast(from, -Vector3.UnitY, out _, distance + 0.2f, groundLayerMask, QueryTriggers.Ignore);
    }
}
