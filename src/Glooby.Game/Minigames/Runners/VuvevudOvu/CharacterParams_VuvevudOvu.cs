using System.Globalization;
using Glooby.Engine.Resources;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>A bean's run speed and jump factor in the temple, one row per bean.</summary>
public sealed class CharacterParams_VuvevudOvu
{
    public const string TablePath = "Design/CSV/Characters/CharacterParams_VuvevudOvu";

    public string id = "";
    public float speed;
    public float jumpHeight;

    /// <summary>
    /// Reads the table: header skipped, empty lines skipped, numbers read the same in every language
    /// (a decimal comma would otherwise turn 7.5 into 75). A bean listed twice is a data fault.
    /// </summary>
    public static Dictionary<string, CharacterParams_VuvevudOvu> Parse(string text)
    {
        var rows = new Dictionary<string, CharacterParams_VuvevudOvu>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            var cells = line.Split(',');
            var row = new CharacterParams_VuvevudOvu
            {
                id = cells[0],
                speed = float.Parse(cells[1], CultureInfo.InvariantCulture),
                jumpHeight = float.Parse(cells[2], CultureInfo.InvariantCulture),
            };
            if (!rows.TryAdd(row.id, row)) throw new InvalidDataException("Bean " + row.id + " is listed twice in " + TablePath);
        }
        return rows;
    }

    public static Dictionary<string, CharacterParams_VuvevudOvu> Load() =>
        ResourceLibrary.LoadText(TablePath) is { } text ? Parse(text) : [];
}
