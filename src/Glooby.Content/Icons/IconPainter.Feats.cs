/*
 * Draws the two feat icons, a hurdle and a helmet, in unit-square coordinates, stacking shapes
 * from back to front.
 */
using SkiaSharp;

namespace Glooby.Content.Icons;

/// <summary>The HUD's feat icons: what a round counts beside its score (hurdles cleared, helmets found, perfect chops).</summary>
public static partial class IconPainter
{
    /// <summary>A striped hurdle on two posts with feet: an obstacle cleared.</summary>
    public static void Hurdle(SKCanvas c)
    {
        using (var posts = new SKPath())
        {
            posts.AddPath(Ink.RoundRect(0.16f, 0.3f, 0.1f, 0.56f, 0.04f));
            posts.AddPath(Ink.RoundRect(0.74f, 0.3f, 0.1f, 0.56f, 0.04f));
            Ink.Shape(c, posts, Ink.Wood);
        }
        using (var feet = new SKPath())
        {
            feet.AddPath(Ink.RoundRect(0.08f, 0.8f, 0.26f, 0.09f, 0.04f));
            feet.AddPath(Ink.RoundRect(0.66f, 0.8f, 0.26f, 0.09f, 0.04f));
            Ink.Shape(c, feet, Ink.Darker(Ink.Wood, 0.8f));
        }
        using (var bar = Ink.RoundRect(0.08f, 0.24f, 0.84f, 0.2f, 0.06f)) Ink.Shape(c, bar, Ink.White);
        // The clip holds the stripes inside the bar's rounded corners, and Save and Restore limit
        // it to them.
        c.Save();
        using (var clip = Ink.RoundRect(0.08f, 0.24f, 0.84f, 0.2f, 0.06f)) c.ClipPath(clip, antialias: true);
        for (int i = 0; i < 4; i++)
        {
            // Stripes start at 0.16, 0.36, 0.56 and 0.76 and lean 0.08 to the left at the foot.
            // The first one's lower corner thus falls on the bar's own corner at 0.08, where the
            // clip trims it.
            float x = 0.16f + i * 0.2f;
            using var stripe = Ink.Polygon(x, 0.24f, x + 0.1f, 0.24f, x + 0.02f, 0.44f, x - 0.08f, 0.44f);
            Ink.Fill(c, stripe, Ink.Red);
        }
        c.Restore();
        // Drawn after Restore, since the clip would cut away the outer half of the line, and after
        // the stripes, so that it lies over their ends.
        using (var outline = Ink.RoundRect(0.08f, 0.24f, 0.84f, 0.2f, 0.06f)) Ink.Stroke(c, outline, Ink.Colour, Ink.Line, outlined: false);
    }

    /// <summary>A round space helmet with a glinting visor.</summary>
    public static void Helmet(SKCanvas c)
    {
        using (var dome = Ink.Circle(0.5f, 0.48f, 0.38f)) Ink.Shape(c, dome, Ink.White);
        using (var visor = Ink.RoundRect(0.24f, 0.3f, 0.52f, 0.34f, 0.16f)) Ink.Shape(c, visor, Ink.Blue);
        // Comes after the dome, whose lower edge at 0.86 lies behind it.
        using (var collar = Ink.RoundRect(0.22f, 0.78f, 0.56f, 0.12f, 0.05f)) Ink.Shape(c, collar, Ink.Steel);
        Ink.Gleam(c, 0.3f, 0.34f, 0.16f, 0.08f, 0.8f);
    }
}
