/*
 * Decides which router receives the game's events. One live component at a time may claim the
 * singleton in Initialise, and Instance then returns its manager; before that and after Shutdown
 * it returns the shared default. The two auto states choose which lifecycle callbacks start and
 * stop the component, and with Manual other code has to make the call.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>
/// Owns the router for the game scene. Until it is initialised, <see cref="Instance"/> is a default
/// router with no back end, so events raised before then are lost.
/// </summary>
public sealed class Analytics : Component
{
    public enum AutoInitState { Manual = 0, Awake = 1, Start = 2, Enable = 3 }
    public enum AutoShutState { Manual = 0, Disable = 1, Destroy = 2 }

    private static Analytics? singleton;

    public AutoInitState autoInitState = AutoInitState.Manual;
    public AutoShutState autoShutState = AutoShutState.Destroy;
    public AnalyticsState? manager;

    /// <summary>The process-wide router for events raised while no component owns one.</summary>
    public static class LazyDefault
    {
        private static AnalyticsState? value;

        public static AnalyticsState DEFAULT
        {
            get
            {
                if (value is not null) return value;
                // Stored before it is initialised, so a request for the default router during
                // Initialise gets this same object instead of building another.
                value = new AnalyticsState { name = "DefaultAnalyticsState" };
                value.Initialise();
                return value;
            }
        }

        internal static void Reset() => value = null;
    }

    /// <summary>
    /// The alive test matters because a destroyed component can still be referenced here; its
    /// manager must then no longer receive events.
    /// </summary>
    public static AnalyticsState Instance =>
        singleton.IsAlive() && singleton.manager is not null ? singleton.manager : LazyDefault.DEFAULT;

    public static Analytics? Singleton => singleton.IsAlive() ? singleton : null;

    /// <summary>
    /// Repeating the call on the owner does nothing. A second component removes itself, and its own
    /// OnDestroy leaves the owner alone because Shutdown checks who holds the singleton.
    /// </summary>
    public void Initialise()
    {
        if (singleton.IsAlive())
        {
            if (singleton == this) return;
            Log.Error("Additional Analytics component found within the scene");
            World.Destroy(this);
            return;
        }
        singleton = this;
        // A manager assigned beforehand is kept, and only a missing one is created.
        manager ??= new AnalyticsState();
        // The world has to be handed over before manager.Initialise runs the systems; one that was
        // already set is left as it is.
        foreach (var system in manager.initialiseSystems)
            if (system is ServicesAnalytics services) services.world ??= World;
        manager.Initialise();
    }

    public void Shutdown()
    {
        if (singleton != this) return;
        manager?.Shutdown();
        singleton = null;
    }

    protected override void OnCreate() { if (autoInitState == AutoInitState.Awake) Initialise(); }
    protected override void OnStart() { if (autoInitState == AutoInitState.Start) Initialise(); }
    protected override void OnEnable() { if (autoInitState == AutoInitState.Enable) Initialise(); }
    protected override void OnDisable() { if (autoShutState == AutoShutState.Disable) Shutdown(); }

    protected override void OnDestroy()
    {
        if (autoShutState == AutoShutState.Destroy) Shutdown();
        // Covers the Manual and Disable states, where the line above does not run Shutdown: the
        // reference is dropped but the manager is not shut down.
        if (singleton == this) singleton = null;
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Losing focus suspends the session and regaining it resumes, hence the negation; only the
        // owner passes this on.
        if (singleton == this && manager is not null) manager.OnSessionSuspended(!hasFocus);
    }

    internal static void ResetForTests()
    {
        singleton = null;
        LazyDefault.Reset();
    }
}
