/*
 * Tracks one feat per goal and completes it when the best reported count reaches the scaled
 * requirement. It derives from Achievement directly, so it has its own Refresh and completion
 * instead of the accumulating ones. AchievementManager feeds it through Register, filtered by feat
 * and not by minigame.
 */
namespace Glooby.Game.Core.Progression;

/// <summary>A minigame's own feat (hoops, flags, rescues...), best single round.</summary>
public sealed class Achievement_Requirement : Achievement
{
    public AchievementRequirement requirement;
    private int numberRequired;
    public int savedCount;

    public int NumberRequired => Required(numberRequired);

    /// <summary>
    /// Gives the text id for a feat; a value without one gives an empty string, which DisplayString
    /// passes on without a translation lookup.
    /// </summary>
    public static string TextIdOf(AchievementRequirement requirement) => requirement switch
    {
        AchievementRequirement.Hoops => "ach_special_aero",
        AchievementRequirement.Obstacles => "ach_special_pyramid",
        AchievementRequirement.Flags => "ach_special_ski",
        AchievementRequirement.HelmetRescues => "ach_special_space",
        AchievementRequirement.PenguinsRescued => "ach_special_shuttle",
        AchievementRequirement.PerfectChops => "ach_special_culinary",
        AchievementRequirement.CrystalShards => "ach_special_slide",
        AchievementRequirement.TreasureChests => "ach_special_castle",
        AchievementRequirement.ShipwreckedPenguin => "ach_special_vivizivarodove",
        _ => "",
    };

    public override string DisplayString => TextIdOf(requirement) is { Length: > 0 } textId ? Fill(textId, NumberRequired) : "";

    /// <summary>
    /// Shows no partial progress: 9 of 10 still reads 0, and the bar is full once the goal is done.
    /// </summary>
    public override float FillProgress => achievementState != AchievementState.NotAchieved ? 1f : 0f;

    public override void Init(string[] _csvData)
    {
        base.Init(_csvData);
        requirement = DesignTable.ParseEnum<AchievementRequirement>(_csvData[5]);
        numberRequired = DesignTable.ParseInt(_csvData[6]);
    }

    public override void UpdateRemoteVariables() => ReadMultiplier("achievement_number_required_multiplier");

    /// <summary>
    /// Keeps the best report rather than a sum: counts of 4, 7 and 5 leave 7.
    /// </summary>
    public void Register(int count) => savedCount = Math.Max(savedCount, count);

    public override void Refresh(bool _showHeader)
    {
        // The state check makes completion happen once, so the trophy count and banner are not
        // repeated on later refreshes.
        if (achievementState == AchievementState.NotAchieved && savedCount >= NumberRequired) SetComplete(_showHeader);
    }

    public override void SetComplete(bool _showHeader)
    {
        base.SetComplete(_showHeader);
        // Drops any surplus, so a count of 14 against a requirement of 10 is saved as 10.
        savedCount = NumberRequired;
    }

    public override void ReadSaveData(string _serializedData)
    {
        if (ReadRecord<AchievementRequirementSaveData>(_serializedData) is { } record) savedCount = record.savedCount;
    }

    public override string Serialize() => Write(new AchievementRequirementSaveData { savedCount = savedCount });
}
