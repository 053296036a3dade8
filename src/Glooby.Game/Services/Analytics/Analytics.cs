using Glooby.Engine.Diagnostics;
using Glooby.Engine.Storage;
using Glooby.Game.Core;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Services.Ads;

namespace Glooby.Game.Services.Tracking;

/// <summary>
/// The game's entry to the remote-variable table, the advert readiness questions, the interstitial
/// cool-down and the per-frame support layer (area times, advert buttons that hide while no video is
/// ready). It sets itself up the first time any member is touched; it sends no events itself.
/// </summary>
public static partial class Analytics
{
    public const string CooldownKey = "interstitial_ad_cooldown";
    private const string ParamsInUse = "AnalyticsParams still contains values whilst trying to be accessed";

    private static bool initialised;
    private static AnalyticsWrapper wrapper = null!;
    private static DebugLogging logger = null!;
    private static AreaTracker tracker = null!;
    private static readonly OrderedDictionary<string, object?> analyticsParams = new(StringComparer.Ordinal);

    static Analytics() => Init();

    /// <summary>The wall clock of the run; the game root attaches the world's.</summary>
    internal static TimeProvider Clock => CoreServices.Clock;

    /// <summary>The cool-down stamp lives in the preference store directly, outside the save store.</summary>
    internal static PreferenceStore Preferences => SaveHandler.Preferences;

    public static RQV.Config config
    {
        get => RQV.Active;
        set => RQV.Active = value;
    }

    public static AreaTracker areaTracker
    {
        get => tracker;
        set => tracker = value;
    }

    public static AnalyticsWrapper Wrapper => wrapper;

    public static void Init()
    {
        if (initialised) return;
        initialised = true;
        logger = new DebugLogging(DebugLogging.DebugTypes.None);
        RQV.Active = new RQV.Config(false);
        wrapper = new AnalyticsWrapper(false);
        wrapper.SetInterstitialCooldownDuration((int)RQV.Active.GetFloat(CooldownKey));
        tracker = new AreaTracker { onEnter = (_, _) => { }, onExit = (_, _) => { } };
        DefaultVariables.UpdateFromConfig();
    }

    /// <summary>Once a frame, with the unscaled frame time.</summary>
    public static void Update(float dt)
    {
        tracker.Tick(dt);
        wrapper.Update(dt);
    }

    public static OrderedDictionary<string, object?> GetParamsDict()
    {
        if (analyticsParams.Count == 0) return analyticsParams;
        Log.Error(ParamsInUse);
        return new OrderedDictionary<string, object?>(StringComparer.Ordinal);
    }

    public static void ClearParamsDict()
    {
        if (analyticsParams.Count > 0) analyticsParams.Clear();
    }

    /// <summary>Whether an advert of that kind is ready; when none is, the ads layer starts a load.</summary>
    public static bool IsAdReady(Ads.AdType type) => AdManager.Instance?.IsAdAvailable(type, "", true) ?? false;

    public static bool CanWatchRewardedAd() => true;

    /// <summary>Asks (so a load may start) and says no: the game shows no interstitial adverts.</summary>
    public static bool CanWatchInterstitial(bool withCooldown)
    {
        IsAdReady(Ads.AdType.Interstitial);
        return false;
    }

    public static void ShowInterstitialAd(AnalyticsWrapper.OnBillboardShown? onShow, AnalyticsWrapper.OnBillboardDismissed? onDismissed, bool showSyncing, bool pauseDuring)
    {
        if (showSyncing) PanelManager.Instance?.EnableScreen(PanelID.Syncing);
        var scope = GetScopeFromAdType(AdType.DefaultInterstitial);
        if (AdManagerWrapper.Current?.IsInterstitialReady() == true)
            AdManagerWrapper.Current.ShowIntersitial(() => onDismissed?.Invoke(scope, false));
        else onDismissed?.Invoke(scope, false);
    }

    public static void ShowBillboard(AnalyticsWrapper.OnBillboardShown? onShow, AnalyticsWrapper.OnBillboardDismissed? onDismissed, bool showSyncing, bool pauseDuring)
    {
        if (showSyncing) PanelManager.Instance?.EnableScreen(PanelID.Syncing);
    }

    public static int GetLastInterstitialAdTime() => Preferences.GetInt(AnalyticsWrapper.LastInterstitialKey, 0);

    public static void RefreshInterstitialCooldown() => wrapper.RefreshInterstitialCooldown();

    public static string GetScopeFromAdType(AdType type)
    {
        switch (type)
        {
            case AdType.DefaultVideo: return "Rewarded";
            case AdType.DefaultInterstitial: return "Interstitial";
            default:
                logger.LogWarning("Unhandled scope found for ad type " + type);
                return "";
        }
    }

    public static void AddHideOnNoAdContentButton(HideOnNoAdContent button) => wrapper.Add(button);

    public static void RemoveHideOnNoAdContentButton(HideOnNoAdContent button) => wrapper.Remove(button);

    /// <summary>Starts the facade over as a new process would: tests only.</summary>
    internal static void ResetForTests()
    {
        initialised = false;
        analyticsParams.Clear();
        Init();
    }
}
