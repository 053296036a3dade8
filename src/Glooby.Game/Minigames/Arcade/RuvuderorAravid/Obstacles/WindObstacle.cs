/*
 * Takes its wind from the kit and turns the field to face along it. EnterWind in the manager later
 * reads data for the force.
 */
using Glooby.Engine.Maths;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>A gust field: it points where it blows; the round does the pushing.</summary>
public sealed class WindObstacle : OffScreenRecyclingObstacle
{
    public EditorWindObstacleData data = new();

    public override void SetParams(ObstacleLocator locator, Kit parentKit)
    {
        data = locator.obstacleData as EditorWindObstacleData
            ?? throw new InvalidOperationException("A wind field needs its wind in its kit");
        // Degrees anticlockwise from the X axis: a wind of (0, 1) gives 90 and (-1, 0) gives 180.
        // The vector's length has no effect on the angle.
        float angle = MathF.Atan2(data.windFacingDirection.Y, data.windFacingDirection.X) * 180f / MathF.PI;
        Transform.LocalRotation = Rotation.Euler(0, 0, angle);
    }
}
