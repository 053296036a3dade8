using Raylib_cs;

namespace Glooby.Desktop.Rendering;

/// <summary>The uploaded copy of one engine mesh: one or more raylib meshes (16-bit indices cap a piece).</summary>
internal sealed class GpuMesh : IDisposable
{
    public int Version;
    public int Generation;
    public readonly List<Mesh> Pieces = [];

    public void Dispose()
    {
        // Pieces of a closed window's context went with it; only this window's may be unloaded.
        if (Generation == GpuGeneration.Current)
            foreach (var m in Pieces) Raylib.UnloadMesh(m);
        Pieces.Clear();
    }
}
