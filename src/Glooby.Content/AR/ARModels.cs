using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using P = Glooby.Content.AR.ARPalette;

namespace Glooby.Content.AR;

/// <summary>
/// The room scenes' models, on the origin and facing +z, in room units (a unit is a metre): the tree,
/// what stands round it and hangs on it, the presents, the advent house and the trophy cabinet.
/// </summary>
public static class ARModels
{
    public const float TreeHeight = 1.7f;
    public const int TreeTiers = 4;

    /// <summary>A potted fir of four drooping tiers, with a gold tip for the star to sit on.</summary>
    public static Shape Tree()
    {
        var pot = Shape.Cylinder(0.26f, 0.28f, segments: 16, edgeRadius: 0.03f, topRadius: 0.3f).Paint(P.Pot).DarkenBase(0.35f);
        var rim = Shape.Torus(0.3f, 0.04f, segments: 16, sides: 6).Paint(P.Cream).Move(0, 0.28f, 0);
        var soil = Shape.Cylinder(0.27f, 0.02f, segments: 16).Paint(P.WoodDark).Move(0, 0.27f, 0);
        var trunk = Shape.Cylinder(0.07f, 0.3f, segments: 8).Paint(P.Trunk).Move(0, 0.26f, 0);
        var tiers = new List<Shape>();
        for (int i = 0; i < TreeTiers; i++)
        {
            float t = i / (float)(TreeTiers - 1);
            float radius = Mathf.Lerp(0.62f, 0.26f, t);
            float baseY = 0.46f + i * 0.3f;
            var tier = Shape.Cone(radius, 0.52f, segments: 14, tipRadius: 0.05f).Gradient(P.Pine, P.PineLight);
            var skirt = Shape.Torus(radius * 0.94f, 0.05f, segments: 14, sides: 5).Paint(P.Pine).Move(0, 0.03f, 0);
            tiers.Add((tier + skirt).Turn(0, i * 23f, 0).Move(0, baseY, 0));
        }
        var tinsel = Shape.Group(Enumerable.Range(0, 3).Select(i =>
            Shape.Torus(Mathf.Lerp(0.5f, 0.28f, i / 2f), 0.018f, segments: 18, sides: 4).Paint(P.Gold).Turn(8, i * 40f, 4).Move(0, 0.62f + i * 0.3f, 0)));
        var tip = Shape.Cone(0.05f, 0.14f, segments: 8).Paint(P.GoldDeep).Move(0, TreeHeight - 0.14f, 0);
        return pot + rim + soil + trunk + Shape.Group(tiers) + tinsel + tip;
    }

    /// <summary>Where the ornaments hang: around the tiers, low to high, and last the tip for the star.</summary>
    public static IReadOnlyList<Vector3> OrnamentPoints()
    {
        var points = new List<Vector3> { new(0, 0.55f, 0.55f) };
        for (int i = 0; i < TreeTiers; i++)
        {
            // At each tier's skirt and just outside it, so an ornament hangs clear of the needles.
            float radius = Mathf.Lerp(0.62f, 0.26f, i / (float)(TreeTiers - 1)) * 0.94f + 0.04f;
            float y = 0.48f + i * 0.3f;
            for (int k = 0; k < 3; k++)
            {
                float a = MathF.Tau * (k / 3f) + i * 0.7f - 0.9f;
                points.Add(new Vector3(MathF.Sin(a) * radius, y, MathF.Cos(a) * radius));
            }
        }
        points.Add(new Vector3(0, TreeHeight + 0.04f, 0));
        return points;
    }

    /// <summary>A glass bauble with a gold cap and a band.</summary>
    public static Shape Bauble(Colour colour) =>
        Shape.Sphere(0.07f, segments: 14, rings: 10).Gradient(colour.Shade(0.75f), colour).Move(0, -0.08f, 0)
        + Shape.Torus(0.07f, 0.008f, segments: 14, sides: 4).Paint(P.Cream).Move(0, -0.08f, 0)
        + Shape.Cylinder(0.022f, 0.025f, segments: 8).Paint(P.Gold).Move(0, -0.015f, 0)
        + Shape.Torus(0.012f, 0.004f, segments: 8, sides: 3).Paint(P.GoldDeep).Turn(90, 0, 0).Move(0, 0.012f, 0);

    /// <summary>A bell with a clapper and a little bow.</summary>
    public static Shape Bell() =>
        Shape.Lathe([new(0, -0.14f), new(0.075f, -0.14f), new(0.07f, -0.12f), new(0.05f, -0.06f), new(0.04f, -0.02f), new(0, -0.005f)], 14).Paint(P.Gold)
        + Shape.Sphere(0.018f, segments: 8, rings: 6).Paint(P.GoldDeep).Move(0, -0.15f, 0)
        + Shape.Ellipsoid(0.035f, 0.02f, 0.015f).Paint(P.Red).Move(-0.03f, 0, 0.01f)
        + Shape.Ellipsoid(0.035f, 0.02f, 0.015f).Paint(P.Red).Move(0.03f, 0, 0.01f);

    /// <summary>A striped candy cane hooked over a branch.</summary>
    public static Shape CandyCane()
    {
        var stripes = new List<Shape>();
        for (int i = 0; i < 6; i++)
            stripes.Add(Shape.Cylinder(0.018f, 0.03f, segments: 8).Paint(i % 2 == 0 ? P.Red : P.Snow).Move(0, -0.2f + i * 0.03f, 0));
        var hook = Shape.Torus(0.035f, 0.018f, segments: 12, sides: 6).Paint(P.Red).Turn(90, 0, 0).Move(0.035f, -0.02f, 0);
        return Shape.Group(stripes) + hook;
    }

    /// <summary>A fat five-pointed star with a glint, standing on the tree's tip.</summary>
    public static Shape Star() =>
        Shape.Star(5, 0.16f, innerRadius: 0.075f, thickness: 0.06f, bevel: 0.02f).Paint(P.Gold).Move(0, 0.16f, 0)
        + Shape.Sphere(0.03f, segments: 8, rings: 6).Paint(P.Snow).Move(0, 0.16f, 0.035f);

    /// <summary>A snowman of three balls with a carrot nose, coal buttons and a red scarf.</summary>
    public static Shape Snowman() =>
        Shape.Sphere(0.2f, segments: 14, rings: 10).Gradient(P.Snow.Shade(0.85f), P.Snow).Move(0, 0.18f, 0)
        + Shape.Sphere(0.15f, segments: 14, rings: 10).Paint(P.Snow).Move(0, 0.46f, 0)
        + Shape.Sphere(0.11f, segments: 14, rings: 10).Paint(P.Snow).Move(0, 0.68f, 0)
        + Shape.Cone(0.025f, 0.12f, segments: 8).Paint(P.Carrot).Turn(90, 0, 0).Move(0, 0.68f, 0.1f)
        + Shape.Torus(0.11f, 0.03f, segments: 14, sides: 5).Paint(P.Red).Move(0, 0.58f, 0)
        + Shape.Group(Enumerable.Range(0, 3).Select(i => Shape.Sphere(0.018f, segments: 6, rings: 4).Paint(P.Ink).Move(0, 0.38f + i * 0.08f, 0.145f - MathF.Abs(i - 1) * 0.01f)))
        + Shape.Sphere(0.016f, segments: 6, rings: 4).Paint(P.Ink).Move(-0.04f, 0.72f, 0.095f)
        + Shape.Sphere(0.016f, segments: 6, rings: 4).Paint(P.Ink).Move(0.04f, 0.72f, 0.095f)
        + Shape.Cylinder(0.08f, 0.12f, segments: 12, edgeRadius: 0.01f).Paint(P.Ink).Move(0, 0.76f, 0)
        + Shape.Cylinder(0.12f, 0.015f, segments: 12).Paint(P.Ink).Move(0, 0.76f, 0);

    /// <summary>A wrapped box with a ribbon cross and a bow; the colour and size tell presents apart.</summary>
    public static Shape Present(Colour paper, Colour ribbon, float size = 0.28f)
    {
        float h = size * 0.8f;
        var box = Shape.RoundedBox(size, h, size, radius: 0.02f, segments: 2).Paint(paper).DarkenBase(0.2f).Move(0, h / 2, 0);
        var band1 = Shape.RoundedBox(size * 1.02f, h * 1.02f, size * 0.16f, radius: 0.005f, segments: 1).Paint(ribbon).Move(0, h / 2, 0);
        var band2 = Shape.RoundedBox(size * 0.16f, h * 1.02f, size * 1.02f, radius: 0.005f, segments: 1).Paint(ribbon).Move(0, h / 2, 0);
        var loop = Shape.Torus(size * 0.14f, size * 0.04f, segments: 12, sides: 5).Paint(ribbon);
        var bow = loop.Turn(90, 45, 0).Move(-size * 0.12f, h + size * 0.1f, 0) + loop.Turn(90, -45, 0).Move(size * 0.12f, h + size * 0.1f, 0)
            + Shape.Sphere(size * 0.06f, segments: 8, rings: 6).Paint(ribbon).Move(0, h + size * 0.04f, 0);
        return box + band1 + band2 + bow;
    }

    /// <summary>A paper lantern on a little post, glowing warm.</summary>
    public static Shape Lantern() =>
        Shape.Cylinder(0.12f, 0.03f, segments: 12, edgeRadius: 0.01f).Paint(P.WoodDark)
        + Shape.Cylinder(0.025f, 0.5f, segments: 8).Paint(P.WoodDark).Move(0, 0.03f, 0)
        + Shape.Ellipsoid(0.13f, 0.17f, 0.13f, segments: 14, rings: 10).Gradient(P.Carrot, P.Gold).Move(0, 0.66f, 0)
        + Shape.Cylinder(0.07f, 0.03f, segments: 10).Paint(P.Ink).Move(0, 0.5f, 0)
        + Shape.Cylinder(0.07f, 0.03f, segments: 10).Paint(P.Ink).Move(0, 0.8f, 0);

    /// <summary>A gingerbread cottage with icing on the roof and a candy door.</summary>
    public static Shape GingerbreadHouse()
    {
        var walls = Shape.RoundedBox(0.36f, 0.26f, 0.3f, radius: 0.02f, segments: 2).Paint(P.Ginger).DarkenBase(0.25f).Move(0, 0.13f, 0);
        var roofL = Shape.RoundedBox(0.24f, 0.03f, 0.36f, radius: 0.01f, segments: 1).Paint(P.Snow).Turn(0, 0, 38).Move(-0.09f, 0.33f, 0);
        var roofR = Shape.RoundedBox(0.24f, 0.03f, 0.36f, radius: 0.01f, segments: 1).Paint(P.Snow).Turn(0, 0, -38).Move(0.09f, 0.33f, 0);
        var gable = Shape.Extrude([new(-0.18f, 0), new(0.18f, 0), new(0, 0.15f)], 0.28f).Paint(P.Ginger).Move(0, 0.26f, 0);
        var door = Shape.RoundedBox(0.08f, 0.13f, 0.02f, radius: 0.02f, segments: 2).Paint(P.Red).Move(0, 0.065f, 0.155f);
        var windows = Shape.RoundedBox(0.06f, 0.06f, 0.02f, radius: 0.01f, segments: 1).Paint(P.Gold).Move(0.11f, 0.15f, 0.155f)
            + Shape.RoundedBox(0.06f, 0.06f, 0.02f, radius: 0.01f, segments: 1).Paint(P.Gold).Move(-0.11f, 0.15f, 0.155f);
        var drops = Shape.Group(Enumerable.Range(0, 5).Select(i => Shape.Sphere(0.02f, segments: 8, rings: 6).Paint(i % 2 == 0 ? P.Mint : P.Red).Move(-0.12f + i * 0.06f, 0.42f, 0)));
        return walls + roofL + roofR + gable + door + windows + drops;
    }

    /// <summary>A little wooden sled with red runners, for the presents.</summary>
    public static Shape Sled() =>
        Shape.RoundedBox(0.5f, 0.05f, 0.26f, radius: 0.02f, segments: 2).Paint(P.Wood).Move(0, 0.14f, 0)
        + Shape.Tube(Curve.Bezier(new(-0.32f, 0.02f, 0.11f), new(0.2f, 0.0f, 0.11f), new(0.35f, 0.02f, 0.11f), new(0.33f, 0.16f, 0.11f), 6), 0.015f, sides: 6).Paint(P.Red)
        + Shape.Tube(Curve.Bezier(new(-0.32f, 0.02f, -0.11f), new(0.2f, 0.0f, -0.11f), new(0.35f, 0.02f, -0.11f), new(0.33f, 0.16f, -0.11f), 6), 0.015f, sides: 6).Paint(P.Red)
        + Shape.Rod(new(-0.2f, 0.02f, 0.11f), new(-0.2f, 0.13f, 0.11f), 0.012f).Paint(P.WoodDark)
        + Shape.Rod(new(0.15f, 0.02f, 0.11f), new(0.15f, 0.13f, 0.11f), 0.012f).Paint(P.WoodDark)
        + Shape.Rod(new(-0.2f, 0.02f, -0.11f), new(-0.2f, 0.13f, -0.11f), 0.012f).Paint(P.WoodDark)
        + Shape.Rod(new(0.15f, 0.02f, -0.11f), new(0.15f, 0.13f, -0.11f), 0.012f).Paint(P.WoodDark)
        + Present(P.Blue, P.Gold, 0.18f).Move(-0.05f, 0.165f, 0);

    public const int CalendarColumns = 4, CalendarRows = 6;
    public const float DoorSize = 2.6f, DoorGap = 0.5f;

    /// <summary>
    /// The advent house in calendar units (the room shows it at a twentieth): a tall wooden house with a
    /// snowy roof and a chimney; its doors are separate pieces.
    /// </summary>
    public static Shape AdventHouse()
    {
        float width = CalendarColumns * (DoorSize + DoorGap) + DoorGap + 1f, height = CalendarRows * (DoorSize + DoorGap) + DoorGap + 1f;
        var plinth = Shape.RoundedBox(width + 1.2f, 0.8f, 4f, radius: 0.2f, segments: 2).Paint(P.WoodDark).Move(0, 0.4f, 0);
        var body = Shape.RoundedBox(width, height, 3f, radius: 0.3f, segments: 2).Gradient(P.Red.Shade(0.8f), P.Red).Move(0, 0.8f + height / 2, 0);
        var roof = Shape.Extrude([new(-width / 2 - 1f, 0), new(width / 2 + 1f, 0), new(0, 5f)], 3.6f).Paint(P.Pine).Move(0, 0.8f + height, 0);
        var snow = Shape.Extrude([new(-width / 2 - 1.1f, 0), new(width / 2 + 1.1f, 0), new(0, 5.2f)], 0.6f).Paint(P.Snow).Move(0, 0.9f + height, 1.7f);
        var chimney = Shape.RoundedBox(1.2f, 3f, 1.2f, radius: 0.1f, segments: 1).Paint(P.Cream.Shade(0.9f)).Move(width / 4, 0.8f + height + 3.2f, 0);
        var wreath = Shape.Torus(1.1f, 0.35f, segments: 16, sides: 6).Paint(P.Pine).Move(0, 0.8f + height + 2f, 1.9f)
            + Shape.Sphere(0.3f, segments: 8, rings: 6).Paint(P.Red).Move(0, 0.8f + height + 0.95f, 2.2f);
        return plinth + body + roof + snow + chimney + wreath;
    }

    /// <summary>Where door i (0 is the top left) sits on the house's face, in calendar units.</summary>
    public static Vector3 DoorPosition(int i)
    {
        int column = i % CalendarColumns, row = i / CalendarColumns;
        float width = CalendarColumns * (DoorSize + DoorGap) + DoorGap;
        float height = CalendarRows * (DoorSize + DoorGap) + DoorGap + 1f;
        float x = -width / 2 + DoorGap + DoorSize / 2 + column * (DoorSize + DoorGap);
        float y = 0.8f + height - 0.5f - DoorGap - DoorSize / 2 - row * (DoorSize + DoorGap);
        return new Vector3(x, y, 1.55f);
    }

    /// <summary>A door: a cream panel with a gold knob; its number is drawn by the calendar's label.</summary>
    public static Shape Door(Colour colour) =>
        Shape.RoundedBox(DoorSize, DoorSize, 0.3f, radius: 0.25f, segments: 2).Paint(colour).DarkenBase(0.15f)
        + Shape.Sphere(0.18f, segments: 8, rings: 6).Paint(P.Gold).Move(DoorSize * 0.32f, 0, 0.2f);

    /// <summary>The trophy cabinet in cabinet units: three shelves of three behind a glass-less frame.</summary>
    public static Shape TrophyCabinet()
    {
        var back = Shape.RoundedBox(16f, 22f, 1f, radius: 0.4f, segments: 2).Paint(P.WoodDark).Move(0, 11f, -2.5f);
        var sides = Shape.RoundedBox(1f, 22f, 6f, radius: 0.3f, segments: 2).Paint(P.Wood).Move(-8f, 11f, 0)
            + Shape.RoundedBox(1f, 22f, 6f, radius: 0.3f, segments: 2).Paint(P.Wood).Move(8f, 11f, 0);
        var shelves = Shape.Group(Enumerable.Range(0, 4).Select(i => Shape.RoundedBox(16.6f, 0.8f, 6f, radius: 0.2f, segments: 2).Paint(P.Wood).DarkenBase(0.2f).Move(0, 0.4f + i * 7f, 0)));
        var crown = Shape.RoundedBox(17.6f, 1.2f, 6.6f, radius: 0.3f, segments: 2).Paint(P.WoodDark).Move(0, 22.4f, 0)
            + Shape.Star(5, 1.4f, thickness: 0.5f, bevel: 0.15f).Paint(P.Gold).Move(0, 24.3f, 0.5f);
        var feet = Shape.Cylinder(0.6f, 0.8f, segments: 10).Paint(P.WoodDark).Move(-7f, -0.8f, 2f) + Shape.Cylinder(0.6f, 0.8f, segments: 10).Paint(P.WoodDark).Move(7f, -0.8f, 2f)
            + Shape.Cylinder(0.6f, 0.8f, segments: 10).Paint(P.WoodDark).Move(-7f, -0.8f, -2f) + Shape.Cylinder(0.6f, 0.8f, segments: 10).Paint(P.WoodDark).Move(7f, -0.8f, -2f);
        return (back + sides + shelves + crown + feet).Move(0, 0.8f, 0);
    }

    /// <summary>Where trophy i stands in the cabinet, in cabinet units: left to right, top shelf first.</summary>
    public static Vector3 TrophySpot(int i) => new((i % 3 - 1) * 5f, 0.8f + 0.8f + (2 - i / 3) * 7f, 0.5f);

    /// <summary>The room: a warm wooden floor in planks, with a round rug under the content.</summary>
    public static Shape Floor()
    {
        var planks = Shape.Group(Enumerable.Range(-8, 17).Select(i =>
            Shape.Box(0.48f, 0.02f, 16f).Paint(i % 2 == 0 ? P.Floor : P.Floor.Shade(0.94f)).Move(i * 0.5f, -0.012f, 2f)));
        var rug = Shape.Cylinder(1.3f, 0.012f, segments: 40).Paint(P.Rug)
            + Shape.Torus(1.22f, 0.03f, segments: 40, sides: 4).Paint(P.RugEdge).Move(0, 0.012f, 0)
            + Shape.Torus(0.8f, 0.025f, segments: 32, sides: 4).Paint(P.RugEdge).Move(0, 0.012f, 0);
        return planks + rug;
    }

    /// <summary>The far wall of the room with a skirting board and a window, so the backdrop has depth.</summary>
    public static Shape BackWall()
    {
        var wall = Shape.Box(9f, 4f, 0.1f).Gradient(P.WallLow, P.WallTop).Move(0, 2f, 5.5f);
        var skirting = Shape.Box(9f, 0.16f, 0.12f).Paint(P.Cream).Move(0, 0.08f, 5.44f);
        var frame = Shape.RoundedBox(1.6f, 1.4f, 0.1f, radius: 0.04f, segments: 1).Paint(P.Cream).Move(1.6f, 2.1f, 5.42f);
        var pane = Shape.Box(1.4f, 1.2f, 0.05f).Gradient(Colour.Hex("#BFE3FF"), Colour.Hex("#8FD8F7")).Move(1.6f, 2.1f, 5.38f);
        var bar = Shape.Box(0.05f, 1.2f, 0.06f).Paint(P.Cream).Move(1.6f, 2.1f, 5.36f) + Shape.Box(1.4f, 0.05f, 0.06f).Paint(P.Cream).Move(1.6f, 2.1f, 5.36f);
        var shelf = Shape.RoundedBox(1.4f, 0.06f, 0.25f, radius: 0.02f, segments: 1).Paint(P.Wood).Move(-2f, 1.5f, 5.35f)
            + Shape.Cylinder(0.08f, 0.22f, segments: 10).Paint(P.Blue).Move(-2.4f, 1.53f, 5.35f)
            + Shape.Sphere(0.12f, segments: 10, rings: 8).Paint(P.PineLight).Move(-1.7f, 1.65f, 5.35f);
        return wall + skirting + frame + pane + bar + shelf;
    }
}
