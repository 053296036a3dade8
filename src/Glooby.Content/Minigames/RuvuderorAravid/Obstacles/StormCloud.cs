/*
 * Builds the thundercloud as one mesh that bobs gently over a fixed trigger box. The update
 * handler keeps its own running time in a captured variable, since a plain Obstacle is used here
 * instead of a moving one with a movement time to read.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>A low, grumpy thundercloud hanging from the top of the sky with yellow bolts beneath: the sky's ceiling come down.</summary>
public static class StormCloud
{
    /// <summary>
    /// The face and bolts are made in pairs by Repeat: the eyes, for example, start at x -0.6 and
    /// step 1.2 to 0.6.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Sphere(1.6f).Paint(CoastPalette.Storm).Move(-1.8f, 0.3f, 0),
        Shape.Sphere(2.1f).Paint(CoastPalette.Storm).Move(0, 0.8f, 0),
        Shape.Sphere(1.5f).Paint(CoastPalette.Storm).Move(1.9f, 0.2f, 0),
        Shape.Ellipsoid(3.4f, 0.9f, 1.6f).Paint(CoastPalette.StormDeep).Move(0, -0.5f, 0),
        Shape.Sphere(0.22f).Paint(CoastPalette.White).Move(-0.6f, 0.2f, -1.95f).Repeat(2, new Vector3(1.2f, 0, 0)),
        Shape.Sphere(0.1f).Paint(CoastPalette.Ink).Move(-0.6f, 0.15f, -2.12f).Repeat(2, new Vector3(1.2f, 0, 0)),
        Shape.Extrude([new(0, 0), new(0.4f, -0.8f), new(0.1f, -0.8f), new(0.5f, -1.8f), new(-0.1f, -0.6f), new(0.2f, -0.6f), new(-0.2f, 0)], 0.12f)
            .Paint(CoastPalette.Bolt).Move(-1.2f, -1.1f, -0.6f).Repeat(2, new Vector3(2.2f, 0.2f, 0))).Bake("StormCloud"));

    public static readonly Template Template = new("StormCloud", () =>
    {
        var (root, obstacle) = CoastObstacle.Make<Obstacle>(ObstacleType.Aeroplane_Ceiling, "StormCloud");
        root.Model(Model.Value);
        float t = 0f;
        obstacle.onUpdate += dt =>
        {
            t += dt;
            // Bobs 0.2 up and down, one cycle in about 4.8 seconds (2π/1.3). The position is set
            // outright, not added to, so the model cannot drift, but an offset given to it
            // elsewhere would be overwritten.
            root.Child("Model").Transform.LocalPosition = new Vector3(0, MathF.Sin(t * 1.3f) * 0.2f, 0);
        };
        // Covers y from -1.8 to 1.4 and does not bob; the bolts hang down to about -2.9, below it.
        root.Box(Layer.Obstacle, new Vector3(6.4f, 3.2f, 2f), new Vector3(0, -0.2f, 0), trigger: true);
        return root;
    });
}
