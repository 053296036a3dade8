using System.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest;

/// <summary>
/// Measures a scene against the budgets: the whole frame in the window, game and physics alone, draw
/// calls and triangles, allocation in steady play, launch to first frame, and memory.
/// </summary>
internal static class Bench
{
    // Ten seconds of play before measuring: first-time costs (a glyph page for a new title, a sound's
    // first render) belong to loading, not to steady play.
    private const int WarmFrames = 600;
    private const int MeasuredFrames = 600;

    public static int Run(PlaytestOptions options, string sceneName)
    {
        var launch = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var scenario = ScenarioCatalogue.Find(sceneName);
        if (scenario is null || (sceneName != "showcase" && scenario is not IBenchStage))
        {
            Console.Error.WriteLine($"No scene the bench can measure is named '{sceneName}'. Scenes: "
                + string.Join(", ", ScenarioCatalogue.All.Concat(ScenarioCatalogue.Unlisted).Where(s => s is IBenchStage || s.Name == "showcase").Select(s => s.Name)));
            return 2;
        }
        using var driver = new Driver(options with { RealStopwatch = true }, scenario.MakeWorld);
        driver.Window?.Unthrottle();
        // GLOOBY_BENCH_NO_UI=1 measures the 3D alone, to tell what the interface's overdraw costs.
        if (Environment.GetEnvironmentVariable("GLOOBY_BENCH_NO_UI") == "1")
            foreach (var c in driver.World.FindAll<Glooby.Engine.UI.Canvas>()) c.Object.SetActive(false);
        // A minigame stage boots the game and passes its splash before the bench gets the world: its
        // launch is the towns' launch plus that play, so only a scene that starts at launch reports it.
        bool startsAtLaunch = driver.World.Time.FrameCount == 0;
        driver.Frame();
        double launchToFirst = (DateTime.UtcNow - launch).TotalSeconds;
        var stage = scenario as IBenchStage;
        double? loading = stage?.ReachSteadyPlay(driver);
        Action<Driver, float> play = stage is not null ? stage.KeepPlaying : (d, seconds) => d.Wait(seconds);
        play(driver, WarmFrames * Driver.FrameLength);

        using var sampler = Environment.GetEnvironmentVariable("GLOOBY_BENCH_ALLOCATIONS") == "1" ? new AllocationSampler() : null;
        if (sampler is not null) sampler.Listening = true;
        var times = new List<double>(MeasuredFrames);
        long allocated = 0;
        int drawCalls = 0, triangles = 0;
        driver.FrameMeasured = (ms, bytes) =>
        {
            if (times.Count >= MeasuredFrames) return;
            times.Add(ms);
            allocated += bytes;
            if (driver.Window is { } window)
            {
                drawCalls = Math.Max(drawCalls, window.LastDrawCalls);
                triangles = Math.Max(triangles, window.LastTriangles);
            }
            else
            {
                var list = driver.World.Rendering.DrawList;
                drawCalls = Math.Max(drawCalls, list.TotalItems);
                triangles = Math.Max(triangles, list.TotalTriangles);
            }
        };
        while (times.Count < MeasuredFrames) play(driver, (MeasuredFrames - times.Count) * Driver.FrameLength);
        driver.FrameMeasured = null;
        if (sampler is not null) sampler.Listening = false;
        long memory = Process.GetCurrentProcess().WorkingSet64;

        Console.WriteLine($"bench: {scenario.Name} ({(driver.Window is { } host ? $"window, {host.RendererName}, {(host.Smoothed ? "smoothed" : "not smoothed")}" : "no window")})");
        if (options.Window) Row("whole frame median", Percentile(times, 0.5), "ms", 16.7);
        else Row("game and physics p99", Percentile(times, 0.99), "ms", 2.0);
        Row(options.Window ? "draw calls" : "draw items", drawCalls, "", 250);
        Row("triangles", triangles, "", 100_000);
        Row("allocation per frame", allocated / (double)MeasuredFrames / 1024.0, "KB", 1.0);
        if (startsAtLaunch) Row("launch to first frame", launchToFirst, "s", 1.5);
        if (loading is { } seconds) Row("loading the minigame", seconds, "s", 0.5);
        Row("memory", memory / (1024.0 * 1024.0), "MB", 400);
        sampler?.Print();
        if (options.BenchRounds > 0 && stage is not null) BenchRounds.Run(driver, stage, options.BenchRounds);
        return 0;
    }

    private static void Row(string what, double value, string unit, double budget) =>
        Console.WriteLine($"  {what,-24} {value,10:0.###} {unit,-3} budget {budget} {unit,-3} {(value <= budget ? "ok" : "OVER")}");

    private static double Percentile(List<double> values, double p)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
