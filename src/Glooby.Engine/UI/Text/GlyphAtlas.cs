using Glooby.Engine.Rendering;
using SkiaSharp;

namespace Glooby.Engine.UI;

/// <summary>
/// Every glyph the game has shown, rasterised once with Skia into white-on-clear pages. A glyph is
/// kept per raster size (the nearest size step at or above the text's size) and per outline width,
/// so outlines are real strokes of the outline, crisp at any size. New pages open as pages fill.
/// </summary>
internal static class GlyphAtlas
{
    public const int PageSize = 1024;
    private const int Padding = 2;
    private static readonly int[] RasterSizes = [20, 28, 36, 48, 64, 80, 100, 128, 160];

    private static readonly object gate = new();
    private static readonly List<Texture> pages = [];
    private static readonly Dictionary<(int Face, ushort Glyph, int Size, int Stroke), GlyphImage> glyphs = [];
    private static readonly HashSet<int> changed = [];
    private static int shelfX, shelfY, shelfHeight;

    /// <summary>The raster size used for text drawn at a size.</summary>
    public static int RasterSizeFor(float size)
    {
        foreach (var s in RasterSizes) if (s >= size * 0.92f) return s;
        return RasterSizes[^1];
    }

    /// <summary>Quantised outline width in raster pixels (halves) for an outline drawn at a text size.</summary>
    public static int StrokeKey(float outline, float size, int rasterSize) =>
        outline <= 0 ? 0 : Math.Max(1, (int)MathF.Round(outline * rasterSize / size * 2f));

    public static Texture PageTexture(int page) { lock (gate) return pages[page]; }

    public static GlyphImage Get(int face, ushort glyph, int rasterSize, int strokeKey)
    {
        lock (gate)
        {
            var key = (face, glyph, rasterSize, strokeKey);
            if (glyphs.TryGetValue(key, out var image)) return image;
            image = Rasterise(FontLibrary.Face(face), glyph, rasterSize, strokeKey / 2f);
            glyphs[key] = image;
            return image;
        }
    }

    /// <summary>
    /// Opens a fresh page now when the current one has less than this many rows left. A page is a
    /// 4 MB array: opened at a loading moment it costs nothing, opened mid-round by a banner's first
    /// new glyph it is a hitch.
    /// </summary>
    public static void MakeRoom(int rows)
    {
        lock (gate)
        {
            if (pages.Count == 0 || PageSize - (shelfY + shelfHeight + Padding) < rows) NewPage();
        }
    }

    /// <summary>Tells the host about pages that gained glyphs: once per rebuild, not per glyph.</summary>
    public static void Publish()
    {
        lock (gate)
        {
            foreach (var p in changed) pages[p].MarkChanged();
            changed.Clear();
        }
    }

    private static GlyphImage Rasterise(FontFace face, ushort glyph, int rasterSize, float stroke)
    {
        using var font = face.MakeFont(rasterSize);
        using var path = font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty) return default;
        var bounds = path.Bounds;
        float grow = stroke + Padding;
        int w = (int)MathF.Ceiling(bounds.Width + 2 * grow), h = (int)MathF.Ceiling(bounds.Height + 2 * grow);
        float left = MathF.Floor(bounds.Left - grow), top = MathF.Floor(bounds.Top - grow);
        w += 1;
        h += 1;
        var (page, x, y) = Reserve(w, h);
        using (var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul)))
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(-left, -top);
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
                if (stroke > 0)
                {
                    paint.Style = SKPaintStyle.StrokeAndFill;
                    paint.StrokeWidth = stroke * 2f;
                    paint.StrokeJoin = SKStrokeJoin.Round;
                    paint.StrokeCap = SKStrokeCap.Round;
                }
                canvas.DrawPath(path, paint);
            }
            Copy(bitmap, pages[page], x, y);
        }
        changed.Add(page);
        return new GlyphImage(page, x, y, w, h, left, top, rasterSize);
    }

    private static void Copy(SKBitmap alpha, Texture page, int x0, int y0)
    {
        var px = page.Pixels;
        var src = alpha.GetPixelSpan();
        int rowBytes = alpha.RowBytes;
        for (int y = 0; y < alpha.Height; y++)
            for (int x = 0; x < alpha.Width; x++)
            {
                int i = ((y0 + y) * page.Width + x0 + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = src[y * rowBytes + x];
            }
    }

    /// <summary>Shelf packing: left to right along a shelf, a new shelf below, a new page when full.</summary>
    private static (int Page, int X, int Y) Reserve(int w, int h)
    {
        if (pages.Count == 0) NewPage();
        if (shelfX + w + Padding > PageSize)
        {
            shelfY += shelfHeight + Padding;
            shelfX = Padding;
            shelfHeight = 0;
        }
        if (shelfY + h + Padding > PageSize) NewPage();
        var at = (pages.Count - 1, shelfX, shelfY);
        shelfX += w + Padding;
        shelfHeight = Math.Max(shelfHeight, h);
        return at;
    }

    private static void NewPage()
    {
        var page = new Texture($"Glyphs {pages.Count}", PageSize, PageSize);
        // Clear pixels are white so bilinear edges fade to white, not to black.
        var px = page.Pixels;
        for (int i = 0; i < px.Length; i += 4) px[i] = px[i + 1] = px[i + 2] = 255;
        pages.Add(page);
        shelfX = shelfY = Padding;
        shelfHeight = 0;
    }
}
