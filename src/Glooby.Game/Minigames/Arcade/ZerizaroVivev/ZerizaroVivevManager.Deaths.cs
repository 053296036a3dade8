/*
 * Carries a lost round from the fatal hit to the end-of-round state. Either death marks the player
 * as failed, records its type and starts DeathSpectacle, which waits and then sets EOR. A blast
 * throws the ragdoll at once, whereas a shock leaves that to the animation, whose events call
 * AttachApplianceToKnife and later ElectrocutionComplete. The running spectacle routine also
 * serves as the lock that lets only the first death count.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>The two ways down, a shock and a blast, and the moment after them before the round ends.</summary>
public sealed partial class ZerizaroVivevManager
{
    public const float ShockFlickerSeconds = 0.1f;
    public const float DeathFlashSeconds = 0.2f;
    public static readonly Vector3 ShockCollapseForce = Vector3.UnitY * -400f;
    public const float BlastForce = 900f;

    private bool DeathRunning => activeDeathSpectacleRoutine is { IsDone: false };

    public void DieByElectrocution(RythmObstacle appliance)
    {
        if (DeathRunning) return;
        // The appliance is taken off its kit, out of the zones and marked inactive, so
        // CollectObstacle will not lift it away while the bean holds it.
        appliance.parentKit?.RemoveObstacleFromKit(appliance);
        largeReactionZone.Forget(appliance);
        smallReactionZone.Forget(appliance);
        appliance.isActive = false;
        Play("Culinary_ElectricalCharacterDeath_PFX", ArtPosition);
        // Going through ChangePlayerState also stops the speed ramp. A stun still running won't
        // undo the failure, because it restores play only from Missed.
        if (playerState != PlayerState.Failed) ChangePlayerState(PlayerState.Failed);
        deathType = ZerizaroVivevDeathType.Electrocution;
        MinigameScreens.ShowPauseButton?.Invoke(false);
        Haptics.HandleVibrate();
        characterFlash?.SetFlashState(CharacterFlash.FlashState.SafeHitOn);
        Trigger("Death");
        // Kept for AttachApplianceToKnife, which runs later from the animation and has no other
        // way to know which appliance it was.
        electrocutionDeathCause = appliance;
        activeDeathSpectacleRoutine = StartRoutine(DeathSpectacle());
        World.Audio.Play("Culinary_Electricute");
        // Ends any earlier flicker first, so that two routines never switch the flash against each
        // other.
        StopFlicker();
        if (characterFlash is not null) flashRoutine = StartRoutine(characterFlash.FlashOnAndOffCoroutine(ShockFlickerSeconds));
    }

    private void StopFlicker()
    {
        if (flashRoutine is null) return;
        StopRoutine(flashRoutine);
        flashRoutine = null;
        // The routine may be stopped while the flash is on, so it is switched off explicitly.
        characterFlash?.SetFlashState(CharacterFlash.FlashState.SafeHitOff);
    }

    /// <summary>From the shock animation: the bean grabs the appliance that got it.</summary>
    public void AttachApplianceToKnife(bool attach)
    {
        if (electrocutionDeathCause is null || !attach) return;
        if (characterLocators is not null)
        {
            characterLocators.Init();
            characterLocators.EnableCosmetic(currentCharacterStats?.currentCostumeID ?? "");
        }
        if (characterLocators?.GetLocator(NodeLocator.RightHand) is { } hand)
            electrocutionDeathCause.Transform.SetParent(hand, keepWorldPose: true);
    }

    /// <summary>From the shock animation's end: the bean keels over, smoking.</summary>
    public void ElectrocutionComplete()
    {
        if (loadedPlayerArtPrefab is { } art)
        {
            // The colliders were disabled when the bean was loaded; the ragdoll gets them back
            // before it is set loose.
            foreach (var c in art.GetComponentsInChildren<Collider>(true)) c.Enabled = true;
            characterFlash?.SetFlashState(CharacterFlash.FlashState.SafeHitOff);
            if (ragdoll is not null)
            {
                // The animator is turned off first, or it would go on posing the bones that the
                // ragdoll is meant to move.
                if (playerCharacterAnimator is not null) playerCharacterAnimator.Enabled = false;
                ragdoll.SetFloppyBoneStatus(true);
                ragdoll.ActivateRagdoll(ShockCollapseForce);
            }
            Play("Culinary_ElectricalCharacterSmoke_PFX", art.Transform.Position);
        }
        // With the art and cause cleared, a repeated event does nothing.
        loadedPlayerArtPrefab = null;
        electrocutionDeathCause = null;
        StopFlicker();
    }

    public void DieByExplosion()
    {
        if (DeathRunning) return;
        healthyFoodProcessor?.SetActive(false);
        brokenFoodProcessor?.SetActive(true);
        World.Audio.Play("Culinary_Explo");
        if (playerState != PlayerState.Failed) ChangePlayerState(PlayerState.Failed);
        deathType = ZerizaroVivevDeathType.Explosion;
        MinigameScreens.ShowPauseButton?.Invoke(false);
        Haptics.HandleVibrate();
        if (loadedPlayerArtPrefab is { } art)
        {
            foreach (var c in art.GetComponentsInChildren<Collider>(true)) c.Enabled = true;
            if (ragdoll is not null)
            {
                if (playerCharacterAnimator is not null) playerCharacterAnimator.Enabled = false;
                ragdoll.SetFloppyBoneStatus(true);
                // Pushes the bean away from the board and upwards. The direction is not
                // normalised, so distance adds force: a bean 1 unit away along Z gets (0, 900,
                // 900).
                ragdoll.ActivateRagdoll((art.Transform.Position - largeReactionZone.Transform.Position + Vector3.UnitY) * BlastForce);
            }
        }
        activeDeathSpectacleRoutine = StartRoutine(DeathSpectacle());
    }

    /// <summary>A white flash, then a couple of seconds to take in the mess; a tap after the first frame skips them, a pause holds them.</summary>
    private IEnumerator<object?> DeathSpectacle()
    {
        MinigameScreens.Flash?.Invoke(Colour.White, DeathFlashSeconds);
        World.Audio.PauseCategory("Music", 1f);
        float elapsed = 0f;
        while (elapsed < deathSpectacleDuration)
        {
            if (state != MiniGameStates.Paused)
            {
                // The elapsed check keeps the tap that caused the death from also skipping the
                // spectacle in the same frame.
                if (elapsed > 0f && InputUtil.MousePressed(World.Input)) elapsed = deathSpectacleDuration;
                elapsed += Time.Delta;
            }
            // Once time is up there is no further wait, so a skip ends the round in the frame of
            // the tap.
            if (elapsed < deathSpectacleDuration) yield return null;
        }
        // Cleared before the state change, so DeathRunning is already false for whatever SetState
        // sets off.
        activeDeathSpectacleRoutine = null;
        SetState(MiniGameStates.EOR);
    }
}
