using System.Numerics;
using Glooby.Engine.Input;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Input;

/// <summary>
/// Follows every finger by its id and how far it moved since the last update. The owner calls
/// <see cref="UpdateTouches"/> once a frame before reading.
/// </summary>
public sealed class MultiTouchTracker : Component
{
    public sealed class TouchTracker
    {
        public TouchTracker(Touch touch)
        {
            delta = Vector2.Zero;
            fingerId = touch.FingerId;
            currentPosition = touch.Position;
            UpdateTracking(touch);
        }

        public int fingerId { get; set; }
        public Vector2 currentPosition { get; set; }
        public Vector2 delta { get; set; }

        public void UpdateTracking(Touch touch)
        {
            delta = touch.Position - currentPosition;
            currentPosition = touch.Position;
        }
    }

    /// <summary>The id that stands for the mouse rather than a finger: it lives while anything is down.</summary>
    public const int MouseFingerId = -1;

    public readonly List<TouchTracker> touchTrackers = [];
    private readonly List<TouchTracker> expired = [];

    public void UpdateTouches()
    {
        var input = World.Input;
        for (int i = 0; i < input.TouchCount; i++) UpdateTouch(input.GetTouch(i));
        RemoveInactiveTrackers();
    }

    public bool TouchBeingTracked(int fingerId) => TrackerOf(fingerId) is not null;

    public void UpdateTouch(Touch touch)
    {
        var tracker = GetTracker(touch);
        if (tracker is not null) tracker.UpdateTracking(touch);
        else touchTrackers.Add(new TouchTracker(touch));
    }

    public TouchTracker? GetTracker(Touch touch) => TrackerOf(touch.FingerId);

    /// <summary>A plain loop: a search by lambda would capture the finger and allocate on every touch of every frame.</summary>
    private TouchTracker? TrackerOf(int fingerId)
    {
        for (int i = 0; i < touchTrackers.Count; i++)
            if (touchTrackers[i].fingerId == fingerId) return touchTrackers[i];
        return null;
    }

    public void RemoveInactiveTrackers()
    {
        expired.Clear();
        foreach (var t in touchTrackers) if (TrackerExpired(t)) expired.Add(t);
        foreach (var t in expired) touchTrackers.Remove(t);
        expired.Clear();
    }

    /// <summary>A finger lifted this frame still counted in this update, and is gone at its end.</summary>
    public bool TrackerExpired(TouchTracker tracker)
    {
        var input = World.Input;
        if (tracker.fingerId == MouseFingerId) return !InputUtil.IsMouseDown(input);
        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId == tracker.fingerId && touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled)) return false;
        }
        return true;
    }

    /// <summary>The finger that moved farthest sideways; on a tie the one seen first.</summary>
    public TouchTracker? GetTouchWithLargestDelta()
    {
        if (touchTrackers.Count == 0) return null;
        var best = touchTrackers[0];
        for (int i = 1; i < touchTrackers.Count; i++)
            if (MathF.Abs(touchTrackers[i].delta.X) > MathF.Abs(best.delta.X)) best = touchTrackers[i];
        return best;
    }
}
