namespace Glooby.Game.Core.Economy;

public sealed partial class LootboxRewardReceipt
{
    /// <summary>The places a reward can come from; the economy names only these two so far.</summary>
    public enum LootboxRewardLocation { Unknown = 0, AppUpdateReward = 7, DailyReward = 11 }
}
