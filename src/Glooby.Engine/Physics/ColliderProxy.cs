using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Glooby.Engine.Physics;

/// <summary>
/// A solid collider as the solver sees it: the collider's world shape expressed in its body's frame.
/// Sizes and placement are changed in place, so a scaling or animated collider keeps its contacts.
/// </summary>
internal sealed class ColliderProxy(Collider owner) : RigidBodyShape
{
    private ColliderShape shape;
    private Quaternion localRotation = Quaternion.Identity;
    private Quaternion inverseRotation = Quaternion.Identity;
    private Vector3 localPosition;

    public Collider Owner { get; } = owner;

    /// <summary>Sets the shape relative to a body pose; false when nothing changed enough to matter.</summary>
    public bool Place(in ColliderShape world, Vector3 bodyPosition, Quaternion bodyRotation)
    {
        var inv = Quaternion.Inverse(bodyRotation);
        var pos = Vector3.Transform(world.Position - bodyPosition, inv);
        var rot = Quaternion.Normalize(Quaternion.Concatenate(world.Rotation, inv));
        if (Same(world, pos, rot)) return false;
        shape = world;
        localPosition = pos;
        localRotation = rot;
        inverseRotation = Quaternion.Inverse(rot);
        return true;
    }

    private bool Same(in ColliderShape w, Vector3 pos, Quaternion rot)
    {
        const float tolerance = 1e-5f;
        return w.Kind == shape.Kind
            && Vector3.DistanceSquared(pos, localPosition) < tolerance * tolerance
            && MathF.Abs(Quaternion.Dot(rot, localRotation)) > 1f - 1e-7f
            && Vector3.DistanceSquared(w.HalfExtents, shape.HalfExtents) < tolerance * tolerance
            && MathF.Abs(w.Radius - shape.Radius) < tolerance
            && MathF.Abs(w.HalfLength - shape.HalfLength) < tolerance;
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var d = Convert.ToJ(Vector3.Transform(Convert.ToV(direction), inverseRotation));
        shape.SupportMap(d, out var local);
        result = Convert.ToJ(localPosition + Vector3.Transform(Convert.ToV(local), localRotation));
    }

    public override void GetCenter(out JVector point) => point = Convert.ToJ(localPosition);
}
