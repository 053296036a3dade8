using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>Coins, gems and totems from their pools, and the token rush's run of coin storeys.</summary>
public sealed partial class ZoravOvaredezKitManager
{
    /// <summary>
    /// The draw picks gem or coin for a newly made pickup only: both kinds share one pool, which hands
    /// back whatever was given back first.
    /// </summary>
    public SceneObject GetPickup()
    {
        var pickup = tokenRecycleStack.RetrieveOrCreate(World, DrawPickupTemplate(), setActive: true);
        if (pickup.GetComponent<Pickup>() is { } p) p.distanceScale = scaleFactor;
        foreach (var renderer in pickup.GetComponentsInChildren<MeshRenderer>(true))
            if (renderer.SharedMaterial is { } m && (m.HasFloat("_HeightMin") || m.HasFloat("_HeightMax")))
            {
                renderer.Material.SetFloat("_HeightMin", GetBottom().Y);
                renderer.Material.SetFloat("_HeightMax", GetTop().Y);
            }
        return pickup;
    }

    /// <summary>Gem for a draw up to <see cref="platinumPercentage"/>, else coin; a bare coin place draws too and drops the answer.</summary>
    public Template DrawPickupTemplate()
    {
        int r = World.Random.Range(0, 100);
        return r > platinumPercentage || platinumCoinTemplate is null ? coinTemplate! : platinumCoinTemplate;
    }

    public SceneObject GetCoinEventTotem() => coinEventTotemRecycleStack.RetrieveOrCreate(World, coinEventTotemTemplate!, setActive: true);

    public void RecyclePickup(SceneObject pickup) => tokenRecycleStack.Recycle(pickup);

    public void RecycleCoinEventTotem(SceneObject totem) => coinEventTotemRecycleStack.Recycle(totem);

    public int GetCoinEventTotemSpawnProbability() => totemSpawnProbability.Rand(World.Random);

    public void UpdateCoinEventCooldown(float delta)
    {
        coinEventCooldownTracker -= delta;
        if (coinEventCooldownTracker < 0f) coinEventCooldownTracker = -1f;
    }

    /// <summary>
    /// A totem was taken: every storey below the bean's is taken down and five coin storeys hang there
    /// instead, all in this call, so no regular storey slips in between them.
    /// </summary>
    public void InitCoinKits(float playerAltitude)
    {
        coinEventCooldownTracker = coinEventCooldownTime;
        miniGame.hasCollectedCoinTotem = true;
        var current = GetCurrentKit(playerAltitude);
        if (current is not null)
        {
            float top = current.top.Position.Y;
            foreach (var kit in activeKits.ToArray())
                if (kit != current && kit.top.Position.Y < top)
                {
                    activeKits.Remove(kit);
                    UnloadKit(kit);
                }
        }
        if (coinKitTemplates.Length == 0) return;
        for (int i = 0; i < coinKitsToSpawn; i++) LoadNextKit(SpawnRandomKit(KitDifficulty.CoinOnly));
    }
}
