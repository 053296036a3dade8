using System.Globalization;
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The end of a round: the score counting up, the best, the coins and the multipliers, the bean with
/// its experience filling, the next two goals, then the way on: replay (also with an advert's score
/// boost), another bean, the goals, the hospital, the level-up on a full bar, or leave. Until the
/// tally ends the buttons stay away; any press ends it at once.
/// </summary>
public sealed class UIEOR : MinigameScreen
{
    public const float XpPerSecond = 0.5f;
    public const float TallySeconds = 1.0f;
    public const float BeanScale = 190f;

    public KitCounter Score = null!;
    public Text Best = null!;
    public Text Tokens = null!;
    public Text BeanName = null!;
    public Text Level = null!;
    public Text NextLevel = null!;
    public ProgressBar Xp = null!;
    public GameBadges Badges = null!;
    public Button Replay = null!, Leave = null!, BoostReplay = null!, ChangeBean = null!, Goals = null!, Hospital = null!, LevelUp = null!;
    public Button Skip = null!;
    public AdvertReadiness BoostReady = null!;
    public SceneObject Nav = null!;
    public SceneObject BeanStage = null!;
    public GoalList NextGoals = null!;
    public bool TallyCompleted { get; private set; }
    private readonly List<SceneObject> navGroups = [];
    private SceneObject? bean;
    private float tallyLeft;

    public static UIEOR Build(SceneObject canvas)
    {
        var layer = Layer(canvas, PanelID.EOR);
        Veil(layer, 0.35f);
        var screen = layer.AddComponent(new UIEOR());
        const float m = KitMetrics.Margin;
        var card = Put(layer, UIKit.Card(new Vector2(1080 - 2 * m, 1680)), new(0.5f, 0.5f), new(0, -20));
        Scenes.ScreenFactory.Localised(Put(card, UIKit.Title("Round over", new Vector2(880, 120), 88), new(0.5f, 1), new(0, -30)), "minigame_round_over");
        screen.Score = Put(card, UIKit.Counter("Icon_Star", 0, 440), new(0.5f, 1), new(0, -170)).GetComponent<KitCounter>()!;
        screen.Best = TextOf(Put(card, UIKit.Body("", new Vector2(800, 60), 44), new(0.5f, 1), new(0, -290)));
        screen.Tokens = TextOf(Put(card, UIKit.Counter("Icon_Coin", 0, 320), new(0.5f, 1), new(-150, -370)));
        screen.Badges = card.AddComponent(new GameBadges
        {
            scoreMultiplier = Put(card, Pill("", KitPalette.Violet, 250), new(0.5f, 1), new(200, -365)),
            coinMultiplier = Put(card, Pill("", KitPalette.Gold, 250), new(0.5f, 1), new(200, -435)),
        });

        // The bean, its level and experience.
        var beanRow = Put(card, UIKit.Node("BeanRow", size: new Vector2(900, 400)), new(0.5f, 1), new(0, -520));
        UIKit.Picture(UIKit.Fill("Plate", beanRow), "Panel", KitPalette.Ink.WithAlpha(0.06f), sliced: true);
        screen.BeanStage = Scenes.ScreenFactory.Put(beanRow, UIKit.Node("BeanStage", size: new Vector2(320, 380)), new(0, 0.5f), new(200, 0), new(0.5f, 0.5f));
        screen.BeanName = TextOf(Put(beanRow, UIKit.Title("", new Vector2(470, 90), 62), new(1, 1), new(-30, -30)));
        screen.Level = TextOf(Put(beanRow, UIKit.Body("", new Vector2(470, 56), 44), new(1, 1), new(-30, -125)));
        screen.Xp = Put(beanRow, ProgressBar.Build(new Vector2(360, 54), KitPalette.Green, "XpBar").Object, new(1, 1), new(-130, -205)).GetComponent<ProgressBar>()!;
        screen.NextLevel = TextOf(Put(beanRow, UIKit.Body("", new Vector2(100, 56), 40), new(1, 1), new(-20, -205)));
        var levelUp = UIKit.MainButton("LEVEL UP", "Icon_ArrowUp", KitColour.Gold, width: 420, height: 120);
        levelUp.Name = "EorLevelUp";
        Scenes.ScreenFactory.Localised(levelUp, "minigame_level_up");
        screen.LevelUp = ButtonOf(Put(beanRow, levelUp, new(1, 0), new(-50, 30)));

        // The minigame's next goals.
        screen.NextGoals = GoalList.Build(card, new(0, -950));

        // The way on, shown when the tally ends.
        screen.Nav = Put(card, UIKit.Node("Nav", size: new Vector2(900, 370)), new(0.5f, 0), new(0, 36));
        var replay = UIKit.MainButton("REPLAY", width: 520);
        replay.Name = "EorReplay";
        Scenes.ScreenFactory.Localised(replay, "minigame_replay");
        screen.Replay = ButtonOf(Put(screen.Nav, replay, new(0, 1), new(0, -6)));
        var boost = UIKit.AdButton("SCORE x2", 360);
        boost.Name = "EorBoost";
        Scenes.ScreenFactory.Localised(boost, "minigame_score_multiplier");
        screen.BoostReplay = ButtonOf(Put(screen.Nav, boost, new(1, 1), new(0, -6)));
        screen.BoostReady = AdvertReadiness.On(screen.BoostReplay);
        foreach (var (name, icon, colour, id) in new[]
        {
            ("EorLeave", "Icon_Home", KitColour.Blue, "minigame_leave"), ("EorBeans", "Icon_Bean", KitColour.Green, "minigame_change_bean"),
            ("EorGoals", "Icon_Trophy", KitColour.Gold, "minigame_achievements"), ("EorHospital", "Icon_Hospital", KitColour.Red, "minigame_hospital"),
        })
        {
            var group = Scenes.ScreenFactory.Put(screen.Nav, UIKit.Node(name + "Group", size: new Vector2(220, 200)), new(0, 0), Vector2.Zero, new(0.5f, 0));
            var button = UIKit.RoundButton(icon, colour);
            button.Name = name;
            var b = ButtonOf(Scenes.ScreenFactory.Put(group, button, new(0.5f, 0), new(0, 56), new(0.5f, 0)));
            var label = Scenes.ScreenFactory.Put(group, UIKit.Body(name, new Vector2(220, 48), 34), new(0.5f, 0), new(0, 0), new(0.5f, 0));
            Scenes.ScreenFactory.Localised(label, id);
            screen.navGroups.Add(group);
            switch (name)
            {
                case "EorLeave": screen.Leave = b; break;
                case "EorBeans": screen.ChangeBean = b; break;
                case "EorGoals": screen.Goals = b; break;
                default: screen.Hospital = b; break;
            }
        }

        // While the tally runs, a press anywhere ends it.
        var skip = UIKit.Fill("TallySkip", layer);
        UIKit.Picture(skip, "Panel", Colour.White.WithAlpha(0f), sliced: true, hits: true);
        screen.Skip = skip.AddComponent(new Button());
        screen.Skip.OnClick += screen.SkipToNav;
        return screen;
    }

    /// <summary>A rounded label in a colour, for the multipliers.</summary>
    public static SceneObject Pill(string text, Colour colour, float width)
    {
        var o = UIKit.Node("Pill", size: new Vector2(width, 62));
        UIKit.Picture(UIKit.Fill("Face", o), "Panel", colour, sliced: true);
        var label = UIKit.Fill("Label", o, 12, 4, 12, 4);
        label.AddComponent(new Text { Value = text, Font = UIFont.ExtraBold, Size = 38, Colour = Colour.White, OutlineColour = KitPalette.Ink, OutlineWidth = 3, BestFit = true, MinSize = 22, Wrap = false });
        return o;
    }

    /// <summary>Shows the small ways on that are offered this time, spread evenly under the main ones.</summary>
    public void ShowWays(bool beans, bool goals, bool hospital)
    {
        Leave.Object.Parent!.SetActive(true);
        ChangeBean.Object.Parent!.SetActive(beans);
        Goals.Object.Parent!.SetActive(goals);
        Hospital.Object.Parent!.SetActive(hospital);
        var shown = navGroups.Where(g => g.ActiveSelf).ToList();
        const float width = 900f;
        for (int i = 0; i < shown.Count; i++)
            UIKit.RectOf(shown[i]).Place(Vector2.Zero, new Vector2(220, 200), new((i + 0.5f) * width / shown.Count, 0), new(0.5f, 0));
    }

    /// <summary>Opens with the round's numbers; the tally runs until its end or a press.</summary>
    public void Open(int score, int best, int tokens)
    {
        Turn(this, true);
        Score.Show(0, countUp: false);
        Score.Show(score);
        Best.Value = string.Format(CultureInfo.InvariantCulture, LocManager.Translate("minigame_best", true), Amounts.Format(best));
        Tokens.Value = Amounts.Format(tokens);
        TallyCompleted = false;
        tallyLeft = TallySeconds;
        Nav.SetActive(false);
        BoostReady.Arm();
        Skip.Object.SetActive(true);
        Skip.Interactable = true;
        World.Audio.Play("UI_EOR_Popup");
    }

    /// <summary>The multiplier badges: shown only above 1.</summary>
    public void ShowBadges(float score, float tokens)
    {
        Badges.ShowScore(score);
        Badges.ShowTokens(tokens);
    }

    /// <summary>A float with at most seven significant digits, so sums never show as 2.2399998.</summary>
    public static string Number(float v) => v.ToString("0.######", CultureInfo.InvariantCulture);

    /// <summary>The bean of the round, its level, and its experience filling from before to after.</summary>
    public void ShowBean(CharacterStats stats, float xpBefore)
    {
        if (bean.IsAlive()) World.Destroy(bean!);
        bean = BeanPicker.BuildBean(stats.id);
        bean.Transform.LocalPosition = new Vector3(0, -150, -200);
        bean.Transform.LocalScale = new Vector3(BeanScale);
        bean.Transform.LocalRotation = Rotation.Euler(6, 200, 0);
        BeanStage.Add(bean);
        BeanName.Value = stats.characterParams is { } row && row.LocalisedName.Length > 0 && row.LocalisedName != row.localisedTitleID ? row.LocalisedName : stats.id;
        Level.Value = string.Format(CultureInfo.InvariantCulture, LocManager.Translate("minigame_level", true), stats.currentLevel + 1);
        NextLevel.Value = stats.currentLevel >= CharacterStats.MaxLevel ? LocManager.Translate("generic_max", true) : (stats.currentLevel + 2).ToString(CultureInfo.InvariantCulture);
        LevelUp.Object.SetActive(false);
        Xp.Set(xpBefore);
        float after = stats.currentXP;
        Xp.Finished -= ShowLevelUp;
        Xp.Finished += ShowLevelUp;
        Xp.RunAt(xpBefore, after, XpPerSecond);
    }

    // The level-up shows on a full bar, even at the top level.
    private void ShowLevelUp(float at) => LevelUp.Object.SetActive(at >= 1f);

    /// <summary>The first open goals of the minigame; with none open, a word of praise.</summary>
    public void ShowGoals(IReadOnlyList<Achievement> open) => NextGoals.Show(open);

    /// <summary>Ends the tally at once: the buttons come up.</summary>
    public void SkipToNav() => LifeTallyComplete();

    public void LifeTallyComplete()
    {
        if (TallyCompleted) return;
        TallyCompleted = true;
        Skip.Interactable = false;
        Skip.Object.SetActive(false);
        Nav.SetActive(true);
        Nav.Transform.LocalScale = new Vector3(0.9f);
        Engine.Animation.Tween.Scale(this, Nav.Transform, Vector3.One, 0.22f);
        TallyFinished?.Invoke();
    }

    /// <summary>The tally is over: the back key and the navigation are free again.</summary>
    public event Action? TallyFinished;

    protected override void OnUpdate()
    {
        if (TallyCompleted) return;
        tallyLeft -= Time.UnscaledDelta;
        if (tallyLeft <= 0f) LifeTallyComplete();
    }

    // However the screen is left, the back key works again.
    protected override void OnDisable()
    {
        Game.Foundation.Platform.AndroidBackButtonHandler.enabled = true;
        if (bean.IsAlive()) World.Destroy(bean!);
        bean = null;
    }
}
