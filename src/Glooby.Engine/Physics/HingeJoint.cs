using System.Numerics;
using Jitter2.Dynamics.Constraints;
using JBody = Jitter2.Dynamics.RigidBody;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;
using JWorld = Jitter2.World;

namespace Glooby.Engine.Physics;

/// <summary>A knee or a door: the bodies share the anchor and turn about one axis, within angle limits.</summary>
public sealed class HingeJoint : Joint
{
    private JHinge? hinge;

    /// <summary>The turning axis, local to this object.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Limits in degrees from the pose at placing.</summary>
    public float MinAngle { get; set; } = -180f;
    public float MaxAngle { get; set; } = 180f;

    /// <summary>The current angle from the pose at placing, in degrees.</summary>
    public float Angle => hinge is { } h ? (float)h.HingeAngle.Angle.Degree : 0f;

    internal override void Build(JWorld world, JBody own, JBody other)
    {
        var t = Transform;
        var axis = Vector3.Normalize(t.TransformDirection(Axis));
        var limit = AngularLimit.FromDegree(MinAngle, MaxAngle);
        hinge = new JHinge(world, other, own, Convert.ToJ(t.TransformPoint(Anchor)), Convert.ToJ(axis), limit, JointDrive.None);
    }

    internal override void Remove()
    {
        if (hinge is not null) hinge.Remove();
        hinge = null;
    }
}
