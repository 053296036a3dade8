/*
 * Bakes a local capsule into a world ColliderShape, which lies along its own y, by turning y onto
 * the chosen axis before the object's rotation. Each setter bumps the collider's version, so the
 * next read of Shape calls Build again.
 */
using System.Numerics;

namespace Glooby.Engine.Physics;

/// <summary>A capsule of total <see cref="Height"/> (caps included) along a local axis.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleAxis axis = CapsuleAxis.Y;

    public Vector3 Center { get => center; set { center = value; ShapeChanged(); } }
    public float Radius { get => radius; set { radius = value; ShapeChanged(); } }
    public float Height { get => height; set { height = value; ShapeChanged(); } }
    public CapsuleAxis Axis { get => axis; set { axis = value; ShapeChanged(); } }

    private protected override ColliderShape Build(Matrix4x4 world, Quaternion rotation, Vector3 scale)
    {
        // The radius takes the larger of the two cross scales; the length takes the axis scale.
        (float along, float across, Quaternion turn) = axis switch
        {
            CapsuleAxis.X => (scale.X, MaxAbs(scale.Y, scale.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f)),
            CapsuleAxis.Z => (scale.Z, MaxAbs(scale.X, scale.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            _ => (scale.Y, MaxAbs(scale.X, scale.Z), Quaternion.Identity),
        };
        float r = radius * across;
        // Height counts the caps, so the radius comes off: height 2 and radius 0.5 at scale 1
        // leave 0.5. A height shorter than the caps gives 0, a sphere.
        float half = MathF.Max(0f, height * MathF.Abs(along) * 0.5f - r);
        // Concatenate applies turn first, then rotation.
        return ColliderShape.Capsule(r, half, Vector3.Transform(center, world), Quaternion.Normalize(Quaternion.Concatenate(turn, rotation)));
    }
}
