namespace Glooby.Engine.Platform.Services;

/// <summary>
/// Our own notification centre: the permission is granted at once, and scheduled reminders wait in a
/// list that anyone may read. Nothing is shown by the system.
/// </summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    private readonly List<ScheduledNotification> scheduled = [];
    private readonly Dictionary<string, NotificationChannel> channels = new(StringComparer.Ordinal);
    private int nextId = 1;

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;
    public IReadOnlyCollection<NotificationChannel> Channels => channels.Values;
    public int PermissionRequests { get; private set; }

    public Func<PermissionStatus> RequestPermission()
    {
        PermissionRequests++;
        return () => PermissionStatus.Allowed;
    }

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int SendNotification(LocalNotification notification, string channelId)
    {
        var entry = new ScheduledNotification(nextId++, channelId, notification);
        scheduled.Add(entry);
        return entry.Id;
    }

    public void CancelAllScheduledNotifications() => scheduled.Clear();

    /// <summary>Nothing is ever displayed here.</summary>
    public void CancelAllDisplayedNotifications() { }
}
