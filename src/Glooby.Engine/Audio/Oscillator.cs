namespace Glooby.Engine.Audio;

/// <summary>
/// One oscillator with its own phase. Noise comes from a seeded generator, so a recipe renders the
/// same samples every time. Square and saw are band-limited with a small polynomial step so that high
/// notes don't alias into a whine.
/// </summary>
public struct Oscillator
{
    private double phase;
    private uint noiseState;

    public Oscillator(Waveform wave, float pulseWidth = 0.5f, uint seed = 1, float startPhase = 0f)
    {
        Wave = wave;
        PulseWidth = Math.Clamp(pulseWidth, 0.02f, 0.98f);
        noiseState = seed == 0 ? 0x9E3779B9u : seed;
        phase = startPhase - MathF.Floor(startPhase);
    }

    public Waveform Wave { get; }
    public float PulseWidth { get; set; }

    /// <summary>The next sample, in [-1, 1], at <paramref name="frequency"/> Hz.</summary>
    public float Next(float frequency)
    {
        double dt = frequency / AudioClip.SampleRate;
        double p = phase;
        phase += dt;
        phase -= Math.Floor(phase);
        switch (Wave)
        {
            case Waveform.Sine:
                return MathF.Sin((float)(p * Math.Tau));
            case Waveform.Triangle:
                return (float)(p < 0.5 ? 4.0 * p - 1.0 : 3.0 - 4.0 * p);
            case Waveform.Saw:
                return (float)(2.0 * p - 1.0 - PolyBlep(p, dt));
            case Waveform.Square:
                {
                    double w = PulseWidth;
                    double v = p < w ? 1.0 : -1.0;
                    v += PolyBlep(p, dt);
                    double q = p - w;
                    if (q < 0) q += 1.0;
                    v -= PolyBlep(q, dt);
                    return (float)v;
                }
            default:
                return NextNoise();
        }
    }

    private float NextNoise()
    {
        uint x = noiseState;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        noiseState = x;
        return x / (float)uint.MaxValue * 2f - 1f;
    }

    // Smooths the jump of a hard edge across the sample it falls in.
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}
