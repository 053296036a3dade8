using System.Numerics;

namespace Glooby.Engine.UI;

/// <summary>A component that knows how big its object would like to be (text, a fitting group).</summary>
public interface ILayoutSize
{
    Vector2 PreferredSize { get; }
}
