using System.Text.Json.Serialization;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// Player data kept as typed values under text keys, written to a file of its own. Concrete profiles may
/// derive from it and add fields, which are saved after the keyed values. The working map is what is
/// current; <c>keyedData</c> is its saved form, filled just before writing and read just after loading.
/// </summary>
public partial class DataProfile : IKeyedData
{
    [JsonInclude] private KeyedData[]? keyedData;
    private OrderedDictionary<string, TypedData>? keyedDataLookup;

    public delegate bool OnSaveProfileDel(DataProfile profile);

    /// <summary>Raised by <see cref="SaveProfile"/>; a manager listens while it holds the profile.</summary>
    public event OnSaveProfileDel? OnSaveProfile;

    /// <summary>The profile's name, given by its manager; it is not saved in the file.</summary>
    public string Name { get; set; } = "";

    public bool IsManaged { get; set; }

    private OrderedDictionary<string, TypedData> Lookup => keyedDataLookup ??= BuildLookup();

    public virtual int ReadKeyedInt(string key, int defaultValue) => Read(key, KeyedDataType.Int, defaultValue);
    public virtual bool WriteKey(string key, int value) => Write(key, KeyedDataType.Int, value);

    public virtual bool ContainsKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Lookup.ContainsKey(key);
    }

    public virtual bool DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Lookup.Remove(key);
    }

    public virtual void ClearKeys() => Lookup.Clear();

    public virtual bool WriteKey(string key, float value) => Write(key, KeyedDataType.Float, value);

    /// <summary>Stores a text; a missing text is stored as the empty text, which is what a file would give back.</summary>
    public virtual bool WriteKey(string key, string? value) => Write(key, KeyedDataType.String, value ?? "");

    public virtual bool WriteKey(string key, bool value) => Write(key, KeyedDataType.Bool, value);

    public virtual float ReadKeyedFloat(string key, float defaultValue) => Read(key, KeyedDataType.Float, defaultValue);
    public virtual string ReadKeyedString(string key, string defaultValue) => Read(key, KeyedDataType.String, defaultValue);
    public virtual bool ReadKeyedBool(string key, bool defaultValue) => Read(key, KeyedDataType.Bool, defaultValue);

    /// <summary>
    /// Asks the holders of the profile to save it. False when nobody holds it; otherwise every holder is
    /// asked in turn, and the result is true when at least one of them saved it.
    /// </summary>
    public bool SaveProfile()
    {
        if (OnSaveProfile is null) return false;
        bool saved = false;
        foreach (OnSaveProfileDel handler in OnSaveProfile.GetInvocationList().Cast<OnSaveProfileDel>())
            saved |= handler(this);
        return saved;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private T Read<T>(string key, KeyedDataType type, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Lookup.TryGetValue(key, out TypedData stored) && stored.Type == type && stored.Data is T value ? value : defaultValue;
    }

    private bool Write(string key, KeyedDataType type, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Lookup[key] = new TypedData(type, value);
        return true;
    }
}
