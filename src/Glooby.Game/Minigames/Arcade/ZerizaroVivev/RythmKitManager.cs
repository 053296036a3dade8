/*
 * Builds and recycles the chain of kits that forms the belt. LoadFirstKits must run first: it
 * fills the tables, makes one switched-off kit per template and lays the opening track. After that
 * MaintainKitPopulation tops the chain up, with LoadKit choosing a band by score, SpawnRandomKit
 * taking a kit from that band and Lay joining it to lastEndPoint. UnloadKit moves a finished kit
 * from spawnedKits back to unspawnedKits for reuse, while InitCoinKits swaps the laid track for
 * coin kits. The kits pass their zone events to listeners through this class.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>
/// The belt's chain of kits: chosen by the score, laid one behind the other, kept topped up in front of
/// the bean, replaced by coin kits in a token rush, and taken back when empty.
/// </summary>
public sealed class RythmKitManager : Component
{
    /// <summary>Where a returned kit waits, far out of view, before it is switched off.</summary>
    public const float ParkedAt = 100000f;

    public int initialKitsToSpawn = 3;
    public int kitsToKeepInfront = 3;
    public Transform kitStart = null!;
    public Transform firstKitStart = null!;
    public RythmPoolManager poolManager = null!;
    public RangeOfIntegers veryEasyRange, easyRange, mediumRange, hardRange, veryHardRange;
    public Template? debugKitPrefab;
    public Template[] veryEasyKitPrefabs = [], easyKitPrefabs = [], mediumKitPrefabs = [], hardKitPrefabs = [], veryHardKitPrefabs = [], coinKitPrefabs = [];
    public int coinKitsToSpawn = 5;

    /// <summary>The kit laid at the head of every game, before any chosen by score.</summary>
    public Template? startKitPrefab;

    public event Action<RythmKit>? OnKitDespawn;
    public event Action<RythmKit>? OnKitSpawned;
    public event Action<RythmTarget>? OnTargetPassedReactionZone;
    public event Action<RythmObstacle>? OnObstaclePassedReactionZone;

    /// <summary>
    /// Null until the first LoadFirstKits, which OnDisable takes as the sign that there is nothing
    /// to unload.
    /// </summary>
    public Dictionary<RythmKitDifficulty, Template[]>? kitPrefabs;
    /// <summary>
    /// Switched-off kits ready for use, by band. They hold no items, since they are either freshly
    /// made or have been through DeSpawn.
    /// </summary>
    public readonly Dictionary<RythmKitDifficulty, List<RythmKit>> unspawnedKits = [];
    public readonly Dictionary<RythmKitDifficulty, List<RythmKit>> spawnedKits = [];
    /// <summary>
    /// Kits now on the belt in the order they were laid, including the start kit and debug kits,
    /// which spawnedKits does not hold.
    /// </summary>
    public readonly List<RythmKit> activeKitList = [];
    public int mostRecentlySpawnedKit;
    /// <summary>
    /// Holds the transform and not a copy of its position, so the joint travels with the belt and
    /// the next kit meets it where it is at that moment. Null sends the next kit to firstKitStart.
    /// </summary>
    public Transform? lastEndPoint;

    private RythmKit? startKit;

    public Vector3 KitDirection => kitStart.Forward;

    public void LoadFirstKits()
    {
        lastEndPoint = null;
        mostRecentlySpawnedKit = 0;
        // The table is built once and keeps the arrays it was given; assigning a new array to a
        // prefab field later has no effect on it.
        if (kitPrefabs is null)
        {
            kitPrefabs = new()
            {
                [RythmKitDifficulty.VeryEasy] = veryEasyKitPrefabs,
                [RythmKitDifficulty.Easy] = easyKitPrefabs,
                [RythmKitDifficulty.Medium] = mediumKitPrefabs,
                [RythmKitDifficulty.Hard] = hardKitPrefabs,
                [RythmKitDifficulty.VeryHard] = veryHardKitPrefabs,
                [RythmKitDifficulty.CoinOnly] = coinKitPrefabs,
            };
            foreach (var d in Enum.GetValues<RythmKitDifficulty>()) { unspawnedKits[d] = []; spawnedKits[d] = []; }
        }
        // Debug kits stand in no other list, so ClearLists alone would miss them. The copy keeps
        // the loop valid should the list change meanwhile.
        foreach (var kit in activeKitList.ToArray()) if (kit.IsAlive()) { kit.DeSpawn(); World.Destroy(kit.Object); }
        activeKitList.Clear();
        ClearLists();
        foreach (var (difficulty, templates) in kitPrefabs)
            foreach (var template in templates)
            {
                var kit = Make(template, difficulty);
                kit.Object.SetActive(false);
                unspawnedKits[difficulty].Add(kit);
            }
        if (startKitPrefab is not null)
        {
            startKit = Make(startKitPrefab, RythmKitDifficulty.VeryEasy);
            LoadKit(startKit);
        }
        for (int i = 0; i < initialKitsToSpawn; i++) LoadNextKit(false, false);
    }

    private void ClearLists()
    {
        foreach (var list in spawnedKits.Values) { foreach (var kit in list) if (kit.IsAlive()) { kit.DeSpawn(); World.Destroy(kit.Object); } list.Clear(); }
        // No DeSpawn is needed here, as waiting kits carry no pooled items.
        foreach (var list in unspawnedKits.Values) { foreach (var kit in list) if (kit.IsAlive()) World.Destroy(kit.Object); list.Clear(); }
        if (startKit.IsAlive()) { startKit!.DeSpawn(); World.Destroy(startKit.Object); }
        startKit = null;
    }

    private RythmKit Make(Template template, RythmKitDifficulty difficulty)
    {
        var o = template.Instantiate(World, Transform);
        var kit = o.GetComponent<RythmKit>() ?? throw new InvalidOperationException(template.Name + " is not a rhythm kit.");
        kit.difficulty = difficulty;
        return kit;
    }

    public void MaintainKitPopulation()
    {
        // Counts the laid kits wherever they are on the belt. With 3 to keep and 1 laid, two are
        // added; with 5 coin kits laid the result is -2 and the loop does not run, so the coin
        // track lasts until fewer than 3 remain.
        int missing = kitsToKeepInfront - activeKitList.Count;
        for (int i = 0; i < missing; i++) LoadNextKit(false, false);
    }

    public void LoadNextKit(bool removeLast, bool addOverlap) => Lay(LoadKit());

    public void LoadKit(RythmKit kit) => Lay(kit);

    /// <summary>
    /// The rotation comes before the connection, since the joint offset depends on it, and the new
    /// end is recorded last, or the kit would be joined to itself. The first kit laid after a reset
    /// gets index 0.
    /// </summary>
    private void Lay(RythmKit kit)
    {
        kit.Object.SetActive(true);
        kit.Transform.SetParent(Transform, keepWorldPose: false);
        kit.Transform.Rotation = kitStart.Rotation;
        kit.ConnectToPreviousKit(lastEndPoint ?? firstKitStart);
        kit.Spawn(this, mostRecentlySpawnedKit++);
        lastEndPoint = kit.backLocator;
        activeKitList.Add(kit);
        OnKitSpawned?.Invoke(kit);
    }

    /// <summary>The next kit, by the score: a uniform pick among the bands that hold it, VeryEasy when none does.</summary>
    public RythmKit LoadKit()
    {
        if (debugKitPrefab is not null) return Make(debugKitPrefab, RythmKitDifficulty.VeryEasy);
        int score = Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScore);
        var candidates = new List<RythmKitDifficulty>(5);
        if (In(veryEasyRange, score)) candidates.Add(RythmKitDifficulty.VeryEasy);
        if (In(easyRange, score)) candidates.Add(RythmKitDifficulty.Easy);
        if (In(mediumRange, score)) candidates.Add(RythmKitDifficulty.Medium);
        if (In(hardRange, score)) candidates.Add(RythmKitDifficulty.Hard);
        if (In(veryHardRange, score)) candidates.Add(RythmKitDifficulty.VeryHard);
        // Ranges include both ends and may overlap: with Easy 0 to 10 and Medium 10 to 20, a score
        // of 10 makes both candidates and one is drawn. CoinOnly is not among them.
        var difficulty = candidates.Count == 0 ? RythmKitDifficulty.VeryEasy : candidates[World.Random.Range(0, candidates.Count)];
        return SpawnRandomKit(difficulty);
    }

    private static bool In(RangeOfIntegers range, int score) => score >= range.Min && score <= range.Max;

    /// <summary>
    /// Needs the tables from LoadFirstKits and at least one template in the band. When no kit is
    /// waiting, a new one is made; it joins the waiting list on its return, so the stock grows to
    /// what the track has needed.
    /// </summary>
    public RythmKit SpawnRandomKit(RythmKitDifficulty difficulty)
    {
        var ready = unspawnedKits[difficulty];
        RythmKit kit;
        if (ready.Count == 0)
        {
            var templates = kitPrefabs![difficulty];
            kit = Make(templates[World.Random.Range(0, templates.Length)], difficulty);
        }
        else
        {
            int i = World.Random.Range(0, ready.Count);
            kit = ready[i];
            ready.RemoveAt(i);
        }
        spawnedKits[difficulty].Add(kit);
        kit.Object.SetActive(true);
        return kit;
    }

    public void UnloadKit(RythmKit kit)
    {
        kit.isActive = false;
        // Listeners hear of it while the kit still stands in place with its items; parking and
        // recycling follow.
        OnKitDespawn?.Invoke(kit);
        // If the last kit in the chain goes, the next one must not be joined to a kit parked far
        // away, so the chain starts again at firstKitStart.
        if (lastEndPoint == kit.backLocator) lastEndPoint = null;
        kit.Transform.Position = new Vector3(ParkedAt);
        if (kit.rigidBody is not null) kit.rigidBody.Position = kit.Transform.Position;
        kit.DeSpawn();
        // The start kit and debug kits do not enter the waiting lists. Remove also acts as a gate:
        // a kit unloaded twice is added once.
        if (kit != startKit && spawnedKits.TryGetValue(kit.difficulty, out var list) && list.Remove(kit))
            unspawnedKits[kit.difficulty].Add(kit);
        kit.Object.SetActive(false);
        activeKitList.Remove(kit);
    }

    /// <summary>
    /// Raises the same event as UnloadKit but leaves the kit laid, so a listener can hear of one
    /// kit twice.
    /// </summary>
    public void KitReachedEndZone(RythmKit kit) => OnKitDespawn?.Invoke(kit);

    /// <summary>The token rush: the whole track goes, and coin kits take its place from the start of the belt.</summary>
    public void InitCoinKits()
    {
        if (MinigameManager.Current?.currentMiniGame is { } game) game.hasCollectedCoinTotem = true;
        // Works on a copy because UnloadKit removes kits from activeKitList.
        var kits = activeKitList.ToArray();
        activeKitList.Clear();
        for (int i = kits.Length - 1; i >= 0; i--)
        {
            kits[i].isActive = false;
            UnloadKit(kits[i]);
        }
        lastEndPoint = null;
        // Without coin templates the belt stays empty until MaintainKitPopulation next runs.
        if (coinKitPrefabs.Length == 0) return;
        // With 2 coin templates and 5 kits to lay, the two waiting kits are used first and three
        // more are made.
        for (int i = 0; i < coinKitsToSpawn; i++) LoadKit(SpawnRandomKit(RythmKitDifficulty.CoinOnly));
    }

    /// <summary>
    /// Destroys the kits instead of keeping them for reuse; the template table stays, so
    /// LoadFirstKits can build a new track.
    /// </summary>
    public void UnloadAllKits()
    {
        foreach (var kit in activeKitList.ToArray()) if (kit.IsAlive()) { kit.DeSpawn(); World.Destroy(kit.Object); }
        activeKitList.Clear();
        ClearLists();
        lastEndPoint = null;
    }

    protected override void OnDisable()
    {
        if (kitPrefabs is not null) UnloadAllKits();
    }

    /// <summary>
    /// An event can be raised only inside the class that declares it, so kits call this method and
    /// the next.
    /// </summary>
    internal void RaiseTargetPassed(RythmTarget target) => OnTargetPassedReactionZone?.Invoke(target);

    internal void RaiseObstaclePassed(RythmObstacle obstacle) => OnObstaclePassedReactionZone?.Invoke(obstacle);
}
