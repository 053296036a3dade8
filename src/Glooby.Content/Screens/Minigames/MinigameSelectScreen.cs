using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// One button per minigame, with a token-rush badge on today's, and the home button back to the town;
/// a press blocks further presses until the chosen minigame has loaded. Minigames not yet built stay locked.
/// </summary>
public sealed class MinigameSelectScreen : Component
{
    public const string HomeButtonName = "SelectHome";

    public readonly Dictionary<MiniGameType, Button> Buttons = [];
    public readonly Dictionary<MiniGameType, SceneObject> RushBadges = [];
    private readonly Dictionary<MiniGameType, Text> labels = [];
    public Button Home = null!;
    public event Action<MiniGameType>? Chosen;

    /// <summary>Every minigame, in the order the select screen lists them.</summary>
    public static readonly IReadOnlyList<MiniGameType> Order =
    [
        MiniGameType.VuvevudOvu, MiniGameType.ZazurEzede, MiniGameType.RuvuderorAravid, MiniGameType.RurOdazozoda,
        MiniGameType.ZerizaroVivev, MiniGameType.VuzuvarIrudi, MiniGameType.VivedirOvizo, MiniGameType.ZoravOvaredez,
        MiniGameType.VivizIvarodove,
    ];

    /// <summary>The sky behind the list: the home town's, so the screen reads as part of the map.</summary>
    public static readonly Colour Backdrop = Colour.Hex("#8FD8F7");

    public static MinigameSelectScreen Build(SceneObject canvas, IReadOnlySet<MiniGameType> playable)
    {
        var layer = Layer(canvas, PanelID.MiniGame_Select, history: true);
        UIKit.Picture(UIKit.Fill("Sky", layer), "Panel", Backdrop, sliced: true, hits: true);
        var screen = layer.AddComponent(new MinigameSelectScreen());
        var title = Put(layer, UIKit.Title("Minigames", new Vector2(760, 140), 96), new(0.5f, 1), new(60, -60));
        Scenes.ScreenFactory.Localised(title, "minigames_title");
        int i = 0;
        foreach (var type in Order)
        {
            bool open = playable.Contains(type);
            var widget = UIKit.MainButton(type.ToString(), open ? "Icon_Play" : "Icon_Lock", open ? KitColour.Green : KitColour.Grey, width: 860, height: 150);
            widget.Name = "Select_" + type;
            Put(layer, widget, new(0.5f, 1), new(0, -230 - i * 170));
            var button = ButtonOf(widget);
            button.Interactable = open;
            button.OnClick += () => screen.Choose(type);
            screen.Buttons[type] = button;
            screen.labels[type] = TextOf(widget);
            var badge = Put(widget, UIKit.Badge("Token rush!"), new(1, 1), new(10, 20));
            Scenes.ScreenFactory.Localised(badge, "minigame_token_rush");
            badge.SetActive(false);
            screen.RushBadges[type] = badge;
            i++;
        }
        var home = UIKit.RoundButton("Icon_Home", KitColour.Blue, sound: KitSounds.Back);
        home.Name = HomeButtonName;
        screen.Home = ButtonOf(Put(layer, home, new(0, 1), new(KitMetrics.Margin, -KitMetrics.Margin)));
        return screen;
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
        Home.Object.SetActive(true);
        blocked = false;
    }

    private bool blocked;

    public bool IsInputBlocked() => blocked;

    private void Choose(MiniGameType type)
    {
        if (blocked) return;
        blocked = true;
        Home.Object.SetActive(false);
        Chosen?.Invoke(type);
    }
}
