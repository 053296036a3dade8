using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

// Only what start-up and the focus pause call; the minigame framework's own work completes it.
public sealed class MinigameManager : Component
{
    public static MinigameManager? Instance { get; private set; }

    /// <summary>Whether a minigame is loaded and its round is in play.</summary>
    public bool IsRoundInPlay => false;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Init() => Instance = this;

    /// <summary>Stops the round in play (time scale 0) before the pause screen shows.</summary>
    public void PauseRound() { }
}
