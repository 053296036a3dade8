/*
 * Builds five kinds of footwear, one boot each, as painted shapes joined with +, in a space where
 * y = 0 is the ground and +z points to the toe. The methods take no input and keep no state: they
 * model parts around the origin, move them into place and return the sum. Turning and mirroring
 * act about the origin, so their order against Move matters. Hazard and Moss are colours shared
 * with other costume pieces, so changing either shows there too.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans.Costumes;

internal static partial class CostumeModels
{
    private static Shape SpringBoots()
    {
        var plate = Shape.Cylinder(0.08f, 0.02f, 12, edgeRadius: 0.006f).Paint(BeanPalette.Charcoal);
        // The 33 points lie 0.6 radian apart, which makes 19.2 radians or just over three turns.
        // They climb from 0.02, the top of the plate, to 0.0968, inside the slab that spans 0.085
        // to 0.115, so the spring meets both ends.
        var coil = Enumerable.Range(0, 33).Select(i => new Vector3(MathF.Cos(i * 0.6f) * 0.06f, 0.02f + i * 0.0024f, MathF.Sin(i * 0.6f) * 0.06f)).ToArray();
        var spring = Shape.Tube(coil, 0.012f, sides: 5).Paint(BeanPalette.Steel);
        var shoe = Shape.Ellipsoid(0.085f, 0.06f, 0.115f, 12, 6).Gradient(BeanPalette.Gem.Shade(0.8f), BeanPalette.Gem).Move(0, 0.13f, 0.03f)
            + Shape.Box(0.15f, 0.03f, 0.2f).Paint(BeanPalette.Charcoal).Move(0, 0.1f, 0.03f)
            + Shape.Torus(0.06f, 0.02f, 10, 4).Paint(BeanPalette.Gold).Move(0, 0.18f, -0.01f);
        return plate + spring + shoe;
    }

    private static Shape RacingBoots()
    {
        var shoe = Shape.Ellipsoid(0.08f, 0.07f, 0.14f, 12, 6).Gradient(Colour.Hex("#E6E9F7"), Colour.White).Move(0, 0.07f, 0.04f)
            + Shape.Cylinder(0.07f, 0.08f, 12, topRadius: 0.065f).Paint(Colour.White).Move(0, 0.06f, -0.02f);
        var sole = Shape.RoundedBox(0.16f, 0.035f, 0.28f, 0.015f, 1).Paint(BeanPalette.Coral).Move(0, 0.018f, 0.04f);
        var stripe = Shape.Capsule(0.014f, 0.16f, 5, 2).Turn(90, 0, 0).Turn(0, 0, 20).Paint(BeanPalette.Coral).Move(0.078f, 0.08f, 0.02f);
        // Reflect gives only the flipped stripe, so both pairs are summed by hand: on each side
        // one stripe at 0.08 and one 0.03 higher.
        var stripes = stripe + stripe.Move(0, 0.03f, 0) + stripe.Reflect(Axis.X) + stripe.Reflect(Axis.X).Move(0, 0.03f, 0);
        var collar = Shape.Torus(0.066f, 0.02f, 10, 4).Paint(BeanPalette.Navy).Move(0, 0.14f, -0.02f);
        var fin = Shape.Extrude([new(0, 0), new(0.08f, 0.01f), new(0, 0.06f)], 0.012f).Turn(0, 90, 0).Paint(BeanPalette.Gold).Move(0, 0.12f, -0.08f);
        return shoe + sole + stripes + collar + fin;
    }

    private static Shape Flippers()
    {
        var orange = BeanPalette.Orange;
        // The outline is drawn upright, with the heel edge at y = 0 and three tips near 0.3. The
        // quarter turn below lays it flat, so y becomes the forward direction.
        Vector2[] blade = [new(-0.07f, 0), new(0.07f, 0), new(0.13f, 0.3f), new(0.06f, 0.27f), new(0, 0.31f), new(-0.06f, 0.27f), new(-0.13f, 0.3f)];
        var fin = Shape.Extrude(blade, 0.02f, 0.005f).Turn(90, 0, 0).Paint(orange).Move(0, 0.015f, 0.02f);
        var ribs = Shape.Rod(new(0.04f, 0.03f, 0.04f), new(0.09f, 0.03f, 0.28f), 0.008f, 4).Mirror(Axis.X).Paint(orange.Shade(0.8f));
        var foot = Shape.Ellipsoid(0.08f, 0.065f, 0.1f, 12, 6).Gradient(orange.Shade(0.85f), orange).Move(0, 0.06f, 0.0f);
        var strap = Shape.Torus(0.068f, 0.018f, 10, 4).Paint(BeanPalette.Teal).Move(0, 0.11f, -0.02f);
        return fin + ribs + foot + strap;
    }

    private static Shape StoneClogs()
    {
        var stone = Colour.Hex("#8A7F6E");
        var clog = Shape.RoundedBox(0.17f, 0.12f, 0.25f, 0.04f, 2).Lumpy(14, 0.012f).Faceted().Gradient(stone.Shade(0.75f), stone).Move(0, 0.06f, 0.03f);
        // Nothing is cut away: a dark disc from 0.115 to 0.135 stands just out of the clog's top
        // at 0.12 and reads as the opening.
        var hole = Shape.Cylinder(0.06f, 0.02f, 10).Paint(BeanPalette.Charcoal).Move(0, 0.115f, -0.01f);
        var moss = Shape.Sphere(0.03f, 6, 3).Lumpy(15, 0.006f).Paint(Moss);
        var pebbles = moss.Move(0.05f, 0.12f, 0.1f) + moss.Scale(0.7f).Move(-0.06f, 0.12f, 0.12f) + Shape.Sphere(0.02f, 5, 3).Faceted().Paint(stone.Shade(1.15f)).Move(0.08f, 0.03f, 0.16f);
        return clog + hole + pebbles;
    }

    private static Shape Wellies()
    {
        var green = BeanPalette.GreenDeep;
        var toe = Shape.Ellipsoid(0.085f, 0.07f, 0.12f, 12, 6).Gradient(green.Shade(0.8f), green).Move(0, 0.065f, 0.04f);
        // The shaft rises from 0.04 to 0.24 and widens to 0.08. The rolled top below repeats that
        // height and radius, so change them together.
        var shaft = Shape.Cylinder(0.072f, 0.2f, 12, topRadius: 0.08f).Gradient(green.Shade(0.85f), green.Shade(1.1f)).Move(0, 0.04f, -0.01f);
        var turn = Shape.Torus(0.08f, 0.016f, 12, 4).Paint(Hazard).Move(0, 0.24f, -0.01f);
        var sole = Shape.Box(0.16f, 0.03f, 0.24f).Paint(BeanPalette.Sole).Move(0, 0.015f, 0.03f);
        var shine = Shape.Capsule(0.01f, 0.1f, 5, 2).Paint(Colour.White).Move(0.05f, 0.15f, 0.05f);
        var duck = Shape.Sphere(0.03f, 8, 4).Paint(Hazard) + Shape.Sphere(0.018f, 6, 3).Paint(Hazard).Move(0.015f, 0.03f, 0.02f);
        return toe + shaft + turn + sole + shine + duck.Move(0.07f, 0.12f, -0.01f);
    }
}
