using Glooby.Content.Minigames.Framework;
using Glooby.Content.Screens.Achievements;
using Glooby.Content.Screens.Collections;
using Glooby.Content.Screens.DailyReward;
using Glooby.Content.Screens.Events;
using Glooby.Content.Screens.Hospital;
using Glooby.Content.Screens.Map;
using Glooby.Content.Screens.Minigames;
using Glooby.Content.Screens.Rewards;
using Glooby.Content.Screens.Settings;
using Glooby.Content.Screens.Store;
using Glooby.Content.Screens.Travel;
using Glooby.Content.Screens.Trophies;
using Glooby.Content.Screens.Tutorial;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Hub.Map;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Notifications;
using Glooby.Game.Services.Promotion;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Content.Scenes;

/// <summary>
/// The scene "Game": the screens, the home town, and last the root, whose creation starts the game.
/// The splash shows first; its PLAY button takes the player to the map.
/// </summary>
public static class GameSceneSetup
{
    /// <summary>Panels navigation can name that hold nothing of their own: nothing in the game opens them with content.</summary>
    private static readonly PanelID[] EmptyPanels =
    [
        PanelID.CollectionsInfo,
        PanelID.Syncing,
    ];

    /// <summary>Overlays that never enter the history.</summary>
    private static readonly PanelID[] Overlays = [PanelID.FTUE, PanelID.BlockInput];

    public static void Register() => SceneRegistry.Register(GameScene.Name, Build);

    public static void Build(World world)
    {
        var ui = Interface(world);
        var worldSpace = WorldSpace(world, ui.Object.GetComponentInChildren<Glooby.Game.Hub.Screens.UIMap>(includeInactive: true));
        Root(world, ui, worldSpace);
    }

    private static UIMaster Interface(World world)
    {
        var canvas = Canvas.Create("Game UI");
        var root = canvas.Object;
        canvas.Camera!.Object.AddComponent(new CameraMapper { cameraType = CameraTypes.UI, cam = canvas.Camera });
        var panels = root.AddComponent(new PanelManager { initialPanels = [PanelID.Splash], FallbackReturnToPanel = PanelID.Map });
        var languages = root.AddComponent(new LocNotifier { uiRootNode = root });

        foreach (var id in EmptyPanels) ScreenFactory.Panel(id, root);
        MapScreen.Build(root, panels);
        TravelScreen.Build(root, panels);
        StoreScreen.Build(root, panels);
        var achievements = AchievementsScreen.Build(root, panels);
        CollectionsScreen.Build(root, panels);
        var freeBeans = FreeBeansScreen.Build(root, panels);
        Glooby.Content.Screens.CharacterSelect.CharacterSelectScreen.Build(root, panels);
        var hospital = HospitalScreen.Build(root, panels);
        TrophyCaseScreen.Build(root, panels);
        var roundBar = WeeklyEventViews.RoundBar(root);
        var flyout = ProgressionHooks.AttachFlyout(MapScreen.CurrencyBar(root));
        SettingsScreen.Build(root, panels, languages);
        var calendar = Glooby.Content.Screens.Services.AdventCalendarScreen.BuildPanel(root, panels);
        // The room scenes sit under the reward screen, the popups and the minigame screens; their ways in hide themselves on this device.
        var roomBeans = AR.ARScenes.Build(root, panels);
        var unlock = UnlockScreen.Build(root);
        var banner = AchievementBanner.Build(root);
        root.AddComponent(new ProgressionHooks { panels = panels, unlock = unlock, flyout = flyout, banner = banner, freeBeans = freeBeans, hospital = hospital });
        var splash = SplashScreen.Build(root, withPlay: true, out var play);
        ScreenFactory.ButtonOf(play!).OnClick += () => panels.SwitchToScreen(PanelID.Splash, PanelID.Map);
        foreach (var id in Overlays) ScreenFactory.Panel(id, root, ScreenClips.Overlay, history: false);
        TravelWipe.Build(root);
        var popups = PopupWindowLayouts.Build(root, Layout.Default, Layout.Default_Options, Layout.GenericSingleButton, Layout.GenericDoubleButton);
        var dailyReward = DailyRewardCard.Build(popups);
        HospitalScreen.SpeedUpPopup(popups);
        TrophyCaseScreen.WatchAdPopup(popups);
        WeeklyEventViews.ClaimPopups(popups);
        Glooby.Content.Screens.Map.MapPromptCards.Build(popups);
        // The dark edge and the warning icons lie under the round's screens.
        var overlays = Glooby.Content.Screens.Overlays.OverlayScreens.Build(root);
        // The minigame screens sit over the map and under the popup window, which they add their cards to.
        var rig = MinigameScreenRig.Build(root, panels, popups, MinigameCatalogue.All.Select(e => e.Type), overlays.Darkonator);
        GameTutorialsScreen.Build(root, panels, rig);
        // The weekly bar shows over the end of round, and popups over both.
        roundBar.Object.Transform.SetAsLastSibling();
        // The loader and the fader cover every screen; a popup stays readable over a held fade.
        Glooby.Content.Screens.Overlays.OverlayScreens.BringToFront(overlays);
        popups.Object.Transform.SetAsLastSibling();
        // The tutorial lays itself just under the popup window, over every screen it points into.
        TutorialScreens.Build(root, panels, rig, popups);
        var starterPack = StarterPackPopup.Build(popups);

        // Every screen is one of a kind under the interface's root; the list holds each by its type.
        T One<T>() where T : Component => root.GetComponentInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException("The game scene has no " + typeof(T).Name);
        var uiMaster = root.AddComponent(new UIMaster
        {
            canvasRectTransform = canvas.Rect,
            panelManager = panels,
            uiMap = One<Glooby.Game.Hub.Screens.UIMap>(),
            hUDManager = rig.Hud,
            uiMiniGameStart = rig.Start,
            uiTravel = One<Glooby.Game.Hub.Screens.UITravel>(),
            uiCurrency = One<Glooby.Game.Hub.Screens.UICurrency>(),
            uiUnlock = unlock,
            uiStore = One<Glooby.Game.Hub.Screens.Store.UIStore>(),
            uiAchievementUnlocked = banner,
            uiEOR = rig.EndOfRound,
            uiHospital = hospital,
            uiCollections = One<Glooby.Game.Hub.Screens.Collections.UICollections>(),
            uiWindowPopup = popups,
            uiFreeCharacter = freeBeans,
            uiAchievements = achievements,
            uiJackpot = rig.Jackpot,
            uiMiniGameSelect = rig.Select,
            uiLocNotifier = languages,
            uiARCharacterPlaced = roomBeans,
            uiWeeklyEventEventHandler = One<Glooby.Game.Hub.Screens.Events.UIWeeklyEventEventHandler>(),
            uiFTUEStarterPack = starterPack,
            uIWeeklyEventActivePopup = One<Glooby.Game.Hub.Screens.Events.UIWeeklyEventActivePopup>(),
            uiWeeklyEventEORPopup = roundBar,
            screenshotUtil = root.AddComponent(new ScreenshotUtil()),
            uiARHub = One<Glooby.Game.AR.Screens.UIARHub>(),
            uiARZoravOvaredez = One<Glooby.Game.AR.Screens.UIARZoravOvaredez>(),
            uiTrophyCase = One<Glooby.Game.Hub.Screens.Trophies.UITrophyCase>(),
            uiARTrophyCase = One<Glooby.Game.AR.Screens.UIARTrophyCase>(),
            uiSplash = splash,
            uiAdventCalendar = calendar,
            // A paint won from a chest shows its bucket in the paint's own colour.
            uiPaintMapper = root.AddComponent(new Glooby.Game.Core.Economy.UIPaintMapper { idToColorMap = Design.PaintColours.All() }),
            uiDailyRewardPopup = dailyReward,
            uiPlayBonusPopup = rig.Bonus,
            uiTravelTransition = One<Glooby.Game.Hub.Screens.UITravelTransition>(),
            uIARChristmasTree = One<Glooby.Game.AR.Christmas.UIARChristmasTree>(),
            uIARChristmasCalendar = One<Glooby.Game.AR.Christmas.UIARChristmasCalendar>(),
            uiDarkonator = overlays.Darkonator,
            uiVignette = overlays.Vignette,
            uIWarningObject = overlays.Warnings,
            uiIntialLoadingScreen = overlays.Loading,
        });
        world.Add(root);
        return uiMaster;
    }

    private static WorldSpaceMaster WorldSpace(World world, Glooby.Game.Hub.Screens.UIMap? uiMap)
    {
        var root = new SceneObject("WorldSpace");
        var hub = new SceneObject("Hub");
        var map = hub.AddComponent(new MapManager { uiMap = uiMap });
        HomeTownView.Build(hub, map);
        root.Add(hub);
        var kits = new SceneObject("Kits");
        root.Add(kits);
        var holder = root.AddComponent(new WorldSpaceMaster { mapManager = map, kitContainer = kits.Transform });
        world.Add(root);
        return holder;
    }

    private static void Root(World world, UIMaster ui, WorldSpaceMaster worldSpace)
    {
        var root = new SceneObject("Game");
        // The game's own text manager gives way to the pre-game one, removing its object: it sits alone.
        var texts = new SceneObject("LocManager");
        var locManager = SceneTexts.Shipped(texts.AddComponent(new LocManager()));
        root.Add(texts);
        var managers = new SceneObject("Managers");
        root.Add(managers);
        // Adverts wait for consent: the wrapper starts the ads layer once the answer is known.
        var ads = managers.AddComponent(new AdManager { setupAdsOnInit = false });
        managers.AddComponent(new Glooby.Game.Services.Debug.DiagnosticsManager());
        root.AddComponent(new ManagersMaster
        {
            uIMaster = ui,
            worldSpaceMaster = worldSpace,
            locManager = locManager,
            pfxManager = managers.AddComponent(new Glooby.Game.Foundation.Assets.PFXManager()),
            minigameManager = managers.AddComponent(new MinigameManager { minigameResources = MinigameCatalogue.Locators() }),
            perkManager = managers.AddComponent(new PerkManager()),
            ftueManager = managers.AddComponent(TutorialScreens.Manager()),
            leaderboards = managers.AddComponent(new Leaderboards()),
            dailyRewardManager = managers.AddComponent(new DailyRewardManager()),
            localNotificationManager = managers.AddComponent(new LocalNotificationManager()),
            adManager = managers.AddComponent(new AdManagerWrapper { adManager = ads }),
            generalAnalytics = managers.AddComponent(new Glooby.Game.Services.GeneralAnalytics.Analytics
            {
                manager = new Glooby.Game.Services.GeneralAnalytics.AnalyticsState { initialiseSystems = [new Glooby.Game.Services.GeneralAnalytics.ServicesAnalytics()] },
            }),
        });
        managers.AddComponent<AndroidBackButtonHandler>();
        world.Add(root);
    }
}
