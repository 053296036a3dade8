namespace Glooby.Engine.Scenes;

/// <summary>What a host decides about a run: the seed, the clocks, the logical screen, where data lives.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;
    public TimeProvider? Clock { get; init; }
    public Func<long>? FrameStopwatch { get; init; }
    public ScreenInfo Screen { get; init; } = ScreenInfo.Portrait;
    /// <summary>The folder for saves, logs and screenshots. Null keeps everything in memory.</summary>
    public string? DataFolder { get; init; }
    /// <summary>Developer keys and the debug panel.</summary>
    public bool Developer { get; init; }
}
