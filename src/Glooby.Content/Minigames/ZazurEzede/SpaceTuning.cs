using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.ZazurEzede;

/// <summary>How the climb feels: the fling, the bean's speed and drift, the camera, the air and the score bands of the kits.</summary>
public static class SpaceTuning
{
    /// <summary>A full drag asks for about this speed; the cap trims it after the first step.</summary>
    public const float FlingSpeed = 9f;
    public const float TopSpeed = 7.5f;
    public const float Mass = 1f;
    /// <summary>Space dust slows a flung bean: a full fling carries it a little over a third of the screen.</summary>
    public const float Drag = 1.1f;
    public const float LaunchSpeed = 6f;
    public const float HelmetSeconds = 3f;

    /// <summary>The fling's force over one step: Δv = F·dt/m, and a step is a fiftieth of a second.</summary>
    public static float FlingForce(float mass, float speed) => 50f * mass * speed;

    public const float CameraDistance = 18f;
    public const float FieldOfView = 50f;
    /// <summary>The camera starts above the pod, so the bean begins in the lower third of the view.</summary>
    public const float CameraStartHeight = 4.5f;
    public const float CameraCatchUp = 3f;

    /// <summary>Half the view's width at the bean's depth: the side walls stand just outside it.</summary>
    public static float HalfWidth => CameraDistance * MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f) * 9f / 16f;

    public const float ArrowReach = 1.6f;
    public const float HelmetDrift = 5f;
    public const float HelmetDamping = 1.4f;

    /// <summary>
    /// The climb speed by score. It changes only when the score lands exactly on a listed value, so each
    /// step is written as a run of scores long enough that a quick bean cannot skip it.
    /// </summary>
    public static List<CameraDifficultyIncrease> ClimbSpeeds()
    {
        var steps = new (int Score, float Speed)[] { (0, 0.5f), (300, 0.7f), (800, 0.95f), (1400, 1.2f), (2200, 1.45f), (3000, 1.7f) };
        return CameraDifficultyIncrease.Runs(steps, ClimbRun);
    }

    public const int ClimbRun = 40;

    public static readonly RangeOfIntegers VeryEasy = new(0, 400);
    public static readonly RangeOfIntegers Easy = new(300, 900);
    public static readonly RangeOfIntegers Medium = new(800, 1500);
    public static readonly RangeOfIntegers Hard = new(1400, int.MaxValue);

    /// <summary>A saucer roams a little over half the screen's width and back in six seconds.</summary>
    public static Curve UfoRoam(float sign) => new(
        new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1.5f, 2.2f * sign, 0f, 0f), new Keyframe(4.5f, -2.2f * sign, 0f, 0f), new Keyframe(6f, 0f, 0f, 0f));

    public static Curve UfoBlastOff(float sign) => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1.6f, 14f * sign, 16f * sign, 16f * sign));

    /// <summary>The bean is drawn larger than life in space so it reads at a glance against the stars.</summary>
    public const float BeanScale = 1.35f;
    public static readonly Vector3 BeanArtOffset = new(0, -0.62f, 0);
}
