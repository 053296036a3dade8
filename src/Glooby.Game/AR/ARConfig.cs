namespace Glooby.Game.AR;

/// <summary>
/// Whether the room camera may run on this device. No device reports support in this build, so every
/// way into the room scenes hides itself; the scenes themselves still work when something opens them.
/// </summary>
public static class ARConfig
{
    /// <summary>Device models the room camera is meant for; nothing reads them yet.</summary>
    public static readonly string[] SupportedDevicesList = new string[23];

    public static bool ARSupportedDevice { get; private set; }

    /// <summary>The name the rest of the game has always asked by.</summary>
    public static bool IsSupported => ARSupportedDevice;

    public static void Init() => ARSupportedDevice = false;

    public static bool CheckDeviceSupport() => false;
}
