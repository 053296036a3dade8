/*
 * Puts the angle into the one vector component that rotationAxis picks and leaves the others at
 * zero; a value other than X or Y turns about Z.
 */
using System.Numerics;

namespace Glooby.Game.Foundation.Motion;

/// <summary>As <see cref="RotateAndPulse"/>, turning about a chosen axis.</summary>
public sealed class RotateAndPulsePerAxis : RotateAndPulse
{
    public enum AffectedAxis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public AffectedAxis rotationAxis = AffectedAxis.Z;

    protected override Vector3 Angles(float degrees) => rotationAxis switch
    {
        AffectedAxis.X => new Vector3(degrees, 0f, 0f),
        AffectedAxis.Y => new Vector3(0f, degrees, 0f),
        _ => new Vector3(0f, 0f, degrees),
    };
}
