/*
 * Saves a screen capture to the persistent data folder when the chosen key is pressed in a
 * developer run. OnUpdate checks the key and passes the world clock's local time to FileName,
 * which builds the name.
 */
using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Game.Services.Debug;

/// <summary>A developer key (S) that saves what the screen shows; only in developer runs.</summary>
public sealed class Screenshot : Component
{
    public string key = "S";
    public int sizeMultiplier = 4;

    public static string FileName(DateTime localNow)
    {
        var culture = CultureInfo.CurrentCulture;
        // Slashes would act as folder separators in the path.
        var date = localNow.ToString(culture.DateTimeFormat.ShortDatePattern, culture).Replace("/", "", StringComparison.Ordinal);
        var time = localNow.ToString(culture.DateTimeFormat.LongTimePattern, culture).Replace(":", "", StringComparison.Ordinal);
        // Cuts a suffix such as PM: 2:05:09 PM has become 20509 PM by now and ends as 20509.
        if (time.IndexOf(' ') is var space and >= 0) time = time[..space];
        return "Screenshot_" + date + "_" + time + ".png";
    }

    protected override void OnUpdate()
    {
        if (!World.Options.Developer || !World.Input.KeyPressed(key)) return;
        var name = FileName(World.Clock.GetLocalNow().DateTime);
        Log.Info("Screenshot saving to: " + name);
        LocalDevice.ScreenCapture.Capture(Path.Combine(LocalDevice.PersistentDataPath(World), name));
    }
}
