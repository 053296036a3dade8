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
    /// Whether the local X display named by DISPLAY is there to be asked: its socket exists. The window
    /// library cannot survive asking a display that is not there, so we look first, without talking to the
    /// server ourselves. True where there is nothing to look at (Wayland, a remote display, other systems).
    /// </summary>
    public static bool IsPresent()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name) || !name.StartsWith(':')) return true;
        string number = name[1..].Split('.')[0];
        if (number.Length == 0 || !number.All(char.IsAsciiDigit)) return true;
        return File.Exists("/tmp/.X11-unix/X" + number);
    }
}
