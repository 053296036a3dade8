namespace Glooby.Game.Services.Tracking;

/// <summary>The enumerations whose value names appear in events.</summary>
public static class AnalyticValues
{
    public enum LoadStatus { STARTED = 0, COMPLETED = 1, ERROR = 2 }

    public enum MiniGameStatus { STARTED = 0, FAILED = 1, QUIT = 2, COMPLETED = 3 }

    public enum UnlockMethod { AD = 0, GAME = 1, CURRENCY = 2, WEEKLY_REWARD = 3 }

    public enum UnlockType
    {
        GAME = 0,
        DECORATION = 1,
        ACCESSORY = 2,
        LIFE = 3,
        WEEKLY_CHALLENGE_ADDITIONAL_ATTEMPTS = 4,
        WEEKLY_CHALLENGE_REVIVE = 5,
    }

    /// <summary>Nothing in the game changes it; every recorded event carries it.</summary>
    public static string splitTestName = "";
}
