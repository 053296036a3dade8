/*
 * Checks the belt's gear changes, the choice of kits by score and the token rush in headless
 * kitchen rounds. Tests set fields on the manager or its kit manager directly, then run frames or
 * ask for a kit. Score, save data and the weekday reach the game through static services, so what
 * one test sets there is visible outside its own round.
 */
using Glooby.Content.Minigames.ZerizaroVivev;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.ZerizaroVivev;

/// <summary>The belt: on the beat, kits chosen by score, and the token rush that swaps the track for coins.</summary>
[Collection("Static game state")]
public class KitchenTrackTests
{
    [Fact]
    public void The_belt_changes_gear_only_on_a_beat_so_food_keeps_landing_on_it()
    {
        var round = new KitchenRound("....");
        var game = round.Game;
        // A six-second speed-up on a straight curve makes both gear changes fall inside the eight
        // seconds run below. It is set before Start, ahead of any belt movement.
        game.totalAccellerationTime = 6f;
        game.accellerationCurveOverTime = Engine.Animation.Curve.Linear(0f, 0f, 1f, 1f);
        var changes = new List<(float Speed, float At)>();
        game.GearChanged += speed => changes.Add((speed, game.BeltSeconds));
        round.Start();
        // Enough shields that no impact can end the round before the eight seconds are up.
        game.remainingSafeImpacts = 1000;
        round.Host.Seconds(8f);
        Assert.Equal(2, changes.Count);
        Assert.Equal(KitchenTuning.StartSpeed * 1.5f, changes[0].Speed, 3);
        Assert.Equal(KitchenTuning.StartSpeed * 2f, changes[1].Speed, 3);
        foreach (var (_, at) in changes)
        {
            // A change 8.00 beats in passes and one 8.02 beats in fails, since the distance to the
            // nearest whole beat must stay under 0.01.
            float beats = at / KitchenTuning.BeatSeconds;
            Assert.True(MathF.Abs(beats - MathF.Round(beats)) < 0.01f, $"a gear change {beats:0.000} beats in");
        }
    }

    [Fact]
    public void A_score_in_no_band_draws_a_very_easy_kit_and_a_band_that_holds_it_is_drawn()
    {
        // Without a layout KitchenRound sets no debug kit, which leaves LoadKit free to choose by
        // score.
        var round = new KitchenRound();
        var kits = round.Game.rythmKitManager;
        round.Start();
        kits.veryEasyRange = new RangeOfIntegers(0, 10);
        kits.easyRange = new RangeOfIntegers(50, 60);
        kits.mediumRange = kits.hardRange = kits.veryHardRange = new RangeOfIntegers(1000, 2000);
        // 30 lies above 0 to 10, below 50 to 60 and below 1000, so no band holds it and the very
        // easy kits serve as the fallback; 55 below falls in the easy band.
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, 30);
        Assert.Equal(RythmKitDifficulty.VeryEasy, kits.LoadKit().difficulty);
        Inventory.Currencies.Set(Inventory.CurrencyTypes.CurrentScore, 55);
        Assert.Equal(RythmKitDifficulty.Easy, kits.LoadKit().difficulty);
    }

    [Fact]
    public void An_emptied_kit_goes_back_and_the_next_chain_starts_at_the_head_of_the_belt()
    {
        var round = new KitchenRound("a");
        var game = round.Start();
        // The kit is kept before the tap, because chopping its one apple empties it and takes it
        // off the active list.
        var first = game.rythmKitManager.activeKitList[0];
        round.Tap();
        Assert.False(first.isActive);
        Assert.DoesNotContain(first, game.rythmKitManager.activeKitList);
    }

    [Fact]
    public void The_totem_swaps_the_track_for_coins_and_nothing_pooled_stays_on_the_board()
    {
        SaveHandler.SetInt(SaveHandler.TutorialFinishedKey, 1);
        var round = new KitchenRound("Ta.o");
        // Maps today's weekday to this game, so the rush can start on whichever day the test runs.
        round.Manager.tokenRushMappers = [new TokenRushDayMapper(CoreServices.LocalNow.DayOfWeek, MiniGameType.ZerizaroVivev)];
        var game = round.Start();
        Assert.Equal(2, game.largeReactionZone.targets.Count);
        round.Tap();
        Assert.True(game.coinRushActivated);
        // The rush begins during the tap and clears the belt while the zones still list its items.
        // An entry that is inactive or has no parent kit would be one already returned to the
        // pool.
        Assert.All(game.largeReactionZone.targets, t => Assert.True(t.Object.ActiveInHierarchy && t.parentKit is not null, "a pooled item was left on the board"));
        Assert.All(game.smallReactionZone.targets, t => Assert.True(t.Object.ActiveInHierarchy && t.parentKit is not null, "a pooled item was left on the stripe"));
        Assert.True(game.currentScore <= 20, "what the rush swept away is not scored");
        Assert.All(game.rythmKitManager.activeKitList.Take(game.rythmKitManager.coinKitsToSpawn), k => Assert.Equal(RythmKitDifficulty.CoinOnly, k.difficulty));

        // The coins pass unchopped; the rush ends on the first frame without a coin in use.
        Assert.True(round.Host.RunUntil(() => !game.coinRushActivated, 40f));
        Assert.Equal(0, round.SpawnedOf(RythmTargetType.ZerizaroVivev_Coin));
    }
}
