/*
 * Tells BezierSpline.EnforceMode how a joint's two handles are tied: not at all, in direction, or
 * in direction and length.
 */
namespace Glooby.Game.Foundation.Splines;

public enum BezierControlPointMode
{
    Free = 0,
    Aligned = 1,
    Mirrored = 2,
}
