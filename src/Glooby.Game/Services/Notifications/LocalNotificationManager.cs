using Glooby.Engine.Scenes;

namespace Glooby.Game.Services.Notifications;

// Only the key that start-up writes; the services' own work completes it.
public sealed class LocalNotificationManager : Component
{
    public const string PermissionCheckKey = "NotificationPermissionCheckRequired";
}
