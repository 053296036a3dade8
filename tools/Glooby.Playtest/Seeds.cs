using System.Diagnostics;
using System.Globalization;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest;

/// <summary>
/// Plays a scenario that is judged over several seeds (a bot that must live "on most seeds"): each seed
/// in a fresh process of this tool, from the given seed on; it passes when more than half pass.
/// </summary>
internal static class Seeds
{
    public static int Run(Scenario scenario, PlaytestOptions options)
    {
        int passed = 0;
        var failed = new List<int>();
        for (int seed = options.Seed; seed < options.Seed + scenario.Seeds; seed++)
        {
            var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(typeof(Seeds).Assembly.Location);
            foreach (var a in new[] { scenario.Name, "--seed", seed.ToString(CultureInfo.InvariantCulture), "--one-seed" })
                start.ArgumentList.Add(a);
            using var p = Process.Start(start)!;
            // A seed's own pass or failure is told in the summary below, not as a line of its own.
            var errors = p.StandardError.ReadToEndAsync();
            p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            errors.Wait();
            if (p.ExitCode == 0) passed++;
            else failed.Add(seed);
        }
        string summary = $"{passed} of {scenario.Seeds} seeds" + (failed.Count > 0 ? $"; failed on {string.Join(", ", failed)}" : "");
        if (passed * 2 > scenario.Seeds)
        {
            Console.WriteLine($"passed {scenario.Name} ({summary})");
            return 0;
        }
        Console.Error.WriteLine($"FAILED {scenario.Name}: {summary}");
        return 1;
    }
}
