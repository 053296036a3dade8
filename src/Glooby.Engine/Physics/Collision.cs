using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Physics;

/// <summary>A touch between two solids, as seen by one of them: everything is about the other side.</summary>
public sealed class Collision
{
    internal Collision(Collider self, Collider other, Rigidbody? otherBody, ContactPoint contact, Vector3 relativeVelocity)
    {
        ThisCollider = self;
        Collider = other;
        Rigidbody = otherBody;
        Contacts = [contact];
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }
    /// <summary>The receiver's own collider in this touch.</summary>
    public Collider ThisCollider { get; }
    /// <summary>The other collider's body, if it has one.</summary>
    public Rigidbody? Rigidbody { get; }
    public SceneObject Object => Collider.Object;
    public Transform Transform => Collider.Transform;
    public IReadOnlyList<ContactPoint> Contacts { get; }
    public ContactPoint Contact => Contacts[0];
    /// <summary>Points from the other side towards the receiver.</summary>
    public Vector3 Normal => Contacts[0].Normal;
    /// <summary>The receiver's velocity less the other's, at the moment of the touch.</summary>
    public Vector3 RelativeVelocity { get; }
}
