using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Display;

/// <summary>
/// Widens a mesh's bounds so it is never culled (a model bent far from its rest shape). The shared mesh
/// itself changes, so every user of it sees the new bounds. A negative size keeps the mesh's own.
/// </summary>
public sealed class MeshBoundsAdjuster : Component
{
    public Vector3 newBounds = new(-1f, 100f, -1f);

    protected override void OnEnable()
    {
        if (GetComponent<MeshRenderer>()?.Mesh is not { } mesh) return;
        var b = mesh.Bounds;
        var e = b.Extents;
        mesh.Bounds = new Bounds(b.Center, new Vector3(
            newBounds.X >= 0 ? newBounds.X : e.X,
            newBounds.Y >= 0 ? newBounds.Y : e.Y,
            newBounds.Z >= 0 ? newBounds.Z : e.Z));
    }
}
