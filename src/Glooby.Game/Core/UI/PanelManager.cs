/*
 * Finds the Panel components under its object, files those with an id in range in a table slot
 * equal to that id's number, and reaches them through the table to show, hide or query them. Init
 * must come first: it claims Instance and fills the table through Initialize, and until then the
 * slots are null and EnableScreen throws. The visit stack is kept apart from which panels are
 * active: SwitchToScreen leaves it alone, and it changes only in AddScreenToNavHistory,
 * NavigateBack and ReturnToScreen.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Core.UI;

/// <summary>
/// The screens of one scene by <see cref="PanelID"/>: turns them on and off through their transitions,
/// shows the initial ones, and keeps the stack of visited screens that back and return walk down.
/// </summary>
public sealed class PanelManager : Component
{
    private const int PanelSlots = 37;

    public List<PanelID> initialPanels = [];
    public PanelID FallbackReturnToPanel = PanelID.Map;
    private readonly Stack<PanelID> navHistory = new();

    public Panel?[] panels { get; set; } = new Panel?[PanelSlots];

    /// <summary>The manager of the current scene; a manager of an unloaded scene no longer counts.</summary>
    public static PanelManager? Instance { get; private set; }

    public IReadOnlyCollection<PanelID> NavHistory => navHistory;

    public void Init()
    {
        // Only a second live manager in the same world is an error; one left from another world is
        // simply replaced.
        if (Instance.IsAlive() && !ReferenceEquals(Instance, this) && Instance!.Object.World == Object.World)
            throw new InvalidOperationException("Singleton Instance trying to be set multiple times");
        Instance = this;
        Initialize();
    }

    public void Initialize()
    {
        var found = GetComponentsInChildren<Panel>(includeInactive: true);
        panels = new Panel?[PanelSlots];
        foreach (var panel in found)
        {
            int slot = (int)panel.id;
            if (slot < 0 || slot >= panels.Length) continue;
            // On a duplicate id the later panel takes the slot, and the earlier one is neither
            // initialised below nor reachable by id.
            if (panels[slot] is { } already)
                Log.Error("Unable to initialize panels. Multiple panels share same ID: " + already.Name + ", " + panel.Name);
            panels[slot] = panel;
        }
        // Every filed panel is initialised before the first one is shown, so the two loops must
        // stay separate.
        foreach (var panel in panels) panel?.Init();
        foreach (var panel in panels)
        {
            if (panel is null || !initialPanels.Contains(panel.id)) continue;
            panel.Object.SetActive(true);
            panel.PerformDefaultOnTransition();
        }
    }

    protected override void OnDestroy()
    {
        // A manager destroyed after its successor claimed Instance must not clear the successor's
        // claim.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public void EnableScreen(PanelID panelId) => Require(panelId).PerformDefaultOnTransition();

    public void Transition(PanelID panelId) => EnableScreen(panelId);

    public void DisableScreen(PanelID panelId) => Require(panelId).PerformDefaultOffTransition();

    public void SwitchToScreen(PanelID fromScreen, PanelID toScreen, List<PanelProperty>? props = null)
    {
        // Off comes before on, so a missing fromScreen throws before toScreen is touched.
        DisableScreen(fromScreen);
        EnableScreen(toScreen);
    }

    /// <summary>
    /// Unlike the overload without a name, a missing panel here gives a warning, not an exception.
    /// </summary>
    public void Transition(PanelID panelId, string transitionName, List<PanelProperty>? properties)
    {
        if (GetPanel(panelId) is not { } panel)
        {
            Log.Warning("Unable to transition Panel " + panelId);
            return;
        }
        panel.Transition(transitionName);
    }

    public void TurnOffScreenImmediately(PanelID panelId) => GetPanel(panelId)?.Object.SetActive(false);

    public bool IsScreenEnabled(PanelID panelId)
    {
        // Until startup completes in this world the answer is false, even for a panel that is
        // active.
        if (!ManagersMaster.StartupCompleteIn(World)) return false;
        int slot = (int)panelId;
        if (slot < 0 || slot >= panels.Length - 1)
        {
            // The table has a spare slot past the last screen; asking for it is still out of bounds.
            Log.Error($"Unable to check if '{panelId}' panel is enabled, value is out of bounds");
            return false;
        }
        if (panels[slot] is not { } panel || panel.Object.IsDestroyed)
        {
            Log.Error($"Unable to check if '{panelId}' panel is enabled, reference to panel is missing");
            return false;
        }
        return panel.Object.ActiveSelf;
    }

    public Panel? GetPanel(PanelID panelId)
    {
        int slot = (int)panelId;
        return slot >= 0 && slot < panels.Length ? panels[slot] : null;
    }

    public T? GetPanelComponent<T>(PanelID panelId) where T : class => GetPanel(panelId)?.GetComponent<T>();

    public void EnableOnlyScreen(PanelID panelToLeaveOn) => EnableOnlyScreens([panelToLeaveOn]);

    public void EnableOnlyScreens(IEnumerable<PanelID> panelIDs)
    {
        // The panels to be left on get the off transition too, then are turned on again.
        foreach (var panel in panels) panel?.PerformDefaultOffTransition();
        foreach (var id in panelIDs) EnableScreen(id);
    }

    public void DisableAllScreens(bool turnOffImmediately)
    {
        foreach (var panel in panels)
        {
            if (panel is null || !panel.Object.ActiveSelf) continue;
            if (turnOffImmediately) panel.Object.SetActive(false);
            else panel.PerformDefaultOffTransition();
        }
    }

    /// <summary>
    /// Assigns rather than adds, so a later callback takes the place of an earlier one; a missing
    /// panel is passed over silently.
    /// </summary>
    public void SetPanelDisableCallback(PanelID panelId, Action callback)
    {
        if (GetPanel(panelId) is { } panel) panel.disableCallback = callback;
    }

    public void CallOnNextFrame(Action callback) => StartRoutine(AtEndOfFrame(callback));

    private static IEnumerator<object?> AtEndOfFrame(Action callback)
    {
        yield return Wait.EndOfFrame;
        callback();
    }

    public void AddScreenToNavHistory(PanelID panelID)
    {
        // Skips only a repeat of the top entry: Map, Syncing, Map is kept as three visits.
        if (navHistory.Count == 0 || navHistory.Peek() != panelID) navHistory.Push(panelID);
    }

    public PanelID PeekLastScreen() => navHistory.Count > 0 ? navHistory.Peek() : PanelID.Unknown;

    /// <summary>
    /// Takes both the current screen and the one below off the stack, so going back from Syncing
    /// over Map shows Map and leaves the stack empty until something adds a screen again. With
    /// fewer than two entries it changes nothing and returns false.
    /// </summary>
    public bool NavigateBack()
    {
        if (navHistory.Count <= 1) return false;
        var current = navHistory.Pop();
        var below = navHistory.Pop();
        SwitchToScreen(current, below);
        return true;
    }

    public void ReturnToScreen(PanelID panelID)
    {
        var target = navHistory.Contains(panelID) ? panelID : FallbackReturnToPanel;
        // The target stays on the stack: with Map, Syncing, AdventCalendar, returning to Map pops
        // the upper two. If the fallback is not on the stack either, the stack is emptied.
        while (navHistory.Count > 0 && navHistory.Peek() != target)
        {
            var top = navHistory.Pop();
            if (IsScreenEnabled(top)) DisableScreen(top);
        }
        EnableScreen(target);
    }

    private Panel Require(PanelID panelId) =>
        GetPanel(panelId) ?? throw new InvalidOperationException("Panel '" + panelId + "' not found in the hierarchy");
}
