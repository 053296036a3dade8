/*
 * Plays headless kitchen rounds from short layout strings, one character for each place on the
 * belt, and checks what a tap or a missed item does to score, shields and state. Each test builds
 * a KitchenRound and calls Start, which runs two frames so that the reaction zones are filled,
 * then taps or runs frames until a condition holds. Sharing one collection keeps these tests from
 * running side by side over the static currencies.
 */
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Glooby.Game.Minigames.Framework;
using State = Glooby.Game.Minigames.Arcade.ZerizaroVivev.ZerizaroVivevManager.PlayerState;

namespace Glooby.Content.Tests.Minigames.ZerizaroVivev;

/// <summary>The chop and what it meets on the board: points, the sweet spot, appliances, shields, misses and the two deaths.</summary>
[Collection("Static game state")]
public class KitchenRoundTests
{
    [Fact]
    public void One_tap_chops_all_on_the_board_doubling_what_is_on_the_stripe()
    {
        // An apple on the stripe and an onion just behind it, both on the board: 2 × 10 + 10.
        var round = new KitchenRound("ao");
        var game = round.Start();
        Assert.Equal(2, game.largeReactionZone.targets.Count);
        // The apple is in both zones and the onion in the large one alone, which is why the
        // apple's 10 points double and the onion's do not.
        Assert.Single(game.smallReactionZone.targets);
        round.Tap();
        Assert.Equal(30, game.currentScore);
        Assert.Equal(1, game.gameSpecificAchievementCount);
        Assert.Empty(game.largeReactionZone.targets);
        Assert.Equal(State.Playing, game.playerState);
        // The score is mirrored into the static currency, which is where the kit manager looks
        // when it picks a kit by score.
        Assert.Equal(30, Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScore));
    }

    [Fact]
    public void A_coin_on_the_stripe_counts_double_but_is_no_perfect_chop()
    {
        var round = new KitchenRound("$");
        var game = round.Start();
        round.Tap();
        Assert.Equal(10, game.currentScore);
        // One coin here gives 10 points and 2 tokens, yet the count that an apple on the stripe
        // raises stays at 0.
        Assert.Equal(0, game.gameSpecificAchievementCount);
        Assert.Equal(2, game.tokensCollectedThisGame);
    }

    [Fact]
    public void A_shield_takes_the_shock_of_an_appliance_on_the_board_and_nothing_is_chopped()
    {
        var round = new KitchenRound("5a");
        var game = round.Start();
        game.remainingSafeImpacts = 1;
        round.Tap();
        Assert.Equal(0, game.remainingSafeImpacts);
        Assert.False(game.IsDead());
        Assert.Equal(0, game.currentScore);
        // The target still on the board is the apple, so the shielded tap spent the shield and
        // left the food unchopped.
        Assert.Single(game.largeReactionZone.targets);
    }

    [Fact]
    public void Chopping_an_appliance_shocks_the_bean_and_the_round_ends_two_seconds_later()
    {
        var round = new KitchenRound("5a");
        var game = round.Start();
        round.Tap();
        Assert.True(game.IsDead());
        Assert.Equal(ZerizaroVivevDeathType.Electrocution, game.deathType);
        Assert.Equal(0, game.currentScore);
        Assert.Null(game.activeConveyorBeltAccellerationRoutine);
        // The end must come after these 1.5 seconds but within one more, which brackets the
        // two-second delay without depending on an exact frame.
        round.Host.Seconds(1.5f);
        Assert.NotEqual(MiniGameStates.EOR, game.state);
        Assert.Null(game.loadedPlayerArtPrefab);
        Assert.True(round.Host.RunUntil(() => game.state == MiniGameStates.EOR, 1f));
        Assert.Equal(1, round.EndScreens);
    }

    [Fact]
    public void An_empty_tap_stuns_for_the_set_time_and_taps_meanwhile_are_ignored()
    {
        // Eight empty places keep the apple off the board at the start, so the tap meets nothing.
        var round = new KitchenRound("........a");
        var game = round.Start();
        round.Tap();
        Assert.Equal(State.Missed, game.playerState);
        round.Tap();
        Assert.Equal(State.Missed, game.playerState);
        Assert.True(round.Host.RunUntil(() => game.playerState == State.Playing, game.missPunishmentDuration + 0.1f));
        Assert.False(game.IsDead());
    }

    [Fact]
    public void Food_let_past_is_beamed_away_and_blows_up_the_processor_unless_a_shield_takes_it()
    {
        // Seven empty places separate the two foods, so the single shield is spent on the first
        // well before the second reaches the end.
        var shielded = new KitchenRound("a.......a");
        var game = shielded.Start();
        game.remainingSafeImpacts = 1;
        Assert.True(shielded.Host.RunUntil(() => game.remainingSafeImpacts == 0, 4f), "the shield takes the first food");
        Assert.False(game.IsDead());

        Assert.True(shielded.Host.RunUntil(() => game.IsDead(), 6f), "the second food blows up the processor");
        Assert.Equal(ZerizaroVivevDeathType.Explosion, game.deathType);
        Assert.False(game.healthyFoodProcessor!.ActiveSelf);
        Assert.True(game.brokenFoodProcessor!.ActiveSelf);
    }

    [Fact]
    public void An_appliance_let_past_is_lifted_by_the_magnet_for_fifty_points()
    {
        var round = new KitchenRound("4");
        var game = round.Start();
        // The kettle is held from here because it has left the zone by the time its object and
        // active flag are checked.
        var kettle = Assert.Single(game.largeReactionZone.obstacles);
        Assert.True(round.Host.RunUntil(() => game.currentScore == ZerizaroVivevManager.AppliancePassPoints, 3f));
        Assert.False(game.IsDead());
        Assert.False(kettle.Object.ActiveSelf);
        Assert.False(kettle.isActive);
    }

    [Fact]
    public void A_tap_after_the_first_frame_of_the_death_skips_it_and_a_pause_holds_it()
    {
        var round = new KitchenRound("5");
        var game = round.Start();
        round.Tap();
        Assert.True(game.IsDead());
        game.SetState(MiniGameStates.Paused);
        // Three seconds outlast the two-second death, so a round that is still paused shows that
        // the death does not run on meanwhile.
        round.Host.Seconds(3f);
        Assert.Equal(MiniGameStates.Paused, game.state);
        game.SetState(MiniGameStates.InPlay);
        round.Tap();
        Assert.Equal(MiniGameStates.EOR, game.state);
    }
}
