using System.Globalization;
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The start screen over the waiting level: the minigame's title, the best score, the bean carousel
/// with the chosen bean's perk, level, experience and multiplier, the minigame's next goals, the home
/// button and Play. It fills its carousel each time it comes up.
/// </summary>
public sealed class UIMiniGameStart : MinigameScreen
{
    public const string HomeButtonName = "StartHome";

    public Text Title = null!;
    public Text Best = null!;
    public Button Play = null!;
    public Button Home = null!;
    public Button Boost = null!;
    public SceneObject BoostOn = null!;
    private AdvertReadiness boostReady = null!;
    public BeanPicker Picker = null!;
    public Text PerkName = null!, PerkDescription = null!;
    /// <summary>The bean's perk badge, beside its name, so the perk reads at a glance.</summary>
    public Image? perkIcn;
    /// <summary>Finds a sprite by name; the scene hands in the game's atlas.</summary>
    public Func<string, Engine.UI.Sprite?> sprites = _ => null;
    /// <summary>The badge itself opens the perk's card; it is off while the card is up.</summary>
    public Button perkAdditionalInfo = null!;
    public PerkInfoCard PerkInfo = null!;
    private string shownBean = "";
    public Text Level = null!, NextLevel = null!;
    public ProgressBar Xp = null!;
    public SceneObject MultiplierPill = null!;
    public Text Multiplier = null!;
    public GoalList NextGoals = null!;
    /// <summary>Takes the colour of the minigame that is loaded.</summary>
    public Image? tintImg;
    public BackgroundColourMapper[] tintInfo = [];
    private readonly Dictionary<MiniGameType, Colour> backgroundColourMap = [];

    /// <summary>The ground under the beans in the carousel, one template per minigame, each marked with its minigame.</summary>
    public Template[] characterShadowPrefabs = [];

    /// <summary>The ground of the minigame that is loaded, or none.</summary>
    public Template? GetCharacterShadowPrefab() =>
        MinigameManager.Current?.currentMiniGame is { } round ? GetCharacterShadowPrefab(round.miniGameType) : null;

    /// <summary>The first ground marked with that minigame, or none.</summary>
    public Template? GetCharacterShadowPrefab(MiniGameType type) =>
        characterShadowPrefabs.FirstOrDefault(t => t.Peek<Game.Foundation.Display.CharacterShadowMap>()?.miniGame == type);

    /// <summary>One minigame's colour on its start screen.</summary>
    public sealed record BackgroundColourMapper(MiniGameType miniGame, Colour tint);

    /// <summary>Builds the colour of each minigame from the rows; a second row for one minigame is reported and skipped.</summary>
    public override void Init()
    {
        backgroundColourMap.Clear();
        foreach (var info in tintInfo)
        {
            if (!backgroundColourMap.TryAdd(info.miniGame, info.tint)) Log.Error("Duplicated tint info added for minigame " + info.miniGame);
        }
    }

    /// <summary>The minigame's colour, or plain white for one without a row.</summary>
    public Colour GetTintColourForMinigame(MiniGameType type) => backgroundColourMap.TryGetValue(type, out var tint) ? tint : Colour.White;

    public static UIMiniGameStart Build(SceneObject canvas)
    {
        var layer = Layer(canvas, PanelID.MiniGame_Start, history: true);
        var screen = layer.AddComponent(new UIMiniGameStart());
        const float m = KitMetrics.Margin;
        var card = Put(layer, UIKit.Card(new Vector2(1080 - 2 * m, 1010)), new(0.5f, 0), new(0, m));
        // The minigame's own colour, as a band behind its title.
        var band = Put(card, UIKit.Node("Tint", size: new Vector2(1080 - 2 * m - 36, 136)), new(0.5f, 1), new(0, -18));
        screen.tintImg = UIKit.Picture(band, "Panel", Colour.White, sliced: true);
        screen.tintInfo = [.. UIMiniGameSelect.TileColours.Select(t => new BackgroundColourMapper(t.Key, t.Value))];
        screen.Title = TextOf(Put(card, UIKit.Title("", new Vector2(900, 120), 84), new(0.5f, 1), new(0, -26)));
        screen.Best = TextOf(Put(card, UIKit.Body("", new Vector2(900, 60), 44), new(0.5f, 1), new(0, -146)));

        // The chosen bean: what its perk does, how far it has come and what it multiplies.
        var bean = Put(card, UIKit.Node("BeanInfo", size: new Vector2(920, 250)), new(0.5f, 1), new(0, -212));
        UIKit.Picture(UIKit.Fill("Plate", bean), "Panel", KitPalette.Ink.WithAlpha(0.06f), sliced: true);
        // The badge on the left, the perk's name and what it does beside it, read left to right.
        var badge = Put(bean, UIKit.Node("PerkIcon", size: new Vector2(PerkIconSide)), new(0, 1), new(PerkInset, -PerkInset));
        screen.perkIcn = UIKit.Picture(badge, "Icon_Star");
        badge.Name = PerkInfoName;
        screen.perkAdditionalInfo = badge.AddComponent(new Button { TargetGraphic = screen.perkIcn, PressSound = KitSounds.Select });
        screen.perkIcn.RaycastTarget = true;
        // A small blue "i" on the badge's corner says it opens more.
        var dot = Put(badge, UIKit.Node("InfoDot", size: new Vector2(InfoDotSide)), new(1, 0), new(InfoDotPoke, -InfoDotPoke));
        UIKit.Picture(dot, "Icon_Info");
        screen.sprites = Icons.GameSprites.Get;
        var perkText = new Vector2(PerkTextWidth, 0);
        screen.PerkName = TextOf(Put(bean, UIKit.Title("", perkText with { Y = 70 }, 50), new(0, 1), new(PerkTextLeft, -12)));
        screen.PerkName.Alignment = Alignment.MiddleLeft;
        screen.PerkDescription = TextOf(Put(bean, UIKit.Body("", perkText with { Y = 88 }, 38, Alignment.MiddleLeft), new(0, 1), new(PerkTextLeft, -82)));
        screen.Level = TextOf(Put(bean, UIKit.Body("", new Vector2(180, 60), 40, Alignment.MiddleLeft), new(0, 0), new(24, 18)));
        screen.Xp = Put(bean, ProgressBar.Build(new Vector2(300, 48), KitPalette.Green, "StartXpBar").Object, new(0, 0), new(214, 24)).GetComponent<ProgressBar>()!;
        screen.NextLevel = TextOf(Put(bean, UIKit.Body("", new Vector2(90, 60), 38), new(0, 0), new(520, 18)));
        screen.MultiplierPill = Put(bean, UIEOR.Pill("", KitPalette.Violet, 270), new(1, 0), new(-20, 22));
        screen.Multiplier = TextOf(screen.MultiplierPill);
        screen.NextGoals = GoalList.Build(card, new(0, -480));
        var play = UIKit.MainButton("PLAY", width: 560);
        play.Name = "StartPlay";
        Scenes.ScreenFactory.Localised(play, "generic_play");
        screen.Play = ButtonOf(Put(card, play, new(0.5f, 0), new(0, 60)));
        screen.Picker = BeanPicker.Build(layer, new(0.5f, 0), new(0, 1090));
        screen.Picker.Settled += screen.ShowBean;
        screen.characterShadowPrefabs = StartScreenShadows.Templates;
        screen.Picker.ShadowTemplate = screen.GetCharacterShadowPrefab;
        screen.PerkInfo = PerkInfoCard.Build(layer);
        screen.perkAdditionalInfo.OnClick += screen.OpenPerkInfo;
        screen.PerkInfo.Popup.Closed += layer.AddComponent(new UIMiniGameStartNotifier { start = screen }).EnablePerkInfoButton;
        var home = UIKit.RoundButton("Icon_Home", KitColour.Blue, sound: KitSounds.Back);
        home.Name = HomeButtonName;
        screen.Home = ButtonOf(Put(layer, home, new(0, 1), new(m, -m)));
        var boost = UIKit.AdButton("SCORE x2", 380);
        boost.Name = "StartBoost";
        Scenes.ScreenFactory.Localised(boost, "minigame_score_multiplier");
        screen.Boost = ButtonOf(Put(layer, boost, new(1, 1), new(-m, -m - 10)));
        screen.boostReady = AdvertReadiness.On(screen.Boost);
        screen.BoostOn = Put(layer, UIEOR.Pill("", KitPalette.Green, 380), new(1, 1), new(-m, -m - 30));
        Scenes.ScreenFactory.Localised(screen.BoostOn, "minigame_boost_on");
        screen.BoostOn.SetActive(false);
        return screen;
    }

    public const string PerkInfoName = "PerkInfo_Open";
    private const float InfoDotSide = 52f;
    /// <summary>How far the dot stands out past the badge's corner: short of the perk's text beside it.</summary>
    private const float InfoDotPoke = 8f;
    private const float PerkIconSide = 132f;
    private const float PerkInset = 22f;
    private const float PerkTextLeft = PerkInset + PerkIconSide + 22f;
    private const float PerkTextWidth = 920f - PerkTextLeft - 24f;

    protected override void OnEnable()
    {
        Play.Interactable = true;
        if (MinigameManager.Current?.currentMiniGame is { } round) NextGoals.Show(GoalList.OpenGoals(round.miniGameType));
        Picker.Refresh();
        ShowBoost(Game.Minigames.Framework.MiniGame.WatchAdScoreMultiplier);
    }

    /// <summary>
    /// The bean the carousel settled on: its perk and description, its level and experience (the last
    /// level shows the word for the top), and the multiplier it plays with, shown only above 1.
    /// </summary>
    public void ShowBean(string id)
    {
        shownBean = id;
        var row = CharacterManager.GetCharacterParams(id);
        var stats = CharacterManager.GetCharacterStats(id);
        PerkName.Value = row?.LocalisedPerk ?? "";
        PerkDescription.Value = row?.LocalisedPerkDescription ?? "";
        if (perkIcn is not null)
        {
            perkIcn.Sprite = row is null ? null : sprites(row.perkSpriteName);
            perkIcn.Object.SetActive(perkIcn.Sprite is not null);
        }
        int level = stats?.currentLevel ?? 0;
        Level.Value = string.Format(CultureInfo.InvariantCulture, LocManager.Translate("minigame_level", true), level + 1);
        NextLevel.Value = level > CharacterStats.MaxLevel - 1 ? LocManager.Translate("generic_max", true) : (level + 2).ToString(CultureInfo.InvariantCulture);
        Xp.Set(stats?.currentXP ?? 0f);
        float perk = row is { perkType: PerkTypes.TokenMultiplier or PerkTypes.ScoreMultiplier } ? row.perkValue - 1f : 0f;
        bool score = row is not null && stats is not null && CharacterManager.CharacterMultipliyScore(id);
        float total = perk + (score ? MiniGame.GetTotalScoreMultiplier(false) : MiniGame.GetTotalTokenMultiplier());
        Multiplier.Value = LocManager.Translate(score ? "generic_score" : "generic_tokens", true) + " x" + UIEOR.Number(total);
        MultiplierPill.SetActive(total > 1f);
    }

    /// <summary>Whether the perk's badge takes a press.</summary>
    public void TogglePerkInfoButton(bool state) => perkAdditionalInfo.Interactable = state;

    /// <summary>The perk's card for the bean the carousel rests on; the badge waits until it closes.</summary>
    public void OpenPerkInfo()
    {
        if (CharacterManager.GetCharacterParams(shownBean) is not { } row || CharacterManager.GetCharacterStats(shownBean) is not { } stats) return;
        TogglePerkInfoButton(false);
        PerkInfo.Object.Transform.SetAsLastSibling();
        PerkInfo.Open(row, stats, sprites(row.perkSpriteName));
    }

    protected override void OnDisable()
    {
        if (PerkInfo.Popup.IsOpen) PerkInfo.Popup.Close();
    }

    /// <summary>The advert boost: offered while a video is ready, and marked once earned for the next round.</summary>
    public void ShowBoost(bool earned)
    {
        BoostOn.SetActive(earned);
        Boost.Object.SetActive(!earned);
        boostReady.Arm();
    }
}
