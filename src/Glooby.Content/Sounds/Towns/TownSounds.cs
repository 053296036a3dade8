using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.Towns;

/// <summary>The towns' own sounds: a building picked, hammered, finished; paint landing; the wipe of the train.</summary>
public static class TownSounds
{
    private static readonly Instrument ShortMarimba = Marimba.Damped(0.45f);
    private static readonly Instrument ShortBell = Bell.Damped(0.5f);

    public static SoundItem[] Items() =>
    [
        SoundLibrary.Interface("UI_World_HouseSelect", HouseSelect),
        SoundLibrary.Effect("UI_World_HouseComplete", HouseComplete),
        SoundLibrary.Effect("UI_World_Repair", Repair),
        SoundLibrary.Effect("UI_PaintImpact", PaintImpact, 0.8f),
        SoundLibrary.Effect("UI_PaintSplat", PaintSplat, 0.8f),
        SoundLibrary.Interface("UI_World_Travel", Travel),
        SoundLibrary.Interface("UI_FTUE", Tutorial),
        new SoundItem(MapTune.Name, SoundCategory.MapMusic, MapTune.Render) { Volume = SoundLibrary.MusicVolume, Loop = true, MaxVoices = 1 },
    ];

    /// <summary>A knock on a wooden door and a bright "ding-dong".</summary>
    public static AudioClip HouseSelect() => new SoundRecipe("UI_World_HouseSelect")
        .Note(Woodblock, "C6", at: 0f, held: 0.02f, velocity: 0.45f)
        .Note(Woodblock, "C6", at: 0.07f, held: 0.02f, velocity: 0.35f)
        .Note(ShortBell, "E6", at: 0.1f, held: 0.12f, velocity: 0.6f)
        .Note(ShortBell, "C6", at: 0.24f, held: 0.16f, velocity: 0.5f)
        .Render();

    /// <summary>Ta-da: a rising arpeggio over a warm chord, with sparkle on top.</summary>
    public static AudioClip HouseComplete() => new SoundRecipe("UI_World_HouseComplete")
        .Note(ShortMarimba, "C5", at: 0f, held: 0.08f)
        .Note(ShortMarimba, "E5", at: 0.08f, held: 0.08f)
        .Note(ShortMarimba, "G5", at: 0.16f, held: 0.08f)
        .Note(Bell, "C6", at: 0.26f, held: 0.5f, velocity: 0.8f)
        .Note(Pluck, "E4", at: 0.26f, held: 0.5f, velocity: 0.5f)
        .Note(Pluck, "G4", at: 0.26f, held: 0.5f, velocity: 0.5f)
        .Note(Shimmer, 1f, at: 0.3f, held: 0.2f, velocity: 0.15f)
        .WithEcho(new Echo(0.12f, 0.25f, 0.22f))
        .Render();

    /// <summary>Three hammer taps on a plank, the last one harder.</summary>
    public static AudioClip Repair() => new SoundRecipe("UI_World_Repair")
        .Note(Thud, "A2", at: 0f, held: 0.05f, velocity: 0.6f)
        .Note(Woodblock, "F5", at: 0f, held: 0.03f, velocity: 0.6f)
        .Note(Thud, "A2", at: 0.13f, held: 0.05f, velocity: 0.6f)
        .Note(Woodblock, "G5", at: 0.13f, held: 0.03f, velocity: 0.6f)
        .Note(Thud, "G2", at: 0.27f, held: 0.07f, velocity: 0.85f)
        .Note(Woodblock, "C6", at: 0.27f, held: 0.04f, velocity: 0.8f)
        .Render();

    /// <summary>The pot tips: a wet plop with a squeak of the brush.</summary>
    public static AudioClip PaintImpact() => new SoundRecipe("UI_PaintImpact")
        .Note(Bubble, "C4", at: 0f, held: 0.06f, velocity: 0.9f)
        .Note(Squeak, "G5", at: 0.05f, held: 0.05f, velocity: 0.35f)
        .Render();

    /// <summary>The paint spreads: a quick run of bubbles going up.</summary>
    public static AudioClip PaintSplat() => new SoundRecipe("UI_PaintSplat")
        .Note(Bubble, "E4", at: 0.02f, held: 0.04f, velocity: 0.6f)
        .Note(Bubble, "A4", at: 0.06f, held: 0.04f, velocity: 0.55f)
        .Note(Bubble, "D5", at: 0.1f, held: 0.05f, velocity: 0.5f)
        .Render();

    /// <summary>The train whistle and a chuff as the wipe sweeps by.</summary>
    public static AudioClip Travel() => new SoundRecipe("UI_World_Travel")
        .Note(Whistle, "A5", at: 0f, held: 0.18f, velocity: 0.5f)
        .Note(Whistle, "C#6", at: 0f, held: 0.18f, velocity: 0.4f)
        .Note(Thud, "C3", at: 0.2f, held: 0.05f, velocity: 0.4f)
        .Note(Thud, "C3", at: 0.36f, held: 0.05f, velocity: 0.35f)
        .Render();

    /// <summary>A friendly two-note chime for a tutorial hint.</summary>
    public static AudioClip Tutorial() => new SoundRecipe("UI_FTUE")
        .Note(ShortBell, "G5", at: 0f, held: 0.1f, velocity: 0.6f)
        .Note(ShortBell, "D6", at: 0.1f, held: 0.2f, velocity: 0.6f)
        .Render();
}
