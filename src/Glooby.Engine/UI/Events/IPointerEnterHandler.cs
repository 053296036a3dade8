namespace Glooby.Engine.UI;

/// <summary>Told when the pointer comes over it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData pointer);
}
