/*
 * Opens the temple from the select screen, taps through the start screen and the how-to card, then
 * lets a TempleBot play for 60 seconds. A handler on the kit manager notes whether a hard kit was
 * spawned, and the run passes only if the bot is alive at the end and such a kit was seen. For
 * benchmarks, the same bot is handed to MinigameStage, which runs it round after round.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>The pointer-only bot plays a minute of the temple: it must live and reach the hard kits.</summary>
public sealed class VuvevudOvuBot : Scenario, IBenchStage
{
    public const float Minute = 60f;

    public override string Name => "vuvevud-ovu-bot";
    public override string Summary => "the pointer-only bot runs the temple for a minute and reaches the hard kits";

    /// <summary>A bot must live on most seeds, not on a lucky one.</summary>
    public override int Seeds => 5;

    /// <summary>
    /// Used only for its MakeWorld, so the bot plays in the same world as the full round.
    /// </summary>
    private readonly VuvevudOvuRound round = new();

    public override World MakeWorld(WorldOptions options) => round.MakeWorld(options);

    public override void Play(Driver d)
    {
        Stage.MinigameStage.OpenFromSelect(d, Game.Core.MiniGameType.VuvevudOvu, shot: null);
        var rig = Stage.MinigameStage.Rig(d);
        d.Tap(rig.Start.Play.GetComponent<Engine.UI.UIRect>()!.ScreenCentre);
        var game = (VuvevudOvuMiniGame)MinigameManager.Current!.currentMiniGame!;
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        d.Tap(rig.HowTo.Ok.GetComponent<Engine.UI.UIRect>()!.ScreenCentre);
        bool sawHard = false;
        // The flag only ever goes from false to true, so one hard kit is enough, even if easier
        // ones follow. Kits spawned before this line are not seen.
        game.kitManager!.OnKitSpawned += kit => sawHard |= kit.kitDifficulty == KitDifficulty.Hard;
        var bot = new TempleBot(d, game);
        bool alive = bot.Play(Minute);
        // The facts of the run are written out before the checks, so a failed run still tells how
        // and where the bean died.
        Log.Info($"bot: alive {alive}, score {game.currentScore}, jumps {bot.Jumps}, hard kits {sawHard}, death {game.currentDeathType} at {game.player.Transform.Position}");
        Console.Error.WriteLine($"bot: alive {alive}, score {game.currentScore}, coins {game.tokensCollectedThisGame}, hard {sawHard}, death {game.currentDeathType} at {game.player.Transform.Position.X:0.0}");
        Log.Info("kits at the end: " + string.Join(", ", game.kitManager!.activeKits.Select(k => k.Name + "@" + k.Transform.Position.X.ToString("0"))));
        d.Shot("bot-minute");
        Check(alive, "the bot lives a minute");
        Check(sawHard, "the bot reaches the hard kits");
    }

    public double? ReachSteadyPlay(Driver d) => Stage.MinigameStage.ReachRound(d, Game.Core.MiniGameType.VuvevudOvu);

    /// <summary>The bot plays; a death is claimed and replayed, as a player on a long session would.</summary>
    public void KeepPlaying(Driver d, float seconds) => Stage.MinigameStage.KeepPlaying<VuvevudOvuMiniGame>(d, seconds, (game, s) => new TempleBot(d, game).Play(s));
}
