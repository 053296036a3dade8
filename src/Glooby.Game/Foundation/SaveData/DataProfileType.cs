using System.Globalization;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// A profile class as settings store it: by its name, so that the settings survive a rebuild; the class
/// itself is looked up once and kept.
/// </summary>
public struct DataProfileType
{
    public static readonly Type DATA_PROFILE_TYPE = typeof(DataProfile);

    // Version, culture and key change between builds; the class and assembly names are enough to find it.
    // They are taken out wherever they stand, as a generic class names the assemblies of its arguments too.
    private static readonly Regex AssemblyDetails = new(@", (?:Version|Culture|PublicKeyToken)=[^,\]]*", RegexOptions.CultureInvariant);

    public string typeName;

    [JsonIgnore] private Type? type;

    /// <summary>The profile class; nothing when the stored name finds none.</summary>
    public Type? Type
    {
        get
        {
            if (type is null && !string.IsNullOrEmpty(typeName)) type = Type.GetType(typeName, throwOnError: false);
            return type;
        }
        set
        {
            if (value is not null && !DATA_PROFILE_TYPE.IsAssignableFrom(value))
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "{0} can't be assigned, doesn't inherit from DataProfile", value.Name), nameof(value));
            type = value;
            typeName = MinifyTypeAssemblyName(value);
        }
    }

    public static implicit operator Type?(DataProfileType profileType) => profileType.Type;

    public static implicit operator DataProfileType(Type? type) => new() { Type = type };

    /// <summary>The class's full name, a comma, a blank and its assembly's name; the empty text for nothing.</summary>
    public static string MinifyTypeAssemblyName(Type? type)
    {
        if (type is null) return "";
        return AssemblyDetails.Replace(type.AssemblyQualifiedName ?? type.FullName ?? type.Name, "");
    }

    public override readonly string ToString() => typeName ?? "";
}
