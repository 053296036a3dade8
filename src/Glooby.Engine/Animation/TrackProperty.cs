namespace Glooby.Engine.Animation;

/// <summary>What a clip track writes on its target object.</summary>
public enum TrackProperty
{
    PositionX, PositionY, PositionZ,
    /// <summary>Local Euler angles in degrees.</summary>
    RotationX, RotationY, RotationZ,
    ScaleX, ScaleY, ScaleZ,
    /// <summary>The object's own active flag: on at 0.5 and above.</summary>
    Active,
    /// <summary>A float written through a <see cref="FloatBinding"/>.</summary>
    Float,
}
