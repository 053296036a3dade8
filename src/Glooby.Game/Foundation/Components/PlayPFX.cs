using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Foundation.Components;

/// <summary>Plays a pooled effect under this object, at the effect's own local placement.</summary>
public sealed class PlayPFX : Component
{
    public void Play(string name)
    {
        if (ManagersMaster.PFXManager is not { } pools || !pools.GetPFX(name, out var pfx)) return;
        pfx.Transform.SetParent(Transform, keepWorldPose: false);
        pfx.Play();
    }
}
