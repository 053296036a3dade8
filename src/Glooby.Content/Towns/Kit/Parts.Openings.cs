using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Towns.Kit;

public static partial class Parts
{
    /// <summary>A door standing on <paramref name="baseY"/> at the front face <paramref name="frontZ"/>: frame, arched leaf, knob.</summary>
    public static Shape Door(TownPalette p, Colour leaf, float frontZ, float width = 0.72f, float height = 1.15f, float baseY = PlinthHeight, float arch = 0.3f)
    {
        var frame = Shape.Extrude(Outline.RoundedRect(width + 0.16f, height + 0.08f, arch + 0.04f, 3), 0.08f, bevel: 0.02f)
            .Paint(p.Trim).Move(0, (height + 0.08f) / 2f, 0.02f);
        var door = Shape.Extrude(Outline.RoundedRect(width, height, arch, 3), 0.1f, bevel: 0.025f)
            .Paint(leaf).DarkenBase(0.2f).Move(0, height / 2f, 0.06f);
        var knob = Shape.Sphere(0.06f, segments: 6, rings: 4).Paint(p.Gold).Move(width * 0.3f, height * 0.48f, 0.13f);
        return (frame + door + knob).Move(0, baseY, frontZ);
    }

    /// <summary>A square framed window centred at (x, y) on the front face, with glazing bars and a sill.</summary>
    public static Shape Window(TownPalette p, float x, float y, float frontZ, float size = 0.6f, Colour? frame = null, bool lit = false, bool boarded = false)
    {
        const float Frame = 0.08f;
        var f = frame ?? p.Trim;
        var rim = Shape.RoundedBox(size + 2f * Frame, size + 2f * Frame, 0.08f, radius: 0.04f, segments: 1).Paint(f).Move(0, 0, 0.01f);
        var sill = Shape.Box(size + 0.22f, 0.07f, 0.18f).Paint(f).Move(0, -size / 2f - 0.1f, 0.07f);
        var glass = Shape.Box(size, size, 0.02f).Paint(boarded ? p.Ink : lit ? p.Glow : p.Glass).Move(0, 0, 0.06f);
        var shape = rim + sill + glass;
        if (!boarded) shape += (Shape.Box(0.05f, size, 0.03f) + Shape.Box(size, 0.05f, 0.03f)).Paint(f).Move(0, 0, 0.075f);
        else shape += Shape.RoundedBox(size * 1.2f, 0.12f, 0.04f, radius: 0.02f, segments: 1).Paint(p.Wood).Turn(0, 0, 20).Move(0, 0, 0.1f);
        return shape.Move(x, y, frontZ);
    }

    /// <summary>A round porthole window at (x, y) on the front face.</summary>
    public static Shape Porthole(TownPalette p, float x, float y, float frontZ, float radius = 0.26f, Colour? frame = null, bool lit = false)
    {
        var pane = Shape.Cylinder(radius, 0.06f, segments: 12).Paint(lit ? p.Glow : p.Glass).Turn(90, 0, 0).Move(0, 0, 0.04f);
        var ring = Shape.Torus(radius + 0.02f, 0.06f, segments: 12, sides: 5).Paint(frame ?? p.Trim).Turn(90, 0, 0).Move(0, 0, 0.05f);
        return (pane + ring).Move(x, y, frontZ);
    }

    /// <summary>A tall window with a round top at (x, y) (its middle) on the front face.</summary>
    public static Shape ArchWindow(TownPalette p, float x, float y, float frontZ, float width = 0.5f, float height = 0.8f, Colour? frame = null, bool lit = false)
    {
        var outline = Outline.RoundedRect(width, height, width / 2f - 0.01f, 3);
        var rim = Shape.Extrude(Outline.RoundedRect(width + 0.16f, height + 0.16f, width / 2f + 0.07f, 3), 0.08f, bevel: 0.02f).Paint(frame ?? p.Trim);
        var pane = Shape.Extrude(outline, 0.04f).Paint(lit ? p.Glow : p.Glass).Move(0, 0, -0.04f);
        var sill = Shape.Box(width + 0.2f, 0.07f, 0.16f).Paint(frame ?? p.Trim).Move(0, -height / 2f - 0.08f, -0.06f);
        return (rim + pane + sill).Turn(0, 180, 0).Move(x, y, frontZ + 0.02f);
    }

    /// <summary>
    /// A painted board on two posts or hung on the wall at (x, y) on the front face, carrying an emblem
    /// (a loaf, a cup, a star...) so the trade reads without words.
    /// </summary>
    public static Shape Sign(TownPalette p, float x, float y, float frontZ, Shape emblem, Colour? board = null, float width = 0.9f, float height = 0.5f)
    {
        var plank = Shape.Extrude(Outline.RoundedRect(width, height, 0.12f, 2), 0.08f, bevel: 0.02f).Paint(board ?? p.Trim).Turn(0, 180, 0);
        var edge = Shape.Extrude(Outline.RoundedRect(width + 0.1f, height + 0.1f, 0.15f, 2), 0.05f).Paint(p.Wood).Move(0, 0, 0.04f);
        return (plank + edge + emblem.Move(0, 0, 0.08f)).Move(x, y, frontZ + 0.06f);
    }

    /// <summary>A sign that hangs from an iron bracket sticking out of the wall, turned side-on to the street.</summary>
    public static Shape HangingSign(TownPalette p, float x, float y, float frontZ, Shape emblem, Colour? board = null)
    {
        var arm = Shape.Rod(new(0, 0, 0), new(0, 0, 0.8f), 0.03f, sides: 5).Paint(p.Ink);
        var chains = Shape.Rod(new(0, 0, 0.2f), new(0, -0.22f, 0.2f), 0.015f, sides: 4).Paint(p.Ink) + Shape.Rod(new(0, 0, 0.7f), new(0, -0.22f, 0.7f), 0.015f, sides: 4).Paint(p.Ink);
        var board2 = Shape.Extrude(Outline.RoundedRect(0.7f, 0.45f, 0.1f, 2), 0.07f, bevel: 0.02f).Paint(board ?? p.Trim).Turn(0, 90, 0).Move(0, -0.45f, 0.45f);
        var mark = (emblem.Scale(0.8f).Turn(0, 90, 0).Move(0.05f, -0.45f, 0.45f)) + emblem.Scale(0.8f).Turn(0, -90, 0).Move(-0.05f, -0.45f, 0.45f);
        return (arm + chains + board2 + mark).Move(x, y, frontZ);
    }

    /// <summary>A flat emblem facing -z (toward the viewer of a sign's face once turned), cut from an outline.</summary>
    public static Shape Emblem(Vector2[] outline, Colour colour, float thickness = 0.05f) =>
        Shape.Extrude(outline, thickness, bevel: 0.01f).Paint(colour).Turn(0, 180, 0);
}
