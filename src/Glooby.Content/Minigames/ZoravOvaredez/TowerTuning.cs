using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Minigames.ZoravOvaredez;

/// <summary>
/// How the descent feels and where things are: the ring the bean circles on, the bounce and the fall,
/// the steering gain, the speed-up, the view and the score bands of the storeys.
/// </summary>
public static class TowerTuning
{
    /// <summary>The bean circles the axis at this radius; ledges reach from inside the core to past it.</summary>
    public const float OrbitRadius = 3f;
    public const float CoreRadius = 2.05f;
    public const float LedgeInner = 1.8f;
    public const float LedgeOuter = 3.95f;
    public const float FloorThickness = 0.4f;
    public const int Segments = 12;
    public const float SegmentDegrees = 360f / Segments;
    public const float StoreyHeight = 8f;

    /// <summary>The bounce must beat gravity by far, or the bean barely hops.</summary>
    public const float Gravity = 4f;
    public const float Bounce = 13f;
    public const float MaxDownForce = 10.5f;
    public const float WallSlideSpeed = 2.2f;
    public const float ColliderHeight = 1.8f;
    public const float ColliderWidth = 0.6f;

    /// <summary>
    /// A drag across the whole screen turns the tower about (manager gain × bean gain) / 60 degrees;
    /// this turns it about 150°, so the ledge under the finger follows the finger.
    /// </summary>
    public const float SteeringGain = 95f;
    public const float BeanSteeringGain = 95f;

    /// <summary>The play window, as heights about the tower's middle; the bean dies above the top.</summary>
    public static readonly RangeOfFloats Window = new(-11f, 9.6f);
    public const float ScrollAltitude = 0.56f;

    /// <summary>
    /// The climb's pace from the first storey to the hard ones. At the top pace a storey passes every
    /// 4.7 s and a bean landed at the scroll height has over 5 s to find the way down before it is
    /// carried off: enough to turn half the tower and read the next gap, with little to spare.
    /// </summary>
    public static readonly RangeOfFloats Speed = new(0.9f, 1.7f);

    public const float CameraDistance = 15.5f;
    public const float CameraHeight = 2.0f;
    public const float FieldOfView = 52f;

    /// <summary>The storeys rise from below as a smooth ease in and out.</summary>
    public static Curve Intro() => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>The pace reaches its top with the hard storeys, about 40 s into a good round.</summary>
    public static readonly RangeOfIntegers VeryEasy = new(0, 45);
    public static readonly RangeOfIntegers Easy = new(35, 120);
    public static readonly RangeOfIntegers Medium = new(110, 220);
    public static readonly RangeOfIntegers Hard = new(210, int.MaxValue);
    public const int GemPercent = 6;
    public const float BeanScale = 0.85f;
    /// <summary>The shield's bubble: the round reports a hit at the pogo's foot, and the bean rides a bean-height above it.</summary>
    public const float ShieldHeight = 1.95f * BeanScale, ShieldSize = 2.4f * BeanScale;

    /// <summary>A point on the bean's ring at a yaw about the axis (0 faces the camera) and a height.</summary>
    public static Vector3 OnRing(float yaw, float height, float radius = OrbitRadius)
    {
        float a = yaw * MathF.PI / 180f;
        return new Vector3(MathF.Sin(a) * radius, height, MathF.Cos(a) * radius);
    }
}
