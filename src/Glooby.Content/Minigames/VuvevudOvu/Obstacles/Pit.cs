using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>
/// A dark drop where the floor is missing, with red stakes at the bottom. The kit leaves the gap; this
/// fills it with the lethal depth, reaching up to the lip so a bean that falls in is caught at once.
/// </summary>
public static class Pit
{
    public const float Width = 4f;

    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Box(Width, 0.1f, 1.6f).Paint(TemplePalette.Gloom).Move(0, -3f, 0),
        Shape.Cone(0.15f, 0.7f, segments: 5).Paint(TemplePalette.DangerDeep).Move(-1.5f, -2.95f, 0).Repeat(6, new Vector3(0.6f, 0, 0))).Bake("Pit"));

    public static readonly Template Template = new("Pit", () =>
        new SceneObject("Pit").Kinematic()
            .With<Obstacle>(o => { o.type = ObstacleType.Pyramid_Pit; o.cameraToUse = CameraTypes.PyramidMiniGame; })
            .Model(Model.Value)
            .Box(Layer.Obstacle, new Vector3(Width - 0.6f, 2.4f, 1f), new Vector3(0, -1.5f, 0), trigger: true, "Hurt"));
}
