/*
 * Plays back-to-back rounds, one for each row of Cases: Play puts that row's hazard, if it has
 * one, in the skier's way, waits for the death, compares its kind with the row's, takes a shot and
 * lets the tally finish before replaying. Nothing steers after the start, so the skier keeps the
 * course it sets off on. The hazards come from RurOdazozodaRound.Ahead, apart from the splat's,
 * which is built here.
 */
using System.Numerics;
using Glooby.Content.Minigames.RurOdazozoda.Obstacles;
using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Scenarios.ZazurEzede;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.RurOdazozoda;

/// <summary>
/// Each way a run ends, once, to look at: a tumble over a rock, a penguin bowled over, a bean split by
/// a pine clump, a sink through a frozen pond, a drift off the side of the screen, and a flat splat on
/// something strange. Each must reach the end-of-round screen.
/// </summary>
public sealed class RurOdazozodaDeaths : Scenario
{
    public override string Name => "rur-odazozoda-deaths";
    public override string Summary => "each of the slalom's ends, each reaching the end-of-round screen";

    public override World MakeWorld(WorldOptions options) => SpaceStage.MakeWorld(options);

    private static void Tap(Driver d, Button button) => d.Tap(button.GetComponent<UIRect>()!.ScreenCentre);

    /// <summary>
    /// The name picks the branch in Play, labels the shot and marks the last row, so names must be
    /// unique. A name without a branch places nothing and passes the switch in silence.
    /// </summary>
    private static readonly (string Name, RurOdazozodaMiniGame.DeathType Death)[] Cases =
    [
        ("rock", RurOdazozodaMiniGame.DeathType.Ragdoll),
        ("penguin", RurOdazozodaMiniGame.DeathType.Ragdoll),
        ("trees", RurOdazozodaMiniGame.DeathType.Split),
        ("pond", RurOdazozodaMiniGame.DeathType.Pond),
        ("offscreen", RurOdazozodaMiniGame.DeathType.OffScreen),
        ("splat", RurOdazozodaMiniGame.DeathType.Default),
    ];

    public override void Play(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        MinigameStage.OpenFromSelect(d, MiniGameType.RurOdazozoda, shot: null);
        Tap(d, rig.Start.Play);
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        Tap(d, rig.HowTo.Ok);

        foreach (var (name, death) in Cases)
        {
            d.Named(name);
            // Fetched inside the loop, because the cases after the first run in a replayed round,
            // while one rig serves for them all.
            var game = MinigameStage.Round<RurOdazozodaMiniGame>();
            d.Wait(0.8f);
            switch (name)
            {
                case "rock": RurOdazozodaRound.Ahead(game, ObstacleType.Ski_Rock); break;
                case "penguin": RurOdazozodaRound.Ahead(game, ObstacleType.Ski_Obstacle_Penguin_Standing); break;
                case "trees": RurOdazozodaRound.Ahead(game, ObstacleType.Ski_Tree_Group_Short); break;
                case "pond": RurOdazozodaRound.Ahead(game, ObstacleType.Ski_Pond_Med, 2.2f); break;
                // Nothing is placed: the skier, left unsteered, has to run off the side within the
                // eight seconds allowed below.
                case "offscreen": break;
                case "splat":
                    var stray = StillHazards.Rock.Instantiate(d.World, game.kitManager!.Transform);
                    // The changed type must be in place before the skier arrives: this row expects
                    // Default, where Ski_Rock is expected to give Ragdoll.
                    stray.GetComponent<Obstacle>()!.type = ObstacleType.Pyramid_Rock;
                    var p = game.player.Position;
                    stray.Transform.Position = new Vector3(p.X, 0, p.Z - 1.6f);
                    break;
            }
            d.WaitFor(() => game.IsDead(), 8f, "the skier to crash by " + name);
            Check(game.currentDeath == death, $"{name} ends the run by {death}, not {game.currentDeath}");
            d.Wait(death is RurOdazozodaMiniGame.DeathType.Pond or RurOdazozodaMiniGame.DeathType.OffScreen ? 0.9f : 0.45f);
            d.Shot("death-" + name);
            MinigameStage.ToEndOfRound(d, 8f);
            d.WaitFor(() => rig.EndOfRound.TallyCompleted, 3f, "the tally");
            d.Wait(0.3f);
            // The last case stays on its end-of-round screen, from which LeaveToSelect goes on.
            if (name == Cases[^1].Name) break;
            MinigameStage.Replay(d);
        }

        d.Named("leave");
        MinigameStage.LeaveToSelect(d);
    }
}
