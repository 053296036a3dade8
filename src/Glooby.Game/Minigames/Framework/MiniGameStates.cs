namespace Glooby.Game.Minigames.Framework;

/// <summary>Where a round stands. The numbers are kept: screens and tools read them.</summary>
public enum MiniGameStates
{
    NotLoaded = 0,
    NotStarted = 1,
    InPlay = 2,
    EOR = 3,
    Paused = 4,
}
