/*
 * Builds the headgear, with y = 0 as the line where a hat sits, +z as the front and x = 0 as the
 * middle. Parts that hang beside the head, such as ears and flaps, go below zero. Rounded hats
 * start from Dome and flat rims often from Brim, while pointed and drooping ones are tapered tubes
 * along a Bezier curve. Each method models its details at the origin, then scales, turns, moves
 * and repeats them, in that order where it matters, and returns the sum. The colours at the top
 * are also used by other costume pieces.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans.Costumes;

internal static partial class CostumeModels
{
    private static readonly Colour Straw = Colour.Hex("#F2CF7A");
    private static readonly Colour Leather = Colour.Hex("#8A5A3B");
    private static readonly Colour Moss = Colour.Hex("#7BAA3C");
    private static readonly Colour Wine = Colour.Hex("#B0304F");
    private static readonly Colour Night = Colour.Hex("#3A4FA8");
    /// <summary>
    /// Shared by the hard hat, the diving mask and the wellies, so a new value recolours all three.
    /// </summary>
    private static readonly Colour Hazard = Colour.Hex("#FFC531");

    /// <summary>A round crown for a hat: a half ball of <paramref name="radius"/>, squashed to <paramref name="tall"/>.</summary>
    private static Shape Dome(float radius, float tall, Colour colour)
    {
        // The profile starts on the axis, runs out to the rim and follows a quarter circle back up
        // to the axis, so the spun shape has a flat underside. The tall argument is a ratio and
        // not a height: radius 0.32 with 0.78 stands 0.25 high, and a value over 1 stretches the
        // dome.
        Vector2[] profile = [new(0, 0), new(radius, 0), .. Outline.Arc(Vector2.Zero, radius, 0f, 90f, 7)];
        return Shape.Lathe(profile, 18).Scale(1f, tall, 1f).Gradient(colour.Shade(0.86f), colour);
    }

    /// <summary>
    /// The edge rounding is 0.45 of the thickness, just under half, so the upper and lower curves
    /// do not meet: at 0.025 they take 0.01125 each and leave a thin flat edge.
    /// </summary>
    private static Shape Brim(float radius, float thickness, Colour colour) =>
        Shape.Cylinder(radius, thickness, 20, edgeRadius: thickness * 0.45f).Paint(colour);

    private static Shape DevilHorns()
    {
        var band = Shape.Torus(0.31f, 0.02f, 18, 4).Paint(BeanPalette.Charcoal);
        var horn = Shape.Tube(Curve.Bezier(new(0, 0, 0), new(0.03f, 0.1f, 0), new(0.1f, 0.14f, 0), new(0.14f, 0.24f, 0.02f), 7), 0.055f, 0.008f, sides: 9)
            .Gradient(BeanPalette.Kidney.Shade(0.8f), BeanPalette.Coral);
        // The horn is moved off centre before Mirror, because the mirror plane is x = 0; the other
        // way round both horns would land on the same side.
        return band + horn.Move(0.12f, -0.03f, 0.05f).Mirror(Axis.X);
    }

    private static Shape FlowerCrown()
    {
        var vine = Shape.Torus(0.3f, 0.022f, 20, 5).Paint(BeanPalette.LeafDeep);
        Colour[] colours = [BeanPalette.Pink, BeanPalette.Gold, Colour.White, BeanPalette.Sky, BeanPalette.Coral, BeanPalette.Gem, BeanPalette.Pink];
        var flowers = new List<Shape> { vine };
        for (int i = 0; i < colours.Length; i++)
        {
            var petals = Shape.Sphere(1f, 7, 4).Scale(0.04f, 0.012f, 0.022f).Move(0.04f, 0, 0).RepeatAround(6).Paint(colours[i]);
            var middle = Shape.Sphere(0.022f, 8, 4).Paint(BeanPalette.GoldDeep).Move(0, 0.01f, 0);
            var leaf = Shape.Sphere(1f, 6, 3).Scale(0.05f, 0.01f, 0.022f).Move(0.05f, -0.01f, 0).Paint(BeanPalette.Leaf);
            // Blooms alternate between scale 1.1 and 0.85, and the leaf turns 30 degrees further
            // on each one, so neighbours do not look alike.
            var bloom = (petals + middle + leaf.Turn(0, 70 + i * 30, 0)).Scale(1.1f - (i % 2) * 0.25f);
            // Each bloom is pushed out to the vine's radius and then swung round the head, from
            // -120 to 120 degrees, which leaves a gap at the back. The step stays at 40 degrees
            // whatever the number of colours, so a tenth colour would land on the first bloom.
            flowers.Add(bloom.Turn(-60, 0, 0).Move(0, 0.02f, 0.3f).Turn(0, -120 + i * 40, 0));
        }
        return Shape.Group(flowers);
    }

    private static Shape Wizard()
    {
        var brim = Brim(0.44f, 0.025f, Night.Shade(0.85f));
        // The tube shrinks from 0.27 to 0.02 while its path bends, which gives a crooked tip that
        // a plain cone could not. The band below is 0.275 wide so that it shows outside the cloth.
        var cone = Shape.Tube(Curve.Bezier(new(0, 0, 0), new(0, 0.3f, 0), new(0.02f, 0.45f, -0.05f), new(0.16f, 0.55f, -0.12f), 9), 0.27f, 0.02f, sides: 16)
            .Gradient(Night.Shade(0.9f), Night.Shade(1.15f));
        var band = Shape.Cylinder(0.275f, 0.05f, 18).Paint(BeanPalette.Gold).Move(0, 0.02f, 0);
        var star = Shape.Star(5, 0.05f, thickness: 0.014f).Paint(BeanPalette.Gold);
        // These offsets are set by hand against the bent cone; if its path or radius changes, the
        // stars and the moon must be placed again.
        var stars = star.Turn(-8, 0, 0).Move(0.03f, 0.16f, 0.2f) + star.Scale(0.6f).Turn(0, 50, 0).Move(0.14f, 0.26f, 0.1f) + star.Scale(0.7f).Turn(0, -60, 0).Move(-0.14f, 0.2f, 0.12f);
        var moon = Shape.Sphere(0.045f, 10, 5).Scale(1f, 1f, 0.4f).Paint(Colour.Hex("#FFF3B0")).Move(-0.07f, 0.33f, 0.13f);
        return brim + cone + band + stars + moon;
    }

    private static Shape HardHat()
    {
        var dome = Dome(0.32f, 0.78f, Hazard);
        // The dome is about 0.25 high and the ridge tops out at 0.235 + 0.03 = 0.265, so only a
        // low strip shows along the middle.
        var ridge = Shape.Capsule(0.03f, 0.48f, 8, 3).Turn(90, 0, 0).Scale(1f, 1f, 1f).Paint(Hazard.Shade(0.9f)).Move(0, 0.235f, 0);
        // Stretching by 1.1 and then moving by 0.03 puts the front edge at 0.426 and the back edge
        // at -0.366, so the rim sticks out more over the face.
        var peak = Brim(0.36f, 0.025f, Hazard.Shade(0.92f)).Scale(1f, 1f, 1.1f).Move(0, 0, 0.03f);
        var lamp = Shape.Cylinder(0.06f, 0.05f, 12, edgeRadius: 0.01f).Paint(BeanPalette.Steel).Turn(90, 0, 0).Move(0, 0.16f, 0.28f)
            + Shape.Cylinder(0.045f, 0.01f, 12).Paint(Colour.Hex("#FFF8C0")).Turn(90, 0, 0).Move(0, 0.16f, 0.33f);
        var stripe = Shape.Torus(0.3f, 0.014f, 18, 4).Paint(BeanPalette.Charcoal).Move(0, 0.06f, 0);
        return dome + ridge + peak + lamp + stripe;
    }

    private static Shape PartyHat()
    {
        var cone = Shape.Cone(0.16f, 0.38f, 16).Paint(BeanPalette.Gem);
        // A ring at share h of the cone's height needs radius 0.16 × (1 - h) and height 0.38 × h
        // to lie on the surface. For h = 0.08, 0.36 and 0.64 the radii are 0.147, 0.102 and 0.058.
        // Change the cone's size and both formulas must follow.
        var stripes = Shape.Group(Enumerable.Range(0, 3).Select(i => Shape.Torus(0.16f * (1f - (0.08f + i * 0.28f)), 0.016f, 16, 4)
            .Paint(i % 2 == 0 ? BeanPalette.Gold : BeanPalette.Pink).Move(0, 0.38f * (0.08f + i * 0.28f), 0)));
        var pompom = Shape.Sphere(0.05f, 10, 5).Lumpy(2, 0.008f).Paint(BeanPalette.Gold).Move(0, 0.39f, 0);
        var frill = Shape.Sphere(0.03f, 6, 3).Paint(BeanPalette.Pink).Move(0.16f, 0.01f, 0).RepeatAround(12);
        return (cone + stripes + pompom + frill).Turn(0, 0, -14).Move(0.03f, 0, 0);
    }

    private static Shape FrogCrown()
    {
        const float R = 0.24f;
        // A closed rectangle is spun here, which gives a wall 0.02 thick with an open middle
        // instead of a solid disc.
        Vector2[] ring = [new(R - 0.02f, 0), new(R, 0), new(R, 0.07f), new(R - 0.02f, 0.07f)];
        var band = Shape.Lathe(ring, 18, closed: true).Gradient(BeanPalette.GreenDeep, BeanPalette.Green);
        var point = Shape.Cone(0.03f, 0.07f, 6).Paint(BeanPalette.Green) + Shape.Sphere(0.018f, 6, 3).Paint(BeanPalette.Gold).Move(0, 0.07f, 0);
        // R - 0.01 is the middle of the wall, and starting at 0.06 sinks each point 0.01 into the
        // band, so no gap shows. RepeatAround turns about the y axis, so the move outward has to
        // come first.
        var points = point.Move(R - 0.01f, 0.06f, 0).RepeatAround(7);
        var eye = Shape.Sphere(0.07f, 12, 6).Paint(BeanPalette.Green) + Shape.Sphere(0.05f, 10, 5).Paint(Colour.White).Move(0, 0.02f, 0.035f)
            + Shape.Sphere(0.026f, 8, 4).Paint(BeanPalette.Ink).Move(0, 0.025f, 0.075f);
        // White and pupil are each set further forward than the ball behind them, with fronts at
        // 0.07, 0.085 and 0.101, and the finished eye is then mirrored as one.
        var eyes = eye.Move(0.1f, 0.1f, 0.15f).Mirror(Axis.X);
        var gem = Shape.Sphere(0.025f, 6, 3).Scale(1f, 1f, 0.6f).Paint(BeanPalette.Ruby).Move(0, 0.035f, R + 0.005f);
        return band + points.Turn(0, 25, 0) + eyes + gem;
    }

    private static Shape KnightHelm()
    {
        var dome = Dome(0.35f, 1.05f, BeanPalette.Steel);
        var band = Shape.Torus(0.35f, 0.025f, 20, 4).Paint(BeanPalette.Steel.Shade(0.8f)).Move(0, 0.02f, 0);
        var crest = Shape.RoundedBox(0.05f, 0.05f, 0.6f, 0.02f, 1).Paint(BeanPalette.Steel.Shade(0.9f)).Move(0, 0.34f, 0);
        // The path begins at 0.36, close to the dome's surface, so the plume seems to grow out of
        // the helmet. A taller dome needs a higher start.
        var plume = Shape.Tube(Curve.Bezier(new(0, 0.36f, 0.08f), new(0, 0.56f, 0.02f), new(0, 0.58f, -0.2f), new(0, 0.4f, -0.36f), 9), 0.07f, 0.025f, sides: 8)
            .Lumpy(4, 0.01f).Paint(BeanPalette.Ruby);
        var nose = Shape.RoundedBox(0.04f, 0.14f, 0.03f, 0.012f, 1).Paint(BeanPalette.Steel.Shade(0.85f)).Move(0, -0.04f, 0.35f);
        // The step has no shift, only a turn of a seventh of a circle, so the rivet must already
        // be out at 0.36 before it is repeated.
        var rivets = Shape.Sphere(0.014f, 5, 3).Paint(BeanPalette.Gold).Move(0, 0.03f, 0.36f).Repeat(7, Vector3.Zero, new Vector3(0, 360f / 7f, 0));
        return dome + band + crest + plume + nose + rivets;
    }

    private static Shape FestiveHat()
    {
        // The cloth ends at this point and the pompom is centred on it, so moving the tip keeps
        // them together.
        var tip = new Vector3(0.3f, 0.05f, -0.05f);
        var body = Shape.Tube(Curve.Bezier(Vector3.Zero, new(0, 0.3f, 0), new(0.2f, 0.34f, 0), tip, 9), 0.29f, 0.03f, sides: 16)
            .Gradient(BeanPalette.Kidney, BeanPalette.Ruby);
        var cuff = Shape.Torus(0.3f, 0.055f, 20, 6).Lumpy(5, 0.008f).Paint(Colour.White);
        var pompom = Shape.Sphere(0.07f, 10, 5).Lumpy(6, 0.01f).Paint(Colour.White).Move(tip);
        // Mirror belongs to the leaf alone, which makes two leaves; the berry is added once, in
        // the middle. The whole sprig is then tilted and placed as one piece.
        var holly = Shape.Sphere(1f, 6, 3).Scale(0.05f, 0.012f, 0.025f).Paint(BeanPalette.LeafDeep).Move(0.04f, 0, 0).Turn(0, 0, 20).Mirror(Axis.X)
            + Shape.Sphere(0.02f, 6, 3).Paint(BeanPalette.Ruby).Move(0, 0.015f, 0);
        return body + cuff + pompom + holly.Turn(-70, 0, 0).Move(-0.14f, 0.06f, 0.28f);
    }

    private static Shape Elf()
    {
        var tip = new Vector3(0.06f, 0.62f, -0.16f);
        var body = Shape.Tube(Curve.Bezier(Vector3.Zero, new(0, 0.35f, 0), new(0, 0.55f, 0.05f), tip, 10), 0.27f, 0.02f, sides: 16)
            .Gradient(BeanPalette.GreenDeep, BeanPalette.Green);
        // The half turn makes the cones point down. They start at 0.04, inside the cuff, and reach
        // -0.05, so they hang below its lower edge as a zigzag, one every 30 degrees.
        var points = Shape.Cone(0.06f, 0.09f, 4).Turn(180, 0, 0).Paint(BeanPalette.Kidney).Move(0.29f, 0.04f, 0).RepeatAround(12);
        var cuff = Shape.Cylinder(0.29f, 0.06f, 18).Paint(BeanPalette.Kidney);
        var bell = Shape.Sphere(0.05f, 10, 5).Paint(BeanPalette.Gold) + Shape.Torus(0.05f, 0.01f, 10, 3).Paint(BeanPalette.GoldDeep);
        // Turning by -70 degrees lays the cone out towards +x with a slight rise, and Mirror adds
        // the ear on the other side.
        var ears = Shape.Cone(0.05f, 0.16f, 8).Turn(0, 0, -70).Paint(BeanPalette.Green.Shade(1.1f)).Move(0.3f, -0.06f, 0).Mirror(Axis.X);
        return body + cuff + points + bell.Move(tip + new Vector3(0, -0.04f, 0)) + ears;
    }

    private static Shape PilotCap()
    {
        var dome = Dome(0.33f, 0.85f, Leather);
        // The ring is stood upright first and then squashed by the dome's own 0.85, so it follows
        // the dome from front to back. Squashed before the turn, it would only become thinner.
        var seam = Shape.Torus(0.33f, 0.012f, 18, 3).Turn(0, 0, 90).Scale(1f, 0.85f, 1f).Paint(Leather.Shade(0.75f));
        var flap = Shape.RoundedBox(0.09f, 0.2f, 0.05f, 0.03f, 2).Paint(Leather.Shade(0.9f)).Move(0.32f, -0.07f, 0);
        var fur = Shape.Torus(0.33f, 0.025f, 18, 4).Lumpy(3, 0.005f).Paint(BeanPalette.Cream);
        var lens = Shape.Cylinder(0.065f, 0.05f, 12, edgeRadius: 0.01f).Paint(BeanPalette.GoldDeep).Turn(90, 0, 0)
            + Shape.Cylinder(0.05f, 0.055f, 12).Paint(BeanPalette.Glass).Turn(90, 0, 0);
        // The rod spans the gap between the lenses and is left out of Mirror, since it already
        // crosses the middle. The pair is tilted as one so that it leans back against the dome.
        var goggles = (lens.Move(0.08f, 0, 0).Mirror(Axis.X) + Shape.Rod(new(-0.03f, 0, 0.02f), new(0.03f, 0, 0.02f), 0.012f, 5).Paint(BeanPalette.GoldDeep))
            .Turn(-30, 0, 0).Move(0, 0.14f, 0.28f);
        return dome + seam + flap.Mirror(Axis.X) + fur + goggles;
    }

    private static Shape Beret()
    {
        var cap = Shape.Sphere(1f, 18, 8).Scale(0.34f, 0.1f, 0.32f).Gradient(Wine.Shade(0.8f), Wine).Move(0.05f, 0.07f, 0);
        var band = Shape.Torus(0.25f, 0.022f, 18, 4).Paint(Wine.Shade(0.7f)).Move(0, 0.01f, 0);
        var stalk = Shape.Cylinder(0.018f, 0.06f, 6).Paint(Wine.Shade(0.7f)).Move(0.05f, 0.15f, 0);
        var brush = Shape.Rod(Vector3.Zero, new(0.05f, 0.16f, 0), 0.012f, 5).Paint(Leather) + Shape.Cone(0.022f, 0.06f, 6).Paint(BeanPalette.Sky).Move(0.05f, 0.16f, 0).Turn(0, 0, -18);
        // The tilt covers the cap, band and stalk only; the brush is placed afterwards and keeps
        // its own angle.
        return (cap + band + stalk).Turn(0, 0, 12) + brush.Move(0.22f, 0.02f, 0.1f);
    }

    private static Shape Bowler()
    {
        var crown = Dome(0.25f, 1f, BeanPalette.Charcoal).Scale(1f, 0.95f, 1f).Move(0, 0.03f, 0) + Shape.Cylinder(0.25f, 0.04f, 18).Paint(BeanPalette.Charcoal.Shade(0.9f));
        // The closed outline starts at 0.22, inside the crown's 0.25, so the join is hidden, and
        // its outer edge rises to 0.04 and 0.05 for the curled rim.
        Vector2[] brimProfile = [new(0.22f, 0.01f), new(0.36f, 0.0f), new(0.39f, 0.04f), new(0.37f, 0.05f), new(0.3f, 0.02f), new(0.22f, 0.03f)];
        var brim = Shape.Lathe(brimProfile, 20, closed: true).Paint(BeanPalette.Charcoal.Shade(0.85f));
        var ribbon = Shape.Cylinder(0.255f, 0.045f, 18).Paint(BeanPalette.Berry).Move(0, 0.03f, 0);
        var feather = Shape.Sphere(1f, 8, 4).Scale(0.02f, 0.1f, 0.015f).Paint(BeanPalette.Teal).Turn(0, 0, -30).Move(0.27f, 0.1f, 0);
        // The hat is tilted as a whole, after everything is joined, so the ribbon and the feather
        // stay in place on the crown.
        return (crown + brim + ribbon + feather).Turn(0, 0, 6);
    }

    private static Shape MossBeanie()
    {
        var dome = Dome(0.33f, 0.85f, Moss).Lumpy(7, 0.012f);
        var cuff = Shape.Torus(0.33f, 0.04f, 18, 5).Lumpy(8, 0.008f).Paint(Moss.Shade(0.8f));
        // Mirror applies to the white spot only and gives two of them on one red cap.
        var cap = Dome(0.07f, 0.8f, BeanPalette.Kidney) + Shape.Sphere(0.012f, 5, 3).Paint(Colour.White).Move(0.03f, 0.045f, 0.02f).Mirror(Axis.X);
        var mushroom = Shape.Cylinder(0.025f, 0.07f, 8).Paint(BeanPalette.Cream) + cap.Move(0, 0.06f, 0);
        var pebble = Shape.Sphere(0.04f, 8, 4).Faceted().Paint(BeanPalette.Steel).Move(-0.17f, 0.2f, 0.08f);
        var sprig = Shape.Sphere(1f, 6, 3).Scale(0.04f, 0.01f, 0.02f).Paint(BeanPalette.Leaf).Move(0.04f, 0, 0).RepeatAround(3);
        // The mushroom's foot is at its origin, so it leans about the foot before it is moved. At
        // that place the dome is about 0.26 high, so a foot at 0.22 is sunk in and no gap shows.
        return dome + cuff + mushroom.Turn(0, 0, -15).Move(0.1f, 0.22f, 0.05f) + pebble + sprig.Move(-0.05f, 0.27f, -0.12f);
    }

    private static Shape Sweatband()
    {
        var band = Shape.Torus(0.35f, 0.045f, 22, 6).Scale(1f, 1.5f, 1f).Paint(Colour.White);
        // The stripe reaches 0.36 + 0.04 = 0.40 and the band 0.35 + 0.045 = 0.395, so it stands
        // out by 0.005. Its half height is 0.02 against 0.0675, so white shows above and below it.
        var stripe = Shape.Torus(0.36f, 0.04f, 22, 4).Scale(1f, 0.5f, 1f).Paint(BeanPalette.Coral);
        var bolt = Shape.Extrude([new(-0.02f, 0.05f), new(0.03f, 0.05f), new(0.005f, 0.005f), new(0.03f, 0.005f), new(-0.025f, -0.05f), new(-0.005f, -0.005f), new(-0.03f, -0.005f)], 0.02f)
            .Paint(BeanPalette.Gold).Turn(0, 180, 0).Move(0, 0, 0.4f);
        return band + stripe + bolt;
    }

    private static Shape Cloud()
    {
        var puff = Shape.Sphere(1f, 12, 6);
        // The puffs stay unpainted here. The gradient is put on the joined cloud below, so the
        // shading runs from its bottom to its top and does not start again in each puff.
        var cloud = puff.Scale(0.17f).Move(0, 0.12f, 0) + puff.Scale(0.14f).Move(0.16f, 0.08f, 0.02f) + puff.Scale(0.13f).Move(-0.16f, 0.07f, -0.02f)
            + puff.Scale(0.12f).Move(0.05f, 0.08f, 0.14f) + puff.Scale(0.11f).Move(-0.06f, 0.08f, -0.14f) + puff.Scale(0.1f).Move(0.06f, 0.24f, -0.04f);
        // A ray is laid along +x, moved out to 0.07 and repeated eight times by 45 degrees about
        // z, so the sun's disc faces the front.
        var sun = Shape.Sphere(0.06f, 10, 5).Paint(BeanPalette.Gold) + Shape.Cone(0.016f, 0.04f, 4).Turn(0, 0, -90).Move(0.07f, 0, 0).Repeat(8, Vector3.Zero, new(0, 0, 45)).Paint(BeanPalette.Gold);
        var drops = Shape.Sphere(0.018f, 6, 3).Scale(1f, 1.5f, 1f).Paint(BeanPalette.Sky);
        return cloud.Gradient(Colour.Hex("#D8E6F5"), Colour.White).Move(0, 0.03f, 0) + sun.Move(-0.13f, 0.27f, 0.09f)
            + drops.Move(0.24f, -0.04f, 0.05f) + drops.Move(0.2f, -0.12f, 0.08f) + drops.Move(-0.24f, -0.08f, 0.02f);
    }

    private static Shape Chimney()
    {
        var brick = Colour.Hex("#B5523B");
        var stack = Shape.Cylinder(0.2f, 0.32f, 16, topRadius: 0.21f).Gradient(brick.Shade(0.8f), brick);
        // The rings sit at 0.08, 0.16 and 0.24. Their radius of 0.205 lies between the stack's 0.2
        // and 0.21, so they stand out a little at each height.
        var mortar = Shape.Group(Enumerable.Range(1, 3).Select(i => Shape.Torus(0.205f, 0.008f, 16, 3).Paint(BeanPalette.Cream).Move(0, i * 0.08f, 0)));
        // The lip spans 0.30 to 0.35 and so hides the stack's top edge at 0.32.
        var lip = Shape.Cylinder(0.24f, 0.05f, 16, edgeRadius: 0.012f).Paint(BeanPalette.Charcoal).Move(0, 0.3f, 0);
        var brim = Brim(0.32f, 0.025f, BeanPalette.Charcoal);
        var smoke = Shape.Sphere(0.07f, 8, 4).Lumpy(9, 0.01f).Paint(Colour.Hex("#C9C9D6"));
        var puffs = smoke.Move(0.02f, 0.42f, 0) + smoke.Scale(0.8f).Move(0.1f, 0.52f, -0.02f) + smoke.Scale(0.6f).Move(0.2f, 0.6f, -0.04f);
        return stack + mortar + lip + brim + puffs;
    }

    private static Shape Sunhat()
    {
        var crown = Dome(0.27f, 0.8f, Straw);
        var brim = Shape.Cylinder(0.55f, 0.022f, 24, edgeRadius: 0.01f).Paint(Straw.Shade(0.95f)).Turn(-6, 0, 0);
        // The rings need the same -6 degree tilt as the brim. Without it, the one at 0.46 would be
        // off the straw by up to 0.05 at the front and back.
        var weave = Shape.Group(Enumerable.Range(0, 2).Select(i => Shape.Torus(0.36f + i * 0.1f, 0.006f, 22, 3).Paint(Straw.Shade(0.8f)).Move(0, 0.02f, 0))).Turn(-6, 0, 0);
        var ribbon = Shape.Cylinder(0.272f, 0.05f, 18).Paint(BeanPalette.Sky).Move(0, 0.02f, 0);
        var daisy = Shape.Sphere(1f, 6, 3).Scale(0.045f, 0.012f, 0.02f).Move(0.045f, 0, 0).RepeatAround(8).Paint(Colour.White) + Shape.Sphere(0.025f, 6, 3).Paint(BeanPalette.Gold);
        return crown + brim + weave + ribbon + daisy.Turn(-80, 0, 0).Move(0.1f, 0.05f, 0.26f);
    }

    private static Shape ChefHat()
    {
        var band = Shape.Cylinder(0.27f, 0.11f, 18, topRadius: 0.29f).Paint(Colour.White);
        var puff = Shape.Sphere(1f, 12, 6).Paint(Colour.White);
        // RepeatAround applies to the outer puff only, so five of them ring a single larger one in
        // the centre.
        var top = puff.Scale(0.22f).Move(0, 0.3f, 0) + puff.Scale(0.16f).Move(0.18f, 0.24f, 0).RepeatAround(5);
        // Each rod leans outward with the band, from 0.275 to 0.29, just outside its surface, so
        // the pleats stay visible along their full length.
        var pleats = Shape.Group(Enumerable.Range(0, 8).Select(i => Shape.Rod(new(0, 0.01f, 0.275f), new(0, 0.1f, 0.29f), 0.006f, 4).Turn(0, i * 45f, 0))).Paint(Colour.Hex("#E4E7EE"));
        return band + top.Gradient(Colour.Hex("#E4E7EE"), Colour.White) + pleats;
    }

    private static Shape Nightcap()
    {
        // The tip lies below zero, so the cap flops over and hangs past the cuff on the +x side,
        // with the pompom centred on its end.
        var tip = new Vector3(0.42f, -0.12f, -0.06f);
        var body = Shape.Tube(Curve.Bezier(Vector3.Zero, new(0, 0.32f, 0), new(0.32f, 0.32f, 0), tip, 10), 0.3f, 0.03f, sides: 16).Gradient(Night, Night.Shade(1.2f));
        var cuff = Shape.Torus(0.3f, 0.04f, 20, 5).Paint(Colour.Hex("#CFD8FF"));
        var pompom = Shape.Sphere(0.06f, 10, 5).Lumpy(4, 0.01f).Paint(BeanPalette.Gold).Move(tip);
        var star = Shape.Star(5, 0.04f, thickness: 0.012f).Paint(BeanPalette.Gold);
        return body + cuff + pompom + star.Move(0.05f, 0.14f, 0.24f) + star.Scale(0.7f).Turn(0, 60, 0).Move(0.2f, 0.18f, 0.1f) + star.Scale(0.8f).Turn(0, -50, 0).Move(-0.18f, 0.12f, 0.16f);
    }
}
