using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.ZerizaroVivev;

/// <summary>
/// The kitchen's sounds: a woody thock for every chop, a squelchy hit, a bright chime for a perfect cut,
/// a sad boing for an empty swing, a whirr for the processor, a magnet's clunk, a buzzing shock and a
/// juicy kaboom; the sizzle of the kitchen underneath; the kitchen tune and its token-rush twin.
/// </summary>
public static class ZerizaroVivevSounds
{
    public const string Category = "MG_Culinary";

    public static SoundItem[] Items() =>
    [
        SoundLibrary.InCategory(Category, "Culinary_Chop", Chop, 0.85f),
        SoundLibrary.InCategory(Category, "Culinary_Hit", Hit, 0.7f),
        SoundLibrary.InCategory(Category, "Culinary_Perfect", Perfect, 0.8f),
        SoundLibrary.InCategory(Category, "Culinary_Fail", Fail, 0.8f),
        SoundLibrary.InCategory(Category, "Culinary_Process", Process, 0.5f),
        SoundLibrary.InCategory(Category, "Culinary_Magnet", Magnet, 0.8f),
        SoundLibrary.InCategory(Category, "Culinary_Explo", Explosion),
        SoundLibrary.InCategory(Category, "Culinary_Electricute", Shock),
        SoundLibrary.InCategory("MG_Laser", "Laser_Stomper", Stomper, 0.6f),
        new SoundItem("Culinary_Amb_Lp", SoundCategory.Ambience, Ambience) { Volume = SoundLibrary.EffectsVolume * 0.5f, Loop = true, MaxVoices = 1 },
        SoundLibrary.Music("Music_Culinary", KitchenTune.Render),
        SoundLibrary.Music("Music_Culinary_HiPitch", KitchenTune.RenderRush),
    ];

    /// <summary>A knife on a wooden board: a knock with a little ring of steel.</summary>
    public static AudioClip Chop() => new SoundRecipe("Culinary_Chop")
        .Note(Woodblock, "D5", at: 0f, held: 0.04f)
        .Note(Thud, 160f, at: 0f, held: 0.03f, velocity: 0.5f)
        .Note(Shimmer, "A6", at: 0.005f, held: 0.03f, velocity: 0.25f)
        .Render();

    /// <summary>Juicy: a squelch of noise and a bubble.</summary>
    public static AudioClip Hit() => new SoundRecipe("Culinary_Hit")
        .Note(Snap, "F4", at: 0f, held: 0.05f, velocity: 0.6f)
        .Note(Bubble, "A4", at: 0.02f, held: 0.06f, velocity: 0.5f)
        .Render();

    /// <summary>A perfect cut: two bright bells up a fifth.</summary>
    public static AudioClip Perfect() => new SoundRecipe("Culinary_Perfect")
        .Note(Bell, "C6", at: 0f, held: 0.12f, velocity: 0.6f)
        .Note(Bell, "G6", at: 0.07f, held: 0.25f, velocity: 0.55f)
        .Note(Shimmer, "C7", at: 0.07f, held: 0.15f, velocity: 0.3f)
        .Render();

    /// <summary>An empty swing: a knock on bare wood and a sagging boing.</summary>
    public static AudioClip Fail() => new SoundRecipe("Culinary_Fail")
        .Note(Woodblock, "G4", at: 0f, held: 0.04f, velocity: 0.6f)
        .Note(Squeak, "E5", at: 0.04f, held: 0.1f, velocity: 0.45f)
        .Note(Squeak, "B4", at: 0.14f, held: 0.16f, velocity: 0.4f)
        .Render();

    /// <summary>The processor's whirr as it takes the pieces.</summary>
    public static AudioClip Process() => new SoundRecipe("Culinary_Process")
        .Note(Whistle, "C5", at: 0f, held: 0.18f, velocity: 0.3f)
        .Note(Shimmer, "E6", at: 0.05f, held: 0.15f, velocity: 0.2f)
        .Render();

    /// <summary>The magnet's clunk and a rising zip as the appliance goes up.</summary>
    public static AudioClip Magnet() => new SoundRecipe("Culinary_Magnet")
        .Note(Thud, 120f, at: 0f, held: 0.05f, velocity: 0.6f)
        .Note(Chirp, "G5", at: 0.05f, held: 0.12f, velocity: 0.55f)
        .Note(Chirp, "D6", at: 0.14f, held: 0.12f, velocity: 0.45f)
        .Render();

    /// <summary>A juicy kaboom: a deep thump, a crackle and a wobbly falling squeak.</summary>
    public static AudioClip Explosion() => new SoundRecipe("Culinary_Explo")
        .Note(Thud, 45f, at: 0f, held: 0.3f)
        .Note(Snap, "C4", at: 0f, held: 0.15f)
        .Note(Bubble, "E4", at: 0.08f, held: 0.15f, velocity: 0.6f)
        .Note(Squeak, "C6", at: 0.18f, held: 0.3f, velocity: 0.35f)
        .Render();

    /// <summary>A buzzing shock: fizzing sparkle over a trembling squeak.</summary>
    public static AudioClip Shock() => new SoundRecipe("Culinary_Electricute")
        .Note(Shimmer, "F6", at: 0f, held: 0.5f, velocity: 0.55f)
        .Note(Snap, "A5", at: 0f, held: 0.04f, velocity: 0.7f)
        .Note(Squeak, "G5", at: 0.05f, held: 0.12f, velocity: 0.45f)
        .Note(Squeak, "A5", at: 0.2f, held: 0.12f, velocity: 0.45f)
        .Note(Squeak, "G5", at: 0.35f, held: 0.15f, velocity: 0.4f)
        .Render();

    /// <summary>The beam holding something at the processor's mouth: a low hum with a knock.</summary>
    public static AudioClip Stomper() => new SoundRecipe("Laser_Stomper")
        .Note(Thud, 80f, at: 0f, held: 0.06f, velocity: 0.6f)
        .Note(Whistle, "A3", at: 0f, held: 0.3f, velocity: 0.25f)
        .Render();

    /// <summary>The kitchen's murmur: a simmering pot and a far-off clink, loopable.</summary>
    public static AudioClip Ambience() => new SoundRecipe("Culinary_Amb_Lp")
        .Note(Bubble, "C4", at: 0.2f, held: 0.1f, velocity: 0.15f)
        .Note(Bubble, "G4", at: 0.9f, held: 0.1f, velocity: 0.12f)
        .Note(Bubble, "E4", at: 1.5f, held: 0.1f, velocity: 0.14f)
        .Note(Bell, "C7", at: 1.1f, held: 0.1f, velocity: 0.05f)
        .Note(Whistle, "F3", at: 0f, held: 1.9f, velocity: 0.05f)
        .Render();
}
