using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using SkiaSharp;

namespace Glooby.Game.Foundation.Platform;

/// <summary>
/// Without a window there are no pixels to read: the capture writes a picture of the logical screen's
/// size in the interface's cream, so everything after the capture runs as it would on a device.
/// </summary>
public sealed class PlainScreenCapture : IScreenCapture
{
    private static readonly SKColor Cream = new(0xFF, 0xF6, 0xE3);

    public void Capture(string fullPath)
    {
        try
        {
            var screen = ScreenInfo.Portrait;
            using var bitmap = new SKBitmap(screen.Width, screen.Height);
            bitmap.Erase(Cream);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(fullPath))!);
            File.WriteAllBytes(fullPath, data.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the screenshot to {fullPath}: {e.Message}");
        }
    }
}
