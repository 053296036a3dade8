using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Services.Tracking;

// Only the load and button events that start-up sends; the services' own work completes it with a back end.
public static partial class AnalyticEvents
{
    public static void SendButtonPressEvent(string screenName, string buttonName) =>
        Log.Info($"uiPress {screenName}/{buttonName}");

    public static void SendLoadEvent(string name, AnalyticValues.LoadStatus status) { }
}
