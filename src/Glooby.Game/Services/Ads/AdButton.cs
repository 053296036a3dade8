/*
 * Connects a button press to the advert wrapper. Watch picks the call by adType, and both the
 * interstitial and the video route end in ShownThenDismissed, which raises onAdShown and then
 * onAdDismissed. Without a current wrapper, or with another adType, nothing is shown and neither
 * event is raised.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.UI;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services.Ads;

/// <summary>A button that plays an advert and passes the outcome on to its scene events.</summary>
public sealed class AdButton : Component
{
    public Analytics.AdType adType;
    public string area = "";
    public string videoRewardId = "";
    public Action? onAdShown;
    public Action? onAdDismissed;
    public string rewardedAddPlacementName = "";

    protected override void OnCreate()
    {
        if (adType == Analytics.AdType.DefaultVideo && rewardedAddPlacementName.Length == 0)
            Log.Error("Missing Placement name on: " + Object.Name);
    }

    public void Watch()
    {
        Analytics.GetScopeFromAdType(adType);
        var wrapper = AdManagerWrapper.Current;
        switch (adType)
        {
            case Analytics.AdType.DefaultInterstitial:
                wrapper?.ShowIntersitial(ShownThenDismissed);
                break;
            case Analytics.AdType.DefaultVideo:
                // ShownThenDismissed runs on the reward; a refusal or an error instead dismisses
                // the popup found in the world, inactive ones included, and raises neither event.
                wrapper?.ShowIncentivized(rewardedAddPlacementName, ShownThenDismissed,
                    () => World.FindFirst<PopupMessageBase>(includeInactive: true)?.PopupDismissed());
                break;
        }
    }

    private void ShownThenDismissed()
    {
        OnAdShown();
        OnAdDismissed();
    }

    public void OnAdShown() => onAdShown?.Invoke();
    public void OnAdDismissed() => onAdDismissed?.Invoke();
}
