using System.Globalization;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// Short buzzes for presses and results, gated by the player's setting and by a system new enough to
/// have them (API level 25). A desktop has no motor: the buzzes are written down by the device stand-in.
/// </summary>
public static class Haptics
{
    public const string HapticsEnabledKey = "HapticsEnabled";
    public const int MinimumApiLevel = 25;

    private static bool initialized;
    public static bool deviceHapticValid = true;

    public static void Init()
    {
        deviceHapticValid = IsDeviceValid();
        initialized = true;
    }

    /// <summary>Reads the API level from the system description, the number after the hyphen ("... API-30 ...").</summary>
    public static bool IsDeviceValid()
    {
        if (LocalDevice.IsEditor) return false;
        var pieces = LocalDevice.SystemDescription.Split('-');
        if (pieces.Length < 2) return false;
        var words = pieces[1].Split(' ');
        return int.TryParse(words[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) && level >= MinimumApiLevel;
    }

    public static void Play(HapticTypes type)
    {
        if (!Allowed()) return;
        LocalDevice.Vibrations.Haptic(type);
    }

    /// <summary>The plain vibration, under the same two conditions as <see cref="Play"/>.</summary>
    public static void HandleVibrate()
    {
        if (!Allowed()) return;
        LocalDevice.Vibrations.Vibrate();
    }

    /// <summary>The plain vibration with no check at all, neither the device nor the setting.</summary>
    public static void Vibrate() => LocalDevice.Vibrations.Vibrate();

    private static bool Allowed()
    {
        if (!initialized) Init();
        return deviceHapticValid && SaveHandler.GetInt(HapticsEnabledKey, 1) != 0;
    }

    /// <summary>Back to the state of a fresh start, so the next use reads the device again (tests only).</summary>
    internal static void ResetForTests()
    {
        initialized = false;
        deviceHapticValid = true;
    }
}
