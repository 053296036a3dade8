/*
 * Grades an achievement; Achievement.Init parses the value from a table's third column.
 */
namespace Glooby.Game.Core.Progression;

public enum AchievementDifficulty { Easy = 0, Medium = 1, Hard = 2 }
