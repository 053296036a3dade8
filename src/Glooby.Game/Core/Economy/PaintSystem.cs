using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Save;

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

    public static readonly Dictionary<string, PaintItemParams> ParametersDatabase = new(StringComparer.Ordinal);
    public static readonly Dictionary<MapType, PaintItemParams> UnlockedWithMapDatabase = [];
    public static readonly Dictionary<Rarity, string[]> ParametersDatabaseByRarity = [];
    public static readonly Dictionary<string, PaintItemParams> OwnedItemsDatabase = new(StringComparer.Ordinal);
    public static readonly List<PaintItemParams> OwnedItemsIterator = [];
    public static PaintItemParams[] ParametersIterator { get; private set; } = [];

    public static void Init()
    {
        Clear();
        ReadCSV();
        LoadSaveData();
    }

    /// <summary>The towns' paints stay: a town keeps its reward across a reread.</summary>
    public static void Clear()
    {
        ParametersDatabase.Clear();
        ParametersDatabaseByRarity.Clear();
        OwnedItemsDatabase.Clear();
        OwnedItemsIterator.Clear();
    }

    public static void ReadCSV()
    {
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("PaintItemsCSV not found at location: " + TablePath);
            return;
        }
        var distinct = new List<PaintItemParams>();
        var byRarity = Enum.GetValues<Rarity>().ToDictionary(r => r, _ => new List<string>());
        DesignTable.ReadEach("PaintItems", text, DesignTable.Blank.EmptyLine, DesignTable.Comment.FirstCell, cells =>
        {
            PaintItemParams row = PaintItemParams.FromCells(cells);
            if (ParametersDatabase.TryAdd(row.id, row)) distinct.Add(row);
            else Log.Error("Duplicated Paint Item found with id " + row.id + " found in PaintItems.csv");
            if (byRarity.TryGetValue(row.rarity, out var ids)) ids.Add(row.id);
            // A reread (a restart in the same process) finds the town's own paint again: only another paint is an error.
            if (row.requiredMap is MapType town && !UnlockedWithMapDatabase.TryAdd(town, row))
            {
                if (UnlockedWithMapDatabase[town].id == row.id) UnlockedWithMapDatabase[town] = row;
                else Log.Error("Multiple paints found with required map" + town + ". This is not supported yet");
            }
        });
        foreach (var (rarity, ids) in byRarity) ParametersDatabaseByRarity[rarity] = [.. ids];
        ParametersIterator = [.. distinct];
    }

    public static void LoadSaveData()
    {
        if (!SaveHandler.HasKey(SaveKey)) return;
        foreach (string id in SaveHandler.GetString(SaveKey, "").Split(';')) UnlockPaintItem(id, false);
    }

    public static void Save()
    {
        if (OwnedItemsIterator.Count == 0) return;
        SaveHandler.SetString(SaveKey, string.Join(";", OwnedItemsIterator.Select(p => p.id)));
    }

    public static void UnlockPaintItem(string _id, bool _save)
    {
        if (OwnedItemsDatabase.ContainsKey(_id))
        {
            Log.Warning("Trying to unlock multiple paint items with the same id. Id is: " + _id);
            return;
        }
        if (ParametersDatabase.TryGetValue(_id, out PaintItemParams? row))
        {
            OwnedItemsDatabase.Add(_id, row);
            OwnedItemsIterator.Add(row);
        }
        else
        {
            Log.Error("No PaintItemParams found with key " + _id + " in ParametersDatabase");
        }
        if (_save) Save();
    }

    public static void UnlockAll()
    {
        foreach (PaintItemParams row in ParametersIterator)
            if (!OwnedItemsDatabase.ContainsKey(row.id)) UnlockPaintItem(row.id, false);
        Save();
    }

    public static bool IsPaintItemUnlocked(string _id)
    {
        if (!ParametersDatabase.ContainsKey(_id)) Log.Error("Parameters Database doesn't contain paint item with id " + _id);
        return OwnedItemsDatabase.ContainsKey(_id);
    }

    public static PaintItemParams? GetPaintItemWithId(string _id) => ParametersDatabase.GetValueOrDefault(_id);

    public static PaintItemParams? GetPaintItemForMap(MapType _mapType)
    {
        if (UnlockedWithMapDatabase.TryGetValue(_mapType, out PaintItemParams? row)) return row;
        Log.Error("No item found in UnlockedWithMapDatabase with mapType " + _mapType);
        return null;
    }

    public static int GetNumberOfPaintItems() => ParametersIterator.Length;

    public static int GetIndexForPaintItem(string _id) => Math.Max(0, Array.FindIndex(ParametersIterator, p => p.id == _id));

    public static SceneObject? CreatePaintBucket(Transform _parent) =>
        ResourceLibrary.Load<Template>(PaintBucketTemplate)?.Instantiate(_parent.Object.World!, _parent);

    public static string? GetRandomPaintIdOfRarity(Rarity rarity, out int newRarity, float duplicateMultiplier) =>
        DesignTable.DrawDownFrom(rarity, r => ParametersDatabaseByRarity.GetValueOrDefault(r) ?? [], i =>
        {
            bool owned = IsPaintItemUnlocked(i);
            if (!ParametersDatabase.TryGetValue(i, out PaintItemParams? row) || row.requiredMap is not null) return 0f;
            return owned ? duplicateMultiplier : 1f;
        }, out newRarity);

    public static float GetDuplicateMultiplier(ChestRarities rarity) =>
        RQV.Active.GetFloat("chest_" + rarity.Lower() + "_duplicate_chance_multiplier_paint");
}
