using Glooby.Content.Sounds;
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;
using static Glooby.Content.Sounds.ZazurEzede.SpaceInstruments;

namespace Glooby.Content.Sounds.ZazurEzede;

/// <summary>
/// The space climb's sounds: a tap and a twangy release for the fling, bonks on junk, the helmet's pop
/// and hiss, a pressure alarm while the air runs out, and a cartoon sting for each end (a pop, a
/// slurp into a black hole, a saucer's warble). The saucer and the black hole hum while near.
/// </summary>
public static class SpaceSounds
{
    public const string Category = "MG_Space";

    public static SoundItem[] Items() =>
    [
        SoundLibrary.InCategory(Category, "Space_Tap", Tap, 0.6f),
        SoundLibrary.InCategory(Category, "Space_Release", Release, 0.75f),
        SoundLibrary.InCategory(Category, "Space_Impact", Impact, 0.8f),
        SoundLibrary.InCategory(Category, "Space_Helmet_Hit", HelmetHit),
        SoundLibrary.InCategory(Category, "Space_Helmet_On", HelmetOn),
        Loop("Space_Helmet_Pressure", Pressure, 0.55f),
        SoundLibrary.InCategory(Category, "Space_Death_Helmet", HeadPop),
        SoundLibrary.InCategory(Category, "Space_Death_BlackHole", Slurp),
        SoundLibrary.InCategory(Category, "Space_Death_UFO", Abduct),
        SoundLibrary.InCategory(Category, "Space_Rocket", Rocket, 0.55f),
        Loop("Space_UFO_Lp", UfoHum, 0.5f),
        Loop("Space_Blackhole_Lp", HoleHum, 0.5f),
        SoundLibrary.Music("Music_Space", SpaceTune.Render),
    ];

    private static SoundItem Loop(string name, Func<AudioClip> recipe, float level) =>
        new(name, Category, recipe) { Volume = SoundLibrary.EffectsVolume * level, Loop = true, MaxVoices = 1 };

    public static AudioClip Tap() => new SoundRecipe("Space_Tap").Note(Blip, "E5", at: 0f, held: 0.05f, velocity: 0.6f).Render();

    /// <summary>A rubber band let go: a quick rising twang.</summary>
    public static AudioClip Release() => new SoundRecipe("Space_Release")
        .Note(Chirp, "A4", at: 0f, held: 0.06f)
        .Note(Blip, "E6", at: 0.03f, held: 0.05f, velocity: 0.5f)
        .Render();

    public static AudioClip Impact() => new SoundRecipe("Space_Impact")
        .Note(Thud, 95f, at: 0f, held: 0.05f)
        .Note(Woodblock, "C5", at: 0f, held: 0.03f, velocity: 0.5f)
        .Render();

    /// <summary>The helmet pops off: a clonk and a puff of escaping air.</summary>
    public static AudioClip HelmetHit() => new SoundRecipe("Space_Helmet_Hit")
        .Note(Bell, "G5", at: 0f, held: 0.12f, velocity: 0.6f)
        .Note(Hiss, 1000f, at: 0.02f, held: 0.25f, velocity: 0.5f)
        .Note(Squeak, "C6", at: 0.1f, held: 0.12f, velocity: 0.4f)
        .Render();

    /// <summary>Back on with a click and a happy chime.</summary>
    public static AudioClip HelmetOn() => new SoundRecipe("Space_Helmet_On")
        .Note(Woodblock, "G5", at: 0f, held: 0.03f)
        .Note(CoinBell, "C6", at: 0.05f, held: 0.1f)
        .Note(CoinBell, "G6", at: 0.12f, held: 0.2f)
        .Render();

    /// <summary>A looping two-tone alarm over a thin hiss: the air is going.</summary>
    public static AudioClip Pressure() => new SoundRecipe("Space_Helmet_Pressure")
        .Note(Blip, "A5", at: 0f, held: 0.12f, velocity: 0.5f)
        .Note(Blip, "E5", at: 0.25f, held: 0.12f, velocity: 0.45f)
        .Note(Hiss, 1200f, at: 0f, held: 0.45f, velocity: 0.15f)
        .Render();

    /// <summary>Pop! A burst, a squeaky fizzle and a dazed bell.</summary>
    public static AudioClip HeadPop() => new SoundRecipe("Space_Death_Helmet")
        .Note(Snap, "C4", at: 0f, held: 0.08f)
        .Note(Thud, 60f, at: 0f, held: 0.12f)
        .Note(Hiss, 800f, at: 0.03f, held: 0.3f, velocity: 0.4f)
        .Note(Squeak, "G5", at: 0.12f, held: 0.25f, velocity: 0.4f)
        .Render();

    /// <summary>Sucked away: a falling slide into a deep rumble.</summary>
    public static AudioClip Slurp() => new SoundRecipe("Space_Death_BlackHole")
        .Note(Saw, "C6", at: 0f, held: 0.2f, velocity: 0.5f)
        .Note(Saw, "G5", at: 0.18f, held: 0.2f, velocity: 0.45f)
        .Note(Saw, "C5", at: 0.36f, held: 0.3f, velocity: 0.4f)
        .Note(Rumble, 110f, at: 0.2f, held: 0.9f, velocity: 0.6f)
        .Render();

    /// <summary>Beamed aboard: a rising warble and a cheeky blip.</summary>
    public static AudioClip Abduct() => new SoundRecipe("Space_Death_UFO")
        .Note(Saw, "C5", at: 0f, held: 0.3f, velocity: 0.5f)
        .Note(Saw, "E5", at: 0.25f, held: 0.3f, velocity: 0.45f)
        .Note(Saw, "A5", at: 0.5f, held: 0.5f, velocity: 0.45f)
        .Note(Blip, "E6", at: 1.0f, held: 0.08f, velocity: 0.5f)
        .Render();

    public static AudioClip Rocket() => new SoundRecipe("Space_Rocket")
        .Note(Rumble, 180f, at: 0f, held: 0.8f, velocity: 0.6f)
        .Note(Hiss, 2200f, at: 0f, held: 0.6f, velocity: 0.3f)
        .Render();

    /// <summary>The saucer's wobbling hum, loopable.</summary>
    public static AudioClip UfoHum() => new SoundRecipe("Space_UFO_Lp")
        .Note(Saw, "E4", at: 0f, held: 0.8f, velocity: 0.22f)
        .Note(Saw, "B4", at: 0.5f, held: 0.8f, velocity: 0.18f)
        .Render();

    /// <summary>A low throb of the black hole, loopable.</summary>
    public static AudioClip HoleHum() => new SoundRecipe("Space_Blackhole_Lp")
        .Note(Rumble, 70f, at: 0f, held: 1.2f, velocity: 0.32f)
        .Render();
}
