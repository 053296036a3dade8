using SkiaSharp;

namespace Glooby.Engine.UI;

/// <summary>Skia paints premultiplied; the host blends straight alpha. Converts, and bleeds colour into clear pixels.</summary>
public static class SkiaPixels
{
    /// <summary>
    /// Straight-alpha RGBA rows from the top. Clear pixels next to painted ones take their colour, so
    /// smooth sampling at a sprite's edge fades out instead of darkening.
    /// </summary>
    public static byte[] Unpremultiplied(SKBitmap bitmap, int dilations = 2)
    {
        int w = bitmap.Width, h = bitmap.Height;
        var px = new byte[w * h * 4];
        var src = bitmap.GetPixels();
        // Row by row on all cores: an atlas is millions of pixels, painted while the launch waits.
        Parallel.For(0, h, yy =>
        {
            ReadOnlySpan<byte> from;
            unsafe { from = new ReadOnlySpan<byte>((byte*)src + yy * bitmap.RowBytes, w * 4); }
            var to = px.AsSpan(yy * w * 4, w * 4);
            for (int x = 0; x < w; x++)
            {
                int a = from[x * 4 + 3];
                to[x * 4 + 3] = (byte)a;
                if (a == 0) continue;
                for (int c = 0; c < 3; c++) to[x * 4 + c] = (byte)Math.Min(255, (from[x * 4 + c] * 255 + a / 2) / a);
            }
        });
        var filled = new bool[w * h];
        for (int i = 0; i < w * h; i++) filled[i] = px[i * 4 + 3] > 0;
        // A pass reads only pixels filled before it, so its rows are independent.
        var grown = new bool[w * h];
        for (int pass = 0; pass < dilations; pass++)
        {
            Parallel.For(0, h, yy =>
            {
                for (int xx = 0; xx < w; xx++)
                {
                    int i = yy * w + xx;
                    if (filled[i]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    void Take(int j) { if (filled[j]) { r += px[j * 4]; g += px[j * 4 + 1]; b += px[j * 4 + 2]; n++; } }
                    if (xx > 0) Take(i - 1);
                    if (xx < w - 1) Take(i + 1);
                    if (yy > 0) Take(i - w);
                    if (yy < h - 1) Take(i + w);
                    if (n == 0) continue;
                    px[i * 4] = (byte)(r / n);
                    px[i * 4 + 1] = (byte)(g / n);
                    px[i * 4 + 2] = (byte)(b / n);
                    grown[i] = true;
                }
            });
            for (int i = 0; i < w * h; i++) filled[i] |= grown[i];
        }
        return px;
    }
}
