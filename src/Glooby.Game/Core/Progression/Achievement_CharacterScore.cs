/*
 * Ties a score goal to one character id taken from its table row. AchievementManager calls
 * Register only for reports with the same minigame and character, and the inherited Refresh then
 * compares the saved score with the scaled requirement.
 */
using System.Globalization;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Core.Progression;

/// <summary>Reach a score with one particular bean.</summary>
public sealed class Achievement_CharacterScore : CountedAchievement
{
    public string characterId = "";
    private int scoreRequired;
    public int savedScore;

    protected override int Saved { get => savedScore; set => savedScore = value; }

    protected override int Needed => ScoreRequired;

    /// <summary>
    /// Computed on each read, so a new multiplier applies at once. The fraction is dropped: 25 at
    /// 1.5 gives 37.
    /// </summary>
    public int ScoreRequired => Required(scoreRequired);

    public override string DisplayString =>
        Fill(isAccumulative ? "ach_character_score_accumulative" : "ach_character_score", ScoreRequired)
            .Replace("{1}", LocManager.Translate(characterId, true), StringComparison.Ordinal);

    public override void Init(string[] _csvData)
    {
        base.Init(_csvData);
        characterId = _csvData[5];
        scoreRequired = DesignTable.ParseInt(_csvData[6]);
        // The last column is optional, and any text in it, even "0", makes the goal accumulative.
        isAccumulative = _csvData.Length > 7 && _csvData[7].Length > 0;
    }

    public override void UpdateRemoteVariables() => ReadMultiplier("achievement_character_score_required_multiplier");

    public void Register(int score, int delta)
    {
        if (isAccumulative) savedScore += delta;
        savedScore = Math.Max(savedScore, score);
    }

    public override void ReadSaveData(string _serializedData)
    {
        // An unreadable record leaves the score at its present value.
        if (ReadRecord<AchievementCharacterScoreSaveData>(_serializedData) is { } record) savedScore = record.savedScore;
    }

    public override string Serialize() => Write(new AchievementCharacterScoreSaveData { savedScore = savedScore });

    public override string ToString() => id + " (" + characterId + ", " + ScoreRequired.ToString(CultureInfo.InvariantCulture) + ")";
}
