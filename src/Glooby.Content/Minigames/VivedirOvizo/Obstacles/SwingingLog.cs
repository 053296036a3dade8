using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>
/// A red-bladed pendulum on ropes from a log gallows, sweeping across the lane: it knocks the bean off
/// the sled, and the empty sled slides on.
/// </summary>
public static class SwingingLog
{
    public const float PivotHeight = 4.4f;

    private static readonly Lazy<Mesh> Gallows = new(() => Shape.Group(
        Shape.Cylinder(0.13f, PivotHeight + 0.2f, segments: 8).Paint(SnowPalette.Bark).Move(-1.15f, 0, 0).Mirror(Axis.X),
        Shape.Cylinder(0.14f, 2.6f, segments: 8).Turn(0, 0, 90).Paint(SnowPalette.Bark).Move(1.3f, PivotHeight, 0),
        SledObstacle.SnowCap(2.6f, 0.4f, PivotHeight + 0.12f)).Bake("AxeGallows"));

    private static readonly Lazy<Mesh> Pendulum = new(() => Shape.Group(
        Shape.Cylinder(0.04f, 3.0f, segments: 6).Paint(SnowPalette.WoodDark).Move(0, -3.0f, 0),
        Shape.Cylinder(0.3f, 0.9f, segments: 10).Turn(0, 0, 90).Paint(SnowPalette.Bark).Move(0.45f, -3.25f, 0),
        Shape.Cylinder(0.55f, 0.08f, segments: 14).Turn(90, 0, 0).Paint(SnowPalette.Steel).Move(0, -3.7f, 0.04f),
        Shape.Box(1.0f, 0.16f, 0.1f).Paint(SnowPalette.Danger).Move(0, -4.15f, 0)).Bake("AxePendulum"));

    public static readonly Template Template = new("SwingingLog", () =>
    {
        var root = new SceneObject("SwingingLog").Kinematic()
            .With<Obstacle>(o => { o.type = ObstacleType.VivedirOvizo_SwingingAxe; o.cameraToUse = CameraTypes.VivedirOvizoMiniGame; })
            .Model(Gallows.Value, "Gallows");
        var swing = new SceneObject("Swing");
        swing.Transform.LocalPosition = new Vector3(0, PivotHeight, 0);
        // Wide enough to fill its own lane, never so wide that it reaches into the next.
        swing.AddComponent(new ObstacleSwing { degrees = 17f, swingsPerSecond = 0.6f });
        swing.Model(Pendulum.Value);
        swing.Add(SledObstacle.HurtingPart("Blade", ObstacleType.VivedirOvizo_SwingingAxe, new Vector3(1.0f, 1.3f, 0.8f), new Vector3(0, -3.6f, 0), trigger: true));
        root.Add(swing);
        return root;
    });
}
