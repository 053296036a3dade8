/*
 * Writes key and value pairs to the crash metadata store so that a report can show the state the
 * game was in. Pause and quit flags are written as those events arrive, and AssignMetaData takes
 * either a fixed value or a callback. Callbacks are kept in a dictionary, and OnUpdate calls them
 * again each time the refresh interval has passed.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Services.Debug;

/// <summary>
/// Keeps the crash reporter's metadata: whether the game was paused or quitting, and any values others
/// assign, some refreshed every 30 seconds of game time.
/// </summary>
public sealed class DiagnosticsManager : Component
{
    public const string PausedKey = "application_paused";
    public const string QuittingKey = "application_quitting";
    private const float DefaultRefreshSeconds = 30f;

    private readonly Dictionary<string, Func<string?>?> dynamicMetaData = new(StringComparer.Ordinal);
    private float updateTimer;
    private float dynamicDataRefreshRate = DefaultRefreshSeconds;

    private static ICrashMetadata Store => OutsideServices.CrashMetadata;

    public bool AppIsPaused { set => Store.Set(PausedKey, value ? "True" : "False"); }
    public bool AppIsQuitting { set => Store.Set(QuittingKey, value ? "True" : "False"); }

    public float DynamicDataRefreshRate
    {
        get => dynamicDataRefreshRate;
        // Negative rates become 0, which OnUpdate takes as refreshing switched off.
        set => dynamicDataRefreshRate = Math.Max(0f, value);
    }

    public void AssignMetaData(string key, object? value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        // Drops any callback held for the key, or the next refresh would overwrite the fixed
        // value.
        dynamicMetaData.Remove(key);
        Store.Set(key, value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    public void AssignMetaData(string key, Func<string?>? callback)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        // Replaces an earlier callback for the key and calls the new one at once, so the value is
        // there before the first refresh. An exception from this first call reaches the caller,
        // unlike one during a refresh.
        dynamicMetaData[key] = callback;
        Store.Set(key, callback?.Invoke());
    }

    protected override void OnCreate()
    {
        // Both flags are written at creation, so the store holds them even if the game never
        // pauses.
        AppIsPaused = false;
        AppIsQuitting = false;
    }

    protected override void OnPause(bool paused) => AppIsPaused = paused;

    protected override void OnQuit() => AppIsQuitting = true;

    protected override void OnUpdate()
    {
        if (dynamicDataRefreshRate == 0f) return;
        updateTimer += Time.Delta;
        if (updateTimer < dynamicDataRefreshRate) return;
        // Loops over a copy, because a callback may itself assign metadata and adding to a
        // dictionary while it is enumerated throws.
        foreach (var (key, callback) in dynamicMetaData.ToArray())
        {
            if (callback is null) continue;
            // Caught per key, so one failing callback does not keep the remaining values from
            // being refreshed.
            try { Store.Set(key, callback()); }
            catch (Exception e)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Unable to update the dynamic meta-data for '{0}' as an exception occurred. {1}", key, e));
            }
        }
        // Starts again from zero without carrying the excess: a refresh at 30.4 seconds is
        // followed by a full interval.
        updateTimer = 0f;
    }
}
