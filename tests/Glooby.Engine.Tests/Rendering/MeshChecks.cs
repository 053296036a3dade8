using System.Numerics;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.Tests.Rendering;

/// <summary>Facts every baked model must hold, shared by the model kit's tests and the props'.</summary>
internal static class MeshChecks
{
    /// <summary>Triangles whose winding faces away from their own corner normals: each would be culled wrongly.</summary>
    public static int BackwardTriangles(Mesh mesh)
    {
        int backward = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            if (face.LengthSquared() < 1e-14f) continue;
            var corners = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            if (Vector3.Dot(face, corners) <= 0f) backward++;
        }
        return backward;
    }

    /// <summary>Triangles facing toward <paramref name="centre"/> rather than away: wrong for a convex solid around it.</summary>
    public static int InwardTriangles(Mesh mesh, Vector3 centre)
    {
        int inward = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[i]], b = mesh.Positions[mesh.Indices[i + 1]], c = mesh.Positions[mesh.Indices[i + 2]];
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() < 1e-14f) continue;
            if (Vector3.Dot(face, (a + b + c) / 3f - centre) <= 0f) inward++;
        }
        return inward;
    }

    public static bool AllFinite(Mesh mesh) =>
        mesh.Positions.All(p => float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z)) &&
        mesh.Normals.All(n => float.IsFinite(n.X) && float.IsFinite(n.Y) && float.IsFinite(n.Z) && MathF.Abs(n.Length() - 1f) < 1e-3f);

    public static bool IndicesInRange(Mesh mesh) => mesh.Indices.All(i => i >= 0 && i < mesh.Positions.Length);
}
