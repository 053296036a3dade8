using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>A sunken channel of deep blue water in a gap of the floor: the bean sinks in it.</summary>
public static class Water
{
    public const float Width = 4f;
    public const float Surface = -0.6f;

    private static readonly Lazy<Mesh> Model = new(() =>
        Shape.Box(Width, 0.2f, 1.6f).Paint(TemplePalette.Water).Move(0, Surface - 0.1f, 0).Bake("Water"));

    public static readonly Template Template = new("Water", () =>
        new SceneObject("Water").Kinematic()
            .With<Obstacle>(o => { o.type = ObstacleType.Pyramid_Water; o.cameraToUse = CameraTypes.PyramidMiniGame; })
            .Model(Model.Value)
            .Box(Layer.Obstacle, new Vector3(Width - 0.6f, 2f, 1f), new Vector3(0, Surface - 1f, 0), trigger: true, "Hurt"));
}
