namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>A standard-event value the router passes through unchanged.</summary>
public enum AuthorizationNetwork
{
    Internal = 0,
    Facebook = 1,
    Google = 2,
    GameCenter = 3,
}
