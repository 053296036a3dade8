using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans;

public sealed partial class BeanModel
{
    /// <summary>The dark ball behind each eye sits this far back and this much bigger, showing as a thin outline.</summary>
    private const float RimSetBack = 0.26f;
    private const float RimRadius = 1.2f;
    private const float LidRadius = 1.07f;

    /// <summary>A unit ball, white, with an ink ball behind it that shows as an outline where the eye meets the skin.</summary>
    private static Shape BuildEyeWhite()
    {
        var white = Shape.Sphere(1f, 14, 7).Paint(BeanPalette.EyeWhite);
        var rim = Shape.Sphere(RimRadius, 9, 4).Paint(BeanPalette.Ink).Move(0, 0, -RimSetBack);
        return white + rim;
    }

    /// <summary>Iris, pupil and two glints on the front of the unit eye, facing +z.</summary>
    private Shape BuildPupil()
    {
        var (iris, pupil) = Look.Eyes switch
        {
            EyeStyle.Wide => (30f, 17f),
            EyeStyle.Button => (60f, 44f),
            EyeStyle.Oval => (40f, 21f),
            _ => (42f, 22f),
        };
        var irisCap = BeanShapes.Cap(1.012f, iris, 0.03f, 14, 2).Gradient(Look.Iris.Shade(1.25f), Look.Iris.Shade(0.62f));
        var pupilCap = BeanShapes.Cap(1.02f, pupil, 0.03f, 12, 1).Paint(BeanPalette.Ink);
        float glint = MathF.Max(iris * 0.26f, 9f);
        var bigGlint = BeanShapes.Cap(1.028f, glint, 0.02f, 7, 1).Paint(BeanPalette.Gloss).Turn(-iris * 0.42f, iris * 0.36f, 0);
        var smallGlint = BeanShapes.Cap(1.028f, glint * 0.45f, 0.02f, 5, 1).Paint(BeanPalette.Gloss).Turn(iris * 0.38f, -iris * 0.3f, 0);
        return irisCap + pupilCap + bigGlint + smallGlint;
    }

    /// <summary>A half shell a little bigger than the eye with a dark lash along its edge; closed, it faces +z.</summary>
    private static Shape BuildLid(Colour skin)
    {
        var shell = BeanShapes.Cap(LidRadius, 96f, 0.08f, 12, 2).Paint(skin.Shade(0.96f));
        var lash = Shape.Torus(LidRadius - 0.02f, 0.05f, 12, 3).Paint(BeanPalette.Ink).Turn(90, 0, 0).Move(0, 0, -0.09f);
        return shell + lash;
    }

    /// <summary>A brow lying across the skin, modelled for the right eye (its inner end toward -x) and mirrored for the left.</summary>
    private Shape BuildBrow(bool left)
    {
        float w = 0.055f * MathF.Sqrt(EyeSize.X / 0.1f);
        var (inner, middle, outer, radius) = Look.Brows switch
        {
            BrowStyle.Flat => (0.0f, 0.004f, 0.002f, 0.016f),
            BrowStyle.Bushy => (0.0f, 0.014f, 0.004f, 0.026f),
            BrowStyle.Stern => (-0.022f, 0.0f, 0.016f, 0.018f),
            BrowStyle.Thin => (-0.006f, 0.022f, -0.004f, 0.009f),
            _ => (-0.006f, 0.02f, -0.008f, 0.015f),
        };
        var path = Curve.Bezier(new(-w, inner, 0), new(-w * 0.35f, middle, 0), new(w * 0.35f, middle, 0), new(w, outer, 0), 6);
        var colour = BrowColour();
        var brow = Shape.Tube(path, radius, radius * 0.75f, sides: 6)
            + Shape.Sphere(radius, 5, 3).Move(path[0]) + Shape.Sphere(radius * 0.75f, 5, 3).Move(path[^1]);
        brow = brow.Paint(colour);
        return left ? brow.Reflect(Axis.X) : brow;
    }

    /// <summary>Brows are a deep shade of the skin, or ink on a pale bean, so they always read.</summary>
    private Colour BrowColour()
    {
        var c = Look.Skin;
        float light = 0.3f * c.R + 0.55f * c.G + 0.15f * c.B;
        return light > 0.8f ? BeanPalette.Ink.Shade(1.3f) : Colour.Lerp(c.Shade(0.42f), BeanPalette.Ink, 0.35f);
    }

    private static Shape BuildMouth(BeanExpression expression)
    {
        const float W = 0.062f;
        switch (expression)
        {
            case BeanExpression.Grin:
                {
                    var outline = Outline.Arc(Vector2.Zero, W * 1.15f, 180f, 360f, 10).Select(p => p with { Y = p.Y * 0.85f }).ToArray();
                    var opening = Shape.Extrude(outline, 0.03f).Turn(0, 180, 0).Paint(BeanPalette.MouthInside).Move(0, 0.012f, 0);
                    var teeth = Shape.RoundedBox(W * 1.5f, 0.02f, 0.012f, 0.006f, 1).Paint(BeanPalette.White).Move(0, 0.0f, 0.012f);
                    var tongue = Shape.Ellipsoid(0.034f, 0.018f, 0.01f, 10, 4).Paint(BeanPalette.Tongue).Move(0, -0.045f, 0.011f);
                    return opening + teeth + tongue;
                }
            case BeanExpression.Oh:
                {
                    var hole = Shape.Ellipsoid(0.028f, 0.036f, 0.014f, 12, 5).Paint(BeanPalette.MouthInside);
                    var lip = Shape.Torus(0.03f, 0.008f, 12, 4).Turn(90, 0, 0).Scale(1f, 1.25f, 1f).Paint(BeanPalette.Ink).Move(0, 0, 0.004f);
                    return (hole + lip).Move(0, -0.01f, 0);
                }
            case BeanExpression.Worried:
                return Line(Curve.Bezier(new(-W * 0.9f, -0.012f, 0), new(-W * 0.35f, 0.03f, 0), new(W * 0.3f, -0.03f, 0), new(W * 0.9f, 0.004f, 0), 8));
            default:
                return Line(Curve.Bezier(new(-W, 0.012f, 0), new(-W * 0.5f, -0.042f, 0), new(W * 0.5f, -0.042f, 0), new(W, 0.012f, 0), 8));
        }
    }

    /// <summary>An ink line with rounded ends: smiles and wobbles.</summary>
    private static Shape Line(Vector3[] path)
    {
        const float Radius = 0.013f;
        var line = Shape.Tube(path, Radius, sides: 6) + Shape.Sphere(Radius, 6, 3).Move(path[0]) + Shape.Sphere(Radius, 6, 3).Move(path[^1]);
        return line.Paint(BeanPalette.Ink);
    }
}
