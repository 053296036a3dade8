/*
 * Holds a number within two bounds and shows it by moving the anchors of a fill and a handle along
 * one axis. Code that assigns the value and pointer input both end in one private setter, which
 * clamps, stores, redraws and then raises the event. Pointer input gets there through the
 * normalized value, so a press or drag obeys the same limits as an assignment.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum shown as a fill (and optionally a handle) that the finger
/// can drag. Progress bars use it with <see cref="Interactable"/> off.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler, IInitializePotentialDragHandler
{
    private float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    /// <summary>Stretched from the start to the value.</summary>
    public UIRect? FillRect { get; set; }
    /// <summary>Anchored at the value.</summary>
    public UIRect? HandleRect { get; set; }

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // Here value is the field, while in the setter below it is the incoming fraction. Equal
        // bounds give 0 instead of a division by zero. With bounds 10 and 20, a value of 15 reads
        // as 0.5.
        get => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + Mathf.Clamp01(value) * (MaxValue - MinValue);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    private void Set(float v, bool notify)
    {
        // Math.Clamp throws when its minimum exceeds its maximum, so the bounds are ordered first;
        // a slider may therefore run from 10 down to 0.
        v = Math.Clamp(v, MathF.Min(MinValue, MaxValue), MathF.Max(MinValue, MaxValue));
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != value;
        // Stored and drawn before the event, so a handler that reads Value or the anchors finds
        // the new state. An unchanged value still redraws but raises nothing.
        value = v;
        ShowValue();
        if (!changed || !notify) return;
        try { ValueChanged?.Invoke(v); }
        catch (Exception e) { Log.Exception(e, $"slider '{Name}'"); }
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void ShowValue()
    {
        float n = Mathf.Clamp01(NormalizedValue);
        int axis = Vertical ? 1 : 0;
        if (FillRect is { } fill)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // At 0.25 a forward fill spans 0 to 0.25 and a reversed one 0.75 to 1; the other axis
            // stays fully stretched.
            if (Reversed) Set(ref min, axis, 1 - n); else Set(ref max, axis, n);
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (HandleRect is { } handle)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            float at = Reversed ? 1 - n : n;
            // Equal anchors on this axis pin the handle to a point.
            Set(ref min, axis, at);
            Set(ref max, axis, at);
            handle.AnchorMin = min;
            handle.AnchorMax = max;
        }
    }

    private static void Set(ref Vector2 v, int axis, float x) { if (axis == 0) v.X = x; else v.Y = x; }

    protected internal override void OnCreate() => ShowValue();

    public void OnPointerDown(PointerEventData pointer) => Follow(pointer);

    public void OnDrag(PointerEventData pointer) => Follow(pointer);

    public void OnInitializePotentialDrag(PointerEventData pointer) { }

    private void Follow(PointerEventData pointer)
    {
        if (!Interactable || !UIGroups.AllowsInteraction(Object) || GetComponent<UIRect>() is not { } rect) return;
        var local = rect.ScreenToLocal(pointer.Position);
        var r = rect.Rect;
        // The fraction is measured from the rectangle's low edge: with X at -100 and a width of
        // 200, a local X of 50 gives 0.75. The floor on the size avoids dividing by zero, and
        // fractions outside 0 to 1 are clamped by NormalizedValue.
        float n = Vertical ? (local.Y - r.Y) / MathF.Max(r.Height, 1e-3f) : (local.X - r.X) / MathF.Max(r.Width, 1e-3f);
        NormalizedValue = Reversed ? 1 - n : n;
    }
}
