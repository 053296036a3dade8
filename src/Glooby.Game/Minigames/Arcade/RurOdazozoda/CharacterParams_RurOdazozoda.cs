using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>How one bean skis: its speed down the slope and how fast it swings into a turn (degrees a second).</summary>
public sealed class CharacterParams_RurOdazozoda
{
    public const string TablePath = "Design/CSV/Characters/CharacterParams_RurOdazozoda";
    private const int Cells = 3;

    public string id = "";
    public float speed;
    public float turningSpeed;

    /// <summary>
    /// Reads the table: header and empty lines skipped, trailing carriage returns dropped. A repeated id
    /// ends the reading there with an error; a short or unreadable row is logged and skipped.
    /// </summary>
    public static Dictionary<string, CharacterParams_RurOdazozoda> Parse(string text)
    {
        var rows = new Dictionary<string, CharacterParams_RurOdazozoda>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            var cells = line.Split(',');
            if (cells.Length < Cells)
            {
                Log.Error("Row " + i + " of " + TablePath + " has " + cells.Length + " cells, not " + Cells);
                continue;
            }
            CharacterParams_RurOdazozoda row;
            try
            {
                row = new CharacterParams_RurOdazozoda { id = cells[0], speed = CoreUtil.ParseFloat(cells[1]), turningSpeed = CoreUtil.ParseFloat(cells[2]) };
            }
            catch (FormatException e)
            {
                Log.Error("Row " + i + " of " + TablePath + " is skipped: " + e.Message);
                continue;
            }
            if (!rows.TryAdd(row.id, row))
            {
                Log.Error("Multiple entries with same id found in CharacterParams_RurOdazozoda. Duplicate id is " + row.id);
                break;
            }
        }
        return rows;
    }

    public static Dictionary<string, CharacterParams_RurOdazozoda> Load()
    {
        if (ResourceLibrary.LoadText(TablePath) is { } text) return Parse(text);
        Log.Error("CharactersCSV not found at location: " + TablePath);
        return [];
    }
}
