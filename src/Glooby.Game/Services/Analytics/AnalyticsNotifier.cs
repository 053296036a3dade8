using Glooby.Engine.Scenes;

namespace Glooby.Game.Services.Tracking;

/// <summary>Carries a scope name on a scene object; it has no behaviour of its own.</summary>
public sealed class AnalyticsNotifier : Component
{
    public string scope = "";
}
