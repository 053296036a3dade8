using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>
/// Carries whatever leaves the belt towards the food processor: the slices of chopped food into its
/// intake, and food that slipped past to the rejection point, where it swells and shakes before it counts
/// as delivered. It knows nothing of scores or deaths; it only says when each move is over.
/// </summary>
public sealed class RythmTractorBeam : Component
{
    public const float SliceArrivalScale = 0.2f;
    public const float TargetHitPulseSeconds = 0.15f;

    public event Action<RythmTarget>? OnTargetCapture;
    public event Action<RythmObstacle>? OnObstacleCapture;
    public event Action<RythmTarget>? OnTargetCaptureFinish;

    /// <summary>A rejected food has started to swell and shake at the processor's mouth.</summary>
    public event Action<RythmTarget>? OnRejectionShake;

    public float delayBeforePieceCollection = 0.5f;
    public float delayAfterPieceCollection = 0.2f;
    public float captureSpeed = 1f;
    public Transform receptionPosition = null!;
    public Transform rejectionPosition = null!;
    public Curve captureSpeedCurve = Curve.Linear(0f, 0f, 1f, 1f);
    public float floatStrength = 45f;
    public float distanceMultiplier = 0.01f;
    public float rejectionScaleMuliplier = 1.6f;

    /// <summary>How many captures are under way: the view lights the beam while any is.</summary>
    public int ActiveCaptures { get; private set; }

    public void CaptureRythmTarget(RythmTarget target) => StartRoutine(Counted(Rejection(target)));

    public void CaptureSlicesFromRythmTarget(RythmTarget target) => StartRoutine(Counted(SliceCollection(target)));

    public void CaptureRythmObstacle(RythmObstacle obstacle) => StartRoutine(Counted(ApplianceCollection(obstacle)));

    private IEnumerator<object?> Counted(IEnumerator<object?> body)
    {
        ActiveCaptures++;
        try
        {
            while (body.MoveNext()) yield return body.Current;
        }
        finally { ActiveCaptures--; }
    }

    private IEnumerator<object?> Rejection(RythmTarget target)
    {
        target.Transform.SetParent(Transform, keepWorldPose: true);
        yield return StartRoutine(Move(target.Transform, rejectionPosition.Position, target.Transform.LocalScale * rejectionScaleMuliplier, controlScale: true, keepScale: false));
        OnRejectionShake?.Invoke(target);
        yield return StartRoutine(Shake(target.Transform));
        OnTargetCapture?.Invoke(target);
    }

    private IEnumerator<object?> SliceCollection(RythmTarget target)
    {
        yield return StartRoutine(target.HitFeedbackCoroutine(TargetHitPulseSeconds));
        target.EnableFoodSliceRigidbodies(true);
        target.ApplyForceToSlices(receptionPosition.Position - target.Transform.Position);
        yield return Wait.Seconds(delayBeforePieceCollection);
        target.EnableFoodSliceRigidbodies(false);
        Routine? last = null;
        foreach (var slice in target.GetFoodSlices())
            last = StartRoutine(Move(slice, receptionPosition.Position, slice.LocalScale * SliceArrivalScale, controlScale: true, keepScale: true));
        if (last is not null) yield return last;
        OnTargetCaptureFinish?.Invoke(target);
    }

    private IEnumerator<object?> ApplianceCollection(RythmObstacle obstacle)
    {
        obstacle.Transform.SetParent(Transform, keepWorldPose: true);
        yield return StartRoutine(Move(obstacle.Transform, receptionPosition.Position, obstacle.Transform.LocalScale, controlScale: false, keepScale: true));
        yield return Wait.Seconds(delayAfterPieceCollection);
        OnObstacleCapture?.Invoke(obstacle);
    }

    /// <summary>A straight move at the capture speed, eased by the curve; a slice arrives small but keeps its size for next time.</summary>
    private IEnumerator<object?> Move(Transform moved, Vector3 destination, Vector3 scaleTo, bool controlScale, bool keepScale)
    {
        var origin = moved.Position;
        var scaleFrom = moved.LocalScale;
        float duration = Vector3.Distance(origin, destination) / captureSpeed;
        for (float t = 0f; t < duration; t += Time.Delta)
        {
            float k = Math.Clamp(captureSpeedCurve.Evaluate(t / duration), 0f, 1f);
            moved.Position = origin + (destination - origin) * k;
            if (controlScale) moved.LocalScale = scaleFrom + (scaleTo - scaleFrom) * k;
            yield return null;
        }
        moved.Position = destination;
        if (controlScale && keepScale) moved.LocalScale = scaleFrom;
    }

    private IEnumerator<object?> Shake(Transform moved)
    {
        World.Audio.Play("Laser_Stomper");
        BuildUp?.Invoke(Transform.Position);
        var rest = moved.LocalPosition;
        for (float t = 0f; t < delayAfterPieceCollection; t += Time.Delta)
        {
            moved.LocalPosition = rest with { Z = rest.Z + distanceMultiplier * MathF.Sin(t * floatStrength) };
            yield return null;
        }
        moved.LocalPosition = rest;
    }

    /// <summary>The beam gathers itself at the start of a shake (the build-up effect).</summary>
    public event Action<Vector3>? BuildUp;
}
