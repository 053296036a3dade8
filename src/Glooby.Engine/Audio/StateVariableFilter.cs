/*
 * Process advances two stored integrator states by one sample and picks the output for the
 * requested kind. Use one instance per signal and feed it samples in order.
 */
namespace Glooby.Engine.Audio;

/// <summary>
/// A two-pole state-variable filter in the trapezoidal form, which stays stable while its cutoff
/// moves every sample.
/// </summary>
public struct StateVariableFilter
{
    private const float MaxResonance = 0.97f;
    private float ic1, ic2;

    public float Process(float input, FilterKind kind, float cutoff, float resonance)
    {
        if (kind == FilterKind.None) return input;
        // The tangent below blows up at half the sample rate, so the cutoff stops at 0.45 of it.
        float fc = Math.Clamp(cutoff, 10f, AudioClip.SampleRate * 0.45f);
        float g = MathF.Tan(MathF.PI * fc / AudioClip.SampleRate);
        // Damping falls from 2 at resonance 0 to 0.06 at the cap, never reaching zero.
        float k = 2f - 2f * Math.Clamp(resonance, 0f, MaxResonance);
        float a1 = 1f / (1f + g * (g + k));
        float a2 = g * a1;
        float a3 = g * a2;
        float v3 = input - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        return kind switch
        {
            FilterKind.LowPass => v2,
            FilterKind.BandPass => v1 * k,
            _ => input - k * v1 - v2,
        };
    }
}
