namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Raised by every way out of a round (retry, change of bean, quit) before the minigame is reloaded,
/// so effects frozen in the old round can be let go.
/// </summary>
public static class GameRestartEvent
{
    public static event Action? onGameRestart;

    public static void Raise() => onGameRestart?.Invoke();
}
