namespace Glooby.Game.Minigames.Framework;

/// <summary>How hard a kit is. The numbers are stored with kit data.</summary>
public enum KitDifficulty
{
    VeryEasy = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
    CoinOnly = 4,
    AlternateVeryEasy = 5,
    AlternateEasy = 6,
    AlternateMedium = 7,
    AlternativeHard = 8,
}
