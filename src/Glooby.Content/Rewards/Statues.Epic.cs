/*
 * Builds larger figures, several of them beans riding or holding something, by adding painted
 * primitives at hand-set positions. Where one piece must meet another, the code sometimes derives
 * the place: UnicycleBean and KiteFlyer ask StatueBean.HandAt for the hand, using the same armsUp
 * they gave to Build, and then apply the bean's own movement to the answer. Elsewhere the match is
 * between literals, which have to be changed together. Spring supplies the coil for the pogo
 * stick.
 */
using System.Numerics;
using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Rewards;

public static partial class Statues
{
    /// <summary>A bean balancing on a unicycle, arms up, three balls in the air above it.</summary>
    private static Shape UnicycleBean()
    {
        // Radius of the tyre's centre line. Adding the tyre's thickness of 0.05 gives an axle
        // height of 0.31, which puts the tread on the ground; hub, spokes, fork and pedals reuse
        // that sum.
        const float Wheel = 0.26f;
        var tyre = Shape.Torus(Wheel, 0.05f, segments: 18, sides: 6).Turn(0, 0, 90).Paint(Palette.Ink).Move(0, Wheel + 0.05f, 0);
        // The cylinder grows from its base, so after being laid on its side it is shifted by half
        // its 0.08 length to sit centred on the wheel.
        var hub = Shape.Cylinder(0.05f, 0.08f, segments: 10).Turn(0, 0, 90).Paint(Palette.Gold).Move(0.04f, Wheel + 0.05f, 0);
        var spokes = Shape.Group(Enumerable.Range(0, 4).Select(i =>
            Shape.Rod(Vector3.Zero, new(0, Wheel, 0), 0.012f, sides: 4).Turn(i * 45f, 0, 0))).Mirror(Axis.Y).Paint(RewardColours.Steel).Move(0, Wheel + 0.05f, 0);
        var fork = Shape.Rod(new(0, Wheel + 0.05f, 0), new(0, 0.82f, 0), 0.03f, sides: 6).Paint(Palette.Roof);
        var pedals = Shape.RoundedBox(0.12f, 0.03f, 0.06f, radius: 0.01f, segments: 1).Paint(Palette.Ink).Move(0.12f, Wheel + 0.05f, 0.1f).Mirror(Axis.X);
        var seat = Shape.Ellipsoid(0.13f, 0.04f, 0.17f, segments: 10, rings: 5).Paint(Palette.Ink).Move(0, 0.84f, 0);
        var bean = StatueBean.Build(RewardColours.BeanOrange, armsUp: 1f).Move(0, 0.86f, 0);
        // HandAt answers in the bean's own space and knows nothing of the seat, so the bean's lift
        // of 0.86 is added again where the balls are placed. The argument must match the armsUp
        // given to Build.
        var hand = StatueBean.HandAt(1f);
        Colour[] balls = [Palette.Roof, Palette.Blue, Palette.Gold];
        var juggled = new List<Shape>();
        for (int i = 0; i < balls.Length; i++)
        {
            // The three balls stand at 30, 90 and 150 degrees, an arch over the head.
            float a = float.DegreesToRadians(30f + 60f * i);
            // With the hand at 0.87, the outer balls come to a height of 2.03 and the middle one
            // to 2.18. The final scale of 0.82 brings that highest centre down to about 1.79.
            var spot = new Vector3(MathF.Cos(a) * hand.X * 1.3f, 0.86f + hand.Y + 0.15f + MathF.Sin(a) * 0.3f, hand.Z);
            juggled.Add(Shape.Sphere(0.08f, segments: 10, rings: 6).Paint(balls[i]).Move(spot));
        }
        // Kept a little smaller than life, so the balls stay on a town plinth's height.
        return (tyre + hub + spokes + fork + pedals + seat + bean + Shape.Group(juggled)).Scale(0.82f);
    }

    /// <summary>A crescent moon asleep on a cloud, its nightcap flopping over, a pair of Zs drifting up.</summary>
    private static Shape SleepyMoon()
    {
        var cloud = Shape.Group(
            Shape.Sphere(0.26f, segments: 12, rings: 8).Move(0, 0.16f, 0), Shape.Sphere(0.2f, segments: 12, rings: 8).Move(0.28f, 0.12f, 0.05f),
            Shape.Sphere(0.2f, segments: 12, rings: 8).Move(-0.28f, 0.12f, -0.02f), Shape.Sphere(0.16f, segments: 10, rings: 6).Move(0.1f, 0.12f, 0.22f))
            .Paint(Palette.White).Scale(1f, 0.8f, 1f);
        var crescent = new List<Vector2>();
        crescent.AddRange(Outline.Arc(Vector2.Zero, 0.55f, -80f, 200f, 20));
        // This arc is swept the opposite way to the outer one, so appending its points leads back
        // towards the start of the list. Extrude receives one continuous run of points, which
        // makes the order matter.
        var inner = Outline.Arc(new Vector2(-0.22f, 0.14f), 0.42f, 185f, -60f, 18);
        crescent.AddRange(inner);
        // The tilt belongs to the moon alone. Eyelid, cheek and cap are placed in the finished
        // figure's coordinates, so a new angle or offset here means placing them again.
        var moon = Shape.Extrude(crescent, 0.28f, bevel: 0.06f).Paint(RewardColours.Moon).Turn(0, 0, -20).Move(0.05f, 0.82f, 0);
        var eyeLid = Shape.Tube(Curve.Bezier(new(0.25f, 0.95f, 0.15f), new(0.3f, 0.9f, 0.16f), new(0.38f, 0.9f, 0.16f), new(0.42f, 0.95f, 0.15f), 5), 0.018f, sides: 4).Paint(Palette.Ink);
        var cheek = Shape.Ellipsoid(0.06f, 0.04f, 0.02f, segments: 8, rings: 4).Paint(RewardColours.Pink).Move(0.36f, 0.82f, 0.14f);
        var cap = Shape.Tube(Curve.Bezier(new(-0.1f, 1.28f, 0), new(0.15f, 1.58f, 0), new(0.5f, 1.5f, 0), new(0.6f, 1.25f, 0.02f), 8), 0.2f, endRadius: 0.03f, sides: 10)
            .Paint(RewardColours.Night);
        var capStripes = Shape.Torus(0.18f, 0.03f, segments: 12, sides: 4).Turn(0, 0, -35).Paint(Palette.Gold).Move(-0.05f, 1.32f, 0);
        var pom = Shape.Sphere(0.08f, segments: 8, rings: 6).Paint(Palette.White).Move(0.62f, 1.2f, 0.02f);
        var z = Outline.RoundCorners([new(-0.08f, 0.08f), new(0.08f, 0.08f), new(-0.05f, -0.05f), new(0.08f, -0.05f), new(0.08f, -0.08f), new(-0.08f, -0.08f), new(0.05f, 0.05f), new(-0.08f, 0.05f)], 0.01f, 1, closed: true);
        var zs = Shape.Extrude(z, 0.04f).Paint(Palette.White);
        // Scaling comes before moving, so it changes the size of a letter and not its position;
        // the smaller one is higher, as if further away.
        var drifting = zs.Scale(1.2f).Move(-0.45f, 1.1f, 0.05f) + zs.Scale(0.8f).Move(-0.6f, 1.35f, 0.05f);
        return cloud + moon + eyeLid + cheek + cap + capStripes + pom + drifting;
    }

    /// <summary>A tall, slightly leaning wedge of cheese full of holes, with a mouse peeking out of one.</summary>
    private static Shape CheeseObelisk()
    {
        Vector2[] side = [new(-0.38f, 0), new(0.38f, 0), new(0.1f, 1.5f), new(-0.02f, 1.5f)];
        var wedge = Shape.Extrude(Outline.RoundCorners(side, 0.04f, 2, closed: true), 0.5f, bevel: 0.04f).Gradient(RewardColours.CheeseDeep, RewardColours.Cheese);
        // The rind is a little larger than the wedge's 0.76 by 0.5 base and stays flat when the
        // wedge leans. Three degrees shift the base's corners by about 0.02 up or down, which the
        // rind's height of 0.06 covers.
        var rind = Shape.RoundedBox(0.78f, 0.06f, 0.52f, radius: 0.02f, segments: 1).Paint(RewardColours.CheeseDeep.Shade(0.9f)).Move(0, 0.03f, 0);
        (float X, float Y, float R)[] holes = [(-0.12f, 0.3f, 0.1f), (0.14f, 0.52f, 0.07f), (-0.05f, 0.82f, 0.08f), (0.06f, 1.15f, 0.05f), (0.2f, 0.18f, 0.05f)];
        var pits = new List<Shape>();
        foreach (var (x, y, r) in holes)
        {
            // Nothing is cut from the cheese: a hole is a thin dark disc, turned to face along z.
            var hole = Shape.Cylinder(r, 0.03f, segments: 10).Turn(90, 0, 0).Paint(RewardColours.CheeseDeep.Shade(0.75f));
            // The disc's thickness of 0.03 extends towards +z from where it is placed, hence 0.24
            // in front but -0.27 behind: both stick out 0.02 beyond faces at 0.25. The back copy
            // is flipped, drawn in and raised so the two sides differ; a hole at (-0.12, 0.3)
            // appears behind at (0.096, 0.38).
            pits.Add(hole.Move(x, y, 0.24f) + hole.Move(-x * 0.8f, y + 0.08f, -0.27f));
        }
        // The mouse is placed by literals to match the first entry in holes, so moving that hole
        // leaves the mouse behind.
        var mouse = Shape.Ellipsoid(0.09f, 0.07f, 0.1f, segments: 10, rings: 6).Paint(Palette.StoneDark).Move(-0.12f, 0.32f, 0.3f);
        var ears = Shape.Cylinder(0.05f, 0.02f, segments: 8).Turn(90, 0, 0).Paint(RewardColours.Pink).Move(-0.05f, 0.4f, 0.3f)
            + Shape.Cylinder(0.05f, 0.02f, segments: 8).Turn(90, 0, 0).Paint(RewardColours.Pink).Move(-0.19f, 0.4f, 0.3f);
        var snout = Shape.Sphere(0.02f, segments: 5, rings: 3).Paint(Palette.Ink).Move(-0.12f, 0.31f, 0.4f);
        var tail = Shape.Tube(Curve.Curl(0.05f, 0.05f, turns: 0.8f, steps: 8), 0.01f, sides: 4).Paint(RewardColours.Pink).Turn(0, 0, 90).Move(-0.26f, 0.25f, 0.28f);
        return (wedge + pits.Aggregate(Shape.Empty, (a, b) => a + b)).Turn(0, 0, 3) + rind + mouse + ears + snout + tail;
    }

    /// <summary>A bean mid-bounce on a pogo stick, held up over the plinth by its squashed spring.</summary>
    private static Shape PogoChampion()
    {
        // The coil starts at 0.1, the top of the foot below it.
        var spring = Shape.Tube(Spring(0.1f, 0.1f, 0.5f, 5f), 0.025f, sides: 5).Paint(RewardColours.Steel);
        var foot = Shape.Cylinder(0.05f, 0.1f, segments: 8).Paint(Palette.Ink);
        var shaft = Shape.Rod(new(0, 0.55f, 0), new(0, 1.45f, 0), 0.035f, sides: 8).Paint(Palette.Roof);
        var pegs = Shape.Rod(new(-0.2f, 0.68f, 0), new(0.2f, 0.68f, 0), 0.03f, sides: 6).Paint(Palette.Ink);
        var bar = Shape.Rod(new(-0.26f, 1.42f, 0), new(0.26f, 1.42f, 0), 0.03f, sides: 6).Paint(Palette.Ink);
        var grips = Shape.Capsule(0.045f, 0.14f, segments: 8, capRings: 3).Turn(0, 0, 90).Paint(Palette.Roof).Move(0.33f, 1.42f, 0).Mirror(Axis.X);
        // At 0.85 the hands are 0.80 up in the bean's own space. Scaled by 0.85 and raised by 0.72
        // they come to about 1.40, level with the bar at 1.42, so changing any of these three
        // values moves the hands off it.
        var bean = StatueBean.Build(RewardColours.BeanGreen, armsUp: 0.85f).Scale(0.85f).Move(0, 0.72f, 0.12f);
        var motion = Shape.Rod(new(0, 0, 0), new(0, 0.25f, 0), 0.018f, sides: 4).Paint(Palette.White);
        var streaks = motion.Move(0.3f, 0.15f, 0.1f) + motion.Move(-0.3f, 0.2f, 0.1f) + motion.Move(0.22f, 0.05f, -0.15f);
        return spring + foot + shaft + pegs + bar + grips + bean + streaks;
    }

    /// <summary>
    /// Returns points on an upright helix about the y axis, climbing evenly between the two
    /// heights, for Tube to sweep.
    /// </summary>
    private static Vector3[] Spring(float radius, float from, float to, float turns)
    {
        // Eight points are used for a turn, so 5 turns give 40 steps and 41 points. The cast drops
        // any fraction, and turns must be at least 0.125, since zero steps would make t 0 divided
        // by 0.
        int steps = (int)(turns * 8);
        var path = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            // Without the cast this would be integer division, giving 0 for every point but the
            // last.
            float t = i / (float)steps;
            float a = t * turns * MathF.Tau;
            path[i] = new Vector3(MathF.Cos(a) * radius, Mathf.Lerp(from, to, t), MathF.Sin(a) * radius);
        }
        return path;
    }

    /// <summary>A bean holding a string up to a striped diamond kite with a tail of bows, the whole thing on the wind.</summary>
    private static Shape KiteFlyer()
    {
        var bean = StatueBean.Build(RewardColours.BeanPurple, armsUp: 0.9f).Turn(0, 25, 0).Move(-0.15f, 0, 0.05f);
        // Repeats the bean's placement on the hand: the same 25 degree turn first, then the same
        // offset. If the two lines differ in angle, offset or armsUp, the string no longer starts
        // at the hand.
        var hand = Vector3.Transform(StatueBean.HandAt(0.9f), Rotation.Euler(0, 25, 0)) + new Vector3(-0.15f, 0, 0.05f);
        // Kite, tail, bows and string are all placed from this point, so they move together; the
        // stick has its own fixed end.
        var kiteAt = new Vector3(0.32f, 1.45f, -0.05f);
        var stick = Shape.Rod(new(0.2f, 0, 0), new(0.45f, 1.2f, -0.02f), 0.03f, sides: 5).Paint(Palette.WoodDark);
        Vector2[] diamond = [new(0, 0.3f), new(0.2f, 0), new(0, -0.32f), new(-0.2f, 0)];
        var sail = Shape.Extrude(diamond, 0.03f, bevel: 0.008f);
        // The two halves meet along the upright middle of the diamond and are slightly thicker
        // than the sail, 0.035 against 0.03, so their colours show over the cream.
        var halves = Shape.Extrude([new(0, 0.3f), new(0.2f, 0), new(0, -0.32f)], 0.035f).Paint(Palette.Gold)
            + Shape.Extrude([new(0, 0.3f), new(0, -0.32f), new(-0.2f, 0)], 0.035f).Paint(Palette.Roof);
        var frame = Shape.Rod(new(0, 0.3f, -0.03f), new(0, -0.32f, -0.03f), 0.012f, sides: 4) + Shape.Rod(new(-0.2f, 0, -0.03f), new(0.2f, 0, -0.03f), 0.012f, sides: 4);
        var kite = (sail.Paint(Palette.Cream) + halves + frame.Paint(Palette.WoodDark)).Turn(0, 0, 18).Move(kiteAt);
        // The tail is not turned with the kite, so its start is worked out by hand. The lower
        // corner (0, -0.32), turned by 18 degrees, lands near (0.10, -0.30), which is the first
        // offset here; a new angle needs a new start.
        var tail = Shape.Tube(Curve.Bezier(kiteAt + new Vector3(0.1f, -0.3f, 0), kiteAt + new Vector3(0.3f, -0.5f, 0), kiteAt + new Vector3(0.05f, -0.7f, 0), kiteAt + new Vector3(0.28f, -0.9f, 0), 8), 0.012f, sides: 4)
            .Paint(Palette.Ink);
        // Left unpainted and at the origin so that the three copies can take different colours and
        // places.
        var bow = Shape.Cone(0.05f, 0.06f, segments: 4).Turn(0, 0, 90).Mirror(Axis.X);
        var bows = bow.Paint(Palette.Blue).Move(kiteAt + new Vector3(0.2f, -0.45f, 0)) + bow.Paint(Palette.Roof).Move(kiteAt + new Vector3(0.14f, -0.68f, 0))
            + bow.Paint(Palette.Gold).Move(kiteAt + new Vector3(0.24f, -0.86f, 0));
        var line = Shape.Rod(hand, kiteAt + new Vector3(-0.05f, -0.25f, 0), 0.008f, sides: 4).Paint(Palette.White);
        return bean + stick + kite + tail + bows + line;
    }

    /// <summary>A claw-footed bathtub riding a curling wave, with a mast, a patched sail and a little flag.</summary>
    private static Shape BathtubBoat()
    {
        var wave = Shape.Ellipsoid(0.6f, 0.12f, 0.42f, segments: 16, rings: 6).Paint(RewardColours.Water).Move(0, 0.06f, 0);
        var crest = Shape.Tube(Curve.Curl(0.14f, 0.1f, turns: 0.9f, steps: 10), 0.07f, endRadius: 0.025f, sides: 7).Paint(RewardColours.WaterLight);
        var crests = crest.Turn(0, 90, 0).Move(-0.35f, 0.08f, 0.3f) + crest.Turn(0, 90, 0).Scale(0.8f).Move(0.4f, 0.08f, 0.32f) + crest.Turn(0, -90, 0).Move(0.1f, 0.08f, -0.34f);
        Vector2[] side = [new(0, 0.02f), new(0.46f, 0.02f), new(0.56f, 0.14f), new(0.58f, 0.36f), new(0.62f, 0.4f), new(0, 0.4f)];
        // The lathe makes a round tub, and scaling z by 0.55 turns it into an oval. The rim
        // repeats that factor, while the water has its own depth of 0.29, so both need changing
        // with it. The top edge is at 0.2 + 0.4 = 0.6, the height given to the rim.
        var tub = Shape.Lathe(side, 18).Scale(1f, 1f, 0.55f).Paint(Palette.White).Move(0, 0.2f, 0);
        var rim = Shape.Torus(0.6f, 0.035f, segments: 18, sides: 5).Scale(1f, 1f, 0.55f).Paint(RewardColours.Porcelain).Move(0, 0.6f, 0);
        var water = Shape.Ellipsoid(0.56f, 0.02f, 0.29f, segments: 14, rings: 3).Paint(RewardColours.WaterLight).Move(0, 0.61f, 0);
        // The bubbles shrink from 0.07 to 0.038 along the tub, and i % 2 moves them between z 0.12
        // and -0.08.
        var bubbles = Shape.Group(Enumerable.Range(0, 5).Select(i =>
            Shape.Sphere(0.07f - i * 0.008f, segments: 8, rings: 5).Move(-0.42f + i * 0.16f, 0.63f, 0.12f - (i % 2) * 0.2f))).Paint(Palette.White);
        var foot = Shape.Cone(0.07f, 0.16f, segments: 6, tipRadius: 0.02f).Turn(180, 0, 0).Paint(Palette.Gold);
        // The two mirrors double the foot twice, giving four at the corners.
        var feet = foot.Move(0.34f, 0.26f, 0.16f).Mirror(Axis.X).Mirror(Axis.Z);
        var tap = Shape.Tube(Curve.Bezier(new(-0.55f, 0.6f, 0), new(-0.55f, 0.78f, 0), new(-0.48f, 0.82f, 0), new(-0.42f, 0.74f, 0), 5), 0.03f, sides: 5).Paint(Palette.Gold);
        var mast = Shape.Rod(new(0.05f, 0.6f, 0), new(0.05f, 1.55f, 0), 0.03f, sides: 6).Paint(Palette.WoodDark);
        Vector2[] sailOutline = [new(0, 0), new(0.55f, 0.04f), new(0.04f, 0.85f)];
        // The sail swings 15 degrees about its own corner before it is moved beside the mast.
        var sail = Shape.Extrude(Outline.RoundCorners(sailOutline, 0.04f, 2, closed: true), 0.03f).Paint(Palette.Cream).Turn(0, 15, 0).Move(0.08f, 0.66f, 0.03f);
        // It shares the sail's turn so as to lie flat against it. The turn carries the cloth back
        // in z as x grows, which is why the patch sits at 0.01 and not at the sail's 0.03.
        var patch = Shape.RoundedBox(0.12f, 0.12f, 0.04f, radius: 0.02f, segments: 1).Paint(RewardColours.Pink).Turn(0, 15, 0).Move(0.22f, 0.82f, 0.01f);
        // The flag's top edge comes to 1.54, just under the mast's end at 1.55.
        var flag = Shape.Extrude([new(0, 0), new(0.22f, 0.05f), new(0, 0.12f)], 0.02f).Paint(Palette.Roof).Move(0.05f, 1.42f, 0);
        var duck = Shape.Sphere(0.07f, segments: 8, rings: 5).Paint(RewardColours.Duck).Move(-0.3f, 0.66f, 0.05f)
            + Shape.Sphere(0.045f, segments: 8, rings: 5).Paint(RewardColours.Duck).Move(-0.27f, 0.75f, 0.09f)
            + Shape.Cone(0.02f, 0.04f, segments: 5).Turn(90, 0, 0).Paint(RewardColours.Beak).Move(-0.27f, 0.74f, 0.13f);
        return wave + crests + tub + rim + water + bubbles + feet + tap + mast + sail + patch + flag + duck;
    }
}
