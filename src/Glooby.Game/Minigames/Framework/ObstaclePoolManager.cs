/*
 * Keeps one recycle stack of obstacles per kind, built by CreatePool from the template list.
 * GetObstacle takes an object from its kind's stack and enters it in allSpawnedObstacles, the list
 * UpdateObstacles walks; RecycleObstacle undoes both. With recycleObstaclesOnKitDespawn off,
 * handed-out obstacles are also noted in selfManagedObstacles, which RecycleAll sends back.
 * Disabling empties the stacks and both lists, and enabling builds the stacks again.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Assets;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// One pool per obstacle kind, made when the minigame is, and destroyed when it is switched off. It hands
/// obstacles to kits, takes them back (resetting them) and updates every handed-out one once a frame.
/// </summary>
public sealed class ObstaclePoolManager : Component
{
    public int startingObstacleCount = 2;
    public Template[] obstaclePrefabs = [];
    public bool recycleObstaclesOnKitDespawn = true;
    public readonly Dictionary<ObstacleType, Template> localObstaclePrefabs = [];
    public readonly Dictionary<ObstacleType, RecycleStack> obstaclePools = [];
    public readonly List<Obstacle> selfManagedObstacles = [];
    public readonly List<Obstacle> allSpawnedObstacles = [];
    public bool poolHasBeenMade;
    private readonly List<Obstacle> updatePass = [];

    protected override void OnCreate() => CreatePool();

    protected override void OnEnable() => CreatePool();

    public void CreatePool()
    {
        // OnCreate and OnEnable both come here, so the flag lets only the first build; OnDisable
        // clears it for the next enable.
        if (poolHasBeenMade) return;
        allSpawnedObstacles.Clear();
        foreach (var template in obstaclePrefabs)
        {
            var kind = template.Peek<Obstacle>()?.type ?? throw new InvalidOperationException(template.Name + " has no Obstacle.");
            // The template map outlives OnDisable, so on a rebuild the kind is already there and
            // its entry stays; a kind listed twice is caught by the stack's TryAdd below.
            localObstaclePrefabs.TryAdd(kind, template);
            if (!obstaclePools.TryAdd(kind, new RecycleStack()))
                throw new InvalidOperationException("Two obstacle pools of kind " + kind);
            for (int i = 0; i < startingObstacleCount; i++)
            {
                var o = template.Instantiate(World, Transform);
                o.Name = template.Name;
                // Entered as used first, so a new object reaches the free stock through the same
                // Recycle call as a returned one.
                obstaclePools[kind].Used.Add(o);
                obstaclePools[kind].Recycle(o);
            }
        }
        poolHasBeenMade = true;
    }

    /// <summary>One more free obstacle of the first kind that has fewer than <paramref name="total"/>; true when it made one.</summary>
    public bool MakeAhead(int total)
    {
        foreach (var (kind, pool) in obstaclePools)
        {
            var template = localObstaclePrefabs[kind];
            if (!pool.MakeAhead(World, template, total, Transform)) continue;
            pool.Pool.Peek().Name = template.Name;
            return true;
        }
        return false;
    }

    protected override void OnDisable()
    {
        foreach (var pool in obstaclePools.Values) pool.Empty();
        obstaclePools.Clear();
        allSpawnedObstacles.Clear();
        selfManagedObstacles.Clear();
        poolHasBeenMade = false;
    }

    public Obstacle? GetObstacle(ObstacleType type)
    {
        if (!obstaclePools.TryGetValue(type, out var pool))
        {
            Log.Error("ObstaclePool does not contain key: " + type);
            return null;
        }
        var template = localObstaclePrefabs[type];
        var o = pool.RetrieveOrCreate(World, template, true);
        o.Name = template.Name;
        var obstacle = o.GetComponent<Obstacle>()!;
        // RecycleObstacle leaves selfManagedObstacles alone, so an obstacle handed out again may
        // still be listed; the check stops a second entry.
        if (!recycleObstaclesOnKitDespawn && !selfManagedObstacles.Contains(obstacle)) selfManagedObstacles.Add(obstacle);
        if (!allSpawnedObstacles.Contains(obstacle)) allSpawnedObstacles.Add(obstacle);
        return obstacle;
    }

    public void RecycleObstacle(Obstacle obstacle)
    {
        obstacle.OnReset();
        obstacle.ownerKit = null;
        // selfManagedObstacles is not touched here because RecycleAll calls this while looping
        // over it, and a removal would make that foreach throw.
        allSpawnedObstacles.Remove(obstacle);
        if (obstaclePools.TryGetValue(obstacle.type, out var pool)) pool.Recycle(obstacle.Object);
        else Log.Error("Can't recycle obstacle. No Obstacle found with type " + obstacle.type);
    }

    public void RecycleAll()
    {
        foreach (var obstacle in selfManagedObstacles)
            if (obstacle.Object.IsAlive() && obstacle.Object.ActiveSelf) RecycleObstacle(obstacle);
        selfManagedObstacles.Clear();
    }

    /// <summary>Each obstacle handed out when the pass begins is updated once, even if others recycle themselves meanwhile.</summary>
    public void UpdateObstacles()
    {
        updatePass.Clear();
        // Walks a copy because an obstacle may recycle itself in UpdateObstacle, which changes
        // allSpawnedObstacles. With A, B and C listed, if A recycles B, B fails the Contains check
        // and C still runs.
        updatePass.AddRange(allSpawnedObstacles);
        foreach (var obstacle in updatePass)
            if (allSpawnedObstacles.Contains(obstacle)) obstacle.UpdateObstacle();
    }
}
