using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Modelling;

/// <summary>
/// A model in the making: triangles with a normal and a colour per corner. Shapes never change;
/// every operation returns a new one, so a part can be reused in many props. Bake a finished
/// shape into one <see cref="Mesh"/> per moving piece.
/// </summary>
/// <remarks>
/// Round solids (sphere, box, torus) sit centred on the origin; upright ones (cylinder, cone,
/// capsule, lathe) stand on it and rise along +y; flat ones (extrusions, gear, star) lie in the
/// x-y plane, facing -z, with their thickness centred on z = 0.
/// </remarks>
public sealed partial class Shape
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Shape(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
    }

    public static Shape Empty { get; } = new([], []);

    public int VertexCount => vertices.Length;
    public int TriangleCount => indices.Length / 3;

    internal ReadOnlySpan<Vertex> Vertices => vertices;
    internal ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds
    {
        get
        {
            if (vertices.Length == 0) return default;
            Vector3 min = vertices[0].Position, max = min;
            foreach (var v in vertices)
            {
                min = Vector3.Min(min, v.Position);
                max = Vector3.Max(max, v.Position);
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    public static Shape Group(params Shape[] shapes) => Group((IEnumerable<Shape>)shapes);

    public static Shape Group(IEnumerable<Shape> shapes)
    {
        var parts = shapes.ToList();
        var allVertices = new Vertex[parts.Sum(p => p.vertices.Length)];
        var allIndices = new int[parts.Sum(p => p.indices.Length)];
        int vertexAt = 0, indexAt = 0;
        foreach (var part in parts)
        {
            part.vertices.CopyTo(allVertices, vertexAt);
            for (int i = 0; i < part.indices.Length; i++)
                allIndices[indexAt + i] = part.indices[i] + vertexAt;
            vertexAt += part.vertices.Length;
            indexAt += part.indices.Length;
        }
        return new Shape(allVertices, allIndices);
    }

    public static Shape operator +(Shape a, Shape b) => Group(a, b);

    /// <summary>Merges everything into one mesh, ready for the renderer.</summary>
    public Mesh Bake(string name)
    {
        var positions = new Vector3[vertices.Length];
        var normals = new Vector3[vertices.Length];
        var colours = new Colour[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            positions[i] = vertices[i].Position;
            normals[i] = Directions.Normalised(vertices[i].Normal, Vector3.UnitY);
            colours[i] = vertices[i].Colour;
        }
        var mesh = new Mesh(name);
        mesh.Set(positions, normals, colours, (int[])indices.Clone());
        return mesh;
    }

    private Shape MapVertices(Func<Vertex, Vertex> change, bool flipWinding = false)
    {
        var moved = new Vertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++) moved[i] = change(vertices[i]);
        if (!flipWinding) return new Shape(moved, indices);
        var flipped = (int[])indices.Clone();
        for (int i = 0; i < flipped.Length; i += 3) (flipped[i + 1], flipped[i + 2]) = (flipped[i + 2], flipped[i + 1]);
        return new Shape(moved, flipped);
    }
}
