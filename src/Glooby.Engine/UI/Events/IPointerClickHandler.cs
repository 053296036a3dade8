namespace Glooby.Engine.UI;

/// <summary>Told when the pointer is pressed and released on the same thing.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData pointer);
}
