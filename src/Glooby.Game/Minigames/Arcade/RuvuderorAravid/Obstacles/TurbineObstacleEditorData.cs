using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>How fast a turbine's rotor turns, degrees a second.</summary>
public sealed class TurbineObstacleEditorData : EditorObstacleData
{
    public float rotationSpeed = 180f;
}
