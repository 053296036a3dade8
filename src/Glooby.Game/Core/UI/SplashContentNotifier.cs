using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Core.UI;

/// <summary>Passes the splash content animation's events to the splash screen above it.</summary>
public sealed class SplashContentNotifier : Component, IAnimationEventReceiver
{
    public void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Name == nameof(UISplash.TryStartScene)) GetComponentInParent<UISplash>(includeInactive: true)?.TryStartScene();
    }
}
