using Glooby.Engine.Audio;

namespace Glooby.Content.Sounds.RurOdazozoda;

/// <summary>The mountain's own toys: sleigh bells, a swish of snow, a howl of wind and a crisp ice crack.</summary>
public static class SnowInstruments
{
    /// <summary>A jingle: bright detuned bells with a short shimmer.</summary>
    public static readonly Instrument Sleigh = new("SnowSleigh",
        new SynthPatch { Wave = Waveform.Triangle, FrequencyRatio = 2f, Envelope = Envelope.Pluck(0.18f, 0.05f), Gain = 0.5f },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 5.4f, DetuneHz = 3f, Envelope = Envelope.Pluck(0.1f, 0.03f), Gain = 0.25f },
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.05f, 0.01f), Filter = FilterSettings.BandPass(7000f, 0.5f), Gain = 0.15f, NoiseSeed = 9 });

    /// <summary>Skis over powder: soft filtered noise.</summary>
    public static readonly Instrument Swish = new("SnowSwish",
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.03f, 0.1f, 0.6f, 0.12f), Filter = FilterSettings.BandPass(1800f, 0.7f), Gain = 0.55f, NoiseSeed = 11 });

    /// <summary>The wind: low noise that swells and sighs.</summary>
    public static readonly Instrument Howl = new("SnowHowl",
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.4f, 0.3f, 0.8f, 0.4f), Filter = FilterSettings.BandPass(700f, 0.8f), Gain = 0.6f, NoiseSeed = 13 },
        new SynthPatch { Wave = Waveform.Sine, Envelope = new Envelope(0.4f, 0.3f, 0.5f, 0.4f), Vibrato = new Vibrato(0.6f, 1.5f, 0f), Gain = 0.12f });

    /// <summary>Ice giving way: a sharp crack with a glassy ring.</summary>
    public static readonly Instrument Crack = new("SnowCrack",
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.06f, 0.01f), Filter = FilterSettings.HighPass(2500f, 0.5f), Gain = 0.7f, NoiseSeed = 17 },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 3f, Envelope = Envelope.Pluck(0.4f, 0.05f), Gain = 0.3f });
}
