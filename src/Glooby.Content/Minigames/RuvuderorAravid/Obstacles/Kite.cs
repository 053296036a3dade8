/*
 * Builds the kite, its tail and its string as a single mesh that sways on the obstacle's update,
 * with one upright trigger box over the middle of the diamond. The sway is timed by the
 * MovingObstacleCurve's movement time, so it keeps step with the kite's travel and needs no clock
 * here.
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

/// <summary>A big diamond kite bobbing on the wind, with a bow-tied tail and a string running down to the beach.</summary>
public static class Kite
{
    /// <summary>
    /// The two coloured quarters are thicker than the diamond (0.1 against 0.08), so they stand
    /// proud of its faces instead of sharing them. Each bow's outline crosses itself at the centre,
    /// which gives two triangles meeting at the knot.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Extrude([new(0, 1.3f), new(0.8f, 0), new(0, -1.6f), new(-0.8f, 0)], 0.08f, bevel: 0.03f).Paint(CoastPalette.Accent),
        Shape.Extrude([new(0, 1.3f), new(0.8f, 0), new(0, 0)], 0.1f).Paint(CoastPalette.Warning).Move(0, 0, -0.01f),
        Shape.Extrude([new(0, -1.6f), new(-0.8f, 0), new(0, 0)], 0.1f).Paint(CoastPalette.Warning).Move(0, 0, -0.01f),
        Shape.Rod(new(0, -1.6f, 0), new(0.3f, -2.4f, 0), 0.03f).Paint(CoastPalette.Ink),
        Shape.Rod(new(0.3f, -2.4f, 0), new(0, -3.2f, 0), 0.03f).Paint(CoastPalette.Ink),
        Shape.Extrude([new(-0.2f, 0.12f), new(0.2f, -0.12f), new(0.2f, 0.12f), new(-0.2f, -0.12f)], 0.05f).Paint(CoastPalette.SeaplaneBlue).Move(0.3f, -2.4f, 0),
        Shape.Extrude([new(-0.2f, 0.12f), new(0.2f, -0.12f), new(0.2f, 0.12f), new(-0.2f, -0.12f)], 0.05f).Paint(CoastPalette.Hazard).Move(0, -3.2f, 0),
        Shape.Rod(new(0, 0, 0.05f), new(-2f, -14f, 1f), 0.02f).Paint(CoastPalette.White)).Bake("Kite"));

    public static readonly Template Template = new("Kite", () =>
    {
        var (root, kite) = CoastObstacle.Make<MovingObstacleCurve>(ObstacleType.Aeroplane_Kite, "Kite");
        root.Model(Model.Value);
        // Tilts up to 12 degrees each way, a full sway per 2π/2.2 (about 2.9) of movement time.
        // The string is part of the mesh, so its far end, some 14 units down, swings nearly 3
        // units.
        kite.onUpdate += dt => root.Child("Model").Transform.LocalRotation = Rotation.Euler(0, 0, MathF.Sin(kite.currentMovementTime * 2.2f) * 12f);
        // Spans y from -1.3 to 1.1, so the tail, which starts at -1.6, and most of the string do
        // not count as a hit.
        root.Box(Layer.Obstacle, new Vector3(1.3f, 2.4f, 1f), new Vector3(0, -0.1f, 0), trigger: true);
        return root;
    });
}
