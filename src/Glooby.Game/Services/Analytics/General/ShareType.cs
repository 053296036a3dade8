namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>A standard-event value the router passes through unchanged.</summary>
public enum ShareType
{
    TextOnly = 0,
    Image = 1,
    Video = 2,
    Invite = 3,
    Achievement = 4,
}
