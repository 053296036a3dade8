using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Foundation.Components;

/// <summary>Takes an effect from the pools, sets it at a spawn point and plays a sound with it (animation events call it).</summary>
public sealed class ParticleManagerCreatePFX : Component
{
    public string pfxName = "";
    public Transform? spawnTransform;
    public string audioToPlay = "";

    public void CreatePFX()
    {
        // An effect the pools do not know has nothing to place; the sound still plays.
        if (ManagersMaster.PFXManager is { } pools && pools.GetPFX(pfxName, out var pfx) && spawnTransform.IsAlive())
            pfx.Transform.Position = spawnTransform.Position;
        if (!string.IsNullOrEmpty(audioToPlay)) World.Audio.Play(audioToPlay);
    }
}
