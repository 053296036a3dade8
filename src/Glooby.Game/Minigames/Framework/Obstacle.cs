using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// The root of every obstacle. It never decides a death: it tells its kind, may name other kinds for
/// some of its colliders, and raises events; the round's contact handler decides what a touch does.
/// </summary>
public class Obstacle : Component
{
    public ObstacleType type;
    public ObstacleTrigger[] triggers = [];
    public OtherDeathTypeCollider[] otherDeathTypeColliders = [];
    public CameraTypes cameraToUse = CameraTypes.ZazurEzedeMiniGame;
    public float topBound = 1.1f, bottomBound = -0.1f, rightBound = 1.1f, leftBound = -0.1f;
    public bool shouldAttachToLocator;
    public bool shouldZeroLocalPositionOnSpawn;
    public bool ShouldUpdateLoops { get; set; } = true;
    public bool Cleared { get; private set; }
    public bool nonCollidable;

    /// <summary>The kit that placed this obstacle and still owns it; none once it is back in its pool.</summary>
    public Kit? ownerKit;
    private Camera? cam;

    public event Action? OnPlayerKill;
    public event Action? onReset;
    public event Action? onSpawn;

    /// <summary>The obstacle's own per-frame work, driven by the pool so that handed-out obstacles update in one pass.</summary>
    public event Action<float>? onUpdate;

    public Camera? Cam => cam ??= GameCameras.Find(World, cameraToUse);

    public virtual void OnSpawn() => onSpawn?.Invoke();

    public virtual void SetParams(ObstacleLocator locator, Kit parentKit) { }

    public void RaisePlayerKill() => OnPlayerKill?.Invoke();

    public virtual void UpdateObstacle()
    {
        onUpdate?.Invoke(Time.Delta);
        if (MinigameManager.Current?.currentMiniGame is IPassableRound round && !Cleared && round.PlayerHasPassed(Transform.Position.X))
        {
            Cleared = true;
            round.CountObstaclePassed();
        }
    }

    public void SetClear(bool clear) => Cleared = clear;

    public virtual void OnReset()
    {
        foreach (var trigger in triggers) trigger.OnReset();
        Cleared = false;
        onReset?.Invoke();
        nonCollidable = false;
        foreach (var other in otherDeathTypeColliders) other.collider.Enabled = true;
        GetComponent<ObstacleAudioTrigger>()?.OnDeSpawn();
    }

    public void DisableUntilReset()
    {
        foreach (var other in otherDeathTypeColliders) other.collider.Enabled = false;
        nonCollidable = true;
    }

    /// <summary>The kind a touch of this collider counts as.</summary>
    public ObstacleType TypeFor(Collider collider)
    {
        foreach (var other in otherDeathTypeColliders)
            if (other.collider == collider) return other.type;
        return type;
    }

    public void Recycle()
    {
        MinigameManager.Current?.currentMiniGame?.kitManager?.obstaclePoolManager?.RecycleObstacle(this);
        GetComponent<ObstacleAudioTrigger>()?.OnDeSpawn();
    }

    public Vector2 GetViewportPoint()
    {
        if (Cam is not { } camera) return Vector2.Zero;
        var v = camera.WorldToViewportPoint(Transform.Position);
        return new Vector2(v.X, v.Y);
    }

    public int IsObstacleOnScreen()
    {
        if (Cam is not { } camera) return 0;
        var p = Transform.Position;
        float y = camera.WorldToViewportPoint(new Vector3(p.X, p.Y, -p.Z)).Y;
        return y < bottomBound ? -1 : y > topBound ? 1 : 0;
    }
}
