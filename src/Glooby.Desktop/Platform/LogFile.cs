/*
 * Formats each engine log entry as one timestamped line: Open subscribes Write to the log, and
 * Dispose ends that subscription.
 */
using Glooby.Engine.Diagnostics;

namespace Glooby.Desktop.Platform;

/// <summary>Mirrors the engine log to a file in the data folder and warnings and errors to the console.</summary>
public sealed class LogFile : IDisposable
{
    private readonly StreamWriter? writer;
    private readonly IDisposable sink;

    private LogFile(string path)
    {
        // Each run overwrites the previous log, and AutoFlush pushes every line out at once; if
        // opening fails, writer stays null and Write skips the file.
        try { writer = new StreamWriter(path, append: false) { AutoFlush = true }; }
        catch (Exception e) { Console.Error.WriteLine($"The log file could not be opened ({e.Message}); logging to the console only."); }
        sink = Log.AddSink(Write);
    }

    public static LogFile Open(string path) => new(path);

    private void Write(LogEntry e)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {e.Level,-7} {e.Message}";
        lock (this) writer?.WriteLine(e.StackTrace is null ? line : line + Environment.NewLine + e.StackTrace);
        if (e.Level != LogLevel.Info) Console.Error.WriteLine(line);
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so later entries do not reach a closed writer.
        sink.Dispose();
        writer?.Dispose();
    }
}
