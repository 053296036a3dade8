namespace Glooby.Game.Foundation.Environment;

/// <summary>The platform of this run: the operating system's, unless a host says otherwise.</summary>
public static class RunningPlatform
{
    public static GamePlatform Current { get; set; } = Detect();

    private static GamePlatform Detect() =>
        OperatingSystem.IsWindows() ? GamePlatform.WindowsDesktop
        : OperatingSystem.IsMacOS() ? GamePlatform.MacDesktop
        : GamePlatform.LinuxDesktop;
}
