using Glooby.Engine.Scenes;

namespace Glooby.Game.Core;

/// <summary>
/// Where the stores reach the screens, the hub and the services that sit above them. Each hook is
/// wired at start-up by whoever owns the other side; an unwired hook does nothing (or answers "no"),
/// so the rules run on their own in tests and tools.
/// </summary>
public static class CoreHooks
{
    /// <summary>Drops in the banner of a completed achievement or a trophy tier that can be claimed.</summary>
    public static Action<string, NotificationType>? ShowBanner;

    /// <summary>An economy event of coins or gems earned: source name, currency value name, amount.</summary>
    public static Action<string, string, int>? CurrencySource;

    /// <summary>The trophy case's progression event: the trophy id.</summary>
    public static Action<string>? TrophyUpgraded;

    /// <summary>The currency bar counts its coins from the old amount to the new one (new, old).</summary>
    public static Action<int, int>? ShowTokenChange;

    /// <summary>A short happy buzz when a feat is counted.</summary>
    public static Action? SuccessHaptic;

    /// <summary>A bean without lives joins the hospital's waiting list, and the beds are refreshed.</summary>
    public static Action<string>? SendToHospital;

    /// <summary>Whether a building of any town holds the bean as its reward.</summary>
    public static Func<string, bool> IsCharacterReservedByMapItem = _ => false;

    /// <summary>Whether the free-beans screen offers the bean.</summary>
    public static Func<string, bool> IsCharacterOfferedFree = _ => false;

    /// <summary>Built buildings whose passive perk raises the loot chance.</summary>
    public static Func<int> ActiveLootChancePerks = () => 0;

    /// <summary>Buildings repaired by the player over all towns, for the trophy catch-up.</summary>
    public static Func<int> RepairedBuildingCount = () => 0;

    /// <summary>The minigame whose round is being paid out.</summary>
    public static Func<MiniGameType> CurrentMiniGame = () => MiniGameType.VuvevudOvu;

    /// <summary>
    /// Flies coins to the currency bar from <paramref name="from"/> (amount, coins before, whenDone);
    /// false when the effect could not be had.
    /// </summary>
    public static Func<Transform?, int, int, Action, bool>? FlyCoins;

    /// <summary>Plays a named sound.</summary>
    public static Action<string>? PlaySound;

    /// <summary>Hands a request to the chest-opening screen (request, open at once).</summary>
    public static Action<Economy.UnlockParams, bool>? OpenUnlock;

    /// <summary>Opens a link with the system's handler.</summary>
    public static Action<string>? OpenLink;

    /// <summary>After a coin fly-out, the hub refreshes its ready-to-repair badges.</summary>
    public static Action? RefreshRepairBadges;

    /// <summary>Shows the bean's costume mesh on a freshly made bean (bean object, mesh name).</summary>
    public static Action<SceneObject, string>? ShowCostume;

    /// <summary>Tints a freshly made paint bucket with a paint.</summary>
    public static Action<SceneObject, string>? TintPaintBucket;
}
