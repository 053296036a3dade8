namespace Glooby.Engine.UI;

/// <summary>Told when the pointer moves while dragging it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData pointer);
}
