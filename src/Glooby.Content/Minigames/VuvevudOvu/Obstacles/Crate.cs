using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>A powder crate with a red blast mark: touch it and it goes off, throwing the bean.</summary>
public static class Crate
{
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Box(0.9f, 0.9f, 0.9f).Paint(TemplePalette.Wood).Move(0, 0.45f, 0),
        Shape.Star(8, 0.3f, thickness: 0.04f, bevel: 0.01f).Paint(TemplePalette.Danger).Move(0, 0.45f, -0.47f)).Bake("Crate"));

    /// <summary>A touched crate goes off, shield or not, and is whole again when it next comes out of its pool.</summary>
    public static readonly Template Template = TempleObstacle.Template("Crate", () =>
    {
        var root = TempleObstacle.Make(ObstacleType.Pyramid_Crate, Model.Value, new Vector3(0.85f, 0.85f, 1f), new Vector3(0, 0.45f, 0), "Crate");
        var obstacle = root.GetComponent<Obstacle>()!;
        var model = root.Child("Model");
        obstacle.OnPlayerKill += () => model.SetActive(false);
        obstacle.onReset += () => model.SetActive(true);
        return root;
    });
}
