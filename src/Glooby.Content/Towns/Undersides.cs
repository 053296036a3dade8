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
    /// <remarks>Sized exactly, in two passes: every town model goes through here at load, and growing lists would leave their garbage in the heap.</remarks>
    public static Mesh Drop(Mesh mesh)
    {
        var normals = mesh.Normals;
        var indices = mesh.Indices;
        var remap = new int[mesh.Positions.Length];
        Array.Fill(remap, -1);
        int keptIndices = 0, keptCorners = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (FacesDown(normals, indices, i)) continue;
            keptIndices += 3;
            for (int k = 0; k < 3; k++)
                if (remap[indices[i + k]] < 0) remap[indices[i + k]] = keptCorners++;
        }
        if (keptIndices == indices.Length) return mesh;

        bool hasUv = mesh.Uvs.Length == mesh.Positions.Length;
        var positions = new Vector3[keptCorners];
        var newNormals = new Vector3[keptCorners];
        var colours = new Colour[keptCorners];
        var uvs = hasUv ? new Vector2[keptCorners] : null;
        for (int v = 0; v < remap.Length; v++)
        {
            int to = remap[v];
            if (to < 0) continue;
            positions[to] = mesh.Positions[v];
            newNormals[to] = normals[v];
            colours[to] = mesh.Colours[v];
            if (uvs is not null) uvs[to] = mesh.Uvs[v];
        }
        var kept = new int[keptIndices];
        int n = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (FacesDown(normals, indices, i)) continue;
            for (int k = 0; k < 3; k++) kept[n++] = remap[indices[i + k]];
        }
        mesh.Set(positions, newNormals, colours, kept, uvs);
        return mesh;
    }

    private static bool FacesDown(Vector3[] normals, int[] indices, int i) =>
        normals[indices[i]].Y < -DownwardCosine && normals[indices[i + 1]].Y < -DownwardCosine && normals[indices[i + 2]].Y < -DownwardCosine;
}
