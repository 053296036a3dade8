using System.Globalization;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Core.Progression;

/// <summary>Reach a score with one particular bean.</summary>
public sealed class Achievement_CharacterScore : Achievement
{
    public string characterId = "";
    private int scoreRequired;
    public int savedScore;
    public bool isAccumulative;

    public int ScoreRequired => Required(scoreRequired);

    public override string DisplayString =>
        Fill(isAccumulative ? "ach_character_score_accumulative" : "ach_character_score", ScoreRequired)
            .Replace("{1}", LocManager.Translate(characterId, true), StringComparison.Ordinal);

    public override float FillProgress => isAccumulative
        ? (float)savedScore / ScoreRequired
        : achievementState != AchievementState.NotAchieved ? 1f : 0f;

    public override void Init(string[] _csvData)
    {
        base.Init(_csvData);
        characterId = _csvData[5];
        scoreRequired = DesignTable.ParseInt(_csvData[6]);
        isAccumulative = _csvData.Length > 7 && _csvData[7].Length > 0;
    }

    public override void UpdateRemoteVariables() => ReadMultiplier("achievement_character_score_required_multiplier");

    public void Register(int score, int delta)
    {
        if (isAccumulative) savedScore += delta;
        savedScore = Math.Max(savedScore, score);
    }

    public override void Refresh(bool _showHeader)
    {
        if (achievementState == AchievementState.NotAchieved && savedScore >= ScoreRequired) SetComplete(_showHeader);
    }

    public override void SetComplete(bool _showHeader)
    {
        base.SetComplete(_showHeader);
        savedScore = ScoreRequired;
    }

    public override void ReadSaveData(string _serializedData)
    {
        if (ReadRecord<AchievementCharacterScoreSaveData>(_serializedData) is { } record) savedScore = record.savedScore;
    }

    public override string Serialize() => Write(new AchievementCharacterScoreSaveData { savedScore = savedScore });

    public override string ToString() => id + " (" + characterId + ", " + ScoreRequired.ToString(CultureInfo.InvariantCulture) + ")";
}
