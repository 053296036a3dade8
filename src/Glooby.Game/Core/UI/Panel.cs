/*
 * Runs one screen's life: hidden by Init, shown or closed through Transition, and switched off by
 * an event in its own animation. Transition activates the object, moves related panels through
 * PanelManager, raises the enabled or disabled event and plays the clip. The clip reports back
 * through OnAnimationEvent, which clears the transitioning flag or disables the panel. Init must
 * come before the first Transition, since it settles the clip names that tell opening from
 * closing.
 */
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Core.UI;

/// <summary>
/// One screen: an object with an animator and a canvas group, turned on and off by playing named states.
/// The code only ever hides a screen; its "On" clip shows it, and its "Off" clip ends by calling
/// <see cref="DisablePanel"/>, until which the screen still counts as enabled.
/// </summary>
public sealed class Panel : Component, IAnimationEventReceiver
{
    public PanelID id;
    public Animator? anim;
    public string defaultOnTransition = "On";
    public string defaultOffTransition = "Off";
    public bool callAwakeOnStartup;
    public bool addToNavigationHistory = true;
    public List<SceneObject> enableObjectsOnEnable = [];
    public List<PanelID> otherPanelsToShow = [];
    public List<PanelID> otherPanelsToNotShow = [];
    public List<PanelID> otherPanelsToDisableWithThis = [];
    public event Action? onPanelEnabled;
    public event Action? onPanelDisabled;
    /// <summary>Run at the end of every frame in which the panel's object goes inactive.</summary>
    public Action? disableCallback;
    public CanvasGroup? canvasGroup;
    /// <summary>
    /// Set by the first Transition or by the startup event, whichever comes first; from then on
    /// OnStartupComplete does nothing.
    /// </summary>
    public bool startupComplete;

    public bool transitioning { get; set; }

    public void Init()
    {
        FindAnimator();
        startupComplete = false;
        // A screen without a canvas group stops here with its name in the error, since Hide alone
        // would quietly skip it.
        canvasGroup ??= GetComponent<CanvasGroup>()
            ?? throw new InvalidOperationException("Could not find Canvas Group component on '" + Name + "'");
        Hide();
        if (callAwakeOnStartup)
        {
            // Switching the object on and off once runs its activation callbacks early and leaves
            // it inactive, already made invisible by Hide.
            Object.SetActive(true);
            Object.SetActive(false);
        }
        if (defaultOnTransition.Length == 0) defaultOnTransition = "On";
        if (defaultOffTransition.Length == 0) defaultOffTransition = "Off";
    }

    /// <summary>
    /// Every name other than the off transition counts as opening the screen, so a custom clip also
    /// activates the object and enters the history.
    /// </summary>
    public void Transition(string transitionName)
    {
        var animator = FindAnimator();
        // Set before the clip plays, so a late startup event cannot switch off a screen that has
        // just been asked for.
        startupComplete = true;
        var manager = PanelManager.Instance;
        if (transitionName != defaultOffTransition)
        {
            if (!Object.ActiveSelf) Object.SetActive(true);
            if (addToNavigationHistory) manager?.AddScreenToNavHistory(id);
            // Panels already active are passed over, so their opening clip does not restart.
            foreach (var other in otherPanelsToShow)
                if (manager?.GetPanel(other) is { } p && !p.Object.ActiveSelf) manager.EnableScreen(other);
            foreach (var other in otherPanelsToNotShow) manager?.DisableScreen(other);
            // Raised as the clip is about to start, not when the screen is fully shown; the
            // disabled event below is just as early.
            onPanelEnabled?.Invoke();
        }
        else
        {
            foreach (var other in otherPanelsToDisableWithThis) manager?.DisableScreen(other);
            onPanelDisabled?.Invoke();
        }
        // Under an inactive parent no clip can run, so transitioning stays untouched rather than
        // waiting for an event that would not come.
        if (Object.ActiveInHierarchy)
        {
            animator.Play(transitionName, 0, 0f);
            transitioning = true;
        }
    }

    public void PerformDefaultOnTransition() => Transition(defaultOnTransition);
    public void PerformDefaultOffTransition() => Transition(defaultOffTransition);
    public void NavigateBack() => PanelManager.Instance?.NavigateBack();
    public void ReturnToScreen(PanelID panelID) => PanelManager.Instance?.ReturnToScreen(panelID);

    public void TransitionComplete() => transitioning = false;

    /// <summary>
    /// Hides before deactivating, so the next activation starts invisible until the opening clip
    /// raises the alpha.
    /// </summary>
    public void DisablePanel()
    {
        Hide();
        Object.SetActive(false);
    }

    public void OnStartupComplete()
    {
        if (startupComplete) return;
        startupComplete = true;
        DisablePanel();
    }

    public void OnAnimationEvent(AnimationEvent e)
    {
        // The clips call these methods by name, so renaming one breaks the clips that use it;
        // unknown events are ignored.
        switch (e.Name)
        {
            case nameof(DisablePanel): DisablePanel(); break;
            case nameof(TransitionComplete): TransitionComplete(); break;
            case nameof(OnStartupComplete): OnStartupComplete(); break;
        }
    }

    protected override void OnEnable()
    {
        foreach (var o in enableObjectsOnEnable) o.SetActive(true);
    }

    protected override void OnDisable()
    {
        // Once the object is off, its clip can no longer send TransitionComplete, so the flag is
        // cleared here.
        transitioning = false;
        // The manager runs the callback because this object is now inactive; if the manager is
        // gone or inactive too, the callback is dropped.
        if (disableCallback is { } callback && PanelManager.Instance.IsAlive() && PanelManager.Instance!.Object.ActiveInHierarchy)
            PanelManager.Instance.CallOnNextFrame(callback);
    }

    /// <summary>
    /// Finds the animator once and keeps it in anim; a screen without one throws, as it could be
    /// neither shown nor closed.
    /// </summary>
    private Animator FindAnimator() =>
        anim ??= GetComponent<Animator>() ?? throw new InvalidOperationException("Could not find Animator component on '" + Name + "'");

    private void Hide()
    {
        canvasGroup ??= GetComponent<CanvasGroup>();
        if (canvasGroup is not null)
        {
            // Alpha alone would leave an unseen screen taking clicks, so input and raycasts are
            // turned off with it.
            canvasGroup.Alpha = 0f;
            canvasGroup.Interactable = false;
            canvasGroup.BlocksRaycasts = false;
        }
        transitioning = false;
    }
}
