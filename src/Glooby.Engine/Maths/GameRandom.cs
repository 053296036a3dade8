namespace Glooby.Engine.Maths;

/// <summary>
/// The one random source of a run. Integer ranges exclude their top, float ranges include both ends.
/// Seeded, so the same seed and the same input give the same run.
/// </summary>
public sealed class GameRandom
{
    private Random random;

    public GameRandom(int seed) { random = new Random(seed); Seed = seed; }

    public int Seed { get; private set; }

    /// <summary>An integer from <paramref name="min"/> up to, not including, <paramref name="maxExclusive"/>.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both ends possible.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1], both ends possible.</summary>
    public float Value => (float)(random.Next(0, 0x1000001) / (double)0x1000000);

    public bool Chance(float p) => Value < p;

    public System.Numerics.Vector2 InsideUnitCircle()
    {
        float a = Range(0f, MathF.Tau), r = MathF.Sqrt(Value);
        return new(MathF.Cos(a) * r, MathF.Sin(a) * r);
    }

    public System.Numerics.Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f), a = Range(0f, MathF.Tau), r = MathF.Sqrt(1f - z * z);
        return new(MathF.Cos(a) * r, MathF.Sin(a) * r, z);
    }
}
