using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Gives its effect back to the pools as soon as it stops emitting, even with particles still in the
/// air: an effect that carries it needs emission that outlasts its particles. Never put it on an
/// effect that code gives back itself; a second give-back would free it twice.
/// </summary>
public sealed class PFXAutoRecycle : Component
{
    public ParticleSystem? pfx;

    protected override void OnCreate() => pfx ??= GetComponent<ParticleSystem>();

    protected override void OnUpdate()
    {
        if (pfx is { IsDestroyed: false } && !pfx.IsEmitting && !pfx.IsPaused) RecyclePFX();
    }

    public void RecyclePFX()
    {
        if (pfx is { IsDestroyed: false }) ManagersMaster.PFXManager?.RecyclePFX(pfx);
    }
}
