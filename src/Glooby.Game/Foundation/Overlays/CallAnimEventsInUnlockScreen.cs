using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>
/// Passes the chest-opening animation's events on to the chest-opening screen, which sets the two
/// actions when it is made. Unset, the events do nothing: an animation event never hangs the game.
/// </summary>
public sealed class CallAnimEventsInUnlockScreen : Component
{
    public static Action? PlayChestOpen { get; set; }
    public static Action? StopChestOpen { get; set; }

    public void PlayChestOpenPFX() => PlayChestOpen?.Invoke();

    public void StopChestOpenPFX() => StopChestOpen?.Invoke();
}
