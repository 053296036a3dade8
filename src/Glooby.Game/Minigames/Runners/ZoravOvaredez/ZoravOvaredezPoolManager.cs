/*
 * Keeps ready-made obstacles in one recycle stack per obstacle kind. Enabling the component fills
 * the stacks and disabling it empties them, with obstaclePoolCreated guarding against a second
 * fill. In between, GetObstacle hands out an active object and RecycleObstacle takes it back, both
 * finding the stack by kind.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Assets;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// A spare obstacle pool keyed by the tower's own obstacle kind. The round takes its obstacles from
/// the shared pool; a scene may still carry this one, and it works the same way.
/// </summary>
public sealed class ZoravOvaredezPoolManager : Component
{
    public int startingObstacleCount = 1;
    public Template[] obstacleTemplates = [];
    public readonly Dictionary<ZoravOvaredezObstacle.ObstacleType, RecycleStack> obstaclePools = [];
    public readonly Dictionary<ZoravOvaredezObstacle.ObstacleType, Template> localObstacleTemplates = [];
    public bool obstaclePoolCreated;

    protected override void OnEnable() => CreatePools();

    protected override void OnDisable() => ClearPools();

    public void CreatePools()
    {
        if (obstaclePoolCreated) return;
        foreach (var template in obstacleTemplates)
        {
            var kind = template.Peek<ZoravOvaredezObstacle>()?.obstacleType ?? ZoravOvaredezObstacle.ObstacleType.Lava;
            // The first template of a kind wins: a second one of that kind is not used, but adds
            // another startingObstacleCount copies of the first. A template without an obstacle
            // component counts as Lava.
            localObstacleTemplates.TryAdd(kind, template);
            if (!obstaclePools.ContainsKey(kind)) obstaclePools[kind] = new RecycleStack();
            for (int i = 0; i < startingObstacleCount; i++)
            {
                var o = localObstacleTemplates[kind].Instantiate(World, Transform);
                o.Name = localObstacleTemplates[kind].Name;
                // Enters the copy in Used, then passes it to Recycle, the call that also takes
                // back a finished obstacle.
                obstaclePools[kind].Used.Add(o);
                obstaclePools[kind].Recycle(o);
            }
        }
        obstaclePoolCreated = true;
    }

    public void ClearPools()
    {
        foreach (var pool in obstaclePools.Values) pool.Empty();
        obstaclePools.Clear();
        // Without this the next enable would skip the fill and leave no stacks.
        obstaclePoolCreated = false;
    }

    /// <summary>
    /// Gives null, with a logged error, for a kind that has no stack, and also null when the object
    /// lacks the obstacle component.
    /// </summary>
    public ZoravOvaredezObstacle? GetObstacle(ZoravOvaredezObstacle.ObstacleType type)
    {
        if (!obstaclePools.TryGetValue(type, out var pool))
        {
            Log.Error("ZoravOvaredezObstaclePoolManager obstaclePools does not contain key: " + type);
            return null;
        }
        var template = localObstacleTemplates[type];
        var o = pool.RetrieveOrCreate(World, template, setActive: true);
        o.Name = template.Name;
        return o.GetComponent<ZoravOvaredezObstacle>();
    }

    public void RecycleObstacle(ZoravOvaredezObstacle obstacle)
    {
        // Goes by the kind the obstacle has now, so that must not change while it is out; a kind
        // with no stack is ignored.
        if (obstaclePools.TryGetValue(obstacle.obstacleType, out var pool)) pool.Recycle(obstacle.Object);
    }
}
