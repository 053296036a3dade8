/*
 * Reports a JourneyLedger on the console without changing it. PrintSession writes a one-line
 * progress note to standard error, while Print writes the full summary and its two tables to
 * standard output, so redirecting one stream leaves the other apart. Both read running totals that
 * the chores and rounds add to, so a call shows the journey as it stands then.
 */
using System.Globalization;
using Glooby.Game.Core;

namespace Glooby.Playtest.Scenarios.Journey;

/// <summary>The journey's figures as a table: the milestones, each town's minutes against the plan, and what each minigame paid.</summary>
public static class JourneyTable
{
    public static void PrintSession(JourneyLedger l) => Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"session {l.Sessions}: {l.PlaySeconds / 60:0.0} minutes played, {l.Rounds} rounds, {l.WaitSeconds / 60:0} minutes waited, towns done: {string.Join(", ", l.TownFinished.Select(t => $"{t.Key} at {t.Value:0}"))}"));

    /// <summary>
    /// The rows follow the order of planned, and a town missing from it gets no row even if the
    /// ledger has minutes for it.
    /// </summary>
    public static void Print(JourneyLedger l, IReadOnlyDictionary<MapType, double> planned)
    {
        var o = Console.Out;
        // Null becomes "-", so a milestone not reached stays distinct from one at minute zero: 1.5
        // gives "1.5", 0 gives "0.0".
        string M(double? m) => m is { } v ? v.ToString("0.0", CultureInfo.InvariantCulture) : "-";
        o.WriteLine(TownChores.StaysUntilWhole ? "journey (staying in each town until it stands whole):" : "journey:");
        o.WriteLine($"  play {M(l.PlaySeconds / 60)} min over {l.Sessions} sessions and {l.Rounds} rounds; waited on repairs {M(l.WaitSeconds / 60)} min; away {M(l.AwaySeconds / 3600)} h");
        o.WriteLine($"  first chest at minute {M(l.FirstChestMinute)} ({l.FirstChestFrom}); first bought chest {M(l.FirstBoughtChestMinute)}; first repair {M(l.FirstRepairMinute)}");
        o.WriteLine($"  chests {l.ChestsOpened}, daily gifts {l.DailyGifts}, weekly rewards {l.WeeklyClaims}, goals {l.Goals}; coins from goals {l.CoinsFromGoals}, from buildings {l.CoinsFromBuildings}, from chests and gifts {l.CoinsFromChestsAndGifts}");
        o.WriteLine("  | town | opened | finished | minutes played there | planned |");
        foreach (var (town, plan) in planned)
        {
            // TownStarted is keyed by the enum's name. Without an entry, Darorazada counts as
            // opened at minute 0 and other towns show "-".
            double? start = l.TownStarted.TryGetValue(town.ToString(), out var s) ? s : town == MapType.Darorazada ? 0 : null;
            double? end = l.TownFinished.TryGetValue(town.ToString(), out var e) ? e : null;
            double? there = l.TownMinutes.TryGetValue(town.ToString(), out var t) ? t : null;
            o.WriteLine($"  | {town} | {M(start)} | {M(end)} | {M(there)} | {plan:0} |");
        }
        o.WriteLine("  | minigame | rounds | coins | minutes | coins a minute | best score |");
        // Ordinal order keeps the rows in the same sequence whatever the machine's culture.
        foreach (var (name, t) in l.Minigames.OrderBy(m => m.Key, StringComparer.Ordinal))
            o.WriteLine($"  | {name} | {t.Rounds} | {t.Coins} | {M(t.Seconds / 60)} | {t.CoinsPerMinute:0} | {t.BestScore} |");
    }
}
