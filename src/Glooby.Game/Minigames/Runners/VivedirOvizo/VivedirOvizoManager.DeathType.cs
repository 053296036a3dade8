namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

public sealed partial class VivedirOvizoManager
{
    /// <summary>Deaths that come without an obstacle; only the fall is used in a round.</summary>
    public enum DeathType { HitObstacle = 0, FallDeath = 1, Explosion = 2 }
}
