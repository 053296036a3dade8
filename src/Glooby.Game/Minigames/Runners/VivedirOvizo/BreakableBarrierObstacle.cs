/*
 * Swaps the barrier's visible object for a pooled effect when it is broken, and OnReset shows it
 * again and re-arms its triggers. BreakBarrier hides the object, hands the effect to PlayBreakPfx
 * and plays the sound, which is heard even when no effect is named.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>A barrier the sled smashes through: its trigger, fired by the sled's ray, hides it with a burst and a crack.</summary>
public sealed class BreakableBarrierObstacle : Obstacle
{
    public SceneObject? transformToDisable;
    public string pfxName = "";
    public ObstacleTrigger?[] obstacleTriggers = [];

    public override void OnReset()
    {
        transformToDisable?.SetActive(true);
        foreach (var trigger in obstacleTriggers) trigger?.OnReset();
        base.OnReset();
    }

    public void BreakBarrier(Transform trigger)
    {
        transformToDisable?.SetActive(false);
        if (pfxName.Length > 0) PlayBreakPfx(pfxName, trigger.Position);
        World.Audio.Play("Sled_FenceBreak");
    }

    public void PlayBreakPfx(string name, Vector3 location)
    {
        var game = MinigameManager.Current?.currentMiniGame as VivedirOvizoManager;
        // The round's own pools come first, with the shared manager as the fallback outside this
        // kind of round.
        var pools = game?.effects ?? Core.Managers.ManagersMaster.PFXManager;
        if (pools is null || !pools.GetPFX(name, out var effect)) return;
        effect.Transform.Position = location;
        effect.Transform.Rotation = Transform.Rotation;
        if (game?.PlayerController is not { } sled) return;
        game.PlayerBrokeBarrier();
        // The follower keeps the burst level with the moving sled in z. It is added anew for each
        // break and set to remove itself on disable, so a reused effect does not collect old
        // followers.
        var follow = effect.Object.AddComponent(new FollowTransformUntilDisabled { followZ = true, removeComponentWhenDisabled = true });
        follow.SetTarget(sled.Transform);
    }
}
