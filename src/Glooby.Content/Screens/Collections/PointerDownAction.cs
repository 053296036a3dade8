using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Collections;

/// <summary>Runs an action the moment the pointer goes down on this widget (the figure's spin starts there).</summary>
public sealed class PointerDownAction : Component, IPointerDownHandler
{
    public Action action = () => { };

    public void OnPointerDown(PointerEventData pointer) => action();
}
