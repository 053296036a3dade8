using System.Numerics;

namespace Glooby.Engine.Rendering;

/// <summary>World point to viewport as <see cref="Camera.WorldToViewportPoint"/> does it, for a camera that holds still.</summary>
public readonly struct ViewportProjector(Matrix4x4 view, bool orthographic, float halfHeight, float aspect)
{
    public Vector3 Project(Vector3 world)
    {
        var v = Vector3.Transform(world, view);
        if (orthographic)
            return new Vector3(0.5f + v.X / (2f * halfHeight * aspect), 0.5f + v.Y / (2f * halfHeight), v.Z);
        float z = MathF.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z;
        return new Vector3(0.5f + v.X / (2f * z * halfHeight * aspect), 0.5f + v.Y / (2f * z * halfHeight), v.Z);
    }
}
