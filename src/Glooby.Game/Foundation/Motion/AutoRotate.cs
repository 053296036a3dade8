using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>Turns by a rate in degrees per second, about its own axes unless told otherwise.</summary>
public sealed class AutoRotate : Component
{
    public Vector3 rotation;
    public Space space = Space.Self;
    private Transform cachedTransform = null!;

    protected override void OnCreate() => cachedTransform = Transform;

    public void SetRotationSpeed(Vector3 rotation) => this.rotation = rotation;

    public void SetRotationSpeed(float x, float y, float z) => rotation = new Vector3(x, y, z);

    protected override void OnUpdate() => cachedTransform.Rotate(rotation * Time.Delta, space == Space.World);
}
