using Glooby.Engine.Audio;

namespace Glooby.Content.Sounds;

/// <summary>
/// The instruments of a toy box on a sunny table: mallets on wood and metal bars, a plucked tongue,
/// a whistle, a round wooden bass, and the noises a bean makes.
/// </summary>
public static class ToyInstruments
{
    /// <summary>A wooden bar: a round fundamental, the bright fourth partial that fades first, and the mallet's knock.</summary>
    public static readonly Instrument Marimba = new("Marimba",
        new SynthPatch { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.42f, 0.06f) },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 3.93f, Envelope = Envelope.Pluck(0.07f, 0.02f), Gain = 0.22f },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 9.2f, Envelope = Envelope.Pluck(0.02f, 0.01f), Gain = 0.06f },
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.008f, 0.005f), Filter = FilterSettings.BandPass(2200f, 0.4f), Gain = 0.25f, NoiseSeed = 11 });

    /// <summary>A plucked metal tongue in a wooden box: bright at the strike, mellow as it rings.</summary>
    public static readonly Instrument Pluck = new("Pluck",
        new SynthPatch { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.5f, 0.08f), Filter = FilterSettings.LowPass(700f, 0.2f, 2.5f) },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 5.4f, Envelope = Envelope.Pluck(0.05f, 0.02f), Gain = 0.12f },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 2f, DetuneHz = 1.5f, Envelope = Envelope.Pluck(0.25f, 0.05f), Gain = 0.18f });

    /// <summary>A tin whistle: a scoop up into the note, a lazy vibrato and a breath of air.</summary>
    public static readonly Instrument Whistle = new("Whistle",
        new SynthPatch
        {
            Wave = Waveform.Sine,
            Envelope = new Envelope(0.035f, 0.15f, 0.8f, 0.09f),
            Sweep = new PitchSweep(-0.9f, 0f, 0.06f, 2f),
            Vibrato = new Vibrato(5.6f, 0.22f, 0.14f),
        },
        new SynthPatch
        {
            Wave = Waveform.Triangle,
            FrequencyRatio = 2f,
            Envelope = new Envelope(0.03f, 0.1f, 0.5f, 0.08f),
            Vibrato = new Vibrato(5.6f, 0.22f, 0.14f),
            Gain = 0.07f,
        },
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.02f, 0.08f, 0.3f, 0.06f), Filter = FilterSettings.BandPass(3200f, 0.5f), Gain = 0.05f, NoiseSeed = 7 });

    /// <summary>A glockenspiel bar: a long clear ring with the clangy partials of real metal.</summary>
    public static readonly Instrument Bell = new("Bell",
        new SynthPatch { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.7f, 0.1f) },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 2.76f, Envelope = Envelope.Pluck(0.25f, 0.05f), Gain = 0.3f },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 5.4f, Envelope = Envelope.Pluck(0.09f, 0.03f), Gain = 0.14f });

    /// <summary>A round wooden bass that bounces: a filtered triangle over a sine underneath.</summary>
    public static readonly Instrument Bass = new("Bass",
        new SynthPatch { Wave = Waveform.Triangle, Envelope = new Envelope(0.004f, 0.18f, 0.35f, 0.06f), Filter = FilterSettings.LowPass(380f, 0.35f, 1.6f), Drive = 0.2f },
        new SynthPatch { Wave = Waveform.Sine, Envelope = new Envelope(0.004f, 0.25f, 0.5f, 0.06f), Gain = 0.6f });

    /// <summary>A hollow block knocked with a stick.</summary>
    public static readonly Instrument Woodblock = new("Woodblock",
        new SynthPatch
        {
            Wave = Waveform.Square,
            Envelope = Envelope.Pluck(0.045f, 0.015f),
            Sweep = new PitchSweep(3f, 0f, 0.015f),
            Filter = FilterSettings.FollowingNote(FilterKind.BandPass, 1f, 0.85f),
        },
        new SynthPatch { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.06f, 0.015f), Sweep = new PitchSweep(2f, 0f, 0.02f), Gain = 0.8f });

    /// <summary>A little bell made of a thin square, for coins: it cuts through music without being shrill.</summary>
    public static readonly Instrument CoinBell = new("CoinBell",
        new SynthPatch { Wave = Waveform.Square, PulseWidth = 0.28f, Envelope = Envelope.Pluck(0.22f, 0.04f), Filter = FilterSettings.LowPass(2600f, 0.25f, 1.2f), Gain = 0.55f },
        new SynthPatch { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.32f, 0.05f) },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 4f, Envelope = Envelope.Pluck(0.06f, 0.02f), Gain = 0.2f });

    /// <summary>A soap bubble: a sine that shoots up as it bursts.</summary>
    public static readonly Instrument Bubble = new("Bubble",
        new SynthPatch { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.07f, 0.015f), Sweep = new PitchSweep(-12f, 6f, 0.06f, 1.5f) },
        new SynthPatch { Wave = Waveform.Triangle, FrequencyRatio = 2f, Envelope = Envelope.Pluck(0.03f, 0.01f), Sweep = new PitchSweep(-12f, 6f, 0.05f, 1.5f), Gain = 0.2f });

    /// <summary>A body hitting the floor: a sine that falls through its note, and a muffled slap.</summary>
    public static readonly Instrument Thud = new("Thud",
        new SynthPatch { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.22f, 0.04f), Sweep = new PitchSweep(12f, -2f, 0.12f, 2f), Drive = 0.45f },
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.06f, 0.02f), Filter = FilterSettings.LowPass(420f, 0.3f, 1.5f), Gain = 1.4f, NoiseSeed = 13 },
        new SynthPatch { Wave = Waveform.Triangle, FrequencyRatio = 2.5f, Envelope = Envelope.Pluck(0.05f, 0.02f), Sweep = new PitchSweep(5f, 0f, 0.04f), Gain = 0.25f });

    /// <summary>A bean's squeaky voice: a thin reed through a vowel-like band, wobbling.</summary>
    public static readonly Instrument Squeak = new("Squeak",
        new SynthPatch
        {
            Wave = Waveform.Square,
            PulseWidth = 0.3f,
            Envelope = new Envelope(0.015f, 0.1f, 0.8f, 0.05f),
            Filter = FilterSettings.BandPass(1500f, 0.55f, 0.8f),
            Vibrato = new Vibrato(11f, 0.5f, 0.03f),
        },
        new SynthPatch
        {
            Wave = Waveform.Sine,
            Envelope = new Envelope(0.015f, 0.1f, 0.8f, 0.05f),
            Vibrato = new Vibrato(11f, 0.5f, 0.03f),
            Gain = 0.5f,
        });

    /// <summary>A chirp for a hop: up and away.</summary>
    public static readonly Instrument Chirp = new("Chirp",
        new SynthPatch { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.12f, 0.03f), Sweep = new PitchSweep(-8f, 9f, 0.13f, 1.6f) },
        new SynthPatch { Wave = Waveform.Sine, FrequencyRatio = 2f, Envelope = Envelope.Pluck(0.07f, 0.02f), Sweep = new PitchSweep(-8f, 9f, 0.11f, 1.6f), Gain = 0.3f });

    /// <summary>Air and sparkle: bright noise that fizzes away.</summary>
    public static readonly Instrument Shimmer = new("Shimmer",
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.01f, 0.3f, 0f, 0.1f), Filter = FilterSettings.HighPass(6500f, 0.3f), NoiseSeed = 17 });

    /// <summary>A paper party popper: a short snap of band-passed noise.</summary>
    public static readonly Instrument Snap = new("Snap",
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.05f, 0.02f), Filter = FilterSettings.BandPass(1400f, 0.35f, 1.5f), NoiseSeed = 19 },
        new SynthPatch { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.05f, 0.02f), Sweep = new PitchSweep(10f, -4f, 0.05f), Gain = 0.6f });
}
