using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Physics;

/// <summary>Where a ray or sweep met a collider. The normal faces the caster.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Transform Transform => Collider.Transform;
    public SceneObject Object => Collider.Object;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
