/*
 * Runs the on-screen effects of a single tutorial step, driven by its object being switched on and
 * off. FTUEManager calls Init while it gathers the screens, then activates the object to show the
 * step and deactivates it on completion, so OnEnable sets the effects up and OnDisable ends the
 * map block and resets the timer. Saved progress and the choice of the next step stay with the
 * manager, which reads the bookmark and follow-up fields here.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Map;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>
/// One step of the tutorial: it may hold the town still, point at an element with a highlight and an
/// arrow, raise a popup, and move on by itself after a delay. Its object is on exactly while it is current.
/// </summary>
public sealed class UI_FTUEScreen : Component
{
    public bool bookmarkStart;
    /// <summary>
    /// Ends the replay range when a chapter is reset, and names the finished chapter after this
    /// object's parent.
    /// </summary>
    public bool bookmarkEnd;
    public FTUEManager.BookmarkTriggerType bookmarkTriggerType;
    public bool isLastFTUEScreen;
    /// <summary>
    /// When null, completing this step closes the tutorial panel.
    /// </summary>
    public UI_FTUEScreen? screenToShowOnComplete;
    public PopupWindowContainer.PopupIDs popupID = PopupWindowContainer.PopupIDs.None;

    public bool autoProgress;
    public float secondsBeforeAutoProgressing;
    public bool disableMapControls;
    public FTUEManager.FTUEButtons btnToFocusOn = FTUEManager.FTUEButtons.None;
    public FTUEManager.HighlightType highlightType = FTUEManager.HighlightType.Darkonator;
    public FTUEManager.ArrowTypes arrowDirection = FTUEManager.ArrowTypes.None;
    public string popupTitle = "";
    public string popupMessage = "";
    public Action? onEnableEvent;
    public Action? onDisableEvent;
    public Action? onConfirmEvent;

    public float autoProgressTracker;
    public SceneObject? myHighlight;
    public SceneObject? myArrow;

    private FTUEManager? ftueManager;
    private PopupMessageBase? popupWindowUI;
    /// <summary>
    /// True only while this screen holds a map block of its own, so OnDisable never releases one it
    /// did not take.
    /// </summary>
    private bool blocking;

    public string screenKey { get; private set; } = "";
    public int Index { get; private set; }

    public void Init(int index)
    {
        // The object's name becomes part of the save key, so renaming the object loses its shown
        // state, and two screens sharing a name make the manager's Init throw.
        screenKey = Object.Name;
        Index = index;
    }

    protected override void OnCreate()
    {
        ftueManager = FTUEManager.Instance;
        if (ManagersMaster.instance.IsAlive()) popupWindowUI = ManagersMaster.UIMaster.UIWindowPopup;
    }

    protected override void OnEnable()
    {
        ftueManager ??= FTUEManager.Instance;
        if (disableMapControls && MapManager.Instance is { } map)
        {
            map.BlockInput();
            blocking = true;
        }
        if (btnToFocusOn != FTUEManager.FTUEButtons.None) Focus();
        if (popupID != PopupWindowContainer.PopupIDs.None)
            popupWindowUI?.PopupOrQueue(new PopupMessageBase.PopupInfo
            {
                title = LocManager.Translate(popupTitle, true),
                message = LocManager.Translate(popupMessage, true),
                popupId = popupID,
                confirmCallback = onConfirmEvent,
            });
        onEnableEvent?.Invoke();
    }

    private void Focus()
    {
        if (ftueManager is null) return;
        // A highlight or arrow still alive from an earlier showing is kept, so replaying a chapter
        // does not stack a second one.
        if (!myHighlight.IsAlive()) myHighlight = ftueManager.SpawnHighlight(btnToFocusOn, highlightType);
        if (!myArrow.IsAlive()) myArrow = ftueManager.SpawnArrow(arrowDirection, btnToFocusOn, 0);
    }

    protected override void OnUpdate()
    {
        if (!autoProgress) return;
        autoProgressTracker += Time.Delta;
        // With a delay of 2 and frames of 0.5, the fourth update completes the step; a delay of 0
        // completes it on the first.
        if (autoProgressTracker >= secondsBeforeAutoProgressing) ftueManager?.CompleteFTUEScreenIfNecessary();
    }

    protected override void OnDisable()
    {
        // Only the block this screen took is given back, whatever else moved the count meanwhile.
        if (blocking && MapManager.Instance is { InputBlockers: > 0 } map) map.UnblockInput();
        blocking = false;
        // A replayed step must wait its full delay again.
        autoProgressTracker = 0;
        onDisableEvent?.Invoke();
        Object.World?.Audio.Play("UI_FTUE");
    }
}
