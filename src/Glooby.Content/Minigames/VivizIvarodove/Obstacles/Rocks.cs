/*
 * Bakes three cones, their foam and the gull into one mesh, with a tall trigger box around the
 * middle.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>Jagged sea rocks in a ring of foam, with a gull perched on top; two lanes wide and tall enough that no hop clears them.</summary>
public static class Rocks
{
    /// <summary>
    /// The gull shares the tallest cone's x of -0.2 and sits at its tip, near 1.4, so move the two
    /// together. Each cone gets its own Lumpy seed, 1 to 3.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Cylinder(0.85f, 0.08f, 12).Paint(P.Foam).Move(0, -0.02f, 0),
        Shape.Cone(0.5f, 1.5f, 6).Lumpy(1, 0.06f).Faceted().Paint(P.Rock).DarkenBase(0.3f).Move(-0.2f, -0.1f, 0),
        Shape.Cone(0.38f, 1.0f, 5).Lumpy(2, 0.05f).Faceted().Paint(P.RockDark).Turn(0, 0, -14).Move(0.35f, -0.1f, 0.1f),
        Shape.Cone(0.3f, 0.7f, 5).Lumpy(3, 0.05f).Faceted().Paint(P.Rock).Turn(12, 0, 10).Move(-0.1f, -0.1f, -0.35f),
        Shape.Ellipsoid(0.12f, 0.1f, 0.16f, 8, 4).Paint(P.Hull).Move(-0.2f, 1.45f, 0),
        Shape.Cone(0.04f, 0.1f, 4).Turn(-90, 0, 0).Paint(P.Gold).Move(-0.2f, 1.48f, -0.2f)).Bake("Rocks"));

    /// <summary>
    /// The box runs from -0.5 to 2.5 in height, over a unit above the tip, and this is what stops a
    /// hop. It is 1.0 wide against 1.7 of foam, so the foam's edge does no harm.
    /// </summary>
    public static readonly Template Template = new("Rocks", () =>
        WaterObstacle.Root("Rocks", ObstacleType.VivizIvarodove_Rocks)
            .Hurt(new Vector3(1.0f, 3f, 0.8f), new Vector3(0, 1f, 0))
            .Also(r => r.Art(Model.Value)));
}
