/*
 * Builds the table of game sounds once and hands it to the audio system. Class initialisation runs
 * CreateItems, which joins the items made here with the lists from TempleItems and the other sound
 * classes; RegisterAll then passes each item on. TownSounds, one of those classes, calls back into
 * Interface and Effect while the table is still being built, so these helpers must rest on
 * constants alone. Items hold their recipes as delegates, and nothing here invokes them, so
 * filling the table does not by itself render the clips.
 */
using Glooby.Engine.Audio;

namespace Glooby.Content.Sounds;

/// <summary>
/// Every sound the game names, with its recipe, category and level. Effects sit well above the music,
/// and interface sounds a little under effects so that taps never drown play.
/// </summary>
public static class SoundLibrary
{
    public const float InterfaceVolume = 0.75f;
    /// <summary>
    /// The base that effect levels multiply. Changing it also moves the coin, the minigame items
    /// made by InCategory and the temple ambience, which sits at 0.9 * 0.5 = 0.45.
    /// </summary>
    public const float EffectsVolume = 0.9f;
    /// <summary>
    /// TownSounds uses this for the map tune as well, so a change reaches both the Music and
    /// Music_Map categories.
    /// </summary>
    public const float MusicVolume = 0.42f;

    /// <summary>A pause longer than this between coins starts their climb again from the bottom.</summary>
    public const float CoinRunRestartSeconds = 0.5f;

    /// <summary>
    /// Filled during static initialisation, so an exception in any Items() list surfaces as a
    /// TypeInitializationException on the whole class. A static field that is not const and is
    /// declared below this one would still hold its default value while CreateItems runs.
    /// </summary>
    public static IReadOnlyList<SoundItem> Items { get; } = CreateItems();

    /// <summary>
    /// A lazy query over Items: it runs again on each enumeration, keeps table order and does not
    /// remove duplicates.
    /// </summary>
    public static IEnumerable<string> Names => Items.Select(i => i.Name);

    public static void RegisterAll(AudioSystem audio)
    {
        // Hands over the shared instances from Items, so registering with a second AudioSystem
        // passes it the same objects.
        foreach (var item in Items) audio.Register(item);
    }

    /// <summary>
    /// The spread elements are evaluated in the order written, and that becomes the order of
    /// registration. A new sound class is heard of only once its Items() is spread in here.
    /// </summary>
    private static SoundItem[] CreateItems() =>
    [
        Interface("UI_Select", InterfaceSounds.Select),
        Interface("UI_Select_Costume", InterfaceSounds.SelectCostume),
        Interface("UI_Back", InterfaceSounds.Back),
        Interface("UI_Tab", InterfaceSounds.Tab),
        Interface("UI_Tab_Minor", InterfaceSounds.TabMinor),
        Interface("UI_Purchase", InterfaceSounds.Purchase),
        Interface("UI_Pop", InterfaceSounds.Pop),
        new SoundItem("Pickup_Coin", SoundCategory.Effects,
            [.. Enumerable.Range(0, PickupSounds.CoinScale.Length).Select(step => (Func<AudioClip>)(() => PickupSounds.Coin(step)))])
        {
            // Comes to 0.9 * 0.8 = 0.72, a little under the interface level of 0.75. The variants
            // above are one delegate per CoinScale step, each capturing its own step, so their
            // order is the climb that Sequence mode relies on.
            Volume = EffectsVolume * 0.8f,
            Mode = VariantMode.Sequence,
            RunRestartSeconds = CoinRunRestartSeconds,
            MaxVoices = 4,
        },
        Effect("Pickup_Platinum", PickupSounds.Platinum),
        Interface("UI_World_CoinCollect", PickupSounds.CoinShower),
        Effect("Bean_Tumble", BeanSounds.Tumble),
        Effect("Bean_Jump", BeanSounds.Jump, 0.7f),
        Effect("Bean_Land", BeanSounds.Land, 0.8f),
        Effect("Confetti", CelebrationSounds.Confetti, 0.85f),
        new SoundItem("Music_Showcase", SoundCategory.Music, ShowcaseTune.Render) { Volume = MusicVolume, Loop = true, MaxVoices = 1 },
        .. TempleItems(),
        .. RuvuderorAravid.AeroSounds.Items(),
        .. VivedirOvizo.VivedirOvizoSounds.Items(),
        .. ZerizaroVivev.ZerizaroVivevSounds.Items(),
        .. Towns.TownSounds.Items(),
        .. VuzuvarIrudi.JetSounds.Items(),
        .. RoundRewardSounds.Items(),
        .. ZazurEzede.SpaceSounds.Items(),
        .. RurOdazozoda.SkiSounds.Items(),
        .. VivizIvarodove.WaterSounds.Items(),
        .. Progression.ProgressionSounds.Items(),
        .. ZoravOvaredez.ZoravOvaredezSounds.Items(),
    ];

    /// <summary>The temple run's sounds, in its own category so that leaving the round stops them together.</summary>
    private static SoundItem[] TempleItems() =>
    [
        Interface("UI_Gong", TempleSounds.Gong),
        Interface("UI_Tick", TempleSounds.Tick),
        Interface("UI_EOR_Popup", TempleSounds.EndOfRound),
        Effect("UI_Hospital_Heal", TempleSounds.Heal),
        Effect("Pickup_Sparkling", TempleSounds.Sparkle, 0.7f),
        Temple("Temple_Jump", TempleSounds.Jump, 0.7f),
        Temple("Temple_Land", TempleSounds.Land, 0.6f),
        Temple("Temple_Death_Ragdoll_Hit", TempleSounds.RagdollHit),
        Temple("Temple_Death_Spike", TempleSounds.Spike),
        Temple("Temple_Death_Water", TempleSounds.Water),
        Temple("Temple_Death_Blade", TempleSounds.Blade),
        Temple("Temple_Death_Fire", TempleSounds.Fire),
        Temple("Temple_Death_Fire_End", TempleSounds.FireEnd),
        Temple("Temple_Death_Pit", TempleSounds.Pit),
        Temple("Temple_Death_Explo", TempleSounds.Explosion),
        Temple("Temple_Death_Slice", TempleSounds.Slice),
        Temple("Temple_Saw_Whirr", TempleSounds.SawWhirr, 0.5f),
        new SoundItem("Temple_Amb_Lp", SoundCategory.Ambience, TempleSounds.Ambience) { Volume = EffectsVolume * 0.5f, Loop = true, MaxVoices = 1 },
        new SoundItem("Music_Temple", SoundCategory.Music, TempleTune.Render) { Volume = MusicVolume, Loop = true, MaxVoices = 1 },
        new SoundItem("Music_Temple_HiPitch", SoundCategory.Music, TempleTune.RenderRush) { Volume = MusicVolume, Loop = true, MaxVoices = 1 },
    ];

    /// <summary>
    /// Carried by the items built through Temple. The gong, tick, heal chime, ambience loop and
    /// both tunes in TempleItems sit in the UI, SFX, Ambience and Music categories, so acting on
    /// this one as a group does not reach them.
    /// </summary>
    public const string TempleCategory = "MG_Temple";

    /// <summary>
    /// The level scales EffectsVolume inside InCategory: the saw's 0.5 gives 0.45.
    /// </summary>
    private static SoundItem Temple(string name, Func<AudioClip> recipe, float level = 1f) => InCategory(TempleCategory, name, recipe, level);

    /// <summary>
    /// Takes no level, so each sound made here plays at 0.75; one that needs another volume has to
    /// be built as a SoundItem directly, as the coin is.
    /// </summary>
    public static SoundItem Interface(string name, Func<AudioClip> recipe) =>
        new(name, SoundCategory.Interface, recipe) { Volume = InterfaceVolume };

    /// <summary>
    /// The level is a factor and not a final volume: Bean_Jump's 0.7 gives 0.63. Nothing here
    /// clamps it, so a level above about 1.11 takes the volume past 1.
    /// </summary>
    public static SoundItem Effect(string name, Func<AudioClip> recipe, float level = 1f) =>
        new(name, SoundCategory.Effects, recipe) { Volume = EffectsVolume * level };

    /// <summary>An effect in a minigame's own category ("MG_..."), so leaving the round stops them together.</summary>
    public static SoundItem InCategory(string category, string name, Func<AudioClip> recipe, float level = 1f) =>
        new(name, category, recipe) { Volume = EffectsVolume * level };

    /// <summary>A looping tune in the music category.</summary>
    public static SoundItem Music(string name, Func<AudioClip> recipe) =>
        new(name, SoundCategory.Music, recipe) { Volume = MusicVolume, Loop = true, MaxVoices = 1 };
}
