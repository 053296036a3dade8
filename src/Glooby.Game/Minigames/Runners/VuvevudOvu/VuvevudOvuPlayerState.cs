namespace Glooby.Game.Minigames.Runners.VuvevudOvu;

/// <summary>What the runner is doing. Nothing enters Stumbling; it is kept for its number.</summary>
public enum VuvevudOvuPlayerState
{
    Dead = 0,
    Stopped = 1,
    Running = 2,
    Jumping = 3,
    Falling = 4,
    Stumbling = 5,
}
