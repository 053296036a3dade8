namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// Writes what the screen shows to a PNG file. A window host captures after the frame is drawn; the file
/// may appear some frames later, and the game polls for it.
/// </summary>
public interface IScreenCapture
{
    void Capture(string fullPath);
}
