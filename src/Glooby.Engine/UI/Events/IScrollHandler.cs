namespace Glooby.Engine.UI;

/// <summary>Told when the pointer turns the wheel over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData pointer);
}
