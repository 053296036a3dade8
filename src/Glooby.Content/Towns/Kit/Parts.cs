using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Kit;

/// <summary>
/// The building blocks every town's houses are put together from. Everything faces +z and stands on
/// the origin unless said otherwise; segment counts stay low so a whole town fits the frame.
/// </summary>
public static partial class Parts
{
    public const float PlinthHeight = 0.3f;

    /// <summary>A stone footing a little wider than the walls.</summary>
    public static Shape Plinth(TownPalette p, float width, float depth, float height = PlinthHeight) =>
        Shape.RoundedBox(width + 0.4f, height, depth + 0.4f, radius: 0.1f, segments: 1)
            .Paint(p.Stone).DarkenBase(0.25f).Move(0, height / 2f, 0);

    /// <summary>A round footing for towers and domes.</summary>
    public static Shape RoundPlinth(TownPalette p, float radius, float height = PlinthHeight) =>
        Shape.Cylinder(radius + 0.25f, height, segments: 14, edgeRadius: 0.08f).Paint(p.Stone).DarkenBase(0.25f);

    /// <summary>A block of wall standing on the plinth, darker at its foot.</summary>
    public static Shape Block(Colour colour, float width, float height, float depth, float baseY = PlinthHeight, float radius = 0.06f) =>
        Shape.RoundedBox(width, height, depth, radius: radius, segments: 1).Paint(colour).DarkenBase(0.18f, 0.4f).Move(0, baseY + height / 2f, 0);

    /// <summary>A round tower or drum standing at <paramref name="baseY"/>.</summary>
    public static Shape Drum(Colour colour, float radius, float height, float baseY = PlinthHeight, int segments = 14, float? topRadius = null) =>
        Shape.Cylinder(radius, height, segments: segments, edgeRadius: 0.04f, topRadius: topRadius).Paint(colour).DarkenBase(0.18f, 0.4f).Move(0, baseY, 0);

    /// <summary>Posts at the four corners of a block, in a darker trim.</summary>
    public static Shape CornerPosts(Colour colour, float width, float height, float depth, float baseY = PlinthHeight) =>
        Shape.RoundedBox(0.2f, height + 0.04f, 0.2f, radius: 0.05f, segments: 1).Paint(colour)
            .Move(width / 2f, baseY + height / 2f, depth / 2f).Mirror(Axis.X).Mirror(Axis.Z);

    /// <summary>A band running round a block at a height, like a cornice or a painted stripe.</summary>
    public static Shape Band(Colour colour, float width, float depth, float y, float height = 0.14f, float lip = 0.06f) =>
        Shape.RoundedBox(width + 2f * lip, height, depth + 2f * lip, radius: 0.04f, segments: 1).Paint(colour).Move(0, y, 0);

    /// <summary>A fat round column with a base and a capital.</summary>
    public static Shape Column(Colour colour, float radius, float height, Colour? trim = null)
    {
        var t = trim ?? colour.Shade(0.9f);
        var shaft = Shape.Cylinder(radius, height, segments: 10, topRadius: radius * 0.88f).Paint(colour);
        var foot = Shape.Cylinder(radius * 1.35f, 0.14f, segments: 10, edgeRadius: 0.04f).Paint(t);
        var head = Shape.Cylinder(radius * 1.4f, 0.16f, segments: 10, edgeRadius: 0.05f, topRadius: radius * 1.2f).Paint(t).Turn(180, 0, 0).Move(0, height + 0.1f, 0);
        return shaft + foot + head;
    }

    /// <summary>A little flight of steps in front of a door at the front face.</summary>
    public static Shape Steps(TownPalette p, float width, float frontZ, int count = 2)
    {
        var steps = new List<Shape>();
        for (int i = 0; i < count; i++)
        {
            float h = PlinthHeight * (count - i) / count;
            steps.Add(Shape.RoundedBox(width, h, 0.28f, radius: 0.04f, segments: 1).Paint(p.StoneDark).Move(0, h / 2f, frontZ + 0.2f + i * 0.26f));
        }
        return Shape.Group(steps);
    }

    /// <summary>A potted shrub for doorsteps and roofs.</summary>
    public static Shape Planter(TownPalette p, Colour pot)
    {
        var tub = Shape.Cylinder(0.18f, 0.28f, segments: 8, edgeRadius: 0.03f, topRadius: 0.22f).Paint(pot);
        var bush = Shape.Sphere(0.24f, segments: 8, rings: 5).Paint(p.Leaf).Scale(1, 0.9f, 1).Move(0, 0.42f, 0);
        return tub + bush;
    }

    /// <summary>A crooked chimney with a pot, for roofs.</summary>
    public static Shape Chimney(TownPalette p, Colour brick, float height = 0.9f)
    {
        var stack = Shape.RoundedBox(0.4f, height, 0.4f, radius: 0.05f, segments: 1).Paint(brick).Move(0, height / 2f, 0);
        var rim = Shape.RoundedBox(0.48f, 0.1f, 0.48f, radius: 0.04f, segments: 1).Paint(p.StoneDark).Move(0, height, 0);
        var pot = Shape.Cylinder(0.12f, 0.22f, segments: 8, edgeRadius: 0.03f, topRadius: 0.1f).Paint(p.Accent).Move(0.05f, height + 0.04f, 0);
        return (stack + rim + pot).Turn(0, 0, -6);
    }

    /// <summary>A ball on a short stalk: a finial for spires, domes and posts.</summary>
    public static Shape Finial(Colour colour, float size = 0.14f) =>
        Shape.Cylinder(size * 0.25f, size * 2f, segments: 6).Paint(colour) + Shape.Sphere(size, segments: 8, rings: 5).Paint(colour).Move(0, size * 2.2f, 0);

    /// <summary>A flag on a pole, the cloth a little wavy.</summary>
    public static Shape Flag(Colour pole, Colour cloth, float height = 1.2f)
    {
        var stick = Shape.Cylinder(0.035f, height, segments: 6).Paint(pole);
        Vector2[] banner = [new(0, 0), new(0.5f, -0.05f), new(0.62f, 0.15f), new(0.48f, 0.35f), new(0, 0.3f)];
        var flag = Shape.Extrude(banner, 0.03f).Paint(cloth).Turn(0, -90, 0).Move(0, height - 0.4f, 0);
        var knob = Shape.Sphere(0.06f, segments: 6, rings: 4).Paint(pole).Move(0, height, 0);
        return stick + flag + knob;
    }
}
