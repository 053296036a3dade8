namespace Glooby.Engine.Animation;

/// <summary>
/// A value at a time on a <see cref="Curve"/>, with the slopes on its two sides. A key made without
/// tangents is smoothed automatically from its neighbours.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent, float OutTangent, bool Auto = false)
{
    /// <summary>A key whose slopes the curve works out from its neighbours.</summary>
    public static Keyframe Smooth(float time, float value) => new(time, value, 0f, 0f, Auto: true);

    /// <summary>A key that holds its value until the next key (infinite out slope).</summary>
    public static Keyframe Step(float time, float value) => new(time, value, 0f, float.PositiveInfinity);
}
