using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames;

[Collection("Static game state")]
public class TempleScreenTests
{
    [Fact]
    public void Pausing_during_the_count_back_in_stops_it_and_keeps_the_round_paused()
    {
        var round = new TempleRound(withScreens: true);
        var rig = round.Rig!;
        var game = round.Game;
        round.Manager.StartMiniGame();
        rig.HowTo.Close();
        round.Host.Seconds(1f);

        rig.PauseRound();
        Assert.Equal(MiniGameStates.Paused, game.state);
        rig.Pause.CountThenResume(() => game.SetState(MiniGameStates.InPlay));
        round.Host.Seconds(0.6f);
        Assert.True(rig.Pause.CountingDown);

        rig.PauseRound();
        Assert.False(rig.Pause.CountingDown);
        round.Host.Seconds(2f);
        Assert.Equal(MiniGameStates.Paused, game.state);
        Assert.True(rig.Pause.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_play_bonus_claims_once_however_often_it_is_pressed()
    {
        var round = new TempleRound(withScreens: true);
        var rig = round.Rig!;
        var game = round.Game;
        round.Manager.StartMiniGame();
        rig.HowTo.Close();
        game.CollectCash(System.Numerics.Vector3.Zero, Game.Foundation.CameraTypes.PyramidMiniGame, "");
        game.PlayerShouldDie(Game.Minigames.Runners.VuvevudOvu.VuvevudOvuDeathType.TripDeath);
        game.SetState(MiniGameStates.EOR);
        Assert.True(rig.Bonus.Object.ActiveInHierarchy);
        int wallet = Game.Core.Economy.Inventory.CurrentTokenAmount;
        rig.Bonus.Choose();
        rig.Bonus.Choose();
        Assert.True(game.PaidOut);
        Assert.True(rig.EndOfRound.Object.ActiveInHierarchy);
        Assert.Equal(wallet, Game.Core.Economy.Inventory.CurrentTokenAmount);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Triple_pays_twice_more_on_a_watched_advert_nothing_more_on_a_failed_one_and_completes_once(bool watched, int extraShares)
    {
        var round = new TempleRound(withScreens: true);
        var rig = round.Rig!;
        var game = round.Game;
        var show = Content.Screens.Minigames.MinigameScreenRig.ShowAdvert;
        Content.Screens.Minigames.MinigameScreenRig.ShowAdvert = (_, ok, failed) => { if (watched) ok(); else failed(); };
        try
        {
            round.Manager.StartMiniGame();
            rig.HowTo.Close();
            game.CollectCash(System.Numerics.Vector3.Zero, Game.Foundation.CameraTypes.PyramidMiniGame, "");
            game.PlayerShouldDie(Game.Minigames.Runners.VuvevudOvu.VuvevudOvuDeathType.TripDeath);
            game.SetState(MiniGameStates.EOR);
            int wallet = Game.Core.Economy.Inventory.CurrentTokenAmount;
            int collected = game.tokensCollectedThisGame;
            rig.Bonus.ChooseTriple();
            rig.Bonus.ChooseTriple();
            rig.Bonus.Choose();
            Assert.True(game.PaidOut);
            Assert.True(rig.EndOfRound.Object.ActiveInHierarchy);
            Assert.Equal(wallet + extraShares * collected, Game.Core.Economy.Inventory.CurrentTokenAmount);
            // The round itself counts the tripled coins, so the end of the round multiplies all of them.
            Assert.Equal((1 + extraShares) * collected, game.tokensCollectedThisGame);
        }
        finally { Content.Screens.Minigames.MinigameScreenRig.ShowAdvert = show; }
    }
}
