using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>How the boat race feels: speeds, steering, the jump and the boost, the course's width, the camera and the score bands.</summary>
public static class WaterTuning
{
    public const float EasySpeed = 5f, MediumSpeed = 7f, HardSpeed = 9f;
    public const float EasyBoost = 7f, MediumBoost = 9f, HardBoost = 11f;

    /// <summary>How fast the steering point swings: full lock in about two thirds of a second.</summary>
    public const float SteerRate = 1.5f;

    /// <summary>Sideways per forward at full lock.</summary>
    public const float FullLock = 0.75f;

    public const float JumpPeak = 1.7f;
    public const float JumpSeconds = 1.1f;
    public const float EorDelay = 2f;

    /// <summary>The course: banks start this far out, and the seven lanes sit inside them.</summary>
    public const float BankInner = 3.2f;
    public const int Lanes = 7;
    public const float LaneWidth = 0.8f;
    public const float RowLength = 3f;
    public const int RowsPerKit = 10;
    public const float KitLength = RowLength * RowsPerKit;

    public const float BeanScale = 0.92f;
    public const float FieldOfView = 62f;
    public static readonly Vector3 CameraOffset = new(0, 5.6f, -8.6f);
    public static readonly Vector3 CameraFocus = new(0, 0.4f, 9f);

    /// <summary>Steering point to sideways drift: none at the centre, easing into the lock.</summary>
    public static Curve Turning() => new(
        new Keyframe(-1f, -FullLock, 0.5f, 0.5f), new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, FullLock, 0.5f, 0.5f));

    /// <summary>A speed change eases over a second and a half.</summary>
    public static Curve SpeedChange() => Curve.EaseInOut(0f, 0f, 1.5f, 1f);

    /// <summary>A ring's push: up at once, held, then fading over three seconds.</summary>
    public static Curve RingBoost() => new(new Keyframe(0f, 1f, 0f, 0f), new Keyframe(1.5f, 1f, 0f, 0f), new Keyframe(3f, 0f, 0f, 0f));

    /// <summary>The hop off a ramp: a quick rise and a gentle fall back to the water.</summary>
    public static Curve Jump() => new(
        new Keyframe(0f, 0f, 5f, 5f), new Keyframe(JumpSeconds * 0.45f, JumpPeak, 0f, 0f), new Keyframe(JumpSeconds, 0f, -4f, -4f));

    public static readonly RangeOfIntegers VeryEasy = new(0, 600);
    public static readonly RangeOfIntegers Easy = new(601, 1500);
    public static readonly RangeOfIntegers Medium = new(1501, 2700);
    public static readonly RangeOfIntegers Hard = new(2701, int.MaxValue);
    public const int GemPercent = 8;
}
