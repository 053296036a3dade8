/*
 * Chooses the next course kit from the current score and keeps separate pools for the introduction
 * kits. PrepareFirstKits files those kits under three alternate difficulties and creates them
 * switched off. LoadKit takes one from there when the difficulty changes, and UnLoadKit returns it
 * to its pool.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>
/// The boat course's kits: the base chain, with an introduction kit first whenever the score reaches a
/// new difficulty, so each new hazard is met alone before it comes mixed with others.
/// </summary>
public sealed class VivizIvarodoveKitManager : KitManager
{
    public Template[] easyKitIntroPrefabs = [], mediumKitIntroPrefabs = [], hardKitIntroPrefabs = [];
    /// <summary>
    /// The difficulty of the last pick by score; LoadKit compares with it to notice a change.
    /// </summary>
    public KitDifficulty lastDifficulty = KitDifficulty.VeryEasy;

    private static readonly KitDifficulty[] IntroDifficulties = [KitDifficulty.AlternateEasy, KitDifficulty.AlternateMedium, KitDifficulty.AlternativeHard];

    public override void LoadFirstKits(MiniGame minigame)
    {
        // Reset before the base call, so kits picked during it are already judged from the start
        // of a run.
        lastDifficulty = KitDifficulty.VeryEasy;
        base.LoadFirstKits(minigame);
    }

    public override void PrepareFirstKits()
    {
        // Has to be read before the base call, which may fill the lists and hide that this is the
        // first time.
        bool first = unspawnedKits.Count == 0;
        base.PrepareFirstKits();
        if (first)
        {
            kitPrefabs[KitDifficulty.AlternateEasy] = easyKitIntroPrefabs;
            kitPrefabs[KitDifficulty.AlternateMedium] = mediumKitIntroPrefabs;
            kitPrefabs[KitDifficulty.AlternativeHard] = hardKitIntroPrefabs;
        }
        foreach (var d in IntroDifficulties)
        {
            // Kits from the last run are destroyed before their lists are replaced, as nothing
            // here would track them afterwards.
            if (spawnedKits.TryGetValue(d, out var spawned))
                foreach (var kit in spawned) { kit.DeSpawn(); World.Destroy(kit.Object); }
            if (unspawnedKits.TryGetValue(d, out var waiting))
                foreach (var kit in waiting) if (kit.Object.IsAlive()) World.Destroy(kit.Object);
            spawnedKits[d] = [];
            unspawnedKits[d] = [];
            foreach (var template in kitPrefabs[d])
            {
                var kit = template.Instantiate(World, kitContainer ?? Transform).GetComponent<Kit>()!;
                kit.Object.SetActive(false);
                unspawnedKits[d].Add(kit);
            }
        }
    }

    public override Kit LoadKit()
    {
        if (debugKit is not null) return debugKit.Instantiate(World, kitContainer ?? Transform).GetComponent<Kit>()!;
        int score = Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScore);
        if (score < veryEasyRange.Min) return startKitPrefab!.Instantiate(World, kitContainer ?? Transform).GetComponent<Kit>()!;
        // The hardest range is tested first, so a score on a shared edge gets the harder kit: if
        // easy ends and medium starts at 500, then 500 is Medium. A score outside all three is
        // Hard.
        var difficulty = mediumRange.IsWithinInclusive(score) ? KitDifficulty.Medium
            : easyRange.IsWithinInclusive(score) ? KitDifficulty.Easy
            : veryEasyRange.IsWithinInclusive(score) ? KitDifficulty.VeryEasy
            : KitDifficulty.Hard;
        if (difficulty != lastDifficulty)
        {
            // Stored before the lookup, so the next call at this difficulty goes on to the
            // ordinary kits.
            lastDifficulty = difficulty;
            // Relies on the numbering of KitDifficulty: the introduction is looked up five places
            // above. If no kits are filed there, an ordinary kit is used.
            var intro = difficulty + 5;
            if (kitPrefabs.TryGetValue(intro, out var intros) && intros.Length > 0) return SpawnRandomKit(intro);
        }
        return SpawnRandomKit(difficulty);
    }

    /// <summary>Introduction kits go back to their own waiting list, as the base does for the others.</summary>
    public override void UnLoadKit(Kit kit)
    {
        // Looked up before the base call, which may take the kit off its list. VeryEasy here means
        // that it is not an introduction kit.
        var intro = IntroDifficulties.FirstOrDefault(d => spawnedKits.TryGetValue(d, out var list) && list.Contains(kit), KitDifficulty.VeryEasy);
        base.UnLoadKit(kit);
        // Remove is false if the kit has already left the list, so it is not put in the pool twice
        // here.
        if (intro != KitDifficulty.VeryEasy && spawnedKits[intro].Remove(kit)) unspawnedKits[intro].Add(kit);
    }
}
