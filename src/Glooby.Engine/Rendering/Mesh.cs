using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering;

/// <summary>
/// Triangles with a normal and a vertex colour per corner, wound clockwise seen from the front
/// (left-handed). The host uploads a mesh once and again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name) { Name = name; }

    public string Name { get; }
    public Vector3[] Positions { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    public Colour[] Colours { get; private set; } = [];
    /// <summary>Texture coordinates; empty for untextured models.</summary>
    public Vector2[] Uvs { get; private set; } = [];
    public int[] Indices { get; private set; } = [];
    /// <summary>Computed from the positions on every change; effects may widen it so the model is never culled.</summary>
    public Bounds Bounds { get; set; }
    public int Version { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Host-side handle for the uploaded copy; the engine never reads it.</summary>
    public object? HostData { get; set; }

    public void Set(Vector3[] positions, Vector3[] normals, Colour[] colours, int[] indices, Vector2[]? uvs = null)
    {
        if (normals.Length != positions.Length || colours.Length != positions.Length)
            throw new ArgumentException($"Mesh '{Name}': every vertex needs a normal and a colour.");
        if (uvs is { Length: > 0 } && uvs.Length != positions.Length)
            throw new ArgumentException($"Mesh '{Name}': uv count differs from vertex count.");
        Positions = positions;
        Normals = normals;
        Colours = colours;
        Indices = indices;
        Uvs = uvs ?? [];
        RecalculateBounds();
        Version++;
    }

    /// <summary>Call after changing the arrays in place.</summary>
    public void MarkChanged() { RecalculateBounds(); Version++; }

    private void RecalculateBounds()
    {
        if (Positions.Length == 0) { Bounds = default; return; }
        Vector3 min = Positions[0], max = Positions[0];
        foreach (var p in Positions) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        Bounds = Bounds.FromMinMax(min, max);
    }
}
