using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.VuzuvarIrudi;

/// <summary>The pointer-only bot falls for a minute down the shaft: it must last and reach the hard kits; a bean left alone must not.</summary>
public sealed class VuzuvarIrudiBot : Scenario, IBenchStage
{
    public const float Minute = 60f;

    public override string Name => "vuzuvar-irudi-bot";
    public override string Summary => "the pointer-only bot flies the shaft for a minute and reaches the hard kits; an idle bean is lost";

    /// <summary>A bot must live on most seeds, not on a lucky one.</summary>
    public override int Seeds => 5;

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        d.Named("idle bean");
        var idle = VuzuvarIrudiRound.Begin(d, rig, firstRound: true);
        d.WaitFor(() => idle.deathType != VuzuvarIrudiDeathType.None, 40f, "a bean nobody steers to meet its end");
        Console.Error.WriteLine($"idle: {idle.deathType} at score {idle.currentScore} after {idle.TimeSinceGameStarted:0.0} s");
        MinigameStage.ToEndOfRound(d, 5f);
        MinigameStage.Press(d, rig.EndOfRound.Replay, "Replay");
        d.WaitFor(() => MinigameStage.Round<VuzuvarIrudiManager>() != idle && MinigameStage.Round<VuzuvarIrudiManager>().state == MiniGameStates.InPlay, 3f, "a fresh round");

        d.Named("bot minute");
        var game = MinigameStage.Round<VuzuvarIrudiManager>();
        bool sawHard = false;
        game.kitManager!.OnKitSpawned += kit => sawHard |= kit.kitDifficulty == KitDifficulty.Hard;
        var bot = new JetBot(d, game);
        bool alive = bot.Play(Minute);
        Console.Error.WriteLine($"bot: alive {alive}, score {game.currentScore}, presses {bot.Presses}, hard {sawHard}, death {game.deathType} at {game.cachedPlayerTransform.Position.Y:0.0}, {game.TimeSinceGameStarted:0.0} s");
        d.Shot(alive ? "bot-minute" : "bot-end");
        Check(alive, "the bot lives a minute");
        Check(sawHard, "the bot reaches the hard kits");
    }

    public double? ReachSteadyPlay(Driver d) => MinigameStage.ReachRound(d, MiniGameType.VuzuvarIrudi);

    /// <summary>The bot flies; an end is claimed and replayed, as a player on a long session would.</summary>
    public void KeepPlaying(Driver d, float seconds) => MinigameStage.KeepPlaying<VuzuvarIrudiManager>(d, seconds, (game, s) => new JetBot(d, game).Play(s), live: game => game.deathType == VuzuvarIrudiDeathType.None);
}
