using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Desktop.Rendering;

/// <summary>Where the fixed logical screen sits inside the window: centred, scaled to fit, bars around.</summary>
internal readonly record struct Letterbox(float X, float Y, float Width, float Height, float Scale)
{
    /// <summary>The view inside a window of the given size; X and Y are from the window's top left.</summary>
    public static Letterbox Fit(ScreenInfo screen, float windowWidth, float windowHeight)
    {
        float scale = MathF.Min(windowWidth / screen.Width, windowHeight / screen.Height);
        float w = screen.Width * scale, h = screen.Height * scale;
        return new Letterbox((windowWidth - w) * 0.5f, (windowHeight - h) * 0.5f, w, h, scale);
    }

    /// <summary>A window position (top-left origin) to logical pixels (lower-left origin, y up).</summary>
    public Vector2 ToLogical(Vector2 window) => new((window.X - X) / Scale, (Y + Height - window.Y) / Scale);

    public Vector2 ToWindow(Vector2 logical) => new(X + logical.X * Scale, Y + Height - logical.Y * Scale);
}
