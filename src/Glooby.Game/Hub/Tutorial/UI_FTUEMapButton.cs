using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Hub.Tutorial;

/// <summary>Tags an element that tutorial screens can point at: the rectangle to highlight and the arrow's anchor.</summary>
public sealed class UI_FTUEMapButton : Component
{
    public FTUEManager.FTUEButtons buttonToMap = FTUEManager.FTUEButtons.None;
    public UIRect? highlightLocator;
    public Transform? arrowLocator;
}
