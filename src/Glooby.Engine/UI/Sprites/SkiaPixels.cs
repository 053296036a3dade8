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
        var src = bitmap.GetPixelSpan();
        var px = new byte[w * h * 4];
        for (int i = 0; i < w * h; i++)
        {
            int a = src[i * 4 + 3];
            px[i * 4 + 3] = (byte)a;
            if (a == 0) continue;
            for (int c = 0; c < 3; c++) px[i * 4 + c] = (byte)Math.Min(255, (src[i * 4 + c] * 255 + a / 2) / a);
        }
        var filled = new bool[w * h];
        for (int i = 0; i < w * h; i++) filled[i] = px[i * 4 + 3] > 0;
        var next = new List<int>();
        for (int pass = 0; pass < dilations; pass++)
        {
            next.Clear();
            for (int yy = 0; yy < h; yy++)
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
                    next.Add(i);
                }
            foreach (var i in next) filled[i] = true;
        }
        return px;
    }
}
