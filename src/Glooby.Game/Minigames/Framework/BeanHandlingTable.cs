using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// A minigame's table of how each bean handles: one row a bean, its id in the first cell. The header and
/// empty lines are skipped and trailing carriage returns dropped; a short row or an unreadable number is
/// logged and skipped, so that bean falls back to the round's own settings.
/// </summary>
internal static class BeanHandlingTable
{
    /// <summary>What a bean listed a second time does to the reading.</summary>
    public enum Repeat
    {
        /// <summary>Logged; the first row stands and the reading goes on.</summary>
        KeepFirst,
        /// <summary>Logged; the reading ends there.</summary>
        StopReading,
        /// <summary>The table is broken: the reading throws.</summary>
        Fault,
    }

    public static Dictionary<string, T> Parse<T>(string text, string table, int cells, Func<string[], T> read, Func<T, string> id,
        Repeat repeat, Func<string, string> repeatMessage)
    {
        var rows = new Dictionary<string, T>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            var row = line.Split(',');
            if (row.Length < cells)
            {
                Log.Error("Row " + i + " of " + table + " has " + row.Length + " cells, not " + cells);
                continue;
            }
            T entry;
            try
            {
                entry = read(row);
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                Log.Error("Row " + i + " of " + table + " is skipped: " + e.Message);
                continue;
            }
            if (rows.TryAdd(id(entry), entry)) continue;
            if (repeat == Repeat.Fault) throw new InvalidDataException(repeatMessage(id(entry)));
            Log.Error(repeatMessage(id(entry)));
            if (repeat == Repeat.StopReading) break;
        }
        return rows;
    }
}
