using System.Numerics;

namespace Glooby.Engine.Physics;

public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    public Vector3 Center { get => center; set { center = value; ShapeChanged(); } }
    public float Radius { get => radius; set { radius = value; ShapeChanged(); } }

    /// <summary>A sphere stays round: it takes the largest of the three scales.</summary>
    private protected override ColliderShape Build(Matrix4x4 world, Quaternion rotation, Vector3 scale) =>
        ColliderShape.Sphere(radius * MaxAbs(scale), Vector3.Transform(center, world));
}
