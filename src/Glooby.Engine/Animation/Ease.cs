namespace Glooby.Engine.Animation;

/// <summary>
/// Easing shapes over 0..1, as plain functions so tweens and curve factories share them. The overshoot
/// amount is the one the interface uses for its pop-ins.
/// </summary>
public static class Ease
{
    /// <summary>How far the overshooting shapes swing past their end (about ten per cent).</summary>
    public const float Overshoot = 1.70158f;

    public static readonly Func<float, float> Linear = t => t;
    public static readonly Func<float, float> OutQuad = t => 1f - (1f - t) * (1f - t);
    public static readonly Func<float, float> OutCubic = t => 1f - (1f - t) * (1f - t) * (1f - t);

    /// <summary>Runs past the end and settles back: the pop of a screen or a badge.</summary>
    public static readonly Func<float, float> OutBack = t =>
    {
        float u = t - 1f;
        return 1f + u * u * ((Overshoot + 1f) * u + Overshoot);
    };

    /// <summary>Lands and bounces three times, each lower.</summary>
    public static readonly Func<float, float> OutBounce = t =>
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    };
}
