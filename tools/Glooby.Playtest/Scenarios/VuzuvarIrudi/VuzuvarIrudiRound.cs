/*
 * Takes one jetpack round from opening to the final claim, checking the live game object along the
 * way. Play keeps the same VuzuvarIrudiManager throughout, so later steps build on the position,
 * score and coins that earlier ones leave behind. A JetBot does the flying between set pieces, and
 * is told to lift before the scenario holds the pointer itself or leaves the bean alone. Begin and
 * PlaceBelow are static helpers that need no scenario instance; Play uses PlaceBelow for its
 * drone.
 */
using System.Numerics;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.VuzuvarIrudi;

/// <summary>
/// One whole jetpack round by pointer only: the start screen, the drop from the hatch, steering, a pause
/// and resume, a shielded bump, a token rush, an end, the claim, the tally, a replay and leaving; after a
/// restart the coins and the best score are still there.
/// </summary>
public sealed class VuzuvarIrudiRound : Scenario
{
    public override string Name => "vuzuvar-irudi";
    public override string Summary => "a jetpack round by pointer: start, fly, pause, shield, token rush, end, claim, tally, replay, restart";

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    /// <summary>From the select screen into play; the first round's how-to card is closed with its OK.</summary>
    public static VuzuvarIrudiManager Begin(Driver d, MinigameScreenRig rig, bool firstRound)
    {
        MinigameStage.OpenFromSelect(d, MiniGameType.VuzuvarIrudi, shot: null);
        MinigameStage.Press(d, rig.Start.Play, "Play");
        if (firstRound)
        {
            // The card is waited for only on a first round; on a later one this wait would have
            // nothing to see.
            d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the first round's how-to card");
            MinigameStage.Press(d, rig.HowTo.Ok, "OK");
        }
        var game = MinigameStage.Round<VuzuvarIrudiManager>();
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 2f, "the round in play");
        return game;
    }

    /// <summary>Sets a piece straight below the bean, as a kit would, and returns it.</summary>
    public static Obstacle PlaceBelow(VuzuvarIrudiManager game, ObstacleType type, float below)
    {
        var obstacle = game.kitManager!.obstaclePoolManager!.GetObstacle(type)!;
        var p = game.cachedPlayerTransform.Position;
        // Height grows upward, so a positive distance is subtracted: a bean at y -10 with 1.2
        // below puts the piece at y -11.2. OnSpawn comes after, when the piece already stands in
        // its place.
        obstacle.Transform.Position = new Vector3(p.X, p.Y - below, 0);
        obstacle.OnSpawn();
        return obstacle;
    }

    public override void Play(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        // The wallet is read before any coin is collected and handed to FinishRound at the very
        // end.
        int walletBefore = MinigameStage.BeginRound(d, MiniGameType.VuzuvarIrudi);
        var game = MinigameStage.Round<VuzuvarIrudiManager>();
        d.Wait(0.6f);
        d.Shot("drop");
        Check(game.jetpack is not null, "the bean wears its jetpack");
        d.Wait(2.2f);
        Check(game.deathType == VuzuvarIrudiDeathType.None, "the drop from the hatch is safe");

        d.Named("fly");
        var bot = new JetBot(d, game);
        bot.Play(7f);
        d.Shot("early");
        Check(bot.Alive, $"the bot gets through the first kits (it met {game.deathType})");
        Check(game.currentScore > 0, "the score counts the depth");

        d.Named("thrust");
        bot.Lift();
        // The hold goes to the far side of the bean: at viewport x 0.3 it lands at 0.85 of the
        // width, at 0.7 it lands at 0.15. While the bean is in view the two are at least 0.35 of
        // the width apart.
        var beside = d.World.Screen.Width * (game.PlayerViewport().X < 0.5f ? 0.85f : 0.15f);
        d.PointerDown(new Vector2(beside, d.World.Screen.Height * 0.5f));
        d.Wait(0.35f);
        d.Shot("thrust");
        // An empty tank passes too, since the flight before may have burnt all the fuel.
        Check(game.jetpack!.isThrusting || !game.HasFuel, "holding beside the bean fires the jetpack");
        d.PointerUp(new Vector2(beside, d.World.Screen.Height * 0.5f));
        d.Frame();

        d.Named("pause and resume");
        MinigameStage.Press(d, rig.Hud.Pause, "Pause");
        Check(game.state == MiniGameStates.Paused, "the round pauses");
        d.Shot("paused");
        // Read once the pause has taken hold and compared exactly, so even the smallest drift
        // fails the check.
        float y = game.cachedPlayerTransform.Position.Y;
        d.Wait(0.5f);
        Check(game.cachedPlayerTransform.Position.Y == y, "nothing moves while paused");
        MinigameStage.Press(d, rig.Pause.Resume, "Resume");
        d.WaitFor(() => game.state == MiniGameStates.InPlay, 3f, "the countdown to end");

        d.Named("shield");
        // The shield perk's one saved hit, given here as a perk would give it.
        game.remainingSafeImpacts = 1;
        var drone = PlaceBelow(game, ObstacleType.VuzuvarIrudi_CleanBot, 1.2f);
        d.WaitFor(() => game.remainingSafeImpacts == 0, 3f, "the bean to bump the drone");
        d.Wait(0.2f);
        d.Shot("shield-hit");
        Check(bot.Alive, "the shield takes the hit");
        d.Wait(0.6f);
        // The drone goes back to the pool, so the bean, now without a shield, can't bump it again.
        game.kitManager!.obstaclePoolManager!.RecycleObstacle(drone);

        d.Named("token rush");
        // Makes today a token rush day for this game, whatever weekday the run falls on, before
        // the totem is asked for.
        MinigameManager.Current!.tokenRushDays[Game.Core.CoreServices.LocalNow.DayOfWeek] = MiniGameType.VuzuvarIrudi;
        var totem = game.kitManager.GetCoinEventTotem();
        totem.GetComponent<CoinEventPickup>()?.Init();
        var p = game.cachedPlayerTransform.Position;
        totem.Transform.Position = new Vector3(p.X, p.Y - 0.3f, 0);
        // The goal is a function, not a number, so the bot steers by where the totem is at each
        // look.
        bot.Goal = () => totem.Transform.Position.X;
        // Unscaled time keeps the limit at three seconds even if the game changes its time scale.
        // The bot plays in slices of 0.05 s so that the catch is noticed quickly.
        float until = d.World.Time.UnscaledTime + 3f;
        while (!game.coinRushActivated && d.World.Time.UnscaledTime < until) bot.Play(0.05f);
        bot.Goal = null;
        Check(game.coinRushActivated, "the bean catches the totem");
        d.Wait(0.8f);
        d.Shot("token-rush");
        bot.Play(6f);
        d.Shot("rush-on");
        Check(bot.Alive, $"the bot lives through the rush (it met {game.deathType})");
        Check(game.tokensCollectedThisGame > 0, "coins were collected");

        d.Named("fly on");
        // The bot may die in this stretch without failing the scenario; the end step below copes
        // with a bean alive or lost.
        bot.Play(25f);
        d.Shot("late");

        d.Named("end");
        bot.Lift();
        if (bot.Alive) d.WaitFor(() => !bot.Alive, 40f, "a bean left alone to meet its end");
        d.Wait(0.5f);
        d.Shot("end");
        d.WaitFor(() => game.state == MiniGameStates.EOR, 4f, "the round to end");

        MinigameStage.FinishRound(d, Inventory.CurrencyTypes.VuzuvarIrudi_HighScore, walletBefore);
    }
}
