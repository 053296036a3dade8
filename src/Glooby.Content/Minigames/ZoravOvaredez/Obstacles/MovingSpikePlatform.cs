/*
 * Builds a spiked block that swings along the ring about the tower's axis. The block and its
 * trigger both hang on a slider at the root's origin, so yawing the slider carries them together
 * along an arc. The angle depends only on the motion's clock, which a reset sets to 0.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.ZoravOvaredez.Obstacles;

/// <summary>A red spiked block that slides back and forth along its ledge: bounce on it and the bean is skewered.</summary>
public static class MovingSpikePlatform
{
    /// <summary>
    /// Reach to either side of the middle, so the full sweep is 28 degrees.
    /// </summary>
    public const float SwingDegrees = 14f;
    /// <summary>
    /// One full swing there and back takes 1 / 0.35, about 2.9 seconds.
    /// </summary>
    public const float SwingsPerSecond = 0.35f;

    private static readonly Lazy<Mesh> Block = new(() => Shape.Group(
        Shape.RoundedBox(0.8f, 0.3f, 0.9f, 0.06f).Paint(TowerPalette.Iron).Move(0, 0.15f, 0),
        Shape.Cone(0.13f, 0.45f, segments: 5).Paint(TowerPalette.Danger).Move(-0.27f, 0.3f, -0.3f)
            .Repeat(3, new(0.27f, 0, 0)).Repeat(3, new(0, 0, 0.3f)),
        Shape.Box(0.84f, 0.06f, 0.94f).Paint(TowerPalette.Gold).Move(0, 0.28f, 0)).Bake("SpikeBlock"));

    public static readonly Template Template = new("MovingSpikePlatform", () =>
    {
        var root = TowerObstacle.Make(ObstacleType.ZoravOvaredez_MovingSpikePlatform, "MovingSpikePlatform",
            o => o.playerKilledAudio = ["Tower_Spike_Death"]);
        var slider = new SceneObject("Slider");
        root.Add(slider);
        slider.Art(Block.Value, "Block");
        slider.Hurt(new Vector3(0.8f, 0.7f, 1.0f), 0.35f, "Spikes");
        var motion = root.Animate((m, dt) =>
            slider.Transform.LocalRotation = TowerObstacle.Yaw(SwingDegrees * MathF.Sin(m.time * SwingsPerSecond * MathF.Tau)));
        // Sine of 0 is 0, so the next tick puts the block back in the middle and every run starts
        // with the same swing.
        root.GetComponent<Game.Minigames.Runners.ZoravOvaredez.ZoravOvaredezObstacle>()!.onReset += () => motion.time = 0f;
        return root;
    });
}
