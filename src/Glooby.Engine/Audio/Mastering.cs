namespace Glooby.Engine.Audio;

/// <summary>The last steps before a render becomes a clip: no offset, no clicks at the edges, a set peak.</summary>
public static class Mastering
{
    private const float DcCutoffHz = 12f;
    private const float SilenceDecibels = -66f;
    public const float EdgeFadeSeconds = 0.004f;

    /// <summary>
    /// Takes out any constant offset. For a loop the filter first runs once round the whole loop, so it
    /// enters the real pass in the state it will leave it, and the seam stays continuous.
    /// </summary>
    public static void RemoveOffset(float[] samples, bool loop)
    {
        float r = 1f - MathF.Tau * DcCutoffHz / AudioClip.SampleRate;
        float x1 = 0f, y1 = 0f;
        if (loop && samples.Length > 0)
        {
            x1 = samples[^1];
            foreach (float x in samples)
            {
                y1 = x - x1 + r * y1;
                x1 = x;
            }
        }
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            float y = x - x1 + r * y1;
            x1 = x;
            y1 = y;
            samples[i] = y;
        }
    }

    /// <summary>Cuts the inaudible end off a one-shot, keeping a short run-out.</summary>
    public static float[] TrimSilence(float[] samples)
    {
        float floor = AudioLevel.FromDecibels(SilenceDecibels) * MathF.Max(1e-6f, Peak(samples));
        int last = samples.Length - 1;
        while (last > 0 && MathF.Abs(samples[last]) < floor) last--;
        int keep = Math.Min(samples.Length, last + 1 + (int)(EdgeFadeSeconds * AudioClip.SampleRate));
        return keep == samples.Length ? samples : samples[..keep];
    }

    public static void FadeEdges(float[] samples, float seconds = EdgeFadeSeconds)
    {
        int n = Math.Min(samples.Length / 2, (int)(seconds * AudioClip.SampleRate));
        for (int i = 0; i < n; i++)
        {
            float g = MathF.Sin(i / (float)n * MathF.PI * 0.5f);
            g *= g;
            samples[i] *= g;
            samples[^(i + 1)] *= g;
        }
    }

    public static void Normalise(float[] samples, float peakDecibels = AudioLevel.ClipPeakDecibels)
    {
        float peak = Peak(samples);
        if (peak < 1e-9f) return;
        float gain = AudioLevel.FromDecibels(peakDecibels) / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>A one-shot: offset removed, tail trimmed, edges faded, peak set.</summary>
    public static AudioClip FinishOneShot(string name, float[] samples)
    {
        RemoveOffset(samples, loop: false);
        samples = TrimSilence(samples);
        FadeEdges(samples);
        Normalise(samples);
        return new AudioClip(name, samples);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }
}
