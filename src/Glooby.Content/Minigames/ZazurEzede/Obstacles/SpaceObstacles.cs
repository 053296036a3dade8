using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.ZazurEzede.Obstacles;

/// <summary>Every obstacle of the space climb, one pool each.</summary>
public static class SpaceObstacles
{
    public static Template[] All =>
    [
        .. DriftingBodies.All, .. Planets.All, Tentacle.Template, .. Rockets.All, .. Saucers.All,
        BlackHole.Template, .. Vortices.All, Television.Template,
    ];
}
