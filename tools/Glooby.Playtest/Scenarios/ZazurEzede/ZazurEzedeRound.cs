/*
 * Walks one space round through its set pieces, then lets a SpaceBot climb before the bean is left
 * to die. Every step works on the same ZazurEzedeMiniGame, and their order matters: the shield
 * must be spent before the second meteor can take the helmet, and the helmet must be back before
 * the flight goes on. Bumps are staged by placing an obstacle above the bean and setting its
 * velocity upward, rather than by waiting for one to come along. MeteorAbove is shared with
 * ZazurEzedeDeaths.
 */
using System.Numerics;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.ZazurEzede;

/// <summary>
/// One whole space round by pointer only: the start screen, a fling or two, a shielded bump, a helmet
/// knocked off and caught again, a pause and resume, play on, a death, the claim, the tally, a replay,
/// leaving; after a restart the coins and the best score are still there.
/// </summary>
public sealed class ZazurEzedeRound : Scenario
{
    public override string Name => "zazur-ezede";
    public override string Summary => "a space round by pointer: start, fling, shield, helmet, pause, die, claim, tally, replay, restart";

    public override World MakeWorld(WorldOptions options) => SpaceStage.MakeWorld(options);

    private static MinigameScreenRig Rig(Driver d) => MinigameStage.Rig(d);

    private static ZazurEzedeMiniGame Game() => MinigameStage.Round<ZazurEzedeMiniGame>();

    private static void Press(Driver d, Button button, string what) => MinigameStage.Press(d, button, what);

    /// <summary>Sets a drifting meteor just above the bean, in its way.</summary>
    public static void MeteorAbove(ZazurEzedeMiniGame game, float height = 1.6f)
    {
        var meteor = game.kitManager!.obstaclePoolManager!.GetObstacle(ObstacleType.ZazurEzede_MeteorLight)!;
        meteor.Transform.Position = game.PlayerPosition + new Vector3(0, height, 0);
        // Replaces the bean's whole velocity, sideways drift included, so it climbs into the
        // meteor even if it was sinking. At 5 units a second the default gap of 1.6 between
        // centres takes about a third of a second.
        game.playerRigibody.Velocity = new Vector3(0, 5f, 0);
    }

    public override void Play(Driver d)
    {
        int walletBefore = MinigameStage.BeginRound(d, MiniGameType.ZazurEzede, readHowToPage: true);
        var game = Game();
        d.Wait(1f);
        d.Shot("launch");
        Check(game.currentCharacterState == ZazurEzedeMiniGame.CharacterState.Controllable, "the bean is launched and can be flung");
        Check(game.PlayerPosition.Y > 0.5f, "the launch carries the bean up");

        d.Named("fling");
        float x = game.PlayerPosition.X;
        d.PointerDown(SpaceBot.PressPoint);
        d.Frame();
        for (int i = 1; i <= 6; i++)
        {
            // The drag grows in six even moves, a frame each; the third stands at (-60, -100). By
            // SpaceBot's measure the full drag is about 0.15 of the screen, beyond the 0.125 it
            // takes for full strength.
            d.PointerMove(SpaceBot.PressPoint + new Vector2(-120f, -200f) * (i / 6f));
            d.Frame();
        }
        // Checked while the pointer is still down, since the release ends the aim.
        Check(game.arrowHead!.ActiveSelf && game.dragMagnitude > 0.9f, "the arrow shows a full-strength aim");
        d.Shot("aim");
        d.PointerUp(SpaceBot.PressPoint + new Vector2(-120f, -200f));
        d.Frames(3);
        d.Wait(0.4f);
        Check(game.PlayerPosition.X > x + 0.3f, "a drag down and left flings the bean up and right");
        d.Shot("fling");

        d.Named("shield");
        // One saved hit: the first meteor uses it up, so the next one reaches the helmet.
        game.remainingSafeImpacts = 1;
        MeteorAbove(game);
        d.WaitFor(() => game.remainingSafeImpacts == 0, 2f, "the shield to take the bump");
        d.Wait(0.2f);
        Check(game.helmet.CurrentState == ZazurEzedeHelmet.HelmetState.Fixed, "the shield keeps the helmet on");
        d.Shot("shield");

        d.Named("helmet off and on");
        d.Wait(0.6f);
        MeteorAbove(game);
        d.WaitFor(() => game.helmet.CurrentState == ZazurEzedeHelmet.HelmetState.WaitingForBuffer, 2f, "the helmet knocked off");
        d.Wait(0.3f);
        d.Shot("helmet-off");
        var bot = new SpaceBot(d, game);
        // The condition itself moves the game on, playing the bot for 0.05 s at each look. Death
        // ends the wait as well, so a lost bean is reported by the check below and not by a
        // timeout.
        d.WaitFor(() => { bot.Play(0.05f); return game.helmet.CurrentState == ZazurEzedeHelmet.HelmetState.Fixed || game.IsDead(); }, 4f, "the bot to catch the helmet");
        Check(!game.IsDead() && game.gameSpecificAchievementCount == 1, "the helmet is caught and counted");
        d.Shot("helmet-on");

        d.Named("stun");
        d.Wait(0.6f);
        var tv = game.kitManager!.obstaclePoolManager!.GetObstacle(ObstacleType.ZazurEzede_TV)!;
        tv.Transform.Position = game.PlayerPosition + new Vector3(0, 1.3f, 0);
        game.playerRigibody.Velocity = new Vector3(0, 4f, 0);
        d.WaitFor(() => game.currentCharacterState == ZazurEzedeMiniGame.CharacterState.Stunned, 2f, "the television to stun the bean");
        d.Wait(0.4f);
        d.Shot("stunned");
        d.WaitFor(() => game.currentCharacterState == ZazurEzedeMiniGame.CharacterState.Controllable, 2f, "the stun to wear off");
        // Taken out of the way so that the television can't stun the bean again.
        tv.Recycle();

        d.Named("pause and resume");
        Press(d, Rig(d).Hud.Pause, "Pause");
        Check(game.state == MiniGameStates.Paused, "the round pauses");
        d.Shot("paused");
        MinigameStage.ReadHowToOverPause(d);
        // Read after the how-to page has been opened over the pause, so only the half second that
        // follows is judged.
        var at = game.PlayerPosition;
        d.Wait(0.5f);
        Check(game.PlayerPosition == at, "nothing moves while paused");
        Press(d, Rig(d).Pause.Resume, "Resume");
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 3f, "the countdown to end");

        d.Named("fly on");
        // The same bot flies on, so the flings reported below include those spent chasing the
        // helmet.
        bot.Play(20f);
        Console.Error.WriteLine($"round: score {game.currentScore}, coins {game.tokensCollectedThisGame}, flings {bot.Flings}, alive {!game.IsDead()}");
        d.Shot("later");
        Check(game.tokensCollectedThisGame > 0, "coins were collected");
        Check(game.currentScore > 100, $"the bean climbed (score {game.currentScore})");

        d.Named("die");
        // The bot acts only inside its Play, so not calling it leaves the bean idle. If it was
        // already lost in the flight above, this holds at once.
        d.WaitFor(() => game.IsDead(), 40f, "a bean left alone to be lost");
        d.Wait(0.3f);
        d.Shot("death");
        d.WaitFor(() => game.state == MiniGameStates.EOR, 5f, "the round to end");

        MinigameStage.FinishRound(d, Inventory.CurrencyTypes.ZazurEzede_HighScore, walletBefore);
    }
}
