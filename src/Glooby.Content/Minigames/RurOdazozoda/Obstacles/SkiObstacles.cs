using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.RurOdazozoda.Obstacles;

/// <summary>Every slope obstacle the pools hold.</summary>
public static class SkiObstacles
{
    public static Template[] All =>
    [
        StillHazards.Rock, StillHazards.Pond, StillHazards.PondMed, StillHazards.PondLarge,
        StillHazards.TreeGroupTall, StillHazards.TreeGroupShort, WindTrees.TallSingle, StillHazards.TreeSingleShort,
        Walkers.LeftBean, Walkers.RightBean, StillHazards.Log, StillHazards.Log2, WindTrees.SingleWind, Walkers.Penguin,
    ];
}
