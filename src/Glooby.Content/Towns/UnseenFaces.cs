using System.Numerics;
using Glooby.Engine.Rendering;

namespace Glooby.Content.Towns;

/// <summary>
/// The map camera never turns about y and stays within <see cref="TownView.EyeBounds"/>, so a face of a
/// model that stays put turns its back on the camera from every place the camera can be: the walls at
/// the back of a house, the far side of a lamp post or a tree trunk, the backs of the hills. Such faces
/// are culled by the driver every frame only after their corners have been worked out; taking them out
/// once, at load, changes no pixel. Only models that never move or turn may go through here.
/// </summary>
public static class UnseenFaces
{
    /// <summary>How far behind a face's plane every eye must stay, in units, before the face goes.</summary>
    private const float Margin = 0.05f;

    /// <summary>The same mesh, less the faces that no eye of the map camera can see the front of.</summary>
    /// <param name="placement">Where the mesh stands in the town: from its own space to the town's.</param>
    public static Mesh Drop(Mesh mesh, Matrix4x4 placement) => Drop(mesh, [placement]);

    /// <summary>The same, for a model that may stand in any of several places: a face goes only if it is unseen from all of them.</summary>
    public static Mesh Drop(Mesh mesh, IReadOnlyList<Matrix4x4> placements)
    {
        var (min, max) = TownView.EyeBounds;
        // The box's corners, brought into the mesh's space: a face whose plane has all of them behind it
        // has every eye inside the box behind it too.
        var eyes = new Vector3[8 * placements.Count];
        float margin = Margin;
        for (int p = 0; p < placements.Count; p++)
        {
            if (!Matrix4x4.Invert(placements[p], out var toMesh)) return mesh;
            for (int c = 0; c < 8; c++)
                eyes[p * 8 + c] = Vector3.Transform(new Vector3((c & 1) == 0 ? min.X : max.X, (c & 2) == 0 ? min.Y : max.Y, (c & 4) == 0 ? min.Z : max.Z), toMesh);
            margin = MathF.Min(margin, Margin / new Vector3(placements[p].M11, placements[p].M12, placements[p].M13).Length());
        }
        var positions = mesh.Positions;
        var indices = mesh.Indices;
        return FaceCull.Drop(mesh, i => FacesAwayFromAll(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]], eyes, margin));
    }

    /// <summary>The winding gives the face's front, as the driver reads it: a, b, c turn about the outward normal.</summary>
    private static bool FacesAwayFromAll(Vector3 a, Vector3 b, Vector3 c, Vector3[] eyes, float margin)
    {
        var normal = Vector3.Cross(b - a, c - a);
        float length = normal.Length();
        // A sliver with no area draws nothing from anywhere.
        if (length < 1e-9f) return true;
        normal /= length;
        foreach (var eye in eyes)
            if (Vector3.Dot(normal, eye - a) > -margin) return false;
        return true;
    }
}
