using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;
using static Glooby.Content.Sounds.VivizIvarodove.WaterInstruments;

namespace Glooby.Content.Sounds.VivizIvarodove;

/// <summary>
/// The boat race's sounds: a putt-putt motor that revs while the finger is down, the slosh of the lagoon
/// and a breeze, splashes, bonks and crunches for each crash, a gulp for the shark, a ring's whoosh,
/// a penguin's happy squawk, and the race tune with a faster one for the coin rush. Every loop sits in
/// the round's own category, so leaving the round silences them together.
/// </summary>
public static class WaterSounds
{
    public const string Category = "MG_Aero";

    public static SoundItem[] Items() =>
    [
        Loop("Water_Engine_Lp", () => Motor(8, "Water_Engine_Lp"), 0.5f),
        Loop("Water_Engine_Accelerate", () => Motor(12, "Water_Engine_Accelerate"), 0.5f),
        Loop("Water_InAir_Lp", AirWhoosh, 0.5f),
        Loop("Water_Amb_Lp", Lapping, 0.5f),
        SoundLibrary.InCategory(Category, "Water_Splash", SplashDown, 0.8f),
        SoundLibrary.InCategory(Category, "Water_Shark_Splash", SharkSplash, 0.8f),
        SoundLibrary.InCategory(Category, "Water_Death_Shark", Gulp),
        SoundLibrary.InCategory(Category, "Water_Penguin_Hit", PenguinHop, 0.7f),
        SoundLibrary.InCategory(Category, "Water_Penguin_VO", Squawk, 0.7f),
        SoundLibrary.InCategory(Category, "Aero_Impact_Bird", Bonk),
    ];

    private static SoundItem Loop(string name, Func<AudioClip> recipe, float level) =>
        new(name, Category, recipe) { Volume = SoundLibrary.EffectsVolume * level, Loop = true, MaxVoices = 1 };

    /// <summary>A second of motor: evenly spaced putts, more of them when revving.</summary>
    public static AudioClip Motor(int putts, string name)
    {
        var recipe = new SoundRecipe(name);
        float gap = 1f / putts;
        for (int i = 0; i < putts; i++) recipe.Note(Putt, 70f + putts * 4f + (i % 2) * 6f, at: i * gap, held: gap * 0.5f, velocity: i % 2 == 0 ? 0.9f : 0.7f);
        return recipe.Render();
    }

    public static AudioClip AirWhoosh() => new SoundRecipe("Water_InAir_Lp")
        .Note(Slosh, 900f, at: 0f, held: 0.45f, velocity: 0.5f).Note(Slosh, 1200f, at: 0.5f, held: 0.45f, velocity: 0.4f).Render();

    public static AudioClip Lapping() => new SoundRecipe("Water_Amb_Lp")
        .Note(Slosh, 600f, at: 0f, held: 0.7f, velocity: 0.6f)
        .Note(Slosh, 800f, at: 0.9f, held: 0.6f, velocity: 0.45f)
        .Note(Bubble, "C6", at: 1.3f, held: 0.05f, velocity: 0.2f)
        .Note(Slosh, 700f, at: 1.7f, held: 0.7f, velocity: 0.55f)
        .Render();

    public static AudioClip SplashDown() => new SoundRecipe("Water_Splash")
        .Note(Splash, 300f, at: 0f, held: 0.3f).Note(Bubble, "E5", at: 0.12f, held: 0.05f, velocity: 0.4f).Note(Bubble, "A5", at: 0.2f, held: 0.05f, velocity: 0.3f).Render();

    public static AudioClip SharkSplash() => new SoundRecipe("Water_Shark_Splash")
        .Note(Splash, 220f, at: 0f, held: 0.4f).Note(Splash, 260f, at: 0.25f, held: 0.3f, velocity: 0.6f)
        .Note(Bubble, "C5", at: 0.4f, held: 0.05f, velocity: 0.4f).Note(Bubble, "G5", at: 0.5f, held: 0.05f, velocity: 0.35f).Note(Bubble, "C6", at: 0.6f, held: 0.05f, velocity: 0.3f).Render();

    /// <summary>A cartoon chomp: two snaps and a low gulp sliding down.</summary>
    public static AudioClip Gulp() => new SoundRecipe("Water_Death_Shark")
        .Note(Snap, "C4", at: 0f, held: 0.04f).Note(Snap, "G3", at: 0.12f, held: 0.04f)
        .Note(Thud, 90f, at: 0.22f, held: 0.2f).Note(Squeak, "C4", at: 0.3f, held: 0.3f, velocity: 0.4f).Render();

    public static AudioClip PenguinHop() => new SoundRecipe("Water_Penguin_Hit")
        .Note(Woodblock, "G5", at: 0f, held: 0.03f).Note(CoinBell, "C6", at: 0.05f, held: 0.1f, velocity: 0.6f).Render();

    /// <summary>A happy penguin's "wark-wark!".</summary>
    public static AudioClip Squawk() => new SoundRecipe("Water_Penguin_VO")
        .Note(Squeak, "A5", at: 0f, held: 0.08f).Note(Squeak, "D6", at: 0.12f, held: 0.1f).Note(Chirp, "A6", at: 0.26f, held: 0.08f, velocity: 0.6f).Render();

    public static AudioClip Bonk() => new SoundRecipe("Aero_Impact_Bird")
        .Note(Thud, 110f, at: 0f, held: 0.12f).Note(Woodblock, "D5", at: 0f, held: 0.04f, velocity: 0.6f).Note(Bell, "A5", at: 0.05f, held: 0.2f, velocity: 0.3f).Render();

}
