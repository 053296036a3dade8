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
        ulong magnitude = amount < 0 ? (ulong)(-(amount + 1)) + 1 : (ulong)amount;
        string digits = magnitude.ToString(CultureInfo.InvariantCulture);
        string separator = Separator(language);
        var text = new System.Text.StringBuilder(digits.Length + digits.Length / 3 * separator.Length + 1);
        if (amount < 0) text.Append('-');
        for (int i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0) text.Append(separator);
            text.Append(digits[i]);
        }
        return text.ToString();
    }

    /// <summary>The thousands separator of a language; French uses a space that never breaks a line.</summary>
    public static string Separator(LocManager.Language language) => language switch
    {
        LocManager.Language.German or LocManager.Language.Portuguese => ".",
        LocManager.Language.French => "\u00A0",
        _ => ",",
    };
}
