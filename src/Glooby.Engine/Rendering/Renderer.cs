using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Rendering;

/// <summary>
/// A component that draws. Each camera whose mask takes the object's layer asks it to add its items.
/// Cameras that paint in order (the interface) ask renderers in hierarchy order.
/// </summary>
public abstract class Renderer : Component
{
    public bool Visible { get; set; } = true;

    /// <summary>Screen rectangle (logical pixels) outside which nothing of this renderer shows; set by masks.</summary>
    public Rect? ClipRect { get; set; }

    /// <summary>World bounds for culling; null when the renderer cannot tell (it is then always asked).</summary>
    public virtual Bounds? WorldBounds => null;

    /// <summary>Adds this frame's draw items for one camera.</summary>
    protected internal abstract void Collect(DrawPass pass);
}
