/*
 * Builds a fire grate whose flame pulses while its hurt box stays the same size. The flame is a
 * child object of its own, so the update event can rescale it without touching the grate or the
 * box, which both hang from the root. The time counter belongs to one built trap and is not
 * rewound by a reset, so the flicker simply carries on.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>A floor grate throwing up a column of flame that flickers as it burns.</summary>
public static class FireTrap
{
    private const float FlickerRate = 14f;

    private static readonly Lazy<Mesh> Grate = new(() => Shape.Box(1.0f, 0.12f, 0.9f).Paint(TemplePalette.StoneDark).Bake("Grate"));
    private static readonly Lazy<Mesh> Flame = new(() => Shape.Group(
        Shape.Cone(0.42f, 1.3f, segments: 8).Paint(TemplePalette.Flame),
        Shape.Cone(0.24f, 0.9f, segments: 8).Paint(TemplePalette.FlameCore).Move(0, 0, -0.1f)).Bake("Flame"));

    public static readonly Template Template = new("FireTrap", () =>
    {
        var root = new SceneObject("FireTrap").Kinematic();
        var obstacle = root.AddComponent(new Obstacle { type = ObstacleType.Pyramid_Obstacle_FireTrapSM, cameraToUse = CameraTypes.PyramidMiniGame });
        root.Model(Grate.Value, "Grate", new Vector3(0, 0.06f, 0));
        var flame = new SceneObject("Flame");
        flame.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        flame.Model(Flame.Value);
        root.Add(flame);
        root.Box(Layer.Obstacle, new Vector3(0.7f, 1.2f, 1f), new Vector3(0, 0.65f, 0), trigger: true, "Hurt");
        float t = 0f;
        obstacle.onUpdate += dt =>
        {
            t += dt;
            // The scale runs from 0.88 to 1.12, at 14 radians a second or about 2.2 flickers.
            float s = 1f + 0.12f * MathF.Sin(t * FlickerRate);
            // Width shrinks as height grows: at s = 1.12 the flame is about 0.89 as wide.
            flame.Transform.LocalScale = new Vector3(1f / s, s, 1f / s);
        };
        return root;
    });
}
