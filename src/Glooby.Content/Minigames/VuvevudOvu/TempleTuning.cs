using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>How the temple run feels: the jump, the fall, the speed-up, the camera and the score bands of the kits.</summary>
public static class TempleTuning
{
    public const float MaxJumpTime = 0.42f;
    public const float JumpPeak = 2.6f;
    public const float MaxDoubleJumpHeight = 0.6f;
    public const float EorDelay = 2.5f;
    public const float SpeedAtStart = 7f;
    public const float JumpFactor = 1f;

    /// <summary>Height over the held time: quick off the ground, easing into the top, and sinking after it.</summary>
    public static Curve JumpCurve() => new(new Keyframe(0f, 0f, 9f, 9f), new Keyframe(MaxJumpTime, JumpPeak, 0f, 0f), new Keyframe(1f, JumpPeak - 1f, -2f, -2f));

    /// <summary>The pull of a fall, per step, always positive.</summary>
    public static Curve Gravity() => Curve.Constant(0.55f);

    /// <summary>Speed added by score: a steady climb to four more units a second by 6000 points.</summary>
    public static Curve SpeedUp() => Curve.Linear(0f, 0f, 6000f, 4f);

    /// <summary>Far enough back to see more than a second of path ahead in the tall view; the bean sits left of centre.</summary>
    public static readonly Vector3 CameraOffset = new(3.2f, 3.2f, -16f);
    public const float FieldOfView = 55f;
    public const float LeadIn = 10f;

    /// <summary>The bean is drawn a little larger than life in the temple so it reads at a glance.</summary>
    public const float BeanScale = 1.3f;
    /// <summary>The shield's bubble: centred on the bean's middle, about its height and a half across.</summary>
    public const float ShieldHeight = 0.7f * BeanScale, ShieldSize = 1.9f * BeanScale;
    public static readonly RangeOfFloats DeathZoom = new(16f, 9f);
    public const float CameraHeight = 0f;

    /// <summary>The death close-up: eased in over twice this many real seconds.</summary>
    public const float DeathZoomTime = 0.6f;
    public static Curve DeathZoomCurve() => new(new Keyframe(0f, 0f, 0f, 2.2f), new Keyframe(1f, 1f, 0f, 0f), new Keyframe(2f, 1f, 0f, 0f));

    /// <summary>Time drops to a crawl at the moment of the mishap and picks back up as the camera settles; it ends at 1.</summary>
    public static Curve DeathSlowMotion() => new(new Keyframe(0f, 0.25f, 0f, 0f), new Keyframe(0.45f, 0.3f, 0f, 0f), new Keyframe(1.1f, 1f, 0f, 0f));

    /// <summary>The thump of a death and of the body hitting the floor: a few short bounces, mostly downward.</summary>
    public static readonly DirectionalCameraShake.ShakeInfo DeathShake = new()
    {
        shakeDuration = 0.3f,
        shakeAmountHorizontal = 0.35f,
        shakeAmountVertical = -0.5f,
        numberOfShakes = new(3, 4),
    };

    public static readonly RangeOfIntegers VeryEasy = new(0, 450);
    public static readonly RangeOfIntegers Easy = new(350, 1100);
    public static readonly RangeOfIntegers Medium = new(1000, 2200);
    public static readonly RangeOfIntegers Hard = new(2000, int.MaxValue);
    public const int GemPercent = 8;
}
