namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

public partial class ZoravOvaredezObstacle
{
    /// <summary>The key of the spare pool; it names one kind only.</summary>
    public enum ObstacleType
    {
        Lava = 0,
    }
}
