/*
 * Builds the achievements from four tables into one id-keyed database plus an array per kind, then
 * lets a fifth table decide which of them are listed and in what order. Init must run first, since
 * it fills these shared collections, restores saved progress and settles goals already met.
 * Afterwards each report from a minigame raises the numbers of matching open goals and refreshes
 * that whole kind, which is where completion happens. Save writes the listed achievements back
 * under their ids.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Core.Progression;

/// <summary>
/// Every achievement of the four tables, shown and saved in the order table's order. The minigames
/// report coins, score and feats; each report may complete achievements with a banner.
/// </summary>
public static class AchievementManager
{
    public const string CoinPath = "Design/CSV/Achievements/AchievementCoin";
    public const string MiniGameScorePath = "Design/CSV/Achievements/AchievementMiniGameScore";
    public const string CharacterScorePath = "Design/CSV/Achievements/AchievementCharacterScore";
    public const string RequirementPath = "Design/CSV/Achievements/AchievementRequirement";
    public const string OrderPath = "Design/CSV/Achievements/AchievementOrder";
    /// <summary>
    /// Save flag, 0 or absent until the one-time state conversion in Init has run, then 1.
    /// </summary>
    public const string LaunchConversionKey = "HandleLaunchUserAchievements";

    private const string NotInOrder = " is not present in AchievementOrder.csv and will not show up on the UI_Achievements Screen";

    public static readonly Dictionary<string, Achievement> AchievementDatabase = new(StringComparer.Ordinal);
    /// <summary>
    /// The listed achievements in display order. Saving, loading, the per-minigame lists and the
    /// completed count go through this array, while reports go through the kind arrays.
    /// </summary>
    public static Achievement[] AchievementsIterator { get; private set; } = [];
    private static Achievement_Coins[] coinAchievements = [];
    private static Achievement_CharacterScore[] characterScoreAchievements = [];
    private static Achievement_Score[] miniGameScoreAchievements = [];
    private static Achievement_Requirement[] requirementAchievements = [];
    private static bool initalised;
    private static readonly Dictionary<MiniGameType, Achievement[]> AchievementsByMinigame = [];

    public static void Init()
    {
        // Emptied first because ids are entered with TryAdd: on a second Init, leftover entries
        // would make the same rows count as duplicates and leave the kind arrays empty.
        AchievementDatabase.Clear();
        AchievementsByMinigame.Clear();
        initalised = false;

        coinAchievements = ReadKind<Achievement_Coins>(CoinPath, "No AchievementCoin.csv found at location " + CoinPath);
        characterScoreAchievements = ReadKind<Achievement_CharacterScore>(CharacterScorePath, "No AchievementCharacterScore.csv found at location " + CharacterScorePath);
        miniGameScoreAchievements = ReadKind<Achievement_Score>(MiniGameScorePath, "No AchievementMiniGameScore.csv found at location " + MiniGameScorePath);
        requirementAchievements = ReadKind<Achievement_Requirement>(RequirementPath, "No AchievementRequirement.csv found at location " + RequirementPath);

        // Needs the database filled by the four reads above, as it looks up each listed id there.
        ReadOrder();
        // Each defined minigame gets an entry, so one without achievements yields an empty array
        // rather than the logged null of an unknown key.
        foreach (MiniGameType game in Enum.GetValues<MiniGameType>())
            AchievementsByMinigame[game] = [.. AchievementsIterator.Where(a => a.gameType == game)];

        // An achievement with no saved key keeps the NotAchieved state and zero progress it was
        // built with.
        foreach (Achievement achievement in AchievementsIterator)
            if (SaveHandler.HasKey(achievement.id)) achievement.ReadSaveData(SaveHandler.GetString(achievement.id, ""));

        // Runs once per save, and after loading, because it works on the restored states:
        // collected achievements go back to having their reward waiting. Without the flag, each
        // start would reopen rewards collected since.
        if (SaveHandler.GetInt(LaunchConversionKey, 0) == 0)
        {
            foreach (Achievement achievement in AchievementsIterator)
                if (achievement.AchievementState == AchievementState.Achieved) achievement.SetAchievementState(AchievementState.AchievedButNotSeen);
            SaveHandler.SetInt(LaunchConversionKey, 1);
            SaveHandler.Flush(false);
        }

        // Completes goals whose restored number already meets the requirement, for instance after
        // a lower remote multiplier, without dropping banners at startup.
        Refresh(false);
        initalised = true;
    }

    /// <summary>
    /// Builds one kind from its table, letting the kind's own Init read the cells. A missing table
    /// is logged and gives an empty array, so the other kinds still load.
    /// </summary>
    private static T[] ReadKind<T>(string path, string missing) where T : Achievement, new()
    {
        string? text = ResourceLibrary.LoadText(path);
        if (text is null)
        {
            Log.Error(missing);
            return [];
        }
        var kind = new List<T>();
        DesignTable.ReadEach(path, text, DesignTable.Blank.FirstCellEmpty, DesignTable.Comment.None, cells =>
        {
            var achievement = new T();
            achievement.Init(cells);
            // Ids must be unique across all four tables, since they share the database and serve
            // as save keys. The first row wins; a later one is logged and left out of its kind
            // array too.
            if (!AchievementDatabase.TryAdd(achievement.id, achievement))
            {
                Log.Error("Duplicated achievement id " + achievement.id + " found in " + path);
                // Leaves only the row callback, not ReadKind.
                return;
            }
            kind.Add(achievement);
        });
        return [.. kind];
    }

    /// <summary>
    /// Turns the order table into the display array. An id missing from the database is logged by
    /// GetAchievement and skipped; without the table the array is empty and each achievement is
    /// reported as unlisted.
    /// </summary>
    private static void ReadOrder()
    {
        var order = new List<Achievement>();
        string? text = ResourceLibrary.LoadText(OrderPath);
        if (text is null) Log.Error("No AchievementOrder.csv found at location " + OrderPath);
        else
        {
            foreach (var (_, cells) in DesignTable.Rows(text, DesignTable.Blank.FirstCellEmpty, DesignTable.Comment.FirstCell))
                if (GetAchievement(cells[0]) is { } achievement) order.Add(achievement);
        }
        AchievementsIterator = [.. order];
        var listed = new HashSet<Achievement>(order);
        ReportUnlisted(coinAchievements, " found in AchievementCoins.csv", listed);
        ReportUnlisted(miniGameScoreAchievements, " found in AchievementMiniGameScore.csv", listed);
        ReportUnlisted(characterScoreAchievements, " found in AchievementCharacterScore.csv", listed);
        ReportUnlisted(requirementAchievements, " found in AchievementRequirement.csv", listed);
    }

    private static void ReportUnlisted(IEnumerable<Achievement> kind, string where, HashSet<Achievement> listed)
    {
        // An unlisted achievement still sits in its kind array and can take reports, but it is
        // neither displayed nor saved, hence the error.
        foreach (Achievement achievement in kind)
            if (!listed.Contains(achievement)) Log.Error("MISSING ACHIEVEMENT. Achievement with id " + achievement.id + where + NotInOrder);
    }

    public static bool IsInitialised() => initalised;

    public static Achievement? GetAchievement(string _id)
    {
        if (AchievementDatabase.TryGetValue(_id, out Achievement? achievement)) return achievement;
        Log.Error("No achievement found with id " + _id + " in AchievementDatabase");
        return null;
    }

    public static Achievement[]? GetAchievementsByMinigame(MiniGameType _gameType)
    {
        if (AchievementsByMinigame.TryGetValue(_gameType, out Achievement[]? list)) return list;
        Log.Error("No MinigameType " + _gameType + " found in AchievementsByMinigame");
        return null;
    }

    /// <summary>
    /// Counts finished achievements whose reward is still waiting; an unknown minigame counts as 0.
    /// </summary>
    public static int GetNewlyCompletedCount(MiniGameType _minigame) =>
        GetAchievementsByMinigame(_minigame)?.Count(a => a.AchievementState == AchievementState.AchievedButNotSeen) ?? 0;

    public static void RegisterCoinAchievement(MiniGameType _gameType, int _coinsCollected)
    {
        // Register only changes the number; the Refresh pass then compares it with the requirement
        // and completes the goal with a banner. Finished goals are filtered out, so their number
        // stays at the requirement.
        foreach (Achievement_Coins a in coinAchievements)
            if (a.AchievementState == AchievementState.NotAchieved && a.gameType == _gameType) a.Register(_coinsCollected);
        foreach (Achievement_Coins a in coinAchievements) a.Refresh(true);
    }

    /// <summary>
    /// Passes both the round's score and its increase, as single-round goals use the first and
    /// accumulative goals the second.
    /// </summary>
    public static void RegisterMiniGameScoreAchievement(MiniGameType _gameType, int _score, int _delta)
    {
        foreach (Achievement_Score a in miniGameScoreAchievements)
            if (a.AchievementState == AchievementState.NotAchieved && a.gameType == _gameType) a.Register(_score, _delta);
        foreach (Achievement_Score a in miniGameScoreAchievements) a.Refresh(true);
    }

    public static void RegisterCharacterScoreAchievement(MiniGameType _gameType, string _characterId, int _score, int delta)
    {
        // The character id must match exactly, including case.
        foreach (Achievement_CharacterScore a in characterScoreAchievements)
            if (a.AchievementState == AchievementState.NotAchieved && a.gameType == _gameType && a.characterId == _characterId) a.Register(_score, delta);
        foreach (Achievement_CharacterScore a in characterScoreAchievements) a.Refresh(true);
    }

    /// <summary>Feats match on the feat alone, so each feat row names its own minigame.</summary>
    public static void RegisterRequirementAchievement(AchievementRequirement _requirement, int _count)
    {
        // Fires on each report, whether or not a goal advances.
        CoreHooks.SuccessHaptic?.Invoke();
        foreach (Achievement_Requirement a in requirementAchievements)
            if (a.AchievementState == AchievementState.NotAchieved && a.requirement == _requirement) a.Register(_count);
        foreach (Achievement_Requirement a in requirementAchievements) a.Refresh(true);
    }

    public static void Refresh(bool _showHeader)
    {
        foreach (Achievement a in coinAchievements) a.Refresh(_showHeader);
        foreach (Achievement a in characterScoreAchievements) a.Refresh(_showHeader);
        foreach (Achievement a in miniGameScoreAchievements) a.Refresh(_showHeader);
        foreach (Achievement a in requirementAchievements) a.Refresh(_showHeader);
    }

    /// <summary>
    /// Hands each record to SaveHandler under the achievement's id and does not flush here. An
    /// empty id throws, since it cannot serve as a key; entries before it have already been set by
    /// then.
    /// </summary>
    public static void Save()
    {
        for (int i = 0; i < AchievementsIterator.Length; i++)
        {
            Achievement achievement = AchievementsIterator[i];
            if (achievement.id.Length == 0)
                throw new InvalidOperationException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "AchievementsIterator has a empty id key at {0}", i));
            SaveHandler.SetString(achievement.id, achievement.Serialize());
        }
    }

    /// <summary>
    /// Skips banners, but SetComplete still adds to the achievements trophy for each goal. The
    /// state check keeps finished goals from being counted twice or losing their collected state.
    /// </summary>
    public static void CompleteAllAchievements()
    {
        foreach (Achievement achievement in AchievementsIterator)
            if (achievement.AchievementState == AchievementState.NotAchieved) achievement.SetComplete(false);
    }

    /// <summary>
    /// Rereads the multipliers, unlisted achievements included. Nothing completes here: a goal
    /// brought within reach waits for the next Refresh.
    /// </summary>
    public static void UpdateAchievementRemoteVariables()
    {
        foreach (Achievement achievement in AchievementDatabase.Values) achievement.UpdateRemoteVariables();
    }

    /// <summary>The achievements of the display order that are done, for the trophy catch-up.</summary>
    public static int CompletedCount => AchievementsIterator.Count(a => a.AchievementState != AchievementState.NotAchieved);
}
