/*
 * Turns two bounds into one value, drawn at random or blended by a fraction.
 */
using Glooby.Engine.Maths;

namespace Glooby.Game.Foundation.Util;

/// <summary>A range of floats with both ends possible.</summary>
public struct RangeOfFloats
{
    public float Min;
    public float Max;

    public RangeOfFloats(float min, float max) { Min = min; Max = max; }

    public readonly float Rand(GameRandom random) => random.Range(Min, Max);

    /// <summary>
    /// The fraction is held to 0..1 first: over 2 to 6, 0.25 gives 3 and 1.5 gives 6.
    /// </summary>
    public readonly float Lerp(float t) => Min + Math.Clamp(t, 0f, 1f) * (Max - Min);
}
