using Glooby.Engine.Maths;

namespace Glooby.Engine.Particles;

/// <summary>A value picked between two ends for each particle; a single number converts to a fixed one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>Draws from the world's random source only when there is a choice, so fixed values cost no draws.</summary>
    public float Pick(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
