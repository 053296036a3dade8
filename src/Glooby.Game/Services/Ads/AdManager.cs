/*
 * Runs adverts through a set of services behind one manager. Set-up fills adServices, initialises
 * and hooks each service, starts the first loads and only then sets AreAdsReady, which the
 * availability and load calls require. ShowAd goes through CanPlayAd, which asks the service, the
 * external tests and the buffer period; it then keeps the callbacks, marks the kind active and
 * hands over to the service. What follows arrives as service events, which update activeAdsMask
 * and run the callbacks. CloseAdServices undoes the hooks and makes a new set-up possible.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Glooby.Engine.Diagnostics;
using Glooby.Game.Foundation.Async;
using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Services.Ads;

/// <summary>
/// The core of the ads layer: a list of ad services, the rules on whether an advert may load or play,
/// the show itself, and the services' seven events passed on to the per-show callbacks and the
/// persistent lists. It keeps which kinds are playing and a buffer stamp per kind.
/// </summary>
public sealed partial class AdManager : PersistentSingleton<AdManager>
{
    private const string Me = nameof(AdManager);

    /// <summary>
    /// Null means not set up. The list is filled before the services are initialised, so non-null
    /// alone doesn't mean ready; AreAdsReady does. Its order is the priority, since the first
    /// service that supports a kind serves it.
    /// </summary>
    private List<IAdService>? adServices;
    /// <summary>
    /// One bit for each kind now playing, so several can be active at once: a rewarded video (1)
    /// over a banner (4) gives 5.
    /// </summary>
    private AdType activeAdsMask;
    private static readonly AdType[] AD_VALUES = Enum.GetValues<AdType>();
    private readonly Dictionary<AdType, AdCallbackEvents> temporaryCallbacks = [];
    private TestAdUsabilityFunc? onTestAd;
    /// <summary>
    /// The moment from which a kind's buffer period counts: the last end of an advert or a time
    /// computed by SetBufferPeriod. A kind without an entry has no pause.
    /// </summary>
    private readonly Dictionary<AdType, DateTime> previousAdTimestamp = [];

    /// <summary>Set up at creation; the game turns it off so adverts wait for consent.</summary>
    public bool setupAdsOnInit = true;
    public AdServiceInterface externalAdService = new();
    public readonly PersistentAdEvents adEvents = new();

    /// <summary>Makes the one service the set-up always adds; the game's is the mediation adapter.</summary>
    public static Func<IAdService> CreateDefaultService = () => new MediationAdsService();

    public bool AreAdsReady { get; set; }
    public bool IsSetup => adServices is not null;
    public bool AreAdsPlaying => activeAdsMask != 0;
    public bool IsAdPlaying(AdType type) => (activeAdsMask & type) != 0;
    public IReadOnlyList<IAdService> Services => adServices ?? [];

    private DateTime UtcNow => World.Clock.GetUtcNow().UtcDateTime;

    public override bool Initialise()
    {
        bool first = base.Initialise();
        if (first && setupAdsOnInit) SetupAdServicesAsync(new AdManagerSettings(null), []);
        return first;
    }

    public override void Shutdown()
    {
        base.Shutdown();
        if (adServices is not null) CloseAdServices();
    }

    public AsyncResult<bool> SetupAdServicesAsync() => SetupAdServicesAsync(null, []);

    /// <summary>
    /// Refuses while a set-up is in place, so CloseAdServices must come first. RunSetup works
    /// synchronously, so the returned result is already complete. The caller's services come first,
    /// then the external one, then the default, and the earliest wins a kind that several support.
    /// </summary>
    public AsyncResult<bool> SetupAdServicesAsync(AdManagerSettings? settings, IAdService[] services)
    {
        if (adServices is not null)
        {
            const string active = "AdManager is unable to setup Ad Service, service is already active";
            Log.Error(active);
            return AsyncResult<bool>.CreateAlreadyFailed(active, false);
        }
        adServices = [.. services];
        if (externalAdService.Interface is { } external) adServices.Add(external);
        adServices.Add(CreateDefaultService());
        if (adServices.Count == 0)
        {
            const string none = "AdManager couldn't determine an Ad Service to be used for handling calls";
            Log.Error(none);
            adServices = null;
            return AsyncResult<bool>.CreateAlreadyFailed(none, false);
        }
        var result = new AsyncResult<bool>();
        RunSetup(settings?.userId, result);
        return result;
    }

    private void RunSetup(string? userId, AsyncResult<bool> result)
    {
        // One failure rejects the whole set, but the loop still goes through the rest so that each
        // failing service is logged.
        bool failed = false;
        foreach (var service in adServices!)
        {
            if (service.Initialise(new AdServiceSettings(new AdManagerSettings(userId), false))) continue;
            Log.Error(Format("Unable to initialise the identified ad service [{0}]", service.GetType().Name));
            failed = true;
        }
        if (failed)
        {
            CloseAdServices();
            result.Complete(false);
            return;
        }
        // Hooked only once all have been initialised, so events raised during Initialise don't
        // reach the manager.
        foreach (var service in adServices) Hook(service, true);
        var overrides = AdsOverrides.Instance;
        if (overrides is null) Log.Error("AdsOverrides.Instance is null before attempting to use it");
        else
        {
            foreach (var type in AD_VALUES)
            {
                if ((overrides.initialLoadAds & type) == 0) continue;
                // Asks the service directly, as the manager's own LoadAd would report an error
                // while AreAdsReady is still false.
                if (GetSupportedAdService(type) is { } service) service.LoadAd(type, "");
                else Log.Warning(Format("Defined initial load ad type {0} is not supported by any loaded service", type));
            }
            adEvents.onAdEnded.AddListener((type, _) => previousAdTimestamp[type] = UtcNow);
        }
        AreAdsReady = true;
        result.Complete(true);
    }

    private void CloseAdServices()
    {
        foreach (var service in adServices!)
        {
            Hook(service, false);
            service.Shutdown();
        }
        adServices = null;
        AreAdsReady = false;
    }

    /// <summary>
    /// Both branches must list the same handlers: one added but not removed would still be called
    /// after the services are closed.
    /// </summary>
    private void Hook(IAdService service, bool on)
    {
        if (on)
        {
            service.OnAdError += AdErrorCallback; service.OnAdOpened += AdOpenedCallback; service.OnAdStarted += AdStartedCallback;
            service.OnAdClicked += AdClickedCallback; service.OnAdClosed += AdClosedCallback; service.OnAdEnded += AdEndedCallback;
            service.OnAdReward += AdRewardCallback;
        }
        else
        {
            service.OnAdError -= AdErrorCallback; service.OnAdOpened -= AdOpenedCallback; service.OnAdStarted -= AdStartedCallback;
            service.OnAdClicked -= AdClickedCallback; service.OnAdClosed -= AdClosedCallback; service.OnAdEnded -= AdEndedCallback;
            service.OnAdReward -= AdRewardCallback;
        }
    }

    private IAdService? GetSupportedAdService(AdType type)
    {
        if (adServices is null) return null;
        foreach (var service in adServices)
        {
            if (service is null) { Log.Error("adService is null"); continue; }
            if (service.IsAdSupported(type)) return service;
        }
        return null;
    }

    public T? GetAdService<T>() where T : class, IAdService => adServices?.OfType<T>().FirstOrDefault();

    /// <summary>Steps shared by the availability and load questions: set up, one kind, enabled, served.</summary>
    private IAdService? UsableService(AdType type)
    {
        if (adServices is null || !AreAdsReady)
        {
            // Goes through AdErrorCallback, so the question alone clears the kind's active bit and
            // raises the error event; a disabled kind is refused silently further down.
            AdErrorCallback(type, "Ad Service hasn't been setup");
            return null;
        }
        // Only single kinds are in AD_VALUES: RewardedVideo | Interstitial is 3, which equals none
        // of 1, 2, 4 and 8.
        if (!AD_VALUES.Contains(type))
        {
            AdErrorCallback(type, "Can't test this functionality with a mask of Ad Type values");
            return null;
        }
        if (AdsOverrides.Instance is { } overrides && !overrides.IsAdTypeEnabled(type)) return null;
        return GetSupportedAdService(type);
    }

    /// <summary>
    /// With loadAd set, a missing advert is requested but the answer is still false; a later call
    /// sees it once the service has loaded it.
    /// </summary>
    public bool IsAdAvailable(AdType type, string placement, bool loadAd)
    {
        if (UsableService(type) is not { } service) return false;
        bool available = service.IsAdAvailable(type, placement);
        if (available || !loadAd) return available;
        if (!service.LoadAd(type, placement))
            Log.Error(Format("{0} via the service [{1}] was unable to load a [{2}]", Me, service.GetType().Name, type));
        return false;
    }

    /// <summary>
    /// True means that a load was accepted now; an advert already available gives false.
    /// </summary>
    public bool LoadAd(AdType type, string placement)
    {
        if (UsableService(type) is not { } service) return false;
        return !service.IsAdAvailable(type, placement) && service.LoadAd(type, placement);
    }

    public bool CanPlayAd(AdType type, string placement, bool loadAd) => IsAdAvailable(type, placement, loadAd) && ShouldPlayAd(type, placement);

    public bool ShouldPlayAd(AdType type, string placement)
    {
        // Each test is called on its own because invoking the combined delegate would return only
        // the last one's answer.
        if (onTestAd is not null)
            foreach (TestAdUsabilityFunc test in onTestAd.GetInvocationList())
                if (!test(type, placement))
                {
                    Log.Info(Format("{0} is not playing a [{1}] ad due to the external usability test", Me, type));
                    return false;
                }
        // A last advert later than now means the clock was set back: the pause counts from now instead of
        // keeping every advert away until the clock catches up again.
        if (previousAdTimestamp.TryGetValue(type, out var stamp) && stamp > UtcNow) previousAdTimestamp[type] = stamp = UtcNow;
        // With a stamp of 12:00:00 and a period of 90 seconds, shows are refused until 12:01:30
        // and allowed from that instant. Without overrides the period is 0.
        if (previousAdTimestamp.ContainsKey(type) &&
            stamp.AddSeconds(AdsOverrides.Instance?.GetAdTypeBufferPeriod(type) ?? 0f) > UtcNow)
        {
            Log.Info(Format("{0} is not playing a [{1}] ad due to being in the buffer period", Me, type));
            return false;
        }
        return true;
    }

    public bool ShowAd(AdType type, AdCallbackEvents? callbacks, string placement)
    {
        if (type == AdType.Banner) return SetBannerState(true, callbacks, placement);
        if (!CanPlayAd(type, placement, true))
        {
            temporaryCallbacks.Remove(type);
            Log.Error(Format("Unable to play ad: {0} - {1}", type, placement));
            return false;
        }
        // Callbacks and active bit are set before the service is called, so events raised inside
        // its ShowAd already find them.
        KeepCallbacks(type, callbacks);
        if (GetSupportedAdService(type) is not { } service)
        {
            Log.Error(Format("{0} was unable to show a [{1}] ad, unable to find a service that supports it", Me, type));
            return false;
        }
        SetAdActiveState(type, true);
        if (service.ShowAd(type, placement)) return true;
        SetAdActiveState(type, false);
        Log.Error(Format("{0} was unable to show a [{1}] ad", Me, type));
        return false;
    }

    /// <summary>
    /// Works from the active bit, so asking for the state it already has changes nothing and
    /// returns false. Hiding drops the callbacks after HideBanner, so events raised within that
    /// call still reach them.
    /// </summary>
    public bool SetBannerState(bool state, AdCallbackEvents? callbacks, string placement)
    {
        if (GetSupportedAdService(AdType.Banner) is not { } service)
        {
            Log.Error(Format("{0} had no services that support [{1}] ad", Me, AdType.Banner));
            return false;
        }
        if (IsAdPlaying(AdType.Banner) == state)
        {
            Log.Warning(Format("{0} can't set the banner state to {1} as it is already in that state", Me, state ? "True" : "False"));
            return false;
        }
        if (!state)
        {
            service.HideBanner();
            temporaryCallbacks.Remove(AdType.Banner);
            SetAdActiveState(AdType.Banner, false);
            return true;
        }
        if (!CanPlayAd(AdType.Banner, placement, true))
        {
            temporaryCallbacks.Remove(AdType.Banner);
            return false;
        }
        KeepCallbacks(AdType.Banner, callbacks);
        SetAdActiveState(AdType.Banner, true);
        if (service.ShowAd(AdType.Banner, placement)) return true;
        SetAdActiveState(AdType.Banner, false);
        Log.Error(Format("{0} was unable to show a [{1}] ad", Me, AdType.Banner));
        return false;
    }

    public void SetBannerStateUI(bool state) => SetBannerState(state, null, "");

    public AsyncResult<AdReward>? GetAdRewardAsync(AdType type) => GetSupportedAdService(type)?.GetAdRewardAsync(type);

    public void SetAdActiveState(AdType type, bool active)
    {
        if (active) activeAdsMask |= type;
        else activeAdsMask &= ~type;
    }

    public void SetBufferPeriod(AdType mask, float seconds, bool checkLongerBuffer)
    {
        foreach (var type in AD_VALUES)
        {
            if ((mask & type) == 0) continue;
            // The wait is set by moving the stamp, to which ShouldPlayAd adds the period back: for
            // 30 seconds and a period of 90 the stamp is now minus 60, and the wait ends at now
            // plus 30.
            var candidate = UtcNow.AddSeconds(seconds - (AdsOverrides.Instance?.GetAdTypeBufferPeriod(type) ?? 0f));
            var current = previousAdTimestamp.TryGetValue(type, out var stamp) ? stamp : DateTime.MinValue;
            // With the check, a stamp is only moved later, so a shorter wait can't cut a longer
            // one.
            if (!checkLongerBuffer || candidate > current) previousAdTimestamp[type] = candidate;
        }
    }

    /// <summary>
    /// Passing null clears the entry, so a show without callbacks doesn't call those of the show
    /// before it.
    /// </summary>
    private void KeepCallbacks(AdType type, AdCallbackEvents? callbacks)
    {
        if (callbacks is { } given) temporaryCallbacks[type] = given;
        else temporaryCallbacks.Remove(type);
    }

    private static string Format(string text, params object[] args) => string.Format(CultureInfo.InvariantCulture, text, args);

    internal static bool MatchesWarning(string pattern, string text)
    {
        // An empty pattern would match any text and turn every error into a warning, so it counts
        // as no match, as does an invalid one, for which Regex throws an ArgumentException.
        if (pattern.Length == 0) return false;
        try { return Regex.IsMatch(text, pattern); }
        catch (ArgumentException) { return false; }
    }
}
