using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>
/// Keeps an object on the temple floor straight below this one (a shadow, a scorch mark), and hides it
/// where there is no floor, over a pit or water.
/// </summary>
public sealed class VuvevudOvuRaycastToGround : Component
{
    public const float RayLength = 5f;
    public const float Lift = 0.05f;

    public Transform? trackedObject;
    public VuvevudOvuMiniGame? vuvevudOvu;
    /// <summary>Placed once when enabled instead of every frame.</summary>
    public bool onlySetOnce;

    protected override void OnEnable()
    {
        vuvevudOvu = MinigameManager.Current?.currentMiniGame as VuvevudOvuMiniGame;
        if (onlySetOnce) MoveToGround();
    }

    protected override void OnUpdate()
    {
        if (!onlySetOnce) MoveToGround();
    }

    public void MoveToGround()
    {
        if (trackedObject is null) return;
        int mask = vuvevudOvu?.groundLayerMask ?? -1;
        var from = Transform.Position + Vector3.UnitY * 0.5f;
        bool hit = PhysicsSystem.For(World).Raycast(from, -Vector3.UnitY, out var info, RayLength, mask, QueryTriggers.Ignore);
        if (hit) trackedObject.Position = new Vector3(trackedObject.Position.X, info.Point.Y + Lift, Transform.Position.Z);
        if (trackedObject.Object.ActiveSelf != hit) trackedObject.Object.SetActive(hit);
    }
}
