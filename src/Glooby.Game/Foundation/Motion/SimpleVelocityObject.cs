using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>
/// Something thrown: a launch speed, a pull that grows each frame, and a tumble. The pull replaces the
/// launch's own upward speed from the first frame, so a throw straight up falls at once.
/// </summary>
public sealed class SimpleVelocityObject : Component
{
    public float directionStrength = 3f;
    public float gravityStrength = 1f;
    public float scaleFactor;
    public Vector3 currentDirection;
    /// <summary>Tumble, degrees per second about its own axes.</summary>
    public Vector3 rotation;
    public bool inMotion;
    public float currentDownForce;
    public Vector3 velocity;

    public void SetInMotion(Vector3 direction, float scaleFactor)
    {
        inMotion = true;
        this.scaleFactor = scaleFactor;
        currentDirection = direction * scaleFactor;
        velocity = direction * scaleFactor * directionStrength;
    }

    protected override void OnUpdate()
    {
        if (!inMotion) return;
        float dt = Time.Delta;
        currentDownForce += dt * gravityStrength * scaleFactor;
        velocity.Y = -currentDownForce;
        Transform.Rotate(rotation * dt, worldSpace: false);
        Transform.Position += velocity * dt;
    }
}
