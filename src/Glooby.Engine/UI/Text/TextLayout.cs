using Glooby.Engine.Maths;

namespace Glooby.Engine.UI;

/// <summary>
/// Breaks a text into lines for a width. Advances scale with the font size, so lines are worked out
/// for a size of 1 and the limit divided by the size: trying sizes for a best fit costs little.
/// </summary>
internal sealed class TextLayout
{
    public readonly List<int> Codes = [];
    public readonly List<Colour> Colours = [];
    public readonly List<(int Face, ushort Glyph, float Advance)> Glyphs = [];
    public readonly List<TextLine> Lines = [];

    public float Ascent { get; private set; }
    public float Descent { get; private set; }
    public float LineStep { get; private set; }

    /// <summary>Reads the text and finds a face and glyph for every character.</summary>
    public void Prepare(string text, UIFont font, Colour colour, bool richText, float lineSpacing)
    {
        RichText.Parse(text, colour, richText, Codes, Colours);
        Glyphs.Clear();
        foreach (var cp in Codes)
        {
            if (cp == '\n') { Glyphs.Add((0, 0, 0)); continue; }
            int lookup = cp == '\t' ? ' ' : cp;
            var (face, glyph) = FontLibrary.Resolve(font, lookup);
            float advance = glyph == 0 ? 0 : FontLibrary.Face(face).Advance(glyph);
            Glyphs.Add((face, glyph, advance));
        }
        var (ascent, descent, leading) = FontLibrary.Metrics(font);
        Ascent = ascent;
        Descent = descent;
        LineStep = (ascent + descent + leading) * lineSpacing;
    }

    /// <summary>Height of the lines for a font size of 1.</summary>
    public float BlockHeight => Lines.Count == 0 ? 0 : (Lines.Count - 1) * LineStep + Ascent + Descent;

    public float WidestLine
    {
        get
        {
            float w = 0;
            foreach (var l in Lines) w = MathF.Max(w, l.Width);
            return w;
        }
    }

    /// <summary>Greedy breaking at spaces and between Chinese characters; a word longer than a line is split.</summary>
    public void Break(float limit)
    {
        Lines.Clear();
        int n = Codes.Count;
        if (n == 0) return;
        int start = 0, lastBreak = -1;
        float width = 0;
        for (int i = 0; i < n; i++)
        {
            int cp = Codes[i];
            if (cp == '\n')
            {
                Lines.Add(new TextLine(start, i, Trimmed(start, i)));
                start = i + 1;
                width = 0;
                lastBreak = -1;
                continue;
            }
            if (i > start && CanBreakBefore(i)) lastBreak = i;
            float advance = Glyphs[i].Advance;
            if (width + advance > limit && !CodePoints.IsSpace(cp) && i > start)
            {
                int end = lastBreak > start ? lastBreak : i;
                Lines.Add(new TextLine(start, end, Trimmed(start, end)));
                start = end;
                while (start < i && CodePoints.IsSpace(Codes[start])) start++;
                width = 0;
                for (int k = start; k < i; k++) width += Glyphs[k].Advance;
                lastBreak = -1;
            }
            width += advance;
        }
        Lines.Add(new TextLine(start, n, Trimmed(start, n)));
    }

    private bool CanBreakBefore(int i)
    {
        int prev = Codes[i - 1], cp = Codes[i];
        if (CodePoints.IsSpace(prev) && !CodePoints.IsSpace(cp)) return true;
        if (!CodePoints.IsWide(cp) && !CodePoints.IsWide(prev)) return false;
        return !CodePoints.NoBreakBefore(cp) && !CodePoints.NoBreakAfter(prev) && !CodePoints.IsSpace(cp);
    }

    private float Trimmed(int start, int end)
    {
        while (end > start && CodePoints.IsSpace(Codes[end - 1])) end--;
        float w = 0;
        for (int k = start; k < end; k++) w += Glyphs[k].Advance;
        return w;
    }
}
