using Glooby.Engine.Scenes;
using Glooby.Game.Services.Notifications;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Services;

/// <summary>The services' share of the game root's frame: the analytics facade on unscaled time, and the push entry point.</summary>
public sealed class ServicesTicker : Component
{
    protected override void OnUpdate()
    {
        Analytics.Update(Time.UnscaledDelta);
        PushNotifications.Update();
    }
}
