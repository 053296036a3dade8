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
    // Ten seconds of play before measuring, at a player's sixty frames a second: first-time costs (a
    // glyph page for a new title, a sound's first render, the runtime recompiling the busy code optimised
    // on its own thread) belong to loading, not to steady play. Unpaced, the frames without a window
    // would pass in about a second, with that recompiling still under way.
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
        // GLOOBY_BENCH_FRAGMENTS=1 counts the pixels shaded a frame (a count, not a time, so steady under load).
        bool countFragments = Environment.GetEnvironmentVariable("GLOOBY_BENCH_FRAGMENTS") == "1" && driver.Window is not null;
        if (countFragments) driver.Window!.CountFragments = true;
        long sceneFragments = 0, interfaceFragments = 0;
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
        var warming = Stopwatch.StartNew();
        int warmed = 0;
        driver.FrameStarting = () =>
        {
            double due = warmed++ * Driver.FrameLength * 1000.0 - warming.Elapsed.TotalMilliseconds;
            if (due > 1) Thread.Sleep((int)due);
        };
        play(driver, WarmFrames * Driver.FrameLength);
        driver.FrameStarting = null;

        using var sampler = Environment.GetEnvironmentVariable("GLOOBY_BENCH_ALLOCATIONS") == "1" ? new AllocationSampler() : null;
        if (sampler is not null) sampler.Listening = true;

        // The bench's own clocks are read once here, so their first call (a system call's stub compiled)
        // lands in no measured frame.
        _ = CpuTime.ThreadMs();
        _ = CpuTime.Read();
        var times = new List<double>(MeasuredFrames);
        // Each frame's processor time too: on a busy machine the clock also counts the time others had the core.
        var cpuTimes = new List<double>(MeasuredFrames);
        double frameCpuStart = 0;
        driver.FrameStarting = () => frameCpuStart = CpuTime.ThreadMs();
        var worldTimes = new List<double>(MeasuredFrames);
        var submitTimes = new List<double>(MeasuredFrames);
        var presentTimes = new List<double>(MeasuredFrames);
        var bytesPerFrame = new List<long>(MeasuredFrames);
        long allocated = 0;
        int drawCalls = 0, triangles = 0;
        driver.FrameMeasured = (ms, bytes) =>
        {
            if (times.Count >= MeasuredFrames) return;
            times.Add(ms);
            cpuTimes.Add(CpuTime.ThreadMs() - frameCpuStart);
            bytesPerFrame.Add(bytes);
            allocated += bytes;
            if (driver.Window is { } window)
            {
                worldTimes.Add(window.LastFrameSplit.World);
                submitTimes.Add(window.LastFrameSplit.Submit);
                presentTimes.Add(window.LastFrameSplit.Present);
                sceneFragments += window.LastFragments.Scene;
                interfaceFragments += window.LastFragments.Interface;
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
        // GLOOBY_BENCH_SPIKES=1 prints the heaviest frames and what ran in them (the timing itself costs a little).
        var spikes = Environment.GetEnvironmentVariable("GLOOBY_BENCH_SPIKES") == "1" ? new List<(double Ms, string What)>() : null;
        using var compiles = spikes is not null ? new CompileListener { Listening = true } : null;
        if (spikes is not null)
        {
            driver.World.Profile.Enabled = true;
            driver.World.Profile.Clock = CpuTime.ThreadMs;
            var measure = driver.FrameMeasured;
            driver.FrameMeasured = (ms, bytes) =>
            {
                if (times.Count < MeasuredFrames) spikes.Add((driver.World.Profile.FrameMs, DescribeFrame(driver.World, times.Count, bytes, compiles!.Take())));
                measure(ms, bytes);
            };
        }
        var cpuBefore = CpuTime.Read();
        while (times.Count < MeasuredFrames) play(driver, (MeasuredFrames - times.Count) * Driver.FrameLength);
        var cpu = CpuTime.Read() - cpuBefore;
        driver.FrameMeasured = null;
        driver.FrameStarting = null;
        if (sampler is not null) sampler.Listening = false;
        long memory = Process.GetCurrentProcess().WorkingSet64;

        Console.WriteLine($"bench: {scenario.Name} ({(driver.Window is { } host ? $"window, {host.RendererName}, {(host.Smoothed ? "smoothed" : "not smoothed")}" : "no window")}, {(CompiledAhead() ? "compiled ahead" : "compiled as it runs")})");
        if (options.Window)
        {
            Row("whole frame median", Percentile(times, 0.5), "ms", 16.7);
            Console.WriteLine($"  of which, medians: world {Percentile(worldTimes, 0.5):0.00} ms, submitting {Percentile(submitTimes, 0.5):0.00} ms, presenting {Percentile(presentTimes, 0.5):0.00} ms{LoadAverage()}");
            if (countFragments)
                Console.WriteLine($"  pixels shaded a frame: scene {sceneFragments / MeasuredFrames:N0}, interface {interfaceFragments / MeasuredFrames:N0} (the view holds {540 * 960:N0})");
            if (cpu.Known)
                Console.WriteLine($"  processor time a frame: this thread {cpu.Main / MeasuredFrames:0.0} ms, all threads {cpu.All / MeasuredFrames:0.0} ms");
        }
        else
        {
            Row("game and physics p99", Percentile(times, 0.99), "ms", 2.0);
            // The same percentile in the frame's processor time, which a busy machine hardly moves.
            Row("processor time p99", Percentile(cpuTimes, 0.99), "ms", 2.0);
            // Under a loaded machine the clock is noisy; the processor time a frame barely moves.
            if (cpu.Known)
                Console.WriteLine($"  processor time a frame: this thread {cpu.Main / MeasuredFrames:0.00} ms, all threads {cpu.All / MeasuredFrames:0.00} ms{LoadAverage()}");
        }
        Row(options.Window ? "draw calls" : "draw items", drawCalls, "", 250);
        Row("triangles", triangles, "", 100_000);
        Row("allocation per frame", allocated / (double)MeasuredFrames / 1024.0, "KB", 1.0);
        if (startsAtLaunch) Row("launch to first frame", launchToFirst, "s", 1.5);
        if (loading is { } seconds) Row("loading the minigame", seconds, "s", 0.5);
        Row("memory", memory / (1024.0 * 1024.0), "MB", 400);
        if (sampler is not null)
        {
            // Steady garbage shows in the median frame; first-use costs show as a few heavy frames.
            var sortedBytes = bytesPerFrame.Order().ToList();
            Console.WriteLine($"  frame allocation: median {sortedBytes[sortedBytes.Count / 2]} B, heaviest {string.Join(", ", sortedBytes.TakeLast(5).Reverse())} B, "
                + $"{bytesPerFrame.Count(b => b > 4096)} frames over 4 KB, which hold {bytesPerFrame.Where(b => b > 4096).Sum() / 1024.0:0} KB");
            sampler.Print();
        }
        if (spikes is not null)
        {
            driver.World.Profile.Enabled = false;
            var cpuSorted = spikes.Select(x => x.Ms).Order().ToList();
            Console.WriteLine($"  processor time of a frame with the timing on: median {cpuSorted[cpuSorted.Count / 2]:0.000} ms, p99 {Percentile(cpuSorted, 0.99):0.000} ms; the heaviest:");
            foreach (var (ms, what) in spikes.OrderByDescending(x => x.Ms).Take(10)) Console.WriteLine($"  {ms:0.000} ms: {what}");
        }
        // GLOOBY_BENCH_ITEMS=1 lists the biggest things each camera draws, by the screen they cover.
        if (Environment.GetEnvironmentVariable("GLOOBY_BENCH_ITEMS") == "1") PrintBiggestItems(driver.World);
        if (options.BenchRounds > 0 && stage is not null) BenchRounds.Run(driver, stage, options.BenchRounds);
        return 0;
    }

    private static string DescribeFrame(Glooby.Engine.Scenes.World world, int index, long bytes, List<string> compiled)
    {
        var p = world.Profile;
        var stages = string.Join(", ", p.Stages.Where(s => s.Ms >= 0.05).Select(s => $"{s.Stage} {s.Ms:0.00}"));
        var heavy = string.Join(", ", p.Heavy.OrderByDescending(h => h.Ms).Take(8).Select(h => $"{h.What} {h.Ms:0.00}"));
        if (compiled.Count > 0) heavy += "\n      compiled: " + string.Join(", ", compiled.Take(6));
        return $"frame {index}, {bytes} B{(p.Collections > 0 ? $", {p.Collections} collections" : "")}{(p.Compiled > 0 ? $", {p.Compiled} methods compiled in {p.CompileMs:0.00} ms" : "")}; {stages}\n      {heavy}";
    }

    private static void PrintBiggestItems(Glooby.Engine.Scenes.World world)
    {
        float screen = world.Screen.Width * world.Screen.Height;
        foreach (var pass in world.Rendering.DrawList.Passes)
        {
            var sized = pass.Items.Select(i => (Item: i, Share: ScreenShare(pass.Camera, i))).OrderByDescending(x => x.Share).ToList();
            Console.WriteLine($"  {pass.Camera.Object.Name}: {pass.Items.Count} items covering {sized.Sum(x => x.Share):0.00} screens");
            foreach (var (item, share) in sized.Take(10))
                Console.WriteLine($"    {share,5:0.00}  {item.Mesh.Name} ({item.Material.Name}, alpha {item.Material.Colour.A * item.Tint.A:0.00}, {item.Mesh.TriangleCount} triangles)");
            foreach (var g in pass.Items.GroupBy(i => i.Mesh.Name).OrderByDescending(g => g.Sum(i => i.Mesh.TriangleCount)).Take(8))
                Console.WriteLine($"    {g.Sum(i => i.Mesh.TriangleCount),7} triangles in {g.Count()} x {g.Key}");
            if (!pass.PainterOrder) PrintTriangleSizes(world, pass);
        }
    }

    /// <summary>
    /// What the processor does with a pass's triangles: the corners it shades, the triangles turned away
    /// or outside the view (shaded and thrown away), and how many of the rest are smaller than a pixel or
    /// four, where drawing costs far more than the picture gains.
    /// </summary>
    private static void PrintTriangleSizes(Glooby.Engine.Scenes.World world, Glooby.Engine.Rendering.DrawPass pass)
    {
        var cam = pass.Camera;
        var projector = cam.Projector();
        float w = 540, h = 960;
        long corners = 0, away = 0, outside = 0, belowOne = 0, belowFour = 0, front = 0;
        double area = 0;
        var eye = pass.EyePosition;
        var perMesh = new Dictionary<string, (int Items, int Tris, int Out, int Away, int Tiny)>();
        foreach (var item in pass.Items)
        {
            var m = item.Mesh;
            long o0 = outside, a0 = away, t0 = belowOne;
            corners += m.Positions.Length;
            var idx = m.Indices;
            var screen = new System.Numerics.Vector3[m.Positions.Length];
            for (int v = 0; v < screen.Length; v++) screen[v] = projector.Project(System.Numerics.Vector3.Transform(m.Positions[v], item.World));
            for (int t = 0; t + 2 < idx.Length; t += 3)
            {
                var a = screen[idx[t]]; var b = screen[idx[t + 1]]; var c = screen[idx[t + 2]];
                if (a.Z < cam.Near || b.Z < cam.Near || c.Z < cam.Near) { outside++; continue; }
                float cross = ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) * w * h * 0.5f;
                if (MathF.Max(a.X, MathF.Max(b.X, c.X)) < 0 || MathF.Min(a.X, MathF.Min(b.X, c.X)) > 1
                    || MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < 0 || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > 1) { outside++; continue; }
                // Clockwise from the front in a left-handed world reads clockwise on the screen: a negative area.
                if (cross >= 0) { away++; continue; }
                front++;
                float px = -cross;
                area += px;
                if (px < 1) belowOne++;
                if (px < 4) belowFour++;
            }
            var prev = perMesh.GetValueOrDefault(m.Name);
            perMesh[m.Name] = (prev.Items + 1, prev.Tris + m.TriangleCount, prev.Out + (int)(outside - o0), prev.Away + (int)(away - a0), prev.Tiny + (int)(belowOne - t0));
        }
        foreach (var (name, f) in perMesh.OrderByDescending(kv => kv.Value.Tiny).Take(Environment.GetEnvironmentVariable("GLOOBY_BENCH_ITEMS_ALL") == "1" ? 1000 : 25))
            Console.WriteLine($"      {name,-40} {f.Items,3} items {f.Tris,6} triangles, {f.Out,6} outside, {f.Away,6} away, {f.Tiny,6} under a pixel");
        Console.WriteLine($"    corners {corners:N0}; triangles facing the camera {front:N0} (turned away {away:N0}, outside the view {outside:N0}); "
            + $"of those facing it, under 1 pixel {belowOne:N0}, under 4 pixels {belowFour:N0}, mean {area / Math.Max(1, front):0.0} pixels");
    }

    /// <summary>The share of the view an item's box covers (at most 1), from its projected corners.</summary>
    private static float ScreenShare(Glooby.Engine.Rendering.Camera cam, Glooby.Engine.Rendering.DrawItem item)
    {
        var b = item.Mesh.Bounds.Transformed(item.World);
        float minX = 1, minY = 1, maxX = 0, maxY = 0;
        for (int i = 0; i < 8; i++)
        {
            var corner = new System.Numerics.Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var v = cam.WorldToViewportPoint(corner);
            minX = MathF.Min(minX, Math.Clamp(v.X, 0, 1)); maxX = MathF.Max(maxX, Math.Clamp(v.X, 0, 1));
            minY = MathF.Min(minY, Math.Clamp(v.Y, 0, 1)); maxY = MathF.Max(maxY, Math.Clamp(v.Y, 0, 1));
        }
        return MathF.Max(0, maxX - minX) * MathF.Max(0, maxY - minY);
    }

    /// <summary>Timings on a shared machine mean little without its load beside them (where the system tells it).</summary>
    internal static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? $"; load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}" : "";

    private static void Row(string what, double value, string unit, double budget) =>
        Console.WriteLine($"  {what,-24} {value,10:0.###} {unit,-3} budget {budget} {unit,-3} {(value <= budget ? "ok" : "OVER")}");

    private static double Percentile(List<double> values, double p)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    /// <summary>Whether the game's code came precompiled (as <c>./play</c> builds it) or is compiled on first use.</summary>
    internal static bool CompiledAhead()
    {
        using var file = File.OpenRead(typeof(Glooby.Game.Core.CoreServices).Assembly.Location);
        using var pe = new System.Reflection.PortableExecutable.PEReader(file);
        return pe.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
