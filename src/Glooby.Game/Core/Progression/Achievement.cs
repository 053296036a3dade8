using System.Globalization;
using System.Text.Json;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy.ChestSystem;

namespace Glooby.Game.Core.Progression;

/// <summary>
/// A per-minigame goal with a reward. Progress changes only while it is not achieved; completion drops
/// a banner and counts towards the achievements trophy.
/// </summary>
public abstract class Achievement
{
    public const string AchievementsTrophy = "achievements_completed";

    public string id = "";
    protected float achievementRequirementMultiplier = 1f;
    protected AchievementState achievementState;
    public AchievementDifficulty achievementDifficulty;
    public MiniGameType gameType;
    public AchievementRewardCategory rewardCategory;
    public ChestRarities chestRewardRarity;
    public int tokenRewardAmnt;

    public AchievementState AchievementState => achievementState;

    public void SetAchievementState(AchievementState _state) => achievementState = _state;

    /// <summary>Takes the state from a save record; false for a state name that is not one of the three.</summary>
    public bool ReadSaveData(AchievementSaveData _saveData)
    {
        if (!Enum.TryParse(_saveData.achievementState, ignoreCase: true, out AchievementState state) || !Enum.IsDefined(state)) return false;
        achievementState = state;
        return true;
    }

    public abstract string DisplayString { get; }
    public abstract float FillProgress { get; }
    public abstract void ReadSaveData(string _serializedData);
    public abstract void Refresh(bool _showHeader);
    public abstract string Serialize();
    public abstract void UpdateRemoteVariables();

    public virtual void SetComplete(bool _showHeader)
    {
        achievementState = AchievementState.AchievedButNotSeen;
        TrophyManager.IncrementTrophyProgress(AchievementsTrophy);
        if (_showHeader) CoreHooks.ShowBanner?.Invoke(DisplayString, NotificationType.Achievement);
    }

    /// <summary>The five columns every achievement table shares: id, minigame, difficulty, reward kind, reward.</summary>
    public virtual void Init(string[] _csvData)
    {
        id = _csvData[0];
        gameType = DesignTable.ParseEnum<MiniGameType>(_csvData[1]);
        achievementDifficulty = DesignTable.ParseEnum<AchievementDifficulty>(_csvData[2]);
        rewardCategory = DesignTable.ParseEnum<AchievementRewardCategory>(_csvData[3]);
        if (rewardCategory == AchievementRewardCategory.Token) tokenRewardAmnt = DesignTable.ParseInt(_csvData[4]);
        else chestRewardRarity = DesignTable.ParseEnum<ChestRarities>(_csvData[4]);
        UpdateRemoteVariables();
    }

    protected int Required(int amount) => (int)(achievementRequirementMultiplier * amount);

    protected void ReadMultiplier(string key) => achievementRequirementMultiplier = RQV.Active.GetFloat(key);

    protected static string Fill(string textId, int required) =>
        Localisation.LocManager.Translate(textId, true).Replace("{0}", Localisation.Amounts.Format(required), StringComparison.Ordinal);

    /// <summary>Reads a kind's record; a damaged one is logged and the achievement starts afresh.</summary>
    protected T? ReadRecord<T>(string json) where T : AchievementSaveData
    {
        try
        {
            T? record = FieldJson.Deserialize<T>(json);
            if (record is not null && ReadSaveData(record)) return record;
        }
        catch (JsonException) { }
        Log.Error("The saved achievement " + id + " could not be read and starts afresh: " + json);
        return null;
    }

    protected string Write(AchievementSaveData record)
    {
        record.RegisterBaseSaveData(this);
        return FieldJson.Serialize(record);
    }
}
