using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Game.Foundation.Display;

/// <summary>
/// Fits the rendering resolution to a pixel density: dense screens are drawn at 280 dots per inch,
/// sparse ones at 140, keeping the physical size and the aspect.
/// </summary>
public sealed class LowEndDevice : Component
{
    private const float DenseScreenDpi = 300f;
    private const float DenseTargetDpi = 280f;
    private const float SparseTargetDpi = 140f;
    private const int PreferredRefreshRate = 60;

    /// <summary>Asks for the resolution of the target density, full screen at 60 Hz.</summary>
    public static void DownRes()
    {
        var screen = LocalDevice.Display.Screen;
        float target = screen.Dpi < DenseScreenDpi ? SparseTargetDpi : DenseTargetDpi;
        var resolution = DpiToResolution(target);
        LocalDevice.Display.SetResolution(ToInt(resolution.X), ToInt(resolution.Y), fullScreen: true, PreferredRefreshRate);
    }

    /// <summary>The screen's diagonal in inches.</summary>
    public static float PhysicalScreenSize
    {
        get
        {
            var screen = LocalDevice.Display.Screen;
            long squares = (long)screen.Width * screen.Width + (long)screen.Height * screen.Height;
            return MathF.Sqrt(squares) / screen.Dpi;
        }
    }

    /// <summary>The resolution of the same aspect and diagonal at <paramref name="dpi"/>.</summary>
    public static Vector2 DpiToResolution(float dpi)
    {
        var screen = LocalDevice.Display.Screen;
        float a = (float)screen.Width / screen.Height;
        float x = PhysicalScreenSize * a * dpi / MathF.Sqrt(a * a + 1f);
        return new Vector2(x, x / a);
    }

    public static float DpiFromResolution(Vector2 resolution, float screenSize) =>
        MathF.Sqrt(resolution.X * resolution.X + resolution.Y * resolution.Y) / screenSize;

    // A screen reporting no density gives an infinite size; it becomes the smallest integer, as on devices.
    private static int ToInt(float v) => float.IsFinite(v) ? (int)v : int.MinValue;
}
