/*
 * Lends out targets and appliances by type and takes them back for reuse. CreatePools, run on
 * enabling, makes the first stock and learns each template's type from a sample. GetTarget and
 * GetObstacle pop a parked object or make another, and note it as handed out; the Recycle methods
 * undo that and park it again. An object is therefore either in its pool or in the handed list of
 * its type. Disabling destroys both groups and clears the flags, so the next enabling starts
 * afresh.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>
/// One pool of reusable objects per target type and per appliance type, made in advance. Whatever goes
/// back is reported through <see cref="Recycled"/>, so the zones can forget it at once.
/// </summary>
public sealed class RythmPoolManager : Component
{
    public int startingTargetCount = 2;
    public int startingObstacleCount = 2;
    public Template[] targetPrefabs = [];
    public Template[] obstaclePrefabs = [];
    public readonly Dictionary<RythmTargetType, Stack<RythmTarget>> targetPools = [];
    public readonly Dictionary<RythmObstacleType, Stack<RythmObstacle>> obstaclePools = [];
    public readonly Dictionary<RythmTargetType, Template> localTargetPrefabs = [];
    public readonly Dictionary<RythmObstacleType, Template> localObstaclePrefabs = [];
    public bool obstaclePoolCreated;
    public bool targetPoolCreated;

    /// <summary>
    /// Gets its keys together with targetPools and is cleared with it, so a type found in the pools
    /// can be looked up here without a further test.
    /// </summary>
    private readonly Dictionary<RythmTargetType, List<RythmTarget>> handedTargets = [];
    private readonly Dictionary<RythmObstacleType, List<RythmObstacle>> handedObstacles = [];

    /// <summary>A target or appliance went back to its pool.</summary>
    public event Action<Component>? Recycled;

    protected override void OnEnable() => CreatePools();

    protected override void OnDisable()
    {
        foreach (var pool in targetPools.Values) foreach (var t in pool) World.Destroy(t.Object);
        // Objects still out on kits are destroyed too. A later recycle of one finds no pool for
        // its type and stops before parking it.
        foreach (var list in handedTargets.Values) foreach (var t in list) World.Destroy(t.Object);
        foreach (var pool in obstaclePools.Values) foreach (var o in pool) World.Destroy(o.Object);
        foreach (var list in handedObstacles.Values) foreach (var o in list) World.Destroy(o.Object);
        targetPools.Clear(); handedTargets.Clear(); obstaclePools.Clear(); handedObstacles.Clear();
        targetPoolCreated = obstaclePoolCreated = false;
    }

    public void CreatePools()
    {
        if (!obstaclePoolCreated)
        {
            obstaclePoolCreated = true;
            foreach (var template in obstaclePrefabs)
            {
                // The type is stored on the component, so an instance has to be made to read it.
                // That sample then becomes the first object in the pool.
                var sample = Make<RythmObstacle>(template);
                var type = sample.obstacleType;
                localObstaclePrefabs.TryAdd(type, template);
                // Add throws on a key that exists, so no two obstacle templates may share a type;
                // the same holds for targets below.
                obstaclePools.Add(type, new Stack<RythmObstacle>());
                handedObstacles[type] = [];
                Park(sample, obstaclePools[type]);
                // Starts at 1 because the sample already counts: a starting count of 2 makes one
                // more. A count of 0 still leaves the sample.
                for (int i = 1; i < startingObstacleCount; i++) Park(Make<RythmObstacle>(localObstaclePrefabs[type]), obstaclePools[type]);
            }
        }
        if (!targetPoolCreated)
        {
            targetPoolCreated = true;
            foreach (var template in targetPrefabs)
            {
                var sample = Make<RythmTarget>(template);
                var type = sample.targetType;
                localTargetPrefabs.TryAdd(type, template);
                targetPools.Add(type, new Stack<RythmTarget>());
                handedTargets[type] = [];
                Park(sample, targetPools[type]);
                for (int i = 1; i < startingTargetCount; i++) Park(Make<RythmTarget>(localTargetPrefabs[type]), targetPools[type]);
            }
        }
    }

    private T Make<T>(Template template) where T : Component
    {
        var o = template.Instantiate(World, Transform);
        o.Name = template.Name;
        return o.GetComponent<T>() ?? throw new InvalidOperationException(template.Name + " has no " + typeof(T).Name + ".");
    }

    private static void Park<T>(T item, Stack<T> pool) where T : Component
    {
        item.Object.SetActive(false);
        pool.Push(item);
    }

    /// <summary>
    /// Returns null after logging when no template has this type, and callers must allow for that.
    /// An empty pool is no failure: another object is made, and it enlarges the pool when it comes
    /// back.
    /// </summary>
    public RythmTarget? GetTarget(RythmTargetType type)
    {
        if (!targetPools.TryGetValue(type, out var pool))
        {
            Log.Error("RythmPoolManager targetPools does not contain key: " + type);
            return null;
        }
        var target = pool.Count > 0 ? pool.Pop() : Make<RythmTarget>(localTargetPrefabs[type]);
        target.Transform.SetParent(Transform, keepWorldPose: false);
        // Switched on before the caller sets its place, so OnEnable has already pinned the slices
        // by the time the kit positions it.
        target.Object.SetActive(true);
        handedTargets[type].Add(target);
        return target;
    }

    public RythmObstacle? GetObstacle(RythmObstacleType type)
    {
        if (!obstaclePools.TryGetValue(type, out var pool))
        {
            Log.Error("RythmPoolManager obstaclePools does not contain key: " + type);
            return null;
        }
        var obstacle = pool.Count > 0 ? pool.Pop() : Make<RythmObstacle>(localObstaclePrefabs[type]);
        obstacle.Transform.SetParent(Transform, keepWorldPose: false);
        obstacle.Object.SetActive(true);
        handedObstacles[type].Add(obstacle);
        return obstacle;
    }

    public void RecycleTarget(RythmTarget target)
    {
        target.parentKit = null;
        target.Reset();
        // Raised before the handed-out check, so listeners can be told about the same target more
        // than once. The target is still switched on at this point.
        Recycled?.Invoke(target);
        if (!targetPools.TryGetValue(target.targetType, out var pool)) return;
        // A target goes back once: a second recycle of the same one would hand it out twice.
        if (!handedTargets[target.targetType].Remove(target)) return;
        target.Transform.SetParent(Transform, keepWorldPose: false);
        Park(target, pool);
    }

    /// <summary>
    /// Needs no reset step as targets do, because an appliance restores its scale and shadow when
    /// it is next enabled.
    /// </summary>
    public void RecycleObstacle(RythmObstacle obstacle)
    {
        obstacle.parentKit = null;
        Recycled?.Invoke(obstacle);
        if (!obstaclePools.TryGetValue(obstacle.obstacleType, out var pool)) return;
        // Remove fails if the appliance is not out, which keeps a second recycle from pushing it
        // into the pool twice.
        if (!handedObstacles[obstacle.obstacleType].Remove(obstacle)) return;
        obstacle.Transform.SetParent(Transform, keepWorldPose: false);
        Park(obstacle, pool);
    }

    /// <summary>
    /// Counts those handed out and not yet returned; a type without a pool throws.
    /// </summary>
    public int SpawnedTargetCount(RythmTargetType type) => handedTargets[type].Count;
}
