using Glooby.Engine.Scenes;
using Glooby.Game.Core.Managers;

namespace Glooby.Game.Core.UI;

/// <summary>
/// A button's way to move between screens without code of its own: it names its target screens with
/// their transitions and asks the game's panel manager for them.
/// </summary>
public sealed partial class PanelNotifier : Component
{
    public List<PanelNotifyTarget> panelNotifyTargets = [];

    private static PanelManager? Panels => ManagersMaster.LiveUIMaster?.PanelManager;

    public void TransitionAll()
    {
        foreach (var target in panelNotifyTargets) Panels?.Transition(target.id, target.transitionName, target.properties);
    }

    /// <summary>The target at that place in the list.</summary>
    public void Transition(int panelID)
    {
        var target = panelNotifyTargets[panelID];
        Panels?.Transition(target.id, target.transitionName, target.properties);
    }

    public void TransitionOnly() => Panels?.EnableOnlyScreens(panelNotifyTargets.Select(t => t.id).ToList());

    public void TransitionToLastScreen()
    {
        if (Panels is { } panels) panels.Transition(panels.PeekLastScreen(), "On", null);
    }

    public void NavigateBack() => Panels?.NavigateBack();
}
