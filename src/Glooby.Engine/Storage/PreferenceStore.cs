using Glooby.Engine.Diagnostics;

namespace Glooby.Engine.Storage;

/// <summary>
/// Integers, floats and texts under text keys, kept in memory and written to the data folder by
/// <see cref="Save"/>. A key holds one value of one type; reading it as another type gives the default, with a warning.
/// The file is replaced atomically and the copy it replaced is kept, so that a damaged file at start is
/// set aside and the last good copy loaded instead.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string BackupFileName = "preferences.backup.json";

    private readonly Dictionary<string, object> values;

    private PreferenceStore(string? folder, Dictionary<string, object> values)
    {
        Folder = folder ?? "";
        InMemory = folder is null;
        this.values = values;
    }

    public string Folder { get; }

    /// <summary>A store with no folder keeps its values for this run only (tests, tools).</summary>
    public bool InMemory { get; }

    public static PreferenceStore CreateInMemory() => new(null, new Dictionary<string, object>(StringComparer.Ordinal));
    public string FilePath => Path.Combine(Folder, FileName);
    public string BackupPath => Path.Combine(Folder, BackupFileName);

    /// <summary>Reads the preferences saved in <paramref name="folder"/>; a folder without them gives an empty store.</summary>
    public static PreferenceStore Open(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        return new PreferenceStore(folder, PreferenceRecovery.LoadBest(Path.Combine(folder, FileName), Path.Combine(folder, BackupFileName)));
    }

    public int GetInt(string key, int defaultValue = 0) => Find(key) switch
    {
        int value => value,
        null => defaultValue,
        var other => Mismatch(key, other, defaultValue),
    };

    public float GetFloat(string key, float defaultValue = 0f) => Find(key) switch
    {
        float value => value,
        null => defaultValue,
        var other => Mismatch(key, other, defaultValue),
    };

    public string GetString(string key, string defaultValue = "") => Find(key) switch
    {
        string value => value,
        null => defaultValue,
        var other => Mismatch(key, other, defaultValue),
    };

    /// <summary>The type of the value under a key (int, float or string), or null when it holds none.</summary>
    public Type? TypeOf(string key) => Find(key)?.GetType();

    // A value of the wrong type was written by something else (a hand-edited or damaged file): say so once a
    // key, and read the default until the game writes the value again.
    private T Mismatch<T>(string key, object found, T defaultValue)
    {
        lock (mismatched)
            if (mismatched.Add(key))
                Log.Warning($"The saved value '{key}' is {Kind(found.GetType())} where {Kind(typeof(T))} was expected; it reads as '{defaultValue}' until it is saved again.");
        return defaultValue;
    }

    private static string Kind(Type type) => type == typeof(int) ? "a whole number" : type == typeof(float) ? "a number" : "a text";

    private readonly HashSet<string> mismatched = new(StringComparer.Ordinal);

    public void SetInt(string key, int value) => Put(key, value);
    public void SetFloat(string key, float value) => Put(key, value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, value);
    }

    public bool HasKey(string key) => Find(key) is not null;

    /// <summary>Every key that holds a value, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        values.Remove(key);
    }

    public void DeleteAll() => values.Clear();

    /// <summary>
    /// Writes every value to the data folder. On failure the error is logged, the previous file is left as
    /// it was, the values stay in memory for a later try, and the result is false.
    /// </summary>
    public bool Save()
    {
        if (InMemory) return true;
        try
        {
            AtomicFile.Write(FilePath, PreferenceFile.Write(values), BackupPath);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved to '{FilePath}': {e.Message}. The previous file was kept.");
            return false;
        }
    }

    private object? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.GetValueOrDefault(key);
    }

    private void Put(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
        lock (mismatched) mismatched.Remove(key);
    }
}
