/*
 * Builds the thruster, laser and death clips from timed notes and lists them with their playback
 * settings. Items passes the recipe methods themselves rather than finished clips, and each method
 * makes a new SoundRecipe, adds its notes and ends in Render. No state is shared, so the clips can
 * be rendered in any order. The two music entries hand over to JetTune. Each effect's name is
 * written both in Items and in its recipe, and the two match, so rename them together.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;
using static Glooby.Content.Sounds.VuzuvarIrudi.JetInstruments;

namespace Glooby.Content.Sounds.VuzuvarIrudi;

/// <summary>
/// The jetpack descent's sounds: the thruster's start, roar and cough, the stomping arm, the laser's
/// charge and hum, bonks on metal, a cartoon sting for each end, and a cheerful rescue chime.
/// </summary>
public static class JetSounds
{
    /// <summary>
    /// ZerizaroVivevSounds.Items repeats this text as a literal for Laser_Stomper, so a new value
    /// here must be copied there to keep that sound in the same category.
    /// </summary>
    public const string Category = "MG_Laser";

    /// <summary>
    /// The loops are built directly because they also set Loop and MaxVoices; their level is
    /// multiplied by EffectsVolume by hand.
    /// </summary>
    public static SoundItem[] Items() =>
    [
        SoundLibrary.InCategory(Category, "Laser_Jet_Start", JetStart, 0.7f),
        new SoundItem("Laser_Jet_Lp", Category, JetLoop) { Volume = SoundLibrary.EffectsVolume * 0.55f, Loop = true, MaxVoices = 1 },
        SoundLibrary.InCategory(Category, "Laser_Jet_Stop", JetStop, 0.6f),
        SoundLibrary.InCategory(Category, "Laser_Laser_Start", LaserStart, 0.6f),
        new SoundItem("Laser_Laser_Lp", Category, LaserLoop) { Volume = SoundLibrary.EffectsVolume * 0.5f, Loop = true, MaxVoices = 2 },
        SoundLibrary.InCategory(Category, "Laser_Impact", Impact, 0.8f),
        SoundLibrary.InCategory(Category, "Laser_Death_Acid", AcidDeath),
        SoundLibrary.InCategory(Category, "Laser_Death_Electro", ElectroDeath),
        SoundLibrary.InCategory(Category, "Laser_Death_Tentacle", TentacleDeath),
        SoundLibrary.Music("Music_Laser", JetTune.Render),
        SoundLibrary.Music("Music_Laser_HiPitch", JetTune.RenderRush),
    ];

    public static AudioClip JetStart() => new SoundRecipe("Laser_Jet_Start")
        .Note(Thruster, 220f, at: 0f, held: 0.18f)
        .Note(Snap, "C5", at: 0f, held: 0.03f, velocity: 0.4f)
        .Render();

    /// <summary>Two seconds of roar that loop; the noise has no start or end to click on.</summary>
    public static AudioClip JetLoop() => new SoundRecipe("Laser_Jet_Lp")
        .Note(Thruster, 220f, at: 0f, held: 2f, velocity: 0.8f)
        .Render();

    /// <summary>
    /// The thruster drops from the loop's 220 to 180, and the bubble enters at 0.05, just before
    /// the thruster's hold ends at 0.06, so the two join without a gap.
    /// </summary>
    public static AudioClip JetStop() => new SoundRecipe("Laser_Jet_Stop")
        .Note(Thruster, 180f, at: 0f, held: 0.06f, velocity: 0.6f)
        .Note(Bubble, "G3", at: 0.05f, held: 0.06f, velocity: 0.5f)
        .Render();

    public static AudioClip LaserStart() => new SoundRecipe("Laser_Laser_Start")
        .Note(Riser, "E5", at: 0f, held: 0.8f, velocity: 0.5f)
        .Render();

    public static AudioClip LaserLoop() => new SoundRecipe("Laser_Laser_Lp")
        .Note(Beam, "A2", at: 0f, held: 1.5f, velocity: 0.6f)
        .Render();

    /// <summary>A springy bonk on a metal plate.</summary>
    public static AudioClip Impact() => new SoundRecipe("Laser_Impact")
        .Note(Thud, 120f, at: 0f, held: 0.05f, velocity: 0.7f)
        .Note(Bell, "E5", at: 0f, held: 0.12f, velocity: 0.35f)
        .Note(Squeak, "A5", at: 0.04f, held: 0.08f, velocity: 0.3f)
        .Render();

    /// <summary>
    /// The bubbles fall five semitones at each step and follow one another closely, while the
    /// squeak enters at 0.2, under the last bubble.
    /// </summary>
    public static AudioClip AcidDeath() => new SoundRecipe("Laser_Death_Acid")
        .Note(Bubble, "E5", at: 0f, held: 0.08f)
        .Note(Bubble, "B4", at: 0.08f, held: 0.08f, velocity: 0.8f)
        .Note(Bubble, "F#4", at: 0.16f, held: 0.1f, velocity: 0.6f)
        .Note(Squeak, "D6", at: 0.2f, held: 0.25f, velocity: 0.4f)
        .Render();

    public static AudioClip ElectroDeath() => new SoundRecipe("Laser_Death_Electro")
        .Note(Zap, "C6", at: 0f, held: 0.2f)
        .Note(Zap, "G5", at: 0.12f, held: 0.2f, velocity: 0.7f)
        .Note(Squeak, "E6", at: 0.25f, held: 0.2f, velocity: 0.4f)
        .Render();

    /// <summary>
    /// Nothing is held between 0.3, when the squeak ends, and 0.5, when the low bubble answers;
    /// that pause sets the punchline apart.
    /// </summary>
    public static AudioClip TentacleDeath() => new SoundRecipe("Laser_Death_Tentacle")
        .Note(Whistle, "E5", at: 0f, held: 0.2f, velocity: 0.5f)
        .Note(Squeak, "C6", at: 0.15f, held: 0.15f, velocity: 0.5f)
        .Note(Bubble, "C3", at: 0.5f, held: 0.2f, velocity: 0.7f)
        .Note(Thud, 60f, at: 0.8f, held: 0.05f, velocity: 0.5f)
        .Render();
}
