/*
 * Checks the shapes and values of filled images and sliders, and moving a rectangle to a screen
 * point. Image tests read the mesh in local units around the pivot, while the slider and the moved
 * rectangle work in screen units on the fixture's canvas. Input is set on Host.Next and takes
 * effect when frames run.
 */
using System.Numerics;
using Glooby.Engine.UI;

namespace Glooby.Engine.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// A quarter of the 200 width is 50, so a fill from the left spans -100 to -50 and one from the
    /// right 50 to 100. A radial quarter from the top sweeps clockwise and fills the top right
    /// quadrant, (0, 0) to (100, 50).
    /// </summary>
    public static TheoryData<FillMethod, FillOrigin, float, Vector2, Vector2> Fills => new()
    {
        // method, origin, amount -> mesh bounds (min, max) of a 200 x 100 image centred on its pivot
        { FillMethod.Horizontal, FillOrigin.Left, 0.25f, new(-100, -50), new(-50, 50) },
        { FillMethod.Horizontal, FillOrigin.Right, 0.25f, new(50, -50), new(100, 50) },
        { FillMethod.Vertical, FillOrigin.Bottom, 0.5f, new(-100, -50), new(100, 0) },
        { FillMethod.Vertical, FillOrigin.Top, 0.5f, new(-100, 0), new(100, 50) },
        { FillMethod.Radial360, FillOrigin.Top, 1f, new(-100, -50), new(100, 50) },
        { FillMethod.Radial360, FillOrigin.Top, 0.25f, new(0, 0), new(100, 50) },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Filled_images_cover_their_share_from_the_origin(FillMethod method, FillOrigin origin, float amount, Vector2 min, Vector2 max)
    {
        var ui = new UIFixture();
        var image = UIFixture.Panel(ui.Canvas.Object, "bar", new(0.5f, 0.5f), new(200, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        ui.Host.Frame();
        var b = image.Mesh.Bounds;
        // Rounded to whole units, so small float errors from the sweep do not matter.
        Assert.Equal(min, new Vector2(MathF.Round(b.Min.X), MathF.Round(b.Min.Y)));
        Assert.Equal(max, new Vector2(MathF.Round(b.Max.X), MathF.Round(b.Max.Y)));
        // Bounds alone are not enough here: an ellipse touching all four sides would have the same
        // bounds but leave the corners empty.
        if (method == FillMethod.Radial360 && amount == 1f)
            // Each corner is a vertex, so a full sweep covers the whole rectangle.
            Assert.Contains(image.Mesh.Positions, p => MathF.Abs(p.X - 100) < 0.01f && MathF.Abs(p.Y - 50) < 0.01f);
    }

    [Fact]
    public void A_slider_follows_the_finger_and_its_fill_shows_the_value()
    {
        var ui = new UIFixture();
        var track = UIFixture.Panel(ui.Canvas.Object, "track", new(0.5f, 0.5f), new(400, 60));
        // Has no size of its own, so what it covers comes from the anchors the slider sets.
        var fill = UIFixture.Box(track.Object, "fill", default, default).GetComponent<UIRect>()!;
        var slider = track.Object.AddComponent(new Slider { MinValue = 0, MaxValue = 10, WholeNumbers = true, FillRect = fill });
        // Lies outside the slider's range of 0 to 10, so a missing event cannot pass for a real
        // value.
        float reported = -1;
        slider.ValueChanged += v => reported = v;
        ui.Host.Frame();
        var left = track.Rect.ScreenRect;
        // 31% of the way along 0 to 10 is 3.1, which WholeNumbers rounds to 3. The press alone
        // sets the value, before any movement or release.
        ui.Host.Next.Press(new Vector2(left.X + left.Width * 0.31f, left.Center.Y));
        ui.Host.Frames(2);
        Assert.Equal(3, slider.Value);
        Assert.Equal(3, reported);
        // The finger leaves the track by 50 units while held, so the slider must keep following it
        // and clamp at the maximum.
        ui.Host.Next.Pointer = new Vector2(left.XMax + 50, left.Center.Y);
        ui.Host.Frames(2);
        ui.Host.Next.Release(ui.Host.Next.Pointer);
        ui.Host.Frames(2);
        Assert.Equal(10, slider.Value);
        Assert.Equal(new Vector2(1, 1), fill.AnchorMax);
        slider.SetValueWithoutNotify(5);
        // The listener still has the old 10, while the fill moves to half at once without a frame.
        Assert.Equal(10, reported);
        Assert.Equal(0.5f, fill.AnchorMax.X, 3);
    }

    [Fact]
    public void A_rectangle_moves_its_pivot_onto_a_screen_point()
    {
        var ui = new UIFixture();
        var panel = UIFixture.Box(ui.Canvas.Object, "panel", new(0, 0), new(300, 300), new(200, 300));
        // Anchored to the panel's far corner, so the screen point has to be converted through the
        // parent and the anchor.
        var coin = UIFixture.Box(panel, "coin", new(1, 1), new(60, 60));
        coin.GetComponent<UIRect>()!.Pivot = new(0.5f, 0.5f);
        ui.Host.Frame();
        coin.GetComponent<UIRect>()!.MoveToScreenPoint(new Vector2(700, 1500));
        ui.Host.Frame();
        // The pivot is in the middle, so pivot and screen centre are the same point. The frame
        // before this shows that layout keeps the new place.
        Assert.Equal(new Vector2(700, 1500), coin.GetComponent<UIRect>()!.ScreenCentre);
    }
}
