/*
 * Turns tagged text into two parallel lists, one of code points and one of colours, which
 * TextLayout uses to find glyphs and break lines. Parse walks the string once and asks TryTag
 * about each '<'. Tags it knows change the current colour or vanish; the rest goes out as
 * characters. Strip runs the same walk and keeps only the characters, so plain and drawn text
 * agree on what counts as a tag.
 */
using System.Globalization;
using System.Text;
using Glooby.Engine.Maths;

namespace Glooby.Engine.UI;

/// <summary>
/// Reads the colour tags of interface texts: &lt;color=#RRGGBB&gt; (or #RRGGBBAA, quoted or not, or a
/// colour name) up to &lt;/color&gt;, in any letter case, nested. Bold and italic tags are dropped
/// (the font decides). Anything else that looks like a tag stays as text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Colour> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Colour.White,
        ["black"] = Colour.Black,
        ["red"] = Colour.Hex("#FF0000"),
        ["green"] = Colour.Hex("#00FF00"),
        ["blue"] = Colour.Hex("#0000FF"),
        ["yellow"] = Colour.Hex("#FFFF00"),
        ["orange"] = Colour.Hex("#FFA500"),
        ["grey"] = Colour.Hex("#808080"),
        ["gray"] = Colour.Hex("#808080"),
    };

    /// <summary>Splits a text into characters (as code points) and the colour of each.</summary>
    public static void Parse(string text, Colour baseColour, bool tags, List<int> codes, List<Colour> colours)
    {
        // The caller's lists are emptied and refilled in step: colours[i] belongs to codes[i], and
        // callers index both with one number.
        codes.Clear();
        colours.Clear();
        Span<Colour> stack = stackalloc Colour[16];
        int depth = 0;
        var current = baseColour;
        int i = 0;
        while (i < text.Length)
        {
            // A tag that is not known falls through as text one code point at a time, so a tag
            // inside it still counts: in "<<b>" the first '<' is kept and "<b>" is dropped.
            if (tags && text[i] == '<' && TryTag(text, i, out int length, out var opened, out bool closes, out bool known))
            {
                if (known)
                {
                    if (opened is { } c)
                    {
                        if (depth < stack.Length) stack[depth++] = current;
                        // Alpha is scaled by the base colour's, not the enclosing tag's, so
                        // nesting does not compound it: 0.5 in a base of 0.5 gives 0.25.
                        current = c.WithAlpha(c.A * baseColour.A);
                    }
                    else if (closes && depth > 0) current = stack[--depth];
                    // A closing tag with nothing open is skipped too, leaving the colour as it
                    // was.
                    i += length;
                    continue;
                }
            }
            int cp = CodePoints.At(text, i, out int used);
            codes.Add(cp);
            colours.Add(current);
            i += used;
        }
    }

    /// <summary>The text without its tags, as a player reads it.</summary>
    public static string Strip(string text)
    {
        var codes = new List<int>();
        Parse(text, Colour.White, true, codes, []);
        var sb = new StringBuilder(text.Length);
        foreach (var c in codes) sb.Append(char.ConvertFromUtf32(c));
        return sb.ToString();
    }

    /// <summary>
    /// True means only that a '&gt;' was found; the caller must also check known. The length counts
    /// both brackets, so "&lt;b&gt;" gives 3.
    /// </summary>
    private static bool TryTag(string s, int at, out int length, out Colour? opened, out bool closes, out bool known)
    {
        opened = null;
        closes = false;
        known = false;
        int end = s.IndexOf('>', at);
        length = end - at + 1;
        if (end < 0) return false;
        var body = s.AsSpan(at + 1, end - at - 1).Trim();
        if (body.Equals("/color", StringComparison.OrdinalIgnoreCase)) { closes = known = true; return true; }
        if (IsAny(body, "b", "/b", "i", "/i")) { known = true; return true; }
        if (!body.StartsWith("color=", StringComparison.OrdinalIgnoreCase)) return true;
        // Skips the six characters of "color=".
        var value = body[6..].Trim().Trim('"').Trim('\'');
        if (value.Length > 0 && value[0] == '#' && (value.Length == 7 || value.Length == 9) && IsHex(value[1..]))
        {
            opened = Colour.Hex(value.ToString());
            known = true;
        }
        else if (Named.TryGetValue(value.ToString(), out var named))
        {
            opened = named;
            known = true;
        }
        return true;
    }

    private static bool IsAny(ReadOnlySpan<char> body, params ReadOnlySpan<string> names)
    {
        foreach (var n in names) if (body.Equals(n, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static bool IsHex(ReadOnlySpan<char> s) => int.TryParse(s[..Math.Min(s.Length, 6)], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _);
}
