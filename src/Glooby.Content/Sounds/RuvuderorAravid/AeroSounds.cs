/*
 * Lists the flight's sounds for the sound library and holds the recipes that render them. Items
 * pairs each name with a recipe method, passed uncalled, so building the list renders no audio.
 * The recipes place notes from the shared toy instruments and from three private ones defined
 * here, for the engine, the wind and the racer. The ring chime is a single item with one variant
 * per note of RingSteps, and the rush music is borrowed from the tower's tune.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.RuvuderorAravid;

/// <summary>
/// The flight's sounds: a buzzing little engine that strains on a climb, seaside wind and gulls, a
/// climbing chime for each ring in a run, cartoon crashes (a tin-can clatter, a feathery squawk, a
/// squelch), the droppings' plop and splat, and the racer's whoosh with its warning beeps.
/// </summary>
public static class AeroSounds
{
    /// <summary>
    /// Groups the flight's effects and loops. The warning and the rush music are registered through
    /// Interface and Music instead.
    /// </summary>
    public const string Category = "MG_Aero";

    /// <summary>The ring chime climbs through these while rings follow each other closely.</summary>
    public static readonly string[] RingSteps = ["C6", "D6", "E6", "G6", "A6", "C7"];

    /// <summary>
    /// A filtered square wave gives the buzz and low noise the rumble. The envelope holds full
    /// level while the note lasts and has very short ends, which keeps the dip small where
    /// EngineLoop repeats.
    /// </summary>
    private static readonly Instrument Engine = new("Engine",
        new SynthPatch { Wave = Waveform.Square, PulseWidth = 0.35f, Envelope = new Envelope(0.02f, 0.1f, 1f, 0.02f), Filter = FilterSettings.LowPass(520f, 0.3f), Vibrato = new Vibrato(17f, 0.9f, 0f), Gain = 0.5f },
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.02f, 0.1f, 1f, 0.02f), Filter = FilterSettings.BandPass(300f, 0.6f), Gain = 0.35f, NoiseSeed = 31 });

    /// <summary>
    /// Slow ends of 0.4 seconds let the wind swell in and die away, so each pass of the ambience
    /// loop breathes instead of starting abruptly.
    /// </summary>
    private static readonly Instrument Breeze = new("Breeze",
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.4f, 0.2f, 1f, 0.4f), Filter = FilterSettings.BandPass(700f, 0.7f), Gain = 0.5f, NoiseSeed = 37 });

    /// <summary>
    /// Noise carries the rush of air, while the saw's pitch sweeps from 7 above the note to 7 below
    /// it, the drop heard as something fast goes past.
    /// </summary>
    private static readonly Instrument Whoosh = new("Whoosh",
        new SynthPatch { Wave = Waveform.Noise, Envelope = new Envelope(0.25f, 0.2f, 0.6f, 0.35f), Filter = FilterSettings.BandPass(1400f, 0.5f), Gain = 0.8f, NoiseSeed = 41 },
        new SynthPatch { Wave = Waveform.Saw, Envelope = new Envelope(0.2f, 0.2f, 0.5f, 0.3f), Sweep = new PitchSweep(7f, -7f, 0.9f), Filter = FilterSettings.LowPass(900f, 0.3f), Gain = 0.25f });

    /// <summary>
    /// The two loops are built directly because they need Loop set and a single voice, so a second
    /// copy cannot stack on the first.
    /// </summary>
    public static SoundItem[] Items() =>
    [
        new SoundItem("Aero_Plane_Idle_Lp", Category, EngineLoop) { Volume = SoundLibrary.EffectsVolume * 0.5f, Loop = true, MaxVoices = 1 },
        new SoundItem("Aero_Ambience_Lp", Category, Ambience) { Volume = SoundLibrary.EffectsVolume * 0.5f, Loop = true, MaxVoices = 1 },
        SoundLibrary.InCategory(Category, "Aero_Plane_PitchUp", PitchUp, 0.5f),
        SoundLibrary.InCategory(Category, "Aero_Tap", Tap, 0.5f),
        SoundLibrary.InCategory(Category, "Aero_Tap_Off", TapOff, 0.5f),
        new SoundItem("Aero_Ring", Category, [.. Enumerable.Range(0, RingSteps.Length).Select(step => (Func<AudioClip>)(() => Ring(step)))])
        {
            // Sequence mode steps through the variants in order, which makes the chime climb C6,
            // D6, E6 and so on. The variants are counted from RingSteps, so a note added there
            // gains its own recipe. Three voices let one chime ring on under the next.
            Volume = SoundLibrary.EffectsVolume * 0.8f,
            Mode = VariantMode.Sequence,
            MaxVoices = 3,
        },
        SoundLibrary.InCategory(Category, "Aero_Impact", Impact),
        SoundLibrary.InCategory(Category, "Aero_Impact_LargeBird", LargeBird),
        SoundLibrary.InCategory(Category, "Aero_Impact_PooBomb", PooBomb),
        SoundLibrary.InCategory(Category, "Aero_Seagull_Poop", Poop, 0.6f),
        SoundLibrary.InCategory(Category, "Aero_Seagull_PooSplat", Splat, 0.6f),
        SoundLibrary.InCategory(Category, "Aero_PlaneBy", PlaneBy, 0.8f),
        SoundLibrary.Interface("UI_Warning", Warning),
        // "Music_Aero" itself is registered with the tower's sounds, which share the tune; the rush plays that tune higher and quicker.
        SoundLibrary.Music("Music_Aero_HiPitch", RushTune),
    ];

    /// <summary>
    /// Both the tower's tune and AeroTune's rush tempo feed this clip, so editing either changes
    /// the flight's rush music.
    /// </summary>
    public static AudioClip RushTune() => ZoravOvaredez.TowerTune.Compose("Music_Aero_HiPitch", AeroTune.RushTempo, 2).Render();

    /// <summary>
    /// One steady note of two seconds, with nothing in it to mark the point where the loop comes
    /// round.
    /// </summary>
    public static AudioClip EngineLoop() => new SoundRecipe("Aero_Plane_Idle_Lp")
        .Note(Engine, "A1", at: 0f, held: 2f, velocity: 0.56f)
        .Render();

    /// <summary>
    /// The two squeaks are a gull's falling call, E6 then C6. The second starts at 1.25, just after
    /// the first is let go at 1.22, and the call comes once in each pass of the loop.
    /// </summary>
    public static AudioClip Ambience() => new SoundRecipe("Aero_Ambience_Lp")
        .Note(Breeze, 400f, at: 0f, held: 3.2f, velocity: 0.42f)
        .Note(Squeak, "E6", at: 1.1f, held: 0.12f, velocity: 0.12f)
        .Note(Squeak, "C6", at: 1.25f, held: 0.16f, velocity: 0.1f)
        .Render();

    /// <summary>
    /// The engine plays E2, seven semitones above the A1 of its idle loop, so the climb sounds like
    /// the same motor working harder.
    /// </summary>
    public static AudioClip PitchUp() => new SoundRecipe("Aero_Plane_PitchUp")
        .Note(Chirp, "A3", at: 0f, held: 0.25f, velocity: 0.35f)
        .Note(Engine, "E2", at: 0f, held: 0.35f, velocity: 0.35f)
        .Render();

    /// <summary>The throttle opens: a soft knock with a little lift after it.</summary>
    public static AudioClip Tap() => new SoundRecipe("Aero_Tap")
        .Note(Woodblock, "E5", at: 0f, held: 0.03f, velocity: 0.5f)
        .Note(Marimba, "B5", at: 0.02f, held: 0.05f, velocity: 0.3f)
        .Render();

    /// <summary>
    /// Answers Tap with the same woodblock five semitones lower and softer, and without the
    /// marimba's lift, so letting go sounds like a step down.
    /// </summary>
    public static AudioClip TapOff() => new SoundRecipe("Aero_Tap_Off")
        .Note(Woodblock, "B4", at: 0f, held: 0.03f, velocity: 0.4f)
        .Render();

    /// <summary>
    /// The step indexes RingSteps and must be 0 to 5, or the lookup throws. Step 3, for example,
    /// plays G6 and names its recipe Aero_Ring_3. The second bell repeats the note 0.06 seconds
    /// later at half strength as a soft tail, while the shimmer stays at one pitch for all steps.
    /// </summary>
    public static AudioClip Ring(int step) => new SoundRecipe("Aero_Ring_" + step)
        .Note(CoinBell, RingSteps[step], at: 0f, held: 0.18f)
        .Note(Bell, RingSteps[step], at: 0.06f, held: 0.3f, velocity: 0.5f)
        .Note(Shimmer, 8000f, at: 0f, held: 0.2f, velocity: 0.3f)
        .Render();

    /// <summary>A tin-can clatter: a thud, a rattle of snaps and a dizzy squeak.</summary>
    public static AudioClip Impact() => new SoundRecipe("Aero_Impact")
        .Note(Thud, 80f, at: 0f, held: 0.1f)
        .Note(Snap, "C5", at: 0.03f, held: 0.04f, velocity: 0.7f)
        .Note(Snap, "F5", at: 0.09f, held: 0.04f, velocity: 0.5f)
        .Note(Woodblock, "G4", at: 0.14f, held: 0.04f, velocity: 0.4f)
        .Note(Squeak, "A5", at: 0.2f, held: 0.18f, velocity: 0.4f)
        .Render();

    /// <summary>A feathery bonk and an outraged squawk.</summary>
    public static AudioClip LargeBird() => new SoundRecipe("Aero_Impact_LargeBird")
        .Note(Thud, 120f, at: 0f, held: 0.06f, velocity: 0.8f)
        .Note(Squeak, "B5", at: 0.04f, held: 0.1f, velocity: 0.7f)
        .Note(Squeak, "F#5", at: 0.15f, held: 0.16f, velocity: 0.6f)
        .Note(Shimmer, 7000f, at: 0.02f, held: 0.2f, velocity: 0.35f)
        .Render();

    /// <summary>
    /// The second bubble falls from G3 to D3 and is held longer, which turns the hit into a
    /// squelch, with the thud adding weight underneath.
    /// </summary>
    public static AudioClip PooBomb() => new SoundRecipe("Aero_Impact_PooBomb")
        .Note(Bubble, "G3", at: 0f, held: 0.12f)
        .Note(Thud, 70f, at: 0.02f, held: 0.1f, velocity: 0.7f)
        .Note(Bubble, "D3", at: 0.12f, held: 0.16f, velocity: 0.6f)
        .Render();

    /// <summary>
    /// A single high bubble, well above the A3 of Splat, so the drop and its landing are easy to
    /// tell apart.
    /// </summary>
    public static AudioClip Poop() => new SoundRecipe("Aero_Seagull_Poop")
        .Note(Bubble, "C5", at: 0f, held: 0.08f, velocity: 0.6f)
        .Render();

    /// <summary>
    /// Bubble and snap start together so that they are heard as one wet slap.
    /// </summary>
    public static AudioClip Splat() => new SoundRecipe("Aero_Seagull_PooSplat")
        .Note(Bubble, "A3", at: 0f, held: 0.07f, velocity: 0.7f)
        .Note(Snap, "C4", at: 0f, held: 0.04f, velocity: 0.4f)
        .Render();

    /// <summary>
    /// Held for 1.0 second so that the Whoosh sweep, 0.9 long, finishes before the note is let go.
    /// </summary>
    public static AudioClip PlaneBy() => new SoundRecipe("Aero_PlaneBy")
        .Note(Whoosh, "A3", at: 0f, held: 1.0f)
        .Render();

    /// <summary>
    /// Two equal beeps, the first ending at 0.09 and the second starting at 0.16. The short gap
    /// keeps them apart as a double alarm.
    /// </summary>
    public static AudioClip Warning() => new SoundRecipe("UI_Warning")
        .Note(Squeak, "A5", at: 0f, held: 0.09f, velocity: 0.6f)
        .Note(Squeak, "A5", at: 0.16f, held: 0.09f, velocity: 0.6f)
        .Render();
}
