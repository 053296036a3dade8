using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>
/// The slide's kits, batch by batch: the start kit and a batch ending in a tunnel kit; reaching a tunnel
/// kit places the next batch one kit a frame, looked ahead by the tunnel's length, then takes down the
/// kits behind one a frame. Tunnel kits come from their own lists under the alternative difficulties.
/// </summary>
public sealed class VivedirOvizoKitManager : KitManager
{
    public VivedirOvizoManager vivedirOvizoGame = null!;
    public RangeOfIntegers regularKitBeforeTunnelKitRange = new(3, 5);
    public Template[] veryEasyTunnelKitPrefabs = [], easyTunnelKitPrefabs = [], mediumTunnelKitPrefabs = [], hardTunnelKitPrefabs = [];
    public int maxKitsBeforeTunnelKit;
    public int nextTunnelKitIndex;

    /// <summary>The last placed kit with a slope in: the start kit.</summary>
    public VivedirOvizoKit? firstKit;

    private static readonly KitDifficulty[] AllDifficulties =
    [
        KitDifficulty.VeryEasy, KitDifficulty.Easy, KitDifficulty.Medium, KitDifficulty.Hard, KitDifficulty.CoinOnly,
        KitDifficulty.AlternateVeryEasy, KitDifficulty.AlternateEasy, KitDifficulty.AlternateMedium, KitDifficulty.AlternativeHard,
    ];

    private Transform Container => kitContainer ?? Transform;

    public static KitDifficulty ConvertKitDifficultyToAlternativeKitDifficulty(KitDifficulty d) => d switch
    {
        KitDifficulty.VeryEasy => KitDifficulty.AlternateVeryEasy,
        KitDifficulty.Easy => KitDifficulty.AlternateEasy,
        KitDifficulty.Medium => KitDifficulty.AlternateMedium,
        KitDifficulty.Hard => KitDifficulty.AlternativeHard,
        _ => KitDifficulty.AlternateEasy,
    };

    public VivedirOvizoKit? GetCurrentKit() =>
        currentMinigame is { } game && activeKitsDict.TryGetValue(game.currentKitIndex, out var kit) ? kit as VivedirOvizoKit : null;

    public void UpdateKitDistanceUntilTunnel()
    {
        maxKitsBeforeTunnelKit = World.Random.Range(regularKitBeforeTunnelKitRange.Min, regularKitBeforeTunnelKitRange.Max);
        nextTunnelKitIndex = maxKitsBeforeTunnelKit + mostRecentlySpawnedKit;
    }

    public KitDifficulty CalculateHighestKitDifficultyOfScore(int score)
    {
        if (hardRange.IsWithinInclusive(score)) return KitDifficulty.Hard;
        if (mediumRange.IsWithinInclusive(score)) return KitDifficulty.Medium;
        if (easyRange.IsWithinInclusive(score)) return KitDifficulty.Easy;
        return KitDifficulty.VeryEasy;
    }

    /// <summary>The start kit, then the whole first batch at once (behind the start screen), ending in a tunnel kit.</summary>
    public override void LoadFirstKits(MiniGame minigame)
    {
        currentMinigame = minigame;
        mostRecentlySpawnedKit = 0;
        playerPassedStartKit = false;
        var start = startKitPrefab!.Instantiate(World, Container).GetComponent<Kit>()!;
        if (kitStart is not null) start.ConnectToPreviousKit(kitStart, false);
        start.SetKitDifficulty(KitDifficulty.VeryEasy);
        start.Spawn(this, 0, null, false);
        // Counted as placed, as the base manager does: the first batch then begins at index 1.
        mostRecentlySpawnedKit = 1;
        lastKit = start;
        AddKitToDatabase(start);
        UpdateKitDistanceUntilTunnel();
        PrepareFirstKits();
        RaiseKitSpawned(start);
        while (mostRecentlySpawnedKit < nextTunnelKitIndex) LoadNextKit(false, null, 0);
    }

    public override void PrepareFirstKits()
    {
        UpdateKitDistanceUntilTunnel();
        if (unspawnedKits.Count == 0)
        {
            kitPrefabs[KitDifficulty.VeryEasy] = veryEasyKitPrefabs;
            kitPrefabs[KitDifficulty.Easy] = easyKitPrefabs;
            kitPrefabs[KitDifficulty.Medium] = mediumKitPrefabs;
            kitPrefabs[KitDifficulty.Hard] = hardKitPrefabs;
            kitPrefabs[KitDifficulty.CoinOnly] = coinKitPrefabs;
            kitPrefabs[KitDifficulty.AlternateVeryEasy] = veryEasyTunnelKitPrefabs;
            kitPrefabs[KitDifficulty.AlternateEasy] = easyTunnelKitPrefabs;
            kitPrefabs[KitDifficulty.AlternateMedium] = mediumTunnelKitPrefabs;
            kitPrefabs[KitDifficulty.AlternativeHard] = hardTunnelKitPrefabs;
            foreach (var d in AllDifficulties) { unspawnedKits[d] = []; spawnedKits[d] = []; }
        }
        foreach (var d in AllDifficulties)
        {
            foreach (var kit in spawnedKits[d]) { kit.DeSpawn(); World.Destroy(kit.Object); }
            spawnedKits[d].Clear();
            foreach (var kit in unspawnedKits[d]) if (kit.Object.IsAlive()) World.Destroy(kit.Object);
            unspawnedKits[d].Clear();
        }
        MakePool(AllDifficulties, coinCopies: 1);
    }

    public Kit LoadNextKit(bool removeLast, Kit? kitToSpawn, int scoreOffset)
    {
        if (removeLast && activeKits.Count > 0) UnLoadKit(activeKits.Dequeue());
        kitToSpawn ??= LoadKit(scoreOffset);
        kitToSpawn.Transform.SetParent(Container, keepWorldPose: true);
        kitToSpawn.Spawn(this, mostRecentlySpawnedKit++, lastKit, false);
        lastKit = kitToSpawn;
        AddKitToDatabase(kitToSpawn);
        RaiseKitSpawned(kitToSpawn);
        return kitToSpawn;
    }

    /// <summary>By the distance score (crystals do not count) plus a look-ahead.</summary>
    public Kit LoadKit(int scoreOffset)
    {
        int score = vivedirOvizoGame.scoreEarnedByDistanceTravelled + Math.Max(0, scoreOffset);
        if (debugKit is not null) return debugKit.Instantiate(World, Container).GetComponent<Kit>()!;
        if (score < veryEasyRange.Min) return startKitPrefab!.Instantiate(World, Container).GetComponent<Kit>()!;
        nextKitToSpawnDifficultyOptions.Clear();
        nextKitToSpawnDifficulty = KitDifficulty.Hard;
        if (veryEasyRange.IsWithinInclusive(score)) nextKitToSpawnDifficultyOptions.Add(KitDifficulty.VeryEasy);
        if (easyRange.IsWithinInclusive(score)) nextKitToSpawnDifficultyOptions.Add(KitDifficulty.Easy);
        if (mediumRange.IsWithinInclusive(score)) nextKitToSpawnDifficultyOptions.Add(KitDifficulty.Medium);
        if (hardRange.IsWithinInclusive(score)) nextKitToSpawnDifficultyOptions.Add(KitDifficulty.Hard);
        if (nextKitToSpawnDifficultyOptions.Count > 0)
            nextKitToSpawnDifficulty = nextKitToSpawnDifficultyOptions[World.Random.Range(0, nextKitToSpawnDifficultyOptions.Count)];
        return SpawnRandomKit(nextKitToSpawnDifficulty);
    }

    /// <summary>The last kit of a batch is its tunnel kit; coin kits never are.</summary>
    public override Kit SpawnRandomKit(KitDifficulty difficulty)
    {
        if (difficulty != KitDifficulty.CoinOnly && mostRecentlySpawnedKit + 1 == nextTunnelKitIndex)
            difficulty = ConvertKitDifficultyToAlternativeKitDifficulty(difficulty);
        return base.SpawnRandomKit(difficulty);
    }

    /// <summary>Back to its own pool, whichever of the nine it came from.</summary>
    public override void UnLoadKit(Kit kit)
    {
        base.UnLoadKit(kit);
        foreach (var d in AllDifficulties)
            if (spawnedKits.TryGetValue(d, out var list) && list.Remove(kit)) unspawnedKits[d].Add(kit);
    }

    public override void PlayerReachedKit(int kitIndex)
    {
        if (currentMinigame is not { } game) return;
        playerPassedStartKit = true;
        game.IncrementCurrentKitIndex();
        if (activeKitsDict.TryGetValue(kitIndex, out var reached)) reached.kitNotifiedManager = true;
        activeKitsDict.TryGetValue(game.currentKitIndex, out var current);
        activeKitsDict.TryGetValue(kitIndex + 1, out var next);
        if (game.coinRushActivated && current?.kitDifficulty == KitDifficulty.CoinOnly && next is not null && next.kitDifficulty != KitDifficulty.CoinOnly)
            game.ActivateTokenRush(false);
        if (kitIndex + 1 == nextTunnelKitIndex)
        {
            UpdateKitDistanceUntilTunnel();
            SpawnkitsUntilTunnel(kitIndex);
        }
    }

    public void SpawnkitsUntilTunnel(int currentIndex) => StartRoutine(SpawnKitsUntilTunnelCoroutine(currentIndex));

    public IEnumerator<object?> SpawnKitsUntilTunnelCoroutine(int currentIndex)
    {
        int scoreOffset = 0;
        if (activeKitsDict.TryGetValue(currentIndex, out var reached))
            scoreOffset = vivedirOvizoGame.CalculateScoreFromDistance(MathF.Abs(reached.endPosition.Position.Z - reached.startPosition.Position.Z));
        while (mostRecentlySpawnedKit < nextTunnelKitIndex)
        {
            LoadNextKit(false, null, scoreOffset);
            yield return null;
        }
        if (!activeKitsDict.TryGetValue(currentIndex - 1, out var finalKit)) yield break;
        while (activeKits.Count > 0 && activeKits.Peek() != finalKit)
        {
            UnLoadKit(activeKits.Dequeue());
            yield return null;
        }
    }

    /// <summary>
    /// The token rush: coin kits replace the kits ahead, and only once the last of them is placed is the
    /// next batch drawn and started from the current kit, so no regular kit lands between coin kits.
    /// </summary>
    public IEnumerator<object?> CoinKitsThenBatch()
    {
        yield return InitCoinKits();
        maxKitsBeforeTunnelKit = World.Random.Range(regularKitBeforeTunnelKitRange.Min, regularKitBeforeTunnelKitRange.Max);
        nextTunnelKitIndex = maxKitsBeforeTunnelKit + mostRecentlySpawnedKit;
        yield return SpawnKitsUntilTunnelCoroutine(currentMinigame?.currentKitIndex ?? 0);
    }
}
