namespace Glooby.Engine.Platform.Services;

/// <summary>A channel that notifications are sent on; importance 3 is the default importance.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
