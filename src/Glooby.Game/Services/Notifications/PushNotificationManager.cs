namespace Glooby.Game.Services.Notifications;

/// <summary>An entry point the start-up calls; there are no push messages.</summary>
public static class PushNotificationManager
{
    public static void Init() { }
}
