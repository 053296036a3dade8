/*
 * Turns player or ragdoll contact into events: the first entry latches hasTriggered and raises
 * onTrigger, exits raise onTriggerExit only while latched, and OnReset re-arms it for the next
 * entry.
 */
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;

namespace Glooby.Game.Minigames.Framework;

/// <summary>A trigger on an obstacle that wakes it (a snake lunges, a blade drops) once per placement.</summary>
public sealed class ObstacleTrigger : Component
{
    public bool hasTriggered;
    public event Action? onTrigger;
    public event Action? onTriggerExit;
    public event Action? onReset;

    protected override void OnTriggerEnter(Collider other) => ManualTrigger(other);

    public void ManualTrigger(Collider other)
    {
        if (hasTriggered || !IsPlayerSide(other)) return;
        hasTriggered = true;
        onTrigger?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (hasTriggered && IsPlayerSide(other)) onTriggerExit?.Invoke();
    }

    public void OnReset()
    {
        if (!hasTriggered) return;
        // Raised before the flag drops, so handlers still see hasTriggered as true; a trigger that
        // was not set off raises nothing.
        onReset?.Invoke();
        hasTriggered = false;
    }

    private static bool IsPlayerSide(Collider c) => c.Object.Layer is (int)Layer.Player or (int)Layer.Ragdoll;
}
