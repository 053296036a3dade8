using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Minigames.RurOdazozoda;

/// <summary>The slalom's numbers, found by playing: handling, speed over score, the combo, the view and the kit ranges.</summary>
public static class SkiTuning
{
    /// <summary>Negative, so that turning right heads to +x, the way a Right wind blows (seen from behind the skier, the screen's left).</summary>
    public const float MaxAngle = -58f;
    public const float InputDelay = 0.08f;
    public const float EorDelay = 2f;
    public const float Speed = 8.5f;
    public const float TurningSpeed = 260f;
    public const float BeanScale = 1.25f;

    /// <summary>A tap starts a turn at 30% of the full angle; held for 0.45 s it reaches all of it.</summary>
    public static Curve TurnCurve() => Curve.EaseInOut(0f, 0.3f, 0.45f, 1f);

    /// <summary>Speed grows with the score, to a third again by the hard kits and a little more after.</summary>
    public static Curve SpeedOverScore() => new(new Keyframe(0f, 1f, 0, 0), new Keyframe(3600f, 1.2f, 0, 0), new Keyframe(7000f, 1.35f, 0, 0));

    public static readonly int[] ScorePerGate = [10, 20, 30, 40];
    public const int EndlessGateIncrement = 15;
    public const float GateWidth = 3.2f;

    // The camera rides behind the skier and looks down the run: the skier low on the screen, the course
    // coming up from the valley's haze, the peaks and the sky over it. At the skier's depth the view is
    // as wide as the piste, so the screen's sides are its edges.
    public static readonly Vector3 CameraOffset = new(0, 10.4f, 18.7f);
    public const float CameraPitch = 19f;
    public const float CameraYaw = 180f;
    /// <summary>Beyond this the fog is whole, so kits laid far ahead never pop into view.</summary>
    public const float ViewDistance = 66f;
    public const float PeaksDistance = 63f;
    public const float FieldOfView = 50f;

    public const int ObstaclesAhead = 6;
    public const int PickupsAhead = 50;
    public const int GatesAhead = 18;

    public const int Columns = 9;
    public const float Cell = 1.45f;
    public const float Row = 2.6f;
    /// <summary>How far outside the outermost cells the woods begin: their front row stands half in view at the screen's sides.</summary>
    public const float EdgeGap = 0.35f;

    public static readonly RangeOfIntegers VeryEasy = new(0, 350);
    public static readonly RangeOfIntegers Easy = new(351, 1800);
    public static readonly RangeOfIntegers Medium = new(1801, 3600);
    public static readonly RangeOfIntegers Hard = new(3601, int.MaxValue);

    public static readonly RangeOfIntegers EasyWindEvery = new(2, 3);
    public static readonly RangeOfIntegers MediumWindEvery = new(2, 3);
    public static readonly RangeOfIntegers HardWindEvery = new(2, 3);
    public const float WindStrengthLight = 0.2f;
    public const float WindStrengthStrong = 0.32f;
    public const float WindStrengthBlizzard = 0.45f;
    public const float WithWindMultiplier = 1.2f;

    /// <summary>Walkers cross a little faster as the score grows.</summary>
    public static Curve WalkerSpeed() => Curve.Linear(0f, 1.1f, 4000f, 2.2f);
}
