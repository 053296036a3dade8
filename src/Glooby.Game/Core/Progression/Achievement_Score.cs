/*
 * Supplies the score and requirement that the inherited Refresh compares. A report goes through
 * Register first, and completion then caps the saved score at the requirement.
 */
namespace Glooby.Game.Core.Progression;

/// <summary>Reach a score: in one round, or (accumulative) summed over rounds.</summary>
public sealed class Achievement_Score : CountedAchievement
{
    private int scoreRequired;
    public int savedScore;

    protected override int Saved { get => savedScore; set => savedScore = value; }

    protected override int Needed => ScoreRequired;

    public int ScoreRequired => Required(scoreRequired);

    public override string DisplayString => Fill(isAccumulative ? "ach_minigame_score_accumulative" : "ach_minigame", ScoreRequired);

    public override void Init(string[] _csvData)
    {
        base.Init(_csvData);
        scoreRequired = DesignTable.ParseInt(_csvData[5]);
        // Any text in the optional seventh cell switches the goal to summing; a short row means
        // single-round.
        isAccumulative = _csvData.Length > 6 && _csvData[6].Length > 0;
    }

    public override void UpdateRemoteVariables() => ReadMultiplier("achievement_score_required_multiplier");

    public void Register(int score, int delta)
    {
        // With 100 saved, a report of score 250 and delta 40 gives 140 when accumulating and 250
        // otherwise.
        if (isAccumulative) savedScore += delta;
        else savedScore = Math.Max(savedScore, score);
    }

    public override void ReadSaveData(string _serializedData)
    {
        // A damaged record returns null, so the score keeps its starting value.
        if (ReadRecord<AchievementMiniGameScoreSaveData>(_serializedData) is { } record) savedScore = record.savedScore;
    }

    public override string Serialize() => Write(new AchievementMiniGameScoreSaveData { savedScore = savedScore });
}
