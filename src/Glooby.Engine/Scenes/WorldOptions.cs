namespace Glooby.Engine.Scenes;

/// <summary>What a host decides about a run: the seed, the clocks, the logical screen, where data lives.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;
    public TimeProvider? Clock { get; init; }
    /// <summary>High-resolution ticks for frame budgets; none means the machine's own stopwatch.</summary>
    public Func<long>? FrameStopwatch { get; init; }
    public ScreenInfo Screen { get; init; } = ScreenInfo.Portrait;
    /// <summary>The folder for saves, logs and screenshots. Null keeps everything in memory.</summary>
    public string? DataFolder { get; init; }
    /// <summary>Where sound goes; none means silence, with the same answers to "is it playing".</summary>
    public Audio.IAudioOutput? AudioOutput { get; init; }
    /// <summary>Tests render sounds on the calling thread so runs stay repeatable.</summary>
    public bool RenderSoundsInBackground { get; init; } = true;
    /// <summary>Developer keys and the debug panel.</summary>
    public bool Developer { get; init; }

    /// <summary>
    /// A stopwatch on which no time passes: every frame budget holds, so a seeded run does the same work in
    /// the same frames however busy the machine is.
    /// </summary>
    public static readonly Func<long> StillStopwatch = static () => 0;
}
