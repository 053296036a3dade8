namespace Glooby.Game.Hub.Tutorial;

/// <summary>The arrow's look takes the way it points (1 down, 0 up, 3 left, 2 right), as the animator's float would.</summary>
public interface IArrowDirection
{
    float Direction { get; set; }
}
