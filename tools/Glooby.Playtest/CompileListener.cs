using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Glooby.Playtest;

/// <summary>
/// Names the methods the runtime compiles on the frame's thread while the bench listens: compiling a
/// method on first use, or recompiling a long loop, can hold a frame for many milliseconds.
/// </summary>
internal sealed partial class CompileListener : EventListener
{
    private const EventKeywords JitKeyword = (EventKeywords)0x10;
    private readonly long frameThread = OperatingSystem.IsLinux() ? gettid() : -1;
    private readonly List<string> compiled = [];

    public bool Listening { get; set; }

    [LibraryImport("libc")]
    private static partial int gettid();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Listening || e.EventName != "MethodLoadVerbose_V2" && e.EventName != "MethodLoadVerbose_V1" && e.EventName != "MethodLoadVerbose" || e.Payload is null) return;
        if (frameThread >= 0 && e.OSThreadId != frameThread) return;
        string Field(string name) => e.PayloadNames?.IndexOf(name) is int i and >= 0 ? e.Payload[i]?.ToString() ?? "" : "";
        lock (compiled) compiled.Add($"{Field("MethodNamespace")}.{Field("MethodName")}");
    }

    /// <summary>The methods compiled since the last call, emptied.</summary>
    public List<string> Take()
    {
        lock (compiled)
        {
            var copy = compiled.ToList();
            compiled.Clear();
            return copy;
        }
    }
}
