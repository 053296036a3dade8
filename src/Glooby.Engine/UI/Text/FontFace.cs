using SkiaSharp;

namespace Glooby.Engine.UI;

/// <summary>A typeface as the glyph atlas uses it; faces without a bold cut are emboldened.</summary>
internal sealed class FontFace(int id, SKTypeface typeface, bool embolden)
{
    /// <summary>The size at which advances and metrics are measured, then scaled.</summary>
    public const float MeasureSize = 100f;

    private readonly Dictionary<ushort, float> advances = [];

    public int Id { get; } = id;
    public SKTypeface Typeface { get; } = typeface;
    public bool Embolden { get; } = embolden;

    public SKFont MakeFont(float size) => new(Typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Embolden = Embolden,
    };

    /// <summary>The glyph's advance for a font size of 1.</summary>
    public float Advance(ushort glyph)
    {
        lock (advances) return MeasureAdvance(glyph);
    }

    private float MeasureAdvance(ushort glyph)
    {
        if (advances.TryGetValue(glyph, out var a)) return a;
        using var font = MakeFont(MeasureSize);
        Span<ushort> one = [glyph];
        Span<float> width = stackalloc float[1];
        font.GetGlyphWidths(one, width, Span<SKRect>.Empty);
        a = width[0] / MeasureSize;
        advances[glyph] = a;
        return a;
    }
}
