/*
 * Draws the icons for buttons and settings, such as play, close, arrows, sound and vibration.
 * Points are given in a unit square with y growing downward, so 0.5, 0.5 is the centre whatever
 * the pixel size. Within a method the order of calls is the order of layers, and later shapes
 * cover earlier ones. Small private helpers (Chevron, Speaker, Phone) hold the picture that
 * several icons share, and Turned rotates a drawing about the centre.
 */
using SkiaSharp;

namespace Glooby.Content.Icons;

public static partial class IconPainter
{
    /// <summary>
    /// Shared by Close, Plus and Check, so a change here alters the weight of all three together.
    /// </summary>
    private const float BarWidth = 0.17f;

    public static void Play(SKCanvas c)
    {
        using var p = Ink.Soft(Ink.Polygon(0.3f, 0.18f, 0.3f, 0.82f, 0.84f, 0.5f), 0.08f);
        Ink.Shape(c, p, Ink.White);
    }

    public static void Pause(SKCanvas c)
    {
        // The bars span 0.24 to 0.43 and 0.57 to 0.76, which mirror each other about the centre
        // with a gap of 0.14.
        using (var a = Ink.RoundRect(0.24f, 0.2f, 0.19f, 0.6f, 0.06f)) Ink.Shape(c, a, Ink.White);
        using (var b = Ink.RoundRect(0.57f, 0.2f, 0.19f, 0.6f, 0.06f)) Ink.Shape(c, b, Ink.White);
    }

    public static void Home(SKCanvas c)
    {
        using (var house = Ink.Soft(Ink.Polygon(0.5f, 0.12f, 0.9f, 0.5f, 0.78f, 0.5f, 0.78f, 0.86f, 0.22f, 0.86f, 0.22f, 0.5f, 0.1f, 0.5f), 0.05f))
            Ink.Shape(c, house, Ink.White);
        // The door ends at 0.58 + 0.28 = 0.86, level with the foot of the house, and must come
        // after the house or it would be covered.
        using var door = Ink.RoundRect(0.41f, 0.58f, 0.18f, 0.28f, 0.06f);
        Ink.Fill(c, door, Ink.Colour);
    }

    public static void Close(SKCanvas c)
    {
        using var x = new SKPath();
        x.MoveTo(0.27f, 0.27f); x.LineTo(0.73f, 0.73f);
        x.MoveTo(0.73f, 0.27f); x.LineTo(0.27f, 0.73f);
        Ink.Stroke(c, x, Ink.White, BarWidth);
    }

    public static void Plus(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(0.5f, 0.22f); p.LineTo(0.5f, 0.78f);
        p.MoveTo(0.22f, 0.5f); p.LineTo(0.78f, 0.5f);
        Ink.Stroke(c, p, Ink.White, BarWidth);
    }

    public static void Check(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(0.2f, 0.52f); p.LineTo(0.42f, 0.74f); p.LineTo(0.8f, 0.28f);
        Ink.Stroke(c, p, Ink.White, BarWidth);
    }

    /// <summary>A fat arrow pointing left; the other arrows are this one turned.</summary>
    public static void Back(SKCanvas c)
    {
        using var p = Ink.Soft(Ink.Polygon(0.12f, 0.5f, 0.5f, 0.16f, 0.5f, 0.36f, 0.86f, 0.36f, 0.86f, 0.64f, 0.5f, 0.64f, 0.5f, 0.84f), 0.05f);
        Ink.Shape(c, p, Ink.White);
    }

    /// <summary>
    /// These turn Chevron, not Back. Chevron points left, and a positive angle turns clockwise on a
    /// canvas whose y grows downward, so 90 degrees gives up and 180 gives right.
    /// </summary>
    public static void ArrowLeft(SKCanvas c) => Turned(c, 0, Chevron);
    public static void ArrowRight(SKCanvas c) => Turned(c, 180, Chevron);
    public static void ArrowUp(SKCanvas c) => Turned(c, 90, Chevron);

    private static void Chevron(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(0.62f, 0.2f); p.LineTo(0.32f, 0.5f); p.LineTo(0.62f, 0.8f);
        Ink.Stroke(c, p, Ink.White, 0.19f);
    }

    /// <summary>
    /// Rotates about the centre of the unit square, so the drawing stays in its frame. Save and
    /// Restore keep the rotation from reaching whatever is drawn next on the same canvas.
    /// </summary>
    private static void Turned(SKCanvas c, float degrees, Action<SKCanvas> draw)
    {
        c.Save();
        c.RotateDegrees(degrees, 0.5f, 0.5f);
        draw(c);
        c.Restore();
    }

    public static void Settings(SKCanvas c)
    {
        const int teeth = 8;
        using var gear = new SKPath { FillType = SKPathFillType.EvenOdd };
        // Four points make one tooth: remainders 0 and 1 lie on the outer radius, 2 and 3 on the
        // inner one. With 32 points the step is 11.25 degrees, and the start is a quarter turn
        // back, so point 0 is at the top (0.5, 0.08) and point 8 at the right (0.92, 0.5).
        for (int i = 0; i < teeth * 4; i++)
        {
            float a = i * MathF.Tau / (teeth * 4) - MathF.PI / 2;
            float r = (i % 4) is 0 or 1 ? 0.42f : 0.31f;
            var pt = new SKPoint(0.5f + MathF.Cos(a) * r, 0.5f + MathF.Sin(a) * r);
            if (i == 0) gear.MoveTo(pt); else gear.LineTo(pt);
        }
        gear.Close();
        // Simplify can return null when it fails, and then a plain copy of the gear is softened
        // instead.
        using var soft = Ink.Soft(gear.Simplify() ?? new SKPath(gear), 0.04f);
        // The hub is added after softening, so its circle stays exact. The even-odd rule turns it
        // into a hole, and it is set on this path because this is the one that gets drawn.
        soft.AddCircle(0.5f, 0.5f, 0.12f);
        soft.FillType = SKPathFillType.EvenOdd;
        Ink.Shape(c, soft, Ink.White);
    }

    /// <summary>
    /// Returns a new path on each call, which the caller must dispose.
    /// </summary>
    private static SKPath Speaker()
    {
        return Ink.Soft(Ink.Polygon(0.1f, 0.38f, 0.28f, 0.38f, 0.5f, 0.18f, 0.5f, 0.82f, 0.28f, 0.62f, 0.1f, 0.62f), 0.04f);
    }

    public static void SoundOn(SKCanvas c)
    {
        using (var s = Speaker()) Ink.Shape(c, s, Ink.White);
        using var waves = new SKPath();
        // Angles run clockwise from the right, so -50 with a sweep of 100 ends at +50 and the wave
        // opens evenly around the speaker's axis.
        waves.AddArc(new SKRect(0.42f, 0.34f, 0.74f, 0.66f), -50, 100);
        waves.AddArc(new SKRect(0.42f, 0.2f, 0.9f, 0.8f), -50, 100);
        Ink.Stroke(c, waves, Ink.White, 0.07f);
    }

    public static void SoundOff(SKCanvas c)
    {
        using (var s = Speaker()) Ink.Shape(c, s, Ink.White);
        using var x = new SKPath();
        x.MoveTo(0.62f, 0.38f); x.LineTo(0.86f, 0.62f);
        x.MoveTo(0.86f, 0.38f); x.LineTo(0.62f, 0.62f);
        Ink.Stroke(c, x, Ink.Red, 0.08f);
    }

    private static void Phone(SKCanvas c)
    {
        using (var body = Ink.RoundRect(0.34f, 0.16f, 0.32f, 0.68f, 0.07f)) Ink.Shape(c, body, Ink.White);
        using var screen = Ink.RoundRect(0.39f, 0.24f, 0.22f, 0.46f, 0.03f);
        Ink.Fill(c, screen, Ink.Blue);
    }

    public static void VibrationOn(SKCanvas c)
    {
        Phone(c);
        using var buzz = new SKPath();
        foreach (var x in new[] { 0.2f, 0.8f })
        {
            // Sends both zigzags outward from the phone: the left one swings from 0.2 to 0.14, the
            // right one from 0.8 to 0.86.
            float d = x < 0.5f ? -1 : 1;
            buzz.MoveTo(x, 0.32f); buzz.LineTo(x + 0.06f * d, 0.41f); buzz.LineTo(x, 0.5f); buzz.LineTo(x + 0.06f * d, 0.59f); buzz.LineTo(x, 0.68f);
        }
        Ink.Stroke(c, buzz, Ink.White, 0.05f);
    }

    public static void VibrationOff(SKCanvas c)
    {
        Phone(c);
        using var slash = new SKPath();
        slash.MoveTo(0.2f, 0.2f); slash.LineTo(0.8f, 0.8f);
        Ink.Stroke(c, slash, Ink.Red, 0.08f);
    }

    public static void Info(SKCanvas c)
    {
        using (var disc = Ink.Circle(0.5f, 0.5f, 0.4f)) Ink.Shape(c, disc, Ink.Blue);
        Letter(c, "i", 0.5f, 0.5f, 0.62f, Ink.White, outlined: false);
    }

    public static void Question(SKCanvas c)
    {
        using (var disc = Ink.Circle(0.5f, 0.5f, 0.4f)) Ink.Shape(c, disc, Ink.Blue);
        Letter(c, "?", 0.5f, 0.5f, 0.6f, Ink.White, outlined: false);
    }

    public static void Share(SKCanvas c)
    {
        // The links go first so that the dots drawn afterwards cover their ends.
        using var links = new SKPath();
        links.MoveTo(0.3f, 0.5f); links.LineTo(0.7f, 0.26f);
        links.MoveTo(0.3f, 0.5f); links.LineTo(0.7f, 0.74f);
        Ink.Stroke(c, links, Ink.White, 0.07f);
        foreach (var (x, y) in new[] { (0.28f, 0.5f), (0.72f, 0.25f), (0.72f, 0.75f) })
            using (var dot = Ink.Circle(x, y, 0.12f)) Ink.Shape(c, dot, Ink.White, Ink.Line * 0.8f);
    }

    public static void Camera(SKCanvas c)
    {
        // The bump reaches down to 0.38 while the body starts at 0.3, so drawing the body second
        // hides the join.
        using (var bump = Ink.RoundRect(0.34f, 0.2f, 0.32f, 0.18f, 0.05f)) Ink.Shape(c, bump, Ink.White);
        using (var body = Ink.RoundRect(0.1f, 0.3f, 0.8f, 0.52f, 0.1f)) Ink.Shape(c, body, Ink.White);
        using (var lens = Ink.Circle(0.5f, 0.56f, 0.17f)) Ink.Shape(c, lens, Ink.Blue, Ink.Line * 0.7f);
        Ink.Gleam(c, 0.42f, 0.47f, 0.08f, 0.06f, 0.8f);
        using var flash = Ink.Circle(0.77f, 0.4f, 0.035f);
        Ink.Fill(c, flash, Ink.Red);
    }

    public static void Video(SKCanvas c)
    {
        using (var body = Ink.RoundRect(0.1f, 0.28f, 0.56f, 0.44f, 0.09f)) Ink.Shape(c, body, Ink.White);
        using var lens = Ink.Soft(Ink.Polygon(0.64f, 0.5f, 0.9f, 0.3f, 0.9f, 0.7f), 0.04f);
        Ink.Shape(c, lens, Ink.White);
    }
}
