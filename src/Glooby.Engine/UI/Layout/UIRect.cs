using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>
/// An anchored rectangle in canvas units under its parent's rectangle. The anchors are fractions of
/// the parent; the pivot is a fraction of this rectangle and is where the object's transform sits;
/// the anchored position moves the pivot from its anchor point and the size delta grows the
/// rectangle beyond the anchors' span. The canvas lays everything out each frame before drawing.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Apply(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Apply(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Apply(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; Apply(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Apply(); } }

    /// <summary>Both anchors at one point of the parent.</summary>
    public Vector2 Anchor { set { anchorMin = value; anchorMax = value; Apply(); } }

    /// <summary>The parent's rectangle, or none when the parent is not laid out (the canvas root).</summary>
    public UIRect? ParentRect => Object.Parent?.GetComponent<UIRect>();

    /// <summary>This rectangle in its own space: the pivot at the origin, canvas units.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The computed width and height.</summary>
    public Vector2 Size
    {
        get
        {
            if (OwnSize is { } own) return own;
            var parentSize = ParentRect?.Size ?? Vector2.Zero;
            return (anchorMax - anchorMin) * parentSize + sizeDelta;
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>A canvas root fixes its own size; everything else follows its parent.</summary>
    internal Vector2? OwnSize { get; set; }

    /// <summary>Sets the size along an axis whatever the anchors (0 = x, 1 = y).</summary>
    public void SetSize(int axis, float size)
    {
        var parentSize = ParentRect?.Size ?? Vector2.Zero;
        var span = (anchorMax - anchorMin) * parentSize;
        if (axis == 0) sizeDelta.X = size - span.X; else sizeDelta.Y = size - span.Y;
        Apply();
    }

    public void SetSize(Vector2 size)
    {
        var parentSize = ParentRect?.Size ?? Vector2.Zero;
        sizeDelta = size - (anchorMax - anchorMin) * parentSize;
        Apply();
    }

    /// <summary>Stretches over the parent with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        // The pivot keeps its fraction of the inset rectangle.
        anchoredPosition = new Vector2(left * (1 - pivot.X) - right * pivot.X, bottom * (1 - pivot.Y) - top * pivot.Y);
        Apply();
    }

    /// <summary>Anchors and pivot at one point of the parent, with a fixed size and offset from it.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivotAt = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        sizeDelta = size;
        anchoredPosition = position;
        Apply();
    }

    /// <summary>Where the pivot sits in the parent's own space.</summary>
    public Vector2 LocalPivotPosition
    {
        get
        {
            var parent = ParentRect;
            if (parent is null) return anchoredPosition;
            var pr = parent.Rect;
            var aMin = pr.Min + anchorMin * pr.Size;
            var aMax = pr.Min + anchorMax * pr.Size;
            return aMin + (aMax - aMin) * pivot + anchoredPosition;
        }
    }

    /// <summary>Writes the pivot's place into the transform, keeping depth; only when it moved.</summary>
    internal void Apply()
    {
        if (OwnSize is not null || Object is null) return;
        var p = LocalPivotPosition;
        var current = Transform.LocalPosition;
        if (current.X != p.X || current.Y != p.Y) Transform.LocalPosition = new Vector3(p.X, p.Y, current.Z);
    }

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = Transform.WorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>
    /// From this rectangle's space to its canvas root's, multiplied up the parents rather than through
    /// world space: the canvas sits far from the play space, where world floats are coarser.
    /// </summary>
    public Matrix4x4 ToCanvasMatrix(out Canvas? canvas)
    {
        var m = Matrix4x4.Identity;
        for (var o = Object; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Canvas>() is { } c) { canvas = c; return m; }
            m *= o.Transform.LocalMatrix;
        }
        canvas = null;
        return m;
    }

    /// <summary>The bounding rectangle on the logical screen (pixels, lower left origin).</summary>
    public Rect ScreenRect
    {
        get
        {
            var m = ToCanvasMatrix(out var canvas);
            if (canvas is null) return default;
            var r = Rect;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            Span<Vector2> corners = [r.Min, new(r.X, r.YMax), r.Max, new(r.XMax, r.Y)];
            foreach (var corner in corners)
            {
                var p = Vector2.Transform(corner, m);
                var s = (p + canvas.Size * 0.5f) * canvas.ScaleFactor;
                min = Vector2.Min(min, s);
                max = Vector2.Max(max, s);
            }
            return Maths.Rect.FromMinMax(min, max);
        }
    }

    /// <summary>The centre of the rectangle on the logical screen: where a finger presses it.</summary>
    public Vector2 ScreenCentre => ScreenRect.Center;

    /// <summary>The canvas this rectangle is laid out in.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>A screen point in this rectangle's own space (pivot at the origin).</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        var m = ToCanvasMatrix(out var canvas);
        if (canvas is null || !Matrix4x4.Invert(m, out var inverse)) return screen;
        return Vector2.Transform(canvas.ScreenToCanvas(screen), inverse);
    }

    /// <summary>Moves the pivot onto a screen point (a coin flying to its counter), by the anchored position.</summary>
    public void MoveToScreenPoint(Vector2 screen)
    {
        if (ParentRect is not { } parent) return;
        var wanted = parent.ScreenToLocal(screen);
        var current = LocalPivotPosition;
        AnchoredPosition += wanted - current;
    }

    /// <summary>Whether a screen point falls inside this rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => Rect.Contains(ScreenToLocal(screen));

    protected internal override void OnCreate()
    {
        Object.Layer = UILayer.Index;
        Apply();
    }
}
