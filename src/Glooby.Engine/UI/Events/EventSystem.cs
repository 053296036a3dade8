using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Input;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>
/// Turns touch 0 into interface events. Each frame, after the routines, it lays out the canvases,
/// finds the widgets under the finger (topmost first), and sends enter, exit, down, up, click and
/// drag events to the nearest object up the hierarchy that handles them, to every such component on
/// it. A click needs the release over the same thing that took the press; a drag that starts takes
/// the press away from a button under it.
/// </summary>
public sealed class EventSystem : WorldSystem
{
    /// <summary>How far a finger moves (logical pixels) before a press becomes a drag.</summary>
    public const float DragThreshold = 14f;

    private readonly List<Canvas> canvases = [];
    private readonly List<UIHit> hits = [];
    private readonly List<SceneObject> hoverChain = [];
    private readonly List<SceneObject> newChain = [];
    private readonly PointerEventData pointer = new();
    private SceneObject? pressHandler;
    private SceneObject? clickHandler;
    private SceneObject? dragHandler;
    private bool pressing;
    private int laidOutFrame = -1;

    /// <summary>The interface's sound output: widgets name a sound ("UI_Select") and the game plays it.</summary>
    public Action<string>? SoundPlayer { get; set; }

    /// <summary>When false, the pointer reaches no widget (a scripted moment, a cutscene).</summary>
    public bool Active { get; set; } = true;

    public PointerEventData Pointer => pointer;

    /// <summary>The world's event system, made on first use.</summary>
    public static EventSystem Of(World world) => world.GetSystem<EventSystem>() ?? world.AddSystem(new EventSystem());

    public void PlaySound(string? name)
    {
        if (string.IsNullOrEmpty(name) || SoundPlayer is null) return;
        try { SoundPlayer(name); }
        catch (Exception e) { Log.Exception(e, $"playing interface sound '{name}'"); }
    }

    protected internal override void ComponentLive(Component c)
    {
        if (c is not Canvas canvas) return;
        canvases.Add(canvas);
        canvases.Sort((a, b) => a.SortOrder.CompareTo(b.SortOrder));
    }

    protected internal override void ComponentDead(Component c)
    {
        if (c is Canvas canvas) canvases.Remove(canvas);
    }

    protected internal override void Animate()
    {
        LayOut();
        if (Active) ProcessPointer();
    }

    protected internal override void BeforeDraw() => LayOut();

    /// <summary>Lays out every canvas now (the frame does it twice on its own: before events and before drawing).</summary>
    public void LayOut()
    {
        laidOutFrame = World.Time.FrameCount;
        for (int i = 0; i < canvases.Count; i++) canvases[i].Layout();
    }

    // ---- Rays ----

    /// <summary>The widgets under a screen point, topmost first, into <paramref name="results"/>.</summary>
    public void RaycastAll(Vector2 screen, List<UIHit> results)
    {
        results.Clear();
        if (laidOutFrame != World.Time.FrameCount) LayOut();
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            var targets = canvas.RaycastTargets;
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                var g = targets[i];
                if (g.IsDestroyed || !g.IsActiveAndEnabled || !g.RaycastTarget) continue;
                if (g.HitTest(screen)) results.Add(new UIHit(g, canvas));
            }
        }
    }

    /// <summary>The topmost widget under a screen point, if any.</summary>
    public Graphic? RaycastTop(Vector2 screen)
    {
        RaycastAll(screen, hits);
        return hits.Count > 0 ? hits[0].Graphic : null;
    }

    public bool IsOverInterface(Vector2 screen) => RaycastTop(screen) is not null;

    // ---- Pointer ----

    private void ProcessPointer()
    {
        var input = World.Input;
        bool touching = input.TouchCount > 0;
        var touch = touching ? input.GetTouch(0) : default;
        var at = touching ? touch.Position : input.PointerPosition;
        RaycastAll(at, hits);
        var top = hits.Count > 0 ? hits[0].Object : null;
        pointer.Position = at;
        pointer.Delta = touching ? touch.DeltaPosition : Vector2.Zero;
        pointer.Hovered = top;
        pointer.ScrollDelta = Vector2.Zero;
        pointer.Used = false;

        UpdateHover(touching && touch.Phase == TouchPhase.Ended ? null : top);

        if (touching)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began: Press(top); break;
                case TouchPhase.Moved or TouchPhase.Stationary: Hold(); break;
                case TouchPhase.Ended: Hold(); Release(top, clickAllowed: true); break;
                case TouchPhase.Canceled: Release(null, clickAllowed: false); break;
            }
        }
        else if (pressing) Release(null, clickAllowed: false);

        if (input.Wheel != 0 && Bubble<IScrollHandler>(top) is { } scroller)
        {
            pointer.ScrollDelta = new Vector2(0, input.Wheel);
            Send<IScrollHandler>(scroller, static (h, p) => h.OnScroll(p));
        }
    }

    private void Press(SceneObject? top)
    {
        pressing = true;
        pointer.PressPosition = pointer.Position;
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        dragHandler = Bubble<IDragHandler>(top) ?? Bubble<IBeginDragHandler>(top);
        if (dragHandler is not null) Send<IInitializePotentialDragHandler>(dragHandler, static (h, p) => h.OnInitializePotentialDrag(p));
        pressHandler = Bubble<IPointerDownHandler>(top);
        clickHandler = Bubble<IPointerClickHandler>(top);
        pointer.PointerPress = pressHandler ?? clickHandler;
        pointer.PointerDrag = dragHandler;
        if (pressHandler is not null) Send<IPointerDownHandler>(pressHandler, static (h, p) => h.OnPointerDown(p));
    }

    private void Hold()
    {
        if (!pressing || dragHandler is null || !dragHandler.IsAlive()) return;
        if (!pointer.Dragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.Dragging = true;
            Send<IBeginDragHandler>(dragHandler, static (h, p) => h.OnBeginDrag(p));
            if (pressHandler is not null && pressHandler != dragHandler)
            {
                // The drag takes the press: the button under the finger lets go and will not click.
                Send<IPointerUpHandler>(pressHandler, static (h, p) => h.OnPointerUp(p));
                pressHandler = null;
            }
            if (clickHandler != dragHandler) pointer.EligibleForClick = false;
        }
        if (pointer.Dragging && pointer.Delta != Vector2.Zero)
            Send<IDragHandler>(dragHandler, static (h, p) => h.OnDrag(p));
    }

    private void Release(SceneObject? top, bool clickAllowed)
    {
        if (!pressing) return;
        pressing = false;
        if (pressHandler is not null) Send<IPointerUpHandler>(pressHandler, static (h, p) => h.OnPointerUp(p));
        if (clickAllowed && pointer.EligibleForClick && clickHandler is not null && Bubble<IPointerClickHandler>(top) == clickHandler)
            Send<IPointerClickHandler>(clickHandler, static (h, p) => h.OnPointerClick(p));
        if (pointer.Dragging && dragHandler is not null)
            Send<IEndDragHandler>(dragHandler, static (h, p) => h.OnEndDrag(p));
        pointer.Dragging = false;
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
        pressHandler = clickHandler = dragHandler = null;
    }

    /// <summary>Enter for the objects newly under the pointer, exit for those it left (the hit and its parents).</summary>
    private void UpdateHover(SceneObject? top)
    {
        newChain.Clear();
        for (var o = top; o is not null; o = o.Parent) newChain.Add(o);
        for (int i = 0; i < hoverChain.Count; i++)
            if (!newChain.Contains(hoverChain[i]) && hoverChain[i].IsAlive())
                Send<IPointerExitHandler>(hoverChain[i], static (h, p) => h.OnPointerExit(p));
        for (int i = 0; i < newChain.Count; i++)
            if (!hoverChain.Contains(newChain[i]))
                Send<IPointerEnterHandler>(newChain[i], static (h, p) => h.OnPointerEnter(p));
        hoverChain.Clear();
        hoverChain.AddRange(newChain);
    }

    /// <summary>The nearest object at or above <paramref name="o"/> with a live handler of the kind.</summary>
    private static SceneObject? Bubble<T>(SceneObject? o) where T : class
    {
        for (; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return o;
        }
        return null;
    }

    /// <summary>Hands the event to every live handler on the object: a list's snap helper hears its scroll view's drags.</summary>
    private void Send<T>(SceneObject o, Action<T, PointerEventData> call) where T : class
    {
        if (!o.IsAlive() || !o.ActiveInHierarchy) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled) continue;
            try { call(handler, pointer); }
            catch (Exception e) { Log.Exception(e, $"{typeof(T).Name} on '{o.Name}'"); }
        }
    }
}
