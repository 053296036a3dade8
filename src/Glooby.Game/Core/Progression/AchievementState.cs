namespace Glooby.Game.Core.Progression;

/// <summary>Not yet done; done with the reward waiting; done and collected.</summary>
public enum AchievementState { NotAchieved = 0, AchievedButNotSeen = 1, Achieved = 2 }
