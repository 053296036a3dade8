using Glooby.Desktop.Rendering;
using Glooby.Engine.Diagnostics;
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
        // The minigames' own: B boosts the sled, D shakes the lagoon, F makes the plane unhittable, R starts
        // the kitchen's token rush, U any kit round's token rush, L flashes the bean as a shield would.
        (KeyboardKey.B, "B"), (KeyboardKey.D, "D"), (KeyboardKey.F, "F"), (KeyboardKey.R, "R"), (KeyboardKey.U, "U"), (KeyboardKey.L, "L"),
        // The town's: P paints the chosen building the next colour, I counts a watched advert for the free
        // beans (and starts the tower's round in the room); U and R jump and empty the weekly bar.
        (KeyboardKey.P, "P"), (KeyboardKey.I, "I"),
        (KeyboardKey.Left, "Left"), (KeyboardKey.Right, "Right"), (KeyboardKey.Up, "Up"), (KeyboardKey.Down, "Down"),
        (KeyboardKey.One, "D1"), (KeyboardKey.Two, "D2"), (KeyboardKey.Three, "D3"), (KeyboardKey.Four, "D4"),
        (KeyboardKey.Five, "D5"), (KeyboardKey.Six, "D6"), (KeyboardKey.Seven, "D7"), (KeyboardKey.Eight, "D8"),
        (KeyboardKey.Nine, "D9"), (KeyboardKey.Zero, "D0"),
    ];

    // The world reads the input within the frame it is handed over, so one serves every frame.
    private static readonly RawInput raw = new();

    // The display's own button events where it has them; the window library's button state where not.
    private static DisplayButtonEvents? buttonEvents;
    private static PrimaryButtonEdges? edges;

    public static RawInput Read(Letterbox box, bool developer)
    {
        raw.Clear();
        var pointer = box.ToLogical(Raylib.GetMousePosition());
        raw.Pointer = pointer;
        // Press and release both in one frame arrive here together; the engine spreads them over two frames.
        var seen = Edges().Frame(buttonEvents?.Drain() ?? [], Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Left));
        if (seen.Count > 0 && edges!.UsingEvents && buttonEvents?.PointerAt is { } at) pointer = box.ToLogical(at);
        foreach (bool press in seen)
            if (press) raw.Press(pointer);
            else raw.Release(pointer);
        if (edges!.FellBackThisFrame)
            Log.Warning("The display's button events kept missing clicks the window saw; reading the window's button state instead");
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

    /// <summary>Starts listening for clicks as the window opens, so none made before the first frame read is missed.</summary>
    public static void Listen() => Edges();

    private static PrimaryButtonEdges Edges()
    {
        if (edges is not null) return edges;
        buttonEvents = DisplayButtonEvents.Open(out string why);
        if (buttonEvents is null) Log.Info($"Clicks come from the window's button state ({why})");
        else Log.Info($"Clicks come from {why}");
        return edges = new PrimaryButtonEdges(buttonEvents is not null);
    }
}
