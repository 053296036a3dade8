/*
 * Pairs a screen's id with the transition that PanelNotifier requests for it.
 */
namespace Glooby.Game.Core.UI;

public sealed partial class PanelNotifier
{
    public sealed class PanelNotifyTarget
    {
        public PanelID id;
        public string transitionName = "";
        public List<PanelProperty> properties = [];
    }
}
