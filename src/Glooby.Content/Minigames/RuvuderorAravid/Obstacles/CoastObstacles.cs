/*
 * Gathers the coast's obstacle templates into one list. All builds a new array on each read, so a
 * change made to one array does not reach the next.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>Every obstacle over the coast, one pool each.</summary>
public static class CoastObstacles
{
    public static Template[] All =>
    [
        Ring.Template, SeaStack.Template, Seagull.Template, CargoPlane.Template, WindField.Template, StormCloud.Template,
        Palm.Template, Balloon.Template, Turbine.Template, BomberBirdArt.Template, Bomb.Template, FastPlane.Template,
        Kite.Template, Dune.Small, Dune.Medium, Dune.Large,
    ];
}
