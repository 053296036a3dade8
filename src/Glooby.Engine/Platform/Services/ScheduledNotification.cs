namespace Glooby.Engine.Platform.Services;

/// <summary>A notification waiting in the notification centre.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, LocalNotification Notification);
