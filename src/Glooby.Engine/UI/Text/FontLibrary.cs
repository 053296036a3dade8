using Glooby.Engine.Diagnostics;
using SkiaSharp;

namespace Glooby.Engine.UI;

/// <summary>
/// Finds a face for every character: the game's Latin fonts (shipped next to the program under
/// Fonts/) first, then whatever the system has for Chinese and anything else. A character no face
/// has is left out, never drawn as a box.
/// </summary>
public static class FontLibrary
{
    private static readonly object gate = new();
    private static readonly List<FontFace> faces = [];
    private static readonly Dictionary<(UIFont, int), (int Face, ushort Glyph)> resolved = [];
    private static readonly HashSet<int> reportedMissing = [];
    private static readonly string[] ChineseFirst = ["zh-Hans", "zh-CN", "zh"];
    private static readonly Dictionary<UIFont, (float, float, float)> metrics = [];
    private static FontFace? extraBold, semiBold;

    /// <summary>Where the Latin fonts are read from.</summary>
    public static string FontFolder => Path.Combine(AppContext.BaseDirectory, "Fonts");

    internal static object Gate => gate;

    internal static FontFace Face(int id) => faces[id];

    internal static FontFace Primary(UIFont font)
    {
        lock (gate)
        {
            if (font == UIFont.ExtraBold) return extraBold ??= Load("OpenSans-ExtraBold.ttf", SKFontStyleWeight.ExtraBold);
            return semiBold ??= Load("OpenSans-SemiBold.ttf", SKFontStyleWeight.SemiBold);
        }
    }

    private static FontFace Load(string file, SKFontStyleWeight weight)
    {
        var path = Path.Combine(FontFolder, file);
        var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (typeface is null)
        {
            Log.Error($"Font file missing: {path}; using the system's default face.");
            typeface = SKFontManager.Default.MatchFamily(null, new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright)) ?? SKTypeface.Default;
        }
        return Add(typeface, embolden: false);
    }

    private static FontFace Add(SKTypeface typeface, bool embolden)
    {
        foreach (var f in faces)
            if (f.Typeface.FamilyName == typeface.FamilyName && f.Typeface.FontWeight == typeface.FontWeight && f.Embolden == embolden) return f;
        var face = new FontFace(faces.Count, typeface, embolden);
        faces.Add(face);
        return face;
    }

    /// <summary>The face and glyph that draw a character in a font, or glyph 0 when no face has it.</summary>
    internal static (int Face, ushort Glyph) Resolve(UIFont font, int codepoint)
    {
        lock (gate)
        {
            if (resolved.TryGetValue((font, codepoint), out var hit)) return hit;
            var primary = Primary(font);
            ushort g = primary.Typeface.GetGlyph(codepoint);
            (int, ushort) result = (primary.Id, g);
            if (g == 0 && !char.IsControl((char)Math.Min(codepoint, 0xFFFF)))
            {
                var style = font == UIFont.ExtraBold ? SKFontStyle.Bold : SKFontStyle.Normal;
                var fallback = SKFontManager.Default.MatchCharacter(null, style, ChineseFirst, codepoint);
                if (fallback is not null && fallback.GetGlyph(codepoint) is var fg and not 0)
                {
                    // The system's Chinese face has one weight: titles get it emboldened.
                    bool embolden = font == UIFont.ExtraBold && fallback.FontWeight < (int)SKFontStyleWeight.Bold;
                    result = (Add(fallback, embolden).Id, fg);
                }
                else if (reportedMissing.Add(codepoint))
                    Log.Warning($"No font has the character U+{codepoint:X4}; it is left out.");
            }
            resolved[(font, codepoint)] = result;
            return result;
        }
    }

    /// <summary>Whether some face can draw the character.</summary>
    public static bool HasGlyph(UIFont font, int codepoint) => Resolve(font, codepoint).Glyph != 0;

    /// <summary>Ascent, descent and leading for a font size of 1, from the Latin face.</summary>
    internal static (float Ascent, float Descent, float Leading) Metrics(UIFont font)
    {
        var face = Primary(font);
        lock (gate)
        {
            if (metrics.TryGetValue(font, out var known)) return known;
            using var f = face.MakeFont(FontFace.MeasureSize);
            var m = f.Metrics;
            known = (-m.Ascent / FontFace.MeasureSize, m.Descent / FontFace.MeasureSize, m.Leading / FontFace.MeasureSize);
            metrics[font] = known;
            return known;
        }
    }
}
