/*
 * Builds a swinging axe from a fixed beam and a child object whose origin is the pivot, so turning
 * that child carries the blade and its hurt box together. The obstacle's update event advances a
 * phase and sets the angle from its sine; its reset event returns the phase to zero. Meshes are
 * baked on first use and shared, while the phase belongs to one built axe.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuvevudOvu.Obstacles;

/// <summary>A steel blade on a long haft, swinging low across the path from a beam overhead.</summary>
public static class Axe
{
    private const float PivotHeight = 3.2f;
    private const float SwingDegrees = 35f;
    private const float SwingsPerSecond = 0.55f;

    private static readonly Lazy<Mesh> Beam = new(() => Shape.Box(1.2f, 0.25f, 1.2f).Paint(TemplePalette.Wood).Bake("AxeBeam"));
    private static readonly Lazy<Mesh> Blade = new(() => Shape.Group(
        Shape.Box(0.08f, 2.6f, 0.08f).Paint(TemplePalette.Wood).Move(0, -2.6f, 0),
        Shape.Cylinder(0.5f, 0.08f, segments: 12).Paint(TemplePalette.Steel).Turn(90, 0, 0).Move(0, -2.75f, 0.04f),
        Shape.Box(0.9f, 0.1f, 0.1f).Paint(TemplePalette.Danger).Move(0, -3.15f, 0)).Bake("AxeBlade"));

    public static readonly Template Template = new("Axe", () =>
    {
        var root = new SceneObject("Axe").Kinematic();
        var obstacle = root.AddComponent(new Obstacle { type = ObstacleType.Pyramid_Axe, cameraToUse = CameraTypes.PyramidMiniGame });
        root.Model(Beam.Value, "Beam", new Vector3(0, PivotHeight, 0));
        var swing = new SceneObject("Swing");
        swing.Transform.LocalPosition = new Vector3(0, PivotHeight, 0);
        // At rest the box centre hangs at 3.2 - 2.9 = 0.3 above the floor; at the full 35 degrees
        // it is about 1.66 to the side and 0.82 up.
        swing.Model(Blade.Value).Box(Layer.Obstacle, new Vector3(0.9f, 0.7f, 1f), new Vector3(0, -2.9f, 0), trigger: true, "Hurt");
        root.Add(swing);
        float phase = 0f;
        obstacle.onUpdate += dt =>
        {
            // 0.55 full cycles a second is one in about 1.8 seconds, so the blade crosses the
            // bottom roughly every 0.9 seconds.
            phase += dt * SwingsPerSecond * MathF.Tau;
            swing.Transform.LocalRotation = Rotation.Euler(0, 0, SwingDegrees * MathF.Sin(phase));
        };
        obstacle.onReset += () => phase = 0f;
        return root;
    });
}
