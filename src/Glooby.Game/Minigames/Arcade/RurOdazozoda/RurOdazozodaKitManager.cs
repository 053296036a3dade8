/*
 * Chooses each stretch of slope from the score, counts down to the wind zones, and pools gates and
 * wind kits. LoadKit settles the difficulty, takes a wind kit or one from the base class, and
 * plants its gates; UnLoadKit takes the gates off before the base class unloads the kit, then
 * pools the kit if it was a wind kit. MakeOneAhead fills the pools a step at a time, while
 * PrepareFirstKits and OnDisable empty the wind pools.
 */
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>
/// Lays the slope: regular kits by score, and every few kits a wind zone whose spacing shortens with the
/// difficulty. It also plants a gate on each flag place of a kit, and takes the gates back with the kit.
/// </summary>
public sealed class RurOdazozodaKitManager : KitManager
{
    public RurOdazozodaWindManager? windManager;
    public RangeOfIntegers easyWindZoneFrequency = new(4, 6), mediumWindZoneFrequency = new(3, 5), hardWindZoneFrequency = new(2, 4);
    public Template[] easyWindKits = [], mediumWindKits = [], hardWindKits = [];
    /// <summary>
    /// Zero means the kit being loaded is the wind kit; below zero a new count is drawn.
    /// </summary>
    public int kitsUntilWindZone;
    public Template? flagsPrefab;
    public readonly RecycleStack recycleStack = new();
    public KitDifficulty currentDifficulty, lastDifficulty;

    /// <summary>Gates held ready: as many as the kits in reach can carry at once.</summary>
    public int gatesAhead;

    /// <summary>
    /// Wind kits taken down wait here, by the template that made them, for their next turn: making one
    /// on the spot, a tree of scenery, held its frame for several milliseconds at every wind zone.
    /// </summary>
    private readonly Dictionary<Template, RecycleStack> windKitPools = [];
    /// <summary>
    /// Tells UnLoadKit which pool a kit goes back to; a kit with no entry here is left to the base
    /// class alone.
    /// </summary>
    private readonly Dictionary<Kit, Template> windKitTemplates = [];

    /// <summary>
    /// The chain stops at the first source that answers true, so gates wait for the base class and
    /// wind kits wait for the gates.
    /// </summary>
    protected override bool MakeOneAhead() =>
        base.MakeOneAhead() || flagsPrefab is not null && recycleStack.MakeAhead(World, flagsPrefab, gatesAhead) || MakeWindKitAhead();

    /// <summary>One copy of each wind kit made ahead, so the first wind zone of each kind is handed out too.</summary>
    private bool MakeWindKitAhead()
    {
        // Leaving at the first pool that answers true spreads the work over several calls instead
        // of filling every pool in one.
        foreach (var list in (Template[][])[easyWindKits, mediumWindKits, hardWindKits])
            foreach (var template in list)
                if (WindKitPool(template).MakeAhead(World, template, 1, kitContainer ?? Transform)) return true;
        return false;
    }

    private RecycleStack WindKitPool(Template template)
    {
        if (!windKitPools.TryGetValue(template, out var pool)) windKitPools[template] = pool = new RecycleStack();
        return pool;
    }

    private Kit TakeWindKit(Template template)
    {
        var kit = WindKitPool(template).RetrieveOrCreate(World, template, setActive: true).GetComponent<Kit>()!;
        windKitTemplates[kit] = template;
        return kit;
    }

    public override Kit LoadKit()
    {
        int s = CurrentScore;
        // Ranges are tried from easy upward, so a score inside two of them counts as the easier. A
        // score inside none keeps the difficulty it had.
        if (easyRange.IsWithinInclusive(s)) currentDifficulty = KitDifficulty.Easy;
        else if (mediumRange.IsWithinInclusive(s)) currentDifficulty = KitDifficulty.Medium;
        else if (hardRange.IsWithinInclusive(s)) currentDifficulty = KitDifficulty.Hard;

        kitsUntilWindZone--;
        // A draw of 4 gives the present kit and the next three as regular ones, then the count
        // reaches 0 and the wind kit comes; the kit after that takes it to -1 and draws again. A
        // change of difficulty also draws again, even when a wind kit was just due. VeryEasy has
        // no case below, so its count stays negative and no wind kit comes.
        if (kitsUntilWindZone < 0 || currentDifficulty != lastDifficulty)
        {
            switch (currentDifficulty)
            {
                case KitDifficulty.Hard:
                    kitsUntilWindZone = hardWindZoneFrequency.Rand(World.Random);
                    if (windManager is not null) windManager.CurrentDifficulty = KitDifficulty.Hard;
                    break;
                case KitDifficulty.Medium:
                    kitsUntilWindZone = mediumWindZoneFrequency.Rand(World.Random);
                    if (windManager is not null) windManager.CurrentDifficulty = KitDifficulty.Medium;
                    break;
                case KitDifficulty.Easy:
                    kitsUntilWindZone = easyWindZoneFrequency.Rand(World.Random);
                    break;
            }
        }
        lastDifficulty = currentDifficulty;

        var kit = kitsUntilWindZone == 0 ? GetWindKit() : base.LoadKit();
        PlaceGates(kit);
        return kit;
    }

    private void PlaceGates(Kit kit)
    {
        if (kit is not RurOdazozodaKit ski || flagsPrefab is null) return;
        foreach (var locator in ski.flagLocators)
        {
            var gate = recycleStack.RetrieveOrCreate(World, flagsPrefab, setActive: true).GetComponent<RurOdazozodaFlags>()!;
            // The gate becomes a child of its locator, which is where UnLoadKit looks for it.
            gate.Init(locator.distance, locator.Transform);
        }
    }

    public Kit GetWindKit()
    {
        // Where two ranges overlap, a score in both has about an even chance of the harder list.
        // Below the easy range the start kit is made fresh and gets no pool entry; a score above
        // the ranges, or in a gap between them, draws from the hard list. The chosen list must
        // hold at least one template.
        int s = CurrentScore;
        Template[] list;
        if (easyRange.IsWithinInclusive(s))
            list = World.Random.Value > 0.5f && mediumRange.IsWithinInclusive(s) ? mediumWindKits : easyWindKits;
        else if (mediumRange.IsWithinInclusive(s))
            list = World.Random.Value > 0.5f && hardRange.IsWithinInclusive(s) ? hardWindKits : mediumWindKits;
        else if (s < easyRange.Min)
            return startKitPrefab!.Instantiate(World, kitContainer ?? Transform).GetComponent<Kit>()!;
        else list = hardWindKits;
        var kit = TakeWindKit(list[World.Random.Range(0, list.Length)]);
        kit.SetKitDifficulty(currentDifficulty);
        return kit;
    }

    public override void UnLoadKit(Kit kit)
    {
        if (kit is RurOdazozodaKit ski)
            foreach (var locator in ski.flagLocators)
            {
                // A locator without a child has no gate to give back, and GetChild(0) needs one to
                // be there.
                if (locator.Transform.ChildCount == 0) continue;
                var gate = locator.Transform.GetChild(0).Object;
                // The gate moves to this manager first, so it doesn't go back into a pool or away
                // along with its kit.
                gate.Transform.SetParent(Transform, keepWorldPose: false);
                gate.GetComponent<RurOdazozodaFlags>()?.ResetTrigger();
                recycleStack.Recycle(gate);
            }
        base.UnLoadKit(kit);
        // The entry stays in the map, since a pooled kit keeps the same template for its next
        // turn.
        if (windKitTemplates.TryGetValue(kit, out var template)) WindKitPool(template).Recycle(kit.Object);
    }

    public override void PrepareFirstKits()
    {
        EmptyWindKitPools();
        base.PrepareFirstKits();
    }

    private void EmptyWindKitPools()
    {
        foreach (var pool in windKitPools.Values) pool.Empty();
        windKitPools.Clear();
        // Once its entry is gone, a wind kit still on the slope is no longer pooled when it is
        // unloaded.
        windKitTemplates.Clear();
    }

    public void ResetWindSettings()
    {
        // This doesn't make the next kit a wind kit: LoadKit lowers the count to -1 before testing
        // it, and so draws a new one.
        kitsUntilWindZone = 0;
        windManager?.SetState(RurOdazozodaWindManager.WindState.Dead);
        currentDifficulty = KitDifficulty.VeryEasy;
        lastDifficulty = KitDifficulty.VeryEasy;
        if (windManager is not null) windManager.currentDifficulty = KitDifficulty.VeryEasy;
    }

    protected override void OnDisable()
    {
        recycleStack.Empty();
        EmptyWindKitPools();
    }
}
