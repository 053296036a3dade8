/*
 * Passes load, show and readiness requests to the mediation with ad-unit ids from SDKSettings, and
 * raises its own events from the callbacks that come back. Initialise must run first: it fetches
 * the mediation and subscribes the private handlers, and Shutdown detaches them. Until then, or
 * when no mediation exists, requests fall through the null checks and do nothing. The banner
 * differs from the video formats: it is created on its first show, and that state is kept in two
 * fields here.
 */
using Glooby.Engine.Platform.Services;
using Glooby.Game.Foundation.Async;

namespace Glooby.Game.Services.Ads;

/// <summary>
/// The ad manager's one service: an adapter over the mediation service of <see cref="OutsideServices"/>
/// for rewarded videos, interstitials and the banner. It turns the mediation's callbacks into the seven
/// ad-service events; "displayed" arrives as opened then started, "hidden" as closed then ended.
/// </summary>
public sealed class MediationAdsService : IAdService
{
    /// <summary>
    /// Null before Initialise and also after it when the platform offers no adverts, so each use
    /// has to allow for null.
    /// </summary>
    private IAdMediation? mediation;
    private bool isBannerLoaded;
    private string bannerPlacement = "";

    public event AdEventDel? OnAdError;
    public event AdEventDel? OnAdOpened;
    public event AdEventDel? OnAdStarted;
    public event AdEventDel? OnAdClicked;
    public event AdEventDel? OnAdClosed;
    public event AdEventDel? OnAdEnded;
    public event AdEventDel? OnAdReward;

    /// <summary>
    /// Looked up on each read, so a change of overrides takes effect at the next call. Without
    /// overrides each read builds a fresh default object, and values written to that object are
    /// lost.
    /// </summary>
    public static MediationSdkSettings SDKSettings => AdsOverrides.Instance?.mediationSdkSettings ?? new MediationSdkSettings();

    public bool IsBannerLoaded => isBannerLoaded;
    public string BannerPlacement => bannerPlacement;

    public bool Initialise(AdServiceSettings settings)
    {
        mediation = OutsideServices.Adverts;
        // Having no mediation still counts as success; the service then reports videos and
        // interstitials as not ready.
        if (mediation is null) return true;
        // Handlers are attached before the mediation starts, so that a callback raised during its
        // start is not missed.
        Subscribe(mediation, true);
        var sdk = SDKSettings;
        var userId = string.IsNullOrWhiteSpace(settings.managerSettings.userId) ? "" : settings.managerSettings.userId!;
        mediation.Initialise(new MediationStart(sdk.SdkKey, sdk.useVerboseLogging, sdk.TestDeviceAdvertisingIdentifiers, userId));
        return true;
    }

    public void Shutdown()
    {
        if (mediation is null) return;
        if (isBannerLoaded) mediation.DestroyBanner(SDKSettings.BannerAdUnitID);
        Subscribe(mediation, false);
    }

    public bool IsAdSupported(AdType type) => type is AdType.RewardedVideo or AdType.Interstitial or AdType.Banner;

    /// <summary>
    /// Rewarded videos and interstitials depend on the mediation's answer for their unit id, and a
    /// missing mediation means false. The placement plays no part. A banner is reported available
    /// without asking, because ShowAd creates it on demand.
    /// </summary>
    public bool IsAdAvailable(AdType type, string placement) => type switch
    {
        AdType.RewardedVideo => mediation?.IsAdReady(AdFormat.Rewarded, SDKSettings.RewardedAdUnitID) ?? false,
        AdType.Interstitial => mediation?.IsAdReady(AdFormat.Interstitial, SDKSettings.InterstitialAdUnitID) ?? false,
        AdType.Banner => true,
        _ => false,
    };

    /// <summary>
    /// True means that the type is one this method loads, not that an advert arrived; failure is
    /// reported later through OnAdError. Banners get false because their loading happens in ShowAd.
    /// </summary>
    public bool LoadAd(AdType type, string placement)
    {
        switch (type)
        {
            case AdType.Interstitial: mediation?.LoadAd(AdFormat.Interstitial, SDKSettings.InterstitialAdUnitID); return true;
            case AdType.RewardedVideo: mediation?.LoadAd(AdFormat.Rewarded, SDKSettings.RewardedAdUnitID); return true;
            default: return false;
        }
    }

    public bool ShowAd(AdType type, string placement)
    {
        switch (type)
        {
            case AdType.Banner:
                // Only the first show creates a banner. With a blank placement and default
                // settings the id becomes "bannerAd"; a later call with another placement skips
                // this block and shows the id remembered from the first.
                if (!isBannerLoaded)
                {
                    var id = string.IsNullOrWhiteSpace(placement) ? SDKSettings.BannerAdUnitID : placement;
                    LoadBanner(id);
                    bannerPlacement = id;
                }
                mediation?.ShowBanner(bannerPlacement);
                return true;
            case AdType.Interstitial:
                // The unit id selects the advert, while the placement goes along as a separate
                // argument. As with loading, the returned true does not prove that anything was
                // displayed.
                mediation?.ShowAd(AdFormat.Interstitial, SDKSettings.InterstitialAdUnitID, placement);
                return true;
            case AdType.RewardedVideo:
                mediation?.ShowAd(AdFormat.Rewarded, SDKSettings.RewardedAdUnitID, placement);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The banner sits at the bottom centre on black.</summary>
    public void LoadBanner(string identifier)
    {
        isBannerLoaded = true;
        mediation?.CreateBanner(identifier);
    }

    public void HideBanner() => mediation?.HideBanner(SDKSettings.BannerAdUnitID);

    /// <summary>
    /// Fails at once, so a caller is not left waiting for a result; rewards are announced through
    /// OnAdReward instead.
    /// </summary>
    public AsyncResult<AdReward> GetAdRewardAsync(AdType type) =>
        AsyncResult<AdReward>.CreateAlreadyFailed("MediationAdsService doesn't support ad reward async");

    /// <summary>
    /// Both branches must list the same handlers: one added but not removed would still be called
    /// after Shutdown and would keep this service reachable from the mediation.
    /// </summary>
    private void Subscribe(IAdMediation m, bool on)
    {
        if (on)
        {
            m.Initialised += OnInitialised; m.LoadFailed += OnLoadFailed; m.DisplayFailed += OnDisplayFailed; m.Displayed += OnDisplayed;
            m.Clicked += OnClicked; m.Hidden += OnHidden; m.RewardReceived += OnRewardReceived; m.RevenuePaid += OnRevenuePaid;
        }
        else
        {
            m.Initialised -= OnInitialised; m.LoadFailed -= OnLoadFailed; m.DisplayFailed -= OnDisplayFailed; m.Displayed -= OnDisplayed;
            m.Clicked -= OnClicked; m.Hidden -= OnHidden; m.RewardReceived -= OnRewardReceived; m.RevenuePaid -= OnRevenuePaid;
        }
    }

    /// <summary>
    /// Formats other than rewarded and interstitial fall to Banner, so a failed banner load reaches
    /// OnAdError as a banner error.
    /// </summary>
    private static AdType TypeOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => AdType.RewardedVideo,
        AdFormat.Interstitial => AdType.Interstitial,
        _ => AdType.Banner,
    };

    private void OnInitialised()
    {
        // Detaches itself after the first call. The second removal in Shutdown then finds nothing
        // to remove and has no effect.
        if (mediation is not null) mediation.Initialised -= OnInitialised;
    }

    private void OnLoadFailed(AdFormat format, string unitId, AdError error) =>
        OnAdError?.Invoke(TypeOf(format), $"Error with [{unitId}]\n{error}");

    private void OnDisplayFailed(AdFormat format, AdError error, AdInfo info) =>
        OnAdError?.Invoke(TypeOf(format), $"Error with [{info.AdUnitIdentifier}]\n{error}\n{info}");

    private void OnDisplayed(AdFormat format, AdInfo info)
    {
        // Opened goes out before started, and listeners may rely on that order.
        OnAdOpened?.Invoke(TypeOf(format), info.AdUnitIdentifier);
        OnAdStarted?.Invoke(TypeOf(format), info.AdUnitIdentifier);
    }

    /// <summary>
    /// A rewarded click carries the full text of the advert info, other formats only the unit id,
    /// so listeners can't treat the text as an id for both.
    /// </summary>
    private void OnClicked(AdFormat format, AdInfo info) =>
        OnAdClicked?.Invoke(TypeOf(format), format == AdFormat.Rewarded ? info.ToString() : info.AdUnitIdentifier);

    private void OnHidden(AdFormat format, AdInfo info)
    {
        OnAdClosed?.Invoke(TypeOf(format), info.AdUnitIdentifier);
        OnAdEnded?.Invoke(TypeOf(format), info.AdUnitIdentifier);
    }

    /// <summary>
    /// This callback brings no format, so the type is fixed to rewarded video.
    /// </summary>
    private void OnRewardReceived(AdInfo info, MediationReward reward) => OnAdReward?.Invoke(AdType.RewardedVideo, reward.ToString());

    private void OnRevenuePaid(AdFormat format, AdInfo info) { }
}
