using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds;

/// <summary>Coins and gems: each coin in a quick row rings one step higher up the scale.</summary>
public static class PickupSounds
{
    /// <summary>One octave of the major scale, from the first coin of a row to the eighth.</summary>
    public static readonly string[] CoinScale = ["C6", "D6", "E6", "F6", "G6", "A6", "B6", "C7"];

    /// <summary>The coin for step <paramref name="step"/> of a row: its note and the fifth above, a blink apart.</summary>
    public static AudioClip Coin(int step)
    {
        float note = Pitch.Of(CoinScale[step]);
        return new SoundRecipe($"Pickup_Coin_{step + 1}")
            .Note(CoinBell, note, at: 0f, held: 0.035f, velocity: 0.85f)
            .Note(CoinBell, Pitch.Transpose(note, 7f), at: 0.05f, held: 0.06f)
            .WithEcho(new Echo(0.075f, 0.2f, 0.18f))
            .Render();
    }

    /// <summary>A gem: a glassy chord thrown upwards, a detuned second bell shimmering against the first.</summary>
    public static AudioClip Platinum() => new SoundRecipe("Pickup_Platinum")
        .Note(Bell, "E6", at: 0f, held: 0.05f, velocity: 0.7f)
        .Note(Bell, "B6", at: 0.04f, held: 0.05f, velocity: 0.7f)
        .Note(Bell, "E7", at: 0.08f, held: 0.08f, velocity: 0.8f)
        .Note(Bell, Pitch.Of("E7") + 4f, at: 0.085f, held: 0.08f, velocity: 0.4f)
        .Note(Bell, "G#7", at: 0.12f, held: 0.15f, velocity: 0.6f)
        .Note(CoinBell, "E6", at: 0f, held: 0.04f, velocity: 0.5f)
        .Note(Shimmer, 1f, at: 0f, held: 0.15f, velocity: 0.15f)
        .WithEcho(new Echo(0.11f, 0.35f, 0.22f))
        .Render();

    /// <summary>Coins pouring into the wallet from the town: a tumbling run of bells that lands on a bright chord.</summary>
    public static AudioClip CoinShower()
    {
        var recipe = new SoundRecipe("UI_World_CoinCollect");
        string[] run = ["G6", "E6", "A6", "F6", "B6", "G6", "C7"];
        for (int i = 0; i < run.Length; i++)
            recipe.Note(CoinBell, run[i], at: i * 0.055f, held: 0.03f, velocity: 0.55f + 0.05f * i);
        return recipe
            .Note(Bell, "C6", at: 0.4f, held: 0.12f, velocity: 0.6f)
            .Note(Bell, "E6", at: 0.41f, held: 0.12f, velocity: 0.5f)
            .Note(Bell, "G6", at: 0.42f, held: 0.14f, velocity: 0.55f)
            .WithEcho(new Echo(0.09f, 0.25f, 0.2f))
            .Render();
    }
}
