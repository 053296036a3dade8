using Glooby.Engine.Audio;
using static Glooby.Content.Sounds.ToyInstruments;

namespace Glooby.Content.Sounds.Progression;

/// <summary>
/// The progression screens' sounds: the chest's rattle and burst, refusals, banners, the hospital's
/// chimes, the trophy case's sparkles by metal, and the weekly bar's tick.
/// </summary>
public static class ProgressionSounds
{
    private static readonly Instrument ShortMarimba = Marimba.Damped(0.4f);
    private static readonly Instrument ShortBell = Bell.Damped(0.5f);
    private static readonly Echo Hall = new(0.11f, 0.3f, 0.22f);

    public static SoundItem[] Items() =>
    [
        SoundLibrary.Interface("UI_Loot_Start", LootStart),
        SoundLibrary.Effect("UI_Loot_Open", LootOpen),
        SoundLibrary.Interface("UI_Fail", Fail),
        SoundLibrary.Interface("UI_Achieve", Achieve),
        SoundLibrary.Interface("UI_World_CoinCollect_Add", CoinAdd),
        SoundLibrary.Effect("UI_Hospital_Upgrade", HospitalUpgrade),
        new SoundItem("UI_Hospital_Lp", SoundCategory.Ambience, HospitalLoop) { Volume = SoundLibrary.EffectsVolume * 0.5f, Loop = true, MaxVoices = 1 },
        SoundLibrary.Interface("UI_TroCab_MenuUp", MenuUp),
        SoundLibrary.Interface("UI_TroCab_MenuDown", MenuDown),
        Sparkle("UI_TroCab_TrophySparkle_1", "E6", 1),
        Sparkle("UI_TroCab_TrophySparkle_2", "G6", 2),
        Sparkle("UI_TroCab_TrophySparkle_3", "B6", 3),
        Sparkle("UI_TroCab_TrophySparkle_Platinum", "E7", 4),
        SoundLibrary.Interface("UI_Weekly_BarAnim", BarTick),
    ];

    /// <summary>A chest appears: a wooden knock and a hopeful rising pair.</summary>
    public static AudioClip LootStart() => new SoundRecipe("UI_Loot_Start")
        .Note(Woodblock, "C5", at: 0f, held: 0.03f, velocity: 0.6f)
        .Note(ShortMarimba, "G4", at: 0.02f, held: 0.08f, velocity: 0.7f)
        .Note(ShortMarimba, "C5", at: 0.1f, held: 0.1f, velocity: 0.8f)
        .Render();

    /// <summary>The rattle building up, a thud, and the burst: a shimmer over a bright chord.</summary>
    public static AudioClip LootOpen()
    {
        var r = new SoundRecipe("UI_Loot_Open");
        for (int i = 0; i < 8; i++) r.Note(Woodblock, i % 2 == 0 ? "A4" : "C5", at: 0.1f * i * (1f - i * 0.04f), held: 0.02f, velocity: 0.35f + i * 0.07f);
        return r.Note(Thud, "C3", at: 0.7f, held: 0.1f)
            .Note(Shimmer, 1f, at: 0.72f, held: 0.3f, velocity: 0.35f)
            .Note(ShortBell, "C6", at: 0.74f, held: 0.2f, velocity: 0.9f)
            .Note(ShortBell, "E6", at: 0.79f, held: 0.2f, velocity: 0.85f)
            .Note(ShortBell, "G6", at: 0.84f, held: 0.2f, velocity: 0.85f)
            .Note(Bell.Damped(0.6f), "C7", at: 0.89f, held: 0.25f, velocity: 0.9f)
            .Note(Bass, "C3", at: 0.74f, held: 0.25f, velocity: 0.7f)
            .WithEcho(new Echo(0.1f, 0.22f, 0.15f))
            .Render();
    }

    /// <summary>No: two low, soft bonks going down.</summary>
    public static AudioClip Fail() => new SoundRecipe("UI_Fail")
        .Note(Pluck, "E4", at: 0f, held: 0.08f, velocity: 0.8f)
        .Note(Pluck, "A3", at: 0.12f, held: 0.16f, velocity: 0.75f)
        .Note(Thud, "A2", at: 0.12f, held: 0.06f, velocity: 0.4f)
        .Render();

    /// <summary>A banner drops in: a fanfare of three bells and a sparkle.</summary>
    public static AudioClip Achieve() => new SoundRecipe("UI_Achieve")
        .Note(ShortBell, "G5", at: 0f, held: 0.08f, velocity: 0.8f)
        .Note(ShortBell, "C6", at: 0.08f, held: 0.08f, velocity: 0.8f)
        .Note(Bell, "E6", at: 0.16f, held: 0.3f, velocity: 0.9f)
        .Note(Marimba, "C4", at: 0.16f, held: 0.2f, velocity: 0.6f)
        .Note(Shimmer, 1f, at: 0.16f, held: 0.2f, velocity: 0.2f)
        .WithEcho(Hall)
        .Render();

    /// <summary>Coins landing in the bar: one quick coin bell.</summary>
    public static AudioClip CoinAdd() => new SoundRecipe("UI_World_CoinCollect_Add")
        .Note(CoinBell, "B6", at: 0f, held: 0.04f, velocity: 0.6f)
        .Render();

    /// <summary>A new bed: a hammer knock and a warm chord.</summary>
    public static AudioClip HospitalUpgrade() => new SoundRecipe("UI_Hospital_Upgrade")
        .Note(Woodblock, "D5", at: 0f, held: 0.03f)
        .Note(Woodblock, "D5", at: 0.12f, held: 0.03f)
        .Note(Marimba, "F4", at: 0.24f, held: 0.2f, velocity: 0.8f)
        .Note(Marimba, "A4", at: 0.24f, held: 0.2f, velocity: 0.8f)
        .Note(Bell, "D6", at: 0.3f, held: 0.3f, velocity: 0.7f)
        .WithEcho(Hall)
        .Render();

    /// <summary>The ward's quiet hum: a slow two-note bell, looping.</summary>
    public static AudioClip HospitalLoop() => new SoundRecipe("UI_Hospital_Lp")
        .Note(Bell.Damped(0.8f), "A5", at: 0f, held: 0.3f, velocity: 0.25f)
        .Note(Bell.Damped(0.8f), "E5", at: 1.0f, held: 0.3f, velocity: 0.2f)
        .Note(Bass, "A2", at: 0f, held: 1.8f, velocity: 0.15f)
        .Note(Woodblock, "A6", at: 1.98f, held: 0.01f, velocity: 0.0f)
        .Render();

    /// <summary>The close-up rises: a quick upward swoosh of plucks.</summary>
    public static AudioClip MenuUp() => new SoundRecipe("UI_TroCab_MenuUp")
        .Note(Pluck, "C5", at: 0f, held: 0.04f, velocity: 0.6f)
        .Note(Pluck, "E5", at: 0.04f, held: 0.04f, velocity: 0.65f)
        .Note(Pluck, "G5", at: 0.08f, held: 0.06f, velocity: 0.7f)
        .Render();

    /// <summary>Back to the shelves: the same swoosh going down.</summary>
    public static AudioClip MenuDown() => new SoundRecipe("UI_TroCab_MenuDown")
        .Note(Pluck, "G5", at: 0f, held: 0.04f, velocity: 0.6f)
        .Note(Pluck, "E5", at: 0.04f, held: 0.04f, velocity: 0.6f)
        .Note(Pluck, "C5", at: 0.08f, held: 0.06f, velocity: 0.6f)
        .Render();

    /// <summary>A trophy's sparkle, brighter and longer for the finer metals.</summary>
    private static SoundItem Sparkle(string name, string top, int metal) => SoundLibrary.Interface(name, () =>
    {
        var r = new SoundRecipe(name);
        for (int i = 0; i < metal + 1; i++) r.Note(ShortBell, top, at: i * 0.09f, held: 0.05f, velocity: 0.5f + 0.1f * i);
        return r.Note(Shimmer, 1f, at: 0f, held: 0.1f + 0.08f * metal, velocity: 0.12f + 0.04f * metal).WithEcho(Hall).Render();
    });

    /// <summary>The weekly bar fills: a tiny woodblock tick.</summary>
    public static AudioClip BarTick() => new SoundRecipe("UI_Weekly_BarAnim")
        .Note(Woodblock, "G6", at: 0f, held: 0.01f, velocity: 0.45f)
        .Render();
}
