namespace Glooby.Engine.Particles;

/// <summary>A number of particles at once, at a time in each cycle; repeated <see cref="Cycles"/> times <see cref="Interval"/> apart.</summary>
public sealed record ParticleBurst(float Time, int Min, int Max, int Cycles = 1, float Interval = 0.1f)
{
    public ParticleBurst(float time, int count) : this(time, count, count) { }
}
