/*
 * Builds capes, scarves and an apron around the neck point, which is the origin here. Heights
 * along the body are given as shares of its height and directions in degrees, with 0 at the front
 * and 180 at the back; FromNeck turns such a pair, plus a distance outward, into a position.
 * Drape.Sheet makes the cloth, Drape.Hem its trim and Drape.On puts a decoration on it, while
 * Collar and Clasp finish the neck. The Cape constants are shared, so a change to one reshapes
 * several capes and moves what is pinned to them.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans.Costumes;

internal static partial class CostumeModels
{
    private const float CapeHem = 0.13f;
    /// <summary>
    /// With CapeTo this makes an arc of 170 degrees centred on 180, the middle of the back, and
    /// leaves the front open.
    /// </summary>
    private const float CapeFrom = 95f;
    private const float CapeTo = 265f;

    private static float Neck => CostumeReference.NeckShare;

    /// <summary>A roll round the neck of the usual bean, squeezed like the body.</summary>
    private static Shape Collar(float thickness, float tall, Colour colour, float outward = 0f) =>
        Shape.Torus(CostumeReference.NeckRadius + thickness * 0.4f + outward, thickness, 20, 6).Scale(1f, tall, CostumeReference.Figure.Depth).Paint(colour);

    /// <summary>Capes ride up the back to just under the crown, where there is no face to cover.</summary>
    private const float CapeTop = 0.76f;
    /// <summary>
    /// How much further out the cloth stands at its hem than at its top. Decorations and trims add
    /// it too, so they follow when it changes.
    /// </summary>
    private const float CapeFlare = 0.025f;

    /// <summary>
    /// A larger hem value ends the cape higher up. The spots on the star, ink and magician capes
    /// work out their distance from CapeHem, so those capes must keep the default hem.
    /// </summary>
    private static Shape Cape(Colour outer, Colour inner, float hem = CapeHem) =>
        Drape.Sheet(CapeTop, hem, CapeFrom, CapeTo, 0.035f, CapeFlare, outer, inner);

    private static Shape Clasp(Colour colour) =>
        Shape.Sphere(0.04f, 10, 5).Scale(1f, 1f, 0.6f).Paint(colour).Move(CostumeReference.FromNeck(Neck, 0f, 0.03f));

    private static Shape StarCape()
    {
        var star = Shape.Star(5, 0.05f, thickness: 0.01f).Paint(BeanPalette.Gold).Turn(0, 180, 0);
        // T is the height share, D the direction and S the size. The distance outward grows with
        // the square of the way down: nothing extra at CapeTop and the full flare at CapeHem. For
        // T = 0.55 the way is 0.21 / 0.63 = 1/3, which gives 0.09 + 0.025 / 9 = 0.093. A T above
        // CapeTop would push the star out again, because the square is never negative.
        var stars = Shape.Group(new (float T, float D, float S)[] { (0.55f, 150f, 1f), (0.35f, 185f, 1.3f), (0.6f, 215f, 0.8f), (0.25f, 140f, 0.9f), (0.22f, 230f, 1f), (0.45f, 200f, 0.6f) }
            .Select(s => Drape.On(star.Scale(s.S), s.T, s.D, 0.09f + CapeFlare * MathF.Pow((CapeTop - s.T) / (CapeTop - CapeHem), 2))));
        return Cape(Night, BeanPalette.Gem) + Collar(0.03f, 1f, BeanPalette.Gold) + Clasp(BeanPalette.Gold) + stars;
    }

    private static Shape RainCape()
    {
        var yellow = Colour.Hex("#FFD23F");
        var cape = Cape(yellow, yellow.Shade(0.85f), 0.2f);
        var hood = Shape.Sphere(1f, 14, 7).Scale(0.22f, 0.12f, 0.14f).Gradient(yellow.Shade(0.85f), yellow).Move(CostumeReference.FromNeck(CapeTop + 0.02f, 180f, 0.07f));
        var toggles = Shape.Group(Enumerable.Range(0, 3).Select(i => Shape.Capsule(0.014f, 0.05f, 6, 2).Turn(0, 0, 90).Paint(Leather).Move(CostumeReference.FromNeck(Neck - i * 0.09f, 100f, 0.04f))));
        // The trim repeats the cape's hem of 0.2 and its arc, and its distance is the cloth's
        // 0.035 plus the full flare; otherwise it would leave the edge of the cape.
        return cape + hood + Collar(0.035f, 1.2f, yellow.Shade(0.9f)) + toggles + Drape.Hem(0.2f, CapeFrom, CapeTo, 0.035f + CapeFlare, 0.016f, yellow.Shade(0.75f));
    }

    private static Shape InkCape()
    {
        var ink = Colour.Hex("#2B2350");
        var blot = Shape.Sphere(1f, 10, 4).Scale(0.05f, 0.04f, 0.008f).Paint(BeanPalette.Navy.Shade(1.3f));
        var blots = Shape.Group(new (float T, float D)[] { (0.5f, 160f), (0.3f, 205f), (0.62f, 220f), (0.22f, 150f) }.Select(b => Drape.On(blot, b.T, b.D, 0.09f + CapeFlare * MathF.Pow((CapeTop - b.T) / (CapeTop - CapeHem), 2))));
        var drip = Shape.Sphere(0.025f, 8, 4).Scale(1f, 1.5f, 1f).Paint(ink);
        // Six drops from 110 to 250 degrees stay within the cape's arc, and a share 0.04 under the
        // hem makes them hang below the cloth.
        var drips = Shape.Group(Enumerable.Range(0, 6).Select(i => drip.Move(CostumeReference.FromNeck(CapeHem - 0.04f, 110f + i * 28f, 0.09f))));
        var quill = Shape.Sphere(1f, 8, 4).Scale(0.025f, 0.14f, 0.01f).Paint(Colour.White).Turn(0, 0, 25) + Shape.Rod(new(0, -0.12f, 0), new(0.04f, -0.2f, 0), 0.006f, 4).Paint(BeanPalette.Charcoal);
        return Cape(ink, BeanPalette.Sky) + Collar(0.03f, 1f, ink.Shade(1.3f)) + Clasp(BeanPalette.Sky) + blots + drips
            + quill.Move(CostumeReference.FromNeck(Neck + 0.04f, 60f, 0.06f));
    }

    private static Shape ChampionRobe()
    {
        var red = BeanPalette.Kidney;
        // The robe wraps 210 degrees, from 75 to 285, so it comes further round the front than a
        // cape. The gold hem below repeats these angles and the 0.12.
        var robe = Drape.Sheet(CapeTop, 0.12f, 75f, 285f, 0.035f, CapeFlare, red, red.Shade(0.7f));
        var trim = Drape.Hem(0.12f, 75f, 285f, 0.035f + CapeFlare, 0.02f, BeanPalette.Gold) + Collar(0.04f, 1.1f, BeanPalette.Gold);
        // RadiusAt gives the body's radius at a share of 0.42. The height there is counted from
        // the bottom of the body, so the neck point's height is taken off to reach this space. Use
        // the same share in both, or the belt will have the wrong size for its place.
        var belt = Shape.Torus(CostumeReference.Figure.RadiusAt(0.42f) + 0.05f, 0.025f, 22, 4).Scale(1f, 1.3f, CostumeReference.Figure.Depth).Paint(BeanPalette.Gold)
            .Move(0, CostumeReference.Figure.Height * 0.42f - CostumeReference.Model.NeckPoint.Position.Y, 0);
        var star = Drape.On(Shape.Star(5, 0.1f, thickness: 0.02f).Paint(BeanPalette.Gold).Turn(0, 180, 0), 0.5f, 180f, 0.1f);
        return robe + trim + belt + star;
    }

    private static Shape MagicianCape()
    {
        var cape = Cape(BeanPalette.Charcoal.Shade(0.8f), BeanPalette.Ruby);
        // This sheet starts 0.02 below the cape's top, so the two overlap, and rises 0.12 above
        // it. It covers only 130 degrees at the back and stands further out than the cape.
        var collar = Drape.Sheet(CapeTop + 0.12f, CapeTop - 0.02f, 115f, 245f, 0.06f, -0.03f, BeanPalette.Charcoal.Shade(0.8f), BeanPalette.Ruby);
        var spangle = Shape.Star(4, 0.03f, 0.01f, thickness: 0.008f).Paint(Colour.White).Turn(0, 180, 0);
        var spangles = Shape.Group(new (float T, float D)[] { (0.5f, 170f), (0.32f, 200f), (0.58f, 215f), (0.25f, 145f), (0.4f, 235f) }
            .Select(s => Drape.On(spangle, s.T, s.D, 0.09f + CapeFlare * MathF.Pow((CapeTop - s.T) / (CapeTop - CapeHem), 2))));
        return cape + collar + Collar(0.022f, 1f, BeanPalette.Ruby) + Clasp(BeanPalette.Gold) + spangles;
    }

    private static Shape Apron()
    {
        var white = Colour.Hex("#FBFBF4");
        var bib = Drape.Sheet(Neck - 0.06f, 0.12f, -58f, 58f, 0.02f, 0.03f, white, white.Shade(0.9f));
        var pocket = Drape.On(Shape.RoundedBox(0.18f, 0.09f, 0.012f, 0.02f, 1).Paint(BeanPalette.Coral), 0.3f, 0f, 0.035f);
        var heart = Drape.On(Shape.Extrude(Outline.Heart(0.07f), 0.01f).Paint(BeanPalette.Coral).Turn(0, 180, 0), Neck - 0.14f, 0f, 0.03f);
        var tie = Shape.Torus(CostumeReference.Figure.RadiusAt(0.42f) + 0.015f, 0.015f, 22, 4).Scale(1f, 1.4f, CostumeReference.Figure.Depth).Paint(BeanPalette.Coral)
            .Move(0, CostumeReference.Figure.Height * 0.42f - CostumeReference.Model.NeckPoint.Position.Y, 0);
        // The loop is mirrored while still at the origin, which makes a bow, and only then moved
        // to the back. FromNeck already answers relative to the neck, so the tie's height
        // correction is not needed; the share of 0.42 must match the tie's.
        var bow = Shape.Sphere(1f, 8, 4).Scale(0.06f, 0.035f, 0.02f).Move(0.05f, 0, 0).Mirror(Axis.X).Paint(BeanPalette.Coral).Move(CostumeReference.FromNeck(0.42f, 180f, 0.03f));
        var strap = Collar(0.014f, 1f, BeanPalette.Coral);
        return bib + Drape.Hem(0.12f, -58f, 58f, 0.05f, 0.014f, BeanPalette.Coral) + pocket + heart + tie + bow + strap;
    }

    private static Shape KnittedScarf()
    {
        var orange = BeanPalette.Orange;
        var wrap = Collar(0.06f, 1.1f, orange).Lumpy(11, 0.006f);
        // Collar's outer edge is 1.4 times the thickness beyond the neck, so 0.061 against 0.06
        // puts the stripe just 0.0014 outside the wrap, and the low 0.35 keeps it a narrow line.
        var stripes = Collar(0.061f, 0.35f, BeanPalette.Cream);
        var front = CostumeReference.FromNeck(Neck, 20f, 0.03f);
        // Moving the tail down by half its length puts its top at the origin, so the later turn
        // swings it from the knot.
        var tail = Shape.RoundedBox(0.1f, 0.26f, 0.035f, 0.015f, 1).Paint(orange).Move(0, -0.13f, 0);
        var bands = Shape.Box(0.104f, 0.03f, 0.04f).Paint(BeanPalette.Cream).Move(0, -0.1f, 0) + Shape.Box(0.104f, 0.03f, 0.04f).Paint(BeanPalette.Cream).Move(0, -0.18f, 0);
        // Four threads 0.027 apart run from -0.04 to 0.041, across the tail's width, and start at
        // -0.26, its lower end.
        var fringe = Shape.Rod(Vector3.Zero, new(0, -0.04f, 0), 0.008f, 4).Paint(BeanPalette.Cream).Repeat(4, new Vector3(0.027f, 0, 0)).Move(-0.04f, -0.26f, 0);
        var hanging = (tail + bands + fringe).Turn(-12, 0, 10).Move(front + new Vector3(0.02f, 0, 0.02f));
        var knot = Shape.Sphere(0.06f, 10, 5).Lumpy(12, 0.005f).Paint(orange.Shade(0.92f)).Move(front + new Vector3(0, 0.01f, 0.02f));
        return wrap + stripes + hanging + knot;
    }

    private static Shape BellScarf()
    {
        var red = BeanPalette.Kidney;
        var wrap = Collar(0.05f, 1.1f, red);
        var stripe = Collar(0.051f, 0.4f, BeanPalette.LeafDeep);
        var bell = Shape.Sphere(0.04f, 10, 5).Paint(BeanPalette.Gold) + Shape.Torus(0.04f, 0.008f, 10, 3).Paint(BeanPalette.GoldDeep)
            + Shape.Sphere(0.01f, 5, 3).Paint(BeanPalette.Charcoal).Move(0, -0.02f, 0.035f);
        var bells = Shape.Group(new[] { -50f, -18f, 18f, 50f }.Select((d, i) => bell.Scale(i % 2 == 0 ? 0.9f : 1.1f).Move(CostumeReference.FromNeck(Neck - 0.06f, d, 0.055f))));
        // The strip ends at -0.2 and the bell hangs just under it at -0.23. They are turned as
        // one, so the bell stays at the tip.
        var tail = Shape.RoundedBox(0.09f, 0.2f, 0.03f, 0.015f, 1).Paint(red).Move(0, -0.1f, 0) + bell.Move(0, -0.23f, 0.01f);
        return wrap + stripe + bells + tail.Turn(-10, 0, -8).Move(CostumeReference.FromNeck(Neck, -30f, 0.04f));
    }

    private static Shape KelpScarf()
    {
        var kelp = BeanPalette.Teal.Shade(0.7f);
        var wrap = Collar(0.045f, 1f, kelp).Lumpy(13, 0.01f);
        var strands = new List<Shape> { wrap };
        for (int i = 0; i < 7; i++)
        {
            // Seven strands spread from -70 to 68 degrees across the front.
            float d = -70f + i * 23f;
            var top = CostumeReference.FromNeck(Neck - 0.02f, d, 0.05f);
            // Adding i shifts the wave, so neighbours do not sway in step. The drop depends on i %
            // 3: at the last point, k = 6, it is 0.21, 0.2625 or 0.315. The small z step brings
            // the tips 0.06 forward.
            var path = Enumerable.Range(0, 7).Select(k => top + new Vector3(MathF.Sin(k * 1.3f + i) * 0.025f, -k * 0.035f * (1f + (i % 3) * 0.25f), 0.01f * k)).ToArray();
            strands.Add(Shape.Tube(path, 0.02f, 0.008f, sides: 5).Scale(1f, 1f, 1f).Paint(i % 2 == 0 ? kelp : BeanPalette.Leaf));
        }
        var shell = Shape.Cone(0.05f, 0.05f, 10).Scale(1f, 1f, 0.5f).Turn(90, 0, 0).Paint(BeanPalette.Pink) + Shape.Sphere(0.015f, 6, 3).Paint(Colour.White).Move(0, 0.0f, 0.03f);
        return Shape.Group(strands) + shell.Move(CostumeReference.FromNeck(Neck - 0.02f, 25f, 0.08f));
    }
}
