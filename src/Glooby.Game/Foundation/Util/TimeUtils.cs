using System.Globalization;

namespace Glooby.Game.Foundation.Util;

public static class TimeUtils
{
    public static readonly CultureInfo APPLIED_CULTURE = CultureInfo.InvariantCulture;
    public static readonly DateTime Default = DateTime.MinValue;

    /// <summary>The wall clock; start-up points it at the world's clock so tests can move time.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static DateTime Now => Clock.GetUtcNow().UtcDateTime;
}
