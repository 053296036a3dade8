using System.Globalization;
using System.Text;
using System.Text.Json;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Storage;

namespace Glooby.Game.Foundation.Environment;

/// <summary>
/// The build environment a player runs (its name) and its text variables, read once from a resource
/// that the build writes. Every failure is logged and leaves defaults: no environment, no variables.
/// </summary>
public sealed partial class EnvironmentSettings
{
    public const string ResourceFilePath = "Korvanta/EnvironmentSettings.bytes";
    public const string ResourcePath = "Korvanta/EnvironmentSettings";
    private const string LogName = nameof(EnvironmentSettings);

    private static EnvironmentSettings? instance;

    private readonly Dictionary<string, string> data = new(StringComparer.Ordinal);

    private EnvironmentSettings() { }

    public static string Name { get; set; } = "";

    /// <summary>True when the settings are read; otherwise reads them, and on failure tries again next time.</summary>
    public static bool EnsureInstance()
    {
        if (instance is not null) return true;
        var settings = new EnvironmentSettings();
        if (!settings.ReadResource()) return false;
        // Nothing unloads settings in this engine, so there is nothing to pin it against.
        instance = settings;
        Log.Info($"[{LogName}] Initialised for environment '{Name}'");
        return true;
    }

    public static bool HasVariable(string name) => EnsureInstance() && instance!.data.ContainsKey(name);

    public static T GetVariable<T>(string name, T defaultValue)
    {
        TryGetVariable(name, out T value, defaultValue);
        return value;
    }

    public static bool TryGetVariable<T>(string name, out T output, T defaultValue)
    {
        output = defaultValue;
        if (!EnsureInstance() || !instance!.data.TryGetValue(name, out string? text)) return false;
        try
        {
            output = (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            output = defaultValue;
            return false;
        }
    }

    /// <summary>Forgets the settings, so the next use reads the resource again: for tests.</summary>
    internal static void Forget()
    {
        instance = null;
        Name = "";
    }

    private bool ReadResource()
    {
        var description = new BuildEnvironmentDescription { name = "[Error]" };
        string? text = ResourceLibrary.LoadText(ResourcePath)
            ?? (ResourceLibrary.Load<byte[]>(ResourcePath) is { } bytes ? Encoding.UTF8.GetString(bytes) : null);
        if (text is null)
        {
            Log.Error($"[{LogName}] Failed to find the build resource file");
            return false;
        }
        try
        {
            FieldJson.PopulateObject(text.TrimStart('\uFEFF'), description);
        }
        catch (JsonException e)
        {
            Log.Error($"[{LogName}] Failed to parse the build resource file. ERROR: {e.Message}");
            return false;
        }
        Name = description.name ?? "";
        foreach (BuildEnvironmentValue variable in description.variables ?? [])
        {
            string key = variable.key ?? "", value = variable.value ?? "";
            if (data.TryGetValue(key, out string? old))
                Log.Warning($"[{LogName}] Duplicate variable value under the key '{key}'. The previous value of '{old}' will be replaced with '{value}'");
            data[key] = value;
        }
        return true;
    }
}
