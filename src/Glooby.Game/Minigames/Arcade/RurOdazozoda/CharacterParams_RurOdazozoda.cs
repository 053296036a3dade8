using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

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
    public static Dictionary<string, CharacterParams_RurOdazozoda> Parse(string text) =>
        BeanHandlingTable.Parse(text, TablePath, Cells, cells => new CharacterParams_RurOdazozoda { id = cells[0], speed = CoreUtil.ParseFloat(cells[1]), turningSpeed = CoreUtil.ParseFloat(cells[2]) }, row => row.id,
            BeanHandlingTable.Repeat.StopReading, id => "Multiple entries with same id found in CharacterParams_RurOdazozoda. Duplicate id is " + id);

    public static Dictionary<string, CharacterParams_RurOdazozoda> Load()
    {
        if (ResourceLibrary.LoadText(TablePath) is { } text) return Parse(text);
        Log.Error("CharactersCSV not found at location: " + TablePath);
        return [];
    }
}
