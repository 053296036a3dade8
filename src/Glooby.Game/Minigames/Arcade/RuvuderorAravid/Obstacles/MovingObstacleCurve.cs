/*
 * Moves an obstacle along a swaying path that its kit supplies. SetParams stores the path and the
 * curve's length, OnSpawn records where the obstacle stands, and UpdateObstacle computes the
 * position afresh from that point and the elapsed time, so frame errors don't add up.
 * UpdateObstacle therefore needs both to have run first.
 */
using System.Numerics;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>Seagulls, planes, balloons and kites: each travels along its direction and sways across it by its curve, from where its kit put it.</summary>
public class MovingObstacleCurve : OffScreenRecyclingObstacle
{
    public MovingObstacleCurveEditorData data = new();
    public float currentMovementTime;
    public float curveTotalTime;
    public Vector2 currentPositionOffset;
    public Vector2 spawnPos;

    public override void SetParams(ObstacleLocator locator, Kit parentKit) => SetParams(locator.obstacleData);

    public virtual void SetParams(EditorObstacleData? record)
    {
        data = record as MovingObstacleCurveEditorData
            ?? throw new InvalidOperationException(type + " needs a path in its kit (" + Object.Name + ")");
        curveTotalTime = data.movementCurve.LastTime;
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        var p = Transform.Position;
        spawnPos = new Vector2(p.X, p.Y);
    }

    public override void UpdateObstacle()
    {
        base.UpdateObstacle();
        // Only a running round advances the path, so the clock stands still in a pause and the
        // mover resumes where it was.
        if (!Object.ActiveInHierarchy || MinigameManager.Current?.currentMiniGame is not { state: MiniGameStates.InPlay }) return;
        currentMovementTime += Time.Delta;
        // Scales seconds to curve time: with curveEvaluationTime 2 and a last key at 4, one second
        // gives t = 2, and the mover is two direction lengths along.
        float t = currentMovementTime / data.curveEvaluationTime * curveTotalTime;
        float sway = data.movementCurve.Evaluate(t);
        var d = data.direction;
        // A quarter turn anticlockwise from the direction: for (-1, 0) it points down, so a
        // positive sway lowers a mover heading left.
        var n = new Vector2(-d.Y, d.X);
        currentPositionOffset = d * t + n * sway;
        var at = spawnPos + currentPositionOffset;
        Transform.Position = new Vector3(at.X, at.Y, 0f);
    }

    public override void OnReset()
    {
        currentPositionOffset = Vector2.Zero;
        currentMovementTime = 0f;
        base.OnReset();
    }
}
