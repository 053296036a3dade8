/*
 * Carries a run from the crash to the end of the round. PlayerShouldDie stops steering, sounds and
 * wind, marks the skier Dead and plays the effects of the death type. From then on UpdateGamePlay
 * calls UpdateDeath instead of the steering steps, until the wait or a touch sets the state to
 * EOR. RagdollLanded adds the impact when the thrown body comes down. For a pond, pondCenter has
 * to be set before the death.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>The ends of a run: a crash of its kind, the wait to the end of the round, and the ragdoll's landing.</summary>
public sealed partial class RurOdazozodaMiniGame
{
    public static readonly Vector3 RagdollForce = new(0, 750f, -750f);
    public const float PondSinkSpeed = 1f;

    public void PlayerShouldDie(DeathType type)
    {
        // The first death stands: a second obstacle or the edge of the screen can't change its
        // type, restart the wait or repeat the effects.
        if (characterState == CharacterState.Dead) return;
        MountainTrigger?.Invoke("Death");
        rollingMountainEnabled = false;
        var audio = World.Audio;
        audio.PauseCategory("Music", 1.5f);
        MinigameScreens.ShowPauseButton?.Invoke(false);
        leftPressPFX?.Stop();
        rightPressPFX?.Stop();
        audio.Stop("Ski_Move_Lp");
        audio.Stop("Ski_Move_Tight_Lp");
        deathImpact?.PlayDefaultImpact();
        windManager?.SetState(RurOdazozodaWindManager.WindState.Dead);
        // The art returns to its default heading and the turn values go with it, so none of the
        // last turn is left over.
        rotateObject.LocalRotation = defaultRotation;
        targetRot = 0f;
        lastRot = 0f;
        // SetCharacterState has no case for Dead, so this only stores the state.
        SetCharacterState(CharacterState.Dead);
        currentDeath = type;
        timeDead = 0f;
        foreach (var trail in rotateObject.Object.GetComponentsInChildren<Engine.Rendering.Lines.TrailRenderer>(true)) trail.Object.SetActive(false);
        // Animal has no case, so it would get just the steps shared by every type.
        switch (type)
        {
            case DeathType.Default:
                Trigger("SplatDeath");
                audio.Play("Ski_Death_Generic");
                break;
            case DeathType.OffScreen:
                ragdoll?.ActivateRagdoll(RagdollForce);
                audio.Play("Ski_Death_Generic");
                break;
            case DeathType.Pond:
                Trigger("Sinking");
                audio.Play("Ski_Death_Ice");
                if (stunPFX is not null && stunPFXName.Length > 0)
                {
                    // World rotation and position are set after the new parent is given, so the
                    // effect stands upright at the mesh however the parent is turned.
                    if (stunPFXParent is not null) stunPFX.Transform.SetParent(stunPFXParent, keepWorldPose: true);
                    stunPFX.Transform.Rotation = Quaternion.Identity;
                    if (regularMesh is not null) stunPFX.Transform.Position = regularMesh.Position;
                    stunPFX.Object.SetActive(true);
                    stunPFX.Play();
                }
                break;
            case DeathType.Ragdoll:
                ragdoll?.ActivateRagdoll(RagdollForce);
                SplatUnderPlayer();
                audio.Play("Ski_Death_Generic");
                break;
            case DeathType.Split:
                // The whole skis are swapped for the broken pair, and further down the body for
                // its split mesh when both meshes are there.
                leftSplitSki?.SetActive(true);
                rightSplitSki?.SetActive(true);
                leftSki?.SetActive(false);
                rightSki?.SetActive(false);
                audio.Play("Ski_Death_Split");
                SplatUnderPlayer();
                Trigger("SplitDeath");
                if (splitMesh is not null && regularMesh is not null)
                {
                    splitMesh.Object.SetActive(true);
                    regularMesh.Object.SetActive(false);
                }
                break;
        }
        // Listeners are told last, when the state and the effects of the death are already in
        // place.
        DeathShown?.Invoke(type);
        characterOnDeath?.onCharacterDead?.Invoke();
    }

    private void SplatUnderPlayer()
    {
        if (bloodPFX is null) return;
        // The same ray as in SplatAt, but cast from the skier instead of the thing struck.
        var origin = player.Position + new Vector3(0, BloodRayLift, 0);
        if (!PhysicsSystem.For(World).Raycast(origin, -Vector3.UnitY, out var hit, BloodRayLength, 1 << (int)Layer.Collidable)) return;
        bloodPFX.Transform.Position = new Vector3(hit.Point.X, 0, hit.Point.Z);
        bloodPFX.Stop(clear: true);
        bloodPFX.Play();
    }

    /// <summary>After a crash: the wait (in real time) or a new touch ends the round; a bean in a pond slides to its middle.</summary>
    public void UpdateDeath()
    {
        // Once the round is over the wait and the touch have no more to do, so EOR isn't set
        // again.
        if (state == MiniGameStates.EOR) return;
        timeDead += Time.UnscaledDelta;
        if (currentDeath == DeathType.Pond)
        {
            var to = pondCenter - player.Position;
            // Height is left out, so the slide stays level.
            to.Y = 0;
            // The limit is a squared length, so within 0.001 of the middle the slide stops;
            // normalizing a zero vector would give no usable direction.
            if (to.LengthSquared() > 1e-6f)
            {
                // A frame of 0.02 s moves 0.02, but with only 0.01 left it moves 0.01, so the bean
                // doesn't overshoot the middle.
                float step = MathF.Min(to.Length(), PondSinkSpeed * Time.Delta);
                player.Position += Vector3.Normalize(to) * step;
                if (playerBody is not null) playerBody.Position = player.Position;
            }
        }
        if (timeDead >= eorDelay || Foundation.Input.InputUtil.MousePressed(World.Input)) SetState(MiniGameStates.EOR);
    }

    public override void RagdollLanded(bool isSplitMesh, Vector3 impactPos)
    {
        // A landing reported for a split mesh that isn't showing is dropped, or it would use up
        // the first landing below.
        if (isSplitMesh && splitMesh is { } split && !split.Object.ActiveInHierarchy) return;
        // Only the first landing gets the impact and the splat, and the impact only before EOR;
        // the sound further down plays for each landing.
        if (!ragdollLanded)
        {
            if (state != MiniGameStates.EOR) deathImpact?.PlayWithoutZoom();
            if (bloodPFX is not null)
            {
                bloodPFX.Transform.Position = new Vector3(impactPos.X, 0, impactPos.Z);
                bloodPFX.Stop(clear: true);
                bloodPFX.Play();
            }
        }
        ragdollLanded = true;
        World.Audio.Play("Ski_Death_RagdollLand");
    }
}
