using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>A mover's path: the way it travels (its length scales the speed) and the sway across it over one pass of the curve.</summary>
public class MovingObstacleCurveEditorData : EditorObstacleData
{
    public Vector2 direction = new(-1f, 0f);
    public Curve movementCurve = Curve.Constant(0f);
    public float curveEvaluationTime = 1f;
}
