using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// A screen around a round (select, start, HUD, play bonus, jackpot, end of round). Their looks and
/// wiring are built with the minigames' content; the game's screen list holds them by this type.
/// </summary>
public abstract class MinigameScreen : Component
{
    /// <summary>Start-up work, run once by the screen list in its fixed order; most screens need none.</summary>
    public virtual void Init() { }
}
