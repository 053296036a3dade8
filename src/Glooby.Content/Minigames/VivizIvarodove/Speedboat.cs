/*
 * Models the boat as one mesh built from simple shapes, painted part by part and baked together.
 * Hull is lazy, so nothing is modelled until its Value is first read, and later reads return that
 * same mesh. The bow points along +Z and the motor hangs at -Z.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>
/// The bean's speedboat: a rounded cream hull with a coral stripe and a pointed bow, a tinted windscreen,
/// a fat outboard motor, a pennant on a whip aerial and a rubber duck on the dashboard.
/// </summary>
public static class Speedboat
{
    /// <summary>
    /// Length and Beam repeat the extent of the hull outline below (-0.8 to 1 is 1.8, -0.45 to 0.45
    /// is 0.9) and are not derived from it, so change both together. Motor and bumpers reach past
    /// them.
    /// </summary>
    public const float Length = 1.8f;
    public const float Beam = 0.9f;

    public static readonly Lazy<Mesh> Hull = new(() =>
    {
        // Drawn flat as X and Y; the quarter turn about X lays it down, so outline Y becomes Z and
        // (0, 1) is the tip of the bow.
        var outline = new List<Vector2> { new(-0.45f, -0.8f), new(0.45f, -0.8f), new(0.45f, 0.35f), new(0.2f, 0.85f), new(0f, 1f), new(-0.2f, 0.85f), new(-0.45f, 0.35f) };
        var hull = Shape.Extrude(outline, 0.42f, 0.08f).Turn(90, 0, 0).Move(0, 0.3f, 0).Paint(P.Hull).DarkenBase(0.2f, 0.6f);
        // Same outline, slightly enlarged so it stands proud of the hull: 0.45 * 1.03 puts its
        // side at about 0.464.
        var stripe = Shape.Extrude(outline, 0.08f, 0.02f).Scale(1.03f, 1f, 1.02f).Turn(90, 0, 0).Move(0, 0.2f, 0).Paint(P.Accent);
        var deck = Shape.Extrude([new(-0.38f, -0.7f), new(0.38f, -0.7f), new(0.38f, 0.3f), new(-0.38f, 0.3f)], 0.02f).Turn(90, 0, 0).Move(0, 0.31f, 0).Paint(P.Wood);
        var screen = Shape.RoundedBox(0.78f, 0.3f, 0.05f, 0.04f, 1).Turn(-25, 0, 0).Paint(P.Glass).Move(0, 0.45f, 0.38f);
        var frame = Shape.RoundedBox(0.82f, 0.05f, 0.07f, 0.02f, 1).Paint(P.Ink).Move(0, 0.6f, 0.32f);
        var motor = Shape.RoundedBox(0.28f, 0.36f, 0.26f, 0.1f, 2).Paint(P.Hot).Move(0, 0.42f, -0.88f)
            + Shape.Box(0.08f, 0.4f, 0.08f).Paint(P.Ink).Move(0, 0.1f, -0.92f)
            + Shape.RoundedBox(0.3f, 0.06f, 0.28f, 0.03f, 1).Paint(P.Hull).Move(0, 0.62f, -0.88f);
        var aerial = Shape.Cylinder(0.012f, 0.7f, 4).Paint(P.Ink).Move(0.32f, 0.3f, -0.6f)
            + Shape.Extrude([new(0f, 0f), new(0.22f, -0.07f), new(0f, -0.14f)], 0.01f).Turn(0, 90, 0).Paint(P.Gold).Move(0.32f, 1f, -0.6f);
        var duck = Shape.Ellipsoid(0.07f, 0.06f, 0.08f, 8, 4).Paint(P.Gold).Move(0.22f, 0.38f, 0.55f)
            + Shape.Sphere(0.045f, 8, 4).Paint(P.Gold).Move(0.22f, 0.45f, 0.6f)
            + Shape.Cone(0.02f, 0.04f, 4).Turn(90, 0, 0).Paint(P.Accent).Move(0.22f, 0.45f, 0.65f);
        var bumpers = Shape.Capsule(0.06f, 0.7f, 6).Turn(90, 0, 0).Paint(P.Hot).Move(0.47f, 0.22f, -0.2f)
            + Shape.Capsule(0.06f, 0.7f, 6).Turn(90, 0, 0).Paint(P.Hot).Move(-0.47f, 0.22f, -0.2f);
        return Shape.Group(hull, stripe, deck, screen, frame, motor, aerial, duck, bumpers).Bake("Speedboat");
    });
}
