using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>
/// Places its active children in a row, a column or a grid each layout. Children are anchored at the
/// group's upper left and keep their own pivots. With <see cref="FitContent"/> the group grows or
/// shrinks along its main axis to hold them: the way a scroll list's content is sized.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutSize
{
    private readonly List<UIRect> children = [];

    public Padding Padding { get; set; }
    public Alignment ChildAlignment { get; set; } = Alignment.UpperLeft;
    /// <summary>Children take the full size across the main axis.</summary>
    public bool StretchChildren { get; set; }
    /// <summary>The group's own size along its main axis follows its children.</summary>
    public bool FitContent { get; set; }

    public abstract Vector2 PreferredSize { get; }

    protected UIRect Rect => GetComponent<UIRect>()!;

    internal abstract void Arrange();

    /// <summary>The children that take part, in order (reused list).</summary>
    protected List<UIRect> Children()
    {
        children.Clear();
        var all = Transform.Children;
        for (int i = 0; i < all.Count; i++)
        {
            var o = all[i].Object;
            if (!o.ActiveSelf || o.GetComponent<UIRect>() is not { } r) continue;
            if (o.GetComponent<LayoutElement>() is { IgnoreLayout: true }) continue;
            children.Add(r);
        }
        return children;
    }

    /// <summary>What a child asks for: its layout element, else its own content, else its current size.</summary>
    protected static Vector2 SizeOf(UIRect child)
    {
        var size = child.Size;
        var components = child.Object.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutSize { } s && components[i].Enabled)
            {
                size = s.PreferredSize;
                break;
            }
        if (child.GetComponent<LayoutElement>() is { } e)
        {
            if (e.PreferredWidth >= 0) size.X = e.PreferredWidth;
            if (e.PreferredHeight >= 0) size.Y = e.PreferredHeight;
        }
        return size;
    }

    /// <summary>Puts a child's box with its upper left at (x, y below the group's top), with the given size.</summary>
    protected void Place(UIRect child, float x, float yDown, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(x + pivot.X * size.X, -yDown - (1 - pivot.Y) * size.Y);
    }
}
