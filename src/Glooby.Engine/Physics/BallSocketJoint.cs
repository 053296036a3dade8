using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Glooby.Engine.Physics;

/// <summary>A shoulder: the bodies share the anchor and turn freely, within an optional swing cone.</summary>
public sealed class BallSocketJoint : Joint
{
    private BallSocket? socket;
    private ConeLimit? cone;

    /// <summary>Largest angle, in degrees, between <see cref="SwingAxis"/> on the two bodies; zero leaves it free.</summary>
    public float SwingLimit { get; set; }

    /// <summary>The axis the swing is measured about, local to this object.</summary>
    public Vector3 SwingAxis { get; set; } = Vector3.UnitY;

    internal override void Build(JWorld world, JBody own, JBody other)
    {
        var t = Transform;
        socket = world.CreateConstraint<BallSocket>(own, other);
        socket.Initialize(Convert.ToJ(t.TransformPoint(Anchor)));
        if (SwingLimit > 0f)
        {
            cone = world.CreateConstraint<ConeLimit>(own, other);
            cone.Initialize(Convert.ToJ(Vector3.Normalize(t.TransformDirection(SwingAxis))),
                AngularLimit.FromDegree(0f, SwingLimit));
        }
    }

    internal override void Remove()
    {
        if (socket is { IsValid: true }) socket.Body1.World.Remove(socket);
        if (cone is { IsValid: true }) cone.Body1.World.Remove(cone);
        socket = null;
        cone = null;
    }
}
