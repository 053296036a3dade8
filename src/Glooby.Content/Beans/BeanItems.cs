/*
 * Picks and models the item in a bean's look. Build wraps the model in a Fit, reads the item and
 * its two colours and calls the matching method, while PointFor names the rig point whose space
 * that shape is in. The two switches must agree, or an item appears in the wrong place. Fit turns
 * the body's measurements into that space, so head pieces have their origin at the top of the head
 * and go down from it. Crown, Cap and Beanie are made round the origin, then lowered to where
 * SurfaceShareAtRadius finds the body wide enough.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans;

/// <summary>
/// The signature items, each modelled to fit its bean and in the space of the point it hangs from:
/// hats and hair things on "Hat", eyewear on "Face", scarves and medals on "Neck", packs on "Back".
/// </summary>
internal static partial class BeanItems
{
    /// <summary>
    /// Items not listed fall through to the hat point, among them Bow, Plaster and Pinwheel. A new
    /// item for the face, neck, back or hand needs an arm here as well as in Build.
    /// </summary>
    public static string PointFor(SignatureItem item) => item switch
    {
        SignatureItem.Monocle or SignatureItem.Glasses => BeanRig.FacePoint,
        SignatureItem.Scarf or SignatureItem.BowTie or SignatureItem.Medal => BeanRig.NeckPoint,
        SignatureItem.Snorkel => BeanRig.FacePoint,
        SignatureItem.Necklace => BeanRig.NeckPoint,
        SignatureItem.Backpack or SignatureItem.WindUpKey => BeanRig.BackPoint,
        SignatureItem.Magnet or SignatureItem.Lollipop or SignatureItem.Umbrella or SignatureItem.Quill
            or SignatureItem.Purse or SignatureItem.Lantern => BeanRig.HandRightPoint,
        _ => BeanRig.HatPoint,
    };

    /// <summary>
    /// An item with no arm gives an empty shape rather than an error, so the caller still gets
    /// something to join or bake.
    /// </summary>
    public static Shape Build(BeanModel model)
    {
        var fit = new Fit(model);
        var look = model.Look;
        Colour main = look.ItemColour, accent = look.ItemAccent;
        return look.Item switch
        {
            SignatureItem.Scarf => Scarf(fit, main, accent),
            SignatureItem.Bow => Bow(fit, main, accent),
            SignatureItem.Goggles => Goggles(fit, main, accent),
            SignatureItem.Headphones => Headphones(fit, main, accent),
            SignatureItem.Flower => Flower(fit, main, accent),
            SignatureItem.Bandana => Bandana(fit, main, accent),
            SignatureItem.Monocle => Monocle(fit, main),
            SignatureItem.Crown => Crown(fit, main, accent),
            SignatureItem.Cap => Cap(fit, main, accent),
            SignatureItem.Glasses => Glasses(fit, main),
            SignatureItem.BowTie => BowTie(fit, main, accent),
            SignatureItem.Backpack => Backpack(fit, main, accent),
            SignatureItem.Beanie => Beanie(fit, main, accent),
            SignatureItem.TopHat => TopHat(fit, main, accent),
            SignatureItem.Medal => Medal(fit, main, accent),
            SignatureItem.Magnet => Magnet(main, accent),
            SignatureItem.Plaster => Plaster(fit, main, accent),
            SignatureItem.Sweatband => Sweatband(fit, main, accent),
            SignatureItem.Lollipop => Lollipop(main, accent),
            SignatureItem.Umbrella => Umbrella(main, accent),
            SignatureItem.Snorkel => Snorkel(fit, main, accent),
            SignatureItem.Pencil => Pencil(fit, main, accent),
            SignatureItem.Saucepan => Saucepan(fit, main, accent),
            SignatureItem.Quill => Quill(main, accent),
            SignatureItem.Pinwheel => Pinwheel(main, accent),
            SignatureItem.Purse => Purse(main, accent),
            SignatureItem.Necklace => Necklace(fit, main, accent),
            SignatureItem.WindUpKey => WindUpKey(main),
            SignatureItem.Cherry => Cherry(main, accent),
            SignatureItem.Lantern => Lantern(main, accent),
            _ => Shape.Empty,
        };
    }

    /// <summary>Measurements of the bean an item must fit, in the item's own point space.</summary>
    private readonly struct Fit(BeanModel model)
    {
        public BeanFigure Figure => model.Figure;
        public float Height => model.Figure.Height;
        /// <summary>
        /// Depth is the z factor that makes round rings follow the body's oval, used by Band and by
        /// pieces that place their own points round the body.
        /// </summary>
        public float Depth => model.Figure.Depth;
        /// <summary>
        /// The share t runs up the body with 1 at the top, so (t - 1) * Height is the drop from the
        /// top of the head.
        /// </summary>
        public float RadiusAt(float t) => model.Figure.RadiusAt(t);

        /// <summary>A place on the skin seen from the top of the head (the "Hat" point).</summary>
        public Pose OnHead(float t, float degrees, float inset = 0f)
        {
            var p = model.Figure.On(t, degrees, inset);
            // Only the position moves; the rotation from the figure stays, so Place can still lay
            // a piece along the skin. On a bean 0.5 tall, a point at 0.42 becomes -0.08.
            return p with { Position = p.Position - new Vector3(0, model.Figure.Height, 0) };
        }

        /// <summary>A ring hugging the body at a height share, centred on the axis at the given height.</summary>
        public Shape Band(float t, float thickness, float tall, Colour colour, int segments = 20) =>
            Shape.Torus(RadiusAt(t) + thickness * 0.35f, thickness, segments, 6).Scale(1f, tall, Depth).Paint(colour);

        public Pose EyeFromFace(bool right) => model.FacePoint.Relative(right ? model.EyeRight : model.EyeLeft);
        public Vector3 EyeSize => model.EyeSize;
        public Pose NeckFront(float inset = 0f)
        {
            // The neck point's height is turned into a share to find the skin straight ahead at 0
            // degrees. Taking away the neck's position then puts the result in the same space as a
            // Band, which is centred on that point.
            var p = model.Figure.On(model.Figure.ShareAt(model.NeckPoint.Position.Y), 0f, inset);
            return p with { Position = p.Position - model.NeckPoint.Position };
        }
        /// <summary>
        /// A Band made at this share needs no move, as the neck point is already at that height.
        /// </summary>
        public float NeckShare => model.Figure.ShareAt(model.NeckPoint.Position.Y);
    }

    private static Shape Bow(Fit fit, Colour main, Colour accent)
    {
        var lobe = Shape.Sphere(1f, 10, 5).Scale(0.075f, 0.05f, 0.028f).Move(0.07f, 0, 0).Turn(0, 0, 14);
        var lobes = lobe.Mirror(Axis.X).Paint(main);
        var dots = Shape.Sphere(0.012f, 6, 3).Paint(accent);
        var spots = dots.Move(0.07f, 0.02f, 0.026f) + dots.Move(0.1f, -0.01f, 0.024f) + dots.Move(-0.07f, 0.02f, 0.026f) + dots.Move(-0.1f, -0.01f, 0.024f);
        var knot = Shape.Sphere(0.03f, 8, 4).Scale(1f, 1.1f, 0.9f).Paint(main.Shade(0.85f));
        var bow = lobes + spots + knot;
        var at = fit.OnHead(0.88f, 38f, -0.01f);
        // The turns come before the move, so the bow tilts about its knot. Only the position of
        // the head pose is used, which keeps the tilt the same whatever the slope of the skin.
        return bow.Turn(-15, 20, -28).Move(at.Position);
    }

    private static Shape Goggles(Fit fit, Colour main, Colour accent)
    {
        const float T = 0.84f;
        float y = (T - 1f) * fit.Height;
        var strap = fit.Band(T, 0.022f, 1.5f, BeanPalette.Charcoal, 18).Move(0, y, 0);
        // The lens is modelled looking along z in layers: the body ends at 0.04, the accent glass
        // runs from 0.038 to 0.044, and the gloss spot sits on that.
        var lens = Shape.Cylinder(0.05f, 0.04f, 10).Paint(main).Turn(90, 0, 0)
            + Shape.Torus(0.046f, 0.012f, 10, 4).Paint(main.Shade(0.8f)).Turn(90, 0, 0).Move(0, 0, 0.04f)
            + Shape.Cylinder(0.04f, 0.006f, 10).Paint(accent).Turn(90, 0, 0).Move(0, 0, 0.038f)
            + Shape.Sphere(0.012f, 6, 3).Paint(BeanPalette.Gloss).Move(0.015f, 0.015f, 0.045f);
        // The angle shrinks as the head grows, so the lenses stay about the same distance apart
        // along the skin. A head of twice the usual radius gets 12 degrees instead of 24.
        float a = 24f * BeanFigure.UsualRadius / fit.Figure.Radius;
        var left = fit.OnHead(T, -a, 0.005f).Place(lens.Turn(-8, 0, 0));
        var right = fit.OnHead(T, a, 0.005f).Place(lens.Turn(-8, 0, 0));
        var bridge = Shape.Rod(fit.OnHead(T, -a * 0.55f, -0.02f).Position, fit.OnHead(T, a * 0.55f, -0.02f).Position, 0.01f, 5).Paint(main.Shade(0.8f));
        return strap + left + right + bridge;
    }

    private static Shape Headphones(Fit fit, Colour main, Colour accent)
    {
        const float T = 0.66f;
        float side = fit.RadiusAt(T) + 0.035f;
        float sideY = (T - 1f) * fit.Height;
        // The rise covers the way from the ears to the top of the head plus 0.05. With a height of
        // 0.5, sideY is -0.17 and rise is 0.22, so the band clears the head by 0.05.
        float rise = -sideY + 0.05f;
        var arc = new Vector3[13];
        for (int i = 0; i < arc.Length; i++)
        {
            // Dividing by one less than the count makes the last point land on half a turn. Point
            // 0 is at the right ear, point 6 at the top and point 12 at the left ear.
            float a = MathF.PI * i / (arc.Length - 1);
            arc[i] = new Vector3(MathF.Cos(a) * side, sideY + MathF.Sin(a) * rise, 0);
        }
        var band = Shape.Tube(arc, 0.02f, sides: 6).Paint(main.Shade(0.85f));
        var cup = Shape.Cylinder(0.07f, 0.055f, 12, edgeRadius: 0.012f).Paint(main)
            + Shape.Cylinder(0.045f, 0.06f, 10).Paint(accent).Move(0, 0.005f, 0)
            + Shape.Torus(0.06f, 0.018f, 12, 4).Paint(BeanPalette.Charcoal).Move(0, -0.005f, 0);
        // A cup is modelled facing up, then laid on each side with its pad against the head.
        var right = cup.Turn(0, 0, 90).Move(side + 0.035f, sideY, 0);
        var left = cup.Turn(0, 0, -90).Move(-side - 0.035f, sideY, 0);
        return band + right + left;
    }

    private static Shape Flower(Fit fit, Colour main, Colour accent)
    {
        var petal = Shape.Sphere(1f, 8, 4).Scale(0.042f, 0.01f, 0.02f).Move(0.05f, 0, 0);
        // The petal is moved out from the centre before it is repeated, so the eight copies form a
        // ring at 45 degree steps instead of piling up in the middle.
        var petals = petal.RepeatAround(8).Paint(main);
        var middle = Shape.Sphere(0.032f, 10, 5).Scale(1f, 0.55f, 1f).Gradient(accent.Shade(0.85f), accent).Move(0, 0.008f, 0);
        var leaf = Shape.Sphere(1f, 8, 4).Scale(0.045f, 0.008f, 0.02f).Move(0.075f, -0.01f, 0).Turn(0, 130, 0).Paint(BeanPalette.Leaf);
        var bloom = (petals + middle + leaf).Scale(1.25f);
        var at = fit.OnHead(0.86f, -40f, -0.005f);
        return bloom.Turn(62, 0, 18).Move(at.Position);
    }

    private static Shape Bandana(Fit fit, Colour main, Colour accent)
    {
        const float T = 0.86f;
        float y = (T - 1f) * fit.Height;
        var band = fit.Band(T, 0.03f, 1.4f, main, 18).Move(0, y, 0);
        var dots = new List<Shape>();
        for (int i = 0; i < 9; i++)
        {
            // Nine dots run from -70 to 70 degrees, with dot 4 at the front. The back is left to
            // the knot and tails.
            float a = -70f + i * 17.5f;
            dots.Add(fit.OnHead(T, a, -0.03f).Place(Shape.Sphere(0.011f, 6, 3).Scale(1f, 1f, 0.5f).Paint(accent)));
        }
        var back = fit.OnHead(T, 180f, -0.025f);
        var knot = back.Place(Shape.Sphere(0.035f, 8, 4).Paint(main.Shade(0.9f)));
        // The tail is 0.075 from middle to tip and hangs 0.07 down, so its top stays just inside
        // the knot and the turns fan it out from there.
        var tail = Shape.Sphere(1f, 8, 4).Scale(0.03f, 0.075f, 0.012f).Move(0, -0.07f, 0).Paint(main);
        var tails = back.Place(tail.Turn(0, 0, 25) + tail.Turn(0, 0, -35));
        return band + Shape.Group(dots) + knot + tails;
    }

    private static Shape Crown(Fit fit, Colour main, Colour accent)
    {
        float r = fit.Figure.Radius * 0.46f;
        const float Tall = 0.07f;
        // The closed outline gives the band a wall 0.014 thick with an open middle, so the head
        // can come up through it.
        Vector2[] ring = [new(r - 0.014f, 0), new(r, 0), new(r, Tall), new(r - 0.014f, Tall)];
        var band = Shape.Lathe(ring, 16, closed: true).Gradient(main.Shade(0.85f), main);
        var point = Shape.Cone(0.024f, 0.07f, 5).Paint(main) + Shape.Sphere(0.014f, 5, 3).Paint(BeanPalette.Gloss).Move(0, 0.075f, 0);
        var points = point.Move(r - 0.008f, Tall - 0.01f, 0).RepeatAround(6);
        var gem = Shape.Sphere(0.02f, 6, 3).Scale(1f, 1f, 0.6f).Paint(accent);
        var gems = gem.Move(0, Tall * 0.5f, r + 0.002f) + gem.Paint(BeanPalette.Sky).Move(0, Tall * 0.5f, r + 0.002f).Turn(0, 60, 0)
            + gem.Paint(BeanPalette.Leaf).Move(0, Tall * 0.5f, r + 0.002f).Turn(0, -60, 0);
        float sink = fit.Height * (1f - SurfaceShareAtRadius(fit, r)) + 0.01f;
        // Points stand every 60 degrees starting from the side, so the 30 degree turn brings one
        // above each gem at 0, 60 and -60. The tilt comes before the move, so the crown leans
        // about its own base.
        return (band + points.Turn(0, 30, 0) + gems).Turn(0, 0, 10).Move(0.02f, -sink, 0);
    }

    private static Shape Cap(Fit fit, Colour main, Colour accent)
    {
        float r = fit.Figure.Radius * 0.8f;
        var dome = Dome(r, 0.7f, main);
        var badge = Shape.Cylinder(r * 0.2f, 0.012f, 12, edgeRadius: 0.004f).Paint(accent).Turn(70, 0, 0).Move(0, r * 0.28f, r * 0.9f);
        var brim = Shape.Cylinder(r * 0.85f, 0.018f, 14).Scale(1f, 1f, 0.8f).Paint(main.Shade(0.85f)).Move(0, 0.005f, r * 0.95f).Turn(-8, 0, 0);
        var button = Shape.Sphere(0.022f, 8, 4).Paint(accent).Move(0, r * 0.72f, 0);
        // The search uses 0.97 of the rim, so it stops where the body is slightly narrower than
        // the cap, and the edge is not lost inside the head.
        float sink = fit.Height * (1f - SurfaceShareAtRadius(fit, r * 0.97f));
        return (dome + badge + brim + button).Move(0, -sink, 0);
    }

    private static Shape Beanie(Fit fit, Colour main, Colour accent)
    {
        float r = fit.Figure.Radius * 0.92f;
        var dome = Dome(r, 0.8f, main);
        var ribs = Shape.Torus(r * 0.94f, 0.012f, 16, 3).Paint(main.Shade(0.85f)).Move(0, r * 0.3f, 0);
        var cuff = Shape.Torus(r * 0.99f, 0.035f, 16, 5).Scale(1f, 1.4f, 1f).Paint(accent);
        var pompom = Shape.Sphere(0.055f, 10, 5).Paint(accent).Move(0, r * 0.82f, 0).Lumpy(3, 0.006f);
        float sink = fit.Height * (1f - SurfaceShareAtRadius(fit, r * 0.97f));
        // The hat is built round, then squeezed to the body's depth as a whole, so the cuff, ribs
        // and dome stay fitted to each other.
        return (dome + ribs + cuff + pompom).Scale(1f, 1f, fit.Depth).Move(0, -sink, 0);
    }

    private static Shape TopHat(Fit fit, Colour main, Colour accent)
    {
        var crown = Shape.Cylinder(0.12f, 0.2f, 16, edgeRadius: 0.015f, topRadius: 0.13f).Paint(main);
        var brim = Shape.Cylinder(0.2f, 0.02f, 18, edgeRadius: 0.008f).Paint(main.Shade(0.85f));
        var ribbon = Shape.Cylinder(0.123f, 0.04f, 16).Paint(accent).Move(0, 0.025f, 0);
        // This hat has fixed sizes and a fixed drop of 0.035, so it stays the same on each bean
        // while the fitted hats grow with the head.
        var hat = (crown + brim + ribbon).Turn(0, 0, -8).Move(0.02f, -0.035f, 0);
        return hat;
    }

    /// <summary>The top of a round hat: a half ball squashed by <paramref name="tall"/>, open underneath and lined.</summary>
    private static Shape Dome(float radius, float tall, Colour colour)
    {
        var outer = Outline.Arc(Vector2.Zero, radius, 0f, 90f, 6);
        // The outline goes from the axis out along a flat lining just under the rim, then up the
        // arc to the top. Scaling by tall afterwards squashes only the height, so the rim keeps
        // its radius and the top ends at radius * tall.
        Vector2[] profile = [new(0, -0.01f), new(radius * 0.95f, -0.01f), .. outer];
        return Shape.Lathe(profile, 16).Scale(1f, tall, 1f).Gradient(colour.Shade(0.88f), colour);
    }

    /// <summary>The height share at which the body is as wide as a hat's rim, so the hat sits on rather than floats.</summary>
    private static float SurfaceShareAtRadius(Fit fit, float radius)
    {
        // The walk goes from the top of the head down in steps of 0.005 and stops at the first
        // share that is wide enough, so the hat rests at the highest fit. If the body is 0.198
        // wide at 0.9 and 0.201 at 0.895, a radius of 0.2 gives about 0.895.
        for (float t = 1f; t > 0.5f; t -= 0.005f)
            if (fit.RadiusAt(t) >= radius) return t;
        // A body that is not wide enough anywhere in its upper half gives 0.5, so a hat drops by
        // no more than half the height, apart from the small extra its own method adds.
        return 0.5f;
    }
}
