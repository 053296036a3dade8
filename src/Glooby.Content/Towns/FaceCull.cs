using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;

namespace Glooby.Content.Towns;

/// <summary>Takes the faces a town never shows out of a baked mesh, together with any corner only they used.</summary>
public static class FaceCull
{
    /// <summary>The same mesh, less every face for which <paramref name="hidden"/> holds (given the face's first index).</summary>
    /// <remarks>Sized exactly: every town model goes through here at load, and growing lists would leave their garbage in the heap.</remarks>
    public static Mesh Drop(Mesh mesh, Func<int, bool> hidden)
    {
        var indices = mesh.Indices;
        var gone = new bool[indices.Length / 3];
        var remap = new int[mesh.Positions.Length];
        Array.Fill(remap, -1);
        int keptIndices = 0, keptCorners = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (gone[i / 3] = hidden(i)) continue;
            keptIndices += 3;
            for (int k = 0; k < 3; k++)
                if (remap[indices[i + k]] < 0) remap[indices[i + k]] = keptCorners++;
        }
        if (keptIndices == indices.Length) return mesh;

        bool hasUv = mesh.Uvs.Length == mesh.Positions.Length;
        var positions = new Vector3[keptCorners];
        var normals = new Vector3[keptCorners];
        var colours = new Colour[keptCorners];
        var uvs = hasUv ? new Vector2[keptCorners] : null;
        for (int v = 0; v < remap.Length; v++)
        {
            int to = remap[v];
            if (to < 0) continue;
            positions[to] = mesh.Positions[v];
            normals[to] = mesh.Normals[v];
            colours[to] = mesh.Colours[v];
            if (uvs is not null) uvs[to] = mesh.Uvs[v];
        }
        var kept = new int[keptIndices];
        int n = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (gone[i / 3]) continue;
            for (int k = 0; k < 3; k++) kept[n++] = remap[indices[i + k]];
        }
        mesh.Set(positions, normals, colours, kept, uvs);
        return mesh;
    }
}
