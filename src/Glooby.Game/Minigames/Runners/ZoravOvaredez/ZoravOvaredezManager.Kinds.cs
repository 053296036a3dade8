namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

public sealed partial class ZoravOvaredezManager
{
    /// <summary>What the bean is doing in the round: waiting in the cage, bouncing, or done.</summary>
    public enum PlayerState
    {
        Idle = 0,
        Playing = 1,
        Dead = 2,
    }

    /// <summary>The ways a descent ends, each with its own sequence.</summary>
    public enum PlayerDeathType
    {
        FellBehindScreen = 0,
        Lava = 1,
        Acid = 2,
        Mimic = 3,
        DragonConsumption = 4,
        SpikePlatform = 5,
        LaserBeam = 6,
    }
}
