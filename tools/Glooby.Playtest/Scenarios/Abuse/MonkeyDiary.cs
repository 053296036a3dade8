namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>
/// What the monkey did, numbered, so a failure can say how it got there; the seed alone replays it.
/// Keeps the last actions in full and counts the rest.
/// </summary>
public sealed class MonkeyDiary
{
    private const int Kept = 60;

    private readonly Queue<string> recent = new();

    public int Count { get; private set; }

    public void Write(float gameSeconds, string what)
    {
        lock (recent)
        {
            Count++;
            recent.Enqueue($"#{Count} at {gameSeconds:0.0} s: {what}");
            if (recent.Count > Kept) recent.Dequeue();
        }
    }

    /// <summary>The last actions, oldest first (also from the watchdog's thread).</summary>
    public string Tell()
    {
        lock (recent) return $"last {recent.Count} of {Count} actions:" + Environment.NewLine + string.Join(Environment.NewLine, recent);
    }
}
