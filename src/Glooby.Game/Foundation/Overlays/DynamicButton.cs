using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Overlays;

/// <summary>A button that fires only when no other dynamic button fired a moment ago, so two quick taps do one thing.</summary>
public class DynamicButton : Button
{
    public override void OnPointerClick(PointerEventData pointer)
    {
        if (DynamicButtonManager.CanPress()) base.OnPointerClick(pointer);
    }

    /// <summary>A click from code (the engine's button keeps the name of its click event), under the same lock.</summary>
    public void ClickIfFree()
    {
        if (DynamicButtonManager.CanPress()) InvokeClick();
    }
}
