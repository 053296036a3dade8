/*
 * Models the four legendary statues by painting, turning and placing simple solids, then joining
 * them with + into one Shape. The All list holds these methods as builders, and each figure is
 * laid out in its own space with its base at y = 0 and its front towards +z. The order of chained
 * calls matters: a Turn or Scale before Move acts about the part's own origin, while one after it
 * also swings or stretches the offset. Most positions are set by hand rather than derived, so a
 * changed body needs its attached details moved too.
 */
using System.Numerics;
using Glooby.Content.Props;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Rewards;

public static partial class Statues
{
    /// <summary>A riveted tin rocket on three fins, with bean-shaped portholes and a stubby flame underneath.</summary>
    private static Shape TinRocket()
    {
        // Points are (radius, height) pairs spun about the y axis. The profile starts and ends at
        // radius 0, so the hull is closed at both ends, and the heights and radii of the parts
        // below are chosen to fit it.
        Vector2[] hull = [new(0, 0.3f), new(0.2f, 0.32f), new(0.27f, 0.55f), new(0.28f, 0.95f), new(0.22f, 1.3f), new(0.1f, 1.52f), new(0, 1.58f)];
        var body = Shape.Lathe(hull, 18).Paint(RewardColours.Tin);
        // The cap reuses the hull's upper profile, so it is widened by 2 percent in x and z to lie
        // just outside the tin instead of sharing its surface.
        var nose = Shape.Lathe([new(0, 1.3f), new(0.22f, 1.3f), new(0.1f, 1.52f), new(0, 1.6f)], 18).Paint(Palette.Roof).Scale(1.02f, 1f, 1.02f);
        var band = Shape.Torus(0.275f, 0.03f, segments: 18, sides: 5).Paint(Palette.Roof).Move(0, 0.6f, 0);
        // Twelve copies at 30 degree steps close the full circle. The hull is about 0.275 wide at
        // this height, so centres at 0.285 leave each rivet of radius 0.018 partly sunk in the
        // wall.
        var rivets = Shape.Sphere(0.018f, segments: 5, rings: 3).Paint(RewardColours.SteelDark).Move(0.285f, 0.75f, 0).Repeat(12, Vector3.Zero, new Vector3(0, 30, 0));
        var fin = Shape.Extrude(Outline.RoundCorners([new(0, 0), new(0.22f, -0.05f), new(0.18f, 0.12f), new(0, 0.45f)], 0.04f, 2, closed: true), 0.05f, bevel: 0.012f)
            .Paint(Palette.Roof).Turn(0, 90, 0).Move(0, 0.3f, 0.22f);
        // The copies stand at 0, 120 and 240 degrees from the front; the extra 60 makes that 60,
        // 180 and 300, which keeps the front clear for the portholes.
        var fins = fin.RepeatAround(3).Turn(0, 60, 0);
        var windows = new List<Shape>();
        for (int i = 0; i < 2; i++)
        {
            var bean = Shape.Capsule(0.06f, 0.2f, segments: 10, capRings: 3).Turn(0, 0, 18).Scale(1f, 1f, 0.5f);
            var frame = Shape.Capsule(0.08f, 0.24f, segments: 10, capRings: 3).Turn(0, 0, 18).Scale(1f, 1f, 0.4f);
            var at = new Vector3(0, 0.82f + i * 0.3f, 0.26f);
            // Capsules stand on their base, so each is lowered by half its own height (0.12 and
            // 0.1) to share a centre. The glass reaches 0.03 + 0.02 = 0.05 forward against 0.032
            // for the frame, so it shows in front.
            windows.Add(frame.Paint(Palette.Gold).Move(at + new Vector3(0, -0.12f, 0)) + bean.Paint(Palette.Glass).Move(at + new Vector3(0, -0.1f, 0.02f)));
        }
        // Turned upside down the cone hangs from its wide end, so lifting it by 0.32 makes it span
        // 0.02 to 0.32: the top enters the hull and the tip stays above the ground.
        var flame = Shape.Cone(0.16f, 0.3f, segments: 10, tipRadius: 0.03f).Turn(180, 0, 0).Gradient(Palette.Gold, Colour.Hex("#FF7A2E")).Move(0, 0.32f, 0);
        var core = Shape.Cone(0.09f, 0.2f, segments: 8, tipRadius: 0.02f).Turn(180, 0, 0).Paint(Palette.Glow).Move(0, 0.3f, 0);
        var antenna = Shape.Rod(new(0, 1.58f, 0), new(0, 1.75f, 0), 0.012f, sides: 4).Paint(RewardColours.SteelDark)
            + Shape.Sphere(0.035f, segments: 6, rings: 4).Paint(Palette.Gold).Move(0, 1.77f, 0);
        return body + nose + band + rivets + fins + Shape.Group(windows) + flame + core + antenna;
    }

    /// <summary>A round friendly dragon curled nose to tail, asleep, wings folded, a puff of smoke from its nostril.</summary>
    private static Shape DragonSnoozing()
    {
        var coil = new Vector3[14];
        for (int i = 0; i < coil.Length; i++)
        {
            // Dividing by the count less one makes t run exactly from 0 to 1, and the float
            // literal avoids integer division. The angle therefore goes from 100 to 400 degrees,
            // leaving a 60 degree gap in the ring.
            float t = i / (coil.Length - 1f);
            float a = float.DegreesToRadians(100f + t * 300f);
            float r = Mathf.Lerp(0.34f, 0.4f, t);
            // The sine lifts the middle of the body to 0.28 while both ends stay at 0.2, which
            // equals the tube's starting radius, so the thick end just rests on the ground.
            coil[i] = new Vector3(MathF.Cos(a) * r, 0.2f + MathF.Sin(t * MathF.PI) * 0.08f, MathF.Sin(a) * r);
        }
        var body = Shape.Tube(coil, 0.2f, endRadius: 0.06f, sides: 10).Gradient(RewardColours.Dragon.Shade(0.8f), RewardColours.Dragon);
        var belly = Shape.Ellipsoid(0.34f, 0.28f, 0.3f, segments: 14, rings: 8).Paint(RewardColours.Dragon).Move(0, 0.3f, -0.02f);
        var tummy = Shape.Ellipsoid(0.22f, 0.18f, 0.1f, segments: 10, rings: 6).Paint(RewardColours.DragonBelly).Move(0, 0.3f, 0.24f);
        var tailTip = Shape.Cone(0.1f, 0.16f, segments: 4).Paint(Palette.Roof).Turn(0, 0, -90).Move(0.02f, 0.22f, 0.38f);
        var head = Shape.Ellipsoid(0.22f, 0.18f, 0.2f, segments: 14, rings: 8).Paint(RewardColours.Dragon).Move(-0.25f, 0.62f, 0.18f);
        var snout = Shape.Ellipsoid(0.14f, 0.1f, 0.14f, segments: 12, rings: 6).Paint(RewardColours.Dragon.Shade(1.1f)).Move(-0.18f, 0.56f, 0.34f);
        var nostrils = Shape.Sphere(0.02f, segments: 5, rings: 3).Paint(Palette.Ink).Move(-0.14f, 0.6f, 0.47f) + Shape.Sphere(0.02f, segments: 5, rings: 3).Paint(Palette.Ink).Move(-0.22f, 0.6f, 0.47f);
        // The two middle control points pull the curve down to about -0.0225 at its centre, which
        // draws a closed, sleeping eye.
        var lids = Shape.Tube(Curve.Bezier(new(-0.06f, 0, 0), new(-0.02f, -0.03f, 0.01f), new(0.02f, -0.03f, 0.01f), new(0.06f, 0, 0), 4), 0.014f, sides: 4).Paint(Palette.Ink);
        var eyes = lids.Move(-0.34f, 0.68f, 0.33f) + lids.Move(-0.14f, 0.68f, 0.36f);
        var horn = Shape.Cone(0.04f, 0.14f, segments: 6, tipRadius: 0.01f).Paint(Palette.Cream).Turn(-25, 0, 0);
        var horns = horn.Move(-0.35f, 0.76f, 0.12f) + horn.Move(-0.15f, 0.76f, 0.12f);
        var spine = Shape.Cone(0.06f, 0.1f, segments: 4).Paint(Palette.Roof);
        var spines = Shape.Group(Enumerable.Range(0, 6).Select(i =>
        {
            // Angles run from 150 to 340 degrees, inside the coil's 100 to 400, and the radius
            // 0.36 lies between its 0.34 and 0.4. Nothing links the two, so reshaping the coil
            // means adjusting these as well.
            float a = float.DegreesToRadians(150f + i * 38f);
            return spine.Move(MathF.Cos(a) * 0.36f, 0.38f + MathF.Sin(i * 0.5f) * 0.04f, MathF.Sin(a) * 0.36f);
        }));
        var wing = Shape.Extrude(Outline.RoundCorners([new(0, 0), new(0.3f, 0.12f), new(0.26f, -0.02f), new(0.34f, -0.1f), new(0.1f, -0.14f)], 0.03f, 2, closed: true), 0.04f, bevel: 0.01f)
            .Paint(RewardColours.Pink).Turn(0, 70, 0).Move(0.24f, 0.5f, 0.04f);
        var puff = Shape.Sphere(0.05f, segments: 8, rings: 5).Paint(Palette.White);
        // Each puff is scaled before it is moved, so only its size grows (radii 0.05, 0.065, 0.08)
        // and the offsets stay as written.
        var smoke = puff.Move(-0.1f, 0.7f, 0.52f) + puff.Scale(1.3f).Move(-0.04f, 0.82f, 0.56f) + puff.Scale(1.6f).Move(0.06f, 0.97f, 0.55f);
        var gold = Shape.Cylinder(0.06f, 0.025f, segments: 10, edgeRadius: 0.008f).Paint(Palette.Gold);
        var hoard = gold.Move(0.3f, 0, 0.4f) + gold.Move(0.36f, 0.025f, 0.34f) + gold.Turn(20, 0, 0).Move(0.24f, 0.03f, 0.46f);
        return body + belly + tummy + tailTip + head + snout + nostrils + eyes + horns + spines + wing + smoke + hoard;
    }

    /// <summary>Three beans standing on each other's heads, the top one holding a star up high.</summary>
    private static Shape HeroBeans()
    {
        var bottom = StatueBean.Build(RewardColours.BeanRed, armsUp: 0.3f);
        var middle = StatueBean.Build(RewardColours.BeanBlue, armsUp: 0.1f).Scale(0.85f).Turn(0, -12, 0).Move(0, StatueBean.Height - 0.04f, 0);
        // The middle bean starts at Height - 0.04 and is 0.85 of a Height tall; taking off 0.08 in
        // all sinks the top bean 0.04 into its head, the same overlap as below.
        float topBase = StatueBean.Height + StatueBean.Height * 0.85f - 0.08f;
        var top = StatueBean.Build(RewardColours.BeanGreen, armsUp: 1f).Scale(0.7f).Turn(0, 10, 0).Move(0, topBase, 0);
        // The hand position comes from an unscaled bean at y = 0, so it needs the top bean's 0.7
        // scale and its lift. The argument must match that bean's armsUp of 1, or the star leaves
        // the hand.
        var hand = StatueBean.HandAt(1f) * 0.7f + new Vector3(0, topBase, 0);
        var star = Shape.Star(5, 0.13f, thickness: 0.06f, bevel: 0.02f).Paint(Palette.Gold).Move(hand + new Vector3(0.02f, 0.14f, 0));
        var cape = Shape.Extrude(Outline.RoundCorners([new(-0.22f, 0), new(0.22f, 0), new(0.3f, -0.55f), new(-0.3f, -0.55f)], 0.05f, 2, closed: true), 0.03f)
            .Paint(Palette.Gold).Turn(8, 0, 0).Move(0, 0.75f, -0.31f);
        // Scaling the joined tower about the origin shrinks it to fit while the feet stay on y =
        // 0.
        return (bottom + cape + middle + top + star).Scale(0.8f);
    }

    /// <summary>A shining golden bean lying back on a plump velvet cushion with golden tassels.</summary>
    private static Shape GoldenBean()
    {
        var cushion = Shape.RoundedBox(0.85f, 0.2f, 0.75f, radius: 0.09f, segments: 3).Paint(RewardColours.Velvet).DarkenBase(0.25f).Move(0, 0.1f, 0);
        var puff = Shape.Ellipsoid(0.36f, 0.06f, 0.3f, segments: 12, rings: 5).Paint(RewardColours.Velvet.Shade(1.1f)).Move(0, 0.2f, 0);
        var piping = Shape.RoundedBox(0.87f, 0.03f, 0.77f, radius: 0.015f, segments: 1).Paint(Palette.Gold).Move(0, 0.2f, 0);
        var tassel = Shape.Sphere(0.04f, segments: 6, rings: 4).Paint(Palette.Gold).Move(0, 0.2f, 0)
            + Shape.Cone(0.05f, 0.12f, segments: 6).Turn(180, 0, 0).Paint(Palette.GoldDeep).Move(0, 0.18f, 0);
        // Mirror keeps the source and adds its reflection, so one tassel becomes two across x and
        // then four across z, one for each corner.
        var tassels = tassel.Move(0.43f, 0, 0.37f).Mirror(Axis.X).Mirror(Axis.Z);
        var bean = StatueBean.Build(Palette.Gold, armsUp: 0.6f).Tint(Colour.Hex("#FFE9A8")).Turn(-18, 0, 0).Move(0, 0.2f, -0.05f);
        var sparkle = Shape.Star(4, 0.07f, innerRadius: 0.018f, thickness: 0.02f, bevel: 0.005f).Paint(Palette.White);
        var sparkles = sparkle.Move(0.36f, 1.05f, 0.1f) + sparkle.Scale(0.7f).Move(-0.34f, 0.85f, 0.15f) + sparkle.Scale(0.5f).Move(0.28f, 0.55f, 0.3f);
        // RepeatAround binds to the cone alone, giving five points on the rim at the band's height
        // of 0.1, while the single jewel stays at the front. The whole crown later gets the bean's
        // own -18 degree lean.
        var crown = Shape.Cylinder(0.16f, 0.1f, segments: 10, topRadius: 0.19f).Paint(Palette.GoldDeep)
            + Shape.Cone(0.04f, 0.08f, segments: 5).Paint(Palette.GoldDeep).Move(0.16f, 0.1f, 0).RepeatAround(5)
            + Shape.Sphere(0.03f, segments: 5, rings: 3).Paint(Palette.Roof).Move(0, 0.05f, 0.18f);
        return cushion + puff + piping + tassels + bean + crown.Turn(-18, 0, 0).Move(0, 1.08f, 0.22f) + sparkles;
    }
}
