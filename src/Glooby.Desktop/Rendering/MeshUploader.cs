using System.Numerics;
using Raylib_cs;
using EngineMesh = Glooby.Engine.Rendering.Mesh;

namespace Glooby.Desktop.Rendering;

/// <summary>Copies engine meshes to the GPU once, and again when their version changes.</summary>
internal static unsafe class MeshUploader
{
    private const int MaxPieceVertices = 65000;

    public static GpuMesh Get(EngineMesh mesh)
    {
        if (mesh.HostData is GpuMesh gpu && gpu.Version == mesh.Version && gpu.Generation == GpuGeneration.Current) return gpu;
        (mesh.HostData as GpuMesh)?.Dispose();
        gpu = new GpuMesh { Version = mesh.Version, Generation = GpuGeneration.Current };
        if (mesh.Positions.Length <= MaxPieceVertices) gpu.Pieces.Add(Upload(mesh, mesh.Indices, null));
        else
        {
            // Too many vertices for 16-bit indices: cut into pieces of whole triangles, re-indexed.
            for (int start = 0; start < mesh.Indices.Length; start += MaxPieceVertices / 3 * 3)
            {
                int count = Math.Min(MaxPieceVertices / 3 * 3, mesh.Indices.Length - start);
                gpu.Pieces.Add(Upload(mesh, mesh.Indices.AsSpan(start, count).ToArray(), true));
            }
        }
        mesh.HostData = gpu;
        return gpu;
    }

    private static Mesh Upload(EngineMesh src, int[] indices, bool? flatten)
    {
        int vcount = flatten == true ? indices.Length : src.Positions.Length;
        var m = new Mesh
        {
            VertexCount = vcount,
            TriangleCount = indices.Length / 3,
        };
        m.Vertices = (float*)Raylib.MemAlloc((uint)(vcount * 3 * sizeof(float)));
        m.Normals = (float*)Raylib.MemAlloc((uint)(vcount * 3 * sizeof(float)));
        m.TexCoords = (float*)Raylib.MemAlloc((uint)(vcount * 2 * sizeof(float)));
        m.Colors = (byte*)Raylib.MemAlloc((uint)(vcount * 4));
        bool hasUv = src.Uvs.Length == src.Positions.Length;
        for (int i = 0; i < vcount; i++)
        {
            int s = flatten == true ? indices[i] : i;
            var p = src.Positions[s];
            var n = src.Normals[s];
            m.Vertices[i * 3] = p.X; m.Vertices[i * 3 + 1] = p.Y; m.Vertices[i * 3 + 2] = p.Z;
            m.Normals[i * 3] = n.X; m.Normals[i * 3 + 1] = n.Y; m.Normals[i * 3 + 2] = n.Z;
            var uv = hasUv ? src.Uvs[s] : Vector2.Zero;
            m.TexCoords[i * 2] = uv.X; m.TexCoords[i * 2 + 1] = uv.Y;
            uint c = src.Colours[s].ToRgba32();
            m.Colors[i * 4] = (byte)c; m.Colors[i * 4 + 1] = (byte)(c >> 8);
            m.Colors[i * 4 + 2] = (byte)(c >> 16); m.Colors[i * 4 + 3] = (byte)(c >> 24);
        }
        if (flatten != true)
        {
            m.Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Length * sizeof(ushort)));
            for (int i = 0; i < indices.Length; i++) m.Indices[i] = (ushort)indices[i];
        }
        Raylib.UploadMesh(ref m, false);
        // The window library keeps its own copy of every vertex after the upload, which nothing reads
        // again: drawing uses the buffers on the card. Only the index pointer is looked at (it picks
        // indexed drawing), so that one stays; the rest would hold a third copy of every model.
        Raylib.MemFree(m.Vertices);
        Raylib.MemFree(m.Normals);
        Raylib.MemFree(m.TexCoords);
        Raylib.MemFree(m.Colors);
        m.Vertices = null;
        m.Normals = null;
        m.TexCoords = null;
        m.Colors = null;
        return m;
    }
}
