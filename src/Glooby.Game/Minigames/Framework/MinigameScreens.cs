using Glooby.Engine.Maths;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// Where a round reaches the screens that sit above it: the HUD, the play-bonus popup, the tutorial
/// popup and the end-of-round screen. The screens wire these when they are built; unwired, a round
/// still plays and pays out on its own, which is how the rules are tested.
/// </summary>
public static class MinigameScreens
{
    /// <summary>The HUD shows the round's score.</summary>
    public static Action<int>? ShowScore;

    /// <summary>The HUD's feat counter shows the round's count.</summary>
    public static Action<int>? ShowFeatCount;

    /// <summary>The HUD's token counter shows a total.</summary>
    public static Action<int>? ShowTokens;

    /// <summary>The HUD comes up (true) or goes away (false).</summary>
    public static Action<bool>? ShowHud;

    /// <summary>The HUD's feat icon, by sprite name.</summary>
    public static Action<string>? ShowFeatIcon;

    /// <summary>The HUD's multiplier badges follow the round's multipliers (with the advert boost, or without).</summary>
    public static Action<bool>? UpdateBadges;

    /// <summary>The HUD's pause button shows or hides.</summary>
    public static Action<bool>? ShowPauseButton;

    /// <summary>A full-screen flash: colour, seconds.</summary>
    public static Action<Colour, float>? Flash;

    /// <summary>The currency bar counts the round's coins and gems (tokens, gems).</summary>
    public static Action<int, int>? ShowRoundCurrency;

    /// <summary>Opens the play-bonus popup for the round; its every way out calls <see cref="MiniGame.JackPotClaimedCallback"/> or <see cref="MiniGame.GoToGameCompleted"/>.</summary>
    public static Action<MiniGame>? ShowPlayBonus;

    /// <summary>Opens the first-time tutorial popup; the action closes it. False when no popup could be shown.</summary>
    public static Func<MiniGame, Action, bool>? ShowTutorial;

    /// <summary>The end-of-round screen opens for a paid-out round.</summary>
    public static Action<MiniGame>? ShowEndOfRound;

    /// <summary>The HUD's pause screen hides (a death takes the pause away).</summary>
    public static Action? HidePause;

    public static void Clear()
    {
        ShowScore = null; ShowFeatCount = null; ShowTokens = null; ShowHud = null; ShowPauseButton = null;
        Flash = null; ShowRoundCurrency = null; ShowPlayBonus = null; ShowTutorial = null; ShowEndOfRound = null;
        HidePause = null; UpdateBadges = null; ShowFeatIcon = null;
    }
}
