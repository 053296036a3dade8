/*
 * Rides one sled round per row of a case table and checks that each round ends by the death type
 * its row names. The rounds share one world and run back to back: the how-to card is closed once
 * before the loop, and the replay at the end of each pass starts the round that the next pass
 * picks up. Within a pass, the sled must first be off the opening slope, then a hazard is placed
 * ahead of it or the sled is dropped, and the recorded death is compared. Only the tazzle row
 * leaves the running round, to choose another bean on the start screen.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;
using Death = Glooby.Game.Minigames.Runners.VivedirOvizo.VivedirOvizoManager.PlayerDeathType;

namespace Glooby.Playtest.Scenarios.VivedirOvizo;

/// <summary>
/// Each way a sled ride ends, to look at: a hazard is set down in the sled's lane (or the sled dropped
/// off the run), and every round must reach its end-of-round screen. The tazzle bean, who is its own
/// sled, goes last and goes off with a bang.
/// </summary>
public sealed class VivedirOvizoDeaths : Scenario
{
    public override string Name => "vivedir-ovizo-deaths";
    public override string Summary => "each way the sled ride ends, each reaching the end-of-round screen";

    /// <summary>
    /// Never played here; it only lends its world, in which Tazzle is unlocked so that the last
    /// case can pick that bean.
    /// </summary>
    private readonly VivedirOvizoRound round = new();

    public override World MakeWorld(WorldOptions options) => round.MakeWorld(options);

    /// <summary>
    /// A null hazard selects the fall branch. The name labels the screenshot and, for "tazzle",
    /// also triggers the change of bean. Nothing in the loop changes the bean back, so that row
    /// belongs at the end.
    /// </summary>
    private static readonly (string Name, Death Death, ObstacleType? Hazard)[] Cases =
    [
        ("wall", Death.SarcophagusSlamPlayer, ObstacleType.VivedirOvizo_ConstructionWall),
        ("block", Death.ShatterSarcophagusLaunchPlayer, ObstacleType.VivedirOvizo_Block_Basic),
        ("crate", Death.ShatterSarcophagusGibsplodePlayer, ObstacleType.VivedirOvizo_ExplosiveCrate),
        ("press", Death.ShatterSarcophagusGibsplodePlayer, ObstacleType.VivedirOvizo_MachinePress),
        ("blade", Death.SarcophagusContinuesPlayerGibsplodes, ObstacleType.VivedirOvizo_SwingingAxe),
        ("stream", Death.DrownDeath, ObstacleType.VivedirOvizo_Stream),
        ("fall", Death.FallDeath, null),
        ("spikes", Death.ShatterSarcophagusLaunchPlayer, ObstacleType.VivedirOvizo_SpikePit),
        ("tazzle", Death.TazzleDeath, ObstacleType.VivedirOvizo_Pillar),
    ];

    public override void Play(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        MinigameStage.OpenFromSelect(d, MiniGameType.VivedirOvizo, shot: null);
        MinigameStage.Press(d, rig.Start.Play, "Play");
        d.WaitFor(() => rig.HowTo.Object.ActiveInHierarchy, 2f, "the how-to card");
        MinigameStage.Press(d, rig.HowTo.Ok, "OK");

        foreach (var (name, death, hazard) in Cases)
        {
            d.Named(name);
            if (name == "tazzle")
            {
                var current = MinigameStage.Round<VivedirOvizoManager>();
                // Replay has just begun a round, and the pause button is pressed only once that
                // round is in play.
                d.WaitFor(() => current.state == MiniGameStates.InPlay, 3f, "the round in play");
                MinigameStage.Press(d, rig.Hud.Pause, "Pause");
                MinigameStage.Press(d, rig.Pause.Quit, "Quit");
                d.WaitFor(() => rig.Start.Object.ActiveInHierarchy, 3f, "the start screen");
                VivedirOvizoRound.PickBean(d, "Tazzle");
                MinigameStage.Press(d, rig.Start.Play, "Play");
            }
            // Looked up after the possible detour, so the tazzle case gets the round started by
            // its own Play press and not the one it quit.
            var game = MinigameStage.Round<VivedirOvizoManager>();
            d.WaitFor(() => game.state == MiniGameStates.InPlay && game.PlayerController.splineToFollow is null, 4f, "the sled off the slope");
            d.Wait(0.5f);
            var sled = game.PlayerController;
            var at = game.playerContainer.Position;
            if (hazard is { } kind)
            {
                var obstacle = game.kitManager!.obstaclePoolManager!.GetObstacle(kind)!;
                // The X comes from the sled's current lane, so the sled needs no steering to hit
                // the hazard six units ahead.
                obstacle.Transform.Position = new Vector3(sled.laneHorizontalPositions[sled.currentLaneIndex], 0, at.Z + 6f);
                // Still, so the blade hangs in the sled's way and the press sits on the snow.
                foreach (var swing in obstacle.Object.GetComponentsInChildren<ObstacleSwing>()) swing.degrees = 0f;
                foreach (var stamp in obstacle.Object.GetComponentsInChildren<ObstacleStamp>()) stamp.upHeight = 0f;
                // The crate hangs from its crane until the sled comes near; the rope must snap and the crate land first.
                bool cut = false, landed = false;
                if (obstacle.GetComponent<VivedirOvizoCraneObstacleTrigger>() is { } crane)
                {
                    // Replaces the six units set above with sixteen, keeping X and Y, which leaves
                    // room for the drop before the sled arrives.
                    obstacle.Transform.Position = obstacle.Transform.Position with { Z = at.Z + 16f };
                    crane.onRopeCutTrigger += () => cut = true;
                    // A landing counts only while the rider is alive; one that comes after the
                    // crash leaves this false.
                    crane.onCrateLandTrigger += () => landed = !game.IsDead();
                    d.WaitFor(() => cut, 1f, "the crane's rope to snap");
                    d.Wait(0.15f);
                    d.Shot("crane-drop");
                    // Either outcome ends the wait, so a sled that crashes too early is reported
                    // by the check below.
                    d.WaitFor(() => landed || game.IsDead(), 2f, "the crate to land");
                    Check(landed, "the crate is down in the lane before the sled reaches it");
                }
                d.WaitFor(() => game.IsDead(), 3f, "the sled to meet the " + kind);
            }
            else
            {
                // Down a crevasse: far below the snow, with nothing under it.
                sled.PlayerRigidBody.Position = at + new Vector3(0, -8f, 0);
                d.Wait(0.3f);
                d.Shot("falling");
                d.WaitFor(() => game.IsDead(), 5f, "the sled to fall away");
            }
            Check(game.LastDeath == death, $"the ride ended by {death}, not {game.LastDeath}");
            d.Wait(0.45f);
            d.Shot("death-" + name);
            // The limit grows with the round's own death spectacle, with three seconds to spare.
            MinigameStage.ToEndOfRound(d, game.deathSpectacleDuration + 3f);
            d.Wait(0.3f);
            MinigameStage.Replay(d);
        }
    }
}
