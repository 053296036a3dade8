/*
 * Loads the trophies from a design table, restores their saved progress and passes game events on
 * to them by id. Init must run first: it builds the TrophyData objects, reads their records, then
 * fills the material paths. TrophyDatabase serves lookups by id and TrophyDataIterator serves
 * loops, both holding the same objects. Rules for tiers and claiming live in TrophyData; the
 * methods here find the right trophy or sum over them.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Game.Core.Economy;

namespace Glooby.Game.Core.Progression;

/// <summary>
/// Long-running counters of the player's doings, each with four tiers. Passing a tier's target makes
/// an upgrade wait in the trophy case; claiming it advances one tier and pays coins.
/// </summary>
public static partial class TrophyManager
{
    public const string TablePath = "Design/CSV/TrophyParams";
    public const string RepairBuildings = "repair_buildings";
    public const string UnlockCosmetics = "unlock_cosmetics";

    public static readonly Dictionary<string, TrophyData> TrophyDatabase = new(StringComparer.Ordinal);
    /// <summary>
    /// Filled from the enum's names by Init, for example "Materials/TrophyTint_Gold_MAT" for Gold.
    /// </summary>
    public static readonly Dictionary<TrophyData.TrophyState, string> MaterialPathDatabase = [];
    /// <summary>
    /// Keeps the table's row order, which the dictionary does not promise.
    /// </summary>
    public static TrophyData[] TrophyDataIterator { get; private set; } = [];

    public static void Init()
    {
        // Must come before ReadSaveData, which loops over the trophies built here.
        ReadCSV();
        ReadSaveData();
        PopulateMaterialDatabase();
    }

    private static void ReadCSV()
    {
        // Both collections are emptied before loading, so a missing table leaves no trophies at
        // all rather than stale ones, and loops and lookups simply find nothing.
        TrophyDatabase.Clear();
        TrophyDataIterator = [];
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("No csv found at location " + TablePath);
            return;
        }
        var kept = new List<TrophyData>();
        DesignTable.ReadEach("TrophyParams", text, DesignTable.Blank.FirstCellEmpty, DesignTable.Comment.None, cells =>
        {
            var trophy = TrophyData.FromCells(cells);
            // The first row with an id wins; a later duplicate is logged and kept out of both
            // collections.
            if (!TrophyDatabase.TryAdd(trophy.id, trophy))
            {
                Log.Error("Duplicated Trophy ID found in " + TablePath + " id is " + trophy.id);
                return;
            }
            kept.Add(trophy);
        });
        TrophyDataIterator = [.. kept];
    }

    private static void ReadSaveData()
    {
        foreach (TrophyData trophy in TrophyDataIterator) trophy.ReadSaveData();
    }

    private static void PopulateMaterialDatabase()
    {
        MaterialPathDatabase.Clear();
        foreach (TrophyData.TrophyState state in Enum.GetValues<TrophyData.TrophyState>())
            MaterialPathDatabase[state] = "Materials/TrophyTint_" + state + "_MAT";
    }

    /// <summary>
    /// Puts the records into SaveHandler's memory only; they reach the preference store at its next
    /// effective Flush.
    /// </summary>
    public static void Save()
    {
        foreach (TrophyData trophy in TrophyDataIterator) trophy.Serialize();
    }

    public static TrophyData? GetTrophyData(string _id) => TrophyDatabase.GetValueOrDefault(_id);

    /// <summary>
    /// An unknown id is logged and otherwise ignored, so a trophy missing from the table does not
    /// stop the caller.
    /// </summary>
    public static void IncrementTrophyProgress(string _trophyId)
    {
        if (TrophyDatabase.TryGetValue(_trophyId, out TrophyData? trophy)) trophy.IncrementTrophyProgress();
        else Log.Error("No Trophy Data found for id " + _trophyId);
    }

    /// <summary>Brings counters up to progress made before they existed (or before they were read this run).</summary>
    public static void RefreshLegacyUsers()
    {
        CatchUp(RepairBuildings, CoreHooks.RepairedBuildingCount());
        CatchUp(UnlockCosmetics, CosmeticSystem.OwnedItems.Count);
        CatchUp(Achievement.AchievementsTrophy, AchievementManager.CompletedCount);
    }

    private static void CatchUp(string id, int count)
    {
        // Only raises a counter: 7 done against 3 counted becomes 7, while 2 against 3 is left
        // alone. A trophy with an upgrade waiting is passed over until a later call, and an id
        // absent from the table is skipped without a log.
        if (GetTrophyData(id) is { } trophy && count > trophy.CurrentCount && !trophy.AwaitingUnlock) trophy.OverrideCount(count);
    }

    /// <summary>
    /// Counts trophies with at least one claimed tier; one whose first upgrade still waits is
    /// Locked and left out.
    /// </summary>
    public static int GetUnlockedTrophyCount() => TrophyDataIterator.Count(t => t.CurrentState != TrophyData.TrophyState.Locked);

    public static bool HasNewTrophy() => HasAwaitingUnlockedTrophy();

    public static bool HasAwaitingUnlockedTrophy() => TrophyDataIterator.Any(t => t.AwaitingUnlock);

    public static string GetPathForMaterial(TrophyData.TrophyState _trophyState)
    {
        if (MaterialPathDatabase.TryGetValue(_trophyState, out string? path)) return path;
        Log.Error("No Material Path found for TrophyState " + _trophyState);
        return "";
    }

    /// <summary>
    /// Takes the tier just reached, not the one left behind, which is why Upgrade advances the
    /// state before asking.
    /// </summary>
    public static int GetRewardAmount(TrophyData.TrophyState _state) => _state switch
    {
        TrophyData.TrophyState.Bronze => Config.DefaultVariables.GetInt("BronzeTrophyUnlock"),
        TrophyData.TrophyState.Silver => Config.DefaultVariables.GetInt("SilverTrophyUnlock"),
        TrophyData.TrophyState.Gold => Config.DefaultVariables.GetInt("GoldTrophyUnlock"),
        TrophyData.TrophyState.Platinum => Config.DefaultVariables.GetInt("PlatinumTrophyUnlock"),
        _ => 0,
    };

    public static void LogUpgradeAnalytic(TrophyData _trophyData, bool _fromAR) => CoreHooks.TrophyUpgraded?.Invoke(_trophyData.id);

    public static void UnlockRandom()
    {
        // Leaves before the random pick, as an empty array has no element to index.
        if (TrophyDataIterator.Length == 0) return;
        // May change nothing: ForceNextUnlock ignores a trophy that already waits or is at
        // Platinum.
        TrophyDataIterator[CoreServices.Random.Range(0, TrophyDataIterator.Length)].ForceNextUnlock();
    }
}
