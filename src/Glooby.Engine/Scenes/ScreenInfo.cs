namespace Glooby.Engine.Scenes;

/// <summary>
/// The logical screen the game always sees, whatever the window does: pixels with the origin at the
/// lower left and y up, at a fixed density.
/// </summary>
public sealed record ScreenInfo(int Width, int Height, float Dpi)
{
    /// <summary>The one portrait view: 9:16 at 1080 x 1920, 320 dpi.</summary>
    public static readonly ScreenInfo Portrait = new(1080, 1920, 320f);

    public float Aspect => (float)Width / Height;
}
