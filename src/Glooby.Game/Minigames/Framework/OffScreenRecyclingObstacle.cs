namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// An obstacle that goes back to its pool by itself: once it has been on screen and then leaves the
/// horizontal span of the view (a bird flown past, a bomb fallen out of sight).
/// </summary>
public class OffScreenRecyclingObstacle : Obstacle
{
    public bool hasBeenOnScreen;

    public override void UpdateObstacle()
    {
        base.UpdateObstacle();
        if (!Object.ActiveInHierarchy || Cam is null) return;
        float x = GetViewportPoint().X;
        bool inside = x > leftBound && x < rightBound;
        if (inside) hasBeenOnScreen = true;
        else if (hasBeenOnScreen) Recycle();
    }

    public override void OnReset()
    {
        base.OnReset();
        hasBeenOnScreen = false;
    }
}
