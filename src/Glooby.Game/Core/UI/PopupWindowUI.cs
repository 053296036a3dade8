/*
 * Carries out the showing and hiding that the queue in PopupMessageBase asks for. Init must run
 * before the first request, because it fills the map that ShowContainer looks layouts up in.
 * ShowContainer chooses the layout inside the window, while Show and Hide turn the Popups panel
 * around it on and off.
 */
using Glooby.Engine.Scenes;

namespace Glooby.Game.Core.UI;

/// <summary>The popup window: one container per layout under it, of which the request's one shows.</summary>
public sealed class PopupWindowUI : PopupMessageBase
{
    public PopupWindowContainer[]? popups;
    private readonly Dictionary<PopupWindowContainer.PopupIDs, PopupWindowContainer> popupMap = [];

    public override void Init(PanelManager panelManager)
    {
        base.Init(panelManager);
        // Containers assigned beforehand are used as they are; the search runs only when there are
        // none.
        popups ??= [.. GetComponentsInChildren<PopupWindowContainer>(includeInactive: true)];
        popupMap.Clear();
        foreach (var container in popups)
        {
            if (!popupMap.TryAdd(container.popupId, container))
                throw new InvalidOperationException("Popups found with duplicate PopupIDs. PopupID is " + container.popupId);
        }
    }

    public PopupWindowContainer GetPopupWindow(PopupWindowContainer.PopupIDs popupId) =>
        popupMap.TryGetValue(popupId, out var container)
            ? container
            : throw new InvalidOperationException("No PopupWindowContainer found in Scene with PopupID " + popupId + ". Check that one isn't marked as 'None' by default.");

    public override PopupWindowContainer ShowContainer(PopupWindowContainer.PopupIDs popupId)
    {
        var chosen = GetPopupWindow(popupId);
        // Must be tested before the activation below: the trigger is meant for a layout already
        // active whose content is being replaced.
        if (chosen.Object.ActiveSelf && chosen.GetComponent<Engine.Animation.Animator>() is { } animator) animator.SetTrigger("Change");
        chosen.Object.SetActive(true);
        foreach (var container in popupMap.Values)
            if (!ReferenceEquals(container, chosen)) container.Object.SetActive(false);
        return chosen;
    }

    public override void Show() => (panelManager ?? PanelManager.Instance)?.EnableScreen(PanelID.Popups);

    public override void Hide() => (panelManager ?? PanelManager.Instance)?.DisableScreen(PanelID.Popups);

    public override bool IsShowing() => panelManager.IsAlive() && panelManager!.IsScreenEnabled(PanelID.Popups);
}
