using System.Collections.Concurrent;
using Raylib_cs;

namespace Glooby.Desktop.Rendering;

/// <summary>The uploaded copy of one engine mesh: one or more raylib meshes (16-bit indices cap a piece).</summary>
internal sealed class GpuMesh : IDisposable
{
    public int Version;
    public int Generation;
    public readonly List<Mesh> Pieces = [];

    /// <summary>Copies whose engine mesh was dropped, waiting for the window's thread to free them.</summary>
    private static readonly ConcurrentQueue<(int Generation, Mesh[] Pieces)> orphans = new();

    // The copy lives as long as its engine mesh; a mesh made for one round and then dropped would
    // otherwise keep its buffers on the graphics side for the rest of the session.
    ~GpuMesh()
    {
        if (Pieces.Count > 0) orphans.Enqueue((Generation, [.. Pieces]));
    }

    public void Dispose()
    {
        Free(Generation, Pieces);
        Pieces.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>Frees the copies of dropped meshes; called once a frame with the window's context current.</summary>
    public static void FreeOrphans()
    {
        while (orphans.TryDequeue(out var orphan)) Free(orphan.Generation, orphan.Pieces);
    }

    private static void Free(int generation, IEnumerable<Mesh> pieces)
    {
        // Pieces of a closed window's context went with it; only this window's may be unloaded.
        if (generation != GpuGeneration.Current) return;
        foreach (var m in pieces) Raylib.UnloadMesh(m);
    }
}
