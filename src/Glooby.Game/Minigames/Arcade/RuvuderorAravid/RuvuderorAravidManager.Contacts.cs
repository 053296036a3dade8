/*
 * Decides what a trigger contact does to the flight. HandlePlayerTriggerEnter sorts contacts by
 * layer, and TouchObstacle then picks by obstacle kind between spending a shield and calling
 * PlayerShouldDie. That method sets the death state and restarts timeDead, which UpdateGamePlay
 * counts to open the end of round. Rings and wind only leave values behind: ring times that
 * GetCurrentSpeed and StepRingCombo read, and wind zones whose forces UpdatePositionAndRotation
 * sums.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>What the plane touches: coins, gems, the totem, rings, wind, and everything that ends a flight.</summary>
public sealed partial class RuvuderorAravidManager
{
    /// <summary>The shove that throws the bean out of its seat, up and forward.</summary>
    public static readonly Vector3 EjectForce = new(800f, 800f, 0f);

    public override void HandlePlayerTriggerEnter(Collider other)
    {
        base.HandlePlayerTriggerEnter(other);
        switch ((Layer)other.Object.Layer)
        {
            case Layer.Obstacle:
                TouchObstacle(other);
                break;
            // Must stand before the plain Pickup case, which would otherwise take the totem as a
            // coin.
            case Layer.Pickup when other.Object.Tag == CoinEventPickup.TotemTag:
                CollectTotem(other);
                break;
            case Layer.Pickup:
                CollectCash(other.Transform.Position, CameraTypes.RuvuderorAravidMiniGame, "");
                PickupOf(other)?.Collect();
                break;
            case Layer.ObstacleTrigger:
                // The obstacle is looked up through the collider's rigidbody, so a trigger without
                // one does nothing here.
                var obstacle = other.AttachedRigidbody?.GetComponent<Obstacle>();
                if (obstacle?.type == ObstacleType.Aeroplane_Ring) FlyThroughRing();
                else if (obstacle is WindObstacle wind) EnterWind(wind, other);
                break;
            case Layer.Collidable:
                // Contact with this layer bypasses TouchObstacle, so a shield is neither asked for
                // nor spent.
                PlayerShouldDie(RuvuderorAravidDeathType.Default);
                World.Audio.Play("Aero_Impact");
                break;
            case Layer.PlatinumCurrency:
                CollectPlatinum(other.Transform.Position, CameraTypes.RuvuderorAravidMiniGame, "");
                PickupOf(other)?.Collect();
                break;
        }
    }

    /// <summary>
    /// Ends the contact for the zone that was filled with this very collider, so leaving one of two
    /// overlapping fields keeps the other blowing. The zone stays active here; only its colliding
    /// flag drops, and its own Update decides how long it still counts.
    /// </summary>
    public override void HandlePlayerTriggerExit(Collider other)
    {
        if (other.Object.Layer != (int)Layer.ObstacleTrigger) return;
        if (other.AttachedRigidbody?.GetComponent<Obstacle>() is not WindObstacle { type: ObstacleType.Aeroplane_WindField }) return;
        foreach (var zone in activeWindZones)
        {
            if (!zone.active || zone.windZoneCollider != other) continue;
            zone.isColliding = false;
            return;
        }
    }

    /// <summary>
    /// Tries the object that owns the rigidbody first, then the collider's parents, so pickups with
    /// and without a body are both found.
    /// </summary>
    private static Pickup? PickupOf(Collider c) => c.AttachedRigidbody?.GetComponent<Pickup>() ?? c.GetComponentInParent<Pickup>();

    private void CollectTotem(Collider other)
    {
        PickupOf(other)?.Collect();
        // The totem is collected before this check, so during the cooldown it still disappears but
        // starts no coin event, reward or trophy progress.
        if (kitManager is null || kitManager.IsCoinEventCooldownActive) return;
        Engine.Diagnostics.Log.Info("TRIGGER COIN EVENT TOTEM");
        kitManager.InitCoinKits();
        ActivateTokenRush(true);
        Core.CoreHooks.CurrencySource?.Invoke(miniGameType.ToString(), "TokenRush", 1);
        TrophyManager.IncrementTrophyProgress("token_rush");
        Foundation.Platform.Haptics.HandleVibrate();
    }

    /// <summary>
    /// Puts the gust in the first inactive zone and stops, so one entry fills one zone. The push is
    /// direction times windforce, so a direction of length 2 doubles it. If all zones are active,
    /// the gust is not recorded.
    /// </summary>
    private void EnterWind(WindObstacle wind, Collider field)
    {
        foreach (var zone in activeWindZones)
        {
            if (zone.active) continue;
            zone.Fill(wind.data.windFacingDirection * wind.data.windforce, field);
            return;
        }
    }

    private void FlyThroughRing()
    {
        isInCoinCombo = true;
        bonusScore += pointsForFlyingThroughRing;
        ringsThisRound++;
        // A further ring pushes the end of the combo back; StepRingCombo closes it once this time
        // has passed.
        endCoinComboTime = Time.StepTime + coinPickupResetTime;
        IncrementGameSpecificAchievement(AchievementRequirement.Hoops);
        // Round time, not StepTime, because GetCurrentSpeed subtracts it from timeSinceRoundStart
        // to find how far the speed boost has decayed.
        lastHoopFlownThroughTime = timeSinceRoundStart;
        // Stops a pulse still running, since two of them would write the camera's field of view in
        // the same frames. It ends this object's other routines as well, so take care when
        // starting new ones here.
        StopAllRoutines();
        pulse = StartRoutine(CameraPulse(hoopCameraFOVTime, hoopCameraFOVOffset));
        foreach (var effect in ringPFX)
        {
            effect.Play();
            World.Audio.Play("Aero_Ring");
        }
        // The loop plays the sound along with an effect, so an empty list needs its own call.
        if (ringPFX.Length == 0) World.Audio.Play("Aero_Ring");
        var head = headLocator?.Position ?? (artContainer?.Position ?? player.Position);
        RingPassed?.Invoke(head + Vector3.UnitY, pointsForFlyingThroughRing);
        ShowScorePopup(head + Vector3.UnitY, "+" + pointsForFlyingThroughRing);
    }

    /// <summary>
    /// Shows nothing unless prefab, canvas and camera are all there. The popup is parented to the
    /// canvas before it is moved to the screen point, so the move works within its final parent.
    /// </summary>
    private void ShowScorePopup(Vector3 at, string text)
    {
        if (scorePopupPrefab is null || worldCanvas is null || ruvuderorAravidCam is not { } cam) return;
        var popup = scorePopupRecycleStack.RetrieveOrCreate(World, scorePopupPrefab, true);
        popup.Transform.SetParent(worldCanvas, keepWorldPose: false);
        var screen = cam.WorldToScreenPoint(at);
        popup.GetComponent<Engine.UI.UIRect>()?.MoveToScreenPoint(new Vector2(screen.X, screen.Y));
        popup.GetComponent<RurOdazozodaUIScorePopup>()?.Show(text, at, scorePopupRecycleStack);
    }

    /// <summary>The obstacle's kind decides the sound, whether a shield helps and how the flight ends.</summary>
    private void TouchObstacle(Collider other)
    {
        var obstacle = other.AttachedRigidbody?.GetComponent<Obstacle>();
        obstacle?.RaisePlayerKill();
        // Stays null when the collider has no obstacle on its body, which leads to the default
        // case below.
        var kind = obstacle?.TypeFor(other);
        // Read once before the switch, so the impact that spends the last shield still counts as
        // shielded.
        bool shield = remainingSafeImpacts > 0;
        var at = artContainer?.Position ?? player.Position;
        switch (kind)
        {
            // The ground ends the flight even with shields left.
            case ObstacleType.Aeroplane_Ground:
                PlayerShouldDie(RuvuderorAravidDeathType.Default);
                World.Audio.Play("Aero_Impact");
                break;
            case ObstacleType.Aeroplane_Seagull:
                World.Audio.Play("Aero_Impact_LargeBird");
                // Null means the shield is spent without the impact effect; the sound above has
                // played either way.
                if (shield) SpendShield(null);
                else PlayerShouldDie(RuvuderorAravidDeathType.Default);
                break;
            case ObstacleType.Aeroplane_Plane or ObstacleType.Aeroplane_Balloon or ObstacleType.Aeroplane_FastPlane or ObstacleType.Aeroplane_Kite:
                if (shield) SpendShield(at);
                else
                {
                    PlayerShouldDie(RuvuderorAravidDeathType.HitBird);
                    World.Audio.Play("Aero_Impact");
                }
                break;
            case ObstacleType.Aeroplane_Turbine or ObstacleType.Aeroplane_Bomb:
                if (shield) SpendShield(at);
                else if (!IsDead())
                {
                    PlayerShouldDie(kind == ObstacleType.Aeroplane_Bomb ? RuvuderorAravidDeathType.HitBomb : RuvuderorAravidDeathType.HitTurbine);
                    World.Audio.Play("Aero_Impact_PooBomb");
                }
                break;
            case ObstacleType.Aeroplane_BomberBird:
                // Leaves before the shield is looked at, so god mode costs no shield here.
                if (godMode) break;
                if (shield) SpendShield(at);
                else
                {
                    PlayerShouldDie(RuvuderorAravidDeathType.HitBird);
                    World.Audio.Play("Aero_Impact_LargeBird");
                }
                break;
            // Palms, kinds not named above and colliders without an obstacle end up here.
            default:
                if (godMode) break;
                if (shield)
                {
                    remainingSafeImpacts--;
                    World.Audio.Play("Aero_Impact");
                }
                else
                {
                    PlayerShouldDie(kind == ObstacleType.Aeroplane_Palm ? RuvuderorAravidDeathType.HitPalmTree : RuvuderorAravidDeathType.Default);
                    World.Audio.Play("Aero_Impact");
                }
                break;
        }
    }

    /// <summary>
    /// Callers check that a shield is left before calling; the count is lowered here without a
    /// test.
    /// </summary>
    private void SpendShield(Vector3? effectAt)
    {
        remainingSafeImpacts--;
        if (effectAt is { } p) PlaySafeImpactPFX(p);
    }

    /// <summary>
    /// The crash: the bean is thrown out as a ragdoll, the plane drops, the music fades. A ground or bird
    /// crash stalls the propeller; a hit from anything that flies leaves it turning.
    /// </summary>
    public void PlayerShouldDie(RuvuderorAravidDeathType type)
    {
        if (godMode) return;
        // Taken before SetPlayerState below changes the state, so the plane's drop, the ragdoll
        // and DeathShown happen on the first crash only.
        bool firstDeath = !IsDead();
        World.Audio.Stop("Aero_Plane_Idle_Lp");
        World.Audio.Stop("Aero_Plane_PitchUp");
        World.Audio.PauseCategory("Music", 2f);
        MinigameScreens.ShowPauseButton?.Invoke(false);
        if (Plane.planeRigidbody is { } body && firstDeath)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
            // The wreck keeps 60 percent of the forward speed (10 becomes 6) and the vertical
            // speed of the last flight step, so it carries on along its path instead of dropping
            // straight down.
            body.Velocity = new Vector3(GetCurrentSpeed() * 0.6f, player.Right.Y * yVelocity, 0f);
            body.AngularVelocity = new Vector3(0, 0, -2.5f);
        }
        if (ragdoll is not null && firstDeath)
        {
            SwitchAeroplaneMesh(false);
            // Moved under the manager with its world pose kept, so it stays in place and no longer
            // hangs on its former parent when the ragdoll starts.
            if (loadedPrefab is not null) loadedPrefab.Transform.SetParent(Transform, keepWorldPose: true);
            ragdoll.ActivateRagdoll(EjectForce, false);
            ragdoll.SetFloppyBoneStatus(false);
        }
        lastDeathType = type;
        // Default gives Dead, the one state in which SpinPropeller winds down; HitBomb, for
        // example, gives RagdollDeath and the propeller keeps turning. Both count as dead in
        // UpdateGamePlay.
        SetPlayerState(type == RuvuderorAravidDeathType.Default ? RuvuderorAravidPlayerState.Dead : RuvuderorAravidPlayerState.RagdollDeath);
        deathImpactHandler?.PlayDefaultImpact();
        if (crashPFX is not null)
        {
            crashPFX.Transform.Position = player.Position - new Vector3(0, 0, 2f);
            crashPFX.Play(true);
        }
        // Starts the wait for the end of round, and a repeated fatal contact starts it again.
        timeDead = 0f;
        if (firstDeath) DeathShown?.Invoke(type);
        characterOnDeath?.onCharacterDead?.Invoke();
    }
}
