/*
 * Lists the sled run's sounds, pairing each name with the method that makes its clip, so the list
 * is given recipes and not finished audio. One-shot effects go through SoundLibrary.InCategory,
 * some with their own level; the two loops are built directly because they set Loop and a voice
 * limit; the two tunes go through SoundLibrary.Music.
 */
using Glooby.Engine.Audio;

namespace Glooby.Content.Sounds.VivedirOvizo;

/// <summary>The sled run's sound items, in its own category so that leaving the round stops them together.</summary>
public static class VivedirOvizoSounds
{
    /// <summary>
    /// The wind loop is filed under SoundCategory.Ambience instead, so stopping this category alone
    /// does not reach it.
    /// </summary>
    public const string Category = "MG_Ski";

    /// <summary>
    /// Item names repeat the names inside the recipes, so a rename has to change both. Each call
    /// builds a new array.
    /// </summary>
    public static SoundItem[] Items() =>
    [
        SoundLibrary.InCategory(Category, "Sled_LaneShift", SledSounds.LaneShift, 0.6f),
        SoundLibrary.InCategory(Category, "Sled_JumpStart", SledSounds.JumpStart, 0.7f),
        SoundLibrary.InCategory(Category, "Sled_JumpLand", SledSounds.JumpLand, 0.6f),
        SoundLibrary.InCategory(Category, "Sled_BoostPad", SledSounds.BoostPad, 0.8f),
        SoundLibrary.InCategory(Category, "Sled_RampJump", SledSounds.RampJump, 0.8f),
        SoundLibrary.InCategory(Category, "Sled_GemSmash", SledSounds.GemSmash, 0.7f),
        SoundLibrary.InCategory(Category, "Sled_FenceBreak", SledSounds.FenceBreak, 0.8f),
        SoundLibrary.InCategory(Category, "Sled_Crane_RopeSnap", SledSounds.RopeSnap, 0.7f),
        SoundLibrary.InCategory(Category, "Sled_Crate_Land", SledSounds.CrateLand, 0.8f),
        SoundLibrary.InCategory(Category, "Sled_SpikeDeath", SledSounds.SpikeDeath),
        SoundLibrary.InCategory(Category, "Sled_DynamiteDeath", SledSounds.DynamiteDeath),
        SoundLibrary.InCategory(Category, "Sled_SwingAxeDeath", SledSounds.SwingAxeDeath),
        SoundLibrary.InCategory(Category, "Sled_DeathGeneric", SledSounds.DeathGeneric),
        new SoundItem("Sled_Sled_Loop", Category, SledSounds.SledLoop) { Volume = SoundLibrary.EffectsVolume * 0.5f, Loop = true, MaxVoices = 1 },
        new SoundItem("Sled_Amb_Lp", SoundCategory.Ambience, SledSounds.Ambience) { Volume = SoundLibrary.EffectsVolume * 0.5f, Loop = true, MaxVoices = 1 },
        SoundLibrary.Music("Music_Sled", SledTune.Render),
        SoundLibrary.Music("Music_Sled_HiPitch", SledTune.RenderRush),
    ];
}
