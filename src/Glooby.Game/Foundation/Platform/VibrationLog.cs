namespace Glooby.Game.Foundation.Platform;

/// <summary>A desktop has no motor: each vibration asked for is written down, so tests can see it.</summary>
public sealed class VibrationLog
{
    /// <summary>The entry of a plain vibration, which has no haptic type.</summary>
    public const string Plain = "Vibrate";

    private readonly List<string> played = [];

    public IReadOnlyList<string> Played => played;

    public void Haptic(HapticTypes type) => played.Add(type.ToString());

    public void Vibrate() => played.Add(Plain);

    public void Clear() => played.Clear();
}
