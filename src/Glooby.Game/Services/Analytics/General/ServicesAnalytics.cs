/*
 * Turns the router's typed calls into named custom events and passes them to the service's
 * recorder. A recording override checks its event type against the skip flags, builds a
 * RecordedEvent and hands it to SendEvent, which records it at once or puts it on a bounded queue.
 * Start only launches the asynchronous start-up, which waits for the recorder and then for a
 * consent answer, sets Initialized, and empties the queue through the same SendEvent. The world
 * field has to be set before Start, because start-up reads it at once and gives up when it is
 * null.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>
/// The one back end: records events as custom events of the analytics service. Until the service has
/// started and the player's consent is known it queues every event, then records the queue in order.
/// Round events become one "minigameEvent"; every event gets "isDeveloper" and "splitTestName".
/// </summary>
public sealed class ServicesAnalytics : AnalyticsBase
{
    public const string EnvironmentName = "production";
    /// <summary>A service that never becomes ready must not hold the whole run's events.</summary>
    public const int MaxQueuedEvents = 2000;

    /// <summary>
    /// Oldest first. Events wait here with their parameters already filled in, until
    /// InitialiseAsync drains them.
    /// </summary>
    private readonly Queue<RecordedEvent> queuedEvents = new();
    /// <summary>
    /// Set at the first dropped event and not cleared, so a full queue logs one warning instead of
    /// one per event.
    /// </summary>
    private bool warnedFull;

    public bool enableAnalytics = true;
    /// <summary>
    /// Keys that CopyAllowed leaves out, matched by exact case. Custom and FirstInteraction copy
    /// their data without consulting it.
    /// </summary>
    public static readonly HashSet<string> ParameterBlacklist = new(StringComparer.Ordinal) { "Currency" };

    /// <summary>The world whose frames the start-up polls; the game root sets it.</summary>
    public World? world;

    /// <summary>
    /// Becomes true only after the recorder has started and consent is known. If start-up ends
    /// early it stays false, and events keep going to the queue.
    /// </summary>
    public bool Initialized { get; private set; }

    public override bool Enabled
    {
        get => enableAnalytics;
        set => enableAnalytics = value;
    }

    public override bool Start()
    {
        // The task is not awaited, so the result true means only that start-up was launched. The
        // router lists this back end as active at once, and events that arrive meanwhile are
        // queued.
        _ = InitialiseAsync();
        return true;
    }

    private async Task InitialiseAsync()
    {
        var recorder = OutsideServices.Recorder;
        if (recorder is null || world is null)
        {
            Log.Error("The analytics service could not be started: nothing to record with.");
            return;
        }
        // Start discards the task, so an exception leaving this method would go unseen; it is
        // logged here instead.
        try { await recorder.InitialiseAsync(EnvironmentName); }
        catch (Exception e)
        {
            Log.Exception(e, nameof(InitialiseAsync));
            return;
        }
        await ConsentKnown(world);
        // Must be set before the loop: SendEvent records only while this is true and would
        // otherwise put each dequeued event back on the queue.
        Initialized = true;
        while (queuedEvents.TryDequeue(out var queued)) SendEvent(queued);
    }

    private static Task ConsentKnown(World world)
    {
        // An answer given earlier needs no polling, so the caller continues straight away.
        if (OutsideServices.Consent.Analytics != ConsentIntent.Unknown) return Task.CompletedTask;
        var known = new TaskCompletionSource();
        // The callback returns true while the answer is Unknown; any other answer completes the
        // task, which lets InitialiseAsync go on.
        LaterFrames.For(world).EveryFrame(() =>
        {
            if (OutsideServices.Consent.Analytics == ConsentIntent.Unknown) return true;
            known.TrySetResult();
            return false;
        });
        return known.Task;
    }

    public override AnalyticsResult Custom(string eventName, IDictionary<string, object?>? data)
    {
        if (SkipEventBasedOnFlags(AnalyticEventTypes.CustomEvents)) return AnalyticsResult.Ok;
        var e = new RecordedEvent(eventName);
        // A null value is sent as the text "NULL" here, whereas FirstInteraction and CopyAllowed
        // pass null on as it is.
        if (data is not null)
            foreach (var (key, value) in data) e.Set(key, value ?? "NULL");
        SendEvent(e);
        return AnalyticsResult.Ok;
    }

    public override AnalyticsResult LevelStart(string gameGuid, string name, IDictionary<string, object?>? data) =>
        Round(AnalyticEventTypes.LevelStart, gameGuid, name, AnalyticValues.MiniGameStatus.STARTED, data);

    public override AnalyticsResult LevelFail(string gameGuid, string name, IDictionary<string, object?>? data) =>
        Round(AnalyticEventTypes.LevelFail, gameGuid, name, AnalyticValues.MiniGameStatus.FAILED, data);

    public override AnalyticsResult LevelQuit(string gameGUID, string name, IDictionary<string, object?>? data) =>
        Round(AnalyticEventTypes.LevelQuit, gameGUID, name, AnalyticValues.MiniGameStatus.QUIT, data);

    public override AnalyticsResult LevelComplete(string gameGuid, string name, IDictionary<string, object?>? data) =>
        Round(AnalyticEventTypes.LevelComplete, gameGuid, name, AnalyticValues.MiniGameStatus.COMPLETED, data);

    public override AnalyticsResult LevelComplete(string gameGuid, string name, int index, IDictionary<string, object?>? data) =>
        Round(AnalyticEventTypes.LevelComplete, gameGuid, name, AnalyticValues.MiniGameStatus.COMPLETED, data);

    /// <summary>
    /// Records nothing; returning Ok keeps the router from logging a warning for the event.
    /// </summary>
    public override AnalyticsResult GameOver(int index, string name, IDictionary<string, object?>? data) => AnalyticsResult.Ok;

    public override AnalyticsResult GameOver(string name, IDictionary<string, object?>? data) => AnalyticsResult.Ok;

    public override AnalyticsResult FirstInteraction(string actionId, IDictionary<string, object?>? data)
    {
        if (SkipEventBasedOnFlags(AnalyticEventTypes.FirstInteraction)) return AnalyticsResult.Ok;
        var e = new RecordedEvent(actionId);
        if (data is not null)
            foreach (var (key, value) in data) e.Set(key, value);
        SendEvent(e);
        return AnalyticsResult.Ok;
    }

    public override AnalyticsResult PushNotificationClick(string messageId, IDictionary<string, object?>? data)
    {
        // Only the fact of the click is recorded, without the message id or the data.
        if (!SkipEventBasedOnFlags(AnalyticEventTypes.PushNotificationClick)) SendEvent(new RecordedEvent("notificationEnter"));
        return AnalyticsResult.Ok;
    }

    public override AnalyticsResult ItemAcquired(AcquisitionType currencyType, string transactionContext, float amount, string itemId, float balance,
        string itemType, string level, string transactionId, IDictionary<string, object?>? data)
    {
        // Without data nothing is recorded, yet the result is still Ok.
        if (SkipEventBasedOnFlags(AnalyticEventTypes.ItemAcquired) || data is null) return AnalyticsResult.Ok;
        // This one description is recorded as "hcEarnEvent" with the caller's data as its
        // parameters, bypassing the item-type mapping below. The "Currency" key is removed from
        // the caller's own dictionary, so the caller sees the change.
        if (data.TryGetValue("hcDescription", out var description) && description as string == "mailboxWeeklyChallenge")
        {
            data.Remove("Currency");
            var e = new RecordedEvent("hcEarnEvent");
            foreach (var (key, value) in data) e.Set(key, value);
            SendEvent(e);
            return AnalyticsResult.Ok;
        }
        SendEarntItemEvent(itemId, itemType, amount, data);
        return AnalyticsResult.Ok;
    }

    /// <summary>
    /// Differs from the overload with a balance in having no special case for "hcDescription": the
    /// item type alone decides whether an event is sent.
    /// </summary>
    public override AnalyticsResult ItemAcquired(AcquisitionType currencyType, string transactionContext, float amount, string itemId,
        string itemType, string level, string transactionId, IDictionary<string, object?>? data)
    {
        if (SkipEventBasedOnFlags(AnalyticEventTypes.ItemAcquired) || data is null) return AnalyticsResult.Ok;
        SendEarntItemEvent(itemId, itemType, amount, data);
        return AnalyticsResult.Ok;
    }

    public override AnalyticsResult ItemSpent(AcquisitionType currencyType, string transactionContext, float amount, string itemId, float balance,
        string itemType, string level, string transactionId, IDictionary<string, object?>? data)
    {
        if (SkipEventBasedOnFlags(AnalyticEventTypes.ItemSpent) || data is null) return AnalyticsResult.Ok;
        // The casts cut the fraction off, so 12.9 is recorded as 12. The data is copied
        // afterwards, so a "balance" or "hcDescription" in it replaces the value set here.
        var e = new RecordedEvent("hcSpendEvent").Set("hcAmount", (int)amount).Set("balance", (int)balance).Set("hcDescription", transactionContext);
        CopyAllowed(e, data);
        SendEvent(e);
        return AnalyticsResult.Ok;
    }

    /// <summary>
    /// Shared by the level overrides, which differ only in the flag they test and the status they
    /// record.
    /// </summary>
    private AnalyticsResult Round(AnalyticEventTypes bit, string gameGuid, string name, AnalyticValues.MiniGameStatus status, IDictionary<string, object?>? data)
    {
        if (!SkipEventBasedOnFlags(bit)) SendEvent(CreateMinigameEvent(gameGuid, name, status, data));
        return AnalyticsResult.Ok;
    }

    public static RecordedEvent CreateMinigameEvent(string gameGuid, string miniGameName, AnalyticValues.MiniGameStatus status, IDictionary<string, object?>? data)
    {
        // Three layers are set in order: the fixed values, the device parameters, then the
        // caller's data. A later layer wins on a shared key but keeps the earlier position, so a
        // "gameGUID" in data changes the second parameter's value without moving it.
        var e = new RecordedEvent("minigameEvent").Set("minigameName", miniGameName).Set("gameGUID", gameGuid).Set("minigameStatus", status.ToString());
        foreach (var (key, value) in DeviceParameters.Read()) e.Set(key, value);
        CopyAllowed(e, data);
        return e;
    }

    private void SendEarntItemEvent(string itemId, string itemType, float amount, IDictionary<string, object?>? data)
    {
        // An item type not listed here maps to null, and then no event is sent. "Item" and
        // "BeanCosmetic" both count as ACCESSORY.
        AnalyticValues.UnlockType? unlock = itemType switch
        {
            "MiniGame" => AnalyticValues.UnlockType.GAME,
            "Item" or "BeanCosmetic" => AnalyticValues.UnlockType.ACCESSORY,
            "PlatformDecoration" => AnalyticValues.UnlockType.DECORATION,
            _ => null,
        };
        if (unlock is null) return;
        // Only the presence of the "Currency" key matters here, not its value. CopyAllowed then
        // keeps the key itself out of the event.
        var method = data is not null && data.ContainsKey("Currency") ? AnalyticValues.UnlockMethod.CURRENCY : AnalyticValues.UnlockMethod.GAME;
        var e = new RecordedEvent("earntItem").Set("unlockName", itemId).Set("unlockType", unlock.Value.ToString())
            .Set("unlockMethod", method.ToString()).Set("unlockAmount", (int)amount);
        CopyAllowed(e, data);
        SendEvent(e);
    }

    private static void CopyAllowed(RecordedEvent e, IDictionary<string, object?>? data)
    {
        if (data is null) return;
        foreach (var (key, value) in data)
            if (!ParameterBlacklist.Contains(key)) e.Set(key, value);
    }

    private void SendEvent(RecordedEvent e)
    {
        // A queued event passes here twice, once when raised and once when drained. Set replaces
        // by name, so the parameters are not doubled, and splitTestName takes its value at the
        // time of the drain.
        e.Set("isDeveloper", OutsideServices.DevelopmentBuild).Set("splitTestName", AnalyticValues.splitTestName);
        var recorder = OutsideServices.Recorder;
        // Initialized covers the consent wait, and State covers the recorder itself; if either is
        // not ready the event is queued.
        if (Initialized && recorder is { State: ServicesState.Initialized })
        {
            // A failed event is logged and given up, not queued again, so the exception stops
            // neither the caller nor the drain of the remaining events.
            try { recorder.RecordEvent(e.Name, e.Parameters); }
            catch (Exception ex) { Log.Error($"The analytics event '{e.Name}' could not be recorded: {ex.Message}"); }
            return;
        }
        // With 2000 events waiting, the oldest one makes room for the new one, so the count does
        // not pass the limit.
        if (queuedEvents.Count >= MaxQueuedEvents)
        {
            queuedEvents.Dequeue();
            if (!warnedFull) Log.Warning("The analytics queue is full; the oldest events are dropped.");
            warnedFull = true;
        }
        queuedEvents.Enqueue(e);
    }

    public override string ToString() => nameof(ServicesAnalytics);
}
