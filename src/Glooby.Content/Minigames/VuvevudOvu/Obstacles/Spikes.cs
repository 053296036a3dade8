using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>A row of red spikes on the floor: run into them and the bean is stopped, land on them and it is skewered.</summary>
public static class Spikes
{
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Box(1.4f, 0.12f, 0.9f).Paint(TemplePalette.StoneDark).Move(0, 0.06f, 0),
        Shape.Cone(0.16f, 0.6f, segments: 6).Paint(TemplePalette.Danger).Move(-0.45f, 0.12f, 0)
            .Repeat(4, new Vector3(0.3f, 0, 0))).Bake("Spikes"));

    public static readonly Template Template = TempleObstacle.Template("Spikes", () =>
        TempleObstacle.Make(ObstacleType.Pyramid_Obstacle_SpikesMED, Model.Value, new Vector3(1.2f, 0.6f, 1f), new Vector3(0, 0.35f, 0), "Spikes"));
}
