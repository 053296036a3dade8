/*
 * Builds the mail plane as one mesh that rocks on the obstacle's update, with two trigger boxes on
 * the root for fuselage and wings. The builder adds no travel of its own; it reads the
 * MovingObstacleCurve's movement time to drive the rocking.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>A chunky purple mail plane trundling the other way, trailing a striped banner.</summary>
public static class CargoPlane
{
    /// <summary>
    /// The fuselage is shifted by half its length before the turn, so it lies centred along x. The
    /// banner spans x from 2.4 to 4.2, with its stripes centred at 2.8 and 3.7.
    /// </summary>
    private static readonly Lazy<Mesh> Body = new(() => Shape.Group(
        Shape.Capsule(0.55f, 3f).Move(0, -1.5f, 0).Turn(0, 0, 90).Paint(CoastPalette.Bomber),
        Shape.RoundedBox(1.1f, 0.14f, 4f, 0.05f).Paint(CoastPalette.Orange).Move(0, 0.2f, 0),
        Shape.RoundedBox(0.6f, 0.7f, 0.1f, 0.04f).Paint(CoastPalette.Orange).Move(1.55f, 0.6f, 0),
        Shape.Sphere(0.35f).Scale(1f, 0.7f, 1f).Paint(CoastPalette.Glass).Move(-0.6f, 0.45f, 0),
        Shape.Cylinder(0.3f, 0.3f).Turn(0, 0, 90).Paint(CoastPalette.MetalDark).Move(-1.5f, 0, 0),
        Shape.RoundedBox(0.1f, 1.3f, 0.14f, 0.04f).Paint(CoastPalette.Ink).Move(-1.85f, 0, 0),
        Shape.Box(1.8f, 0.5f, 0.04f).Paint(CoastPalette.White).Move(3.3f, 0.1f, 0),
        Shape.Box(0.45f, 0.5f, 0.05f).Paint(CoastPalette.Hazard).Move(2.8f, 0.1f, 0).Repeat(2, new Vector3(0.9f, 0, 0))).Bake("CargoPlane"));

    public static readonly Template Template = new("CargoPlane", () =>
    {
        var (root, plane) = CoastObstacle.Make<MovingObstacleCurve>(ObstacleType.Aeroplane_Plane, "CargoPlane");
        root.Model(Body.Value);
        // Rolls the model up to 6 degrees each way, one full rock per 2π/3 (about 2.1) of movement
        // time. The hit boxes hang on the root, so they stay level.
        plane.onUpdate += dt => root.Child("Model").Transform.LocalRotation = Rotation.Euler(MathF.Sin(plane.currentMovementTime * 3f) * 6f, 0, 0);
        // Reaches 1.7 either way along x, so the banner, which starts at 2.4, lies outside it.
        root.Box(Layer.Obstacle, new Vector3(3.4f, 1.1f, 2f), Vector3.Zero, trigger: true);
        root.Box(Layer.Obstacle, new Vector3(0.9f, 0.3f, 3.8f), new Vector3(0, 0.2f, 0), trigger: true, "Wings");
        return root;
    });
}
