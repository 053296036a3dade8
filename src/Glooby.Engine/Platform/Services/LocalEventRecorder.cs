using System.Globalization;
using System.Text;
using System.Text.Json;
using Glooby.Engine.Diagnostics;

namespace Glooby.Engine.Platform.Services;

/// <summary>
/// Our own analytics service: each event becomes one line of JSON in a file of the data folder, which
/// never grows past <see cref="MaxBytes"/> (the oldest lines go first). Nothing leaves the machine.
/// Under a denied analytics intent every event is dropped unread.
/// </summary>
public sealed class LocalEventRecorder(string? filePath, EndUserConsent consent) : IEventRecorder
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultMaxBytes = 1024 * 1024;
    private const int KeptInMemory = 512;

    private readonly List<string> recent = [];

    public string? FilePath { get; } = filePath;
    public long MaxBytes { get; set; } = DefaultMaxBytes;
    public ServicesState State { get; private set; }
    public int Dropped { get; private set; }
    public string? EnvironmentName { get; private set; }

    /// <summary>The last lines written, oldest first (also kept when there is no file).</summary>
    public IReadOnlyList<string> Recent => recent;

    public Task InitialiseAsync(string environmentName)
    {
        EnvironmentName = environmentName;
        State = ServicesState.Initialized;
        return Task.CompletedTask;
    }

    public void RecordEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        if (State != ServicesState.Initialized) throw new InvalidOperationException("The analytics service has not been initialised.");
        if (consent.Analytics == ConsentIntent.Denied)
        {
            Dropped++;
            return;
        }
        var line = ToLine(name, parameters);
        recent.Add(line);
        if (recent.Count > KeptInMemory) recent.RemoveAt(0);
        if (FilePath is not null) Enqueue(line);
    }

    // Lines reach the file on a background task, in the order recorded: appending on the frame's own
    // thread (opening, measuring and writing the file) held a round's frame for milliseconds at each coin payout.
    private readonly Queue<string> unwritten = new();
    private readonly Lock writing = new();
    private bool writerRunning;
    private Task writer = Task.CompletedTask;

    private void Enqueue(string line)
    {
        lock (writing)
        {
            unwritten.Enqueue(line);
            if (writerRunning) return;
            writerRunning = true;
            writer = Task.Run(WriteQueued);
        }
    }

    private void WriteQueued()
    {
        while (true)
        {
            string line;
            lock (writing)
            {
                if (!unwritten.TryDequeue(out line!))
                {
                    writerRunning = false;
                    return;
                }
            }
            Append(line);
        }
    }

    /// <summary>Waits until every line recorded so far is in the file (the world's shutdown calls it).</summary>
    public void Flush()
    {
        Task pending;
        lock (writing) pending = writer;
        pending.Wait();
    }

    /// <summary>Lines as the file holds them now, with every line recorded so far.</summary>
    public IReadOnlyList<string> ReadFile()
    {
        Flush();
        return FilePath is not null && File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [];
    }

    public static string ToLine(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case bool b: json.WriteBooleanValue(b); break;
            case int i: json.WriteNumberValue(i); break;
            case long l: json.WriteNumberValue(l); break;
            case float f: json.WriteNumberValue(f); break;
            case double d: json.WriteNumberValue(d); break;
            case string s: json.WriteStringValue(s); break;
            default: json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath!))!);
            long size = File.Exists(FilePath) ? new FileInfo(FilePath!).Length : 0;
            long lineBytes = Encoding.UTF8.GetByteCount(line) + 1;
            if (size + lineBytes > MaxBytes) Trim(lineBytes);
            File.AppendAllText(FilePath!, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event could not be written: {e.Message}");
        }
    }

    /// <summary>Keeps the newest lines that fill at most half the bound, so trimming is rare.</summary>
    private void Trim(long room)
    {
        var lines = File.ReadAllLines(FilePath!);
        long budget = MaxBytes / 2 - room;
        int first = lines.Length;
        long used = 0;
        while (first > 0)
        {
            long next = Encoding.UTF8.GetByteCount(lines[first - 1]) + 1;
            if (used + next > budget) break;
            used += next;
            first--;
        }
        File.WriteAllLines(FilePath!, lines[first..]);
    }
}
