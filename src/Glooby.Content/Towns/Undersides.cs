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
        return FaceCull.Drop(mesh, i =>
            normals[indices[i]].Y < -DownwardCosine && normals[indices[i + 1]].Y < -DownwardCosine && normals[indices[i + 2]].Y < -DownwardCosine);
    }
}
