/*
 * Resolves each tap against what the two reaction zones hold, and deals with whatever leaves the
 * belt uncut. AttemptChop asks the large zone what is on the board and the small zone whether a
 * cut was perfect, then passes each food to TargetSuccessfullyChopped. An item leaving the track
 * is first dropped from the zones and its kit, then recycled at once or after an animation or a
 * trip to the processor. Whole food that arrives there costs a shield or ends the round, while
 * slices only colour the juice.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>The tap and what it meets, the food and appliances that get past, and the processor.</summary>
public sealed partial class ZerizaroVivevManager
{
    public const float SendOffSquashSeconds = 0.15f;
    public const float SendOffRiseSeconds = 0.25f;
    public const float SendOffRise = 4f;

    /// <summary>
    /// Both collections are reused from tap to tap and cleared before use, so their contents mean
    /// nothing outside AttemptChop.
    /// </summary>
    private readonly List<RythmTarget> tapTargets = [];
    private readonly HashSet<RythmTarget> tapChopped = [];

    /// <summary>One accepted tap: a shock if an appliance is over the board, a stun if nothing is, else a chop of all there.</summary>
    public void AttemptChop()
    {
        World.Audio.Play("Culinary_Chop");
        var targets = tapTargets;
        targets.Clear();
        // Works on a copy, because chopping a target calls Forget on the zones while the loop
        // below is still running.
        targets.AddRange(largeReactionZone.GetTargetsInsideLargeReactionZone());
        var obstacles = largeReactionZone.GetObstaclesInsideLargeReactionZone();
        // Appliances are checked before food, so a tap with both over the board never cuts the
        // food.
        if (obstacles.Count > 0)
        {
            // A shield absorbs the shock, but the tap is used up: nothing is chopped and the bean
            // is not stunned.
            if (remainingSafeImpacts > 0)
            {
                remainingSafeImpacts--;
                PlaySafeImpactPFX(artContainer?.Position ?? ArtPosition);
                return;
            }
            Trigger("Death");
            if (playerState != PlayerState.Failed)
            {
                foreach (var o in obstacles) StartRoutine(o.HitFeedbackCoroutine(HitPulseSeconds));
                DieByElectrocution(obstacles[0]);
            }
            return;
        }
        if (targets.Count == 0)
        {
            standardCutFeedback?.FlashColour(standardCutFeedback.missColour, ChopFlashSeconds, true);
            ChangePlayerState(PlayerState.Missed);
            World.Audio.Play("Culinary_Fail");
            return;
        }
        Trigger("Chop");
        standardCutFeedback?.FlashColour(standardCutFeedback.successColour, ChopFlashSeconds, true);
        int points = 0;
        var chopped = tapChopped;
        chopped.Clear();
        foreach (var target in targets)
        {
            // The same food can be listed twice; and a totem chopped earlier in this tap has sent the rest of
            // the track back to the pools, so what lost its kit then is no longer on the board.
            if (!chopped.Add(target) || !target.Object.ActiveInHierarchy || target.parentKit is null) continue;
            // This must be asked before the chop, which takes the target out of the small zone. A
            // sweet cut doubles the value: foods worth 10 and 5, with only the first one sweet,
            // give 25.
            bool sweet = smallReactionZone.ContainsTarget(target);
            points += sweet ? target.scoreValue * 2 : target.scoreValue;
            TargetSuccessfullyChopped(target, sweet);
        }
        if (points >= 1)
        {
            currentScore += points;
            UpdateScore();
        }
    }

    private void TargetSuccessfullyChopped(RythmTarget target, bool hitSweetSpot)
    {
        target.EnableShadow(false);
        // A coin has no perfect cut, so it gets no banner, achievement or bonus coins. Its points
        // were already counted by AttemptChop.
        if (target.IsCoin) hitSweetSpot = false;
        // The position is read now because the target may be back in its pool by the time the
        // effects and coins are spawned.
        var at = target.Transform.Position;
        if (hitSweetSpot)
        {
            Haptics.Play(HapticTypes.Success);
            IncrementGameSpecificAchievement(AchievementRequirement.PerfectChops);
            target.ApplyFlash(true);
            ShowPerfectChopBanner();
            World.Audio.Play("Culinary_Perfect");
            World.Audio.Play("Culinary_Hit");
            // One roll decides the whole bonus: either all of the target's perfectChopCoinValue
            // pickups fly out or none do.
            if (World.Random.Value < chanceOfPerfectChopCoinReward)
                for (int i = 0; i < target.perfectChopCoinValue; i++) CollectCoinOrGem(at);
        }
        else Haptics.Play(HapticTypes.MediumImpact);

        if (target.IsTotem)
        {
            StartTokenRush(target);
            return;
        }
        if (target.IsCoin)
        {
            Play("Culinary_CoinCollect_PFX", at);
            CollectCoinOrGem(at);
            TakeOffTrack(target);
            rythmKitManager.poolManager.RecycleTarget(target);
            return;
        }
        // Sliced food is not recycled here, since its pieces still have to ride the beam;
        // SlicesReachedProcessor returns it to the pool.
        if (target.HasFoodSlices)
        {
            TakeOffTrack(target);
            tractorBeam.CaptureSlicesFromRythmTarget(target);
            World.Audio.Play("Culinary_Process");
            World.Audio.Play("Culinary_Hit");
            if (target.hasDecal)
                Play(hitSweetSpot ? "Culinary_JuiceSplatterPerfect_PFX" : "Culinary_JuiceSplatter_PFX", at, target.decalColour);
            return;
        }
        Forget(target);
        target.parentKit?.ForgetTarget(target);
        rythmKitManager.poolManager.RecycleTarget(target);
    }

    /// <summary>A shield takes a hit: the bean blinks, and the shield's ring shows where it was.</summary>
    public override void PlaySafeImpactPFX(Vector3 position)
    {
        characterFlash?.OnSafeHit();
        base.PlaySafeImpactPFX(position);
    }

    /// <summary>Out of both zones and off its kit; the kit goes back if that was its last item.</summary>
    private void TakeOffTrack(RythmTarget target)
    {
        Forget(target);
        target.parentKit?.RemoveTargetFromKit(target);
    }

    private void Forget(RythmTarget target)
    {
        largeReactionZone.Forget(target);
        smallReactionZone.Forget(target);
    }

    /// <summary>
    /// Accepts any component; null or anything other than a target or an obstacle is ignored.
    /// </summary>
    private void ForgetInZones(Component item)
    {
        if (item is RythmTarget t) Forget(t);
        else if (item is RythmObstacle o) { largeReactionZone.Forget(o); smallReactionZone.Forget(o); }
    }

    /// <summary>A gem 51 times in 100 with the standard split; a coin otherwise. Either flies out from the board.</summary>
    private void CollectCoinOrGem(Vector3 at)
    {
        int r = World.Random.Range(0, 100);
        if (r > platinumPercentage) CollectCash(at, CameraTypes.ZerizaroVivevMiniGame, "PFX_CashFlyout_Culinary");
        else CollectPlatinum(at, CameraTypes.ZerizaroVivevMiniGame, "PFX_CashFlyout_Culinary");
        Play("PFX_CashFlyout_Culinary", at);
    }

    /// <summary>
    /// Clears the totem off the track before the coin kits are laid out, then restarts the beat
    /// grid so that the new track is counted from its own first line.
    /// </summary>
    private void StartTokenRush(RythmTarget totem)
    {
        var at = totem.Transform.Position;
        MinigameScreens.Flash?.Invoke(coinRushFlashColor, RushFlashSeconds);
        coinRushActivated = true;
        Play("Culinary_CoinCollect_PFX", at);
        TakeOffTrack(totem);
        rythmKitManager.poolManager.RecycleTarget(totem);
        rythmKitManager.InitCoinKits();
        RestartBeatGrid();
        ActivateTokenRush(true);
        TrophyManager.IncrementTrophyProgress("token_rush");
    }

    private void ShowPerfectChopBanner()
    {
        // A perfect chop during a running banner does not restart it.
        if (perfectChopFeedbackRoutine is { IsDone: false }) return;
        perfectChopFeedbackRoutine = StartRoutine(Banner(perfectChopFeedbackDuration, World.Random.Value));
    }

    private IEnumerator<object?> Banner(float d, float blend)
    {
        // A quarter of the time fades in, half holds and a quarter fades out: 1 second splits into
        // 0.25, 0.5 and 0.25. With a zero duration the loops never run, so nothing is divided by
        // zero.
        float quarter = d * 0.25f;
        SetBanner(0f, blend);
        for (float t = 0f; t < quarter; t += Time.Delta) { SetBanner(Math.Clamp(t / quarter, 0f, 1f), blend); yield return null; }
        SetBanner(1f, blend);
        yield return Engine.Routines.Wait.Seconds(d * 0.5f);
        for (float t = 0f; t < quarter; t += Time.Delta) { SetBanner(1f - Math.Clamp(t / quarter, 0f, 1f), blend); yield return null; }
        SetBanner(0f, blend);
        perfectChopFeedbackRoutine = null;
    }

    private void SetBanner(float alpha, float blend)
    {
        BannerAlpha = alpha;
        PerfectChopBanner?.Invoke(alpha, blend);
    }

    /// <summary>Food that got past the board goes to the beam; a coin or the totem is lifted away for nothing.</summary>
    private void TargetPassedReactionZone(RythmTarget target)
    {
        // Comes before the state check, so coins and totems are cleared even when the bean is idle
        // or down.
        if (target.IsCoin || target.IsTotem)
        {
            CollectTarget(target);
            return;
        }
        // A stunned bean is not exempt: food that slips by during the stun still goes to the beam.
        if (playerState is PlayerState.Idle or PlayerState.Failed) return;
        TakeOffTrack(target);
        tractorBeam.CaptureRythmTarget(target);
    }

    /// <summary>
    /// The target leaves the zones and kit at once, so it can't be chopped while it flies off, and
    /// reaches the pool only when the animation is done.
    /// </summary>
    public void CollectTarget(RythmTarget target)
    {
        TakeOffTrack(target);
        StartRoutine(SendOff(target.Transform, () => rythmKitManager.poolManager.RecycleTarget(target)));
    }

    public void CollectObstacle(RythmObstacle obstacle)
    {
        // The flag makes a second report of the same appliance harmless; without it the appliance
        // would be recycled and scored twice.
        if (!obstacle.isActive) return;
        obstacle.isActive = false;
        largeReactionZone.Forget(obstacle);
        smallReactionZone.Forget(obstacle);
        obstacle.parentKit?.RemoveObstacleFromKit(obstacle);
        World.Audio.Play("Culinary_Magnet");
        // The points are added when the appliance has finished rising, not when it is picked up.
        StartRoutine(SendOff(obstacle.Transform, () =>
        {
            rythmKitManager.poolManager.RecycleObstacle(obstacle);
            currentScore += AppliancePassPoints;
            UpdateScore();
            Play("Culinary_Magnet_Points", obstacle.Transform.Position);
        }));
    }

    /// <summary>The magnet's pull: a squash, then a stretch as the item shoots up out of sight.</summary>
    private IEnumerator<object?> SendOff(Transform item, Action done)
    {
        magnetShaker?.Shake();
        var start = item.LocalScale;
        // An item of scale (1, 1, 1) is squashed to (1.5, 0.5, 1) and then stretched to (0.375,
        // 1.25, 1).
        var squashed = new Vector3(start.X * 1.5f, start.Y * 0.5f, start.Z);
        for (float t = 0f; t < SendOffSquashSeconds; t += Time.Delta) { item.LocalScale = Vector3.Lerp(start, squashed, t / SendOffSquashSeconds); yield return null; }
        item.LocalScale = squashed;
        var stretched = new Vector3(squashed.X * 0.25f, squashed.Y * 2.5f, squashed.Z);
        var from = item.Position;
        var to = from + Vector3.UnitY * SendOffRise;
        for (float t = 0f; t < SendOffRiseSeconds; t += Time.Delta)
        {
            // The stretch is timed by the shorter squash time, so it is complete after 0.15
            // seconds while the rise goes on to 0.25; the clamp holds it there.
            item.LocalScale = Vector3.Lerp(squashed, stretched, Math.Clamp(t / SendOffSquashSeconds, 0f, 1f));
            item.Position = Vector3.Lerp(from, to, Math.Clamp(t / SendOffRiseSeconds, 0f, 1f));
            yield return null;
        }
        item.LocalScale = stretched;
        item.Position = to;
        done();
    }

    /// <summary>
    /// Whole food has reached the processor. Its slices are put back in place before it returns to
    /// the pool, and what the rest of the method needs is read before that.
    /// </summary>
    private void TargetSuckedIntoFoodProcessor(RythmTarget target)
    {
        target.EnableFoodSliceRigidbodies(false);
        target.ResetFoodSlices();
        var at = target.Transform.Position;
        bool coin = target.IsCoin;
        rythmKitManager.poolManager.RecycleTarget(target);
        // The target is recycled in every case, but a coin, or food arriving while the bean is
        // idle or down, has no further effect.
        if (playerState is PlayerState.Idle or PlayerState.Failed || coin) return;
        if (remainingSafeImpacts > 0)
        {
            remainingSafeImpacts--;
            PlaySafeImpactPFX(artContainer?.Position ?? ArtPosition);
            return;
        }
        Haptics.Play(HapticTypes.Failure);
        Play("Tazzle_Explode_PFX", at);
        DieByExplosion();
    }

    /// <summary>
    /// Unlike whole food, an appliance here does not end the round; it uses up a shield if one is
    /// left.
    /// </summary>
    private void ObstacleSuckedIntoFoodProcessor(RythmObstacle obstacle)
    {
        rythmKitManager.poolManager.RecycleObstacle(obstacle);
        if (playerState is PlayerState.Idle or PlayerState.Failed) return;
        if (remainingSafeImpacts > 0)
        {
            remainingSafeImpacts--;
            PlaySafeImpactPFX(artContainer?.Position ?? ArtPosition);
        }
    }

    private void SlicesReachedProcessor(RythmTarget target)
    {
        // Inactive juice is left alone, yet the target must still go back to its pool below.
        if (juiceLiquid is not null && juiceLiquid.Object.ActiveInHierarchy)
        {
            juiceLiquid.UpdateColour(target.decalColour);
            juiceLiquid.IncreaseVolumeTemporarily();
        }
        rythmKitManager.poolManager.RecycleTarget(target);
    }
}
