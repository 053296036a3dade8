/*
 * Runs through a table that pairs each death with the hazard meant to cause it, one round per
 * pair. Begin opens the first round and Replay leaves the next one ready, so each pass through the
 * loop picks up a running game. Set places the hazard relative to the falling bean and, for wall
 * pieces, moves the bean as well. The laser takes a second step, LaserInPath, because it must
 * already be firing when the bean reaches it.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.VuzuvarIrudi;

/// <summary>
/// Each of the shaft's six ends once, to look at: the hazard is set down in the bean's path (or the bean
/// is left on a platform until the screen leaves it behind), and every round reaches its end-of-round screen.
/// </summary>
public sealed class VuzuvarIrudiDeaths : Scenario
{
    public override string Name => "vuzuvar-irudi-deaths";
    public override string Summary => "each of the shaft's six ends, each ending at the end-of-round screen";

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    private static readonly (VuzuvarIrudiDeathType Death, ObstacleType Hazard)[] Cases =
    [
        (VuzuvarIrudiDeathType.Laser, ObstacleType.VuzuvarIrudi_LaserBeam),
        (VuzuvarIrudiDeathType.Electrified, ObstacleType.VuzuvarIrudi_BrokenWindow),
        (VuzuvarIrudiDeathType.Tentacle, ObstacleType.VuzuvarIrudi_Tenticle),
        (VuzuvarIrudiDeathType.Acid, ObstacleType.VuzuvarIrudi_AcidPipe),
        (VuzuvarIrudiDeathType.Crash, ObstacleType.VuzuvarIrudi_CleanBot),
        (VuzuvarIrudiDeathType.OffTop, ObstacleType.VuzuvarIrudi_FlatPlatform_Large),
    ];

    public override void Play(Driver d)
    {
        var rig = MinigameStage.Rig(d);
        bool first = true;
        foreach (var (death, hazard) in Cases)
        {
            d.Named(death.ToString());
            // Only the first case goes through the start screen; later ones take over the round
            // that Replay started at the end of the previous pass.
            var game = first ? VuzuvarIrudiRound.Begin(d, rig, firstRound: true) : MinigameStage.Round<VuzuvarIrudiManager>();
            first = false;
            d.Wait(3.4f);
            Set(game, hazard);
            if (hazard == ObstacleType.VuzuvarIrudi_LaserBeam) LaserInPath(d, game);
            // Going off the top needs the screen to move on past a resting bean, which takes far
            // longer than a fall of a few units onto a hazard.
            float limit = death == VuzuvarIrudiDeathType.OffTop ? 20f : 4f;
            d.WaitFor(() => game.deathType != VuzuvarIrudiDeathType.None, limit, "the bean to meet the " + hazard);
            Check(game.deathType == death, $"the bean ended by {death}, not {game.deathType}");
            d.Wait(death switch { VuzuvarIrudiDeathType.Tentacle => 0.6f, VuzuvarIrudiDeathType.OffTop => 1f, _ => 0.35f });
            d.Shot("death-" + death);
            MinigameStage.ToEndOfRound(d, 5f);
            d.Wait(0.3f);
            MinigameStage.Replay(d);
        }
    }

    private static void LaserInPath(Driver d, VuzuvarIrudiManager game)
    {
        // Kits may have put lasers of their own in this list, so the last one is taken as the one
        // Set has just fetched.
        var laser = game.kitManager!.obstaclePoolManager!.allSpawnedObstacles.OfType<LaserBeamObstacle>().Last();
        d.WaitFor(() => laser.currentLaserState == LaserBeamObstacle.LaserState.Fire, 3f, "the laser to fire");
        var p = game.cachedPlayerTransform.Position;
        // Moved only once it fires, to 1.4 below the bean. The bean goes halfway between the
        // laser's wall and the middle of the shaft, so it falls across the beam and not past its
        // end.
        laser.Transform.Position = new Vector3(laser.Transform.Position.X, p.Y - 1.4f, 0);
        game.cachedPlayerTransform.Position = p with { X = laser.Transform.Position.X * 0.5f };
    }

    /// <summary>Puts the hazard where the falling bean must meet it.</summary>
    private static void Set(VuzuvarIrudiManager game, ObstacleType hazard)
    {
        var p = game.cachedPlayerTransform.Position;
        // The wall on the bean's own side is used, and a bean exactly in the middle counts as
        // being on the left.
        float wall = p.X <= 0f ? -Content.Minigames.VuzuvarIrudi.ShaftTuning.HalfWidth : Content.Minigames.VuzuvarIrudi.ShaftTuning.HalfWidth;
        var obstacle = game.kitManager!.obstaclePoolManager!.GetObstacle(hazard)!;
        switch (hazard)
        {
            case ObstacleType.VuzuvarIrudi_LaserBeam:
                // Out of the way until it burns; then set across the bean's path.
                obstacle.Transform.Position = new Vector3(wall, p.Y - 40f, 0);
                // The timer and the beam time are set after OnSpawn, so they stand whatever it
                // sets up. Both ends of the beam time are 5, longer than the 4 seconds Play allows
                // for the bean to die.
                obstacle.OnSpawn();
                var laser = (LaserBeamObstacle)obstacle;
                laser.timeTracker = 0f;
                laser.timeBeamIsOn = new(5f, 5f);
                break;
            case ObstacleType.VuzuvarIrudi_FlatPlatform_Large:
                // Straight below the bean, so that it lands and stays there while the screen moves
                // on.
                obstacle.Transform.Position = new Vector3(p.X, p.Y - 1.5f, 0);
                obstacle.OnSpawn();
                break;
            case ObstacleType.VuzuvarIrudi_CleanBot:
                obstacle.Transform.Position = new Vector3(p.X, p.Y - 2f, 0);
                obstacle.OnSpawn();
                break;
            case ObstacleType.VuzuvarIrudi_AcidPipe:
                // A platform keeps the bean bobbing in the bubbles' way.
                obstacle.Transform.Position = new Vector3(wall, p.Y - 2.7f, 0);
                obstacle.OnSpawn();
                // The ledge sits 0.9 below the pipe and shares its X with the bean, which
                // therefore drops onto it. At 0.62 of the way to the wall, a wall at -5 would put
                // both at -3.1.
                var ledge = game.kitManager.obstaclePoolManager.GetObstacle(ObstacleType.VuzuvarIrudi_FlatPlatform_Small)!;
                ledge.Transform.Position = new Vector3(wall * 0.62f, p.Y - 3.6f, 0);
                ledge.OnSpawn();
                game.cachedPlayerTransform.Position = p with { X = wall * 0.62f };
                break;
            // The broken window and the tentacle come here.
            default:
                obstacle.Transform.Position = new Vector3(wall, p.Y - 2.6f, 0);
                obstacle.OnSpawn();
                // Wall pieces reach in from the wall; the bean is brought beside the wall to meet it.
                game.cachedPlayerTransform.Position = p with { X = wall * 0.62f };
                break;
        }
    }
}
