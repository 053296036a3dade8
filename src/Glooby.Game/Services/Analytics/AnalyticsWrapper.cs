/*
 * Holds the state that the analytics facade steps once a frame through Update: two kinds of timers
 * and the list of hideable advert buttons. Buttons add and remove themselves through the facade.
 * The cool-down works apart from the frame time: it compares the wall clock with a stamp that is
 * kept both in a field and in the preference store.
 */
using Glooby.Game.Core.Config;
using Glooby.Game.Foundation.Async;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Services.Ads;

namespace Glooby.Game.Services.Tracking;

/// <summary>
/// The interstitial cool-down record, the advert buttons that hide while no video is ready, and the
/// billboard's time-out and milestone timers, all stepped with the frame time.
/// </summary>
public sealed class AnalyticsWrapper
{
    public const string LastInterstitialKey = "last_interstitial_ad_time";
    public const string BillboardTimeoutKey = "billboard_timeout";

    public delegate void OnBillboardShown(string scope);
    public delegate void OnBillboardDismissed(string scope, bool timedOut);

    private readonly DebugLogging logger;
    private readonly List<HideOnNoAdContent> hideButtons = [];
    /// <summary>
    /// Unix seconds, a copy of the stored stamp; RefreshInterstitialCooldown writes both together.
    /// </summary>
    private int lastInterstitialAdTime;
    private int interstitialCooldownDuration;
    private readonly UTimer billboardTimer;
    private readonly UTimerGroup milestoneTimers = new();

    public AnalyticsWrapper(bool debugLogging)
    {
        logger = new DebugLogging(debugLogging ? DebugLogging.DebugTypes.Console : DebugLogging.DebugTypes.None);
        logger.Log("Initialising Analytics Wrapper...");
        lastInterstitialAdTime = GetLastInterstitialAdTime();
        // The time-out is read once here, so the remote configuration must be in place before the
        // wrapper is created, and later changes do not alter this timer.
        billboardTimer = new UTimer(RQV.Active.GetFloat(BillboardTimeoutKey));
    }

    /// <summary>Runs from the wrapper's creation to the remote "billboard_timeout" seconds.</summary>
    public UTimer BillboardTimer => billboardTimer;

    /// <summary>The milestone events' timers, stepped together each frame.</summary>
    public UTimerGroup MilestoneTimers => milestoneTimers;

    public IReadOnlyList<HideOnNoAdContent> HideButtons => hideButtons;
    public int InterstitialCooldownDuration => interstitialCooldownDuration;

    internal void Add(HideOnNoAdContent button) => hideButtons.Add(button);
    internal void Remove(HideOnNoAdContent button) => hideButtons.Remove(button);

    public void Update(float dt)
    {
        billboardTimer.Step(dt);
        milestoneTimers.Step(dt);
        // Walks a copy, because a tick can switch objects on or off and so lead to buttons being
        // added or removed, which would break a loop over the list itself. The parent is tested,
        // since a hidden button's own object is inactive and would never be brought back.
        foreach (var button in hideButtons.ToArray())
            if (button.Object.Parent is { ActiveInHierarchy: true }) button.Tick(dt);
    }

    /// <summary>
    /// Also restarts the cool-down: straight after setting 300 the remaining time is 300, whatever
    /// stamp was stored before.
    /// </summary>
    public void SetInterstitialCooldownDuration(int seconds)
    {
        interstitialCooldownDuration = seconds;
        RefreshInterstitialCooldown();
    }

    public void RefreshInterstitialCooldown()
    {
        lastInterstitialAdTime = (int)Analytics.Clock.GetUtcNow().ToUnixTimeSeconds();
        Analytics.Preferences.SetInt(LastInterstitialKey, lastInterstitialAdTime);
    }

    public int GetLastInterstitialAdTime() => Analytics.Preferences.GetInt(LastInterstitialKey, 0);

    /// <summary>
    /// The elapsed time is clamped to between 0 and the duration. With a duration of 300, 120
    /// seconds elapsed leave 180, 400 leave 0, and a clock set back leaves the full 300. The
    /// duration must not be negative, or Math.Clamp throws.
    /// </summary>
    public int GetInterstitialCooldownRemaining()
    {
        long now = Analytics.Clock.GetUtcNow().ToUnixTimeSeconds();
        return interstitialCooldownDuration - (int)Math.Clamp(now - lastInterstitialAdTime, 0, interstitialCooldownDuration);
    }
}
