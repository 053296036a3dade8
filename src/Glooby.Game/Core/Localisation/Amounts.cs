using System.Globalization;

namespace Glooby.Game.Core.Localisation;

/// <summary>
/// How every coin, gem and score amount is written on screen: whole numbers grouped in threes, with the
/// separator the player's language uses ("1,000" in English, "1.000" in German, "1 000" in French).
/// The game runs without the system's culture data, so the separators are our own table.
/// </summary>
public static class Amounts
{
    /// <summary>Writes an amount in the current language.</summary>
    public static string Format(long amount) => Format(amount, LocManager.CurrentLanguage());

    public static string Format(long amount, LocManager.Language language)
    {
        // The HUD writes a new score nearly every frame, so only the finished text is allocated.
        ulong magnitude = amount < 0 ? (ulong)(-(amount + 1)) + 1 : (ulong)amount;
        Span<char> digits = stackalloc char[20];
        magnitude.TryFormat(digits, out int n, default, CultureInfo.InvariantCulture);
        string separator = Separator(language);
        Span<char> text = stackalloc char[1 + n + (n - 1) / 3 * separator.Length];
        int at = 0;
        if (amount < 0) text[at++] = '-';
        for (int i = 0; i < n; i++)
        {
            if (i > 0 && (n - i) % 3 == 0)
            {
                separator.CopyTo(text[at..]);
                at += separator.Length;
            }
            text[at++] = digits[i];
        }
        return new string(text[..at]);
    }

    /// <summary>The thousands separator of a language; French uses a space that never breaks a line.</summary>
    public static string Separator(LocManager.Language language) => language switch
    {
        LocManager.Language.German or LocManager.Language.Portuguese => ".",
        LocManager.Language.French => "\u00A0",
        _ => ",",
    };
}
