namespace Glooby.Engine.Audio;

/// <summary>
/// A software mixer for hosts that hand us one stream to fill: it plays clips as voices into
/// interleaved stereo floats. Every change of level is a short ramp, so starting, stopping, pausing
/// and volume steps never click. Commands come from the main thread, <see cref="Mix"/> from the
/// device's thread.
/// </summary>
public sealed class AudioMixer : IAudioOutput
{
    /// <summary>Samples for a full swing of level: about 6 ms.</summary>
    public const int RampSamples = 256;

    private const float LimiterKnee = 0.8f;
    private const float LimiterRange = 1f - LimiterKnee;

    private readonly object gate = new();
    private readonly List<MixerVoice> voices = [];
    private int nextId;

    public bool Available => true;

    public int ActiveVoices { get { lock (gate) return voices.Count; } }

    public int Start(AudioClip clip, float volume, float pan, bool loop)
    {
        lock (gate)
        {
            var v = new MixerVoice(++nextId, clip, loop) { Level = MathF.Max(0f, volume), Target = MathF.Max(0f, volume), Pan = Math.Clamp(pan, -1f, 1f) };
            voices.Add(v);
            return v.Id;
        }
    }

    public void Stop(int voice) => Change(voice, v => { v.Target = 0f; v.EndWhenSilent = true; });

    public void SetVolume(int voice, float volume) => Change(voice, v => { v.Level = MathF.Max(0f, volume); if (!v.HoldWhenSilent) v.Target = v.Level; });

    public void Pause(int voice) => Change(voice, v => { v.HoldWhenSilent = true; v.Target = 0f; });

    public void Resume(int voice) => Change(voice, v => { v.HoldWhenSilent = false; v.Held = false; v.Target = v.Level; });

    /// <summary>Fills <paramref name="stereo"/> (left, right, left, ...) with the mix of every voice.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        int frames = stereo.Length / 2;
        lock (gate)
        {
            foreach (var v in voices) v.MixInto(stereo, frames);
            voices.RemoveAll(v => v.Finished);
        }
        for (int i = 0; i < stereo.Length; i++) stereo[i] = Limit(stereo[i]);
    }

    // Passes ordinary levels untouched and bends only the rare sum of many loud voices.
    private static float Limit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= LimiterKnee) return x;
        return MathF.CopySign(LimiterKnee + LimiterRange * MathF.Tanh((a - LimiterKnee) / LimiterRange), x);
    }

    private void Change(int id, Action<MixerVoice> change)
    {
        lock (gate)
        {
            var v = voices.Find(x => x.Id == id);
            if (v != null) change(v);
        }
    }

    private sealed class MixerVoice(int id, AudioClip clip, bool loop)
    {
        private const float Step = 1f / RampSamples;
        private int position;
        private float gain;

        public int Id { get; } = id;
        public float Level { get; set; }
        public float Target { get; set; }
        public float Pan { get; init; }
        public bool EndWhenSilent { get; set; }
        public bool HoldWhenSilent { get; set; }
        public bool Held { get; set; }
        public bool Finished { get; private set; }

        public void MixInto(Span<float> stereo, int frames)
        {
            if (Held || Finished) return;
            var samples = clip.Samples;
            float left = MathF.Min(1f, 1f - Pan), right = MathF.Min(1f, 1f + Pan);
            for (int f = 0; f < frames; f++)
            {
                if (position >= samples.Length)
                {
                    if (!loop || samples.Length == 0) { Finished = true; return; }
                    position = 0;
                }
                if (gain != Target) gain = Target > gain ? MathF.Min(Target, gain + Step) : MathF.Max(Target, gain - Step);
                float s = samples[position++] * gain;
                stereo[2 * f] += s * left;
                stereo[2 * f + 1] += s * right;
                if (gain == 0f && Target == 0f)
                {
                    if (EndWhenSilent) { Finished = true; return; }
                    if (HoldWhenSilent) { Held = true; return; }
                }
            }
        }
    }
}
