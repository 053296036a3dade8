/*
 * Assembles the seagull from a body mesh, two beating wings and one hit sphere. CoastObstacle
 * makes the root and its MovingObstacleCurve, and Flapping hooks the wings to that obstacle's
 * update. The body and wing meshes are separate because the wings must turn while the body stays
 * still.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>A plump seagull gliding into the plane's path with a cross brow and a big orange beak, wings beating.</summary>
public static class Seagull
{
    /// <summary>
    /// The bird faces -x. Eyes, brows and legs are placed on one side and doubled by the mirror
    /// across z, so a change to one side carries to the other.
    /// </summary>
    private static readonly Lazy<Mesh> Body = new(() => Shape.Group(
        Shape.Ellipsoid(0.75f, 0.42f, 0.4f).Paint(CoastPalette.Gull),
        Shape.Sphere(0.32f).Paint(CoastPalette.Gull).Move(-0.6f, 0.25f, 0),
        Shape.Cone(0.12f, 0.45f).Turn(0, 0, 90).Paint(CoastPalette.Beak).Move(-0.85f, 0.2f, 0),
        Shape.Sphere(0.08f).Paint(CoastPalette.Ink).Move(-0.75f, 0.35f, -0.24f).Mirror(Axis.Z),
        Shape.Box(0.18f, 0.04f, 0.04f).Paint(CoastPalette.Ink).Turn(0, 0, -25).Move(-0.72f, 0.46f, -0.26f).Mirror(Axis.Z),
        Shape.Ellipsoid(0.35f, 0.1f, 0.3f).Paint(CoastPalette.GullGrey).Move(0.75f, 0.08f, 0),
        Shape.Cone(0.06f, 0.2f).Paint(CoastPalette.Beak).Turn(0, 0, 150).Move(0.2f, -0.3f, 0.12f).Mirror(Axis.Z)).Bake("Seagull"));

    /// <summary>
    /// Starts near z 0 and reaches out to 1.65, because AddWings turns the wing about its own
    /// origin.
    /// </summary>
    private static readonly Lazy<Mesh> Wing = new(() => Shape.Group(
        Shape.Ellipsoid(0.45f, 0.06f, 0.8f).Paint(CoastPalette.Gull).Move(0, 0, 0.75f),
        Shape.Ellipsoid(0.3f, 0.07f, 0.3f).Paint(CoastPalette.GullGrey).Move(0.1f, 0, 1.35f)).Bake("SeagullWing"));

    public static readonly Template Template = new("Seagull", () =>
    {
        var (root, gull) = CoastObstacle.Make<MovingObstacleCurve>(ObstacleType.Aeroplane_Seagull, "Seagull");
        root.Model(Body.Value);
        Flapping.AddWings(root, gull, Wing.Value, new Vector3(0, 0.2f, 0.2f), 2.6f, 35f);
        // Covers x from -0.95 to 0.55, so the beak's tip, near -1.3, pokes out of it.
        root.Sphere(Layer.Obstacle, 0.75f, new Vector3(-0.2f, 0.1f, 0));
        return root;
    });
}
