using Glooby.Engine.Storage;

namespace Glooby.Game.Core.Save;

/// <summary>
/// The one store of the player's progress. Values set here wait in memory and reach the preference
/// store only when <see cref="Flush"/> writes them, and an unforced flush writes nothing until the
/// tutorial is finished: a player who quits mid-tutorial keeps only what its bookmarks forced out.
/// </summary>
public static class SaveHandler
{
    public const string TutorialFinishedKey = "FTUE_Finished_All";

    private static readonly Dictionary<string, int> intDict = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> stringDict = new(StringComparer.Ordinal);
    private static PreferenceStore preferences = PreferenceStore.CreateInMemory();

    /// <summary>The preference store underneath; keys that bypass this store are read and written there.</summary>
    public static PreferenceStore Preferences => preferences;

    public static void Attach(PreferenceStore store)
    {
        preferences = store;
        intDict.Clear();
        stringDict.Clear();
        SavedDates.ForgetReported();
    }

    public static int GetInt(string key, int defaultValue) =>
        intDict.TryGetValue(key, out int value) ? value : preferences.HasKey(key) ? preferences.GetInt(key, defaultValue) : defaultValue;

    public static void SetInt(string key, int value) => intDict[key] = value;

    /// <summary>The default is not looked at: a key never written reads false.</summary>
    public static bool GetBool(string key, bool defaultValue) => GetInt(key, 0) != 0;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static int IncrementInt(string key)
    {
        SetInt(key, GetInt(key, 0) + 1);
        return GetInt(key, 0);
    }

    public static string GetString(string key, string defaultValue) =>
        stringDict.TryGetValue(key, out string? value) ? value : preferences.HasKey(key) ? preferences.GetString(key, defaultValue) : defaultValue;

    public static void SetString(string key, string value) => stringDict[key] = value;

    public static bool HasKey(string key) => intDict.ContainsKey(key) || stringDict.ContainsKey(key) || preferences.HasKey(key);

    /// <summary>Acts at once, also on the preference store: no flush is needed.</summary>
    public static void DeleteKey(string key)
    {
        intDict.Remove(key);
        stringDict.Remove(key);
        if (preferences.HasKey(key)) preferences.DeleteKey(key);
    }

    public static void Flush(bool force)
    {
        if (!Managers.ManagersMaster.Exists) return;
        if (!force && GetInt(TutorialFinishedKey, 0) != 1) return;
        foreach (var (key, value) in intDict) preferences.SetInt(key, value);
        foreach (var (key, value) in stringDict) preferences.SetString(key, value);
        intDict.Clear();
        stringDict.Clear();
        preferences.Save();
    }

    /// <summary>Forgets every pending value and starts over on a fresh in-memory store: tests only.</summary>
    internal static void ResetForTests(PreferenceStore? store = null) => Attach(store ?? PreferenceStore.CreateInMemory());
}
