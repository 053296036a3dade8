using Glooby.Engine.Scenes;

namespace Glooby.Game.Services.GeneralAnalytics;

// Only the start that start-up calls; the services' own work completes it.
public sealed class Analytics : Component
{
    public bool IsInitialised { get; private set; }

    public void Initialise() => IsInitialised = true;
}
