namespace Glooby.Engine.UI;

/// <summary>Told when the pointer is released after pressing on it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData pointer);
}
