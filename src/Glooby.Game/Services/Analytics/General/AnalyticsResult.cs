namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>The result code of an event; the router itself gives only Ok and NotInitialized.</summary>
public enum AnalyticsResult
{
    Ok = 0,
    NotInitialized = 1,
    AnalyticsDisabled = 2,
    TooManyItems = 3,
    SizeLimitReached = 4,
    TooManyRequests = 5,
    InvalidData = 6,
    UnsupportedPlatform = 7,
}
