using Glooby.Engine.Audio;

namespace Glooby.Content.Sounds.VivizIvarodove;

/// <summary>The lagoon's own toys: a putt-putt motor, sloshing water, a steel drum and a squeezebox-ish reed.</summary>
public static class WaterInstruments
{
    /// <summary>One cough of a little outboard motor: a low buzzy pop.</summary>
    public static readonly Instrument Putt = new("WaterPutt",
        new SynthPatch { Wave = Waveform.Square, PulseWidth = 0.2f, Envelope = Envelope.Pluck(0.08f, 0.005f), Filter = FilterSettings.LowPass(700f, 0.3f, 1.2f), Gain = 0.6f },
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.05f, 0.003f), Filter = FilterSettings.LowPass(500f, 0.3f, 1f), Gain = 0.3f, NoiseSeed = 11 });

    /// <summary>Water: soft filtered noise that swells and falls.</summary>
    public static readonly Instrument Slosh = new("WaterSlosh",
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.08f, 0.2f, 0.5f, 0.3f), Filter = FilterSettings.LowPass(1100f, 0.3f, 1f), Gain = 0.6f, NoiseSeed = 7 });

    /// <summary>A splash: bright noise that drops away fast.</summary>
    public static readonly Instrument Splash = new("WaterSplash",
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.005f, 0.35f, 0.1f, 0.2f), Filter = FilterSettings.BandPass(1800f, 0.5f), Gain = 0.8f, NoiseSeed = 9 },
        new SynthPatch { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.2f, 0.005f), Sweep = new PitchSweep(0f, -14f, 0.2f), Gain = 0.5f });
}
