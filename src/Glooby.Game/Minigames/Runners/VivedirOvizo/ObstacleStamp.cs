using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>
/// Lifts its object slowly and drops it hard, over and over, on its own clock: a press that stamps the
/// snow. Low for a short share of each cycle, the rest of the time up out of the way.
/// </summary>
public sealed class ObstacleStamp : Component
{
    public float upHeight = 2.6f;
    public float downHeight;
    public float cycleSeconds = 1.6f;
    public float phase;
    private float time;

    /// <summary>Down for this share of a cycle, falling for the next, then rising for the rest.</summary>
    public const float DownShare = 0.22f, DropShare = 0.08f;

    protected override void OnEnable() => time = 0f;

    public float HeightAt(float t)
    {
        float u = ((t / cycleSeconds + phase) % 1f + 1f) % 1f;
        if (u < DownShare) return downHeight;
        if (u < DownShare + (1f - DownShare - DropShare)) return downHeight + (upHeight - downHeight) * ((u - DownShare) / (1f - DownShare - DropShare));
        float fall = (u - (1f - DropShare)) / DropShare;
        return upHeight + (downHeight - upHeight) * fall * fall;
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        Transform.LocalPosition = Transform.LocalPosition with { Y = HeightAt(time) };
    }
}
