using System.Diagnostics.CodeAnalysis;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Assets;

/// <summary>
/// The game scene's particle effects, handed out by name from one pool per effect. An effect carries
/// exactly its template's name, which is how a given-back effect finds its pool again; so effect
/// templates need names of their own and a particle system on their root.
/// </summary>
public sealed class PFXManager : Component
{
    public Template?[] pfxPrefabs = [];
    /// <summary>Where given-back effects wait.</summary>
    public Transform? storageContainer;

    private Dictionary<string, Template>? pfxPrefabsDict;
    private Dictionary<string, RecycleStack>? recycleStacks;

    public void Init()
    {
        pfxPrefabsDict = new Dictionary<string, Template>(StringComparer.Ordinal);
        recycleStacks = new Dictionary<string, RecycleStack>(StringComparer.Ordinal);
        foreach (var template in pfxPrefabs)
        {
            if (template is null) continue;
            if (!pfxPrefabsDict.TryAdd(template.Name, template))
            {
                Log.Error("Trying to add multiple keys with the same entry to pfxPrefabsDict. Key being added is: " + template.Name);
                continue;
            }
            recycleStacks[template.Name] = new RecycleStack();
        }
    }

    /// <summary>
    /// An active effect of that name, where it was left: under the storage when reused, at the top of
    /// the scene when new. The caller places, parents and plays it.
    /// </summary>
    public bool GetPFX(string? pfxName, [NotNullWhen(true)] out ParticleSystem? particleSystem)
    {
        particleSystem = null;
        if (string.IsNullOrEmpty(pfxName) || pfxPrefabsDict is null || recycleStacks is null
            || !pfxPrefabsDict.TryGetValue(pfxName, out var template) || !recycleStacks.TryGetValue(pfxName, out var pool))
            return false;
        var effect = pool.RetrieveOrCreate(World, template, setActive: true);
        effect.Name = template.Name;
        particleSystem = effect.GetComponent<ParticleSystem>();
        if (particleSystem is not null) return true;
        Log.Error("ParticleSystem Component doesn't exist on gameobject: " + effect.Name);
        return false;
    }

    /// <summary>Gives an effect back to its pool and puts it under the storage, keeping its local placement.</summary>
    public void RecyclePFX(ParticleSystem pfxObject)
    {
        var effect = pfxObject.Object;
        if (recycleStacks is null || pfxPrefabsDict is null
            || !recycleStacks.TryGetValue(effect.Name, out var pool) || !pfxPrefabsDict.ContainsKey(effect.Name))
        {
            Log.Error("PFX name: " + effect.Name + " is not present in recycleStacks or pfxPrefabsDict, but is trying to be recycled");
            return;
        }
        pool.Recycle(effect);
        effect.Transform.SetParent(storageContainer.IsAlive() ? storageContainer : null, keepWorldPose: false);
    }

    /// <summary>
    /// Destroys every effect, free and handed out alike; the pools stay registered. Holders must not
    /// give back what they held before. The engine frees a destroyed effect's meshes with it, so there
    /// is nothing further to unload.
    /// </summary>
    public void ClearCachedPFX()
    {
        if (recycleStacks is null) return;
        foreach (var pool in recycleStacks.Values) pool.Empty();
    }

    /// <summary>
    /// Its effects go with it. A new effect sits at the top of the scene, so a minigame's own pools
    /// would otherwise leave it there when the minigame is unloaded, holding the whole minigame in memory.
    /// </summary>
    protected override void OnDestroy() => ClearCachedPFX();

    /// <summary>Effects of that name now handed out; nothing for a name without a pool.</summary>
    public int UsedCount(string pfxName) => recycleStacks?.GetValueOrDefault(pfxName)?.UsedCount ?? 0;
}
