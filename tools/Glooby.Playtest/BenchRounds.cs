using System.Diagnostics;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest;

/// <summary>
/// Memory over many rounds (<c>bench --scene NAME --rounds N</c>): a player who does nothing loses each
/// round, claims and replays, and the heap is weighed after every tenth round. Flat means the last
/// weighing is within a tenth (and a few megabytes) of the one after the tenth round, when the caches
/// and pools have filled, and within two megabytes of the one half-way.
/// </summary>
internal static class BenchRounds
{
    /// <summary>A round an idle player does not lose in this long is reported, not waited on forever.</summary>
    private const float LongestIdleRound = 180f;

    private const double SlackMegabytes = 4;
    private const double SecondHalfSlackMegabytes = 2;

    public static void Run(Driver driver, IBenchStage stage, int rounds)
    {
        var heaps = new List<(int Round, double Heap, double WorkingSet)>();
        int played = 0;
        bool wasInPlay = false;
        float roundTime = 0;
        while (played < rounds)
        {
            var game = MinigameManager.Current?.currentMiniGame
                ?? throw new PlaytestFailure("no minigame is loaded: the rounds bench needs a minigame scene");
            bool inPlay = game.state == MiniGameStates.InPlay;
            if (inPlay && !wasInPlay) roundTime = 0;
            if (!inPlay && wasInPlay)
            {
                played++;
                if (played % 10 == 0 || played == rounds) heaps.Add((played, HeapMegabytes(), Process.GetCurrentProcess().WorkingSet64 / 1048576.0));
            }
            wasInPlay = inPlay;
            if (inPlay)
            {
                driver.Frame();
                roundTime += Driver.FrameLength;
                if (roundTime > LongestIdleRound) throw new PlaytestFailure($"an idle player was still in round {played + 1} after {LongestIdleRound} s");
            }
            else stage.KeepPlaying(driver, Driver.FrameLength);
        }

        Console.WriteLine($"  memory over {rounds} rounds (managed heap after a full collection, working set):");
        foreach (var (round, heap, workingSet) in heaps)
            Console.WriteLine($"    after round {round,4} {heap,8:0.0} MB heap {workingSet,8:0.0} MB working set");
        var first = heaps[0];
        var last = heaps[^1];
        // A slow leak hides inside the slack: the second half of the rounds must not keep climbing.
        var middle = heaps[(heaps.Count - 1) / 2];
        bool flat = last.Heap <= first.Heap * 1.1 + SlackMegabytes && last.Heap - middle.Heap <= SecondHalfSlackMegabytes;
        double growth = Math.Round(last.Heap - first.Heap, 1);
        Console.WriteLine($"  heap from round {first.Round} to {last.Round}: {(growth >= 0 ? "+" : "")}{growth:0.0} MB {(flat ? "flat" : "GROWING")}");
    }

    private static double HeapMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true) / 1048576.0;
    }
}
