/*
 * Turns what the services report into the manager's own events. Hook subscribes the callback
 * methods to each service, and each of them goes through RaiseEvent, which runs the current show's
 * callback and then the persistent listeners. Error, opened and closed also change activeAdsMask,
 * and do so before raising, so a listener that asks IsAdPlaying sees the new state. UsableService
 * calls AdErrorCallback too, so an error can arrive with no show running.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Services.Ads;

public sealed partial class AdManager
{
    public event AdEventDel OnAdError { add => adEvents.onAdError.AddListener(value); remove => adEvents.onAdError.RemoveListener(value); }
    public event AdEventDel OnAdOpened { add => adEvents.onAdOpened.AddListener(value); remove => adEvents.onAdOpened.RemoveListener(value); }
    public event AdEventDel OnAdStarted { add => adEvents.onAdStarted.AddListener(value); remove => adEvents.onAdStarted.RemoveListener(value); }
    public event AdEventDel OnAdClicked { add => adEvents.onAdClicked.AddListener(value); remove => adEvents.onAdClicked.RemoveListener(value); }
    public event AdEventDel OnAdClosed { add => adEvents.onAdClosed.AddListener(value); remove => adEvents.onAdClosed.RemoveListener(value); }
    public event AdEventDel OnAdEnded { add => adEvents.onAdEnded.AddListener(value); remove => adEvents.onAdEnded.RemoveListener(value); }
    public event AdEventDel OnAdReward { add => adEvents.onAdReward.AddListener(value); remove => adEvents.onAdReward.RemoveListener(value); }

    /// <summary>
    /// Tests collected here are asked by ShouldPlayAd, and a single false refuses the show.
    /// </summary>
    public event TestAdUsabilityFunc OnExternalTestAdUsability { add => onTestAd += value; remove => onTestAd -= value; }

    /// <summary>
    /// The show's own callback first, then the persistent list. A show's callbacks stay until the next
    /// show of the kind, so a later event of the kind (a failed reload, say) reaches them again.
    /// </summary>
    private void RaiseEvent(AdEventType eventType, AdType type, string additional)
    {
        // A show started without callbacks has no entry, and Empty then answers null for each
        // event type, so only the persistent list runs.
        var callbacks = temporaryCallbacks.TryGetValue(type, out var kept) ? kept : AdCallbackEvents.Empty;
        callbacks.For(eventType)?.Invoke(type, additional);
        adEvents.For(eventType).Invoke(type, additional);
    }

    public void AdErrorCallback(AdType type, string additional)
    {
        var name = GetSupportedAdService(type)?.GetType().Name ?? "";
        var message = string.Format(CultureInfo.InvariantCulture, "Ad service [{0}] encountered an error while playing a {1} ad. ERROR: {2}", name, type, additional);
        // The pattern is tested against the service's text alone, not the composed message;
        // without overrides or a match the message is logged as an error.
        if (MatchesWarning(AdsOverrides.Instance?.logErrorAsWarningRegex ?? "", additional)) Log.Warning(message);
        else Log.Error(message);
        SetAdActiveState(type, false);
        RaiseEvent(AdEventType.AdError, type, additional);
    }

    public void AdOpenedCallback(AdType type, string additional)
    {
        SetAdActiveState(type, true);
        RaiseEvent(AdEventType.AdOpened, type, additional);
    }

    public void AdStartedCallback(AdType type, string additional) => RaiseEvent(AdEventType.AdStarted, type, additional);
    public void AdClickedCallback(AdType type, string additional) => RaiseEvent(AdEventType.AdClicked, type, additional);
    public void AdEndedCallback(AdType type, string additional) => RaiseEvent(AdEventType.AdEnded, type, additional);
    public void AdRewardCallback(AdType type, string additional) => RaiseEvent(AdEventType.AdReward, type, additional);

    public void AdClosedCallback(AdType type, string additional)
    {
        SetAdActiveState(type, false);
        RaiseEvent(AdEventType.AdClosed, type, additional);
        var overrides = AdsOverrides.Instance;
        // Runs after the closed event, so listeners act before the next load starts. Passing true
        // makes IsAdAvailable ask the service for a load when nothing is ready.
        if (overrides is not null && (overrides.reloadOnCloseAds & type) != 0 && !IsAdAvailable(type, additional, true))
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "{0} via the service [{1}] was unable to reload a [{2}] after the previous finished",
                Me, GetSupportedAdService(type)?.GetType().Name ?? "", type));
        // Closing one kind can also hold back others; passing true keeps a benefactor's stamp when
        // it is already later.
        if (overrides?.GetSympatheticBufferPeriods(type) is { } benefactors)
            foreach (var benefactor in benefactors) SetBufferPeriod(benefactor.key, benefactor.value, true);
    }
}
