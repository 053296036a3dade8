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
}
