using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Kits;

/// <summary>
/// The back of the shaft, one deck at a time: bevelled wall tiles that dim towards the side walls, a
/// deck rim with its light strip along the top, and in between what the station keeps on that deck: an
/// observation window with a truss and solar wing outside, a hydroponic garden under grow lamps, a
/// machine bay round a big vent, a locker bay with the crew's poster, or a console with its star map.
/// Props keep to cool, soft colours, so nothing on the wall is mistaken for a hazard.
/// </summary>
public static class ShaftRooms
{
    public const float BackZ = 1.3f;
    private const float Face = BackZ - 0.14f;
    private const float RimHeight = 0.34f;
    private static float W => ShaftTuning.HalfWidth;
    private static float S => ShaftWalls.Section;
    private static float Top => S / 2f - RimHeight;

    /// <summary>Each deck's own accent, worn by its rim light and its signs.</summary>
    private static readonly Colour[] DeckColours = [ShaftPalette.Lamp, ShaftPalette.Grow, ShaftPalette.Sky, ShaftPalette.Leaf];

    public static readonly Func<Shape>[] All = [Observation, Garden, Machines, Lockers, Console];

    /// <summary>A wall of bevelled tiles over a rectangle, lit from above and shaded near the side walls.</summary>
    private static Shape Tiles(float left, float right, float bottom, float top, Colour colour, float tileWidth = 2.1f)
    {
        int across = Math.Max(1, (int)MathF.Round((right - left) / tileWidth));
        int down = Math.Max(1, (int)MathF.Round((top - bottom) / 1.45f));
        float w = (right - left) / across, h = (top - bottom) / down;
        var tiles = Shape.Empty;
        for (int i = 0; i < across; i++)
            for (int j = 0; j < down; j++)
            {
                float x = left + (i + 0.5f) * w, y = bottom + (j + 0.5f) * h;
                float nearWall = Mathf.InverseLerp(W * 0.45f, W, MathF.Abs(x));
                var tint = colour.Shade(Mathf.Lerp(1f, 0.84f, nearWall));
                // The tiles meet edge to edge, their bevels drawing the seams, so the wall is one layer deep.
                tiles += Shape.RoundedBox(w - 0.01f, h - 0.01f, 0.24f, 0.07f, segments: 1).Gradient(tint.Shade(0.9f), tint).Move(x, y, BackZ);
            }
        return tiles;
    }

    /// <summary>The deck's rim along the top of the section: a ledge, its underlight and downward chevrons.</summary>
    private static Shape Rim(Colour deck) => Shape.Group(
        Shape.RoundedBox(2f * W, RimHeight, 0.7f, 0.08f, segments: 1).Paint(ShaftPalette.Girder).DarkenBase(0.3f, 0.7f).Move(0, S / 2f - RimHeight / 2f, BackZ - 0.35f),
        Shape.Box(2f * W, 0.07f, 0.08f).Paint(deck).Move(0, Top + 0.02f, BackZ - 0.72f),
        Shape.Box(2f * W - 0.2f, 0.05f, 0.05f).Paint(ShaftPalette.GirderDark).Move(0, S / 2f - 0.08f, BackZ - 0.71f),
        Chevron(deck).Move(-2.9f, Top - 0.3f, Face - 0.02f),
        Chevron(deck).Move(2.9f, Top - 0.3f, Face - 0.02f));

    /// <summary>A little sign of two arrows pointing down the shaft.</summary>
    private static Shape Chevron(Colour deck)
    {
        Vector2[] arrow = [new(-0.22f, 0.08f), new(0, -0.12f), new(0.22f, 0.08f), new(0.22f, 0.18f), new(0, -0.02f), new(-0.22f, 0.18f)];
        return Shape.Group(
            Shape.RoundedBox(0.62f, 0.44f, 0.06f, 0.06f, segments: 1).Paint(ShaftPalette.GirderDark),
            Shape.Extrude(arrow, 0.04f).Paint(deck).Move(0, 0.04f, -0.04f),
            Shape.Extrude(arrow, 0.04f).Paint(deck).Move(0, -0.12f, -0.04f));
    }

    /// <summary>Room <paramref name="kind"/> of <see cref="All"/> under its deck's rim, as one piece.</summary>
    public static Shape Deck(int kind) => All[kind]() + Rim(DeckColours[kind % DeckColours.Length]);

    /// <summary>A wide window with a deep rounded frame and a sill; outside, a truss and a solar wing drift past nearer than the stars.</summary>
    private static Shape Observation()
    {
        const float hl = -1.9f, hr = 1.9f, hb = -1.15f, ht = 0.75f;
        float bottom = -S / 2f;
        var wall = Shape.Group(
            Tiles(-W, hl, bottom, Top, ShaftPalette.Panel, 1.2f),
            Tiles(hr, W, bottom, Top, ShaftPalette.Panel, 1.2f),
            Tiles(hl, hr, ht, Top, ShaftPalette.Panel),
            Tiles(hl, hr, bottom, hb, ShaftPalette.Panel));
        var frame = Shape.Group(
            Shape.RoundedBox(hr - hl + 0.4f, 0.24f, 0.5f, 0.1f, segments: 1).Paint(ShaftPalette.Girder).Move(0, ht + 0.08f, Face - 0.12f),
            Shape.RoundedBox(hr - hl + 0.4f, 0.24f, 0.5f, 0.1f, segments: 1).Paint(ShaftPalette.Girder).Move(0, hb - 0.08f, Face - 0.12f),
            Shape.RoundedBox(0.24f, ht - hb + 0.4f, 0.5f, 0.1f, segments: 1).Paint(ShaftPalette.Girder).Move(hl - 0.08f, (hb + ht) / 2f, Face - 0.12f),
            Shape.RoundedBox(0.24f, ht - hb + 0.4f, 0.5f, 0.1f, segments: 1).Paint(ShaftPalette.Girder).Move(hr + 0.08f, (hb + ht) / 2f, Face - 0.12f),
            Shape.Box(0.12f, ht - hb, 0.12f).Paint(ShaftPalette.Girder).Move(0, (hb + ht) / 2f, BackZ + 0.05f),
            // Glints on the glass, so it reads as a window and not a hole.
            Shape.Box(0.12f, 0.9f, 0.02f).Paint(ShaftPalette.Glass).Turn(0, 0, -30).Move(-1.2f, 0.1f, BackZ + 0.1f),
            Shape.Box(0.06f, 0.6f, 0.02f).Paint(ShaftPalette.Glass).Turn(0, 0, -30).Move(-0.95f, 0.05f, BackZ + 0.1f),
            Shape.Box(0.1f, 0.7f, 0.02f).Paint(ShaftPalette.Glass).Turn(0, 0, -30).Move(1.1f, -0.45f, BackZ + 0.1f),
            // The sill, with a potted plant and a mug left on it.
            Shape.RoundedBox(hr - hl + 0.6f, 0.16f, 0.55f, 0.06f, segments: 1).Paint(ShaftPalette.Steel).Move(0, hb - 0.2f, Face - 0.3f),
            Plant().Move(-1.35f, hb - 0.12f, Face - 0.32f),
            Mug().Move(1.3f, hb - 0.12f, Face - 0.3f));
        // Out beyond the glass: a lattice boom with a solar wing, far enough back to slide past the frame.
        var outside = Shape.Group(
            Shape.Rod(new Vector3(-6f, -2.2f, 0), new Vector3(6f, 1.8f, 0), 0.12f).Paint(ShaftPalette.PanelShade),
            Shape.Rod(new Vector3(-6f, -1.6f, 0), new Vector3(6f, 2.4f, 0), 0.12f).Paint(ShaftPalette.PanelShade),
            SolarWing().Move(1.6f, 2.3f, 0.6f)).Move(0, 0, 7.5f);
        return Shape.Group(wall, frame, outside);
    }

    private static Shape SolarWing()
    {
        var cells = Shape.Empty;
        for (int i = 0; i < 4; i++)
            for (int j = 0; j < 2; j++)
                cells += Shape.Box(0.9f, 0.7f, 0.06f).Gradient(ShaftPalette.Solar, ShaftPalette.SolarLine).Move(-1.35f + i * 0.95f, 0.38f - j * 0.76f, 0);
        return Shape.Group(
            Shape.Box(3.95f, 1.6f, 0.04f).Paint(ShaftPalette.Steel).Move(0, 0, 0.04f),
            cells).Turn(0, 0, 26);
    }

    private static Shape Plant() => Shape.Group(
        Shape.Cylinder(0.2f, 0.3f, segments: 10, topRadius: 0.25f).Paint(ShaftPalette.Pot),
        Shape.Ellipsoid(0.16f, 0.3f, 0.08f, segments: 8, rings: 4).Paint(ShaftPalette.Leaf).Turn(0, 0, 28).Move(-0.14f, 0.52f, 0),
        Shape.Ellipsoid(0.16f, 0.34f, 0.08f, segments: 8, rings: 4).Paint(ShaftPalette.LeafDeep).Move(0.02f, 0.6f, -0.02f),
        Shape.Ellipsoid(0.15f, 0.28f, 0.08f, segments: 8, rings: 4).Paint(ShaftPalette.Leaf).Turn(0, 0, -32).Move(0.16f, 0.5f, 0));

    private static Shape Mug() => Shape.Group(
        Shape.Cylinder(0.13f, 0.26f, segments: 10).Paint(ShaftPalette.JetWhite),
        Shape.Cylinder(0.135f, 0.06f, segments: 10).Paint(ShaftPalette.Sky).Move(0, 0.12f, 0),
        Shape.Torus(0.08f, 0.03f, segments: 8, sides: 4).Turn(90, 0, 0).Paint(ShaftPalette.JetWhite).Move(0.15f, 0.13f, 0));

    /// <summary>Two long shelves of leafy trays under grow lamps, watered by a pipe along the wall.</summary>
    private static Shape Garden()
    {
        var shelves = Shape.Empty;
        foreach (float y in new[] { -0.95f, 0.4f })
        {
            shelves += Shape.Group(
                Shape.RoundedBox(6.6f, 0.14f, 0.6f, 0.05f, segments: 1).Paint(ShaftPalette.Steel).Move(0, y, Face - 0.3f),
                Shape.RoundedBox(6.4f, 0.28f, 0.5f, 0.08f, segments: 1).Paint(ShaftPalette.Pot).Move(0, y + 0.2f, Face - 0.3f),
                Shape.Box(6.2f, 0.08f, 0.12f).Paint(ShaftPalette.GirderDark).Move(0, y + 1.05f, Face - 0.2f),
                Shape.Box(6f, 0.05f, 0.08f).Paint(ShaftPalette.Grow).Move(0, y + 0.99f, Face - 0.25f));
            for (int i = 0; i < 7; i++)
            {
                float x = -2.85f + i * 0.95f;
                shelves += Lettuce(i, y).Move(x, y + 0.36f, Face - 0.36f);
            }
        }
        return Shape.Group(
            Tiles(-W, W, -S / 2f, Top, ShaftPalette.PanelWarm),
            shelves,
            Shape.Cylinder(0.07f, 6.6f, segments: 8).Paint(ShaftPalette.LampDeep).Turn(0, 0, 90).Move(3.3f, -1.35f, Face - 0.1f),
            Shape.Cylinder(0.05f, 1.2f, segments: 8).Paint(ShaftPalette.LampDeep).Move(3.35f, -1.35f, Face - 0.1f));
    }

    private static Shape Lettuce(int i, float row)
    {
        float lean = (i * 37 + (int)(row * 10)) % 3 - 1;
        var leaf = i % 3 == 0 ? ShaftPalette.LeafDeep : ShaftPalette.Leaf;
        return Shape.Group(
            Shape.Sphere(0.2f, segments: 7, rings: 4).Paint(leaf).Scale(1.1f, 0.85f, 0.8f).Move(-0.12f, 0.12f, 0),
            Shape.Sphere(0.2f, segments: 7, rings: 4).Paint(leaf).Scale(1.1f, 0.85f, 0.8f).Move(0.12f, 0.12f, 0),
            Shape.Sphere(0.2f, segments: 7, rings: 4).Paint(leaf.Shade(1.12f)).Scale(1f, 0.9f, 0.8f).Move(0.03f * lean, 0.24f, -0.06f));
    }

    /// <summary>The machine bay: a big vent (its fan turns on its own), gauges, a bubbling tank and the pipe bundle.</summary>
    private static Shape Machines() => Shape.Group(
        Tiles(-W, W, -S / 2f, Top, ShaftPalette.PanelShade),
        Shape.Cylinder(1.05f, 0.3f, segments: 20).Paint(ShaftPalette.Girder).Turn(90, 0, 0).Move(VentAt.X, VentAt.Y, Face),
        Shape.Torus(1f, 0.1f, segments: 20, sides: 6).Turn(90, 0, 0).Paint(ShaftPalette.Steel).Move(VentAt.X, VentAt.Y, Face - 0.18f),
        Shape.Cylinder(0.85f, 0.1f, segments: 20).Paint(ShaftPalette.GirderDark).Turn(90, 0, 0).Move(VentAt.X, VentAt.Y, Face - 0.1f),
        Gauge(35).Move(0.9f, 0.55f, Face - 0.05f),
        Gauge(-50).Move(1.75f, 0.55f, Face - 0.05f),
        Tank().Move(2.9f, -1.45f, Face - 0.35f),
        Shape.Cylinder(0.16f, 2f * W, segments: 10).Paint(ShaftPalette.Girder).Turn(0, 0, 90).Move(W, -0.45f, Face - 0.2f),
        Shape.Cylinder(0.11f, 2f * W, segments: 10).Paint(ShaftPalette.LampDeep).Turn(0, 0, 90).Move(W, -0.78f, Face - 0.2f),
        Shape.Cylinder(0.13f, 2f * W, segments: 10).Paint(ShaftPalette.Sky).Turn(0, 0, 90).Move(W, -1.1f, Face - 0.2f),
        Shape.RoundedBox(0.3f, 0.5f, 0.42f, 0.06f, segments: 1).Paint(ShaftPalette.Steel).Move(-0.8f, -0.78f, Face - 0.2f).Repeat(2, new Vector3(2.6f, 0, 0)));

    /// <summary>Where the machine bay's fan turns, for the spinning blades placed over it.</summary>
    public static readonly Vector2 VentAt = new(-2.1f, 0.2f);
    public const float VentZ = Face - 0.2f;

    /// <summary>The fan's four blades round a hub, turned by the kit.</summary>
    public static Shape Fan()
    {
        var blade = Shape.Ellipsoid(0.22f, 0.66f, 0.05f, segments: 8, rings: 4).Paint(ShaftPalette.Steel).Turn(0, 18, 0).Move(0, 0.4f, 0);
        return Shape.Group(blade.Repeat(4, Vector3.Zero, new Vector3(0, 0, 90)), Shape.Sphere(0.18f, segments: 10, rings: 5).Paint(ShaftPalette.GirderDark));
    }

    private static Shape Gauge(float needle) => Shape.Group(
        Shape.Cylinder(0.34f, 0.12f, segments: 14).Paint(ShaftPalette.GirderDark).Turn(90, 0, 0),
        Shape.Cylinder(0.27f, 0.06f, segments: 14).Paint(ShaftPalette.JetWhite).Turn(90, 0, 0).Move(0, 0, -0.05f),
        Shape.Box(0.04f, 0.22f, 0.02f).Paint(ShaftPalette.Rubber).Move(0, 0.1f, 0).Turn(0, 0, needle).Move(0, 0, -0.13f),
        Shape.Box(0.18f, 0.05f, 0.02f).Paint(ShaftPalette.Leaf).Move(0.1f, 0.17f, -0.12f).Turn(0, 0, 40));

    private static Shape Tank() => Shape.Group(
        Shape.Cylinder(0.42f, 0.18f, segments: 14).Paint(ShaftPalette.GirderDark),
        Shape.Cylinder(0.36f, 1.3f, segments: 14).Gradient(ShaftPalette.LampDeep, ShaftPalette.Glass).Move(0, 0.18f, 0),
        Shape.Cylinder(0.42f, 0.16f, segments: 14).Paint(ShaftPalette.GirderDark).Move(0, 1.46f, 0),
        Shape.Sphere(0.07f, segments: 6, rings: 3).Paint(ShaftPalette.JetWhite).Move(-0.1f, 0.6f, -0.33f),
        Shape.Sphere(0.05f, segments: 6, rings: 3).Paint(ShaftPalette.JetWhite).Move(0.08f, 0.95f, -0.34f),
        Shape.Sphere(0.09f, segments: 6, rings: 3).Paint(ShaftPalette.JetWhite).Move(0f, 1.2f, -0.3f));

    /// <summary>The crew's lockers, a poster of the station's bean and a first-aid box.</summary>
    private static Shape Lockers()
    {
        var lockers = Shape.Empty;
        for (int i = 0; i < 4; i++)
        {
            float x = -3.3f + i * 0.95f;
            var colour = i % 2 == 0 ? ShaftPalette.Locker : ShaftPalette.LockerAlt;
            lockers += Shape.Group(
                Shape.RoundedBox(0.88f, 2.3f, 0.5f, 0.08f, segments: 1).Gradient(colour.Shade(0.85f), colour).Move(x, -0.33f, Face - 0.25f),
                Shape.Box(0.5f, 0.04f, 0.02f).Paint(colour.Shade(0.6f)).Move(x, 0.55f, Face - 0.51f).Repeat(3, new Vector3(0, -0.1f, 0)),
                Shape.Box(0.07f, 0.3f, 0.06f).Paint(ShaftPalette.Steel).Move(x + 0.3f, -0.3f, Face - 0.52f),
                Shape.Box(0.36f, 0.16f, 0.02f).Paint(ShaftPalette.JetWhite).Move(x, 0.2f, Face - 0.51f));
        }
        return Shape.Group(
            Tiles(-W, W, -S / 2f, Top, ShaftPalette.Panel),
            lockers,
            Poster().Move(1.55f, 0.3f, Face - 0.03f),
            Shape.RoundedBox(0.8f, 0.6f, 0.3f, 0.08f, segments: 1).Paint(ShaftPalette.JetWhite).Move(3.2f, -0.2f, Face - 0.15f),
            Shape.Box(0.36f, 0.1f, 0.02f).Paint(ShaftPalette.Leaf).Move(3.2f, -0.2f, Face - 0.31f),
            Shape.Box(0.1f, 0.36f, 0.02f).Paint(ShaftPalette.Leaf).Move(3.2f, -0.2f, Face - 0.31f),
            Shape.RoundedBox(2.4f, 0.16f, 0.5f, 0.05f, segments: 1).Paint(ShaftPalette.Steel).Move(2.2f, -1.05f, Face - 0.25f),
            Shape.Cylinder(0.16f, 0.5f, segments: 10, edgeRadius: 0.05f).Paint(ShaftPalette.Sky).Move(1.4f, -0.97f, Face - 0.25f),
            Shape.Cylinder(0.13f, 0.36f, segments: 10, edgeRadius: 0.05f).Paint(ShaftPalette.Grow).Move(1.8f, -0.97f, Face - 0.25f));
    }

    /// <summary>A poster of a round bean with its sprout, waving, under a curved band.</summary>
    private static Shape Poster() => Shape.Group(
        Shape.RoundedBox(1.5f, 1.6f, 0.04f, 0.06f, segments: 1).Paint(ShaftPalette.JetWhite),
        Shape.Box(1.3f, 1.4f, 0.02f).Gradient(ShaftPalette.Sky, ShaftPalette.Glass).Move(0, 0, -0.03f),
        Shape.Sphere(0.42f, segments: 14, rings: 8).Paint(ShaftPalette.Bean).Scale(1f, 1.1f, 0.25f).Move(0, -0.15f, -0.06f),
        Shape.Sphere(0.07f, segments: 8, rings: 4).Paint(ShaftPalette.Rubber).Scale(1, 1.2f, 0.4f).Move(-0.14f, -0.05f, -0.16f),
        Shape.Sphere(0.07f, segments: 8, rings: 4).Paint(ShaftPalette.Rubber).Scale(1, 1.2f, 0.4f).Move(0.14f, -0.05f, -0.16f),
        Shape.Ellipsoid(0.1f, 0.2f, 0.03f, segments: 6, rings: 4).Paint(ShaftPalette.LeafDeep).Turn(0, 0, -35).Move(0.1f, 0.42f, -0.08f),
        Shape.Box(1.1f, 0.22f, 0.02f).Paint(ShaftPalette.Grow).Move(0, 0.52f, -0.05f));

    /// <summary>A slanted desk with a star map, coloured keys and a row of blinking lamps.</summary>
    private static Shape Console() => Shape.Group(
        Tiles(-W, W, -S / 2f, Top, ShaftPalette.PanelWarm),
        Shape.RoundedBox(2.8f, 1.7f, 0.2f, 0.12f, segments: 1).Paint(ShaftPalette.Girder).Move(-1.2f, 0.25f, Face - 0.1f),
        Shape.Box(2.5f, 1.4f, 0.04f).Gradient(ShaftPalette.Space, ShaftPalette.Screen).Move(-1.2f, 0.25f, Face - 0.21f),
        Shape.Torus(0.45f, 0.025f, segments: 20, sides: 3).Turn(90, 0, 0).Paint(ShaftPalette.Lamp).Move(-1.6f, 0.3f, Face - 0.24f),
        Shape.Torus(0.25f, 0.025f, segments: 16, sides: 3).Turn(90, 0, 0).Paint(ShaftPalette.Lamp).Move(-1.6f, 0.3f, Face - 0.24f),
        Shape.Sphere(0.11f, segments: 8, rings: 4).Paint(ShaftPalette.Planet).Scale(1, 1, 0.3f).Move(-1.6f, 0.3f, Face - 0.25f),
        Shape.Sphere(0.06f, segments: 6, rings: 3).Paint(ShaftPalette.Star).Scale(1, 1, 0.3f).Move(-1.15f, 0.55f, Face - 0.25f),
        Shape.Sphere(0.05f, segments: 6, rings: 3).Paint(ShaftPalette.Sky).Scale(1, 1, 0.3f).Move(-0.4f, 0.1f, Face - 0.25f),
        Shape.Box(0.9f, 0.03f, 0.02f).Paint(ShaftPalette.Lamp).Move(-0.45f, 0.7f, Face - 0.24f).Repeat(3, new Vector3(0, -0.12f, 0)),
        // The desk slants out of the wall towards the shaft.
        Shape.RoundedBox(3.2f, 0.7f, 0.16f, 0.06f, segments: 1).Paint(ShaftPalette.Steel).Turn(-55, 0, 0).Move(-1.2f, -0.95f, Face - 0.35f),
        Keys().Move(-1.2f, -0.9f, Face - 0.46f),
        Shape.RoundedBox(3.2f, 0.9f, 0.45f, 0.08f, segments: 1).Paint(ShaftPalette.Girder).DarkenBase(0.25f).Move(-1.2f, -1.5f, Face - 0.25f),
        Shape.Sphere(0.08f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Move(1.4f, 0.8f, Face - 0.05f).Repeat(5, new Vector3(0.38f, 0, 0)),
        Shape.RoundedBox(2.1f, 1.1f, 0.2f, 0.08f, segments: 1).Paint(ShaftPalette.Steel).Move(2.2f, -0.5f, Face - 0.1f),
        Shape.Box(1.8f, 0.08f, 0.04f).Paint(ShaftPalette.PanelShade).Move(2.2f, -0.2f, Face - 0.21f).Repeat(4, new Vector3(0, -0.2f, 0)));

    private static Shape Keys()
    {
        Colour[] colours = [ShaftPalette.Lamp, ShaftPalette.Sky, ShaftPalette.Grow, ShaftPalette.Leaf];
        var keys = Shape.Empty;
        for (int i = 0; i < 8; i++)
            keys += Shape.Box(0.26f, 0.1f, 0.18f).Paint(colours[i % colours.Length]).Move(-1.2f + i * 0.34f, 0.02f * (i % 2), 0);
        return keys;
    }
}
