using System.Globalization;

namespace Glooby.Game.Core.Localisation;

/// <summary>
/// The system's language as "language_REGION" (for instance "zh_CN"): from LC_ALL, LC_MESSAGES or LANG
/// when set, otherwise the current culture. "C" and "POSIX" mean English.
/// </summary>
public static class DeviceLocale
{
    public static Func<string, string?> ReadVariable = Environment.GetEnvironmentVariable;

    public static (string Language, string Region) Read()
    {
        string? raw = null;
        foreach (string name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            raw = ReadVariable(name);
            if (!string.IsNullOrWhiteSpace(raw)) break;
        }
        if (string.IsNullOrWhiteSpace(raw)) raw = CultureInfo.CurrentUICulture.Name;
        return Parse(raw);
    }

    public static (string Language, string Region) Parse(string raw)
    {
        string id = raw.Split('.', '@')[0].Replace('-', '_');
        if (id.Length == 0 || id is "C" or "POSIX") id = "en_US";
        string[] parts = id.Split('_');
        string region = parts.Length > 1 ? parts[1].ToUpperInvariant() : "";
        // Chinese without a region or script: simplified is the usual reading.
        if (parts[0] == "zh" && parts.Length > 1 && parts[1] == "Hans") region = "CN";
        if (parts[0] == "zh" && parts.Length > 1 && parts[1] == "Hant") region = "TW";
        return (region.Length > 0 ? parts[0].ToLowerInvariant() + "_" + region : parts[0].ToLowerInvariant(), region);
    }
}
