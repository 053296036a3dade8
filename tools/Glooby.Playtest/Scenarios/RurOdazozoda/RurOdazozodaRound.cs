/*
 * Drives one slalom round through its stages and hands the closing ones, after the crash, to
 * MinigameStage.FinishRound. The opening turn is pressed by hand to check the character states;
 * from the gate on a single SkiBot steers, so its tap count runs on through the later stages.
 * Obstacles and the totem are set down in the skier's way, where downhill means toward smaller z.
 * Ahead also serves RurOdazozodaDeaths.
 */
using System.Numerics;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Scenarios.ZazurEzede;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.RurOdazozoda;

/// <summary>
/// One whole slalom round by pointer only: the start screen, taps that switch the turn, a gate, a
/// shielded crash, a token rush, a pause and resume, play on, a crash, the claim, the tally, a replay,
/// leaving; after a restart the coins and the best score are still there.
/// </summary>
public sealed class RurOdazozodaRound : Scenario
{
    public override string Name => "rur-odazozoda";
    public override string Summary => "a slalom round by pointer: start, turn, gate, shield, token rush, pause, crash, claim, tally, replay, restart";

    public override World MakeWorld(WorldOptions options) => SpaceStage.MakeWorld(options);

    private static MinigameScreenRig Rig(Driver d) => MinigameStage.Rig(d);

    private static RurOdazozodaMiniGame Game() => MinigameStage.Round<RurOdazozodaMiniGame>();

    private static void Press(Driver d, Button button, string what) => MinigameStage.Press(d, button, what);

    /// <summary>Sets an obstacle of a kind right in the skier's way, a little downhill.</summary>
    public static Obstacle Ahead(RurOdazozodaMiniGame game, ObstacleType type, float distance = 1.6f)
    {
        var obstacle = game.kitManager!.obstaclePoolManager!.GetObstacle(type)!;
        obstacle.OnSpawn();
        var p = game.player.Position;
        // By default a skier at z -20 gets the obstacle at z -21.6. Its x is the skier's x of this
        // moment, so on a slanting course a longer distance makes a miss likelier.
        obstacle.Transform.Position = new Vector3(p.X, 0, p.Z - distance);
        return obstacle;
    }

    public override void Play(Driver d)
    {
        // Kept until FinishRound, which is given the wallet as it stood before this round's coins.
        int walletBefore = MinigameStage.BeginRound(d, MiniGameType.RurOdazozoda);
        var game = Game();
        Check(game.characterState == RurOdazozodaMiniGame.CharacterState.MovingRight, "the skier sets off turning right");
        d.Wait(0.5f);
        // These are absolute limits, which count on a start near x 0 and z 0.
        Check(game.player.Position.X > 0.2f && game.player.Position.Z < -0.5f, "the skier heads downhill and to the right");
        d.Shot("early");

        d.Named("turn");
        d.PointerDown(SkiBot.PressPoint);
        d.Frames(2);
        // The turning state is expected while the pointer is down; on release it must become
        // MovingLeft, as checked below.
        Check(game.characterState == RurOdazozodaMiniGame.CharacterState.TurningLeft, "a tap switches to a left turn");
        d.Wait(0.3f);
        d.PointerUp(SkiBot.PressPoint);
        d.Frames(2);
        Check(game.characterState == RurOdazozodaMiniGame.CharacterState.MovingLeft, "letting go keeps the left turn");
        float x = game.player.Position.X;
        d.Wait(0.4f);
        Check(game.player.Position.X < x, "the skier now heads left");

        d.Named("gate");
        var bot = new SkiBot(d, game);
        int gatesBefore = game.gameSpecificAchievementCount;
        // The condition itself plays the game: each test runs the bot for a tenth of a second.
        // SkiBot.Play lifts the pointer when its time is up, so a longer hold is cut at the end of
        // the slice.
        d.WaitFor(() => { bot.Play(0.1f); return game.gameSpecificAchievementCount > gatesBefore || game.IsDead(); }, 12f, "the bot to pass a gate");
        Check(!game.IsDead() && game.scoreFromGates > 0, "a gate is passed and pays");
        d.Wait(0.1f);
        d.Shot("gate");

        d.Named("shield");
        // Given by hand, so this step does not depend on the chosen bean's perk; the rock must
        // then bring the count from 1 to 0.
        game.remainingSafeImpacts = 1;
        Ahead(game, ObstacleType.Ski_Rock);
        d.WaitFor(() => game.remainingSafeImpacts == 0, 2f, "the shield to take the crash");
        Check(!game.IsDead(), "the shield saves the skier");
        d.Wait(0.15f);
        d.Shot("shield");

        d.Named("token rush");
        var totem = game.kitManager!.coinEventTotemPrefab!.Instantiate(d.World, game.kitManager.Transform);
        // Made straight from the prefab, the totem has its pickup initialised here, before it is
        // moved into the way.
        totem.GetComponent<Pickup>()?.Init();
        var p = game.player.Position;
        totem.Transform.Position = new Vector3(p.X, 0.6f, p.Z - 1.2f);
        d.WaitFor(() => game.coinRushActivated || game.IsDead(), 2f, "the totem to start a token rush");
        Check(game.coinRushActivated, "the token rush is on");
        bot.Play(2.5f);
        d.Shot("token-rush");

        d.Named("pause and resume");
        Press(d, Rig(d).Hud.Pause, "Pause");
        Check(game.state == MiniGameStates.Paused, "the round pauses");
        d.Shot("paused");
        var at = game.player.Position;
        d.Wait(0.5f);
        // The comparison is exact, so even the least drift fails.
        Check(game.player.Position == at, "nothing moves while paused");
        Press(d, Rig(d).Pause.Resume, "Resume");
        // Resume leads through a countdown, and SkiBot starts no new turn until the state is
        // InPlay again.
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 3f, "the countdown to end");

        d.Named("ski on");
        bot.Play(15f);
        Console.Error.WriteLine($"round: score {game.currentScore}, coins {game.tokensCollectedThisGame}, gates {game.gameSpecificAchievementCount}, taps {bot.Taps}, alive {!game.IsDead()}");
        d.Shot("later");
        Check(game.tokensCollectedThisGame > 0, "coins were collected");
        Check(game.currentScore > 150, $"the skier went down the slope (score {game.currentScore})");

        d.Named("crash");
        // The bot may already have crashed in the fifteen seconds before, as its Play returns
        // early on a death; then no tree is needed.
        if (!game.IsDead()) Ahead(game, ObstacleType.Ski_Tree_Group_Tall);
        d.WaitFor(() => game.IsDead(), 5f, "the skier to crash");
        d.Wait(0.3f);
        d.Shot("death");
        d.WaitFor(() => game.state == MiniGameStates.EOR, 5f, "the round to end");
        int scoreAtEnd = game.currentScore;
        d.Frames(3);
        Check(game.currentScore == scoreAtEnd, "the score holds still at the end of the round");

        MinigameStage.FinishRound(d, Inventory.CurrencyTypes.RurOdazozoda_Highscore, walletBefore);
    }
}
