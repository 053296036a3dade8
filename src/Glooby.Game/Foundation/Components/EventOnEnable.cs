using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Raises its event each time it is enabled, and whenever asked.</summary>
public sealed class EventOnEnable : Component
{
    public Action? onEnableEvent;

    protected override void OnEnable() => TriggerEvent();

    public void TriggerEvent() => onEnableEvent?.Invoke();
}
