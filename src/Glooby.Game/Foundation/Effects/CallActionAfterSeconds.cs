using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Effects;

/// <summary>
/// Raises its event once the time has passed, and again every frame after that while it stays
/// enabled: the event should disable it, or be harmless to repeat.
/// </summary>
public sealed class CallActionAfterSeconds : Component
{
    public Action? @event;
    public float duration;
    public float timeTracker;

    protected override void OnEnable() => timeTracker = 0f;

    protected override void OnUpdate()
    {
        if (@event is null) return;
        timeTracker += Time.Delta;
        if (timeTracker > duration) @event();
    }
}
