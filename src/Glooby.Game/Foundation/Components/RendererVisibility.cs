using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Whether some live camera sees a renderer's mesh: its box lies at least partly in a view.</summary>
public static class RendererVisibility
{
    public static bool IsSeen(MeshRenderer renderer)
    {
        if (!renderer.IsActiveAndEnabled || !renderer.Visible || renderer.Mesh is not { } mesh) return false;
        var box = mesh.Bounds.Transformed(renderer.Transform.WorldMatrix);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            corners[i] = box.Center + box.Extents * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
        foreach (var camera in renderer.World.Rendering.Cameras)
            if ((camera.CullingMask & (1 << renderer.Object.Layer)) != 0 && InView(camera, corners)) return true;
        return false;
    }

    private static bool InView(Camera camera, ReadOnlySpan<Vector3> corners)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in corners)
        {
            var v = camera.WorldToViewportPoint(c);
            // A corner behind the camera folds the projection over; count the box as reaching across the view.
            if (v.Z <= 0f) v = new Vector3(0.5f, 0.5f, camera.Near);
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return max.X >= 0f && min.X <= 1f && max.Y >= 0f && min.Y <= 1f && max.Z >= camera.Near && min.Z <= camera.Far;
    }
}
