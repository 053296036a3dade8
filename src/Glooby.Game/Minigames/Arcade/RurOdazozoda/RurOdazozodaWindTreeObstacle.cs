using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>The obstacle root of wind-sensitive scenery: when a kit places it, it tells its wind part which kit that was.</summary>
public sealed class RurOdazozodaWindTreeObstacle : Obstacle
{
    public override void SetParams(ObstacleLocator locator, Kit parentKit)
    {
        base.SetParams(locator, parentKit);
        if (type is not (ObstacleType.Ski_Tree_Single_Tall or ObstacleType.Ski_Single_Wind)) return;
        GetComponentInChildren<RurOdazozodaWindAffectedObstacle>(true)?.Init(parentKit as RurOdazozodaWindKit);
    }
}
