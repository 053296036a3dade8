using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Glooby.Engine.Storage;

/// <summary>
/// The plain-object JSON that save files use: an object's public fields and its fields marked
/// <see cref="JsonIncludeAttribute"/>, in declaration order with the base class first; no properties,
/// no readonly or <see cref="JsonIgnoreAttribute"/> fields; enumerations as numbers; compact.
/// </summary>
public static class FieldJson
{
    private const int FieldsPerClass = 1 << 16;

    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyFields = true,
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsBaseFirst } },
    };

    public static string Serialize(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return JsonSerializer.Serialize(value, value.GetType(), options);
    }

    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, options);

    /// <summary>
    /// Overwrites the fields of <paramref name="target"/> that the JSON object names; the others keep their
    /// values. Throws <see cref="JsonException"/> when the text is not an object of fitting shape.
    /// </summary>
    public static void PopulateObject(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(target);
        JsonTypeInfo info = options.GetTypeInfo(target.GetType());
        using JsonDocument document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected a JSON object for {target.GetType().Name}, found {document.RootElement.ValueKind}.");
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            JsonPropertyInfo? field = info.Properties.FirstOrDefault(p => p.Name == member.Name);
            if (field?.Set is null) continue;
            field.Set(target, member.Value.Deserialize(field.PropertyType, options));
        }
    }

    private static void KeepFieldsBaseFirst(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            JsonPropertyInfo property = info.Properties[i];
            if (property.AttributeProvider is not FieldInfo field)
                info.Properties.RemoveAt(i);
            else
                property.Order = DeclarationRank(field);
        }
    }

    // The serialiser lists a derived class's members before its base's; rank each field by the depth of
    // its declaring class, then by its place in that class's source.
    private static int DeclarationRank(FieldInfo field)
    {
        Type declaring = field.DeclaringType!;
        int depth = 0;
        for (Type? t = declaring.BaseType; t is not null; t = t.BaseType) depth++;
        FieldInfo[] declared = declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        int index = declared.OrderBy(f => f.MetadataToken).ToList().FindIndex(f => f.MetadataToken == field.MetadataToken);
        return depth * FieldsPerClass + index;
    }
}
