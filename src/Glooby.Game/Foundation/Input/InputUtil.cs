using System.Numerics;
using Glooby.Engine.Input;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Input;

/// <summary>Questions about the first touch. Despite the names only touches are read (the left button is touch 0).</summary>
public static class InputUtil
{
    public static bool IsMouseDown(InputSystem input) => input.TouchCount > 0;

    public static bool MousePressed(InputSystem input) => input.TouchCount > 0 && input.GetTouch(0).Phase == TouchPhase.Began;

    /// <summary>Moving only: a finger held still gives false.</summary>
    public static bool MouseDrag(InputSystem input) => input.TouchCount > 0 && input.GetTouch(0).Phase == TouchPhase.Moved;

    public static bool MouseReleased(InputSystem input) =>
        input.TouchCount > 0 && input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled;

    public static Vector2 MousePosition(InputSystem input) => input.TouchCount > 0 ? input.GetTouch(0).Position : Vector2.Zero;

    /// <summary>
    /// Input goes to the game world: there is no interface in the world, or neither the pointer nor the
    /// first touch is over one of its elements.
    /// </summary>
    public static bool IsWorldHovered(World world)
    {
        if (world.GetSystem<EventSystem>() is not { } events) return true;
        var input = world.Input;
        if (events.IsOverInterface(input.PointerPosition)) return false;
        return input.TouchCount == 0 || !events.IsOverInterface(input.GetTouch(0).Position);
    }
}
