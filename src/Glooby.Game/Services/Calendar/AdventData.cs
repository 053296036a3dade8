using System.Globalization;
using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Services.Calendar;

/// <summary>One day of the calendar: its title (1 to 4), its picture, its prize icons and its prizes.</summary>
public sealed class AdventData
{
    public int day;
    public int game;
    public string iconMain = "";
    public string[] iconsRewards = [];
    public string[] rewards = [];

    public AdventData(string[] cells)
    {
        day = WholeNumber(Cell(cells, 0));
        game = WholeNumber(Cell(cells, 1));
        iconMain = Cell(cells, 2);
        iconsRewards = Cell(cells, 3).Split(',');
        rewards = Cell(cells, 4).Split(',');
    }

    private static int WholeNumber(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    private static string Cell(string[] cells, int i) => i < cells.Length ? cells[i] : "";

    /// <summary>The kind of a prize: the text before its first '.', in lower case.</summary>
    public static string KindOf(string reward) => (reward.IndexOf('.') is var dot and >= 0 ? reward[..dot] : reward).ToLowerInvariant();

    /// <summary>The amount (or costume id) of a prize: the text after its first '.'.</summary>
    public static string AmountOf(string reward) => reward.IndexOf('.') is var dot and >= 0 ? reward[(dot + 1)..] : "";

    /// <summary>Rows of a table: a header, then one row a line; "\n" in a cell is a line break.</summary>
    public static List<AdventData> PopulateFromCSV(string? text, bool isTabs, string resourceName)
    {
        var rows = new List<AdventData>();
        if (text is not null)
        {
            var lines = text.Split('\n');
            for (int i = 1; i < lines.Length; i++)
            {
                var line = lines[i].Replace("\\n", "\n", StringComparison.Ordinal).TrimEnd('\r');
                if (line.Length == 0) continue;
                rows.Add(new AdventData(line.Split(isTabs ? '\t' : ',')));
            }
        }
        if (rows.Count == 0) Log.Error("There was no data in this CSV: " + resourceName);
        return rows;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Day {0} (title {1})", day, game);
}
