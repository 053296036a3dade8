using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Minigames.VivedirOvizo.Scenery;

/// <summary>The run's scenery pieces, each a few painted shapes: pines, snowbanks, flags, cabins, lanterns, arches.</summary>
public static class SnowProps
{
    /// <summary>A pine of three snowy tiers on a stubby trunk; far ones need fewer sides to their cones.</summary>
    public static Shape Pine(float height, int seed, int sides = 8)
    {
        var tiers = new List<Shape> { Shape.Cylinder(0.16f * height / 3f, height * 0.2f, segments: 6).Paint(SnowPalette.Bark) };
        for (int i = 0; i < 3; i++)
        {
            float r = height * (0.34f - i * 0.08f);
            float y = height * (0.15f + i * 0.24f);
            var green = i % 2 == 0 ? SnowPalette.Pine : SnowPalette.PineDark;
            tiers.Add(Shape.Cone(r, height * 0.42f, segments: sides).Paint(green).Move(0, y, 0));
            tiers.Add(Shape.Cone(r * 0.72f, height * 0.14f, segments: sides).Paint(SnowPalette.Snow).Move(0, y + height * 0.3f, 0));
        }
        return Shape.Group(tiers).Vary(seed, size: 0.1f, turn: 30f, tint: 0.06f);
    }

    /// <summary>A long soft ridge of snow.</summary>
    public static Shape Bank(float length, float height, float width) =>
        Shape.Ellipsoid(width / 2f, height, length / 2f, segments: 10, rings: 5).Paint(SnowPalette.Snow).Gradient(SnowPalette.SnowShade, SnowPalette.Snow);

    /// <summary>A candy-striped marker pole with a red pennant.</summary>
    public static Shape Flag(int seed) => Shape.Group(
        Shape.Cylinder(0.05f, 1.8f, segments: 6).Paint(SnowPalette.Snow),
        Shape.Cylinder(0.055f, 0.22f, segments: 6).Paint(SnowPalette.Accent).Move(0, 0.3f, 0).Repeat(3, new Vector3(0, 0.5f, 0)),
        Shape.Extrude([new(0, 0), new(0.55f, 0.16f), new(0, 0.32f)], 0.03f).Paint(seed % 2 == 0 ? SnowPalette.Accent : SnowPalette.Gold).Move(0.04f, 1.45f, 0));

    /// <summary>A little log cabin with a snowy roof, a red door and a glowing window.</summary>
    public static Shape Cabin(int seed) => Shape.Group(
        Shape.Box(2.4f, 1.6f, 2.0f).Paint(SnowPalette.Wood).Move(0, 0.8f, 0),
        Shape.Box(2.42f, 0.1f, 2.02f).Paint(SnowPalette.WoodDark).Move(0, 0.3f, 0).Repeat(4, new Vector3(0, 0.4f, 0)),
        Shape.Extrude([new(-1.5f, 0), new(1.5f, 0), new(0, 1.2f)], 2.4f).Paint(SnowPalette.Snow).Move(0, 1.6f, 0),
        Shape.Box(0.5f, 0.9f, 0.06f).Paint(SnowPalette.Accent).Move(-0.5f, 0.45f, -1.02f),
        Shape.Box(0.5f, 0.45f, 0.06f).Paint(SnowPalette.Gold).Move(0.5f, 0.95f, -1.02f),
        Shape.Box(0.3f, 0.8f, 0.3f).Paint(SnowPalette.Rock).Move(0.7f, 2.4f, 0.4f)).Vary(seed, size: 0.08f, turn: 25f, tint: 0.05f);

    /// <summary>A lantern post with a warm light.</summary>
    public static Shape Lantern() => Shape.Group(
        Shape.Cylinder(0.06f, 2.2f, segments: 6).Paint(SnowPalette.Coal),
        Shape.RoundedBox(0.3f, 0.36f, 0.3f, 0.05f, segments: 1).Paint(SnowPalette.Gold).Move(0, 2.3f, 0),
        Shape.Cone(0.24f, 0.2f, segments: 6).Paint(SnowPalette.Coal).Move(0, 2.48f, 0));

    /// <summary>A small snowman watching from the side.</summary>
    public static Shape LittleSnowman(int seed) => Shape.Group(
        Shape.Sphere(0.4f, segments: 12, rings: 7).Paint(SnowPalette.Snow).Move(0, 0.36f, 0),
        Shape.Sphere(0.28f, segments: 10, rings: 6).Paint(SnowPalette.Snow).Move(0, 0.88f, 0),
        Shape.Cone(0.05f, 0.25f, segments: 6).Turn(-90, 0, 0).Paint(SnowPalette.Carrot).Move(0, 0.9f, -0.26f),
        Shape.Torus(0.26f, 0.06f, segments: 10, sides: 5).Paint(seed % 2 == 0 ? SnowPalette.Accent : SnowPalette.Boost).Move(0, 0.66f, 0),
        Shape.Sphere(0.035f, segments: 6, rings: 4).Paint(SnowPalette.Coal).Move(-0.08f, 1.0f, -0.24f).Mirror(Axis.X)).Vary(seed, size: 0.15f, turn: 40f, tint: 0.02f);

    /// <summary>A rock half buried in snow.</summary>
    public static Shape Boulder(int seed) => Shape.Group(
        Shape.Sphere(0.7f, segments: 8, rings: 5).Lumpy(seed, 0.12f).Paint(SnowPalette.Rock).Scale(1.2f, 0.7f, 1f),
        Shape.Ellipsoid(0.6f, 0.15f, 0.5f, segments: 8, rings: 4).Paint(SnowPalette.Snow).Move(0, 0.42f, 0)).Vary(seed);

    /// <summary>
    /// One rib of the ice gallery over the run, with icicles hanging from its crown. Its edges are
    /// single bevels: a tunnel holds a dozen ribs, and rounder ones cost a third of the view's triangles.
    /// </summary>
    public static Shape IceArch(float halfWidth, float height) => Shape.Group(
        Shape.RoundedBox(0.5f, height, 0.7f, 0.12f, segments: 1).Paint(SnowPalette.Ice).Move(-halfWidth, height / 2f, 0).Mirror(Axis.X),
        Shape.RoundedBox(halfWidth * 2f + 0.5f, 0.5f, 0.7f, 0.12f, segments: 1).Paint(SnowPalette.Ice).Move(0, height, 0),
        Shape.Cone(0.12f, 0.6f, segments: 5).Turn(180, 0, 0).Paint(SnowPalette.Crystal).Move(-halfWidth + 0.8f, height - 0.2f, 0).Repeat(5, new Vector3((halfWidth * 2f - 1.6f) / 4f, 0, 0)),
        SledObstacleCap(halfWidth * 2f + 0.6f, height + 0.25f));

    private static Shape SledObstacleCap(float width, float y) =>
        Shape.Ellipsoid(width / 2f, 0.16f, 0.42f, segments: 10, rings: 5).Paint(SnowPalette.Snow).Move(0, y, 0);

    /// <summary>The far hills' pines stand forty units off in the haze: six sides are as round as eight there.</summary>
    public const int FarPineSides = 6;

    /// <summary>A gentle rolling hill with a few pines, for the far conveyors.</summary>
    public static Shape Hill(float length, float height, int seed, Colour colour)
    {
        var parts = new List<Shape> { Shape.Ellipsoid(length * 0.6f, height, length * 0.5f, segments: 12, rings: 6).Paint(colour).Gradient(colour.Shade(0.85f), SnowPalette.Snow) };
        var random = new GameRandom(seed);
        for (int i = 0; i < 5; i++)
        {
            float x = random.Range(-length * 0.4f, length * 0.4f), z = random.Range(-length * 0.35f, length * 0.35f);
            float fall = 1f - MathF.Sqrt((x * x) / (length * length * 0.36f) + (z * z) / (length * length * 0.25f));
            if (fall <= 0.1f) continue;
            parts.Add(Pine(random.Range(2.5f, 4.5f), seed * 7 + i, FarPineSides).Move(x, height * fall - 0.3f, z));
        }
        return Shape.Group(parts);
    }

    /// <summary>A snow-capped mountain peak, far away and pale.</summary>
    public static Shape Peak(float height, int seed) => Shape.Group(
        Shape.Cone(height * 0.6f, height, segments: 7).Lumpy(seed, 0.05f * height).Paint(SnowPalette.Mountain),
        Shape.Cone(height * 0.25f, height * 0.4f, segments: 7).Paint(SnowPalette.Snow).Move(0, height * 0.6f, 0)).Vary(seed, size: 0.1f, turn: 40f, tint: 0.04f);
}
