namespace Glooby.Game.Core.Progression;

/// <summary>An achievement pays a chest or coins.</summary>
public enum AchievementRewardCategory { Loot = 0, Token = 1 }
