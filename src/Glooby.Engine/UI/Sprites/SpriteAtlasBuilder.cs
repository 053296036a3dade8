using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using SkiaSharp;

namespace Glooby.Engine.UI;

/// <summary>
/// Paints sprites with Skia and packs them onto one texture, once. Each sprite is drawn by a callback
/// into its own box (origin at the box's upper left, y down, as Skia draws).
/// </summary>
public sealed class SpriteAtlasBuilder(string name, int width = 2048)
{
    private const int Gap = 4;
    private const int EdgeDilations = 3;
    private readonly List<(string Name, int W, int H, Action<SKCanvas> Draw, Vector4 Border, Vector2? Pivot)> entries = [];

    /// <summary>Adds a sprite of a size in pixels; border (left, bottom, right, top) makes it nine-sliceable.</summary>
    public SpriteAtlasBuilder Add(string sprite, int w, int h, Action<SKCanvas> draw, Vector4 border = default, Vector2? pivot = null)
    {
        if (w <= 0 || h <= 0 || w + 2 * Gap > width) throw new ArgumentException($"Sprite '{sprite}' of {w}x{h} does not fit an atlas {width} wide.");
        entries.Add((sprite, w, h, draw, border, pivot));
        return this;
    }

    public SpriteAtlas Build()
    {
        // Tallest first onto shelves.
        var order = entries.Select((e, i) => (e, i)).OrderByDescending(p => p.e.H).ThenBy(p => p.i).ToList();
        var places = new (int X, int Y)[entries.Count];
        int x = Gap, y = Gap, shelf = 0;
        foreach (var (e, i) in order)
        {
            if (x + e.W + Gap > width) { x = Gap; y += shelf + Gap; shelf = 0; }
            places[i] = (x, y);
            x += e.W + Gap;
            shelf = Math.Max(shelf, e.H);
        }
        int height = 64;
        while (height < y + shelf + Gap) height *= 2;

        // Each sprite is painted into its own bitmap, on all cores at once (the painters keep no shared
        // state), then copied to its place: the atlas is the first thing the launch waits for.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        int rowBytes = bitmap.RowBytes;
        var atlasPixels = bitmap.GetPixels();
        Parallel.For(0, entries.Count, i =>
        {
            var e = entries[i];
            using var own = new SKBitmap(new SKImageInfo(e.W, e.H, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(own))
            {
                canvas.Clear(SKColors.Transparent);
                e.Draw(canvas);
            }
            var from = own.GetPixelSpan();
            unsafe
            {
                var to = new Span<byte>((void*)atlasPixels, rowBytes * height);
                for (int row = 0; row < e.H; row++)
                    from.Slice(row * own.RowBytes, e.W * 4).CopyTo(to.Slice((places[i].Y + row) * rowBytes + places[i].X * 4));
            }
        });
        var texture = new Texture(name, width, height, SkiaPixels.Unpremultiplied(bitmap, EdgeDilations));
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            sprites[e.Name] = new Sprite(e.Name, texture, new Rect(places[i].X, places[i].Y, e.W, e.H), e.Border, e.Pivot);
        }
        return new SpriteAtlas(name, texture, sprites);
    }
}
