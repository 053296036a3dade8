/*
 * Builds the table of foods as coloured shapes already cut into the pieces a chop separates, with
 * x running across the belt and heights measured from y = 0. RoundFood and LongFood turn a few
 * radii and colours into halves or chunks through the helpers in FoodPieces, while broccoli, fish,
 * pie, cake and cheese are put together by hand in their own methods. The whole table is filled
 * once, when the class is initialised. FoodTemplates then bakes each entry's Slices in array
 * order, so a decoration added to one slice moves with that slice for good.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using static Glooby.Content.Minigames.ZerizaroVivev.Foods.FoodPieces;

namespace Glooby.Content.Minigames.ZerizaroVivev.Foods;

/// <summary>One food as it rides the belt: its pieces, its juice, its points and how big its shadow is.</summary>
public sealed record FoodModel(RythmTargetType Type, Shape[] Slices, Colour Juice, int Points, float Size);

/// <summary>The eighteen foods: toy-box fruit and veg, a fish, a salami, bread, pie, cake and cheese.</summary>
public static class FoodModels
{
    private static Colour C(string hex) => Colour.Hex(hex);

    /// <summary>
    /// These colours must stay above All: static fields are initialised in the order they are
    /// written, so All would read unset colours if it came first.
    /// </summary>
    private static readonly Colour Cream = C("#FFF3C4");
    private static readonly Colour Stalk = C("#7A4E2A");
    private static readonly Colour Leaf = KitchenPalette.Leaf;

    /// <summary>
    /// Decorations are placed by hand against the finished size. A round food stands from 0 to
    /// twice its y radius, so the apple's 0.29 puts its stem at 0.58; change a radius and the
    /// decoration's height must follow.
    /// </summary>
    public static readonly FoodModel[] All =
    [
        RoundFood(RythmTargetType.ZerizaroVivev_Apple, new(0.31f, 0.29f, 0.31f), C("#E8413A"), Cream, C("#E2EE8A"), 10, Stem(0.58f, Stalk, Leaf)),
        RoundFood(RythmTargetType.ZerizaroVivev_KiwiFruit, new(0.3f, 0.24f, 0.24f), C("#9A7446"), C("#86CC3E"), C("#9FD65A"), 10,
            Shape.Sphere(0.05f, 6, 4).Paint(C("#FFFBE0")).Move(0, 0.24f, 0)),
        RoundFood(RythmTargetType.ZerizaroVivev_Onion, new(0.29f, 0.27f, 0.29f), C("#C46BB0"), C("#F6E4F1"), C("#EBC9E6"), 10,
            Shape.Cone(0.1f, 0.18f, 8).Paint(C("#C46BB0")).Move(0, 0.5f, 0)),
        RoundFood(RythmTargetType.ZerizaroVivev_Orange, new(0.31f, 0.3f, 0.31f), C("#FF9A1F"), C("#FFC04D"), C("#FFAE2E"), 10,
            Shape.Ellipsoid(0.08f, 0.02f, 0.05f, 8, 4).Paint(Leaf).Move(0.05f, 0.61f, 0)),
        RoundFood(RythmTargetType.ZerizaroVivev_Peach, new(0.3f, 0.29f, 0.3f), C("#FFAA80"), C("#FFD08A"), C("#FFC27A"), 10, Stem(0.57f, Stalk, Leaf)),
        RoundFood(RythmTargetType.ZerizaroVivev_Tomato, new(0.31f, 0.25f, 0.31f), C("#F0362B"), C("#FF7A66"), C("#FF4A3A"), 10,
            Shape.Star(5, 0.14f, 0.05f, 0.03f).Paint(LeafDarkish()).Turn(90, 0, 0).Move(0, 0.5f, 0)),
        Broccoli(),
        LongFood(RythmTargetType.ZerizaroVivev_Carrot, [0.16f, 0.13f, 0.09f, 0.03f], 0.95f, C("#FF8A2A"), C("#FFB060"), C("#FF9A3A"), 10,
            Shape.Cone(0.05f, 0.22f, 6).Paint(Leaf).Turn(0, 0, 70f).Repeat(3, Vector3.Zero, new Vector3(0, 0, 25f)).Move(-0.46f, 0.18f, 0)),
        LongFood(RythmTargetType.ZerizaroVivev_Eggplant, [0.14f, 0.2f, 0.22f, 0.17f], 0.9f, C("#6B3FA0"), C("#F0EBC8"), C("#B58AD8"), 10,
            Shape.Cone(0.12f, 0.12f, 8).Paint(LeafDarkish()).Turn(0, 0, 90f).Move(-0.42f, 0.22f, 0)),
        Fish(),
        LongFood(RythmTargetType.ZerizaroVivev_Salami, [0.17f, 0.19f, 0.19f, 0.17f], 0.85f, C("#B5453A"), C("#E07468"), C("#D9685E"), 10,
            Shape.Sphere(0.04f, 6, 4).Paint(C("#F8E6C8")).Move(0.43f, 0.2f, 0)),
        RoundFood(RythmTargetType.ZerizaroVivev_Cabbage, new(0.36f, 0.34f, 0.36f), C("#9ED96B"), C("#E5F5C8"), C("#B8E68A"), 15,
            Shape.Ellipsoid(0.22f, 0.05f, 0.3f, 10, 4).Paint(C("#7CC24E")).Turn(0, 0, 30f).Move(0.2f, 0.5f, 0)),
        LongFood(RythmTargetType.ZerizaroVivev_Baguette, [0.1f, 0.15f, 0.15f, 0.1f], 1.05f, C("#E0A050"), C("#FFF1C8"), C("#F3D9A0"), 10,
            Shape.Box(0.04f, 0.015f, 0.16f).Paint(C("#F6D08A")).Turn(0, 30f, 0).Repeat(3, new Vector3(0.25f, 0, 0)).Move(-0.25f, 0.3f, 0)),
        Pie(),
        Cake(),
        Cheese(),
        RoundFood(RythmTargetType.ZerizaroVivev_Pumpkin, new(0.4f, 0.3f, 0.38f), C("#FF8C1A"), C("#FFC066"), C("#FFA033"), 15,
            Shape.Cylinder(0.05f, 0.16f, 6).Paint(C("#6E8A3A")).Turn(0, 0, 12f).Move(0, 0.56f, 0)),
        RoundFood(RythmTargetType.ZerizaroVivev_Watermelon, new(0.46f, 0.33f, 0.36f), C("#3E9A44"), C("#FF5A6A"), C("#FF6B7A"), 15,
            Shape.Box(0.06f, 0.66f, 0.74f).Paint(C("#2E7A34")).Repeat(3, new Vector3(0.26f, 0, 0)).Move(-0.26f, 0.33f, 0).Scale(1f, 1f, 0.96f)),
    ];

    /// <summary>
    /// As a method this gives its colour wherever it stands, unlike the fields above, which All
    /// needs to find already set.
    /// </summary>
    private static Colour LeafDarkish() => KitchenPalette.LeafDark;

    /// <summary>Two halves across the belt; the decoration rides on the right half.</summary>
    private static FoodModel RoundFood(RythmTargetType type, Vector3 radii, Colour skin, Colour flesh, Colour juice, int points, Shape top) =>
        new(type, [Half(true, radii, skin, flesh), Half(false, radii, skin, flesh) + top.Move(0.01f, 0, 0)], juice, points, radii.X * 2.2f);

    /// <summary>Three chunks lying across the belt, radii given at four stations from left to right.</summary>
    private static FoodModel LongFood(RythmTargetType type, float[] r, float length, Colour skin, Colour flesh, Colour juice, int points, Shape end)
    {
        // The axis height comes from the two inner radii plus 0.02, so the baguette's 0.15 gives
        // 0.17. The array r must hold four radii, since the last chunk reads r[3].
        float h = MathF.Max(r[1], r[2]) + 0.02f;
        // Cuts the length into thirds centred on x = 0. The carrot's 0.95 gives x0 = -0.475 and a
        // step of about 0.317.
        float x0 = -length / 2f, step = length / 3f;
        var slices = new Shape[3];
        // Each chunk is trimmed by 0.01 at both ends, leaving 0.02 between neighbours; the
        // carrot's first runs from -0.465 to about -0.168. Neighbours share the radius at their
        // cut, so the outline carries on across the gap.
        for (int i = 0; i < 3; i++)
            slices[i] = Chunk(x0 + i * step + 0.01f, x0 + (i + 1) * step - 0.01f, r[i], r[i + 1], h, skin, flesh);
        // End pieces are modelled as if the axis were at height 0.2, and this shifts them to the
        // real one: the carrot's h of 0.15 lowers its leaves by 0.05. They join the first,
        // leftmost chunk and travel with it.
        slices[0] += end.Move(0, h - 0.2f, 0);
        return new(type, slices, juice, points, length);
    }

    private static FoodModel Broccoli()
    {
        var green = C("#4FA84A");
        Shape HalfOf(bool left)
        {
            // Only x is mirrored; heights, depths and shades are the same in both halves. The
            // stalk is 0.1 wide and centred 0.06 out, so it starts at 0.01 and the cut is 0.02
            // wide.
            float s = left ? -1f : 1f;
            return Shape.Group(
                Shape.Box(0.1f, 0.26f, 0.16f).Paint(C("#9FCE6A")).Move(s * 0.06f, 0.13f, 0),
                Shape.Sphere(0.14f, 10, 6).Paint(green).Move(s * 0.12f, 0.34f, 0.05f),
                Shape.Sphere(0.12f, 10, 6).Paint(green.Shade(0.9f)).Move(s * 0.08f, 0.42f, -0.08f),
                Shape.Sphere(0.11f, 10, 6).Paint(green.Shade(1.08f)).Move(s * 0.2f, 0.3f, -0.06f));
        }
        return new(RythmTargetType.ZerizaroVivev_Broccoli, [HalfOf(true), HalfOf(false)], C("#7CC242"), 10, 0.66f);
    }

    private static FoodModel Fish()
    {
        var scales = C("#6FA8DC");
        var flesh = C("#FFB3A8");
        // The three chunks are laid out by hand on one axis at 0.19, with 0.02 between them. The
        // radii must agree at each cut, 0.17 between body and middle and 0.16 between middle and
        // head, or the outline would step. Tail, fin and eye are each added to the chunk they sit
        // on, so they leave with it.
        var body = Chunk(-0.32f, -0.02f, 0.08f, 0.17f, 0.19f, scales, flesh)
            + Shape.Extrude([new(0, 0), new(-0.22f, 0.14f), new(-0.22f, -0.14f)], 0.04f).Paint(C("#4F86C0")).Turn(90, 0, 0).Move(-0.3f, 0.19f, 0);
        var middle = Chunk(0.0f, 0.22f, 0.17f, 0.16f, 0.19f, scales, flesh)
            + Shape.Extrude([new(-0.1f, 0), new(0.1f, 0), new(0, 0.12f)], 0.03f).Paint(C("#4F86C0")).Move(0.1f, 0.34f, 0);
        var head = Chunk(0.24f, 0.42f, 0.16f, 0.06f, 0.19f, scales, flesh)
            + Shape.Sphere(0.04f, 8, 4).Paint(Colour.White).Move(0.32f, 0.25f, -0.1f)
            + Shape.Sphere(0.022f, 6, 4).Paint(KitchenPalette.Ink).Move(0.335f, 0.255f, -0.13f);
        return new(RythmTargetType.ZerizaroVivev_Fish, [body, middle, head], C("#BFE3FF"), 10, 0.9f);
    }

    private static FoodModel Pie()
    {
        var crust = C("#E8B070");
        var berry = C("#5A4FB0");
        // The stretch acts about y = 0 on the half alone, before the strip is added. It lifts the
        // centre from 0.1 to 0.14 and the top from 0.2 to 0.28, keeping the underside at 0, so the
        // strip at 0.27 is placed against the stretched height.
        Shape HalfOf(bool left) => Half(left, new Vector3(0.36f, 0.1f, 0.36f), crust, berry).Scale(1f, 1.4f, 1f)
            + Shape.Box(0.05f, 0.02f, 0.3f).Paint(crust.Shade(1.1f)).Move(left ? -0.16f : 0.16f, 0.27f, 0);
        return new(RythmTargetType.ZerizaroVivev_BlueBerryPie, [HalfOf(true), HalfOf(false)], C("#6A5FC8"), 10, 0.8f);
    }

    private static FoodModel Cake()
    {
        var sponge = C("#FFE0B8");
        var icing = C("#FF9EC4");
        Shape HalfOf(bool left)
        {
            float s = left ? -1f : 1f;
            // The same layer and icing serve both tiers, which relies on Move and Scale returning
            // a new shape and leaving the first as it was.
            var layer = Shape.Cylinder(0.33f, 0.14f, Round).Paint(sponge);
            var top = Shape.Cylinder(0.34f, 0.08f, Round, edgeRadius: 0.03f).Paint(icing);
            // Stacks sponge from 0 to 0.14, icing to 0.22, a narrower sponge to 0.36 and icing
            // from 0.34 to 0.42, the last two overlapping a little. Halving x then turns the
            // widest radius, 0.34, into 0.17, which is why each side is shifted by 0.17: its inner
            // edge lands on x = 0.
            var whole = Shape.Group(layer, top.Move(0, 0.14f, 0), layer.Move(0, 0.22f, 0).Scale(0.85f, 1f, 0.85f), top.Move(0, 0.34f, 0).Scale(0.86f, 1f, 0.86f));
            // A cake is cut by keeping one side of a squashed drum: scale it flat along x and shift it over.
            return whole.Scale(0.5f, 1f, 1f).Move(s * 0.17f, 0, 0)
                + (left ? Shape.Empty : Shape.Sphere(0.07f, 8, 6).Paint(KitchenPalette.Danger).Move(0.05f, 0.5f, 0));
        }
        return new(RythmTargetType.ZerizaroVivev_Cake, [HalfOf(true), HalfOf(false)], C("#FFB3D1"), 15, 0.75f);
    }

    private static FoodModel Cheese()
    {
        var yellow = KitchenPalette.Sweet;
        // The triangle is drawn side-on and extruded by the slice's width, then turned a quarter
        // about y so that the width lies across the belt, centred between x0 and x1. The calls
        // below leave a 0.02 gap: -0.32 to -0.01 is 0.31 wide, centred on -0.165.
        Shape Wedge(float x0, float x1) => Shape.Extrude([new(0, 0), new(0.5f, 0), new(0, 0.3f)], x1 - x0, bevel: 0.01f)
            .Paint(yellow).Turn(0, 90f, 0).Move((x0 + x1) / 2f, 0, -0.25f)
            + Shape.Sphere(0.04f, 6, 4).Paint(C("#E0AC20")).Move((x0 + x1) / 2f, 0.08f, -0.26f);
        return new(RythmTargetType.ZerizaroVivev_Cheese, [Wedge(-0.32f, -0.01f), Wedge(0.01f, 0.32f)], C("#FFE066"), 10, 0.7f);
    }
}
