/*
 * Builds the barrel's mesh once, on first use, and a template that sets it beside a separate
 * trigger box.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>A floating barrel with red hoops and a warning band, rocking on the swell. A ramp's hop clears it.</summary>
public static class Barrel
{
    private static readonly Lazy<Mesh> Model = new(() =>
    {
        // Points are radius and height. Both ends lie at radius 0, which closes the barrel, and
        // the 0.34 bulge sits just inside the 0.345 band.
        var profile = new List<Vector2> { new(0f, 0f), new(0.28f, 0f), new(0.34f, 0.35f), new(0.28f, 0.7f), new(0f, 0.7f) };
        return Shape.Group(
            Shape.Lathe(profile, 12).Paint(P.Wood),
            Shape.Torus(0.31f, 0.03f, 12, 4).Paint(P.Hot).Move(0, 0.15f, 0),
            Shape.Torus(0.31f, 0.03f, 12, 4).Paint(P.Hot).Move(0, 0.55f, 0),
            Shape.Torus(0.345f, 0.035f, 12, 4).Paint(P.Gold).Move(0, 0.35f, 0),
            Shape.Cylinder(0.07f, 0.05f, 8).Paint(P.WoodDark).Move(0, 0.7f, 0))
            .Turn(0, 0, 12).Move(0, -0.12f, 0).Bake("Barrel");
    });

    /// <summary>
    /// Art returns the model child, so WaterBob rocks the mesh alone and the box stays level. That
    /// box reaches from -0.1 to 0.7 in height.
    /// </summary>
    public static readonly Template Template = new("Barrel", () =>
        WaterObstacle.Root("Barrel", ObstacleType.VivizIvarodove_Barrel)
            .Hurt(new Vector3(0.6f, 0.8f, 0.6f), new Vector3(0, 0.3f, 0))
            .Also(r => r.Art(Model.Value).AddComponent(new WaterBob { height = 0.06f, roll = 7f })));
}
