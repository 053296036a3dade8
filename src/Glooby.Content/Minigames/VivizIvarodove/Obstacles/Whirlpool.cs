/*
 * Makes a funnel and a foam swirl as two meshes that spin at different speeds above one fixed
 * trigger box.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>A spinning whirlpool: rings of foam around a dark funnel, turning fast. Drive into it and down the bean goes.</summary>
public static class Whirlpool
{
    private static readonly Lazy<Mesh> Funnel = new(() =>
    {
        // The points climb from a narrow throat 0.45 below the water to a rim of radius 1.0 just
        // above it.
        var profile = new List<Vector2> { new(0.05f, -0.45f), new(0.3f, -0.25f), new(0.7f, -0.06f), new(1.0f, 0.01f) };
        return Shape.Lathe(profile, 16).Gradient(P.Ink, P.WaterDeep).Bake("WhirlFunnel");
    });

    private static readonly Lazy<Mesh> Swirl = new(() =>
    {
        var arm = new List<Vector3>();
        for (int i = 0; i <= 12; i++)
        {
            // Thirteen points wind outwards and up. At i = 6, t is 0.5, the angle 2.6 radians, the
            // radius 0.6 and the height -0.07; the last point ends at radius 1.05 and height 0.03,
            // over the rim.
            float t = i / 12f, a = t * 5.2f, r = 0.15f + t * 0.9f;
            arm.Add(new Vector3(MathF.Cos(a) * r, 0.03f - (1f - t) * 0.2f, MathF.Sin(a) * r));
        }
        var one = Shape.Tube(arm, 0.05f, 0.02f, sides: 4).Paint(P.Foam);
        return (one + one.Turn(0, 120, 0) + one.Turn(0, 240, 0)).Bake("WhirlSwirl");
    });

    /// <summary>
    /// The box reaches 0.6 from the centre, so the outer part of the funnel can be skimmed.
    /// </summary>
    public static readonly Template Template = new("Whirlpool", () =>
        WaterObstacle.Root("Whirlpool", ObstacleType.VivizIvarodove_Whirlpool)
            .Hurt(new Vector3(1.2f, 1.2f, 1.2f), new Vector3(0, 0.2f, 0))
            .Also(r =>
            {
                r.Art(Funnel.Value).AddComponent(new WaterBob { height = 0f, roll = 0f, spin = -90f });
                // Turns the same way as the funnel but over two and a half times as fast, so the
                // foam slides across it.
                r.Art(Swirl.Value, "Swirl", null, WaterObstacle.Glow).AddComponent(new WaterBob { height = 0.02f, roll = 0f, spin = -240f });
            }));
}
