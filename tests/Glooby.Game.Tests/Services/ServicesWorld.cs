/*
 * Builds the world that the services tests run in, with a clock that moves only when told and a
 * headless host that steps frames. The constructor attaches the outside services and clears static
 * state left by an earlier world, so only one instance should be in use at a time. StartServices
 * then places the components and starts the consent-and-services task, and SettleStartup runs
 * frames until that task ends. Between the constructor and StartServices a test can still set up
 * the consent service or the preferences.
 */
using Glooby.Engine.Platform;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Services;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.GeneralAnalytics;
using Glooby.Game.Services.Privacy;
using Glooby.Game.Tests.Core;
using Microsoft.Extensions.Time.Testing;
using Tracking = Glooby.Game.Services.Tracking;

namespace Glooby.Game.Tests.Services;

/// <summary>
/// A small game world with the services as the game root starts them: the stores on fresh preferences,
/// our local outside services, the ads layer (waiting for consent) and the analytics component.
/// </summary>
internal sealed class ServicesWorld : IDisposable
{
    /// <summary>
    /// 14 March 2025, a Friday, at 09:00 UTC.
    /// </summary>
    public static readonly DateTimeOffset DefaultNow = new(2025, 3, 14, 9, 0, 0, TimeSpan.Zero);

    public ServicesWorld(DateTimeOffset? now = null, string? dataFolder = null, bool developer = false)
    {
        // With no automatic advance, reading the clock does not move it, so two reads in a row
        // give the same time.
        Clock = new FakeTimeProvider(now ?? DefaultNow) { AutoAdvanceAmount = TimeSpan.Zero };
        // Local time equals UTC, so expected local hours do not depend on the machine's time zone.
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        World = new World(new WorldOptions { Clock = Clock, DataFolder = dataFolder, RenderSoundsInBackground = false, Developer = developer });
        Host = new HeadlessHost(World);
        CoreWorld.FreshStart(World.Preferences);
        CoreServices.Use(World.Random, Clock);
        OutsideServices.Attach(World);
        // An overrides object from an earlier world would stay the current instance, so it is
        // disabled before a factory for a new one is registered.
        AdsOverrides.Instance?.Disable();
        ResourceLibrary.Register(AdsOverrides.ResourcePath, () => new AdsOverrides());
        // These classes keep their state in statics, which outlive a world; without the resets,
        // one test's consent answer or events could reach the next.
        Tracking.Analytics.ResetForTests();
        Glooby.Game.Services.GeneralAnalytics.Analytics.ResetForTests();
        Consent.ResetForTests();
        ServicesStartup.UnsubscribeFromConsent();
    }

    public FakeTimeProvider Clock { get; }
    public World World { get; }
    public HeadlessHost Host { get; }
    /// <summary>
    /// The casts hold because Attach put the local versions in place. They read the static slots on
    /// every use, so they show the services of the world attached last.
    /// </summary>
    public LocalAdMediation Ads => (LocalAdMediation)OutsideServices.Adverts!;
    public LocalConsentService ConsentService => (LocalConsentService)OutsideServices.ConsentService!;
    public LocalEventRecorder Recorder => (LocalEventRecorder)OutsideServices.Recorder!;
    public LocalNotificationCentre Notifications => (LocalNotificationCentre)OutsideServices.Notifications;
    public LocalLinkOpener Links => (LocalLinkOpener)OutsideServices.Links;
    /// <summary>
    /// This and the next three stay null until StartServices has run.
    /// </summary>
    public AdManager? AdManager { get; private set; }
    public AdManagerWrapper? Wrapper { get; private set; }
    public Glooby.Game.Services.GeneralAnalytics.Analytics? Analytics { get; private set; }
    public Task? Startup { get; private set; }

    /// <summary>The game root's services: placed, then the consent-and-services task, which start-up does not wait for.</summary>
    public ServicesWorld StartServices()
    {
        var root = new SceneObject("Services");
        // The ads layer must not set itself up when it is placed; it is started later, once
        // consent has been answered.
        root.With<AdManager>(m => m.setupAdsOnInit = false)
            .With<AdManagerWrapper>()
            .With<Glooby.Game.Services.GeneralAnalytics.Analytics>(a => a.manager = new AnalyticsState { initialiseSystems = [new ServicesAnalytics()] })
            .With<ServicesTicker>();
        World.Add(root);
        AdManager = root.GetComponent<AdManager>();
        Wrapper = root.GetComponent<AdManagerWrapper>();
        Wrapper!.adManager = AdManager;
        Analytics = root.GetComponent<Glooby.Game.Services.GeneralAnalytics.Analytics>();
        // The placed components get one frame before the start-up task makes use of them.
        Host.Frame();
        // Subscribed before the task starts, so an answer that arrives during its first steps is
        // not missed.
        ServicesStartup.SubscribeToConsent();
        Startup = ServicesStartup.RunAsync(Wrapper, Analytics);
        return this;
    }

    /// <summary>Runs frames until the start-up task has finished (consent asked, services started).</summary>
    public void SettleStartup()
    {
        Assert.True(Host.RunUntil(() => Startup!.IsCompleted, 5f), "the services start-up never finished");
        // IsCompleted is also true for a failed task; GetResult rethrows its own exception, so a
        // broken start-up fails the test here.
        Startup!.GetAwaiter().GetResult();
        Host.Frames(2);
    }

    /// <summary>The value of a task that must have finished by now.</summary>
    public static T Finished<T>(Task<T> task)
    {
        // Checked first because GetResult would block on an unfinished task, and no frames would
        // run to finish it.
        Assert.True(task.IsCompleted, "the task has not finished");
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        World.Shutdown();
        // The subscription is static and would otherwise outlive this world.
        ServicesStartup.UnsubscribeFromConsent();
    }
}
