namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

public sealed partial class VivedirOvizoManager
{
    /// <summary>The rider's state, apart from the round's.</summary>
    public enum PlayerState { Idle = 0, Playing = 1, Dead = 2 }
}
