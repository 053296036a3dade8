using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Minigames.ZerizaroVivev.Foods;

/// <summary>
/// The cuts food is modelled in: round things fall into two halves across the belt, long things into
/// three chunks. Each piece shows its flesh on the cut face, so a chop reads at a glance.
/// </summary>
public static class FoodPieces
{
    public const int Round = 14;

    /// <summary>A unit dome standing on its flat face, which looks down -y.</summary>
    private static Shape Dome(Colour skin, Colour flesh) => Shape.Group(
        Shape.Lathe(Arc(), Round).Paint(skin),
        Shape.Cylinder(0.94f, 0.025f, Round).Paint(flesh).Move(0, -0.02f, 0));

    private static Vector2[] Arc()
    {
        var points = new Vector2[8];
        for (int i = 0; i < points.Length; i++)
        {
            float a = i / (points.Length - 1f) * MathF.PI / 2f;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        points[0] = new Vector2(1f, 0f);
        return [new Vector2(0, 0), .. points];
    }

    /// <summary>One half of a round food of these radii; left is the -x half. Its centre sits at (0, ry, 0).</summary>
    public static Shape Half(bool left, Vector3 radii, Colour skin, Colour flesh) =>
        Dome(skin, flesh).Turn(0, 0, left ? 90f : -90f).Scale(radii).Move(left ? -0.012f : 0.012f, radii.Y, 0);

    /// <summary>A drum lying across the belt from x0 to x1, tapering from r0 to r1, its axis at height h.</summary>
    public static Shape Chunk(float x0, float x1, float r0, float r1, float h, Colour skin, Colour flesh)
    {
        float len = x1 - x0;
        return Shape.Group(
            Shape.Cylinder(r0, len, Round, topRadius: r1).Paint(skin).Turn(0, 0, -90f).Move(x0, h, 0),
            Shape.Cylinder(r0 * 0.9f, 0.02f, Round).Paint(flesh).Turn(0, 0, -90f).Move(x0 - 0.005f, h, 0),
            Shape.Cylinder(r1 * 0.9f, 0.02f, Round).Paint(flesh).Turn(0, 0, -90f).Move(x1 - 0.015f, h, 0));
    }

    /// <summary>A little stem with a leaf, on top of a round food.</summary>
    public static Shape Stem(float top, Colour stem, Colour leaf) => Shape.Group(
        Shape.Cylinder(0.035f, 0.12f, 6).Paint(stem).Turn(0, 0, 10f).Move(0, top - 0.02f, 0),
        Shape.Ellipsoid(0.1f, 0.025f, 0.05f, 8, 4).Paint(leaf).Turn(0, 30f, 25f).Move(0.08f, top + 0.07f, 0));
}
