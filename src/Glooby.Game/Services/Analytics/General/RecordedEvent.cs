namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>A custom event of the analytics service: a name and its parameters in order.</summary>
public sealed class RecordedEvent(string name)
{
    public string Name { get; } = name;
    public List<KeyValuePair<string, object?>> Parameters { get; } = [];

    /// <summary>Sets a parameter, replacing one of the same name where it stands.</summary>
    public RecordedEvent Set(string key, object? value)
    {
        int at = Parameters.FindIndex(p => p.Key == key);
        if (at >= 0) Parameters[at] = new(key, value);
        else Parameters.Add(new(key, value));
        return this;
    }
}
