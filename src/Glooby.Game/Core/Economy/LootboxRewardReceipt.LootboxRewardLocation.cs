namespace Glooby.Game.Core.Economy;

public sealed partial class LootboxRewardReceipt
{
    /// <summary>The places a reward can come from (5 is not used).</summary>
    public enum LootboxRewardLocation
    {
        Unknown = 0, FTUE = 1, BuildingClaimedCharacter = 2, FreeCharacter = 3, Shop = 4, Achievement = 6,
        AppUpdateReward = 7, WeeklyEvent = 8, FTUEStarterPack = 9, BuildingClaimedPaint = 10, DailyReward = 11,
    }
}
