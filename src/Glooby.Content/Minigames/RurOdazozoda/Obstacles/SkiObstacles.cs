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

    private static int bakingStarted;

    /// <summary>
    /// Bakes every obstacle's and gate's model off the main loop, once, at start-up: loading the slope
    /// reads each obstacle's settings from a built copy, and would otherwise bake them all in that frame.
    /// </summary>
    public static void BakeInBackground()
    {
        if (Interlocked.Exchange(ref bakingStarted, 1) == 1) return;
        _ = Task.Run(() =>
        {
            StillHazards.BakeMeshes();
            Walkers.BakeMeshes();
            WindTrees.BakeMeshes();
            SkiGear.BakeMeshes();
        });
    }
}
