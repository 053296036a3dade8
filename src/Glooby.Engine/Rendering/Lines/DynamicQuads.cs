using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Lines;

/// <summary>
/// Quads rebuilt every frame (particles, lines, trails) into arrays that are kept, so steady play
/// allocates nothing. The index list comes in shared sizes a little above the quad count; the spare
/// quads collapse to a point and draw nothing.
/// </summary>
internal sealed class DynamicQuads(string name)
{
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Colour[] colours = [];
    private Vector2[] uvs = [];

    public Mesh Mesh { get; } = new(name);
    public int Count { get; private set; }

    public void Begin() => Count = 0;

    /// <summary>
    /// A quad from its corners as the camera sees them (clockwise from the lower left); the left colour and
    /// texture column go to the left edge, the right ones to the right.
    /// </summary>
    public void Add(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Colour left, Colour right, Vector3 normal, float uLeft = 0f, float uRight = 1f)
    {
        if (Count * 4 + 4 > positions.Length) Grow();
        int v = Count * 4;
        positions[v] = bottomLeft;
        positions[v + 1] = topLeft;
        positions[v + 2] = topRight;
        positions[v + 3] = bottomRight;
        colours[v] = left;
        colours[v + 1] = left;
        colours[v + 2] = right;
        colours[v + 3] = right;
        normals[v] = normals[v + 1] = normals[v + 2] = normals[v + 3] = normal;
        uvs[v] = new Vector2(uLeft, 1f);
        uvs[v + 1] = new Vector2(uLeft, 0f);
        uvs[v + 2] = new Vector2(uRight, 0f);
        uvs[v + 3] = new Vector2(uRight, 1f);
        Count++;
    }

    /// <summary>Hands the quads to the mesh; false when there is nothing to draw.</summary>
    public bool End()
    {
        if (Count == 0) return false;
        var rest = positions[0];
        for (int i = Count * 4; i < positions.Length; i++) positions[i] = rest;
        Mesh.Set(positions, normals, colours, QuadIndices.For(QuadIndices.Bucket(Count)), uvs);
        return true;
    }

    private void Grow()
    {
        int quads = QuadIndices.Bucket(Math.Max(Count + 1, positions.Length / 4 * 3 / 2));
        Array.Resize(ref positions, quads * 4);
        Array.Resize(ref normals, quads * 4);
        Array.Resize(ref colours, quads * 4);
        Array.Resize(ref uvs, quads * 4);
    }
}
