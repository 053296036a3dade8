using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>A dragon asleep in a tower window: touch its snout and it snaps the bean up.</summary>
public sealed class ZoravOvaredezDragon : ZoravOvaredezObstacle
{
    public Transform? playerCaptureLocator;

    /// <summary>The look hears "Dragon" when it bites.</summary>
    public event Action<string>? DragonAnimator;

    public void EatPlayer() => DragonAnimator?.Invoke("Dragon");
}
