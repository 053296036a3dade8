using Glooby.Engine.Maths;

namespace Glooby.Engine.Animation;

/// <summary>
/// A float over time: keys joined by cubic Hermite segments, with a wrap mode before the first key and
/// after the last. Built once (in content) and evaluated every frame without allocating.
/// </summary>
public sealed class Curve
{
    private Keyframe[] keys;

    public Curve(params Keyframe[] keys)
    {
        this.keys = [.. keys];
        Prepare();
    }

    public IReadOnlyList<Keyframe> Keys => keys;
    public WrapMode PreWrap { get; set; } = WrapMode.Clamp;
    public WrapMode PostWrap { get; set; } = WrapMode.Clamp;

    /// <summary>Sets both wrap modes.</summary>
    public WrapMode Wrap { set { PreWrap = value; PostWrap = value; } }

    /// <summary>The time of the last key: how long a clip driven by this curve needs.</summary>
    public float LastTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public float Evaluate(float time)
    {
        int n = keys.Length;
        if (n == 0) return 0f;
        if (n == 1) return keys[0].Value;
        time = WrapTime(time);
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) lo = mid; else hi = mid;
        }
        return Segment(keys[lo], keys[hi], time);
    }

    private float WrapTime(float time)
    {
        float first = keys[0].Time, length = keys[^1].Time - first;
        if (length <= 0f) return time;
        var mode = time < first ? PreWrap : time > first + length ? PostWrap : WrapMode.Clamp;
        return mode switch
        {
            WrapMode.Loop => first + Mathf.Repeat(time - first, length),
            WrapMode.PingPong => first + Mathf.PingPong(time - first, length),
            _ => time,
        };
    }

    private static float Segment(in Keyframe a, in Keyframe b, float time)
    {
        float dt = b.Time - a.Time;
        if (dt <= 0f) return b.Value;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;
        float t = (time - a.Time) / dt, t2 = t * t, t3 = t2 * t;
        float h00 = 2f * t3 - 3f * t2 + 1f, h10 = t3 - 2f * t2 + t, h01 = -2f * t3 + 3f * t2, h11 = t3 - t2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }

    /// <summary>Sorts the keys and works out the slopes of automatic ones (flat at the ends, like a hand-drawn curve).</summary>
    private void Prepare()
    {
        Array.Sort(keys, (x, y) => x.Time.CompareTo(y.Time));
        for (int i = 0; i < keys.Length; i++)
        {
            if (!keys[i].Auto) continue;
            float slope = 0f;
            if (i > 0 && i < keys.Length - 1)
            {
                var prev = keys[i - 1];
                var next = keys[i + 1];
                float span = next.Time - prev.Time;
                slope = span > 0f ? (next.Value - prev.Value) / span : 0f;
            }
            keys[i] = keys[i] with { InTangent = slope, OutTangent = slope };
        }
    }

    // ---- Factories ----

    public static Curve Constant(float value, float length = 1f) => new(new Keyframe(0f, value, 0, 0), new Keyframe(length, value, 0, 0));

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 > t0 ? (v1 - v0) / (t1 - t0) : 0f;
        return new Curve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    public static Curve Linear(float length = 1f) => Linear(0f, 0f, length, 1f);

    /// <summary>Leaves and arrives gently: flat slopes at both ends.</summary>
    public static Curve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0, 0, 0), new Keyframe(t1, v1, 0, 0));

    /// <summary>A curve through evenly spaced samples of an easing function from v0 to v1.</summary>
    public static Curve FromEase(Func<float, float> ease, float length, float v0, float v1, int samples = 16)
    {
        var ks = new Keyframe[samples + 1];
        for (int i = 0; i <= samples; i++)
        {
            float u = i / (float)samples;
            ks[i] = Keyframe.Smooth(u * length, v0 + (v1 - v0) * ease(u));
        }
        return new Curve(ks);
    }

    /// <summary>Grows from v0 past v1 and settles on it: the pop of a badge or a button.</summary>
    public static Curve Pop(float length, float v0 = 0f, float v1 = 1f) => FromEase(Ease.OutBack, length, v0, v1);

    /// <summary>Falls from v0 to v1 and bounces on it.</summary>
    public static Curve Bounce(float length, float v0 = 0f, float v1 = 1f) => FromEase(Ease.OutBounce, length, v0, v1, samples: 32);

    /// <summary>Holds each value until the next time: switches such as on/off flags.</summary>
    public static Curve Steps(params (float Time, float Value)[] steps) =>
        new([.. steps.Select(s => Keyframe.Step(s.Time, s.Value))]);
}
