/*
 * Turns calls from the game into named events with string keys and hands them to the current
 * router. Each sender fills a fresh ordered dictionary and raises it at once, so nothing is queued
 * or shared between events. Milestone, progression, button and load events end with the device
 * figures, while transactions carry the player's wallet instead. Spends and gains run through one
 * private builder and are told apart by their "type".
 */
using Glooby.Game.Core.Economy;

namespace Glooby.Game.Services.Tracking;

/// <summary>
/// How every part of the game reports what happened: each operation builds one event (a name and its
/// parameters in a fixed order) and raises it as a custom event on the general analytics router.
/// </summary>
public static partial class AnalyticEvents
{
    /// <summary>
    /// Looked up for each event, so events follow the router when the scene's component takes over
    /// or shuts down.
    /// </summary>
    private static GeneralAnalytics.AnalyticsState Router => GeneralAnalytics.Analytics.Instance;

    /// <summary>
    /// Keeps insertion order, so the order of the assignments in a sender is the order of the
    /// event's parameters.
    /// </summary>
    private static OrderedDictionary<string, object?> NewData() => new(StringComparer.Ordinal);

    public static void SendMilestoneEvent(string source, string name, bool completed)
    {
        var data = NewData();
        data["source"] = source;
        data["name"] = name;
        data["status"] = completed ? "COMPLETED" : "STARTED";
        DeviceParameters.AppendTo(data);
        Router.Custom("milestoneEvent", data);
    }

    public static void SendProgressionEvent(string source, string type, string name)
    {
        var data = NewData();
        data["source"] = source;
        data["type"] = type;
        data["name"] = name;
        DeviceParameters.AppendTo(data);
        Router.Custom("progressionEvent", data);
    }

    /// <summary>
    /// Without an id the event gets a new one of its own; to link a spend with a gain, use
    /// SendTransactionEvent or pass the same id to both.
    /// </summary>
    public static void SendSinkTransactionEvent(string source, List<TransactionItem>? sinkItems, string? transactionID) =>
        SendTransaction(source, "SINK", sinkItems, transactionID);

    public static void SendSourceTransactionEvent(string source, List<TransactionItem>? sourceItems, string? transactionID) =>
        SendTransaction(source, "SOURCE", sourceItems, transactionID);

    /// <summary>A paired spend and gain: one id for both, made once when none is given.</summary>
    public static void SendTransactionEvent(string source, List<TransactionItem>? sinkItems, List<TransactionItem>? sourceItems, string? transactionID)
    {
        // The id has to be settled here: if an empty one were passed on, SendTransaction would
        // make a different id for each half and the pair could not be matched.
        var id = string.IsNullOrEmpty(transactionID) ? NewTransactionId() : transactionID;
        SendSinkTransactionEvent(source, sinkItems, id);
        SendSourceTransactionEvent(source, sourceItems, id);
    }

    public static void SendButtonPressEvent(string screenName, string buttonName)
    {
        var data = NewData();
        data["uiButtonScreen"] = screenName;
        data["uiButton"] = buttonName;
        DeviceParameters.AppendTo(data);
        Router.Custom("uiPress", data);
    }

    public static void SendLoadEvent(string name, AnalyticValues.LoadStatus status)
    {
        var data = NewData();
        data["loadItem"] = name;
        // Sent as the enum's name, such as "COMPLETED", so renaming a value changes the event
        // data.
        data["loadStatus"] = status.ToString();
        DeviceParameters.AppendTo(data);
        Router.Custom("loadEvent", data);
    }

    private static void SendTransaction(string source, string kind, List<TransactionItem>? items, string? transactionID)
    {
        var data = NewData();
        data["source"] = source;
        data["type"] = kind;
        data["transactionID"] = string.IsNullOrEmpty(transactionID) ? NewTransactionId() : transactionID;
        data["transactionParameters"] = TransactionItem.ToJson(items);
        // The token amount is read when the event is built, so whether it includes this
        // transaction depends on whether the caller changed the inventory before or after sending.
        // Both halves of a pair read it separately.
        data["playerWallet"] = CompactJson.Object(json => json.WriteNumber("Tokens", Inventory.CurrentTokenAmount));
        Router.Custom("transactionEvent", data);
    }

    private static string NewTransactionId() => Guid.NewGuid().ToString("D");
}
