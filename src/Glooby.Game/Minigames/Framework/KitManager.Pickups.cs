/*
 * Supplies kits with coins, gems and totems from recycle stacks, and replaces the road ahead with
 * coin-only kits for a token rush. Kit.Spawn starts PlacePickups as a routine and then calls
 * MaybePlaceTotem; Kit.DeSpawn returns the objects through the two recycle methods. InitCoinKits
 * sets the cooldown that keeps MaybePlaceTotem from placing another totem until it runs out. Draws
 * here use PickupDice, while the choice of coin kit goes through SpawnRandomKit and the kits' own
 * dice.
 */
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>Coins, gems and totems, and the token rush of coin-only kits.</summary>
public partial class KitManager
{
    public SceneObject GetPickup() => tokenRecycleStack.RetrieveOrCreate(World, coinPrefab!, true);

    public SceneObject GetPickupPlatinum() => tokenRecycleStack.RetrieveOrCreate(World, platinumPrefab!, true);

    public SceneObject GetCoinEventTotem()
    {
        totemSpawnCount++;
        return coinEventTotemRecycleStack.RetrieveOrCreate(World, coinEventTotemPrefab!, true);
    }

    public void RecyclePickup(SceneObject pickup) => tokenRecycleStack.Recycle(pickup);

    public void RecycleCoinEventTotem(SceneObject totem)
    {
        // Handing the totem back lowers the count that MaybePlaceTotem needs at zero, which lets
        // another appear.
        totemSpawnCount = Math.Max(0, totemSpawnCount - 1);
        coinEventTotemRecycleStack.Recycle(totem);
    }

    public int GetCoinEventTotemSpawnProbability() => totemSpawnProbability.Rand(PickupDice);

    /// <summary>
    /// Fills a kit's pickup places, a share of them with gems, spread over frames under the budget.
    /// The draw is 0 to 99: a gem when it is at or below the percentage.
    /// </summary>
    public IEnumerator<object?> PlacePickups(Kit kit)
    {
        long mark = World.StopwatchMilliseconds;
        foreach (var locator in kit.pickupLocators)
        {
            if (coinPrefab is null) yield break;
            // At a percentage of 50, draws 0 to 50 give a gem, which is 51 in 100. Without a gem
            // prefab the place gets a coin.
            var pickup = PickupDice.Range(0, 100) > platinumPercentage || platinumPrefab is null ? GetPickup() : GetPickupPlatinum();
            pickup.Transform.SetParent(locator.Transform, keepWorldPose: false);
            pickup.GetComponent<Pickup>()?.Init();
            kit.activePickups.Add(pickup);
            if (World.StopwatchMilliseconds - mark >= PickupBudgetMilliseconds)
            {
                yield return null;
                // The clock restarts after the wait, so time spent between frames does not count
                // against the budget.
                mark = World.StopwatchMilliseconds;
            }
        }
    }

    public void MaybePlaceTotem(Kit kit)
    {
        if (coinEventTotemPrefab is null || !CoinEventActive || coinEventCooldownTracker > 0f || totemSpawnCount != 0
            || kit.coinEventTotemLocators.Length == 0) return;
        var locator = kit.coinEventTotemLocators[PickupDice.Range(0, kit.coinEventTotemLocators.Length)];
        // The draw is 0 to 100 and must be below the probability: 0 places no totem, and 25 places
        // one for draws 0 to 24.
        if (PickupDice.Range(0, 101) >= GetCoinEventTotemSpawnProbability()) return;
        var totem = GetCoinEventTotem();
        totem.GetComponent<CoinEventPickup>()?.Init();
        totem.Transform.SetParent(locator.Transform, keepWorldPose: false);
        kit.activeCoinEventTotems.Add(totem);
    }

    /// <summary>Starts the coin kits; the routine ends once the last of them is placed.</summary>
    public Routine InitCoinKits() => StartRoutine(CoinKits());

    private IEnumerator<object?> CoinKits()
    {
        if (currentMinigame is not { } game) yield break;
        Framework.MinigameScreens.Flash?.Invoke(game.coinRushFlashColor, MiniGame.RushFlashSeconds);
        coinEventCooldownTracker = coinEventCooldownTime;
        game.hasCollectedCoinTotem = true;
        long mark = World.StopwatchMilliseconds;
        var kits = activeKits.ToArray();
        activeKits.Clear();
        // The kit that the coin run will join on to; if none has that index, the current last kit
        // stays.
        lastKit = GetKitWithIndex(game.currentKitIndex + coinKitIndexOffset) ?? lastKit;
        // Takes down the kits laid after lastKit, newest first, sparing the oldest active one.
        // Each index is saved before UnLoadKit resets it, so numbering resumes at the lowest freed
        // one: with kits 3 to 8 active and lastKit 5, kits 8, 7 and 6 go and the first coin kit is
        // 6.
        for (int i = kits.Length - 1; i >= 1; i--)
        {
            var kit = kits[i];
            if (kit == lastKit || lastKit is null || kit.spawnedIndex < lastKit.spawnedIndex) continue;
            mostRecentlySpawnedKit = kit.spawnedIndex;
            // Called explicitly because DeSpawn merely clears the list when the pool does not
            // recycle on kit despawn.
            kit.RecycleTrackedObstacles();
            UnLoadKit(kit);
            kits[i] = null!;
        }
        // The queue is rebuilt in its old order, as LoadNextKit takes the oldest kit from its
        // front.
        foreach (var kit in kits) if (kit is not null) activeKits.Enqueue(kit);
        if (coinKitPrefabs.Length == 0) yield break;
        for (int i = 0; i < coinKitsToSpawn; i++)
        {
            LoadNextKit(false, SpawnRandomKit(KitDifficulty.CoinOnly));
            if (World.StopwatchMilliseconds - mark >= PickupBudgetMilliseconds)
            {
                yield return null;
                mark = World.StopwatchMilliseconds;
            }
        }
    }
}
