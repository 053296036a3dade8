using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;

/// <summary>
/// An obstacle that takes itself back to the pool when it leaves the screen. It first leaves its kit's
/// list, so that the kit, taken down later, never returns it a second time or pulls it out of the kit
/// that has it now.
/// </summary>
public abstract class SpaceObstacle : Obstacle
{
    private Kit? owner;

    public override void SetParams(ObstacleLocator locator, Kit parentKit)
    {
        base.SetParams(locator, parentKit);
        owner = parentKit;
    }

    /// <summary>The transform the screen test follows; a rocket points it at its flying part.</summary>
    public virtual Transform CachedTransform => Transform;

    /// <summary>-1 below the screen, 1 above it, 0 on it, measured at <see cref="CachedTransform"/>.</summary>
    public int ScreenSide()
    {
        if (Cam is not { } camera) return 0;
        var p = CachedTransform.Position;
        float y = camera.WorldToViewportPoint(new Vector3(p.X, p.Y, -p.Z)).Y;
        return y < bottomBound ? -1 : y > topBound ? 1 : 0;
    }

    public void RecycleSelf()
    {
        owner?.activeObstacles.Remove(this);
        owner = null;
        Recycle();
    }

    /// <summary>The round of this minigame, when it is the one loaded.</summary>
    protected static ZazurEzedeMiniGame? Round => MinigameManager.Current?.currentMiniGame as ZazurEzedeMiniGame;
}
