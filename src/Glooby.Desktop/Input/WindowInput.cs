using Glooby.Desktop.Rendering;
using Glooby.Engine.Input;
using Raylib_cs;

namespace Glooby.Desktop.Input;

/// <summary>Reads the mouse and keys of the window into the engine's raw input, in logical pixels.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Key, string Name)[] DeveloperKeys =
    [
        (KeyboardKey.F1, "F1"), (KeyboardKey.F2, "F2"), (KeyboardKey.F3, "F3"), (KeyboardKey.F4, "F4"),
        (KeyboardKey.F5, "F5"), (KeyboardKey.F6, "F6"), (KeyboardKey.F7, "F7"), (KeyboardKey.F8, "F8"),
        (KeyboardKey.F9, "F9"), (KeyboardKey.F10, "F10"), (KeyboardKey.F11, "F11"), (KeyboardKey.F12, "F12"),
        (KeyboardKey.T, "T"), (KeyboardKey.S, "S"), (KeyboardKey.Space, "Space"), (KeyboardKey.Enter, "Enter"), (KeyboardKey.Tab, "Tab"),
        (KeyboardKey.Left, "Left"), (KeyboardKey.Right, "Right"), (KeyboardKey.Up, "Up"), (KeyboardKey.Down, "Down"),
        (KeyboardKey.One, "D1"), (KeyboardKey.Two, "D2"), (KeyboardKey.Three, "D3"), (KeyboardKey.Four, "D4"),
        (KeyboardKey.Five, "D5"), (KeyboardKey.Six, "D6"), (KeyboardKey.Seven, "D7"), (KeyboardKey.Eight, "D8"),
        (KeyboardKey.Nine, "D9"), (KeyboardKey.Zero, "D0"),
    ];

    // The world reads the input within the frame it is handed over, so one serves every frame.
    private static readonly RawInput raw = new();

    public static RawInput Read(Letterbox box, bool developer)
    {
        raw.Clear();
        var pointer = box.ToLogical(Raylib.GetMousePosition());
        raw.Pointer = pointer;
        // Press and release both in one poll arrive here together; the engine spreads them over two frames.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) raw.Press(pointer);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) raw.Release(pointer);
        raw.Pointer = pointer;
        raw.Wheel = Raylib.GetMouseWheelMove();
        // A touch screen's second finger pinches the town; the first one already drives the pointer.
        if (Raylib.GetTouchPointCount() >= 2) raw.SecondFinger = box.ToLogical(Raylib.GetTouchPosition(1));
        raw.Back = Raylib.IsKeyPressed(KeyboardKey.Escape);
        if (developer)
            foreach (var (key, name) in DeveloperKeys)
            {
                if (Raylib.IsKeyPressed(key)) raw.KeysPressed.Add(name);
                if (Raylib.IsKeyDown(key)) raw.KeysHeld.Add(name);
            }
        return raw;
    }
}
