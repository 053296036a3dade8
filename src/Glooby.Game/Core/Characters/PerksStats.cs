/*
 * Loads the perk table that tells PerkManager how several active perks of one kind combine. Init
 * fetches the text and hands it to ReadFromString, which fills stats and statsById from the same
 * rows. PerkManager indexes statsById directly, so Init must have run, and the kind must have a
 * row, before an amount is asked for.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;

namespace Glooby.Game.Core.Characters;

/// <summary>Which perk kinds add up, multiply or only count once, from the perk table.</summary>
public static partial class PerksStats
{
    public const string TablePath = "Design/CSV/Perks";

    public static PerksStat[] stats = [];
    public static Dictionary<PerkTypes, PerksStat> statsById = [];

    public static void Init()
    {
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("Perks table not found at location: " + TablePath);
            stats = [];
            statsById = [];
            return;
        }
        ReadFromString(text);
    }

    public static void ReadFromString(string a_string)
    {
        // Filled locally and published after the loop, so a second read replaces the old rows
        // instead of adding to them.
        var byId = new Dictionary<PerkTypes, PerksStat>();
        var list = new List<PerksStat>();
        string[] lines = a_string.Replace("\r\n", "\n").Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i])) continue;
            string[] cells = lines[i].Split(',');
            try
            {
                var stat = new PerksStat
                {
                    PerkType = DesignTable.ParseEnumExact<PerkTypes>(cells[0]),
                    CombinationType = DesignTable.ParseEnumExact<PerkCombinations>(cells[1]),
                };
                // The first row of a kind wins; a repeat reaches neither collection.
                if (!byId.TryAdd(stat.PerkType, stat))
                {
                    Log.Error($"Perks: line {i + 1} repeats the perk {stat.PerkType} and was skipped");
                    continue;
                }
                list.Add(stat);
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
            {
                // A row with a single cell ends up here through cells[1], and reading goes on with
                // the next row.
                Log.Error($"Perks: line {i + 1} was skipped: {e.Message}");
            }
        }
        statsById = byId;
        stats = [.. list];
    }
}
