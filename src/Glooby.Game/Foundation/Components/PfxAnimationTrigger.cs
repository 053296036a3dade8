using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Spawns a pooled effect at a node from an animation event. It plays as its template is set up to
/// when activated: nothing here starts it.
/// </summary>
public sealed class PfxAnimationTrigger : Component
{
    public string pfxName = "";
    /// <summary>Where the effect sits; this object when not set.</summary>
    public Transform? parent;
    public bool setLocalScaleOne;

    public void TriggerPFX() => SpawnPFX(pfxName);

    public void SpawnPFX(string name)
    {
        if (ManagersMaster.PFXManager is not { } pools || !pools.GetPFX(name, out var pfx)) return;
        var t = pfx.Transform;
        t.SetParent(parent.IsAlive() ? parent : Transform, keepWorldPose: true);
        if (setLocalScaleOne) t.LocalScale = Vector3.One;
        t.LocalPosition = Vector3.Zero;
    }
}
