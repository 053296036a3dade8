/*
 * Gathers the obstacle classes' static templates into a list; All builds a new array on each read,
 * but the templates in it stay the same instances.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>Every obstacle of the tower, one pool each.</summary>
public static class TowerObstacles
{
    public static Template[] All =>
    [
        Lava.Template, WoodPlatform.RegularTemplate, WoodPlatform.SmallTemplate, Springboard.Template, Chest.Template,
        AcidPipe.Template, MovingSpikePlatform.Template, DragonWindow.Template, SpikeWindow.Template, Ufo.Template,
        MimicChest.Template, Princess.Template,
    ];
}
