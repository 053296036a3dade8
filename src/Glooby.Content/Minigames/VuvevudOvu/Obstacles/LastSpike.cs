using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>One tall spike on a stone foot, the last of a row: the bean sticks on it.</summary>
public static class LastSpike
{
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Box(0.6f, 0.2f, 0.6f).Paint(TemplePalette.StoneDark).Move(0, 0.1f, 0),
        Shape.Cone(0.22f, 1.1f, segments: 6).Paint(TemplePalette.Danger).Move(0, 0.2f, 0)).Bake("LastSpike"));

    public static readonly Template Template = TempleObstacle.Template("LastSpike", () =>
        TempleObstacle.Make(ObstacleType.Pyramid_LastSpike, Model.Value, new Vector3(0.4f, 1.1f, 0.8f), new Vector3(0, 0.6f, 0), "LastSpike"));
}
