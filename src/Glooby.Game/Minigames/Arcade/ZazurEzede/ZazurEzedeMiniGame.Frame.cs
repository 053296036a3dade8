/*
 * Advances the bean each frame: UpdateGamePlay scores the climb, checks for a fall below the
 * screen, then runs the one routine that fits currentCharacterState. A controllable bean reads the
 * drag and runs the helmet's air, while an abducted or absorbed one is moved along a timed path
 * set up by the collision code. PostUpdateGamePlay then places the worn helmet and updates the
 * rope. The routines share the touch state, the helmet's state and several countdowns, and a death
 * in one step changes the character state that later steps test.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>The frame: score, the drag and its arrow, the helmet's air, and the slow ends in a UFO or a black hole.</summary>
public sealed partial class ZazurEzedeMiniGame
{
    /// <summary>
    /// Drags this short get no direction, which keeps Aim from dividing by a length of zero.
    /// </summary>
    public const float NoDrag = 1e-5f;

    /// <summary>Per-frame spin of an absorbed bean, in degrees about each of its axes.</summary>
    public const float AbsorbSpinDegrees = 10f;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        UpdateScore();
        if (state == MiniGameStates.InPlay)
        {
            // This can defeat the bean and end the round in the middle of the frame; the switch
            // below then sees NotControllable and does nothing.
            CheckBottomDeath();
            if (isInvincible)
            {
                invincibilityTimeTracker -= Time.Delta;
                if (invincibilityTimeTracker <= 0f) isInvincible = false;
            }
            // Runs before the switch and for every character state, because ReadInput is skipped
            // while the bean is stunned and would miss the release.
            CancelLostDrag();
            switch (currentCharacterState)
            {
                case CharacterState.BlackHoleAbsorbtion: Absorb(); break;
                case CharacterState.Abducting: Abduct(); break;
                case CharacterState.Controllable:
                    ReadInput();
                    UpdateHelmet();
                    break;
            }
        }
        if (safeImpactFollower is { } shield && artContainer is not null) shield.Position = artContainer.Position;
    }

    /// <summary>The shield effect, when the scene gives one, follows the bean.</summary>
    public Engine.Scenes.Transform? safeImpactFollower;

    public override void PostUpdateGamePlay()
    {
        base.PostUpdateGamePlay();
        if (state != MiniGameStates.InPlay) return;
        if (helmet.CurrentState == ZazurEzedeHelmet.HelmetState.Fixed) helmet.Track();
        if (zazurEzedeRope is null || ropeSnapped) return;
        zazurEzedeRope.UpdateRope();
        // The rope snaps once its ends are further apart than the allowed stretch: a length of 2
        // with ropeSnapLengths at 1.5 breaks beyond 3. After that the flag skips the rope
        // altogether.
        if (zazurEzedeRope.startLocator is { } a && zazurEzedeRope.endLocator is { } b
            && Vector3.Distance(a.Position, b.Position) > zazurEzedeRope.ropeLength * ropeSnapLengths)
        {
            ropeSnapped = true;
            zazurEzedeRope.ToggleLineRenderer(false);
        }
    }

    /// <summary>Height climbed, in every state; the score never goes down.</summary>
    private void UpdateScore()
    {
        // The cast drops the fraction: a climb of 12.57 at a multiplier of 10 scores 125. Falling
        // back to 11 gives 110, which the next line ignores, so difficulty and currency are
        // updated only on a rise.
        int s = (int)((cachedPlayerTransform.Position.Y - initialPlayerPos.Position.Y) * scoreMultiplier);
        if (s <= currentScore) return;
        currentScore = s;
        CheckDifficulty(s);
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, s);
        MinigameScreens.ShowScore?.Invoke(s);
        ScoreUpdated();
    }

    /// <summary>
    /// A finger lifted while the bean could not take a fling (a stun) is never seen as a release; a drag
    /// with no finger on the screen is dropped, so the next one starts afresh.
    /// </summary>
    private void CancelLostDrag()
    {
        if (currentTouchState != TouchState.Dragging || InputUtil.IsMouseDown(World.Input)) return;
        HideArrow();
        ResetTouch();
        currentTouchState = TouchState.WaitingForInput;
    }

    private void ReadInput()
    {
        if (!InputBufferPassed) return;
        var input = World.Input;
        switch (currentTouchState)
        {
            case TouchState.WaitingForInput:
                // Only the press has to be over the world; the drag and its release are followed
                // wherever they go.
                if (InputUtil.MousePressed(input) && InputUtil.IsWorldHovered(World))
                {
                    ShowArrow(true);
                    startTouch = TouchPos;
                    currentTouchState = TouchState.Dragging;
                    Trigger("Charge");
                    World.Audio.Play("Space_Tap");
                }
                break;
            case TouchState.Dragging:
                // Aiming comes before the release test, so a frame that reports both still updates
                // the aim before letting go.
                if (InputUtil.MouseDrag(input)) Aim(TouchPos);
                if (InputUtil.MouseReleased(input))
                {
                    // Hiding the arrow leaves directionToApplyForce and dragMagnitude as they
                    // were, so the aim outlasts the release.
                    HideArrow();
                    World.Audio.Play("Space_Release");
                    // Released has no case in this switch, so no new drag can begin until the
                    // touch state is set back to WaitingForInput.
                    currentTouchState = TouchState.Released;
                    Trigger("Fling");
                    // The first fling after the helmet has come off is what lets it be caught,
                    // since only Floating tests the distance.
                    if (helmet.CurrentState == ZazurEzedeHelmet.HelmetState.WaitingForBuffer) helmet.SetState(ZazurEzedeHelmet.HelmetState.Floating);
                }
                break;
        }
    }

    /// <summary>Aims opposite the drag, harder the longer it is: an eighth of the screen is full strength.</summary>
    public void Aim(Vector2 touch)
    {
        // With a multiplier of 8, a drag of (0, -0.1) has length 0.1, giving a strength of 0.8 and
        // a direction of (0, 1, 0). Longer drags are capped at 1.
        touchDelta = touch - startTouch;
        float length = touchDelta.Length();
        dragMagnitude = Mathf.Clamp01(length * dragMagnitudeMultiplier);
        directionToApplyForce = length <= NoDrag ? Vector3.Zero : -new Vector3(touchDelta / length, 0f);
        PlaceArrow();
    }

    private void PlaceArrow()
    {
        if (arrowHead is null || arrowTail is null) return;
        var bean = cachedPlayerTransform.Position with { Z = 0f };
        // Head and tail sit the same distance either side of the bean: a largest offset of 2 at
        // half strength puts each 1 unit away.
        var reach = directionToApplyForce * (maxOffsetFromPlayer * dragMagnitude);
        arrowHead.Transform.Position = bean + reach;
        arrowTail.Transform.Position = bean - reach;
        var turn = Rotation.Euler(0, 0, ArrowZRotation);
        arrowHead.Transform.Rotation = turn;
        arrowTail.Transform.Rotation = turn;
        lineRenderer?.SetPositions([arrowTail.Transform.Position, arrowHead.Transform.Position]);
    }

    private void ShowArrow(bool on)
    {
        arrowHead?.SetActive(on);
        arrowTail?.SetActive(on);
        if (lineRenderer is not null) lineRenderer.Enabled = on;
    }

    private void HideArrow()
    {
        ShowArrow(false);
        // Both ends are folded onto the bean because ShowArrow places nothing, and the next press
        // would otherwise show the old aim until the first drag frame.
        if (arrowHead is null || arrowTail is null) return;
        var bean = cachedPlayerTransform.Position with { Z = 0f };
        arrowHead.Transform.Position = arrowTail.Transform.Position = bean;
        arrowHead.Transform.Rotation = arrowTail.Transform.Rotation = System.Numerics.Quaternion.Identity;
        lineRenderer?.SetPositions([bean, bean]);
    }

    private void UpdateHelmet()
    {
        if (helmetDirectionalArrow is not null)
        {
            var to = helmet.CachedTransform.Position - cachedPlayerTransform.Position;
            // Atan2 measures from the right, and the 90 degrees are taken off so that zero means
            // up: a helmet straight above gives 90 - 90 = 0, one to the right gives -90.
            helmetDirectionalArrow.Rotation = Rotation.Euler(0, 0, MathF.Atan2(to.Y, to.X) * Rotation.Rad2Deg - 90f);
        }
        switch (helmet.CurrentState)
        {
            case ZazurEzedeHelmet.HelmetState.WaitingForBuffer:
                RunHelmetTimer();
                helmetCooldownAfterLaunchTracker -= Time.Delta;
                break;
            case ZazurEzedeHelmet.HelmetState.Floating:
                RunHelmetTimer();
                // The timer may have just popped the head, and a lost bean must not catch its
                // helmet in the same frame.
                if (defeated) break;
                // The cooldown keeps a helmet that has just left the head from being caught at
                // once. The distance is tested from the frame after it reaches zero, and is
                // compared squared to avoid a root.
                if (helmetCooldownAfterLaunchTracker > 0f) helmetCooldownAfterLaunchTracker -= Time.Delta;
                else if (Vector3.DistanceSquared(cachedPlayerTransform.Position, helmet.CachedTransform.Position) <= playerHelmetRadiusSqr) CatchHelmet();
                break;
        }
    }

    private void CatchHelmet()
    {
        Trigger("HelmetOn");
        characterArt?.PlayHelmetPFX();
        // Without this, the next bump could knock the helmet straight off again; UpdateGamePlay
        // counts the protection down.
        isInvincible = true;
        IncrementGameSpecificAchievement(AchievementRequirement.HelmetRescues);
        ResetHelmet();
        World.Audio.Play("Space_Helmet_On");
        World.Audio.Stop("Space_Helmet_Pressure");
        World.Audio.ResumeCategory("Music");
    }

    /// <summary>Air runs out: the bar fills, the edge darkens, the screen trembles harder, then the head goes pop.</summary>
    private void RunHelmetTimer()
    {
        helmetRemovedTimeTracker -= Time.Delta;
        // The share of air used, so helmetRemovedCached must not be zero: 10 s with 4 left gives
        // 0.6. The last frame can pass 1 slightly, and listeners receive that raw value; only the
        // shake uses the clamped one.
        float v = (helmetRemovedCached - helmetRemovedTimeTracker) / helmetRemovedCached;
        TimerFilled?.Invoke(v);
        characterArt?.SetDeath(v);
        VignetteChanged?.Invoke(v);
        float t = Mathf.Clamp01(v);
        currentShakeAmt.ShakeMagnitude = Vector2.Lerp(helmetOffMinShake.ShakeMagnitude, helmetOffMaxShake.ShakeMagnitude, t);
        currentShakeAmt.shakeSpeed = Mathf.Lerp(helmetOffMinShake.shakeSpeed, helmetOffMaxShake.shakeSpeed, t);
        currentShakeAmt.totalShakeTime = Mathf.Lerp(helmetOffMinShake.totalShakeTime, helmetOffMaxShake.totalShakeTime, t);
        // The same id on each call is what lets ExplodeHead stop this shake by name.
        currentShakeAmt.uniqueID = HelmetOffShake;
        additiveScreenShake?.Init(currentShakeAmt, false);
        if (helmetRemovedTimeTracker <= 0f) ExplodeHead();
    }

    private void Abduct()
    {
        abductingTracker -= Time.Delta;
        // abductingSpeed is a duration in seconds: of 2 s with 0.5 left, t is 0.75, so the bean is
        // three quarters of the way to the saucer and to its smallest size.
        float t = Mathf.Clamp01((abductingSpeed - abductingTracker) / abductingSpeed);
        cachedPlayerTransform.LocalScale = Vector3.Lerp(startingPlayerScale, abductingMinimumScale, t);
        cachedPlayerTransform.Position = Vector3.Lerp(abductionStart, abductionEnd, t);
        if (abductingTracker > 0f) return;
        Engine.Diagnostics.Log.Info("[Death] -> Character Abducted");
        artContainer?.Object.SetActive(false);
        PlayDeathEffects();
        // Defeat changes the character state, so Abduct is not called again and this ending runs
        // once.
        Defeat();
        zazurEzedeRope?.ToggleLineRenderer(false);
        // The round stays InPlay here; the saucer ends it when its flight is over.
        ufoObstacle?.SetUpdateState(Obstacles.UFOObstacle.UpdateState.BlastingOff);
    }

    /// <summary>The swallowed bean spins as it shrinks; the turn is per frame, as the hole was tuned at sixty frames.</summary>
    private void Absorb()
    {
        blackHoleAbsorbtionTracker -= Time.Delta;
        float t = Mathf.Clamp01((blackHoleAbsorbtionSpeed - blackHoleAbsorbtionTracker) / blackHoleAbsorbtionSpeed);
        cachedPlayerTransform.Position = Vector3.Lerp(absorptionStart, absorptionEnd, t);
        cachedPlayerTransform.LocalScale = Vector3.Lerp(startingPlayerScale, abductingMinimumScale, t);
        var r = cachedPlayerTransform.Rotation;
        // Each axis is taken from the rotation as it stands after the turn before it, so the bean
        // tumbles about its own axes and not the world's.
        r = Quaternion.CreateFromAxisAngle(Vector3.Transform(Vector3.UnitZ, r), AbsorbSpinDegrees * Rotation.Deg2Rad) * r;
        r = Quaternion.CreateFromAxisAngle(Vector3.Transform(Vector3.UnitX, r), AbsorbSpinDegrees * Rotation.Deg2Rad) * r;
        r = Quaternion.CreateFromAxisAngle(Vector3.Transform(Vector3.UnitY, r), AbsorbSpinDegrees * Rotation.Deg2Rad) * r;
        // Repeated products let the quaternion's length drift from 1, so it is normalised before
        // it is stored for the next frame.
        cachedPlayerTransform.Rotation = Quaternion.Normalize(r);
        if (blackHoleAbsorbtionTracker > 0f) return;
        Engine.Diagnostics.Log.Info("[DEATH] -> Character Absorbed by BlackHole");
        artContainer?.Object.SetActive(false);
        // Unlike an abduction, nothing is left to play out, so the round ends in this same frame.
        ImmediateDeath();
        PlayDeathEffects();
    }
}
