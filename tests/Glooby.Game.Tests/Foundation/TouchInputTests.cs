/*
 * Drives the touch code through a headless host, frame by frame. A test queues pointer input on
 * `host.Next`, runs `host.Frame()` to make it current, then either asks the static `InputUtil`
 * questions or calls the component's own update, since `TouchGestures` and `MultiTouchTracker` are
 * advanced here by explicit calls. The gesture tests go through `Step`, which does both in that
 * order. Reading before the frame would see the previous input.
 */
using System.Numerics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Input;

namespace Glooby.Game.Tests.Foundation;

public class TouchInputTests
{
    /// <summary>
    /// Far enough from the edges of the 1080 by 1920 screen that the largest offsets used with it
    /// (400 right, 300 up) stay on it.
    /// </summary>
    private static readonly Vector2 Start = new(500, 800);

    /// <summary>
    /// The density decides the swipe distance: 400 dpi gives 80 pixels, which the gesture tests'
    /// offsets are chosen around.
    /// </summary>
    private static (HeadlessHost, TouchGestures) Gestures(float dpi = 400f)
    {
        var world = new World(new WorldOptions { Screen = new ScreenInfo(1080, 1920, dpi) });
        var host = new HeadlessHost(world);
        var gestures = world.Create("input").AddComponent<TouchGestures>();
        return (host, gestures);
    }

    /// <summary>One frame with the pointer at <paramref name="at"/>, then the owner's one call.</summary>
    private static GestureTypes Step(HeadlessHost host, TouchGestures g, Vector2 at, bool press = false, bool release = false)
    {
        // A press wins if both flags are set. With neither, only the position changes, so a finger
        // that is down stays down.
        if (press) host.Next.Press(at);
        else if (release) host.Next.Release(at);
        else host.Next.Pointer = at;
        host.Frame();
        return g.UpdateGestures();
    }

    /// <summary>
    /// The distance is compared squared and strictly: 80² = 6400 is not past the 6400 threshold,
    /// while 81² = 6561 is. The length of the whole movement counts, not one axis: (70, 70) gives
    /// 9800 and is a swipe although neither part reaches 80. The larger part then picks the
    /// direction, and positive y is up.
    /// </summary>
    [Theory]
    [InlineData(80f, 0f, GestureTypes.None)] // exactly the threshold at 400 dpi: not yet
    [InlineData(81f, 0f, GestureTypes.SwipeRight)]
    [InlineData(-81f, 0f, GestureTypes.SwipeLeft)]
    [InlineData(0f, 90f, GestureTypes.SwipeUp)]
    [InlineData(0f, -90f, GestureTypes.SwipeDown)]
    [InlineData(70f, 70f, GestureTypes.SwipeRight)] // a tie goes to the horizontal
    [InlineData(-70f, -70f, GestureTypes.SwipeLeft)]
    public void A_swipe_is_reported_once_the_pointer_is_far_enough(float dx, float dy, GestureTypes expected)
    {
        var (host, g) = Gestures();
        Assert.Equal(6400f, g.SwipeRecogniseDistanceSquared);
        // The press frame only records the starting point, so the offset in the next step is
        // measured from `Start`.
        Assert.Equal(GestureTypes.None, Step(host, g, Start, press: true));
        Assert.Equal(TouchGestures.States.RecentlyDown, g.State);
        Assert.Equal(expected, Step(host, g, Start + new Vector2(dx, dy)));
    }

    /// <summary>
    /// The first recognised swipe uses up the press. Further movement, even in another direction,
    /// gives nothing, and the release that follows must not count as a tap either. Only the second
    /// press arms the recogniser again.
    /// </summary>
    [Fact]
    public void One_press_gives_one_swipe_and_nothing_more_until_pressed_again()
    {
        var (host, g) = Gestures();
        Step(host, g, Start, press: true);
        Assert.Equal(GestureTypes.SwipeUp, Step(host, g, Start + new Vector2(0, 100)));
        Assert.Equal(GestureTypes.None, Step(host, g, Start + new Vector2(0, 300)));
        Assert.Equal(GestureTypes.None, Step(host, g, Start + new Vector2(300, 300)));
        Assert.Equal(GestureTypes.None, Step(host, g, Start + new Vector2(300, 300), release: true));
        Assert.Equal(GestureTypes.None, Step(host, g, Start, press: true));
        Assert.Equal(GestureTypes.SwipeLeft, Step(host, g, Start - new Vector2(100, 0)));
    }

    [Fact]
    public void A_release_within_the_distance_is_a_tap_however_long_it_was_held()
    {
        var (host, g) = Gestures();
        Step(host, g, Start, press: true);
        // The offset (40, 40) has a squared length of 3200, under 6400, so 120 frames of holding
        // neither swipe nor time out.
        for (int i = 0; i < 120; i++) Assert.Equal(GestureTypes.None, Step(host, g, Start + new Vector2(40, 40)));
        Assert.Equal(GestureTypes.Tap, Step(host, g, Start + new Vector2(40, 40), release: true));
        Assert.Equal(TouchGestures.States.None, g.State);
    }

    /// <summary>
    /// The release arrives in a frame for which `UpdateGestures` is not called, so the recogniser
    /// still holds a press when it next runs. It has to notice that the finger is up and drop back
    /// to `None`; otherwise the 400 pixel move would read as a swipe.
    /// </summary>
    [Fact]
    public void A_missed_release_does_not_turn_later_pointer_movement_into_a_swipe()
    {
        var (host, g) = Gestures();
        Step(host, g, Start, press: true);
        host.Next.Release(Start);
        host.Frame(); // the owner skipped this frame
        Assert.Equal(GestureTypes.None, Step(host, g, Start + new Vector2(400, 0)));
        Assert.Equal(TouchGestures.States.None, g.State);
    }

    /// <summary>
    /// A density of 0 makes the threshold 0, and one pixel is already more than that.
    /// </summary>
    [Fact]
    public void At_no_density_any_movement_is_a_swipe()
    {
        var (host, g) = Gestures(dpi: 0f);
        Step(host, g, Start, press: true);
        Assert.Equal(GestureTypes.SwipeRight, Step(host, g, Start + new Vector2(1, 0)));
    }

    [Fact]
    public void First_touch_questions_follow_the_touch_phases()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var input = world.Input;
        host.Frame();
        // Before any touch the position reads as zero and not as some last known point.
        Assert.Equal(Vector2.Zero, InputUtil.MousePosition(input));
        Assert.False(InputUtil.IsMouseDown(input) || InputUtil.MousePressed(input) || InputUtil.MouseDrag(input) || InputUtil.MouseReleased(input));
        Assert.True(InputUtil.IsWorldHovered(world));

        host.Next.Press(Start);
        host.Frame();
        Assert.True(InputUtil.MousePressed(input));
        Assert.Equal(Start, InputUtil.MousePosition(input));
        // No new input is queued, so the finger stays down at the same place: down, but not
        // dragging. One pixel of movement in the next frame is enough for a drag.
        host.Frame(); // held still
        Assert.True(InputUtil.IsMouseDown(input));
        Assert.False(InputUtil.MouseDrag(input));
        host.Next.Pointer = Start + Vector2.UnitX;
        host.Frame();
        Assert.True(InputUtil.MouseDrag(input));
        host.Next.Release(Start);
        host.Frame();
        Assert.True(InputUtil.MouseReleased(input));
    }

    /// <summary>
    /// The bar covers 400 by 400 from the origin. The point (100, 100) lies on it and is tested
    /// with a pointer that is not pressed; (700, 1200) lies outside and is tested with a finger.
    /// </summary>
    [Fact]
    public void The_world_is_hovered_unless_the_pointer_or_the_finger_is_over_an_interface_element()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var canvas = Canvas.Create("Screens");
        var bar = new SceneObject("Bar").With<UIRect>(r => r.Place(Vector2.Zero, new Vector2(400, 400), pivotAt: Vector2.Zero)).With<Image>();
        canvas.Object.Add(bar);
        world.Add(canvas.Object);

        host.Next.Pointer = new Vector2(100, 100);
        host.Frame();
        Assert.False(InputUtil.IsWorldHovered(world));
        host.Next.Press(new Vector2(700, 1200));
        host.Frame();
        Assert.True(InputUtil.IsWorldHovered(world));
    }

    /// <summary>
    /// `UpdateTouches` runs once after each frame, and its list holds a touch only while the finger
    /// is down. There is a single move of 30, so this does not tell a per-frame delta from one
    /// added up since the press. With no touches left, the largest-delta query returns null, which
    /// callers must allow for.
    /// </summary>
    [Fact]
    public void Tracker_follows_a_finger_until_it_lifts()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var tracker = world.Create("t").AddComponent<MultiTouchTracker>();
        host.Next.Press(Start);
        host.Frame();
        tracker.UpdateTouches();
        Assert.Equal(Vector2.Zero, Assert.Single(tracker.touchTrackers).delta);
        host.Next.Pointer = Start + new Vector2(30, 0);
        host.Frame();
        tracker.UpdateTouches();
        Assert.Equal(new Vector2(30, 0), tracker.GetTouchWithLargestDelta()!.delta);
        host.Next.Release(Start + new Vector2(30, 0));
        host.Frame();
        tracker.UpdateTouches();
        Assert.Empty(tracker.touchTrackers);
        Assert.Null(tracker.GetTouchWithLargestDelta());
    }
}
