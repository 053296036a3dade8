using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>
/// A sunken channel of deep blue water in a gap of the floor: a foamy surface over a see-through body
/// that darkens with depth, so a bean that drops in is seen sinking.
/// </summary>
public static class Water
{
    public const float Width = 4f;
    public const float Surface = -0.6f;
    public const float Depth = 6f;
    public const float BodyAlpha = 0.72f;

    private static readonly Material Glass = new("Temple water", ShaderKind.Toon) { Transparent = true };

    private static readonly Lazy<Mesh> SurfaceModel = new(() => Shape.Group(
        Shape.Box(Width, 0.08f, 1.6f).Paint(TemplePalette.Foam).Move(0, Surface - 0.04f, 0),
        Shape.Box(Width, Depth, 0.2f).Gradient(TemplePalette.Abyss, TemplePalette.WaterDeep).Move(0, Surface - Depth / 2f, 0.9f)).Bake("Water"));

    private static readonly Lazy<Mesh> BodyModel = new(() =>
        Shape.Box(Width, Depth, 1.6f).Gradient(TemplePalette.WaterDeep, TemplePalette.Water).Move(0, Surface - 0.08f - Depth / 2f, 0).Bake("WaterBody"));

    public static readonly Template Template = new("Water", () =>
    {
        var water = new SceneObject("Water").Kinematic()
            .With<Obstacle>(o => { o.type = ObstacleType.Pyramid_Water; o.cameraToUse = CameraTypes.PyramidMiniGame; })
            .Model(SurfaceModel.Value)
            .Box(Layer.Obstacle, new Vector3(Width - 0.6f, 2f, 1f), new Vector3(0, Surface - 1f, 0), trigger: true, "Hurt");
        // Drawn after the bean's own pass, so the bean shows through it as it sinks.
        water.Add(new SceneObject("Body")).AddComponent(new MeshRenderer { Mesh = BodyModel.Value, SharedMaterial = Glass, Tint = Colour.White.WithAlpha(BodyAlpha) });
        return water;
    });
}
