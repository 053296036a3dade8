namespace Glooby.Game.Core.Progression;

/// <summary>The feat each minigame counts, best single round.</summary>
public enum AchievementRequirement
{
    Hoops = 0,
    Obstacles = 1,
    Flags = 2,
    HelmetRescues = 3,
    PenguinsRescued = 4,
    PerfectChops = 5,
    CrystalShards = 6,
    TreasureChests = 7,
    ShipwreckedPenguin = 8,
}
