using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Overlays;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Game.Core.Managers;

/// <summary>
/// Every screen of the scene "Game", reached through here and nowhere else. Start-up initialises the
/// navigation first, then the popup window, then the screens, so a screen may already queue popups.
/// The hub, minigame, advert and augmented-reality screens join this list as they are built.
/// </summary>
public sealed class UIMaster : Component
{
    public const float ARLoadingSeconds = 7.5f;

    public UIRect? canvasRectTransform;
    public PanelManager panelManager = null!;
    public UIVignette? uiVignette;
    public UIWarningObject? uIWarningObject;
    public PopupWindowUI uiWindowPopup = null!;
    public UIInitialLoadingScreen? uiIntialLoadingScreen;
    public UIDarkonator? uiDarkonator;
    public LocNotifier? uiLocNotifier;
    public ScreenshotUtil? screenshotUtil;
    public UISplash uiSplash = null!;
    public UIPaintMapper? uiPaintMapper;
    public AR.Beans.UIARCharacterPlace? uiARCharacterPlaced;
    public Services.Calendar.UI_AdventCalendar? uiAdventCalendar;

    public PanelManager PanelManager => panelManager;
    public UIVignette? UIVignette => uiVignette;
    public UIWarningObject? UIWarningObject => uIWarningObject;
    public PopupWindowUI UIWindowPopup => uiWindowPopup;
    public UIInitialLoadingScreen? UIInitialLoadingScreen => uiIntialLoadingScreen;
    public UIDarkonator? UIDarkonator => uiDarkonator;
    public LocNotifier? UILocNotifier => uiLocNotifier;
    public ScreenshotUtil? ScreenshotUtil => screenshotUtil;
    public UISplash UISplash => uiSplash;
    public UIPaintMapper? UIPaintMapper => uiPaintMapper;

    public void Init()
    {
        panelManager.Init();
        uiWindowPopup.Init(panelManager);
        uiVignette?.Init();
        uIWarningObject?.Init();
        uiDarkonator?.Init();
        // The room scenes' bean carousel is read at every start-up, whether the device has a room camera or not.
        uiARCharacterPlaced?.Init();
        uiAdventCalendar?.Init();
    }

    /// <summary>The augmented-reality routes wait behind the loading screen.</summary>
    public void RouteAction(Action? preTransition, Action? postTransition) =>
        StartRoutine(WaitBeforeCallingAction(preTransition, postTransition, ARLoadingSeconds));

    public IEnumerator<object?> WaitBeforeCallingAction(Action? onPreTransition, Action? onPostTransition, float seconds)
    {
        panelManager.EnableScreen(PanelID.ARLoading);
        onPreTransition?.Invoke();
        yield return Wait.Seconds(seconds);
        onPostTransition?.Invoke();
        panelManager.DisableScreen(PanelID.ARLoading);
    }
}
