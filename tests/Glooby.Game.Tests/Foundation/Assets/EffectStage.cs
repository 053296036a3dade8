/*
 * Builds a small game for effect tests: a world, a host that steps it, and a "Managers" root with
 * the pools and a child object as their storage. The constructor wires everything before the root
 * enters the world and calls Init last, so a new stage can serve Take at once.
 */
using Glooby.Engine.Particles;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;
using Glooby.Game.Foundation.Assets;

namespace Glooby.Game.Tests.Foundation.Assets;

/// <summary>A game root holding the effect pools, their storage and a few effect templates.</summary>
internal sealed class EffectStage
{
    /// <summary>Emits for half a second; its particles live two.</summary>
    public static Template Effect(string name, Action<SceneObject>? extra = null) => new(name, () =>
    {
        var o = new SceneObject(name).With<ParticleSystem>(p =>
        {
            p.Looping = false;
            p.Duration = 0.5f;
            p.StartLifetime = 2f;
            p.RateOverTime = 20f;
        });
        // Runs after the particle system is added, so a caller's extra can look it up with
        // GetComponent.
        extra?.Invoke(o);
        return o;
    });

    public readonly World World = new();
    public readonly HeadlessHost Host;
    public readonly PFXManager Pools;
    public readonly SceneObject Storage;

    public EffectStage(params Template[] templates)
    {
        Host = new HeadlessHost(World);
        var root = new SceneObject("Managers");
        Storage = root.Add(new SceneObject("PFX Storage"));
        root.With<PFXManager>(m =>
        {
            m.pfxPrefabs = templates;
            m.storageContainer = Storage.Transform;
        });
        Pools = root.GetComponent<PFXManager>()!;
        root.With<ManagersMaster>(m => m.pfxManager = Pools);
        World.Add(root);
        Pools.Init();
    }

    public ParticleSystem Take(string name)
    {
        // Fails the test here on a miss, so callers need no null check.
        Assert.True(Pools.GetPFX(name, out var pfx));
        return pfx;
    }
}
