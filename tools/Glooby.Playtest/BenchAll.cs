/*
 * Runs the bench once per scene as a child process and gathers the printed figures into one
 * Markdown table. Run lists the scenes, starts this tool's own assembly for each, and picks the
 * budget rows out of the output with the Figure pattern. The row names and layout come from
 * Bench.Row, so a change there must be matched here. Progress and failures go to standard error,
 * which keeps standard output for the table.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Glooby.Game.Core;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest;

/// <summary>
/// The whole table (<c>bench --scene all</c>): every town, fully built, and every minigame's bot, each
/// measured in a fresh process of this tool so that one scene's caches do not flatter the next.
/// </summary>
internal static partial class BenchAll
{
    public static int Run(PlaytestOptions options)
    {
        // All towns share the scene name town-built and differ by the second value, so the
        // catalogue's own town-built is left out; minigames carry an empty town.
        var scenes = Enum.GetValues<MapType>().Where(t => t != MapType.None).Select(t => ("town-built", t.ToString()))
            .Concat(ScenarioCatalogue.All.Where(s => s is IBenchStage && s.Name != "town-built").Select(s => (s.Name, "")))
            .ToList();
        var rows = new List<(string Scene, Dictionary<string, (string Value, bool Ok)> Figures)>();
        foreach (var (name, town) in scenes)
        {
            var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(typeof(BenchAll).Assembly.Location);
            foreach (var a in new[] { "bench", "--scene", name, "--seed", options.Seed.ToString(CultureInfo.InvariantCulture) })
                start.ArgumentList.Add(a);
            if (options.Window) start.ArgumentList.Add("--window");
            if (town != "") start.Environment["GLOOBY_BENCH_TOWN"] = town;
            using var p = Process.Start(start)!;
            // Standard error is drained while standard output is read; otherwise a child that
            // filled the error pipe would block and both processes would wait forever.
            var errors = p.StandardError.ReadToEndAsync();
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            errors.Wait();
            var figures = Figure().Matches(output).ToDictionary(m => m.Groups["what"].Value.Trim(), m => (m.Groups["value"].Value, m.Groups["verdict"].Value == "ok"));
            string scene = town != "" ? town : name.Replace("-bot", "");
            if (p.ExitCode != 0 || figures.Count == 0) Console.Error.WriteLine($"{scene}: the bench failed ({p.ExitCode}): {errors.Result.Split('\n').LastOrDefault(l => l.Length > 0)}");
            else Console.Error.WriteLine($"{scene}: measured");
            // A failed scene keeps its row, so it shows in the table and the total.
            rows.Add((scene, figures));
        }

        // These must equal the names Bench prints, in the same order as the heads below.
        string[] columns = [options.Window ? "whole frame median" : "game and physics p99", .. options.Window ? Array.Empty<string>() : ["processor time p99"], options.Window ? "draw calls" : "draw items", "triangles", "allocation per frame", "launch to first frame", "loading the minigame", "memory"];
        string[] heads = [options.Window ? "frame ms" : "p99 ms", .. options.Window ? Array.Empty<string>() : ["processor p99 ms"], "draws", "triangles", "KB/frame", "launch s", "load s", "MB"];
        // The children run this same assembly, so the answer here holds for them too.
        Console.WriteLine(Bench.CompiledAhead() ? "The game's code compiled ahead, as ./play runs it." : "The game's code compiled as it runs, not as ./play runs it.");
        Console.WriteLine($"| scene | {string.Join(" | ", heads)} |");
        Console.WriteLine($"|---|{string.Concat(heads.Select(_ => "---|"))}");
        int over = 0;
        foreach (var (scene, figures) in rows)
        {
            var cells = columns.Select(c => figures.TryGetValue(c, out var f) ? f.Value + (f.Ok ? "" : " OVER") : "-");
            // A scene with no figures counts as one, while a single absent figure, shown as a
            // dash, adds nothing: two rows over budget plus one failed scene make 3.
            over += figures.Count(f => !f.Value.Ok) + (figures.Count == 0 ? 1 : 0);
            Console.WriteLine($"| {scene} | {string.Join(" | ", cells)} |");
        }
        Console.WriteLine(over == 0 ? "every scene within every budget" : $"{over} figure(s) over budget or missing");
        return 0;
    }

    /// <summary>
    /// A row such as "draw calls 212 budget 250 ok", padded as Bench prints it, yields draw calls,
    /// 212 and ok; the unit may be empty.
    /// </summary>
    [GeneratedRegex(@"^  (?<what>[a-z0-9 ]+?)\s+(?<value>[0-9.]+) \S*\s+budget \S+ \S*\s+(?<verdict>ok|OVER)\s*$", RegexOptions.Multiline)]
    private static partial Regex Figure();
}
