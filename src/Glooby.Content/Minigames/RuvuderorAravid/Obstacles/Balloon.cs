/*
 * Defines the balloon obstacle as a template whose factory assembles a fresh object on each call:
 * a root with the curve-following behaviour, the baked model and two collision shapes. The path is
 * not set here; CoastKit supplies it through the locator for each 'b' on the map.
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

/// <summary>A striped hot-air balloon drifting slowly up with a wicker basket and a sandbag or two.</summary>
public static class Balloon
{
    private static readonly Lazy<Mesh> Model = new(() =>
    {
        var envelope = Shape.Lathe([new(0, -1.3f), new(0.5f, -1.1f), new(1.4f, 0.1f), new(1.5f, 0.9f), new(1.1f, 1.7f), new(0, 2f)], segments: 16);
        // Each stripe is moved out to the envelope's surface before being turned, so the eight
        // stand 45 degrees apart in a ring, alternating red and gold.
        var stripes = Shape.Group(Enumerable.Range(0, 8).Select(i =>
            Shape.Box(0.12f, 2.9f, 0.1f).Paint(i % 2 == 0 ? CoastPalette.Hazard : CoastPalette.Warning).Move(0, 0.4f, 1.42f).Turn(0, i * 45f, 0)));
        return Shape.Group(
            envelope.Paint(CoastPalette.Hazard).Gradient(CoastPalette.Orange, CoastPalette.Hazard),
            Shape.Ellipsoid(1.45f, 1.3f, 1.45f).Paint(CoastPalette.Warning).Move(0, 0.55f, 0).Scale(1.02f, 0.4f, 1.02f),
            stripes.Scale(1f, 0.6f, 1f),
            Shape.Rod(new(0.4f, -1.2f, 0), new(0.3f, -2f, 0), 0.03f).Paint(CoastPalette.TrunkDark).RepeatAround(4),
            Shape.RoundedBox(0.8f, 0.6f, 0.8f, 0.1f).Paint(CoastPalette.Trunk).Move(0, -2.3f, 0),
            Shape.Sphere(0.15f).Paint(CoastPalette.SandDeep).Move(0.45f, -2.45f, -0.3f)).Bake("Balloon");
    });

    public static readonly Template Template = new("Balloon", () =>
    {
        var (root, _) = CoastObstacle.Make<MovingObstacleCurve>(ObstacleType.Aeroplane_Balloon, "Balloon");
        root.Model(Model.Value);
        // The sphere covers y -1.05 to 1.85, slightly inside the envelope's -1.3 to 2, so grazing
        // the very top or bottom misses it.
        root.Sphere(Layer.Obstacle, 1.45f, new Vector3(0, 0.4f, 0));
        // Spans y -2.6 to -1.4, taking in the ropes as well as the basket.
        root.Box(Layer.Obstacle, new Vector3(0.8f, 1.2f, 1f), new Vector3(0, -2f, 0), trigger: true, "Basket");
        return root;
    });
}
