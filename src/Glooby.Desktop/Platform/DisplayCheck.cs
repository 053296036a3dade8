using System.Runtime.InteropServices;

namespace Glooby.Desktop.Platform;

/// <summary>The window library ends the process when there is no display, so we look first.</summary>
public static class DisplayCheck
{
    /// <summary>Null when a window can open; otherwise the one line to tell the player.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        bool x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return x11 || wayland ? null : "Glooby 3 needs a display to open its window, and none was found (DISPLAY is not set).";
    }

    /// <summary>
    /// Whether the X display named by DISPLAY answers right now. The window library cannot survive asking
    /// one that does not, so we ask first. True where there is no X to ask (Wayland, other systems, no X library).
    /// </summary>
    public static bool Answers()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return true;
        try
        {
            nint display = XOpenDisplay(name);
            if (display == 0) return false;
            _ = XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
