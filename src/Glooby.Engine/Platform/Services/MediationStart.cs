namespace Glooby.Engine.Platform.Services;

/// <summary>How the game starts the mediation service: its key, test devices and the player's id.</summary>
public sealed record MediationStart(string SdkKey, bool VerboseLogging, IReadOnlyList<string> TestDeviceAdvertisingIds, string UserId);
