namespace Glooby.Game.Foundation.Util;

public static class EasingFunction
{
    private const float Bounce = 7.5625f;

    /// <summary>Lands at the end and bounces three times, each lower than the last.</summary>
    public static float EaseOutBounce(float start, float end, float value)
    {
        float v;
        if (value < 1f / 2.75f) v = Bounce * value * value;
        else if (value < 2f / 2.75f) { float d = value - 1.5f / 2.75f; v = Bounce * d * d + 0.75f; }
        else if (value < 2.5f / 2.75f) { float d = value - 2.25f / 2.75f; v = Bounce * d * d + 0.9375f; }
        else { float d = value - 2.625f / 2.75f; v = Bounce * d * d + 0.984375f; }
        return start + (end - start) * v;
    }
}
