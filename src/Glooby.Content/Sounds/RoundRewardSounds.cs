using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds;

/// <summary>
/// The sounds of a round's rewards: the jackpot arriving, its wheel rattling round and the reveal, the
/// level-up and the ambulance pulling away from the end-of-round screen.
/// </summary>
public static class RoundRewardSounds
{
    public static SoundItem[] Items() =>
    [
        SoundLibrary.Interface("Jackpot_Enter", Enter),
        SoundLibrary.Interface("Jackpot_Spin", Spin),
        SoundLibrary.Interface("Jackpot_Reveal", Reveal),
        SoundLibrary.Interface("EOR_Ambulance_Out", Ambulance),
    ];

    /// <summary>A showbiz flourish: up the chord on bells.</summary>
    public static AudioClip Enter() => new SoundRecipe("Jackpot_Enter")
        .Note(Marimba, "C5", at: 0f, held: 0.08f)
        .Note(Marimba, "E5", at: 0.07f, held: 0.08f)
        .Note(Marimba, "G5", at: 0.14f, held: 0.08f)
        .Note(Bell, "C6", at: 0.21f, held: 0.35f, velocity: 0.6f)
        .Render();

    /// <summary>
    /// The wheel's clicker: one click per peg of a typical spin, following the wheel as it eases to rest
    /// (so they come thick at first and slow to the last few). The whirl of the first moments is too quick
    /// to hear peg by peg, so clicks closer than a woodblock can sound are merged.
    /// </summary>
    private const float LastClickSeconds = 1.9f;

    public static AudioClip Spin()
    {
        var recipe = new SoundRecipe("Jackpot_Spin");
        float pegDegrees = 360f / Screens.Minigames.JackpotWheel.Faces.Length;
        float travel = Screens.Minigames.JackpotWheel.SpinTurns * 360f + 180f;
        float last = -1f;
        int clicks = 0;
        for (float angle = pegDegrees / 2f; angle < travel; angle += pegDegrees)
        {
            // The wheel's ease, 1 - (1 - u)^3, solved for the moment it reaches this angle.
            float u = 1f - MathF.Cbrt(1f - angle / travel);
            float at = u * Screens.Minigames.JackpotWheel.SpinSeconds;
            if (at - last < 0.045f) continue;
            // The creeping last turn passes at most one more peg after this: the clicker stops here.
            if (at > LastClickSeconds) break;
            recipe.Note(Woodblock, clicks++ % 2 == 0 ? "E5" : "B4", at: at, held: 0.03f, velocity: 0.4f + 0.3f * u);
            last = at;
        }
        return recipe.Render();
    }

    /// <summary>Ta-da: a bright chord with a shimmer.</summary>
    public static AudioClip Reveal() => new SoundRecipe("Jackpot_Reveal")
        .Note(CoinBell, "G5", at: 0f, held: 0.3f)
        .Note(CoinBell, "B5", at: 0f, held: 0.3f, velocity: 0.7f)
        .Note(CoinBell, "D6", at: 0.05f, held: 0.4f, velocity: 0.7f)
        .Note(Shimmer, "G6", at: 0.1f, held: 0.5f, velocity: 0.4f)
        .Render();

    /// <summary>A toy siren going away.</summary>
    public static AudioClip Ambulance() => new SoundRecipe("EOR_Ambulance_Out")
        .Note(Whistle, "A5", at: 0f, held: 0.25f, velocity: 0.4f)
        .Note(Whistle, "E5", at: 0.28f, held: 0.25f, velocity: 0.3f)
        .Note(Whistle, "A5", at: 0.56f, held: 0.25f, velocity: 0.2f)
        .Note(Whistle, "E5", at: 0.84f, held: 0.25f, velocity: 0.1f)
        .Render();
}
