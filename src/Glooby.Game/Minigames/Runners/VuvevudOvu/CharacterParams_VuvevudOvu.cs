using System.Globalization;
using Glooby.Engine.Resources;
using Glooby.Game.Minigames.Framework;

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
    /// (a decimal comma would otherwise turn 7.5 into 75). A bean listed twice is a data fault; a short or
    /// unreadable row is logged and skipped.
    /// </summary>
    public static Dictionary<string, CharacterParams_VuvevudOvu> Parse(string text) =>
        BeanHandlingTable.Parse(text, TablePath, 3, cells => new CharacterParams_VuvevudOvu
        {
            id = cells[0],
            speed = float.Parse(cells[1], CultureInfo.InvariantCulture),
            jumpHeight = float.Parse(cells[2], CultureInfo.InvariantCulture),
        }, row => row.id,
            BeanHandlingTable.Repeat.Fault, id => "Bean " + id + " is listed twice in " + TablePath);

    public static Dictionary<string, CharacterParams_VuvevudOvu> Load() =>
        ResourceLibrary.LoadText(TablePath) is { } text ? Parse(text) : [];
}
