using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// One button per minigame, with a token-rush badge on today's; a press blocks further presses until
/// the chosen minigame has loaded. Minigames not yet built stay locked.
/// </summary>
public sealed class MinigameSelectScreen : Component
{
    public readonly Dictionary<MiniGameType, Button> Buttons = [];
    public readonly Dictionary<MiniGameType, SceneObject> RushBadges = [];
    public event Action<MiniGameType>? Chosen;

    public static readonly IReadOnlyDictionary<MiniGameType, string> Titles = new Dictionary<MiniGameType, string>
    {
        [MiniGameType.VuvevudOvu] = "Vuvevud Ovu",
        [MiniGameType.ZazurEzede] = "Zazur Ezede",
        [MiniGameType.RuvuderorAravid] = "Ruvuderor Aravid",
        [MiniGameType.RurOdazozoda] = "Rur Odazozoda",
        [MiniGameType.ZerizaroVivev] = "Zerizaro Vivev",
        [MiniGameType.VuzuvarIrudi] = "Vuzuvar Irudi",
        [MiniGameType.VivedirOvizo] = "Vivedir Ovizo",
        [MiniGameType.ZoravOvaredez] = "Zorav Ovaredez",
        [MiniGameType.VivizIvarodove] = "Viviz Ivarodove",
    };

    public static MinigameSelectScreen Build(SceneObject canvas, IReadOnlySet<MiniGameType> playable)
    {
        var layer = Layer(canvas, "MiniGame_Select");
        var screen = layer.AddComponent(new MinigameSelectScreen());
        Put(layer, UIKit.Title("Minigames", new Vector2(900, 140), 96), new(0.5f, 1), new(0, -60));
        int i = 0;
        foreach (var (type, title) in Titles)
        {
            bool open = playable.Contains(type);
            var widget = UIKit.MainButton(title, open ? "Icon_Play" : "Icon_Lock", open ? KitColour.Green : KitColour.Grey, width: 860, height: 150);
            Put(layer, widget, new(0.5f, 1), new(0, -230 - i * 170));
            var button = ButtonOf(widget);
            button.Interactable = open;
            button.OnClick += () => screen.Choose(type);
            screen.Buttons[type] = button;
            var badge = Put(widget, UIKit.Badge("Token rush!"), new(1, 1), new(10, 20));
            badge.SetActive(false);
            screen.RushBadges[type] = badge;
            i++;
        }
        return screen;
    }

    public void Show(Func<MiniGameType, bool> tokenRushToday)
    {
        foreach (var (type, badge) in RushBadges) badge.SetActive(tokenRushToday(type));
        Object.SetActive(true);
        blocked = false;
    }

    private bool blocked;

    private void Choose(MiniGameType type)
    {
        if (blocked) return;
        blocked = true;
        Object.SetActive(false);
        Chosen?.Invoke(type);
    }
}
