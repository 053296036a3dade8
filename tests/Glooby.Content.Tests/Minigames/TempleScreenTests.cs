/*
 * Runs the temple with its real screens and presses their buttons as a player would: select, fade,
 * how-to card, pause, HUD, play bonus and end of round. A started round waits under the how-to
 * card, so tests that need the bean to run close it first. Many checks rest on elapsed time, with
 * Host.Seconds stopping partway through a fade or a count. Tests that change the tutorial key, the
 * advert hook or a static event put them back, because these outlive the round; the jackpot wheel
 * is tested alone in a world of its own.
 */
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames;

[Collection("Static game state")]
public class TempleScreenTests
{
    [Fact]
    public void Pausing_during_the_count_back_in_stops_it_and_keeps_the_round_paused()
    {
        using var round = new TempleRound(withScreens: true);
        var rig = round.Rig!;
        var game = round.Game;
        round.Manager.StartMiniGame();
        rig.HowTo.Close();
        round.Host.Seconds(1f);

        rig.PauseRound();
        Assert.Equal(MiniGameStates.Paused, game.state);
        // The callback is what would put the round back in play, so if it runs after the second
        // pause the state check below fails.
        rig.Pause.CountThenResume(() => game.SetState(MiniGameStates.InPlay));
        round.Host.Seconds(0.6f);
        Assert.True(rig.Pause.CountingDown);

        // Pausing again during the count must cancel it, not merely show the pause screen on top.
        rig.PauseRound();
        Assert.False(rig.Pause.CountingDown);
        round.Host.Seconds(2f);
        Assert.Equal(MiniGameStates.Paused, game.state);
        Assert.True(rig.Pause.Object.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_minigame_button_loads_only_once_the_screen_is_black_and_clears_over_the_start_screen_or_the_tutorial_round(bool tutorialDone)
    {
        using var round = new TempleRound(withScreens: true);
        Game.Core.Save.SaveHandler.SetInt(Game.Hub.Tutorial.FTUEManager.FinishedAllKey, tutorialDone ? 1 : 0);
        var rig = round.Rig!;
        // The TempleRound constructor has already loaded a round, so a change of object is what
        // shows that the tile loaded a new one.
        var first = round.Game;
        rig.ShowSelect();
        var tile = rig.Select.Buttons[Game.Core.MiniGameType.VuvevudOvu];
        tile.InvokeClick();
        // The second press falls within the same transition and must not start another load.
        tile.InvokeClick();
        Assert.True(rig.Select.IsInputBlocked());
        Assert.False(rig.Select.Home.Object.ActiveSelf);

        // At 0.3 seconds the screen is only partly dark, so the old round must still be in place.
        round.Host.Seconds(0.3f);
        Assert.Same(first, round.Manager.currentMiniGame);
        Assert.InRange(rig.Fade.canvasGroup!.Alpha, 0.2f, 0.95f);

        // By 0.6 seconds it has been black and the new round is loaded, though the fade is still
        // clearing.
        round.Host.Seconds(0.3f);
        Assert.NotSame(first, round.Manager.currentMiniGame);
        Assert.Equal(tutorialDone, rig.Start.Object.ActiveInHierarchy);
        Assert.True(rig.Fade.IsTransitioning);

        round.Host.Seconds(0.6f);
        Assert.False(rig.Fade.IsTransitioning);
        Assert.Equal(0f, rig.Fade.canvasGroup.Alpha);
        // Alpha 0 is not enough: the image must also be switched off once the fade is over.
        Assert.False(rig.Fade.image!.Enabled);
        // During the tutorial the round begins at once, under its how-to card.
        Assert.Equal(tutorialDone ? MiniGameStates.NotStarted : MiniGameStates.Paused, round.Game.state);
        Game.Core.Save.SaveHandler.SetInt(Game.Hub.Tutorial.FTUEManager.FinishedAllKey, 0);
    }

    [Fact]
    public void The_select_screen_called_back_while_it_still_fades_out_has_its_home_button_and_takes_presses()
    {
        using var round = new TempleRound(withScreens: true);
        Game.Core.Save.SaveHandler.SetInt(Game.Hub.Tutorial.FTUEManager.FinishedAllKey, 1);
        try
        {
            var rig = round.Rig!;
            rig.ShowSelect();
            rig.Select.Buttons[Game.Core.MiniGameType.VuvevudOvu].InvokeClick();
            round.Host.Seconds(0.6f);
            // The start screen is up; the select screen's fade out has a moment still to run.
            Assert.True(rig.Start.Object.ActiveInHierarchy);
            Assert.True(rig.Select.Object.ActiveSelf);

            // Called in the middle of the fade out, this must stop it and undo what the press did,
            // which was to hide the home button and block input.
            Content.Screens.Minigames.ScreenParts.Turn(rig.Select, true);
            // Waits past the moment when the old fade would have ended, to show that it no longer
            // switches the screen off.
            round.Host.Seconds(1f);
            Assert.True(rig.Select.Object.ActiveInHierarchy);
            Assert.True(rig.Select.Home.Object.ActiveSelf);
            Assert.False(rig.Select.IsInputBlocked());
        }
        finally
        {
            Game.Core.Save.SaveHandler.SetInt(Game.Hub.Tutorial.FTUEManager.FinishedAllKey, 0);
        }
    }

    [Fact]
    public void Every_way_out_of_a_round_raises_the_restart_and_leaving_takes_the_temples_wind_along()
    {
        // The sounds are registered before the load, so the wind loop can really play; otherwise
        // the check that it stops would prove nothing.
        using var round = new TempleRound(withScreens: true, beforeLoading: world => Content.Sounds.SoundLibrary.RegisterAll(world.Audio));
        var rig = round.Rig!;
        int restarts = 0;
        void Count() => restarts++;
        // A static event keeps its handlers after the round is gone, hence the removal in the
        // finally block.
        Game.Foundation.Components.GameRestartEvent.onGameRestart += Count;
        Game.Core.Save.SaveHandler.SetInt(Game.Hub.Tutorial.FTUEManager.FinishedAllKey, 1);
        try
        {
            round.Manager.StartMiniGame();
            rig.HowTo.Close();
            round.Host.Seconds(0.5f);
            Assert.True(round.World.Audio.IsPlaying(Game.Minigames.Runners.VuvevudOvu.VuvevudOvuMiniGame.AmbienceLoop));
            rig.PauseRound();
            rig.Pause.Quit.InvokeClick();
            // Quitting from the pause screen must raise the restart once, within three frames.
            round.Host.Frames(3);
            Assert.Equal(1, restarts);

            round.Manager.StartMiniGame();
            // The bean dies at once with no coin taken, so no play bonus comes between it and the
            // end of round screen.
            round.Game.PlayerShouldDie(Game.Minigames.Runners.VuvevudOvu.VuvevudOvuDeathType.TripDeath);
            round.Game.SetState(MiniGameStates.EOR);
            rig.EndOfRound.Leave.InvokeClick();
            Assert.Equal(2, restarts);
            // Leaving unloads the minigame altogether, and the wind must stop with it.
            Assert.Null(round.Manager.currentMiniGame);
            Assert.False(round.World.Audio.IsPlaying(Game.Minigames.Runners.VuvevudOvu.VuvevudOvuMiniGame.AmbienceLoop));
        }
        finally
        {
            Game.Foundation.Components.GameRestartEvent.onGameRestart -= Count;
            Game.Core.Save.SaveHandler.SetInt(Game.Hub.Tutorial.FTUEManager.FinishedAllKey, 0);
        }
    }

    [Fact]
    public void The_HUD_shows_a_multiplier_badge_only_above_one()
    {
        using var round = new TempleRound(withScreens: true);
        var hud = round.Rig!.Hud;
        // Set before the start, because that is when the HUD first reads it. The later change
        // shows only after UpdateBadges is called.
        MiniGame.WatchAdScoreMultiplier = true;
        round.Manager.StartMiniGame();
        Assert.True(hud.Badges.scoreMultiplier.ActiveSelf);
        Assert.EndsWith(": x2", hud.Badges.scoreMultiplierText!.Value);
        // The coin multiplier is still one, so its badge must stay hidden while the score badge
        // shows.
        Assert.False(hud.Badges.coinMultiplier.ActiveSelf);
        MiniGame.WatchAdScoreMultiplier = false;
        hud.UpdateBadges(false);
        Assert.False(hud.Badges.scoreMultiplier.ActiveSelf);
    }

    [Fact]
    public void The_play_bonus_claims_once_however_often_it_is_pressed()
    {
        using var round = new TempleRound(withScreens: true);
        var rig = round.Rig!;
        var game = round.Game;
        round.Manager.StartMiniGame();
        rig.HowTo.Close();
        game.CollectCash(System.Numerics.Vector3.Zero, Game.Foundation.CameraTypes.PyramidMiniGame, "");
        game.PlayerShouldDie(Game.Minigames.Runners.VuvevudOvu.VuvevudOvuDeathType.TripDeath);
        game.SetState(MiniGameStates.EOR);
        Assert.True(rig.Bonus.Object.ActiveInHierarchy);
        // Read after the round has ended; both presses of Choose must leave the wallet at this
        // amount.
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
        using var round = new TempleRound(withScreens: true);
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
            // Neither a second triple nor a plain claim may pay again once the first press has
            // settled the bonus.
            rig.Bonus.ChooseTriple();
            rig.Bonus.Choose();
            Assert.True(game.PaidOut);
            Assert.True(rig.EndOfRound.Object.ActiveInHierarchy);
            // One coin gives 2 tokens. A watched advert adds 2 x 2 = 4 to the wallet and brings
            // the round's count to 6; a failed one adds 0 and leaves it at 2.
            Assert.Equal(wallet + extraShares * collected, Game.Core.Economy.Inventory.CurrentTokenAmount);
            // The round itself counts the tripled coins, so the end of the round multiplies all of them.
            Assert.Equal((1 + extraShares) * collected, game.tokensCollectedThisGame);
        }
        finally { Content.Screens.Minigames.MinigameScreenRig.ShowAdvert = show; }
    }

    [Fact]
    public void Flying_coins_land_on_the_counter_with_their_shares_and_hold_still_while_paused()
    {
        using var round = new TempleRound(withScreens: true);
        var rig = round.Rig!;
        var game = round.Game;
        game.godMode = true; // the bean runs unattended through the whole flight
        round.Manager.StartMiniGame();
        rig.HowTo.Close();
        round.Host.Seconds(0.5f);
        game.CollectCash(game.player.Transform.Position, Game.Foundation.CameraTypes.PyramidMiniGame, "");
        game.CollectPlatinum(game.player.Transform.Position, Game.Foundation.CameraTypes.PyramidMiniGame, "");
        // The trackers hold the value still in the air, not the number of coins: 2 for the coin
        // and 1 for the platinum.
        Assert.Equal(2, game.coinTracker);
        Assert.Equal(1, game.platinumCoinTracker);

        rig.PauseRound();
        round.Host.Seconds(2f);
        Assert.Equal(2, game.coinTracker); // frozen in the air

        // Resuming has to show the HUD again as well as return to play, since the coins land on
        // its counters.
        rig.Pause.CountThenResume(() => { rig.Hud.Show(true); game.SetState(MiniGameStates.InPlay); });
        // The bean runs on and picks up more; at some moment everything in the air has landed.
        Assert.True(round.Host.RunUntil(() => game.coinTracker == 0 && game.platinumCoinTracker == 0, 4f), "every flying coin lands");
        // With nothing left in the air, the counters must agree exactly with what the round
        // collected, including coins picked up on the way.
        Assert.Equal(game.tokensCollectedThisGame, rig.Hud.Coins.Value);
        Assert.Equal(game.platinumCollectedThisGame, rig.Hud.Gems.Value);
        Assert.True(game.CurrentCoinCombo >= 4); // one per arriving item, though the coin pays 2
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(10)]
    public void The_jackpot_wheel_comes_to_rest_on_the_drawn_multiplier_spin_after_spin(int multiplier)
    {
        // Makes sure the case is a multiplier the odds table can really draw.
        Assert.Contains(Content.Screens.Minigames.MinigameScreenRig.JackpotOdds, row => row.Multiplier == multiplier);
        var world = new Engine.Scenes.World();
        var host = new Engine.Platform.HeadlessHost(world);
        var stage = Content.Screens.Kit.UIKit.Node("Stage", size: new System.Numerics.Vector2(1080, 1920));
        world.Add(stage);
        var wheel = Content.Screens.Minigames.JackpotWheel.Build(stage, System.Numerics.Vector2.Zero);
        for (int spin = 0; spin < 3; spin++)
        {
            // Puts the wheel back to idling after the last landing. It then idles for 0.3, 1.3 and
            // 2.3 seconds over the three spins, so the stopping angle has to be worked out from
            // wherever it is.
            wheel.Rest();
            host.Seconds(0.3f + spin); // it idles round first, so it never starts from the same place
            wheel.SpinTo(multiplier);
            // The extra tenth of a second keeps the check clear of rounding in the final frame.
            host.Seconds(Content.Screens.Minigames.JackpotWheel.SpinSeconds + 0.1f);
            Assert.False(wheel.Spinning);
            Assert.Equal(multiplier, wheel.Landed);
            host.Seconds(2f);
            Assert.Equal(multiplier, wheel.Landed); // and it stays there while the prize is paid
        }
        world.Shutdown();
    }
}
