using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>What the pointer is doing, handed to every interface handler. One is reused all frame long.</summary>
public sealed class PointerEventData
{
    /// <summary>Logical screen pixels, lower left origin.</summary>
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Wheel notches this frame, for scroll handlers (y positive away from the player).</summary>
    public Vector2 ScrollDelta { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>The object that took the press (its down handler), if any.</summary>
    public SceneObject? PointerPress { get; internal set; }
    /// <summary>The object being dragged, if any.</summary>
    public SceneObject? PointerDrag { get; internal set; }
    /// <summary>The topmost widget under the pointer when the event was sent.</summary>
    public SceneObject? Hovered { get; internal set; }
    /// <summary>False once a drag took over the press: the release then clicks nothing.</summary>
    public bool EligibleForClick { get; internal set; }
    /// <summary>A handler that consumed the event sets this.</summary>
    public bool Used { get; set; }
}
