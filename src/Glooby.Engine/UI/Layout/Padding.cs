namespace Glooby.Engine.UI;

/// <summary>Space kept clear inside a layout group's rectangle, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float p) => new(p, p, p, p);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
