using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds;

/// <summary>
/// The temple run's sounds: a springy hop and a sandy landing, a cartoon sting for each way the bean
/// comes to grief (never gory: boinks, fizzles and splashes), a hollow wind for the halls, and the
/// round's gong, heal chime and sparkle.
/// </summary>
public static class TempleSounds
{
    public static AudioClip Jump() => new SoundRecipe("Temple_Jump")
        .Note(Chirp, "D5", at: 0f, held: 0.08f)
        .Note(Woodblock, "A5", at: 0.01f, held: 0.03f, velocity: 0.35f)
        .Render();

    public static AudioClip Land() => new SoundRecipe("Temple_Land")
        .Note(Thud, 110f, at: 0f, held: 0.03f, velocity: 0.6f)
        .Render();

    /// <summary>A bonk on a wall or a mummy: a thud and a dizzy falling squeak.</summary>
    public static AudioClip RagdollHit() => new SoundRecipe("Temple_Death_Ragdoll_Hit")
        .Note(Thud, 70f, at: 0f, held: 0.08f)
        .Note(Squeak, "C6", at: 0.05f, held: 0.12f, velocity: 0.5f)
        .Note(Squeak, "G5", at: 0.17f, held: 0.12f, velocity: 0.4f)
        .Render();

    public static AudioClip Spike() => new SoundRecipe("Temple_Death_Spike")
        .Note(Snap, "E6", at: 0f, held: 0.04f)
        .Note(Squeak, "A5", at: 0.04f, held: 0.25f, velocity: 0.5f)
        .Render();

    public static AudioClip Water() => new SoundRecipe("Temple_Death_Water")
        .Note(Bubble, "C5", at: 0f, held: 0.1f)
        .Note(Bubble, "G4", at: 0.12f, held: 0.1f, velocity: 0.7f)
        .Note(Bubble, "D4", at: 0.26f, held: 0.14f, velocity: 0.5f)
        .Render();

    public static AudioClip Blade() => new SoundRecipe("Temple_Death_Blade")
        .Note(Shimmer, "B6", at: 0f, held: 0.12f, velocity: 0.6f)
        .Note(Thud, 90f, at: 0.06f, held: 0.05f)
        .Render();

    public static AudioClip Fire() => new SoundRecipe("Temple_Death_Fire")
        .Note(Shimmer, "F5", at: 0f, held: 0.3f, velocity: 0.5f)
        .Note(Squeak, "E6", at: 0.05f, held: 0.2f, velocity: 0.5f)
        .Render();

    public static AudioClip FireEnd() => new SoundRecipe("Temple_Death_Fire_End")
        .Note(Bubble, "A3", at: 0f, held: 0.2f, velocity: 0.4f)
        .Render();

    /// <summary>A long whistle down into the dark, then a far-off thump.</summary>
    public static AudioClip Pit() => new SoundRecipe("Temple_Death_Pit")
        .Note(Whistle, "A5", at: 0f, held: 0.15f, velocity: 0.5f)
        .Note(Whistle, "E5", at: 0.15f, held: 0.15f, velocity: 0.4f)
        .Note(Whistle, "A4", at: 0.3f, held: 0.25f, velocity: 0.3f)
        .Note(Thud, 60f, at: 0.7f, held: 0.05f, velocity: 0.4f)
        .Render();

    public static AudioClip Explosion() => new SoundRecipe("Temple_Death_Explo")
        .Note(Thud, 50f, at: 0f, held: 0.2f)
        .Note(Snap, "C4", at: 0f, held: 0.1f)
        .Note(Squeak, "C6", at: 0.1f, held: 0.3f, velocity: 0.4f)
        .Render();

    /// <summary>The blade: a bright snap, then the ring of steel.</summary>
    public static AudioClip Slice() => new SoundRecipe("Temple_Death_Slice")
        .Note(Snap, "G5", at: 0f, held: 0.05f)
        .Note(Shimmer, "E7", at: 0f, held: 0.08f, velocity: 0.5f)
        .Note(Bell, "E6", at: 0.03f, held: 0.3f, velocity: 0.35f)
        .Render();

    /// <summary>A floor blade ahead: a buzzing toy whirr that swells and fades, played again while the blade is near.</summary>
    public static AudioClip SawWhirr() => new SoundRecipe("Temple_Saw_Whirr")
        .Note(Whirr, "A2", at: 0f, held: 0.75f, velocity: 0.8f)
        .Note(Whirr, "E3", at: 0.05f, held: 0.6f, velocity: 0.35f)
        .Render();

    private static readonly Instrument Whirr = new("Whirr",
        new SynthPatch { Wave = Waveform.Saw, Envelope = new Envelope(0.18f, 0.1f, 0.8f, 0.22f), Filter = FilterSettings.LowPass(900f, 0.3f), Vibrato = new Vibrato(28f, 0.35f) },
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.2f, 0.1f, 0.6f, 0.2f), Filter = FilterSettings.BandPass(2600f, 0.5f), Gain = 0.12f, NoiseSeed = 23 });

    /// <summary>The hollow breath of the halls, loopable.</summary>
    public static AudioClip Ambience() => new SoundRecipe("Temple_Amb_Lp")
        .Note(Whistle, "D3", at: 0f, held: 1.8f, velocity: 0.12f)
        .Note(Whistle, "A3", at: 1.0f, held: 1.6f, velocity: 0.08f)
        .Render();

    /// <summary>The gong of "Play": a deep bell with a shimmer on top.</summary>
    public static AudioClip Gong() => new SoundRecipe("UI_Gong")
        .Note(Bell, "D3", at: 0f, held: 0.9f)
        .Note(Bell, "A3", at: 0f, held: 0.7f, velocity: 0.5f)
        .Note(Shimmer, "D6", at: 0.02f, held: 0.4f, velocity: 0.3f)
        .Render();

    /// <summary>A rising three-note chime: the token rush begins.</summary>
    public static AudioClip Heal() => new SoundRecipe("UI_Hospital_Heal")
        .Note(CoinBell, "D6", at: 0f, held: 0.1f)
        .Note(CoinBell, "F#6", at: 0.08f, held: 0.1f)
        .Note(CoinBell, "A6", at: 0.16f, held: 0.25f)
        .Render();

    public static AudioClip Sparkle() => new SoundRecipe("Pickup_Sparkling")
        .Note(Shimmer, "A6", at: 0f, held: 0.2f, velocity: 0.5f)
        .Render();

    /// <summary>One beat of the resume count.</summary>
    public static AudioClip Tick() => new SoundRecipe("UI_Tick")
        .Note(Woodblock, "E5", at: 0f, held: 0.05f)
        .Render();

    /// <summary>The end-of-round card arrives: a bright two-note lift.</summary>
    public static AudioClip EndOfRound() => new SoundRecipe("UI_EOR_Popup")
        .Note(Marimba, "A5", at: 0f, held: 0.1f)
        .Note(Marimba, "E6", at: 0.09f, held: 0.2f)
        .Render();
}
