using System.Globalization;
using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Core.Save;

/// <summary>
/// Moments the game keeps in its save, as the decimal text of the date's packed 64-bit form or of its
/// ticks. A value that is no date (rubbish, emptied, a number out of the calendar's range) is reported
/// under the name it was saved as, and the caller's safe default is used instead, so a spoilt stamp
/// never stops the game nor passes for a real date without a word.
/// </summary>
public static class SavedDates
{
    public static string Pack(DateTime when) => when.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The packed date in <paramref name="text"/>, saved as <paramref name="name"/>; <paramref name="fallback"/> when it is none.</summary>
    public static DateTime ReadPacked(string name, string text, DateTime fallback)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long packed) && FromBinaryOrNull(packed) is { } when) return when;
        Unreadable(name, text, fallback);
        return fallback;
    }

    /// <summary>The date of <paramref name="text"/> ticks, saved as <paramref name="name"/>; <paramref name="fallback"/> when it is none.</summary>
    public static DateTime ReadTicks(string name, string text, DateTime fallback, DateTimeKind kind = DateTimeKind.Unspecified)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks)) return FromTicks(name, ticks, fallback, kind);
        Unreadable(name, text, fallback);
        return fallback;
    }

    /// <summary>The date of <paramref name="ticks"/> read from a record field called <paramref name="name"/>; <paramref name="fallback"/> when out of range.</summary>
    public static DateTime FromTicks(string name, long ticks, DateTime fallback, DateTimeKind kind = DateTimeKind.Unspecified)
    {
        if (ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks) return new DateTime(ticks, kind);
        Unreadable(name, ticks.ToString(CultureInfo.InvariantCulture), fallback);
        return fallback;
    }

    /// <summary>
    /// Looks at each saved stamp once at start-up, read or not this session: one that is no date is
    /// reported and dropped, so it counts as never set, as the readers' defaults do. Stamps of plain
    /// ticks are named in <paramref name="ticksKeys"/>.
    /// </summary>
    public static void Sweep(IEnumerable<string> packedKeys, IEnumerable<string> ticksKeys)
    {
        foreach (var (key, ticks) in packedKeys.Select(k => (k, false)).Concat(ticksKeys.Select(k => (k, true))))
        {
            if (!SaveHandler.HasKey(key)) continue;
            string text = SaveHandler.GetString(key, "");
            bool sound = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)
                && (ticks ? value >= DateTime.MinValue.Ticks && value <= DateTime.MaxValue.Ticks : FromBinaryOrNull(value) is not null);
            if (sound) continue;
            Unreadable(key, text, DateTime.MinValue);
            SaveHandler.DeleteKey(key);
        }
    }

    private static DateTime? FromBinaryOrNull(long packed)
    {
        try { return DateTime.FromBinary(packed); }
        catch (ArgumentException) { return null; }
    }

    /// <summary>Each spoilt value is reported once per save opened, although screens read some of them every frame.</summary>
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    internal static void ForgetReported()
    {
        lock (reported) reported.Clear();
    }

    private static void Unreadable(string name, string text, DateTime fallback)
    {
        lock (reported)
            if (!reported.Add(name + "\n" + text)) return;
        string shown = text.Length > 40 ? text[..40] + "..." : text;
        string instead = fallback == DateTime.MinValue ? "it counts as never" : "it counts as " + fallback.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        Log.Warning($"The saved date '{name}' could not be read ('{shown}'); {instead}");
    }
}
