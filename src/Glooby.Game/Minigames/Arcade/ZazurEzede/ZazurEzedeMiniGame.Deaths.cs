/*
 * Carries out the ways a round is lost, with Defeat as the shared step that takes control away and
 * hides the play aids. Defeat does not end the round itself: ImmediateDeath does so at once,
 * ExplodeHead leaves it to the character art's countdown, and an abduction leaves it to the
 * saucer's blast-off. The defeated flag guards the entry points here, so a bean that is lost does
 * not die again.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>The ends: out of air, left below the screen, swallowed, and abducted.</summary>
public sealed partial class ZazurEzedeMiniGame
{
    private void CheckBottomDeath()
    {
        if (defeated || cam is null) return;
        // Viewport height grows upwards, so the bean is lost once it is at or below the buffer.
        if (cam.WorldToViewportPoint(cachedPlayerTransform.Position).Y > cameraDeathBottomBuffer) return;
        Log.Info("[Death] -> Character Caught Below Screen");
        deathKind = DeathKind.BelowScreen;
        DeathShown?.Invoke(DeathKind.BelowScreen);
        ImmediateDeath();
        World.Audio.Play("Space_Death_Helmet");
    }

    public void ExplodeHead()
    {
        if (defeated) return;
        Log.Info("[Death] -> Character Head Explosion");
        World.Audio.Play("Space_Death_Helmet");
        World.Audio.Stop("Space_Helmet_Pressure");
        playerRigibody.IsKinematic = true;
        deathKind = DeathKind.HeadExplosion;
        // Defeat sets the flag tested at the top and makes the bean NotControllable, so the helmet
        // timer that led here stops running and cannot pop the head twice.
        Defeat();
        cameraScrollSpeedTracker = DeathClimbSpeed;
        // The art ends the round after its delay or at a press, and counts only while the round is
        // InPlay, so the state is left alone here. Without art nothing would count, and the round
        // ends now.
        if (characterArt is not null) characterArt.ExplodeHead(HeadPopSecondsBeforeEor);
        else SetState(MiniGameStates.EOR);
        VignetteChanged?.Invoke(0f);
        additiveScreenShake?.StopShake(HelmetOffShake);
        PlayDeathEffects();
        DeathShown?.Invoke(DeathKind.HeadExplosion);
        if (CurrentBeanId == WobbinId && artContainer is { Children.Count: > 0 } container)
            container.Children[0].Object.GetComponent<Foundation.Components.SpawnObjectOnCreate>()?.DisableCreatedObject();
        if (CurrentBeanId == TazzleId && tazzleExplodePFX is not null)
        {
            tazzleExplodePFX.Transform.Position = PlayerPosition;
            tazzleExplodePFX.Object.SetActive(true);
            tazzleExplodePFX.Play(withChildren: true);
            // This switches off the art's children, not the art's own object, so its countdown to
            // the end of the round can go on.
            characterArt?.SetArtStatus(false);
        }
    }

    private string CurrentBeanId => characterToUse.Length > 0 ? characterToUse : Core.Characters.CharacterManager.CurrentCharacterID;

    /// <summary>The bean is lost: no more control, no pause button, no trail, no arrow, no air timer.</summary>
    private void Defeat()
    {
        MinigameScreens.ShowPauseButton?.Invoke(false);
        defeated = true;
        playerTrail?.SetActive(false);
        currentCharacterState = CharacterState.NotControllable;
        HideArrow();
        additiveScreenShake?.StopShake(helmetOffMaxShake.uniqueID);
        TimerShown?.Invoke(false);
        helmetDirectionalArrow?.Object.SetActive(false);
        onCharacterDeath?.onCharacterDead?.Invoke();
        World.Audio.Stop("Space_Helmet_Pressure");
    }

    private void PlayDeathEffects()
    {
        MinigameScreens.Flash?.Invoke(Colour.White, FlashSeconds);
        additiveScreenShake?.Init(headPopShake.Clone(), true);
    }

    private void ImmediateDeath()
    {
        Defeat();
        SetState(MiniGameStates.EOR);
        World.Audio.Stop("Space_Helmet_Pressure");
        World.Audio.PauseCategory("Music", 1f);
    }
}
