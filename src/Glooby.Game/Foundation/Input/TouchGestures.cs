using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Input;

/// <summary>
/// Turns one press into at most one swipe (as soon as the pointer has gone far enough from where it
/// went down) or a tap (a release before that, however long it was held). A second finger cancels.
/// The owner calls <see cref="UpdateGestures"/> once a frame.
/// </summary>
public sealed class TouchGestures : Component
{
    public enum States
    {
        None = 0,
        RecentlyDown = 1,
        SwipeRecognised = 2,
    }

    public float SwipeDistanceInches = 0.2f;

    public Vector3 TouchDownPos { get; private set; }
    public States State { get; set; }
    public float SwipeRecogniseDistanceSquared { get; private set; }

    protected override void OnCreate()
    {
        ResetGestures();
        float pixels = World.Input.Dpi * SwipeDistanceInches;
        SwipeRecogniseDistanceSquared = pixels * pixels;
    }

    public void ResetGestures()
    {
        State = States.None;
        TouchDownPos = Vector3.Zero;
    }

    public GestureTypes UpdateGestures()
    {
        var input = World.Input;
        var pointer = new Vector3(input.PointerPosition, 0f);
        switch (State)
        {
            case States.None:
                if (input.PrimaryDown)
                {
                    TouchDownPos = pointer;
                    State = States.RecentlyDown;
                }
                return GestureTypes.None;

            case States.RecentlyDown:
                if (input.TouchCount >= 2)
                {
                    State = States.None;
                    return GestureTypes.None;
                }
                // A release we never saw (focus lost, say) must not leave the press open, or plain
                // pointer movement would later read as a swipe.
                if (!input.PrimaryHeld && !input.PrimaryUp)
                {
                    State = States.None;
                    return GestureTypes.None;
                }
                var d = pointer - TouchDownPos;
                if (d.LengthSquared() > SwipeRecogniseDistanceSquared)
                {
                    State = States.SwipeRecognised;
                    if (MathF.Abs(d.Y) > MathF.Abs(d.X)) return d.Y > 0 ? GestureTypes.SwipeUp : GestureTypes.SwipeDown;
                    return d.X > 0 ? GestureTypes.SwipeRight : GestureTypes.SwipeLeft;
                }
                if (input.PrimaryUp)
                {
                    State = States.None;
                    return GestureTypes.Tap;
                }
                return GestureTypes.None;

            case States.SwipeRecognised:
                State = States.None;
                return GestureTypes.None;

            default:
                throw new InvalidOperationException("Unhandled finger/stylus state '" + State + "'");
        }
    }
}
