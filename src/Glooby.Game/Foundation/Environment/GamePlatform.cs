namespace Glooby.Game.Foundation.Environment;

/// <summary>
/// The platforms the game runs on. Platform sets give each value a bit in numeric order, so a new
/// platform takes the next number and a retired one is marked obsolete rather than renumbered.
/// </summary>
public enum GamePlatform
{
    WindowsDesktop = 0,
    MacDesktop = 1,
    LinuxDesktop = 2,
}
