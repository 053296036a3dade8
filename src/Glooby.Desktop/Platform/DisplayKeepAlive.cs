using System.Runtime.InteropServices;

namespace Glooby.Desktop.Platform;

/// <summary>
/// An X server with no clients left starts itself afresh, and while it does it refuses new ones. A lone
/// server (a virtual screen with only the game on it) would do so each time the window closes, so a
/// window opened straight after (a restart in the same process) could find the door shut. We keep one
/// quiet connection of our own open for the life of the process, so the window is never the last client.
/// Where there is no X display, or no X library, this does nothing.
/// </summary>
public static unsafe class DisplayKeepAlive
{
    private static readonly Lock Gate = new();
    private static IntPtr display;

    /// <summary>Whether the process holds its own connection to the display.</summary>
    public static bool IsHeld => display != IntPtr.Zero;

    /// <summary>Opens the connection once; later calls do nothing.</summary>
    public static void Hold()
    {
        lock (Gate)
        {
            if (display != IntPtr.Zero || !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
            if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) && !NativeLibrary.TryLoad("libX11.so", out x11)) return;
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)) return;
            display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        }
    }
}
