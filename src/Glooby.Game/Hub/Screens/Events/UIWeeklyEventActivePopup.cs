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
    public static UIWeeklyEventActivePopup? Instance { get; set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init(float currentProgress)
    {
        Instance = this;
        claimButton?.SetActive(currentProgress >= FirstRewardUnlockProgress);
        chargeButton?.SetActive(currentProgress != AllRewardsUnlockedProgress);
    }

    public void ChargePressed()
    {
        if (ManagersMaster.Exists) ManagersMaster.UIMaster.UIWindowPopup.PopupDismissed();
        UIWeeklyEventEventHandler.Instance?.TryUnlockNextReward();
        AnalyticEvents.SendButtonPressEvent("WeeklyEvent", "Charge");
    }

    public void ClaimAnywayPressed()
    {
        if (ManagersMaster.Exists) ManagersMaster.UIMaster.UIWindowPopup.PopupDismissed();
        UIWeeklyEventEventHandler.Instance?.TryCollectReward();
    }
}
