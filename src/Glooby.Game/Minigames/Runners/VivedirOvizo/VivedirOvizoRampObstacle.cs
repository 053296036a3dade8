using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Splines;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>A snow ramp: its trigger throws the sled up; the path it may carry is not ridden.</summary>
public sealed class VivedirOvizoRampObstacle : Obstacle
{
    public BezierSpline? jumpSpline;

    public bool HasSpline => jumpSpline is not null;

    public IEnumerator<object?> MovePlayerAlongJumpSplineCoroutine(Transform playerTransform)
    {
        yield return null;
    }
}
