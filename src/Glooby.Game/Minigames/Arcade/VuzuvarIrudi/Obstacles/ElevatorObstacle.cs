using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

/// <summary>
/// A lift carriage that rides between two markers along its speed curve, then waits a while. The curve
/// alone says where the carriage is, so a curve that goes out and back makes a round trip. Pooling does
/// not reset its phase.
/// </summary>
public sealed class ElevatorObstacle : Obstacle
{
    public enum State { Idle = 0, Moving = 1 }

    public State currentState = State.Moving;
    public Transform cachedStartPos = null!;
    public Transform cachedEndPos = null!;
    public Transform carriage = null!;
    public Curve speedCurve = Curve.Linear(0f, 0f, 2f, 1f);
    public RangeOfFloats pauseTimeRange = new(0.5f, 1f);
    public float traversalTime;
    public float stateTimeTracker;
    public float pauseTime;
    public Vector3 startLocation;
    public Vector3 endLocation;

    protected override void OnCreate() => traversalTime = speedCurve.LastTime;

    public override void OnSpawn()
    {
        base.OnSpawn();
        pauseTime = pauseTimeRange.Rand(World.Random);
        startLocation = cachedStartPos.Position;
        endLocation = cachedEndPos.Position;
        carriage.Position = startLocation;
        stateTimeTracker = 0f;
    }

    public override void UpdateObstacle()
    {
        base.UpdateObstacle();
        if (currentState == State.Idle) UpdateIdle();
        else UpdateMovement();
    }

    public void UpdateIdle()
    {
        stateTimeTracker += Time.Delta;
        if (stateTimeTracker < pauseTime) return;
        stateTimeTracker = 0f;
        currentState = State.Moving;
    }

    public void UpdateMovement()
    {
        stateTimeTracker += Time.Delta;
        carriage.Position = Vector3.Lerp(startLocation, endLocation, Mathf.Clamp01(speedCurve.Evaluate(stateTimeTracker)));
        if (stateTimeTracker < traversalTime) return;
        stateTimeTracker = 0f;
        currentState = State.Idle;
    }
}
