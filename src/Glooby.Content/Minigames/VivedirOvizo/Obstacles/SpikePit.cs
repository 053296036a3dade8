/*
 * Lays a dark disc, a snowy rim and upright spikes into one mesh, and makes the pit a trigger
 * rather than a solid obstacle.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A dark hole in the snow bristling with red spikes: jump it or the bean is thrown.</summary>
public static class SpikePit
{
    /// <summary>
    /// The rim runs along the disc's edge at radius 1.0 and hides it; both stretch by 1.1 along the
    /// run.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Cylinder(1.0f, 0.04f, segments: 16).Scale(1f, 1f, 1.1f).Paint(SnowPalette.Coal).Move(0, 0.01f, 0),
        Shape.Torus(1.0f, 0.12f, segments: 18, sides: 6).Scale(1f, 0.8f, 1.1f).Paint(SnowPalette.SnowShade).Move(0, 0.04f, 0),
        SledObstacle.Spikes(3, 0.5f, 0.55f).Move(0, 0, -0.35f),
        SledObstacle.Spikes(3, 0.5f, 0.6f).Move(0.25f, 0, 0.15f),
        SledObstacle.Spikes(2, 0.5f, 0.5f).Move(0, 0, 0.6f)).Bake("SpikePit"));

    /// <summary>
    /// The box is smaller than the hole, 1.6 by 1.8 against 2.0 by 2.2, so its outer edge lies
    /// outside the trigger.
    /// </summary>
    public static readonly Template Template = new("SpikePit", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_SpikePit, Model.Value, new Vector3(1.6f, 0.6f, 1.8f), new Vector3(0, 0.3f, 0), trigger: true, "SpikePit"));
}
