namespace Glooby.Engine.Platform.Services;

/// <summary>A reminder to show at a local time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string SmallIcon);
