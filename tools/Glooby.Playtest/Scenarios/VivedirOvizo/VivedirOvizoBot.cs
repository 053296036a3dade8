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
        var rig = MinigameStage.Rig(d);
        MinigameStage.OpenFromSelect(d, MiniGameType.VivedirOvizo, shot: null);
        MinigameStage.Press(d, rig.Start.Play, "Play");
        var game = MinigameStage.Round<VivedirOvizoManager>();
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        MinigameStage.Press(d, rig.HowTo.Ok, "OK");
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

        d.Named("idle");
        d.WaitFor(() => game.IsDead(), 40f, "a rider left alone to crash");
        d.WaitFor(() => rig.EndOfRound.Object.ActiveInHierarchy || rig.Bonus.Object.ActiveInHierarchy, 6f, "the end of the round");
    }

    public double? ReachSteadyPlay(Driver d)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        MinigameStage.OpenFromSelect(d, MiniGameType.VivedirOvizo, shot: null);
        double loading = watch.Elapsed.TotalSeconds;
        StartRound(d);
        return loading;
    }

    /// <summary>The bot rides; a crash is claimed and replayed, as a player on a long session would.</summary>
    public void KeepPlaying(Driver d, float seconds)
    {
        var rig = MinigameStage.Rig(d);
        var game = MinigameStage.Round<VivedirOvizoManager>();
        if (game.state == MiniGameStates.InPlay && !game.IsDead())
        {
            new SledBot(d, game).Play(seconds);
            return;
        }
        if (rig.Bonus.Object.ActiveInHierarchy && rig.Bonus.Claim.Interactable) MinigameStage.Press(d, rig.Bonus.Claim, "Claim");
        else if (rig.EndOfRound.Object.ActiveInHierarchy && rig.EndOfRound.Replay.Interactable) MinigameStage.Press(d, rig.EndOfRound.Replay, "Replay");
        else d.Frame();
    }

    private static void StartRound(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        MinigameStage.Press(d, rig.Start.Play, "Play");
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy || MinigameStage.Round<VivedirOvizoManager>().state == MiniGameStates.InPlay, 2f, "the round");
        if (rig.HowTo.Object.ActiveInHierarchy) MinigameStage.Press(d, rig.HowTo.Ok, "OK");
    }
}
