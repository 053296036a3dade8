/*
 * Gathers the obstacles' templates into one list; an obstacle left out of it is missing from
 * whatever is built from that list.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>Every obstacle of the sled run, one pool each.</summary>
public static class SledObstacles
{
    /// <summary>
    /// Each read makes a new array, but around the same template objects.
    /// </summary>
    public static Template[] All =>
    [
        SnowFence.Template, SnowBlock.Template, IceWall.Template, SpikePit.Template, SpikeBlock.Template, SnowPress.Template,
        Snowman.Template, Crystal.Template, SpikeGate.Template, FireworkCrate.Template, SnowRamp.Template, Platforms.Low,
        Platforms.High, BoostPad.Template, SpikeLog.Template, IcePillar.WholeTemplate, IcePillar.BrokenTemplate,
        SwingingLog.Template, IcyStream.Template,
    ];
}
