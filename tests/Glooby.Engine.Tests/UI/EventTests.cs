/*
 * Drives pointer input through a headless 1080 by 1920 canvas and checks which widget is hit,
 * clicked, dragged or scrolled. Each test builds its own UIFixture, sets pointer changes on
 * Host.Next and runs frames so the event system can see them, while raycasts ask ui.Events
 * directly. Screen points start at the bottom left, so (540, 960) is the centre of the canvas.
 * DragCounter serves as a second drag listener beside a scroll view, and rectangle checks are
 * borrowed from LayoutTests.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Engine.Tests.UI;

public class EventTests
{
    [Fact]
    public void Rays_find_the_topmost_widget_first_and_skip_decoration_and_open_groups()
    {
        var ui = new UIFixture();
        var back = UIFixture.Panel(ui.Canvas.Object, "back", new(0.5f, 0.5f), new(600, 600));
        var front = UIFixture.Panel(ui.Canvas.Object, "front", new(0.5f, 0.5f), new(300, 300));
        // Covers the whole canvas and is added last, so it would win each ray here if
        // RaycastTarget did not take it out.
        var glow = UIFixture.Panel(ui.Canvas.Object, "glow", new(0.5f, 0.5f), new(1080, 1920));
        glow.RaycastTarget = false;
        ui.Host.Frame();
        var hits = new List<UIHit>();
        ui.Events.RaycastAll(new Vector2(540, 960), hits);
        Assert.Equal(["front", "back"], hits.Select(h => h.Object.Name));
        // x = 740 is past the right edge of front (390 to 690) but still within back (240 to 840).
        // The same list is passed again and must hold only the new hit, so RaycastAll has to clear
        // it first.
        ui.Events.RaycastAll(new Vector2(540 + 200, 960), hits);
        Assert.Equal(["back"], hits.Select(h => h.Object.Name));
        // Only glow lies under (10, 10), so decoration does not count as interface either.
        Assert.False(ui.Events.IsOverInterface(new Vector2(10, 10)));

        // A group that lets rays through takes its widgets out; the one behind is hit instead.
        front.Object.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        ui.Host.Frame();
        Assert.Equal("back", ui.Events.RaycastTop(new Vector2(540, 960))?.Object.Name);
        // Switching the image off (object still active) hides it from rays too.
        back.Enabled = false;
        ui.Host.Frame();
        Assert.Null(ui.Events.RaycastTop(new Vector2(540, 960)));
        Assert.True(back.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_same_button()
    {
        var ui = new UIFixture();
        // The offsets put a over x 140 to 340 and b over x 740 to 940, so a point on one button
        // cannot touch the other.
        var a = UIFixture.Panel(ui.Canvas.Object, "a", new(0.5f, 0.5f), new(200, 200), new(-300, 0)).Object.AddComponent(new Button { PressSound = "UI_Select" });
        var b = UIFixture.Panel(ui.Canvas.Object, "b", new(0.5f, 0.5f), new(200, 200), new(300, 0)).Object.AddComponent(new Button());
        int aClicks = 0, bClicks = 0, presses = 0;
        var sounds = new List<string>();
        // Sounds arrive as names through this delegate, so a list can record them without any
        // audio.
        ui.Events.SoundPlayer = sounds.Add;
        a.OnClick += () => aClicks++;
        a.Pressed += () => presses++;
        b.OnClick += () => bClicks++;
        ui.Host.Frame();
        var atA = a.GetComponent<UIRect>()!.ScreenCentre;
        var atB = b.GetComponent<UIRect>()!.ScreenCentre;

        ui.Tap(atA);
        // One tap gives one press and one click on a, and nothing on b.
        Assert.Equal((1, 0, 1), (aClicks, bClicks, presses));
        Assert.Equal(["UI_Select"], sounds);

        // Pressed on a, released on b: neither clicks.
        ui.Host.Next.Press(atA);
        // The finger is still down after these frames, which is the only time IsHeld can be seen
        // as true.
        ui.Host.Frames(2);
        Assert.True(a.IsHeld);
        ui.Host.Next.Release(atB);
        ui.Host.Frames(2);
        Assert.Equal((1, 0), (aClicks, bClicks));
        // The hold must end even though the release landed on another button, or a would stay
        // stuck as pressed.
        Assert.False(a.IsHeld);

        // A locked group or a switched-off button ignores the finger; code can still click it.
        a.Object.AddComponent(new CanvasGroup { Interactable = false });
        ui.Tap(atA);
        b.Interactable = false;
        ui.Tap(atB);
        Assert.Equal((1, 0), (aClicks, bClicks));
        // InvokeClick does not look at Interactable: b is still switched off here, yet its count
        // goes from 0 to 1.
        b.InvokeClick();
        Assert.Equal(1, bClicks);
    }

    [Fact]
    public void A_drag_goes_to_the_scroll_view_and_its_neighbours_and_cancels_the_button_click()
    {
        var ui = new UIFixture();
        var view = UIFixture.Panel(ui.Canvas.Object, "view", new(0.5f, 0.5f), new(600, 800));
        // The content is 2200 taller than its view, so there is room to scroll. With the pivot on
        // the top edge, ContentPosition.Y starts at 0 and grows as the content moves up.
        var content = UIFixture.Box(view.Object, "content", new(0.5f, 1), new(600, 3000));
        content.GetComponent<UIRect>()!.Pivot = new(0.5f, 1);
        var scroll = view.Object.AddComponent(new ScrollView { Content = content.GetComponent<UIRect>() });
        // Sits on the same object as the ScrollView, so the counts show that one handler does not
        // swallow the drag from the other.
        var listener = view.Object.AddComponent(new DragCounter());
        // The button lies inside the content and takes the press, while the drag handlers are on
        // its ancestor. The drag therefore has to travel up the hierarchy to reach them.
        var button = UIFixture.Panel(content, "item", new(0.5f, 1), new(500, 150), new(0, -100)).Object.AddComponent(new Button());
        int clicks = 0;
        button.OnClick += () => clicks++;
        ui.Host.Frame();
        var start = button.GetComponent<UIRect>()!.ScreenCentre;

        ui.Host.Next.Press(start);
        ui.Host.Frame();
        // Moves the finger up in ten steps of 30, one per frame, so that the drag is seen as
        // movement over time and not as one jump.
        for (int i = 1; i <= 10; i++)
        {
            ui.Host.Next.Pointer = start + new Vector2(0, 30 * i);
            ui.Host.Frame();
        }
        ui.Host.Next.Release(start + new Vector2(0, 300));
        ui.Host.Frames(2);
        Assert.Equal(0, clicks);
        Assert.Equal((1, 1), (listener.Begins, listener.Ends));
        // The bounds are looser than the ten steps and 300 units sent, so the test still holds if
        // the first steps pass before the drag begins.
        Assert.True(listener.Drags >= 5);
        Assert.True(scroll.ContentPosition.Y > 250, $"content at {scroll.ContentPosition}");
    }

    [Fact]
    public void Inertia_slows_the_content_and_an_elastic_end_pulls_it_back()
    {
        var ui = new UIFixture();
        var view = UIFixture.Panel(ui.Canvas.Object, "view", new(0.5f, 0.5f), new(600, 800));
        var content = UIFixture.Box(view.Object, "content", new(0.5f, 1), new(600, 3000));
        var rect = content.GetComponent<UIRect>()!;
        rect.Pivot = new(0.5f, 1);
        rect.AnchoredPosition = Vector2.Zero;
        var scroll = view.Object.AddComponent(new ScrollView { Content = rect });
        ui.Host.Frame();
        // The normalized position runs from 1 at the top to 0 at the bottom, the reverse of
        // ContentPosition.Y.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        scroll.Velocity = new Vector2(0, 2000);
        ui.Host.Frame();
        float first = scroll.Velocity.Y;
        ui.Host.Seconds(0.5f);
        // Half a second must take away at least half of the speed but not yet stop the content, so
        // the slowing is gradual.
        Assert.InRange(scroll.Velocity.Y, 1, first * 0.5f);
        ui.Host.Seconds(4f);
        // Exact equality is meant: the velocity has to end at zero and not creep towards it for
        // ever.
        Assert.Equal(0f, scroll.Velocity.Y);
        float rested = scroll.ContentPosition.Y;
        // 2200 is the bottom end, 3000 of content less 800 of view, so this throw must come to
        // rest without passing it.
        Assert.InRange(rested, 100, 2200);

        // Thrown past the bottom end, it springs back to rest exactly at the end.
        scroll.Velocity = new Vector2(0, 40000);
        ui.Host.Seconds(3f);
        Assert.Equal(2200f, scroll.ContentPosition.Y, 0);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 2);
        scroll.VerticalNormalizedPosition = 0.5f;
        // Half of 2200 is 1100. No frame runs in between, so the setter has to move the content at
        // once.
        Assert.Equal(1100f, scroll.ContentPosition.Y, 1);

        // Clamped views never pass their ends.
        scroll.Movement = ScrollMovement.Clamped;
        scroll.Velocity = new Vector2(0, -40000);
        // Checked after every frame, because a look at the final position alone would miss an
        // overshoot that was pulled back later.
        for (int i = 0; i < 30; i++)
        {
            ui.Host.Frame();
            Assert.True(scroll.ContentPosition.Y >= -0.01f, $"{scroll.ContentPosition.Y}");
        }
    }

    [Fact]
    public void A_mask_clips_widgets_text_and_models_below_it_and_rays_outside_it()
    {
        var ui = new UIFixture();
        var window = UIFixture.Panel(ui.Canvas.Object, "window", new(0.5f, 0.5f), new(400, 400));
        window.Object.AddComponent(new Mask());
        // Twice as wide as the mask, reaching from x 140 to 940 while the window spans 340 to 740,
        // so both sides stick out.
        var inside = UIFixture.Panel(window.Object, "inside", new(0.5f, 0.5f), new(800, 100));
        var model = new SceneObject("model") { Layer = UILayer.Index };
        // A plain mesh has no UIRect of its own, so its clip has to come from the mask above it in
        // the hierarchy.
        var meshRenderer = model.AddComponent(new MeshRenderer());
        inside.Object.Add(model);
        var label = UIFixture.Box(inside.Object, "label", new(0.5f, 0.5f), new(100, 50)).AddComponent(new Text { Value = "Hi" });
        var outside = UIFixture.Panel(ui.Canvas.Object, "outside", new(0.5f, 0.5f), new(800, 100));
        ui.Host.Frame();
        var clip = new Rect(340, 760, 400, 400);
        LayoutTests.AssertRect(clip, inside.ClipRect!.Value);
        LayoutTests.AssertRect(clip, meshRenderer.ClipRect!.Value);
        LayoutTests.AssertRect(clip, label.ClipRect!.Value);
        // The mask clips what is below it, not the object it sits on, and a sibling is left alone.
        Assert.Null(window.ClipRect);
        Assert.Null(outside.ClipRect);
        // Past the mask's edge the wide child is not hit; the unmasked one is.
        Assert.Equal("outside", ui.Events.RaycastTop(new Vector2(540 + 350, 960))?.Object.Name);
        // The outside panel is drawn over the masked child and would win the ray anyway. Only with
        // it hidden does a null result prove that the mask cuts off the child at x = 890.
        outside.Object.SetActive(false);
        Assert.Null(ui.Events.RaycastTop(new Vector2(540 + 350, 960)));
        // The draw list carries the clip to the host.
        var items = ui.World.Rendering.DrawList.Passes.Single(p => p.PainterOrder).Items;
        // Clip values on the widgets alone would not be enough, since drawing works from these
        // items.
        Assert.Contains(items, i => i.Clip == inside.ClipRect);
    }

    /// <summary>
    /// Counts the calls of one drag, so a test can tell a single begin and end from repeated ones.
    /// </summary>
    private sealed class DragCounter : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public int Begins, Drags, Ends;
        public void OnBeginDrag(PointerEventData pointer) => Begins++;
        public void OnDrag(PointerEventData pointer) => Drags++;
        public void OnEndDrag(PointerEventData pointer) => Ends++;
    }
}
