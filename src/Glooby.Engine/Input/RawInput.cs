using System.Numerics;

namespace Glooby.Engine.Input;

public enum PointerEventKind { Press, Release }

/// <summary>A press or release of the primary button at a logical screen position.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);

/// <summary>
/// What a host saw since the last frame, already in logical screen pixels: the window, a playtest
/// script and a test all speak this, so every one of them drives the same input path.
/// </summary>
public sealed class RawInput
{
    public static readonly RawInput None = new();

    public Vector2 Pointer { get; set; } = new(-1, -1);
    public List<PointerEvent> Events { get; } = [];
    /// <summary>Wheel notches: positive away from the player (zoom in).</summary>
    public float Wheel { get; set; }
    public bool Back { get; set; }
    /// <summary>A second finger held on a touch screen while the first is down; a mouse has none.</summary>
    public Vector2? SecondFinger { get; set; }
    /// <summary>Keys pressed this frame by name ("F1", "Space", "D1"...), for developer shortcuts.</summary>
    public HashSet<string> KeysPressed { get; } = new(StringComparer.OrdinalIgnoreCase);
    public HashSet<string> KeysHeld { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Empties it for the next frame, keeping the pointer where it was: a host reuses one instead of making one a frame.</summary>
    public void Clear()
    {
        Events.Clear();
        Wheel = 0;
        Back = false;
        SecondFinger = null;
        KeysPressed.Clear();
        KeysHeld.Clear();
    }

    public RawInput Press(Vector2 at) { Pointer = at; Events.Add(new(PointerEventKind.Press, at)); return this; }
    public RawInput Release(Vector2 at) { Pointer = at; Events.Add(new(PointerEventKind.Release, at)); return this; }
}
