/*
 * Flies one round in two phases on the same manager: PlaneBot plays for up to Minute seconds, then
 * input stops and the plane must crash within IdleCrashSeconds. Play logs the end state before its
 * checks, so a failed check cannot keep those numbers out of the output. ReachSteadyPlay and
 * KeepPlaying serve the bench through the same MinigameStage helpers, with a new PlaneBot for each
 * stretch of play.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.RuvuderorAravid;

/// <summary>The pointer-only bot flies a minute: it must stay up and reach the hard kits; then a player who does nothing must crash.</summary>
public sealed class RuvuderorAravidBot : Scenario, IBenchStage
{
    public const float Minute = 60f;
    public const float IdleCrashSeconds = 15f;

    public override string Name => "ruvuderor-aravid-bot";
    public override string Summary => "the pointer-only bot flies the coast for a minute and reaches the hard kits; an idle player crashes";

    /// <summary>A bot must live on most seeds, not on a lucky one.</summary>
    public override int Seeds => 5;

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        MinigameStage.ReachRound(d, Game.Core.MiniGameType.RuvuderorAravid);
        var game = MinigameStage.Round<RuvuderorAravidManager>();
        bool sawHard = false;
        // Added once the round is reached, so kits spawned earlier are not counted. The |=
        // latches: one hard kit is enough, and an easier kit after it cannot clear the flag.
        game.kitManager!.OnKitSpawned += kit => sawHard |= kit.kitDifficulty == KitDifficulty.Hard;
        var bot = new PlaneBot(d, game);
        bool alive = bot.Play(Minute);
        // Null when no obstacle is active, hence the ?. in the log line.
        var near = game.kitManager.obstaclePoolManager!.allSpawnedObstacles.Where(o => o.Object.ActiveInHierarchy)
            .OrderBy(o => System.Numerics.Vector3.Distance(o.Transform.Position, game.player.Position)).FirstOrDefault();
        string line = $"bot: alive {alive}, nearest {near?.type} at {near?.Transform.Position}, plane at {game.player.Position}, score {game.currentScore}, x {game.player.Position.X:0.0}, coins {game.tokensCollectedThisGame}, rings {game.ringsThisRound}, presses {bot.Presses}, hard {sawHard}, death {game.lastDeathType}";
        Log.Info(line);
        Console.Error.WriteLine(line);
        d.Shot("bot-minute");
        Check(alive, "the bot flies a minute");
        Check(sawHard, "the bot reaches the hard kits");

        d.Named("idle player");
        var rig = MinigameStage.Rig(d);
        // PlaneBot.Play let go of the screen before returning, so the pointer is already up and
        // the idle time starts here.
        d.WaitFor(() => !game.IsDead(), 1f, "the bot's plane");
        d.WaitFor(() => game.IsDead(), IdleCrashSeconds, "a plane nobody flies to crash");
        // Either screen counts as the end, since a round may show the bonus screen first.
        d.WaitFor(() => rig.Bonus.Object.ActiveInHierarchy || rig.EndOfRound.Object.ActiveInHierarchy, 4f, "the end of the round");
    }

    public double? ReachSteadyPlay(Driver d) => MinigameStage.ReachRound(d, Game.Core.MiniGameType.RuvuderorAravid);

    /// <summary>The bot flies; a crash is claimed and replayed, as a player on a long session would.</summary>
    public void KeepPlaying(Driver d, float seconds) => MinigameStage.KeepPlaying<RuvuderorAravidManager>(d, seconds, (game, s) => new PlaneBot(d, game).Play(s));
}
