/*
 * Builds the tower's clips, one method per sound, each from a new SoundRecipe. A method names the
 * clip, layers notes by start and hold time in seconds, adds an echo in a few cases, and ends in
 * Render, which returns the AudioClip. The methods share no state and do not call one another, so
 * they can run in any order. Most names begin with "Tower_", but Whisked and Wind use
 * "Ski_Death_Generic" and "Amb_Snow", so a search by prefix misses them.
 */
using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.ZoravOvaredez;

/// <summary>
/// The tower's sounds: a springy boing for each bounce and a stony tock for each landing, a grating
/// scrape for wall slides, a whirring drill for the fast fall, and a cartoon sting for every hazard
/// and every way the bean comes to grief (sizzle, fizz, chomp, zap), never gory.
/// </summary>
public static class TowerSounds
{
    /// <summary>
    /// The bubble sits a fifth above the chirp and is held from 0.02 to 0.08, inside the chirp's
    /// 0.1, so the ear takes both as one boing.
    /// </summary>
    public static AudioClip Bounce() => new SoundRecipe("Tower_Pogo_Bounce")
        .Note(Chirp, "G5", at: 0f, held: 0.1f, velocity: 0.8f)
        .Note(Bubble, "D6", at: 0.02f, held: 0.06f, velocity: 0.35f)
        .Render();

    /// <summary>
    /// Both notes start together and are held for only 0.03, so they fuse into one knock; the low
    /// velocities keep a frequent sound modest.
    /// </summary>
    public static AudioClip StoneImpact() => new SoundRecipe("Tower_Stone_Impact")
        .Note(Woodblock, "C4", at: 0f, held: 0.03f, velocity: 0.5f)
        .Note(Thud, 140f, at: 0f, held: 0.03f, velocity: 0.35f)
        .Render();

    /// <summary>A gritty scrape that loops while the bean slides down a wall.</summary>
    public static AudioClip WallSlide() => new SoundRecipe("Tower_WallSlide_Lp")
        .Note(Shimmer, 1f, at: 0f, held: 0.35f, velocity: 0.3f)
        .Note(Snap, "E3", at: 0.05f, held: 0.05f, velocity: 0.2f)
        .Note(Snap, "F3", at: 0.2f, held: 0.05f, velocity: 0.2f)
        .Render();

    /// <summary>
    /// Rises a fifth, from C5 to G5, with the second whistle entering 0.02 before the first one's
    /// hold ends. DrillStop plays the same two pitches in reverse, so change them as a pair.
    /// </summary>
    public static AudioClip DrillStart() => new SoundRecipe("Tower_Drill_Activate_1")
        .Note(Whistle, "C5", at: 0f, held: 0.1f, velocity: 0.4f)
        .Note(Whistle, "G5", at: 0.08f, held: 0.12f, velocity: 0.4f)
        .Render();

    /// <summary>
    /// A single bell under its own name, separate from the whistles of DrillStart, so each can be
    /// played or levelled alone.
    /// </summary>
    public static AudioClip DrillClank() => new SoundRecipe("Tower_Drill_Activate_2")
        .Note(Bell, "C6", at: 0f, held: 0.05f, velocity: 0.4f)
        .Render();

    /// <summary>The drill's whirr: a buzzing loop with a wobble.</summary>
    public static AudioClip DrillLoop() => new SoundRecipe("Tower_Drill_Lp")
        .Note(Squeak, "G3", at: 0f, held: 0.5f, velocity: 0.25f)
        .Note(Shimmer, 1f, at: 0f, held: 0.5f, velocity: 0.12f)
        .Render();

    /// <summary>
    /// Falls from G5 to C5, the mirror of DrillStart, and a little quieter.
    /// </summary>
    public static AudioClip DrillStop() => new SoundRecipe("Tower_Drill_End_1")
        .Note(Whistle, "G5", at: 0f, held: 0.08f, velocity: 0.35f)
        .Note(Whistle, "C5", at: 0.07f, held: 0.1f, velocity: 0.3f)
        .Render();

    /// <summary>
    /// The low counterpart of DrillClank: one thud, kept apart from the falling whistles.
    /// </summary>
    public static AudioClip DrillThunk() => new SoundRecipe("Tower_Drill_End_2")
        .Note(Thud, 90f, at: 0f, held: 0.05f, velocity: 0.5f)
        .Render();

    /// <summary>The cage gives way: a clank, a creak and a cheerful run up.</summary>
    public static AudioClip CageEscape() => new SoundRecipe("Tower_Cage_Escape")
        .Note(Bell, "E5", at: 0f, held: 0.08f, velocity: 0.6f)
        .Note(Snap, "C4", at: 0.02f, held: 0.06f)
        .Note(Marimba, "C5", at: 0.12f, held: 0.08f)
        .Note(Marimba, "E5", at: 0.2f, held: 0.08f)
        .Note(Marimba, "G5", at: 0.28f, held: 0.16f)
        .Render();

    /// <summary>
    /// The layers end in turn: the thud at 0.2, the squeak at 0.38 and the shimmer at 0.5, so the
    /// hit gives way to a sizzling tail.
    /// </summary>
    public static AudioClip LavaImpact() => new SoundRecipe("Tower_Lava_Impact")
        .Note(Thud, 60f, at: 0f, held: 0.2f)
        .Note(Shimmer, 1f, at: 0f, held: 0.5f, velocity: 0.6f)
        .Note(Squeak, "C6", at: 0.08f, held: 0.3f, velocity: 0.45f)
        .Render();

    /// <summary>
    /// Uses the shimmer of LavaImpact at half the length and without the thud, so it reads as a
    /// lighter touch of the same lava.
    /// </summary>
    public static AudioClip LavaSizzle() => new SoundRecipe("Tower_Lava_Sizzle")
        .Note(Shimmer, 1f, at: 0f, held: 0.25f, velocity: 0.5f)
        .Note(Bubble, "A4", at: 0.05f, held: 0.08f, velocity: 0.4f)
        .Render();

    /// <summary>
    /// The squeak starts 0.02 after the thud and outlasts it, so the bump comes first and the
    /// creature's voice follows.
    /// </summary>
    public static AudioClip MimicAwake() => new SoundRecipe("Tower_Mimic_Awake_Impact")
        .Note(Thud, 80f, at: 0f, held: 0.08f)
        .Note(Squeak, "D4", at: 0.02f, held: 0.2f, velocity: 0.6f)
        .Render();

    /// <summary>A sleepy chest is bumped: a rattle of its lid and a grumpy snort.</summary>
    public static AudioClip MimicAsleep() => new SoundRecipe("Tower_Mimic_Asleep_Impact")
        .Note(Woodblock, "A4", at: 0f, held: 0.03f, velocity: 0.6f)
        .Note(Woodblock, "G4", at: 0.06f, held: 0.03f, velocity: 0.5f)
        .Note(Woodblock, "A4", at: 0.12f, held: 0.03f, velocity: 0.4f)
        .Note(Squeak, "A3", at: 0.2f, held: 0.15f, velocity: 0.4f)
        .Render();

    /// <summary>
    /// The snap and thud overlap to form the bite; then nothing is held from 0.09 to 0.2, and the
    /// late bubble becomes a swallow.
    /// </summary>
    public static AudioClip MimicChomp() => new SoundRecipe("Tower_Mimic_Chomp")
        .Note(Snap, "G3", at: 0f, held: 0.05f)
        .Note(Thud, 70f, at: 0.03f, held: 0.06f)
        .Note(Bubble, "C4", at: 0.2f, held: 0.1f, velocity: 0.5f)
        .Render();

    /// <summary>
    /// Each layer enters 0.01 before the previous hold ends, and the second knock is five semitones
    /// lower, so the crack runs on as one falling break.
    /// </summary>
    public static AudioClip WoodBreak() => new SoundRecipe("Tower_Wood_Break")
        .Note(Woodblock, "D4", at: 0f, held: 0.03f)
        .Note(Snap, "A3", at: 0.02f, held: 0.06f, velocity: 0.7f)
        .Note(Woodblock, "A3", at: 0.07f, held: 0.03f, velocity: 0.5f)
        .Render();

    /// <summary>
    /// Climbs C5, G5, C6 with overlapping holds while the velocity drops to 0.35, so the launch
    /// seems to rise away.
    /// </summary>
    public static AudioClip SpringLaunch() => new SoundRecipe("Tower_Spring_Launch")
        .Note(Chirp, "C5", at: 0f, held: 0.2f)
        .Note(Chirp, "G5", at: 0.1f, held: 0.2f, velocity: 0.7f)
        .Note(Whistle, "C6", at: 0.18f, held: 0.25f, velocity: 0.35f)
        .Render();

    /// <summary>
    /// After the wooden knock, the coin bells climb a C major chord at steps of 0.06, the last held
    /// twice as long to close the run. The echo is set on the recipe before Render, since Render
    /// hands back the finished clip.
    /// </summary>
    public static AudioClip ChestOpen() => new SoundRecipe("Tower_Chest_Open")
        .Note(Woodblock, "C5", at: 0f, held: 0.03f)
        .Note(CoinBell, "E6", at: 0.06f, held: 0.06f)
        .Note(CoinBell, "G6", at: 0.12f, held: 0.06f)
        .Note(CoinBell, "C7", at: 0.18f, held: 0.12f)
        .WithEcho(new Echo(0.08f, 0.25f, 0.2f))
        .Render();

    /// <summary>
    /// Opens with the same two bubbles as JetSounds.AcidDeath, then ends on G4 and lays a shimmer
    /// underneath. The bubbles are done by 0.24, so the shimmer carries on alone to 0.6.
    /// </summary>
    public static AudioClip AcidDeath() => new SoundRecipe("Tower_Acid_Death")
        .Note(Bubble, "E5", at: 0f, held: 0.08f)
        .Note(Bubble, "B4", at: 0.08f, held: 0.08f, velocity: 0.8f)
        .Note(Bubble, "G4", at: 0.16f, held: 0.08f, velocity: 0.6f)
        .Note(Shimmer, 1f, at: 0f, held: 0.6f, velocity: 0.35f)
        .Render();

    /// <summary>
    /// The squeak begins at 0.04, exactly when the snap's hold ends, so the prick and the yelp stay
    /// distinct.
    /// </summary>
    public static AudioClip SpikeDeath() => new SoundRecipe("Tower_Spike_Death")
        .Note(Snap, "E6", at: 0f, held: 0.04f)
        .Note(Squeak, "B5", at: 0.04f, held: 0.25f, velocity: 0.55f)
        .Render();

    /// <summary>
    /// The thud waits until 0.1, while the chirp and shimmer are still held, so the zap is heard
    /// first and the fall lands inside it.
    /// </summary>
    public static AudioClip LaserZap() => new SoundRecipe("Tower_Laser_Zap")
        .Note(Chirp, "C7", at: 0f, held: 0.15f, velocity: 0.5f)
        .Note(Shimmer, 1f, at: 0f, held: 0.3f, velocity: 0.5f)
        .Note(Thud, 70f, at: 0.1f, held: 0.08f, velocity: 0.5f)
        .Render();

    /// <summary>The saucer's gentle warble, looped while it hovers nearby.</summary>
    public static AudioClip UfoHum() => new SoundRecipe("Tower_Ufo_Hum_Lp")
        .Note(Whistle, "E4", at: 0f, held: 0.9f, velocity: 0.25f)
        .Note(Whistle, "B4", at: 0.45f, held: 0.45f, velocity: 0.15f)
        .Render();

    /// <summary>
    /// Thud and snap strike together as the jaws; the whistle enters at 0.1, before the thud's hold
    /// ends at 0.12, and trails on to 0.45.
    /// </summary>
    public static AudioClip DragonChomp() => new SoundRecipe("Tower_Dragon_Chomp")
        .Note(Thud, 50f, at: 0f, held: 0.12f)
        .Note(Snap, "D3", at: 0f, held: 0.06f)
        .Note(Whistle, "D4", at: 0.1f, held: 0.35f, velocity: 0.4f)
        .Render();

    /// <summary>
    /// A C major run up to the high C at steps of 0.07. Each bell is held 0.08, so neighbours
    /// overlap slightly, and the last rings for 0.2 before the echo tails off.
    /// </summary>
    public static AudioClip PrincessSaved() => new SoundRecipe("Tower_Princess_Saved")
        .Note(Bell, "C6", at: 0f, held: 0.08f)
        .Note(Bell, "E6", at: 0.07f, held: 0.08f)
        .Note(Bell, "G6", at: 0.14f, held: 0.08f)
        .Note(Bell, "C7", at: 0.21f, held: 0.2f)
        .WithEcho(new Echo(0.1f, 0.3f, 0.2f))
        .Render();

    /// <summary>Carried off the top: a whoosh up and away and a sad little horn.</summary>
    public static AudioClip Whisked() => new SoundRecipe("Ski_Death_Generic")
        .Note(Whistle, "C5", at: 0f, held: 0.12f, velocity: 0.4f)
        .Note(Whistle, "G5", at: 0.1f, held: 0.12f, velocity: 0.4f)
        .Note(Squeak, "E4", at: 0.3f, held: 0.2f, velocity: 0.5f)
        .Note(Squeak, "C4", at: 0.5f, held: 0.35f, velocity: 0.5f)
        .Render();

    /// <summary>A cold wind round the tower, loopable.</summary>
    public static AudioClip Wind() => new SoundRecipe("Amb_Snow")
        .Note(Whistle, "G3", at: 0f, held: 2.2f, velocity: 0.1f)
        .Note(Whistle, "D4", at: 1.1f, held: 1.6f, velocity: 0.06f)
        .Note(Shimmer, 1f, at: 0f, held: 2.8f, velocity: 0.05f)
        .Render();
}
