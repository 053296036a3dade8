/*
 * Overwrites the chosen axes of its own position with the target's in late update, and drops the
 * target on disable, so SetTarget is needed again after enabling.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>Copies a target's world position on the chosen axes until it is disabled.</summary>
public sealed class FollowTransformUntilDisabled : Component
{
    public Transform? followTarget;
    public bool removeComponentWhenDisabled;
    public bool followX, followY, followZ;
    private Transform cachedTransform = null!;

    protected override void OnEnable() => cachedTransform = Transform;

    public void SetTarget(Transform transformToFollow) => followTarget = transformToFollow;

    protected override void OnLateUpdate()
    {
        if (!followTarget.IsAlive()) return;
        var target = followTarget.Position;
        var own = cachedTransform.Position;
        // With followX alone, a target at (5, 2, 1) moves an object at (0, 3, 4) to (5, 3, 4).
        cachedTransform.Position = new(followX ? target.X : own.X, followY ? target.Y : own.Y, followZ ? target.Z : own.Z);
    }

    protected override void OnDisable()
    {
        followTarget = null;
        if (removeComponentWhenDisabled) World.Destroy(this);
    }
}
