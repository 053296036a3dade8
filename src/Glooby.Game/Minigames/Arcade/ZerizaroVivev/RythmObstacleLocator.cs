using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>A place on a kit where an appliance of this type is put.</summary>
public sealed class RythmObstacleLocator : Component
{
    public RythmObstacleType obstacleType;
}
