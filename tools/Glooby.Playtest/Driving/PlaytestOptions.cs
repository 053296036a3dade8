namespace Glooby.Playtest.Driving;

/// <summary>
/// How a playtest runs. <see cref="Life"/> and <see cref="DataFolder"/> are set for the separate processes
/// that play each life of a scenario that restarts the game for real.
/// </summary>
public sealed record PlaytestOptions(int Seed, bool Window, string? ShotsFolder, float Minutes = 1f)
{
    public int Life { get; init; }
    public string? DataFolder { get; init; }

    /// <summary>Plays only the given seed of a scenario judged over several (set for each seed's own process).</summary>
    public bool OneSeed { get; init; }

    /// <summary>
    /// Frame budgets read the machine's own stopwatch (the bench, which measures what a player gets). Otherwise
    /// no time passes on it, so a seed plays the same however busy the machine is.
    /// </summary>
    public bool RealStopwatch { get; init; }

    /// <summary>The scene the bench measures.</summary>
    public string BenchScene { get; init; } = "all";

    /// <summary>Idle rounds the bench plays after measuring, to weigh the heap over them (0: none).</summary>
    public int BenchRounds { get; init; }
}
