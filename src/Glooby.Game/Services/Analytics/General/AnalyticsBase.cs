/*
 * Holds the event mask, the package load notifications and the readers that pull typed values out
 * of an event's data. The event defaults call Unsupported, which tests the mask through
 * SkipEventBasedOnFlags. GetConvertedValue and TryGetConvertedValue both convert through
 * TryConvert, but only the first removes the key.
 */
using System.Globalization;

namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>
/// The base of every analytics back end. Each event operation ignores an event whose kind is not in the
/// back end's mask and refuses one it does not record, so a back end overrides only what it records.
/// </summary>
public abstract partial class AnalyticsBase
{
    protected AnalyticEventTypes activeEvents = AnalyticEventTypes.AllEvents;

    /// <summary>
    /// The empty handlers let the Dispatch methods invoke these events with no subscriber and no
    /// null check.
    /// </summary>
    public event Action<string> OnLoadStart = _ => { };
    public event Action<string> OnLoadComplete = _ => { };
    public event Action<string> OnLoadError = _ => { };

    public abstract bool Enabled { get; set; }

    public virtual bool Start() => true;
    public virtual void Shutdown() { }
    public virtual void OnSessionSuspended(bool suspended) { }

    public AnalyticEventTypes ActiveEvents
    {
        get => activeEvents;
        set => activeEvents = value;
    }

    public bool SkipEventBasedOnFlags(AnalyticEventTypes e) => !AreFlagsInMask(e, activeEvents);

    /// <summary>
    /// One shared bit is enough: 6 against a mask of 4 gives 4, so true, while a mask of 0 matches
    /// nothing.
    /// </summary>
    public static bool AreFlagsInMask(AnalyticEventTypes e, AnalyticEventTypes mask) => (e & mask) != 0;

    protected void DispatchLoadStart(string packageName) => OnLoadStart(packageName);
    protected void DispatchLoadComplete(string packageName) => OnLoadComplete(packageName);
    protected void DispatchLoadError(string packageName) => OnLoadError(packageName);

    private AnalyticsResult Unsupported(AnalyticEventTypes type, string signature)
    {
        // The mask test comes first, so a masked event never throws.
        if (SkipEventBasedOnFlags(type)) return AnalyticsResult.Ok;
        throw new NotImplementedException(GetType().Name + " doesn't support " + signature);
    }

    /// <summary>The value under the key as a T, or the default; the key is consumed either way.</summary>
    public static T GetConvertedValue<T>(string key, IDictionary<string, object?>? data, T defaultValue)
    {
        if (data is null || !data.ContainsKey(key)) return defaultValue;
        var ok = TryConvert(data[key], out T value);
        data.Remove(key);
        return ok ? value : defaultValue;
    }

    public static bool TryGetConvertedValue<T>(string key, IDictionary<string, object?>? data, out T value, T defaultValue)
    {
        if (data is not null && data.TryGetValue(key, out var raw) && TryConvert(raw, out value)) return true;
        value = defaultValue;
        return false;
    }

    public static T GetEnum<T>(string key, IDictionary<string, object?>? data, T defaultValue) where T : struct, Enum
    {
        if (data is null || !data.TryGetValue(key, out var raw)) return defaultValue;
        if (raw is T t) return t;
        // Names match in any case, and numbers parse too: a raw 2 becomes "2" and then the enum
        // value 2, whether or not a member has it.
        return Enum.TryParse(Convert.ToString(raw, CultureInfo.InvariantCulture), true, out T parsed) ? parsed : defaultValue;
    }

    private static bool TryConvert<T>(object? raw, out T value)
    {
        try
        {
            if (raw is T t) { value = t; return true; }
            // ChangeType cannot target a nullable type, so for int? it converts to int. A null raw
            // gives null for a class type but throws for a value type, which ends as false.
            value = (T)Convert.ChangeType(raw, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), CultureInfo.InvariantCulture)!;
            return true;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or ArgumentNullException)
        {
            value = default!;
            return false;
        }
    }
}
