using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// The display as the game sees it: the fixed logical screen. A request for another resolution is
/// written down and never applied, since the window keeps its one letterboxed view.
/// </summary>
public sealed class DisplayRequests
{
    public ScreenInfo Screen { get; set; } = ScreenInfo.Portrait;

    /// <summary>The last resolution asked for, if any: width, height, full screen and refresh rate.</summary>
    public (int Width, int Height, bool FullScreen, int RefreshRate)? RequestedResolution { get; private set; }

    public void SetResolution(int width, int height, bool fullScreen, int refreshRate) =>
        RequestedResolution = (width, height, fullScreen, refreshRate);

    public void Reset()
    {
        Screen = ScreenInfo.Portrait;
        RequestedResolution = null;
    }
}
