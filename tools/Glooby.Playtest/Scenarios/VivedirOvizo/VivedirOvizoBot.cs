using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.VivedirOvizo;

/// <summary>The pointer-only bot rides a minute of the run: it must live and reach the hard kits. Then, left alone, the rider must crash.</summary>
public sealed class VivedirOvizoBot : Scenario, IBenchStage
{
    public const float Minute = 60f;

    public override string Name => "vivedir-ovizo-bot";
    public override string Summary => "the pointer-only bot rides the sled run for a minute and reaches the hard kits; idle, it crashes";

    /// <summary>A bot must live on most seeds, not on a lucky one.</summary>
    public override int Seeds => 5;

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        MinigameStage.ReachRound(d, MiniGameType.VivedirOvizo);
        var game = MinigameStage.Round<VivedirOvizoManager>();
        bool sawHard = false;
        game.kitManager!.OnKitSpawned += kit => sawHard |= kit.kitDifficulty is KitDifficulty.Hard or KitDifficulty.AlternativeHard;
        var bot = new SledBot(d, game);
        bool alive = bot.Play(Minute);
        string line = $"sled bot: alive {alive}, score {game.currentScore}, distance {game.scoreEarnedByDistanceTravelled}, jumps {bot.Jumps}, swipes {bot.Swipes}, hard kits {sawHard}, death {game.LastDeath} at z {game.playerContainer.Position.Z:0.0}";
        Log.Info(line);
        Console.Error.WriteLine(line);
        d.Shot("bot-minute");
        Check(alive, "the bot lives a minute");
        Check(sawHard, "the bot reaches the hard kits");

        MinigameStage.IdleUntilLost(d, game, 40f, "a rider left alone to crash");
    }

    public double? ReachSteadyPlay(Driver d) => MinigameStage.ReachRound(d, MiniGameType.VivedirOvizo);

    /// <summary>The bot rides; a crash is claimed and replayed, as a player on a long session would.</summary>
    public void KeepPlaying(Driver d, float seconds) => MinigameStage.KeepPlaying<VivedirOvizoManager>(d, seconds, (game, s) => new SledBot(d, game).Play(s));
}
