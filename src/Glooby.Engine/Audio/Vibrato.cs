namespace Glooby.Engine.Audio;

/// <summary>A wobble of <see cref="Depth"/> semitones at <see cref="Rate"/> Hz, easing in after <see cref="Delay"/> seconds.</summary>
public readonly record struct Vibrato(float Rate, float Depth, float Delay = 0f)
{
    private const float EaseInSeconds = 0.08f;

    public float SemitonesAt(float t)
    {
        if (Depth == 0f || t < Delay) return 0f;
        float ease = MathF.Min(1f, (t - Delay) / EaseInSeconds);
        return MathF.Sin((t - Delay) * Rate * MathF.Tau) * Depth * ease;
    }
}
