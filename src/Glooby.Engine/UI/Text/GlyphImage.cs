namespace Glooby.Engine.UI;

/// <summary>
/// A rasterised glyph in the atlas: its page, its pixel box there, and where the box sits against the
/// pen (left and top of the box from the pen on the baseline, y down, in raster pixels).
/// </summary>
internal readonly record struct GlyphImage(int Page, int X, int Y, int Width, int Height, float Left, float Top, int RasterSize)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}
