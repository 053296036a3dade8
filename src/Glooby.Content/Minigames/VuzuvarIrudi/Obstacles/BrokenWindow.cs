/*
 * Builds a wall hazard from one baked mesh, two spark emitters and two collision volumes. The
 * volumes split the work: a wide sensor covers the space the cables hang in, and a thin solid
 * stands for the panel itself. Nothing here runs per frame; the particle streams supply the
 * motion.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>A smashed wall panel with live cables spilling out, spitting sparks: one touch and the bean is fried.</summary>
public static class BrokenWindow
{
    private static readonly Lazy<Mesh> Frame = ShaftObstacle.Baked("BrokenWindow", () => Shape.Group(
        Shape.Box(0.35f, 2.2f, ShaftObstacle.Depth).Paint(ShaftPalette.GirderDark).Move(0.1f, 0, 0),
        Shape.Box(0.9f, 0.2f, 0.4f).Paint(ShaftPalette.PanelShade).Move(0.5f, 1.0f, 0.2f).Turn(0, 0, -18),
        Shape.Box(0.8f, 0.2f, 0.4f).Paint(ShaftPalette.PanelShade).Move(0.45f, -0.95f, 0.2f).Turn(0, 0, 12),
        Shape.Extrude([new(0, 0), new(0.7f, 0.25f), new(0.3f, 0.5f)], 0.05f).Paint(Colour.Hex("#BFE9F5")).Move(0.3f, 0.3f, -0.3f),
        Shape.Extrude([new(0, 0), new(0.5f, -0.35f), new(0.55f, 0.1f)], 0.05f).Paint(Colour.Hex("#BFE9F5")).Move(0.35f, -0.4f, -0.3f),
        Shape.Tube([new(0.2f, 0.5f, -0.1f), new(0.8f, 0.2f, -0.2f), new(1.2f, -0.3f, -0.2f), new(1.0f, -0.7f, -0.2f)], 0.06f).Paint(ShaftPalette.Danger),
        Shape.Tube([new(0.2f, -0.2f, -0.1f), new(0.7f, -0.5f, -0.25f), new(1.3f, 0.1f, -0.25f), new(1.4f, 0.5f, -0.2f)], 0.06f).Paint(ShaftPalette.Stripe),
        Shape.Sphere(0.09f, segments: 8, rings: 4).Paint(ShaftPalette.Steel).Move(1.0f, -0.7f, -0.2f),
        Shape.Sphere(0.09f, segments: 8, rings: 4).Paint(ShaftPalette.Steel).Move(1.4f, 0.5f, -0.2f)));

    public static readonly Template Template = new("BrokenWindow", () =>
    {
        var root = ShaftObstacle.Make<Obstacle>(ObstacleType.VuzuvarIrudi_BrokenWindow, "BrokenWindow", out var window);
        ShaftObstacle.MountOnWall(window);
        root.Art(Frame.Value, "Frame", Vector3.Zero);
        // These points are the steel cable tips of the Frame mesh, moved 0.1 towards the camera so
        // the sparks start in front of them. They are typed in separately, so moving a cable end
        // means moving its emitter too.
        foreach (var at in new[] { new Vector3(1.0f, -0.7f, -0.3f), new Vector3(1.4f, 0.5f, -0.3f) })
        {
            var spark = new SceneObject("Sparks");
            spark.Transform.LocalPosition = at;
            spark.Transform.LocalRotation = Rotation.Euler(0, 0, -60);
            var ps = ShaftEffects.Stream(spark, 24f, 3.5f, 0.22f, 0.3f, ParticleTexture.Sparkle, false, 60f, ShaftPalette.Spark, ShaftPalette.Stripe, ShaftPalette.Lamp);
            ps.GravityModifier = 0.6f;
            root.Add(spark);
        }
        // Reaches from x 0.1 to 1.7, while the solid below ends at about 0.28, so a bean drifting
        // in from the shaft meets the sensor well before the panel stops it. It is 1.8 tall
        // against the panel's 2.2, which leaves 0.2 at the top and bottom outside the sensor.
        root.Sensor(Layer.Obstacle, new Vector3(1.6f, 1.8f, ShaftObstacle.Depth), new Vector3(0.9f, 0, 0), "Electricution", "Sparks");
        root.Solid(Layer.Collidable, new Vector3(0.35f, 2.2f, ShaftObstacle.Depth), new Vector3(0.1f, 0, 0), "Wall", "FrameSolid");
        return root;
    });
}
