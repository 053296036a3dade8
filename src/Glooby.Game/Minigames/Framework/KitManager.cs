using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// Lays the level as a chain of kits: a start kit, then kits joined end to start whose difficulty follows
/// the score, pooled by difficulty. Old kits are taken down one a frame as the player advances. It also
/// runs the token rush: a totem starts a run of coin-only kits.
/// </summary>
public partial class KitManager : Component
{
    public const float DespawnOffset = 100000f;
    public const int PickupBudgetMilliseconds = 1;

    public int initialKitsToSpawn = 3;
    public int kitsToKeepInfront = 3;
    public int kitsToKeepBehind = 2;
    public Transform? kitStart;
    public Transform? kitContainer;
    public ObstaclePoolManager? obstaclePoolManager;
    public Template? coinPrefab;
    public Template? coinEventTotemPrefab;
    public Template? platinumPrefab;
    public int platinumPercentage = 50;
    public RangeOfIntegers veryEasyRange, easyRange, mediumRange, hardRange;
    public float coinEventCooldownTime = 30f;
    public int coinKitsToSpawn = 5;
    public int coinKitIndexOffset;
    public RangeOfIntegers totemSpawnProbability;
    public float coinEventCooldownTracker = -1f;
    public Template? debugKit;
    public Template? startKitPrefab;
    public Template[] veryEasyKitPrefabs = [], easyKitPrefabs = [], mediumKitPrefabs = [], hardKitPrefabs = [], coinKitPrefabs = [];

    public readonly Dictionary<KitDifficulty, Template[]> kitPrefabs = [];
    public readonly Dictionary<KitDifficulty, List<Kit>> unspawnedKits = [];
    public readonly Dictionary<KitDifficulty, List<Kit>> spawnedKits = [];
    public readonly Dictionary<int, Kit> activeKitsDict = [];
    public readonly Queue<Kit> activeKits = new();
    public int mostRecentlySpawnedKit;
    public Kit? lastKit;
    public readonly RecycleStack tokenRecycleStack = new();
    public readonly RecycleStack coinEventTotemRecycleStack = new();
    public bool playerPassedStartKit;
    public KitDifficulty nextKitToSpawnDifficulty = KitDifficulty.Hard;
    public readonly List<KitDifficulty> nextKitToSpawnDifficultyOptions = [];
    public MiniGame? currentMinigame;
    public int totemSpawnCount;

    public event Action<Kit>? OnKitSpawned;
    public event Action<Kit>? OnKitDespawn;

    /// <summary>For managers that place kits their own way.</summary>
    protected void RaiseKitSpawned(Kit kit) => OnKitSpawned?.Invoke(kit);

    private static readonly KitDifficulty[] PooledDifficulties =
        [KitDifficulty.VeryEasy, KitDifficulty.Easy, KitDifficulty.Medium, KitDifficulty.Hard, KitDifficulty.CoinOnly];

    public MiniGame? CurrentMiniGame => currentMinigame;
    public bool IsCoinEventCooldownActive => coinEventCooldownTracker > 0f;
    public bool HasPassedStartKit => playerPassedStartKit;
    public bool CoinEventActive => currentMinigame is not null && MinigameManager.Current is { } m && m.IsTokenRushEventActive(currentMinigame.miniGameType);

    private Transform Container => kitContainer ?? Transform;

    /// <summary>
    /// The round's own dice for kits and pickups, dealt from the world's seed and the count of rounds
    /// prepared in this world so far: the same seed plays the same rounds however long the game took to
    /// start, and each round of a session is still a new one.
    /// </summary>
    public Engine.Maths.GameRandom Dice => dice ??= DealDice(0);

    /// <summary>
    /// The pickups' own dice (coin or gem, totems): pickups are placed over frames under a time budget,
    /// so sharing the kits' dice would let the machine's speed change which kits come.
    /// </summary>
    public Engine.Maths.GameRandom PickupDice => pickupDice ??= DealDice(1);

    private Engine.Maths.GameRandom? dice, pickupDice;
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, System.Runtime.CompilerServices.StrongBox<int>> roundsDealt = [];

    private Engine.Maths.GameRandom DealDice(int stream)
    {
        var dealt = roundsDealt.GetOrCreateValue(World);
        if (stream == 0) dealt.Value++;
        return new(unchecked(World.Random.Seed * 7919 + dealt.Value * 104729 + stream * 15485863));
    }

    public virtual void LoadFirstKits(MiniGame minigame)
    {
        dice = DealDice(0);
        pickupDice = DealDice(1);
        currentMinigame = minigame;
        mostRecentlySpawnedKit = 0;
        playerPassedStartKit = false;
        var start = startKitPrefab!.Instantiate(World, Container).GetComponent<Kit>()!;
        lastKit = start;
        if (kitStart is not null)
        {
            var offset = start.startPosition.Position - start.Transform.Position;
            start.Transform.Position = kitStart.Position - offset;
        }
        start.SetKitDifficulty(KitDifficulty.VeryEasy);
        start.Spawn(this, 0, null, false);
        mostRecentlySpawnedKit = 1;
        AddKitToDatabase(start);
        PrepareFirstKits();
        OnKitSpawned?.Invoke(start);
        for (int i = 0; i < initialKitsToSpawn; i++) LoadNextKit(false, null);
    }

    public virtual void PrepareFirstKits()
    {
        if (unspawnedKits.Count == 0)
        {
            kitPrefabs[KitDifficulty.VeryEasy] = veryEasyKitPrefabs;
            kitPrefabs[KitDifficulty.Easy] = easyKitPrefabs;
            kitPrefabs[KitDifficulty.Medium] = mediumKitPrefabs;
            kitPrefabs[KitDifficulty.Hard] = hardKitPrefabs;
            kitPrefabs[KitDifficulty.CoinOnly] = coinKitPrefabs;
            foreach (var d in PooledDifficulties) { unspawnedKits[d] = []; spawnedKits[d] = []; }
        }
        foreach (var d in PooledDifficulties)
        {
            foreach (var kit in spawnedKits[d]) { kit.DeSpawn(); World.Destroy(kit.Object); }
            spawnedKits[d].Clear();
            foreach (var kit in unspawnedKits[d]) if (kit.Object.IsAlive()) World.Destroy(kit.Object);
            unspawnedKits[d].Clear();
        }
        MakePool(PooledDifficulties, coinKitsToSpawn);
    }

    /// <summary>One copy of each kit of these difficulties (of each coin kit, the given number), now or over frames.</summary>
    protected void MakePool(KitDifficulty[] difficulties, int coinCopies)
    {
        StopRoutine(poolFilling);
        poolFilling = null;
        if (makePoolOverFrames) poolFilling = StartRoutine(FillPool(difficulties, coinCopies));
        else
        {
            var fill = FillPool(difficulties, coinCopies);
            while (fill.MoveNext()) { }
        }
    }

    /// <summary>
    /// Makes the pool one kit a frame, after loading, instead of every kit while the round loads: for kits
    /// that are heavy to make. Until a kit's copy is made, a kit drawn for play is made on the spot.
    /// </summary>
    public bool makePoolOverFrames;
    private Engine.Routines.Routine? poolFilling;

    /// <summary>Real seconds after loading before the pool is made over frames: the start screen's fade comes first.</summary>
    public const float PoolAfterSeconds = 0.6f;

    private IEnumerator<object?> FillPool(KitDifficulty[] difficulties, int coinCopies)
    {
        if (makePoolOverFrames) yield return Engine.Routines.Wait.RealSeconds(PoolAfterSeconds);
        foreach (var d in difficulties)
        {
            int copies = d == KitDifficulty.CoinOnly ? coinCopies : 1;
            foreach (var template in kitPrefabs[d])
                for (int i = 0; i < copies; i++)
                {
                    if (makePoolOverFrames) yield return null;
                    var kit = template.Instantiate(World, Container).GetComponent<Kit>()!;
                    kit.Object.SetActive(false);
                    unspawnedKits[d].Add(kit);
                }
        }
        if (!makePoolOverFrames) yield break;
        while (MakeOneAhead()) yield return null;
    }

    /// <summary>
    /// How many obstacles of each kind and how many pickups the round holds ready, made one a frame
    /// after the kit pool, so that steady play hands out copies instead of making them.
    /// </summary>
    public int obstaclesAhead, pickupsAhead;

    /// <summary>Makes one more copy that steady play will want; false once every pool holds enough.</summary>
    protected virtual bool MakeOneAhead()
    {
        if (obstaclePoolManager is { } pools && pools.MakeAhead(obstaclesAhead)) return true;
        return coinPrefab is not null && tokenRecycleStack.MakeAhead(World, coinPrefab, pickupsAhead);
    }

    public virtual Kit LoadNextKit(bool removeLast, Kit? kitToSpawn)
    {
        if (removeLast && activeKits.Count > 0) UnLoadKit(activeKits.Dequeue());
        kitToSpawn ??= LoadKit();
        kitToSpawn.Transform.SetParent(Container, keepWorldPose: true);
        kitToSpawn.Spawn(this, mostRecentlySpawnedKit++, lastKit, false);
        lastKit = kitToSpawn;
        AddKitToDatabase(kitToSpawn);
        OnKitSpawned?.Invoke(kitToSpawn);
        return kitToSpawn;
    }

    public int CurrentScore => Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScore);

    public virtual Kit LoadKit()
    {
        if (debugKit is not null) return debugKit.Instantiate(World, Container).GetComponent<Kit>()!;
        int score = CurrentScore;
        if (score < veryEasyRange.Min) return startKitPrefab!.Instantiate(World, Container).GetComponent<Kit>()!;
        nextKitToSpawnDifficultyOptions.Clear();
        nextKitToSpawnDifficulty = KitDifficulty.Hard;
        if (veryEasyRange.IsWithinInclusive(score)) nextKitToSpawnDifficultyOptions.Add(KitDifficulty.VeryEasy);
        if (easyRange.IsWithinInclusive(score)) nextKitToSpawnDifficultyOptions.Add(KitDifficulty.Easy);
        if (mediumRange.IsWithinInclusive(score)) nextKitToSpawnDifficultyOptions.Add(KitDifficulty.Medium);
        if (hardRange.IsWithinInclusive(score)) nextKitToSpawnDifficultyOptions.Add(KitDifficulty.Hard);
        if (nextKitToSpawnDifficultyOptions.Count > 0)
            nextKitToSpawnDifficulty = nextKitToSpawnDifficultyOptions[Dice.Range(0, nextKitToSpawnDifficultyOptions.Count)];
        return SpawnRandomKit(nextKitToSpawnDifficulty);
    }

    /// <summary>The difficulty for a score; where ranges overlap the later one wins.</summary>
    public KitDifficulty CalculateNextKitDifficulty(int score)
    {
        var result = KitDifficulty.Hard;
        if (veryEasyRange.IsWithinInclusive(score)) result = KitDifficulty.VeryEasy;
        if (easyRange.IsWithinInclusive(score)) result = KitDifficulty.Easy;
        if (mediumRange.IsWithinInclusive(score)) result = KitDifficulty.Medium;
        if (hardRange.IsWithinInclusive(score)) result = KitDifficulty.Hard;
        nextKitToSpawnDifficulty = result;
        return result;
    }

    public KitDifficulty CalculateNextKitDifficulty() => CalculateNextKitDifficulty(CurrentScore);

    public virtual Kit SpawnRandomKit(KitDifficulty difficulty)
    {
        Kit kit;
        var free = unspawnedKits[difficulty];
        if (free.Count == 0)
        {
            var templates = kitPrefabs[difficulty];
            kit = templates[Dice.Range(0, templates.Length)].Instantiate(World, Container).GetComponent<Kit>()!;
        }
        else
        {
            kit = free[Dice.Range(0, free.Count)];
            free.Remove(kit);
        }
        spawnedKits[difficulty].Add(kit);
        kit.SetKitDifficulty(difficulty);
        kit.Object.SetActive(true);
        return kit;
    }

    public virtual void UnLoadKit(Kit kit)
    {
        OnKitDespawn?.Invoke(kit);
        kit.Transform.Position = new System.Numerics.Vector3(DespawnOffset);
        RemoveKitFromDatabase(kit);
        kit.DeSpawn();
        foreach (var d in PooledDifficulties)
            if (spawnedKits.TryGetValue(d, out var list) && list.Remove(kit)) unspawnedKits[d].Add(kit);
        kit.Object.SetActive(false);
    }

    public virtual void PlayerReachedKit(int kitIndex)
    {
        if (currentMinigame is not { } game) return;
        playerPassedStartKit = true;
        game.IncrementCurrentKitIndex();
        var reached = GetKitWithIndex(kitIndex);
        if (reached is not null) reached.kitNotifiedManager = true;
        var current = GetKitWithIndex(game.currentKitIndex);
        var next = GetKitWithIndex(kitIndex + 1);
        if (game.coinRushActivated && reached?.kitDifficulty == KitDifficulty.CoinOnly
            && (next is not null && next.kitDifficulty != KitDifficulty.CoinOnly || current is not null && current.kitDifficulty != KitDifficulty.CoinOnly))
            game.ActivateTokenRush(false);
        StartRoutine(UnloadOldKits(kitIndex));
    }

    public virtual IEnumerator<object?> UnloadOldKits(int kitIndex)
    {
        int n = currentMinigame?.currentKitIndex ?? 0;
        while (n - kitIndex < kitsToKeepInfront)
        {
            yield return null;
            LoadNextKit(kitIndex > kitsToKeepBehind, null);
            n = mostRecentlySpawnedKit;
        }
    }

    public void UnloadAllKits()
    {
        if (obstaclePoolManager is { recycleObstaclesOnKitDespawn: false }) obstaclePoolManager.RecycleAll();
        while (activeKits.Count > 0)
        {
            var kit = activeKits.Dequeue();
            UnLoadKit(kit);
            World.Destroy(kit.Object);
        }
        foreach (var child in Container.Children.ToArray())
            if (child.Object.GetComponent<Kit>() is not null) World.Destroy(child.Object);
        unspawnedKits.Clear();
        spawnedKits.Clear();
        activeKitsDict.Clear();
        tokenRecycleStack.Empty();
    }

    /// <summary>Takes the whole run down and lays it out afresh from the start kit, for the same round.</summary>
    public void ResetKitManager()
    {
        var round = currentMinigame;
        UnloadAllKits();
        if (round is not null) LoadFirstKits(round);
    }

    public void AddKitToDatabase(Kit kit)
    {
        activeKits.Enqueue(kit);
        if (activeKitsDict.ContainsKey(kit.spawnedIndex)) Log.Error("index of " + kit.spawnedIndex + " already found in activeKitsDict");
        activeKitsDict[kit.spawnedIndex] = kit;
    }

    public void RemoveKitFromDatabase(Kit kit)
    {
        if (!activeKitsDict.Remove(kit.spawnedIndex)) Log.Error("No kit found in activeKitsDict with index " + kit.spawnedIndex);
    }

    public Kit? GetKitWithIndex(int index)
    {
        if (activeKitsDict.TryGetValue(index, out var kit)) return kit;
        Log.Info("No kit found in activeKitsDict with index " + index);
        return null;
    }

    public void SetLastKit(Kit kit) => lastKit = kit;

    public void SetSpawnIndex(int index) => mostRecentlySpawnedKit = index;

    protected override void OnUpdate()
    {
        if (coinEventCooldownTracker != -1f)
        {
            coinEventCooldownTracker -= Time.Delta;
            if (coinEventCooldownTracker < 0f) coinEventCooldownTracker = -1f;
        }
    }
}
