/*
 * Keeps the game scene's screens in public fields and hands them out through read-only properties.
 * ManagersMaster calls Init during start-up, after the localisation, tutorial, ornament, character
 * and paint steps and before the minigames and the world space. Later the same object covers
 * augmented-reality changes: RouteAction starts WaitBeforeCallingAction as a routine, which shows
 * the ARLoading panel, runs one action at once and the other after a fixed wait.
 */
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.AR.Beans;
using Glooby.Game.AR.Christmas;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Overlays;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Hub.Screens;
using Glooby.Game.Hub.Screens.Achievements;
using Glooby.Game.Hub.Screens.Collections;
using Glooby.Game.Hub.Screens.DailyReward;
using Glooby.Game.Hub.Screens.Events;
using Glooby.Game.Hub.Screens.Hospital;
using Glooby.Game.Hub.Screens.Rewards;
using Glooby.Game.Hub.Screens.Store;
using Glooby.Game.Hub.Screens.Trophies;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Services.Calendar;

namespace Glooby.Game.Core.Managers;

/// <summary>
/// Every screen of the scene "Game", reached through here and nowhere else
/// (<c>ManagersMaster.UIMaster.UIStore</c>). The scene set-up fills the list. Start-up initialises the
/// navigation first, then the popup window, then the screens, so a screen may already queue popups.
/// The overlays, the loading screen and the calendar are optional: a scene without them skips them.
/// </summary>
public sealed class UIMaster : Component
{
    /// <summary>
    /// Time between the two actions of RouteAction. The wait is fixed and does not watch the first
    /// action's work, so work that goes on for longer than 7.5 seconds is still running when the
    /// second action starts.
    /// </summary>
    public const float ARLoadingSeconds = 7.5f;

    public UIRect? canvasRectTransform;
    /// <summary>
    /// A field marked null! has to be filled before it is used: the compiler does not check it, and
    /// an empty one fails at its first call. A field typed with ? may stay empty, so its users must
    /// test for null.
    /// </summary>
    public PanelManager panelManager = null!;
    public UIMap uiMap = null!;
    /// <summary>
    /// Six fields share the type MinigameScreen, so the compiler cannot notice two of them being
    /// swapped in the scene set-up.
    /// </summary>
    public MinigameScreen hUDManager = null!;
    public MinigameScreen uiMiniGameStart = null!;
    public UITravel uiTravel = null!;
    public UICurrency uiCurrency = null!;
    public UIVignette? uiVignette;
    public UI_Unlock uiUnlock = null!;
    public UIStore uiStore = null!;
    public UIAchievementUnlocked uiAchievementUnlocked = null!;
    public UIWarningObject? uIWarningObject;
    public MinigameScreen uiEOR = null!;
    public UIHospital uiHospital = null!;
    public UICollections uiCollections = null!;
    public PopupWindowUI uiWindowPopup = null!;
    public UIFreeCharacter uiFreeCharacter = null!;
    public UIAchievements uiAchievements = null!;
    public UIInitialLoadingScreen? uiIntialLoadingScreen;
    public MinigameScreen uiJackpot = null!;
    public UIDarkonator? uiDarkonator;
    public MinigameScreen uiMiniGameSelect = null!;
    public LocNotifier? uiLocNotifier;
    public UIARCharacterPlace uiARCharacterPlaced = null!;
    public UIWeeklyEventEventHandler uiWeeklyEventEventHandler = null!;
    public UIFTUEStarterPack uiFTUEStarterPack = null!;
    public UIWeeklyEventActivePopup uIWeeklyEventActivePopup = null!;
    public UIWeeklyEventEORPopup uiWeeklyEventEORPopup = null!;
    /// <summary>
    /// ManagersMaster calls this for the developer screenshot key and does nothing when it is
    /// empty.
    /// </summary>
    public ScreenshotUtil? screenshotUtil;
    public UIARHub uiARHub = null!;
    public UIARZoravOvaredez uiARZoravOvaredez = null!;
    public UITrophyCase uiTrophyCase = null!;
    public UIARTrophyCase uiARTrophyCase = null!;
    /// <summary>
    /// Not set up by Init, yet start-up calls FinishPreIdle on it near its end, so a full game
    /// scene must supply it.
    /// </summary>
    public UISplash uiSplash = null!;
    public UIPaintMapper? uiPaintMapper;
    public DailyRewardPopup uiDailyRewardPopup = null!;
    public MinigameScreen uiPlayBonusPopup = null!;
    public UITravelTransition uiTravelTransition = null!;
    public UIARChristmasTree uIARChristmasTree = null!;
    public UIARChristmasCalendar uIARChristmasCalendar = null!;
    /// <summary>
    /// Has no property below; Init reaches it through the field.
    /// </summary>
    public UI_AdventCalendar? uiAdventCalendar;

    /// <summary>
    /// The properties read their field on each call and store nothing, so a field replaced later is
    /// seen at once, and an optional one can return null.
    /// </summary>
    public PanelManager PanelManager => panelManager;
    public UIMap UIMap => uiMap;
    public MinigameScreen HUDManager => hUDManager;
    public MinigameScreen UIMiniGameStart => uiMiniGameStart;
    public UITravel UITravel => uiTravel;
    public UICurrency UICurrency => uiCurrency;
    public UIVignette? UIVignette => uiVignette;
    public UI_Unlock UIUnlock => uiUnlock;
    public UIStore UIStore => uiStore;
    public UIAchievementUnlocked UIAchievementUnlocked => uiAchievementUnlocked;
    public UIWarningObject? UIWarningObject => uIWarningObject;
    public MinigameScreen UIEOR => uiEOR;
    public UIHospital UIHospital => uiHospital;
    public UICollections UICollections => uiCollections;
    public PopupWindowUI UIWindowPopup => uiWindowPopup;
    public UIFreeCharacter UIFreeCharacter => uiFreeCharacter;
    public UIAchievements UIAchievements => uiAchievements;
    public UIInitialLoadingScreen? UIInitialLoadingScreen => uiIntialLoadingScreen;
    public MinigameScreen UIJackpot => uiJackpot;
    public UIDarkonator? UIDarkonator => uiDarkonator;
    public MinigameScreen UIMiniGameSelect => uiMiniGameSelect;
    public LocNotifier? UILocNotifier => uiLocNotifier;
    public UIARCharacterPlace UIARCharacterPlaced => uiARCharacterPlaced;
    public UIWeeklyEventEventHandler UIWeeklyEventEventHandler => uiWeeklyEventEventHandler;
    public UIFTUEStarterPack UIFTUEStarterPack => uiFTUEStarterPack;
    public UIWeeklyEventActivePopup UIWeeklyEventActivePopup => uIWeeklyEventActivePopup;
    public UIWeeklyEventEORPopup UIWeeklyEventEORPopup => uiWeeklyEventEORPopup;
    public ScreenshotUtil? ScreenshotUtil => screenshotUtil;
    public UIARHub UIARHub => uiARHub;
    public UIARZoravOvaredez UIARZoravOvaredez => uiARZoravOvaredez;
    public UITrophyCase UITrophyCase => uiTrophyCase;
    public UIARTrophyCase UIARTrophyCase => uiARTrophyCase;
    public UISplash UISplash => uiSplash;
    public UIPaintMapper? UIPaintMapper => uiPaintMapper;
    public DailyRewardPopup UIDailyRewardPopup => uiDailyRewardPopup;
    public MinigameScreen UIPlayBonusPopup => uiPlayBonusPopup;
    public UITravelTransition UITravelTransition => uiTravelTransition;
    public UIARChristmasTree UIARChristmasTree => uIARChristmasTree;
    public UIARChristmasCalendar UIARChristmasCalendar => uIARChristmasCalendar;

    /// <summary>
    /// The navigation, then the popup window, then the screens in a fixed order. The other screens set
    /// themselves up when first shown, or their owners drive them.
    /// </summary>
    public void Init()
    {
        // An exception from any call in this list leaves the later screens without their Init and
        // also ends the start-up pass that called it.
        panelManager.Init();
        uiWindowPopup.Init(panelManager);
        uiAdventCalendar?.Init();
        uiMap.Init();
        uiVignette?.Init();
        uIWarningObject?.Init();
        uiCollections.Init();
        uiHospital.Init();
        uiStore.Init();
        uiAchievements.Init();
        // Of the six MinigameScreen fields only this one and uiMiniGameStart are initialised here.
        uiEOR.Init();
        uiDarkonator?.Init();
        uiMiniGameStart.Init();
        uiWeeklyEventEventHandler.Init();
        // The room scenes' bean carousel is read at every start-up, whether the device has a room camera or not.
        uiARCharacterPlaced.Init();
        uiAchievementUnlocked.Init();
        uiTrophyCase.Init();
    }

    /// <summary>The augmented-reality routes wait behind the loading screen.</summary>
    public void RouteAction(Action? preTransition, Action? postTransition) =>
        StartRoutine(WaitBeforeCallingAction(preTransition, postTransition, ARLoadingSeconds));

    /// <summary>
    /// As an iterator it does nothing when called; the panel and the first action wait for the
    /// routine's first step. With 7.5 seconds the order is panel on, first action, 7.5 seconds of
    /// waiting, second action, panel off. Either action may be null, and the panel still shows for
    /// the whole wait.
    /// </summary>
    public IEnumerator<object?> WaitBeforeCallingAction(Action? onPreTransition, Action? onPostTransition, float seconds)
    {
        panelManager.EnableScreen(PanelID.ARLoading);
        // Comes after EnableScreen so that its work starts with the panel already enabled. Neither
        // action may throw: there is no finally, so an exception would skip DisableScreen and
        // leave the panel on.
        onPreTransition?.Invoke();
        // Stopping the routine during this wait would skip both the second action and
        // DisableScreen.
        yield return Wait.Seconds(seconds);
        // Runs before the panel is disabled, so what it switches synchronously is in place when
        // the panel goes.
        onPostTransition?.Invoke();
        panelManager.DisableScreen(PanelID.ARLoading);
    }
}
