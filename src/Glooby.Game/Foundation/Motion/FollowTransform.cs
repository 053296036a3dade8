using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>Keeps a mover at the distance from its target that it had at the start.</summary>
public sealed class FollowTransform : Component
{
    public Transform? followTarget;
    public Transform? transformToMove;
    public Vector3 offset;

    protected override void OnStart()
    {
        if (followTarget is null || transformToMove is null) return;
        offset = transformToMove.Position - followTarget.Position;
    }

    protected override void OnLateUpdate()
    {
        if (!followTarget.IsAlive() || !transformToMove.IsAlive()) return;
        transformToMove.Position = followTarget.Position + offset;
    }
}
