using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.UI;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// The frame of the town map over the town itself: the town's name on a ribbon card, the settings
/// button, and the currency bar that comes and goes with it.
/// </summary>
public static class MapScreen
{
    public const string PlayButtonName = "MapPlay";
    public const float TopBarHeight = KitMetrics.CounterHeight + 2 * KitMetrics.Margin;

    public static SceneObject Build(SceneObject parent, PanelManager panels)
    {
        var map = ScreenFactory.Panel(PanelID.Map, parent);
        var panel = map.GetComponent<Panel>()!;
        panel.otherPanelsToShow.Add(PanelID.Currency);
        panel.otherPanelsToDisableWithThis.Add(PanelID.Currency);

        var banner = UIKit.Card(new Vector2(620, 190), "TownBanner");
        ScreenFactory.Put(map, banner, new Vector2(0.5f, 1), new Vector2(0, -TopBarHeight - 10), new Vector2(0.5f, 1));
        var home = ScreenFactory.Put(banner, UIKit.Node("HomeIcon", size: new Vector2(96)), new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(0, 0.5f));
        UIKit.Picture(home, "Icon_Home");
        var name = ScreenFactory.Put(banner, UIKit.Title("Darorazada", new Vector2(440, 100), 76), new Vector2(0, 1), new Vector2(150, -22), new Vector2(0, 1));
        ScreenFactory.Localised(name, "map_darorazada");
        var kind = ScreenFactory.Put(banner, UIKit.Body("Home town", new Vector2(440, 56)), new Vector2(0, 0), new Vector2(150, 22), new Vector2(0, 0));
        kind.GetComponent<Engine.UI.Text>()!.Colour = KitPalette.Ink.WithAlpha(0.75f);
        ScreenFactory.Localised(kind, "map_home_town");

        var settings = UIKit.RoundButton("Icon_Settings", KitColour.Blue);
        settings.Name = "SettingsButton";
        ScreenFactory.Put(map, settings, new Vector2(1, 1), new Vector2(-KitMetrics.Margin, -KitMetrics.Margin));
        ScreenFactory.ButtonOf(settings).OnClick += () => panels.EnableScreen(PanelID.Settings);

        // The way to the minigames, low and large: the one main action of the map.
        var play = UIKit.MainButton("PLAY", width: 560);
        play.Name = PlayButtonName;
        ScreenFactory.Localised(play, "generic_play");
        ScreenFactory.Put(map, play, new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin + 40), new Vector2(0.5f, 0));
        ScreenFactory.ButtonOf(play).OnClick += () => panels.EnableScreen(PanelID.MiniGame_Select);
        Rewards.ProgressButtonRow.Build(map, panels);
        return map;
    }

    /// <summary>The currency bar: an overlay with the wallet's coins and gems, outside the history.</summary>
    public static SceneObject CurrencyBar(SceneObject parent)
    {
        var bar = ScreenFactory.Panel(PanelID.Currency, parent, ScreenClips.Overlay, history: false);
        var coins = ScreenFactory.Put(bar, UIKit.Counter("Icon_Coin", 0, 330), new Vector2(0, 1), new Vector2(KitMetrics.Margin, -KitMetrics.Margin));
        coins.Name = "Coins";
        var gems = ScreenFactory.Put(bar, UIKit.Counter("Icon_Gem", 0, 270), new Vector2(0, 1), new Vector2(KitMetrics.Margin + 360, -KitMetrics.Margin));
        gems.Name = "Gems";
        bar.AddComponent(new CurrencyBarView { coins = coins.GetComponent<KitCounter>()!, gems = gems.GetComponent<KitCounter>()! });
        return bar;
    }
}
