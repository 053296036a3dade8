namespace Glooby.Engine.Rendering.Modelling;

/// <summary>A world axis, for mirroring shapes across the plane through the origin at right angles to it.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
