using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Save;

namespace Glooby.Game.Minigames.Framework;

// Only the token-rush days and the decline count that the services read; the minigame framework's own work completes it.
public sealed class MinigameManager : Component
{
    public const string DeclinedKey = "TotalTokenRushNotificationPromptsDeclined";
    public const string LastDeclineKey = "LastTokenRushNotificationDate";

    public static MinigameManager? Instance { get; private set; }

    /// <summary>The weekdays on which a minigame pays extra tokens (scene data).</summary>
    public Dictionary<DayOfWeek, MiniGameType> tokenRushDays = [];

    /// <summary>Moves every token-rush day on, for testing.</summary>
    public int debugTokenRushDayOffset;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public MiniGameType? GetEventForDayOfWeek(DayOfWeek day) =>
        tokenRushDays.TryGetValue((DayOfWeek)(((int)day - debugTokenRushDayOffset % 7 + 7) % 7), out var game) ? game : null;

    public static string GetNameFromMiniGame(MiniGameType type) => type.ToString();

    public static void DeclineTokenRushNotification()
    {
        SaveHandler.SetInt(DeclinedKey, SaveHandler.GetInt(DeclinedKey, 0) + 1);
        SaveHandler.SetString(LastDeclineKey, CoreServices.LocalNow.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
