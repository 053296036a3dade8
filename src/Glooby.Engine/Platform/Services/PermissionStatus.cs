namespace Glooby.Engine.Platform.Services;

/// <summary>The answer to a notification-permission request.</summary>
public enum PermissionStatus { Pending, Allowed, Denied }
