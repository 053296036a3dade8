/*
 * Assembles the town map's scene tree and fills the UIMap component that runs it. Build makes the
 * UIMap first, passes it to the helpers and to MapBadges, BuildingPanel and MapPhoto so that each
 * can store its references and hook its buttons, and attaches it to the map last. CurrencyBar
 * builds a separate panel, which the map's panel names as its companion. The two meet again in
 * CoinFlight: Build creates the launcher, and CurrencyBar sets the counter that the coins fly to.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Services.Promotion;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// The town map over the town itself: the town's name on a ribbon card, the settings button, the arrows to
/// the neighbouring towns, the shelf of other screens and the big play button; the badges over buildings;
/// and the building panel that comes up when a building is tapped.
/// </summary>
public static class MapScreen
{
    public const string PlayButtonName = "MapPlay";
    /// <summary>
    /// The height of a counter with a margin above and below it; the banner and the new-town marker
    /// are placed from it, so they follow when the kit's sizes change.
    /// </summary>
    public const float TopBarHeight = KitMetrics.CounterHeight + 2 * KitMetrics.Margin;
    private const float ShelfButton = 132f;

    public static UIMap Build(SceneObject parent, PanelManager panels)
    {
        var map = ScreenFactory.Panel(PanelID.Map, parent);
        var panel = map.GetComponent<Panel>()!;
        // The currency bar is a panel of its own, so it is listed twice: once to come up with the
        // map and once to go away with it.
        panel.otherPanelsToShow.Add(PanelID.Currency);
        panel.otherPanelsToDisableWithThis.Add(PanelID.Currency);
        var screen = new UIMap { panels = panels };

        // The layers are added from back to front: badges, HUD, building panel, flash, photo card
        // and flying coins. Changing the order changes what covers what.
        var badges = UIKit.Fill("Badges", map);
        screen.buildingNotificationContainer = badges.Transform;
        MapBadges.Register(screen);

        var hud = UIKit.Fill("HUD", map);
        screen.hud = hud;
        Banner(hud, screen);
        var settings = UIKit.RoundButton("Icon_Settings", KitColour.Blue);
        settings.Name = "SettingsButton";
        ScreenFactory.Put(hud, settings, new Vector2(1, 1), new Vector2(-KitMetrics.Margin, -KitMetrics.Margin));
        ScreenFactory.ButtonOf(settings).OnClick += () => panels.EnableScreen(PanelID.Settings);
        Arrows(hud, screen);
        BottomBar(hud, screen, panels);

        var info = UIKit.Fill("BuildingInfo", map);
        screen.buildingInfo = info;
        BuildingPanel.Build(info, screen);
        // Hidden only after BuildingPanel has filled it; the screen keeps the reference to bring
        // it up.
        info.SetActive(false);

        var flash = UIKit.Fill("CompleteFlash", map);
        // The flash covers the whole map but takes no hits, so taps still pass through it while it
        // shows.
        flash.AddComponent(new Image { Colour = Colour.White.WithAlpha(0.8f), RaycastTarget = false });
        flash.SetActive(false);
        screen.buildingCompleteFlash = flash;

        MapPhoto.Build(map, hud, screen);
        // The screen gets only a delegate that takes a start point and an amount, and needs to
        // know nothing of the coin layer.
        screen.coinFlyout = CoinFlight.Launcher(map);
        // Attached last, so that whatever the component runs once it is on the map finds its
        // fields already set.
        map.AddComponent(screen);
        return screen;
    }

    private static void Banner(SceneObject hud, UIMap screen)
    {
        var banner = UIKit.Card(new Vector2(600, 170), "TownBanner");
        // The card's top edge lies 6 units inside the top bar's band.
        ScreenFactory.Put(hud, banner, new Vector2(0.5f, 1), new Vector2(0, -TopBarHeight + 6), new Vector2(0.5f, 1));
        // The title is only a label: a tap on it reaches the building behind.
        foreach (var image in banner.GetComponentsInChildren<Image>(includeInactive: true)) image.RaycastTarget = false;
        // Parts added from here on are not reached by the loop above, which has already run. The
        // icon spans 40 to 136 from the left edge and both text lines start at 150, so a wider
        // icon means moving them too.
        var home = ScreenFactory.Put(banner, UIKit.Node("HomeIcon", size: new Vector2(96)), new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(0, 0.5f));
        UIKit.Picture(home, "Icon_Home");
        var name = ScreenFactory.Put(banner, UIKit.Title("Darorazada", new Vector2(420, 92), 72), new Vector2(0, 1), new Vector2(150, -16), new Vector2(0, 1));
        screen.mapTitleTxt = name.GetComponent<Text>();
        var kind = ScreenFactory.Put(banner, UIKit.Body("", new Vector2(420, 52)), new Vector2(0, 0), new Vector2(150, 18), new Vector2(0, 0));
        kind.GetComponent<Text>()!.Colour = KitPalette.Ink.WithAlpha(0.75f);
        screen.mapSubtitleTxt = kind.GetComponent<Text>();
        var lockIcon = ScreenFactory.Put(banner, UIKit.Node("LockIcon", size: new Vector2(110)), new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(1, 0.5f));
        UIKit.Picture(lockIcon, "Icon_Lock");
        lockIcon.SetActive(false);
        screen.mapLockIcon = lockIcon;
    }

    private static void Arrows(SceneObject hud, UIMap screen)
    {
        var left = UIKit.RoundButton("Icon_ArrowLeft", KitColour.Cream, 140);
        left.Name = "ArrowLeft";
        ScreenFactory.Put(hud, left, new Vector2(0, 0.5f), new Vector2(KitMetrics.Margin, 80), new Vector2(0, 0.5f));
        // The argument is the step along the towns: -1 here, 1 for the right arrow.
        ScreenFactory.ButtonOf(left).OnClick += () => screen.TransitionMap(-1);
        var right = UIKit.RoundButton("Icon_ArrowRight", KitColour.Cream, 140);
        right.Name = "ArrowRight";
        ScreenFactory.Put(hud, right, new Vector2(1, 0.5f), new Vector2(-KitMetrics.Margin, 80), new Vector2(1, 0.5f));
        ScreenFactory.ButtonOf(right).OnClick += () => screen.TransitionMap(1);
        // The screen holds both arrows as objects, so it can show or hide each one by itself.
        screen.leftArrow = left;
        screen.rightArrow = right;
    }

    private static void BottomBar(SceneObject hud, UIMap screen, PanelManager panels)
    {
        // The way to the minigames, low and large: the one main action of the map.
        var play = UIKit.MainButton("PLAY", width: 560, height: 170);
        play.Name = PlayButtonName;
        ScreenFactory.Localised(play, "generic_play");
        ScreenFactory.Put(hud, play, new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin + 20), new Vector2(0.5f, 0));
        ScreenFactory.ButtonOf(play).OnClick += () => screen.PlayButtonPressed(completeFTUE: true);

        var calendar = UIKit.RoundButton("Icon_Calendar", KitColour.Red, ShelfButton);
        calendar.Name = "AdventCalendarButton";
        // The play button's top edge is at the margin plus 190, so 420 leaves 230 units between it
        // and this button. The promo icon uses the same height on the left side.
        ScreenFactory.Put(hud, calendar, new Vector2(1, 0), new Vector2(-KitMetrics.Margin, KitMetrics.Margin + 420), new Vector2(1, 0));
        ScreenFactory.ButtonOf(calendar).OnClick += () => panels.EnableScreen(PanelID.AdventCalendar);
        calendar.SetActive(false);
        screen.adventCalendarButton = calendar;

        // The other title's corner: hidden until the remote settings switch it on.
        var promoIcon = UIKit.Node("CrossPromoIcon", size: new Vector2(ShelfButton));
        ScreenFactory.Put(hud, promoIcon, new Vector2(0, 0), new Vector2(KitMetrics.Margin, KitMetrics.Margin + 420), new Vector2(0, 0));
        var promoImage = UIKit.Picture(promoIcon, "DiscOutlined", KitPalette.Cream, hits: true);
        // The component sits on the HUD and not on the icon, so hiding the icon does not switch
        // off the component that controls it.
        var promo = hud.AddComponent(new CrossPromo { iconContainer = promoIcon, videoPlayer = promoImage });
        promoIcon.AddComponent(new Button { TargetGraphic = promoImage, PressSound = KitSounds.Select }).OnClick += promo.OpenIconLink;
        promoIcon.SetActive(false);

        var marker = UIKit.Badge("!");
        marker.Name = "NewTownMarker";
        // A child of the HUD, not of the banner, placed by hand on the banner's upper right
        // corner: 290 from the centre, where the card's half width is 300, and 10 below its top
        // edge. It has to move when the banner does.
        ScreenFactory.Put(hud, marker, new Vector2(0.5f, 1), new Vector2(290, -TopBarHeight - 4), new Vector2(0.5f, 1));
        marker.SetActive(false);
        screen.newMapNotification = marker;

        // The row of the other screens (store, beans, achievements, trophies, hospital, daily reward).
        var row = Rewards.ProgressButtonRow.Build(hud, panels);
        // The markers are hung on buttons looked up by name in the row, so these names must match
        // the ones ProgressButtonRow gives. A button that is not found stops the building of the
        // map with a null reference.
        screen.storeNotification = Marker(row, "MapStore", "FreeChestMarker");
        screen.cosmeticNewNotification = Marker(row, "MapCollections", "NewCostumeMarker");
        screen.newAchievementNotification = Marker(row, "MapAchievements", "NewAchievementMarker");
        screen.newTrophyNotificationContainer = Marker(row, "MapTrophies", "NewTrophyMarker");
        // The play button is already at hand, so this uses the overload without the lookup. The
        // negative offset draws the marker 30 units in from the right edge.
        screen.newMiniGameContainer = Marker(play, "NewMinigameMarker", new Vector2(-30, 10));
    }

    /// <summary>A "!" on the corner of one of the map's buttons, hidden until something waits behind it.</summary>
    private static SceneObject Marker(SceneObject row, string button, string name) =>
        Marker(row.Transform.Find(button)!.Object, name, new Vector2(14, 14));

    /// <summary>
    /// Anchor and pivot are both the top right corner, so an offset of (14, 14) makes the badge
    /// stick out 14 units past both edges of its button.
    /// </summary>
    private static SceneObject Marker(SceneObject button, string name, Vector2 offset)
    {
        var marker = UIKit.Badge("!");
        marker.Name = name;
        ScreenFactory.Put(button, marker, new Vector2(1, 1), offset, new Vector2(1, 1));
        marker.SetActive(false);
        return marker;
    }

    /// <summary>The currency bar: an overlay with the wallet's coins and gems, outside the history.</summary>
    public static SceneObject CurrencyBar(SceneObject parent)
    {
        var bar = ScreenFactory.Panel(PanelID.Currency, parent, ScreenClips.Overlay, history: false);
        var coins = ScreenFactory.Put(bar, UIKit.Counter("Icon_Coin", 0, 330), new Vector2(0, 1), new Vector2(KitMetrics.Margin, -KitMetrics.Margin));
        coins.Name = "Coins";
        // The coin counter is 330 wide, so starting the gems 360 after the margin leaves a gap of
        // 30.
        var gems = ScreenFactory.Put(bar, UIKit.Counter("Icon_Gem", 0, 270), new Vector2(0, 1), new Vector2(KitMetrics.Margin + 360, -KitMetrics.Margin));
        gems.Name = "Gems";
        // The bar counts on its own; the kit's own counting would fight it.
        foreach (var counter in new[] { coins, gems })
        {
            counter.GetComponent<KitCounter>()!.Enabled = false;
            // Added before UICurrency, whose onTick looks this component up on the counter and
            // relies on finding it.
            counter.AddComponent<NumberPop>();
        }
        // UICurrency writes straight into the counters' texts, and its tick callback pops the
        // coins on true and the gems on false.
        bar.AddComponent(new UICurrency
        {
            tokensDisplayText = coins.GetComponentInChildren<Text>(),
            platinumDisplayText = gems.GetComponentInChildren<Text>(),
            onTick = tokens => (tokens ? coins : gems).GetComponent<NumberPop>()!.Pop(),
        });
        // The target is static, so the bar built last receives the coins. CoinFlight reads it
        // every frame, which lets the bar be built before or after the map; with no target set,
        // coins fly to a fixed point.
        CoinFlight.Target = coins;
        return bar;
    }
}
