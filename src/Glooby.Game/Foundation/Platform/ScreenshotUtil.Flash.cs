/*
 * Flashes the first UIDarkonator found, even an inactive one, or does nothing.
 */
using Glooby.Game.Foundation.Overlays;

namespace Glooby.Game.Foundation.Platform;

public sealed partial class ScreenshotUtil
{
    partial void FlashScreen() => World.FindFirst<UIDarkonator>(includeInactive: true)?.Flash(FlashSeconds);
}
