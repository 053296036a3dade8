/*
 * Sorts the bean's physics contacts by layer and then by tag, and turns each into a state change.
 * Entering a trigger can stun the bean, collect a coin or start a zone's pull, while a solid hit
 * can spend a shield, loosen the helmet or begin a slow death. The slow deaths are only set up
 * here: the hit records a start, an end and a countdown and sets currentCharacterState, and the
 * frame update then moves the bean and finishes the death.
 */
using Glooby.Engine.Physics;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>What the bean touches: coins, televisions, beams, pull zones, vortices, and the solids that knock the helmet off.</summary>
public sealed partial class ZazurEzedeMiniGame
{
    public const string UfoTag = "UFO";
    public const string BlackHoleTag = "BlackHole";
    public const string VortexTag = "Vortex";

    /// <summary>
    /// Tries the collider's own object, then the body it belongs to, then its parents, so an
    /// obstacle is found whether its script sits on the collider or higher up.
    /// </summary>
    private static Obstacle? ObstacleOf(Collider c) =>
        c.GetComponent<Obstacle>() ?? c.AttachedRigidbody?.GetComponent<Obstacle>() ?? c.GetComponentInParent<Obstacle>();

    private static T? Find<T>(Collider c) where T : Obstacle => c.GetComponentInParent<T>();

    public override void HandlePlayerTriggerEnter(Collider other)
    {
        base.HandlePlayerTriggerEnter(other);
        int layer = other.Object.Layer;
        if (layer == (int)Layer.ObstacleTrigger && ObstacleOf(other) is { type: ObstacleType.ZazurEzede_TV }) TouchTelevision();
        else if (layer == (int)Layer.Pickup)
        {
            // The cash is paid by layer alone; a missing Pickup component only means there is
            // nothing to call Collect on.
            CollectCash(other.Transform.Position, CameraTypes.ZazurEzedeMiniGame, "");
            (other.AttachedRigidbody?.GetComponent<Pickup>() ?? other.GetComponentInParent<Pickup>())?.Collect();
        }
        else if (layer == (int)Layer.Obstacle && other.IsTrigger) EnterZone(other);
    }

    /// <summary>
    /// A television stuns a bean that can be stunned; one already abducted, swallowed or lost is left
    /// alone, or the stun would hand a kinematic bean back to the player.
    /// </summary>
    private void TouchTelevision()
    {
        if (defeated || currentCharacterState is CharacterState.Abducting or CharacterState.BlackHoleAbsorbtion or CharacterState.NotControllable) return;
        if (remainingSafeImpacts > 0)
        {
            SpendShield();
            return;
        }
        // A bean that is already stunned is not turned away above, so another television starts
        // the stun again from zero.
        stunnedTracker = 0f;
        currentCharacterState = CharacterState.Stunned;
        if (stunnedPFX is not null)
        {
            stunnedPFX.Object.SetActive(true);
            Replay(stunnedPFX);
        }
        Trigger("Stun");
    }

    /// <summary>
    /// Takes one shield without checking the count, so callers must first see that
    /// remainingSafeImpacts is above zero or it would go negative.
    /// </summary>
    private void SpendShield()
    {
        remainingSafeImpacts--;
        characterFlash?.OnSafeHit();
        PlaySafeImpactPFX(artContainer?.Position ?? PlayerPosition);
        World.Audio.Play("Space_Impact");
    }

    private void EnterZone(Collider other)
    {
        switch (other.Object.Tag)
        {
            // In god mode this case does not match and the beam is ignored, though the saucer's
            // solid body is still handled by HitUfo.
            case UfoTag when !godMode:
                if (Find<UFOObstacle>(other) is not { } ufo || defeated) return;
                ufoObstacle = ufo;
                ufo.ToggleHierarchies(UFOObstacle.Hierarchies.BeamOn);
                ufo.InitPlayer(cachedPlayerTransform);
                // This Abducting belongs to the saucer and only starts its pull. The bean's own
                // state is unchanged, so a controllable bean can still fling itself out; it is
                // taken when it touches the solid and HitUfo runs.
                ufo.SetUpdateState(UFOObstacle.UpdateState.Abducting);
                break;
            case BlackHoleTag:
                if (Find<BlackHoleObstacle>(other) is not { } hole || defeated) return;
                blackHoleObstacle = hole;
                hole.Init(playerRigibody);
                break;
            case VortexTag:
                if (Find<VortexObstacle>(other) is not { } vortex || defeated) return;
                vortexObstacle = vortex;
                vortex.Init(playerRigibody);
                break;
        }
    }

    public override void HandlePlayerTriggerExit(Collider other)
    {
        base.HandlePlayerTriggerExit(other);
        if (other.Object.Layer != (int)Layer.Obstacle) return;
        // Only the obstacle last entered is stopped. The saucer case below also needs a
        // controllable bean: one being carried off may leave the beam as it moves, and setting
        // Idle then could cancel the blast-off that ends the round.
        if (other.Object.Tag == BlackHoleTag && Find<BlackHoleObstacle>(other) is { } hole && hole == blackHoleObstacle) hole.OnReset();
        else if (other.Object.Tag == UfoTag && currentCharacterState == CharacterState.Controllable && Find<UFOObstacle>(other) is { } ufo && ufo == ufoObstacle)
            ufo.SetUpdateState(UFOObstacle.UpdateState.Idle);
    }

    public override void HandlePlayerCollision(Collision collision)
    {
        base.HandlePlayerCollision(collision);
        var other = collision.Collider;
        if (other.Object.Layer != (int)Layer.Obstacle || state != MiniGameStates.InPlay || defeated) return;
        switch (other.Object.Tag)
        {
            case BlackHoleTag: HitBlackHole(other); break;
            case UfoTag: HitUfo(other); break;
            default: Bump(collision); break;
        }
    }

    private void HitBlackHole(Collider other)
    {
        if (remainingSafeImpacts > 0)
        {
            SpendShield();
            return;
        }
        // A second contact must not restart the countdown or move the starting point of an
        // absorption already under way.
        if (currentCharacterState == CharacterState.BlackHoleAbsorbtion) return;
        var hole = Find<BlackHoleObstacle>(other) ?? blackHoleObstacle;
        other.Enabled = false;
        absorptionStart = PlayerPosition;
        // Despite its name, blackHoleAbsorbtionSpeed is used as a length of time: the tracker
        // starts at it and Absorb counts it down to zero.
        blackHoleAbsorbtionTracker = blackHoleAbsorbtionSpeed;
        // With no hole found the end equals the start, so the bean shrinks where it is.
        absorptionEnd = hole?.Transform.Position ?? PlayerPosition;
        hole?.SetBlackHoleState(BlackHoleObstacle.BlackHoleState.Idle);
        // Absorb writes the position directly from now on, so physics must stop moving the body.
        playerRigibody.IsKinematic = true;
        playerTrail?.SetActive(false);
        cameraScrollSpeedTracker = DeathClimbSpeed;
        World.Audio.Play("Space_Death_BlackHole");
        World.Audio.Stop("Space_Blackhole_Lp");
        World.Audio.PauseCategory("Music", 1f);
        HideArrow();
        ResetTouch();
        currentCharacterState = CharacterState.BlackHoleAbsorbtion;
        deathKind = DeathKind.BlackHole;
        DeathShown?.Invoke(DeathKind.BlackHole);
    }

    private void HitUfo(Collider other)
    {
        if (remainingSafeImpacts > 0)
        {
            SpendShield();
            return;
        }
        if (currentCharacterState == CharacterState.Abducting) return;
        // Only a beam can have sent the bean here, but a saucer met head-on is still the one it is part of.
        var ufo = Find<UFOObstacle>(other) ?? ufoObstacle;
        ufoObstacle = ufo;
        playerRigibody.IsKinematic = true;
        abductionStart = PlayerPosition;
        abductingTracker = abductingSpeed;
        // The end point is read once, so the saucer has to stay where it is until the bean
        // arrives.
        abductionEnd = ufo?.Transform.Position ?? PlayerPosition;
        playerTrail?.SetActive(false);
        HideArrow();
        ResetTouch();
        cameraScrollSpeedTracker = DeathClimbSpeed;
        World.Audio.Play("Space_Death_UFO");
        World.Audio.Stop("Space_UFO_Lp");
        World.Audio.PauseCategory("Music", 1f);
        if (artContainer is not null) artContainer.LocalRotation = forwardRotation;
        Trigger("Float");
        // Idle stops both the saucer's patrol and its own pull on the bean; otherwise
        // UpdateObstacle and Abduct would both write the bean's position.
        ufo?.SetUpdateState(UFOObstacle.UpdateState.Idle);
        currentCharacterState = CharacterState.Abducting;
        deathKind = DeathKind.Abducted;
        DeathShown?.Invoke(DeathKind.Abducted);
    }

    /// <summary>Any other solid: stars at the point, junk knocked away, and the helmet off unless a shield or a fresh catch saves it.</summary>
    private void Bump(Collision collision)
    {
        if (collisionPFXContainer is not null) collisionPFXContainer.Position = collision.Contact.Point;
        if (collision.Collider.GetComponent<PhysicsObstacle>() is { } junk) junk.SetPhysicsObstacleState(PhysicsObstacle.PhysicsObstacleState.WaitingForForce);
        // A shield is spent before the helmet is considered. Without one, only a worn helmet comes
        // loose, and not while the invincibility given by CatchHelmet lasts, so a helmet already
        // adrift is not launched again.
        if (remainingSafeImpacts > 0) SpendShield();
        else if (helmet.CurrentState == ZazurEzedeHelmet.HelmetState.Fixed && !isInvincible) helmet.SetState(ZazurEzedeHelmet.HelmetState.WaitingForForce);
        Replay(collisionPFX);
        World.Audio.Play("Space_Impact");
        additiveScreenShake?.Init(onHitShake.Clone(), true);
    }
}
