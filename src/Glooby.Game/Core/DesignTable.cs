using Glooby.Engine.Diagnostics;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Core;

/// <summary>
/// How the comma tables are read: split at line feeds, header skipped, trailing carriage returns
/// dropped, cells split at commas; each table picks its blank-line and comment rule. A row that
/// fails to parse is logged with its table and line and skipped, so one bad row never costs the rest.
/// </summary>
internal static class DesignTable
{
    public enum Blank { EmptyLine, FirstCellEmpty }
    public enum Comment { None, AnywhereInLine, FirstCell }

    public static IEnumerable<(int Line, string[] Cells)> Rows(string text, Blank blank, Comment comment)
    {
        string[] lines = text.Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            string line = lines[i];
            if (blank == Blank.EmptyLine && line.Length == 0) continue;
            if (comment == Comment.AnywhereInLine && line.Contains('#')) continue;
            line = line.TrimEnd('\r');
            string[] cells = line.Split(',');
            if (blank == Blank.FirstCellEmpty && cells[0].Length == 0) continue;
            if (comment == Comment.FirstCell && cells[0].Contains('#')) continue;
            yield return (i + 1, cells);
        }
    }

    /// <summary>Runs <paramref name="read"/> on every row and logs the rows it throws on.</summary>
    public static void ReadEach(string table, string text, Blank blank, Comment comment, Action<string[]> read)
    {
        foreach (var (line, cells) in Rows(text, blank, comment))
        {
            try { read(cells); }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException or OverflowException or ArgumentException)
            {
                Log.Error($"{table}: line {line} was skipped: {e.Message}");
            }
        }
    }

    public static int ParseInt(string? text) => CoreUtil.ParseInt(text);

    public static float ParseFloat(string? text) => CoreUtil.ParseFloat(text);

    public static T ParseEnum<T>(string? text) where T : struct, Enum => CoreUtil.ParseEnum<T>(text);

    /// <summary>Case-sensitive, as the perk table wants its kind names.</summary>
    public static T ParseEnumExact<T>(string? text) where T : struct, Enum
    {
        string trimmed = text?.Trim() ?? "";
        if (trimmed.Length > 0 && Enum.TryParse(trimmed, ignoreCase: false, out T v)) return v;
        throw new FormatException("Could not parse '" + text + " into " + typeof(T).FullName);
    }

    /// <summary>One item with a chance proportional to its weight, drawn with the world's dice.</summary>
    public static T? WeightedRandom<T>(IEnumerable<T> items, Func<T, float> weight) where T : class =>
        CoreUtil.GetWeightedRandom(items, item => weight(item), CoreServices.Random);

    /// <summary>
    /// A chest's draw: from the given rarity down to the commonest, a weighted pick among the first
    /// rarity's rows that gives one. <paramref name="drawnRarity"/> is the rarity it came from, or -1.
    /// </summary>
    public static T? DrawDownFrom<T>(Characters.Rarity rarity, Func<Characters.Rarity, IEnumerable<T>> rowsOf, Func<T, float> weight, out int drawnRarity) where T : class
    {
        for (int r = (int)rarity; r >= 0; r--)
        {
            if (WeightedRandom(rowsOf((Characters.Rarity)r), weight) is { } row)
            {
                drawnRarity = r;
                return row;
            }
        }
        drawnRarity = -1;
        return null;
    }

    public static string Lower(this Enum value) => value.ToString().ToLowerInvariant();
}
