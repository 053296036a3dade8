using Glooby.Engine.Particles;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>A damage effect on the plane, and whether stopping it also clears what it already emitted.</summary>
public sealed class AeroplanePFX
{
    public ParticleSystem pfx = null!;
    public bool shouldClearOnStop;
}
