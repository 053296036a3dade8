/*
 * Turns the command line into options and runs one scenario, the list or the bench, answering with
 * an exit code. A scenario either fans out into child processes of this tool, which come back
 * through the same entry point with --life or --one-seed set, or plays here through a driver.
 * Played here, it passes only if no step throws and no unexpected error was logged by the time the
 * driver is disposed. Exit code 0 means passed, 1 failed or no display, 2 a request that cannot be
 * played as given.
 */
using System.CommandLine;
using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest;

/// <summary>Runs playtest scenarios: each boots the real game on a scratch data folder and plays it by pointer.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // Set before parsing and before other threads start, so numbers are written with a point
        // whatever the system locale; the second line covers this thread, which the default for
        // new threads need not reach.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        var name = new Argument<string>("scenario") { Description = "A scenario name, or 'list'." };
        var seed = new Option<int>("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1 };
        var window = new Option<bool>("--window") { Description = "Play in a real window." };
        var shots = new Option<string?>("--shots") { Description = "Folder for screenshots (with --window)." };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes, for the monkey.", DefaultValueFactory = _ => 1f };
        // Left out, it reads as 0, which Run takes to mean that this process is not a child
        // playing a single life.
        var life = new Option<int>("--life") { Description = "Internal: play only this life, on --data-dir.", Hidden = true };
        var dataDir = new Option<string?>("--data-dir") { Description = "Internal: the data folder of a life.", Hidden = true };
        var oneSeed = new Option<bool>("--one-seed") { Description = "Internal: play only the given seed.", Hidden = true };
        var scene = new Option<string>("--scene") { Description = "For bench: the scene to measure, or 'all' for every town and minigame.", DefaultValueFactory = _ => "all" };
        var rounds = new Option<int>("--rounds") { Description = "For bench: after measuring, play this many idle rounds and weigh the heap." };
        var root = new RootCommand("Glooby 3 playtests") { name, seed, window, shots, minutes, life, dataDir, scene, rounds, oneSeed };
        root.SetAction(r => Run(r.GetValue(name)!, new PlaytestOptions(r.GetValue(seed), r.GetValue(window), r.GetValue(shots), r.GetValue(minutes))
        {
            Life = r.GetValue(life),
            DataFolder = r.GetValue(dataDir),
            BenchScene = r.GetValue(scene)!,
            BenchRounds = r.GetValue(rounds),
            OneSeed = r.GetValue(oneSeed),
        }));
        // The number Run returns to the action comes back from Invoke and becomes the exit code,
        // which the parent of a life checks.
        return root.Parse(args).Invoke();
    }

    /// <summary>What a failed step left on screen; a world that broke badly may have nothing to ask.</summary>
    private static string ScreensUpSafely()
    {
        // Only these two exceptions are turned into text, so that asking for the screens does not
        // hide the failure being reported.
        try { return Scenarios.Abuse.MapHome.ScreensUp(); }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException) { return "(unknown: " + e.Message + ")"; }
    }

    /// <summary>
    /// The order of the checks matters: list and bench are taken before the lookup, the window and
    /// display are checked before any child starts, and fanning out comes before a driver is made
    /// here.
    /// </summary>
    private static int Run(string name, PlaytestOptions options)
    {
        if (name == "list")
        {
            // Needing a window outranks being long, so a scenario that is both shows as "window".
            foreach (var s in ScenarioCatalogue.All) Console.WriteLine($"{s.Name,-20} {(s.NeedsWindow ? "window" : s.Long ? "long" : "any"),-7} {s.Summary}");
            return 0;
        }
        if (name == "bench")
        {
            if (options.Window && Desktop.Platform.DisplayCheck.Problem() is { } noDisplay)
            {
                Console.Error.WriteLine(noDisplay);
                return 1;
            }
            return options.BenchScene == "all" ? BenchAll.Run(options) : Bench.Run(options, options.BenchScene);
        }
        var scenario = ScenarioCatalogue.Find(name);
        if (scenario is null)
        {
            Console.Error.WriteLine($"No scenario named '{name}'. Try 'list'.");
            return 2;
        }
        if (scenario.NeedsWindow && !options.Window)
        {
            Console.Error.WriteLine($"'{name}' plays only in a real window: add --window.");
            return 2;
        }
        if (options.Window && Desktop.Platform.DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        if (options.ShotsFolder is not null) Directory.CreateDirectory(options.ShotsFolder);
        // Null means the scenario has no supervisor and falls through. Without the test for life
        // 0, a child started with --life would supervise again and start children of its own.
        if (options.Life == 0 && scenario.Supervise(options) is { } supervised) return supervised;
        if (scenario.Lives > 1 && options.Life == 0) return Lives.Run(scenario, options);
        // The --one-seed flag keeps a seed's own process from fanning out again.
        if (scenario.Seeds > 1 && !options.OneSeed && !options.Window) return Seeds.Run(scenario, options);

        var errors = new List<string>();
        using var sink = Log.AddSink(e =>
        {
            // Expected errors are still printed below but do not count. The lock is there because
            // log messages can come from more than one thread.
            if (e.Level == LogLevel.Error && !scenario.ErrorExpected(e.Message)) lock (errors) errors.Add(e.Message);
            if (e.Level != LogLevel.Info) Console.Error.WriteLine($"{e.Level}: {e.Message}");
        });
        // Declared outside the try so that the catch can name the step and dispose it; it is still
        // null when making the world threw, and the step then reads "start".
        Driver? driver = null;
        try
        {
            driver = new Driver(options, scenario.MakeWorld);
            if (options.Life > 0) scenario.PlayLife(driver, options.Life);
            else scenario.Play(driver);
            driver.Named("end");
            // One more frame lets trouble left by the last action surface while it can still be
            // reported, under the step "end".
            driver.Frame();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"FAILED {scenario.Name} at step '{driver?.Step ?? "start"}': {(e is PlaytestFailure ? e.Message : e.ToString())}");
            // Asked before the driver is disposed, since that shuts the world down.
            Console.Error.WriteLine($"  screens up: {ScreensUpSafely()}");
            driver?.Dispose();
            return 1;
        }
        // Disposed before the errors are counted, so one logged while the world shuts down still
        // fails the scenario.
        driver.Dispose();
        if (errors.Count > 0)
        {
            Console.Error.WriteLine($"FAILED {scenario.Name}: {errors.Count} error(s) logged; first: {errors[0]}");
            return 1;
        }
        Console.WriteLine($"passed {scenario.Name}");
        return 0;
    }
}
