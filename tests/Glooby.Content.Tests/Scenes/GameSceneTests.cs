/*
 * Runs the game's scenes without a window, frame by frame, and reads start-up, panels, popups and
 * saving back from process-wide singletons such as ManagersMaster and Inventory. Most tests begin
 * with Boot, which resets the local device and creates the world and host that the helpers and
 * tests then share; Dispose shuts that world down and resets the device again. Those singletons
 * outlast a single world, which is why the class sits in a collection that never runs in parallel.
 * Input is set on host.Next and takes effect when the next frames run.
 */
using Glooby.Content.Scenes;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Progression;
using Glooby.Game.Core.Save;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Services.Tracking;

namespace Glooby.Content.Tests.Scenes;

/// <summary>The real scenes, booted headless: start-up order, saving on focus, the back key, languages, developer keys.</summary>
[Collection(SceneCollection.Name)]
public sealed partial class GameSceneTests : IDisposable
{
    /// <summary>
    /// Null until Boot, or the splash test's own set-up, assigns it. xUnit creates a new instance
    /// for each test, so no world is carried over through this field.
    /// </summary>
    private World world = null!;
    private HeadlessHost host = null!;

    /// <summary>
    /// The order matters: the device is reset before a world exists, and content and core services
    /// are registered before the scene that uses them loads. The closing frame lets the load's
    /// tasks resume, so singletons such as ManagersMaster may be read only after this returns.
    /// </summary>
    private void Boot(string scene = GameScene.Name, bool developer = false)
    {
        LocalDevice.Reset();
        world = new World(new WorldOptions { Developer = developer });
        host = new HeadlessHost(world);
        GameContent.Register();
        Game.Core.CoreServices.Attach(world);
        // Booting the game directly, as only tests do, sets up the analytics facade first.
        if (scene == GameScene.Name) Analytics.Init();
        // Loaded inside a frame, as the splash does, so main-loop tasks resume on the loop.
        world.LoadScene(scene);
        host.Frame();
    }

    public void Dispose()
    {
        // A test that throws before its world is made still reaches Dispose, hence the null check.
        world?.Shutdown();
        LocalDevice.Reset();
    }

    /// <summary>
    /// Looked up afresh on each use, because every Boot builds a new UI; it can't be used before
    /// the game scene has loaded.
    /// </summary>
    private static PanelManager Panels => ManagersMaster.UIMaster.PanelManager;

    [Fact]
    public void StartUpSendsItsLoadEventsInPairsInOrderWithConsentStartingFirst()
    {
        var events = new List<string>();
        void Record(string item, AnalyticValues.LoadStatus status) => events.Add(item + " " + status);
        // The event is static and fires while the scene loads, so the handler goes on before Boot
        // and comes off in the finally block; left attached, it would go on recording other tests'
        // start-ups.
        ManagersMaster.LoadEventSent += Record;
        try
        {
            Boot();
            host.Frames(3);
        }
        finally { ManagersMaster.LoadEventSent -= Record; }

        string[] steps = ["Localization", "FTUEManager", "OrnamentSystem", "CharacterManager", "UIMaster", "MinigameManager", "CosmeticSystem", "PushNotificationManager"];
        Assert.Equal("Consent STARTED", events[0]);
        // Consent and analytics finish in their own time and may fall between other steps, so they
        // are taken out before the strict comparison.
        var sequence = events.Where(e => !e.StartsWith("Consent") && !e.StartsWith("Analytics")).ToList();
        // Each step must complete before the next starts: Localization STARTED, Localization
        // COMPLETED, FTUEManager STARTED, and so on through the list.
        Assert.Equal(steps.SelectMany(s => new[] { s + " STARTED", s + " COMPLETED" }), sequence);
        Assert.Contains("Analytics COMPLETED", events);
        var attribution = Assert.IsType<Glooby.Engine.Platform.Services.LocalAttribution>(Glooby.Engine.Platform.Services.OutsideServices.Attribution);
        Assert.NotNull(attribution.StartedWithToken);
        Assert.True(events.IndexOf("Consent COMPLETED") > events.IndexOf("PushNotificationManager COMPLETED"), "consent answers on a later frame");
        Assert.True(ManagersMaster.instance!.initialisationRoutineComplete);
        Assert.True(Panels.IsScreenEnabled(PanelID.Splash));
        Assert.Equal(1, world.Preferences.GetInt(Game.Services.Notifications.LocalNotificationManager.PermissionCheckKey));
    }

    [Fact]
    public void ThePreGameSplashStartsTheGameOnlyAfterItsContentRunsAndAQuarterSecondPasses()
    {
        LocalDevice.Reset();
        world = new World();
        host = new HeadlessHost(world);
        // Goes through the game's own boot and not the helper, so the pre-game scene comes first
        // and has to hand over by itself.
        GameContent.Boot(world);
        Assert.Equal(PreGameScene.Name, world.CurrentScene);
        float seconds = 0;
        // The limit of five simulated seconds stops the loop if the game never starts; the scene
        // check after it then reports the failure.
        while (world.CurrentScene != GameScene.Name && seconds < 5f)
        {
            host.Frame();
            seconds += HeadlessHost.FrameLength;
        }
        Assert.Equal(GameScene.Name, world.CurrentScene);
        Assert.True(seconds >= SplashScreen.StartGameAt + UISplash.RetrySeconds, $"the game started after {seconds:0.00} s");
        Assert.NotNull(PreGameManagers.Instance);
        Assert.True(PreGameManagers.Instance.IsAlive(), "the first text manager's object lives on into the game");
        // The text manager must be the very same object, so nothing builds a second one during the
        // change of scene.
        Assert.Same(PreGameManagers.Instance!.locManager, LocManager.instance);
    }

    [Fact]
    public void EveryFocusChangeAndPauseSavesTheWallet()
    {
        Boot();
        SaveHandler.SetInt(SaveHandler.TutorialFinishedKey, 1);
        // Written out literally and not derived, so a change to the key under which wallets are
        // saved makes this test fail.
        string key = "Inventory_Inventory+Collection`1[Inventory+CurrencyTypes]_Tokens";
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 40);
        world.SetFocus(false);
        // The wallet starts empty and each step adds a different amount, giving 40, 42 and 45. A
        // step that failed to save would leave the previous total in the preferences.
        Assert.Equal(40, world.Preferences.GetInt(key));

        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 2);
        world.SetFocus(true); // regaining focus saves as well
        Assert.Equal(42, world.Preferences.GetInt(key));

        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, 3);
        world.SetPaused(true);
        Assert.Equal(45, world.Preferences.GetInt(key));
        Assert.True(Panels.IsScreenEnabled(PanelID.Splash), "off a round nothing switches screens");
    }

    [Fact]
    public void TheBackKeyAsksToQuitOnlyWithTheMapOnTop()
    {
        Boot();
        // Pressed while the splash is still up, where the key must not raise the prompt.
        host.Next.Back = true;
        host.Frames(20);
        Assert.False(Panels.IsScreenEnabled(PanelID.Popups)); // the splash is not in the history

        Panels.SwitchToScreen(PanelID.Splash, PanelID.Map);
        host.Frames(20);
        // The tutorial's welcome, skipped: no step is up to hold the key.
        Game.Hub.Tutorial.FTUEManager.SetAllComplete();
        host.Next.Back = true;
        host.Frames(20);
        Assert.True(Panels.IsScreenEnabled(PanelID.Popups));
        var prompt = world.FindFirst<PopupWindowContainer>()!;
        Assert.Equal(PopupWindowContainer.PopupIDs.Default_Options, prompt.popupId);
        Assert.Equal("Leave the beans for now?", prompt.messageText!.Value);
        // Back again answers the prompt as "No": it closes, and no second prompt waits behind it.
        host.Next.Back = true;
        host.Frames(20);
        Assert.False(Panels.IsScreenEnabled(PanelID.Popups));
        Assert.Empty(ManagersMaster.UIMaster.UIWindowPopup.PopupQueue);
        Assert.False(world.QuitRequested);

        // The prompt is raised once more and confirmed this time. The earlier "No" left
        // QuitRequested false, so this confirmation is what sets it.
        host.Next.Back = true;
        host.Frames(20);
        ManagersMaster.UIMaster.UIWindowPopup.PopupConfirmed();
        Assert.True(world.QuitRequested);
    }

    [Fact]
    public void AFreshMapOpensOnTheGuidesWelcomeUnderThePopupWindowAndTheBackKeyWaits()
    {
        Boot();
        var root = ManagersMaster.UIMaster.Object.Transform;
        var overlay = root.Find(nameof(PanelID.FTUE))!;
        var popups = root.Find(nameof(PanelID.Popups))!;
        // One sibling index lower puts the tutorial overlay directly beneath the popup window.
        Assert.Equal(popups.SiblingIndex - 1, overlay.SiblingIndex);

        Panels.SwitchToScreen(PanelID.Splash, PanelID.Map);
        host.Frames(20);
        var tutorial = Game.Hub.Tutorial.FTUEManager.Instance!;
        Assert.Equal(Game.Hub.Screens.UIMap.WelcomeScreen, tutorial.CurrentScreenKey);
        Assert.True(Panels.IsScreenEnabled(PanelID.FTUE));
        // With the welcome step up, the key must neither raise the quit prompt nor move the
        // tutorial on.
        host.Next.Back = true;
        host.Frames(20);
        Assert.False(Panels.IsScreenEnabled(PanelID.Popups));
        Assert.Equal(Game.Hub.Screens.UIMap.WelcomeScreen, tutorial.CurrentScreenKey);
    }

    [Fact]
    public void CyclingLanguagesRefreshesTheLabelsInCapitalsBothWays()
    {
        Boot();
        Panels.SwitchToScreen(PanelID.Splash, PanelID.Map);
        host.Frames(20);
        // Other labels may use the same string, so the search is narrowed to the one inside the
        // map panel; Single fails if there are none or several.
        var homeTown = world.FindAll<UILocTextLabel>().Single(l => l.stringID == "generic_play" && l.Object.GetComponentInParent<Panel>()?.id == PanelID.Map).GetComponent<Text>()!;
        Assert.Equal("PLAY", homeTown.Value);
        var languages = ManagersMaster.UIMaster.UILocNotifier!;

        // One step back from the starting language gives German, so two steps forward are needed:
        // the first returns to the start, the second reaches French.
        languages.ChangeToPreviousLanguage();
        Assert.Equal(LocManager.Language.German, LocManager.CurrentLanguage());
        Assert.Equal("SPIELEN", homeTown.Value);
        languages.ChangeToNextLanguage();
        languages.ChangeToNextLanguage();
        Assert.Equal(LocManager.Language.French, LocManager.CurrentLanguage());
        Assert.Equal("JOUER", homeTown.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTrophyAndScreenshotKeysWorkOnlyForDevelopers(bool developer)
    {
        Boot(developer: developer);
        var camera = new CountingCapture();
        // Installed after Boot, because Boot begins by resetting the device. Dispose resets it
        // again when the test ends.
        LocalDevice.ScreenCapture = camera;
        // Both keys land in the same frame, so neither may swallow the other.
        host.Next.KeysPressed.Add(ManagersMaster.DeveloperTrophyKey);
        host.Next.KeysPressed.Add(ManagersMaster.DeveloperScreenshotKey);
        host.Frame();
        Assert.Equal(developer, TrophyManager.TrophyDataIterator.Any(t => t.CurrentCount > 0));
        Assert.Equal(developer ? 1 : 0, camera.Captures);
    }

    [Fact]
    public void APaintWonFromAChestShowsItsBucketInThatPaintsColour()
    {
        Boot();
        var bucket = Glooby.Engine.Resources.ResourceLibrary.Load<Template>(PaintSystem.PaintBucketTemplate)!.Build();
        world.Add(bucket);
        // The hook is a delegate that may be null, so calling it throws if nothing has been
        // assigned by this point.
        Game.Core.CoreHooks.TintPaintBucket!(bucket, "paint_mahogany");
        // The expected colour comes from the design table by the same id, so repainting mahogany
        // there does not break the test.
        var expected = Glooby.Content.Design.PaintColours.All().Single(p => p.id == "paint_mahogany").color;
        Assert.Equal(expected, bucket.GetComponent<Game.Foundation.Components.PaintBucket>()!.meshRenderer!.Tint);
    }

    [Fact]
    public void AButtonsOwnScreenSwitchAndPopupGoThroughTheGamesPanelsAndPopupWindow()
    {
        Boot();
        Panels.SwitchToScreen(PanelID.Splash, PanelID.Map);
        host.Frames(20);
        Game.Hub.Tutorial.FTUEManager.SetAllComplete();
        var map = ManagersMaster.UIMaster.Object.Transform.Find(nameof(PanelID.Map))!.Object;
        // Placed under the map so that the switch notifier has a Panel above it to find; after one
        // frame it has taken that panel as the one to leave.
        var button = map.Add(new SceneObject("ToStore"));
        var toStore = button.AddComponent(new PanelSwitchNotifier { PanelToSwitchTo = PanelID.Store });
        var asked = button.AddComponent(new PopupWindowNotifierWithPopulate
        {
            info = new PopupMessageBase.PopupInfo { popupId = PopupWindowContainer.PopupIDs.GenericSingleButton, title = "t", message = "m", confirmButtonText = "ok" },
        });
        bool confirmed = false;
        asked.onConfirm += () => confirmed = true;
        host.Frame();
        Assert.Equal(PanelID.Map, toStore.PanelToSwitchFrom);

        toStore.Switch();
        host.Frames(20);
        Assert.True(Panels.IsScreenEnabled(PanelID.Store));
        Assert.False(Panels.IsScreenEnabled(PanelID.Map));

        // By now the button's own panel is off the screen, yet its popup must still open.
        asked.ShowPopup();
        host.Frames(20);
        Assert.True(Panels.IsScreenEnabled(PanelID.Popups));
        ManagersMaster.UIMaster.UIWindowPopup.PopupConfirmed();
        Assert.True(confirmed);

        // Captures the log for the rest of the test. The loose object has no panel above it, and
        // the error must appear as soon as it joins the world, with no frame run.
        using var log = Glooby.Engine.Diagnostics.Log.Capture();
        var loose = new SceneObject("Loose");
        loose.AddComponent(new PanelSwitchNotifier());
        world.Add(loose);
        Assert.Contains(log.Errors, e => e.Contains("Can't find Panel component anywhere above 'Loose' in the hierarchy", StringComparison.Ordinal));
    }

    /// <summary>
    /// Counts the calls and writes no picture, so the path is ignored.
    /// </summary>
    private sealed class CountingCapture : IScreenCapture
    {
        public int Captures { get; private set; }
        public void Capture(string fullPath) => Captures++;
    }
}
