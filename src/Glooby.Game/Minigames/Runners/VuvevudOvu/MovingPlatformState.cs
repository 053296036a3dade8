namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>Where a moving platform is in its round trip.</summary>
public enum MovingPlatformState
{
    MovingPositive = 0,
    IdlePositive = 1,
    MovingNegative = 2,
    IdleNegative = 3,
}
