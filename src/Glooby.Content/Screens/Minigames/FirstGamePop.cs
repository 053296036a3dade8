using Glooby.Engine.Animation;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The select screen's welcome to a player fresh from the tutorial: once the screen has popped in, the
/// first minigame's tile swells three times, each less than the last, inside a gold glow, and settles.
/// "On" starts it; it runs on real time, as every screen does.
/// </summary>
public static class FirstGamePop
{
    public const string Trigger = "On";
    public const string PopState = "Pop";
    public const string GlowChild = "Glow";
    /// <summary>The wait while the screen itself arrives, then the swells.</summary>
    public const float DelaySeconds = 0.3f, SwellSeconds = 1.2f;
    public const float SwellScale = 1.12f;
    public const int Swells = 3;

    public static readonly AnimatorController Controller = Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("FirstGamePop").Trigger(Trigger);
        var layer = c.BaseLayer;
        float length = DelaySeconds + SwellSeconds;
        var rest = layer.AddState("Rest", new Clip("Rest") { Loop = true }.UniformScale("", Curve.Constant(1f, 0.2f)).Active(GlowChild, (0f, false)));
        var pop = layer.AddState(PopState, new Clip(PopState) { Length = length }
            .UniformScale("", Curve.FromEase(Swell, length, 1f, SwellScale, samples: 64))
            .Active(GlowChild, (0f, false), (DelaySeconds, true), (length, false)));
        layer.DefaultState = rest;
        layer.FromAny(pop).When(Trigger);
        pop.To(rest).AtExitTime(1f);
        return c;
    }

    // Nothing during the delay, then three humps that shrink to nothing by the end.
    private static float Swell(float t)
    {
        float start = DelaySeconds / (DelaySeconds + SwellSeconds);
        if (t <= start) return 0f;
        float u = (t - start) / (1f - start);
        return MathF.Abs(MathF.Sin(MathF.PI * Swells * u)) * (1f - u);
    }
}
