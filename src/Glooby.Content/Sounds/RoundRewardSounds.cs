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

    /// <summary>The wheel's clicker, quick at first and slowing, as long as the spin.</summary>
    public static AudioClip Spin()
    {
        var recipe = new SoundRecipe("Jackpot_Spin");
        float at = 0f;
        for (int i = 0; i < 18; i++)
        {
            recipe.Note(Woodblock, i % 2 == 0 ? "E5" : "B4", at: at, held: 0.03f, velocity: 0.55f);
            at += 0.05f + i * 0.006f;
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
