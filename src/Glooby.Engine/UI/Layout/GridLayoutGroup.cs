/*
 * Arranges children by index, filling each row from the left before starting the next. Column
 * count comes first, and rows, height and alignment offsets all follow from it. With FitContent
 * the height is set before the size is read back for alignment.
 */
using System.Numerics;

namespace Glooby.Engine.UI;

/// <summary>Equal cells in rows from the upper left; a fixed column count, or as many as fit.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(200, 200);
    public Vector2 Spacing { get; set; }
    /// <summary>0 fits as many columns as the width allows.</summary>
    public int Columns { get; set; }

    private int ColumnCount(float width)
    {
        if (Columns > 0) return Columns;
        // One spacing is added to the width because n cells have n - 1 gaps: 1000 wide with 200
        // cells and 10 spacing gives 1010 / 210, so 4 columns. At least 1 keeps the row division
        // valid.
        return Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X) / (CellSize.X + Spacing.X)));
    }

    public override Vector2 PreferredSize
    {
        get
        {
            int n = Children().Count;
            var own = Rect.Size;
            int cols = ColumnCount(own.X);
            // Rounds up: 7 children in 3 columns make 3 rows, and none make 0.
            int rows = (n + cols - 1) / cols;
            float h = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y + Padding.Vertical;
            return new Vector2(own.X, h);
        }
    }

    internal override void Arrange()
    {
        if (FitContent) Rect.SetSize(1, PreferredSize.Y);
        var list = Children();
        var size = Rect.Size;
        int cols = ColumnCount(size.X);
        // A single unfilled row is aligned by the cells it really has.
        int usedCols = Math.Min(cols, list.Count);
        int rows = (list.Count + cols - 1) / cols;
        float gridW = usedCols * CellSize.X + Math.Max(0, usedCols - 1) * Spacing.X;
        float gridH = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        // Clamped at zero, so a grid too big for its box starts at the padding.
        float x0 = Padding.Left + MathF.Max(0, size.X - Padding.Horizontal - gridW) * ChildAlignment.Across();
        float y0 = Padding.Top + MathF.Max(0, size.Y - Padding.Vertical - gridH) * (1 - ChildAlignment.Up());
        for (int i = 0; i < list.Count; i++)
        {
            int col = i % cols, row = i / cols;
            Place(list[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
