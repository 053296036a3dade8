/*
 * Checks the order in which UIMaster readies its screens, its timed loading screen and what
 * happens to static access once the interface is destroyed. The constructor builds one root
 * holding real panels, a popup window and bare, inactive screens, but leaves Init to the tests.
 * Two Probe screens stand in the end-of-round and start slots; when Init reaches them they write
 * down which earlier steps have already taken effect. The shared log therefore records both the
 * order of the steps and the state each probe found.
 */
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Beans;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Hub.Screens.Achievements;
using Glooby.Game.Hub.Screens.Collections;
using Glooby.Game.Hub.Screens.Events;
using Glooby.Game.Hub.Screens.Hospital;
using Glooby.Game.Hub.Screens.Store;
using Glooby.Game.Hub.Screens.Trophies;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Tests.Foundation.SaveData;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Game.Tests.Core;

/// <summary>The screen list's start-up order and its timed transition behind the loading screen.</summary>
[Collection(LogCollection.Name)]
public sealed class UIMasterTests : IDisposable
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly UIMaster ui;
    private readonly SceneObject mapHud = new("MapHud");
    /// <summary>
    /// Filled by the probes alone, one line for each Init call.
    /// </summary>
    private readonly List<string> log = [];

    /// <summary>A screen that notes what it finds at start-up, and may queue a popup and switch screens from there.</summary>
    private sealed class Probe(string name, UIMasterTests test, bool asks = false) : MinigameScreen
    {
        public override void Init()
        {
            var ui = test.ui;
            // Each suffix stands for a step that has already run: the static PanelManager instance
            // is set, the map's HUD is on, the banner's colours are loaded. A missing suffix means
            // that step is still to come.
            test.log.Add(name
                + (ReferenceEquals(PanelManager.Instance, ui.PanelManager) ? " navigation" : "")
                + (test.mapHud.ActiveSelf ? " map" : "")
                + (ui.UIAchievementUnlocked.ColorMap.Count > 0 ? " banner" : ""));
            if (!asks) return;
            // These two calls work only if the popup window and the navigation were readied before
            // this screen, which is what the asking probe is there to prove.
            ui.UIWindowPopup.PopupOrQueue(new PopupMessageBase.PopupInfo("Asked at start-up", null, "", "OK", Layout.Default, "", null, null));
            ui.PanelManager.SwitchToScreen(PanelID.Splash, PanelID.Map);
        }
    }

    public UIMasterTests()
    {
        ManagersMaster.assumeRootForTests = true;
        host = new HeadlessHost(world);
        var controller = new AnimatorController("Screen");
        controller.BaseLayer.DefaultState = controller.BaseLayer.AddState("Idle");
        controller.BaseLayer.AddState("On", new Clip("On") { Length = 0.1f });
        controller.BaseLayer.AddState("Off", new Clip("Off").Event(0.1f, "DisablePanel"));
        var root = new SceneObject("UI").With<PanelManager>(p => p.initialPanels = [PanelID.Splash]);
        var screens = new Dictionary<PanelID, SceneObject>();
        foreach (var id in new[] { PanelID.Splash, PanelID.Map, PanelID.ARLoading, PanelID.Popups })
        {
            var screen = new SceneObject(id.ToString()).With<CanvasGroup>().With<Animator>(a => a.Controller = controller)
                .With<Panel>(p => { p.id = id; p.addToNavigationHistory = id is not (PanelID.Popups or PanelID.ARLoading); });
            screen.SetActive(false);
            root.Add(screen);
            screens[id] = screen;
        }
        var card = new SceneObject("Default");
        screens[PanelID.Popups].Add(card);
        card.AddComponent(new PopupWindowContainer { popupId = Layout.Default, titleText = card.AddComponent(new Text()) });
        // Starts switched off, so a probe that finds it active knows the map's own start-up has
        // run.
        mapHud.SetActive(false);
        root.Add(mapHud);
        // One palette is enough for ColorMap to be filled, which the probes use as the sign that
        // the banner is ready.
        var palette = new UIAchievementUnlocked.ColorPalette(Glooby.Game.Core.NotificationType.Achievement, Colour.White, Colour.White, Colour.White, Colour.White, Colour.White, Colour.White);
        // Bare screens, switched off as the game's are until shown: each start-up step runs on its own component.
        T Screen<T>(T component) where T : Component
        {
            // The holder is switched off before the component is added, so the component joins an
            // inactive object. It is named after its type, which means both probes sit on holders
            // called Probe.
            var holder = new SceneObject(typeof(T).Name);
            holder.SetActive(false);
            root.Add(holder);
            return holder.AddComponent(component);
        }
        // The popup window goes on the Popups panel itself, next to its Panel and Animator, while
        // the other screens get holders of their own.
        ui = root.AddComponent(new UIMaster
        {
            panelManager = root.GetComponent<PanelManager>()!,
            uiWindowPopup = screens[PanelID.Popups].AddComponent(new PopupWindowUI()),
            uiMap = Screen(new UIMap { hud = mapHud }),
            uiCollections = Screen(new UICollections()),
            uiHospital = Screen(new UIHospital()),
            uiStore = Screen(new UIStore()),
            uiAchievements = Screen(new UIAchievements { initialAchievementCountToSpawn = 0 }),
            uiEOR = Screen(new Probe("end of round", this, asks: true)),
            uiMiniGameStart = Screen(new Probe("start", this)),
            uiWeeklyEventEventHandler = Screen(new UIWeeklyEventEventHandler()),
            uiARCharacterPlaced = Screen(new UIARCharacterPlace()),
            uiAchievementUnlocked = Screen(new UIAchievementUnlocked { colorPalettes = [palette] }),
            uiTrophyCase = Screen(new UITrophyCase()),
        });
        world.Add(root);
    }

    public void Dispose() => world.Shutdown();

    [Fact]
    public void StartUpReadiesTheNavigationAndThePopupWindowBeforeTheScreensWhichFollowInTheirOrder()
    {
        ui.Init();
        // Long enough for the popup to come up and for Splash to finish its 0.1 second Off clip.
        host.Frames(20);

        // The map (step 4) came before the end of round (11), which came before the start screen (13) and the banner (16).
        Assert.Equal(["end of round navigation map", "start navigation map"], log);
        // The banner is ready by now although neither probe saw it, so its step ran after theirs.
        Assert.NotEmpty(ui.UIAchievementUnlocked.ColorMap);
        // What the end of round asked for at start-up happened: its popup shows, and the map replaced the splash.
        Assert.True(ui.PanelManager.IsScreenEnabled(PanelID.Popups));
        Assert.Equal("Asked at start-up", ui.UIWindowPopup.Object.GetComponentInChildren<PopupWindowContainer>()!.titleText!.Value);
        Assert.True(ui.PanelManager.IsScreenEnabled(PanelID.Map));
        Assert.False(ui.PanelManager.IsScreenEnabled(PanelID.Splash));
    }

    [Fact]
    public void ARouteWithOnlyAPreTransitionShowsTheLoadingScreenForSevenAndAHalfSecondsOfGameTime()
    {
        ui.Init();
        // Lets the popup and the switch to the map from start-up settle before the route begins.
        host.Frames(20);
        int before = 0;
        ui.RouteAction(() => before++, null);
        // The action runs inside RouteAction, before any time passes, and the last assert shows
        // that it is not run again when the loading screen goes.
        Assert.Equal(1, before);

        // Stops 0.2 seconds short: 7.3 of the 7.5 seconds have passed, so the loading screen must
        // still be up.
        host.Seconds(UIMaster.ARLoadingSeconds - 0.2f);
        Assert.True(ui.PanelManager.IsScreenEnabled(PanelID.ARLoading));
        // Paused game time holds the screen up.
        world.Time.TimeScale = 0f;
        // If paused time counted, this second would bring the total to 8.3 and the screen would be
        // gone.
        host.Seconds(1f);
        Assert.True(ui.PanelManager.IsScreenEnabled(PanelID.ARLoading));
        world.Time.TimeScale = 1f;
        // The half second after the pause brings game time to 7.8, past the limit, and leaves time
        // for the Off clip as well.
        host.Seconds(0.5f);
        Assert.False(ui.PanelManager.IsScreenEnabled(PanelID.ARLoading));
        Assert.Equal(1, before);
    }

    [Fact]
    public void TheScreensAreOutOfReachOnceTheInterfaceHasGoneThoughTheRootStays()
    {
        // A bare root, as the scene's close leaves it: the interface goes first, the town's teardown after.
        var root = new SceneObject("Game").AddComponent(new ManagersMaster());
        world.Add(root.Object);
        // The root reaches the interface through this field, which is not cleared below.
        root.uIMaster = ui;
        Assert.Same(ui, ManagersMaster.LiveUIMaster);

        world.Destroy(ui.Object);
        host.Frame();
        Assert.True(root.IsAlive());
        // The field still refers to the destroyed interface, so LiveUIMaster has to check that it
        // is alive and not merely that it is set. Teardown code that runs later can then test for
        // null.
        Assert.Null(ManagersMaster.LiveUIMaster);
    }
}
