/*
 * Forwards keyed integer reads and writes to whatever store SaveHandler.Preferences holds at the
 * time of the call. TrackingConsent falls back on the shared Instance when it has no container of
 * its own.
 */
using Glooby.Game.Core.Save;
using Glooby.Game.Foundation.SaveData;

namespace Glooby.Game.Services.Privacy;

/// <summary>Keyed integers straight in the preference store.</summary>
public sealed class KeyedPlayerPrefs : IKeyedData
{
    public static readonly KeyedPlayerPrefs Instance = new();

    public int ReadKeyedInt(string key, int defaultValue) => SaveHandler.Preferences.GetInt(key, defaultValue);

    public bool WriteKey(string key, int value)
    {
        SaveHandler.Preferences.SetInt(key, value);
        return true;
    }
}
