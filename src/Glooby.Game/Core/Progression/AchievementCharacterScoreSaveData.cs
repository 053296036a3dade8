/*
 * Pairs a character goal's saved score with the inherited state name for JSON.
 */
namespace Glooby.Game.Core.Progression;

public sealed class AchievementCharacterScoreSaveData : AchievementSaveData
{
    public int savedScore;
}
