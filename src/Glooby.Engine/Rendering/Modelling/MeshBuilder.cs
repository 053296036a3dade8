using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Modelling;

/// <summary>
/// Collects corners and triangles for one primitive. Triangles go clockwise seen from the front,
/// so <c>Vector3.Cross(b - a, c - a)</c> points out of the surface.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int Add(Vector3 position, Vector3 normal) =>
        Add(position, normal, Colour.White);

    public int Add(Vector3 position, Vector3 normal, Colour colour)
    {
        vertices.Add(new Vertex(position, Directions.Normalised(normal, Vector3.UnitY), colour));
        return vertices.Count - 1;
    }

    public Vector3 PositionOf(int index) => vertices[index].Position;

    /// <summary>Adds a triangle unless two of its corners sit on the same spot (poles, collapsed sizes).</summary>
    public void Triangle(int a, int b, int c)
    {
        Vector3 pa = vertices[a].Position, pb = vertices[b].Position, pc = vertices[c].Position;
        if (pa == pb || pb == pc || pa == pc) return;
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds a triangle wound so that it faces along <paramref name="front"/>, whatever order it came in.</summary>
    public void TriangleFacing(int a, int b, int c, Vector3 front)
    {
        var face = Directions.FaceNormal(vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (Vector3.Dot(face, front) < 0) Triangle(a, c, b);
        else Triangle(a, b, c);
    }

    /// <summary>A quad whose corners a, b, c, d go clockwise seen from the front.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);
}
