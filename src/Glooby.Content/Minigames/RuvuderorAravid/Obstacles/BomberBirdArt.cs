/*
 * Assembles the bomber bird from a body mesh, a pair of beating wings, a drop point and one hit
 * sphere, on a root made by CoastObstacle. The builder hands the drop point's transform to the
 * BomberBird, and Flapping hooks the wings to that same obstacle's update. Both meshes are baked
 * on first use and then shared by the birds built from them.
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

/// <summary>A big scowling purple pelican with a flight cap that crosses high up and drops on whoever flies beneath.</summary>
public static class BomberBirdArt
{
    private static readonly Lazy<Mesh> Body = new(() => Shape.Group(
        Shape.Ellipsoid(1.0f, 0.6f, 0.55f).Paint(CoastPalette.Bomber),
        Shape.Ellipsoid(0.5f, 0.35f, 0.5f).Paint(CoastPalette.Gull).Move(0.1f, -0.2f, 0),
        Shape.Sphere(0.45f).Paint(CoastPalette.Bomber).Move(-0.85f, 0.35f, 0),
        Shape.Ellipsoid(0.5f, 0.12f, 0.16f).Paint(CoastPalette.Beak).Move(-1.5f, 0.25f, 0),
        Shape.Ellipsoid(0.4f, 0.18f, 0.15f).Paint(CoastPalette.Orange).Move(-1.35f, 0.08f, 0),
        Shape.Sphere(0.1f).Paint(CoastPalette.White).Move(-1.05f, 0.5f, -0.33f).Mirror(Axis.Z),
        Shape.Sphere(0.05f).Paint(CoastPalette.Ink).Move(-1.1f, 0.5f, -0.41f).Mirror(Axis.Z),
        Shape.Box(0.28f, 0.06f, 0.05f).Paint(CoastPalette.Ink).Turn(0, 0, 25).Move(-1.05f, 0.66f, -0.38f).Mirror(Axis.Z),
        Shape.Sphere(0.42f).Scale(1f, 0.55f, 1f).Paint(CoastPalette.TrunkDark).Move(-0.85f, 0.62f, 0),
        Shape.Ellipsoid(0.5f, 0.12f, 0.4f).Paint(CoastPalette.Bomber).Move(1.1f, 0.1f, 0)).Bake("BomberBird"));

    /// <summary>
    /// Shifted by 1.2 with a half-length of 1.3, the wing spans z from -0.1 to 2.5, so its inner
    /// end lies at the hinge that AddWings turns it about.
    /// </summary>
    private static readonly Lazy<Mesh> Wing = new(() => Shape.Ellipsoid(0.6f, 0.08f, 1.3f).Paint(CoastPalette.Bomber).Move(0, 0, 1.2f).Bake("BomberWing"));

    public static readonly Template Template = new("BomberBird", () =>
    {
        // The body's name tells a dropping not to splat on the bird that let it go.
        var (root, bird) = CoastObstacle.Make<BomberBird>(ObstacleType.Aeroplane_BomberBird, "BomberBird");
        root.Model(Body.Value);
        Flapping.AddWings(root, bird, Wing.Value, new Vector3(0, 0.3f, 0.3f), 1.6f, 30f);
        root.Point("Orifice", new Vector3(0.5f, -0.7f, 0));
        // Child looks the point up by name, so Point must run first and the two names must match.
        bird.orifice = root.Child("Orifice").Transform;
        // Covers x from -1.2 to 0.6, which leaves out the beak tip near -2 and the tail's end near
        // 1.6.
        root.Sphere(Layer.Obstacle, 0.9f, new Vector3(-0.3f, 0.1f, 0));
        return root;
    });
}
