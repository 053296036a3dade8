using System.Globalization;
using Glooby.Engine.Resources;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>A bean's handling of the plane: forward speed, how fast it pitches up and down, how fast it climbs and dives.</summary>
public sealed class CharacterParams_RuvuderorAravid
{
    public const string TablePath = "Design/CSV/Characters/CharacterParams_RuvuderorAravid";

    public string id = "";
    public float speed;
    public float riseRotationSpeed;
    public float fallRotationSpeed;
    public float riseSpeed;
    public float fallSpeed;

    /// <summary>
    /// Header skipped, empty lines skipped, numbers read the same in every language; a bean listed twice is a
    /// data fault, a short or unreadable row is logged and skipped.
    /// </summary>
    public static Dictionary<string, CharacterParams_RuvuderorAravid> Parse(string text) =>
        BeanHandlingTable.Parse(text, TablePath, 6, c => new CharacterParams_RuvuderorAravid
        {
            id = c[0],
            speed = Number(c[1]),
            riseRotationSpeed = Number(c[2]),
            fallRotationSpeed = Number(c[3]),
            riseSpeed = Number(c[4]),
            fallSpeed = Number(c[5]),
        }, row => row.id,
            BeanHandlingTable.Repeat.Fault, id => "Bean " + id + " is listed twice in " + TablePath);

    private static float Number(string cell) => float.Parse(cell, CultureInfo.InvariantCulture);

    public static Dictionary<string, CharacterParams_RuvuderorAravid>? Load() =>
        ResourceLibrary.LoadText(TablePath) is { } text ? Parse(text) : null;
}
