using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Assets;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>On a pooled effect: it goes back to the pools it came from once its particles are spent.</summary>
public sealed class EffectReturn : Component
{
    public PFXManager? pools;
    private ParticleSystem? effect;
    private float age;

    protected override void OnEnable()
    {
        effect ??= GetComponent<ParticleSystem>();
        age = 0f;
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        if (effect is null || pools is null || age < 0.1f || effect.IsPaused || effect.IsAlive()) return;
        pools.RecyclePFX(effect);
    }
}
