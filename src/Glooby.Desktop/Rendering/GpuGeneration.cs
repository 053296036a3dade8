namespace Glooby.Desktop.Rendering;

/// <summary>
/// Counts the windows opened in this process. Uploaded meshes and textures belong to the window that
/// made them; once another opens, they are uploaded again rather than drawn from a dead context.
/// </summary>
internal static class GpuGeneration
{
    public static int Current { get; private set; }

    public static void NewWindow() => Current++;
}
