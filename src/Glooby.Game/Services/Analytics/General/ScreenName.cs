namespace Glooby.Game.Services.GeneralAnalytics;

/// <summary>A standard-event value the router passes through unchanged.</summary>
public enum ScreenName
{
    MainMenu = 0,
    Settings = 1,
    Map = 2,
    Store = 3,
    Collections = 4,
    Achievements = 5,
    Hospital = 6,
}
