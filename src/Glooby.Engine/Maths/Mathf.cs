/*
 * Interpolates, wraps and eases floats, with Vector3 forms of two helpers. Everything is a pure
 * function except SmoothDamp, whose velocity the caller must keep between calls. Lerp, InverseLerp
 * and SmoothStep limit their factor or result through Clamp01, while LerpUnclamped extrapolates.
 */
using System.Numerics;

namespace Glooby.Engine.Maths;

/// <summary>Small float helpers that System.Numerics leaves out.</summary>
public static class Mathf
{
    public static float Clamp01(float v) => Math.Clamp(v, 0f, 1f);
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));
    public static float SmoothStep(float t) { t = Clamp01(t); return t * t * (3f - 2f * t); }

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>
    /// Floor wraps negatives upward: Repeat(-1, 3) is -1 + 3 = 2. The length must be above zero.
    /// </summary>
    public static float Repeat(float t, float length) => Math.Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    public static float PingPong(float t, float length)
    {
        t = Repeat(t, length * 2f);
        // With length 3, t = 4 is past the peak and gives 3 - 1 = 2.
        return length - MathF.Abs(t - length);
    }

    /// <summary>Critically damped follow; <paramref name="velocity"/> carries over between calls.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        float len = d.Length();
        // The tiny-length test matters when maxDelta is negative, where the first test fails and d
        // / len could divide by zero.
        return len <= maxDelta || len < 1e-9f ? target : current + d / len * maxDelta;
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));
}
