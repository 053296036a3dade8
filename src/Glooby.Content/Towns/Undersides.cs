using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;

namespace Glooby.Content.Towns;

/// <summary>
/// The town is only ever seen from high above (the map camera is some fifty units up), so a face that
/// points straight down (the bottom of a box, a cap under a cylinder, the underside of the island) is
/// always seen from behind and never drawn. Taking such faces out of the baked town models spares the
/// processor their corners every frame without changing a pixel.
/// </summary>
public static class Undersides
{
    /// <summary>How closely every corner's normal must point down for a face to go.</summary>
    private const float DownwardCosine = 0.98f;

    /// <summary>The same mesh, less its downward faces and any corner only they used.</summary>
    public static Mesh Drop(Mesh mesh)
    {
        var normals = mesh.Normals;
        var indices = mesh.Indices;
        var kept = new List<int>(indices.Length);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (normals[indices[i]].Y < -DownwardCosine && normals[indices[i + 1]].Y < -DownwardCosine && normals[indices[i + 2]].Y < -DownwardCosine) continue;
            kept.Add(indices[i]);
            kept.Add(indices[i + 1]);
            kept.Add(indices[i + 2]);
        }
        if (kept.Count == indices.Length) return mesh;

        var remap = new int[mesh.Positions.Length];
        Array.Fill(remap, -1);
        var positions = new List<Vector3>();
        var newNormals = new List<Vector3>();
        var colours = new List<Colour>();
        var uvs = new List<Vector2>();
        bool hasUv = mesh.Uvs.Length == mesh.Positions.Length;
        for (int i = 0; i < kept.Count; i++)
        {
            int v = kept[i];
            if (remap[v] < 0)
            {
                remap[v] = positions.Count;
                positions.Add(mesh.Positions[v]);
                newNormals.Add(normals[v]);
                colours.Add(mesh.Colours[v]);
                if (hasUv) uvs.Add(mesh.Uvs[v]);
            }
            kept[i] = remap[v];
        }
        mesh.Set([.. positions], [.. newNormals], [.. colours], [.. kept], hasUv ? [.. uvs] : null);
        return mesh;
    }
}
