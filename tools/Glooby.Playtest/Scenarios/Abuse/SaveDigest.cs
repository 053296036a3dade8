using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Glooby.Engine.Storage;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>A short fingerprint of every value in a preference store, so two processes can agree on what was saved.</summary>
public static class SaveDigest
{
    private const string NoText = "\u0001none";

    public static string Of(PreferenceStore store)
    {
        var text = new StringBuilder();
        foreach (var key in store.Keys.Order(StringComparer.Ordinal))
        {
            string asText = store.GetString(key, NoText);
            string value = asText != NoText ? "s:" + asText
                : store.GetInt(key, int.MinValue) is var i && i != int.MinValue ? "i:" + i.ToString(CultureInfo.InvariantCulture)
                : "f:" + store.GetFloat(key, float.NaN).ToString("R", CultureInfo.InvariantCulture);
            text.Append(key).Append('=').Append(value).Append('\n');
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }
}
