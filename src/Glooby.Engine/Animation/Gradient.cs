using Glooby.Engine.Maths;

namespace Glooby.Engine.Animation;

/// <summary>Colours blended along 0..1: a particle's colour over its life, a trail's from head to tail.</summary>
public sealed class Gradient
{
    private readonly GradientKey[] keys;

    public Gradient(params GradientKey[] keys)
    {
        this.keys = keys.Length == 0 ? [new GradientKey(0f, Colour.White)] : [.. keys.OrderBy(k => k.Time)];
    }

    public IReadOnlyList<GradientKey> Keys => keys;

    public Colour Evaluate(float t)
    {
        if (t <= keys[0].Time) return keys[0].Colour;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float span = b.Time - a.Time;
            return Colour.Lerp(a.Colour, b.Colour, span > 0f ? (t - a.Time) / span : 1f);
        }
        return keys[^1].Colour;
    }

    public static Gradient Constant(Colour c) => new(new GradientKey(0f, c));

    public static Gradient Between(Colour from, Colour to) => new(new GradientKey(0f, from), new GradientKey(1f, to));

    /// <summary>Full colour at first, fading to clear at the end.</summary>
    public static Gradient FadeOut(Colour c, float holdUntil = 0f) =>
        holdUntil > 0f
            ? new(new GradientKey(0f, c), new GradientKey(holdUntil, c), new GradientKey(1f, c.WithAlpha(0f)))
            : Between(c, c.WithAlpha(0f));

    /// <summary>Fades in quickly, holds, and fades out: the usual life of a puff or a sparkle.</summary>
    public static Gradient FadeInOut(Colour c, float edge = 0.15f) =>
        new(new GradientKey(0f, c.WithAlpha(0f)), new GradientKey(edge, c), new GradientKey(1f - edge, c), new GradientKey(1f, c.WithAlpha(0f)));
}
