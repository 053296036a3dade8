namespace Glooby.Engine.UI;

/// <summary>Where something sits in a box: text in its rectangle, children in a layout group.</summary>
public enum Alignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
