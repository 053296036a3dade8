namespace Glooby.Engine.Audio;

/// <summary>A small drum kit made from sines and noise. Play each at the pitch of its body.</summary>
public static class Drums
{
    /// <summary>A round kick: a sine that drops two octaves onto its note, with a soft click in front.</summary>
    public static Instrument Kick(float decay = 0.32f) => new("Kick",
        new SynthPatch
        {
            Wave = Waveform.Sine,
            Envelope = Envelope.Pluck(decay, 0.03f),
            Sweep = new PitchSweep(24f, 0f, 0.07f, 2.5f),
            Drive = 0.3f,
        },
        new SynthPatch
        {
            Wave = Waveform.Noise,
            Envelope = Envelope.Pluck(0.012f, 0.005f),
            Filter = FilterSettings.LowPass(3000f),
            Gain = 0.25f,
        });

    /// <summary>A snare: a short tonal body under a burst of band-passed noise.</summary>
    public static Instrument Snare(float noiseCentre = 2600f, float decay = 0.16f) => new("Snare",
        new SynthPatch
        {
            Wave = Waveform.Triangle,
            Envelope = Envelope.Pluck(0.07f, 0.02f),
            Sweep = new PitchSweep(7f, 0f, 0.03f),
            Gain = 0.6f,
        },
        new SynthPatch
        {
            Wave = Waveform.Noise,
            Envelope = Envelope.Pluck(decay, 0.03f),
            Filter = FilterSettings.BandPass(noiseCentre, 0.3f, 0.6f),
            Gain = 1.1f,
            NoiseSeed = 3,
        });

    /// <summary>A closed hat: a tick of high noise.</summary>
    public static Instrument Hat(float decay = 0.045f) => new("Hat",
        new SynthPatch
        {
            Wave = Waveform.Noise,
            Envelope = Envelope.Pluck(decay, 0.01f),
            Filter = FilterSettings.HighPass(7000f, 0.2f),
            Gain = 0.7f,
            NoiseSeed = 5,
        });
}
