using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds;

/// <summary>Buttons, tabs and popups: short, wooden and friendly, each with its own shape.</summary>
public static class InterfaceSounds
{
    // Interface sounds are heard over and over, so their bars are damped to a short ring.
    private static readonly Instrument ShortMarimba = Marimba.Damped(0.4f);
    private static readonly Instrument ShortPluck = Pluck.Damped(0.45f);
    private static readonly Instrument ShortBell = Bell.Damped(0.55f);
    private static readonly Instrument TinyBell = Bell.Damped(0.25f);

    /// <summary>A knock and a quick upward pair on the marimba: "yes!".</summary>
    public static AudioClip Select() => new SoundRecipe("UI_Select")
        .Note(Woodblock, "E6", at: 0f, held: 0.02f, velocity: 0.5f)
        .Note(ShortMarimba, "G5", at: 0f, held: 0.05f)
        .Note(ShortMarimba, "D6", at: 0.055f, held: 0.08f, velocity: 0.9f)
        .Render();

    /// <summary>Trying on a costume: a bell arpeggio that twinkles up, with a little fizz.</summary>
    public static AudioClip SelectCostume() => new SoundRecipe("UI_Select_Costume")
        .Note(ShortBell, "C6", at: 0f, held: 0.05f, velocity: 0.7f)
        .Note(ShortBell, "E6", at: 0.045f, held: 0.05f, velocity: 0.7f)
        .Note(ShortBell, "G6", at: 0.09f, held: 0.05f, velocity: 0.75f)
        .Note(ShortBell, "C7", at: 0.135f, held: 0.1f, velocity: 0.8f)
        .Note(ShortMarimba, "C5", at: 0f, held: 0.1f, velocity: 0.5f)
        .Note(Shimmer, 1f, at: 0.1f, held: 0.05f, velocity: 0.12f)
        .WithEcho(new Echo(0.09f, 0.25f, 0.2f))
        .Render();

    /// <summary>Going back: the select pair turned round and softened, stepping down.</summary>
    public static AudioClip Back() => new SoundRecipe("UI_Back")
        .Note(Woodblock, "A5", at: 0f, held: 0.02f, velocity: 0.35f)
        .Note(ShortPluck, "D5", at: 0f, held: 0.05f, velocity: 0.9f)
        .Note(ShortPluck, "A4", at: 0.07f, held: 0.09f, velocity: 0.8f)
        .Render();

    /// <summary>A tab: a round wooden tock with a bar ringing under it.</summary>
    public static AudioClip Tab() => new SoundRecipe("UI_Tab")
        .Note(Woodblock, "E5", at: 0f, held: 0.03f)
        .Note(ShortMarimba, "E5", at: 0f, held: 0.04f, velocity: 0.45f)
        .Render();

    /// <summary>A small tab: a higher, lighter tick.</summary>
    public static AudioClip TabMinor() => new SoundRecipe("UI_Tab_Minor")
        .Note(Woodblock, "B5", at: 0f, held: 0.02f, velocity: 0.8f)
        .Render();

    /// <summary>Buying: two coin bells, a fizz of sparkle, and a bright chord rolling up.</summary>
    public static AudioClip Purchase() => new SoundRecipe("UI_Purchase")
        .Note(CoinBell, "E6", at: 0f, held: 0.04f, velocity: 0.8f)
        .Note(CoinBell, "B6", at: 0.06f, held: 0.08f, velocity: 0.8f)
        .Note(Shimmer, 1f, at: 0.05f, held: 0.08f, velocity: 0.18f)
        .Note(Marimba, "C5", at: 0.13f, held: 0.1f, velocity: 0.8f)
        .Note(Marimba, "E5", at: 0.17f, held: 0.1f, velocity: 0.8f)
        .Note(Marimba, "G5", at: 0.21f, held: 0.1f, velocity: 0.85f)
        .Note(Bell, "C6", at: 0.25f, held: 0.2f, velocity: 0.9f)
        .Note(Bass, "C3", at: 0.13f, held: 0.15f, velocity: 0.6f)
        .WithEcho(new Echo(0.12f, 0.25f, 0.18f))
        .Render();

    /// <summary>A popup appearing: a bubble bursting, with a tiny bell on top.</summary>
    public static AudioClip Pop() => new SoundRecipe("UI_Pop")
        .Note(Bubble, "A5", at: 0f, held: 0.04f)
        .Note(TinyBell, "E7", at: 0.04f, held: 0.03f, velocity: 0.2f)
        .Render();
}
