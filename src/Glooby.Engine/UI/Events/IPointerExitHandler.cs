namespace Glooby.Engine.UI;

/// <summary>Told when the pointer leaves it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData pointer);
}
