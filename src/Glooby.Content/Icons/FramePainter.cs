using Glooby.Content.Screens.Kit;
using SkiaSharp;

namespace Glooby.Content.Icons;

/// <summary>
/// The kit's frames in pixels: cards with a soft shadow, button faces and their darker lips, pills,
/// circles, glows and the vignette. The nine-sliced ones keep their corners at any size.
/// </summary>
public static class FramePainter
{
    public const int CardSize = 208;
    public const int CardRadius = 36;
    /// <summary>Room around a card for its shadow; the card's frame reaches this far past its rectangle.</summary>
    public const int CardShadowMargin = 28;
    public const int CardShadowDrop = 8;
    public const int ButtonSize = 128;
    public const int ButtonRadius = 34;
    public const int OutlineWidth = 5;
    public const int RoundSize = 128;
    public const int PillWidth = 120, PillHeight = 64;

    public static SKColor Of(KitColour colour) => colour switch
    {
        KitColour.Green => Ink.Green,
        KitColour.Blue => Ink.Blue,
        KitColour.Red => Ink.Red,
        KitColour.Gold => Ink.Gold,
        KitColour.Violet => Ink.Violet,
        KitColour.Cream => Ink.Cream,
        _ => SKColor.Parse(KitPalette.GreyHex),
    };

    /// <summary>A white card (tinted cream by the kit) over a blurred ink shadow that falls a little below it.</summary>
    public static void Card(SKCanvas c)
    {
        float m = CardShadowMargin;
        var body = new SKRect(m, m, CardSize - m, CardSize - m);
        using (var shadow = new SKPaint { IsAntialias = true, Color = Ink.Colour.WithAlpha(70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9f) })
        {
            var s = body;
            s.Offset(0, CardShadowDrop);
            c.DrawRoundRect(s, CardRadius, CardRadius, shadow);
        }
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawRoundRect(body, CardRadius, CardRadius, fill);
    }

    public const int CloudWidth = 256, CloudHeight = 128;

    /// <summary>A puffy cloud with a flat underside, white on top and a cool shade beneath.</summary>
    public static void Cloud(SKCanvas c)
    {
        using var path = new SKPath();
        float baseLine = CloudHeight - 14;
        (float x, float y, float r)[] puffs = [(52, baseLine - 26, 30), (98, baseLine - 50, 44), (150, baseLine - 60, 50), (200, baseLine - 34, 34), (226, baseLine - 18, 18)];
        foreach (var (x, y, r) in puffs) path.AddCircle(x, y, r);
        path.AddRoundRect(new SKRect(24, baseLine - 40, CloudWidth - 14, baseLine), 20, 20);
        using var clip = new SKPath();
        clip.AddRect(new SKRect(0, 0, CloudWidth, baseLine));
        using var shape = path.Op(clip, SKPathOp.Intersect) ?? path;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, baseLine),
            [SKColors.White, SKColors.White, new SKColor(0xDD, 0xEE, 0xFA)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(shape, fill);
    }

    /// <summary>A flat white rounded panel for insets inside cards.</summary>
    public static void Panel(SKCanvas c, int size, float radius)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawRoundRect(new SKRect(0, 0, size, size), radius, radius, fill);
    }

    /// <summary>The top of a button: its colour, a gloss along the top, an ink edge.</summary>
    public static void ButtonFace(SKCanvas c, SKColor colour, bool round)
    {
        float size = round ? RoundSize : ButtonSize;
        var r = new SKRect(OutlineWidth / 2f + 1, OutlineWidth / 2f + 1, size - OutlineWidth / 2f - 1, size - OutlineWidth / 2f - 1);
        float radius = round ? r.Width / 2 : ButtonRadius;
        using (var fill = new SKPaint { IsAntialias = true, Color = colour })
            c.DrawRoundRect(r, radius, radius, fill);
        using (var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(60) })
        {
            c.Save();
            using var clip = new SKPath();
            clip.AddRoundRect(r, radius, radius);
            c.ClipPath(clip, antialias: true);
            c.DrawRect(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.42f), gloss);
            c.Restore();
        }
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = OutlineWidth, Color = Ink.Colour };
        c.DrawRoundRect(r, radius, radius, edge);
    }

    /// <summary>What shows below a button's face: the same shape, darker, that the face sinks onto.</summary>
    public static void ButtonLip(SKCanvas c, SKColor colour, bool round)
    {
        float size = round ? RoundSize : ButtonSize;
        var r = new SKRect(OutlineWidth / 2f + 1, OutlineWidth / 2f + 1, size - OutlineWidth / 2f - 1, size - OutlineWidth / 2f - 1);
        float radius = round ? r.Width / 2 : ButtonRadius;
        using (var fill = new SKPaint { IsAntialias = true, Color = Ink.Darker(colour, 0.72f) })
            c.DrawRoundRect(r, radius, radius, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = OutlineWidth, Color = Ink.Colour };
        c.DrawRoundRect(r, radius, radius, edge);
    }

    public static void Pill(SKCanvas c, bool outlined)
    {
        var r = new SKRect(OutlineWidth / 2f + 1, OutlineWidth / 2f + 1, PillWidth - OutlineWidth / 2f - 1, PillHeight - OutlineWidth / 2f - 1);
        float radius = r.Height / 2;
        using (var fill = new SKPaint { IsAntialias = true, Color = SKColors.White })
            c.DrawRoundRect(r, radius, radius, fill);
        if (!outlined) return;
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = OutlineWidth, Color = Ink.Colour };
        c.DrawRoundRect(r, radius, radius, edge);
    }

    /// <summary>A white tab with rounded top corners and an ink edge.</summary>
    public static void Tab(SKCanvas c)
    {
        var r = new SKRect(OutlineWidth / 2f + 1, OutlineWidth / 2f + 1, ButtonSize - OutlineWidth / 2f - 1, ButtonSize + 40);
        using var path = new SKPath();
        path.AddRoundRect(new SKRoundRect(r, ButtonRadius));
        using (var fill = new SKPaint { IsAntialias = true, Color = SKColors.White }) c.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = OutlineWidth, Color = Ink.Colour };
        c.DrawPath(path, edge);
    }

    /// <summary>A white disc with an ink ring: badges and toggle knobs.</summary>
    public static void Disc(SKCanvas c, int size, bool outlined)
    {
        float half = size / 2f;
        using (var fill = new SKPaint { IsAntialias = true, Color = SKColors.White })
            c.DrawCircle(half, half, half - OutlineWidth / 2f - 1, fill);
        if (!outlined) return;
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = OutlineWidth, Color = Ink.Colour };
        c.DrawCircle(half, half, half - OutlineWidth / 2f - 1, edge);
    }

    /// <summary>White, fully opaque in the middle and fading at the rim: blob shadows, soft dots.</summary>
    public static void SoftCircle(SKCanvas c, int size) => Radial(c, size, [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)], [0, 0.6f, 1]);

    /// <summary>A glow that fades out from the centre: behind rewards, under highlights.</summary>
    public static void Glow(SKCanvas c, int size) =>
        Radial(c, size, [SKColors.White, SKColors.White.WithAlpha(140), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)], [0, 0.25f, 0.6f, 1]);

    /// <summary>Clear in the middle, ink towards the corners; stretched over the whole screen.</summary>
    public static void Vignette(SKCanvas c, int size)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(size / 2f, size / 2f), size * 0.72f,
            [Ink.Colour.WithAlpha(0), Ink.Colour.WithAlpha(0), Ink.Colour.WithAlpha(150)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.DrawRect(new SKRect(0, 0, size, size), paint);
    }

    private static void Radial(SKCanvas c, int size, SKColor[] colours, float[] stops)
    {
        float half = size / 2f;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(half, half), half, colours, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(half, half, half, paint);
    }
}
