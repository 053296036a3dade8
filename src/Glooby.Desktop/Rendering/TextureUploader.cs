/*
 * Keeps one GPU copy per engine texture by storing the handle, pixel version and GPU generation in
 * the texture's own HostData, so Get can reuse, refresh or create it without a lookup table.
 */
using Raylib_cs;
using EngineTexture = Glooby.Engine.Rendering.Texture;

namespace Glooby.Desktop.Rendering;

/// <summary>Uploads engine textures once and re-sends their pixels when their version changes.</summary>
internal static unsafe class TextureUploader
{
    private sealed class Uploaded { public Texture2D Texture; public int Version; public int Generation; }

    public static Texture2D Get(EngineTexture tex)
    {
        // A handle from another GPU generation fails this test and falls through to a new upload,
        // which replaces HostData.
        if (tex.HostData is Uploaded up && up.Generation == GpuGeneration.Current)
        {
            if (up.Version != tex.Version)
            {
                fixed (byte* p = tex.Pixels) Raylib.UpdateTexture(up.Texture, p);
                up.Version = tex.Version;
            }
            return up.Texture;
        }
        Texture2D t;
        fixed (byte* p = tex.Pixels)
        {
            // Image only points at the pinned pixels, so the load must finish inside the fixed
            // block.
            var image = new Image { Data = p, Width = tex.Width, Height = tex.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            t = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(t, tex.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        tex.HostData = new Uploaded { Texture = t, Version = tex.Version, Generation = GpuGeneration.Current };
        return t;
    }
}
