using System.Numerics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Animation;

/// <summary>
/// Quick moves, pops and fades for screens and widgets: a routine of the owning component, so it stops
/// when its object is switched off. Unscaled by default, since menus move while the game is paused.
/// </summary>
public static class Tween
{
    /// <summary>How long a screen or a widget takes to slide or pop in.</summary>
    public const float PopSeconds = 0.25f;

    /// <summary>Calls <paramref name="apply"/> with a value going from one number to another, eased (overshoot by default).</summary>
    public static Routine Value(Component owner, float from, float to, float seconds, Action<float> apply,
        Func<float, float>? ease = null, bool unscaled = true, Action? done = null) =>
        owner.StartRoutine(Run(owner.Time, seconds, ease ?? Ease.OutBack, unscaled, u => apply(from + (to - from) * u), done));

    /// <summary>Moves a transform's local position to <paramref name="to"/>.</summary>
    public static Routine Move(Component owner, Transform target, Vector3 to, float seconds = PopSeconds,
        Func<float, float>? ease = null, bool unscaled = true, Action? done = null)
    {
        var from = target.LocalPosition;
        return owner.StartRoutine(Run(owner.Time, seconds, ease ?? Ease.OutBack, unscaled, u => target.LocalPosition = from + (to - from) * u, done));
    }

    public static Routine Scale(Component owner, Transform target, Vector3 to, float seconds = PopSeconds,
        Func<float, float>? ease = null, bool unscaled = true, Action? done = null)
    {
        var from = target.LocalScale;
        return owner.StartRoutine(Run(owner.Time, seconds, ease ?? Ease.OutBack, unscaled, u => target.LocalScale = from + (to - from) * u, done));
    }

    /// <summary>Grows a transform from nothing to its full size with a little overshoot.</summary>
    public static Routine Pop(Component owner, Transform target, float seconds = PopSeconds, bool unscaled = true, Action? done = null)
    {
        var full = target.LocalScale;
        target.LocalScale = Vector3.Zero;
        return Scale(owner, target, full, seconds, Ease.OutBack, unscaled, done);
    }

    /// <summary>Fades a value (an alpha) without overshoot, which would flash it past opaque.</summary>
    public static Routine Fade(Component owner, float from, float to, Action<float> apply, float seconds = PopSeconds,
        bool unscaled = true, Action? done = null) =>
        Value(owner, from, to, seconds, apply, Ease.OutQuad, unscaled, done);

    private static IEnumerator<object?> Run(GameTime time, float seconds, Func<float, float> ease, bool unscaled, Action<float> apply, Action? done)
    {
        float elapsed = 0f;
        while (elapsed < seconds)
        {
            apply(ease(elapsed / seconds));
            yield return null;
            elapsed += unscaled ? time.UnscaledDelta : time.FrameDelta;
        }
        apply(1f);
        done?.Invoke();
    }
}
