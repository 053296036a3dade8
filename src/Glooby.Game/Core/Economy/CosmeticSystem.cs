/*
 * Keeps the costume catalogue and the player's owned costumes in static collections that live as
 * long as the process. Init is the entry point: it clears everything, reads the costume table,
 * then the two chest tables, and applies the save last, so that saved ids can be checked against
 * the catalogue. Later unlocks go through UnlockCosmetic, which updates the owned collections and
 * saves on request. Chests call GetRandomUnlockableItemOfRarity, which weighs catalogue rows by
 * what is owned.
 */
using System.Text.Json;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Economy;

/// <summary>
/// The costume catalogue (each costume belongs to one bean and shows a mesh on its rig) and the
/// costumes the player owns, each remembered as seen or not yet seen.
/// </summary>
public static partial class CosmeticSystem
{
    public const string TablePath = "Design/CSV/CosmeticItems";
    public const string SaveKey = "SerializedCosmetics";

    public static readonly Dictionary<string, CosmeticItemParams> ParametersDatabase = new(StringComparer.Ordinal);
    /// <summary>
    /// The first row of each id, in table order.
    /// </summary>
    public static CosmeticItemParams[] ParametersIterator { get; private set; } = [];
    private static readonly Dictionary<Rarity, CosmeticItemParams[]> itemsByRarity = [];
    private static readonly Dictionary<string, List<CosmeticItemParams>> allItemsByCharacter = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds the same records as ownedItemsIterator: this one answers lookups by id, the list keeps
    /// unlock order for saving. Change both together.
    /// </summary>
    private static readonly Dictionary<string, CosmeticItemStats> allOwnedItems = new(StringComparer.Ordinal);
    private static readonly List<CosmeticItemStats> ownedItemsIterator = [];

    public static IReadOnlyList<CosmeticItemStats> OwnedItems => ownedItemsIterator;

    public static void Init()
    {
        Clear();
        ReadCSV();
        Reward.ReadCSV();
        DuplicateItemChestTokens.ReadCSV();
        ReadSaveData();
    }

    /// <summary>
    /// ReadCSV adds to the catalogue without emptying it, so this has to run before a reload. The
    /// chest tables are not touched, as their own readers clear them.
    /// </summary>
    public static void Clear()
    {
        ParametersDatabase.Clear();
        ownedItemsIterator.Clear();
        itemsByRarity.Clear();
        allItemsByCharacter.Clear();
        allOwnedItems.Clear();
        ParametersIterator = [];
    }

    public static void ReadCSV()
    {
        string? text = ResourceLibrary.LoadText(TablePath);
        if (text is null)
        {
            Log.Error("CharactersCSV not found at location: " + TablePath);
            return;
        }
        var distinct = new List<CosmeticItemParams>();
        // A list is made for each defined rarity, even if it stays empty. A row whose rarity
        // number is undefined joins none of them, so it is in the catalogue but cannot be drawn.
        var byRarity = Enum.GetValues<Rarity>().ToDictionary(r => r, _ => new List<CosmeticItemParams>());
        DesignTable.ReadEach("CosmeticItems", text, DesignTable.Blank.EmptyLine, DesignTable.Comment.FirstCell, cells =>
        {
            // Parsing comes before any collection is touched, so a row that throws leaves nothing
            // behind.
            CosmeticItemParams row = CosmeticItemParams.FromCells(cells);
            if (ParametersDatabase.TryAdd(row.id, row)) distinct.Add(row);
            else Log.Error("Duplicated Cosmetic Item found with id " + row.id + " found in CosmeticSystem.csv");
            if (!allItemsByCharacter.TryGetValue(row.characterId, out var own)) allItemsByCharacter[row.characterId] = own = [];
            own.Add(row);
            if (byRarity.TryGetValue(row.rarity, out var list)) list.Add(row);
        });
        ParametersIterator = [.. distinct];
        foreach (var (rarity, list) in byRarity) itemsByRarity[rarity] = [.. list];
    }

    public static void ReadSaveData()
    {
        // Without a saved value the owned costumes in memory stay as they are; otherwise the save
        // replaces them.
        if (!SaveHandler.HasKey(SaveKey)) return;
        allOwnedItems.Clear();
        ownedItemsIterator.Clear();
        // Records are joined with semicolons, so a semicolon inside one, for example in an id,
        // would cut it in two.
        foreach (string piece in SaveHandler.GetString(SaveKey, "").Split(';'))
        {
            CosmeticItemStats? record = ReadRecord(piece);
            // Not saved while loading, since Save would overwrite the stored list with the part
            // read so far.
            if (record is not null) UnlockCosmetic(record, false);
        }
    }

    /// <summary>
    /// Returns null, after logging, for malformed JSON, an empty id or an undefined view state, so
    /// that one bad record does not stop the others from loading.
    /// </summary>
    private static CosmeticItemStats? ReadRecord(string json)
    {
        try
        {
            CosmeticItemStats? record = FieldJson.Deserialize<CosmeticItemStats>(json);
            if (record is not null && !string.IsNullOrEmpty(record.id) && Enum.IsDefined(record.viewState)) return record;
        }
        catch (JsonException) { }
        Log.Error($"A saved costume in '{SaveKey}' could not be read and was skipped: {json}");
        return null;
    }

    public static void Save()
    {
        // With nothing owned, the stored value is left untouched and not replaced by an empty one.
        if (ownedItemsIterator.Count == 0) return;
        SaveHandler.SetString(SaveKey, string.Join(";", ownedItemsIterator.Select(s => FieldJson.Serialize(s))));
    }

    public static void UnlockCosmetic(string _id, bool _save)
    {
        if (allOwnedItems.ContainsKey(_id))
        {
            Log.Warning("Trying to unlock multiple cosmetics with the same id. Id is: " + _id);
            return;
        }
        UnlockCosmetic(new CosmeticItemStats(_id), _save);
    }

    /// <summary>
    /// Shared by new unlocks and loading. An id missing from the catalogue brings a warning but is
    /// still added, so it survives the next Save. For a repeated id the first record wins.
    /// </summary>
    public static void UnlockCosmetic(CosmeticItemStats _stats, bool _save)
    {
        if (!ParametersDatabase.ContainsKey(_stats.id))
            Log.Warning("Found saved id of " + _stats.id + " however they are not present in game");
        if (allOwnedItems.ContainsKey(_stats.id))
        {
            Log.Warning("Trying to unlock multiple cosmetics with the same id. Id is: " + _stats.id);
            return;
        }
        allOwnedItems.Add(_stats.id, _stats);
        ownedItemsIterator.Add(_stats);
        if (_save) Save();
    }

    public static bool IsCosmeticUnlocked(string _id) => allOwnedItems.ContainsKey(_id);

    public static CosmeticItemParams? GetCosmeticItemParams(string _id) => ParametersDatabase.GetValueOrDefault(_id);

    public static CosmeticItemStats? GetCosmeticItemStats(string _id) => allOwnedItems.GetValueOrDefault(_id);

    /// <summary>The bean's own list in table order; callers only read it.</summary>
    public static List<CosmeticItemParams> GetAllItemsOfCharacter(string _characterID) =>
        allItemsByCharacter.TryGetValue(_characterID, out var list) ? list : [];

    /// <summary>
    /// The lower-case enum name completes the key, for example
    /// "chest_rare_duplicate_chance_multiplier_cosmetic".
    /// </summary>
    public static float GetDuplicateMultiplier(ChestRarities rarity) =>
        RQV.Active.GetFloat("chest_" + rarity.Lower() + "_duplicate_chance_multiplier_cosmetic");

    /// <summary>A costume for a chest: owned ones weigh less, and so do those of beans not yet collected.</summary>
    public static CosmeticItemParams? GetRandomUnlockableItemOfRarity(Rarity rarity, out int newRarity, float duplicateMultiplier)
    {
        // Both multipliers can apply at once: weight 10, a duplicate multiplier of 0.5 and a
        // not-collected multiplier of 0.2 leave 10 × 0.5 × 0.2 = 1. If no rarity from the given
        // one down yields a costume, the result is null and newRarity is -1.
        float notCollected = RQV.Active.GetFloat("chest_non_unlocked_cosmetic_multiplier");
        return DesignTable.DrawDownFrom(rarity, r => itemsByRarity.GetValueOrDefault(r) ?? [], c =>
            c.weight * (IsCosmeticUnlocked(c.id) ? duplicateMultiplier : 1f) * (CharacterManager.IsCharacterUnlocked(c.characterId) ? 1f : notCollected), out newRarity);
    }

    public static void DebugUnlockAll()
    {
        foreach (CosmeticItemParams row in ParametersIterator)
        {
            // Skips owned costumes, which would bring a warning. The unlocks stay in memory until
            // something calls Save.
            if (IsCosmeticUnlocked(row.id)) continue;
            Log.Info("[DEBUG] -> Unlocking Cosmetic Item with id: " + row.id);
            UnlockCosmetic(row.id, false);
        }
    }
}
