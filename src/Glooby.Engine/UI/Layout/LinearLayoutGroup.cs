/*
 * Shares one algorithm between rows and columns: MainAxis picks the vector component to add up,
 * and 1 - main is the other. Arrange first fits the group if asked, then measures the children,
 * and finally walks a cursor along the main axis, placing each child at its wanted size.
 */
using System.Numerics;

namespace Glooby.Engine.UI;

/// <summary>A row or a column of children with even spacing.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>0 lays out left to right, 1 top to bottom.</summary>
    protected abstract int MainAxis { get; }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public override Vector2 PreferredSize
    {
        get
        {
            int main = MainAxis;
            float along = 0;
            var list = Children();
            for (int i = 0; i < list.Count; i++)
            {
                var s = SizeOf(list[i]);
                // Spacing goes between children, not at the ends: three of 100 with spacing 10
                // give 320.
                along += Get(s, main) + (i > 0 ? Spacing : 0);
            }
            var own = Rect.Size;
            // Across the main axis the group reports its current size, so fitting never changes
            // that side.
            return main == 0 ? new Vector2(along + Padding.Horizontal, own.Y) : new Vector2(own.X, along + Padding.Vertical);
        }
    }

    internal override void Arrange()
    {
        int main = MainAxis;
        var list = Children();
        if (FitContent)
        {
            // Must precede reading Rect.Size below. The getter refills the same reused list that
            // Children returns.
            var want = PreferredSize;
            Rect.SetSize(main, Get(want, main));
            list = Children();
        }
        var area = Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        float total = 0;
        for (int i = 0; i < list.Count; i++) total += Get(SizeOf(list[i]), main) + (i > 0 ? Spacing : 0);
        // Alignment along the main axis: 0 = start (left or top).
        float alongFraction = main == 0 ? ChildAlignment.Across() : 1 - ChildAlignment.Up();
        float acrossFraction = main == 0 ? 1 - ChildAlignment.Up() : ChildAlignment.Across();
        // Children that overflow start at the leading edge whatever the alignment, as free space
        // is not allowed below zero.
        float cursor = MathF.Max(0, Get(area, main) - total) * alongFraction;
        for (int i = 0; i < list.Count; i++)
        {
            var size = SizeOf(list[i]);
            if (StretchChildren)
            {
                // Stretching overrides even a LayoutElement's preferred size on this axis.
                if (main == 0) size.Y = area.Y; else size.X = area.X;
            }
            // Not clamped, so a centred child of 120 in an area of 100 starts at -10 and sticks
            // out equally on both sides.
            float acrossFree = Get(area, 1 - main) - Get(size, 1 - main);
            float across = acrossFree * acrossFraction;
            if (main == 0) Place(list[i], Padding.Left + cursor, Padding.Top + across, size);
            else Place(list[i], Padding.Left + across, Padding.Top + cursor, size);
            cursor += Get(size, main) + Spacing;
        }
    }
}
