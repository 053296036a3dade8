namespace Glooby.Engine.UI;

/// <summary>Told when the pointer goes down on something that may be dragged (stop coasting).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData pointer);
}
