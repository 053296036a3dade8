using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.RurOdazozoda.SnowInstruments;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.RurOdazozoda;

/// <summary>
/// The slalom's sounds: a tap and a crunchy swish for each switch, the hiss of skis over powder (tighter
/// in a deep carve), a jingle up the scale for a gate and a sad honk for a miss, the wind's howl, and a
/// cartoon sting for each end: an ice crack and a glug, a boing of a split.
/// </summary>
public static class SkiSounds
{
    public const string Category = "MG_Ski";

    public static SoundItem[] Items() =>
    [
        SoundLibrary.InCategory(Category, "Ski_Turn", Turn, 0.6f),
        SoundLibrary.InCategory(Category, "Ski_Land", Land, 0.5f),
        Loop("Ski_Move_Lp", Move, 0.5f),
        Loop("Ski_Move_Tight_Lp", MoveTight, 0.55f),
        Loop("Ski_Ambience_Lp", Ambience, 0.5f),
        Loop("Ski_Wind_Lp", WindLoop, 0.5f),
        SoundLibrary.InCategory(Category, "Ski_Combo", Combo, 0.75f),
        SoundLibrary.InCategory(Category, "Ski_ComboMiss", ComboMiss, 0.7f),
        // "Ski_Death_Generic" is the tower run's, shared: one name, one recipe.
        SoundLibrary.InCategory(Category, "Ski_Death_Ice", Ice),
        SoundLibrary.InCategory(Category, "Ski_Death_Split", Split),
        SoundLibrary.InCategory(Category, "Ski_Death_RagdollLand", RagdollLand, 0.7f),
        SoundLibrary.InCategory(Category, "Ski_Penguin_Hit", PenguinHit, 0.8f),
        SoundLibrary.InCategory(Category, "Ski_Tree_Fall", TreeFall, 0.7f),
        SoundLibrary.Music("Music_Ski", SkiTune.Render),
        SoundLibrary.Music("Music_Ski_HiPitch", SkiTune.RenderRush),
    ];

    private static SoundItem Loop(string name, Func<AudioClip> recipe, float level) =>
        new(name, Category, recipe) { Volume = SoundLibrary.EffectsVolume * level, Loop = true, MaxVoices = 1 };


    public static AudioClip Turn() => new SoundRecipe("Ski_Turn")
        .Note(Swish, 1f, at: 0f, held: 0.14f)
        .Note(Chirp, "E5", at: 0f, held: 0.05f, velocity: 0.35f)
        .Render();

    public static AudioClip Land() => new SoundRecipe("Ski_Land").Note(Thud, 140f, at: 0f, held: 0.05f, velocity: 0.6f).Render();

    public static AudioClip Move() => new SoundRecipe("Ski_Move_Lp").Note(Swish, 1f, at: 0f, held: 0.9f, velocity: 0.5f).Render();

    public static AudioClip MoveTight() => new SoundRecipe("Ski_Move_Tight_Lp")
        .Note(Swish, 1f, at: 0f, held: 0.9f, velocity: 0.7f)
        .Note(Swish, 1f, at: 0.45f, held: 0.4f, velocity: 0.4f)
        .Render();

    public static AudioClip Ambience() => new SoundRecipe("Ski_Ambience_Lp")
        .Note(Howl, 1f, at: 0f, held: 2.6f, velocity: 0.25f)
        .Note(Sleigh, "E6", at: 1.3f, held: 0.1f, velocity: 0.12f)
        .Render();

    public static AudioClip WindLoop() => new SoundRecipe("Ski_Wind_Lp")
        .Note(Howl, 1f, at: 0f, held: 1.8f, velocity: 0.7f)
        .Note(Howl, 1f, at: 0.9f, held: 1.2f, velocity: 0.45f)
        .Render();

    /// <summary>Through the gate: a jingle and a rising bell.</summary>
    public static AudioClip Combo() => new SoundRecipe("Ski_Combo")
        .Note(Sleigh, "C6", at: 0f, held: 0.1f)
        .Note(CoinBell, "E6", at: 0.05f, held: 0.1f)
        .Note(CoinBell, "G6", at: 0.11f, held: 0.18f)
        .Render();

    /// <summary>The combo is broken: a drooping two-note honk.</summary>
    public static AudioClip ComboMiss() => new SoundRecipe("Ski_ComboMiss")
        .Note(Squeak, "E4", at: 0f, held: 0.14f, velocity: 0.6f)
        .Note(Squeak, "C4", at: 0.14f, held: 0.22f, velocity: 0.55f)
        .Render();

    /// <summary>The ice gives way: a crack, a splash of bubbles and a glug.</summary>
    public static AudioClip Ice() => new SoundRecipe("Ski_Death_Ice")
        .Note(Crack, "E6", at: 0f, held: 0.1f)
        .Note(Bubble, "C5", at: 0.15f, held: 0.1f, velocity: 0.6f)
        .Note(Bubble, "G4", at: 0.3f, held: 0.12f, velocity: 0.55f)
        .Note(Bubble, "C4", at: 0.48f, held: 0.2f, velocity: 0.5f)
        .Render();

    /// <summary>Split by a tree: a thwack and a springy boing either side.</summary>
    public static AudioClip Split() => new SoundRecipe("Ski_Death_Split")
        .Note(Snap, "C4", at: 0f, held: 0.06f)
        .Note(Thud, 70f, at: 0f, held: 0.1f)
        .Note(Squeak, "G5", at: 0.08f, held: 0.2f, velocity: 0.5f)
        .Note(Squeak, "D5", at: 0.2f, held: 0.25f, velocity: 0.45f)
        .Render();

    public static AudioClip RagdollLand() => new SoundRecipe("Ski_Death_RagdollLand")
        .Note(Thud, 110f, at: 0f, held: 0.08f)
        .Note(Swish, 1f, at: 0f, held: 0.12f, velocity: 0.5f)
        .Render();

    public static AudioClip PenguinHit() => new SoundRecipe("Ski_Penguin_Hit")
        .Note(Squeak, "A5", at: 0f, held: 0.08f)
        .Note(Squeak, "E6", at: 0.07f, held: 0.1f, velocity: 0.7f)
        .Render();

    public static AudioClip TreeFall() => new SoundRecipe("Ski_Tree_Fall")
        .Note(Snap, "G3", at: 0f, held: 0.05f, velocity: 0.6f)
        .Note(Thud, 60f, at: 0.1f, held: 0.2f)
        .Note(Swish, 1f, at: 0.1f, held: 0.3f, velocity: 0.6f)
        .Render();
}
