namespace Glooby.Engine.UI;

/// <summary>Code points of a string, and which of them break lines like Chinese does.</summary>
internal static class CodePoints
{
    /// <summary>The code point at an index (a lone surrogate reads as the replacement character).</summary>
    public static int At(string s, int index, out int used)
    {
        if (char.IsHighSurrogate(s[index]) && index + 1 < s.Length && char.IsLowSurrogate(s[index + 1]))
        {
            used = 2;
            return char.ConvertToUtf32(s[index], s[index + 1]);
        }
        used = 1;
        return char.IsSurrogate(s[index]) ? 0xFFFD : s[index];
    }

    /// <summary>Ideographs, kana, Chinese punctuation and full-width forms: a line may break between any two.</summary>
    public static bool IsWide(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF or >= 0x20000;

    /// <summary>Closing marks never start a line.</summary>
    public static bool NoBreakBefore(int cp) => "，。！？、；：）」』】》〉…,.!?;:)”’".Contains((char)cp) && cp <= 0xFFFF;

    /// <summary>Opening marks never end a line.</summary>
    public static bool NoBreakAfter(int cp) => "（「『【《〈(“‘".Contains((char)cp) && cp <= 0xFFFF;

    public static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x3000;
}
