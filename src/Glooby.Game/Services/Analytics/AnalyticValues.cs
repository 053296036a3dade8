namespace Glooby.Game.Services.Tracking;

// Only the load status; the services' own work completes it.
public static class AnalyticValues
{
    public enum LoadStatus { STARTED = 0, COMPLETED = 1, ERROR = 2 }
}
