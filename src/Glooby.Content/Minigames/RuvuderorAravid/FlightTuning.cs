using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Minigames.RuvuderorAravid;

/// <summary>How the flight feels: the bean's handling, the speed-ups, the sky's height, the camera and the score bands of the kits.</summary>
public static class FlightTuning
{
    // The bean's own handling (the table's middle row; beans vary a little around it).
    public const float Speed = 6.2f;
    public const float RiseRotationSpeed = 150f;
    public const float FallRotationSpeed = 130f;
    public const float RiseSpeed = 9f;
    public const float FallSpeed = 9f;

    public const float RiseRotCap = 34f;
    public const float FallRotCap = 32f;

    /// <summary>A quick launch off the beach that fades into the cruising speed.</summary>
    public const float StartSpeed = 9f;
    public const float StartSpeedDecayTime = 2.5f;

    /// <summary>Speed added by distance: about two and a half units a second more by the hard kits.</summary>
    public static Curve SpeedOverDistance() => Curve.Linear(0f, 0f, 600f, 3f);

    public const float HoopSpeedBoost = 2.5f;

    /// <summary>The ring boost fades over a second and a half; long after, it stays at nothing.</summary>
    public static Curve HoopDecay() => Curve.Linear(0f, 1f, 1.5f, 0f);

    public const float HoopFovSeconds = 0.35f;
    public const float HoopFovOffset = 4f;

    /// <summary>Where the plane starts, and the camera's place behind it: ahead of the plane so more sky shows in front.</summary>
    public static readonly Vector3 Start = new(0f, 8f, 0f);
    public static readonly Vector3 CameraOffset = new(4.8f, 3.5f, -30f);
    public const float FieldOfView = 50f;

    /// <summary>The highest the camera climbs, and the top of the sky less half the view: above it the plane stalls into the clouds.</summary>
    public const float CameraHeightCap = 12f;
    public const float HeightCap = 5.5f;

    public const float EorDelay = 2f;

    /// <summary>The sand spray under a low plane: thick below three units, gone above six.</summary>
    public static Curve SandAlpha() => Curve.Linear(3f, 0.9f, 6f, 0f);

    /// <summary>The plane and bean are drawn larger than life so they read in the tall view.</summary>
    public const float PlaneScale = 1.1f;

    public static readonly RangeOfFloats ShadowScale = new(0.35f, 1.1f);

    public static readonly RangeOfIntegers VeryEasy = new(0, 700);
    public static readonly RangeOfIntegers Easy = new(600, 1600);
    public static readonly RangeOfIntegers Medium = new(1500, 2700);
    public static readonly RangeOfIntegers Hard = new(2600, int.MaxValue);
    public const int GemPercent = 8;
}
