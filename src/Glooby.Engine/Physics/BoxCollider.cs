/*
 * Turns a local centre and size into a world box with scaled half extents; both setters bump the
 * version, so Shape is rebuilt when next read.
 */
using System.Numerics;

namespace Glooby.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    public Vector3 Center { get => center; set { center = value; ShapeChanged(); } }
    public Vector3 Size { get => size; set { size = value; ShapeChanged(); } }

    private protected override ColliderShape Build(Matrix4x4 world, Quaternion rotation, Vector3 scale) =>
        ColliderShape.Box(size * scale * 0.5f, Vector3.Transform(center, world), rotation);
}
