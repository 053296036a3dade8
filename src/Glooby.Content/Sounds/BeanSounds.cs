using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds;

/// <summary>What a bean's body and voice sound like: hops chirp, landings thud, tumbles bounce and squeal.</summary>
public static class BeanSounds
{
    /// <summary>A slapstick tumble: a heavy thud, two smaller bounces, and a squeaky "wheee-ooh!" over it.</summary>
    public static AudioClip Tumble() => new SoundRecipe("Bean_Tumble")
        .Note(Thud, 72f, at: 0f, held: 0.06f)
        .Note(Thud, 90f, at: 0.24f, held: 0.04f, velocity: 0.55f)
        .Note(Thud, 105f, at: 0.4f, held: 0.03f, velocity: 0.3f)
        .Note(Squeak, Pitch.Of("E5"), at: 0.02f, held: 0.14f, velocity: 0.5f)
        .Note(VoiceDown, Pitch.Of("B5"), at: 0.17f, held: 0.28f, velocity: 0.5f)
        .Render();

    /// <summary>A hop: a quick chirp up, with a tiny spring under it.</summary>
    public static AudioClip Jump() => new SoundRecipe("Bean_Jump")
        .Note(Chirp, "A5", at: 0f, held: 0.09f)
        .Note(Thud, 160f, at: 0f, held: 0.01f, velocity: 0.2f)
        .Render();

    /// <summary>A soft landing: a short, padded thump.</summary>
    public static AudioClip Land() => new SoundRecipe("Bean_Land")
        .Note(SoftThud, 95f, at: 0f, held: 0.03f)
        .Render();

    // The "ooh" of the tumble: the same voice, sliding down an octave.
    private static readonly Instrument VoiceDown = new("SqueakDown",
        Squeak.Layers.Select(l => l with { Sweep = new PitchSweep(0f, -10f, 0.3f, 1.3f) }).ToArray());

    private static readonly Instrument SoftThud = new("SoftThud",
        new SynthPatch { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.12f, 0.03f), Sweep = new PitchSweep(7f, -1f, 0.06f, 2f) },
        new SynthPatch { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.04f, 0.02f), Filter = FilterSettings.LowPass(500f, 0.2f), Gain = 0.8f, NoiseSeed = 23 });
}
