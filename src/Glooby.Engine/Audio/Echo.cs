namespace Glooby.Engine.Audio;

/// <summary>
/// A feedback delay. Each repeat is a little darker than the last, like a real room, so a long echo
/// doesn't turn into a metallic ring.
/// </summary>
/// <param name="Delay">Seconds between repeats.</param>
/// <param name="Feedback">How much of each repeat comes back, 0 to below 1.</param>
/// <param name="Mix">The level of the repeats against the dry sound.</param>
public readonly record struct Echo(float Delay, float Feedback, float Mix, float Damping = 0.3f)
{
    private const float TailFloor = 0.001f;

    /// <summary>How long the repeats go on after the dry sound ends.</summary>
    public float TailSeconds
    {
        get
        {
            float fb = Math.Clamp(Feedback, 0f, 0.95f);
            if (fb <= 0f) return Delay;
            return Delay * (1f + MathF.Log(TailFloor) / MathF.Log(fb));
        }
    }

    /// <summary>Adds the repeats into <paramref name="samples"/>, which must already hold room for the tail.</summary>
    public void ApplyTo(float[] samples)
    {
        int delay = Math.Max(1, (int)(Delay * AudioClip.SampleRate));
        var line = new float[delay];
        float fb = Math.Clamp(Feedback, 0f, 0.95f);
        float damp = Math.Clamp(Damping, 0f, 0.95f);
        float low = 0f;
        int at = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[at];
            low += (delayed - low) * (1f - damp);
            line[at] = samples[i] + low * fb;
            samples[i] += low * Mix;
            at = at + 1 == delay ? 0 : at + 1;
        }
    }
}
