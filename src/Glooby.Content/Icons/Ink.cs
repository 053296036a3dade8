using Glooby.Content.Screens.Kit;
using SkiaSharp;

namespace Glooby.Content.Icons;

/// <summary>The paints icons are made of: an ink outline under a flat fill, and a soft highlight.</summary>
internal static class Ink
{
    /// <summary>Outline thickness as a fraction of the icon's box.</summary>
    public const float Line = 0.085f;

    public static readonly SKColor Colour = SKColor.Parse(KitPalette.InkHex);
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Cream = SKColor.Parse(KitPalette.CreamHex);
    public static readonly SKColor Gold = SKColor.Parse(KitPalette.GoldHex);
    public static readonly SKColor Red = SKColor.Parse(KitPalette.RedHex);
    public static readonly SKColor Green = SKColor.Parse(KitPalette.GreenHex);
    public static readonly SKColor Blue = SKColor.Parse(KitPalette.BlueHex);
    public static readonly SKColor Violet = SKColor.Parse(KitPalette.VioletHex);
    public static readonly SKColor Wood = SKColor.Parse("#C98B4B");
    public static readonly SKColor Steel = SKColor.Parse("#A9A7B5");

    /// <summary>Ink first, thick, then the fill over it: a chunky outline that sits outside the shape.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor fill, float line = Line)
    {
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = line * 2, Color = Colour, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, stroke);
        Fill(c, path, fill);
    }

    public static void Fill(SKCanvas c, SKPath path, SKColor fill)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = fill };
        c.DrawPath(path, paint);
    }

    /// <summary>A line with its own ink edge (a clock hand, a check mark).</summary>
    public static void Stroke(SKCanvas c, SKPath path, SKColor colour, float width, bool outlined = true)
    {
        if (outlined)
        {
            using var under = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width + Line * 2, Color = Colour, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            c.DrawPath(path, under);
        }
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = colour, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, paint);
    }

    /// <summary>A pale gleam on the upper left of a shape.</summary>
    public static void Gleam(SKCanvas c, float x, float y, float w, float h, float alpha = 0.55f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        c.DrawOval(new SKRect(x, y, x + w, y + h), paint);
    }

    public static SKColor Darker(SKColor c, float f = 0.75f) =>
        new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    public static SKColor Lighter(SKColor c, float f = 0.35f) =>
        new((byte)(c.Red + (255 - c.Red) * f), (byte)(c.Green + (255 - c.Green) * f), (byte)(c.Blue + (255 - c.Blue) * f), c.Alpha);

    public static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Polygon(params ReadOnlySpan<float> xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    /// <summary>A polygon with its corners rounded, the friendly way (rounded joins of a fat stroke).</summary>
    public static SKPath Soft(SKPath sharp, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var soft = new SKPath();
        paint.GetFillPath(sharp, soft);
        sharp.Dispose();
        return soft;
    }
}
