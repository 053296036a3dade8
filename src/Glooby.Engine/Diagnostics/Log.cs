using System.Runtime.CompilerServices;

namespace Glooby.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace);

/// <summary>
/// The engine log: three levels, and sinks that anyone may attach (the console, the log file, a test
/// that fails on an unexpected error). Many behaviours are exact log texts, so keep messages verbatim.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogEntry>> sinks = [];
    private static readonly object gate = new();

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, null));
    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, null));

    public static void Exception(Exception e, [CallerMemberName] string where = "") =>
        Write(new LogEntry(LogLevel.Error, $"{e.GetType().Name} in {where}: {e.Message}", e.ToString()));

    public static void Write(LogEntry entry)
    {
        Action<LogEntry>[] copy;
        lock (gate) copy = [.. sinks];
        foreach (var sink in copy) sink(entry);
    }

    /// <summary>Adds a sink; dispose the result to remove it again.</summary>
    public static IDisposable AddSink(Action<LogEntry> sink)
    {
        lock (gate) sinks.Add(sink);
        return new Removal(sink);
    }

    /// <summary>Collects every entry written while the capture is open.</summary>
    public static LogCapture Capture() => new();

    private sealed class Removal(Action<LogEntry> sink) : IDisposable
    {
        public void Dispose() { lock (gate) sinks.Remove(sink); }
    }
}

public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> entries = [];
    private readonly IDisposable removal;

    internal LogCapture() { removal = Log.AddSink(e => { lock (entries) entries.Add(e); }); }

    public IReadOnlyList<LogEntry> Entries { get { lock (entries) return [.. entries]; } }
    public IEnumerable<string> Errors => Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
    public IEnumerable<string> Warnings => Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);
    public IEnumerable<string> Messages => Entries.Select(e => e.Message);
    public bool Contains(string text) => Entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));
    public void Clear() { lock (entries) entries.Clear(); }
    public void Dispose() => removal.Dispose();
}
