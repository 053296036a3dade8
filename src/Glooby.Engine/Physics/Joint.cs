using System.Numerics;
using Glooby.Engine.Scenes;
using JBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Glooby.Engine.Physics;

/// <summary>
/// Ties this object's body to <see cref="ConnectedBody"/>, or to the world when that is empty. The two
/// bodies stop colliding with each other, as ragdoll limbs must. Set the fields before placing, or
/// change them and the joint is rebuilt at the next step.
/// </summary>
public abstract class Joint : Component
{
    private Rigidbody? connectedBody;
    private Vector3 anchor;

    public Rigidbody? ConnectedBody { get => connectedBody; set { connectedBody = value; Rebuild = true; } }

    /// <summary>The pivot, in this object's local space.</summary>
    public Vector3 Anchor { get => anchor; set { anchor = value; Rebuild = true; } }

    public Rigidbody? Body => Object.GetComponentInParent<Rigidbody>();

    internal bool Rebuild { get; set; } = true;
    internal JBody? BuiltA { get; set; }
    internal JBody? BuiltB { get; set; }

    protected internal override void OnCreate() => PhysicsSystem.For(World);

    internal abstract void Build(JWorld world, JBody own, JBody other);

    internal abstract void Remove();
}
