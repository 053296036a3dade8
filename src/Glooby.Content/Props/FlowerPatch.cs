/*
 * Scatters flowers and grass tufts over a low mound, drawing their places, sizes, colours and
 * turns from one GameRandom made from the seed. Flower models a single bloom rooted at the origin,
 * which Build then tilts and moves into place. The draws run in sequence, so adding, removing or
 * reordering one changes what the later ones yield for the same seed.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Props;

/// <summary>A low mound of grass with a handful of flowers and tufts, about a metre across, on the origin.</summary>
public static class FlowerPatch
{
    private const int Flowers = 6;
    private const int Tufts = 7;
    private const int Petals = 5;

    public static Shape Build(int seed = 0)
    {
        var random = new GameRandom(seed);
        var mound = Shape.Ellipsoid(0.6f, 0.14f, 0.5f, segments: 12, rings: 6).Paint(Palette.Grass).DarkenBase(0.25f).Move(0, 0.02f, 0);
        var parts = new List<Shape> { mound };
        for (int i = 0; i < Flowers; i++)
        {
            // The 0.45 limit keeps roots inside the mound, whose half-widths are 0.6 and 0.5.
            var spot = random.InsideUnitCircle() * 0.45f;
            var colour = Palette.Blossoms[random.Range(0, Palette.Blossoms.Length)];
            parts.Add(Flower(random.Range(0.25f, 0.45f), colour).Turn(random.Range(-12f, 12f), random.Range(0f, 360f), random.Range(-12f, 12f)).Move(spot.X, 0.05f, spot.Y));
        }
        for (int i = 0; i < Tufts; i++)
        {
            var spot = random.InsideUnitCircle() * 0.55f;
            var blade = Shape.Cone(0.04f, random.Range(0.15f, 0.25f), segments: 5).Paint(Palette.Leaf);
            // The blade's length is drawn once, so the three copies match and differ only in lean.
            var tuft = blade.Turn(0, 0, 18) + blade.Turn(0, 0, -18) + blade;
            parts.Add(tuft.Turn(0, random.Range(0f, 360f), 0).Move(spot.X, 0.04f, spot.Y));
        }
        return Shape.Group(parts);
    }

    private static Shape Flower(float height, Colour colour)
    {
        var stem = Shape.Tube(Curve.Bezier(Vector3.Zero, new(0, height * 0.5f, 0), new(0.04f, height * 0.8f, 0), new(0.05f, height, 0), 4), 0.015f, sides: 5)
            .Paint(Palette.LeafDeep);
        var leaf = Shape.Ellipsoid(0.07f, 0.015f, 0.03f, segments: 6, rings: 4).Paint(Palette.Leaf).Turn(0, 0, 25).Move(0.06f, height * 0.35f, 0);
        var petal = Shape.Ellipsoid(0.05f, 0.018f, 0.03f, segments: 6, rings: 3).Paint(colour).Move(0.055f, 0, 0);
        var centre = Shape.Sphere(0.035f, segments: 6, rings: 4).Paint(Palette.Gold);
        // Tilting before moving pivots the head on its own centre; the move then sets it on the
        // stem curve's last point, (0.05, height, 0).
        var head = (petal.RepeatAround(Petals) + centre).Turn(-15, 0, 0).Move(0.05f, height, 0);
        return stem + leaf + head;
    }
}
