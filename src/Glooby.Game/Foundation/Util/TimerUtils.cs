using System.Globalization;

namespace Glooby.Game.Foundation.Util;

/// <summary>Countdown texts "HH:mm:ss". Whole days drop out: a countdown of 26 hours reads 02:00:00.</summary>
public static class TimerUtils
{
    private const string Zero = "00:00:00";

    /// <summary>The time from now to the finish; the format argument is kept for callers and not used.</summary>
    public static string GetTimeDifference(DateTime finishTime, DateTime currentTime, string? strFormat = null)
    {
        var left = finishTime - currentTime;
        return left <= TimeSpan.Zero ? Zero : Clock(left);
    }

    public static string FormatCountdownClock(float minutes) =>
        minutes <= 0f ? Zero : Clock(TimeSpan.FromTicks((long)(minutes * (double)TimeSpan.TicksPerMinute)));

    private static string Clock(TimeSpan span)
    {
        var sep = CultureInfo.CurrentCulture.DateTimeFormat.TimeSeparator;
        return span.Hours.ToString("00", CultureInfo.InvariantCulture) + sep
             + span.Minutes.ToString("00", CultureInfo.InvariantCulture) + sep
             + span.Seconds.ToString("00", CultureInfo.InvariantCulture);
    }
}
