/*
 * Holds a pixel buffer whose size is fixed but whose bytes stay writable; MarkChanged steps
 * Version so that an edit can be noticed.
 */
namespace Glooby.Engine.Rendering;

/// <summary>RGBA8 pixels, rows from the top. Rasterised once (atlases, icons), uploaded by the host.</summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        Name = name;
        Width = width;
        Height = height;
        // A given array is kept, not copied; it must hold exactly four bytes per pixel, so 2x3
        // needs 24.
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
            throw new ArgumentException($"Texture '{name}': {Pixels.Length} bytes for {width}x{height}.");
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public int Version { get; private set; }
    public bool Smooth { get; init; } = true;
    public object? HostData { get; set; }

    public void MarkChanged() => Version++;
}
