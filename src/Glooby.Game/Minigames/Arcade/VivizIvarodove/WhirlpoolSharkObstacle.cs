using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>
/// A shark that patrols across the course between two points of its kit, one leg every few seconds,
/// turning at each end. It keeps its timer when pooled, so a reused shark picks up where it left off.
/// </summary>
public sealed class WhirlpoolSharkObstacle : Obstacle
{
    public enum UpdateState { Idle = 0, Update = 1 }

    public WhirlpoolSharkEditorData? sharkData;
    public Vector3 startPos, endPos;
    public float traversalTime, traversalTimeTracker;
    public UpdateState updateState = UpdateState.Update;

    /// <summary>The art hears "TurnLeft", "TurnRight" and "Death".</summary>
    public event Action<string>? SharkAnimator;

    public override void SetParams(ObstacleLocator locator, Kit parentKit) => SetParams(locator.GetComponent<WhirlpoolSharkEditorData>());

    public void SetParams(WhirlpoolSharkEditorData? record)
    {
        sharkData = record;
        if (record is null) return;
        if (record.start is { } s) startPos = s.Position;
        else Log.Error("No start position set on WhirlpoolSharkObstacle");
        if (record.end is { } e) endPos = e.Position;
        else Log.Error("No end position set on WhirlpoolSharkObstacle");
        traversalTime = record.speed;
        Transform.Position = startPos;
    }

    public override void OnSpawn() { }

    protected override void OnUpdate()
    {
        if (sharkData is null || updateState != UpdateState.Update) return;
        traversalTimeTracker -= Time.Delta;
        if (traversalTimeTracker < 0f)
        {
            Transform.Position = endPos;
            (startPos, endPos) = (endPos, startPos);
            traversalTimeTracker = traversalTime;
            SharkAnimator?.Invoke(endPos.X < startPos.X ? "TurnLeft" : "TurnRight");
            return;
        }
        float t = traversalTime <= 0f ? 1f : Mathf.Clamp01((traversalTime - traversalTimeTracker) / traversalTime);
        Transform.Position = Vector3.Lerp(startPos, endPos, t);
    }

    public void PlayDeath() => SharkAnimator?.Invoke("Death");
}
