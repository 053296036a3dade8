/*
 * Builds the hoop, a spinning star above it and a trigger box in its opening. The builder adds no
 * shape on Layer.Obstacle, the layer used for parts that hurt. Radius sizes the hoop and places
 * both the star and the box, so the three stay matched.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>A big gold hoop with red and white bands, standing across the flight path: fly through it for a bonus.</summary>
public static class Ring
{
    public const float Radius = 2f;

    /// <summary>
    /// The second torus is slightly fatter but squashed to 0.3 along z, so it shows through the
    /// first as bands.
    /// </summary>
    private static readonly Lazy<Mesh> Hoop = new(() => Shape.Group(
        Shape.Torus(Radius, 0.22f, segments: 28).Turn(90, 0, 0).Turn(0, 55, 0).Paint(CoastPalette.Warning),
        Shape.Torus(Radius, 0.26f, segments: 28).Turn(90, 0, 0).Turn(0, 55, 0).Scale(1f, 1f, 0.3f).Paint(CoastPalette.Accent)).Bake("Ring"));

    private static readonly Lazy<Mesh> Star = new(() => Shape.Star(5, 0.4f, thickness: 0.12f).Paint(CoastPalette.White).Bake("RingStar"));

    public static readonly Template Template = new("Ring", () =>
    {
        var (root, _) = CoastObstacle.Make<Obstacle>(ObstacleType.Aeroplane_Ring, "Ring");
        root.Model(Hoop.Value, "Hoop");
        var star = new SceneObject("Star");
        star.Transform.LocalPosition = new Vector3(0, Radius + 0.6f, 0);
        star.Model(Star.Value);
        star.AddComponent(new AutoRotate { rotation = new Vector3(0, 120f, 0) });
        root.Add(star);
        // Three units tall, within the opening of about 3.5 left by the tubes, so it stays clear
        // of the rim at top and bottom.
        root.Box(Layer.ObstacleTrigger, new Vector3(0.6f, Radius * 1.5f, 2f), Vector3.Zero, trigger: true, "Through");
        return root;
    });
}
