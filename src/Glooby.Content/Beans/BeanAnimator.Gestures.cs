using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

public sealed partial class BeanAnimator
{
    private const float CheerLength = 1.6f;
    private const float WaveLength = 1.8f;
    private const float HopCrouch = 0.09f;
    private const float HopAir = 0.34f;
    private const float HopHeight = 0.16f;
    private const float SecondCheerHop = 0.72f;

    private enum Gesture { None, Cheer, Wave }

    private Gesture gesture;
    private float gestureTime;
    private float hopTime = -1f;
    private float hopHeight;
    private bool secondHopDone;

    /// <summary>Arms up, two happy hops and a big grin.</summary>
    public void Cheer()
    {
        gesture = Gesture.Cheer;
        gestureTime = 0f;
        secondHopDone = false;
        Hop();
    }

    /// <summary>A wave with the right arm.</summary>
    public void Wave()
    {
        gesture = Gesture.Wave;
        gestureTime = 0f;
    }

    /// <summary>A little hop on the spot: crouch, stretch up, drop and squash. The root stays where it is.</summary>
    public void Hop()
    {
        hopTime = 0f;
        squash = MathF.Min(squash, -0.08f);
    }

    /// <summary>True while a cheer, wave or hop is still playing.</summary>
    public bool IsGesturing => gesture != Gesture.None || hopTime >= 0f;

    private BeanExpression? GestureExpression => gesture switch
    {
        Gesture.Cheer => BeanExpression.Grin,
        Gesture.Wave => gestureTime < WaveLength * 0.8f ? BeanExpression.Grin : null,
        _ => null,
    };

    private void Gesturing(float dt)
    {
        if (gesture != Gesture.None)
        {
            gestureTime += dt;
            if (gesture == Gesture.Cheer && !secondHopDone && gestureTime >= SecondCheerHop)
            {
                secondHopDone = true;
                Hop();
            }
            float length = gesture == Gesture.Cheer ? CheerLength : WaveLength;
            if (gestureTime >= length) gesture = Gesture.None;
        }
        Hopping(dt);
    }

    private void Hopping(float dt)
    {
        if (hopTime < 0f) { hopHeight = 0f; return; }
        float before = hopTime;
        hopTime += dt;
        if (before < HopCrouch && hopTime >= HopCrouch) TakeOffInPlace();
        float u = (hopTime - HopCrouch) / HopAir;
        hopHeight = u is > 0f and < 1f ? 4f * HopHeight * u * (1f - u) : 0f;
        if (u >= 1f)
        {
            hopTime = -1f;
            Land(0.7f);
        }
    }

    /// <summary>The stretch of a take-off without leaving the ground for the game's rules.</summary>
    private void TakeOffInPlace()
    {
        squash = MathF.Max(squash, TakeOffStretch * 0.8f);
        squashSpeed = 0f;
        armFling = MathF.Max(armFling, 0.6f);
    }

    /// <summary>Where each arm wants to be for the gesture: (forward swing, outward raise) in degrees, and how strongly.</summary>
    private (float Swing, float Raise, float Weight) GestureArm(bool right)
    {
        float t = gestureTime;
        switch (gesture)
        {
            case Gesture.Cheer:
                {
                    float fade = Mathf.Clamp01((CheerLength - t) / 0.25f) * Mathf.Clamp01(t / 0.12f);
                    return (-12f, 150f + MathF.Sin(t * 17f + (right ? 0f : 1.4f)) * 14f, fade);
                }
            case Gesture.Wave when right:
                {
                    float fade = Mathf.Clamp01((WaveLength - t) / 0.3f) * Mathf.Clamp01(t / 0.15f);
                    return (-20f, 140f + MathF.Sin(t * 13f) * 26f, fade);
                }
            default:
                return (0f, 0f, 0f);
        }
    }
}
