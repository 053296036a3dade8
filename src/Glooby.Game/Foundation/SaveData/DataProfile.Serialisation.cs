/*
 * Converts the profile's typed working map into a flat array of key, type and text, and back.
 * ProcessPreSerialisation replaces keyedData from the map, so it must run before a write;
 * ProcessPostDeserialisation replaces the map from keyedData, so it must run after a read and
 * discards map changes made in between. Numbers pass through the invariant culture both ways, so a
 * file reads the same under any locale. Entries that cannot be parsed are logged and skipped one
 * by one, and the rest still load.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Foundation.SaveData;

// The saved form of the keyed values, and the conversion between it and the working map.
public partial class DataProfile
{
    /// <summary>
    /// Reads match the type exactly: a value written as Int gives the caller's default when read as
    /// Float.
    /// </summary>
    public enum KeyedDataType { Int = 0, Float = 1, String = 2, Bool = 3 }

    /// <summary>One saved value. The field names are those of the file.</summary>
    public sealed class KeyedData
    {
        public string? key;
        public KeyedDataType type;
        public string? data;
    }

    /// <summary>
    /// Data holds the boxed value that Type names; Read checks both before returning it.
    /// </summary>
    public readonly record struct TypedData(KeyedDataType Type, object Data);

    /// <summary>Rebuilds the saved form from the working map; called just before writing.</summary>
    public virtual void ProcessPreSerialisation()
    {
        // Lookup builds the map from keyedData when there is none yet, so saving an untouched
        // profile keeps its entries.
        OrderedDictionary<string, TypedData> lookup = Lookup;
        var entries = new KeyedData[lookup.Count];
        int i = 0;
        foreach (var (key, value) in lookup)
            entries[i++] = new KeyedData { key = key, type = value.Type, data = DataText(key, value) };
        // Assigned only once every value is converted, so an exception from DataText leaves the
        // previous array whole.
        keyedData = entries;
    }

    /// <summary>Rebuilds the working map from the saved form; called just after reading.</summary>
    public virtual void ProcessPostDeserialisation() => keyedDataLookup = BuildLookup();

    private string DataText(string key, TypedData value)
    {
        switch (value.Type)
        {
            case KeyedDataType.String:
                return value.Data as string ?? "";
            case KeyedDataType.Bool:
                return value.Data is true ? bool.TrueString : bool.FalseString;
            case KeyedDataType.Float:
                if (value.Data is float f) return f.ToString(CultureInfo.InvariantCulture);
                Log.Error(Format("{0} unable to convert the anticipated floating point value '{1}' for serialisation. Using default", this, value.Data));
                return "0";
            case KeyedDataType.Int:
                if (value.Data is int n) return n.ToString(CultureInfo.InvariantCulture);
                Log.Error(Format("{0} unable to convert the anticipated integral value '{1}' for serialisation. Using default", this, value.Data));
                return "0";
            default:
                throw new ArgumentException(Format("{0} unable to serialise the keyed data '{1}' as the identified type is invalid ({2})", this, key, value.Type));
        }
    }

    private OrderedDictionary<string, TypedData> BuildLookup()
    {
        // Ordinal comparison keeps "Coins" and "coins" as two keys; a null array gives an empty
        // map.
        var lookup = new OrderedDictionary<string, TypedData>(keyedData?.Length ?? 0, StringComparer.Ordinal);
        foreach (KeyedData entry in keyedData ?? [])
        {
            if (entry.key is null)
            {
                Log.Error(Format("{0} contains keyed data with a null key value. Skipping", this));
            }
            else if (lookup.TryGetValue(entry.key, out TypedData kept))
            {
                // The first entry that parses wins: "coins" as 5 and then 9 keeps 5, but if the
                // first were unreadable, 9 would be kept.
                Log.Error(Format("{0} contains a duplicate key value '{1}'. The following value '{2}' will be dropped in favour of {3}", this, entry.key, entry.data, kept));
            }
            else if (Parse(entry) is { } value)
            {
                lookup.Add(entry.key, value);
            }
        }
        return lookup;
    }

    /// <summary>
    /// Null means the entry stays out of the map, and so also out of the file after the next save.
    /// </summary>
    private TypedData? Parse(KeyedData entry)
    {
        const NumberStyles FloatRules = NumberStyles.Float;
        CultureInfo invariant = CultureInfo.InvariantCulture;
        switch (entry.type)
        {
            // A failed guard moves on to the plain case of the same type: "12" gives 12, while
            // "12x" or null text is logged and dropped.
            case KeyedDataType.Int when int.TryParse(entry.data, NumberStyles.Integer, invariant, out int n):
                return new TypedData(KeyedDataType.Int, n);
            case KeyedDataType.Int:
                return Dropped("{0} failed to parse the data '{1}' stored under the key '{2}' to an integer. Skipping", entry);
            case KeyedDataType.Float when float.TryParse(entry.data, FloatRules, invariant, out float f):
                return new TypedData(KeyedDataType.Float, f);
            case KeyedDataType.Float:
                return Dropped("{0} failed to parse the data '{1}' stored under the key '{2}' to a float. Skipping", entry);
            case KeyedDataType.String:
                return new TypedData(KeyedDataType.String, entry.data ?? "");
            case KeyedDataType.Bool when bool.TryParse(entry.data, out bool b):
                return new TypedData(KeyedDataType.Bool, b);
            case KeyedDataType.Bool:
                return Dropped("{0} failed to parse the data '{1}' stored under the key '{2}' to a bool. Skipping", entry);
            default:
                Log.Error(Format("{0} contains the keyed data '{1}' with an unknown data type {2}. Skipping", this, entry.key, (int)entry.type));
                return null;
        }
    }

    private TypedData? Dropped(string message, KeyedData entry)
    {
        Log.Error(Format(message, this, entry.data, entry.key));
        return null;
    }

    private static string Format(string message, params object?[] args) => string.Format(CultureInfo.InvariantCulture, message, args);
}
