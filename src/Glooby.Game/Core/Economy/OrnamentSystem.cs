/*
 * Loads the statue table, restores the player's statues from the save, and picks or builds statues
 * as rewards. Rows and ownership live in one shared OwnedItems, and the public databases hand out
 * its own collections, not copies. Init clears, reads the table and then loads the save.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;

namespace Glooby.Game.Core.Economy;

/// <summary>The statues that stand in the towns' statue slots, and the statues the player owns.</summary>
public static partial class OrnamentSystem
{
    public const string TablePath = "Design/CSV/StatueItems";
    public const string SaveKey = "SerializedOrnamentItems";
    public const string RewardSuffix = "_Reward";

    private static readonly OwnedItems<OrnamentItemParams> items = new("StatueItems", SaveKey, o => o.id, o => o.rarity);

    public static Dictionary<string, OrnamentItemParams> ParametersDatabase => items.Parameters;
    public static Dictionary<string, OrnamentItemParams> OwnedItemsDatabase => items.Owned;
    public static Dictionary<Rarity, string[]> ParametersDatabaseByRarity => items.ByRarity;
    public static List<OrnamentItemParams> OwnedItemsIterator => items.OwnedInOrder;
    public static OrnamentItemParams[] ParametersIterator => items.Rows;

    public static void Init()
    {
        Clear();
        ReadCSV();
        // Comes last because an unlock adds nothing for an id the table does not hold; before the
        // read, no saved statue would be restored.
        LoadSaveData();
    }

    public static void Clear() => items.Clear();

    public static void ReadCSV()
    {
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("no csv file found at location: " + TablePath);
            return;
        }
        items.Read(text, OrnamentItemParams.FromCells, "Statue Item");
    }

    /// <summary>
    /// Saving is off here: the ids come from the save itself, and writing after each one would
    /// store a half-restored list.
    /// </summary>
    public static void LoadSaveData() => items.LoadSaveData(id => UnlockOrnament(id, false));

    public static void Save() => items.Save();

    public static void UnlockOrnament(string _id, bool _save) => items.Unlock(_id, "statues", _save);

    /// <summary>
    /// Skips owned statues to avoid the duplicate warning, and writes the save again after each new
    /// one.
    /// </summary>
    public static void UnlockAllParams()
    {
        foreach (OrnamentItemParams row in ParametersIterator)
            if (!OwnedItemsDatabase.ContainsKey(row.id)) UnlockOrnament(row.id, true);
    }

    public static bool IsOrnamentItemUnlocked(string _id) => items.IsOwned(_id, "statue item");

    public static OrnamentItemParams? GetOrnamentItemParams(string _id) => ParametersDatabase.GetValueOrDefault(_id);

    /// <summary>
    /// An answer of 0 can mean the first statue or an unknown id.
    /// </summary>
    public static int GetIndexOfOrnament(string _id) => items.IndexOf(_id);

    /// <summary>
    /// Null for an unknown id or a reward template that does not load. The reward model is a
    /// separate template beside the statue's own, found by adding the suffix to its path.
    /// </summary>
    public static SceneObject? CreateOrnamentReward(string _id, Transform _parent)
    {
        if (!ParametersDatabase.TryGetValue(_id, out OrnamentItemParams? row)) return null;
        return ResourceLibrary.Load<Template>(row.prefabLocation + RewardSuffix)?.Instantiate(_parent.Object.World!, _parent);
    }

    /// <summary>A statue for a chest; the empty text when none can be drawn at any rarity.</summary>
    public static string GetRandomOrnamentIdOfRarity(Rarity _rarity, out int _newRarity, float _duplicateMultiplier) =>
        DesignTable.DrawDownFrom(_rarity, r => ParametersDatabaseByRarity.GetValueOrDefault(r) ?? [], i =>
        {
            // Asked first, so an id missing from the table is logged before it gets weight 0. With
            // a multiplier of 0.25, an owned statue weighs 0.25 against 1 for a new one.
            bool owned = IsOrnamentItemUnlocked(i);
            if (!ParametersDatabase.ContainsKey(i)) return 0f;
            return owned ? _duplicateMultiplier : 1f;
        }, out _newRarity) ?? "";
}
