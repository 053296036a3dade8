namespace Glooby.Game.Core.Progression;

/// <summary>The saved state of an achievement, by its value name; each kind adds its number after it.</summary>
public class AchievementSaveData
{
    public string achievementState = nameof(AchievementState.NotAchieved);

    public void RegisterBaseSaveData(Achievement _achievement) => achievementState = _achievement.AchievementState.ToString();
}
