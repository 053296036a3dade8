/*
 * Runs one storey of the tower, from filling it with obstacles, coins and totems to giving them
 * back. OnCreate gathers the places from the children, and Spawn then settles the yaw, sets the
 * obstacles in one go and starts a routine that spreads the coins over frames. The Place and
 * Connect methods shift the storey so that one of its joints meets a given point, while Move and
 * Translate carry it along and refresh idle sounds. What was taken is kept in the active lists,
 * which DeSpawn empties into the pool and the manager. Return only clears the active state and
 * asks the manager to unload the storey.
 */
using System.Diagnostics;
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// One storey of the tower: a top and a bottom joint on the axis, ledges and walls around it, and
/// places for obstacles, coins and a totem. Spawned, it turns to its own yaw, takes its obstacles from
/// the pool and lays its coins a few a frame; taken down, it gives them all back.
/// </summary>
public sealed class ZoravOvaredezKit : Component
{
    /// <summary>
    /// Places handled before a pause is considered. The routine yields only when this count and the
    /// millisecond budget are both reached, so three quick coins alone do not end the frame's work.
    /// </summary>
    public const int PickupsPerPause = 3;
    public const long PickupBudgetMilliseconds = 1;

    public ZoravOvaredezKitManager? parentKitManager;
    public bool applyRandomRotation;
    public Transform top = null!, bottom = null!;
    public bool isActive;
    public ObstacleLocator[] obstacleLocators = [];
    public PickupLocator[] pickupLocators = [];

    /// <summary>Per pickup place: whether it is left bare (it draws like a coin, but nothing is hung there).</summary>
    public bool[] barePickupPlaces = [];
    public CoinEventTotemLocator[] coinEventTotemLocators = [];
    /// <summary>
    /// Filled only when the pool takes obstacles back at despawn, so idle sounds are also updated
    /// only for those.
    /// </summary>
    public readonly List<Obstacle> activeObstacles = [];
    public readonly List<SceneObject> activePickups = [];
    public readonly List<SceneObject> activeCoinEventTotems = [];
    public Quaternion rotationOffset = Quaternion.Identity;
    public Renderer[] heightCulledMaterials = [];
    public Transform? playerSpawnLocator;
    public SceneObject? cageFloor;
    public Collider? cageFloorCollider;
    private KitDifficulty kitDifficulty;

    public Rigidbody kitRigidBody { get; set; } = null!;
    public Transform TopLocator => top;
    public Transform BottomLocator => bottom;
    public KitDifficulty KitDifficulty => kitDifficulty;

    protected override void OnCreate()
    {
        kitRigidBody = GetComponent<Rigidbody>() ?? throw new InvalidOperationException(Name + " has no body.");
        // Lists already filled are kept; empty ones are gathered from the children, inactive ones
        // included.
        if (obstacleLocators.Length == 0) obstacleLocators = [.. GetComponentsInChildren<ObstacleLocator>(true)];
        if (pickupLocators.Length == 0) pickupLocators = [.. GetComponentsInChildren<PickupLocator>(true)];
        // Must match pickupLocators index for index, since the coin routine reads both with the
        // same counter; a different length forces a rebuild.
        if (barePickupPlaces.Length != pickupLocators.Length)
            barePickupPlaces = [.. pickupLocators.Select(l => l.GetComponent<BareCoinPlace>() is not null)];
        if (coinEventTotemLocators.Length == 0) coinEventTotemLocators = [.. GetComponentsInChildren<CoinEventTotemLocator>(true)];
        if (heightCulledMaterials.Length == 0) heightCulledMaterials = [.. GetComponentsInChildren<Renderer>(true)];
    }

    public void SetKitDifficulty(KitDifficulty difficulty) => kitDifficulty = difficulty;

    public void Spawn(ZoravOvaredezKitManager manager, bool applyRandomRotation)
    {
        parentKitManager = manager;
        isActive = true;
        // Has to come before SpawnObstacles, which reads the world positions of the locators;
        // turning afterwards would leave unattached obstacles at the old yaw.
        SetRandomRotation(kitRigidBody);
        SpawnObstacles();
        StartRoutine(StaggeredSpawnPickups());
    }

    public void SetRandomRotation(Rigidbody body)
    {
        if (applyRandomRotation)
        {
            float angle = World.Random.Range(0f, 360f);
            rotationOffset = Rotation.Euler(0, angle, 0);
            body.MoveRotation(rotationOffset);
            // Set directly as well as through the body, so the locators already stand at the new
            // yaw when the obstacles are placed.
            Transform.Rotation = rotationOffset;
        }
        else rotationOffset = parentKitManager?.defaultRotation ?? Quaternion.Identity;
    }

    public void PlaceBelowKit(ZoravOvaredezKit other) => PlaceBelowPosition(other.bottom.Position);

    /// <summary>
    /// Shifts the whole storey by the gap between its top joint and the point: with top at Y 4,
    /// bottom at -6 and the point at 0, it moves by -4 and the bottom ends at -10.
    /// </summary>
    public void PlaceBelowPosition(Vector3 point) => Transform.Position += point - top.Position;

    public void PlaceAboveKit(ZoravOvaredezKit other) => Transform.Position += other.top.Position - bottom.Position;

    public void ConnectToPreviousKit(Transform end) => Transform.Position += end.Position - top.Position;

    /// <summary>
    /// How far the player's spawn place lies below the top joint: top at 10 and locator at 7 give
    /// 3. Without a locator the offset is zero.
    /// </summary>
    public Vector3 GetStartSpawnOffsetFromTop() =>
        new(0f, top.Position.Y - (playerSpawnLocator?.Position.Y ?? top.Position.Y), 0f);

    /// <summary>
    /// Hands the new position to the body through MovePosition, whereas Translate writes the
    /// transform and the body's position itself.
    /// </summary>
    public void Move(Vector3 movement, float playerAltitude)
    {
        kitRigidBody.MovePosition(Transform.Position + movement);
        UpdateIdleSounds(playerAltitude);
    }

    public void Translate(Vector3 movement, float playerAltitude)
    {
        Transform.Position += movement;
        kitRigidBody.Position = Transform.Position;
        UpdateIdleSounds(playerAltitude);
    }

    /// <summary>
    /// Both ends are exclusive, so an altitude exactly on a joint is not inside the storey.
    /// </summary>
    public bool ContainsAltitude(float altitude) => bottom.Position.Y < altitude && altitude < top.Position.Y;

    public void RemoveCageFloor()
    {
        if (cageFloorCollider is not null) cageFloorCollider.Enabled = false;
        cageFloor?.SetActive(false);
    }

    public void SetHeightCulledMaterialValues(float min, float max) { }

    private void SpawnObstacles()
    {
        var pool = parentKitManager?.poolManager;
        if (pool is null) return;
        foreach (var locator in obstacleLocators)
        {
            if (!locator.Object.IsAlive()) continue;
            var obstacle = pool.GetObstacle(locator.type) ?? throw new InvalidOperationException("No obstacle found of type: " + locator.type);
            if (obstacle is ZoravOvaredezObstacle tower) tower.parentKit = this;
            // An unattached obstacle takes the locator's position and local scale but keeps its
            // own rotation, and hangs under the pool, so it does not follow the storey's movement.
            // An attached one sits at the locator's origin and moves with it.
            if (!obstacle.shouldAttachToLocator)
            {
                obstacle.Transform.LocalScale = locator.Transform.LocalScale;
                obstacle.Transform.Position = locator.Transform.Position;
                obstacle.Transform.SetParent(pool.Transform, keepWorldPose: true);
            }
            else
            {
                obstacle.Transform.SetParent(locator.Transform, keepWorldPose: false);
                obstacle.Transform.LocalPosition = Vector3.Zero;
                obstacle.Transform.LocalRotation = Quaternion.Identity;
            }
            obstacle.OnSpawn();
            if (pool.recycleObstaclesOnKitDespawn) activeObstacles.Add(obstacle);
        }
    }

    /// <summary>Coins a few at a time under a frame budget, then maybe a totem when a token rush could start.</summary>
    private IEnumerator<object?> StaggeredSpawnPickups()
    {
        var manager = parentKitManager;
        if (manager is null) yield break;
        long mark = World.StopwatchMilliseconds;
        int placed = 0;
        for (int i = 0; i < pickupLocators.Length; i++)
        {
            // A bare place still makes its draw, which keeps the later draws in step, and it
            // counts towards the pause like a coin.
            if (barePickupPlaces[i]) manager.DrawPickupTemplate();
            else
            {
                var pickup = manager.GetPickup();
                pickup.Transform.SetParent(pickupLocators[i].Transform, keepWorldPose: false);
                pickup.GetComponent<Pickup>()?.Init();
                activePickups.Add(pickup);
            }
            if (++placed >= PickupsPerPause && World.StopwatchMilliseconds - mark >= PickupBudgetMilliseconds)
            {
                placed = 0;
                mark = World.StopwatchMilliseconds;
                yield return null;
            }
        }
        if (manager.CoinEventActive && !manager.IsCoinEventCooldownActive)
            foreach (var locator in coinEventTotemLocators)
            {
                // Each place rolls for itself, so a storey may get several totems or none. At a
                // probability of 40 a roll of 39 places one and 40 does not; at 0 none appears.
                if (World.Random.Range(0, 101) >= manager.GetCoinEventTotemSpawnProbability()) continue;
                var totem = manager.GetCoinEventTotem();
                totem.GetComponent<CoinEventPickup>()?.Init();
                totem.Transform.SetParent(locator.Transform, keepWorldPose: false);
                activeCoinEventTotems.Add(totem);
            }
    }

    public void DeSpawn()
    {
        // Effects go first, while obstacles and coins still hang under the storey; once those are
        // moved away, a search of the children would miss effects attached to them.
        foreach (var pfx in GetComponentsInChildren<PFXAutoRecycle>(true))
        {
            pfx.Transform.SetParent(null, keepWorldPose: true);
            pfx.RecyclePFX();
        }
        foreach (var effect in GetComponentsInChildren<ZoravOvaredezEffect>(true)) effect.Recycle();
        var manager = parentKitManager;
        if (manager?.poolManager is { recycleObstaclesOnKitDespawn: true } pool)
        {
            foreach (var obstacle in activeObstacles)
            {
                // Objects destroyed during play are skipped; the rest leave the storey before
                // being recycled, so they do not stay among its children.
                if (!obstacle.Object.IsAlive()) continue;
                obstacle.Transform.SetParent(pool.Transform, keepWorldPose: false);
                pool.RecycleObstacle(obstacle);
            }
            activeObstacles.Clear();
        }
        if (manager is not null)
        {
            foreach (var pickup in activePickups)
                if (pickup.IsAlive())
                {
                    pickup.Transform.SetParent(manager.Transform, keepWorldPose: false);
                    manager.RecyclePickup(pickup);
                }
            foreach (var totem in activeCoinEventTotems)
                if (totem.IsAlive())
                {
                    totem.Transform.SetParent(manager.Transform, keepWorldPose: false);
                    manager.RecycleCoinEventTotem(totem);
                }
        }
        activePickups.Clear();
        activeCoinEventTotems.Clear();
        isActive = false;
    }

    public void Return()
    {
        // Makes a second call harmless, as the flag is cleared before the manager is told. DeSpawn
        // does not test the flag, so it still does its full work afterwards.
        if (!isActive) return;
        isActive = false;
        rotationOffset = Quaternion.Identity;
        parentKitManager?.UnloadKit(this);
    }

    private void UpdateIdleSounds(float playerAltitude)
    {
        // Passes on the vertical distance, not a volume: a player at 12 and an obstacle at 15 give
        // 3.
        foreach (var obstacle in activeObstacles)
            if (obstacle is ZoravOvaredezObstacle { HasIdleAudio: true } tower)
                tower.SetIdleAudioVolume(MathF.Abs(playerAltitude - tower.Transform.Position.Y));
    }
}
