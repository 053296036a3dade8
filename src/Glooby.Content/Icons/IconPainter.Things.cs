/*
 * Paints everyday objects, stars and beans, each method filling a unit box with y pointing down
 * that the caller has already scaled to the sprite's size. A painter builds short-lived paths,
 * hands them mostly to Ink for outline and fill, and layers them from back to front, so the order
 * of its statements decides what hides what. StarPath, BeanPath and Sprout return shapes that
 * several painters share, and whoever receives such a path must dispose it. The methods keep no
 * state between calls, and those that rotate the canvas restore it before returning.
 */
using SkiaSharp;

namespace Glooby.Content.Icons;

public static partial class IconPainter
{
    /// <summary>
    /// Walks round the centre, switching between the outer and inner radius, and gives the caller a
    /// closed path to dispose or to pass to Ink.Soft. Five points make 10 corners 36 degrees apart;
    /// the rosette's 14 points make 28.
    /// </summary>
    private static SKPath StarPath(float cx, float cy, float outer, float inner, int points = 5)
    {
        var p = new SKPath();
        for (int i = 0; i < 2 * points; i++)
        {
            // Minus a quarter turn puts the first tip straight up, since y grows downwards. Even
            // steps are tips and odd ones the notches between them.
            float a = -MathF.PI / 2 + i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            var pt = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            // The first corner has to open the contour, or the outline would begin with a line
            // from the origin.
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// The centre sits at 0.54 because a five-pointed star reaches further up than down. The tips
    /// run from 0.54 - 0.42 = 0.12 to about 0.54 + 0.34 = 0.88, which leaves equal margins.
    /// Ink.Soft disposes the sharp star it receives.
    /// </summary>
    public static void Star(SKCanvas c)
    {
        using var star = Ink.Soft(StarPath(0.5f, 0.54f, 0.42f, 0.2f), 0.05f);
        Ink.Shape(c, star, Ink.Gold);
        Ink.Gleam(c, 0.36f, 0.36f, 0.12f, 0.08f);
    }

    /// <summary>A white four-pointed glint in a soft halo, without an outline: it takes any tint.</summary>
    public static void Sparkle(SKCanvas c)
    {
        // The halo needs a blur that Ink's fills do not offer, so this icon makes its own paints.
        // The blur is given in box units and grows with the canvas scale.
        using var halo = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(80), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.07f) };
        c.DrawCircle(0.5f, 0.5f, 0.2f, halo);
        using var glint = new SKPath();
        glint.MoveTo(0.5f, 0.04f);
        // The control point close to the centre pulls each side inwards and makes the arms thin.
        // Halfway from the top tip to the right one the edge passes (0.64, 0.36), where a straight
        // side would pass (0.73, 0.27).
        glint.QuadTo(0.55f, 0.45f, 0.96f, 0.5f);
        glint.QuadTo(0.55f, 0.55f, 0.5f, 0.96f);
        glint.QuadTo(0.45f, 0.55f, 0.04f, 0.5f);
        glint.QuadTo(0.45f, 0.45f, 0.5f, 0.04f);
        glint.Close();
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(glint, fill);
    }

    /// <summary>
    /// Uses the same path as Star, so an empty star and a full one line up when one replaces the
    /// other; change the numbers in both together.
    /// </summary>
    public static void StarEmpty(SKCanvas c)
    {
        using var star = Ink.Soft(StarPath(0.5f, 0.54f, 0.42f, 0.2f), 0.05f);
        Ink.Shape(c, star, Ink.Darker(Ink.Cream, 0.82f));
    }

    public static void Heart(SKCanvas c)
    {
        using var p = new SKPath();
        // Runs from the bottom point up the left side to the dip at (0.5, 0.32), then down the
        // right. The right half mirrors the left, each x becoming 1 - x, so an edit to one side
        // needs its twin.
        p.MoveTo(0.5f, 0.86f);
        p.CubicTo(0.1f, 0.58f, 0.06f, 0.36f, 0.16f, 0.24f);
        p.CubicTo(0.28f, 0.1f, 0.46f, 0.16f, 0.5f, 0.32f);
        p.CubicTo(0.54f, 0.16f, 0.72f, 0.1f, 0.84f, 0.24f);
        p.CubicTo(0.94f, 0.36f, 0.9f, 0.58f, 0.5f, 0.86f);
        p.Close();
        Ink.Shape(c, p, Ink.Red);
        Ink.Gleam(c, 0.22f, 0.26f, 0.14f, 0.1f);
    }

    public static void Lock(SKCanvas c)
    {
        using (var shackle = new SKPath())
        {
            shackle.MoveTo(0.32f, 0.5f);
            shackle.LineTo(0.32f, 0.34f);
            // Sweeps from the left edge over the top to the right edge. Passing false joins the
            // arc to the line before it, which keeps the shackle one unbroken stroke.
            shackle.ArcTo(new SKRect(0.32f, 0.14f, 0.68f, 0.52f), 180, 180, false);
            shackle.LineTo(0.68f, 0.5f);
            Ink.Stroke(c, shackle, Ink.Steel, 0.1f);
        }
        // The shackle's legs end at 0.5 and the body starts at 0.44, so painting the body second
        // hides their ends.
        using (var body = Ink.RoundRect(0.18f, 0.44f, 0.64f, 0.44f, 0.09f)) Ink.Shape(c, body, Ink.Gold);
        using (var hole = Ink.Circle(0.5f, 0.62f, 0.06f)) Ink.Fill(c, hole, Ink.Colour);
        // The slot starts at the hole's centre, so the two fills merge into one keyhole.
        using var slot = Ink.RoundRect(0.475f, 0.62f, 0.05f, 0.14f, 0.02f);
        Ink.Fill(c, slot, Ink.Colour);
    }

    public static void Trophy(SKCanvas c)
    {
        // The handles are whole ovals; the cup painted next covers their inner sides.
        using (var handles = new SKPath())
        {
            handles.AddOval(new SKRect(0.1f, 0.2f, 0.36f, 0.48f));
            handles.AddOval(new SKRect(0.64f, 0.2f, 0.9f, 0.48f));
            Ink.Stroke(c, handles, Ink.Gold, 0.06f);
        }
        using (var cup = new SKPath())
        {
            cup.MoveTo(0.24f, 0.14f);
            cup.LineTo(0.76f, 0.14f);
            cup.CubicTo(0.76f, 0.5f, 0.62f, 0.6f, 0.5f, 0.6f);
            cup.CubicTo(0.38f, 0.6f, 0.24f, 0.5f, 0.24f, 0.14f);
            cup.Close();
            Ink.Shape(c, cup, Ink.Gold);
        }
        using (var stem = Ink.RoundRect(0.43f, 0.56f, 0.14f, 0.18f, 0.03f)) Ink.Shape(c, stem, Ink.Darker(Ink.Gold, 0.85f), Ink.Line * 0.7f);
        // The foot starts at 0.72, above the stem's end at 0.74, and hides it.
        using (var foot = Ink.RoundRect(0.27f, 0.72f, 0.46f, 0.14f, 0.04f)) Ink.Shape(c, foot, Ink.Wood);
        Ink.Gleam(c, 0.32f, 0.2f, 0.08f, 0.18f);
    }

    public static void Hammer(SKCanvas c)
    {
        // The hammer is laid out upright and turned about the box's centre; the negative angle
        // leans its head to the left. The gleam is painted before Restore so that it turns with
        // the head.
        c.Save();
        c.RotateDegrees(-40, 0.5f, 0.5f);
        using (var handle = Ink.RoundRect(0.44f, 0.34f, 0.12f, 0.58f, 0.05f)) Ink.Shape(c, handle, Ink.Wood);
        using (var head = Ink.RoundRect(0.2f, 0.12f, 0.6f, 0.24f, 0.06f)) Ink.Shape(c, head, Ink.Steel);
        Ink.Gleam(c, 0.26f, 0.15f, 0.2f, 0.06f, 0.6f);
        c.Restore();
    }

    public static void Brush(SKCanvas c)
    {
        c.Save();
        // A positive angle turns clockwise, so the bristles lean to the right. The parts overlap
        // slightly along the handle, and each later one covers the joint.
        c.RotateDegrees(40, 0.5f, 0.5f);
        using (var handle = Ink.RoundRect(0.44f, 0.46f, 0.12f, 0.46f, 0.05f)) Ink.Shape(c, handle, Ink.Wood);
        using (var ferrule = Ink.RoundRect(0.38f, 0.36f, 0.24f, 0.14f, 0.03f)) Ink.Shape(c, ferrule, Ink.Steel);
        using (var bristles = new SKPath())
        {
            bristles.MoveTo(0.38f, 0.38f);
            bristles.LineTo(0.38f, 0.2f);
            bristles.CubicTo(0.4f, 0.08f, 0.6f, 0.08f, 0.62f, 0.2f);
            bristles.LineTo(0.62f, 0.38f);
            bristles.Close();
            Ink.Shape(c, bristles, Ink.Red);
        }
        c.Restore();
    }

    public static void Bucket(SKCanvas c)
    {
        using (var handle = new SKPath())
        {
            // Only the upper half of the oval is drawn. It ends at y = 0.37, behind the rim
            // painted last from 0.32 to 0.40.
            handle.AddArc(new SKRect(0.2f, 0.12f, 0.8f, 0.62f), 180, 180);
            Ink.Stroke(c, handle, Ink.Steel, 0.05f);
        }
        using (var pail = Ink.Soft(Ink.Polygon(0.16f, 0.36f, 0.84f, 0.36f, 0.74f, 0.88f, 0.26f, 0.88f), 0.05f)) Ink.Shape(c, pail, Ink.Blue);
        using (var paint = new SKPath())
        {
            // The paint stays just inside the pail's sloping sides and has no outline, so the
            // pail's ink edge remains whole. The two curves form a drip that hangs from 0.48 down
            // to 0.62.
            paint.MoveTo(0.18f, 0.36f);
            paint.LineTo(0.82f, 0.36f);
            paint.LineTo(0.8f, 0.48f);
            paint.CubicTo(0.72f, 0.48f, 0.72f, 0.62f, 0.66f, 0.62f);
            paint.CubicTo(0.6f, 0.62f, 0.6f, 0.48f, 0.5f, 0.48f);
            paint.LineTo(0.2f, 0.48f);
            paint.Close();
            Ink.Fill(c, paint, Ink.Gold);
        }
        using var rim = Ink.RoundRect(0.13f, 0.32f, 0.74f, 0.08f, 0.04f);
        Ink.Shape(c, rim, Ink.Lighter(Ink.Blue, 0.3f), Ink.Line * 0.6f);
    }

    public static void Clock(SKCanvas c)
    {
        using (var face = Ink.Circle(0.5f, 0.5f, 0.4f)) Ink.Shape(c, face, Ink.White);
        using (var hands = new SKPath())
        {
            // Both hands are one line bent at the centre. They are already ink-coloured, so an
            // outline would only thicken them from 0.07 to 0.24.
            hands.MoveTo(0.5f, 0.24f); hands.LineTo(0.5f, 0.5f); hands.LineTo(0.68f, 0.6f);
            Ink.Stroke(c, hands, Ink.Colour, 0.07f, outlined: false);
        }
        using var hub = Ink.Circle(0.5f, 0.5f, 0.05f);
        Ink.Fill(c, hub, Ink.Red);
    }

    public static void Calendar(SKCanvas c)
    {
        using (var page = Ink.RoundRect(0.12f, 0.18f, 0.76f, 0.7f, 0.08f)) Ink.Shape(c, page, Ink.White);
        using (var head = new SKPath())
        {
            head.AddRoundRect(new SKRoundRect(new SKRect(0.12f, 0.18f, 0.88f, 0.38f), 0.08f));
            // Squares off the lower corners of the red head, whose rounding begins at 0.38 - 0.08
            // = 0.3. Both shapes run the same way round, so their overlap stays filled.
            head.AddRect(new SKRect(0.12f, 0.3f, 0.88f, 0.38f));
            Ink.Fill(c, head, Ink.Red);
        }
        using (var rings = new SKPath())
        {
            // Each ring opens with its own MoveTo, otherwise a line would join the two.
            rings.MoveTo(0.32f, 0.1f); rings.LineTo(0.32f, 0.26f);
            rings.MoveTo(0.68f, 0.1f); rings.LineTo(0.68f, 0.26f);
            Ink.Stroke(c, rings, Ink.Steel, 0.06f);
        }
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
                using (var day = Ink.RoundRect(0.22f + col * 0.2f, 0.47f + row * 0.18f, 0.14f, 0.12f, 0.03f))
                    Ink.Fill(c, day, row == 1 && col == 1 ? Ink.Gold : Ink.Darker(Ink.Cream, 0.85f));
    }

    public static void Hospital(SKCanvas c)
    {
        using (var tile = Ink.RoundRect(0.12f, 0.12f, 0.76f, 0.76f, 0.16f)) Ink.Shape(c, tile, Ink.White);
        using var cross = new SKPath();
        // The two bars share one path, so the cross is filled once where they overlap.
        cross.AddRoundRect(new SKRoundRect(new SKRect(0.4f, 0.22f, 0.6f, 0.78f), 0.05f));
        cross.AddRoundRect(new SKRoundRect(new SKRect(0.22f, 0.4f, 0.78f, 0.6f), 0.05f));
        Ink.Fill(c, cross, Ink.Red);
    }

    /// <summary>
    /// The one bean outline behind Bean, BeanBody and BeanSilhouette. BeanFace places its features
    /// to fit it, so a change here can push the face off the body. The caller disposes the path.
    /// </summary>
    private static SKPath BeanPath()
    {
        var p = new SKPath();
        p.MoveTo(0.5f, 0.24f);
        p.CubicTo(0.78f, 0.22f, 0.84f, 0.5f, 0.8f, 0.66f);
        p.CubicTo(0.74f, 0.9f, 0.26f, 0.9f, 0.2f, 0.66f);
        p.CubicTo(0.16f, 0.5f, 0.22f, 0.26f, 0.5f, 0.24f);
        p.Close();
        return p;
    }

    /// <summary>
    /// An open curve meant for stroking, not filling. It starts at 0.25, just inside the bean's top
    /// at 0.24, so the sprout is painted first and the body hides its root. The caller disposes it.
    /// </summary>
    private static SKPath Sprout()
    {
        var p = new SKPath();
        p.MoveTo(0.5f, 0.25f);
        p.CubicTo(0.5f, 0.12f, 0.62f, 0.06f, 0.68f, 0.12f);
        return p;
    }

    public static void Bean(SKCanvas c)
    {
        using (var sprout = Sprout()) Ink.Stroke(c, sprout, Ink.Green, 0.05f);
        using (var body = BeanPath()) Ink.Shape(c, body, Ink.Lighter(Ink.Green, 0.2f));
        foreach (var x in new[] { 0.4f, 0.6f })
        {
            using (var eye = Ink.Circle(x, 0.5f, 0.07f)) Ink.Fill(c, eye, Ink.White);
            // The pupil sits slightly right of and below the eye's centre, which gives the bean a
            // sideways glance.
            using (var pupil = Ink.Circle(x + 0.015f, 0.51f, 0.035f)) Ink.Fill(c, pupil, Ink.Colour);
        }
        using var mouth = new SKPath();
        // Angles grow clockwise from the right, so 20 to 160 degrees passes through the bottom of
        // the oval and curves into a smile.
        mouth.AddArc(new SKRect(0.43f, 0.56f, 0.57f, 0.68f), 20, 140);
        Ink.Stroke(c, mouth, Ink.Colour, 0.03f, outlined: false);
        Ink.Gleam(c, 0.3f, 0.32f, 0.1f, 0.08f, 0.5f);
    }

    /// <summary>A bean in white with its outline, to be tinted in a bean's own skin; its face is drawn over it by <see cref="BeanFace"/>.</summary>
    public static void BeanBody(SKCanvas c)
    {
        // The sprout belongs to this layer, and BeanFace does not repeat it.
        using (var sprout = Sprout()) Ink.Stroke(c, sprout, Ink.Green, 0.05f);
        using (var body = BeanPath()) Ink.Shape(c, body, Ink.White);
    }

    /// <summary>The bean's eyes, rosy cheeks, smile and gleam alone, untinted, for the top of a tinted body.</summary>
    public static void BeanFace(SKCanvas c)
    {
        foreach (var x in new[] { 0.4f, 0.6f })
        {
            // The cheeks sit outwards of the eyes, at x = 0.34 and 0.66. Alpha 190 lets some of
            // the skin's tint show through, and the eye painted next covers the small overlap.
            using (var cheek = Ink.Circle(x + (x < 0.5f ? -0.06f : 0.06f), 0.61f, 0.055f)) Ink.Fill(c, cheek, SKColor.Parse("#FF8FA3").WithAlpha(190));
            using (var eye = Ink.Circle(x, 0.5f, 0.08f)) Ink.Fill(c, eye, Ink.White);
            using (var pupil = Ink.Circle(x + 0.015f, 0.51f, 0.04f)) Ink.Fill(c, pupil, Ink.Colour);
        }
        using var mouth = new SKPath();
        mouth.AddArc(new SKRect(0.43f, 0.56f, 0.57f, 0.68f), 20, 140);
        Ink.Stroke(c, mouth, Ink.Colour, 0.03f, outlined: false);
        Ink.Gleam(c, 0.3f, 0.32f, 0.1f, 0.08f, 0.5f);
    }

    public static void BeanSilhouette(SKCanvas c)
    {
        // Everything is in ink, so nothing is outlined, and the figure's edge lies one outline
        // width inside that of Bean.
        using (var sprout = Sprout()) Ink.Stroke(c, sprout, Ink.Colour, 0.05f, outlined: false);
        using var body = BeanPath();
        Ink.Fill(c, body, Ink.Colour);
        // The question mark comes last, in ink lightened by 35% towards white, so it stands out
        // against the dark body. Letter centres it by its drawn bounds.
        Letter(c, "?", 0.5f, 0.56f, 0.36f, Ink.Lighter(Ink.Colour, 0.35f), outlined: false);
    }
}
