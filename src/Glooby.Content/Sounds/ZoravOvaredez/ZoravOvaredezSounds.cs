/*
 * Lists the sounds as named items, pairing a name with the method that makes its clip and with its
 * playback settings. Items hands those methods over without calling them, and builds a new array
 * on each call. Effect and Loop both take their settings from SoundLibrary.InCategory, so
 * one-shots and loops share the same volume rule.
 */
using Glooby.Engine.Audio;

namespace Glooby.Content.Sounds.ZoravOvaredez;

/// <summary>Every sound of the sky tower, in its own category so that leaving the round stops them together.</summary>
public static class ZoravOvaredezSounds
{
    public const string Category = "MG_Aero";

    /// <summary>
    /// Wind is built by hand under SoundCategory.Ambience, and the two tunes go through
    /// SoundLibrary.Music, so none of these three is given Category here. Wind also works out its
    /// volume from EffectsVolume itself, as it skips InCategory.
    /// </summary>
    public static SoundItem[] Items() =>
    [
        Effect("Tower_Pogo_Bounce", TowerSounds.Bounce, 0.55f),
        Effect("Tower_Stone_Impact", TowerSounds.StoneImpact, 0.5f),
        Loop("Tower_WallSlide_Lp", TowerSounds.WallSlide, 0.5f),
        Effect("Tower_Drill_Activate_1", TowerSounds.DrillStart, 0.6f),
        Effect("Tower_Drill_Activate_2", TowerSounds.DrillClank, 0.5f),
        Loop("Tower_Drill_Lp", TowerSounds.DrillLoop, 0.5f),
        Effect("Tower_Drill_End_1", TowerSounds.DrillStop, 0.5f),
        Effect("Tower_Drill_End_2", TowerSounds.DrillThunk, 0.5f),
        Effect("Tower_Cage_Escape", TowerSounds.CageEscape),
        Effect("Tower_Lava_Impact", TowerSounds.LavaImpact),
        Effect("Tower_Lava_Sizzle", TowerSounds.LavaSizzle, 0.6f),
        Effect("Tower_Mimic_Awake_Impact", TowerSounds.MimicAwake),
        Effect("Tower_Mimic_Asleep_Impact", TowerSounds.MimicAsleep, 0.8f),
        Effect("Tower_Mimic_Chomp", TowerSounds.MimicChomp),
        Effect("Tower_Wood_Break", TowerSounds.WoodBreak, 0.8f),
        Effect("Tower_Spring_Launch", TowerSounds.SpringLaunch, 0.8f),
        Effect("Tower_Chest_Open", TowerSounds.ChestOpen, 0.8f),
        Effect("Tower_Acid_Death", TowerSounds.AcidDeath),
        Effect("Tower_Spike_Death", TowerSounds.SpikeDeath),
        Effect("Tower_Laser_Zap", TowerSounds.LaserZap),
        Loop("Tower_Ufo_Hum_Lp", TowerSounds.UfoHum, 0.5f, voices: 3),
        Effect("Tower_Dragon_Chomp", TowerSounds.DragonChomp),
        Effect("Tower_Princess_Saved", TowerSounds.PrincessSaved, 0.8f),
        Effect("Ski_Death_Generic", TowerSounds.Whisked),
        new SoundItem("Amb_Snow", SoundCategory.Ambience, TowerSounds.Wind) { Volume = SoundLibrary.EffectsVolume * 0.5f, Loop = true, MaxVoices = 1 },
        SoundLibrary.Music("Music_Aero", TowerTune.Render),
        SoundLibrary.Music("Tower_Music_Aero_HiPitch", TowerTune.RenderRush),
    ];

    private static SoundItem Effect(string name, Func<AudioClip> recipe, float level = 1f) => SoundLibrary.InCategory(Category, name, recipe, level);

    private static SoundItem Loop(string name, Func<AudioClip> recipe, float level, int voices = 1)
    {
        // This first item serves only to work out the name, category and volume. The second one
        // copies those three and adds looping and a voice limit, so any other setting InCategory
        // might make has to be copied here by hand.
        var item = SoundLibrary.InCategory(Category, name, recipe, level);
        return new SoundItem(item.Name, item.Category, recipe) { Volume = item.Volume, Loop = true, MaxVoices = voices };
    }
}
