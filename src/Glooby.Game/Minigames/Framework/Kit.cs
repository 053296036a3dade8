/*
 * Joins a level chunk to the end of the one before it, fills its places from shared stores, and
 * later empties it for reuse. Spawn does the laying: position first, then obstacles, pickups and
 * perhaps a totem. DeSpawn undoes it, and can be followed by another Spawn, since KitManager keeps
 * pooled kits inactive between uses. The three active lists record what this kit borrowed, so
 * whatever places an object in the kit must add it there or DeSpawn will not hand it back.
 */
using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// One chunk of level: a start and an end point, and places for obstacles, pickups and a totem. Placed,
/// it takes its obstacles from the pools and its coins from the kit manager; taken down, it gives them back.
/// </summary>
public class Kit : Component
{
    public Transform startPosition = null!;
    public Transform endPosition = null!;
    public ObstacleLocator[] obstacleLocators = [];
    public PickupLocator[] pickupLocators = [];
    public CoinEventTotemLocator[] coinEventTotemLocators = [];
    /// <summary>
    /// Filled when the pool recycles on kit despawn or ShouldTrackActiveObstacles is true;
    /// otherwise it stays empty and the obstacles are the pool manager's to collect.
    /// </summary>
    public readonly List<Obstacle> activeObstacles = [];
    public readonly List<SceneObject> activePickups = [];
    public readonly List<SceneObject> activeCoinEventTotems = [];
    public KitManager? parentKitManager;
    public Kit? previousKit;
    public Kit? nextKit;
    public KitDifficulty kitDifficulty;
    /// <summary>
    /// Cleared by Spawn and set by KitManager.PlayerReachedKit, so a reused kit starts unreached.
    /// </summary>
    public bool kitNotifiedManager;

    /// <summary>
    /// The kit's key in the manager's activeKitsDict, or -1 while it is not laid.
    /// </summary>
    public int spawnedIndex { get; set; } = -1;
    public virtual bool ShouldTrackActiveObstacles => false;
    public KitDifficulty KitDifficulty => kitDifficulty;
    public Transform StartPos => startPosition;
    public Transform EndPos => endPosition;

    protected override void OnCreate()
    {
        // Locators assigned beforehand are kept; an empty array is filled from the children.
        if (obstacleLocators.Length == 0) obstacleLocators = [.. GetComponentsInChildren<ObstacleLocator>(true)];
        if (pickupLocators.Length == 0) pickupLocators = [.. GetComponentsInChildren<PickupLocator>(true)];
        if (coinEventTotemLocators.Length == 0) coinEventTotemLocators = [.. GetComponentsInChildren<CoinEventTotemLocator>(true)];
    }

    public void SetKitDifficulty(KitDifficulty difficulty) => kitDifficulty = difficulty;

    public void SetNextKit(Kit? kit) => nextKit = kit;

    /// <summary>
    /// Moves the whole kit so that its start point lands on the previous end. With the root at x =
    /// 10, the start at 8 and the previous end at 50, the offset is -2 and the root goes to 52. The
    /// overlap pulls it back 0.01 along its right axis.
    /// </summary>
    public void ConnectToPreviousKit(Transform previousEndPos, bool addHorizontalOverlap)
    {
        Vector3 offset = startPosition.Position - Transform.Position;
        Transform.Position = previousEndPos.Position - offset;
        if (addHorizontalOverlap) Transform.Position -= Transform.Right * 0.01f;
    }

    public virtual void Spawn(KitManager parentManager, int index, Kit? previous, bool addHorizontalOverlap)
    {
        previousKit = previous;
        kitNotifiedManager = false;
        // The kit must reach its final position before PlaceObstacles, because unattached
        // obstacles copy a world position and do not follow the kit afterwards.
        if (previous is not null)
        {
            ConnectToPreviousKit(previous.endPosition, addHorizontalOverlap);
            previous.SetNextKit(this);
        }
        parentKitManager = parentManager;
        spawnedIndex = index;
        PlaceObstacles(parentManager);
        StartRoutine(parentManager.PlacePickups(this));
        parentManager.MaybePlaceTotem(this);
    }

    private void PlaceObstacles(KitManager manager)
    {
        var pools = manager.obstaclePoolManager;
        if (pools is null) return;
        foreach (var locator in obstacleLocators)
        {
            var obstacle = pools.GetObstacle(locator.type)
                ?? throw new InvalidOperationException("No obstacle found of type: " + locator.type);
            // An unattached obstacle takes the locator's scale and position, but not its rotation,
            // and lives under the pool. An attached one hangs from the locator and moves with the
            // kit.
            if (!obstacle.shouldAttachToLocator)
            {
                obstacle.Transform.LocalScale = locator.Transform.LocalScale;
                obstacle.Transform.Position = locator.Transform.Position;
                obstacle.Transform.SetParent(pools.Transform, keepWorldPose: true);
            }
            else obstacle.Transform.SetParent(locator.Transform, keepWorldPose: false);
            if (obstacle.shouldZeroLocalPositionOnSpawn) obstacle.Transform.LocalPosition = Vector3.Zero;
            // Ownership is renewed at each placing; RecycleTrackedObstacles relies on it to tell
            // this kit's obstacles from reused ones.
            obstacle.ownerKit = this;
            obstacle.OnSpawn();
            obstacle.SetParams(locator, this);
            if (pools.recycleObstaclesOnKitDespawn || ShouldTrackActiveObstacles) activeObstacles.Add(obstacle);
        }
    }

    public virtual void NotifyPlayerReachedKit() => parentKitManager?.PlayerReachedKit(spawnedIndex);

    /// <summary>
    /// Resets spawnedIndex, so anything that needs the index must run first, as UnLoadKit does when
    /// it removes the kit from the dictionary.
    /// </summary>
    public void DeSpawn()
    {
        var manager = parentKitManager;
        if (manager?.obstaclePoolManager is { recycleObstaclesOnKitDespawn: true }) RecycleTrackedObstacles();
        else if (ShouldTrackActiveObstacles) activeObstacles.Clear();
        if (manager is not null)
        {
            foreach (var pickup in activePickups)
            {
                if (!pickup.IsAlive()) continue;
                // Moved out from under the kit before pooling, because the manager may destroy the
                // kit while the pickup waits for reuse.
                pickup.Transform.SetParent(manager.Transform, keepWorldPose: false);
                manager.RecyclePickup(pickup);
            }
            foreach (var totem in activeCoinEventTotems)
            {
                if (!totem.IsAlive()) continue;
                totem.Transform.SetParent(manager.Transform, keepWorldPose: false);
                manager.RecycleCoinEventTotem(totem);
            }
        }
        activePickups.Clear();
        activeCoinEventTotems.Clear();
        // Clears this kit's own links; its neighbours' references to it are left as they are.
        previousKit = null;
        nextKit = null;
        spawnedIndex = -1;
    }

    public void RecycleTrackedObstacles()
    {
        var pools = parentKitManager?.obstaclePoolManager;
        if (pools is null) return;
        // An obstacle that went back by itself may since serve another kit: only those still owned return.
        foreach (var obstacle in activeObstacles)
        {
            if (!obstacle.Object.IsAlive() || obstacle.ownerKit != this) continue;
            obstacle.Transform.SetParent(pools.Transform, keepWorldPose: false);
            pools.RecycleObstacle(obstacle);
        }
        activeObstacles.Clear();
    }
}
