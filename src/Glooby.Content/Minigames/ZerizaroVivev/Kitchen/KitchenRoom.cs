using System.Numerics;
using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using P = Glooby.Content.Minigames.ZerizaroVivev.KitchenPalette;

namespace Glooby.Content.Minigames.ZerizaroVivev.Kitchen;

/// <summary>
/// The kitchen around the belt, baked into a few meshes: a tiled floor, counters with drawers down both
/// sides, shelves of jars and pots, a window onto a garden with a pie cooling on the sill, hanging pans,
/// a clock, strings of garlic, and at the far end the hatch the belt comes out of.
/// </summary>
public static class KitchenRoom
{
    public const float FarWall = 24f;
    public const float SideWall = 4.2f;
    private const float Counter = 0.55f;

    private static Colour C(string hex) => Colour.Hex(hex);

    /// <summary>Floor, walls and the far hatch.</summary>
    public static Shape Shell()
    {
        var parts = new List<Shape>();
        for (int i = 0; i < 18; i++)
            for (int j = 0; j < 5; j++)
            {
                var tone = (i + j) % 2 == 0 ? P.Floor : P.FloorDark.Shade(1.12f);
                parts.Add(Shape.Box(1.7f, 0.1f, 1.7f).Paint(tone).Move(-3.4f + j * 1.7f, -0.05f, -8f + i * 1.7f));
            }
        // Side walls: mint tiles to the counter top, butter plaster above.
        foreach (float side in new[] { -1f, 1f })
        {
            parts.Add(Shape.Box(0.2f, 1.4f, 34f).Paint(P.Tile).Move(side * SideWall, 1.2f, 9f));
            for (int k = 0; k < 34; k++)
                parts.Add(Shape.Box(0.22f, 0.03f, 0.96f).Paint(P.Grout).Move(side * SideWall, 1.5f + (k % 2) * 0.3f, -7.5f + k));
            parts.Add(Shape.Box(0.2f, 5f, 34f).Paint(P.Wall).Move(side * SideWall, 4.4f, 9f));
        }
        parts.Add(Shape.Box(9f, 9f, 0.3f).Paint(P.Wall).Move(0, 4f, FarWall + 0.2f));
        parts.Add(Shape.Box(9f, 1.6f, 0.32f).Paint(P.Tile).Move(0, 0.8f, FarWall + 0.15f));
        // The hatch: a dark mouth in a wooden frame with a little awning, where food appears.
        parts.Add(Shape.Box(2.0f, 1.3f, 0.1f).Paint(C("#3A2C3A")).Move(0, 1.05f, FarWall));
        parts.Add(Shape.RoundedBox(2.4f, 0.22f, 0.4f, 0.06f).Paint(P.WoodDark).Move(0, 1.8f, FarWall - 0.1f));
        parts.Add(Shape.RoundedBox(0.22f, 1.5f, 0.3f, 0.05f).Paint(P.WoodDark).Move(1.1f, 0.95f, FarWall - 0.1f).Mirror(Axis.X));
        for (int s = 0; s < 6; s++)
            parts.Add(Shape.Box(0.4f, 0.06f, 0.6f).Paint(s % 2 == 0 ? P.Pot : P.Cream).Turn(-25f, 0, 0).Move(-1.0f + s * 0.4f, 2.05f, FarWall - 0.35f));
        return Shape.Group(parts);
    }

    /// <summary>Counters down both sides of the belt, with drawers, knobs and a little clutter.</summary>
    public static Shape Counters()
    {
        var parts = new List<Shape>();
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * 2.9f;
            parts.Add(Shape.Box(2.4f, Counter, 30f).Paint(P.Wood).Move(x, Counter / 2f, 8f));
            parts.Add(Shape.RoundedBox(2.6f, 0.1f, 30.2f, 0.04f).Paint(P.Cream).Move(x, Counter + 0.05f, 8f));
            for (int d = 0; d < 15; d++)
            {
                parts.Add(Shape.RoundedBox(0.06f, 0.36f, 1.7f, 0.03f).Paint(P.WoodDark.Shade(1.1f)).Move(x - side * 1.21f, 0.25f, -6f + d * 2f));
                parts.Add(Shape.Sphere(0.05f, 8, 4).Paint(P.Chrome).Move(x - side * 1.26f, 0.3f, -6f + d * 2f));
            }
        }
        // Clutter on the counters, varied in size and turn.
        var random = new Random(7);
        for (int i = 0; i < 14; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float z = 2f + i * 1.5f + (float)random.NextDouble();
            float x = side * (2.2f + (float)random.NextDouble() * 1.2f);
            parts.Add(Clutter(i % 5).Turn(0, (float)random.NextDouble() * 360f, 0).Scale(0.8f + (float)random.NextDouble() * 0.4f).Move(x, Counter + 0.1f, z));
        }
        return Shape.Group(parts);
    }

    private static Shape Clutter(int kind) => kind switch
    {
        0 => Shape.Group(Shape.Cylinder(0.22f, 0.3f, 12).Paint(P.Pot), Shape.Cylinder(0.24f, 0.04f, 12).Paint(P.Pot.Shade(0.8f)).Move(0, 0.3f, 0),
            Shape.Sphere(0.05f, 6, 4).Paint(P.Ink).Move(0, 0.36f, 0)),
        1 => Shape.Group(Shape.Cylinder(0.13f, 0.34f, 10).Paint(P.Glass), Shape.Cylinder(0.14f, 0.07f, 10).Paint(P.Pot).Move(0, 0.34f, 0),
            Shape.Sphere(0.1f, 8, 5).Paint(C("#FF9A1F")).Move(0, 0.12f, 0)),
        2 => Shape.Group(Shape.Cylinder(0.18f, 0.2f, 10, topRadius: 0.22f).Paint(P.Cream), Bush.Build(3).Scale(0.35f).Move(0, 0.2f, 0)),
        3 => Shape.Group(Shape.Box(0.5f, 0.05f, 0.34f).Paint(P.WoodDark), Shape.Sphere(0.12f, 8, 5).Paint(C("#E8413A")).Move(0.1f, 0.12f, 0),
            Shape.Sphere(0.1f, 8, 5).Paint(C("#FFD23F")).Move(-0.12f, 0.1f, 0.05f)),
        _ => Shape.Group(Shape.Cylinder(0.16f, 0.42f, 10, topRadius: 0.12f).Paint(C("#8FD8F7")), Shape.Cylinder(0.05f, 0.14f, 6).Paint(P.Cream).Move(0, 0.42f, 0)),
    };

    /// <summary>Shelves, jars, hanging pans, garlic, a clock and the window, on the side walls.</summary>
    public static Shape Walls()
    {
        var parts = new List<Shape>();
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (SideWall - 0.25f);
            for (int s = 0; s < 4; s++)
            {
                float z = 3f + s * 4.5f;
                parts.Add(Shape.RoundedBox(0.4f, 0.08f, 2.6f, 0.03f).Paint(P.WoodDark).Move(x, 2.4f, z));
                parts.Add(Shape.RoundedBox(0.4f, 0.08f, 2.6f, 0.03f).Paint(P.WoodDark).Move(x, 3.3f, z));
                for (int j = 0; j < 4; j++)
                {
                    var lid = (s + j) % 3 == 0 ? P.Pot : (s + j) % 3 == 1 ? P.Sweet : P.Leaf;
                    float h = 0.3f + ((s * 7 + j * 3) % 4) * 0.06f;
                    parts.Add(Shape.Cylinder(0.14f, h, 10).Paint(P.Glass).Move(x, 2.44f, z - 0.9f + j * 0.6f));
                    parts.Add(Shape.Cylinder(0.15f, 0.06f, 10).Paint(lid).Move(x, 2.44f + h, z - 0.9f + j * 0.6f));
                    parts.Add(Shape.Sphere(0.08f, 6, 4).Paint(lid.Shade(0.85f)).Move(x, 2.56f, z - 0.9f + j * 0.6f));
                }
                parts.Add(Shape.Cylinder(0.24f, 0.2f, 12).Paint(s % 2 == 0 ? P.Pot : P.Chrome).Move(x, 3.34f, z - 0.5f));
                parts.Add(Shape.Cylinder(0.2f, 0.3f, 12).Paint(P.Cream).Move(x, 3.34f, z + 0.5f));
            }
            // Pans hanging from a rail.
            parts.Add(Shape.Rod(new(x - side * 0.1f, 4.3f, 1f), new(x - side * 0.1f, 4.3f, 9f), 0.04f).Paint(P.ChromeDark));
            for (int p = 0; p < 4; p++)
            {
                float z = 1.8f + p * 2f;
                parts.Add(Shape.Rod(new(x - side * 0.1f, 4.3f, z), new(x - side * 0.1f, 3.9f, z), 0.015f).Paint(P.ChromeDark));
                parts.Add(Shape.Cylinder(0.3f - p * 0.03f, 0.06f, 14).Paint(p % 2 == 0 ? P.ChromeDark : P.Pot).Turn(0, 0, side * 90f).Move(x - side * 0.05f, 3.6f, z));
            }
            // Garlic strings.
            for (int g = 0; g < 5; g++)
                parts.Add(Shape.Sphere(0.1f, 8, 5).Paint(P.Cream).Scale(1f, 0.85f, 1f).Move(x - side * 0.08f, 3.9f - g * 0.17f, 11.5f + (g % 2) * 0.05f));
        }
        // The window on the left: a garden outside, a pie on the sill, checked curtains.
        float wx = -(SideWall - 0.12f);
        parts.Add(Shape.Box(0.05f, 1.6f, 2.4f).Paint(C("#9FE0FF")).Move(wx, 4.2f, 15f));
        parts.Add(Shape.Box(0.05f, 0.5f, 2.4f).Paint(P.Leaf).Move(wx + 0.01f, 3.6f, 15f));
        parts.Add(Shape.Sphere(0.35f, 10, 6).Paint(C("#FFF7C2")).Move(wx + 0.02f, 4.6f, 15.6f).Scale(1f, 1f, 1f));
        parts.Add(Shape.RoundedBox(0.2f, 1.8f, 0.14f, 0.04f).Paint(P.Cream).Move(wx + 0.05f, 4.2f, 13.75f));
        parts.Add(Shape.RoundedBox(0.2f, 1.8f, 0.14f, 0.04f).Paint(P.Cream).Move(wx + 0.05f, 4.2f, 16.25f));
        parts.Add(Shape.RoundedBox(0.3f, 0.12f, 2.7f, 0.04f).Paint(P.Cream).Move(wx + 0.1f, 3.35f, 15f));
        parts.Add(Shape.Box(0.1f, 1.5f, 0.5f).Paint(P.Pot).Move(wx + 0.12f, 4.3f, 13.9f));
        parts.Add(Shape.Box(0.1f, 1.5f, 0.5f).Paint(P.Pot).Move(wx + 0.12f, 4.3f, 16.1f));
        parts.Add(Shape.Cylinder(0.3f, 0.1f, 12).Paint(C("#E8B070")).Move(wx + 0.3f, 3.42f, 15.2f));
        // The clock on the far wall, its hands stuck at tea time.
        parts.Add(Shape.Cylinder(0.55f, 0.08f, 20).Paint(P.Cream).Turn(90, 0, 0).Move(2.2f, 4.4f, FarWall));
        parts.Add(Shape.Torus(0.55f, 0.06f, 20, 6).Paint(P.Pot).Turn(90, 0, 0).Move(2.2f, 4.4f, FarWall - 0.04f));
        parts.Add(Shape.Box(0.05f, 0.36f, 0.03f).Paint(P.Ink).Move(2.2f, 4.55f, FarWall - 0.06f));
        parts.Add(Shape.Box(0.26f, 0.05f, 0.03f).Paint(P.Ink).Move(2.32f, 4.4f, FarWall - 0.06f));
        // A chef's poster on the far wall: a big smiling tomato.
        parts.Add(Shape.RoundedBox(1.3f, 1.6f, 0.05f, 0.08f).Paint(P.Cream).Move(-2.3f, 4.1f, FarWall));
        parts.Add(Shape.Sphere(0.42f, 14, 8).Paint(P.Danger).Scale(1f, 0.85f, 0.3f).Move(-2.3f, 4.0f, FarWall - 0.08f));
        parts.Add(Shape.Star(5, 0.16f, 0.06f, 0.04f).Paint(P.Leaf).Move(-2.3f, 4.38f, FarWall - 0.18f));
        parts.Add(Shape.Sphere(0.05f, 6, 4).Paint(P.Ink).Move(0.12f, 0, 0).Mirror(Axis.X).Move(-2.3f, 4.05f, FarWall - 0.2f));
        return Shape.Group(parts);
    }

    /// <summary>The belt's frame: rails, legs and rollers, from under the camera to the hatch.</summary>
    public static Shape BeltFrame(float start, float end, float top, float width)
    {
        float len = end - start, mid = (start + end) / 2f;
        var parts = new List<Shape>
        {
            Shape.Box(width + 0.1f, top - 0.08f, len).Paint(P.BeltDark).Move(0, (top - 0.08f) / 2f, mid),
            Shape.RoundedBox(0.12f, 0.16f, len, 0.04f).Paint(P.Rail).Move(width / 2f + 0.06f, top + 0.02f, mid).Mirror(Axis.X),
        };
        for (float z = start + 1f; z < end; z += 3f)
            parts.Add(Shape.Cylinder(0.06f, top, 8).Paint(P.ChromeDark).Move(width / 2f, 0, z).Mirror(Axis.X));
        for (float z = start + 0.5f; z < end; z += 1.5f)
            parts.Add(Shape.Cylinder(0.05f, 0.04f, 8).Paint(P.Sweet).Turn(0, 0, 90f).Move(width / 2f + 0.14f, top + 0.02f, z).Mirror(Axis.X));
        return Shape.Group(parts);
    }

    /// <summary>The belt's slats over one period longer than the view; the view slides it by less than one cell.</summary>
    public static Shape BeltSlats(float start, float end, float top, float width, float cell)
    {
        var parts = new List<Shape>();
        int i = 0;
        for (float z = start; z < end; z += cell / 2f, i++)
            parts.Add(Shape.Box(width, 0.04f, cell / 2f - 0.04f).Paint(i % 2 == 0 ? P.Belt : P.Belt.Shade(1.12f)).Move(0, top - 0.02f, z));
        return Shape.Group(parts);
    }
}
