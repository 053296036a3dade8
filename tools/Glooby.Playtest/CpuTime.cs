using System.Globalization;
using System.Runtime.InteropServices;

namespace Glooby.Playtest;

/// <summary>
/// Processor time spent by the calling thread and by the whole process, in milliseconds, where the system
/// tells it. Unlike wall time it hardly moves when other programs share the machine, so a change to the
/// frame's work shows in it even on a busy day.
/// </summary>
internal readonly partial record struct CpuTime(double Main, double All, bool Known)
{
    public static CpuTime Read()
    {
        if (!File.Exists("/proc/thread-self/stat")) return default;
        return new CpuTime(Ticks("/proc/thread-self/stat"), Ticks("/proc/self/stat"), true);
    }

    public static CpuTime operator -(CpuTime a, CpuTime b) => new(a.Main - b.Main, a.All - b.All, a.Known && b.Known);

    /// <summary>User and system time from a stat line (fields 14 and 15), read past the name, which may hold spaces.</summary>
    private static double Ticks(string path)
    {
        string line = File.ReadAllText(path);
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        long ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks * 1000.0 / TicksPerSecond;
    }

    /// <summary>
    /// The calling thread's processor time in milliseconds, to the microsecond, for timing single frames
    /// (the stat lines count in hundredths of a second); 0 where the system has no such clock.
    /// </summary>
    public static double ThreadMs()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        clock_gettime(ThreadClock, out var t);
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }

    private const int ThreadClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec { public long Seconds; public long Nanoseconds; }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    // The kernel reports these times in clock ticks of 1/100 s on every Linux system we run on.
    private const double TicksPerSecond = 100;
}
