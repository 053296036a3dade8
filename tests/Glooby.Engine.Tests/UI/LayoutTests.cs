/*
 * Checks that anchors, pivots, insets and layout groups turn into the right screen rectangles.
 * Each test builds a small tree under the fixture's 1080 by 1920 canvas, runs a frame so the
 * layout is resolved, and compares ScreenRect with numbers worked out by hand. Rectangles are
 * given as left, bottom, width and height with y pointing up, so stacking downwards means
 * subtracting from 1920. AssertRect does the comparing here and is also used by EventTests.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Size is the anchor span plus the size delta, and the pivot point lands on the anchor plus
    /// the position. In the third row the top right corner is at (1080 - 48, 1920 - 48), so the
    /// left bottom is (1032 - 110, 1872 - 110) = (922, 1762). In the last row the width is 1080 -
    /// 96 = 984, and the top is 1920 - 100 = 1820, which puts the bottom at 1620.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta -> screen rectangle
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), new Rect(440, 910, 200, 100) },
        { new(0, 0), new(0, 0), new(0, 0), new(48, 48), new(300, 110), new Rect(48, 48, 300, 110) },
        { new(1, 1), new(1, 1), new(1, 1), new(-48, -48), new(110, 110), new Rect(922, 1762, 110, 110) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, new(-96, -96), new Rect(48, 48, 984, 1824) },
        { new(0, 1), new(1, 1), new(0.5f, 1), new(0, -100), new(-96, 200), new Rect(48, 1620, 984, 200) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_offset_and_size_give_the_rectangle(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 delta, Rect expected)
    {
        var ui = new UIFixture();
        var o = new SceneObject("box");
        var r = o.AddComponent(new UIRect { AnchorMin = min, AnchorMax = max, Pivot = pivot, AnchoredPosition = position, SizeDelta = delta });
        ui.Canvas.Object.Add(o);
        ui.Host.Frame();
        AssertRect(expected, r.ScreenRect);
    }

    [Fact]
    public void A_child_follows_its_parent_and_a_stretched_child_keeps_its_insets()
    {
        var ui = new UIFixture();
        var card = UIFixture.Box(ui.Canvas.Object, "card", new(0.5f, 0.5f), new(600, 400), new(100, 0));
        var inner = new SceneObject("inner");
        // An off-centre pivot shows that Stretch works out its insets correctly whatever the pivot
        // is.
        var r = inner.AddComponent(new UIRect { Pivot = new(0, 1) });
        card.Add(inner);
        r.Stretch(left: 20, bottom: 30, right: 40, top: 50);
        ui.Host.Frame();
        AssertRect(new Rect(340 + 20, 760 + 30, 600 - 60, 400 - 80), r.ScreenRect);
        // Only the card changes. It grows about its centre at x = 640, so its left edge moves from
        // 340 to 240 and the child must follow with the same insets.
        card.GetComponent<UIRect>()!.SizeDelta = new(800, 400);
        ui.Host.Frame();
        AssertRect(new Rect(240 + 20, 790, 800 - 60, 320), r.ScreenRect);
    }

    [Fact]
    public void Vertical_group_stacks_children_from_the_top_and_fits_its_height()
    {
        var ui = new UIFixture();
        // The height of 10 is too small on purpose, so only FitContent can bring it to 290. The
        // pivot set next keeps the top edge in place while it grows.
        var list = UIFixture.Box(ui.Canvas.Object, "list", new(0.5f, 1f), new(500, 10));
        list.GetComponent<UIRect>()!.Pivot = new(0.5f, 1);
        list.AddComponent(new VerticalLayoutGroup { Padding = Padding.All(10), Spacing = 20, FitContent = true, StretchChildren = true });
        var a = UIFixture.Box(list, "a", default, new(100, 100)).GetComponent<UIRect>()!;
        // Placed between a and b, so that an ignored child would show up as extra height or as a
        // second gap.
        var skip = UIFixture.Box(list, "skip", default, new(50, 50));
        skip.AddComponent(new LayoutElement { IgnoreLayout = true });
        var b = UIFixture.Box(list, "b", default, new(100, 150)).GetComponent<UIRect>()!;
        ui.Host.Frame();
        Assert.Equal(10 + 100 + 20 + 150 + 10, list.GetComponent<UIRect>()!.Height, 3);
        // The list spans x 290 to 790, and padding of 10 on both sides leaves 480. The children's
        // own width of 100 is overridden while their heights are kept.
        AssertRect(new Rect(290 + 10, 1920 - 10 - 100, 480, 100), a.ScreenRect);
        AssertRect(new Rect(300, 1920 - 10 - 100 - 20 - 150, 480, 150), b.ScreenRect);
    }

    [Fact]
    public void Grid_fills_rows_left_to_right()
    {
        var ui = new UIFixture();
        var grid = UIFixture.Box(ui.Canvas.Object, "grid", new(0, 1), new(700, 700));
        grid.GetComponent<UIRect>()!.Pivot = new(0, 1);
        grid.AddComponent(new GridLayoutGroup { CellSize = new(200, 100), Spacing = new(10, 20), Columns = 3 });
        // Cells start at 1 by 1, so the expected 200 by 100 can only come from CellSize.
        var cells = Enumerable.Range(0, 4).Select(i => UIFixture.Box(grid, $"c{i}", default, new(1, 1)).GetComponent<UIRect>()!).ToArray();
        ui.Host.Frame();
        AssertRect(new Rect(0, 1820, 200, 100), cells[0].ScreenRect);
        // The third column starts at 2 * (200 + 10) = 420. The fourth cell wraps to the next row,
        // at 1820 - 100 - 20 = 1700.
        AssertRect(new Rect(420, 1820, 200, 100), cells[2].ScreenRect);
        AssertRect(new Rect(0, 1700, 200, 100), cells[3].ScreenRect);
    }

    /// <summary>
    /// Allows 0.05 per side for rounding in the layout sums. A NaN fails too, because no comparison
    /// with it is true.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < 0.05f && MathF.Abs(expected.Y - actual.Y) < 0.05f
            && MathF.Abs(expected.Width - actual.Width) < 0.05f && MathF.Abs(expected.Height - actual.Height) < 0.05f,
            $"expected {expected}, got {actual}");
    }
}
