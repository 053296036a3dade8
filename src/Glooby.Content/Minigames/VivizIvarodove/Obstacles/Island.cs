/*
 * Bakes the island into one mesh and pairs it with a still trigger box, both sized from Radius.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>A round desert island, three lanes wide: a sand hump, a palm, a treasure chest and a red crab.</summary>
public static class Island
{
    /// <summary>
    /// Drives the sand, the foam and the box, but the palm, chest and crab stand at fixed offsets
    /// and must be moved by hand if this changes.
    /// </summary>
    public const float Radius = 1.15f;

    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Cylinder(Radius + 0.15f, 0.1f, 16).Paint(P.Foam).Move(0, -0.02f, 0),
        Shape.Ellipsoid(Radius, 0.55f, Radius * 0.9f, 14, 7).Paint(P.Sand).DarkenBase(0.25f).Lumpy(3, 0.05f),
        Palms.Palm(1.5f, 0.35f, 7).Move(-0.2f, 0.4f, 0.1f),
        Shape.RoundedBox(0.36f, 0.24f, 0.26f, 0.04f, 1).Paint(P.Wood).Move(0.45f, 0.5f, -0.3f),
        Shape.Box(0.38f, 0.05f, 0.28f).Paint(P.Gold).Move(0.45f, 0.6f, -0.3f),
        Shape.Ellipsoid(0.14f, 0.08f, 0.1f, 8, 4).Paint(P.Hot).Move(-0.5f, 0.45f, -0.6f),
        Shape.Sphere(0.03f, 5, 3).Paint(P.Ink).Move(-0.55f, 0.55f, -0.68f),
        Shape.Sphere(0.03f, 5, 3).Paint(P.Ink).Move(-0.45f, 0.55f, -0.68f)).Bake("Island"));

    /// <summary>
    /// The box is smaller than the sand: 1.15 * 1.7 gives 1.955 across against 2.3, so about 0.17
    /// at each side can be brushed without a hit.
    /// </summary>
    public static readonly Template Template = new("Island", () =>
        WaterObstacle.Root("Island", ObstacleType.VivizIvarodove_Island)
            .Hurt(new Vector3(Radius * 1.7f, 2f, Radius * 1.5f), new Vector3(0, 0.5f, 0))
            .Also(r => r.Art(Model.Value)));
}
