namespace Glooby.Game.Foundation.Util;

/// <summary>
/// A value over time through keyed points, straight between them. Before the first key it holds the
/// first value; after the last it holds the last, or starts over when it repeats.
/// </summary>
public sealed class KeyCurve
{
    private readonly (float Time, float Value)[] keys;

    public KeyCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.");
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public bool RepeatAfterEnd { get; set; }

    public float Start => keys[0].Time;
    public float End => keys[^1].Time;

    public static KeyCurve Constant(float value) => new((0f, value));

    public float Evaluate(float time)
    {
        float length = End - Start;
        if (RepeatAfterEnd && length > 0f && time > End)
            time = Start + (time - Start) % length;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var (t0, v0) = keys[i - 1];
            var (t1, v1) = keys[i];
            return t1 == t0 ? v1 : v0 + (v1 - v0) * (time - t0) / (t1 - t0);
        }
        return keys[^1].Value;
    }
}
