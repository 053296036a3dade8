/*
 * Collects the shaft's obstacle templates into a new array on each read, which the round's scene
 * gives to its ObstaclePoolManager as the prefabs to pool.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>Every obstacle of the shaft, one pool each.</summary>
public static class ShaftObstacles
{
    public static Template[] All =>
    [
        Platforms.Edge, LaserEmitter.Template, Elevator.Template, Monitor.Template, RobotArm.Template, Tentacle.Template,
        CleanBot.Template, Bend.Template, Center.Template, BrokenWindow.Template, Platforms.Small, Platforms.Large,
        AcidPipe.Template, FuelPenguin.Template,
    ];
}
