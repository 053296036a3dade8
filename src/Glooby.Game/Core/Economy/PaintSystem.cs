/*
 * Loads the paint table, restores owned paints from the save and draws paints by rarity. Rows and
 * ownership live in one shared OwnedItems, which the public databases expose directly.
 * UnlockedWithMapDatabase is separate state, filled while the table is read and left alone by
 * Clear. Init reads before it loads the save, since only ids in the table can be unlocked.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy.ChestSystem;

namespace Glooby.Game.Core.Economy;

/// <summary>
/// The paints for buildings and the paints the player owns. A paint tied to a town is that town's
/// completion reward and never comes out of a chest.
/// </summary>
public static partial class PaintSystem
{
    public const string TablePath = "Design/CSV/PaintItems";
    public const string SaveKey = "SerializedPaintItems";
    public const string PaintBucketTemplate = "Map/PaintBucket";

    private static readonly OwnedItems<PaintItemParams> items = new("PaintItems", SaveKey, p => p.id, p => p.rarity);

    public static Dictionary<string, PaintItemParams> ParametersDatabase => items.Parameters;
    /// <summary>
    /// Holds one paint per town, added only by ReadCSV. When two different paints name the same
    /// town, the first one read keeps it.
    /// </summary>
    public static readonly Dictionary<MapType, PaintItemParams> UnlockedWithMapDatabase = [];
    public static Dictionary<Rarity, string[]> ParametersDatabaseByRarity => items.ByRarity;
    public static Dictionary<string, PaintItemParams> OwnedItemsDatabase => items.Owned;
    public static List<PaintItemParams> OwnedItemsIterator => items.OwnedInOrder;
    public static PaintItemParams[] ParametersIterator => items.Rows;

    public static void Init()
    {
        Clear();
        ReadCSV();
        LoadSaveData();
    }

    /// <summary>The towns' paints stay: a town keeps its reward across a reread.</summary>
    public static void Clear() => items.Clear();

    public static void ReadCSV()
    {
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("PaintItemsCSV not found at location: " + TablePath);
            return;
        }
        items.Read(text, PaintItemParams.FromCells, "Paint Item", row =>
        {
            // A reread (a restart in the same process) finds the town's own paint again: only another paint is an error.
            if (row.requiredMap is MapType town && !UnlockedWithMapDatabase.TryAdd(town, row))
            {
                // Swapping in the new row keeps the town pointing at the object ParametersDatabase
                // holds after a clear and reread, not at a stale one.
                if (UnlockedWithMapDatabase[town].id == row.id) UnlockedWithMapDatabase[town] = row;
                else Log.Error("Multiple paints found with required map" + town + ". This is not supported yet");
            }
        });
    }

    public static void LoadSaveData() => items.LoadSaveData(id => UnlockPaintItem(id, false));

    public static void Save() => items.Save();

    /// <summary>
    /// Unlock returns false only for an unknown id, so a paint already owned causes a warning there
    /// but no error here.
    /// </summary>
    public static void UnlockPaintItem(string _id, bool _save)
    {
        if (!items.Unlock(_id, "paint items", _save)) Log.Error("No PaintItemParams found with key " + _id + " in ParametersDatabase");
    }

    public static void UnlockAll()
    {
        // Unlocks with saving off and writes once after the loop, so ten new paints cost one write
        // and not ten.
        foreach (PaintItemParams row in ParametersIterator)
            if (!OwnedItemsDatabase.ContainsKey(row.id)) UnlockPaintItem(row.id, false);
        Save();
    }

    public static bool IsPaintItemUnlocked(string _id) => items.IsOwned(_id, "paint item");

    public static PaintItemParams? GetPaintItemWithId(string _id) => ParametersDatabase.GetValueOrDefault(_id);

    /// <summary>
    /// Knows only the towns named by a row read so far; any other is logged and gives null, which
    /// callers must handle.
    /// </summary>
    public static PaintItemParams? GetPaintItemForMap(MapType _mapType)
    {
        if (UnlockedWithMapDatabase.TryGetValue(_mapType, out PaintItemParams? row)) return row;
        Log.Error("No item found in UnlockedWithMapDatabase with mapType " + _mapType);
        return null;
    }

    public static int GetNumberOfPaintItems() => ParametersIterator.Length;

    public static int GetIndexForPaintItem(string _id) => items.IndexOf(_id);

    /// <summary>
    /// One template serves whichever paint is won, so the bucket is not coloured here. The parent
    /// must already be in a world; null comes back if the template does not load.
    /// </summary>
    public static SceneObject? CreatePaintBucket(Transform _parent) =>
        ResourceLibrary.Load<Template>(PaintBucketTemplate)?.Instantiate(_parent.Object.World!, _parent);

    /// <summary>
    /// Passes on null when no paint can be drawn, where the statue version gives empty text.
    /// </summary>
    public static string? GetRandomPaintIdOfRarity(Rarity rarity, out int newRarity, float duplicateMultiplier) =>
        DesignTable.DrawDownFrom(rarity, r => ParametersDatabaseByRarity.GetValueOrDefault(r) ?? [], i =>
        {
            bool owned = IsPaintItemUnlocked(i);
            // ByRarity lists town paints too, so they are kept out here by weight 0. An owned
            // paint weighs the multiplier, for instance 0.5 against 1 for a new one.
            if (!ParametersDatabase.TryGetValue(i, out PaintItemParams? row) || row.requiredMap is not null) return 0f;
            return owned ? duplicateMultiplier : 1f;
        }, out newRarity);

    /// <summary>
    /// The rarity's text is part of the setting's key, so renaming a chest rarity can change which
    /// setting is read.
    /// </summary>
    public static float GetDuplicateMultiplier(ChestRarities rarity) =>
        RQV.Active.GetFloat("chest_" + rarity.Lower() + "_duplicate_chance_multiplier_paint");
}
