/*
 * Models the engine and the carriages from coloured primitives, keeping no state between calls.
 * Engine and Carriage build around the origin with +z forward and wheel bottoms at y = 0, because
 * TrainRide sets a car's position at rail-top height and turns it by yaw alone. Both finish by
 * adding Wheels, and take their trim from the town's palette. Side details are modelled at +x and
 * then mirrored.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Diorama;

/// <summary>
/// The little train: a round-faced engine with big eyes and a tall funnel, and two carriages, each facing +z
/// and standing on the rails' top at the origin. <see cref="Spacing"/> is the gap from one's middle to the next.
/// </summary>
public static class Train
{
    /// <summary>
    /// TrainRide.Place puts car i at i * Spacing behind the engine, so car 2 trails by 5 units. The
    /// chassis lengths and the coupler are sized to this gap.
    /// </summary>
    public const float Spacing = 2.5f;
    /// <summary>
    /// Distance from the centre line to the middle of a wheel's thickness, so half the width
    /// between a pair.
    /// </summary>
    private const float Gauge = 0.45f;
    private static readonly Colour Black = Colour.Hex("#3A2C4A");
    private static readonly Colour Steel = Colour.Hex("#8A8FA8");

    public static Shape Engine(TownPalette p)
    {
        var chassis = Shape.RoundedBox(1.1f, 0.25f, 2.1f, radius: 0.06f, segments: 1).Paint(Black).Move(0, 0.45f, 0);
        var boiler = Shape.Cylinder(0.48f, 1.3f, segments: 12, edgeRadius: 0.08f).Paint(p.Accent).Turn(90, 0, 0).Move(0, 1.02f, -0.2f);
        var bands = Shape.Torus(0.49f, 0.04f, segments: 12, sides: 4).Turn(90, 0, 0).Paint(p.Gold).Move(0, 1.02f, 0.35f).Repeat(2, new Vector3(0, 0, 0.5f));
        var face = Shape.Cylinder(0.5f, 0.1f, segments: 12, edgeRadius: 0.04f).Paint(Colour.Hex("#FFF1D6")).Turn(90, 0, 0).Move(0, 1.02f, 1.1f);
        var eye = Shape.Sphere(0.1f, segments: 8, rings: 5).Scale(1, 1.2f, 0.5f).Paint(Black).Move(0.17f, 1.1f, 1.2f)
            + Shape.Sphere(0.035f, segments: 5, rings: 3).Paint(Colour.White).Move(0.2f, 1.16f, 1.24f);
        // Squashed while the ring lies flat, so the halved z becomes height once it is turned
        // upright: an oval about 0.28 wide and 0.14 high.
        var smile = Shape.Torus(0.14f, 0.025f, segments: 10, sides: 4).Scale(1, 1, 0.5f).Turn(90, 0, 0).Paint(Black).Move(0, 0.92f, 1.2f);
        var cheeks = Shape.Sphere(0.07f, segments: 6, rings: 3).Scale(1, 0.7f, 0.4f).Paint(Colour.Hex("#FF9BC2")).Move(0.3f, 0.94f, 1.18f);
        var funnel = Shape.Cylinder(0.16f, 0.55f, segments: 10, topRadius: 0.26f).Paint(Black).Move(0, 1.45f, 0.6f)
            + Shape.Torus(0.26f, 0.05f, segments: 10, sides: 4).Paint(p.Gold).Move(0, 2f, 0.6f);
        var dome = Shape.Sphere(0.16f, segments: 8, rings: 4).Paint(p.Gold).Move(0, 1.5f, 0.05f);
        var cab = Shape.RoundedBox(1.05f, 0.95f, 0.8f, radius: 0.08f, segments: 1).Paint(p.Accent.Shade(0.85f)).Move(0, 1.05f, -0.75f)
            + Shape.RoundedBox(1.25f, 0.12f, 1.0f, radius: 0.05f, segments: 1).Paint(Black).Move(0, 1.58f, -0.75f)
            + Shape.RoundedBox(0.06f, 0.36f, 0.4f, radius: 0.03f, segments: 1).Paint(p.Glass).Move(0.53f, 1.2f, -0.75f).Mirror(Axis.X);
        var catcher = Shape.Cone(0.45f, 0.45f, segments: 4).Turn(0, 45, 0).Scale(1.2f, 1, 0.6f).Turn(-90, 0, 0).Paint(p.Gold).Move(0, 0.45f, 1.1f);
        return Shape.Group(chassis, boiler, bands, face, eye.Mirror(Axis.X), smile, cheeks.Mirror(Axis.X), funnel, dome, cab, catcher, Wheels(3, 0.3f, 1.4f));
    }

    public static Shape Carriage(TownPalette p, bool passengers)
    {
        var chassis = Shape.RoundedBox(1.05f, 0.22f, 2f, radius: 0.06f, segments: 1).Paint(Black).Move(0, 0.45f, 0);
        // Runs from z = 0.95 to 1.45, which on straight track just meets the back of the engine's
        // chassis (2.5 - 1.05).
        var coupler = Shape.Cylinder(0.06f, 0.5f, segments: 5).Turn(90, 0, 0).Paint(Steel).Move(0, 0.45f, 0.95f);
        if (!passengers)
        {
            var tub = Shape.RoundedBox(1.05f, 0.6f, 1.8f, radius: 0.1f, segments: 1).Paint(p.Gold).Move(0, 0.86f, 0);
            var coins = Shape.Cylinder(0.18f, 0.05f, segments: 8).Turn(70, 0, 0).Paint(Colour.Hex("#FFD95A"));
            // Scattered by formula and not at random, so the heap comes out the same each time.
            // Coin 4 lands at x = sin(8.4) * 0.3 = 0.26, y = 1.26 and z = 0.2; 51 degrees is about
            // a seventh of a turn.
            var heap = Shape.Group(Enumerable.Range(0, 7).Select(i => coins.Turn(0, i * 51f, 0).Move(MathF.Sin(i * 2.1f) * 0.3f, 1.2f + (i % 3) * 0.06f, -0.6f + i * 0.2f)));
            return chassis + coupler + tub + heap + Wheels(2, 0.26f, 1.1f);
        }
        var body = Shape.RoundedBox(1.05f, 0.85f, 1.8f, radius: 0.1f, segments: 1).Paint(p.Main).Move(0, 1f, 0);
        var stripe = Shape.RoundedBox(1.09f, 0.12f, 1.84f, radius: 0.04f, segments: 1).Paint(p.Accent).Move(0, 0.75f, 0);
        var roof = Shape.Cylinder(1f, 1.95f, segments: 10).Scale(0.62f, 1, 0.14f).Turn(90, 0, 0).Paint(p.Accent.Shade(0.85f)).Move(0, 1.45f, -0.98f);
        var windows = Shape.RoundedBox(0.05f, 0.34f, 0.38f, radius: 0.04f, segments: 1).Paint(p.Glass).Move(0.53f, 1.12f, -0.5f).Repeat(3, new Vector3(0, 0, 0.5f)).Mirror(Axis.X);
        return chassis + coupler + body + stripe + roof + windows + Wheels(2, 0.26f, 1.1f);
    }

    private static Shape Wheels(int pairs, float radius, float span)
    {
        var wheel = Shape.Cylinder(radius, 0.12f, segments: 9).Paint(Black).Turn(0, 0, 90).Move(Gauge + 0.06f, radius, 0)
            + Shape.Cylinder(radius * 0.45f, 0.14f, segments: 8).Paint(Colour.Hex("#FFC531")).Turn(0, 0, 90).Move(Gauge + 0.08f, radius, 0);
        // The guard avoids dividing by zero for a single pair. The engine's 3 pairs over 1.4 give
        // a step of 0.7, with axles at z = -0.7, 0 and 0.7.
        float step = pairs > 1 ? span / (pairs - 1) : 0f;
        return wheel.Mirror(Axis.X).Repeat(pairs, new Vector3(0, 0, step)).Move(0, 0, -span / 2f);
    }
}
