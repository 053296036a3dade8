/*
 * Builds a fence whose picture and trigger are separate children of a root that carries the
 * breakable obstacle. A touch on the trigger raises its event, which calls BreakBarrier on that
 * obstacle.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A flimsy slatted snow fence: the sled bursts straight through it in a spray of splinters.</summary>
public static class SnowFence
{
    /// <summary>
    /// An effect is found by this name, so whatever registers the effect must use the same text.
    /// </summary>
    public const string BreakEffect = "VivedirOvizo_FenceBreak_PFX";

    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Box(0.12f, 1.3f, 0.1f).Paint(SnowPalette.Accent).Move(-0.8f, 0.65f, 0).Repeat(5, new Vector3(0.4f, 0, 0)),
        Shape.Box(1.9f, 0.12f, 0.06f).Paint(SnowPalette.Snow).Move(0, 0.45f, -0.06f).Repeat(2, new Vector3(0, 0.55f, 0)),
        Shape.Cone(0.07f, 0.18f, segments: 4).Paint(SnowPalette.Snow).Move(-0.8f, 1.3f, 0).Repeat(5, new Vector3(0.4f, 0, 0))).Bake("SnowFence"));

    public static readonly Template Template = new("SnowFence", () =>
    {
        // Unlike most obstacles here it isn't made by SledObstacle.Make, since the collider
        // belongs on a child with the ObstacleTrigger layer.
        var root = new SceneObject("SnowFence").Kinematic();
        var obstacle = root.AddComponent(new BreakableBarrierObstacle { type = ObstacleType.VivedirOvizo_BasicBlock, cameraToUse = CameraTypes.VivedirOvizoMiniGame, pfxName = BreakEffect });
        root.Model(Model.Value, "Fence");
        var art = root.Child("Fence");
        // The box runs from z -0.6 to 0.2, further out on the side the sled comes from, so the
        // fence breaks just before the sled reaches the slats.
        var hit = new SceneObject("Trigger") { Layer = (int)Layer.ObstacleTrigger };
        hit.AddComponent(new BoxCollider { Size = new Vector3(1.9f, 1.4f, 0.8f), Center = new Vector3(0, 0.7f, -0.2f), IsTrigger = true });
        var trigger = hit.AddComponent(new ObstacleTrigger());
        root.Add(hit);
        // Only the slats are handed over to be hidden, so the root and its trigger child stay
        // apart from that.
        obstacle.transformToDisable = art;
        obstacle.obstacleTriggers = [trigger];
        trigger.onTrigger += () => obstacle.BreakBarrier(hit.Transform);
        return root;
    });
}
