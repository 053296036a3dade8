/*
 * Gathers the temple's obstacle templates into one flat array, with the moving platforms' own set
 * spread in at the end.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>Every obstacle of the temple, one pool each.</summary>
public static class TempleObstacles
{
    /// <summary>
    /// Each read builds a new array.
    /// </summary>
    public static Template[] All =>
    [
        Spikes.Template, LastSpike.Template, Rubble.Template, Crate.Template, Mummy.Template, Wall.Template,
        Axe.Template, Sawblade.Template, FireTrap.Template, Pit.Template, Water.Template, Snake.Template,
        .. MovingPlatform.Templates,
    ];
}
