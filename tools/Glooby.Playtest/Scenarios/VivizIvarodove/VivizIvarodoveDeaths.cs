using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;
using static Glooby.Playtest.Scenarios.VivizIvarodove.BoatStage;

namespace Glooby.Playtest.Scenarios.VivizIvarodove;

/// <summary>
/// Each way a race ends, once, to look at: aground on an island, a barrel, rocks and a wreck, into the
/// bank, off the side of the view, caught by a shark and sucked into a whirlpool. Each must reach the
/// end-of-round screen.
/// </summary>
public sealed class VivizIvarodoveDeaths : Scenario
{
    public override string Name => "viviz-ivarodove-deaths";
    public override string Summary => "each way the boat race ends, each reaching the end-of-round screen";

    public override Engine.Scenes.World MakeWorld(Engine.Scenes.WorldOptions options) => BoatStage.MakeWorld(options);

    private static readonly (string Name, ObstacleType? Type, VivizIvarodoveDeathType Death)[] Cases =
    [
        ("island", ObstacleType.VivizIvarodove_Island, VivizIvarodoveDeathType.Ragdoll),
        ("barrel", ObstacleType.VivizIvarodove_Barrel, VivizIvarodoveDeathType.Ragdoll),
        ("rocks", ObstacleType.VivizIvarodove_Rocks, VivizIvarodoveDeathType.Ragdoll),
        ("wreck", ObstacleType.VivizIvarodove_Shipwreck, VivizIvarodoveDeathType.Ragdoll),
        ("shark", ObstacleType.VivizIvarodove_Shark, VivizIvarodoveDeathType.Fall),
        ("whirlpool", ObstacleType.VivizIvarodove_Whirlpool, VivizIvarodoveDeathType.Fall),
        ("bank", null, VivizIvarodoveDeathType.Ragdoll),
    ];

    public override void Play(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        MinigameStage.OpenFromSelect(d, MiniGameType.VivizIvarodove, shot: null);
        Tap(d, rig.Start.Play);
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        Tap(d, rig.HowTo.Ok);

        foreach (var (name, type, death) in Cases)
        {
            d.Named(name);
            var game = Race();
            WaitForControl(d, game);
            var bot = new BoatBot(d, game);
            bot.Play(0.8f);
            float lane = game.BoatPosition.X;
            if (type is { } kind) Ahead(game, kind, 4.5f);
            // The bank needs no help: a boat left alone drifts right into it.
            d.WaitFor(() => { if (type is null) bot.Release(); else { bot.SteerTo(lane); } return game.IsDead(); }, 8f, "the boat to meet its end at the " + name);
            bot.Release();
            Check(game.lastDeath == death, $"the {name} ends the race by {death} (was {game.lastDeath})");
            // By the round's own clock: a slow window runs many steps a frame.
            float look = death == VivizIvarodoveDeathType.Fall ? 0.9f : 0.45f;
            d.WaitFor(() => game.timeDead >= look || game.state != MiniGameStates.InPlay, 2f, "a moment to look");
            Check(game.state == MiniGameStates.InPlay, "the crash shows before the round ends");
            d.Shot("death-" + name);
            MinigameStage.ToEndOfRound(d, 8f);
            d.WaitFor(() => rig.EndOfRound.TallyCompleted, 3f, "the tally");
            d.Wait(0.3f);
            if (name == Cases[^1].Name) break;
            MinigameStage.Replay(d);
        }

        d.Named("leave");
        MinigameStage.LeaveToSelect(d);
    }
}
