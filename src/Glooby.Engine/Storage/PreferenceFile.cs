/*
 * Turns the preference dictionary into JSON bytes and back. PreferenceStore.Save hands the result
 * of Write to AtomicFile, while PreferenceRecovery runs Read on the main file and, when that
 * yields nothing, on the backup. Going out, a value's runtime type picks its section; coming in,
 * the section decides the type, so both methods must agree on section names and value forms. Read
 * is all or nothing: one bad entry rejects the whole file, which lets recovery turn to the backup.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glooby.Engine.Storage;

/// <summary>
/// The text form of the preferences: one JSON object with a format number and a section per value type.
/// Floats are written as text so that every bit pattern, NaN and negative zero included, comes back.
/// </summary>
internal static class PreferenceFile
{
    /// <summary>
    /// Read accepts this number alone, so raising it makes files already on disk count as damaged
    /// unless Read also learns their form.
    /// </summary>
    private const int Format = 1;
    private const string FormatName = "format", IntsName = "ints", FloatsName = "floats", StringsName = "strings";

    private static readonly JsonWriterOptions writerOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        // Ordinal sorting makes the bytes depend on the contents, not on the dictionary's order.
        var ordered = values.OrderBy(v => v.Key, StringComparer.Ordinal).ToList();
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it into the buffer, so this block must end before ToArray.
        using (var writer = new Utf8JsonWriter(buffer, writerOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber(FormatName, Format);
            writer.WriteStartObject(IntsName);
            foreach (var (key, value) in ordered)
                if (value is int i) writer.WriteNumber(key, i);
            writer.WriteEndObject();
            writer.WriteStartObject(FloatsName);
            foreach (var (key, value) in ordered)
                if (value is float f) writer.WriteString(key, f.ToString("R", CultureInfo.InvariantCulture));
            writer.WriteEndObject();
            writer.WriteStartObject(StringsName);
            foreach (var (key, value) in ordered)
                if (value is string s) writer.WriteString(key, s);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads a file's bytes; anything but a whole file of the right shape throws <see cref="InvalidDataException"/>.</summary>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw Damaged("it is not a JSON object");
            // The kind is checked first because TryGetInt32 throws on a non-number; 2, 1.5 and "1"
            // are all refused.
            if (!root.TryGetProperty(FormatName, out JsonElement format) || format.ValueKind != JsonValueKind.Number
                || !format.TryGetInt32(out int number) || number != Format)
                throw Damaged("its format number is missing or unknown");
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            // An entry such as 1.5 or 3000000000 does not fit an int, so it becomes null and Add
            // throws.
            foreach (JsonProperty p in Section(root, IntsName))
                Add(values, p.Name, p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int i) ? i : null);
            foreach (JsonProperty p in Section(root, FloatsName))
                Add(values, p.Name, p.Value.ValueKind == JsonValueKind.String
                    && float.TryParse(p.Value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : null);
            foreach (JsonProperty p in Section(root, StringsName))
                Add(values, p.Name, p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() : null);
            return values;
        }
        catch (JsonException e)
        {
            throw Damaged(e.Message);
        }
    }

    /// <summary>
    /// Write emits a section even when it is empty, so an absent one counts as damage, not as no
    /// values.
    /// </summary>
    private static JsonElement.ObjectEnumerator Section(JsonElement root, string name) =>
        root.TryGetProperty(name, out JsonElement section) && section.ValueKind == JsonValueKind.Object
            ? section.EnumerateObject()
            : throw Damaged($"its section '{name}' is missing");

    /// <summary>
    /// The sections share one dictionary, so a key found in both ints and strings is refused like
    /// one repeated within a section.
    /// </summary>
    private static void Add(Dictionary<string, object> values, string key, object? value)
    {
        if (value is null) throw Damaged($"the value of '{key}' has the wrong type");
        if (!values.TryAdd(key, value)) throw Damaged($"the key '{key}' appears twice");
    }

    private static InvalidDataException Damaged(string reason) => new(reason);
}
