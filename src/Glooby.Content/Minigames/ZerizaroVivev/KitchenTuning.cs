using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Minigames.ZerizaroVivev;

/// <summary>
/// How the kitchen plays. The tune's beat sets everything: at the starting belt speed one grid cell of
/// track crosses the board every half beat, so items laid on the grid arrive on the beat.
/// </summary>
public static class KitchenTuning
{
    public const float Tempo = 116f;
    public const float BeatSeconds = 60f / Tempo;

    /// <summary>Track per half beat at the starting speed: one cell of a kit's layout.</summary>
    public const float Cell = 0.62f;

    public const float StartSpeed = Cell * 2f / BeatSeconds;
    public static readonly RangeOfFloats Speeds = new(StartSpeed, StartSpeed * 2f);

    /// <summary>Half a minute at the start speed, then one and a half, then double by a minute and a half.</summary>
    public const float RampSeconds = 90f;
    public static Curve Ramp() => new(
        Keyframe.Step(0f, 0f), Keyframe.Step(0.3f, 0.5f), Keyframe.Step(0.75f, 1f), new Keyframe(1f, 1f, 0f, 0f));

    public const float MissStun = 0.6f;
    public const float DeathSpectacle = 2f;
    public const float PanSeconds = 1f;

    /// <summary>The board's zones along the belt: the whole board, and the sweet stripe in its middle.</summary>
    public const float LargeZoneLength = 1.5f;
    public const float SmallZoneLength = 0.46f;

    public const float CaptureSpeed = 7f;
    public const float BeanScale = 1.45f;
    public const float FieldOfView = 50f;

    public static readonly Vector3 BeanAt = new(-1.0f, 0.05f, -0.15f);
    public const float BeanYaw = 125f;
    public static readonly Vector3 CameraAt = new(-0.36f, 6.4f, -6.6f);
    public static readonly Vector3 CameraStartAt = new(-0.6f, 8.2f, -9.0f);
    public static readonly Vector3 CameraPitchYaw = new(31f, 2f, 0f);

    public const float BeltTop = 0.55f;
    public const float BeltWidth = 1.35f;

    /// <summary>Score bands of the kits; they overlap so the belt eases from one to the next. The last has no end.</summary>
    public static readonly RangeOfIntegers VeryEasy = new(0, 150);
    public static readonly RangeOfIntegers Easy = new(120, 400);
    public static readonly RangeOfIntegers Medium = new(350, 800);
    public static readonly RangeOfIntegers Hard = new(700, 1300);
    public static readonly RangeOfIntegers VeryHard = new(1200, int.MaxValue);

    public const int GemPercent = 6;
    public const float PerfectRewardChance = 0.35f;
}
