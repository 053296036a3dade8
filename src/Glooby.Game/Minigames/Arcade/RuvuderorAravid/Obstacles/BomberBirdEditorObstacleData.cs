namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>A bomber bird's path and the seconds between two droppings.</summary>
public sealed class BomberBirdEditorObstacleData : MovingObstacleCurveEditorData
{
    public float bombIntervals = 1.5f;
}
