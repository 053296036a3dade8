/*
 * Plays one boat race from the start screen to the end-of-round checks in a single Play method,
 * with pointer input for the player's part and direct changes to the game's state to bring each
 * event about. The named sections run on the same round, so each leaves the boat alive and moving
 * for the next, until the crash near the end. Obstacles are set ahead of the boat in the lane it
 * holds at that moment, and a BoatBot steers for that lane until the game reports the hit. The
 * wallet amount read when the round begins is handed to FinishRound at the end.
 */
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;
using static Glooby.Playtest.Scenarios.VivizIvarodove.BoatStage;

namespace Glooby.Playtest.Scenarios.VivizIvarodove;

/// <summary>
/// One whole boat race by pointer only: the start screen, the start lights, steering both ways, a
/// shielded bump on a barrel, a penguin rescued, a coin rush, a pause and resume, racing on, a crash,
/// the claim, the tally, a replay and leaving; after a restart the coins and the best score are there.
/// </summary>
public sealed class VivizIvarodoveRound : Scenario
{
    public override string Name => "viviz-ivarodove";
    public override string Summary => "a boat race by pointer: start lights, steer, shield, penguin, rush, pause, crash, claim, tally, replay, restart";

    public override Engine.Scenes.World MakeWorld(Engine.Scenes.WorldOptions options) => BoatStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        int walletBefore = MinigameStage.BeginRound(d, MiniGameType.VivizIvarodove);
        var game = Race();

        d.Named("start lights");
        d.Wait(0.3f);
        Check(!game.playerHasControl && game.CountingDown, "the start lights count while the boat moves off");
        d.Shot("countdown");
        // The place on the curve is compared exactly, so even a slight steer during the ten held
        // frames fails the check. The finger is lifted again before control is handed over, so the
        // steering section starts with no press held.
        float pointBefore = game.playerController.pointOnCurve;
        d.PointerDown(BoatBot.PressPoint);
        d.Frames(10);
        d.PointerUp(BoatBot.PressPoint);
        Check(game.playerController.pointOnCurve == pointBefore, "a touch during the count does not steer");
        WaitForControl(d, game);
        Check(game.BoatPosition.Z > 1f, "the boat is already under way");

        d.Named("steer");
        d.PointerDown(BoatBot.PressPoint);
        d.Wait(0.3f);
        Check(game.playerController.dir.X < 0f, "holding steers left");
        d.Shot("steer-left");
        d.PointerUp(BoatBot.PressPoint);
        d.Wait(0.45f);
        Check(game.playerController.dir.X > 0f, "letting go steers right");
        var bot = new BoatBot(d, game);
        bot.Play(1.5f);
        d.Shot("early");

        d.Named("shield");
        // One impact is left, so a single barrel takes the count to zero, which is what the wait
        // looks for. Death ends the wait too, so a shield that fails is reported by the check
        // below and not as a timeout.
        game.remainingSafeImpacts = 1;
        float lane = game.BoatPosition.X;
        Ahead(game, ObstacleType.VivizIvarodove_Barrel, 4f);
        // The steering happens inside the condition: each time it is tested, the bot is first told
        // to hold the barrel's lane. Without that call the boat would drift off, as letting go
        // steers right.
        d.WaitFor(() => { bot.SteerTo(lane); return game.remainingSafeImpacts == 0 || game.IsDead(); }, 3f, "the shield to take the barrel");
        Check(!game.IsDead(), "the shield saves the boat");
        bot.Release();
        d.Wait(0.15f);
        d.Shot("shield");

        d.Named("penguin");
        bot.Play(0.6f);
        // Counted after the bot's short run, so anything it earned there is left out and the
        // penguin must add exactly one.
        int feats = game.gameSpecificAchievementCount;
        lane = game.BoatPosition.X;
        Ahead(game, ObstacleType.VivizIvarodove_Penguin, 4f);
        d.WaitFor(() => { bot.SteerTo(lane); return game.gameSpecificAchievementCount > feats || game.IsDead(); }, 3f, "the penguin rescued");
        Check(game.gameSpecificAchievementCount == feats + 1, "a penguin counts once");
        d.Wait(0.3f);
        d.Shot("penguin");

        d.Named("token rush");
        bot.Play(0.5f);
        // The way is cleared before the totem is set 4 ahead at the boat's own X, the same X the
        // bot then holds as its lane.
        ClearAhead(game);
        var totem = game.kitManager!.GetCoinEventTotem();
        totem.Transform.Position = game.BoatPosition + new System.Numerics.Vector3(0, 0.3f, 4f);
        lane = game.BoatPosition.X;
        d.WaitFor(() => { bot.SteerTo(lane); return game.coinRushActivated || game.IsDead(); }, 3f, "the totem to start the rush");
        Check(game.coinRushActivated, "the coin rush is on");
        bot.Play(1.5f);
        d.Shot("token-rush");

        d.Named("pause and resume");
        MinigameStage.Press(d, rig.Hud.Pause, "Pause");
        Check(game.state == MiniGameStates.Paused, "the round pauses");
        d.Shot("paused");
        var at = game.BoatPosition;
        d.Wait(0.5f);
        Check(game.BoatPosition == at, "nothing moves while paused");
        MinigameStage.Press(d, rig.Pause.Resume, "Resume");
        // Resume leads through a countdown, so the bot waits for InPlay before it plays again.
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 3f, "the countdown to end");

        d.Named("race on");
        bool alive = bot.Play(12f);
        Console.Error.WriteLine($"round: score {game.currentScore}, coins {game.tokensCollectedThisGame}, presses {bot.Presses}, alive {alive}");
        d.Shot("later");
        Check(game.tokensCollectedThisGame > 0, "coins were collected");
        Check(game.currentScore > 300, $"the boat raced on (score {game.currentScore})");

        d.Named("crash");
        lane = game.BoatPosition.X;
        // The bot may have died during the 12 seconds of racing, which is not a failure in itself.
        // No rocks are set down then, and the wait below is met at once.
        if (!game.IsDead()) Ahead(game, ObstacleType.VivizIvarodove_Rocks, 4f);
        d.WaitFor(() => { bot.SteerTo(lane); return game.IsDead(); }, 4f, "the boat to crash on the rocks");
        bot.Release();
        // The picture is due 0.4 after death, but a round that has already left InPlay ends the
        // wait early.
        d.WaitFor(() => game.timeDead >= 0.4f || game.state != MiniGameStates.InPlay, 2f, "a moment to look");
        d.Shot("death");
        d.WaitFor(() => game.state == MiniGameStates.EOR, 5f, "the round to end");

        MinigameStage.FinishRound(d, Inventory.CurrencyTypes.VivizIvarodoveHighscore, walletBefore);
    }
}
