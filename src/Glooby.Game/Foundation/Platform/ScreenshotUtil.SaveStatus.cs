namespace Glooby.Game.Foundation.Platform;

public sealed partial class ScreenshotUtil
{
    /// <summary>The gallery's answer; the numbers are the device helper's own.</summary>
    public enum SaveStatus
    {
        NOTSAVED = 0,
        SAVED = 1,
        DENIED = 2,
        TIMEOUT = 3,
    }
}
