/*
 * Names the three faces a day card can show, one at a time.
 */
namespace Glooby.Game.Hub.Screens.DailyReward;

public sealed partial class UIDailyRewardItem
{
    public enum RewardItemState { Claimed = 0, Claimable = 1, Unmet = 2 }
}
