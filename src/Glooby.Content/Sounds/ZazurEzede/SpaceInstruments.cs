using Glooby.Engine.Audio;

namespace Glooby.Content.Sounds.ZazurEzede;

/// <summary>Space's own toys: a wobbly singing saw, a bubbly square blip, a soft pad and a hiss of air.</summary>
public static class SpaceInstruments
{
    /// <summary>A singing saw in a tin can: a sine that glides into the note with a wide slow wobble.</summary>
    public static readonly Instrument Saw = new("SpaceSaw",
        new SynthPatch
        {
            Wave = Waveform.Sine,
            Envelope = new Envelope(0.06f, 0.2f, 0.75f, 0.2f),
            Sweep = new PitchSweep(-2f, 0f, 0.12f, 2f),
            Vibrato = new Vibrato(4.8f, 0.45f, 0.1f),
        },
        new SynthPatch { Wave = Waveform.Triangle, FrequencyRatio = 2f, Envelope = new Envelope(0.06f, 0.2f, 0.4f, 0.2f), Vibrato = new Vibrato(4.8f, 0.45f, 0.1f), Gain = 0.12f });

    /// <summary>A round electronic blip, filtered so it never bites.</summary>
    public static readonly Instrument Blip = new("SpaceBlip",
        new SynthPatch { Wave = Waveform.Square, PulseWidth = 0.3f, Envelope = Envelope.Pluck(0.12f, 0.03f), Filter = FilterSettings.LowPass(1800f, 0.3f, 1.5f), Gain = 0.6f },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 2f, Envelope = Envelope.Pluck(0.06f, 0.02f), Gain = 0.3f });

    /// <summary>A soft chord pad that breathes in and out.</summary>
    public static readonly Instrument Pad = new("SpacePad",
        new SynthPatch { Wave = Waveform.Triangle, Envelope = Envelope.Pad(0.3f, 0.4f, 0.7f), Filter = FilterSettings.LowPass(900f, 0.2f, 1f), Gain = 0.6f },
        new SynthPatch { Wave = Waveform.Sine, DetuneHz = 1.2f, Envelope = Envelope.Pad(0.35f, 0.4f, 0.7f), Gain = 0.5f });

    /// <summary>Escaping air: filtered noise.</summary>
    public static readonly Instrument Hiss = new("SpaceHiss",
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.01f, 0.2f, 0.6f, 0.15f), Filter = FilterSettings.BandPass(2600f, 0.6f), Gain = 0.5f, NoiseSeed = 5 });

    /// <summary>A deep rumbling whoosh: low noise with a falling sine under it.</summary>
    public static readonly Instrument Rumble = new("SpaceRumble",
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.05f, 0.3f, 0.6f, 0.3f), Filter = FilterSettings.LowPass(400f, 0.4f, 1f), Gain = 0.7f, NoiseSeed = 3 },
        new SynthPatch { Wave = Waveform.Sine, Envelope = new Envelope(0.05f, 0.3f, 0.5f, 0.3f), Sweep = new PitchSweep(0f, -12f, 0.8f), Gain = 0.6f });
}
