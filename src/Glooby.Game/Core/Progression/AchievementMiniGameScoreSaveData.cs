/*
 * Pairs a score goal's best or summed score with the inherited state.
 */
namespace Glooby.Game.Core.Progression;

public sealed class AchievementMiniGameScoreSaveData : AchievementSaveData
{
    public int savedScore;
}
