using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Hub.Screens.DailyReward;

/// <summary>The daily reward popup: a row of days, those before the current index claimed, the current one claimable.</summary>
public sealed class DailyRewardPopup : Component
{
    public UIDailyRewardItem?[] uiRewardItems = [];

    protected override void OnEnable() => UpdateRewardItems();

    public void UpdateRewardItems()
    {
        int index = ManagersMaster.Exists ? ManagersMaster.DailyRewardManager?.GetCurrentRewardIndex() ?? 0 : 0;
        for (int i = 0; i < uiRewardItems.Length; i++)
        {
            if (uiRewardItems[i] is not { } item) continue;
            item.SetDayLabels(i + 1);
            item.SetItemState(i > index ? UIDailyRewardItem.RewardItemState.Unmet
                : i == index ? UIDailyRewardItem.RewardItemState.Claimable
                : UIDailyRewardItem.RewardItemState.Claimed);
        }
    }
}
