using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Hub.Screens.Events;

/// <summary>The event day's popup when not every reward is reached: charge the bar by an advert, or (from the first reward) claim now.</summary>
public sealed class UIWeeklyEventActivePopup : Component
{
    public const float FirstRewardUnlockProgress = 0.25f;
    public const float AllRewardsUnlockedProgress = 1f;

    public SceneObject? chargeButton;
    public SceneObject? claimButton;

    /// <summary>Set by the scene as well: the popup is prepared before it first shows.</summary>
    public void Init(float currentProgress)
    {
        claimButton?.SetActive(currentProgress >= FirstRewardUnlockProgress);
        chargeButton?.SetActive(currentProgress != AllRewardsUnlockedProgress);
    }

    public void ChargePressed()
    {
        if (ManagersMaster.Exists) ManagersMaster.UIMaster.UIWindowPopup.PopupDismissed();
        ManagersMaster.LiveUIMaster?.UIWeeklyEventEventHandler.TryUnlockNextReward();
        AnalyticEvents.SendButtonPressEvent("WeeklyEvent", "Charge");
    }

    public void ClaimAnywayPressed()
    {
        if (ManagersMaster.Exists) ManagersMaster.UIMaster.UIWindowPopup.PopupDismissed();
        ManagersMaster.LiveUIMaster?.UIWeeklyEventEventHandler.TryCollectReward();
    }
}
