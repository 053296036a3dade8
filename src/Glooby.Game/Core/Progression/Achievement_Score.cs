namespace Glooby.Game.Core.Progression;

/// <summary>Reach a score: in one round, or (accumulative) summed over rounds.</summary>
public sealed class Achievement_Score : Achievement
{
    private int scoreRequired;
    public int savedScore;
    public bool isAccumulative;

    public int ScoreRequired => Required(scoreRequired);

    public override string DisplayString => Fill(isAccumulative ? "ach_minigame_score_accumulative" : "ach_minigame", ScoreRequired);

    public override float FillProgress => isAccumulative
        ? (float)savedScore / ScoreRequired
        : achievementState != AchievementState.NotAchieved ? 1f : 0f;

    public override void Init(string[] _csvData)
    {
        base.Init(_csvData);
        scoreRequired = DesignTable.ParseInt(_csvData[5]);
        isAccumulative = _csvData.Length > 6 && _csvData[6].Length > 0;
    }

    public override void UpdateRemoteVariables() => ReadMultiplier("achievement_score_required_multiplier");

    public void Register(int score, int delta)
    {
        if (isAccumulative) savedScore += delta;
        else savedScore = Math.Max(savedScore, score);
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
        if (ReadRecord<AchievementMiniGameScoreSaveData>(_serializedData) is { } record) savedScore = record.savedScore;
    }

    public override string Serialize() => Write(new AchievementMiniGameScoreSaveData { savedScore = savedScore });
}
