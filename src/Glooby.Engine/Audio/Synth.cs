/*
 * For each sample, the envelope gives a level, sweep and vibrato bend the pitch, and the
 * oscillator's output passes through filter, then drive, then gain. Results are added to the
 * target, so layers can share a buffer. Oscillator and filter are created per call, so no state
 * carries over between notes.
 */
namespace Glooby.Engine.Audio;

/// <summary>Renders patches sample by sample.</summary>
public static class Synth
{
    /// <summary>Adds one layer of a note into <paramref name="target"/>, from its first sample.</summary>
    public static void RenderLayer(SynthPatch patch, float frequency, float held, float velocity, uint seed, float[] target)
    {
        var osc = new Oscillator(patch.Wave, patch.PulseWidth, patch.NoiseSeed * 2654435761u + seed + 1u);
        var filter = new StateVariableFilter();
        var env = patch.Envelope;
        float end = env.Duration(held);
        // A target shorter than the envelope cuts the layer off.
        int count = Math.Min(target.Length, (int)MathF.Ceiling(end * AudioClip.SampleRate) + 1);
        float baseFrequency = frequency * patch.FrequencyRatio + patch.DetuneHz;
        float gain = patch.Gain * velocity;
        float drive = patch.Drive;
        // Scales a full-scale input back to 1 after the tanh: drive 1 divides by tanh(4), about
        // 0.999.
        float driveNorm = drive > 0f ? 1f / MathF.Tanh(1f + drive * 3f) : 1f;
        var f = patch.Filter;
        // When following the note, Cutoff is a multiple of the layer's frequency rather than Hz.
        float cutoffBase = f.FollowsNote ? f.Cutoff * baseFrequency : f.Cutoff;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)AudioClip.SampleRate;
            float level = env.LevelAt(t, held);
            float semis = patch.Sweep.SemitonesAt(t) + patch.Vibrato.SemitonesAt(t);
            float hz = semis == 0f ? baseFrequency : baseFrequency * MathF.Pow(2f, semis / 12f);
            float s = osc.Next(hz);
            if (f.Kind != FilterKind.None)
            {
                // The envelope opens the filter: 2 octaves at level 0.5 doubles the cutoff.
                float cutoff = f.EnvelopeOctaves == 0f ? cutoffBase : cutoffBase * MathF.Pow(2f, f.EnvelopeOctaves * level);
                s = filter.Process(s, f.Kind, cutoff, f.Resonance);
            }
            if (drive > 0f) s = MathF.Tanh(s * (1f + drive * 3f)) * driveNorm;
            target[i] += s * level * gain;
        }
    }
}
