using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Plays particle systems of its own from animation events, all at once or one by index.</summary>
public sealed class LocalPfxAnimationTrigger : Component
{
    public ParticleSystem?[]? particleSystems;

    public void PlayLocalPFX()
    {
        if (particleSystems is null) return;
        foreach (var p in particleSystems) p?.Play();
    }

    public void PlayLocalPFXAtIndex(int index)
    {
        if (particleSystems is null || index < 0 || index >= particleSystems.Length) return;
        particleSystems[index]?.Play();
    }
}
