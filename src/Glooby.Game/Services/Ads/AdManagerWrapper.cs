using Glooby.Engine.Scenes;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services.Ads;

/// <summary>
/// The game's one entry to the ads layer: it starts the layer once consent is known, shows rewarded
/// videos under a placement with a success and a failure action, and answers whether a video is ready.
/// The game is built for a player entitled to everything: no interstitial and no banner is ever shown.
/// </summary>
public sealed class AdManagerWrapper : Component
{
    public AdManager? adManager;

    /// <summary>The game scene's wrapper, as the game root hands it out.</summary>
    public static AdManagerWrapper? Current { get; private set; }

    private AdManager? Manager => adManager.IsAlive() ? adManager : AdManager.Instance;

    protected override void OnCreate() => Current ??= this;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    /// <summary>After consent: the manager, its services, then the advert analytics.</summary>
    public void Init()
    {
        var manager = Manager;
        if (manager is null) return;
        manager.Initialise();
        manager.SetupAdServicesAsync();
        AnalyticEvents.SetupAdAnalytics();
    }

    /// <summary>
    /// Shows a rewarded video. The success action pays on the reward event, before the advert closes; the
    /// failure action runs at most once, on a refusal (a video closed unwatched is one) or an error, and
    /// never after the reward was paid (the failed reload that follows a close would otherwise run it too).
    /// </summary>
    public void ShowIncentivized(string placementName, Action? suceessAction, Action? failedAction)
    {
        var failure = failedAction;
        void Fail()
        {
            var run = failure;
            failure = null;
            run?.Invoke();
        }
        void Succeed()
        {
            failure = null;
            suceessAction?.Invoke();
        }
        // A video closed before its reward is a refusal too: the flow that waits on it must go on.
        var callbacks = new AdCallbackEvents(onAdError: (_, _) => Fail(), onAdClosed: (_, _) => Fail(), onAdReward: (_, _) => Succeed());
        // No video ready, or one refused for the pause between adverts, is an ordinary answer (a button pressed
        // as the last one ended), not an error of the ads layer.
        if (Manager?.CanPlayAd(AdType.RewardedVideo, placementName, true) != true)
        {
            Engine.Diagnostics.Log.Info($"No rewarded video can play for '{placementName}' now; going on without it.");
            Fail();
            return;
        }
        if (Manager?.ShowAd(AdType.RewardedVideo, callbacks, placementName) != true) Fail();
    }

    public bool IsIncentivizedReady() => Manager?.IsAdAvailable(AdType.RewardedVideo, "", true) ?? false;

    /// <summary>Shows nothing: the completion runs at once.</summary>
    public void ShowIntersitial(Action? onComplete) => onComplete?.Invoke();

    public bool IsInterstitialReady() => Manager?.IsAdAvailable(AdType.Interstitial, "", true) ?? false;

    public void LoadInterstitial() => Manager?.LoadAd(AdType.Interstitial, "");

    public void ShowBanner() { }

    public void HideBanner() => Manager?.SetBannerState(false, null, "");
}
