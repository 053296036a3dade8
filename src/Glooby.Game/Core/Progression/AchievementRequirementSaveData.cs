/*
 * Stores a feat goal's best count beside the inherited state name.
 */
namespace Glooby.Game.Core.Progression;

public sealed class AchievementRequirementSaveData : AchievementSaveData
{
    public int savedCount;
}
