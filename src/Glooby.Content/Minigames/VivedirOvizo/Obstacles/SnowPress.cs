/*
 * Builds a fixed gantry and a stamp that moves inside it. The stamp is a child with its own
 * trigger box and an ObstacleStamp that drives its height, so what hurts is wherever the stamp is
 * at that moment.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A snow-packing press on a steel gantry: its red stamp lifts slowly and slams down. Pass while it is up.</summary>
public static class SnowPress
{
    /// <summary>
    /// The posts' inner faces are at 0.89 and the stamp's widest part reaches 0.86, so there is
    /// little room to widen it.
    /// </summary>
    private static readonly Lazy<Mesh> Gantry = new(() => Shape.Group(
        Shape.Box(0.22f, 4.2f, 0.3f).Paint(SnowPalette.SteelDark).Move(-1.0f, 2.1f, 0).Mirror(Axis.X),
        Shape.RoundedBox(2.4f, 0.4f, 0.6f, 0.08f).Paint(SnowPalette.Steel).Move(0, 4.2f, 0),
        SledObstacle.Stripes(2.42f, 0.14f, 0.62f, 8).Move(0, 4.0f, 0)).Bake("PressGantry"));

    private static readonly Lazy<Mesh> Stamp = new(() => Shape.Group(
        Shape.Cylinder(0.12f, 1.6f, segments: 8).Paint(SnowPalette.Steel).Move(0, 0.9f, 0),
        Shape.RoundedBox(1.7f, 0.9f, 1.3f, 0.1f).Paint(SnowPalette.Danger).Move(0, 0.45f, 0),
        Shape.Box(1.72f, 0.12f, 1.32f).Paint(SnowPalette.DangerDeep).Move(0, 0.06f, 0)).Bake("PressStamp"));

    public static readonly Template Template = new("SnowPress", () =>
    {
        // Gets the kind but no collider, so the posts and beam don't hurt.
        var root = new SceneObject("SnowPress").Kinematic()
            .With<Obstacle>(o => { o.type = ObstacleType.VivedirOvizo_MachinePress; o.cameraToUse = Glooby.Game.Foundation.CameraTypes.VivedirOvizoMiniGame; })
            .Model(Gantry.Value, "Gantry");
        var stamp = SledObstacle.HurtingPart("Stamp", ObstacleType.VivedirOvizo_MachinePress, new Vector3(1.6f, 0.9f, 1.2f), new Vector3(0, 0.45f, 0), trigger: true);
        stamp.Model(Stamp.Value);
        // The stamp's underside is its origin: at 0 it rests on the ground, and at 2.5 its box
        // spans 2.5 to 3.4, leaving the lane open below.
        stamp.AddComponent(new ObstacleStamp { upHeight = 2.5f, downHeight = 0f, cycleSeconds = 1.8f });
        root.Add(stamp);
        return root;
    });
}
