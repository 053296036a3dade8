using Glooby.Game.Foundation.Platform;

namespace Glooby.Desktop.Platform;

/// <summary>The game's screenshots come from the real window, written when the requesting frame has been drawn.</summary>
internal sealed class WindowScreenCapture(DesktopHost host) : IScreenCapture
{
    public void Capture(string fullPath) => host.RequestScreenshot(fullPath);
}
