using Glooby.Engine.Audio;

namespace Glooby.Content.Sounds.VuzuvarIrudi;

/// <summary>The space station's own voices: a rushing thruster, a buzzing beam, a zap and a round synth lead.</summary>
public static class JetInstruments
{
    /// <summary>A soft roar of air through a nozzle, with a low purr under it.</summary>
    public static readonly Instrument Thruster = new("Thruster",
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pad(0.04f, 0.08f, 0.8f), Filter = FilterSettings.BandPass(900f, 0.3f), Gain = 0.7f, NoiseSeed = 5 },
        new SynthPatch { Wave = Waveform.Saw, Envelope = Envelope.Pad(0.04f, 0.08f, 0.6f), Filter = FilterSettings.LowPass(260f, 0.2f), Vibrato = new Vibrato(18f, 0.4f), Gain = 0.25f });

    /// <summary>The hum of a burning laser: two sawtooths beating against each other.</summary>
    public static readonly Instrument Beam = new("Beam",
        new SynthPatch { Wave = Waveform.Saw, Envelope = Envelope.Pad(0.02f, 0.05f, 0.7f), Filter = FilterSettings.LowPass(1800f, 0.4f), Gain = 0.5f },
        new SynthPatch { Wave = Waveform.Saw, DetuneHz = 3.5f, Envelope = Envelope.Pad(0.02f, 0.05f, 0.7f), Filter = FilterSettings.LowPass(1800f, 0.4f), Gain = 0.4f });

    /// <summary>A cartoon zap: a square wave falling fast.</summary>
    public static readonly Instrument Zap = new("Zap",
        new SynthPatch { Wave = Waveform.Square, PulseWidth = 0.3f, Envelope = Envelope.Pluck(0.18f, 0.03f), Sweep = new PitchSweep(12f, -12f, 0.2f, 1.5f), Filter = FilterSettings.LowPass(3000f, 0.2f), Gain = 0.5f },
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.12f, 0.02f), Filter = FilterSettings.HighPass(2500f), Gain = 0.25f, NoiseSeed = 9 });

    /// <summary>A rising whoop for charging things up.</summary>
    public static readonly Instrument Riser = new("Riser",
        new SynthPatch { Wave = Waveform.Triangle, Envelope = new Envelope(0.05f, 0.2f, 0.8f, 0.08f), Sweep = new PitchSweep(-12f, 0f, 0.5f, 0.7f), Vibrato = new Vibrato(9f, 0.3f), Gain = 0.6f });

    /// <summary>A round, slightly hollow synth lead for the tune.</summary>
    public static readonly Instrument Lead = new("SpaceLead",
        new SynthPatch { Wave = Waveform.Square, PulseWidth = 0.35f, Envelope = new Envelope(0.01f, 0.15f, 0.55f, 0.1f), Filter = FilterSettings.LowPass(1600f, 0.25f, 1.2f), Vibrato = new Vibrato(5f, 0.15f, 0.2f), Gain = 0.5f },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 2f, Envelope = Envelope.Pluck(0.2f, 0.05f), Gain = 0.15f });

    /// <summary>Soft pad chords, like a station humming to itself.</summary>
    public static readonly Instrument Pad = new("SpacePad",
        new SynthPatch { Wave = Waveform.Saw, Envelope = Envelope.Pad(0.08f, 0.2f, 0.7f), Filter = FilterSettings.LowPass(900f, 0.1f), Gain = 0.3f },
        new SynthPatch { Wave = Waveform.Triangle, DetuneHz = 1.2f, Envelope = Envelope.Pad(0.08f, 0.2f, 0.7f), Gain = 0.3f });
}
