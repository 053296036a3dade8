namespace Glooby.Engine.Platform.Services;

/// <summary>The debug settings of a consent update; the geography counts only for a listed test device.</summary>
public sealed record ConsentRequest(IReadOnlyList<string> TestDeviceHashedIds, DebugGeography Geography);
