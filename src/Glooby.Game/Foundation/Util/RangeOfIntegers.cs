using Glooby.Engine.Maths;

namespace Glooby.Game.Foundation.Util;

/// <summary>A range of whole numbers with both ends included, as tuning fields give them.</summary>
public struct RangeOfIntegers
{
    public int Min;
    public int Max;

    public RangeOfIntegers(int min, int max) { Min = min; Max = max; }

    public readonly int Rand(GameRandom random) => random.Range(Min, Max + 1);

    public readonly bool IsWithinInclusive(int value) => Min <= value && value <= Max;
}
