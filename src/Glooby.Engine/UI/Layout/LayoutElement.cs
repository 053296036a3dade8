using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>Overrides what a layout group gives one child, or keeps it out of the layout altogether.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group leaves this child where it is (a badge over a button, a glow behind a row).</summary>
    public bool IgnoreLayout { get; set; }
    /// <summary>Negative means "use the child's own size".</summary>
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
}
