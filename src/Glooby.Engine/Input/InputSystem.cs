using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Input;

/// <summary>
/// Turns the primary button into touch 0: began on the press frame, moved or stationary while held,
/// ended (still listed) on the release frame, and no touch while only hovering. A press and release
/// inside one frame are spread over two frames, so even the quickest click is seen both ways.
/// A second finger on a touch screen is touch 1, listed only while touch 0 is down.
/// </summary>
public sealed class InputSystem
{
    private readonly Queue<PointerEvent> pending = new();
    private readonly List<Touch> touches = [];
    private readonly HashSet<string> keysPressed = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> keysHeld = new(StringComparer.OrdinalIgnoreCase);
    private Vector2 lastTouchPosition;
    private bool held;
    private Vector2 lastSecondPosition;
    private bool secondHeld;

    internal InputSystem(ScreenInfo screen) { Screen = screen; }

    public ScreenInfo Screen { get; }
    public IReadOnlyList<Touch> Touches => touches;
    public int TouchCount => touches.Count;
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);
    public bool PrimaryDown { get; private set; }
    public bool PrimaryUp { get; private set; }
    public bool PrimaryHeld => held;
    public float Wheel { get; private set; }
    public bool BackPressed { get; private set; }
    public float Dpi => Screen.Dpi;

    /// <summary>Input is switched off (a modal tool or a test wants the world quiet).</summary>
    public bool Suspended { get; set; }

    public bool KeyPressed(string key) => keysPressed.Contains(key);
    public bool KeyHeld(string key) => keysHeld.Contains(key);

    public Touch GetTouch(int index) => touches[index];

    internal void BeginFrame(RawInput raw)
    {
        BeginPrimary(raw);
        FollowSecondFinger(Suspended ? null : raw.SecondFinger);
    }

    private void BeginPrimary(RawInput raw)
    {
        touches.Clear();
        PrimaryDown = PrimaryUp = false;
        BackPressed = raw.Back && !Suspended;
        Wheel = Suspended ? 0 : raw.Wheel;
        keysPressed.Clear();
        keysHeld.Clear();
        if (!Suspended)
        {
            keysPressed.UnionWith(raw.KeysPressed);
            keysHeld.UnionWith(raw.KeysHeld);
        }
        foreach (var e in raw.Events) if (!Suspended) pending.Enqueue(e);
        PointerPosition = raw.Pointer;

        // One transition a frame: the rest waits, so began and ended always land on separate frames.
        if (pending.TryDequeue(out var next))
        {
            if (next.Kind == PointerEventKind.Press && !held)
            {
                held = true;
                PrimaryDown = true;
                PointerPosition = next.Position;
                lastTouchPosition = next.Position;
                touches.Add(new Touch(0, next.Position, Vector2.Zero, TouchPhase.Began));
                return;
            }
            if (next.Kind == PointerEventKind.Release && held)
            {
                held = false;
                PrimaryUp = true;
                PointerPosition = next.Position;
                touches.Add(new Touch(0, next.Position, next.Position - lastTouchPosition, TouchPhase.Ended));
                lastTouchPosition = next.Position;
                return;
            }
        }
        if (held)
        {
            // While later transitions wait, the finger stays where the next one happens.
            var at = pending.Count > 0 ? pending.Peek().Position : raw.Pointer;
            PointerPosition = at;
            var delta = at - lastTouchPosition;
            touches.Add(new Touch(0, at, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            lastTouchPosition = at;
        }
    }

    private void FollowSecondFinger(Vector2? at)
    {
        // Without the first finger down there is no pinch, only a stray second touch.
        if (at is { } p && held)
        {
            var delta = secondHeld ? p - lastSecondPosition : Vector2.Zero;
            var phase = !secondHeld ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(new Touch(1, p, delta, phase));
            lastSecondPosition = p;
            secondHeld = true;
        }
        else if (secondHeld)
        {
            secondHeld = false;
            if (touches.Count > 0) touches.Add(new Touch(1, lastSecondPosition, Vector2.Zero, TouchPhase.Ended));
        }
    }

}
