/*
 * Bakes the wreck into a single mesh, so hull, mast and sail hold still together, and gives it an
 * upright trigger box.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>An old sailing ship run aground across three lanes, listing, its mast snapped and its patched sail flapping.</summary>
public static class Shipwreck
{
    /// <summary>
    /// The final turn tilts the whole group by 8 degrees, after each part has been placed on a
    /// level hull. The patch is 0.035 thick against the sail's 0.03, so it stands out on both faces
    /// instead of flickering within the cloth.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.Cylinder(1.4f, 0.08f, 14).Scale(1.1f, 1f, 0.5f).Paint(P.Foam).Move(0, -0.02f, 0),
        Shape.RoundedBox(2.2f, 0.7f, 0.8f, 0.3f, 2).Paint(P.WoodDark).Move(0, 0.1f, 0),
        Shape.Box(2.1f, 0.08f, 0.7f).Paint(P.Wood).Move(0, 0.48f, 0),
        Shape.Box(0.5f, 0.45f, 0.6f).Paint(P.Wood).Move(-0.75f, 0.7f, 0),
        Shape.Cylinder(0.06f, 1.5f, 6).Paint(P.Wood).Turn(0, 0, 18).Move(0.2f, 0.5f, 0),
        Shape.Box(0.7f, 0.6f, 0.03f).Paint(P.Hull).Turn(0, 0, 18).Move(0.45f, 1.3f, 0),
        Shape.Box(0.2f, 0.2f, 0.035f).Paint(P.Accent).Turn(0, 0, 30).Move(0.5f, 1.25f, 0),
        Shape.Sphere(0.12f, 8, 5).Paint(P.Gold).Move(0.9f, 0.6f, -0.3f)).Turn(0, 0, -8).Bake("Shipwreck"));

    /// <summary>
    /// As wide as the untilted hull, 2.2, and up to 2.5 high, above the mast's top at about 1.9.
    /// The tilt does not reach the box.
    /// </summary>
    public static readonly Template Template = new("Shipwreck", () =>
        WaterObstacle.Root("Shipwreck", ObstacleType.VivizIvarodove_Shipwreck)
            .Hurt(new Vector3(2.2f, 3f, 0.8f), new Vector3(0, 1f, 0))
            .Also(r => r.Art(Model.Value)));
}
