namespace Glooby.Game.Services.Notifications;

// Nothing to do in this build; the services' own work completes it.
public static class PushNotificationManager
{
    public static void Init() { }
}
