namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>A standard-event value the router passes through unchanged.</summary>
public enum StoreType
{
    Soft = 0,
    Premium = 1,
}
