using System.Diagnostics;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>
/// Ends the run when the game stops answering: no action finishes within <see cref="LongestSilence"/>
/// of real time. It then tells what the monkey did, since the game's own thread is stuck.
/// </summary>
public sealed class FrameWatchdog : IDisposable
{
    public static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(60);

    private readonly Stopwatch sinceLast = Stopwatch.StartNew();
    private readonly Timer timer;
    private readonly Func<string> tell;

    public FrameWatchdog(Func<string> tell)
    {
        this.tell = tell;
        timer = new Timer(_ => Look(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
    }

    public void Alive() => sinceLast.Restart();

    private void Look()
    {
        if (sinceLast.Elapsed < LongestSilence) return;
        Console.Error.WriteLine($"FAILED monkey: the game stopped answering for {LongestSilence.TotalSeconds:0} s of real time");
        Console.Error.WriteLine(tell());
        Environment.Exit(1);
    }

    public void Dispose() => timer.Dispose();
}
