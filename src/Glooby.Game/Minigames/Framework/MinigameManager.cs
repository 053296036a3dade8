using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Minigames.Framework;

// Only what start-up, the focus pause and the reminders call; the minigame framework's own work completes it.
public sealed class MinigameManager : Component
{
    public const string DeclinedKey = "TotalTokenRushNotificationPromptsDeclined";
    public const string LastDeclineKey = "LastTokenRushNotificationDate";

    public static MinigameManager? Instance { get; private set; }

    /// <summary>The weekdays on which a minigame pays extra tokens (scene data).</summary>
    public Dictionary<DayOfWeek, MiniGameType> tokenRushDays = [];

    /// <summary>Moves every token-rush day on, for testing.</summary>
    public int debugTokenRushDayOffset;

    /// <summary>Whether a minigame is loaded and its round is in play.</summary>
    public bool IsRoundInPlay => false;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init() => Instance = this;

    public MiniGameType? GetEventForDayOfWeek(DayOfWeek day) =>
        tokenRushDays.TryGetValue((DayOfWeek)((((int)day - debugTokenRushDayOffset) % 7 + 7) % 7), out var game) ? game : null;

    public static string GetNameFromMiniGame(MiniGameType type) => type.ToString();

    /// <summary>Counts a declined reminder prompt and keeps the day it happened.</summary>
    public static void DeclineTokenRushNotification()
    {
        SaveHandler.SetInt(DeclinedKey, SaveHandler.GetInt(DeclinedKey, 0) + 1);
        SaveHandler.SetString(LastDeclineKey, CoreServices.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Stops the round in play (time scale 0) before the pause screen shows.</summary>
    public void PauseRound() { }
}
