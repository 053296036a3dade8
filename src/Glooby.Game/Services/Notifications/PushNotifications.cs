namespace Glooby.Game.Services.Notifications;

/// <summary>An entry point the frame loop calls; there are no push messages.</summary>
public static class PushNotifications
{
    public static void Update() { }
}
