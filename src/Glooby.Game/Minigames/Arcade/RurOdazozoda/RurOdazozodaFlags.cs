/*
 * Spreads two flags and a wide trigger to a given width, and reports each crossing as a success or
 * a failure. OnCreate hooks Collect to the obstacle trigger, Init hangs the gate on its place and
 * sizes it, and Collect leaves the verdict and the points to CollectFlags of the running
 * mini-game.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>A gate: two flags, and a trigger across the whole slope that asks whether the skier went between them.</summary>
public sealed class RurOdazozodaFlags : Component
{
    /// <summary>The trigger spans this many gate widths, so it catches the skier anywhere near the gate.</summary>
    public const float TriggerWidths = 10f;

    public float distance = 3f;
    public Transform? leftFlag, rightFlag;
    public BoxCollider? trigger;
    public ObstacleTrigger? obstacleTrigger;
    public event Action? onSuccess;
    public event Action? onFailure;

    protected override void OnCreate()
    {
        obstacleTrigger ??= trigger?.GetComponent<ObstacleTrigger>();
        if (obstacleTrigger is not null) obstacleTrigger.onTrigger += Collect;
    }

    public void Init(float width, Transform parent)
    {
        distance = width;
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        UpdatePositions();
    }

    public void UpdatePositions()
    {
        // With any of the three parts missing nothing moves, so the gate keeps the layout it was
        // built with.
        if (leftFlag is null || rightFlag is null || trigger is null) return;
        leftFlag.LocalPosition = new Vector3(-distance / 2f, 0, 0);
        rightFlag.LocalPosition = new Vector3(distance / 2f, 0, 0);
        trigger.Center = new Vector3(0, trigger.Center.Y, 0);
        // A width of 3 puts the flags at -1.5 and 1.5 and makes the trigger 30 wide, so passing
        // well outside is still noticed as a miss.
        trigger.Size = new Vector3(distance * TriggerWidths, trigger.Size.Y, trigger.Size.Z);
    }

    public void Collect()
    {
        if (MinigameManager.Current?.currentMiniGame is not RurOdazozodaMiniGame game) return;
        if (game.CollectFlags(Transform.Position, distance / 2f))
        {
            onSuccess?.Invoke();
            World.Audio.Play("Ski_Combo");
        }
        else onFailure?.Invoke();
    }

    public void ResetTrigger() => obstacleTrigger?.OnReset();
}
