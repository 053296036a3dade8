using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>
/// The event router: it adds the player's identifiers to an event's data, checks the event against its
/// mask, and hands it to every back end that started. Before <see cref="Initialise"/> and after
/// <see cref="Shutdown"/> an event is refused with NotInitialized; nothing is queued here.
/// </summary>
public sealed partial class AnalyticsState
{
    public AnalyticsBase?[] initialiseSystems = [];
    public List<AnalyticsBase>? activatedSystems;
    public AnalyticEventTypes activeEvents = AnalyticEventTypes.AllEvents;
    public string _attributionId = "";
    public string name = "AnalyticsState";

    /// <summary>The install-attribution record, set by the start-up when the service reports it.</summary>
    public static AttributionRecord? Attribution { get; set; }

    /// <summary>Raised for every event after the identifiers are added, to add parameters of one's own.</summary>
    public static event Action<IDictionary<string, object?>>? OnFillDefaultParameters;

    public AnalyticEventTypes ActiveEvents
    {
        get => activeEvents;
        set => activeEvents = value;
    }

    public bool IsInitialised => activatedSystems is not null;

    /// <summary>The id the analytics service gives the player; none on this machine.</summary>
    public string servicesUserID => "";

    public bool Enabled
    {
        get
        {
            if (activatedSystems is null) return true;
            foreach (var system in activatedSystems)
                if (!system.Enabled) return false;
            return true;
        }
        set
        {
            if (activatedSystems is null) return;
            foreach (var system in activatedSystems) system.Enabled = value;
        }
    }

    public void Initialise()
    {
        activatedSystems = [];
        for (int i = 0; i < initialiseSystems.Length; i++)
        {
            var system = initialiseSystems[i];
            if (system is null)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Unable to startup analytics system at _index {0}, null reference", i));
                continue;
            }
            system.OnLoadStart += LoadStarted;
            system.OnLoadComplete += LoadCompleted;
            system.OnLoadError += LoadFailed;
            if (system.Start()) activatedSystems.Add(system);
            else Log.Error(string.Format(CultureInfo.InvariantCulture, "Unable to startup analytics system '{0}', startup failed", system));
        }
        OutsideServices.Attribution.RequestDeviceId(id =>
        {
            Log.Info("Received attribution ID: " + id);
            _attributionId = id;
        });
    }

    public void Shutdown()
    {
        if (activatedSystems is null) return;
        foreach (var system in activatedSystems) system.Shutdown();
        activatedSystems = null;
    }

    public void OnSessionSuspended(bool suspended)
    {
        if ((activeEvents & AnalyticEventTypes.OnSessionSuspended) == 0 || activatedSystems is null) return;
        foreach (var system in activatedSystems) system.OnSessionSuspended(suspended);
    }

    private static void LoadStarted(string package) => AnalyticEvents.SendLoadEvent(package, AnalyticValues.LoadStatus.STARTED);
    private static void LoadCompleted(string package) => AnalyticEvents.SendLoadEvent(package, AnalyticValues.LoadStatus.COMPLETED);
    private static void LoadFailed(string package) => AnalyticEvents.SendLoadEvent(package, AnalyticValues.LoadStatus.ERROR);

    /// <summary>
    /// Identifiers first (into the caller's own dictionary), then the checks, then every back end in
    /// order. A back end that throws ends the call: the later ones are not reached.
    /// </summary>
    private AnalyticsResult Raise(AnalyticEventTypes type, IDictionary<string, object?>? data, Func<AnalyticsBase, AnalyticsResult> send)
    {
        AddIdentifiers(data);
        if (activatedSystems is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "Attempted to raise analytics event '{0}' but the state object '{1}' hasn't been initialised yet", type, name));
            return AnalyticsResult.NotInitialized;
        }
        if ((activeEvents & type) == 0) return AnalyticsResult.Ok;
        var last = AnalyticsResult.Ok;
        foreach (var system in activatedSystems.ToArray())
        {
            var result = send(system);
            if (result == AnalyticsResult.Ok) continue;
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "The error result '{0}' occurred while processing the Analytics Event {1} via {2}", result, type, system));
            last = result;
        }
        return last;
    }

    private void AddIdentifiers(IDictionary<string, object?>? data)
    {
        if (data is null) return;
        if (!string.IsNullOrEmpty(_attributionId)) data["attributionID"] = _attributionId;
        if (Attribution is { } record)
        {
            if (!string.IsNullOrWhiteSpace(record.Campaign)) data["attributionCampaign"] = record.Campaign;
            if (!string.IsNullOrWhiteSpace(record.Creative)) data["attributionCreative"] = record.Creative;
        }
        string advertisingId;
        try { advertisingId = OutsideServices.AdvertisingId(); }
        catch (Exception) { advertisingId = ""; }
        if (!string.IsNullOrEmpty(advertisingId)) data["advertisingID"] = advertisingId;
        OnFillDefaultParameters?.Invoke(data);
    }

    public override string ToString() => name;
}
