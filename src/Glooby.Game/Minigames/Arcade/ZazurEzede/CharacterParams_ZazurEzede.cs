using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>How one bean flies in space: fling strength, top speed, mass, drag, launch and helmet time.</summary>
public sealed class CharacterParams_ZazurEzede
{
    public const string TablePath = "Design/CSV/Characters/CharacterParams_ZazurEzede";
    private const int Cells = 7;

    public string id = "";
    public float maxForceToApply;
    public float maxVelocity;
    public float mass;
    public float drag;
    public float initialForceToApply;
    public float helmetRemovedAllowance;

    /// <summary>
    /// Reads the table: header and empty lines skipped, a trailing carriage return dropped. A bean listed
    /// twice keeps its first row; a short row or an unreadable number is logged and the row skipped, so
    /// that bean falls back to the round's own settings.
    /// </summary>
    public static Dictionary<string, CharacterParams_ZazurEzede> Parse(string text) =>
        BeanHandlingTable.Parse(text, TablePath, Cells, cells => new CharacterParams_ZazurEzede
        {
            id = cells[0],
            maxForceToApply = CoreUtil.ParseFloat(cells[1]),
            maxVelocity = CoreUtil.ParseFloat(cells[2]),
            mass = CoreUtil.ParseFloat(cells[3]),
            drag = CoreUtil.ParseFloat(cells[4]),
            initialForceToApply = CoreUtil.ParseFloat(cells[5]),
            helmetRemovedAllowance = CoreUtil.ParseFloat(cells[6]),
        }, row => row.id,
            BeanHandlingTable.Repeat.KeepFirst, id => "Multiple entries with same id found in CharactersParams_ZazurEzede.csv. Duplicate id is " + id);

    public static Dictionary<string, CharacterParams_ZazurEzede> Load()
    {
        if (ResourceLibrary.LoadText(TablePath) is { } text) return Parse(text);
        Log.Error("No CSV found at path " + TablePath);
        return [];
    }
}
