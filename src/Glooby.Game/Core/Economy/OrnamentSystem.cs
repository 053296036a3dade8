using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Economy;

/// <summary>The statues that stand in the towns' statue slots, and the statues the player owns.</summary>
public static partial class OrnamentSystem
{
    public const string TablePath = "Design/CSV/StatueItems";
    public const string SaveKey = "SerializedOrnamentItems";
    public const string RewardSuffix = "_Reward";

    public static readonly Dictionary<string, OrnamentItemParams> ParametersDatabase = new(StringComparer.Ordinal);
    public static readonly Dictionary<string, OrnamentItemParams> OwnedItemsDatabase = new(StringComparer.Ordinal);
    public static readonly Dictionary<Rarity, string[]> ParametersDatabaseByRarity = [];
    public static readonly List<OrnamentItemParams> OwnedItemsIterator = [];
    public static OrnamentItemParams[] ParametersIterator { get; private set; } = [];

    public static void Init()
    {
        Clear();
        ReadCSV();
        LoadSaveData();
    }

    public static void Clear()
    {
        ParametersDatabase.Clear();
        ParametersDatabaseByRarity.Clear();
        OwnedItemsDatabase.Clear();
        OwnedItemsIterator.Clear();
        ParametersIterator = [];
    }

    public static void ReadCSV()
    {
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("no csv file found at location: " + TablePath);
            return;
        }
        var distinct = new List<OrnamentItemParams>();
        var byRarity = Enum.GetValues<Rarity>().ToDictionary(r => r, _ => new List<string>());
        DesignTable.ReadEach("StatueItems", text, DesignTable.Blank.EmptyLine, DesignTable.Comment.FirstCell, cells =>
        {
            OrnamentItemParams row = OrnamentItemParams.FromCells(cells);
            if (ParametersDatabase.TryAdd(row.id, row)) distinct.Add(row);
            else Log.Error("Duplicated Statue Item found with id " + row.id + " found in StatueItems.csv");
            byRarity[row.rarity].Add(row.id);
        });
        foreach (var (rarity, ids) in byRarity) ParametersDatabaseByRarity[rarity] = [.. ids];
        ParametersIterator = [.. distinct];
    }

    public static void LoadSaveData()
    {
        if (!SaveHandler.HasKey(SaveKey)) return;
        foreach (string id in SaveHandler.GetString(SaveKey, "").Split(';')) UnlockOrnament(id, false);
    }

    public static void Save()
    {
        if (OwnedItemsIterator.Count == 0) return;
        SaveHandler.SetString(SaveKey, string.Join(";", OwnedItemsIterator.Select(o => o.id)));
    }

    public static void UnlockOrnament(string _id, bool _save)
    {
        if (OwnedItemsDatabase.ContainsKey(_id))
        {
            Log.Warning("Trying to unlock multiple statues with the same id. Id is: " + _id);
            return;
        }
        if (ParametersDatabase.TryGetValue(_id, out OrnamentItemParams? row))
        {
            OwnedItemsDatabase.Add(_id, row);
            OwnedItemsIterator.Add(row);
        }
        if (_save) Save();
    }

    public static void UnlockAllParams()
    {
        foreach (OrnamentItemParams row in ParametersIterator)
            if (!OwnedItemsDatabase.ContainsKey(row.id)) UnlockOrnament(row.id, true);
    }

    public static bool IsOrnamentItemUnlocked(string _id)
    {
        if (!ParametersDatabase.ContainsKey(_id)) Log.Error("Parameters Database doesn't contain statue item with id " + _id);
        return OwnedItemsDatabase.ContainsKey(_id);
    }

    public static OrnamentItemParams? GetOrnamentItemParams(string _id) => ParametersDatabase.GetValueOrDefault(_id);

    public static int GetIndexOfOrnament(string _id) => Math.Max(0, Array.FindIndex(ParametersIterator, o => o.id == _id));

    public static SceneObject? CreateOrnamentReward(string _id, Transform _parent)
    {
        if (!ParametersDatabase.TryGetValue(_id, out OrnamentItemParams? row)) return null;
        return ResourceLibrary.Load<Template>(row.prefabLocation + RewardSuffix)?.Instantiate(_parent.Object.World!, _parent);
    }

    /// <summary>A statue for a chest; the empty text when none can be drawn at any rarity.</summary>
    public static string GetRandomOrnamentIdOfRarity(Rarity _rarity, out int _newRarity, float _duplicateMultiplier) =>
        DesignTable.DrawDownFrom(_rarity, r => ParametersDatabaseByRarity.GetValueOrDefault(r) ?? [], i =>
        {
            bool owned = IsOrnamentItemUnlocked(i);
            if (!ParametersDatabase.ContainsKey(i)) return 0f;
            return owned ? _duplicateMultiplier : 1f;
        }, out _newRarity) ?? "";
}
