/*
 * Runs a scenario of several lives as child processes, one after another, and turns their exit
 * codes into one result. The runner comes here only when no life number was given; each child gets
 * one through --life, so it plays that life itself. The lives share nothing but the scratch folder
 * made here.
 */
using System.Diagnostics;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest;

/// <summary>
/// Plays a scenario's lives one after another, each in a fresh process of this tool on one data folder:
/// what survives from one life to the next is only what the game wrote to disk.
/// </summary>
internal static class Lives
{
    public static int Run(Scenario scenario, PlaytestOptions options)
    {
        // The process id and a fresh GUID keep runs side by side out of each other's saves.
        var folder = Path.Combine(Path.GetTempPath(), $"glooby3-lives-{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        try
        {
            // Counts from 1 because a life of 0 means that --life was not given.
            for (int life = 1; life <= scenario.Lives; life++)
            {
                var start = new ProcessStartInfo("dotnet") { UseShellExecute = false };
                start.ArgumentList.Add(typeof(Lives).Assembly.Location);
                // A child knows only what is passed here and just below; other options take their
                // defaults in it.
                foreach (var a in new[] { scenario.Name, "--seed", options.Seed.ToString(), "--life", life.ToString(), "--data-dir", folder })
                    start.ArgumentList.Add(a);
                if (options.Window) start.ArgumentList.Add("--window");
                if (options.ShotsFolder is { } shots) { start.ArgumentList.Add("--shots"); start.ArgumentList.Add(shots); }
                foreach (var (key, value) in scenario.LifeEnvironment(life)) start.Environment[key] = value;
                using var p = Process.Start(start)!;
                p.WaitForExit();
                if (p.ExitCode != 0)
                {
                    Console.Error.WriteLine($"FAILED {scenario.Name} in life {life} of {scenario.Lives}");
                    return 1;
                }
                // Asked only after a life has passed: if life 2 of 5 finishes the work, lives 3 to
                // 5 are not started.
                if (scenario.LivesDone(folder))
                {
                    Console.WriteLine($"passed {scenario.Name} ({life} lives)");
                    return 0;
                }
            }
            Console.WriteLine($"passed {scenario.Name} ({scenario.Lives} lives)");
            return 0;
        }
        finally
        {
            // Runs after a failed life too. A folder that cannot be deleted is left behind rather
            // than changing the result.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
