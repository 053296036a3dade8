/*
 * Merges delivered values into an in-memory dictionary, then raises the update event, so handlers
 * calling the typed getters already see the whole batch.
 */
namespace Glooby.Engine.Platform.Services;

/// <summary>There is no server: nothing arrives unless a test or a tool delivers values.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public event Action? Updated;

    public void Deliver(IReadOnlyDictionary<string, object> update)
    {
        // Keys absent from the update keep their earlier values.
        foreach (var (key, value) in update) values[key] = value;
        Updated?.Invoke();
    }

    public bool GetBool(string key, bool defaultValue) => values.GetValueOrDefault(key) is bool b ? b : defaultValue;
    /// <summary>
    /// No conversion is made: a boxed long 5 or the string "5" gives the default.
    /// </summary>
    public int GetInt(string key, int defaultValue) => values.GetValueOrDefault(key) is int i ? i : defaultValue;
    public string GetString(string key, string defaultValue) => values.GetValueOrDefault(key) as string ?? defaultValue;
}
