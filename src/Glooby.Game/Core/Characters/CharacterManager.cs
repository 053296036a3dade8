/*
 * Holds the bean catalogue read from design tables and the player's collection read from the save,
 * and answers lookups, level values and random picks from both. Init loads the tables first and
 * then the save, since loading the tables clears the collection. Collected beans live in two
 * places, a dictionary for lookup by id and a list for order, which UnlockCharacter fills together
 * and Clear empties together. Save writes the whole list and the current bean as strings. The
 * state is static, so it lasts until Clear or ReadCSV runs again.
 */
using System.Text.Json;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Characters;

/// <summary>
/// The bean catalogue, the beans the player has collected with their progress, the bean in play, and
/// the rules that hang on a bean: level multipliers and costs, experience, lives and chest picks.
/// </summary>
public static partial class CharacterManager
{
    public const string ParamsPath = "Design/CSV/Characters/CharacterParams";
    public const string DefaultsPath = "Design/CSV/Characters/DefaultCharacters";
    public const string LevelsPath = "Design/CSV/Characters/CharacterLevelMultipliers";
    public const string SerializedCharactersKey = "SerializedCharacters";
    public const string CurrentCharacterKey = "CurrentCharacterID";
    public const string StartingCharacter = "Wobbin";
    public const string PrefabFolder = "Characters/Prefabs/";

    private static readonly Dictionary<string, CharacterParams> characterDatabase = new(StringComparer.Ordinal);
    private static readonly Dictionary<Rarity, string[]> characterDatabaseByRarity = [];
    private static readonly Dictionary<string, CharacterStats> collectedCharacters = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, XpData> chararcterLevelMultipliers = new(StringComparer.Ordinal);

    public static CharacterParams[] CharacterDataBaseIterator { get; private set; } = [];
    /// <summary>
    /// Callers can reach this list directly, but a bean must be added through UnlockCharacter, or
    /// lookups by id will miss it and the two stores drift apart.
    /// </summary>
    public static List<CharacterStats> CollectedCharactersIterator { get; } = [];
    public static string[] DefaultCharacters { get; private set; } = [];
    /// <summary>
    /// Setting it neither checks the id nor saves it; Save writes it along with the collection, and
    /// Clear leaves it as it is.
    /// </summary>
    public static string CurrentCharacterID { get; set; } = StartingCharacter;

    public static CharacterParams? CurrentCharacterParams => GetCharacterParams(CurrentCharacterID);
    public static CharacterStats? CurrentCharacterStats => GetCharacterStats(CurrentCharacterID);

    public static void Init()
    {
        ReadCSV();
        ReadSaveData();
    }

    public static void Clear()
    {
        characterDatabase.Clear();
        characterDatabaseByRarity.Clear();
        collectedCharacters.Clear();
        CollectedCharactersIterator.Clear();
        chararcterLevelMultipliers.Clear();
        CharacterDataBaseIterator = [];
        DefaultCharacters = [];
    }

    /// <summary>
    /// Reads the tables in turn and stops at the first one missing, so without the defaults table
    /// the level multipliers stay empty too.
    /// </summary>
    public static void ReadCSV()
    {
        Clear();
        string? text = ResourceLibrary.LoadText(ParamsPath);
        if (text is null)
        {
            Log.Error("CharactersCSV not found at location: " + ParamsPath);
            return;
        }
        var inOrder = new List<CharacterParams>();
        // Starts every rarity with an empty list, so byRarity[row.rarity] below finds one even for
        // the first bean of its kind.
        var byRarity = Enum.GetValues<Rarity>().ToDictionary(r => r, _ => new List<string>());
        DesignTable.ReadEach("CharacterParams", text, DesignTable.Blank.EmptyLine, DesignTable.Comment.FirstCell, cells =>
        {
            CharacterParams row = CharacterParams.FromCells(cells);
            if (!characterDatabase.TryAdd(row.id, row))
            {
                Log.Error("CharacterParams: the bean id " + row.id + " is listed twice; the first row is kept");
                // Returns from the row's action, not from ReadCSV, so the second row enters
                // neither list.
                return;
            }
            inOrder.Add(row);
            byRarity[row.rarity].Add(row.id);
        });
        foreach (var (rarity, ids) in byRarity) characterDatabaseByRarity[rarity] = [.. ids];
        CharacterDataBaseIterator = [.. inOrder];

        text = ResourceLibrary.LoadText(DefaultsPath);
        if (text is null)
        {
            Log.Error("DefaultCharacters not found at location: " + DefaultsPath);
            return;
        }
        DefaultCharacters = [.. DesignTable.Rows(text, DesignTable.Blank.EmptyLine, DesignTable.Comment.None).Select(r => r.Cells[0])];

        text = ResourceLibrary.LoadText(LevelsPath);
        if (text is null)
        {
            Log.Error("Characters LEVEL CSV not found at location: " + LevelsPath);
            return;
        }
        DesignTable.ReadEach("CharacterLevelMultipliers", text, DesignTable.Blank.EmptyLine, DesignTable.Comment.None, cells =>
        {
            // The second argument of Range is a count: levels 0 to 5 need six cells, 2 to 7, and
            // level n sits at cells[n + 2].
            float[] levels = [.. Enumerable.Range(2, CharacterStats.MaxLevel + 1).Select(i => DesignTable.ParseFloat(cells[i]))];
            if (!chararcterLevelMultipliers.TryAdd(cells[0], new XpData(cells[1] == "Score", levels)))
                Log.Error("CharacterLevelMultipliers: the bean id " + cells[0] + " is listed twice; the first row is kept");
        });
    }

    /// <summary>
    /// With saved beans it restores them and the chosen one; without them it unlocks the default
    /// beans and saves them.
    /// </summary>
    public static void ReadSaveData()
    {
        if (SaveHandler.HasKey(SerializedCharactersKey))
        {
            foreach (string piece in SaveHandler.GetString(SerializedCharactersKey, "").Split(';'))
            {
                CharacterStats? record = ReadRecord(piece);
                // Nothing is saved while reading: Save would write a half-read collection,
                // together with a CurrentCharacterID that has not yet been read from the save.
                if (record is not null) UnlockCharacter(record, false);
            }
            CurrentCharacterID = SaveHandler.GetString(CurrentCharacterKey, "");
            if (GetCharacterStats(CurrentCharacterID) is null && CollectedCharactersIterator.Count > 0)
            {
                // A spoilt choice would leave the player with no bean at all: the first bean takes its place.
                string chosen = GetCharacterStats(StartingCharacter) is not null ? StartingCharacter : CollectedCharactersIterator[0].id;
                Log.Warning($"The saved '{CurrentCharacterKey}' names no collected bean ({CurrentCharacterID}); {chosen} is chosen instead");
                CurrentCharacterID = chosen;
            }
            return;
        }
        foreach (string id in DefaultCharacters) UnlockCharacter(id, true);
    }

    // A damaged record costs only that bean, not the whole collection.
    private static CharacterStats? ReadRecord(string json)
    {
        try
        {
            CharacterStats? record = FieldJson.Deserialize<CharacterStats>(json);
            // The id is the dictionary key, so a record that parses but has none is reported and
            // skipped like a damaged one.
            if (record is not null && !string.IsNullOrEmpty(record.id)) return record;
        }
        catch (JsonException) { }
        Log.Error($"A saved bean in '{SerializedCharactersKey}' could not be read and was skipped: {json}");
        return null;
    }

    public static void Save()
    {
        // With no beans there is nothing to join, and joined[..^1] would throw on an empty string;
        // the stored save is left as it is.
        if (CollectedCharactersIterator.Count == 0) return;
        string joined = string.Concat(CollectedCharactersIterator.Select(c => c.Serialize()));
        SaveHandler.SetString(CurrentCharacterKey, CurrentCharacterID);
        // The records are joined without a separator, so each Serialize result has to end in the
        // ';' that ReadSaveData splits on. The last one is cut off, or splitting would give an
        // empty extra piece.
        SaveHandler.SetString(SerializedCharactersKey, joined[..^1]);
    }

    /// <summary>
    /// An unknown id logs a warning, so HasCharacter suits a plain test of whether a bean exists.
    /// </summary>
    public static CharacterParams? GetCharacterParams(string _id)
    {
        if (characterDatabase.TryGetValue(_id, out CharacterParams? row)) return row;
        Log.Warning("Character with id: " + _id + " not found in characterDatabase");
        return null;
    }

    public static bool HasCharacter(string id) => characterDatabase.ContainsKey(id);

    public static CharacterStats? GetCharacterStats(string _id) => collectedCharacters.GetValueOrDefault(_id);

    public static CharacterStats? GetCharacterStats(int _index) =>
        _index >= 0 && _index < CollectedCharactersIterator.Count ? CollectedCharactersIterator[_index] : null;

    /// <summary>
    /// Gives 0 both for the first bean and for an id that is not collected or has left the
    /// catalogue, so 0 alone does not prove a match.
    /// </summary>
    public static int GetCollectedCharacterIndex(string _id)
    {
        int index = CollectedCharactersIterator.FindIndex(c => c.id == _id && characterDatabase.ContainsKey(c.id));
        return index < 0 ? 0 : index;
    }

    public static bool IsCharacterUnlocked(string _id) => collectedCharacters.ContainsKey(_id);

    public static void UnlockCharacter(string _id, bool _save = true)
    {
        if (collectedCharacters.ContainsKey(_id))
        {
            Log.Warning("Trying to unlock multiple characters with same character id. Character id is: " + _id);
            return;
        }
        UnlockCharacter(new CharacterStats(_id), _save);
    }

    public static void UnlockCharacter(CharacterStats _charStats, bool _save = true)
    {
        // A collected bean missing from the catalogue is still kept, so its progress is saved
        // again and not lost; readers such as GetUnlockedCharacterParams skip it.
        if (!characterDatabase.ContainsKey(_charStats.id))
            Log.Warning("Found saved id of " + _charStats.id + " however they are not present in game");
        if (collectedCharacters.ContainsKey(_charStats.id))
        {
            Log.Error("Trying to unlock multiple characters with same character id. Character id is: " + _charStats.id);
            return;
        }
        collectedCharacters.Add(_charStats.id, _charStats);
        CollectedCharactersIterator.Add(_charStats);
        if (_save) Save();
    }

    /// <summary>
    /// Works for the current bean, which must be collected and have a row in the level table, or
    /// this throws. It also stores the result in the bean's stats, which the other overload does
    /// not.
    /// </summary>
    public static float GetLevelMultiplier()
    {
        CharacterStats stats = CurrentCharacterStats!;
        float multiplier = chararcterLevelMultipliers[CurrentCharacterID].levels[stats.currentLevel];
        stats.currentLevelMultiplier = multiplier;
        return multiplier;
    }

    public static float GetLevelMultiplier(CharacterParams _params, CharacterStats _stats, bool _nextLevel = false)
    {
        // At the top level there is no next one, and -1 says so. At level 2, _nextLevel reads
        // levels[3]; without it, levels[2] is read.
        if (_nextLevel && _stats.currentLevel + 1 > CharacterStats.MaxLevel) return -1f;
        return chararcterLevelMultipliers[_params.id].levels[_stats.currentLevel + (_nextLevel ? 1 : 0)];
    }

    public static bool CharacterMultipliyScore() => CharacterMultipliyScore(CurrentCharacterID);

    public static bool CharacterMultipliyScore(string _id) => chararcterLevelMultipliers[_id].isScore;

    /// <summary>
    /// The key is built from level and rarity: level 2 starts with "XPLevel2Cost" and ends in the
    /// rarity's name. The cast drops a fraction, and -1 means the bean cannot go higher.
    /// </summary>
    public static int GetLevelUpCost(CharacterStats _stats, CharacterParams _params) =>
        _stats.currentLevel >= CharacterStats.MaxLevel ? -1
            : (int)DefaultVariables.Get("XPLevel" + _stats.currentLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) + "Cost" + _params.rarity);

    public static float GetDuplicateMultiplier(ChestRarities rarity) =>
        RQV.Active.GetFloat("chest_" + rarity.Lower() + "_duplicate_chance_multiplier_character");

    /// <summary>
    /// A bean of the rarity for a chest, stepping down a rarity while nothing can be drawn. Default beans
    /// and beans promised by a building or the free-beans screen are never drawn.
    /// </summary>
    public static string? GetRandomCharacterIdOfRarity(Rarity rarity, out int newRarity, float duplicateMultiplier) =>
        DesignTable.DrawDownFrom(rarity, r => characterDatabaseByRarity.GetValueOrDefault(r) ?? [], i => PickWeight(i, duplicateMultiplier), out newRarity);

    /// <summary>
    /// A weight of 0 keeps a bean out of the draw. Reserved and free beans are held back just until
    /// they are collected; after that they count as duplicates, so weight 10 with multiplier 0.5
    /// gives 5.
    /// </summary>
    private static float PickWeight(string id, float duplicateMultiplier)
    {
        if (!characterDatabase.TryGetValue(id, out CharacterParams? row)) return 0f;
        if (DefaultCharacters.Contains(id)) return 0f;
        bool collected = IsCharacterUnlocked(id);
        if (!collected && (CoreHooks.IsCharacterReservedByMapItem(id) || CoreHooks.IsCharacterOfferedFree(id))) return 0f;
        return collected ? row.weight * duplicateMultiplier : row.weight;
    }

    public static List<CharacterParams> GetLockedCharacterParams() =>
        [.. CharacterDataBaseIterator.Where(p => !IsCharacterUnlocked(p.id))];

    /// <summary>
    /// When no bean is locked it picks from the whole catalogue, so the result can be a bean
    /// already owned; it is null just when the catalogue is empty. Row weights play no part.
    /// </summary>
    public static CharacterParams? GetRandomLockedCharacterParamIfPossible()
    {
        List<CharacterParams> locked = GetLockedCharacterParams();
        IReadOnlyList<CharacterParams> from = locked.Count > 0 ? locked : CharacterDataBaseIterator;
        return from.Count == 0 ? null : from[CoreServices.Random.Range(0, from.Count)];
    }

    public static List<CharacterParams> GetAllCharacterParams(List<string>? _exludedIdsList = null) =>
        [.. CharacterDataBaseIterator.Where(p => _exludedIdsList is null || !_exludedIdsList.Contains(p.id))];

    public static List<CharacterParams> GetUnlockedCharacterParams()
    {
        var rows = new List<CharacterParams>();
        foreach (CharacterStats stats in CollectedCharactersIterator)
        {
            // A collected bean without a row is left out, so the result can be shorter than the
            // collection and its indices can differ.
            if (characterDatabase.TryGetValue(stats.id, out CharacterParams? row)) rows.Add(row);
            else Log.Warning("Character with id " + stats.id + " found unlocked but is no longer in game");
        }
        return rows;
    }

    public static string TemplatePath(CharacterParams row) => PrefabFolder + row.id + "/" + row.prefab;

    /// <summary>
    /// Gives null after logging when the id or its template is missing. The parent must already
    /// belong to a world, as the instance is made in that one.
    /// </summary>
    public static SceneObject? CreateCharacter(string _id, Transform _parent)
    {
        if (!characterDatabase.TryGetValue(_id, out CharacterParams? row))
        {
            Log.Error("No Character found with id " + _id);
            return null;
        }
        Template? template = ResourceLibrary.Load<Template>(TemplatePath(row));
        if (template is null)
        {
            Log.Error("No bean template found at " + TemplatePath(row));
            return null;
        }
        return template.Instantiate(_parent.Object.World!, _parent);
    }

    /// <summary>Makes every bean's template once, so that later creations are quick.</summary>
    public static void AddAllCharactersToGameObjectDictionary()
    {
        foreach (CharacterParams row in CharacterDataBaseIterator) ResourceLibrary.Load<Template>(TemplatePath(row))?.PeekObject();
    }

    public static void DebugUnlockAll()
    {
        foreach (CharacterParams row in CharacterDataBaseIterator)
        {
            if (IsCharacterUnlocked(row.id)) continue;
            Log.Info("[DEBUG] -> Unlocking " + row.id);
            // Not saved here, so the unlocked beans reach the save with the next call of Save.
            UnlockCharacter(row.id, false);
        }
    }
}
