namespace Glooby.Engine.Audio;

/// <summary>A glide from <see cref="From"/> to <see cref="To"/> semitones off the note over <see cref="Seconds"/>.</summary>
/// <param name="Curve">Above 1 the glide moves fast first and settles slowly; 1 is even.</param>
public readonly record struct PitchSweep(float From, float To, float Seconds, float Curve = 1f)
{
    public float SemitonesAt(float t)
    {
        if (Seconds <= 0f || t >= Seconds) return To;
        float u = t / Seconds;
        u = 1f - MathF.Pow(1f - u, MathF.Max(0.1f, Curve));
        return From + (To - From) * u;
    }
}
