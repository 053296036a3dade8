using System.Diagnostics;
using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>
/// The game killed without warning at random moments (SIGKILL: no quit, no last save), over and over on
/// the same data folders. The game plays on between kills, earning coins and beans and saving through its
/// own save path, and tells after each save what it wrote. After each kill the save must load without a
/// complaint and hold at least what was last told (the save in flight may have landed too, never half of
/// it), and the next life must start the game on it. A few lanes run side by side, each on its own folder.
/// </summary>
public sealed class Kills(int kills, bool isLong) : Scenario
{
    public const int Lanes = 3;
    private const int LongestWaitMs = 3000;
    private const int ReadySeconds = 60;
    private const string ReadyLine = "ready";
    private const string SavedLine = "saved";

    public override string Name => isLong ? "kills-long" : "kills";
    public override string Summary => $"{kills} kills of the game at random moments leave a loadable save with all that was saved";
    public override bool Long => isLong;

    public override Engine.Scenes.World MakeWorld(Engine.Scenes.WorldOptions options) => MinigameStage.MakeWorld(options);

    public override void Play(Driver d) => PlayLife(d, 1);

    /// <summary>One life: earn, save, tell what was saved, until killed.</summary>
    public override void PlayLife(Driver d, int life)
    {
        using var held = DataFolderLock.TryAcquire(d.DataFolder, out string refusal)
            ?? throw new PlaytestFailure("the data folder is still locked after a kill: " + refusal);
        var random = new Random(d.Options.Seed);
        Console.WriteLine(ReadyLine);
        Console.Out.Flush();
        var beans = CharacterManager.GetAllCharacterParams().Select(c => c.id).ToList();
        for (int step = 0; ; step++)
        {
            d.Frames(1 + random.Next(4));
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 1 + random.Next(20));
            if (random.Next(5) == 0) Inventory.Currencies.Add(Inventory.CurrencyTypes.PlatinumCurrency, 1);
            if (random.Next(25) == 0) CharacterManager.UnlockCharacter(beans[random.Next(beans.Count)]);
            ManagersMaster.SaveAll();
            Console.WriteLine($"{SavedLine} {Inventory.CurrentTokenAmount} {SaveDigest.Of(SaveHandler.Preferences)}");
            Console.Out.Flush();
        }
    }

    public override int? Supervise(PlaytestOptions options)
    {
        var wall = Stopwatch.StartNew();
        var lanes = Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => RunLane(options, lane, kills / Lanes + (lane < kills % Lanes ? 1 : 0)))).ToArray();
        Task.WaitAll(lanes);
        var failures = lanes.Select(l => l.Result).Where(r => r is not null).ToList();
        if (failures.Count > 0)
        {
            Console.Error.WriteLine($"FAILED {Name}: {failures[0]}");
            return 1;
        }
        Console.WriteLine($"passed {Name} ({kills} kills in {Lanes} lanes, {wall.Elapsed.TotalSeconds:0} s)");
        return 0;
    }

    /// <summary>Kills the game on one folder again and again; null when every save held.</summary>
    private string? RunLane(PlaytestOptions options, int lane, int laneKills)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"glooby3-kills-{Environment.ProcessId}-{lane}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        PastTutorial.Mark(folder);
        var random = new Random(options.Seed * 1000 + lane);
        int lastTold = 0;
        try
        {
            for (int kill = 0; kill <= laneKills; kill++)
            {
                string where = $"lane {lane}, life {kill + 1}";
                var told = new Dictionary<int, string>();
                bool ready = false;
                var errors = new List<string>();
                using var child = StartLife(options, folder, kill, line =>
                {
                    lock (told)
                    {
                        if (line == ReadyLine) ready = true;
                        else if (line.StartsWith(SavedLine + " ", StringComparison.Ordinal) && line.Split(' ') is [_, var coins, var digest])
                            told[int.Parse(coins, CultureInfo.InvariantCulture)] = digest;
                    }
                }, line => { lock (errors) errors.Add(line); });
                // Most kills land while the game plays and saves; some while it is still starting.
                bool duringStart = random.Next(4) == 0;
                if (!duringStart || kill == laneKills)
                {
                    var limit = Stopwatch.StartNew();
                    while (!Volatile.Read(ref ready) && !child.HasExited && limit.Elapsed.TotalSeconds < ReadySeconds) Thread.Sleep(5);
                    if (!ready)
                    {
                        Stop(child);
                        return $"{where}: the game did not start on the save left by the last kill ({string.Join(" | ", errors.Take(3))})";
                    }
                }
                if (kill == laneKills) { Stop(child); break; }
                Thread.Sleep(random.Next(LongestWaitMs));
                if (child.HasExited) return $"{where}: the game ended by itself before the kill ({string.Join(" | ", errors.Take(3))})";
                Stop(child);

                if (Look(folder, told, ref lastTold) is { } fault) return $"{where}: {fault}";
            }
            return null;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>What the kill left: a clean load, at least the last told save, and exactly one that was told (or the one in flight).</summary>
    private static string? Look(string folder, Dictionary<int, string> told, ref int lastTold)
    {
        using var log = Log.Capture();
        var store = PreferenceStore.Open(folder);
        var complaints = log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message).ToList();
        if (complaints.Count > 0) return "the save did not load cleanly: " + complaints[0];
        int coins = store.GetInt(Inventory.Currencies.KeyOf(Inventory.CurrencyTypes.Tokens));
        int newestTold;
        lock (told) newestTold = told.Count == 0 ? lastTold : told.Keys.Max();
        if (coins < newestTold) return $"the save went back: {coins} coins on disk, but {newestTold} were saved";
        string digest = SaveDigest.Of(store);
        lock (told)
        {
            if (told.TryGetValue(coins, out var toldDigest) && toldDigest != digest)
                return $"the save holds {coins} coins but not the rest of what was saved with them";
            // A larger count than any told is the save that was in flight: whole, or it would not have loaded.
        }
        lastTold = coins;
        return null;
    }

    private Process StartLife(PlaytestOptions options, string folder, int kill, Action<string> onLine, Action<string> onError)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(Kills).Assembly.Location);
        foreach (var a in new[] { Name, "--seed", (options.Seed * 10000 + kill).ToString(CultureInfo.InvariantCulture), "--life", "1", "--data-dir", folder })
            start.ArgumentList.Add(a);
        var child = Process.Start(start)!;
        child.OutputDataReceived += (_, e) => { if (e.Data is { } line) onLine(line); };
        child.ErrorDataReceived += (_, e) => { if (e.Data is { } line) onError(line); };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        return child;
    }

    private static void Stop(Process child)
    {
        if (!child.HasExited) child.Kill(entireProcessTree: true);
        child.WaitForExit();
    }
}
