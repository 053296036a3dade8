namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>A standard-event value the router passes through unchanged.</summary>
public enum SocialNetwork
{
    None = 0,
    Facebook = 1,
    Twitter = 2,
    Instagram = 3,
    Email = 4,
    Sms = 5,
}
