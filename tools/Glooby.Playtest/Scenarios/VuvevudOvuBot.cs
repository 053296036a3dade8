using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>The pointer-only bot plays a minute of the temple: it must live and reach the hard kits.</summary>
public sealed class VuvevudOvuBot : Scenario
{
    public const float Minute = 60f;

    public override string Name => "vuvevud-ovu-bot";
    public override string Summary => "the pointer-only bot runs the temple for a minute and reaches the hard kits";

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
        game.kitManager!.OnKitSpawned += kit => sawHard |= kit.kitDifficulty == KitDifficulty.Hard;
        var bot = new TempleBot(d, game);
        bool alive = bot.Play(Minute);
        Log.Info($"bot: alive {alive}, score {game.currentScore}, jumps {bot.Jumps}, hard kits {sawHard}, death {game.currentDeathType} at {game.player.Transform.Position}");
        Console.Error.WriteLine($"bot: alive {alive}, score {game.currentScore}, hard {sawHard}, death {game.currentDeathType} at {game.player.Transform.Position.X:0.0}");
        d.Shot("bot-minute");
        Check(alive, "the bot lives a minute");
        Check(sawHard, "the bot reaches the hard kits");
    }
}
