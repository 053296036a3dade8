using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Minigames.VivedirOvizo;

/// <summary>How the sled run feels: lanes, speeds, the jump, the camera and the score bands of the kits.</summary>
public static class SledTuning
{
    public const float LaneWidth = 2.2f;
    public const float LaneChangeSpeed = 16f;
    /// <summary>The crane drops its crate this far ahead of the sled: down before even a boosted sled gets there.</summary>
    public const float CraneDropDistance = 45f;

    /// <summary>A hop about one and a half units high, half a second in the air; a ramp throws four units high.</summary>
    public const float JumpPower = 14f;
    public const float Gravity = 5f;
    public const float GravityGrowth = 1.05f;

    /// <summary>Base speeds by difficulty: a gentle start, and quick but readable at the hard end.</summary>
    public const float VeryEasySpeed = 12f, EasySpeed = 15f, MediumSpeed = 19f, HardSpeed = 23f;
    public const float BoostPower = 12f;
    public const float BoostDecay = 6f;

    public static readonly RangeOfIntegers VeryEasy = new(0, 260);
    public static readonly RangeOfIntegers Easy = new(200, 520);
    public static readonly RangeOfIntegers Medium = new(460, 820);
    public static readonly RangeOfIntegers Hard = new(760, int.MaxValue);
    public const int GemPercent = 6;

    /// <summary>Behind, above and looking a good way down the run, so the tall view shows a second and more of what comes.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 4.6f, -7.2f);
    public static readonly Vector3 CameraFocus = new(0f, 0.6f, 9f);
    public static readonly Vector3 CameraRates = new(6f, 2.5f, 12f);
    public static readonly RangeOfFloats FieldOfView = new(64f, 74f);

    /// <summary>The slope into the run: quick at first, easing onto the flat.</summary>
    public static Curve IntroCurve() => new(new Keyframe(0f, 0f, 0f, 1.6f), new Keyframe(1f, 1f, 0.6f, 0f));
    public const float IntroSeconds = 2f;

    public const float BeanScale = 0.9f;
}
