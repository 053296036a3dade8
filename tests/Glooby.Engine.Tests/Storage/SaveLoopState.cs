using System.Globalization;
using Glooby.Engine.Storage;

/// <summary>
/// What the save loop writes on its n-th save: values that must agree with each other, plus a text whose
/// length changes so that files grow and shrink.
/// </summary>
internal static class SaveLoopState
{
    public const string CountKey = "count";
    private const string CheckKey = "check", HalfKey = "half", PaddingKey = "padding [`+]";
    private const int LongestPadding = 20_000;

    public static void Write(PreferenceStore store, int count)
    {
        store.SetInt(CountKey, count);
        store.SetString(CheckKey, Check(count));
        store.SetFloat(HalfKey, count * 0.5f);
        store.SetString(PaddingKey, new string('x', PaddingLength(count)));
    }

    /// <summary>Why the store's values are not those of one save, or nothing when they are.</summary>
    public static string? Disagreement(PreferenceStore store)
    {
        int count = store.GetInt(CountKey);
        if (count == 0) return store.HasKey(CheckKey) ? "a check without a count" : null;
        if (store.GetString(CheckKey) != Check(count)) return $"check '{store.GetString(CheckKey)}' for count {count}";
        if (store.GetFloat(HalfKey) != count * 0.5f) return $"half {store.GetFloat(HalfKey)} for count {count}";
        if (store.GetString(PaddingKey).Length != PaddingLength(count)) return $"padding length for count {count}";
        return null;
    }

    private static int PaddingLength(int count) => (int)(count * 7919L % LongestPadding);

    private static string Check(int count) => string.Create(CultureInfo.InvariantCulture, $"{count}:{count * 7L}");
}
