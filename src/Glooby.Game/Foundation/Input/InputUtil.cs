using System.Numerics;
using Glooby.Engine.Input;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Input;

/// <summary>Questions about the first touch. Despite the names only touches are read (the left button is touch 0).</summary>
public static class InputUtil
{
    /// <summary>
    /// Whether a screen point lies over an interface element. The interface sets it; while it is not
    /// set there is no interface to hover and every point goes to the world.
    /// </summary>
    public static Func<World, Vector2, bool>? PointerOverInterface { get; set; }

    public static bool IsMouseDown(InputSystem input) => input.TouchCount > 0;

    public static bool MousePressed(InputSystem input) => input.TouchCount > 0 && input.GetTouch(0).Phase == TouchPhase.Began;

    /// <summary>Moving only: a finger held still gives false.</summary>
    public static bool MouseDrag(InputSystem input) => input.TouchCount > 0 && input.GetTouch(0).Phase == TouchPhase.Moved;

    public static bool MouseReleased(InputSystem input) =>
        input.TouchCount > 0 && input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled;

    public static Vector2 MousePosition(InputSystem input) => input.TouchCount > 0 ? input.GetTouch(0).Position : Vector2.Zero;

    /// <summary>Input goes to the game world: neither the pointer nor the first touch is over the interface.</summary>
    public static bool IsWorldHovered(World world)
    {
        var overInterface = PointerOverInterface;
        if (overInterface is null) return true;
        var input = world.Input;
        if (overInterface(world, input.PointerPosition)) return false;
        return input.TouchCount == 0 || !overInterface(world, input.GetTouch(0).Position);
    }
}
