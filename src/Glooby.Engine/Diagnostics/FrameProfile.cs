using System.Diagnostics;

namespace Glooby.Engine.Diagnostics;

/// <summary>
/// Where one frame's time went, for finding the heavy frames behind a high 99th percentile: the time of
/// each stage of the frame, and of each component callback and system that took more than a trace.
/// Off by default; when off it costs a flag test at each stage.
/// </summary>
public sealed class FrameProfile
{
    // A callback under this many milliseconds is only counted in its stage.
    private const double NoteworthyMs = 0.05;

    private readonly Dictionary<(Type, string), string> names = [];
    private double frameStart, stageStart;

    public bool Enabled { get; set; }

    /// <summary>
    /// The clock, in milliseconds: the wall clock unless the host gives a better one (the bench gives the
    /// thread's processor time, which other programs on a busy machine hardly move).
    /// </summary>
    public Func<double> Clock { get; set; } = () => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    /// <summary>The last frame's stages in order, with their milliseconds.</summary>
    public List<(string Stage, double Ms)> Stages { get; } = [];

    /// <summary>The last frame's callbacks and systems that took noticeable time, inclusive of what they called.</summary>
    public List<(string What, double Ms)> Heavy { get; } = [];

    public int Collections { get; private set; }
    private int collectionsAtStart;

    /// <summary>Methods compiled on the frame's thread during the frame, and the milliseconds that took.</summary>
    public int Compiled { get; private set; }
    public double CompileMs { get; private set; }
    private long compiledAtStart;
    private TimeSpan compileTimeAtStart;

    public void BeginFrame()
    {
        Stages.Clear();
        Heavy.Clear();
        collectionsAtStart = GC.CollectionCount(0);
        compiledAtStart = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        compileTimeAtStart = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        frameStart = stageStart = Clock();
    }

    public void EndStage(string stage)
    {
        double now = Clock();
        Stages.Add((stage, now - stageStart));
        stageStart = now;
    }

    public void EndFrame()
    {
        Collections = GC.CollectionCount(0) - collectionsAtStart;
        Compiled = (int)(System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiledAtStart);
        CompileMs = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compileTimeAtStart).TotalMilliseconds;
    }

    public double FrameMs => Clock() - frameStart;

    /// <summary>Notes a piece of work timed elsewhere (a library's own stage timings).</summary>
    public void Note(string what, double ms)
    {
        if (ms >= NoteworthyMs) Heavy.Add((what, ms));
    }

    /// <summary>Notes a piece of work that began at <paramref name="start"/>, a reading of <see cref="Clock"/>.</summary>
    public void Note(Type type, string what, double start)
    {
        double ms = Clock() - start;
        if (ms < NoteworthyMs) return;
        if (!names.TryGetValue((type, what), out var name)) names[(type, what)] = name = $"{type.Name}.{what}";
        Heavy.Add((name, ms));
    }
}
