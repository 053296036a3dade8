using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>
/// A stone slab that travels to and fro across a gap or up and down a shaft, and carries the bean while
/// it stands on it. It is boarded safely near its starting end and left safely near its far end (or on
/// the way there); anywhere else the bean stumbles off it. It waits at the far end while it has a rider.
/// </summary>
public sealed class MovingPlatformObstacle : Obstacle
{
    public Transform movingObject = null!;
    public BoxCollider trigger = null!;
    public int axis;
    public float gapDistance;
    public float traversalTime = 1f;
    public float idleTime = 0.5f;
    public float edgeForgiveness = 0.5f;
    public MovingPlatformState state = MovingPlatformState.MovingPositive;
    public bool isCarryingPlayer;
    public float timeInState;
    public Vector3 minPoint, maxPoint;
    public VuvevudOvuMiniGame? miniGame;
    public Vector3 lastPos;
    public Vector3 movementDelta;

    /// <summary>Raised when the state changes, so the art can show whether it is safe to board.</summary>
    public event Action<MovingPlatformState>? StateChanged;

    private Vector3 triggerBaseSize;

    public bool Vertical => axis != 0;

    /// <summary>Share of the current travel done, the measure of the edge rules.</summary>
    public float Progress => traversalTime <= 0f ? 1f : timeInState / traversalTime;

    protected override void OnCreate()
    {
        miniGame = MinigameManager.Current?.currentMiniGame as VuvevudOvuMiniGame;
        triggerBaseSize = trigger.Size;
        lastPos = movingObject.LocalPosition;
    }

    public override void SetParams(ObstacleLocator locator, Kit parentKit) => SetParams(locator.platformAxis, locator.platformGapSize);

    public void SetParams(int newAxis, float gapDist)
    {
        axis = newAxis;
        gapDistance = gapDist;
        float width = float.NegativeInfinity, height = float.NegativeInfinity;
        foreach (var mesh in movingObject.Object.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (mesh.Mesh is not { } m) continue;
            var size = m.Bounds.Size * mesh.Transform.LocalScale;
            width = MathF.Max(width, size.X);
            height = MathF.Max(height, size.Y);
        }
        float half = gapDist * 0.5f;
        if (triggerBaseSize == Vector3.Zero) triggerBaseSize = trigger.Size;
        if (Vertical)
        {
            maxPoint = new Vector3(0, half, 0);
            minPoint = new Vector3(0, -half, 0);
            trigger.Size = triggerBaseSize with { Y = height + half };
        }
        else
        {
            maxPoint = new Vector3(half, 0, 0);
            minPoint = new Vector3(-half, 0, 0);
            trigger.Size = triggerBaseSize with { X = width + half };
        }
        miniGame ??= MinigameManager.Current?.currentMiniGame as VuvevudOvuMiniGame;
    }

    protected override void OnStep()
    {
        float step = Time.StepDelta;
        timeInState += step;
        switch (state)
        {
            case MovingPlatformState.MovingPositive:
                movingObject.LocalPosition = Vector3.Lerp(minPoint, maxPoint, Math.Clamp(Progress, 0f, 1f));
                if (timeInState >= traversalTime) Arrive(MovingPlatformState.IdlePositive, maxPoint);
                break;
            case MovingPlatformState.IdlePositive:
                if (timeInState >= idleTime && !isCarryingPlayer) Enter(MovingPlatformState.MovingNegative);
                break;
            case MovingPlatformState.MovingNegative:
                movingObject.LocalPosition = Vector3.Lerp(maxPoint, minPoint, Math.Clamp(Progress, 0f, 1f));
                if (timeInState >= traversalTime) Arrive(MovingPlatformState.IdleNegative, minPoint);
                break;
            case MovingPlatformState.IdleNegative:
                if (timeInState >= idleTime) Enter(MovingPlatformState.MovingPositive);
                break;
        }
        var here = movingObject.LocalPosition;
        movementDelta = here - lastPos;
        lastPos = here;
        if (isCarryingPlayer && movementDelta != Vector3.Zero) miniGame?.TranslatePlayer(movementDelta);
    }

    private void Arrive(MovingPlatformState next, Vector3 end)
    {
        movingObject.LocalPosition = end;
        Enter(next);
    }

    private void Enter(MovingPlatformState next)
    {
        timeInState = 0f;
        state = next;
        StateChanged?.Invoke(next);
    }

    /// <summary>Whether stepping on now would trip the bean.</summary>
    public bool BoardingTrips => state switch
    {
        MovingPlatformState.MovingPositive => Progress > edgeForgiveness,
        MovingPlatformState.MovingNegative => Progress < edgeForgiveness,
        MovingPlatformState.IdlePositive => true,
        _ => false,
    };

    /// <summary>Whether stepping off now would trip the bean.</summary>
    public bool LeavingTrips => state switch
    {
        MovingPlatformState.MovingPositive or MovingPlatformState.MovingNegative => Progress > edgeForgiveness,
        MovingPlatformState.IdleNegative => true,
        _ => false,
    };

    /// <summary>The carry zone reports the bean stepping on.</summary>
    public void PlayerEntered(Collider other)
    {
        if (other.Object.Layer != (int)Layer.Player) return;
        isCarryingPlayer = true;
        if (BoardingTrips) Trip();
    }

    /// <summary>The carry zone reports the bean stepping off.</summary>
    public void PlayerLeft(Collider other)
    {
        if (other.Object.Layer != (int)Layer.Player) return;
        isCarryingPlayer = false;
        if (LeavingTrips) Trip();
    }

    private void Trip()
    {
        miniGame ??= MinigameManager.Current?.currentMiniGame as VuvevudOvuMiniGame;
        miniGame?.PlayerShouldDie(VuvevudOvuDeathType.TripDeath);
    }

    public override void OnReset()
    {
        base.OnReset();
        isCarryingPlayer = false;
    }
}
