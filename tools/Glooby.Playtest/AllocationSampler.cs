using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Glooby.Playtest;

/// <summary>
/// Tells which types a scene allocates in steady play: the runtime reports a sampled allocation about
/// every 100 KB, with its type, and the bench prints the most frequent (GLOOBY_BENCH_ALLOCATIONS=1).
/// The frame's own thread is told apart from the others (sound rendering, the runtime's own work),
/// since only the frame's allocations count against the budget.
/// </summary>
internal sealed partial class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, long> bytesByType = [];
    private readonly long frameThread = OperatingSystem.IsLinux() ? gettid() : -1;

    public bool Listening { get; set; }

    [LibraryImport("libc")]
    private static partial int gettid();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Listening || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload is null) return;
        int typeAt = e.PayloadNames?.IndexOf("TypeName") ?? -1;
        int amountAt = e.PayloadNames?.IndexOf("AllocationAmount64") ?? -1;
        if (typeAt < 0) return;
        string type = e.Payload[typeAt]?.ToString() ?? "?";
        if (frameThread >= 0 && e.OSThreadId != frameThread) type += "  (another thread)";
        long amount = amountAt >= 0 && e.Payload[amountAt] is ulong a ? (long)a : 100_000;
        lock (bytesByType) bytesByType[type] = bytesByType.GetValueOrDefault(type) + amount;
    }

    public void Print(int top = 15)
    {
        lock (bytesByType)
            foreach (var (type, bytes) in bytesByType.OrderByDescending(p => p.Value).Take(top))
                Console.WriteLine($"  allocated {bytes / 1024.0,10:0} KB  {type}");
    }
}
