namespace Glooby.Engine.Platform.Services;

/// <summary>Which campaign and creative brought the player, as the attribution service says.</summary>
public sealed record AttributionRecord(string? Campaign, string? Creative);
