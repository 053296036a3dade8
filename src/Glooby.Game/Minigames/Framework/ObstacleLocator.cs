using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>Where in a kit an obstacle of one kind goes, with what moving platforms need and the obstacle's own settings.</summary>
public sealed class ObstacleLocator : Component
{
    public ObstacleType type;
    public int platformAxis;
    public float platformGapSize;
    public EditorObstacleData? obstacleData;
}
