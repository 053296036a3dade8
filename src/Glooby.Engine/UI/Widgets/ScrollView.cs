using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>
/// A window onto content larger than itself. The finger drags the content; let go, it coasts and
/// slows by <see cref="DecelerationRate"/> each second, and an elastic view pulls back from its ends.
/// Runs on unscaled time so lists work while the game is paused. Turning it off
/// (<see cref="Component.Enabled"/>) freezes it where it is.
/// </summary>
public sealed class ScrollView : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Below this speed (canvas units a second) coasting stops.</summary>
    public const float RestingSpeed = 1f;
    private const float VelocityFollow = 10f;

    private bool dragging;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private Vector2 lastNotified = new(float.NaN);

    public UIRect? Content { get; set; }
    /// <summary>The visible window; by default this object's own rectangle.</summary>
    public UIRect? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;
    /// <summary>Seconds the spring takes to pull the content back from an end.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>The fraction of its speed coasting content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 90f;
    /// <summary>Canvas units a second; writable, so a snapping list can stop or throw the content.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The content moved (by drag, coast, spring or code); carries the normalized position.</summary>
    public event Action<Vector2>? ValueChanged;

    private UIRect View => Viewport ?? GetComponent<UIRect>()!;

    /// <summary>The content's anchored position, read and written directly.</summary>
    public Vector2 ContentPosition
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set { if (Content is not null) Content.AnchoredPosition = value; }
    }

    /// <summary>0 at the left or bottom end, 1 at the right or top end, per axis.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    public void OnInitializePotentialDrag(PointerEventData pointer) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData pointer)
    {
        if (Content is null) return;
        Velocity = Vector2.Zero;
        dragging = true;
        pointerStart = View.ScreenToLocal(pointer.Position);
        contentStart = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (!dragging || Content is null) return;
        var delta = View.ScreenToLocal(pointer.Position) - pointerStart;
        var position = Mask(contentStart + delta, Content.AnchoredPosition);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var (view, _) = Bounds();
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Height);
        }
        SetContent(position);
    }

    public void OnEndDrag(PointerEventData pointer) => dragging = false;

    public void OnScroll(PointerEventData pointer)
    {
        if (Content is null) return;
        float notches = pointer.ScrollDelta.Y;
        var move = Vertical ? new Vector2(0, -notches) : new Vector2(notches, 0);
        var position = Content.AnchoredPosition + move * ScrollSensitivity;
        if (Movement != ScrollMovement.Unrestricted) position += Offset(position - Content.AnchoredPosition);
        SetContent(position);
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void OnLateUpdate()
    {
        if (Content is null) return;
        float dt = Time.UnscaledDelta;
        if (dt <= 0) return;
        var current = Content.AnchoredPosition;
        var offset = Offset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var position = current;
            var velocity = Velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                if (!AxisOn(axis)) { Put(ref velocity, axis, 0); continue; }
                float o = Get(offset, axis), v = Get(velocity, axis), p = Get(position, axis);
                if (Movement == ScrollMovement.Elastic && o != 0)
                {
                    p = Mathf.SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < RestingSpeed) v = 0;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < RestingSpeed) v = 0;
                    p += v * dt;
                }
                else v = 0;
                Put(ref position, axis, p);
                Put(ref velocity, axis, v);
            }
            Velocity = velocity;
            if (Movement == ScrollMovement.Clamped)
            {
                var clamp = Offset(position - current);
                position += clamp;
                if (clamp.X != 0) Velocity = Velocity with { X = 0 };
                if (clamp.Y != 0) Velocity = Velocity with { Y = 0 };
            }
            SetContent(position);
        }
        if (dragging && Inertia)
        {
            var measured = (Content.AnchoredPosition - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, MathF.Min(1f, dt * VelocityFollow));
        }
        previousPosition = Content.AnchoredPosition;
        Notify();
    }

    private void SetContent(Vector2 position)
    {
        if (Content is null) return;
        position = Mask(position, Content.AnchoredPosition);
        if (position != Content.AnchoredPosition) Content.AnchoredPosition = position;
    }

    private Vector2 Mask(Vector2 wanted, Vector2 current) =>
        new(Horizontal ? wanted.X : current.X, Vertical ? wanted.Y : current.Y);

    private bool AxisOn(int axis) => axis == 0 ? Horizontal : Vertical;

    private void Notify()
    {
        var n = NormalizedPosition;
        if (n == lastNotified) return;
        lastNotified = n;
        try { ValueChanged?.Invoke(n); }
        catch (Exception e) { Log.Exception(e, $"scroll view '{Name}'"); }
    }

    /// <summary>The view and the content in the view's own space; content smaller than the view counts as filling it.</summary>
    private (Rect View, Rect Content) Bounds()
    {
        var view = View.Rect;
        if (Content is null) return (view, view);
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
        var inverse = View.Transform;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in corners)
        {
            var p = inverse.InverseTransformPoint(c);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        var size = max - min;
        var pivot = Content.Pivot;
        for (int axis = 0; axis < 2; axis++)
        {
            float shortBy = Get(view.Size, axis) - Get(size, axis);
            if (shortBy <= 0) continue;
            float lo = Get(min, axis) - shortBy * Get(pivot, axis);
            Put(ref min, axis, lo);
            Put(ref max, axis, lo + Get(view.Size, axis));
        }
        return (view, Rect.FromMinMax(min, max));
    }

    /// <summary>How far the content must move (after moving by delta) to sit within its ends.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted || Content is null) return Vector2.Zero;
        var (view, content) = Bounds();
        var offset = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!AxisOn(axis)) continue;
            float min = Get(content.Min, axis) + Get(delta, axis), max = Get(content.Max, axis) + Get(delta, axis);
            float toMax = Get(view.Max, axis) - max, toMin = Get(view.Min, axis) - min;
            if (toMax > 0.001f) Put(ref offset, axis, toMax);
            else if (toMin < -0.001f) Put(ref offset, axis, toMin);
        }
        return offset;
    }

    private float GetNormalized(int axis)
    {
        var (view, content) = Bounds();
        float hidden = Get(content.Size, axis) - Get(view.Size, axis);
        if (hidden <= 0.001f) return Get(view.Min, axis) > Get(content.Min, axis) + 0.001f ? 1 : 0;
        return (Get(view.Min, axis) - Get(content.Min, axis)) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null) return;
        var (view, content) = Bounds();
        float hidden = Get(content.Size, axis) - Get(view.Size, axis);
        float wantedMin = Get(view.Min, axis) - value * MathF.Max(0, hidden);
        float shift = wantedMin - Get(content.Min, axis);
        var p = Content.AnchoredPosition;
        Put(ref p, axis, Get(p, axis) + shift);
        Content.AnchoredPosition = p;
        Velocity = Vector2.Zero;
    }

    /// <summary>Pulling past an end moves the content less and less, up to the view's size.</summary>
    private static float RubberDelta(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / MathF.Max(viewSize, 1f) + 1)) * viewSize * MathF.Sign(overStretch);

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    private static void Put(ref Vector2 v, int axis, float x) { if (axis == 0) v.X = x; else v.Y = x; }
}
