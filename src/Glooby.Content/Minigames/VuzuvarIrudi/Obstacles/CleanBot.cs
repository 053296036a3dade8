/*
 * Builds the cleaning drone's template: a kinematic root that stays put and a child that carries
 * both brushes and the collider. The template's factory assembles these parts, then hooks one
 * handler onto the obstacle's onUpdate. That handler adds up the elapsed time and sets the drone's
 * position and the brush angles from the total, so no step depends on the pose of the frame
 * before.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>
/// A busy little cleaning drone patrolling across the shaft, its two spiked scrubbing brushes whirling.
/// Touching it is a knockout of the final kind.
/// </summary>
public static class CleanBot
{
    public const float Patrol = 1.1f;
    /// <summary>
    /// PatrolSpeed is in radians per second, so one full sweep takes 2π / 0.9, about 7 seconds.
    /// BrushSpin is in degrees per second: two turns each second.
    /// </summary>
    private const float PatrolSpeed = 0.9f, BrushSpin = 720f;

    private static readonly Lazy<Mesh> Body = ShaftObstacle.Baked("CleanBot", () => Shape.Group(
        Shape.Ellipsoid(0.75f, 0.5f, 0.6f, segments: 16, rings: 8).Paint(ShaftPalette.Panel).DarkenBase(0.3f, 0.5f),
        Shape.Ellipsoid(0.45f, 0.3f, 0.1f, segments: 12, rings: 6).Paint(ShaftPalette.Screen).Move(0, 0.08f, -0.55f),
        Shape.Sphere(0.09f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Move(-0.16f, 0.1f, -0.63f),
        Shape.Sphere(0.09f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Move(0.16f, 0.1f, -0.63f),
        Shape.Cylinder(0.04f, 0.4f, segments: 6).Paint(ShaftPalette.GirderDark).Move(0, 0.45f, 0),
        Shape.Sphere(0.1f, segments: 8, rings: 4).Paint(ShaftPalette.Danger).Move(0, 0.88f, 0)));

    private static readonly Lazy<Mesh> Brush = ShaftObstacle.Baked("CleanBotBrush", () =>
    {
        var spikes = Shape.Empty;
        for (int i = 0; i < 8; i++)
            spikes += Shape.Cone(0.1f, 0.42f, segments: 6).Paint(ShaftPalette.Stripe).Move(0, 0.25f, 0).Turn(0, 0, i * 45f);
        return Shape.Cylinder(0.28f, 0.3f, segments: 12).Paint(ShaftPalette.Danger).Turn(90, 0, 0).Move(0, 0, -0.15f) + spikes;
    });

    public static readonly Template Template = new("CleanBot", () =>
    {
        var root = ShaftObstacle.Make<Obstacle>(ObstacleType.VuzuvarIrudi_CleanBot, "CleanBot", out var bot);
        var drone = new SceneObject("Drone");
        drone.Art(Body.Value, "Body", Vector3.Zero);
        var left = drone.Art(Brush.Value, "BrushL", new Vector3(-0.85f, -0.25f, 0));
        var right = drone.Art(Brush.Value, "BrushR", new Vector3(0.85f, -0.25f, 0));
        // Hangs on the drone, not the root, so the hurt box follows the patrol. Half its width
        // plus Patrol gives a reach of 1.05 + 1.1 = 2.15 either side of the root.
        drone.Solid(Layer.Obstacle, new Vector3(2.1f, 0.9f, ShaftObstacle.Depth), new Vector3(0, -0.1f, 0), name: "Hurt");
        root.Add(drone);
        float t = 0f;
        bot.onUpdate += dt =>
        {
            t += dt;
            drone.Transform.LocalPosition = new Vector3(Patrol * MathF.Sin(t * PatrolSpeed), 0.12f * MathF.Sin(t * 3f), 0);
            left.Transform.LocalRotation = Rotation.Euler(0, 0, t * BrushSpin);
            // The opposite sign makes the two brushes turn against each other.
            right.Transform.LocalRotation = Rotation.Euler(0, 0, -t * BrushSpin);
        };
        return root;
    });
}
