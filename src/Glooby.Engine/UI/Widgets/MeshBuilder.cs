using System.Numerics;
using System.Runtime.InteropServices;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.UI;

/// <summary>Gathers the quads and fans of a widget, then writes them into its mesh in one go.</summary>
public sealed class MeshBuilder
{
    private static readonly Vector3 Facing = new(0, 0, -1);
    private readonly List<Vector3> positions = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Colour> colours = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public void Clear()
    {
        positions.Clear();
        uvs.Clear();
        colours.Clear();
        indices.Clear();
    }

    public int Vertex(Vector2 position, Vector2 uv, Colour colour)
    {
        positions.Add(new Vector3(position, 0));
        uvs.Add(uv);
        colours.Add(colour);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>An axis-aligned quad from min to max with texture corners uvMin (lower left) and uvMax (upper right).</summary>
    public void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Colour colour)
    {
        int a = Vertex(min, uvMin, colour);
        int b = Vertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), colour);
        int c = Vertex(max, uvMax, colour);
        int d = Vertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), colour);
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Writes what was gathered into the mesh (a new version for the host to upload).</summary>
    public void WriteTo(Mesh mesh)
    {
        int n = positions.Count;
        // A label whose text changes every frame (a score) keeps its size: write into the mesh's own arrays.
        if (mesh.Positions.Length == n && mesh.Indices.Length == indices.Count && mesh.Uvs.Length == n && mesh.Normals.Length == n)
        {
            CollectionsMarshal.AsSpan(positions).CopyTo(mesh.Positions);
            CollectionsMarshal.AsSpan(colours).CopyTo(mesh.Colours);
            CollectionsMarshal.AsSpan(indices).CopyTo(mesh.Indices);
            CollectionsMarshal.AsSpan(uvs).CopyTo(mesh.Uvs);
            mesh.Set(mesh.Positions, mesh.Normals, mesh.Colours, mesh.Indices, mesh.Uvs);
            return;
        }
        var normals = new Vector3[n];
        Array.Fill(normals, Facing);
        mesh.Set([.. positions], normals, [.. colours], [.. indices], [.. uvs]);
    }
}
