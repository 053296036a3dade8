/*
 * Sets the contract for an ad back end: Initialise wires it up and Shutdown lets go, the bool
 * methods answer at once by ad type and placement, and what later happens to an advert is reported
 * through the events.
 */
using Glooby.Game.Foundation.Async;

namespace Glooby.Game.Services.Ads;

/// <summary>An adapter from the ad manager to one advert network or mediation service.</summary>
public interface IAdService
{
    bool Initialise(AdServiceSettings settings);
    void Shutdown();

    event AdEventDel? OnAdError;
    event AdEventDel? OnAdOpened;
    event AdEventDel? OnAdStarted;
    event AdEventDel? OnAdClicked;
    event AdEventDel? OnAdClosed;
    event AdEventDel? OnAdEnded;
    event AdEventDel? OnAdReward;

    bool IsAdSupported(AdType type);
    bool IsAdAvailable(AdType type, string placement);
    bool LoadAd(AdType type, string placement);
    bool ShowAd(AdType type, string placement);
    void HideBanner();
    AsyncResult<AdReward> GetAdRewardAsync(AdType type);
}
