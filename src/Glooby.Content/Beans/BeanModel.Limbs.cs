/*
 * Models a bean's arms, boots and sprout as shapes, each around its own origin: the shoulder, the
 * ground or the crown. The constructor sets Look and Figure before calling these builders, which
 * read colours, styles and size from them, then bakes each result into a mesh for the rig to
 * place. BuildSprout joins pieces from Tendril, Leaf and Bud, while the arm and boot builders work
 * alone.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans;

public sealed partial class BeanModel
{
    /// <summary>
    /// Lay hangs the hand point at this depth and the ragdoll sizes its arm collider from it, so
    /// they move together.
    /// </summary>
    public const float ArmLength = 0.17f;
    private const float ArmRadius = 0.055f;
    private const float MittenRadius = 0.072f;
    private const float SproutRadius = 0.022f;

    /// <summary>A stubby arm hanging from the shoulder at the origin, ending in a mitten with a thumb.</summary>
    private Shape BuildArm(bool left)
    {
        var skin = Look.Skin;
        var arm = Shape.Capsule(ArmRadius, ArmLength + ArmRadius, 8, 2).Move(0, -ArmLength, 0).Gradient(skin.Shade(0.86f), skin.Shade(0.98f));
        bool gloves = Look.Item == SignatureItem.BoxingGloves;
        // Boxing gloves grow the mitten from 0.072 to about 0.112, and its centre drops by the
        // extra 0.04, so its top stays near y = -0.10.
        float r = MittenRadius * (gloves ? 1.55f : 1f);
        var paint = gloves ? Look.ItemColour : Look.Mittens ?? skin.Shade(1.04f);
        var mitten = Shape.Ellipsoid(r, r * 0.95f, r * 0.9f, 9, 4).Gradient(paint.Shade(0.88f), paint).Move(0, -ArmLength - (r - MittenRadius), 0);
        var thumb = Shape.Sphere(r * 0.42f, 5, 3).Paint(paint).Move(-r * 0.55f, -ArmLength + 0.02f, r * 0.6f);
        if (gloves) thumb += Shape.Torus(r * 0.62f, r * 0.2f, 10, 4).Paint(Look.ItemAccent).Move(0, -ArmLength + r * 0.75f, 0);
        var shape = arm + mitten + thumb;
        // The thumb is modelled at -x for the right arm, so the left arm needs the mirror image.
        return left ? shape.Reflect(Axis.X) : shape;
    }

    /// <summary>A chunky boot standing on the origin, toe toward +z: sole, round upper, short shaft and a soft cuff.</summary>
    private Shape BuildBoot()
    {
        // The square root softens the body's influence: 1.21 times the usual radius gives boots
        // 1.1 times as large, and double the radius stops at 1.2.
        float s = Math.Clamp(MathF.Sqrt(Figure.Radius / BeanFigure.UsualRadius), 0.85f, 1.2f);
        var sole = Shape.Box(0.15f, 0.04f, 0.22f).Paint(Colour.Lerp(Look.Boots.Shade(0.55f), BeanPalette.Sole, 0.5f)).Move(0, 0.02f, 0.03f);
        var toe = Shape.Ellipsoid(0.086f, 0.072f, 0.115f, 10, 5).Gradient(Look.Boots.Shade(0.8f), Look.Boots.Shade(1.08f)).Move(0, 0.07f, 0.035f);
        var shaft = Shape.Cylinder(0.07f, 0.09f, 10, topRadius: 0.064f).Paint(Look.Boots).Move(0, 0.07f, -0.01f);
        var cuff = Shape.Torus(0.066f, 0.024f, 10, 4).Paint(Look.BootCuff).Move(0, 0.158f, -0.01f);
        var lace = Shape.Sphere(0.018f, 6, 3).Paint(Look.BootCuff).Move(0, 0.13f, 0.07f);
        // Scaling the joined boot about the origin keeps the sole's underside at y = 0.
        return (sole + toe + shaft + cuff + lace).Scale(s);
    }

    /// <summary>The sprout rising from the crown at the origin, curling toward +x.</summary>
    private Shape BuildSprout()
    {
        var green = Look.SproutColour;
        var calyx = Shape.Sphere(0.05f, 8, 3).Scale(1f, 0.4f, 1f).Paint(green.Shade(0.8f));
        // The Bud case evaluates one curve twice, for the stalk and for the tip that carries the
        // bud, so both calls need equal arguments.
        Shape stalk = Look.Sprout switch
        {
            SproutStyle.TwinLeaf => Tendril(Curve.Bezier(Vector3.Zero, new(0, 0.05f, 0), new(0.01f, 0.08f, 0), new(0.015f, 0.11f, 0), 5), green)
                + Leaf(green, 1.2f).Turn(0, 0, 30).Move(0.015f, 0.1f, 0) + Leaf(green, 1.2f).Turn(0, 180, 30).Move(0.015f, 0.1f, 0),
            SproutStyle.Tall => Tendril(Curve.Curl(0.2f, 0.06f, 1.6f, 14), green) + Leaf(green, 0.9f).Turn(0, 160, 20).Move(0, 0.07f, 0),
            SproutStyle.Bud => Tendril(Curve.Curl(0.13f, 0.045f, 0.7f, 12), green) + Bud(Curve.Curl(0.13f, 0.045f, 0.7f, 12)[^1])
                + Leaf(green, 0.8f).Turn(0, 170, 20).Move(0, 0.05f, 0),
            SproutStyle.Double => Tendril(Curve.Curl(0.12f, 0.04f, 1.3f, 14), green) + Tendril(Curve.Curl(0.09f, 0.032f, 1.2f, 12), green).Reflect(Axis.X).Turn(0, 15, 0),
            _ => Tendril(Curve.Curl(0.12f, 0.045f, 1.3f, 11), green) + Leaf(green, 1f).Turn(0, 165, 22).Move(0, 0.05f, 0),
        };
        return calyx + stalk;
    }

    private static Shape Tendril(Vector3[] path, Colour green) =>
        Shape.Tube(path, SproutRadius, SproutRadius * 0.45f, sides: 6).Gradient(green.Shade(0.85f), green.Shade(1.12f));

    /// <summary>A leaf reaching out along +x from the origin, its tip turned up.</summary>
    private static Shape Leaf(Colour green, float size)
    {
        // Moving the squashed ball by its own half length puts the leaf's base on the origin, so
        // callers can turn it about the stalk.
        var blade = Shape.Sphere(1f, 8, 4).Scale(0.07f * size, 0.012f * size, 0.038f * size).Move(0.07f * size, 0, 0)
            .Gradient(green.Shade(0.95f), green.Shade(1.2f));
        var vein = Shape.Rod(new(0.01f, 0.008f * size, 0), new(0.12f * size, 0.008f * size, 0), 0.004f * size, sides: 4).Paint(green.Shade(0.75f));
        return blade + vein;
    }

    private Shape Bud(Vector3 tip)
    {
        var bud = Shape.Sphere(0.035f, 10, 5).Scale(1f, 1.15f, 1f).Gradient(Look.ItemAccent.Shade(0.9f), BeanPalette.Pink);
        // The petal moves off the axis before it is repeated, or the five copies would pile up in
        // the centre.
        var petals = Shape.Sphere(1f, 6, 3).Scale(0.018f, 0.03f, 0.01f).Move(0, 0.03f, 0.026f).RepeatAround(5).Paint(BeanPalette.Coral);
        return (bud + petals).Move(tip);
    }
}
