using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// One tile per minigame (its emblem on its colour), with a token-rush badge on today's, and the home button back to the town;
/// a press blocks further presses until the chosen minigame has loaded. Minigames not yet built stay locked.
/// </summary>
public sealed class UIMiniGameSelect : MinigameScreen, IFTUEButtonPop
{
    public const string HomeButtonName = "SelectHome";

    public readonly Dictionary<MiniGameType, Button> Buttons = [];
    public readonly Dictionary<MiniGameType, SceneObject> RushBadges = [];
    private readonly Dictionary<MiniGameType, Text> labels = [];
    public Button Home = null!;
    public event Action<MiniGameType>? Chosen;
    /// <summary>The welcome pop on the first minigame's tile, played once the tutorial hands over to this screen.</summary>
    public Animator? ftueButtonPopAnim;

    /// <summary>The tile a player fresh from the tutorial is shown first: the temple run.</summary>
    public const MiniGameType FirstGame = MiniGameType.VuvevudOvu;

    /// <summary>Every minigame, in the order the select screen lists them.</summary>
    public static readonly IReadOnlyList<MiniGameType> Order =
    [
        MiniGameType.VuvevudOvu, MiniGameType.ZazurEzede, MiniGameType.RuvuderorAravid, MiniGameType.RurOdazozoda,
        MiniGameType.ZerizaroVivev, MiniGameType.VuzuvarIrudi, MiniGameType.VivedirOvizo, MiniGameType.ZoravOvaredez,
        MiniGameType.VivizIvarodove,
    ];

    /// <summary>The sky behind the list: the home town's, so the screen reads as part of the map.</summary>
    public static readonly Colour Backdrop = Colour.Hex("#8FD8F7");

    public static UIMiniGameSelect Build(SceneObject canvas, IReadOnlySet<MiniGameType> playable)
    {
        var layer = Layer(canvas, PanelID.MiniGame_Select, history: true);
        UIKit.Picture(UIKit.Fill("Sky", layer), "Panel", Backdrop, sliced: true, hits: true);
        var screen = layer.AddComponent(new UIMiniGameSelect());
        // Called back while its fade out still runs, the screen never went off, so it is not enabled anew.
        layer.GetComponent<Panel>()!.onPanelEnabled += () => screen.Refresh(screen.TokenRushToday);
        var title = Put(layer, UIKit.Title("Minigames", new Vector2(760, 140), 96), new(0.5f, 1), new(60, -60));
        Scenes.ScreenFactory.Localised(title, "minigames_title");
        for (int i = 0; i < Order.Count; i++)
        {
            var type = Order[i];
            bool open = playable.Contains(type);
            var widget = Tile(type, open, out var pop);
            if (type == FirstGame) screen.ftueButtonPopAnim = pop.AddComponent(new Animator { Controller = FirstGamePop.Controller, UpdateMode = AnimatorUpdateMode.UnscaledTime });
            Put(layer, widget, new(0.5f, 1), new((i % Columns - 1) * (TileSize.X + TileGap), GridTop - i / Columns * (TileSize.Y + TileGap)));
            var button = ButtonOf(widget);
            button.Interactable = open;
            button.OnClick += () => screen.Choose(type);
            screen.Buttons[type] = button;
            screen.labels[type] = TextOf(widget);
            var badge = Put(widget, UIKit.Badge("Token rush!"), new(1, 1), new(10, 20));
            Scenes.ScreenFactory.Localised(badge, "minigame_token_rush");
            badge.SetActive(false);
            screen.RushBadges[type] = badge;
        }
        var home = UIKit.RoundButton("Icon_Home", KitColour.Blue, sound: KitSounds.Back);
        home.Name = HomeButtonName;
        screen.Home = ButtonOf(Put(layer, home, new(0, 1), new(KitMetrics.Margin, -KitMetrics.Margin)));
        return screen;
    }

    private const int Columns = 3;
    private static readonly Vector2 TileSize = new(310, 450);
    private const float TileGap = 34f;
    private const float GridTop = -270f;
    private const float EmblemSide = 236f;
    private const float GlowReach = 16f;

    /// <summary>Each minigame's own colour on its tile, from its world's palette.</summary>
    public static readonly IReadOnlyDictionary<MiniGameType, Colour> TileColours = new Dictionary<MiniGameType, Colour>
    {
        [MiniGameType.VuvevudOvu] = Colour.Hex("#E0A458"),
        [MiniGameType.ZazurEzede] = Colour.Hex("#7B61D9"),
        [MiniGameType.RuvuderorAravid] = Colour.Hex("#F5B83D"),
        [MiniGameType.RurOdazozoda] = Colour.Hex("#7FB4E6"),
        [MiniGameType.ZerizaroVivev] = Colour.Hex("#EF5B5B"),
        [MiniGameType.VuzuvarIrudi] = Colour.Hex("#4C5B8C"),
        [MiniGameType.VivedirOvizo] = Colour.Hex("#5FB85A"),
        [MiniGameType.ZoravOvaredez] = Colour.Hex("#E066A8"),
        [MiniGameType.VivizIvarodove] = Colour.Hex("#1AA6B7"),
    };

    /// <summary>A big pressable tile: the minigame's emblem on its colour, its name below.</summary>
    private static SceneObject Tile(MiniGameType type, bool open, out SceneObject pop)
    {
        var colour = open ? TileColours[type] : KitPalette.Ink.WithAlpha(0.35f);
        var root = UIKit.Node("Select_" + type, size: TileSize);
        // The tile's body swells from its middle when it is pointed out; the glow stands behind it.
        pop = UIKit.Fill("Pop", root);
        var glow = UIKit.Fill(FirstGamePop.GlowChild, pop, -GlowReach, -GlowReach, -GlowReach, -GlowReach);
        UIKit.Picture(glow, "Panel", KitPalette.Gold.WithAlpha(0.85f), sliced: true);
        glow.SetActive(false);
        var lip = UIKit.Fill("Lip", pop);
        UIKit.Picture(lip, GameSprites.Lip(KitColour.Cream), colour * new Colour(0.72f, 0.72f, 0.72f), sliced: true, hits: true);
        var face = UIKit.Fill("Face", pop, bottom: KitMetrics.LipHeight);
        var faceImage = UIKit.Picture(face, GameSprites.Face(KitColour.Cream), colour, sliced: true);
        var emblem = UIKit.Node("Emblem", face);
        UIKit.RectOf(emblem).Place(new Vector2(0.5f, 1), new Vector2(EmblemSide), new Vector2(0, -22), new Vector2(0.5f, 1));
        UIKit.Picture(emblem, open ? IconPainter.EmblemPrefix + type : "Icon_Lock");
        var label = UIKit.Fill("Label", face, 14, 12, 14, EmblemSide + 30);
        label.AddComponent(new Text
        {
            Value = type.ToString(),
            Font = UIFont.ExtraBold,
            Size = 50,
            Colour = Colour.White,
            OutlineColour = KitPalette.Ink,
            OutlineWidth = KitMetrics.ButtonLabelOutline,
            BestFit = true,
            MinSize = 28,
            Wrap = true,
            Alignment = Alignment.MiddleCenter,
        });
        root.AddComponent(new Button { TargetGraphic = faceImage, Face = UIKit.RectOf(face), PressSink = KitMetrics.PressSink, PressSound = KitSounds.Select });
        return root;
    }

    /// <summary>Names in the player's language and today's rush badges; a fresh showing takes presses again.</summary>
    public void Show(Func<MiniGameType, bool> tokenRushToday)
    {
        Refresh(tokenRushToday);
        Turn(this, true);
    }

    /// <summary>Whether a minigame has its token rush today; the rig asks the minigame manager.</summary>
    public Func<MiniGameType, bool> TokenRushToday = _ => false;

    // However the screen is reached (the map's Play, a return from a round), it comes up fresh.
    protected override void OnEnable() => Refresh(TokenRushToday);

    public void Refresh(Func<MiniGameType, bool> tokenRushToday)
    {
        foreach (var (type, badge) in RushBadges) badge.SetActive(tokenRushToday(type));
        foreach (var (type, label) in labels) label.Value = MinigameManager.GetNameFromMiniGame(type);
        ToggleHomeButton(true);
        inputBlockers = 0;
    }

    /// <summary>Presses being handled: a minigame button is ignored while one is.</summary>
    public int inputBlockers;

    public void BlockInput() => inputBlockers++;

    public void UnblockInput() => inputBlockers = Math.Max(0, inputBlockers - 1);

    public bool IsInputBlocked() => inputBlockers > 0;

    /// <summary>Points out the first minigame: its tile comes to the front, so the swell and glow pass over its neighbours, and pops.</summary>
    public void PlayFTUEPop()
    {
        if (ftueButtonPopAnim is null) return;
        ftueButtonPopAnim.Transform.Parent?.SetAsLastSibling();
        ftueButtonPopAnim.SetTrigger(FirstGamePop.Trigger);
    }

    public void ToggleHomeButton(bool state) => Home.Object.SetActive(state);

    private void Choose(MiniGameType type)
    {
        if (IsInputBlocked()) return;
        BlockInput();
        ToggleHomeButton(false);
        Chosen?.Invoke(type);
    }
}
