using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering.Lines;

/// <summary>A point of a ribbon in world space, with its full width, colour and texture column.</summary>
internal struct RibbonPoint
{
    public Vector3 Position;
    public float Width;
    public Colour Colour;
    public float U;
}
