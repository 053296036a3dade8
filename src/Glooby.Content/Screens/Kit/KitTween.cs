using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Kit;

/// <summary>The kit's few motions, as routines on unscaled time so menus move while the game is paused.</summary>
public static class KitTween
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>Ease out with a slight overshoot past 1 before settling.</summary>
    public static float OutBack(float t)
    {
        t = Mathf.Clamp01(t) - 1f;
        return 1f + (BackOvershoot + 1f) * t * t * t + BackOvershoot * t * t;
    }

    public static float OutCubic(float t)
    {
        t = 1f - Mathf.Clamp01(t);
        return 1f - t * t * t;
    }

    /// <summary>Scales from <paramref name="from"/> to 1 with an overshoot, and fades a group in alongside.</summary>
    public static IEnumerator<object?> PopIn(World world, Transform target, float seconds, float from, Action<float>? progress = null)
    {
        float t = 0;
        while (t < seconds)
        {
            float k = t / seconds;
            target.LocalScale = new Vector3(Mathf.LerpUnclamped(from, 1f, OutBack(k)));
            progress?.Invoke(OutCubic(k));
            yield return null;
            t += world.Time.UnscaledDelta;
        }
        target.LocalScale = Vector3.One;
        progress?.Invoke(1f);
    }

    /// <summary>Shrinks and fades out, then runs <paramref name="done"/>.</summary>
    public static IEnumerator<object?> PopOut(World world, Transform target, float seconds, float to, Action<float>? progress, Action done)
    {
        float t = 0;
        while (t < seconds)
        {
            float k = t / seconds;
            target.LocalScale = new Vector3(Mathf.LerpUnclamped(1f, to, k * k));
            progress?.Invoke(1f - k);
            yield return null;
            t += world.Time.UnscaledDelta;
        }
        progress?.Invoke(0f);
        done();
    }
}
