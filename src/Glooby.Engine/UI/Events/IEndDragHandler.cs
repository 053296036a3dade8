namespace Glooby.Engine.UI;

/// <summary>Told when the pointer lets go after dragging it.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData pointer);
}
