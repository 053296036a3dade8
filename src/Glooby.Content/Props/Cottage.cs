using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>
/// The home town's cottage, cosy, ruined or under repair. It stands on the origin with its door
/// facing +z; the ridge runs along x. The chimney leans, and someone has hung a sock on it.
/// </summary>
public static partial class Cottage
{
    private const float Width = 3.0f;
    private const float Depth = 2.4f;
    private const float PlinthHeight = 0.3f;
    private const float WallHeight = 1.7f;
    private const float WallTop = PlinthHeight + WallHeight;
    private const float RoofPitch = 40f;
    private const float Overhang = 0.35f;
    private const float RoofThickness = 0.18f;
    private const float FrontZ = Depth / 2f;
    private const float WindowX = 0.95f;
    private const float WindowY = 1.3f;
    private const float DoorWidth = 0.72f;
    private const float DoorHeight = 1.15f;
    private const float ChimneyLean = 9f;

    private static readonly Colour[] DoorPaints = [Palette.Blue, Palette.Wood, Colour.Hex("#6FBF73"), Palette.Gem];

    private static float RidgeY => WallTop + FrontZ * MathF.Tan(float.DegreesToRadians(RoofPitch));

    /// <summary>The whole cottage, lived in. The seed picks the door's paint and a slight tint.</summary>
    public static Shape Cosy(int seed = 0) => Shape.Group(
        Plinth(),
        Walls(),
        CornerPosts(),
        Gables(),
        RoofSlab().Mirror(Axis.Z),
        RidgeCap(),
        FrontDoor(DoorPaints[Math.Abs(seed) % DoorPaints.Length]).Move(0, PlinthHeight, FrontZ),
        Window().Move(WindowX, WindowY, FrontZ).Mirror(Axis.X),
        Window().Turn(0, 90, 0).Move(Width / 2f, WindowY, 0).Mirror(Axis.X),
        Doorstep(),
        Chimney(),
        HangingSign());

    private static Shape Plinth() =>
        Shape.RoundedBox(Width + 0.4f, PlinthHeight, Depth + 0.4f, radius: 0.1f, segments: 1)
            .Paint(Palette.Stone).DarkenBase(0.25f).Move(0, PlinthHeight / 2f, 0);

    private static Shape Walls() =>
        Shape.RoundedBox(Width, WallHeight, Depth, radius: 0.06f, segments: 1)
            .Paint(Palette.Cream).DarkenBase(0.18f, 0.4f).Move(0, PlinthHeight + WallHeight / 2f, 0);

    private static Shape CornerPost() =>
        Shape.RoundedBox(0.22f, WallHeight + 0.05f, 0.22f, radius: 0.05f, segments: 1).Paint(Palette.WoodDark)
            .Move(Width / 2f, PlinthHeight + WallHeight / 2f, FrontZ);

    private static Shape CornerPosts() => CornerPost().Mirror(Axis.X).Mirror(Axis.Z);

    /// <summary>The triangle of wall under each end of the roof, with a round attic window.</summary>
    private static Shape Gables()
    {
        float rise = RidgeY - WallTop;
        Vector2[] triangle = [new(-FrontZ, 0), new(FrontZ, 0), new(0, rise)];
        var wall = Shape.Extrude(triangle, 0.2f).Paint(Palette.Cream);
        var atticPane = Shape.Cylinder(0.2f, 0.06f, segments: 12).Paint(Palette.Glass).Turn(90, 0, 0);
        var atticFrame = Shape.Torus(0.21f, 0.05f, segments: 12, sides: 6).Paint(Palette.White).Turn(90, 0, 0);
        var gable = wall + atticPane.Move(0, rise * 0.38f, -0.13f) + atticFrame.Move(0, rise * 0.38f, -0.1f);
        return gable.Turn(0, -90, 0).Move(Width / 2f - 0.1f, WallTop, 0).Mirror(Axis.X);
    }

    /// <summary>The front half of the roof: a chunky slab with raised tile rows, tilted down toward +z.</summary>
    private static Shape RoofSlab()
    {
        float run = FrontZ + Overhang;
        float slope = run / MathF.Cos(float.DegreesToRadians(RoofPitch));
        float length = Width + 2f * Overhang;
        var slab = Shape.RoundedBox(length, RoofThickness, slope, radius: 0.07f, segments: 1).Paint(Palette.Roof);
        var tileRow = Shape.RoundedBox(length - 0.1f, 0.08f, 0.16f, radius: 0.04f, segments: 1).Paint(Palette.RoofDeep);
        var rows = tileRow.Repeat(3, new Vector3(0, 0, slope / 3.3f)).Move(0, RoofThickness / 2f, -slope / 2f + 0.3f);
        // Hinge the slab at the ridge so its top edge meets its mirrored twin.
        return (slab + rows).Move(0, RoofThickness / 2f, slope / 2f).Turn(RoofPitch, 0, 0).Move(0, RidgeY, 0);
    }

    private static Shape RidgeCap() =>
        Shape.Cylinder(0.14f, Width + 2f * Overhang + 0.1f, segments: 10, edgeRadius: 0.05f).Paint(Palette.RoofDeep)
            .Move(0, -(Width + 2f * Overhang + 0.1f) / 2f, 0).Turn(0, 0, 90).Move(0, RidgeY + RoofThickness, 0);

    /// <summary>A door standing on the origin, facing +z: frame, arched leaf, knob and a little letterbox.</summary>
    private static Shape FrontDoor(Colour paint)
    {
        var frame = Shape.Extrude(Outline.RoundedRect(DoorWidth + 0.16f, DoorHeight + 0.08f, 0.34f, 4), 0.08f, bevel: 0.02f)
            .Paint(Palette.White).Move(0, (DoorHeight + 0.08f) / 2f, 0.02f);
        var leaf = Shape.Extrude(Outline.RoundedRect(DoorWidth, DoorHeight, 0.3f, 4), 0.1f, bevel: 0.025f)
            .Paint(paint).DarkenBase(0.2f).Move(0, DoorHeight / 2f, 0.06f);
        var knob = Shape.Sphere(0.06f, segments: 8, rings: 6).Paint(Palette.Gold).Move(DoorWidth * 0.3f, DoorHeight * 0.48f, 0.13f);
        var letterbox = Shape.RoundedBox(0.22f, 0.05f, 0.03f, radius: 0.02f, segments: 1).Paint(Palette.Gold).Move(0, DoorHeight * 0.62f, 0.12f);
        return frame + leaf + knob + letterbox;
    }

    /// <summary>A window centred on the origin, facing +z: frame, glass, glazing bars, sill and a box of flowers.</summary>
    private static Shape Window(bool glazed = true)
    {
        const float Size = 0.62f, Frame = 0.08f;
        var frame = Shape.RoundedBox(Size + 2f * Frame, Size + 2f * Frame, 0.08f, radius: 0.04f, segments: 1).Paint(Palette.White).Move(0, 0, 0.01f);
        var sill = Shape.RoundedBox(Size + 0.24f, 0.07f, 0.2f, radius: 0.03f, segments: 1).Paint(Palette.White).Move(0, -Size / 2f - 0.1f, 0.08f);
        var planter = Shape.RoundedBox(Size, 0.14f, 0.14f, radius: 0.04f, segments: 1).Paint(Palette.Wood).Move(0, -Size / 2f - 0.2f, 0.12f);
        var blooms = Shape.Sphere(0.06f, segments: 6, rings: 3).Paint(Palette.Roof)
            .Repeat(3, new Vector3(Size / 3f, 0, 0)).Move(-Size / 3f, -Size / 2f - 0.09f, 0.12f);
        var shape = frame + sill + planter + blooms;
        if (!glazed) return shape + Shape.Box(Size, Size, 0.02f).Paint(Palette.Ink).Move(0, 0, 0.05f);
        var glass = Shape.Box(Size, Size, 0.02f).Paint(Palette.Glass).Move(0, 0, 0.06f);
        var bars = (Shape.Box(0.05f, Size, 0.03f) + Shape.Box(Size, 0.05f, 0.03f)).Paint(Palette.White).Move(0, 0, 0.075f);
        return shape + glass + bars;
    }

    private static Shape Doorstep() =>
        Shape.RoundedBox(DoorWidth + 0.3f, 0.16f, 0.36f, radius: 0.05f, segments: 1).Paint(Palette.StoneDark).Move(0, 0.08f, FrontZ + 0.35f);

    /// <summary>Two stacked brick sections, each leaning a little further, with a sock drying over the pot.</summary>
    private static Shape CrookedChimney()
    {
        var lower = Shape.RoundedBox(0.42f, 0.7f, 0.42f, radius: 0.05f, segments: 1).Paint(Palette.Brick).Move(0, 0.35f, 0);
        var upper = Shape.RoundedBox(0.38f, 0.5f, 0.38f, radius: 0.05f, segments: 1).Paint(Palette.Brick).Move(0, 0.25f, 0)
            .Turn(0, 0, -ChimneyLean).Move(0, 0.68f, 0);
        var pot = Shape.Cylinder(0.13f, 0.22f, segments: 10, edgeRadius: 0.03f, topRadius: 0.1f).Paint(Palette.Roof)
            .Turn(0, 0, -ChimneyLean * 2f).Move(0.08f, 1.15f, 0);
        var rim = Shape.RoundedBox(0.48f, 0.1f, 0.48f, radius: 0.04f, segments: 1).Paint(Palette.StoneDark)
            .Turn(0, 0, -ChimneyLean).Move(0.04f, 1.15f, 0);
        return lower + upper + rim + pot + Sock().Turn(0, 0, -ChimneyLean).Move(0.28f, 1.17f, 0);
    }

    /// <summary>A striped sock flopped over an edge: the cuff on top, the leg hanging down the +x side, the foot kicking out.</summary>
    internal static Shape Sock()
    {
        var leg = Shape.Tube(Curve.Bezier(new(-0.1f, 0.02f, 0), new(0.02f, 0.08f, 0), new(0.06f, 0.02f, 0), new(0.06f, -0.3f, 0), 6), 0.06f, sides: 8)
            .Paint(Palette.Gold);
        var stripe = Shape.Torus(0.062f, 0.02f, segments: 10, sides: 5).Paint(Palette.Blue);
        var stripes = stripe.Move(0.06f, -0.12f, 0) + stripe.Move(0.06f, -0.22f, 0);
        var foot = Shape.Tube(Curve.Bezier(new(0.06f, -0.3f, 0), new(0.06f, -0.38f, 0), new(0.12f, -0.4f, 0), new(0.2f, -0.36f, 0), 5), 0.065f, endRadius: 0.055f, sides: 8)
            .Paint(Palette.Blue);
        var toe = Shape.Sphere(0.056f, segments: 8, rings: 6).Paint(Palette.Blue).Move(0.2f, -0.36f, 0);
        return leg + stripes + foot + toe;
    }

    private static Shape Chimney() =>
        CrookedChimney().Move(0.85f, RidgeY - 0.75f, -0.55f);

    /// <summary>An iron bracket off the front corner post with a painted board swinging from it.</summary>
    private static Shape HangingSign()
    {
        var arm = Shape.Rod(new(0, 0, 0), new(0.7f, 0, 0), 0.035f, sides: 6) + Shape.Torus(0.06f, 0.02f, segments: 8, sides: 4).Turn(90, 0, 0).Move(0.74f, 0, 0);
        var brace = Shape.Tube(Curve.Bezier(new(0, -0.35f, 0), new(0.1f, -0.1f, 0), new(0.3f, 0, 0), new(0.45f, 0, 0), 5), 0.025f, sides: 6);
        var chains = Shape.Rod(new(0.2f, 0, 0), new(0.2f, -0.16f, 0), 0.015f, sides: 4) + Shape.Rod(new(0.6f, 0, 0), new(0.6f, -0.16f, 0), 0.015f, sides: 4);
        var board = Shape.Extrude(Outline.RoundedRect(0.6f, 0.38f, 0.08f), 0.06f, bevel: 0.015f).Paint(Palette.Cream).Move(0.4f, -0.35f, 0);
        var border = Shape.Extrude(Outline.RoundedRect(0.66f, 0.44f, 0.1f), 0.04f).Paint(Palette.WoodDark).Move(0.4f, -0.35f, 0);
        var emblem = Shape.Star(5, 0.12f, thickness: 0.03f, bevel: 0.01f).Paint(Palette.Roof).Move(0.4f, -0.35f, 0.04f).Mirror(Axis.Z);
        return ((arm + brace + chains).Paint(Palette.Ink) + board + border + emblem).Move(Width / 2f + 0.1f, WallTop - 0.1f, FrontZ + 0.05f);
    }
}
