namespace Glooby.Engine.UI;

/// <summary>Told when the pointer starts dragging from it.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData pointer);
}
