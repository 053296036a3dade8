/*
 * Learns on creation which screen it sits on by looking for a Panel above it, then forwards button
 * presses to the panel manager of the live UI master. Without a live manager, switching and
 * returning do nothing.
 */
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Core.UI;

/// <summary>A button that leaves the screen it sits on for another, or comes back to one.</summary>
public sealed class PanelSwitchNotifier : Component
{
    public PanelID PanelToSwitchTo;
    public PanelID PanelToSwitchFrom;
    public List<PanelProperty> panelProperties = [];

    private static PanelManager? Panels => ManagersMaster.LiveUIMaster?.PanelManager;

    protected override void OnCreate()
    {
        var panel = GetComponentInParent<Panel>(includeInactive: true)
            ?? throw new InvalidOperationException("Can't find Panel component anywhere above '" + Object.Name + "' in the hierarchy");
        // Overwrites any id set beforehand, so the enclosing panel decides which screen is left.
        PanelToSwitchFrom = panel.id;
    }

    public void Switch() => Panels?.SwitchToScreen(PanelToSwitchFrom, PanelToSwitchTo, panelProperties);

    public void BackButtonPressed() => Switch();

    /// <summary>
    /// Deactivates the object directly, without the panel manager or an off transition.
    /// </summary>
    public void BackButtonPressed(SceneObject panelToDismiss) => panelToDismiss.SetActive(false);

    public void ReturnToScreen() => Panels?.ReturnToScreen(PanelToSwitchTo);
}
