using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>
/// Clips everything below to this rectangle on screen: widgets, text and 3D models alike (each
/// renderer gets the rectangle as its clip, and the host scissors). Rays outside it miss what it hides.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Whether this object's own image still draws (the mask shape itself is always rectangular).</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
