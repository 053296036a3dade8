using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using P = Glooby.Content.Minigames.ZerizaroVivev.KitchenPalette;

namespace Glooby.Content.Minigames.ZerizaroVivev.Kitchen;

/// <summary>
/// The bean's station: the chopping board the belt runs through (its gold stripe is the sweet spot), the
/// food processor with its glass jug and beam dish, the horseshoe magnet, and the bean's knife.
/// </summary>
public static class KitchenStation
{
    private static Colour C(string hex) => Colour.Hex(hex);

    /// <summary>Wooden cheeks either side of the belt, the length of the chop zone; the part that flashes.</summary>
    public static Shape Board(float top, float width, float length) => Shape.Group(
        Shape.RoundedBox(0.46f, 0.24f, length, 0.06f).Paint(P.Board).Move(width / 2f + 0.26f, top + 0.06f, 0).Mirror(Axis.X),
        Shape.Box(0.47f, 0.03f, 0.07f).Paint(P.WoodDark).Repeat(2, new Vector3(0, 0, length - 0.12f)).Move(width / 2f + 0.26f, top + 0.18f, -length / 2f + 0.06f).Mirror(Axis.X),
        Shape.Box(width, 0.015f, 0.05f).Paint(P.Cream).Repeat(2, new Vector3(0, 0, length)).Move(0, top + 0.01f, -length / 2f));

    /// <summary>The sweet stripe: gold marks on both cheeks and a thin bar across the belt, at the board's middle.</summary>
    public static Shape Stripe(float top, float width, float length) => Shape.Group(
        Shape.RoundedBox(0.48f, 0.05f, length, 0.02f).Paint(P.Sweet).Move(width / 2f + 0.26f, top + 0.18f, 0).Mirror(Axis.X),
        Shape.Box(width, 0.014f, 0.06f).Paint(P.Sweet).Move(0, top + 0.012f, 0),
        Shape.Star(5, 0.13f, 0.055f, 0.03f).Paint(Colour.White).Turn(90, 0, 0).Move(width / 2f + 0.26f, top + 0.22f, 0).Mirror(Axis.X));

    /// <summary>The processor: a chunky base with a dial, a glass jug, a lid, and a dish on a stalk aimed at the belt.</summary>
    public static Shape ProcessorBase() => Shape.Group(
        Shape.RoundedBox(0.9f, 0.55f, 0.9f, 0.14f).Paint(P.Pot).Move(0, 0.28f, 0),
        Shape.RoundedBox(0.96f, 0.1f, 0.96f, 0.04f).Paint(P.Chrome).Move(0, 0.56f, 0),
        Shape.Cylinder(0.1f, 0.06f, 12).Paint(P.Cream).Turn(90, 0, 0).Move(0.2f, 0.3f, -0.46f),
        Shape.Box(0.02f, 0.08f, 0.02f).Paint(P.Ink).Move(0.2f, 0.32f, -0.5f),
        Shape.Sphere(0.05f, 8, 4).Paint(P.Leaf).Move(-0.2f, 0.3f, -0.45f),
        Shape.Cylinder(0.06f, 0.7f, 8).Paint(P.ChromeDark).Move(0.38f, 0.6f, 0.3f),
        Shape.Cylinder(0.24f, 0.08f, 14, topRadius: 0.3f).Paint(P.Chrome).Turn(-60f, 40f, 0).Move(0.42f, 1.32f, 0.2f),
        Shape.Sphere(0.08f, 8, 6).Paint(P.Beam).Move(0.5f, 1.4f, 0.12f));

    /// <summary>The jug's glass, drawn see-through.</summary>
    public static Shape Jug() => Shape.Group(
        Shape.Lathe([new(0.26f, 0f), new(0.36f, 0.7f), new(0.38f, 0.74f), new(0.35f, 0.74f), new(0.33f, 0.7f), new(0.23f, 0.04f)], 16).Paint(P.Glass),
        Shape.Torus(0.37f, 0.025f, 16, 6).Paint(Colour.White).Move(0, 0.74f, 0),
        Shape.Box(0.04f, 0.5f, 0.02f).Paint(Colour.White).Move(-0.2f, 0.4f, -0.3f).Turn(0, 20f, 0));

    /// <summary>The lid, propped open at the back so the juice shows.</summary>
    public static Shape Lid() => Shape.Group(
        Shape.Cylinder(0.4f, 0.07f, 16).Paint(P.Pot),
        Shape.Cylinder(0.08f, 0.1f, 10).Paint(P.Cream).Move(0, 0.07f, 0)).Move(0, 0, -0.4f).Turn(-70f, 0, 0).Move(0, 0, 0.36f);

    /// <summary>The juice: a unit-high drum the juicer scales to its level.</summary>
    public static Shape Juice() => Shape.Cylinder(0.3f, 0.5f, 16, topRadius: 0.32f).Paint(Colour.White);

    /// <summary>The processor after the blast: a soot-black, cracked base, the jug in shards, a bent dish.</summary>
    public static Shape Broken()
    {
        var soot = C("#3B3340");
        var parts = new List<Shape>
        {
            Shape.RoundedBox(0.9f, 0.5f, 0.9f, 0.14f).Paint(P.Pot.Shade(0.55f)).Turn(0, 0, 6f).Move(0, 0.25f, 0),
            Shape.RoundedBox(0.96f, 0.08f, 0.96f, 0.04f).Paint(soot).Turn(0, 0, 6f).Move(0, 0.52f, 0),
            Shape.Cylinder(0.06f, 0.5f, 8).Paint(P.ChromeDark).Turn(0, 0, -35f).Move(0.38f, 0.5f, 0.3f),
            Shape.Cylinder(0.24f, 0.08f, 14, topRadius: 0.3f).Paint(soot).Turn(-120f, 10f, 0).Move(0.75f, 0.12f, 0.3f),
        };
        var random = new Random(3);
        for (int i = 0; i < 9; i++)
        {
            float a = i / 9f * MathF.Tau;
            parts.Add(Shape.Extrude([new(0, 0), new(0.16f, 0.02f), new(0.05f, 0.3f)], 0.02f).Paint(P.Glass)
                .Turn((float)random.NextDouble() * 60f, a * 57f, (float)random.NextDouble() * 40f - 20f)
                .Move(MathF.Cos(a) * 0.32f, 0.56f, MathF.Sin(a) * 0.32f));
        }
        for (int i = 0; i < 6; i++)
            parts.Add(Shape.Cylinder(0.12f + i * 0.03f, 0.01f, 10).Paint(i % 2 == 0 ? P.Pot : P.Sweet).Move(-0.6f + i * 0.35f, 0.005f, -0.5f + (i % 3) * 0.4f));
        return Shape.Group(parts);
    }

    /// <summary>A big red horseshoe magnet, its silver tips pointing down at the belt, on a chain.</summary>
    public static Shape Magnet()
    {
        var arc = new List<Vector3>();
        for (int i = 0; i <= 10; i++)
        {
            float a = MathF.PI * i / 10f;
            arc.Add(new Vector3(MathF.Cos(a) * 0.32f, MathF.Sin(a) * 0.32f, 0));
        }
        return Shape.Group(
            Shape.Tube(arc, 0.13f, sides: 10).Paint(P.Danger),
            Shape.Cylinder(0.13f, 0.34f, 10).Paint(P.Danger).Move(0.32f, -0.34f, 0).Mirror(Axis.X),
            Shape.Cylinder(0.135f, 0.12f, 10).Paint(P.Chrome).Move(0.32f, -0.46f, 0).Mirror(Axis.X),
            Shape.Rod(new(0, 0.45f, 0), new(0, 3f, 0), 0.025f).Paint(P.ChromeDark));
    }

    /// <summary>A chunky cleaver: a wide steel blade with a red wooden handle.</summary>
    public static Shape Knife() => Shape.Group(
        Shape.RoundedBox(0.07f, 0.2f, 0.07f, 0.03f).Paint(P.DangerDeep),
        Shape.Sphere(0.045f, 8, 4).Paint(P.Chrome).Move(0, -0.1f, 0),
        Shape.RoundedBox(0.03f, 0.26f, 0.34f, 0.03f).Paint(P.Chrome).Move(0, 0.22f, 0.1f),
        Shape.Box(0.032f, 0.03f, 0.34f).Paint(Colour.White).Move(0, 0.34f, 0.1f),
        Shape.Cylinder(0.03f, 0.034f, 8).Paint(P.ChromeDark).Turn(0, 0, 90f).Move(-0.017f, 0.28f, 0.2f));
}
