using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.VivedirOvizo;

/// <summary>
/// The sled run's sounds: a hiss of runners on snow, a swish for each lane, a springy take-off and a
/// crunchy landing, a rising zing for boosts and ramps, a tinkle of smashed crystal, a crack of fence,
/// and cartoon stings for each mishap (bonks, pops, whooshes and splashes, never gory).
/// </summary>
public static class SledSounds
{
    /// <summary>Runners hissing over snow, loopable.</summary>
    public static AudioClip SledLoop() => new SoundRecipe("Sled_Sled_Loop")
        .Note(Shimmer, "C6", at: 0f, held: 0.9f, velocity: 0.18f)
        .Note(Shimmer, "C6", at: 0.45f, held: 0.9f, velocity: 0.14f)
        .Render();

    /// <summary>Wind over a snowfield, loopable.</summary>
    public static AudioClip Ambience() => new SoundRecipe("Sled_Amb_Lp")
        .Note(Whistle, "E3", at: 0f, held: 2.2f, velocity: 0.1f)
        .Note(Whistle, "B3", at: 1.1f, held: 1.8f, velocity: 0.07f)
        .Note(Shimmer, "C6", at: 0.3f, held: 1.6f, velocity: 0.05f)
        .Render();

    public static AudioClip LaneShift() => new SoundRecipe("Sled_LaneShift")
        .Note(Shimmer, "C6", at: 0f, held: 0.07f, velocity: 0.45f)
        .Note(Chirp, "G4", at: 0f, held: 0.05f, velocity: 0.25f)
        .Render();

    public static AudioClip JumpStart() => new SoundRecipe("Sled_JumpStart")
        .Note(Chirp, "E5", at: 0f, held: 0.09f)
        .Note(Woodblock, "B5", at: 0.01f, held: 0.03f, velocity: 0.3f)
        .Render();

    public static AudioClip JumpLand() => new SoundRecipe("Sled_JumpLand")
        .Note(Thud, 120f, at: 0f, held: 0.04f, velocity: 0.55f)
        .Note(Shimmer, "C6", at: 0f, held: 0.12f, velocity: 0.35f)
        .Render();

    /// <summary>A rising zing that leaves a sparkle behind.</summary>
    public static AudioClip BoostPad() => new SoundRecipe("Sled_BoostPad")
        .Note(Chirp, "C5", at: 0f, held: 0.1f, velocity: 0.7f)
        .Note(Chirp, "G5", at: 0.07f, held: 0.1f, velocity: 0.6f)
        .Note(Bell, "C6", at: 0.14f, held: 0.25f, velocity: 0.35f)
        .Render();

    public static AudioClip RampJump() => new SoundRecipe("Sled_RampJump")
        .Note(Woodblock, "D4", at: 0f, held: 0.04f, velocity: 0.6f)
        .Note(Whistle, "D5", at: 0.03f, held: 0.14f, velocity: 0.4f)
        .Note(Whistle, "A5", at: 0.15f, held: 0.2f, velocity: 0.35f)
        .Render();

    /// <summary>Crystal smashing: a falling cascade of glassy bells.</summary>
    public static AudioClip GemSmash() => new SoundRecipe("Sled_GemSmash")
        .Note(Bell, "E7", at: 0f, held: 0.12f, velocity: 0.35f)
        .Note(Bell, "B6", at: 0.04f, held: 0.12f, velocity: 0.3f)
        .Note(Bell, "G6", at: 0.08f, held: 0.16f, velocity: 0.25f)
        .Note(Shimmer, "C6", at: 0f, held: 0.2f, velocity: 0.4f)
        .Render();

    public static AudioClip FenceBreak() => new SoundRecipe("Sled_FenceBreak")
        .Note(Snap, "D5", at: 0f, held: 0.05f)
        .Note(Woodblock, "F4", at: 0.02f, held: 0.04f, velocity: 0.7f)
        .Note(Woodblock, "C4", at: 0.07f, held: 0.04f, velocity: 0.5f)
        .Render();

    /// <summary>The crane's rope snapping: a twang and a rattle of the winch.</summary>
    public static AudioClip RopeSnap() => new SoundRecipe("Sled_Crane_RopeSnap")
        .Note(Snap, "A5", at: 0f, held: 0.04f)
        .Note(Pluck, "E4", at: 0f, held: 0.18f, velocity: 0.5f)
        .Note(Woodblock, "C6", at: 0.05f, held: 0.03f, velocity: 0.3f)
        .Note(Woodblock, "A5", at: 0.09f, held: 0.03f, velocity: 0.25f)
        .Render();

    /// <summary>The crate landing in the snow: a heavy thump with a soft crunch.</summary>
    public static AudioClip CrateLand() => new SoundRecipe("Sled_Crate_Land")
        .Note(Thud, 80f, at: 0f, held: 0.08f, velocity: 0.9f)
        .Note(Woodblock, "D3", at: 0f, held: 0.05f, velocity: 0.5f)
        .Note(Shimmer, "C6", at: 0.01f, held: 0.2f, velocity: 0.3f)
        .Render();

    public static AudioClip SpikeDeath() => new SoundRecipe("Sled_SpikeDeath")
        .Note(Snap, "E6", at: 0f, held: 0.04f)
        .Note(Squeak, "B5", at: 0.04f, held: 0.28f, velocity: 0.5f)
        .Render();

    /// <summary>A fizzing fuse and a big pop of fireworks, with a squeak on top.</summary>
    public static AudioClip DynamiteDeath() => new SoundRecipe("Sled_DynamiteDeath")
        .Note(Shimmer, "C6", at: 0f, held: 0.12f, velocity: 0.4f)
        .Note(Thud, 55f, at: 0.08f, held: 0.2f)
        .Note(Snap, "C4", at: 0.08f, held: 0.1f)
        .Note(Chirp, "C6", at: 0.18f, held: 0.2f, velocity: 0.35f)
        .Render();

    public static AudioClip SwingAxeDeath() => new SoundRecipe("Sled_SwingAxeDeath")
        .Note(Whistle, "G5", at: 0f, held: 0.12f, velocity: 0.4f)
        .Note(Thud, 95f, at: 0.1f, held: 0.06f)
        .Note(Squeak, "D6", at: 0.16f, held: 0.18f, velocity: 0.45f)
        .Render();

    /// <summary>The plain crash: a bonk, a crunch of snow and a dizzy falling squeak.</summary>
    public static AudioClip DeathGeneric() => new SoundRecipe("Sled_DeathGeneric")
        .Note(Thud, 75f, at: 0f, held: 0.08f)
        .Note(Shimmer, "C6", at: 0f, held: 0.2f, velocity: 0.35f)
        .Note(Squeak, "C6", at: 0.06f, held: 0.12f, velocity: 0.45f)
        .Note(Squeak, "F5", at: 0.18f, held: 0.14f, velocity: 0.4f)
        .Render();
}
