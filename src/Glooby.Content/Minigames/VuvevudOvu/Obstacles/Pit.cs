using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>
/// A bottomless drop where the floor is missing: the shaft's back wall fades from stone into black, so a
/// bean that misses the jump is seen tumbling away into the dark. The kit leaves the gap; this fills it
/// with the lethal depth, reaching up to the lip so a bean that falls in is caught at once.
/// </summary>
public static class Pit
{
    public const float Width = 4f;
    public const float Depth = 14f;

    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        // Behind the run line and the floor's own depth, so the falling bean stays in front of it.
        Shape.Box(Width, Depth, 0.2f).Gradient(TemplePalette.Abyss, TemplePalette.Gloom).Move(0, -Depth / 2f - 0.1f, 0.9f)).Bake("Pit"));

    public static readonly Template Template = new("Pit", () =>
        new SceneObject("Pit").Kinematic()
            .With<Obstacle>(o => { o.type = ObstacleType.Pyramid_Pit; o.cameraToUse = CameraTypes.PyramidMiniGame; })
            .Model(Model.Value)
            .Box(Layer.Obstacle, new Vector3(Width - 0.6f, 2.4f, 1f), new Vector3(0, -1.5f, 0), trigger: true, "Hurt"));
}
