/*
 * Turns the bean's physics contacts into rewards, knocks or one of the ways the round ends.
 * Trigger and collision handlers sort by layer, then by tag, and a remaining shield is spent
 * before an Obstacle contact can do harm. Each deadly path sets deathType and then calls Death,
 * which locks the bean and starts the wait that leads to the end-of-round state. The tentacle is
 * the exception in timing: it seizes the bean first, and Death follows only when its capture
 * animation reports back. Effects taken from the pool are kept in liveEffects until they burn out
 * and are recycled.
 */
using System.Numerics;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi;

/// <summary>What the bean touches (coins, totems, penguins, arms, hazards), the ways it ends, and the effects.</summary>
public sealed partial class VuzuvarIrudiManager
{
    public const float DeathWaitSeconds = 2f;
    public const float ElectrifiedFlashInterval = 0.1f;
    public const string CollisionStunEffect = "ZazurEzede_Collision_PFX";

    /// <summary>
    /// Effects handed out by PlaceEffect and AttachEffect and not yet returned to the pool;
    /// RecycleSpentEffects empties it.
    /// </summary>
    private readonly List<ParticleSystem> liveEffects = [];

    public override void HandlePlayerTriggerEnter(Collider other)
    {
        base.HandlePlayerTriggerEnter(other);
        switch (other.Object.Layer)
        {
            case (int)Layer.Obstacle:
                // The shield is checked before the tag, so touching any Obstacle trigger costs one
                // charge, whatever it is tagged.
                if (remainingSafeImpacts > 0)
                {
                    SpendShield();
                    return;
                }
                if (other.Object.Tag == "SpaceTentacle") CaptureByTentacle(other);
                else if (other.Object.Tag == "Electricution") ElectrifiedDeath();
                break;
            case (int)Layer.Collidable:
                // The arm's trigger is its reach: entering it gives the arm the bean's art to aim
                // at, and HandlePlayerTriggerExit clears that target again.
                if (other.Object.Tag == "RobotArm" && ObstacleOf<RobotArmObstacle>(other) is { } arm && characterArt is not null)
                    arm.SetTarget(characterArt.Transform);
                else if (other.Object.Tag == "Fuel" && ObstacleOf<ShuttlePenguinObstacle>(other) is { } penguin) RescuePenguin(penguin);
                break;
            case (int)Layer.Pickup:
                if (other.Object.Tag != CoinEventPickup.TotemTag)
                {
                    CollectCash(other.Transform.Position, Foundation.CameraTypes.VuzuvarIrudiMiniGame, "");
                    ObstacleOf<Pickup>(other)?.Collect();
                }
                else CollectTotem(other);
                break;
        }
    }

    public override void HandlePlayerTriggerExit(Collider other)
    {
        base.HandlePlayerTriggerExit(other);
        if (other.Object.Layer == (int)Layer.Collidable && other.Object.Tag == "RobotArm") ObstacleOf<RobotArmObstacle>(other)?.SetTarget(null);
    }

    public override void HandlePlayerCollision(Collision collision)
    {
        base.HandlePlayerCollision(collision);
        if (state != MiniGameStates.InPlay) return;
        var other = collision.Collider;
        var contact = collision.Contact;
        switch (other.Object.Layer)
        {
            case (int)Layer.Obstacle:
                PlayCollisionStun(contact.Point);
                if (remainingSafeImpacts > 0)
                {
                    SpendShield();
                    World.Audio.Play("Laser_Impact");
                    return;
                }
                if (other.Object.Tag == "LaserBeam") LaserDeath(contact.Point);
                else
                {
                    deathType = VuzuvarIrudiDeathType.Crash;
                    Death();
                    World.Audio.Play("Ski_Death_Generic");
                }
                break;
            case (int)Layer.Collidable:
                // The boop effect and sound need an arm that is thrusting, but the knockback and
                // knock-out follow from touching any arm. KnockBack sets the motion and Stun only
                // the state and timer.
                if (other.Object.Tag == "RobotArm")
                {
                    if (ObstacleOf<RobotArmObstacle>(other) is { IsTrusting: true })
                    {
                        PlaceEffect("VuzuvarIrudi_Arm_Boop_FX", contact.Point);
                        World.Audio.Play("Laser_Impact");
                    }
                    KnockBack(contact.Normal, ArmKnockbackMagnitude);
                    Stun(knockedOut: true);
                }
                else if (other.Object.Tag != "Wall")
                {
                    PlayCollisionStun(contact.Point);
                    World.Audio.Play("Laser_Impact");
                }
                break;
        }
    }

    /// <summary>
    /// Looks on the collider's rigidbody first, then up through its parents, inactive ones
    /// included, so a collider on a child object still finds its obstacle. Gives null when neither
    /// has the component.
    /// </summary>
    private static T? ObstacleOf<T>(Collider c) where T : Component =>
        c.AttachedRigidbody?.GetComponent<T>() ?? c.GetComponentInParent<T>(includeInactive: true);

    private Vector3 ArtPosition => artContainer?.Position ?? cachedPlayerTransform.Position;

    /// <summary>
    /// Callers check that a charge is left; the count is not checked here.
    /// </summary>
    private void SpendShield()
    {
        remainingSafeImpacts--;
        PlaySafeImpactPFX(ArtPosition);
    }

    private void RescuePenguin(ShuttlePenguinObstacle penguin)
    {
        // Adds a quarter of a full tank: with an allowance of 4 the bean gains 1.
        UpdateBurstFuelAmount(currentBurstFuel + maxBurstTimeAllowance * PenguinFuelShare);
        // This also disables the penguin's trigger, if it has one, so it cannot pay out again
        // until it is reset.
        penguin.SetAppearance(true);
        IncrementGameSpecificAchievement(AchievementRequirement.PenguinsRescued);
        World.Audio.Play("Culinary_Perfect");
    }

    private void CollectTotem(Collider other)
    {
        // The totem is collected even when no rush can start; the checks below only hold back the
        // rush and its rewards.
        other.AttachedRigidbody?.GetComponent<CoinEventPickup>()?.Collect();
        if (kitManager is null || kitManager.IsCoinEventCooldownActive) return;
        Engine.Diagnostics.Log.Info("TRIGGER COIN EVENT TOTEM");
        kitManager.InitCoinKits();
        ActivateTokenRush(true);
        Core.CoreHooks.CurrencySource?.Invoke(miniGameType.ToString(), "TokenRush", 1);
        TrophyManager.IncrementTrophyProgress("token_rush");
        Haptics.HandleVibrate();
    }

    private void CaptureByTentacle(Collider other)
    {
        // Only a bean in its normal state can be seized, and by one tentacle at a time.
        if (!IsCharacterStateActive(CharacterState.Normal) || spaceTentacleCurrentlyKillingPlayer is not null) return;
        if (ObstacleOf<SpaceTentacleObstacle>(other) is not { } tentacle || characterArt is null) return;
        spaceTentacleCurrentlyKillingPlayer = tentacle;
        // Full restriction stops steering, movement and camera while the tentacle carries the art,
        // and also keeps the off-the-top check from ending the round meanwhile.
        SetCharacterState(CharacterState.FullyRestricted);
        deathType = VuzuvarIrudiDeathType.Tentacle;
        // Announced as the capture begins rather than in Death, which leaves out this type so that
        // it is not announced twice.
        DeathShown?.Invoke(deathType);
        tentacle.AttackPlayer(characterArt.Transform);
        World.Audio.Play("Laser_Death_Tentacle");
        MinigameScreens.ShowPauseButton?.Invoke(false);
    }

    /// <summary>The tentacle's capture is over: it swallows the bean.</summary>
    public void SpaceTentacleFinishedCapturingPlayer(SpaceTentacleObstacle tentacle)
    {
        tentacle.PlayDeathPfx();
        // Once released, the tentacle no longer moves the art each frame.
        tentacle.ReleasePlayer();
        Death();
        characterArt?.SetActive(false);
    }

    /// <summary>The bean touched an acid bubble: it fizzes away, and so does the bubble.</summary>
    public void PlayerCollidedWithAcidBubble(SceneObject bubble)
    {
        // A bean that is already dying or held is left alone, so acid cannot replace the recorded
        // death type. The shield is not consulted.
        if (state != MiniGameStates.InPlay || IsCharacterStateActive(CharacterState.FullyRestricted)) return;
        if (characterArt is not null)
        {
            PlaceEffect("VuzuvarIrudi_AcidBubble_Death_FX", characterArt.Transform.Position);
            characterArt.SetActive(false);
        }
        PlaceEffect("VuzuvarIrudi_AcidBubble_Death_FX", bubble.Transform.Position);
        bubble.SetActive(false);
        deathType = VuzuvarIrudiDeathType.Acid;
        Death();
        World.Audio.Play("Laser_Death_Acid");
    }

    private void LaserDeath(Vector3 point)
    {
        if (characterArt is not null)
        {
            PlaceEffect("VuzuvarIrudi_Laser Death PFX", jetpack?.Transform.Position ?? characterArt.Transform.Position);
            characterArt.SetActive(false);
            playerCollider.Enabled = false;
        }
        PlaceEffect("VuzuvarIrudi_Laser_Contact", point);
        // Must be set before Death, which passes it on to DeathShown.
        deathType = VuzuvarIrudiDeathType.Laser;
        Death();
        World.Audio.Play("Laser_Death_Electro");
    }

    private void ElectrifiedDeath()
    {
        // Death keeps the Electrified flag when it applies full restriction, so the state set here
        // outlasts that call.
        SetCharacterState(CharacterState.FullyRestricted | CharacterState.Electrified);
        characterStateTracker = electrifiedTime;
        Trigger("Death_Electrified", DeathElectrifiedHash);
        deathType = VuzuvarIrudiDeathType.Electrified;
        Death();
        World.Audio.Play("Laser_Death_Electro");
        if (characterArt is not null) AttachEffect("VuzuvarIrudi_Electrical_Death_PFX", characterArt.Transform);
        // Any flash still running is stopped first, so two never run at once.
        StopFlash();
        flashRoutine = StartRoutine(Flash(ElectrifiedFlashInterval));
    }

    /// <summary>Every end comes here once: the bean stops for good and the round ends two seconds later, or at a touch.</summary>
    public void Death()
    {
        Trigger("Death", DeathHash);
        // A running wait marks the end as under way: a second call repeats the animation trigger
        // but does not restart the wait or announce another death.
        if (deathRoutine is not null) return;
        playerCollider.Enabled = false;
        // The & binds before the |, so everything but Electrified is dropped and full restriction
        // is added.
        SetCharacterState(currentCharacterState & CharacterState.Electrified | CharacterState.FullyRestricted);
        MinigameScreens.ShowPauseButton?.Invoke(false);
        if (deathType != VuzuvarIrudiDeathType.Tentacle) DeathShown?.Invoke(deathType);
        deathRoutine = StartRoutine(DeathWait());
    }

    /// <summary>
    /// Waits out the end, on game time. A pause (lost focus) holds it, and a touch meant for the pause
    /// screen never ends the round beneath it.
    /// </summary>
    private IEnumerator<object?> DeathWait()
    {
        float waited = 0f;
        while (waited < DeathWaitSeconds)
        {
            // Yielding before the checks means a press is read only after the routine has waited
            // once.
            yield return null;
            if (state == MiniGameStates.Paused) continue;
            if (InputUtil.MousePressed(World.Input)) break;
            waited += Time.Delta;
        }
        // The round is moved on only from play, so a state set elsewhere during the wait is not
        // overwritten.
        if (state == MiniGameStates.InPlay) SetState(MiniGameStates.EOR);
    }

    /// <summary>The bump burst, at most once a frame.</summary>
    public void PlayCollisionStun(Vector3 point)
    {
        // The forward sweep and the physics callback can both report the same bump; the flag lets
        // one through, and UpdateGamePlay clears it at the start of a played frame.
        if (collisionPfxPlayedThisFrame) return;
        collisionPfxPlayedThisFrame = true;
        Haptics.Play(HapticTypes.MediumImpact);
        PlaceEffect(CollisionStunEffect, point);
    }

    /// <summary>A named effect played where it is put; unknown names are skipped.</summary>
    public ParticleSystem? PlaceEffect(string name, Vector3 at)
    {
        if (pfx is null || !pfx.GetPFX(name, out var effect)) return null;
        effect.Transform.SetParent(Transform, keepWorldPose: false);
        // Set after the change of parent, so that the parent's own pose does not shift the effect
        // away from the point.
        effect.Transform.Position = at;
        Started(effect);
        return effect;
    }

    /// <summary>A named effect riding on a transform.</summary>
    public ParticleSystem? AttachEffect(string name, Transform parent)
    {
        if (pfx is null || !pfx.GetPFX(name, out var effect)) return null;
        effect.Transform.SetParent(parent, keepWorldPose: false);
        effect.Transform.LocalPosition = Vector3.Zero;
        Started(effect);
        return effect;
    }

    private void Started(ParticleSystem effect)
    {
        // Effects that start themselves on activation are not started a second time. The list
        // check below keeps a reused effect from being listed, and later recycled, twice.
        if (!effect.PlayOnActivation || !effect.IsPlaying) effect.Play();
        if (!liveEffects.Contains(effect)) liveEffects.Add(effect);
    }

    /// <summary>Effects that have burnt out go back to their pool.</summary>
    private void RecycleSpentEffects()
    {
        // Runs backwards because RemoveAt shifts the entries after the removed one.
        for (int i = liveEffects.Count - 1; i >= 0; i--)
        {
            var effect = liveEffects[i];
            // An effect whose object is gone is only dropped from the list, as there is nothing
            // left to hand to the pool.
            if (effect.IsDestroyed || !effect.Object.IsAlive()) { liveEffects.RemoveAt(i); continue; }
            if (effect.IsAlive()) continue;
            liveEffects.RemoveAt(i);
            pfx?.RecyclePFX(effect);
        }
    }

    /// <summary>
    /// Kept apart from UpdateGamePlay, which returns early once the bean is restricted, so that
    /// death effects are still recycled.
    /// </summary>
    protected override void OnUpdate() => RecycleSpentEffects();
}
