namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>A standard-event value the router passes through unchanged.</summary>
public enum AdvertisingNetwork
{
    None = 0,
    Local = 1,
    Mediation = 2,
}
