/*
 * Plays one session from the select screen to the end of the round in named steps that build on
 * each other, so the shields, coins and flight state left by one step are what the next one starts
 * from. Hand-made presses check climbing and diving, and one PlaneBot flies the stretches between.
 * PutAhead and Drift place things where the plane will be and not where it is now;
 * RuvuderorAravidDeaths uses PutAhead too. MinigameStage.FinishRound takes over once the plane has
 * crashed.
 */
using System.Numerics;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.RuvuderorAravid;

/// <summary>
/// One whole flight by pointer only: the start screen with the shielded bean, play, a shield spent on a
/// mail plane, a token rush, a pause and resume, a crash, the claim, the tally, a replay and leaving;
/// after a restart the coins and the best score are still there.
/// </summary>
public sealed class RuvuderorAravidRound : Scenario
{
    public const string ShieldBean = RoundRewards.ShieldBean;

    public override string Name => "ruvuderor-aravid";
    public override string Summary => "a flight by pointer: start, climb and dive, a shield, a token rush, pause, crash, claim, tally, replay, restart";

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    private static MinigameScreenRig Rig(Driver d) => MinigameStage.Rig(d);

    /// <summary>
    /// Looks the round up on each use. Play keeps one result in a local for the first flight, while
    /// the replay check reads this again to see the round that is current by then.
    /// </summary>
    private static RuvuderorAravidManager Game => MinigameStage.Round<RuvuderorAravidManager>();

    private static void Press(Driver d, Button button, string what) => MinigameStage.Press(d, button, what);

    public override void Play(Driver d)
    {
        d.Named("select");
        CharacterManager.UnlockCharacter(ShieldBean);
        MinigameStage.OpenFromSelect(d, MiniGameType.RuvuderorAravid);

        d.Named("start screen");
        d.Wait(0.5f);
        d.Shot("start");
        // At most one press for each collected character, so a missing bean fails the check below
        // and does not loop forever.
        for (int i = 0; i < CharacterManager.CollectedCharactersIterator.Count && CharacterManager.CurrentCharacterID != ShieldBean; i++)
        {
            Press(d, Rig(d).Start.Picker.Next, "the next bean");
            d.Wait(0.2f);
        }
        Check(CharacterManager.CurrentCharacterID == ShieldBean, "the shielded bean is chosen");
        // Read before the flight earns anything, so FinishRound can compare the wallet with it.
        int walletBefore = Inventory.CurrentTokenAmount;

        MinigameStage.PlayPastHowTo(d);
        var game = Game;
        Check(game.remainingSafeImpacts >= 1, "the bean starts with a shield");
        float startY = game.player.Position.Y;
        d.Wait(1f);
        d.Shot("play");
        // Idle means no press has been taken yet; the height may differ by less than 0.01 after a
        // second of flight.
        Check(game.currentState == RuvuderorAravidPlayerState.Idle && MathF.Abs(game.player.Position.Y - startY) < 0.01f, "the plane flies level over the start kit until a press");

        d.Named("climb and dive");
        var bot = new PlaneBot(d, game);
        d.PointerDown(PlaneBot.WorldPoint);
        d.Wait(0.5f);
        Check(game.currentState == RuvuderorAravidPlayerState.MovingUp && game.player.Position.Y > startY, "holding climbs");
        // The bot does not know about this hand-made press: its own holding flag is still false.
        // The pointer must be up before bot.Play, or the bot would press a screen that is already
        // held.
        d.PointerUp(PlaneBot.WorldPoint);
        d.Wait(0.4f);
        Check(game.currentState == RuvuderorAravidPlayerState.MovingDown, "letting go dives");
        bot.Play(5f);
        d.Shot("flying");
        Check(!game.IsDead(), "the bot survives the first kits");

        d.Named("a shield");
        // Read here and not at the start, since the bot's five seconds may already have cost a
        // shield.
        int shields = game.remainingSafeImpacts;
        PutAhead(game, ObstacleType.Aeroplane_Plane, 3.5f);
        // Death ends the wait as well, so a hit that kills is reported by the check below and not
        // as a timeout.
        d.WaitFor(() => game.remainingSafeImpacts < shields || game.IsDead(), 3f, "the plane to meet the mail plane");
        Check(!game.IsDead(), "the shield turns the hit into a blink");
        d.Wait(0.1f);
        d.Shot("shield");

        d.Named("a token rush");
        var totem = game.kitManager!.GetCoinEventTotem();
        totem.GetComponent<Pickup>()?.Init();
        // Placed by the same rule as PutAhead: 3 units ahead, raised or lowered by the drift over
        // that distance, so the plane flies into it without steering.
        totem.Transform.Position = game.player.Position + new Vector3(3f, Drift(game, 3f), 0);
        d.WaitFor(() => game.coinRushActivated || game.IsDead(), 3f, "the plane to take the totem");
        Check(game.coinRushActivated, "the totem starts the token rush");
        d.Wait(0.3f);
        d.Shot("token-rush");
        // Counted after the rush has begun, so coins from earlier kits cannot satisfy the check.
        int coins = game.tokensCollectedThisGame;
        bot.Play(12f);
        Check(game.tokensCollectedThisGame > coins, "the rush's coin kits pay");

        d.Named("pause and resume");
        bot.Let();
        Press(d, Rig(d).Hud.Pause, "Pause");
        Check(game.state == MiniGameStates.Paused, "the round pauses");
        d.Shot("paused");
        float x = game.player.Position.X;
        d.Wait(0.5f);
        // An exact comparison is right here: a paused plane must not move at all, and an unchanged
        // float compares equal.
        Check(game.player.Position.X == x, "nothing moves while paused");
        Press(d, Rig(d).Pause.Resume, "Resume");
        // Resume does not return to play at once; the bot would stop immediately in any state but
        // InPlay.
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 3f, "the countdown to end");

        d.Named("fly on");
        bool alive = bot.Play(25f);
        d.Shot("later");
        Check(game.tokensCollectedThisGame > 0, "coins were collected");

        d.Named("crash");
        // If the bot is still flying, its Play has let go of the screen, so the plane sinks by
        // itself. If it has already crashed there is nothing to wait for.
        if (alive) d.WaitFor(() => game.IsDead(), 10f, "a plane left alone to dive into the sand");
        d.Wait(0.4f);
        d.Shot("crash");
        d.WaitFor(() => game.state == MiniGameStates.EOR, 4f, "the round to end");

        // The replay check accepts either sign of a fresh round: the plane at the start locator's
        // X, or still Idle because nothing has been pressed.
        MinigameStage.FinishRound(d, Inventory.CurrencyTypes.RuvuderorAravid_HighScore, walletBefore,
            replayed: _ => Check(Game.player.Position.X == Game.startLocator.Position.X || Game.currentState == RuvuderorAravidPlayerState.Idle, "the fresh round starts level at the beach"),
            home: true);
    }

    /// <summary>How far the plane will have risen or sunk by the time it has flown this far.</summary>
    public static float Drift(RuvuderorAravidManager game, float ahead) => game.player.Right.Y * game.yVelocity * ahead / game.GetCurrentSpeed();

    /// <summary>Sets an obstacle down in the plane's path at its height, as a kit would (a mover keeps still).</summary>
    public static Obstacle PutAhead(RuvuderorAravidManager game, ObstacleType kind, float ahead, float up = 0f)
    {
        var obstacle = game.kitManager!.obstaclePoolManager!.GetObstacle(kind)!;
        // Drift is the climb per second times the seconds needed to cover the distance. With
        // Right.Y 0.5, yVelocity 6, speed 12 and ahead 4, it is 0.5 * 6 * 4 / 12 = 1, so an up of
        // 1.2 puts the obstacle 2.2 above the plane's present height. The result holds only while
        // the plane keeps its slope and speed.
        obstacle.Transform.Position = game.player.Position + new Vector3(ahead, up + Drift(game, ahead), 0);
        obstacle.OnSpawn();
        if (obstacle is MovingObstacleCurve mover)
            mover.SetParams(new MovingObstacleCurveEditorData { direction = new Vector2(-0.01f, 0f), curveEvaluationTime = 1f });
        // Handed back so the caller can set up kinds that need more, as RuvuderorAravidDeaths does
        // for the racer.
        return obstacle;
    }
}
