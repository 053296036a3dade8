namespace Glooby.Engine.Platform.Services;

/// <summary>The crash reporter's store, kept in memory for the run.</summary>
public sealed class LocalCrashMetadata : ICrashMetadata
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Values => values;

    public void Set(string key, string? value)
    {
        if (value is null) values.Remove(key);
        else values[key] = value;
    }

    public string? Get(string key) => values.GetValueOrDefault(key);
}
