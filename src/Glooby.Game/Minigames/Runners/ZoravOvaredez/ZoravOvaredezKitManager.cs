/*
 * Builds and recycles the tower's storeys. SpawnFirstKits has to run before anything is loaded,
 * because it fills the dictionaries that SpawnRandomKit and UnloadKit look kits up in. After that
 * MoveKits drives the cycle: it appends a storey through LoadKit and LoadNextKit when the lowest
 * one no longer reaches the bottom of the range, shifts the stack, and hands storeys past the top
 * to UnloadKit, which makes them available again. UnloadAllKits ends the cycle by destroying kits
 * instead of pooling them. The methods share activeKits, whose last entry must stay the lowest
 * storey.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// Stacks the tower: each new storey hangs below the lowest, the whole stack is pushed up every step
/// and turned about the axis for the steering, and a storey that has risen past the top of the view is
/// taken down into its difficulty's pool. Storeys are chosen by the score.
/// </summary>
public sealed partial class ZoravOvaredezKitManager : Component
{
    /// <summary>
    /// Used for x, y and z alike, so a parked kit lies far outside the altitude range until it is
    /// placed.
    /// </summary>
    public const float DespawnOffset = 100000f;

    private static readonly KitDifficulty[] Difficulties =
        [KitDifficulty.VeryEasy, KitDifficulty.Easy, KitDifficulty.Medium, KitDifficulty.Hard, KitDifficulty.CoinOnly];

    public ObstaclePoolManager? poolManager;
    public ZoravOvaredezManager miniGame = null!;
    public RangeOfFloats relativeAltitudeRange = new(-10f, 8f);
    /// <summary>
    /// Runs from the highest storey to the lowest: new kits are appended below the last, and
    /// removals keep the order. The code relies on this when it reads activeKits[^1] as the lowest.
    /// </summary>
    public readonly List<ZoravOvaredezKit> activeKits = [];
    public Template? startKitTemplate, debugKitTemplate;
    public Template[] veryEasyKitTemplates = [], easyKitTemplates = [], mediumKitTemplates = [], hardKitTemplates = [], coinKitTemplates = [];
    public readonly Dictionary<KitDifficulty, Template[]> kitTemplates = [];
    /// <summary>
    /// Idle kits, ready for reuse. A pooled kit is either here or in spawnedKits under the same
    /// difficulty: SpawnRandomKit moves it out and UnloadKit moves it back.
    /// </summary>
    public readonly Dictionary<KitDifficulty, List<ZoravOvaredezKit>> unspawnedKits = [];
    public readonly Dictionary<KitDifficulty, List<ZoravOvaredezKit>> spawnedKits = [];
    /// <summary>
    /// Holds the start kit, which belongs to no difficulty list and so needs its own clean-up in
    /// ClearSpawnedKits.
    /// </summary>
    public readonly List<ZoravOvaredezKit> specialKits = [];
    public RangeOfIntegers veryEasyRange, easyRange, mediumRange, hardRange;
    public readonly RecycleStack tokenRecycleStack = new();
    public readonly RecycleStack coinEventTotemRecycleStack = new();
    public Template? coinTemplate, platinumCoinTemplate;
    public int platinumPercentage = 50;
    public float scaleFactor = 1f;
    public Quaternion defaultRotation = Quaternion.Identity;
    public Template? coinEventTotemTemplate;
    public float coinEventCooldownTime = 30f;
    public int coinKitsToSpawn = 5;
    public RangeOfIntegers totemSpawnProbability;
    /// <summary>
    /// Counts down in UpdateCoinEventCooldown and rests at -1; the cooldown is active only while
    /// this is above zero.
    /// </summary>
    public float coinEventCooldownTracker = -1f;
    public ZoravOvaredezKit? spawnedFirstKit;

    public ZoravOvaredezPoolManager? PoolManager { get; set; }
    public float DistanceTravelled { get; set; }
    public RangeOfFloats RelativeAltitudeRange => relativeAltitudeRange;

    /// <summary>A kit came into the stack (the scenarios and the bot watch this).</summary>
    public event Action<ZoravOvaredezKit>? KitSpawned;

    public bool CoinEventActive => MinigameManager.Current is { } m && m.IsTokenRushEventActive(miniGame.miniGameType);
    public bool IsCoinEventCooldownActive => coinEventCooldownTracker > 0f;

    /// <summary>
    /// The range is relative to the manager's own height. With the default -10 to 8 and the manager
    /// at height 5, the view runs from -5 to 13.
    /// </summary>
    public Vector3 GetTop() => Transform.Position + Vector3.UnitY * relativeAltitudeRange.Max;
    public Vector3 GetBottom() => Transform.Position + Vector3.UnitY * relativeAltitudeRange.Min;
    public Vector3 GetCenter() => Transform.Position;
    public float GetVerticalLength() => Vector3.Distance(GetBottom(), GetTop());

    public void SetScaleFactor(float scale) => scaleFactor = scale;
    public float GetScaleFactor() => scaleFactor;

    /// <summary>
    /// Multiplies the current range in place, so it should run once for a scale: at 0.5, -10 to 8
    /// becomes -5 to 4, and a second call would make it -2.5 to 2.
    /// </summary>
    public void InitScaledVariables() =>
        relativeAltitudeRange = new RangeOfFloats(relativeAltitudeRange.Min * scaleFactor, relativeAltitudeRange.Max * scaleFactor);

    /// <summary>
    /// Makes one idle kit from each template, then places the first storey and adds more until the
    /// lowest bottom is no longer above the range. With the range ending at -10, a last bottom at
    /// -6 asks for another storey and one at -12 stops the loop.
    /// </summary>
    public void SpawnFirstKits()
    {
        // The VeryEasy key serves as the sign that the dictionaries are set up. The template
        // arrays are taken over only this once; later calls keep the keys and just refill the
        // lists.
        if (!unspawnedKits.ContainsKey(KitDifficulty.VeryEasy))
        {
            kitTemplates[KitDifficulty.VeryEasy] = veryEasyKitTemplates;
            kitTemplates[KitDifficulty.Easy] = easyKitTemplates;
            kitTemplates[KitDifficulty.Medium] = mediumKitTemplates;
            kitTemplates[KitDifficulty.Hard] = hardKitTemplates;
            kitTemplates[KitDifficulty.CoinOnly] = coinKitTemplates;
            foreach (var d in Difficulties) { unspawnedKits[d] = []; spawnedKits[d] = []; }
        }
        ClearSpawnedKits();
        ClearUnspawnedKits();
        foreach (var d in Difficulties)
            foreach (var template in kitTemplates[d])
            {
                var kit = Make(template);
                kit.SetKitDifficulty(d);
                unspawnedKits[d].Add(kit);
                kit.Object.SetActive(false);
            }
        if (startKitTemplate is not null)
        {
            var start = Make(startKitTemplate);
            // The start kit bypasses LoadNextKit, so it gets no random turn and raises no
            // KitSpawned event. It is placed from the bottom of the range, not from the manager's
            // centre.
            start.Spawn(this, false);
            start.Transform.SetParent(Transform, keepWorldPose: false);
            specialKits.Add(start);
            activeKits.Add(start);
            start.PlaceBelowPosition(GetBottom());
            // The body gets the new place as well, so it does not keep the parking position.
            start.kitRigidBody.Position = start.Transform.Position;
            spawnedFirstKit = start;
        }
        else LoadNextKit();
        while (GetBottom().Y < activeKits[^1].bottom.Position.Y) LoadNextKit();
    }

    /// <summary>
    /// Returns a parked kit that is in no list yet; the caller must enter it where it belongs. A
    /// template without the kit component throws.
    /// </summary>
    private ZoravOvaredezKit Make(Template template)
    {
        var o = template.Instantiate(World, Transform);
        o.Transform.Position = new Vector3(DespawnOffset);
        var kit = o.GetComponent<ZoravOvaredezKit>() ?? throw new InvalidOperationException(template.Name + " is not a tower kit.");
        // A kit without its own yaw takes the manager's: it must know its manager before the first turn.
        kit.parentKitManager = this;
        return kit;
    }

    /// <summary>
    /// The kit must be placed before it is added, since placement reads activeKits[^1] as the
    /// storey above. The event comes last, so listeners already find the kit in the stack.
    /// </summary>
    public void LoadNextKit(ZoravOvaredezKit kit)
    {
        kit.parentKitManager = this;
        kit.Transform.SetParent(Transform, keepWorldPose: true);
        kit.SetRandomRotation(kit.kitRigidBody);
        if (activeKits.Count > 0) kit.PlaceBelowKit(activeKits[^1]);
        else kit.PlaceBelowPosition(Transform.Position);
        kit.kitRigidBody.Position = kit.Transform.Position;
        kit.Spawn(this, true);
        activeKits.Add(kit);
        KitSpawned?.Invoke(kit);
    }

    public void LoadNextKit(bool removeLast = false, bool isFirst = false) => LoadNextKit(LoadKit());

    /// <summary>
    /// Ranges may overlap, and the matching difficulties are then equally likely: a score of 15
    /// with easy at 0 to 20 and medium at 10 to 40 gives each one chance in two. A score in no
    /// range falls back to VeryEasy. A debug template overrides all this.
    /// </summary>
    public ZoravOvaredezKit LoadKit()
    {
        if (debugKitTemplate is not null) return Make(debugKitTemplate);
        int score = Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScore);
        var choices = new List<KitDifficulty>(4);
        if (veryEasyRange.IsWithinInclusive(score)) choices.Add(KitDifficulty.VeryEasy);
        if (easyRange.IsWithinInclusive(score)) choices.Add(KitDifficulty.Easy);
        if (mediumRange.IsWithinInclusive(score)) choices.Add(KitDifficulty.Medium);
        if (hardRange.IsWithinInclusive(score)) choices.Add(KitDifficulty.Hard);
        var difficulty = choices.Count == 0 ? KitDifficulty.VeryEasy : choices[World.Random.Range(0, choices.Count)];
        return SpawnRandomKit(difficulty);
    }

    /// <summary>
    /// Prefers an idle kit and makes a new one only when none is left, which needs at least one
    /// template of that difficulty; InitCoinKits checks for that first. The kit comes back active
    /// but still parked, for LoadNextKit to place.
    /// </summary>
    public ZoravOvaredezKit SpawnRandomKit(KitDifficulty difficulty)
    {
        ZoravOvaredezKit kit;
        var idle = unspawnedKits[difficulty];
        if (idle.Count == 0)
        {
            var templates = kitTemplates[difficulty];
            kit = Make(templates[World.Random.Range(0, templates.Length)]);
            kit.SetKitDifficulty(difficulty);
        }
        else
        {
            kit = idle[World.Random.Range(0, idle.Count)];
            idle.Remove(kit);
        }
        spawnedKits[difficulty].Add(kit);
        kit.Object.SetActive(true);
        return kit;
    }

    /// <summary>
    /// Leaves activeKits alone, so callers remove the kit from it themselves.
    /// </summary>
    public void UnloadKit(ZoravOvaredezKit kit)
    {
        kit.Transform.Position = new Vector3(DespawnOffset);
        kit.kitRigidBody.Position = kit.Transform.Position;
        kit.DeSpawn();
        // The list that holds the kit tells its pool. Remove answers true only for a kit in use,
        // so a kit cannot enter the idle list twice, and the start kit matches no list and is only
        // parked and switched off.
        foreach (var d in Difficulties)
            if (spawnedKits.TryGetValue(d, out var used) && used.Remove(kit)) unspawnedKits[d].Add(kit);
        kit.Object.SetActive(false);
    }

    /// <summary>
    /// Collects the storeys to take down, because activeKits must not change while it is being
    /// enumerated. Kept as a field to reuse the list between calls.
    /// </summary>
    private readonly List<ZoravOvaredezKit> passed = [];

    /// <summary>Pushes the stack up (or, in the introduction, shifts it at once), one new storey at most per call.</summary>
    public void MoveKits(float verticalVelocity, float playerAltitude, bool translate)
    {
        // Tested before the shift, so the decision rests on the heights left by the previous step.
        if (activeKits.Count > 0 && activeKits[^1].bottom.Position.Y > GetBottom().Y) LoadNextKit();
        DistanceTravelled += verticalVelocity;
        var movement = Vector3.UnitY * verticalVelocity;
        float top = GetTop().Y;
        passed.Clear();
        foreach (var kit in activeKits)
        {
            if (!kit.Object.IsAlive() || !kit.isActive) continue;
            if (translate) kit.Translate(movement, playerAltitude);
            else kit.Move(movement, playerAltitude);
            // Translate has already changed the height, while for Move this step's shift is added
            // here. With the top at 8, a bottom at 7.9 and a step of 0.2 give 8.1, so the storey
            // goes.
            if (kit.bottom.Position.Y + (translate ? 0f : verticalVelocity) > top) passed.Add(kit);
        }
        foreach (var kit in passed)
        {
            activeKits.Remove(kit);
            UnloadKit(kit);
        }
    }

    /// <summary>
    /// Takes the whole steering angle, not a change to it. Each storey's own offset is applied
    /// first and the shared turn after it, which keeps the storeys' yaws fixed relative to one
    /// another.
    /// </summary>
    public void RotateKits(Quaternion rotation)
    {
        foreach (var kit in activeKits) kit.kitRigidBody.MoveRotation(rotation * kit.rotationOffset);
    }

    /// <summary>The storey around a height; on a joint between two (or just outside), the nearest one.</summary>
    public ZoravOvaredezKit? GetCurrentKit(float altitude)
    {
        // Both comparisons are strict, so a height exactly on a joint matches neither storey and
        // goes on to the search below.
        foreach (var kit in activeKits)
            if (kit.bottom.Position.Y < altitude && altitude < kit.top.Position.Y) return kit;
        // On equal distance the earlier entry wins, which on a joint is the upper storey. The
        // result is null only when the stack is empty.
        ZoravOvaredezKit? nearest = null;
        float best = float.MaxValue;
        foreach (var kit in activeKits)
        {
            float d = MathF.Min(MathF.Abs(kit.top.Position.Y - altitude), MathF.Abs(kit.bottom.Position.Y - altitude));
            if (d < best) { best = d; nearest = kit; }
        }
        return nearest;
    }

    /// <summary>
    /// The start kit is skipped because SpawnFirstKits never assigns it a difficulty.
    /// </summary>
    public bool HasKitsOfDifficulty(KitDifficulty difficulty)
    {
        foreach (var kit in activeKits)
            if (kit.KitDifficulty == difficulty && !specialKits.Contains(kit)) return true;
        return false;
    }

    public void ResetDistanceTravelled() => DistanceTravelled = 0f;

    /// <summary>
    /// Measured against the lower end of the hard range: with 200 there, a score of 50 gives 0.25.
    /// It is not clamped, so higher scores exceed 1.
    /// </summary>
    public float GetNormalizedScoreProgress(int score) => score / (float)hardRange.Min;

    public bool KitWithinAltitude(ZoravOvaredezKit kit) => kit.bottom.Position.Y - Transform.Position.Y > relativeAltitudeRange.Min;

    public ZoravOvaredezKit? GetLowestKit()
    {
        ZoravOvaredezKit? lowest = null;
        foreach (var kit in activeKits)
            if (lowest is null || kit.top.Position.Y < lowest.top.Position.Y) lowest = kit;
        return lowest;
    }

    /// <summary>
    /// Each kit leaves the list before Return is called on it, so the loop ends whatever Return
    /// does. The kits are still in spawnedKits at that point, which is why the clearing methods
    /// check IsAlive.
    /// </summary>
    public void UnloadAllKits()
    {
        while (activeKits.Count > 0)
        {
            var kit = activeKits[0];
            activeKits.RemoveAt(0);
            kit.Return();
            if (kit.Object.IsAlive()) World.Destroy(kit.Object);
        }
        ClearSpawnedKits();
        ClearUnspawnedKits();
    }

    private void ClearSpawnedKits()
    {
        foreach (var list in spawnedKits.Values)
        {
            foreach (var kit in list)
                if (kit.Object.IsAlive()) { kit.DeSpawn(); World.Destroy(kit.Object); }
            list.Clear();
        }
        // Pooled kits were handled above; the start kit is only in this list, and it must also
        // leave activeKits or the stack would keep a destroyed storey.
        foreach (var kit in specialKits)
        {
            activeKits.Remove(kit);
            if (kit.Object.IsAlive()) World.Destroy(kit.Object);
        }
        specialKits.Clear();
    }

    /// <summary>
    /// No DeSpawn is needed here: idle kits were either never spawned or already despawned by
    /// UnloadKit. The empty lists stay under their keys for the next SpawnFirstKits.
    /// </summary>
    private void ClearUnspawnedKits()
    {
        foreach (var list in unspawnedKits.Values)
        {
            foreach (var kit in list)
                if (kit.Object.IsAlive()) World.Destroy(kit.Object);
            list.Clear();
        }
    }
}
