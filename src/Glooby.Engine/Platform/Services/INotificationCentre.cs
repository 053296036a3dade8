namespace Glooby.Engine.Platform.Services;

/// <summary>The device's notification centre: channels, the permission, scheduling and cancelling.</summary>
public interface INotificationCentre
{
    /// <summary>Asks for the permission; read the status of the answer frame by frame.</summary>
    Func<PermissionStatus> RequestPermission();
    void RegisterChannel(NotificationChannel channel);
    int SendNotification(LocalNotification notification, string channelId);
    void CancelAllScheduledNotifications();
    void CancelAllDisplayedNotifications();
}
