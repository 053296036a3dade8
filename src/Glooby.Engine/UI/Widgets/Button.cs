using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>
/// Something to press. It brightens under the pointer, sinks while held, names a sound for the
/// press, and clicks when released over itself. Subclasses override the handlers or <see cref="Click"/>.
/// </summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const float HoverBrighten = 1.08f;
    public const float PressShade = 0.9f;
    public static readonly Colour DisabledTint = new(0.72f, 0.72f, 0.72f, 0.75f);

    private bool hovered;
    private bool held;
    private bool sunk;
    private Vector2 faceRest;

    public bool Interactable { get; set; } = true;
    /// <summary>The graphic that shows hover and press; by default the one on this object.</summary>
    public Graphic? TargetGraphic { get; set; }
    /// <summary>A child that moves down onto the button's lip while it is held.</summary>
    public UIRect? Face { get; set; }
    /// <summary>How far the face sinks, in canvas units.</summary>
    public float PressSink { get; set; } = 8f;
    /// <summary>Sound name played through the event system when pressed.</summary>
    public string? PressSound { get; set; }

    public event Action? OnClick;
    /// <summary>The finger went down on the button (before any click).</summary>
    public event Action? Pressed;

    public bool IsHeld => held;

    /// <summary>Interactable here and allowed by every canvas group above.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && UIGroups.AllowsInteraction(Object);

    /// <summary>Runs the click handlers as a press would (from code, tests, keyboard shortcuts).</summary>
    public void InvokeClick()
    {
        try { OnClick?.Invoke(); }
        catch (Exception e) { Log.Exception(e, $"click on '{Name}'"); }
    }

    /// <summary>What a real click does: by default, the click handlers.</summary>
    protected virtual void Click() => InvokeClick();

    public virtual void OnPointerDown(PointerEventData pointer)
    {
        if (!IsInteractable()) return;
        held = true;
        Object.World?.GetSystem<EventSystem>()?.PlaySound(PressSound);
        try { Pressed?.Invoke(); }
        catch (Exception e) { Log.Exception(e, $"press on '{Name}'"); }
        ShowState();
    }

    public virtual void OnPointerUp(PointerEventData pointer)
    {
        held = false;
        ShowState();
    }

    public virtual void OnPointerClick(PointerEventData pointer)
    {
        if (IsInteractable()) Click();
    }

    public virtual void OnPointerEnter(PointerEventData pointer) { hovered = true; ShowState(); }

    public virtual void OnPointerExit(PointerEventData pointer) { hovered = false; ShowState(); }

    protected internal override void OnCreate() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        held = hovered = false;
        ShowState();
    }

    protected internal override void OnLateUpdate() => ShowState();

    /// <summary>Brightens, shades or greys the target and sinks the face to match the state.</summary>
    private void ShowState()
    {
        bool can = Interactable && UIGroups.AllowsInteraction(Object);
        var tint = !can ? DisabledTint
            : held && hovered ? Colour.White.Shade(PressShade)
            : hovered ? new Colour(HoverBrighten, HoverBrighten, HoverBrighten)
            : Colour.White;
        if (TargetGraphic is { } g && g.StateTint != tint) g.StateTint = tint;
        bool sink = can && held && hovered;
        if (Face is null || sink == sunk) return;
        sunk = sink;
        if (sink) faceRest = Face.AnchoredPosition;
        Face.AnchoredPosition = sink ? faceRest - new Vector2(0, PressSink) : faceRest;
    }
}
