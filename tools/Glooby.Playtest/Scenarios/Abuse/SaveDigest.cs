using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Glooby.Engine.Storage;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>A short fingerprint of every value in a preference store, so two processes can agree on what was saved.</summary>
public static class SaveDigest
{
    public static string Of(PreferenceStore store)
    {
        var text = new StringBuilder();
        foreach (var key in store.Keys.Order(StringComparer.Ordinal))
        {
            var type = store.TypeOf(key);
            string value = type == typeof(string) ? "s:" + store.GetString(key)
                : type == typeof(int) ? "i:" + store.GetInt(key).ToString(CultureInfo.InvariantCulture)
                : "f:" + store.GetFloat(key).ToString("R", CultureInfo.InvariantCulture);
            text.Append(key).Append('=').Append(value).Append('\n');
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }
}
