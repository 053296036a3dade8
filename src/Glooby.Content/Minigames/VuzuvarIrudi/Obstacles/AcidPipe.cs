/*
 * Builds a wall-mounted pipe and the trigger spheres that loop out of its mouth. The template's
 * builder creates the bubbles once and keeps them in an array. From then on the pipe's update
 * handler advances a clock, and Place works out each position and scale from that clock alone. A
 * bubble that has been switched off comes back when its own loop restarts, or at once on reset.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>
/// A leaking waste pipe that blows wobbling bubbles of lime acid out across the shaft, one after another.
/// A bubble that meets the bean bursts and dissolves it.
/// </summary>
public static class AcidPipe
{
    public const int Bubbles = 3;
    public const float Drift = 3.6f;
    /// <summary>
    /// Seconds one bubble takes to travel Drift units. At 3.6 for both, bubbles move 1 unit a
    /// second and leave the mouth 1.2 seconds apart.
    /// </summary>
    private const float Cycle = 3.6f;

    private static readonly Lazy<Mesh> Pipe = ShaftObstacle.Baked("AcidPipe", () => Shape.Group(
        Shape.Cylinder(0.35f, 1.1f, segments: 14).Paint(ShaftPalette.GirderDark).Turn(0, 0, -90),
        Shape.Torus(0.38f, 0.09f, segments: 14, sides: 6).Paint(ShaftPalette.AcidDeep).Turn(0, 0, 90).Move(1.1f, 0, 0),
        Shape.Sphere(0.3f, segments: 10, rings: 5).Paint(ShaftPalette.Acid).Scale(0.4f, 1f, 1f).Move(1.12f, 0, 0),
        Shape.Cone(0.12f, 0.35f, segments: 8).Paint(ShaftPalette.Acid).Turn(180, 0, 0).Move(1.0f, -0.3f, 0),
        Shape.Box(0.3f, 1.0f, ShaftObstacle.Depth).Paint(ShaftPalette.Girder).Move(0.05f, 0, 0)));

    private static readonly Lazy<Mesh> Bubble = ShaftObstacle.Baked("AcidBubble", () => Shape.Group(
        Shape.Sphere(0.42f, segments: 14, rings: 8).Paint(ShaftPalette.Acid),
        Shape.Sphere(0.12f, segments: 8, rings: 4).Paint(Engine.Maths.Colour.Hex("#E9FFD0")).Move(-0.15f, 0.17f, -0.3f)));

    public static readonly Template Template = new("AcidPipe", () =>
    {
        var root = ShaftObstacle.Make<Obstacle>(ObstacleType.VuzuvarIrudi_AcidPipe, "AcidPipe", out var pipe);
        ShaftObstacle.MountOnWall(pipe);
        root.Art(Pipe.Value, "Pipe", Vector3.Zero);
        root.Solid(Layer.Collidable, new Vector3(1.2f, 0.75f, ShaftObstacle.Depth), new Vector3(0.55f, 0, 0), "Wall", "PipeSolid");
        var bubbles = new SceneObject[Bubbles];
        for (int i = 0; i < Bubbles; i++)
        {
            var bubble = new SceneObject("Bubble" + i) { Layer = (int)Layer.ObstacleTrigger };
            bubble.Art(Bubble.Value, "Model", Vector3.Zero);
            bubble.AddComponent(new SphereCollider { Radius = 0.38f, IsTrigger = true });
            var notifier = bubble.AddComponent(new VuzuvarIrudiObstacleTriggerNotifer());
            notifier.bubble = bubble.Transform;
            root.Add(bubble);
            bubbles[i] = bubble;
        }
        // Captured by the handlers below, so each pipe that is built runs on its own clock.
        float t = 0f;
        void Place(float time)
        {
            for (int i = 0; i < Bubbles; i++)
            {
                // Progress through the loop, from 0 up to 1, shifted by a third per bubble: at
                // time 0 the phases are 0, 0.33 and 0.67.
                float phase = (time / Cycle + i / (float)Bubbles) % 1f;
                var b = bubbles[i];
                // Reactivation waits for the first 5% of the loop, a window of 0.18 seconds, so a
                // bubble reappears at the mouth and not halfway across the shaft.
                if (!b.ActiveSelf && phase < 0.05f) b.SetActive(true);
                b.Transform.LocalPosition = new Vector3(1.2f + phase * Drift, -0.25f * phase + 0.15f * MathF.Sin(time * 3f + i), 0);
                float wobble = 1f + 0.08f * MathF.Sin(time * 9f + i * 2f);
                // Full size is reached at phase 1/6, 0.6 seconds out. Below, x is multiplied and y
                // divided by the wobble, so a bubble that widens by 8% also flattens by about 7%.
                float grow = Math.Clamp(phase * 6f, 0.15f, 1f);
                b.Transform.LocalScale = new Vector3(grow * wobble, grow / wobble, grow);
            }
        }
        pipe.onUpdate += dt =>
        {
            t += dt;
            Place(t);
        };
        pipe.onReset += () =>
        {
            foreach (var b in bubbles) b.SetActive(true);
        };
        return root;
    });
}
